/*
 * Lists the reasons a rewarded video can be asked for; VidrelleController reports None while no
 * request is in progress.
 */
namespace Morvane.Services;

/// <summary>Why a rewarded video is shown.</summary>
public enum TypeAds
{
    None,
    Revive,
    RewardX2Spin,
    FreeSpin,
    RewardX3WinGame,
    AdBooster,
    WatchAdsUnlock,
    FreeReward,
    Trial,
    FreeShop,
    X3Daily,
    X2Quest,
    WatchVideoGetGolds,
    WatchVideoGetGems,
    AdsGiftCharacter,
    WatchVideoX3Tournament,
    AdsGiftGold,
    AdsGiftGems,
    WatchVideoGetAuto,
}
