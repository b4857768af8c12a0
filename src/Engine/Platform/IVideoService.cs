namespace Morvane.Engine;

/// <summary>A source of videos that reward whoever watches them to the end.</summary>
public interface IVideoService
{
    bool IsReachable { get; }

    void Initialize(Action done);

    /// <summary>Starts loading one video, which can be shown once.</summary>
    IRewardedVideo Load(IVideoListener listener);
}

public interface IRewardedVideo
{
    bool IsLoaded { get; }

    /// <summary>The listener then hears either of a failure, or of the opening, perhaps a reward, and the close.</summary>
    void Show();
}

/// <summary>Hears what becomes of a video.</summary>
public interface IVideoListener
{
    void HandleRewardedAdLoaded();

    void HandleRewardedAdFailedToLoad(string message);

    void HandleRewardedAdOpening();

    void HandleRewardedAdFailedToShow(string message);

    void HandleUserEarnedReward();

    void HandleRewardedAdClosed();
}
