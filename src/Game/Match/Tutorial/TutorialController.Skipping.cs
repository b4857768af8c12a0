/*
 * Asks before the tutorial is skipped. ShowPanelSkip holds time through skipHold, and both answers
 * release it by way of ClickNoSkip; a yes then saves both tutorial keys before handing over to the
 * match.
 */
using Morvane.Data;

namespace Morvane.GamePlay;

public sealed partial class TutorialController
{
    /// <summary>Of the panel tier: the fight is held while the question stands.</summary>
    public CanvasGroup cgConfirmSkip = null!;

    private TimeHold? skipHold;

    public void ShowPanelSkip()
    {
        // A second call keeps the hold already taken, so one release is enough.
        skipHold ??= Time.Hold(below: Tier.Panel);
        SoundStop();
        cgConfirmSkip.Show();
    }

    public void ClickNoSkip()
    {
        skipHold?.Release();
        skipHold = null;
        cgConfirmSkip.Hide();
    }

    public void SkipAllTutorial()
    {
        ClickNoSkip();
        objPanelConversation?.SetActive(false);
        Prefs.SetInt(StaticValue.Tutorial, 1);
        Prefs.SetInt(StaticValue.Tutorial_1, 1);
        Prefs.Save();
        Match.Button_Home_Win_Tutorial();
    }
}
