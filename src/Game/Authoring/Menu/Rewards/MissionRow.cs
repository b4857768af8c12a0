/*
 * Builds a list row for a quest or an achievement, and the progress bar and claim button that
 * MissionsScreen also uses for its side cards. Build creates the widgets once and wraps them in a
 * CellView; whatever depends on the mission is set later, when the view raises Filled with its
 * data. A click on the claim button goes to the owning tab with the view itself as argument.
 */
using Morvane.Data;
using Morvane.UI;
using Morvane.UI.Achievement;

namespace Morvane.Authoring;

/// <summary>The row of one quest or achievement.</summary>
internal static class MissionRow
{
    private static readonly Color Story = Color.Hex(0xf0724a);
    private static readonly Color Luck = Color.Hex(0xa584ff);
    private static readonly Color Survival = Color.Hex(0xf0527a);

    /// <summary>
    /// Indexed by mission id, so the order matters: ids 0 to 7 have an entry, and a greater one
    /// throws when the row is filled.
    /// </summary>
    private static readonly (string Icon, Color Color)[] QuestMedals =
    [
        ("crown", Palette.Amber), ("calendar", Palette.Aqua), ("swords", Story), ("swords", Story),
        ("wheel", Luck), ("wheel", Luck), ("skull", Survival), ("skull", Survival),
    ];

    /// <summary>
    /// Indexed by achievement id in the same way, from 0 to 10.
    /// </summary>
    private static readonly (string Icon, Color Color)[] AchievementMedals =
    [
        ("calendar", Palette.Aqua), ("skull", Survival), ("store", Palette.Amber), ("store", Palette.Mana), ("wheel", Luck),
        ("fist", Palette.Mana), ("fist", Palette.Health), ("bolt", Palette.Amber), ("bolt", Story),
        ("critical", Luck), ("crown", Survival),
    ];

    public static CellView Build(Spot cell, MissionTab tab)
    {
        var row = cell.At(10f, 4f, cell.Width - 26f, cell.Height - 8f);
        var group = row.Group();
        row.Tile();
        var ready = row.Inset().Panel(Color.Hex(0x463a58), Palette.Amber, corner: 10f);
        ready.At(2f, 2f, 260f, row.Height - 4f).Glow(Palette.Amber.WithAlpha(0.2f));

        var medal = row.At(Align.Left, 8f, 0f, 68f, 68f);
        var enamel = medal.Picture("ui/prizes#medal-enamel");
        medal.Picture("ui/prizes#medal");
        var icon = medal.Inset(16f).Picture();
        var (bar, count) = Progress(row.At(86f, 43f, 396f, 23f));

        // Declared ahead of its value because the claim handler captures the variable; by the time
        // a click can come, it holds the finished view.
        CellView view = null!;
        view = cell.Owner.Add(new CellView
        {
            txtInfor = row.At(88f, 10f, 410f, 30f).Value(Styles.Strong, Align.Left),
            imgProgress = bar,
            txtProgess = count,
            rewards = row.At(Align.Left, 510f, 0f, 108f, 30f).Amounts("x", new Vector2(0f, 33f)),
            objReady = ready.Owner,
            btnClaim = Button(row.At(Align.Right, -12f, 1f, 156f, 54f), () => tab.CellButtonDataIntegerClicked(view)),
        });
        // Sets both outcomes of each choice, so a row filled again keeps nothing of its former
        // mission. Quest 2 shows red-orange swords at full strength while open, and a tick on the
        // health colour at 0.55 alpha once done. The table is read even for a done mission, so its
        // id must be in range too.
        view.Filled += data =>
        {
            var look = (data.typeMission == TypeMission.Quest ? QuestMedals : AchievementMedals)[data.id];
            var isDone = data.statusMission == StatusMission.Done;
            icon.Sprite = Kit.IconNamed(isDone ? "tick" : look.Icon);
            enamel.Color = isDone ? Palette.Health : look.Color;
            group.Alpha = isDone ? 0.55f : 1f;
            view.btnClaim.Button.Owner.Name = $"{data.typeMission} {data.id}";
        };
        return view;
    }

    /// <summary>
    /// The count is made after the bar to lie over it, and its type follows the height: a bar 23
    /// high gets size 17.
    /// </summary>
    public static (Image Bar, Label Count) Progress(Spot spot) =>
        (spot.Bar(Palette.Teal), spot.Inset().Value(Styles.Strong.Sized(spot.Height - 6f).Outlined(2f)));

    public static MissionButton Button(Spot spot, Action onClick)
    {
        var button = spot.Button(null, Tone.Amber, onClick);
        // The three looks are passed by position, each a shape with the ink that reads on it, so
        // reordering them changes which look a state gets.
        return new MissionButton(button, button.Label(),
        [
            (Kit.ShapeNamed("button-teal"), Color.White),
            (Kit.ShapeNamed("button-amber"), Palette.Ink),
            (Kit.ShapeNamed("button-dark"), Palette.Ivory),
        ]);
    }
}
