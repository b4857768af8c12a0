using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>Keeps a step's halo, hand and bubble on the lifted control, and lets the key that the bubble names press it.</summary>
/// <param name="key">The control on the bubble's key cap.</param>
/// <param name="place">Where the hand and the bubble go.</param>
/// <param name="halo">Lies behind the control.</param>
/// <param name="hand">Points up from its origin.</param>
/// <param name="bubble">The card of what the teacher says.</param>
internal sealed class Spotlight(Control key, HintPlace place, SpotlightHalo halo, SceneObject hand, Widget bubble) : Component
{
    private const float HandLength = 92f;
    private const float ViewMargin = 8f;

    private Button? button;
    private Control[] ownHotkeys = [];

    protected override void OnEnable()
    {
        button = TutorialController.THIS.cacheBtn!.GetInChildren<Button>()!;
        ownHotkeys = button.Hotkeys;
        button.Hotkeys = [.. ownHotkeys, key];
        if (button.Size.X == button.Size.Y)
        {
            halo.MakeRound();
        }

        LateUpdate();
    }

    protected override void OnDisable() => button!.Hotkeys = ownHotkeys;

    protected override void LateUpdate()
    {
        var box = button!.ViewRect;
        var away = place.Away(box);
        var edge = box.Center + (away * box.Size / 2f);
        halo.FitTo(box, Time.UnscaledNow);
        hand.Position = edge;

        // The picture points up; turned a quarter, it points across.
        hand.LocalScale = new Vector2(1f, away.Y < 0f ? -1f : 1f);
        hand.LocalRotation = -away.X * 90f;

        var half = bubble.Size / 2f;
        var hanging = edge + (away * (HandLength + Vector2.Dot(Vector2.Abs(away), half)));
        var wanted = place.Bubble ?? hanging;
        bubble.Position = Vector2.Clamp(wanted, half + new Vector2(ViewMargin), View.Bounds.Size - half - new Vector2(ViewMargin));
    }
}
