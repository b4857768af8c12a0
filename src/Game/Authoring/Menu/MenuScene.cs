using Morvane.Data;
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>What a screen of the menu is built into.</summary>
/// <param name="Shell">The shell, which is told of each panel.</param>
/// <param name="Screens">For pages: under both bars, over the night backdrop.</param>
/// <param name="Popups">Over both bars.</param>
/// <param name="Overlay">Over everything: flying coins.</param>
/// <param name="Tabs">The bottom bar.</param>
/// <param name="DailyBadge">On the home screen's daily reward button.</param>
public sealed record MenuParts(MainMenuCanvas Shell, Spot Screens, Spot Popups, Spot Overlay, TabBar Tabs, SceneObject DailyBadge);

/// <summary>The scene between fights.</summary>
public static class MenuScene
{
    public static void Register(World world) => world.Scenes.Register(ObjTag.Scene_Menu, Build);

    private static void Build(SceneObject root)
    {
        var canvas = Kit.Canvas(root, "Menu");
        var menu = BuildShell(canvas);
        menu.Shell.uiModeController = ModeScreen.Build(menu.Screens, menu.Shell);
        menu.Shell.uiModeStoryLevelController = MapScreen.Build(menu.Screens, menu.Shell);
        menu.Shell.uiLevelInfor = LevelPopup.Build(menu.Popups);
        menu.Shell.uIRewardChest = ChestPopup.Build(menu.Popups, menu.Shell);
        HeroesScreen.Build(menu);
        PurchasePopups.Build(menu);
        StoreScreen.Build(menu);
        MissionsScreen.Build(menu);
        WheelScreen.Build(menu);
        DailyPopup.Build(menu);
        PayoutPopups.Build(menu);
        SettingsPopups.Build(menu);
        ProfilePopups.Build(menu);
        QuitPopup.Build(menu);
        MenuLessonLayout.Build(canvas);
    }

    private static MenuParts BuildShell(Spot canvas)
    {
        canvas.Inset().Named("Backdrop").Picture("ui/night");
        var screens = canvas.Inset().Named("Screens");
        var bars = canvas.Inset().Named("Bars");
        var popups = canvas.Inset().Named("Popups");
        var overlay = canvas.Inset().Named("Overlay");

        var home = screens.Page(MainMenuCanvas.HomeTitle);
        var shell = home.Root.Add(new MainMenuCanvas
        {
            strTitle = MainMenuCanvas.HomeTitle,
            levelPopup = LEVEL_POPUP.None,
            transParentEffectCoin = overlay.Owner,
        });
        var dailyBadge = HomeScreen.Build(home.Body, shell);
        TopBar.Build(bars, overlay, shell);
        return new MenuParts(shell, screens, popups, overlay, new TabBar(bars, shell), dailyBadge);
    }
}
