using Morvane.Data;
using Morvane.Services;
using Morvane.UI;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

// The wheel pays the slot that it stops on, which is known only some seconds after the prize is owed.
internal sealed partial class Ledger
{
    /// <summary>The prize owed by the spin that turns now, and what each slot held as it began.</summary>
    private (Purse Prize, Purse[] Slots)? spin;

    /// <summary>How many spins were settled by the slot that the wheel stopped on.</summary>
    public int SpinsSeen { get; private set; }

    private static Purse WorthOf(SpinDataEmpty prize) => Purse.Of(prize.typeReward, prize.valueReward);

    // The slot under the pointer, from the wheel's angle: slot n is there when it has turned n slots.
    private static int SlotAtPointer(FortuneWheelManager wheel)
    {
        var angle = ((wheel.Circle.LocalRotation % 360f) + 360f) % 360f;
        return (int)MathF.Round(angle / FortuneWheelManager.SlotAngle) % FortuneWheelManager.SlotCount;
    }

    /// <summary>A capsule of the draw holds one of the wheel's entries, or the gems given for a fighter who is owned.</summary>
    private static bool IsDrawable(SpinDataEmpty prize) =>
        WorthOf(prize) == Consolation && prize.typeReward == TYPE_REWARD.Gem
        || Hub.m_SpinData.list.Exists(entry => entry.typeReward == prize.typeReward && WorthOf(entry) == WorthOf(prize));

    // From the table: a fighter's slot pays nothing and gives the fighter, or, when the fighter was owned before the spin, it holds
    // the table's last entry.
    private Purse[] SlotPrizes()
    {
        var table = Hub.m_SpinData.list;
        var prizes = new Purse[FortuneWheelManager.SlotCount];
        for (var slot = 0; slot < prizes.Length; slot++)
        {
            var prize = table[slot];
            var isFighter = prize.typeReward == TYPE_REWARD.Character;
            prizes[slot] = WorthOf(isFighter && WasOwned(prize.nameID) ? table[FortuneWheelManager.SlotCount] : prize);
        }

        return prizes;
    }

    private bool WasOwned(CharacterName fighter)
    {
        return Hub.GetDataCollectElementByName(fighter) is { } entry && (last.Owned & (1L << entry.id)) != 0;
    }

    /// <summary>Settles the spin whose wheel has come to rest.</summary>
    private void WheelStopped()
    {
        if (spin is not var (prize, slots))
        {
            return;
        }

        if (Menu?.uiSpiner is not { } wheel)
        {
            UnseenSpins++;
            spin = null;
            return;
        }

        if (wheel.isCanRotateSpin)
        {
            return;
        }

        var slot = SlotAtPointer(wheel);
        Require(slots[slot] == prize, $"The wheel stopped on slot {slot}, which holds {slots[slot]}, and paid {prize}.");
        Offer(prize, TypeAds.X2Quest);
        (spin, SpinsSeen) = (null, SpinsSeen + 1);
    }
}
