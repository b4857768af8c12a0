/*
 * Checks the slots of the wheel: their chances must make exactly 100, and a slot that gives a
 * fighter must name one in the collection.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>The wheel's chances add up, and its fighter exists.</summary>
internal sealed class RewardsCheck : Check
{
    protected override IEnumerable<string> Problems(Driver stage)
    {
        var hub = ObjectPooling.THIS;
        var slots = hub.m_SpinData.list;
        // The sum is bound to total only when it is wrong: 40, 35 and 20 give "95%".
        if (slots.Sum(slot => slot.percent) is not 100 and var total)
        {
            yield return $"The wheel's chances add up to {total}%.";
        }

        foreach (var slot in slots.Where(slot => slot.typeReward == TYPE_REWARD.Character))
        {
            if (hub.GetDataCollectElementByName(slot.nameID) is null)
            {
                yield return $"The wheel gives {slot.nameID}, who is not in the collection.";
            }
        }
    }
}
