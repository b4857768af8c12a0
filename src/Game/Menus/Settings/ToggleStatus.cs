namespace Morvane.UI;

/// <summary>Slides a switch between off and on.</summary>
/// <param name="pose">Shows the switch anywhere from 0, off, to 1, on.</param>
public sealed class ToggleStatus(Action<float> pose) : Component
{
    private const float Responsiveness = 0.3f;

    private float position;
    private float target;

    /// <summary>Puts it there at once.</summary>
    public void Check_Idle(bool check) => position = target = check ? 1f : 0f;

    public void Change_Status(bool status) => target = status ? 1f : 0f;

    protected override void LateUpdate() => pose(position = float.Lerp(position, target, Responsiveness));
}
