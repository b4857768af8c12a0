namespace Morvane.Engine;

public sealed partial class Figure
{
    private const float ShadowRadius = 96f;
    private const float FlattenedBack = 0.35f;
    private const float BlinkLength = 0.04f;

    /// <summary>How deep a weapon's corner may bite into the ground, in art pixels.</summary>
    private const float WeaponBite = 14f;

    /// <summary>How far above the ground the shadow has shrunk to nothing, in art pixels.</summary>
    private const float ShadowReach = 700f;

    /// <summary>How far the rim light stands out from the paint, in art pixels; the ink covers the first part of that.</summary>
    private const float RimWidth = 12f;
    private const int RimCopies = 8;

    private static readonly Color FarSide = new(0.9f, 0.86f, 0.92f);
    private static readonly Color Glare = Color.Hex(0xfffcf0, 0.9f);
    private static readonly Color Heat = Color.Hex(0xffd0a0, 0.8f);

    private Brush brush;

    private enum Layer
    {
        Ink,
        Face,
        Silhouette,
    }

    public Color Tint { get; set; } = Color.White;

    public bool IsGrey { get; set; }

    /// <summary>How much of a bright edge it has around its ink, 0 to 1.</summary>
    public float Rim { get; set; }

    public void Preload(ArtLibrary art, float detail)
    {
        Skin.Preload(art, detail);
        foreach (var shared in (ReadOnlySpan<Sprite>)[library.Shadow, library.Aura, library.Arc, library.ArcCore])
        {
            art.Preload(shared, detail);
        }
    }

    /// <summary>A soft shadow on the ground under a figure whose feet are <paramref name="altitude"/> art pixels above it.</summary>
    public void DrawShadow(DrawList list, in Matrix3x2 artToView, float detail, float altitude = 0f)
    {
        Solve();
        var closeness = Math.Clamp(1f - ((altitude + (pose.Of(Channel.Lift) * Skin.Build.Size)) / ShadowReach), 0f, 1f);
        var spread = Skin.Build.Size * MathF.Sqrt(Skin.Build.Torso.X) * closeness * ShadowRadius / library.Shadow.Bounds.Right;
        var size = new Vector2(spread * (1f + (pose.Of(Channel.Rest) * 0.7f)), spread);
        var place = Geometry.Placement(new Vector2(armature.PointOf(Bone.Hip).X + 8f, altitude), 0f, size);
        list.Sprite(library.Shadow, place * artToView, Color.White.WithAlpha(Tint.A * closeness), detail: detail);
    }

    /// <param name="list">Where to draw.</param>
    /// <param name="artToView">From art pixels about the ground between the feet to the view.</param>
    /// <param name="detail">The view pixels to the art pixel at which the pictures are rasterised.</param>
    public void Draw(DrawList list, in Matrix3x2 artToView, float detail)
    {
        Solve();
        CatchUpCloth();
        DrawLights(list, artToView, detail);
        DrawRim(list, artToView, detail);

        // The ink of all parts goes under all their faces, so that the cut-outs read as one body.
        // It fades sooner than they do, or a vanishing figure would turn black.
        brush = new Brush(list, artToView, detail, Layer.Ink, Tint.WithAlpha(MathF.Pow(Tint.A, 4f)));
        DrawCloth();
        DrawBody(pose);
        brush = brush with { Layer = Layer.Face, Color = Tint };
        DrawCloth();
        DrawBody(pose);
    }

    /// <summary>Keeps the present pose for <see cref="DrawSilhouette"/>.</summary>
    internal Pose Snapshot() => Sample();

    internal void DrawSilhouette(DrawList list, in Pose past, in Matrix3x2 artToView, Color color, float detail)
    {
        armature.Solve(past, clock);
        isSolved = false;
        brush = new Brush(list, artToView, detail, Layer.Silhouette, color);
        DrawBody(past);
    }

    private void DrawLights(DrawList list, in Matrix3x2 artToView, float detail)
    {
        if (Skin.IsWoken && !IsGrey)
        {
            var size = Skin.Build.Size * (1f + (MathF.Sin(clock * 3f) * 0.05f));
            var place = Geometry.Placement(armature.PointOf(Bone.Chest), 0f, new Vector2(size * 4f));
            list.Sprite(library.Aura, place * artToView, Skin.Accent.WithAlpha(Tint.A), Blend.Additive, detail: detail);
        }

        foreach (var swing in Clip.Swings)
        {
            swing.Draw(list, library.Arc, artToView, ClipTime, Skin.Accent.WithAlpha(Tint.A), detail);
            swing.Draw(list, library.ArcCore, artToView, ClipTime, Color.White.WithAlpha(Tint.A), detail);
        }
    }

    private void DrawRim(DrawList list, in Matrix3x2 artToView, float detail)
    {
        for (var i = 0; i < RimCopies && Rim > 0f; i++)
        {
            var shift = Matrix3x2.CreateTranslation(Geometry.Direction(360f * i / RimCopies) * (RimWidth * Rim));
            brush = new Brush(list, shift * artToView, detail, Layer.Silhouette, Glare.WithAlpha(Tint.A));
            DrawCloth();
            DrawBody(pose);
        }
    }

