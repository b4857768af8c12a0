/*
 * Draws the level's waves as a centred row of dashes, reading the match afresh on every draw.
 */
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>One dash for each of a level's waves: cleared, in play, or still to come.</summary>
internal sealed class WavePips(GameManager match) : Widget
{
    private const float WidestStep = 27f;
    private const float Gap = 5f;

    private static readonly Color ToCome = Color.Hex(0x4a4e78);

    public override void Draw(DrawList list, in Paint paint)
    {
        var waves = match.m_LevelStory.listWaves.Count;
        // In a width of 136, five waves get the full 27 and six get 22. The Max keeps the divisor
        // above zero.
        var step = MathF.Min(WidestStep, MathF.Floor(Size.X / Math.Max(1, waves)));
        for (var wave = 0; wave < waves; wave++)
        {
            // Three waves at a step of 27 are centred on -27, 0 and 27.
            Quad pip = Rect.Around(new Vector2((wave - ((waves - 1) / 2f)) * step, 0f), new Vector2(step - Gap, Size.Y));
            var color = wave < match.batchCurrent ? Palette.Teal : wave == match.batchCurrent ? Palette.Amber : ToCome;
            list.Fill(pip.Transform(paint.ToView), paint.Apply(color));
        }
    }
}
