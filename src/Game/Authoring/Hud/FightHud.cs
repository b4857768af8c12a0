using Morvane.GamePlay;
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>All of the fight scene's interface, back to front.</summary>
public static class FightHud
{
    /// <summary>The plates, counters and wallet along the top lie above this line, and what floats up in the fight stays under it.</summary>
    public const float TopBand = 112f;

    /// <summary>The wallet's column at the right of the top band, which it keeps for the result: nothing else goes there.</summary>
    public const float WalletLeft = View.Width - WalletMargin - WalletWidth;

    private const float WalletMargin = 78f;

    // Wide enough for the largest wallet, ten digits, at its smallest size and at the height of its punch.
    private const float WalletWidth = 152f;

    private static readonly Vector2 DropSpread = new(50f, 40f);

    public static void Build(SceneObject root, GameManager match)
    {
        var screen = Kit.Canvas(root, "Interface");
        var hud = screen.Inset().Named("HUD");
        var info = hud.Inset().Named("Info");
        match.cgInfor = info.Group(shown: false);

        var player = FighterPlates.Player(info);
        ComboCounter.Build(info);
        MatchCounters.Build(info, match, FighterPlates.Boss(info).cg);
        ControlPad.Build(hud, match, player);
        Banners.Build(hud, match);
        ConversationLayout.Build(screen);
        FightPanels.BuildResultsAndOffers(screen, match);
        AddWallet(screen.Inset().Named("Wallet"), match, hud.Group());
        if (Data.ObjectPooling.THIS.fightMode == Data.FightMode.Tutorial)
        {
            FightLessonLayout.Build(screen, match, player);
        }

        FightPanels.BuildPause(screen, match);
    }

    private static void AddWallet(Spot layer, GameManager match, CanvasGroup hud)
    {
        var coins = layer.At(Align.TopRight, -WalletMargin, 20f, WalletWidth, 40f);
        var gems = layer.At(Align.TopRight, -WalletMargin, 66f, WalletWidth, 40f);
        var wallet = WalletDisplay.Build(coins, gems, layer);
        match.flyCollecting_Mana = WalletDisplay.Collector(layer, wallet.coins.Icon.Owner, Money.Coin, DropSpread);

        var group = layer.Group();
        group.Alpha = 0f;
        layer.Owner.Add(new HudCurtain(match, hud, group, gems.Owner));
    }
}
