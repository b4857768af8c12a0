/*
 * Runs an animator on a real skeleton inside a test world and checks how it moves through its
 * graph. The constructor prepares the world, the animator and a looping idle state. Each test adds
 * its own states and ways and only then calls Start, which loads the graph and steps once.
 * Afterwards it sets parameters, runs the world and compares the log, where recorders and event
 * handlers write in the order they are called.
 */
namespace Morvane.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The rest value differs from the 0 that the tests set, so a return to rest can be told from a
    /// value that was kept.
    /// </summary>
    private static readonly IntParameter Mode = new("Mode", rest: 2);
    private static readonly TriggerParameter Go = new("Go");

    private readonly World world = TestWorld.Create();
    private readonly AnimatorGraph graph = new();
    private readonly List<string> log = [];
    private readonly Animator animator;
    private readonly AnimatorState idle;

    public AnimatorTests()
    {
        var skeleton = new SkeletonView("Torvin");
        animator = new Animator(skeleton);
        idle = graph.Loop("idle", new Recorder("idle", log));
        TestWorld.Spawn(skeleton, animator);
    }

    [Fact]
    public void A_request_changes_the_clip_in_the_same_frame_and_its_trigger_is_used_once()
    {
        idle.To(graph.State("combo1", new Recorder("blow", log)).AtEnd(idle), Go.IsSet);
        Start();

        animator.SetTrigger(Go);
        world.Step();

        Assert.Equal("combo1", animator.State!.Clip);
        Assert.Same(animator.Skeleton.Clip("combo1"), animator.Skeleton.CurrentClip);
        world.Run(2f);
        // The blow returns to idle at its end. Had the trigger stayed set, idle would have been
        // left a second time and more lines would follow.
        Assert.Equal(["+idle", "-idle", "+blow", "-blow", "+idle"], log);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_way_from_any_state_restarts_its_own_target_only_when_told_to(bool again, int entries)
    {
        var flinch = graph.State("hit1", new Recorder("hit", log));
        _ = again ? graph.AnyOrAgain(flinch, Mode.Is(0)) : graph.Any(flinch, Mode.Is(0));
        Start();

        animator.SetInteger(Mode, 0);
        // Mode stays 0 for three frames, so the condition holds in each of them. With AnyOrAgain
        // the state is entered three times, with Any only once.
        world.Run(3 * GameTime.FrameLength);

        Assert.Equal(entries, log.Count(line => line == "+hit"));
    }

    [Fact]
    public void Events_come_once_and_in_order_and_wait_while_the_animator_is_off_or_time_stands_still()
    {
        // The late event is declared before the early one to show that time decides the order. The
        // release handler turns the animator off, which must hold back everything after it.
        var cast = graph.State("throw_release").At(0.3f, () => log.Add("late")).At(0f, () => log.Add("early")).On("release", () =>
        {
            log.Add("release");
            animator.Enabled = false;
        });
        // A way without a condition is taken after Start has returned, which is why "-idle" still
        // appears in the cleared log.
        idle.To(cast);
        Start();
        log.Clear();

        world.Run(1f);
        var heldAt = animator.Skeleton.ClipTime;
        Assert.Equal(["-idle", "early", "release"], log);
        Assert.InRange(heldAt, 0.05f, 0.15f);

        animator.Enabled = true;
        // The animator is on again but its clock stands still, so the late event has to wait until
        // the time scale is ignored.
        world.Time.Scale = 0f;
        world.Run(1f);
        Assert.DoesNotContain("late", log);

        animator.IgnoreTimeScale = true;
        world.Run(2f);
        Assert.Equal(["-idle", "early", "release", "late"], log);
    }

    [Fact]
    public void A_hit_box_is_closed_by_the_end_of_its_window_by_leaving_the_state_and_by_deactivation()
    {
        var box = new Box();
        graph.HitBox("attack", box).AnyOrAgain(graph.State("combo1"), Go.IsSet);
        Start();

        // The window runs out, the state is entered anew, or the owner is deactivated.
        // Deactivation must stay last, since nothing in the loop makes the owner active again.
        Action[] endings = [() => world.Run(0.2f), Strike, () => animator.Owner.SetActive(false)];
        foreach (var end in endings)
        {
            Strike();
            // The window opens some time into the clip, so the box is shut right after a strike,
            // even one that interrupts an open window.
            Assert.False(box.IsOpen);
            world.Run(0.1f);
            Assert.True(box.IsOpen);
            end();
            Assert.False(box.IsOpen);
        }

        void Strike()
        {
            animator.SetTrigger(Go);
            world.Step();
        }
    }

    [Fact]
    public void A_reused_object_starts_afresh_but_keeps_what_was_set_while_it_was_inactive()
    {
        idle.To(graph.State("guard"), Mode.Is(0)).To(graph.State("entrance"), Go.IsSet);
        Start();
        animator.SetInteger(Mode, 0);
        world.Step();

        animator.Owner.SetActive(false);
        // Set after the deactivation, the trigger must survive it, while Mode, set to 0 before,
        // goes back to its rest value of 2.
        animator.SetTrigger(Go);
        animator.Owner.SetActive(true);
        world.Run(0.1f);

        Assert.Equal(2, animator.GetInteger(Mode));
        Assert.Equal("entrance", animator.State!.Clip);
    }

    [Fact]
    public void An_event_that_the_clip_does_not_have_is_an_error_on_loading()
    {
        // The misspelling is deliberate: the error has to quote the name as it was written.
        graph.State("throw_release").On("relaese", () => { });

        Assert.Contains("relaese", Assert.Throws<InvalidOperationException>(Start).Message);
    }

    public void Dispose() => world.Dispose();

    private void Start()
    {
        animator.Load(graph);
        world.Step();
    }

    private sealed class Recorder(string name, List<string> log) : StateBehaviour
    {
        public override void OnStateEnter() => log.Add($"+{name}");

        public override void OnStateExit() => log.Add($"-{name}");
    }

    private sealed class Box : IClipHitBox
    {
        public bool IsOpen { get; private set; }

        public void Open(HitWindow window) => IsOpen = true;

        public void Close() => IsOpen = false;
    }
}
