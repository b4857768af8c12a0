namespace Morvane.Combat;

/// <summary>A trigger box that a clip switches on, fitted each time to the swing that is drawn.</summary>
public sealed class ClipHitBox(SkeletonView skeleton, BoxCollider box) : IClipHitBox
{
    public void Open(HitWindow window)
    {
        // The box reaches back to the fighter's own middle, or a foe who has stepped inside the swing would be safe.
        var swing = skeleton.Reach(window);
        var fitted = Rect.Between(swing.Min.WithX(MathF.Min(swing.X, 0f)), swing.Max);
        box.Offset = fitted.Center;
        box.Size = fitted.Size;
        box.Owner.SetActive(true);
    }

    public void Close() => box.Owner.SetActive(false);
}
