/*
 * Plays a trailer in place of a rewarded video and tells the listener how it went. Load reports
 * success before it returns the video, so the listener cannot rely on having it yet.
 */
using Morvane.Authoring;

namespace Morvane.Desktop;

/// <summary>The rewarded videos are trailers of the game's own fighters, so there is always one at hand.</summary>
public sealed class Trailers : IVideoService
{
    public bool IsReachable => true;

    public void Initialize(Action done) => done();

    public IRewardedVideo Load(IVideoListener listener)
    {
        listener.HandleRewardedAdLoaded();
        return new Video(listener);
    }

    private sealed class Video(IVideoListener listener) : IRewardedVideo
    {
        public bool IsLoaded { get; private set; } = true;

        public void Show()
        {
            IsLoaded = false;
            TrailerScreen.Open(End);
            listener.HandleRewardedAdOpening();
        }

        private void End(bool wasWatched)
        {
            // The reward is reported before the closing, and the closing follows whether or not
            // the trailer was watched.
            if (wasWatched)
            {
                listener.HandleUserEarnedReward();
            }

            listener.HandleRewardedAdClosed();
        }
    }
}
