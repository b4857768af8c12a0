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
        button.Owner.Add(new Canvas(DrawOrder.Interface + 1) { Enabled = state == "lifted" });
        desk.Cover().SetActive(state is "covered" or "lifted");
        if (state == "held")
        {
            desk.World.Time.Hold(Tier.Panel);
        }

        desk.PointAt(200f, 200f);
        desk.Tap(Control.Pointer);
        desk.Tap(Control.Dash);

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
        Assert.Equal((true, true, false), State());
        desk.World.Step();
        Assert.Equal((false, true, false), State());
        desk.Cover();
        desk.World.Step();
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

        desk.Tap(Control.Pause, Control.Back);
        desk.Tap(Control.Pause, Control.Back);

        Assert.Equal(["Pause", "Resume"], desk.Clicks);
    }

    [Fact]
    public void Letting_go_beside_a_button_does_not_click_it()
    {
        desk.Button("Buy", 200f, 200f);
        desk.PointAt(200f, 200f);
        desk.Set(Control.Pointer, true);
        desk.PointAt(400f, 200f);
        desk.Set(Control.Pointer, false);

        Assert.Empty(desk.Clicks);
    }

    // A renderer makes a new panel's pictures in the background, and until it has drawn them the player has not seen the panel.
    [Theory]
    [InlineData(0, 14, false)]
    [InlineData(0, 15, true)]
    [InlineData(40, 14, false)]
    [InlineData(40, 15, true)]
    [InlineData(200, 0, true)]
    public void A_guarded_panel_takes_a_press_only_once_it_has_been_seen_for_a_moment(int framesUnseen, int framesSeen, bool isTaken)
    {
        var panel = desk.Root.AddChild("Panel");
        var group = panel.Add(new CanvasGroup());
        desk.Button("Retry", 200f, 200f, panel, Control.Confirm);
        desk.World.Interface.ReportDrawn(isWhole: true);
        desk.World.Step();

        group.Guard();
        for (var frame = 0; frame < framesUnseen; frame++)
        {
            desk.World.Interface.ReportDrawn(isWhole: false);
            desk.World.Step();
        }

        desk.World.Interface.ReportDrawn(isWhole: framesUnseen < 200);
        for (var frame = 0; frame < framesSeen; frame++)
        {
            desk.World.Step();
        }

        desk.Tap(Control.Confirm);

        Assert.Equal(isTaken ? ["Retry"] : [], desk.Clicks);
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
        desk.Tap(Control.Left);
        desk.Tap(Control.Confirm);
        popup.SetActive(false);
        desk.Tap(Control.Confirm);

        Assert.Equal(["No", "C"], desk.Clicks);
    }
}
