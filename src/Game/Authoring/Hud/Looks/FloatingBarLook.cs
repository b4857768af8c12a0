using Morvane.Combat;
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>Draws a fighter's health bar in the world. It grows with the camera's zoom, and never mirrors when the fighter turns.</summary>
internal sealed class FloatingBarLook(BaseController fighter, Vector2 size, Color color) : Drawable
{
    private const float PlainPixelsPerUnit = View.Height / View.UnitsHigh;

    private static readonly Slice Ends = new(10f);

    private readonly Sprite track = Kit.ShapeNamed("bar-track");
    private readonly Sprite fill = Kit.ShapeNamed("bar");

    public override void Draw(DrawList list, in Matrix3x2 worldToView)
    {
        // The hero's entrance and the winner's close-up are better without it.
        if (fighter.healthBar is not { } bar || (fighter.isPlayer && (fighter.isWinGame || GameManager.THIS is { HasStageStarted: false })))
        {
            return;
        }

        var center = Vector2.Transform(Owner.DrawMatrix.Translation, worldToView);
        var paint = Paint.Plain with { ToView = Geometry.Placement(center, 0f, new Vector2(worldToView.M11 / PlainPixelsPerUnit)) };
        DrawPart(list, track, 1f, paint);
        DrawPart(list, fill, bar.TrailingShare > bar.Share ? bar.TrailingShare : 0f, paint with { Tint = Palette.Ivory });
        DrawPart(list, fill, bar.Share, paint with { Tint = color });
    }

    private void DrawPart(DrawList list, Sprite sprite, float share, in Paint paint)
    {
        if (share > 0f)
        {
            Ends.Draw(list, sprite, Rect.Around(Vector2.Zero, size) with { Width = size.X * MathF.Min(share, 1f) }, paint);
        }
    }
}
