namespace Morvane.Engine;

/// <summary>How one kind of value is read and written, as up to four numbers, so that starting a tween needs no closure.</summary>
internal sealed record TweenChannel(Func<object, Vector4> Read, Action<object, Vector4> Write)
{
    public static readonly TweenChannel Position = Planar(o => o.Position, (o, v) => o.Position = v);
    public static readonly TweenChannel PositionX = Planar(o => o.Position, (o, v) => o.Position = o.Position.WithX(v.X));
    public static readonly TweenChannel PositionY = Planar(o => o.Position, (o, v) => o.Position = o.Position.WithY(v.Y));
    public static readonly TweenChannel LocalPosition = Planar(o => o.LocalPosition, (o, v) => o.LocalPosition = v);
    public static readonly TweenChannel Scale = Planar(o => o.LocalScale, (o, v) => o.LocalScale = v);
    public static readonly TweenChannel ScaleX = Planar(o => o.LocalScale, (o, v) => o.LocalScale = o.LocalScale.WithX(v.X));
    public static readonly TweenChannel Rotation = Planar(o => new Vector2(o.LocalRotation), (o, v) => o.LocalRotation = v.X);

    public static readonly TweenChannel Alpha = new(
        target => new Vector4(((ITinted)target).Color.A),
        (target, v) => ((ITinted)target).Color = ((ITinted)target).Color.WithAlpha(v.X));

    /// <summary>Hands a number to a callback; the tween brings its own starting value.</summary>
    public static readonly TweenChannel Value = new(_ => default, (target, v) => ((Action<float>)target)(v.X));

    private static TweenChannel Planar(Func<SceneObject, Vector2> read, Action<SceneObject, Vector2> write) =>
        new(target => new Vector4(read((SceneObject)target), 0f, 0f), (target, v) => write((SceneObject)target, new Vector2(v.X, v.Y)));
}
