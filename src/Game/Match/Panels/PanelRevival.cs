using Morvane.Data;
using Morvane.Services;

namespace Morvane.GamePlay.UI;

/// <summary>
/// The offer to come back for a video, open for a few seconds. Until the refusal has come up it is still coming in, so it takes no
/// press before the player has seen both ways; its revival stands greyed until then, so that a click on it is not taken for lost.
/// </summary>
public sealed class PanelRevival : PanelBase, ISettling
{
    private const int timeCountDown = 5;
    private const float RefusableFrom = 3f;

    public Label txtTimer = null!;
    public Image imgCountDown = null!;
    public Image imgMask = null!;
    public SceneObject objThanks = null!;
    public Button btnRevive = null!;
    public bool isWatchingVideo;

    private RoutineHandle countdown;

    protected override bool OpensByItself => true;

    public bool IsSettling => IsRunning && countdown.IsRunning && !objThanks.ActiveSelf;

    public void SetData()
    {
        imgMask.Sprite = Likeness.Emblem(Likeness.PlayersForm);
        countdown.Stop();
        countdown = StartRoutine(CountDown());
    }

    public void Button_Revival()
    {
        if (ObjectPooling.VidrelleController is { IsBusy: false } videos)
        {
            isWatchingVideo = true;
            videos.ShowRewardedAd(TypeAds.Revive, this, granted: Button_Revival_Success, failed: Cancel_Video_Reward);
        }
    }

    public void Button_Revival_Success()
    {
        isWatchingVideo = false;
        countdown.Stop();
        Match.Button_Revival();
    }

    public void Cancel_Video_Reward() => isWatchingVideo = false;

    public void Button_NoThanks()
    {
        countdown.Stop();
        Match.GiveUp();
    }

    private Routine CountDown()
    {
        for (float left = timeCountDown; left > 0f; left -= isWatchingVideo ? 0f : Time.Delta)
        {
            txtTimer.Write($"{left:0}");
            imgCountDown.FillAmount = left / timeCountDown;
            objThanks.SetActive(left <= RefusableFrom);
            btnRevive.Interactable = objThanks.ActiveSelf;
            yield return Wait.Frame;
        }

        imgCountDown.FillAmount = 0f;
        Match.GiveUp();
    }
}
