/*
 * Builds the two lost results, one for a story level and one for a survival run. Each method
 * creates its panel and passes it to Defeat, which makes the shared screen: title, crossed blades,
 * fallen mask, payout, and the buttons to try again or try a new hero. The method then fills the
 * upper part of the card and the left of the button row with what is its own. The panel is
 * returned with its labels, images and objects assigned, for other code to fill and show.
 */
using Morvane.GamePlay;
using Morvane.GamePlay.UI;

namespace Morvane.Authoring;

/// <summary>The layouts of the lost results.</summary>
internal static class DefeatPanels
{
    private const float CardHeight = 392f;
    /// <summary>
    /// Clears what either result puts above it: the story's tip ends at 114 + 56 = 170, and the
    /// survival well at 66 + 102 = 168.
    /// </summary>
    private const float PayoutY = 180f;
    /// <summary>
    /// The card's width less a margin of 36 on either side.
    /// </summary>
    private const float Inner = ResultScreen.CardWidth - 72f;

    private const float ScoreHeight = 54f;
    private const float BestHeight = 28f;

    // The step of the well's line: the score's row and the best's are centred half of it above and below the middle.
    private const float ScoreToBest = 32f;

    // The best's words stand at the foot of their row, right under the score.
    private const float BestRowHeight = ScoreHeight + (2f * BestHeight) - (2f * ScoreToBest);

    public static PanelLose Story(Spot screen, GameManager match)
    {
        var panel = new PanelLose();
        var result = Defeat(screen, panel, match, "Fight_Defeat");
        var card = result.Card;
        card.At(36f, 64f, 300f, 22f).Text("Fight_Defeated", Styles.Heading.Sized(15f).Colored(Palette.Soft), Align.Left);
        panel.txtProgress = card.At(Align.TopRight, -36f, 62f, 120f, 24f).Value(Styles.Strong.Colored(Palette.Amber), Align.Right);
        // Reaches 2 past the text's column on either side.
        panel.imgProgress = card.At(34f, 88f, Inner + 4f, 18f).Bar(Palette.Amber);
        // One of four tips, picked while the panel is built, so it stays the same for as long as
        // this panel is in use.
        card.At(36f, 114f, Inner, 56f).Paragraph($"Fight_Tip{World.Current.Decoration.Pick([1, 2, 3, 4])}", Styles.Body.Sized(16f));
        // Ends at 250, which leaves 16 before the replay button that Defeat puts at 266.
        result.ButtonRow().At(0f, 0f, 250f, 62f).Button("Fight_Map", Tone.Teal, panel.Button_Map, "map").Named("Map").On(Control.Back);
        return panel;
    }

    public static PanelLoseSurvival Survival(Spot screen, GameManager match)
    {
        var panel = new PanelLoseSurvival();
        var result = Defeat(screen, panel, match, "Fight_RunOver");
        var board = result.Card.At(36f, 66f, Inner, 102f).Well();

        // The score and its best share the middle of the well, so that a score with no best beside it stands there alone.
        var rows = board.Inset().Lined(0f, ScoreToBest);
        panel.txtScore = rows.At(Align.Center, 0f, 0f, Inner - 40f, ScoreHeight)
            .Text("Fight_YourScore", Styles.Title.Sized(38f).Colored(Palette.Amber));
        // With both rows active, the score is centred at -16 and spans -43 to 11, and this row is
        // centred at 16 and spans -7 to 39. Its words take the lowest 28, from 11, just where the
        // score's row ends. Without this row the score moves to 0.
        var best = rows.At(Align.Center, 0f, 0f, Inner - 40f, BestRowHeight);
        panel.txtBestScore = best.At(Align.Bottom, 0f, 0f, best.Width, BestHeight)
            .Text("Fight_BestScore", Styles.Heading.Colored(Palette.Soft));
        panel.txtBestScore.Icon = Kit.IconNamed("trophy");
        panel.objBestScore = best.Owner;

        // Starts inactive, and the 0.8 seconds count from when it is activated and its screen is
        // shown, so that the stamp falls after the score is in view.
        var record = board.At(Align.TopRight, 26f, -12f, 150f, 32f).Rotated(8f).Inactive().Stamping(delay: 0.8f);
        record.Add(new Image(World.Current.Art["ui/fight#slant"]) { Color = Palette.Teal, Slice = new Slice(14f) });
        record.At(12f, 0f, 126f, 31f).Text("Fight_NewBest", Styles.Title.Sized(17f).Colored(Color.White));
        panel.objNewBest = record.Owner;
        result.ButtonRow().At(0f, 0f, 250f, 62f).Button("Fight_Home", Tone.Teal, panel.Button_Map, "home").Named("Home").On(Control.Back);
        return panel;
    }

    private static ResultScreen Defeat(Spot screen, DefeatPanel panel, GameManager match, string titleTerm)
    {
        var result = new ResultScreen(screen, panel.GetType().Name, CardHeight, isWin: false);
        result.Title.Term = titleTerm;
        // Mirrors one blade into a crossed pair. The outer object holds the turn and the inner one
        // slides, so each blade moves along its own length and not straight up the screen.
        foreach (var side in new[] { -1f, 1f })
        {
            var blade = result.Crest.Around(side * 62f, -70f, 0f, 0f).Rotated(side * 52f);
            blade.At(Align.Center, 0f, -20f, 50f, 310f).Sliding(0f, 120f, delay: 0.2f).Picture("ui/fight#blade");
        }

        var mask = result.Crest.Around(0f, -112f, 180f, 180f).Rotated(-7f).Sliding(0f, -110f, delay: 0.1f, seconds: 0.4f);
        // It has no picture yet; the panel holds the image so that one can be set.
        panel.imgFallenMask = mask.Add(new Image { IsGrey = true, Color = Color.Hex(0xd9cfe6) });
        // The mask lands at 0.1 + 0.4 = 0.5 seconds, and the crack opens just after.
        mask.Inset().Unfolding(sideways: false, delay: 0.55f).Picture("ui/fight#crack");
        result.AddPayout(panel, PayoutY);

        result.ButtonRow().At(266f, 0f, 262f, 62f)
            .Button("Fight_TryAgain", Tone.Amber, panel.Button_Replay, "restart").Named("Replay").On(Control.Confirm).Deliberate();
        // Hangs below the card: its foot is 66 under the card's edge and it is 52 high, which
        // leaves a gap of 14.
        var newHero = result.Card.At(Align.Bottom, 0f, 66f, 340f, 52f);
        newHero.Button("Fight_TryNewHero", Tone.Dark, match.Button_Trynewhero, "mask").Named("TryNewHero");
        newHero.Badge().SetActive(true);
        // The panel gets the whole object, so the button and its badge can be switched together.
        panel.objTryNewHero = newHero.Owner;
        return result;
    }
}
