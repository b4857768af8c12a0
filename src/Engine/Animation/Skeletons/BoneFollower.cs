namespace Morvane.Engine;

/// <summary>Keeps its object on a bone of a skeleton.</summary>
public sealed class BoneFollower : Component, IAnimated
{
    /// <summary>Clips call the hands, the kicking foot and the striking point by these names.</summary>
    private static readonly Dictionary<string, Bone> ClipNames = new()
    {
        ["a_hand"] = Bone.FarHand,
        ["a_hand2"] = Bone.NearHand,
        ["a_feet2"] = Bone.NearFoot,
        ["HitBox_Attack"] = Bone.Weapon,
        ["Skill1"] = Bone.FarHand,
    };

    public SkeletonView? Skeleton { get; set; }

    public Bone Bone { get; set; }

    /// <summary>From the bone, in the skeleton's own units: x is forward.</summary>
    public Vector2 Offset { get; set; }

    Phase IAnimated.Phase => Phase.BoneFollowers;

    /// <summary>Moves to another bone at once.</summary>
    /// <returns>Whether there is a bone of that name; if not, nothing changes.</returns>
    public bool SetBone(string name)
    {
        if (!ClipNames.TryGetValue(name, out var bone) && !Enum.TryParse(name, ignoreCase: true, out bone))
        {
            return false;
        }

        Bone = bone;
        Follow();
        return true;
    }

    void IAnimated.Animate() => Follow();

    protected override void OnEnable() => Follow();

    private void Follow()
    {
        if (Owner is not null && Skeleton.Exists())
        {
            Position = Skeleton.BonePosition(Bone) + Vector2.TransformNormal(Offset, Skeleton.Owner.Matrix);
        }
    }
}
