using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>Fades the HUD away for a conversation, a boss's close-up, a win or a result. The wallet stays for the last two.</summary>
internal sealed class HudCurtain(GameManager match, CanvasGroup hud, CanvasGroup wallet, SceneObject gems) : Component
{
    private const float FadePerSecond = 5f;

    protected override void LateUpdate()
    {
        var isBossEntering = World.Camera.Cinematic.IsPlaying && match.playerControllerCur is { isBossAppear: true };
        var isScene = isBossEntering || StoryConversation.THIS.stateConversation != StateConversation.None;
        Fade(hud, !isScene && !match.IsResultOpen && match.playerControllerCur is not { isWinGame: true });
        Fade(wallet, match.IsResultOpen || (!isScene && match.cgInfor.IsShown));
        gems.SetActive(match.IsResultOpen);
    }

    private void Fade(CanvasGroup group, bool isShown) =>
        group.Alpha = Math.Clamp(group.Alpha + ((isShown ? FadePerSecond : -FadePerSecond) * Time.UnscaledDelta), 0f, 1f);
}
