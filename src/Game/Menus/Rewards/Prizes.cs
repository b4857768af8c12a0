/*
 * Chooses the picture for an amount of coins and gems, and records a fighter as unlocked. Coins
 * alone or gems alone are looked up in a table of thresholds, while a mix of both gets one shared
 * picture. Unlock changes the collection entry, then saves it and reloads the character screen.
 */
using Morvane.Data;
using Morvane.Services;

namespace Morvane.UI;

/// <summary>What prizes look like, and how a fighter that is one changes hands.</summary>
public static class Prizes
{
    private const string Hoard = "ui/prizes#hoard";

    /// <summary>
    /// Rows must rise by From, because Heap takes the last one that fits.
    /// </summary>
    private static readonly (int From, string Picture)[] CoinHeaps =
        [(0, "ui/prizes#coins-few"), (200, "ui/prizes#coins-some"), (500, "ui/prizes#coins-many"), (1500, "ui/store#GiftCoin")];

    private static readonly (int From, string Picture)[] GemHeaps =
        [(0, "ui/prizes#gems-few"), (5, "ui/prizes#gems-some"), (12, "ui/prizes#gems-many"), (25, "ui/store#GiftGem")];

    public static IEnumerable<string> PictureNames => CoinHeaps.Concat(GemHeaps).Select(heap => heap.Picture).Append(Hoard);

    /// <summary>The more there is, the bigger the heap.</summary>
    public static Sprite Picture(float coins, float gems) =>
        World.Current.Art[gems <= 0f ? Heap(CoinHeaps, coins) : coins <= 0f ? Heap(GemHeaps, gems) : Hoard];

    public static int Amount(this SpinDataEmpty prize, TYPE_REWARD type) => prize.typeReward == type ? prize.valueReward : 0;

    /// <summary>The form in which a fighter is shown and named.</summary>
    public static CharacterName FormOf(CharacterName fighter) =>
        ObjectPooling.THIS.GetDataCollectElementByName(fighter)?.FirstTemplate() ?? fighter;

    public static void Unlock(CharacterName fighter)
    {
        // A fighter without a collection entry is skipped silently, with nothing logged or saved.
        if (ObjectPooling.THIS.GetDataCollectElementByName(fighter) is { } entry)
        {
            entry.unlockType = UnlockType.None;
            ObjectPooling.TelmoraLogEvent?.LogEventWithString(GameEvents.Unlock(fighter));
            ObjectPooling.THIS.SaveCollectionData();
            ObjectPooling.CloudSave?.AutoSave();
            ObjectPooling.MainMenu?.uiCharacterController.Reload();
        }
    }

    /// <summary>
    /// With 499 coins the rows from 0 and 200 fit, so coins-some wins; 500 gives coins-many. The
    /// row from 0 guarantees a match for amounts of zero or more; a negative one would make Last
    /// throw.
    /// </summary>
    private static string Heap((int From, string Picture)[] heaps, float amount) => heaps.Last(heap => heap.From <= amount).Picture;
}
