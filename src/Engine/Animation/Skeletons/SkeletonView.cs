namespace Morvane.Engine;

/// <summary>Shows an animated figure in the world, standing on the object's position and facing along its x axis.</summary>
public sealed class SkeletonView : Drawable, IAnimated, ITinted
{
    /// <summary>A longer move in one frame, in units, is a teleport and not a speed.</summary>
    private const float LongestStep = 1.5f;

    /// <summary>Bodies move in steps that don't keep time with the frames, so their speed is averaged.</summary>
    private const float SpeedSmoothing = 0.3f;

    /// <summary>Real seconds in which the rim light goes out.</summary>
    private const float RimFadeTime = 0.5f;

    // Shares of the crumbling.
    private const float Charred = 0.6f;
    private const float LastOfAsh = 0.15f;

    private static readonly Color Ash = Color.Hex(0x4c3c5c);

    private Figure? figure;
    private Afterimages? afterimages;
    private Vector2 lastPosition;

    public SkeletonView()
    {
    }

    public SkeletonView(string skin) => SetSkin(skin);

    public Skin Skin => Figure.Skin;

    /// <summary>From the feet to the top of the mask when idle, in the object's own units.</summary>
    public float Height => Skin.Height;

    /// <summary>The speed of the present clip. Playing a clip sets it back to 1.</summary>
    public float TimeScale { get; set; } = 1f;

    public bool IgnoreTimeScale { get; set; }

    /// <summary>Forces scaled time, whatever <see cref="IgnoreTimeScale"/> says.</summary>
    public bool Paused { get; set; }

    /// <summary>Whether it leaves afterimages.</summary>
    public bool Ghosting { get; set; }

    /// <summary>Whether a bright edge sets it off from a show in its own colours.</summary>
    public bool IsRimLit { get; set; }

    /// <summary>The world height that the shadow stays on when the figure leaves the ground; without one it stays under the feet.</summary>
    public float? GroundY { get; set; }

    /// <summary>From 0 to 1, the figure chars and sinks into its shadow. A plain fade would show its parts through each other.</summary>
    public float Crumbled
    {
        get;
        set
        {
            field = value;
            Tint = Color.Lerp(Color.White, Ash, MathF.Min(1f, value / Charred)).WithAlpha(MathF.Min(1f, (1f - value) / LastOfAsh));
        }
    }

    public Color Tint
    {
        get => Figure.Tint;
        set => Figure.Tint = value;
    }

    public SkeletonClip CurrentClip => Figure.Clip;

    public float ClipTime => Figure.ClipTime;

    public bool IsFinished => Figure.IsFinished;

    Color ITinted.Color
    {
        get => Tint;
        set => Tint = value;
    }

    Phase IAnimated.Phase => Phase.Skeletons;

    private Figure Figure => figure ?? throw new InvalidOperationException($"{Owner}: the skeleton has no skin.");

    private float Detail => View.WorldArtScale * MathF.Abs(Owner.LocalScale.Y);

    /// <summary>Changes the look in place; the clip plays on.</summary>
    public void SetSkin(string name)
    {
        var library = Engine.World.Current.Skeletons;
        (figure ??= new Figure(library, library.Skin(name))).Skin = library.Skin(name);
    }

    public SkeletonClip Clip(string name) => Skin.Clip(name);

    public void Play(string name, bool loop)
    {
        Figure.Play(name, loop);
        TimeScale = 1f;
    }

    public void Flash() => Figure.Flash();

    /// <summary>In the world.</summary>
    public Vector2 BonePosition(Bone bone) => Owner.ToWorld(Vector2.Transform(Figure.PointOf(bone), View.ArtToUnits));

    /// <summary>The box that a blow covers, in the units of this object's parent: the fighter that it draws.</summary>
    public Rect Reach(HitWindow hit) =>
        Rect.Around(Owner.LocalPosition + (hit.Reach.Center * Owner.LocalScale), hit.Reach.Size * Vector2.Abs(Owner.LocalScale));

    public override void Preload(ArtLibrary art) => Figure.Preload(art, Detail);

    public override void Draw(DrawList list, in Matrix3x2 worldToView)
    {
        var placement = Owner.DrawMatrix;
        var artToView = View.ArtToUnits * placement * worldToView;
        var extent = Height * 1.5f * worldToView.M11 * MathF.Abs(Owner.LocalScale.Y);
        if (Tint.A <= 0f || artToView.M31 < -extent || artToView.M31 > View.Width + extent)
        {
            return;
        }

        var altitude = MathF.Max(0f, placement.M32 - (GroundY ?? placement.M32));
        Figure.DrawShadow(list, artToView, Detail, altitude * View.ArtPixelsPerUnit / MathF.Abs(Owner.LocalScale.Y));
        afterimages?.Draw(list, Figure, worldToView, Detail);
        Figure.Draw(list, Matrix3x2.CreateScale(1f, 1f - (Crumbled * Crumbled * Crumbled)) * artToView, Detail);
    }

    void IAnimated.Animate()
    {
        var seconds = Time.DeltaOf(IgnoreTimeScale && !Paused);
        ref readonly var placement = ref Owner.Matrix;
        if (seconds > 0f)
        {
            var step = placement.Translation - lastPosition;
            var toArt = new Vector2(MathF.CopySign(1f, placement.M11), -1f) * View.ArtPixelsPerUnit;
            var velocity = step.LengthSquared() < LongestStep * LongestStep ? step * toArt / seconds : Vector2.Zero;
            Figure.Velocity = Vector2.Lerp(Figure.Velocity, velocity, SpeedSmoothing);
        }

        lastPosition = placement.Translation;
        Figure.Advance(seconds * TimeScale, Time.UnscaledDelta);
        Figure.Rim = IsRimLit ? 1f : MathF.Max(0f, Figure.Rim - (Time.UnscaledDelta / RimFadeTime));
        afterimages?.Advance(seconds);
        if (Ghosting)
        {
            (afterimages ??= new Afterimages()).Leave(Figure, placement);
        }
    }

    protected override void OnEnable()
    {
        lastPosition = Position;
        figure?.Reset();
        afterimages?.Clear();
    }
}
