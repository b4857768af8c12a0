/*
 * Fixes each concrete elite's blows by its base class and its twoCombos flag: with true, Elite
 * picks combo 1 or 2 while flagCombo is clear, and with false it plays combo 0.
 */
namespace Morvane.Enemies;

public sealed class Cam1E1() : Elite(twoCombos: false);

public sealed class Cam1E2() : PushingElite(twoCombos: false);

public sealed class Cam1E3() : Elite(twoCombos: false);

public sealed class Cam1E4() : PushingElite(twoCombos: false)
{
    public override void EnterAttack(bool m_isPush, int index)
    {
        base.EnterAttack(m_isPush, index);
        // Comes after the base call, which marks the ground and forces the push; this lunge then
        // goes with every blow and ends half a unit short of vecTarget.
        Lunge();
    }
}

public sealed class Cam2E1() : Elite(twoCombos: true);

public sealed class Cam2E2() : Elite(twoCombos: true);

public sealed class Cam2E3() : PushingElite(twoCombos: true);

public sealed class Cam2E4() : Elite(twoCombos: true);

public sealed class Cam3E1() : Elite(twoCombos: true);

public sealed class Cam3E2() : Elite(twoCombos: true);

public sealed class Cam3E3() : Elite(twoCombos: true);

public sealed class Cam3E4() : Elite(twoCombos: true);

/// <summary>
/// Combo 1 neither pushes nor lunges here; combo 2 does both.
/// </summary>
public sealed class Cam4E1 : LungingElite;

public sealed class Cam4E2 : LungingElite;

public sealed class Cam4E3 : LungingElite;

public sealed class Cam4E4 : LungingElite;

public sealed class Cam5E1 : LungingElite;

public sealed class Cam5E2 : LungingElite;

public sealed class Cam5E3 : LungingElite;

public sealed class Cam5E4 : LungingElite;

// No wave uses these three at present.
public sealed class MeleeElite1() : Elite(twoCombos: false);

public sealed class MeleeElite2() : DashingElite(twoCombos: false);

public sealed class MeleeElite3() : DashingElite(twoCombos: true);
