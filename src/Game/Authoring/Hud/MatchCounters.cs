/*
 * Builds the wave's plate, a chip for the enemies, a chip for the score and the pause button, and
 * hands the match the labels and objects that it needs to update them. Build places everything,
 * while Enemies and Score each fill one chip and return its object. The fight mode decides which
 * label receives the match's running count, so the chips must be built before that choice is made.
 */
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>The parts of the HUD that show the match: the wave, the enemies or the score, and the pause button.</summary>
internal static class MatchCounters
{
    private static readonly TextStyle Caption = Styles.Body.Sized(12.5f);
    private static readonly TextStyle Count = Styles.Strong.Sized(17f).Colored(Palette.Amber);

    /// <summary>Takes the counters under the wallet.</summary>
    private static readonly Vector2 BesideBossPlate = new(520f, 58f);

    public static void Build(Spot hud, GameManager match, CanvasGroup bossPlate)
    {
        // The last Inset gives an inner object for StepAside to move. Arrival and StepAside both
        // write their own object's position, so on a single object one would overwrite the other.
        var top = hud.At(Align.Top, 0f, 14f, 232f, 80f).Sliding(0f, -28f, delay: 0.05f).Inset();
        var wave = top.At(Align.Top, 0f, 0f, 180f, 47f).Panel(corner: 12f);
        top.Owner.Add(new StepAside(bossPlate, BesideBossPlate));
        match.txtStageCur = wave.At(10f, 3f, 160f, 34f).Value(Styles.Strong.Sized(25f));
        wave.At(Align.Bottom, 0f, -7f, 136f, 4f).Add(new WavePips(match));
        // Both chips are built in every mode and in the same place, 5 below the wave's panel,
        // which is 47 high.
        match.objEnemy = Enemies(top.At(Align.Top, 0f, 52f, 204f, 27f), match);
        match.objScore = Score(top.At(Align.Top, 0f, 52f, 232f, 27f), out var score);
        if (ObjectPooling.THIS.fightMode == FightMode.Survival)
        {
            // This replaces the label that Enemies has just assigned, so in survival the match
            // writes its count into the score's chip. Moved above the call to Enemies, it would be
            // undone.
            match.txtNumEnemyInStage = score;
        }

        var pause = hud.At(Align.TopRight, -16f, 16f, 50f, 48f).Named("Pause").Sliding(0f, -28f, delay: 0.1f).Panel(corner: 12f);
        // The button answers to a click or its key but takes no focus, so moving the focus cannot
        // land on it.
        match.btnPause = pause.Area(match.Button_Pause).On(Control.Pause);
        match.btnPause.IsFocusable = false;
        pause.At(Align.Center, 0f, 0f, 36f, 36f).Icon("pause");
    }

    private static SceneObject Enemies(Spot chip, GameManager match)
    {
        chip.Panel(corner: 7f);
        chip.At(Align.Left, 7f, 0f, 21f, 21f).Icon("swords", Palette.Brass);
        chip.At(31f, 0f, 80f, 26f).Text("Hud_EnemiesLeft", Caption, Align.Left);
        match.txtNumEnemyInStage = chip.At(111f, 0f, 30f, 27f).Value(Count);
        chip.At(145f, 6f, 1f, 15f).Fill(Palette.Seam);
        chip.At(Align.Left, 151f, 0f, 20f, 20f).Icon("skull", Palette.Muted);
        match.txtTextDead = chip.At(171f, 0f, 27f, 27f).Value(Count.Sized(15f).Colored(Palette.Soft));
        return chip.Owner;
    }

    private static SceneObject Score(Spot chip, out Label score)
    {
        chip.Panel(corner: 7f);
        chip.At(Align.Left, 7f, 0f, 21f, 21f).Icon("skull", Palette.Brass);
        chip.At(31f, 0f, 42f, 26f).Text("Hud_Score", Caption, Align.Left);
        score = chip.At(73f, 0f, 38f, 27f).Value(Count);
        chip.At(115f, 6f, 1f, 15f).Fill(Palette.Seam);
        chip.At(Align.Left, 121f, 0f, 20f, 20f).Icon("trophy", Palette.Muted);
        chip.At(144f, 0f, 44f, 26f).Text("Hud_Best", Caption.Colored(Palette.Muted), Align.Left);
        // The best score is written once, while the HUD is built, and nothing here refreshes it
        // during the fight.
        chip.At(188f, 0f, 38f, 27f)
            .Value(Count.Sized(15f).Colored(Palette.Soft)).Write($"{ObjectPooling.THIS.m_UserEmpty.bestScore.Value:0}");
        return chip.Owner;
    }
}
