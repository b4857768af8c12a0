namespace Morvane.Engine;

/// <summary>An animated figure in the interface, on real time. It stands on the bottom of its box, facing right unless mirrored.</summary>
public sealed class SkeletonGraphic : Widget, IAnimated, ITinted
{
    /// <summary>A hero this many units tall fills the box, so that heroes keep their sizes beside one another.</summary>
    private const float StandardHeight = 3.3f;

    private Figure? figure;

    /// <summary>Nothing shows while there is none.</summary>
    public Skin? Skin => figure?.Skin;

    public Color Color { get; set; } = Color.White;

    public bool HasShadow { get; set; } = true;

    /// <summary>What it loops when given a skin, and goes back to after any clip that ends.</summary>
    public string IdleClip { get; set; } = "menu_idle";

    Phase IAnimated.Phase => Phase.Skeletons;

    public void SetSkin(string name)
    {
        var library = Engine.World.Current.Skeletons;
        figure = new Figure(library, library.Skin(name));
        figure.Play(IdleClip, loop: true);
    }

    public void Play(string clip, bool loop) => figure?.Play(clip, loop);

    public override void Preload(ArtLibrary art) => Skin?.Preload(art, ScaleOf(Skin));

    public override void Draw(DrawList list, in Paint paint)
    {
        if (figure is null)
        {
            return;
        }

        var scale = ScaleOf(figure.Skin);
        var artToView = Geometry.Placement(new Vector2(0f, Size.Y / 2f), 0f, new Vector2(scale)) * paint.ToView;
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

    private float ScaleOf(Skin skin) => Size.Y / (MathF.Max(StandardHeight, skin.Height) * View.ArtPixelsPerUnit);
}
