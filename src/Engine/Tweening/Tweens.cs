/*
 * Starts tweens on scene objects: a starting method picks a channel, a target and a goal, and the
 * world's TweenRunner adds a RunningTween, which comes back wrapped in a Tween for chaining. The
 * runner advances it later, in its own step of the frame, so options chained at once are set
 * before it first moves. A tween that has ended outside a sequence is cleared and its object
 * reused.
 */
namespace Morvane.Engine;

/// <summary>Starts tweens: <c>Owner.MoveTo(goal, 0.5f).Eased(Ease.InOutQuad).OnComplete(Land)</c>.</summary>
public static class Tweens
{
    public static Tween MoveTo(this SceneObject owner, Vector2 position, float seconds) =>
        new(Start(owner, TweenChannel.Position, position, seconds));

    public static Tween MoveXTo(this SceneObject owner, float x, float seconds) =>
        new(Start(owner, TweenChannel.PositionX, new(x), seconds));

    public static Tween MoveYTo(this SceneObject owner, float y, float seconds) =>
        new(Start(owner, TweenChannel.PositionY, new(y), seconds));

    public static Tween LocalMoveTo(this SceneObject owner, Vector2 position, float seconds) =>
        new(Start(owner, TweenChannel.LocalPosition, position, seconds));

    /// <summary>Moves along one arc that is <paramref name="height"/> above the straight line at its middle.</summary>
    public static Tween JumpTo(this SceneObject owner, Vector2 position, float height, float seconds)
    {
        // The height is set after Start, because Start may hand back a reused tween and has
        // already run Begin on it.
        var jump = Start(owner, TweenChannel.Position, position, seconds);
        jump.JumpHeight = height;
        return new Tween(jump).Eased(Ease.Linear);
    }

    public static Tween ScaleTo(this SceneObject owner, Vector2 scale, float seconds) =>
        new(Start(owner, TweenChannel.Scale, scale, seconds));

    public static Tween ScaleTo(this SceneObject owner, float scale, float seconds) => owner.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleXTo(this SceneObject owner, float x, float seconds) => new(Start(owner, TweenChannel.ScaleX, new(x), seconds));

    /// <summary>Turns the local rotation, the long way round if the numbers say so.</summary>
    public static Tween RotateTo(this SceneObject owner, float degrees, float seconds) =>
        new(Start(owner, TweenChannel.Rotation, new(degrees), seconds));

    /// <summary>
    /// The target is the tinted thing but the owner is its scene object, so KillTweens on that
    /// object stops the fade too.
    /// </summary>
    public static Tween FadeTo(this ITinted tinted, float alpha, float seconds) =>
        new(tinted.Owner.World.Tweens.Start(tinted.Owner, TweenChannel.Alpha, tinted, new Vector4(alpha), seconds));

    public static Tween TweenValue(this SceneObject owner, float from, float to, float seconds, Action<float> apply)
    {
        // The delegate travels in the target slot. Start takes only the goal, so From is set
        // afterwards.
        var tween = owner.World.Tweens.Start(owner, TweenChannel.Value, apply, new Vector4(to), seconds);
        tween.From = new Vector4(from);
        return new Tween(tween);
    }

    /// <summary>An empty sequence, to append to in the same frame.</summary>
    public static Tween Sequence(this SceneObject owner) => new(owner.World.Tweens.Start(owner, null, null, default, 0f));

    /// <summary>
    /// The runner skips tweens of a held owner, so holding the object puts the call off.
    /// </summary>
    public static Tween DelayedCall(this SceneObject owner, float seconds, Action call) => owner.Sequence().After(seconds).OnComplete(call);

    /// <summary>Stops every tween of this object and of its components.</summary>
    public static void KillTweens(this SceneObject owner) => owner.World.Tweens.Kill(owner);

    /// <summary>
    /// Targets the owner itself and pads the goal with zeros: (3, 4) becomes (3, 4, 0, 0), and a
    /// single 5 arrives as (5, 5, 0, 0).
    /// </summary>
    private static RunningTween Start(SceneObject owner, TweenChannel channel, Vector2 to, float seconds) =>
        owner.World.Tweens.Start(owner, channel, owner, new Vector4(to, 0f, 0f), seconds);
}
