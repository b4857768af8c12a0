namespace Morvane.Services;

public sealed partial class VidrelleController : IVideoListener
{
    private TimeHold? hold;

    public void HandleRewardedAdLoaded() => Log.Info("HandleRewardedAdLoaded event received");

    public void HandleRewardedAdFailedToLoad(string message) =>
        Log.Info("HandleRewardedAdFailedToLoad event received with message: " + message);

    public void HandleRewardedAdOpening()
    {
        Log.Info("HandleRewardedAdOpening event received");
        hold ??= Time.Hold(Tier.Overlay);
        World.Audio.Paused = true;
    }

    public void HandleRewardedAdFailedToShow(string message)
    {
        Log.Info("HandleRewardedAdFailedToShow event received with message: " + message);
        cgNotAvailableLoadedAds.Show();
        EndVideo();
    }

    public void HandleUserEarnedReward()
    {
        if (request is { IsEarned: false })
        {
            request.IsEarned = true;
            StartRoutine(IeWaitResultVideo());
        }
    }

    public void HandleRewardedAdClosed() => EndVideo();

    private void EndVideo()
    {
        hold?.Release();
        hold = null;
        World.Audio.Paused = false;
        CreateAndLoadRewardedAd();

        // A rewarded close leaves the asker waiting one more frame: a revival's countdown must not run out in between.
        if (request is { IsEarned: false })
        {
            Fail();
        }
    }

    private Routine IeWaitResultVideo()
    {
        // The game stays held until the grant: a back key in that one frame would close the very popup that is to be doubled.
        var untilGranted = Time.Hold(Tier.Overlay);
        yield return Wait.Frame;
        untilGranted.Release();
        Settle(request?.Granted);
    }
}
