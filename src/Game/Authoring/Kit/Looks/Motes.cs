namespace Morvane.Authoring;

/// <summary>Sparks that drift up through a box and twinkle. Each follows from its number and the time, so nothing is stored.</summary>
internal sealed class Motes(Sprite spark, Color color, int count) : Widget
{
    private const float SlowestSeconds = 16f;
    private const float FastestSeconds = 8f;
    private const float Wander = 18f;
    private const float LargestScale = 0.42f;

    public override void Draw(DrawList list, in Paint paint)
    {
        for (var mote = 0; mote < count; mote++)
        {
            var nearness = Scatter(mote, 0.7549f);
            var rise = ((Time.UnscaledNow / float.Lerp(SlowestSeconds, FastestSeconds, nearness)) + Scatter(mote, 0.5698f)) % 1f;
            var sway = MathF.Sin((rise * 9f) + mote);
            var place = new Vector2(LocalRect.X + (Scatter(mote, 0.618f) * Size.X) + (sway * Wander), LocalRect.Bottom - (rise * Size.Y));
            var toView = Geometry.Placement(place, 0f, new Vector2(LargestScale * float.Lerp(0.4f, 1f, nearness))) * paint.ToView;
            var glint = MathF.Sin(rise * MathF.PI) * (0.55f + (0.35f * sway));
            list.Sprite(spark, toView, paint.Apply(color).Faded(glint), Blend.Additive, detail: LargestScale);
        }
    }

    // Multiples of an irrational number spread evenly over 0 to 1.
    private static float Scatter(int index, float step) => index * step % 1f;
}
