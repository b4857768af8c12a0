/*
 * Builds the quest and achievement screen as two full-page layers in the same place, each with a
 * side card and a scrolling list over one shared panel. Quests and Achievements make their tab
 * objects first, since UIAchievementManager takes both in its constructor; the tab buttons come
 * last, because they call methods on that manager. Both layers start hidden. Claims in the rows
 * and on the side cards lead back to the tab that owns them.
 */
using Morvane.UI;
using Morvane.UI.Achievement;

namespace Morvane.Authoring;

/// <summary>Quests and achievements: each tab has its great prize on the left and its list on the right.</summary>
internal static class MissionsScreen
{
    private const float SideWidth = 340f;
    private const float RowPitch = 86f;

    public static void Build(MenuParts menu)
    {
        var page = menu.Screens.Page("Quests");
        page.Body.Inset().Add(new Motes(Kit.ShapeNamed("spark"), Palette.PaleAmber, count: 24));
        // Made before the two layers so that both lists draw over it. It begins at 396, which is
        // 16 clear of the side card's right edge at 40 + 340 = 380.
        var panel = page.Body.At(396f, 84f, 844f, 548f).Panel();
        var quests = Quests(page.Body.Inset());
        var achievements = Achievements(page.Body.Inset());
        var screen = new UIAchievementManager(quests, achievements, menu.Tabs.Quests.Badge) { strTitle = "Quests" };
        menu.Shell.uIAchievementManager = menu.Tabs.Quests.Attach(page.Root.Add(screen));
        AddTab(panel.At(20f, 18f, 394f, 48f), quests, "Missions/Quests", "calendar", screen.Button_Quest);
        AddTab(panel.At(426f, 18f, 394f, 48f), achievements, "Missions/Achievements", "trophy", screen.Button_Achievement);
    }

    private static void AddTab(Spot spot, MissionTab tab, string term, string icon, Action open)
    {
        // The button and badge are filled in here, after the manager has been constructed, so its
        // constructor cannot count on them.
        tab.tab = spot.Tab(term, open, icon).Last();
        tab.objNotif = spot.Badge();
    }

    private static UIQuest Quests(Spot layer)
    {
        var tab = new UIQuest();
        var side = Side(layer, "Missions/Bounty", "hoard", Color.Hex(0x7d3f72));
        var (bar, count) = MissionRow.Progress(side.At(34f, 350f, SideWidth - 68f, 24f));
        var ready = side.Inset();
        ready.Frame(Palette.PaleAmber);
        // The great prize uses the same view type as a list row and claims through the same
        // method. The handler reads tab.master at the click, so it does not matter that the field
        // is still unset while the button is being made.
        tab.master = side.Owner.Add(new CellView
        {
            txtInfor = side.At(24f, 286f, SideWidth - 48f, 56f).Paragraph(null, Styles.Body.Colored(Palette.Ivory)),
            imgProgress = bar,
            txtProgess = count,
            rewards = Totals(side),
            objReady = ready.Owner,
            btnClaim = SideButton(side, "Master quest", () => tab.CellButtonDataIntegerClicked(tab.master)),
        });
        return WithList(layer, tab);
    }

    private static UIAchievement Achievements(Spot layer)
    {
        var tab = new UIAchievement();
        var side = Side(layer, "Missions/Honours", "trophy", Color.Hex(0x1f6f8e));
        // No progress bar here, so the text may be 88 high and end at 374, above the totals at
        // 396.
        side.At(24f, 286f, SideWidth - 48f, 88f).Paragraph("Missions/Tiers", Styles.Body.Sized(17f).Colored(Palette.Ivory));
        tab.totals = Totals(side);
        // Shares its place with the totals, both 44 high at y 396, so the two are alternatives.
        // The label's parent is kept, so that hiding it takes the well along with the text.
        tab.objNothing = side.At(Align.Top, 0f, 396f, 272f, 44f).Well().Inset(6f).Text("Missions/Nothing", Styles.Note).Owner.Parent!;
        tab.btnClaim = SideButton(side, "Claim all", tab.ButtonQuest_All);
        return WithList(layer, tab);
    }

    /// <summary>
    /// The last step for both tabs, generic so that the caller gets its own tab type back. The row
    /// factory captures the tab, which ties the claim buttons to it, and the scroller is set before
    /// the tab joins the scene. With rows 86 apart, the 462 of height shows a little over five.
    /// </summary>
    private static T WithList<T>(Spot layer, T tab)
        where T : MissionTab
    {
        layer.Group(shown: false);
        tab.scroller = layer.At(406f, 160f, 826f, 462f).List(RowPitch, row => MissionRow.Build(row, tab));
        tab.scroller.Padding = 2f;
        return layer.Owner.Add(tab);
    }

    private static Spot Side(Spot layer, string titleTerm, string picture, Color ground)
    {
        var side = layer.At(40f, 84f, SideWidth, 548f);
        side.Shape("plate-shaded", ground, Slice.All(16f));
        side.Edge(Palette.Brass);
        side.Around(SideWidth / 2f, 172f, 336f, 336f).Radiance(Palette.PaleAmber.WithAlpha(0.45f));
        // The picture argument completes a sprite name, so it must match an entry of the prizes
        // sheet: "hoard" becomes "ui/prizes#hoard".
        side.Around(SideWidth / 2f, 172f, 260f, 210f).Bobbing(0f, 4f, seconds: 3.2f).Picture($"ui/prizes#{picture}");
        side.At(20f, 16f, SideWidth - 40f, 42f).Text(titleTerm, Styles.Title.Sized(28f).Outlined(2.5f));
        return side;
    }

    /// <summary>
    /// The step of 140 is one amount's width of 132 and a gap of 8.
    /// </summary>
    private static AmountRows Totals(Spot side) => side.At(Align.Top, 0f, 396f, 132f, 44f).Amounts("x", new Vector2(140f, 0f));

    private static MissionButton SideButton(Spot side, string name, Action onClick) =>
        MissionRow.Button(side.At(Align.Bottom, 0f, -24f, SideWidth - 68f, 64f).Named(name), onClick);
}
