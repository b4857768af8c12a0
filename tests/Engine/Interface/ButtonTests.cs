/*
 * Checks how buttons, guards and focus respond to keys and the pointer. Each test lays out buttons
 * on a Desk, which feeds in the input and records the names of clicked buttons in Clicks, so most
 * tests end by comparing that list. Covers and popups are objects that take input away from what
 * lies beneath them. Sliding, at the end, plays the part of a panel that is still moving into
 * place.
 */
namespace Morvane.Tests.Interface;

public sealed class ButtonTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Theory]
    [InlineData("free", true)]
    [InlineData("lifted", true)]
    [InlineData("hidden", false)]
    [InlineData("inactive", false)]
    [InlineData("covered", false)]
    [InlineData("disabled", false)]
    [InlineData("held", false)]
    public void A_key_is_taken_exactly_when_a_click_is(string state, bool isTaken)
    {
        var button = desk.Button("Dash", 200f, 200f, hotkeys: Control.Dash);
        button.Interactable = state != "disabled";
        button.Owner.SetActive(state != "inactive");
        button.Owner.Add(new CanvasGroup()).SetShown(state != "hidden");
        // The canvas is there in every case but only takes effect for "lifted", where it raises
        // the button above the cover. "covered" has the same cover without the lift.
        button.Owner.Add(new Canvas(DrawOrder.Interface + 1) { Enabled = state == "lifted" });
        desk.Cover().SetActive(state is "covered" or "lifted");
        if (state == "held")
        {
            desk.World.Time.Hold(Tier.Panel);
        }

        desk.PointAt(200f, 200f);
        desk.Tap(Control.Pointer);
        desk.Tap(Control.Dash);

        // The click and the key count one each, so a result of 1 would mean that the two disagree.
        // FindPressable has to give the same answer as well.
        Assert.Equal(isTaken ? 2 : 0, desk.Clicks.Count);
        Assert.Equal(isTaken, desk.World.Interface.FindPressable("Dash") is not null);
    }

    [Fact]
    public void A_virtual_button_reports_its_press_at_once_and_is_let_go_when_it_is_covered()
    {
        desk.Button("Guard", 200f, 200f, hotkeys: Control.Defense).VirtualName = "Defense";
        var buttons = desk.World.Interface.Buttons;
        (bool, bool, bool) State() => (buttons.WasPressed("Defense"), buttons.IsHeld("Defense"), buttons.WasReleased("Defense"));

        desk.Set(Control.Defense, true);
        // Read before any step, so the press must not wait for the next frame. The step then ends
        // the press but not the hold.
        Assert.Equal((true, true, false), State());
        desk.World.Step();
        Assert.Equal((false, true, false), State());
        desk.Cover();
        desk.World.Step();
        // The key is still down here; the release comes from the cover alone.
        Assert.Equal((false, false, true), State());
    }

    [Fact]
    public void One_key_does_not_open_a_panel_and_close_it_again()
    {
        var pause = desk.Button("Pause", 200f, 200f, hotkeys: Control.Pause);
        var panel = desk.Cover();
        desk.Button("Resume", 400f, 200f, panel, Control.Back, Control.Pause);
        panel.SetActive(false);
        pause.Clicked += () => panel.SetActive(true);

        // Resume listens to both of these keys and appears because of this very tap, so it must
        // not react to it. Only the second tap may reach it.
        desk.Tap(Control.Pause, Control.Back);
        desk.Glance();
        desk.Tap(Control.Pause, Control.Back);

        Assert.Equal(["Pause", "Resume"], desk.Clicks);
    }

    [Fact]
    public void Letting_go_beside_a_button_does_not_click_it()
    {
        desk.Button("Buy", 200f, 200f);
        desk.PointAt(200f, 200f);
        desk.Set(Control.Pointer, true);
        // The pointer leaves while pressed, so the release happens away from the button.
        desk.PointAt(400f, 200f);
        desk.Set(Control.Pointer, false);

        Assert.Empty(desk.Clicks);
    }

    // Each frame from the guard on, the player taps the confirm key and the window draws, with all its pictures or not. The panel
    // takes the first tap that begins after it has been seen whole and still, and a quarter of a second after it was first seen.
    [Theory]
    [InlineData("still", 16)]
    [InlineData("pictures late", 56)]
    [InlineData("pictures never", 241)]
    [InlineData("star later", 45)]
    [InlineData("sliding", 33)]
    [InlineData("screen sliding", 33)]
    [InlineData("pointer sliding", 33)]
    [InlineData("sliding unseen", 62)]
    [InlineData("hidden sliding", 16)]
    [InlineData("breathing", 16)]
    public void A_guarded_panel_takes_the_first_press_after_it_is_seen_whole_and_still(string entrance, int takenAt)
    {
        var screen = desk.Root.AddChild("Screen");
        var panel = screen.AddChild("Panel");
        var group = panel.Add(new CanvasGroup());
        var retry = desk.Button("Retry", 200f, 200f, panel, Control.Confirm);
        var star = panel.AddChild("Star");
        var pointer = desk.Root.AddChild("Pointer");
        var hidden = panel.AddChild("Hidden");
        hidden.Add(new CanvasGroup()).Hide();
        // A drawing before the guard must not count towards the time the panel has been seen.
        desk.World.Interface.ReportDrawn(isWhole: true);
        desk.World.Step();

        star.SetActive(entrance != "star later");
        (entrance switch
        {
            "sliding" or "sliding unseen" => panel,
            "screen sliding" => screen,
            "pointer sliding" => pointer,
            "hidden sliding" => hidden,
            _ => null,
        })?.Add(new Sliding(frames: 30));
        if (entrance == "star later")
        {
            panel.DelayedCall(0.7f, () => star.SetActive(true));
        }
        else if (entrance == "breathing")
        {
            // This movement goes on forever. If the guard waited for it as it does for a slide,
            // the button would not be usable at the usual time.
            retry.Owner.ScaleTo(1.05f, 1f).Repeat(Tween.Forever, backAndForth: true);
        }

        // The pointer is not a child of the panel, so the guard has to be told to wait for it too.
        group.Guard(comingWith: pointer);
        bool IsWhole(int frame) => entrance switch
        {
            "pictures late" => frame >= 40,
            "pictures never" => false,
            "sliding unseen" => frame is < 20 or >= 60,
            _ => true,
        };

        // In "still", drawing 0 is the first sight and a quarter of a second is 15 frames, so the
        // tap of round 16 is taken. "pictures late" is first whole at drawing 40 and ends at 56.
        // "sliding unseen" is whole again at 60 and ends at 62, not 76, because the quarter second
        // counts from the first sight and does not start over.
        var frame = 0;
        desk.World.Interface.ReportDrawn(IsWhole(frame));
        // The limit ends the test with a wrong number if the guard stays shut.
        while (desk.Clicks.Count == 0 && frame < 1000)
        {
            // Down and up before the step make a complete new press in each round, so none is
            // carried over from the one before.
            desk.World.Input.Report(Control.Confirm, true);
            desk.World.Input.Report(Control.Confirm, false);
            desk.World.Step();
            desk.World.Interface.ReportDrawn(IsWhole(++frame));
        }

        Assert.Equal(takenAt, frame);
    }

    // The focus was on a button that the panel leaves free; the player holds the mouse and the back key down from before.
    [Fact]
    public void A_press_that_began_before_the_guard_lifted_does_nothing_and_the_focus_starts_at_the_way_on()
    {
        var below = desk.Button("Below", 600f, 500f);
        var panel = desk.Root.AddChild("Panel");
        var group = panel.Add(new CanvasGroup());
        desk.Button("Double", 200f, 200f, panel);
        desk.Button("NoThanks", 400f, 200f, panel, Control.Confirm, Control.Back);
        desk.World.Interface.Focus.MoveTo(below);
        desk.Tap(Control.Down);
        Assert.Equal("Below", desk.Focused);

        group.Guard();
        desk.PointAt(200f, 200f);
        // Both presses begin under the guard and end a second later. Neither letting go over
        // Double nor the Back key that belongs to NoThanks may click anything.
        desk.Set(Control.Pointer, true);
        desk.Set(Control.Back, true);
        desk.World.Run(1f);
        desk.Set(Control.Pointer, false);
        desk.Set(Control.Back, false);
        Assert.Empty(desk.Clicks);

        desk.Tap(Control.Confirm);
        // Double was added first, yet the focus goes to the button that has the confirm key.
        Assert.Equal(["NoThanks"], desk.Clicks);
    }

    [Fact]
    public void The_focus_follows_the_arrows_stays_inside_a_popup_and_returns_afterwards()
    {
        desk.Button("A", 200f, 200f);
        desk.Button("B", 400f, 200f);
        desk.Button("C", 400f, 300f);
        desk.Tap(Control.Right);
        Assert.Equal("B", desk.Focused);
        desk.Tap(Control.Down);
        Assert.Equal("C", desk.Focused);

        var popup = desk.Cover();
        desk.Button("No", 600f, 300f, popup);
        desk.Button("Yes", 800f, 300f, popup, Control.Confirm);
        desk.Tap(Control.Left);
        // A, B and C lie further to the left but outside the popup, so the second press must leave
        // the focus on No.
        desk.Tap(Control.Left);
        // Yes has this key as its own, but the focused No takes it. Once the popup is gone, the
        // same key reaches C, where the focus was before.
        desk.Tap(Control.Confirm);
        popup.SetActive(false);
        desk.Glance();
        desk.Tap(Control.Confirm);

        Assert.Equal(["No", "C"], desk.Clicks);
    }
}

/// <summary>Comes on for so many frames, as a panel's pop or slide does.</summary>
internal sealed class Sliding(int frames) : Component, ISettling
{
    private int left = frames;

    public bool IsSettling => left > 0;

    /// <summary>
    /// The count runs on below zero, which is harmless because IsSettling only asks whether it is
    /// above zero.
    /// </summary>
    protected override void LateUpdate() => left--;
}
