/*
 * Lays out the callouts that appear over a fight and connects them to GameManager, either as
 * fields that it holds or, for the waves, through a WaveCall that is given the match. Build places
 * each box on the screen and leaves its contents to one private method per callout. Band and
 * Stretched draw the strips from the fight artwork for those methods. The stage banner reads
 * ObjectPooling.THIS, so the fight mode must be set before Build runs.
 */
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>What the match calls out over the fight: the prompt to start, the stage, the waves, a boss, and enemies out of sight.</summary>
internal static class Banners
{
    private static readonly Color Alarm = Color.Hex(0xff3048);

    /// <summary>
    /// Each row becomes one column of the start prompt, left to right, and the row count sets the
    /// width of the strip; a row with two controls gets two key caps.
    /// </summary>
    private static readonly (string Term, Control[] Keys)[] Hints =
    [
        ("Hud_HintAttack", [Control.AtkLeft, Control.AtkRight]),
        ("Hud_HintGuard", [Control.Defense]),
        ("Hud_HintCharge", [Control.PowerUp]),
        ("Hud_HintDash", [Control.Dash]),
        ("Hud_HintSkills", [Control.Ultimate, Control.AnotherSkill]),
        ("Hud_HintWake", [Control.TranformMode]),
    ];

    public static void Build(Spot screen, GameManager match)
    {
        match.objWarningLeft = Pointer(screen.At(Align.Left, 14f, 70f, 96f, 56f), toRight: false);
        match.objWarningRight = Pointer(screen.At(Align.Right, -14f, 70f, 96f, 56f), toRight: true);
        StartPrompt(screen.Inset().Named("TapToStart"), match);
        Stage(screen.At(Align.Top, 0f, 170f, 900f, 130f).Named("Stage").Inactive(), match);
        Wave(screen.At(Align.Top, 0f, 172f, 520f, 52f).Named("Wave"), match);
        BossWarning(screen, match);
    }

    /// <summary>A dark strip that fades out at both ends, between two bright lines.</summary>
    public static Spot Band(this Spot spot, Color fill, Color line)
    {
        spot.Stretched("band", fill);
        spot.At(Align.Top, 0f, 0f, spot.Width, 2f).Stretched("band", line);
        spot.At(Align.Bottom, 0f, 0f, spot.Width, 2f).Stretched("band", line);
        return spot;
    }

    /// <summary>A picture of content/art/ui/fight.svg, stretched over the whole box.</summary>
    public static Image Stretched(this Spot spot, string name, Color color) =>
        spot.Add(new Image(World.Current.Art[$"ui/fight#{name}"]) { Color = color, Slice = default(Slice) });

    private static SceneObject Pointer(Spot spot, bool toRight)
    {
        // The sign mirrors the layout: the skull sits towards the middle of the screen and the
        // chevrons towards the edge. The left pointer turns the same chevron picture by 180
        // degrees.
        var side = toRight ? 1f : -1f;
        spot.Inactive().Popping();
        spot.Inset(-20f).Glow(Palette.Ink.WithAlpha(0.45f));
        spot.At(Align.Center, -30f * side, 0f, 38f, 38f).Panel(Palette.Panel, Palette.Danger, corner: 10f).Inset(4f).Icon("skull");
        spot.At(Align.Center, 22f * side, 0f, 52f, 52f).Rotated(toRight ? 0f : 180f).Bobbing(6f * side, 0f, 0.7f)
            .Picture("ui/fight#chevrons");
        return spot.Owner;
    }

    private static void StartPrompt(Spot prompt, GameManager match)
    {
        const float HintWidth = 150f;
        match.objButtonTapStart = prompt.Owner;
        // The whole prompt is the tap area, so a tap outside the words starts the stage too.
        prompt.TapArea(match.ButtonStartStage);
        var band = prompt.At(Align.Top, 0f, 118f, 820f, 76f).Unfolding(sideways: true).Band(Palette.Ink.WithAlpha(0.8f), Palette.Brass);
        var words = band.Inset().Pulsing(0.025f).Text(StartPromptWords.PressTerm, Styles.Shout.Sized(42f));
        words.Owner.Add(new StartPromptWords(words));

        var hints = prompt.At(Align.Bottom, 0f, -22f, Hints.Length * HintWidth, 56f).Sliding(0f, 40f, delay: 0.15f);
        foreach (var (column, (term, keys)) in Hints.Index())
        {
            var hint = hints.At(column * HintWidth, 0f, HintWidth, hints.Height);
            hint.At(Align.Bottom, 0f, 0f, HintWidth - 8f, 26f).Text(term, Styles.Body.Sized(15f).Outlined(2f));
            foreach (var (index, key) in keys.Index())
            {
                // Centres the caps on the column, 32 apart: one key lands at 0, two at -16 and 16.
                // Dividing by 2f matters, as whole-number division would put two keys at 0 and 32.
                hint.At(Align.Top, (index - ((keys.Length - 1) / 2f)) * 32f, 0f, 26f, 24f).KeyCap(key);
            }
        }
    }