    private void DrawBody(in Pose shown)
    {
        var bothHandsHold = shown.Of(Channel.Grip) > 0.5f;
        var farHand = shown.Of(Channel.FarOpen) > 0.5f && !bothHandsHold ? Slot.Palm : Slot.Fist;

        // An arm drawn back over the shoulder passes behind the head, so that the mask is never hidden.
        var raise = Geometry.Turn(0f, shown.Of(Channel.NearUpper));
        var armIsBehindHead = raise is < -85f or > 118f;
        var shieldIsInFront = Geometry.Turn(0f, shown.Of(Channel.FarUpper)) > 0f;

        if (brush.Layer != Layer.Silhouette)
        {
            Put(Slot.Halo, armature[Joint.Halo]);
        }

        // Wings and shells flatten under a lying body, or they would reach through the ground.
        var backDepth = float.Lerp(1f, FlattenedBack, shown.Of(Channel.Rest));
        Put(Slot.Back, Matrix3x2.CreateScale(backDepth, 1f) * armature[Joint.Torso]);
        Put(Slot.Upper, armature[Joint.FarUpper], isFar: true);
        Put(Slot.Shoulder, armature[Joint.FarShoulder], isFar: true);
        Put(Slot.Forearm, armature[Joint.FarForearm], isFar: true);
        Put(Slot.Offhand, armature[Joint.FarGrip], isFar: true);
        Put(farHand, armature[Joint.FarHand], isFar: true);
        if (!shieldIsInFront)
        {
            Put(Slot.Shield, armature[Joint.Shield], isFar: true);
        }

        DrawLeg(Joint.FarThigh);
        DrawLeg(Joint.NearThigh);
        Put(Slot.FrontFlap, armature[Joint.FrontFlap]);
        Put(Slot.BackFlap, armature[Joint.BackFlap]);
        Put(Slot.Torso, armature[Joint.Torso]);
        Put(Slot.Belt, armature[Joint.Hip]);
        if (shieldIsInFront)
        {
            Put(Slot.Shield, armature[Joint.Shield]);
        }

        if (armIsBehindHead)
        {
            DrawNearArm(shown, bothHandsHold);
        }

        Put(Slot.Hood, armature[Joint.Head]);
        Put(Slot.Collar, armature[Joint.Collar]);
        Put(Slot.Mask, armature[Joint.Head]);
        if (!armIsBehindHead)
        {
            DrawNearArm(shown, bothHandsHold);
        }
    }

    private void DrawLeg(Joint thigh)
    {
        var isFar = thigh == Joint.FarThigh;
        Put(Slot.Thigh, armature[thigh], isFar);
        Put(Slot.Foot, armature[thigh + 2], isFar);
        Put(Slot.Shin, armature[thigh + 1], isFar);
    }

    private void DrawNearArm(in Pose shown, bool bothHandsHold)
    {
        var isArmed = Skin.Build.WeaponLength > 0f;
        var isOpen = shown.Of(Channel.NearOpen) > 0.5f && !isArmed;
        Put(Slot.Upper, armature[Joint.NearUpper]);
        Put(Slot.Shoulder, armature[Joint.NearShoulder]);
        Put(Slot.Forearm, armature[Joint.NearForearm]);
        if (!isOpen)
        {
            Put(Slot.Weapon, isArmed ? OffTheGround(armature[Joint.NearGrip]) : armature[Joint.NearGrip]);
        }

        if (bothHandsHold && isArmed)
        {
            Put(Slot.Fist, armature[Joint.FarHand], isFar: true);
        }

        Put(isOpen ? Slot.Palm : Slot.Fist, armature[Joint.NearHand]);
    }

    /// <summary>The armature keeps a weapon's shaft above the ground; this tilts it further, for a broad head or a hooked blade.</summary>
    private Matrix3x2 OffTheGround(in Matrix3x2 grip)
    {
        var bounds = Skin[Slot.Weapon]!.Face.Bounds;
        var edge = Vector2.TransformNormal(new Vector2(bounds.Right, bounds.Bottom), grip);
        var back = Vector2.TransformNormal(new Vector2(bounds.Right, bounds.Y), grip);
        var corner = edge.Y > back.Y ? edge : back;
        var room = MathF.Max(0f, WeaponBite - grip.M32);
        if (corner.Y <= room)
        {
            return grip;
        }

        var side = MathF.CopySign(1f, grip.M11);
        var tilt = MathF.Asin(room / corner.Length()) - MathF.Atan2(corner.Y, corner.X * side);
        return grip * Matrix3x2.CreateRotation(tilt * side, grip.Translation);
    }

    private void Put(Slot slot, in Matrix3x2 joint, bool isFar = false)
    {
        if (PictureOf(slot) is not { } picture)
        {
            return;
        }

        var place = joint * brush.ArtToView;
        var color = isFar && brush.Layer == Layer.Face ? brush.Color * FarSide : brush.Color;
        brush.List.Sprite(picture, place, color, look: LookOfLayer(), detail: brush.Detail);
        if (sinceFlash < FlashLength && brush.Layer == Layer.Face && slot != Slot.Halo)
        {
            Light(picture, place);
        }
    }

    /// <summary>A hit blinks white, and then cools in the figure's own colours, its ink still black.</summary>
    private void Light(Sprite picture, in Matrix3x2 place)
    {
        if (flashBlinks && sinceFlash < BlinkLength)
        {
            brush.List.Sprite(picture, place, Glare.Faded(Tint.A), look: SpriteLook.Silhouette, detail: brush.Detail);
        }
        else
        {
            brush.List.Sprite(picture, place, Heat.Faded(Tint.A * (1f - (sinceFlash / FlashLength))), Blend.Additive, detail: brush.Detail);
        }
    }

    private Sprite? PictureOf(Slot slot) => brush.Layer == Layer.Ink ? Skin[slot]?.Ink : Skin[slot]?.Face;

    private SpriteLook LookOfLayer() => brush.Layer switch
    {
        Layer.Silhouette => SpriteLook.Silhouette,
        Layer.Face when IsGrey => SpriteLook.Grey,
        _ => SpriteLook.Normal,
    };

    private readonly record struct Brush(DrawList List, Matrix3x2 ArtToView, float Detail, Layer Layer, Color Color);
}
