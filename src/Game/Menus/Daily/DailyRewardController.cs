using Morvane.Data;

namespace Morvane.UI;

/// <summary>The seven days of login rewards: one can be collected a day, and missing a day starts the week again.</summary>
public sealed class DailyRewardController : PanelBase
{
    public const int numDay = 7;

    private static readonly TimeSpan BetweenClaims = TimeSpan.FromDays(1);
    private static readonly TimeSpan StreakLostAfter = TimeSpan.FromDays(2);

    public required DailyElement[] dailyElements;
    public required Label txtTime;
    public required SceneObject objButtonDaily;
    public required SceneObject objNotif;
    public Button btnCollect = null!;

    private RoutineHandle countdown;

    protected override bool OpensByItself => true;

    private static DailyDataSave Week => Hub.m_DailyDataSave;

    private static TimeSpan SinceClaim => DateText.Since(Week.dayLast);

    public bool IsCanGetDaily() => SinceClaim >= BetweenClaims && Week.dayCurrent < numDay;

    /// <summary>Opens unasked, for a player who has finished the tutorial and has a day to collect.</summary>
    public void Show_DailyReward()
    {
        InitData();
        if (IsCanGetDaily() && ObjectPooling.Prefs.HasKey(StaticValue.Tutorial) && !MenuLessons.IsFirstLevelAhead)
        {
            OpenPanel(TypePopup.Popup);
        }
    }

    public override void FirstOpenPanel()
    {
        ObjectPooling.GuardedPrefs.SetInt(StaticValue.DailyDataFirst, 1);
        ObjectPooling.GuardedPrefs.Save();
        InitData();
    }

    public void Button_Collect()
    {
        if (!IsCanGetDaily())
        {
            return;
        }

        var rewards = Hub.m_DailyData.listDaily[Week.dayCurrent].listRewards;
        var from = dailyElements[Week.dayCurrent].imgAvaReward.Owner;
        CoinGemController.THIS.Effect_Coin(rewards.Total(TYPE_REWARD.Coin), from);
        CoinGemController.THIS.Effect_Gem(rewards.Total(TYPE_REWARD.Gem), from);
        ObjectPooling.SoundManager?.PlaySoundFX(ObjectPooling.SoundManager.itemRewardSpin);
        Week.Set_Claim_Reward();
        Hub.SaveDailyReward();
        InitData();

        // The reward opens by itself over home, so its focus would fall to PLAY, and Enter hurried on after the claim would go
        // through the modes, the map and the stage into a fight. It falls to the reward's own button instead.
        if (Menu.btnDaily is { } opener)
        {
            World.Interface.Focus.MoveTo(opener);
        }

        Menu.Close(this);
    }

    protected override void Start() => InitData();

    // Safe to repeat: only a claimed day is ever left behind.
    private static void AdvanceWeek()
    {
        var isClaimed = Week.GetDayReward().statusDaily == StatusDaily.Claimed;
        var isComplete = isClaimed && Week.dayCurrent == numDay - 1;
        if (SinceClaim >= StreakLostAfter && !isComplete)
        {
            Week.Restart();
        }
        else if (isClaimed)
        {
            Week.SetNextDay();
        }
    }

    private void InitData()
    {
        if (IsCanGetDaily())
        {
            AdvanceWeek();
        }

        foreach (var (day, cell) in dailyElements.Index())
        {
            cell.SetData(Week.listDaily[day], Hub.m_DailyData.listDaily[day]);
        }

        var isReady = IsCanGetDaily() && Week.CheckButtonCollect();
        var hasNextDay = Week.listDaily[^1].statusDaily != StatusDaily.Claimed;
        objButtonDaily.SetActive(Week.dayCurrent < numDay);
        objNotif.SetActive(isReady);
        btnCollect.Interactable = isReady;
        txtTime.Term = isReady ? "Daily/Streak" : hasNextDay ? "Daily/Countdown" : "Daily/Complete";
        countdown.Stop();
        if (SinceClaim < BetweenClaims)
        {
            countdown = StartRoutine(DelayNextDaily());
        }
    }

    // Read from the clock each time, so that it stays true while the game is held or the computer sleeps.
    private Routine DelayNextDaily()
    {
        do
        {
            var left = BetweenClaims - SinceClaim;
            txtTime.SetParameter("TIME", FormattableString.Invariant($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}"));
            yield return Wait.Realtime(1f);
        }
        while (SinceClaim < BetweenClaims);

        InitData();
    }
}
