namespace Morvane.Tests.Interface;

// The second and third presses of a hurried hand act only on what the player saw when the first was taken: nothing that it
// uncovered, brought on, moved under the pointer or turned into another button in place. Once the player could have seen the
// change, a press is taken as ever, and the fight's own buttons are never kept waiting.
public sealed class HurriedPressTests : IDisposable
{
    private const int DoubleClickFrames = 6;
    private const int TripleClickFrames = 2;
    private const int SeenFrames = 36;

    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Theory]
    [InlineData("closes a popup", DoubleClickFrames, "Yes")]
    [InlineData("closes a popup", TripleClickFrames, "Yes")]
    [InlineData("closes a popup", SeenFrames, "Yes Card")]
    [InlineData("turns into another", DoubleClickFrames, "SignIn")]
    [InlineData("turns into another", SeenFrames, "SignIn SignOut")]
    [InlineData("switches", DoubleClickFrames, "Sound")]
    [InlineData("switches", SeenFrames, "Sound Sound")]
    [InlineData("moves a row up", DoubleClickFrames, "Claim1")]
    [InlineData("moves a row up", SeenFrames, "Claim1 Claim2")]
    [InlineData("opens a popup", DoubleClickFrames, "Unlock")]
    [InlineData("stays as it was", DoubleClickFrames, "Next Next")]
    [InlineData("strikes", TripleClickFrames, "Attack Attack Attack")]
    public void A_click_that_follows_within_the_double_click_time_lands_only_on_what_stood_unchanged(
        string firstClick, int framesApart, string clicked)
    {
        At(firstClick);

        desk.PointAt(400f, 300f);
        for (var click = 0; click < (framesApart == TripleClickFrames ? 3 : 2); click++)
        {
            desk.Set(Control.Pointer, true);
            desk.Set(Control.Pointer, false);
            desk.World.Run((framesApart - 2) / (float)GameTime.FramesPerSecond);
        }

        Assert.Equal(clicked.Split(' '), desk.Clicks);
    }

    // Enter mashed every 0.15 s: the focus comes back to the card once the popup has gone, and only a press that comes after the
    // player could have seen that takes it. A card that starts a fight waits until the mashing stops.
    [Theory]
    [InlineData(false, SeenFrames)]
    [InlineData(true, null)]
    public void Enter_mashed_through_a_closing_popup_lands_on_what_it_uncovered_only_once_it_could_be_seen(bool startsFight, int? takenAt)
    {
        At("closes a popup");
        var card = desk.Root.Find("Card")!.Require<Button>();
        card.NeedsSeeing = startsFight;
        var start = desk.World.Time.Frame;
        long? cardAt = null;
        card.Clicked += () => cardAt ??= desk.World.Time.Frame - start;
        for (var press = 0; press < 12; press++)
        {
            desk.Tap(Control.Confirm);
            desk.World.Run(7 / (float)GameTime.FramesPerSecond);
        }

        Assert.Equal("Yes", desk.Clicks[0]);
        Assert.InRange(cardAt ?? -1, (takenAt ?? -1) - 6, (takenAt ?? -1) + 9);

        desk.Glance();
        desk.Tap(Control.Confirm);
        Assert.Equal("Card", desk.Clicks[^1]);
    }

    // Enter mashed every 0.15 s on a switch, straight away or once a button has opened the popup that holds it: the switch flips
    // once, and not again until the player stops.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enter_mashed_on_a_switch_flips_it_once_however_long_it_goes_on(bool isBehindAButton)
    {
        var gear = desk.Button("Gear", 100f, 100f);
        var popup = desk.Cover();
        var sound = popup.AddChild("Sound", new Vector2(400f, 300f)).Add(new Toggle { Size = new Vector2(100f, 50f) });
        sound.Clicked += () => desk.Clicks.Add("Sound");
        gear.Clicked += () => popup.SetActive(true);
        popup.SetActive(!isBehindAButton);
        desk.World.Step();
        desk.World.Interface.Focus.MoveTo(isBehindAButton ? gear : sound);
        for (var press = 0; press < 30; press++)
        {
            desk.Tap(Control.Confirm);
            desk.World.Run(7 / (float)GameTime.FramesPerSecond);
        }

        Assert.Equal(isBehindAButton ? ["Gear", "Sound"] : ["Sound"], desk.Clicks);
    }

    // Each first click is on the button at (400, 300).
    private void At(string firstClick)
    {
        switch (firstClick)
        {
            case "closes a popup":
                desk.Button("Card", 400f, 300f);
                var popup = desk.Cover();
                desk.Button("Yes", 400f, 300f, popup, Control.Confirm).Clicked += () => popup.SetActive(false);
                break;
            case "turns into another":
                var signIn = desk.Button("SignIn", 400f, 300f);
                var signOut = desk.Button("SignOut", 400f, 300f);
                signOut.Owner.SetActive(false);
                signIn.Clicked += () =>
                {
                    signIn.Owner.SetActive(false);
                    signOut.Owner.SetActive(true);
                };
                break;
            case "switches":
                var toggle = desk.Root.AddChild("Sound", new Vector2(400f, 300f)).Add(new Toggle { Size = new Vector2(100f, 50f) });
                toggle.Clicked += () => desk.Clicks.Add("Sound");
                break;
            case "moves a row up":
                var first = desk.Button("Claim1", 400f, 300f);
                var second = desk.Button("Claim2", 400f, 360f);
                first.Clicked += () =>
                {
                    first.Owner.SetActive(false);
                    second.Owner.LocalPosition = new Vector2(400f, 300f);
                };
                break;
            case "opens a popup":
                var unlock = desk.Button("Unlock", 400f, 300f);
                var question = desk.Cover();
                desk.Button("No", 400f, 300f, question);
                question.SetActive(false);
                unlock.Clicked += () => question.SetActive(true);
                break;
            case "stays as it was":
                desk.Button("Next", 400f, 300f);
                break;
            case "strikes":
                desk.Button("Attack", 400f, 300f).VirtualName = "AtkRight";
                break;
        }

        desk.World.Step();
    }
}