    private static void Stage(Spot banner, GameManager match)
    {
        match.objTextStage = banner.Band(Palette.Ink.WithAlpha(0.84f), Palette.Amber).Owner;
        // Read once, as the banner is built; in story mode the big word moves down by 16, away
        // from the stage line above it.
        var isTitled = ObjectPooling.THIS.fightMode == FightMode.StoryMode;
        banner.At(Align.Center, 0f, 0f, 560f, 124f).Glow(Palette.Amber.WithAlpha(0.22f));
        match.txtTextStage = banner.At(Align.Top, 0f, 8f, 400f, 36f).Text("Match_Stage", Styles.Heading.Sized(24f).Colored(Palette.Aqua));
        banner.At(Align.Center, 0f, isTitled ? 16f : 0f, 500f, 96f)
            .Text("Hud_Fight", Styles.Shout.Sized(76f).Colored(Palette.Amber).Outlined(5f));
    }

    private static void Wave(Spot holder, GameManager match)
    {
        // Only this inner banner starts inactive. WaveCall goes on the holder, which is not
        // switched off here, and gets the match, the banner's group and the text to fill.
        var banner = holder.Inset().Inactive();
        var group = banner.Group();
        var band = banner.Inset().Unfolding(sideways: true).Band(Palette.Ink.WithAlpha(0.7f), Palette.Brass);
        holder.Owner.Add(new WaveCall(match, group, band.Inset().Stamping().Value(Styles.Shout.Sized(32f).Outlined(3f))));
    }

    private static void BossWarning(Spot screen, GameManager match)
    {
        var effect = screen.Inset().Named("BossAlarm");
        effect.Stretched("vignette", Alarm.WithAlpha(0.85f)).Throbbing(0.3f, 1f);
        match.objWarning_Effect = effect.Owner;

        var warning = screen.At(0f, 240f, View.Width, 156f).Named("BossWarning");
        match.objWarning_Text = warning.Owner;
        var strip = warning.Inset().Unfolding(sideways: false);
        strip.Fill(Color.Hex(0x2a0816, 0.86f));
        strip.At(Align.Center, 0f, 0f, 760f, 150f).Glow(Alarm.WithAlpha(0.5f)).Throbbing(0.15f, 1f);
        // Each pass builds one hazard tape and one warning sign; side is 1 for the top edge and -1
        // for the bottom, so the tapes drift in opposite directions and the signs stand at 270 and
        // -270 from the centre.
        foreach (var (edge, side) in new[] { (Align.Top, 1f), (Align.Bottom, -1f) })
        {
            var tape = strip.At(edge, 0f, 0f, 1440f, 18f).Bobbing(72f * side, 0f, 6f);
            tape.At(0f, 0f, 720f, 18f).Picture("ui/fight#hazard");
            tape.At(720f, 0f, 720f, 18f).Picture("ui/fight#hazard");
            strip.At(Align.Center, 270f * side, 0f, 84f, 84f).Popping(delay: 0.2f).Pulsing(0.08f, 1f).Icon("warning", Palette.Amber);
        }

        warning.At(Align.Top, 0f, 20f, 440f, 86f).Stamping(delay: 0.1f)
            .Text("Hud_Warning", Styles.Shout.Sized(68f).Colored(Color.White) with { Spacing = 4f });
        warning.At(Align.Top, 0f, 102f, 440f, 28f).Sliding(0f, 12f, delay: 0.3f)
            .Text("Hud_BossComing", Styles.Heading.Sized(20f).Colored(Color.Hex(0xffb0a8)));
    }
}
