namespace Morvane.GamePlay;

/// <summary>Lifts a control over a lesson's shade. It stays with its parent, so it follows a screen that is still sliding in.</summary>
public static class Lifting
{
    public const int ControlOrder = DrawOrder.Interface + 1;

    /// <summary>For what points at a lifted control.</summary>
    public const int PointerOrder = ControlOrder + 1;

    /// <summary>For the panels that may open over a lesson.</summary>
    public const int PanelOrder = PointerOrder + 1;

    public static void SetLifted(this SceneObject control, bool isLifted) =>
        (control.Get<Canvas>() ?? control.Add(new Canvas(ControlOrder))).Enabled = isLifted;
}
