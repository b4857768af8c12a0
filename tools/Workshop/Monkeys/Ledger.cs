using Morvane.Data;
using Morvane.Desktop;
using Morvane.Services;
using Morvane.UI;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

/// <summary>
/// Keeps a second set of books from the design tables, and throws in the frame in which the game's own differ: every coin and gem
/// is the drop, payout or purchase that the books can name.
/// </summary>
internal sealed partial class Ledger
{
    /// <summary>What each drop that reaches the counter is worth.</summary>
    private const int CoinsPerDrop = 2;

    private readonly Driver game;
    private readonly Dictionary<int, Saved> writes = [];
    private readonly List<FlyCollectingAnimation> dropsInFlight = [];
    private Page last = null!;
    private TypeAds? earnedVideo;

    // What a fight's drops have paid since the wallet was last stored: all that a killed process may lose.
    private int unstoredCoins;

    public Ledger(Driver game)
    {
        this.game = game;
        game.Videos.Rewarded += () => earnedVideo = ObjectPooling.VidrelleController!.currentTypeAds;
        game.Disk.Queued += Remember;
        Open();
    }

    /// <summary>How many changes of the wallet were accounted for.</summary>
    public int Entries { get; private set; }

    /// <summary>How many saved games were restored.</summary>
    public int Restores { get; private set; }

    /// <summary>How many kills cost what was saved after the last write to reach the disk had begun.</summary>
    public int KillsBehindTheGame { get; private set; }

    /// <summary>How many drops reached the counter.</summary>
    public int Drops { get; private set; }

    /// <summary>How many spins of the wheel were cut short before it stopped, so that its slot was never seen.</summary>
    public int UnseenSpins { get; private set; }

    /// <summary>Call after every frame.</summary>
    public void Audit()
    {
        var page = new Page(Match.Exists() ? last : null);
        Require(Holdings.Wallet is { Coins: >= 0, Gems: >= 0 }, "The wallet is negative.");
        Require(page.Owed is { Coins: >= 0, Gems: >= 0 }, "The player is owed less than nothing.");
        if (page.User != last.User)
        {
            CheckRestore();
            Restores++;
        }
        else
        {
            Balance(page);
        }

        unstoredCoins = !Match.Exists() || (page.HasResult && !last.HasResult) ? 0 : unstoredCoins;
        doubling = page.Owed == default ? null : doubling;
        FollowDebtors();
        last = page;
    }

    /// <summary>Ends and starts the game in some way, and checks that the player has what they had, or what the file held.</summary>
    public void Across(Action restart, bool isOrderly)
    {
        var now = Saved.Now(unstoredCoins);
        restart();

        // A kill loses what was saved after the last write to reach the disk began.
        var before = isOrderly ? now : writes.GetValueOrDefault(game.SurvivingWrite, now);
        KillsBehindTheGame += before.Holdings == now.Holdings ? 0 : 1;
        var after = Holdings.Now;
        var lost = before.Holdings.Money.Coins - after.Money.Coins;
        var forgiven = new Purse(isOrderly ? 0 : Math.Clamp(lost, 0, before.UnstoredCoins), 0);
        Require(after with { Money = after.Money + forgiven } == before.Holdings, $"A restart turned\n{before.Holdings} into\n{after}.");
        Require(Holdings.Owed == default, "What was owed is not paid at the next start.");
        Require(Hub.m_DailyDataSave.dayLast == before.LastDaily, "A restart forgot the last daily reward.");
        // The advances of a fight are stored by the menu, so a kill on the way there may cost them.
        if ((isOrderly || before.IsInMenu) && before.Day == Hub.strDayFirst)
        {
            Require(Saved.Progress(Hub.listMisionQuest) == before.Quests, "A restart changed the quests.");
            Require(Saved.Progress(Hub.listMissionAchievement) == before.Achievements, "A restart changed the achievements.");
        }

        // What the game has just read is the record on the disk.
        writes.Clear();
        writes[game.Disk.LandedWrite] = Saved.Now(unstoredCoins: 0);
        Open();
    }

    private static void Require(bool isSo, string otherwise)
    {
        if (!isSo)
        {
            throw new InvalidOperationException(otherwise);
        }
    }

    // Those before the last to land can no longer be what a kill leaves.
    private void Remember()
    {
        foreach (var write in writes.Keys.Where(write => write < game.Disk.LandedWrite).ToList())
        {
            writes.Remove(write);
        }

        writes[game.Disk.Handed] = Saved.Now(unstoredCoins);
    }

