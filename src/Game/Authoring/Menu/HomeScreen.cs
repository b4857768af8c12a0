using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The first screen: the fighter in use on the road to the Old Tower, the logo, and the way into a fight.</summary>
internal static class HomeScreen
{
    private const float ColumnX = 800f;
    private const float ColumnWidth = 420f;
    private const float HalfButton = 204f;

    /// <summary>Returns the daily reward's badge.</summary>
    public static SceneObject Build(Spot body, MainMenuCanvas shell)
    {
        body.Inset().Picture("ui/dusk");
        var stage = body.Stage(
            x: 370f, floor: 548f, figureHeight: 440f, roomWidth: 720f, sigil: Palette.PaleAmber.WithAlpha(0.45f), glow: 0.14f);
        body.Inset().Add(new Motes(Kit.ShapeNamed("spark"), Palette.PaleAmber, count: 26));
        body.At(ColumnX - 34f, 92f, ColumnWidth + 68f, 150f).Bobbing(0f, 3f, seconds: 5f).Picture("ui/logo");
        body.At(ColumnX, 236f, ColumnWidth, 26f).Text("Home/Motto", Styles.Heading.Sized(16f).Colored(Palette.PaleAmber).Outlined(2f));

        var card = body.At(ColumnX, 296f, ColumnWidth, 112f).Named("Profile").Panel();
        card.Area(shell.OpenUIVip);
        var portrait = card.At(12f, 12f, 88f, 88f).Portrait();
        card.At(116f, 14f, 220f, 18f).Text("Home/Wearing", Styles.Caption, Align.Left);
        var name = card.At(114f, 34f, 230f, 40f).Value(Styles.Title, Align.Left);
        var epithet = card.At(116f, 74f, 230f, 22f).Value(Styles.Note, Align.Left);
        var rank = card.At(Align.Right, -14f, 0f, 58f, 58f).Rank();
        card.Owner.Add(new HomeFighter(shell, stage, portrait, name, epithet, rank));

        var play = body.At(ColumnX, 426f, ColumnWidth, 96f);
        play.Inset().Pulsing(0.02f, seconds: 1.8f).Halo(Palette.Amber.WithAlpha(0.45f));
        play.Inset().Button("Home/Play", Tone.Amber, shell.OpenUIMode, icon: "swords").On(Control.Confirm);

        var daily = body.At(ColumnX, 538f, HalfButton, 56f);
        shell.btnDaily = daily.Button("Home/Daily", Tone.Teal, shell.OpenUIDailyReward, icon: "calendar");
        shell.btnDaily.Label().Style = SmallButton(Color.White);

        // Once the week of rewards is over, the profile has the row to itself.
        daily.Owner.Add(new Companion(ProfileButton(body, HalfButton, shell)));
        daily.Owner.Add(new Companion(ProfileButton(body, ColumnWidth, shell), isStandIn: true));

        // Home has no back button, so here the back key asks whether to leave the game.
        body.At(24f, 586f, 150f, 52f).Button("Home/Quit", Tone.Dark, shell.OpenQuitQuestion, icon: "exit").On(Control.Back)
            .Label().Style = SmallButton(Palette.Ivory);
        return daily.Badge();
    }

    private static SceneObject ProfileButton(Spot body, float width, MainMenuCanvas shell)
    {
        var spot = body.At(ColumnX + ColumnWidth - width, 538f, width, 56f);
        spot.Button("Home/Profile", Tone.Dark, shell.OpenUIVip, icon: "user").Label().Style = SmallButton(Palette.Ivory);
        return spot.Owner;
    }

    private static TextStyle SmallButton(Color color) => Styles.Button.Sized(17f).Colored(color);
}
