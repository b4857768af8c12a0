using Morvane.Data;

namespace Morvane.UI;

public sealed partial class FortuneWheelManager
{
    public const int SlotCount = 8;
    public const float SlotAngle = 360f / SlotCount;

    private const int RollSides = 1000;
    private const int SidesPerPercent = RollSides / 100;
    private const float maxLerpRotationTime = 4f;
    private const int fullCircles = 5;

    /// <summary>
    /// How far from a slot's middle the wheel may stop: within the middle half of the slot. The pointer is wider than the line
    /// between two slots, and nearer the edge it would seem to rest on the peg, with the prize in doubt.
    /// </summary>
    private const float StopSpread = SlotAngle / 4f;

    /// <summary>Slot n comes under the pointer when this has turned n slots clockwise.</summary>
    public SceneObject Circle = null!;

    public RewardSpinElement[] listReward = [];

    /// <summary>Shows the rarest slot beside the wheel.</summary>
    public RewardSpinElement grandPrize = null!;

    /// <summary>The slot whose band holds a roll. The edges between bands belong to the first slot.</summary>
    public static int SlotOfRoll(int roll)
    {
        var max = 0;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var width = m_SpinData.list[slot].percent * SidesPerPercent;
            max = slot == SlotCount - 1 ? RollSides : max + width;
            if (roll > max - width && roll < max)
            {
                return slot;
            }
        }

        return 0;
    }

    public int GetIndexRotated() => SlotOfRoll(Random.Range(0, RollSides));

    /// <summary>Fills the slots. That of a fighter who is owned holds the table's last entry instead.</summary>
    public void LoadData()
    {
        foreach (var (prize, view) in m_SpinData.list.Zip(listReward))
        {
            view.SetData(prize.typeReward == TYPE_REWARD.Character && Hub.IsOwned(prize.nameID) ? m_SpinData.list[SlotCount] : prize);
        }

        var rarest = Enumerable.Range(0, SlotCount).Reverse().MinBy(slot => m_SpinData.list[slot].percent);
        grandPrize.SetData(listReward[rarest]._data);
    }

    private void TurnWheel()
    {
        CountSpins(1);
        var slot = GetIndexRotated();
        var prize = listReward[slot]._data;

        // Settled before the wheel moves, so that closing the window in mid-turn loses nothing.
        Menu.uIReward.Owe(prize.Amount(TYPE_REWARD.Coin), prize.Amount(TYPE_REWARD.Gem));
        if (prize.typeReward == TYPE_REWARD.Character)
        {
            Prizes.Unlock(prize.nameID);
        }

        StartRoutine(Delay_Rotate_Spin(slot, prize));
    }

    private Routine Delay_Rotate_Spin(int slot, SpinDataEmpty prize)
    {
        ObjectPooling.SoundManager?.PlaySoundFX(ObjectPooling.SoundManager.spin);
        isCanRotateSpin = true;
        var startAngle = Circle.LocalRotation % 360f;
        var finalAngle = (fullCircles * 360f) + (slot * SlotAngle) + Random.Range(-StopSpread, StopSpread);
        for (var t = 0f; t < 1f;)
        {
            yield return Wait.Frame;
            t = MathF.Min(1f, t + (Time.Delta / maxLerpRotationTime));
            Circle.LocalRotation = float.Lerp(startAngle, finalAngle, t * t * t * ((t * ((6f * t) - 15f)) + 10f));
        }

        isCanRotateSpin = false;
        RewardCoins(prize);
    }

    private void RewardCoins(SpinDataEmpty prize)
    {
        Menu.OpenUIReward();
        if (prize.typeReward == TYPE_REWARD.Character)
        {
            Menu.uIReward.SetData(prize.nameID);
        }
        else
        {
            Menu.uIReward.SetData(prize.Amount(TYPE_REWARD.Coin), prize.Amount(TYPE_REWARD.Gem));
        }

        LoadData();
    }
}
