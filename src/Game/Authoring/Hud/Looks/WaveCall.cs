using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>Shows a small banner for a moment whenever a story level moves on to its next wave. The fight does not wait for it.</summary>
internal sealed class WaveCall(GameManager match, CanvasGroup banner, Label title) : Component
{
    private const float StaySeconds = 1.3f;
    private const float FadeSeconds = 0.3f;

    private int calledWave;

    protected override void Update()
    {
        if (match.objWarning_Text.IsActive)
        {
            banner.Owner.SetActive(false);
        }

        if (match.batchCurrent == calledWave)
        {
            return;
        }

        calledWave = match.batchCurrent;
        title.Term = calledWave == match.m_LevelStory.listWaves.Count - 1 ? "Hud_FinalWave" : "Hud_NewWave";
        title.SetParameter("VALUE", calledWave + 1);
        banner.Owner.SetActive(false);
        banner.Owner.SetActive(true);
        banner.Alpha = 1f;
        banner.FadeTo(0f, FadeSeconds).After(StaySeconds).Unscaled().OnComplete(() => banner.Owner.SetActive(false));
    }
}
