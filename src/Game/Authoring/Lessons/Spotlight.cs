using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>Keeps a step's halo, hand and bubble on the lifted control, and lets the key that the bubble names press it.</summary>
/// <param name="key">The control on the bubble's key cap.</param>
/// <param name="halo">Lies behind the control.</param>
/// <param name="hand">Points up from its origin.</param>
/// <param name="bubble">Null when it has a place of its own.</param>
internal sealed class Spotlight(Control key, SpotlightHalo halo, SceneObject hand, Widget? bubble) : Component
{
    private const float HandLength = 92f;
    private const float ViewMargin = 16f;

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
        var isLow = box.Center.Y > View.Height / 2f;
        var away = isLow ? -1f : 1f;
        var edge = box.Center + new Vector2(0f, away * box.Height / 2f);
        halo.FitTo(box, Time.UnscaledNow);
        hand.Position = edge;
        hand.LocalScale = new Vector2(1f, away);
        if (bubble is not null)
        {
            var half = bubble.Size / 2f;
            var x = Math.Clamp(edge.X, half.X + ViewMargin, View.Width - half.X - ViewMargin);
            bubble.Position = new Vector2(x, edge.Y + (away * (HandLength + half.Y)));
        }
    }
}
