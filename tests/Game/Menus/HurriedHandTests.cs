using Morvane.Data;
using Morvane.GamePlay;
using Morvane.UI;
using Morvane.Workshop;

namespace Morvane.Tests.Menus;

// A press acts on what the player saw when they pressed, once. Every button that pays, spends, plays a video, starts a fight or
// flips a state is pressed by a hurried hand, through the real input path, and the game must end as one press leaves it: the
// same wallet, the same number of videos, the same saved record, and after a click the same screen. Whatever the extra presses
// would have reached, beneath the button or after it, shows as a difference.
public sealed class HurriedHandTests
{
    public enum Hand
    {
        Click,
        DoubleClick,
        TripleClick,
        Enter,
        MashedEnter,
    }

    private const int DoubleClickFrames = 6;
    private const int TripleClickFrames = 2;
    private const int MashFrames = 9;
    private const float Watched = 4f;
    private const int TrailFrames = 3;

    private static readonly Dictionary<string, (Action<Driver> Way, string Button)> Buttons = new()
    {
        ["daily reward"] = (game => game.Click("Home/Daily"), "Daily/Collect"),
        ["quest claim"] = (game => game.Click("Tab/Quests"), "Quest 1"),
        ["quest prize"] = (game => Way(game, "Tab/Quests", "Quest 1"), "NoThanks"),
        ["quest prize doubled"] = (game => Way(game, "Tab/Quests", "Quest 1"), "Double"),
        ["free spin"] = (game => game.Click("Tab/Wheel"), "Spin"),
        ["paid spin"] = (game => Wheel(game, isFree: false), "Spin"),
        ["video spin"] = (game => Wheel(game, isFree: false), "Wheel/Video"),
        ["draw"] = (game => Wheel(game, isFree: false), "Wheel/Draw"),
        ["store gift"] = (game => game.Click("Tab/Store"), "GiftCoin"),
        ["unlock"] = (game => Heroes(game, CharacterName.HalsekZuvo1), "Unlock"),
        ["unlock answered"] = (game => Way(game, () => Heroes(game, CharacterName.HalsekZuvo1), "Unlock"), "Yes"),
        ["video toward a fighter"] = (game => Heroes(game, CharacterName.EvilPlom), "Unlock"),
        ["fighter chosen"] = (game => Heroes(game, CharacterName.HalsekZuvo1, isOwned: true), nameof(CharacterName.TorvinZuvo1)),
        ["sign in"] = (game => game.Click("Home/Profile"), "Login Cloud"),
        ["profile, whose first button signs in"] = (game => { }, "Home/Profile"),
        ["sign out"] = (game => Way(game, "Home/Profile", "Login Cloud"), "Login Cloud"),
        ["music"] = (game => game.Click("gear"), "Settings/MUSIC"),
        ["settings, whose first row is the music"] = (game => { }, "gear"),
        ["language"] = (game => Way(game, "gear", "Settings/Language"), "Language/vi"),
        ["level under the fight"] = (game => Map(game, levelsWon: 10), "Level 11"),
        ["quest leading to survival"] = (game => Quests(game, "Quest 6"), "Quest 6"),
        ["booster"] = (game => Way(game, "Home/Play", "Mode/OpenMap", "Level 1"), "Level/BoostAttack"),
        ["fight"] = (game => Way(game, "Home/Play", "Mode/OpenMap", "Level 1"), "Level/Fight"),
        ["win"] = (game => Won(game), "NoThanks"),
        ["win doubled"] = (game => Won(game), "Double"),
        ["revival"] = (game => Fallen(game), "Revive"),
        ["revival declined"] = (game => Fallen(game), "NoThanks"),
    };

    public static TheoryData<string, Hand> Presses
    {
        get
        {
            var presses = new TheoryData<string, Hand>();
            foreach (var button in Buttons.Keys)
            {
                presses.Add(button, Hand.DoubleClick);
                presses.Add(button, Hand.TripleClick);

                // Enter mashed on a claim goes on through its prize, once the prize has been seen, and answers it without the video:
                // that is the row of the prize itself.
                if (button != "quest claim")
                {
                    presses.Add(button, Hand.MashedEnter);
                }
            }

            return presses;
        }
    }

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_hurried_hand_does_what_one_press_does(string button, Hand hand)
    {
        var once = Play(button, hand == Hand.MashedEnter ? Hand.Enter : Hand.Click);
        var hurried = Play(button, hand);

        Assert.Equal((once.Coins, once.Gems, once.Videos, once.Scene), (hurried.Coins, hurried.Gems, hurried.Videos, hurried.Scene));
        Assert.Empty(once.Changes(hurried));

        // Flipped twice is as good as once at the end, but not on the way.
        Assert.Subset(once.Trail, hurried.Trail);

        // Enter mashed on goes to where the focus rests once the player could have seen it, such as a screen's own tab.
        Assert.True(hand == Hand.MashedEnter || once.Screen == hurried.Screen, $"{once.Screen}\nbecame\n{hurried.Screen}");
    }

