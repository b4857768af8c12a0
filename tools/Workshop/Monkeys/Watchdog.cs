/*
 * Keeps a clock for each of a list of rules and throws once a bad state has lasted longer than its
 * rule allows. Look first lets the referee judge the fight, then moves every clock on by one
 * interval, so it has to be called once every Interval frames for the seconds to be true. The last
 * rules read what the referee has just worked out, which is why it goes first. Call Forget between
 * scenes to start all clocks and the referee afresh.
 */
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.UI;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

/// <summary>Throws when a state that should pass stays.</summary>
internal sealed class Watchdog
{
    /// <summary>The frames from one look to the next.</summary>
    public const int Interval = 3;

    private readonly List<Rule> rules;
    /// <summary>
    /// The rules reach the referee through this field at each call, so they follow when Forget
    /// replaces it.
    /// </summary>
    private Referee referee = new();

    /// <summary>
    /// A rule without Counts runs at every look. Those that read Player or Match in Lasts have a
    /// Counts that holds only in a match, and Lasts is not called while Counts is false.
    /// </summary>
    public Watchdog(Driver game, Hands hands) =>
        rules =
        [
            new("The loading screen stays", 10, () => IsLoading),
            new("A video does not end", 15, () => ObjectPooling.VidrelleController?.IsBusy == true),
            new("The sound stays paused", 15, () => game.World.Audio.Paused),
            new("The menu's time does not run", 15, () => Menu is not null && (Time.IsHeld || Time.Scale != 1f)),
            new("The way through the menus leads to no fight", 90, () => !IsInMatch, Counts: () => hands.IsInEarnest),
            new("Nothing can be pressed", 15, () => hands.FoundNoButton, Counts: () => !IsFighting),
            new("The wallet shows another sum than it holds", 30, () => !IsLoading && !ShowsWallet()),
            new("The wallet shows more than it holds", 0, () => !IsLoading && ShowsMore()),
            new("Time does not come back to its pace", 15, () => Time.Scale != 1f, () => IsLeftAlone),
            new("The player does not get control back", 25, () => Player.isFreezeeControll || Player.isUsingSkill, () => IsFighting),
            new("The player stays untouchable", 25, () => IsUntouchable, () => IsFighting && !IsTutorial),
            new("The player stays woken", 45, () => Player.isChangeForm, () => IsFighting && Time.Scale > 0f),
            new("The player cannot be seen", 5, () => !Player.skeletonAnim.Owner.IsActive, () => IsFighting),
            new("The camera stays close", 15, () => game.World.Camera.Cinematic.IsPlaying, () => IsFighting),
            new("The controls stay hidden", 10, () => !Match.cgControl.IsShown, () => IsFighting),
            new("No result comes", 20, () => Match.m_StateGame is StateGame.GameWin or StateGame.PlayerDead, () => IsLeftAlone),
            new("Nobody comes to fight", 30, () => referee.EnemiesAlive == 0, () => IsFighting),
            new("A good player gets nowhere", 60, () => !referee.HasHealthChanged, () => IsMatchRunning && hands.IsInEarnest),
        ];

    private static bool IsTutorial => Hub.fightMode == FightMode.Tutorial;

    /// <summary>
    /// Unlike IsFighting, this also holds after a win or a death, which the rule about a missing
    /// result needs.
    /// </summary>
    private static bool IsLeftAlone => IsMatchRunning && !IsTalking && !IsTaught;

    private static bool IsUntouchable => Player.canNotTakeDmg || Player.dontHurtEverything;

    public void Look()
    {
        referee.Look();
        foreach (var rule in rules)
        {
            if (rule.Counts?.Invoke() ?? true)
            {
                // A single look at which the state is gone sets the clock back to 0, so only an
                // unbroken run adds up.
                rule.Frames = rule.Lasts() ? rule.Frames + Interval : 0;
            }

            // The limit itself is still allowed. With 0 seconds the first bad look throws, as 3
            // frames are more than 0.
            if (rule.Frames > rule.Seconds * GameTime.FramesPerSecond)
            {
                throw new InvalidOperationException($"{rule.Complaint}, for {rule.Seconds} s now.");
            }
        }
    }

    /// <summary>What lasted in one scene is not held against the next.</summary>
    public void Forget()
    {
        rules.ForEach(rule => rule.Frames = 0);
        // A new referee also drops the health sum, the last pause and the times of passing things.
        referee = new Referee();
    }

    private static bool ShowsWallet() =>
        CoinGemController.THIS.coins.Shown == (int)Hub.m_UserEmpty.coins.Value
        && CoinGemController.THIS.gems.Shown == (int)Hub.m_UserEmpty.gems.Value;

    /// <summary>
    /// Showing less than is held is borne for a while by the rule on unequal sums; showing more is
    /// not borne at all.
    /// </summary>
    private static bool ShowsMore() =>
        CoinGemController.THIS.coins.Shown > (int)Hub.m_UserEmpty.coins.Value
        || CoinGemController.THIS.gems.Shown > (int)Hub.m_UserEmpty.gems.Value;

    /// <param name="Complaint">What is wrong.</param>
    /// <param name="Seconds">How long it may last.</param>
    /// <param name="Lasts">Whether it is so now.</param>
    /// <param name="Counts">While this is false, the rule's time neither runs nor starts over.</param>
    private sealed record Rule(string Complaint, int Seconds, Func<bool> Lasts, Func<bool>? Counts = null)
    {
        public int Frames { get; set; }
    }
}
