/*
 * Tracks which login reward is waiting, ready or claimed, with dayCurrent as the position in
 * listDaily, counted from 0. Claiming does not move on; SetNextDay does, and it makes the next day
 * ready without checking the date, so callers must time it.
 */
namespace Morvane.Data;

/// <summary>The player's place in the seven days of login rewards.</summary>
public sealed class DailyDataSave
{
    public List<DailyRewardElement> listDaily = [];

    /// <summary>When the last reward was claimed.</summary>
    public string? dayLast = DateText.Never;
    public int dayCurrent;

    public DailyRewardElement GetDayReward() => listDaily[dayCurrent];

    public bool CheckButtonCollect() => listDaily.Exists(day => day.statusDaily == StatusDaily.Ready);

    public void Set_Ready() => GetDayReward().SetAvailabel();

    public void Set_Claim_Reward()
    {
        GetDayReward().Claim();
        dayLast = DateText.Now;
    }

    public void Restart()
    {
        listDaily.ForEach(day => day.statusDaily = StatusDaily.Watting);
        dayCurrent = 0;
        Set_Ready();
    }

    public void SetNextDay()
    {
        // After the last of seven days this reaches 7, which is no valid position, so Restart must
        // come before GetDayReward is used again.
        dayCurrent++;
        if (dayCurrent < listDaily.Count)
        {
            Set_Ready();
        }
    }
}

/// <summary>One day of the login rewards.</summary>
public sealed class DailyRewardElement
{
    public ID_Daily idDaily;
    public StatusDaily statusDaily;

    public void Claim() => statusDaily = StatusDaily.Claimed;

    public void SetAvailabel() => statusDaily = StatusDaily.Ready;
}
