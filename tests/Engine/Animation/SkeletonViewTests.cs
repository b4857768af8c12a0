/*
 * Puts a skeleton into a test world, plays clips on it and checks what can be seen from outside:
 * clip time, bone positions and draw commands. Stand spawns the skeleton and starts a looping
 * clip, and Drawn takes a snapshot of everything the world draws. Time passes only through Step
 * and Run, so a value read between them shows what a call does at once, before any frame has gone
 * by.
 */
namespace Morvane.Tests;

public sealed class SkeletonViewTests : IDisposable
{
    private readonly World world = TestWorld.Create();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1f, 1f, false, false, 0.5f)]
    [InlineData(1f, 0.5f, false, false, 0.25f)]
    [InlineData(0f, 1f, false, false, 0f)]
    [InlineData(0f, 1f, true, false, 0.5f)]
    [InlineData(0f, 1f, true, true, 0f)]
    public void A_clip_runs_on_the_clock_that_its_flags_choose(float worldScale, float ownScale, bool unscaled, bool paused, float played)
    {
        var skeleton = Stand("Torvin", "idle");
        (skeleton.TimeScale, skeleton.IgnoreTimeScale, skeleton.Paused) = (ownScale, unscaled, paused);
        world.Time.Scale = worldScale;

        // Half a second of world time is multiplied by both scales: 0.5 × 1 × 0.5 gives 0.25.
        // Ignoring the time scale takes the world's 0 out of the product, but a pause still stops
        // the clip.
        world.Run(0.5f);

        Assert.Equal(played, skeleton.ClipTime, 0.001f);
    }

    [Fact]
    public void A_new_clip_blends_in_from_the_last_pose_and_holds_its_own_last()
    {
        var skeleton = Stand("Torvin", "lying");
        world.Run(0.2f);
        var lying = skeleton.BonePosition(Bone.Head);

        skeleton.Play("beam2_windup", loop: false);
        // No time has passed since Play, so the pose must still be the old one. One step later the
        // head has to be at least 0.2 higher, so the blend may not dawdle.
        Assert.Equal(lying.Y, skeleton.BonePosition(Bone.Head).Y, 0.001f);
        world.Step();
        Assert.InRange(skeleton.BonePosition(Bone.Head).Y, lying.Y + 0.2f, 2.1f);

        world.Run(2f);
        Assert.True(skeleton.IsFinished);
        // The clip does not loop, and its time stops exactly at its length however long the world
        // runs on.
        Assert.Equal(skeleton.CurrentClip.Length, skeleton.ClipTime);
    }

    [Fact]
    public void Waking_in_place_changes_the_pictures_and_not_the_clip()
    {
        var skeleton = Stand("Torvin", "transform");
        world.Run(1f);

        skeleton.SetSkin("TorvinZuvo1");

        Assert.Equal(("transform", 1f), (skeleton.CurrentClip.Name, MathF.Round(skeleton.ClipTime, 3)));
        Assert.Contains(Drawn(), command => command.Sprite!.Name == "TorvinZuvo1 Halo");
        // The space after the name matters: "TorvinZuvo1 Halo" also starts with "Torvin", and only
        // the old skin's pictures may fail here.
        Assert.DoesNotContain(Drawn(), command => command.Sprite!.Name.StartsWith("Torvin ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("MeleeCreep2", "walk", 2f)]
    [InlineData("MeleeCreep3", "walk", 4.5f)]
    [InlineData("Torvin", "run", 7f)]
    public void A_planted_foot_stays_put_at_any_speed_and_on_any_build(string skin, string clip, float speed)
    {
        var skeleton = Stand(skin, clip);
        var drifts = new List<float>();
        for (var frame = 0; frame < 180; frame++)
        {
            var before = skeleton.BonePosition(Bone.FarFoot);
            // The body is moved from outside and the step lets the legs answer. What the foot
            // still moves is divided by the frame's length, giving a drift in units per second.
            skeleton.Position += new Vector2(speed * GameTime.FrameLength, 0f);
            world.Step();
            drifts.Add(Vector2.Distance(before, skeleton.BonePosition(Bone.FarFoot)) / GameTime.FrameLength);
        }

        // Each foot is down for a good part of the lap.
        Assert.True(drifts.Order().ElementAt(drifts.Count / 8) < speed * 0.15f);
    }

    [Fact]
    public void A_follower_changes_bone_at_once_and_mirrors_with_the_figure()
    {
        var skeleton = Stand("Torvin", "idle");
        skeleton.Owner.LocalScale = new Vector2(-1f, 1f);
        var follower = new BoneFollower { Skeleton = skeleton };
        TestWorld.Spawn(follower);

        Assert.True(follower.SetBone("a_hand"));
        // Read without a step in between, so SetBone itself must move the follower. The negative X
        // comes from the mirrored owner.
        Assert.True(follower.Position is { X: < -0.5f, Y: > 1.5f });
        Assert.True(follower.SetBone("a_feet2"));
        // An unknown bone is refused and the earlier choice stays, as the position at the feet
        // shows after the step.
        Assert.False(follower.SetBone("tail"));
        world.Step();
        Assert.True(follower.Position is { X: > 0f, Y: < 0.3f });
    }

    [Fact]
    public void The_flash_and_the_afterimages_pass()
    {
        var skeleton = Stand("Torvin", "moveback");
        // Flash and afterimages are both drawn as silhouettes, so the test lets the afterimages
        // vanish before it flashes.
        bool ShowsSilhouettes() => Drawn().Any(command => command.Look == SpriteLook.Silhouette);

        skeleton.Ghosting = true;
        world.Run(0.1f);
        // This only ends the making of new afterimages; those already there have to fade by
        // themselves.
        skeleton.Ghosting = false;
        Assert.True(ShowsSilhouettes());
        world.Run(0.3f);
        Assert.False(ShowsSilhouettes());

        // With the world's time at a standstill, the flash must still run out.
        world.Time.Scale = 0f;
        skeleton.Flash();
        Assert.True(ShowsSilhouettes());
        world.Run(0.2f);
        Assert.False(ShowsSilhouettes());
    }

    [Fact]
    public void Playing_and_drawing_allocate_nothing()
    {
        var skeleton = Stand("TorvinZuvo1", "idle");
        var list = new DrawList();
        skeleton.Ghosting = true;
        long BytesOfABlow()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            skeleton.Play("combo7", loop: false);
            skeleton.Flash();
            for (var frame = 0; frame < 40; frame++)
            {
                world.Step();
                world.Draw(list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round pays for what is allocated once, such as compiled code and lists that
        // grow. Only the second has to be free of allocations, which is why both share one draw
        // list.
        BytesOfABlow();

        Assert.Equal(0, BytesOfABlow());
    }

    private static SkeletonView Stand(string skin, string clip)
    {
        var skeleton = new SkeletonView(skin);
        TestWorld.Spawn(skeleton);
        skeleton.Play(clip, loop: true);
        return skeleton;
    }

    private DrawCommand[] Drawn()
    {
        var list = new DrawList();
        world.Draw(list);
        return list.Commands.ToArray();
    }
}