    private static Outcome Play(string name, Hand hand)
    {
        using var game = new Driver();
        var (way, button) = Buttons[name];
        game.SkipToMenu();
        CoinGemController.THIS.Save_Gold(5000 - ObjectPooling.THIS.m_UserEmpty.coins.Value);
        CoinGemController.THIS.Save_Gem(500 - ObjectPooling.THIS.m_UserEmpty.gems.Value);
        way(game);
        game.RunUntil(() => game.CanClick(button));
        game.Glance();

        var end = game.World.Time.Frame + (int)(Watched * GameTime.FramesPerSecond);
        var videos = game.Videos.Shown;
        var trail = new HashSet<string>();
        game.Stepped += Sample;
        var pressed = game.World.Interface.FindPressable(button)!;
        switch (hand)
        {
            case Hand.Click or Hand.DoubleClick or Hand.TripleClick:
                game.PointAt(game.World.Interface.PointOn(pressed)!.Value);
                var (clicks, apart) = hand switch { Hand.Click => (1, 1), Hand.DoubleClick => (2, DoubleClickFrames), _ => (3, TripleClickFrames) };
                for (var click = 0; click < clicks; click++)
                {
                    Tap(game, Control.Pointer, apart);
                }

                break;
            default:
                game.World.Interface.Focus.MoveTo(pressed);
                game.Step();
                do
                {
                    Tap(game, Control.Confirm, MashFrames);
                }
                while (hand == Hand.MashedEnter && game.World.Time.Frame < end);

                break;
        }

        game.Step((int)Math.Max(0, end - game.World.Time.Frame));
        game.Stepped -= Sample;
        return Outcome.Of(game, game.Videos.Shown - videos) with { Trail = trail };

        // Every state that the game passes through, as far as one press may change it.
        void Sample()
        {
            if (game.World.Time.Frame % TrailFrames == 0 && ObjectPooling.THIS.Exists())
            {
                var user = ObjectPooling.THIS.m_UserEmpty;
                trail.Add($"{user.coins.Value} {user.gems.Value} {game.Videos.Shown - videos} {game.World.Scenes.ActiveName} {IsSignedIn} {Record().GetHashCode()}");
            }
        }
    }

    // Signing in is kept by the saved games' service, not in the record.
    private static bool IsSignedIn => ObjectPooling.CloudSave?.Authenticated == true;

    private static string Record() =>
        string.Join('\n', ObjectPooling.Prefs.Entries.Concat(ObjectPooling.GuardedPrefs.Entries).Select(entry => $"{entry.Key}={entry.Value}").Order());

    private static void Tap(Driver game, Control control, int frames)
    {
        game.Hold(control);
        game.Release(control);
        game.Step(frames);
    }

    private static void Way(Driver game, params string[] buttons) => Array.ForEach(buttons, game.Click);

    private static void Way(Driver game, Action first, params string[] buttons)
    {
        first();
        Way(game, buttons);
    }

    // The stage panel's FIGHT opens where the eleventh level's button lies.
    private static void Map(Driver game, int levelsWon)
    {
        var hub = ObjectPooling.THIS;
        for (hub.levelSelect = 0; hub.levelSelect < levelsWon; hub.levelSelect++)
        {
            hub.SetDataLevel(3, [true, true, true]);
        }

        Way(game, "Home/Play", "Mode/OpenMap");
    }

    // The survival mode's FIGHT opens where this quest's GO lies.
    private static void Quests(Driver game, string quest)
    {
        game.Click("Tab/Quests");
        game.ScrollTo(quest);
    }

    private static void Wheel(Driver game, bool isFree)
    {
        ObjectPooling.THIS.m_UserEmpty.dateTimeFreeSpin = isFree ? DateText.Never : DateText.Now;
        game.Click("Tab/Wheel");
    }

    private static void Heroes(Driver game, CharacterName fighter, bool isOwned = false)
    {
        if (isOwned)
        {
            ObjectPooling.THIS.GetDataCollectElementByName(fighter)!.unlockType = UnlockType.None;
        }

        game.Click("Tab/Heroes");
        game.ScrollTo(fighter.ToString());
        game.Click(fighter.ToString());
    }

    private static void Won(Driver game)
    {
        game.LoadFight();
        game.TapToStart().OpenWin();
        game.RunUntil(() => game.CanClick("Double"));
    }

    private static void Fallen(Driver game)
    {
        game.LoadFight();
        game.TapToStart();
        game.LoseLife();
    }

    /// <summary>What one press may change, and what a player sees after it.</summary>
    private sealed record Outcome(int Coins, int Gems, int Videos, string Scene, string Screen)
    {
        /// <summary>The saved values, by key: a difference names what changed.</summary>
        public required Dictionary<string, string> Record { get; init; }

        /// <summary>The states passed through on the way.</summary>
        public HashSet<string> Trail { get; init; } = [];

        public static Outcome Of(Driver game, int videos)
        {
            var user = ObjectPooling.THIS.m_UserEmpty;
            game.Run(0.5f);
            return new Outcome(
                (int)user.coins.Value,
                (int)user.gems.Value,
                videos,
                game.World.Scenes.ActiveName,
                string.Join(' ', game.World.Interface.PressableButtons().Select(button => button.Owner.Name)))
            {
                Record = ObjectPooling.Prefs.Entries.Concat(ObjectPooling.GuardedPrefs.Entries)
                    .ToDictionary(entry => entry.Key, entry => entry.Value),
            };
        }

        public IEnumerable<string> Changes(Outcome other) =>
            Record.Keys.Union(other.Record.Keys)
                .Where(key => Record.GetValueOrDefault(key) != other.Record.GetValueOrDefault(key))
                .Select(key => $"{key}: {Record.GetValueOrDefault(key)} / {other.Record.GetValueOrDefault(key)}");
    }
}
