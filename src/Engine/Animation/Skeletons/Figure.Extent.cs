namespace Morvane.Engine;

public sealed partial class Figure
{
    private static readonly (Slot Slot, Joint Joint)[] OutermostParts =
    [
        (Slot.Halo, Joint.Halo), (Slot.Mask, Joint.Head), (Slot.Hood, Joint.Head), (Slot.Back, Joint.Torso),
        (Slot.Weapon, Joint.NearGrip), (Slot.Offhand, Joint.FarGrip), (Slot.Shield, Joint.Shield),
        (Slot.Fist, Joint.NearHand), (Slot.Fist, Joint.FarHand), (Slot.Shoulder, Joint.NearShoulder),
    ];

    /// <summary>The box round the present pose with its cloth, in art pixels about the ground between the feet.</summary>
    public Rect Extent()
    {
        Solve();
        CatchUpCloth();
        var extent = default(Rect);
        foreach (var (slot, joint) in OutermostParts)
        {
            extent = Skin[slot] is { } part ? extent.Union(((Quad)part.Face.Bounds).Transform(armature[joint]).Bounds) : extent;
        }

        return strands is [var longest, ..] ? extent.Union(longest.Extent()) : extent;
    }
}
