namespace Morvane.Engine;

/// <summary>
/// Draws the widgets on and below its object, parents before children, in view pixels with y down.
/// A canvas inside another lifts its part out to its own <see cref="Drawable.Order"/>, for drawing and for input.
/// </summary>
public sealed class Canvas : Drawable
{
    public Canvas(int order = DrawOrder.Interface) => Order = order;

    public override void Preload(ArtLibrary art)
    {
        foreach (var widget in Owner.GetAllInChildren<Widget>())
        {
            widget.Preload(art);
        }
    }

    public override void Draw(DrawList list, in Matrix3x2 worldToView) => DrawTree(list, Owner, Inherited(Owner.Parent));

    /// <summary>Whether an object below this canvas is this canvas's to draw and to work.</summary>
    internal static bool Includes(SceneObject child) => child.IsActive && child.Get<Canvas>() is not { IsRunning: true };

    protected override void OnEnable() => World.Interface.Canvases.Add(this);

    protected override void Start() => Preload(World.Art);

    protected override void OnDisable() => World.Interface.Canvases.Remove(this);

    private static Paint Inherited(SceneObject? node) =>
        node is null ? Paint.Plain : node.Get<CanvasGroup>()?.Cover(Inherited(node.Parent)) ?? Inherited(node.Parent);

    // On the way down, the paint's matrix holds only the motion of the buttons above, which no object's transform knows of.
    private static void DrawTree(DrawList list, SceneObject node, Paint inherited)
    {
        inherited = node.Get<CanvasGroup>()?.Cover(inherited) ?? inherited;
        if (inherited.Tint.A <= 0f)
        {
            return;
        }

        inherited = node.Get<Button>()?.Cover(inherited) ?? inherited;
        var paint = inherited with { ToView = node.Matrix * inherited.ToView };
        var outerClip = list.Clip;
        var innerClip = outerClip;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsRunning: true } widget)
            {
                widget.Draw(list, paint);
                innerClip = widget.ClipsChildren ? innerClip.Intersect(((Quad)widget.LocalRect).Transform(paint.ToView).Bounds) : innerClip;
            }
        }

        list.Clip = innerClip;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Includes(node.Children[i]))
            {
                DrawTree(list, node.Children[i], inherited);
            }
        }

        list.Clip = outerClip;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsRunning: true } widget)
            {
                widget.DrawOver(list, paint);
            }
        }
    }
}
