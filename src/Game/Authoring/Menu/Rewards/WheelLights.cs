using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>What answers the wheel's turning: waves of light that run round the rim, and the pointer that the pegs flick.</summary>
internal sealed class WheelLights(SceneObject wheel, SceneObject pointer, Sprite bulb) : Widget
{
    private const int Bulbs = 24;
    private const int Waves = 4;
    private const float Radius = 236f;
    private const float IdleDegreesPerSecond = 40f;

    // The lights lag far behind the wheel, or they would strobe at its full speed.
    private const float ShareOfTurn = 0.22f;

    private const float Flick = -26f;
    private const float PointerReturn = 14f;

    private float lastAngle;
    private float chase;

    public override void Draw(DrawList list, in Paint paint)
    {
        for (var index = 0; index < Bulbs; index++)
        {
            var angle = index * 360f / Bulbs;
            var wave = 0.5f + (0.5f * MathF.Cos(float.DegreesToRadians((angle - chase) * Waves)));
            var toView = Geometry.Placement(Geometry.Direction(angle) * Radius, 0f, Vector2.One) * paint.ToView;
            list.Sprite(bulb, toView, paint.Tint.Faded(float.Lerp(0.12f, 1f, wave)), Blend.Additive, detail: 1f);
        }
    }

    protected override void LateUpdate()
    {
        var angle = wheel.LocalRotation % 360f;
        var turned = (angle - lastAngle + 360f) % 360f;
        chase = (chase + (IdleDegreesPerSecond * Time.UnscaledDelta) + (turned * ShareOfTurn)) % 360f;
        var eased = pointer.LocalRotation * MathF.Exp(-PointerReturn * Time.UnscaledDelta);
        pointer.LocalRotation = SlotAt(angle) == SlotAt(lastAngle) ? eased : Flick;
        lastAngle = angle;
    }

    private static int SlotAt(float angle) => (int)MathF.Round(angle / FortuneWheelManager.SlotAngle) % FortuneWheelManager.SlotCount;
}
