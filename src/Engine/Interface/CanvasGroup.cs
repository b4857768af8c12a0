namespace Morvane.Engine;

/// <summary>Fades, tints or locks an object's widgets and all below them. A group at alpha 0 takes no input.</summary>
public sealed class CanvasGroup : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>When false, input passes through the whole group.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>When false, its buttons still cover what is under them but cannot be pressed.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsGrey { get; set; }

    public bool IsShown => Alpha >= 1f;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        Alpha = shown ? 1f : 0f;
        BlocksInput = shown;
    }

    internal Paint Cover(in Paint paint) => paint with { Tint = paint.Tint * Color, Look = IsGrey ? SpriteLook.Grey : paint.Look };
}
