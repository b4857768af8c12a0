using Morvane.Data;

namespace Morvane.Enemies;

/// <summary>The Kiln Chief, who raises crags and rains fire pots.</summary>
public sealed class Cam1B : Boss
{
    protected override EffectEnum Eruption => EffectEnum.Cam1BUltimateExplosion;

    protected override EffectEnum Missile => EffectEnum.NemCauCreep1;
}

/// <summary>The Tide Warden, who opens a geyser.</summary>
public sealed class Cam2B1 : Boss
{
    protected override EffectEnum Eruption => EffectEnum.Cam2B1UltimateExplosion;

    protected override EffectEnum Missile => EffectEnum.RangerCreep3NemCau;

    protected override bool HoldsBack => true;
}

/// <summary>The Deep Queen, who grows a reef.</summary>
public sealed class Cam2B2 : Boss
{
    protected override EffectEnum Eruption => EffectEnum.Cam2B2UltimateExplosion;

    protected override EffectEnum Missile => EffectEnum.RangerCreep3NemCau;

    protected override bool HoldsBack => false;
}

/// <summary>The Undefeated, for whom the sand gives up its swords.</summary>
public sealed class Cam3B : Boss
{
    protected override EffectEnum Eruption => EffectEnum.Cam3BUltimateExplosion;

    protected override EffectEnum Missile => EffectEnum.RangerCreep5NemCau;
}

/// <summary>The Wicker King, who lights a pyre.</summary>
public sealed class Cam4B1 : Boss
{
    protected override EffectEnum Eruption => EffectEnum.Cam4B1UltimateExplosion;

    protected override EffectEnum Missile => EffectEnum.RangerCreep7NemCau;

    protected override bool HoldsBack => true;
}

/// <summary>The Root Mother, who sows a thicket.</summary>
public sealed class Cam4B2 : Boss
{
    protected override EffectEnum Eruption => EffectEnum.Cam4B2UltimateExplosion;

    protected override EffectEnum Missile => EffectEnum.RangerCreep7NemCau;

    protected override bool HoldsBack => false;
}

/// <summary>The Maskwright, who brings down the tower's bells.</summary>
public sealed class Cam5B : Boss
{
    protected override EffectEnum Eruption => EffectEnum.Cam5BUltimateExplosion;

    protected override EffectEnum Missile => EffectEnum.RangerCreep9NemCau;
}
