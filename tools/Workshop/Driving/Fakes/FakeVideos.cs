/*
 * Lets a driven game meet each ending of a rewarded video on demand. Load wraps the game's
 * listener in a Video, whose Show hands that wrapper back to the service, so callbacks pass
 * through it and Rewarded can be raised before the game's own handling. Driver calls Step once
 * after each frame, which counts a playing video down to its end.
 */
using Morvane.Desktop;

namespace Morvane.Workshop;

public enum VideoOutcome
{
    Watched,
    ClosedEarly,
    FailsToShow,
    NeverLoads,
    Offline,

    /// <summary>The real trailer, which ends as the input decides.</summary>
    Trailer,
}

/// <summary>Videos that last a few frames and end as they are told to.</summary>
public sealed class FakeVideos : IVideoService
{
    public const int Frames = 10;

    private IVideoListener? playing;
    private int framesLeft;

    /// <summary>Raised when a video has been watched to its end, before the game hears of it.</summary>
    public event Action? Rewarded;

    public VideoOutcome Outcome { get; set; }

    /// <summary>How many were asked to show.</summary>
    public int Shown { get; private set; }

    public bool IsPlaying => playing is not null;

    public bool IsReachable => Outcome != VideoOutcome.Offline;

    public void Initialize(Action done)
    {
        // A Driver keeps this object across restarts, so a video left from before is dropped
        // without a word to its listener.
        playing = null;
        done();
    }

    public IRewardedVideo Load(IVideoListener listener) => new Video(this, listener);

    internal void Step()
    {
        if (playing is { } listener && --framesLeft == 0)
        {
            // Cleared before the callbacks, so that a listener which shows another video from
            // within them does not have it wiped out.
            playing = null;
            // Outcome is read as the video ends, so a change made while it plays still counts.
            if (Outcome == VideoOutcome.Watched)
            {
                listener.HandleUserEarnedReward();
            }

            listener.HandleRewardedAdClosed();
        }
    }

    private void Show(IVideoListener listener)
    {
        Shown++;
        switch (Outcome)
        {
            case VideoOutcome.FailsToShow:
                listener.HandleRewardedAdFailedToShow("The driver said so.");
                break;
            case VideoOutcome.Trailer:
                new Trailers().Load(listener).Show();
                break;
            // NeverLoads and Offline land here too if shown regardless of IsLoaded, and close
            // after ten steps without a reward.
            default:
                (playing, framesLeft) = (listener, Frames);
                listener.HandleRewardedAdOpening();
                break;
        }
    }

    private sealed class Video(FakeVideos service, IVideoListener listener) : IRewardedVideo, IVideoListener
    {
        public bool IsLoaded => service.Outcome is not (VideoOutcome.NeverLoads or VideoOutcome.Offline);

        public void Show() => service.Show(this);

        public void HandleRewardedAdLoaded() => listener.HandleRewardedAdLoaded();

        public void HandleRewardedAdFailedToLoad(string message) => listener.HandleRewardedAdFailedToLoad(message);

        public void HandleRewardedAdOpening() => listener.HandleRewardedAdOpening();

        public void HandleRewardedAdFailedToShow(string message) => listener.HandleRewardedAdFailedToShow(message);

        public void HandleRewardedAdClosed() => listener.HandleRewardedAdClosed();

        public void HandleUserEarnedReward()
        {
            service.Rewarded?.Invoke();
            listener.HandleUserEarnedReward();
        }
    }
}
