using Morvane.Data;

namespace Morvane.Services;

/// <summary>Shows rewarded videos, one at a time, and tells whoever asked whether the reward was earned.</summary>
public sealed partial class VidrelleController : Component
{
    private const float LongestWait = 3f;

    public required CanvasGroup cgLoadingAds;
    public required CanvasGroup cgNotAvailableLoadedAds;
    public required UI.Popup_NoInternet cgNoInternet;

    private IRewardedVideo? rewardedAd;
    private Request? request;
    private bool isBinding;

    /// <summary>Why the video in progress was asked for.</summary>
    public TypeAds currentTypeAds => request?.Reason ?? TypeAds.None;

    public bool IsBusy => request is not null;

    /// <summary>Exactly one of the two handlers runs, unless another video is in progress or the asker is gone by then.</summary>
    /// <param name="typeAds">The reason.</param>
    /// <param name="asker">Whose handlers these are.</param>
    /// <param name="granted">Runs in the frame after the reward is earned.</param>
    /// <param name="failed">Runs on any other ending: offline, nothing to show, or closed early.</param>
    public void ShowRewardedAd(TypeAds typeAds, Component asker, Action? granted = null, Action? failed = null)
    {
        if (IsBusy)
        {
            return;
        }

        request = new Request(typeAds, asker, granted, failed);
        if (rewardedAd is { IsLoaded: true })
        {
            rewardedAd.Show();
            return;
        }

        Log.Info("Rewarded ad is not ready yet");
        StartRoutine(WaitLoadingAds());
    }

    /// <summary>A debug aid: a video for nothing.</summary>
    public void ShowMediationTestSuite() => ShowRewardedAd(TypeAds.None, this);

    public void ClosePanel() => cgNotAvailableLoadedAds.Hide();

    public bool HasInternet()
    {
        if (!World.Platform.Videos.IsReachable)
        {
            Log.Info("Error. Check internet connection!");
            return false;
        }

        return true;
    }

    protected override void Awake()
    {
        if (ObjectPooling.VidrelleController is not null)
        {
            Owner.Destroy();
            return;
        }

        ObjectPooling.VidrelleController = this;
    }

    protected override void Start() => World.Platform.Videos.Initialize(() =>
    {
        isBinding = true;
        CreateAndLoadRewardedAd();
    });

    private void CreateAndLoadRewardedAd() => rewardedAd = World.Platform.Videos.Load(this);

    private Routine WaitLoadingAds()
    {
        // Until the service has started there is nothing to load from; it loads by itself once it has.
        if (isBinding)
        {
            CreateAndLoadRewardedAd();
        }

        if (!HasInternet())
        {
            Fail();
            cgNoInternet.Show();
            yield break;
        }

        cgLoadingAds.Show();
        var remaining = LongestWait;
        do
        {
            remaining -= GameTime.StepLength;
            yield return Wait.Frame;
        }
        while (remaining > 0f && rewardedAd is not { IsLoaded: true });

        cgLoadingAds.Hide();
        if (rewardedAd is { IsLoaded: true })
        {
            rewardedAd.Show();
        }
        else
        {
            cgNotAvailableLoadedAds.Show();
            Fail();
        }
    }

    private void Fail() => Settle(request?.Failed);

    // Idle first, so that the handler may ask for another video.
    private void Settle(Action? handler)
    {
        var asker = request?.Asker;
        request = null;
        if (asker.Exists())
        {
            handler?.Invoke();
        }
    }

    private sealed record Request(TypeAds Reason, Component Asker, Action? Granted, Action? Failed)
    {
        public bool IsEarned { get; set; }
    }
}
