namespace Morvane.Engine;

/// <summary>An animated figure in the interface, on real time. It stands on the bottom of its box, facing right unless mirrored.</summary>
public sealed class SkeletonGraphic : Widget, IAnimated, ITinted
{
    /// <summary>A hero this many units tall fills the box, so that heroes keep their sizes beside one another.</summary>
    private const float StandardHeight = 3.3f;

    /// <summary>How far a figure may step aside to stay within its room, as a share of the room's width.</summary>
    private const float LongestSidestep = 0.07f;

    private Figure? figure;
    private Rect extent;

    /// <summary>Nothing shows while there is none.</summary>
    public Skin? Skin => figure?.Skin;

    public Color Color { get; set; } = Color.White;

    public bool HasShadow { get; set; } = true;

    /// <summary>What it loops when given a skin, and goes back to after any clip that ends.</summary>
    public string IdleClip { get; set; } = "menu_idle";

    /// <summary>The most that wings, weapon and cloth may take, above the feet. A larger figure steps aside, then shrinks.</summary>
    public Vector2? Room { get; init; }

    Phase IAnimated.Phase => Phase.Skeletons;

    public void SetSkin(string name)
    {
        var library = Engine.World.Current.Skeletons;
        figure = new Figure(library, library.Skin(name));
        figure.Play(IdleClip, loop: true);
        extent = Room is null ? default : figure.Extent();
    }

    public void Play(string clip, bool loop) => figure?.Play(clip, loop);

    public override void Preload(ArtLibrary art) => figure?.Preload(art, ScaleOf(figure.Skin));

    public override void Draw(DrawList list, in Paint paint)
    {
        if (figure is null)
        {
            return;
        }

        var scale = ScaleOf(figure.Skin);
        var artToView = Geometry.Placement(new Vector2(Sidestep(scale), Size.Y / 2f), 0f, new Vector2(scale)) * paint.ToView;
        figure.Tint = Color * paint.Tint;
        figure.IsGrey = paint.Look == SpriteLook.Grey;
        if (HasShadow)
        {
            figure.DrawShadow(list, artToView, scale);
        }

        figure.Draw(list, artToView, scale);
    }

    void IAnimated.Animate()
    {
        if (figure is { IsFinished: true })
        {
            figure.Play(IdleClip, loop: true);
        }

        figure?.Advance(Time.UnscaledDelta, Time.UnscaledDelta);
    }

    private float ScaleOf(Skin skin)
    {
        var scale = Size.Y / (MathF.Max(StandardHeight, skin.Height) * View.ArtPixelsPerUnit);
        if (Room is not { } room)
        {
            return scale;
        }

        var breadth = MathF.Max(extent.Width, MathF.Max(-extent.X, extent.Right) / (0.5f + LongestSidestep));
        return MathF.Min(scale, MathF.Min(room.X / breadth, room.Y / -extent.Y));
    }

    private float Sidestep(float scale) =>
        Room is { X: var width }
            ? MathF.Max(0f, (-extent.X * scale) - (width / 2f)) - MathF.Max(0f, (extent.Right * scale) - (width / 2f))
            : 0f;
}
