namespace Morvane.Engine;

/// <summary>Draws a moving object between its last two frames, for monitors faster than the game. Every body does this.</summary>
public class SmoothMotion : Component
{
    /// <summary>A move of more than this in one frame is a leap to another place, and is not smoothed.</summary>
    private const float LongestStride = 2.5f;

    private Vector2 lastLocalPosition;
    private Vector2 offsetBefore;
    private Vector2 offset;
    private bool hasPast;

    internal bool IsListed { get; set; }

    /// <summary>How far the physics steps of this frame have carried the object.</summary>
    private protected Vector2 Stepped { get; set; }

    /// <summary>Where the object belongs at this frame's moment, relative to where the last step left it.</summary>
    private protected virtual Vector2 StepLag => Vector2.Zero;

    internal void EndFrame()
    {
        var stride = Owner.LocalPosition - lastLocalPosition;
        if (Owner.Parent is { } parent)
        {
            stride = Vector2.TransformNormal(stride, parent.Matrix);
        }

        var isContinuous = hasPast && (stride - Stepped).LengthSquared() <= LongestStride * LongestStride;
        offsetBefore = isContinuous ? offset - stride : StepLag;
        offset = StepLag;
        Owner.DrawOffset = offset;
        lastLocalPosition = Owner.LocalPosition;
        Stepped = Vector2.Zero;
        hasPast = true;
    }

    internal void Blend(float blend) => Owner.DrawOffset = Vector2.Lerp(offsetBefore, offset, blend);

    private protected override void OnRunningChanged()
    {
        hasPast = false;
        Owner.DrawOffset = offset = offsetBefore = Stepped = Vector2.Zero;
        if (IsRunning)
        {
            World.Physics.Add(this);
        }
    }
}
