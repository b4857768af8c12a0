/*
 * Builds the five tabs of the lower bar and the record through which a screen is tied to its tab.
 * The TabBar constructor draws the bar and its seams, then makes the tabs, whose clicks call the
 * shell's open methods. Screens built later call Attach to receive the button, marker and label of
 * their tab, so the bar must exist before them. The shell itself takes the Home tab.
 */
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>One tab of the bottom bar.</summary>
public sealed record MenuTab(Button Button, SceneObject Marker, Label Label, SceneObject Badge)
{
    /// <summary>Lights this tab whenever the panel is the open screen.</summary>
    public T Attach<T>(T panel)
        where T : PanelBase
    {
        // This is the label's object, not the button's, which goes into btnTab.
        panel.objButton = Label.Owner;
        panel.btnTab = Button;
        panel.objChambi = Marker;
        panel.txtButton = Label;
        return panel;
    }
}

/// <summary>The menu's lower bar.</summary>
public sealed class TabBar
{
    private const float TabWidth = 220f;
    private const float FirstTabX = 90f;
    private const float Height = 70f;
    private const float MarkerRise = 9f;

    private readonly Spot bar;

    /// <summary>How far up from the bottom of the view the bar reaches, with the raised marker of its chosen tab.</summary>
    public const float Reach = Height + MarkerRise;

    internal TabBar(Spot layer, MainMenuCanvas shell)
    {
        bar = layer.At(Align.Bottom, 0f, 0f, View.Width, Height).Named("Tab bar");
        bar.Blocker(Palette.Panel);
        bar.At(0f, 0f, View.Width, 2f).Fill(Palette.Brass.WithAlpha(0.8f));
        // Four seams between five tabs, at x 309, 529, 749 and 969. The 5 here must follow the
        // number of tabs made below.
        for (var gap = 1; gap < 5; gap++)
        {
            bar.At(FirstTabX + (gap * TabWidth) - 1f, 17f, 1f, 38f).Fill(Palette.Seam);
        }

        Home = Tab(0, "Home", "home", shell.Button_Home);
        Heroes = Tab(1, "Heroes", "mask", shell.Button_Heroes);
        Quests = Tab(2, "Quests", "quest", shell.OpenUIAchievement);
        Wheel = Tab(3, "Wheel", "wheel", shell.OpenUISpiner);
        Store = Tab(4, "Store", "store", shell.OpenUIStore);
        Home.Attach(shell);
        shell.colorButton = Palette.PaleAmber;
        // The same colour that Tab gives a new label, so a tab looks idle before the shell has
        // coloured it.
        shell.colorButtonIdle = Palette.Muted;
    }

    public MenuTab Home { get; }

    public MenuTab Heroes { get; }

    public MenuTab Quests { get; }

    public MenuTab Wheel { get; }

    public MenuTab Store { get; }

    private MenuTab Tab(int index, string name, string icon, Action open)
    {
        var x = FirstTabX + (index * TabWidth);
        // Made before the tab's own spot so that it lies under the label, and inactive until its
        // panel is open. It starts 9 above the bar and is 80 high, so it ends 1 below the bar's
        // foot and leaves no gap.
        var marker = bar.At(x - 2f, -MarkerRise, TabWidth + 3f, Height + 10f).Inactive();
        marker.Shape("tab", slice: new Slice(20f));

        var tab = bar.At(x + 10f, 6f, TabWidth - 20f, Height - 13f).Named($"Tab/{name}");
        var label = tab.At(Align.Center, 0f, 0f, 166f, 40f).Text($"Tab/{name}", Styles.Strong.Sized(21f).Colored(Palette.Muted));
        label.Icon = Kit.IconNamed(icon);
        // The click area covers the whole tab spot, 200 by 57, not just the label.
        return new MenuTab(tab.Area(open).Last(), marker.Owner, label, tab.Badge(x: -10f, y: -8f));
    }
}
