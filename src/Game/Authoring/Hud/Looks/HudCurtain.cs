using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>Fades the HUD away for a conversation or a result. The wallet stays for a result, which shows its gems too.</summary>
internal sealed class HudCurtain(GameManager match, CanvasGroup hud, CanvasGroup wallet, SceneObject gems) : Component
{
    private const float FadePerSecond = 5f;

    protected override void LateUpdate()
    {
        var isTalking = StoryConversation.THIS.stateConversation != StateConversation.None;
        Fade(hud, !isTalking && !match.IsResultOpen);
        Fade(wallet, match.IsResultOpen || (!isTalking && match.cgInfor.IsShown));
        gems.SetActive(match.IsResultOpen);
    }

    private void Fade(CanvasGroup group, bool isShown) =>
        group.Alpha = Math.Clamp(group.Alpha + ((isShown ? FadePerSecond : -FadePerSecond) * Time.UnscaledDelta), 0f, 1f);
}
