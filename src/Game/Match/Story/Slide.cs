namespace Morvane.GamePlay;

/// <summary>A part of the interface that slides between its laid-out place and a place off the screen, where it starts.</summary>
public sealed class Slide
{
    private readonly SceneObject part;
    private readonly Vector2 posOn;
    private readonly Vector2 posOff;
    private readonly Ease ease;
    private Tween move;

    public Slide(SceneObject part, Vector2 wayOff, Ease ease = Ease.OutQuad)
    {
        this.part = part;
        this.ease = ease;
        posOn = part.LocalPosition;
        posOff = part.LocalPosition += wayOff;
    }

    public void Move(bool onScreen, float seconds)
    {
        move.Kill();
        move = part.LocalMoveTo(onScreen ? posOn : posOff, seconds).Eased(ease).Unscaled();
    }
}
