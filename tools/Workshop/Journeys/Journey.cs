using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>What came of a journey.</summary>
/// <param name="LevelsWon">Story levels won at least once.</param>
/// <param name="Fights">All fights, the tutorial's among them.</param>
/// <param name="Losses">Fights lost.</param>
/// <param name="Hours">Real time, menus and loading included.</param>
/// <param name="FightersOwned">At the end.</param>
/// <param name="Videos">Rewarded videos shown.</param>
/// <param name="Stars">Stars on the map at the end.</param>
/// <param name="SecondsPerWin">The median game time of a won level.</param>
public sealed record JourneyReport(
    int LevelsWon, int Fights, int Losses, double Hours, int FightersOwned, int Videos, int Stars, double SecondsPerWin);

/// <summary>The fighter bot's way through a fresh install, by mouse and keys alone. It reads the records, and never writes them.</summary>
/// <param name="game">A game that has just been started.</param>
/// <param name="diary">Takes a line for every fight and purchase.</param>
public sealed partial class Journey(Driver game, TextWriter diary)
{
    private const int MostFights = 300;
    private const int ReplaysWhenStuck = 2;

    private readonly DateTimeOffset startedAt = game.Clock.GetUtcNow();
    private readonly List<FightReport> fights = [];

    private static ObjectPooling Hub => ObjectPooling.THIS;

    private static IEnumerable<Stage> Won => Stage.All.TakeWhile(stage => stage.Saved().levelStatus == LevelStatus.Done);

    /// <summary>Plays until so many levels are won, or until it is plain that they never will be.</summary>
    public JourneyReport Play(int levels)
    {
        Fight("Tutorial");
        LeaveResult();
        while (Won.Count() < levels && fights.Count < MostFights)
        {
            var stage = Stage.All[Won.Count()];
            if (!Attempt(stage).IsWin)
            {
                GoBack();
            }
            else if (stage.Level == GameConstant.numLevel)
            {
                EarnLastChest(stage.Campaign);
            }
        }

        return new JourneyReport(
            Won.Count(),
            fights.Count,
            fights.Count(fight => fight.IsLoss),
            Math.Round((game.Clock.GetUtcNow() - startedAt).TotalHours, 2),
            Hub.listElementDataCharacter.Count(entry => entry.IsOwned()),
            game.Videos.Shown,
            Won.Sum(stage => stage.Saved().numStar.Value),
            Math.Round(fights.Skip(1).SecondsToWin(), 1));
    }

    private static bool HasAllStars(Stage stage) => stage.Saved().numStar == GameConstant.numStar;

    /// <summary>Replays the latest levels that lack a star, or else those that pay best, to earn toward a better fighter.</summary>
    private void GoBack()
    {
        foreach (var stage in Won.Reverse().OrderBy(HasAllStars).Take(ReplaysWhenStuck).ToList())
        {
            Attempt(stage);
        }
    }

    /// <summary>Gives each level that lacks a star one more try, for as long as the campaign has a chest that is shut.</summary>
    private void EarnLastChest(int campaign)
    {
        var unfinished = Won.Where(stage => stage.Campaign == campaign && !HasAllStars(stage)).ToList();
        foreach (var stage in unfinished.TakeWhile(_ => Hub.CheckRewardChest((CampainName)(campaign - 1))))
        {
            Attempt(stage);
        }
    }

    private FightReport Attempt(Stage stage)
    {
        Enter(stage);
        var fight = Fight($"{stage}");
        LeaveResult();
        ClaimEverything();
        GoShopping();
        return fight;
    }

    private FightReport Fight(string title)
    {
        game.WaitForScene(ObjTag.Scene_GamePlay);
        using var player = new FighterBot(game);
        using var log = new FightLog(game);
        var fight = log.Watch(Bout.LongestSeconds);
        fights.Add(fight);
        diary.WriteLine(
            $"{title,-8} {Hub.SelectedFighter.normalFormName,-15} {fight.Outcome,-4} {fight.Seconds,4:0} s {fight.Health,5:P0} health, "
            + $"{fight.Stars} stars; {Hub.m_UserEmpty.coins.Value:0} coins, {Hub.m_UserEmpty.gems.Value:0} gems");
        return fight;
    }

    private void LeaveResult()
    {
        string[] waysOut = ["NoThanks", "TryNewHero", "Continue", "Map", "Home"];
        while (!ObjectPooling.LoadingScene!.IsShown && game.World.Scenes.ActiveName != ObjTag.Scene_Menu)
        {
            game.RunUntil(() => waysOut.Any(game.CanClick));
            Click(waysOut.First(game.CanClick));
        }

        game.WaitForScene(ObjTag.Scene_Menu);
        game.Run(Pause);
    }
}
