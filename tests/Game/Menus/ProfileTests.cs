/*
 * Checks the profile screen's cloud buttons: carrying progress to a second game, the delay before
 * the list of saves, and the note about signing in. The transfer test runs two drivers that share
 * one cloud, and the static objects it reads follow the second one once that has started.
 */
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests.Menus;

public sealed class ProfileTests : MenuTest
{
    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void The_profiles_buttons_carry_progress_to_another_machine(string answer)
    {
        Hub.SetDataLevel(2, [true, false, true]);
        Hub.GetDataCollectElementByName(CharacterName.Zelkor)!.unlockType = UnlockType.None;
        Hub.m_UserEmpty.characterSelect = CharacterName.Zelkor;
        SetWallet(1234, 56);
        // Written with its namespace because the base class has a Holdings property of its own,
        // which covers coins and gems only.
        var saved = Morvane.Workshop.Holdings.Now;
        Click(Game, "Home/Profile", "Login Cloud", "Profile/Save", "cloud/new");

        // Only the cloud is shared, so whatever arrives in the second game must have come through
        // it.
        using var other = new Driver(new DriverOptions { Cloud = Game.Cloud });
        other.SkipToMenu();
        var fresh = Morvane.Workshop.Holdings.Now;
        Click(other, "Home/Profile", "Login Cloud", "Profile/Load", "Autosaved", answer);
        other.WaitForScene(ObjTag.Scene_Menu);

        Assert.Equal((int)Hub.m_UserEmpty.coins.Value, Wallet.coins.Shown);
        other.Kill();
        // Without a difference between the two states, the Yes and No cases could not be told
        // apart.
        Assert.NotEqual(fresh, saved);
        Assert.Equal(answer == "Yes" ? saved : fresh, Morvane.Workshop.Holdings.Now);
    }

    [Fact]
    public void Saving_waits_a_second_and_a_half_behind_the_overlay_before_the_list_of_saved_games()
    {
        Click(Game, "Home/Profile", "Login Cloud", "Profile/Save");
        // Looks at 1.4 and then at 1.6 seconds, just either side of the second and a half.
        Game.Run(1.4f);
        Assert.False(Game.CanClick("cloud/new"));

        Game.Run(0.2f);

        Assert.True(Game.CanClick("cloud/new"));
    }

    [Fact]
    public void The_cloud_note_says_what_is_true_before_and_after_signing_in()
    {
        var notes = new List<string>();
        Game.Click("Home/Profile");
        // The same button signs in and out. A note is read before each of the three clicks and
        // once after the last, which gives four in turn.
        foreach (var signsIn in new[] { true, false, true })
        {
            notes.Add(Menu.uIVip.txtCloudNote.Text);
            Game.Click("Login Cloud");
            Game.RunUntil(() => ObjectPooling.CloudSave!.Authenticated == signsIn);
        }

        notes.Add(Menu.uIVip.txtCloudNote.Text);
        var (signedOut, signedIn) = (Game.World.Localization["Profile/CloudNote"], Game.World.Localization["Profile/CloudNoteSignedIn"]);
        Assert.Equal([signedOut, signedIn, signedOut, signedIn], notes);
    }

    private static void Click(Driver game, params string[] buttons) => Array.ForEach(buttons, game.Click);
}