    private void Open()
    {
        UnseenSpins += spin is null ? 0 : 1;
        (last, earnedVideo, unstoredCoins, doubling, spin) = (new Page(null), null, 0, null, null);
        dropsInFlight.Clear();
        Hub.CollectionSaved += RememberBundle;
    }

    // A restore gives back the bundle that the chosen saved game holds now, whatever was saved before or since, and what a panel has
    // come to owe since is still owed.
    private void CheckRestore()
    {
        var name = ObjectPooling.CloudSave!.mAutoSaveName;
        var bytes = new SavedGameFolder(game.Cloud.Contents, game.Clock).Read(name);
        var text = bytes is null ? "" : System.Text.Encoding.UTF8.GetString(bytes);
        if (!bundles.TryGetValue(text, out var saved))
        {
            throw new InvalidOperationException($"A restore gave what was never saved: {Holdings.Now}.");
        }

        var due = saved.Holdings with { Money = saved.Holdings.Money + OwedSince(saved) };
        Require(Holdings.Now == due, $"A restore of \"{name}\" gave\n{Holdings.Now}, where it holds\n{due}.");
    }

    private void Balance(Page page)
    {
        var video = ObjectPooling.VidrelleController?.IsBusy == false ? earnedVideo : null;
        earnedVideo = video is null ? earnedVideo : null;

        var change = page.Money - last.Money;
        var claims = page.Claimed - last.Claimed;
        var result = Result(page);
        var drops = new Purse(CoinsPerDrop * DropsLanded(), 0);
        var due = claims - (last.PriceOfLocked - page.PriceOfLocked) + Daily(page) + result + Video(video) + drops;
        Offer(claims, TypeAds.X2Quest);
        Offer(result, TypeAds.RewardX3WinGame);
        var surplus = change - due - Spins(page, video, change - due);
        if (surplus != default)
        {
            throw new InvalidOperationException($"The wallet changed by {change}, where {change - surplus} were due.");
        }

        unstoredCoins += drops.Coins;
        Entries += change != default && change != drops ? 1 : 0;
    }

    // An item that flew at the last look and flies no more has landed: nothing else ends its flight in a running fight.
    private int DropsLanded()
    {
        var landed = 0;
        foreach (var item in dropsInFlight)
        {
            landed += item.IsFlying ? 0 : 1;
        }

        dropsInFlight.Clear();
        if (Match.Exists())
        {
            foreach (var child in Match.flyCollecting_Mana.Owner.Children)
            {
                if (child.Get<FlyCollectingAnimation>() is { IsFlying: true } item)
                {
                    dropsInFlight.Add(item);
                }
            }
        }

        Drops += landed;
        return landed;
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

        /// <summary>A bit for each fighter who is owned, by the fighter's number: the roster's order changes as they are had.</summary>
        public long Owned { get; } = unchanged?.Owned ?? OwnedNow();

        public int Spins { get; } = Holdings.SpinCount;

        public string? LastFreeSpin { get; } = Hub.m_UserEmpty.dateTimeFreeSpin;

        public string? LastDaily { get; } = Hub.m_DailyDataSave.dayLast;

        public bool HasResult { get; } = Match.Exists() && Match.IsResultOpen;

        public bool IsLevelWon { get; } = Hub.SelectedLevel.levelStatus == LevelStatus.Done;

        private static long OwnedNow()
        {
            var owned = 0L;
            foreach (var entry in Hub.listElementDataCharacter)
            {
                owned |= entry.IsOwned() ? 1L << entry.id : 0L;
            }

            return owned;
        }
    }

    /// <summary>What the game stood at as a write of the save file began.</summary>
    private sealed record Saved(
        Holdings Holdings, string? LastDaily, string Day, string Quests, string Achievements, int UnstoredCoins, bool IsInMenu)
    {
        public static Saved Now(int unstoredCoins) => new(
            Holdings.Now,
            Hub.m_DailyDataSave.dayLast,
            Hub.strDayFirst,
            Progress(Hub.listMisionQuest),
            Progress(Hub.listMissionAchievement),
            unstoredCoins,
            Menu is not null);

        public static string Progress(IEnumerable<MissionSave> missions) =>
            string.Join(' ', missions.Select(mission => (mission._progress.Value, mission._statusMission == StatusMission.Done)));
    }
}
