/*
 * Checks the life of scene objects: waking, enabling and destroying, failing callbacks,
 * transforms, scene loads and how presses are spread over frames. Most order checks go through one
 * journal, which probes, log lines or scene builders write to and which is compared as text.
 * Objects made directly with new stay asleep until they are set active, while spawned ones take
 * part from the next step.
 */
namespace Morvane.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly World world = TestWorld.Create();
    private readonly List<string> journal = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_object_that_leaves_its_scene_as_it_wakes_is_still_enabled()
    {
        var root = new SceneObject("Scene");
        var leaver = root.AddChild("Leaver").Add(new Leaver());

        root.SetActive(true);

        Assert.True(leaver.IsRunning);
    }

    [Fact]
    public void An_object_wakes_once_and_is_enabled_at_every_activation()
    {
        var root = new SceneObject("Root");
        root.Add(new Probe("a", journal));
        root.AddChild("Child").Add(new Probe("b", journal) { Enabled = false });
        // Nothing is journaled for this step, because the root has not been activated yet.
        world.Step();

        root.SetActive(true);
        world.Step();
        root.SetActive(false);
        root.SetActive(true);
        world.Step();
        root.Destroy();
        world.Step();

        // Start comes once, at the first activation, while OnEnable comes back with the second.
        // The disabled probe b wakes and is destroyed with its object but is never enabled,
        // started or updated.
        Assert.Equal(
            "a.Awake b.Awake a.OnEnable a.Start a.Update a.OnDisable a.OnEnable a.Update a.OnDisable a.OnDestroy b.OnDestroy",
            string.Join(' ', journal));
        Assert.False(root.Exists());
    }

    [Fact]
    public void A_failing_callback_is_logged_by_name_and_the_frame_goes_on()
    {
        world.Log.Survives = true;
        world.Log.Written += (_, line) => journal.Add(line);
        // The failing probe notes into a list of its own, so the shared journal holds just the log
        // lines and the good probe's entries.
        TestWorld.Spawn(new Probe("bad", []) { OnUpdate = () => throw new InvalidOperationException("boom") }, new Probe("good", journal));

        world.Step();

        Assert.Contains(journal, line => line.StartsWith("Test: ", StringComparison.Ordinal) && line.Contains("boom"));
        Assert.Equal("good.Update", journal[^1]);
    }

    [Fact]
    public void A_half_turn_with_a_flipped_height_mirrors_children()
    {
        var fighter = TestWorld.Spawn();
        var hand = fighter.AddChild("Hand", new Vector2(2f, 1f));
        Assert.Equal(new Vector2(2f, 1f), hand.Position);

        (fighter.Position, fighter.LocalRotation, fighter.LocalScale) = (new Vector2(10f, 0f), 180f, new Vector2(1f, -1f));

        // The flip takes the hand's (2, 1) to (2, -1), the half turn to (-2, 1), and the fighter's
        // position to (8, 1).
        Assert.Equal(new Vector2(8f, 1f), hand.Position);
        Assert.Equal(-Vector2.UnitX, hand.Right);
    }

    [Fact]
    public void Two_loads_finish_in_order_after_their_templates_and_spare_kept_objects()
    {
        world.Templates.Register("Thing", _ => { });
        world.Scenes.Register("First", _ => journal.Add("First"));
        world.Scenes.Register("Second", _ => journal.Add("Second"));
        var kept = TestWorld.Spawn().KeepAcrossScenes();
        var dropped = TestWorld.Spawn();
        // A hundred queued copies keep the first load from being ready after one step, so its
        // progress can be caught part of the way.
        for (var i = 0; i < 100; i++)
        {
            world.Templates.InstantiateAsync("Thing", _ => { }, kept);
        }

        var first = world.Scenes.LoadAsync("First", allowActivation: false);
        var second = world.Scenes.LoadAsync("Second");
        world.Step();
        Assert.InRange(first.Progress, 0.1f, 0.8f);

        world.Run(1f);
        // The first load is held at Ready, and the second waits behind it although it may
        // activate. No scene has changed yet, so the dropped object is still there.
        Assert.Equal((SceneLoad.Ready, false, true), (first.Progress, second.IsDone, dropped.Exists()));

        first.AllowActivation = true;
        world.Run(0.1f);
        Assert.Equal(["First", "Second"], journal);
        // The kept object comes through both loads with its hundred copies, and the dropped one is
        // gone.
        Assert.Equal((100, false), (kept.Children.Count, dropped.Exists()));
    }

    [Fact]
    public void A_press_shorter_than_a_frame_is_seen_once()
    {
        world.Input.Report(Control.Dash, true);
        world.Input.Report(Control.Dash, false);

        world.Step();
        Assert.True(world.Input.WasPressed(Control.Dash));
        // The release is held back for the second frame, so that the press is not lost.
        world.Step();
        Assert.Equal((false, true), (world.Input.WasPressed(Control.Dash), world.Input.WasReleased(Control.Dash)));
    }

    // Each event is a control going down (+) or up (-); each frame's presses are listed in the order the frames come.
    [Theory]
    [InlineData("+Right -Right +Confirm -Confirm", "Right|Confirm|")]
    [InlineData("+Right +Confirm -Right -Confirm", "Right Confirm||")]
    [InlineData("+Right +Confirm -Confirm -Right", "Right Confirm||")]
    [InlineData("+Right -Right +Confirm -Confirm +Left -Left", "Right|Left Confirm|")]
    [InlineData("+Dash -Dash +Dash -Dash", "Dash|Dash|")]
    [InlineData("+Confirm -Confirm +Confirm", "Confirm|Confirm|")]
    public void Keys_pressed_together_are_one_frame_and_a_key_pressed_after_a_tap_is_the_next(string events, string frames)
    {
        foreach (var e in events.Split(' '))
        {
            world.Input.Report(Enum.Parse<Control>(e[1..]), isDown: e[0] == '+');
        }

        var seen = new List<string>();
        // The third frame shows that nothing is left over, hence the bar at the end of each
        // expected text.
        for (var frame = 0; frame < 3; frame++)
        {
            world.Step();
            // Names are listed in the order of this array and not of the events, so the fourth row
            // reads "Left Confirm" although Confirm went down first.
            seen.Add(string.Join(' ', new[] { Control.Right, Control.Left, Control.Confirm, Control.Dash }.Where(world.Input.WasPressed)));
        }

        Assert.Equal(frames, string.Join('|', seen));
    }

    /// <summary>
    /// Leaves its scene from inside Awake, while the activation of that scene is still under way.
    /// </summary>
    private sealed class Leaver : Component
    {
        protected override void Awake() => Owner.KeepAcrossScenes();
    }
}
