namespace Morvane.UI;

/// <summary>The chest on the map: it rattles while it is shut, and springs open once its stars are in.</summary>
public sealed class StarChest : Component
{
    private const float OpenLidAngle = -32f;

    public required SceneObject lid;
    public required SceneObject shine;

    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            Animate();
        }
    }

    protected override void OnEnable() => Animate();

    private void Animate()
    {
        lid.KillTweens();
        lid.LocalRotation = 0f;
        shine.SetActive(IsOpen);
        if (IsOpen)
        {
            lid.RotateTo(OpenLidAngle, 0.4f).Eased(Ease.OutBack).OnComplete(Sway);
        }
        else
        {
            lid.Sequence().AppendInterval(2.2f).Append(lid.RotateTo(-5f, 0.08f).Repeat(4, backAndForth: true)).Repeat(Tween.Forever);
        }
    }

    private void Sway() => lid.RotateTo(OpenLidAngle + 9f, 0.6f).Eased(Ease.InOutSine).Repeat(Tween.Forever, backAndForth: true);
}
