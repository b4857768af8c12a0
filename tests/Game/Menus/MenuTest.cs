/*
 * Gives the menu tests that derive from it a driver, short names for the game's static objects,
 * and helpers for the wallet and for restarting. The Game property is initialized before the
 * constructor's body runs, so the driver exists when SkipToMenu is called.
 */
using Morvane.Data;
using Morvane.UI;
using Morvane.Workshop;

namespace Morvane.Tests.Menus;

/// <summary>Starts each test on the home screen of a fresh install.</summary>
public abstract class MenuTest : IDisposable
{
    protected MenuTest() => Game.SkipToMenu();

    protected static ObjectPooling Hub => ObjectPooling.THIS;

    protected static MainMenuCanvas Menu => ObjectPooling.MainMenu!;

    protected static CoinGemController Wallet => CoinGemController.THIS;

    protected static (int Coins, int Gems) Holdings => ((int)Hub.m_UserEmpty.coins.Value, (int)Hub.m_UserEmpty.gems.Value);

    protected Driver Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The Save methods take an amount to add, so the difference from the present holdings is
    /// passed: from 30 coins to 10 is -20. Both counters are then redrawn.
    /// </summary>
    protected static void SetWallet(int coins, int gems)
    {
        Wallet.Save_Gold(coins - Holdings.Coins);
        Wallet.Save_Gem(gems - Holdings.Gems);
        Wallet.Show_Coin_Gem(checkCoin: true);
        Wallet.Show_Coin_Gem(checkCoin: false);
    }

    protected void Restart()
    {
        Game.Restart();
        Game.SkipToMenu();
    }
}
