/*
 * Runs one simulated player against the game, frame by frame, and turns the first broken rule into
 * a report. Live builds the game on a failing disk, gives the player a start and hands over to
 * Play, where each frame goes from Fate to Hands to the game's own step, and only then to the
 * checks. Those checks throw, and Live catches what they throw and returns it as text with the
 * diary. The random source is shared by all that choose, so one more draw anywhere changes the
 * rest of that seed's life.
 */
using System.Globalization;
using Morvane.Data;
using Morvane.GamePlay;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

/// <summary>One player who does anything at all, on one data folder. The same seed gives the same life.</summary>
public sealed class Monkey
{
    private const int FramesBetweenDrawings = 97;
    private const int FramesBetweenReadings = 601;
    private const int FramesBetweenLooks = 10;

    /// <summary>A write of the save file takes some frames, so that kills can land in the middle of one.</summary>
    private const float DiskSpeed = 0.5f;

    /// <summary>
    /// Text made from numbers and dates differs between these: de-DE writes 1,5 for one and a half,
    /// tr-TR pairs i with a dotted capital, and ar-SA counts years by a Hijri calendar.
    /// </summary>
    private static readonly string[] Cultures = ["en-US", "vi-VN", "de-DE", "tr-TR", "ar-SA"];

    private readonly int seed;
    private readonly Coverage coverage;
    private readonly RandomSource dice;
    private readonly Diary diary = new();
    private readonly DrawList drawing = new();
    private Component? scene;
    private bool hasFightStarted;
    private bool hasResult;

    public Monkey(int seed, Coverage coverage) => (this.seed, this.coverage, dice) = (seed, coverage, new RandomSource(seed));

    /// <summary>Raised after every frame, before it is judged.</summary>
    public event Action? Stepped;

    public long Frames => diary.Frame;

    /// <summary>Plays for so many frames. Returns the account of the first problem, or null when there is none.</summary>
    public string? Live(long frames)
    {
        var disk = new UnreliableFolder();
        var culture = CultureInfo.GetCultureInfo(dice.Pick(Cultures));
        using var game = new Driver(new DriverOptions { Seed = seed, Files = disk, Culture = culture, DiskSpeed = DiskSpeed });
        try
        {
            // This comes before Play creates the ledger, whose first page then takes the gifts as
            // the opening balance and not as unexplained income.
            Upbringing.Give(game, seed, dice);
            coverage.LearnCast();
            Play(game, disk, frames);
            return null;
        }
        catch (Exception problem)
        {
            return $"Seed {seed}, frame {diary.Frame}: {problem.Message}\n{problem.StackTrace}\nIn {Describe()}\nAfter:\n{diary}";
        }
    }

    private void Play(Driver game, UnreliableFolder disk, long frames)
    {
        var hands = new Hands(game, dice, diary);
        var watchdog = new Watchdog(game, hands);
        var ledger = new Ledger(game);
        // Held input and the watchdog's memory belong to the game that is about to end, so both go
        // first. The ledger runs the restart itself, because it must note the holdings just before
        // it and compare them just after.
        var fate = new Fate(game, disk, dice, diary, (restart, isOrderly) =>
        {
            hands.LetGo();
            watchdog.Forget();
            ledger.Across(restart, isOrderly);
            coverage.Count(isOrderly ? "restarts" : "kills of the process");
            coverage.Count("kills during a write", !isOrderly && game.WasKilledWriting ? 1 : 0);
        });
        game.Videos.Rewarded += () => coverage.Count($"videos for {ObjectPooling.VidrelleController!.currentTypeAds}");

        for (; diary.Frame < frames; diary.Frame++)
        {
            fate.Strike();
            hands.Act();
            game.Step();
            Stepped?.Invoke();
            if (game.Warnings.Count > 0)
            {
                throw new InvalidOperationException($"The game logged a warning: {game.Warnings[0]}");
            }

            // The ledger compares neighbouring frames, so a skipped one would merge the events of
            // two.
            ledger.Audit();
            FollowScenes(watchdog, fate);
            Every(Watchdog.Interval, watchdog.Look);
            Every(FramesBetweenLooks, coverage.Look);
            Every(FramesBetweenDrawings, () => Draw(game.World));
            Every(FramesBetweenReadings, () => Read(game.World));
        }

        // These totals are added only when the whole life went well, since a problem leaves the
        // loop by an exception.
        coverage.Count("payments audited", ledger.Entries);
        coverage.Count("drops audited", ledger.Drops);
        coverage.Count("kills that cost what was not yet written", ledger.KillsBehindTheGame);
        coverage.Count("spins settled by the slot they stopped on", ledger.SpinsSeen);
        coverage.Count("spins cut short before the wheel stopped", ledger.UnseenSpins);
        coverage.Count("cloud restores", ledger.Restores);
    }

    private static void Read(World world)
    {
        if (world.Interface.TextProblems().FirstOrDefault() is { } problem)
        {
            throw new InvalidOperationException(problem);
        }
    }

    // Their gifts are in no table.
    private static void LockDebugAids()
    {
        // A press would change the wallet in a way that the ledger cannot name, and so would end
        // the run. Each new scene brings its own buttons, so FollowScenes calls this every time.
        foreach (var button in World.Current.FindAll<Button>().Where(button => button.Owner.Name == "Debug/UnlockAll"))
        {
            button.Interactable = false;
        }
    }

    private void Draw(World world)
    {
        // This takes a value from the shared dice, so changing how often it draws also changes
        // what the player does afterwards.
        world.Draw(drawing, dice.Value);
        foreach (ref readonly var command in drawing.Commands)
        {
            // One NaN or infinity in any of the three makes the whole sum not finite, so a single
            // test covers them.
            if (!float.IsFinite(command.Matrix.GetDeterminant() + command.Matrix.Translation.Length() + command.Target.C.Length()))
            {
                throw new InvalidOperationException($"A {command.Kind} is drawn at no finite place: {command.Sprite}.");
            }
        }
    }

    /// <summary>
    /// Frame 0 divides evenly by any interval, so each of these checks also runs in the first
    /// frame.
    /// </summary>
    private void Every(int frames, Action act)
    {
        if (diary.Frame % frames == 0)
        {
            act();
        }
    }

    private void FollowScenes(Watchdog watchdog, Fate fate)
    {
        // Scenes are told apart by reference, so a fight that is begun again in a new scene counts
        // as a new one. While there is neither a match nor a menu, nothing is reset.
        if ((IsInMatch ? Match : (Component?)Menu) is { } current && current != scene)
        {
            (scene, hasFightStarted, hasResult) = (current, false, false);
            fate.IsLucky = dice.Range(0, 3) > 0;
            watchdog.Forget();
            LockDebugAids();
            diary.Note($"# {Describe()}");
        }

        // The stage stays started and the result stays open for many frames. The two flags make
        // each count once per scene.
        if (IsInMatch && Match.HasStageStarted && !hasFightStarted)
        {
            hasFightStarted = true;
            coverage.CountFight();
        }

        if (IsInMatch && Match.IsResultOpen && !hasResult)
        {
            hasResult = true;
            coverage.Count($"{Hub.fightMode} {(Match.m_StateGame == StateGame.GameWin ? "wins" : "losses")}");
        }
    }
}
