namespace Morvane.Engine;

/// <summary>
/// What a picture that is made in code paints itself with. A survival fight has thousands of them, too many to write as SVG and read back.
/// </summary>
public interface IPen
{
    void Fill(Outline outline, Color color);

    /// <summary>With round joins and ends.</summary>
    void Stroke(Outline outline, Color color, float width);

    /// <summary>A stroke that is blurred into light, with or without what it encloses.</summary>
    void Glow(Outline outline, Color color, float width, bool isFilled);

    /// <summary>A fill that fades out from its middle.</summary>
    void Haze(Outline outline, Color color);

    /// <summary>Keeps all paint inside an outline until the matching <see cref="EndClip"/>.</summary>
    void BeginClip(Outline outline);

    void EndClip();
}
