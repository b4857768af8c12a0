namespace Morvane.Combat;

/// <summary>A trigger box that a clip switches on, fitted each time to the swing that is drawn.</summary>
/// <param name="skeleton">Whose swings it follows.</param>
/// <param name="box">The box, on an object of its own.</param>
/// <param name="leastReach">How far ahead even the shortest swing counts.</param>
/// <param name="reachBack">The same behind the fighter.</param>
public sealed class ClipHitBox(SkeletonView skeleton, BoxCollider box, float leastReach = 0f, float reachBack = 0f) : IClipHitBox
{
    public void Open(HitWindow window)
    {
        // The box reaches back to the fighter's own middle, or a foe who has stepped inside the swing would be safe.
        var swing = skeleton.Reach(window);
        var (back, front) = (MathF.Min(swing.X, -reachBack), MathF.Max(swing.Right, leastReach));
        var fitted = Rect.Between(swing.Min.WithX(back), swing.Max.WithX(front));
        box.Offset = fitted.Center;
        box.Size = fitted.Size;
        box.Owner.SetActive(true);
    }

    public void Close() => box.Owner.SetActive(false);
}
