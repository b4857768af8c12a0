using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The moth. Her ultimate is a shot; the clip of her other skill blinks her to an enemy before its beam.</summary>
public sealed class IlvexController : RosterFighter
{
    public void StartTele() => Blink(ChargeOf(Skill.Other).Position);

    public void StopTele()
    {
        World.Log.Info("StopTele");
        TeleportToQuarry();
    }

    public override void DmgToTarget() => Sounds.PlaySoundFX(Sounds.slash);
}
