/*
 * Checks waits, routines, tweens, sequences, time holds and the camera by counting world steps.
 * The expected numbers rest on 60 steps to a second of real time and 50 physics steps to a second
 * of game time. Each test starts routines or tweens on the shared probe, then advances the world
 * with Run or FramesWhile and compares positions or frame counts.
 */
namespace Morvane.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly World world = TestWorld.Create();
    private readonly Probe probe = new("probe", []);

    public TimingTests() => TestWorld.Spawn(probe);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, 1f, 60)]
    [InlineData(false, 0.5f, 120)]
    [InlineData(true, 0f, 60)]
    public void A_wait_of_one_second_follows_its_own_clock(bool realtime, float scale, int frames)
    {
        world.Time.Scale = scale;

        var handle = probe.StartRoutine(Waits(realtime ? Wait.Realtime(1f) : Wait.Seconds(1f)));

        Assert.Equal(frames, FramesWhile(() => handle.IsRunning));
    }

    [Fact]
    public void Fifty_physics_steps_make_a_second_also_inside_a_nested_routine()
    {
        var handle = probe.StartRoutine(Waits(Wait.For(Waits([.. Enumerable.Repeat(Wait.FixedStep, 50)]))));

        Assert.Equal(60, FramesWhile(() => handle.IsRunning));
    }

    [Fact]
    public void A_hold_stops_real_time_below_its_tier_and_leaves_the_time_scale()
    {
        var panel = TestWorld.Spawn();
        panel.Tier = Tier.Panel;
        world.Time.Scale = 0.3f;
        var cinematic = probe.StartRoutine(Waits(Wait.Realtime(1f)));
        probe.Owner.MoveXTo(5f, 1f).Unscaled();
        panel.MoveXTo(5f, 1f).Unscaled();

        var hold = world.Time.Hold(Tier.Panel);
        world.Run(3f);
        hold.Release();

        // The probe stands still during the hold while the panel, on the held tier itself,
        // finishes its move. The routine then still needs its full 60 frames, so none of the three
        // held seconds counted towards it.
        Assert.Equal((0f, 5f, 0f, 0.3f), (probe.Position.X, panel.Position.X, world.Time.Now, world.Time.Scale));
        Assert.Equal(60, FramesWhile(() => cinematic.IsRunning));
    }

    [Fact]
    public void Deactivation_ends_routines_and_tweens_and_their_handles_cannot_touch_later_ones()
    {
        var oldRoutine = probe.StartRoutine(Waits(Wait.Seconds(1f)));
        var oldTween = probe.Owner.MoveYTo(5f, 1f);
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        world.Step();

        var routine = probe.StartRoutine(Waits(Wait.Seconds(2f)));
        probe.Owner.MoveXTo(5f, 1f);
        // These handles belong to work that ended with the deactivation. If they reached its
        // successors, the new routine would have stopped or X would not arrive at 5; Y at 0 shows
        // that the old tween never resumed.
        oldRoutine.Stop();
        oldTween.Kill();
        world.Run(1f);

        Assert.Equal((true, new Vector2(5f, 0f)), (routine.IsRunning, probe.Position));
    }

    [Fact]
    public void A_repeated_sequence_plays_its_parts_in_turn_each_from_where_the_last_ended()
    {
        var owner = probe.Owner;
        var seen = new List<Vector2>();
        var sequence = owner.Sequence()
            .Append(owner.JumpTo(new Vector2(4f, 0f), 2f, 1f)).Join(owner.ScaleTo(3f, 0.5f))
            .AppendCallback(() => seen.Add(owner.Position))
            .AppendInterval(0.5f)
            .Append(owner.MoveYTo(1f, 0.5f))
            .Repeat(2);

        world.Run(0.5f);
        Assert.Equal(2f, owner.Position.Y, 3);
        Assert.Equal(3f, owner.LocalScale.X, 3);

        // One pass lasts 1 + 0.5 + 0.5 = 2 seconds, as the joined scaling runs inside the jump.
        // Repeat(2) means two passes in all, 240 frames, of which 30 have already run.
        Assert.Equal(210, FramesWhile(() => sequence.IsRunning));
        Assert.Equal([new Vector2(4f, 0f), new Vector2(4f, 0f)], seen);
        Assert.Equal(new Vector2(4f, 1f), owner.Position);
    }

    [Theory]
    [InlineData(CameraTiming.AfterUpdates)]
    [InlineData(CameraTiming.EachPhysicsStep)]
    public void The_camera_follows_closes_in_while_time_stands_still_and_returns(CameraTiming timing)
    {
        var camera = world.Camera;
        camera.Timing = timing;
        camera.AddTarget(probe.Owner);
        probe.Position = new Vector2(8f, -5f);
        world.Run(2f);
        Assert.Equal(8f, camera.Position.X, 2);

        world.Time.Scale = 0f;
        camera.Cinematic.CloseInOn(probe.Owner, easeIn: 0.3f, zoom: 1.5f);
        probe.Position = new Vector2(20f, -5f);
        world.Run(1f);
        // Zoom 1.5 turns 12 units of height into 8. At Y -2 the lower edge is -2 - 4 = -6, the
        // same as for the full view at Y 0, so the camera stops there instead of centring on the
        // probe at -5.
        Assert.Equal((8f, -2f), (camera.UnitsHigh, camera.Position.Y));

        camera.Cinematic.Stop();
        world.Run(1f);
        Assert.Equal((12f, 0f), (camera.UnitsHigh, camera.Position.Y));
        Assert.Equal(20f, camera.Position.X, 2);
    }

    /// <summary>
    /// AsEnumerable is needed because an array's own GetEnumerator is the untyped one. An
    /// enumerator can be run through once, so each routine needs its own call.
    /// </summary>
    private static Routine Waits(params Wait[] waits) => waits.AsEnumerable().GetEnumerator();

    /// <summary>
    /// Tests the condition before each step, so work that is already finished counts 0. The cap of
    /// 1000 turns work that never ends into a failed comparison instead of a hang.
    /// </summary>
    private int FramesWhile(Func<bool> condition)
    {
        var frames = 0;
        for (; condition() && frames < 1000; frames++)
        {
            world.Step();
        }

        return frames;
    }
}
