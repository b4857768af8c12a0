/*
 * Drives cloud saving through the game's own menus against a folder held in memory, which can be
 * inspected, damaged or made to fail. SignedIn starts a game on that folder and signs in; the test
 * then saves, loads or deletes, and reads the result back through Folder. Since the folder
 * outlives a single game, two games started in one test act as two machines sharing their saves.
 */
using System.Text;
using Morvane.Data;
using Morvane.Desktop;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class CloudSaveTests
{
    private const string AutoFile = "Autosaved" + SavedGameFolder.Extension;

    private readonly UnreliableFolder synced = new();

    private static ObjectPooling Hub => ObjectPooling.THIS;

    private static CloudSaveSystem Cloud => ObjectPooling.CloudSave!;

    /// <summary>
    /// A new reader is made on each access, so an assertion sees what is stored in the synced
    /// folder and not what an earlier reader remembers.
    /// </summary>
    private SavedGameFolder Folder => new(synced, new DrivenClock(DateTimeOffset.UnixEpoch));

    [Fact]
    public void Progress_travels_to_an_empty_machine_and_stays_there()
    {
        using var first = SignedIn();
        Hub.UnlockCharacterAll();
        Hub.m_UserEmpty.coins = 4321f;
        Hub.m_ListStarCampains[2].targetCur = 2;
        Hub.SaveDataAchievementByID(5, 12);
        Cloud.SaveProgress();
        first.Click("cloud/new");
        var name = Assert.Single(Folder.List()).FileName;

        using var second = SignedIn();
        var logged = new StringBuilder();
        second.World.Log.Written += (_, line) => logged.Append(line);
        // Restoring as soon as the bundle arrives takes the place of the player's yes.
        Cloud.BundleLoaded += Cloud.LoadedDataGame;
        Cloud.LoadCollection();
        second.Click(name);
        second.Step();
        Cloud.AutoSave();
        second.Step();
        second.Kill();
        second.Step();

        var restored = (Hub.m_UserEmpty.coins.Value, Hub.m_ListStarCampains[2].targetCur, Hub.listMissionAchievement[5]._progress.Value);
        Assert.Equal((4321f, 2, 12f), restored);
        Assert.All(Hub.listElementDataCharacter, entry => Assert.True(entry.IsOwned()));
        Assert.True(Hub.CheckCampaignUnlock(CampainName.Campain5));
        Assert.True(Cloud.Authenticated);
        // Still one file under the old name: the automatic save went to the game that was restored
        // and did not start another.
        Assert.Equal(name, Assert.Single(Folder.List()).FileName);
        Assert.DoesNotContain("userEmptySave", logged.ToString());
    }

    [Fact]
    public void A_restore_that_is_declined_does_not_get_the_saved_game_overwritten()
    {
        using var game = SignedIn();
        Cloud.SaveProgress();
        game.Click("cloud/new");
        var name = Assert.Single(Folder.List()).FileName;
        var before = Folder.Read(name);

        Cloud.LoadCollection();
        game.Click(name);
        // The changed coins make the current progress differ from the saved game, so an automatic
        // save that wrote to it would change its bytes.
        Hub.m_UserEmpty.coins = 7f;
        Cloud.AutoSave();

        Assert.Equal(before, Folder.Read(name));
    }

    [Fact]
    public void An_empty_saved_game_is_taken_without_a_question_and_the_next_automatic_save_goes_to_it()
    {
        using var game = SignedIn();
        Folder.Write(new SavedGame("Empty"), []);
        var isAsked = false;
        Cloud.BundleLoaded += () => isAsked = true;
        Cloud.LoadCollection();
        game.Click("Empty");
        game.Run(0.5f);
        Hub.m_UserEmpty.coins = 99f;

        Cloud.AutoSave();

        Assert.False(isAsked);
        Assert.Equal(1, ObjectPooling.GuardedPrefs.GetInt(StaticValue.LoginGameServices));
        Assert.Equal(Cloud.strGameSave_Collection, Encoding.UTF8.GetString(Folder.Read("Empty")!));
        Assert.Contains("\"coins\":99", Cloud.strGameSave_Collection);
    }

    [Theory]
    [InlineData("file", "")]
    [InlineData("}", "")]
    [InlineData("\"listLevels\":[", "\"listLevels\":[null,")]
    [InlineData("\"listStarCampainsSave\"", "\"other\"")]
    [InlineData("\"listElementDataCharacterSave\"", "\"other\"")]
    public void A_damaged_saved_game_changes_nothing_and_the_player_is_told(string text, string replacement)
    {
        using var game = SignedIn();
        Cloud.AutoSave();
        // The text is damaged before it is wrapped, so the file itself stays readable and only its
        // content is broken or incomplete. The row named file instead cuts the stored file to its
        // first 50 bytes.
        Folder.Write(new SavedGame("Autosaved", "A game"), Encoding.UTF8.GetBytes(Cloud.strGameSave_Collection.Replace(text, replacement)));
        if (text == "file")
        {
            synced.Write(AutoFile, synced.Read(AutoFile)[..50]);
        }

        // Set after the save, so that even a partial restore of the coins would replace the 77.
        Hub.m_UserEmpty.coins = 77f;
        Cloud.LoadCollection();
        game.Click("Autosaved");
        Cloud.LoadedDataGame();
        game.Run(0.5f);

        Assert.Equal(77f, Hub.m_UserEmpty.coins.Value);
        Assert.True(game.Shows("It is damaged"));
    }

    [Theory]
    [InlineData("save", "was not saved")]
    [InlineData("load", "was not loaded")]
    [InlineData("sign in", "Could not sign in")]
    public void A_folder_out_of_reach_is_shown_to_the_player(string operation, string message)
    {
        using var game = SignedIn();
        // Broken only after signing in, so that the failure belongs to the operation under test.
        synced.IsBroken = true;
        // For signing in, two methods are joined into one delegate that runs them in order: out
        // first, then in again.
        Action act =
            operation == "save" ? Cloud.AutoSave : operation == "load" ? Cloud.LoadCollection : (Action)Cloud.SignOut + Cloud.Authenticate;

        act();
        game.Run(0.5f);

        Assert.True(game.Shows(message));
    }

    [Theory]
    [InlineData("../progress")]
    [InlineData("/etc/passwd")]
    [InlineData("a\\b")]
    [InlineData("")]
    public void A_name_cannot_lead_out_of_the_folder(string name)
    {
        using var game = SignedIn();
        var before = synced.Names.ToList();
        // Starts as Success so that a commit that never answers fails the test too.
        var status = SavedGameStatus.Success;

        game.World.Platform.Games.Commit(new SavedGame(name), [1], answer => status = answer);

        Assert.Equal(SavedGameStatus.BadName, status);
        Assert.Equal(before, synced.Names);
    }

    [Fact]
    public void Of_versions_in_conflict_the_longest_played_is_read_until_the_next_save()
    {
        Folder.Write(new SavedGame("Autosaved", PlayedTime: TimeSpan.FromHours(9)), [9]);
        var longer = synced.Read(AutoFile);
        Folder.Write(new SavedGame("Autosaved", PlayedTime: TimeSpan.FromHours(1)), [1]);
        // The nine-hour version returns under a conflict name beside the one-hour version: the
        // list shows one game and reading gives 9. The next save has no played time, yet it is the
        // one read afterwards, while the longer version's bytes remain under some name.
        synced.Write("Autosaved (conflicted copy)" + SavedGameFolder.Extension, longer);

        Assert.Single(Folder.List());
        Assert.Equal([9], Folder.Read("Autosaved"));

        Folder.Write(new SavedGame("Autosaved"), [2]);

        Assert.Equal([2], Folder.Read("Autosaved"));
        Assert.Contains(synced.Names, name => synced.Read(name).SequenceEqual(longer));
    }

    [Theory]
    [InlineData("No", 1)]
    [InlineData("Yes", 0)]
    public void Deleting_asks_first_and_returns_to_the_list(string answer, int left)
    {
        using var game = SignedIn();
        Cloud.AutoSave();
        Cloud.SaveProgress();
        game.Run(0.3f);
        game.Click("Delete Autosaved");
        game.Run(0.3f);
        game.Click(answer);

        // Answering No leaves the automatic save in place; Yes leaves nothing.
        Assert.Equal(left, Folder.List().Count);
        Assert.True(game.CanClick("cloud/new"));
    }

    private Driver SignedIn()
    {
        // The caller owns the returned game and disposes of it.
        var game = ServicesOnly.Start(new DriverOptions { Cloud = synced });
        Cloud.Authenticate();
        return game;
    }
}
