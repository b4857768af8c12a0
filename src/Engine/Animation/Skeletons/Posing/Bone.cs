namespace Morvane.Engine;

/// <summary>Points that effects can follow and blows can land with. The far hand leads; the near one holds the weapon.</summary>
public enum Bone
{
    Root,
    Hip,
    Chest,
    Head,
    NearHand,
    FarHand,

    /// <summary>Halfway between the two hands.</summary>
    Hands,
    NearFoot,
    FarFoot,

    /// <summary>The weapon's tip, or the near hand of a figure without one.</summary>
    Weapon,
}

/// <summary>The frames that pictures are pinned to.</summary>
internal enum Joint
{
    Hip,
    Torso,
    Collar,
    Head,
    Halo,
    FrontFlap,
    BackFlap,
    Shield,
    NearUpper,
    NearShoulder,
    NearForearm,
    NearHand,
    NearGrip,
    FarUpper,
    FarShoulder,
    FarForearm,
    FarHand,
    FarGrip,
    NearThigh,
    NearShin,
    NearFoot,
    FarThigh,
    FarShin,
    FarFoot,
}
