using Morvane.Data;
using Morvane.Services;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

/// <summary>Keeps a second set of books from the design tables, and throws in the frame in which the game's own differ.</summary>
internal sealed partial class Ledger
{
    private const int CoinsPerDrop = 2;
    private const int MostDropsInAFrame = 12;

    private readonly HashSet<Holdings> bundles = [];
    private Page last = null!;
    private TypeAds? earnedVideo;

    // What a fight's drops have paid since the wallet was last stored: all that a killed process may lose.
    private int unstoredCoins;

    public Ledger(Driver game)
    {
        game.Videos.Rewarded += () => earnedVideo = ObjectPooling.VidrelleController!.currentTypeAds;
        Open();
    }

    /// <summary>How many changes of the wallet were accounted for.</summary>
    public int Entries { get; private set; }

    /// <summary>How many saved games were restored.</summary>
    public int Restores { get; private set; }

    /// <summary>Call after every frame.</summary>
    public void Audit()
    {
        var page = new Page(Match.Exists() ? last : null);
        Require(Holdings.Wallet is { Coins: >= 0, Gems: >= 0 }, "The wallet is negative.");
        Require(page.Owed is { Coins: >= 0, Gems: >= 0 }, "The player is owed less than nothing.");
        if (page.User != last.User)
        {
            Require(bundles.Contains(Holdings.Now), $"A restore gave what was never saved: {Holdings.Now}.");
            Restores++;
        }
        else
        {
            Balance(page);
        }

        unstoredCoins = !Match.Exists() || (page.HasResult && !last.HasResult) ? 0 : unstoredCoins;
        last = page;
    }

    /// <summary>Ends and starts the game in some way, and checks that the player has what they had.</summary>
    public void Across(Action restart, bool isOrderly)
    {
        var (before, lastDaily, day) = (Holdings.Now, Hub.m_DailyDataSave.dayLast, Hub.strDayFirst);
        var (quests, achievements) = (Progress(Hub.listMisionQuest), Progress(Hub.listMissionAchievement));
        var keepsAll = isOrderly || !Match.Exists();
        restart();

        var after = Holdings.Now;
        var lost = before.Money.Coins - after.Money.Coins;
        var forgiven = new Purse(isOrderly ? 0 : Math.Clamp(lost, 0, unstoredCoins), 0);
        Require(after with { Money = after.Money + forgiven } == before, $"A restart turned\n{before} into\n{after}.");
        Require(Holdings.Owed == default, "What was owed is not paid at the next start.");
        Require(Hub.m_DailyDataSave.dayLast == lastDaily, "A restart forgot the last daily reward.");
        if (keepsAll && day == Hub.strDayFirst)
        {
            Require(Progress(Hub.listMisionQuest) == quests, "A restart changed the quests.");
            Require(Progress(Hub.listMissionAchievement) == achievements, "A restart changed the achievements.");
        }

        Open();
    }

    private static void Require(bool isSo, string otherwise)
    {
        if (!isSo)
        {
            throw new InvalidOperationException(otherwise);
        }
    }

    private static string Progress(IEnumerable<MissionSave> missions) =>
        string.Join(' ', missions.Select(mission => (mission._progress.Value, mission._statusMission == StatusMission.Done)));

    private void Open()
    {
        (last, earnedVideo, unstoredCoins) = (new Page(null), null, 0);
        Hub.CollectionSaved += _ => bundles.Add(Holdings.Now);
    }

    private void Balance(Page page)
    {
        var video = ObjectPooling.VidrelleController?.IsBusy == false ? earnedVideo : null;
        earnedVideo = video is null ? earnedVideo : null;

        var change = page.Money - last.Money;
        var due = page.Claimed - last.Claimed - (last.PriceOfLocked - page.PriceOfLocked) + Daily(page) + Result(page) + Video(video);
        var surplus = change - due - Spins(page, video, change - due);
        var isDrops = Match.Exists() && surplus is { Gems: 0, Coins: > 0 and <= CoinsPerDrop * MostDropsInAFrame };
        if (surplus != default && !isDrops)
        {
            throw new InvalidOperationException($"The wallet changed by {change}, where {change - surplus} were due.");
        }

        unstoredCoins += surplus.Coins;
        Entries += change != default && !isDrops ? 1 : 0;
    }

    /// <summary>The books at the end of one frame.</summary>
    /// <param name="unchanged">In a fight, the page before: nothing is claimed or bought there, and the sums take time.</param>
    private sealed class Page(Page? unchanged)
    {
        public UserEmpty User { get; } = Hub.m_UserEmpty;

        public Purse Money { get; } = Holdings.Wallet + Holdings.Owed;

        public Purse Owed { get; } = Holdings.Owed;

        public Purse Claimed { get; } = unchanged?.Claimed ?? WorthOfClaims();

        public Purse PriceOfLocked { get; } = unchanged?.PriceOfLocked ?? Purse.Sum(Hub.listElementDataCharacter, PriceOf);

        public int Spins { get; } = Holdings.SpinCount;

        public string? LastFreeSpin { get; } = Hub.m_UserEmpty.dateTimeFreeSpin;

        public string? LastDaily { get; } = Hub.m_DailyDataSave.dayLast;

        public bool HasResult { get; } = Match.Exists() && Match.IsResultOpen;

        public bool IsLevelWon { get; } = Hub.SelectedLevel.levelStatus == LevelStatus.Done;
    }
}
