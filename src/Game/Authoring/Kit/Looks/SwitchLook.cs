/*
 * Eases a switch's knob and colours towards its toggle's state.
 */
namespace Morvane.Authoring;

/// <summary>Slides a switch's knob to the side that its toggle is on.</summary>
internal sealed class SwitchLook(Toggle toggle, Image track, Image knob) : Component
{
    private const float Responsiveness = 0.3f;

    /// <summary>
    /// Read once at construction, so the knob must already rest at its off side: -16 gives a reach
    /// of 16.
    /// </summary>
    private readonly float reach = -knob.Owner.LocalPosition.X;
    private float position;

    protected override void LateUpdate()
    {
        // Covers 0.3 of what remains: 0, 0.3, 0.51.
        position = float.Lerp(position, toggle.IsOn ? 1f : 0f, Responsiveness);
        knob.Owner.LocalPosition = new Vector2(float.Lerp(-reach, reach, position), 0f);
        knob.Color = Color.Lerp(Palette.Muted, Color.White, position);
        track.Color = Color.Lerp(Palette.Seam, Palette.Teal, position);
    }
}
