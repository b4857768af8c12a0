using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Enemies;

/// <summary>A common enemy that keeps its distance and lobs a missile at the spot where the player stood.</summary>
/// <param name="numSplit">How many pieces the missile bursts into in flight; 0 for none.</param>
/// <param name="throwsHigh">Whether it lets go a little above and ahead of its shoot point.</param>
public abstract class RangeCreep(int numSplit = 0, bool throwsHigh = false) : ComboCreep
{
    private const float HighRelease = 0.2f;
    private const float FirstPiece = -1f;
    private const float PieceSpacing = 2f;

    public EffectEnum effectNemCau;

    /// <summary>The scale of its markers.</summary>
    public Vector2 sizeEffect = Vector2.One;

    public sealed override bool IsInRangeSkill() => false;

    /// <summary>The moment the missile leaves the hand.</summary>
    public void attack()
    {
        // The markers belong to the missile, which flies on if the thrower dies.
        for (var piece = 0; hasAlarm && piece < Math.Max(numSplit, 1); piece++)
        {
            var aside = numSplit == 0 ? 0f : FirstPiece + (piece * PieceSpacing);
            GroundMarker.Show(vecTarget + new Vector2(aside, 0f), AlarmSeconds, sizeEffect);
        }

        ObjectPooling.THIS.CallBackPooledObject(effectNemCau, this, static (missile, thrower) => thrower.Throw(missile));
    }

    private void Throw(SceneObject missile)
    {
        missile.Position = shootPoint!.Position + (throwsHigh ? (Forward + Vector2.UnitY) * HighRelease : Vector2.Zero);
        missile.SetActive(true);
        missile.Require<SkillShoot>().ThrowToTarget(vecTarget, CaculatorDmgAtk(), ObjTag.Player, Position, numSplit > 0, numSplit);
    }
}

public sealed class RangeCreep1() : RangeCreep(throwsHigh: true);

public sealed class RangeCreep2() : RangeCreep(numSplit: 2);

public sealed class RangeCreep3 : RangeCreep;

public sealed class RangeCreep4() : RangeCreep(numSplit: 3);

public sealed class RangeCreep5 : RangeCreep;

public sealed class RangeCreep6() : RangeCreep(numSplit: 3);

public sealed class RangeCreep7 : RangeCreep;

public sealed class RangeCreep8() : RangeCreep(numSplit: 3);

public sealed class RangeCreep9() : RangeCreep(throwsHigh: true);

public sealed class RangeCreep10() : RangeCreep(numSplit: 3);
