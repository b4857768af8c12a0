/*
 * Rolls the dice before each frame for a table of mishaps and lucky turns, and carries out those
 * that come up. Some upset the surroundings, such as focus, clock, videos, cloud, links and disk;
 * some end and restart the game through the callback given to the constructor; the rest change
 * mana or health in an open fight. Each row holds its mean spacing in seconds, the condition under
 * which it may happen and the action. Whatever happens is first noted in the shared diary.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

/// <summary>A machine that misbehaves, and strokes of luck that bring a fight to its rare moments.</summary>
internal sealed class Fate
{
    /// <summary>
    /// Damage of a single blow, dealt with defence ignored.
    /// </summary>
    private const float Overkill = 1e7f;

    /// <summary>
    /// Watched stands here three times, twice by name and once from the enum, so it is drawn three
    /// times as often as any other outcome.
    /// </summary>
    private static readonly VideoOutcome[] VideoOutcomes = [VideoOutcome.Watched, VideoOutcome.Watched, .. Enum.GetValues<VideoOutcome>()];

    /// <summary>
    /// Serves both for jumps of the clock and for how long the game stays shut between two runs.
    /// </summary>
    private static readonly TimeSpan[] Absences =
        [TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(20), TimeSpan.FromHours(25), TimeSpan.FromDays(3), TimeSpan.FromDays(400)];

    private readonly Driver game;
    private readonly UnreliableFolder disk;
    private readonly RandomSource dice;
    private readonly Diary diary;
    private readonly Stroke[] strokes;

    /// <param name="restart">Is handed the way to end and start the game, and whether that is an orderly one.</param>
    public Fate(Driver game, UnreliableFolder disk, RandomSource dice, Diary diary, Action<Action, bool> restart)
    {
        (this.game, this.disk, this.dice, this.diary) = (game, disk, dice, diary);
        // Rows are tried from top to bottom, and several may happen in one frame, so a later
        // condition sees what an earlier row did. Rows with the same effect add up: while a match
        // runs at an unusual time scale, focus is lost both at the 90 second rate and at the 12
        // second one. A failure and its recovery are separate rows, and the recovery is possible
        // only while the failure lasts.
        strokes =
        [
            new("the window loses the focus", 90f, () => true, () => game.World.Input.ReportFocusLost()),
            new("the window loses the focus", 12f, () => IsMatchRunning && Time.Scale != 1f, () => game.World.Input.ReportFocusLost()),
            new("the clock jumps ahead", 120f, () => true, () => game.Clock.Advance(dice.Pick(Absences))),
            new("the clock jumps back", 240f, () => true, () => game.Clock.Advance(-dice.Pick(Absences))),
            new("the videos change", 10f, () => true, () => game.Videos.Outcome = dice.Pick(VideoOutcomes)),
            new("the cloud fails", 120f, () => true, () => game.Cloud.IsBroken = true),
            new("the cloud is back", 15f, () => game.Cloud.IsBroken, () => game.Cloud.IsBroken = false),
            new("nothing opens links", 200f, () => game.CanOpenLinks, () => game.CanOpenLinks = false),
            new("links open again", 60f, () => !game.CanOpenLinks, () => game.CanOpenLinks = true),
            new("the disk fails", 400f, () => true, () => disk.IsBroken = true),
            new("the disk is back", 8f, () => disk.IsBroken, () => disk.IsBroken = false),
            new("the window is closed", 600f, () => IsDiskWell, Close),

            // The window that the player quit closes before the next frame.
            new("the player quits", 1e-3f, () => IsDiskWell && game.WantsToQuit, Close),
            new("the process is killed", 600f, () => IsDiskWell, Kill),
            new("the window is closed on a debt", 40f, () => IsDiskWell && Holdings.Owed != default, Close),
            new("the process is killed on a debt", 20f, () => IsDiskWell && Holdings.Owed != default, Kill),
            new("the process is killed in the menu", 150f, () => IsDiskWell && Menu is not null, Kill),
            new("the process is killed during a write", 5f, () => IsDiskWell && game.Disk.IsWriting, Kill),
            new("the mana fills", 6f, () => IsOpenFight, () => Player.IncreaseMana(Player.MaxPower)),
            new("the wounds heal", 5f, () => IsOpenFight && IsLucky, () => Player.currentHealth = Player.maxHealth),
            new("those in view are struck down", 8f, () => IsOpenFight && IsLucky, () => StrikeEnemies(sparingBosses: true)),
            new("even a boss is struck down", 25f, () => IsOpenFight && IsLucky, () => StrikeEnemies(sparingBosses: false)),
            new("the enemies are all but dead", 4f, () => IsOpenFight && IsLucky, () => Eyes.LivingEnemies().ToList().ForEach(Weaken)),
            new("the player is all but dead", 100f, () => IsOpenFight, () => Weaken(Player)),
            new("the player is struck down", 400f, () => IsOpenFight, () => Strike(Player)),
            new("all are struck down at once", 200f, () => IsOpenFight, StrikeAll),
        ];

        // Passes on the way to restart rather than restarting here, so that the receiver can act
        // before the game ends; true marks the end as orderly.
        void Close() => restart(() => game.Restart(dice.Pick(Absences)), true);

        void Kill() => restart(() => game.Kill(dice.Pick(Absences)), false);
    }

    /// <summary>Whether the fight in play is one in which the player is helped along.</summary>
    public bool IsLucky { get; set; }

    /// <summary>
    /// Leaves out a fight that stands still, an unfinished tutorial and a dead player, so no stroke
    /// hits in those states.
    /// </summary>
    private static bool IsOpenFight => IsFighting && Time.Scale > 0f && Player.isCompleteTutorial && !Player.isDead;

    // No game can keep what the disk would not take.
    private bool IsDiskWell => !disk.IsBroken && game.World.Storage.WriteError is null;

    /// <summary>Call before every frame.</summary>
    public void Strike()
    {
        foreach (var stroke in strokes)
        {
            // With rolls spread evenly from 0 to 1, the chance per frame is 1 / (SecondsApart *
            // FramesPerSecond): at 60 frames a second, a 90 second stroke has 1 in 5400. A tiny
            // spacing such as 1e-3 thus comes up as soon as its condition holds. The roll stands
            // before the condition, so every stroke uses one roll a frame whether it is possible
            // or not.
            if (dice.Value * stroke.SecondsApart * GameTime.FramesPerSecond < 1f && stroke.IsPossible())
            {
                // Noted first, so that the diary names the stroke even if carrying it out throws.
                diary.Note($"* {stroke.Name}");
                stroke.Happen();
            }
        }
    }

    /// <summary>
    /// The blow is placed one unit along the X axis from the fighter, which gives it a side to come
    /// from.
    /// </summary>
    private static void Strike(BaseController fighter) => fighter.GetHit(Overkill, fighter.Position + Vector2.UnitX, ignoreDef: true);

    // The next real blow kills, in whichever part of the frame it lands.
    private static void Weaken(BaseController fighter) => fighter.currentHealth = 1;

    /// <summary>
    /// Only the distance along X is held against the view, so an enemy above or below it is struck
    /// too. The targets are listed before the first blow, since a death may change who counts as
    /// living.
    /// </summary>
    private void StrikeEnemies(bool sparingBosses)
    {
        var camera = game.World.Camera;
        Eyes.LivingEnemies()
            .Where(enemy => MathF.Abs(enemy.Position.X - camera.Position.X) < camera.HalfWidth)
            .Where(enemy => !sparingBosses || ObjectPooling.GetTypeEnemy(enemy.characterName) != TypeEnemy.Boss)
            .ToList()
            .ForEach(Strike);
    }

    /// <summary>
    /// Chance decides who falls first, so that both orders of a shared death within one frame get
    /// played.
    /// </summary>
    private void StrikeAll()
    {
        var isPlayerFirst = dice.Range(0, 2) == 0;
        if (isPlayerFirst)
        {
            Strike(Player);
        }

        StrikeEnemies(sparingBosses: false);
        if (!isPlayerFirst)
        {
            Strike(Player);
        }
    }

    /// <summary>
    /// SecondsApart is a mean over the frames in which IsPossible holds, not a fixed interval.
    /// </summary>
    private sealed record Stroke(string Name, float SecondsApart, Func<bool> IsPossible, Action Happen);
}
