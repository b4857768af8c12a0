/*
 * Checks the monkey that plays the game by itself: it must complain of planted faults and repeat
 * itself under one seed. Faults maps a part of the expected complaint to the action that brings it
 * about. The action hangs on Stepped, and Live returns the report, or null if there is nothing to
 * complain of.
 */
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.Workshop;

namespace Morvane.Tests.Tools;

public sealed class MonkeyTests
{
    private const int Seed = 2;
    private const int Minute = 60 * GameTime.FramesPerSecond;

    /// <summary>
    /// An action runs again whenever Stepped is raised, so a fault comes back even if the game sets
    /// the value right in between.
    /// </summary>
    private static readonly Dictionary<string, Action> Faults = new()
    {
        // Off the wheel, whose prize is read from the change itself, so that a gem from nowhere reads as a wrong slot there.
        ["The wallet changed"] = () =>
            ObjectPooling.THIS.m_UserEmpty.gems += ObjectPooling.CoinsOwed > 0 && ObjectPooling.MainMenu?.uiSpiner.isOpen != true ? 1f : 0f,
        ["A restart turned"] = () =>
        {
            ObjectPooling.GuardedPrefs.DeleteKey(StaticValue.CampainDataSave);
            ObjectPooling.GuardedPrefs.DeleteKey(StaticValue.CloudSaveData);
            // The deletion has to be saved, for the loss is to show when a restart reads the
            // progress back.
            ObjectPooling.GuardedPrefs.Save();
        },
        ["Time does not come back"] = () => InFight(_ => World.Current.Time.Scale = 0f),
        ["does not get control back"] = () => InFight(match =>
            match.playerControllerCur.isFreezeeControll = match.playerControllerCur.isUsingSkill = true),
        ["Nothing can be pressed"] = () => ObjectPooling.VidrelleController!.cgLoadingAds.Show(),
        ["were due"] = () => InFight(_ => ObjectPooling.THIS.m_UserEmpty.coins += 2f),
        ["logged a warning"] = () => World.Current.Log.Warning("Something is not as it should be."),
    };

    /// <summary>
    /// Taken from the keys, so a new entry in Faults becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_planted_fault_is_reported_with_its_seed_and_what_led_to_it(string complaint)
    {
        var monkey = new Monkey(Seed, new Coverage());
        monkey.Stepped += Faults[complaint];

        var report = monkey.Live(60 * Minute);

        Assert.Contains(complaint, report);
        Assert.StartsWith($"Seed {Seed}, frame {monkey.Frames}:", report);
        Assert.Contains("After:", report);
    }

    [Fact]
    public void The_same_seed_lives_the_same_life()
    {
        static List<(float, float)> Life()
        {
            var (monkey, course) = (new Monkey(Seed, new Coverage()), new List<(float, float)>());
            // Recording coins and camera position along the way compares the whole course, not
            // just where it ends, and the floats must match exactly.
            monkey.Stepped += () => course.Add((ObjectPooling.THIS.m_UserEmpty.coins, World.Current.Camera.Position.X));
            Assert.Null(monkey.Live(2 * Minute));
            return course;
        }

        Assert.Equal(Life(), Life());
    }

    private static void InFight(Action<GameManager> meddle)
    {
        // The pattern fails on null, so outside a running fight nothing is meddled with.
        if (GameManager.THIS.IfExists() is { m_StateGame: StateGame.Playing } match)
        {
            meddle(match);
        }
    }
}
