/*
 * Drives the real game from scene to scene and checks what the loading overlay hides, what is
 * carried over and what is dropped. IsCovered tells whether the overlay is still up, and tests
 * wait for it to lift before they look at the new scene. Buttons that leave a fight are pressed
 * twice in places, because the second press arrives while the first change is still under way and
 * must not count.
 */
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests.Match;

public sealed class SceneChangeTests : MatchScenario
{
    private static bool IsCovered => ObjectPooling.LoadingScene!.IsShown;

    [Fact]
    public void The_loading_screen_does_not_lift_in_frames_that_a_slow_machine_has_not_drawn()
    {
        Game.SkipToMenu();
        Game.World.Art.ReportUnfinished(0);
        ObjectPooling.LoadingScene!.LoadNewScene(ObjTag.Scene_Menu);

        Game.Run(2f);
        Assert.True(IsCovered);

        // The lone report made before the load was not enough to lift the overlay in two seconds.
        // From here each step reports that no art is unfinished, and only then may it lift.
        Game.Stepped += () => Game.World.Art.ReportUnfinished(0);
        Game.Run(2f);
        Assert.False(IsCovered);
    }

    [Fact]
    public void A_first_start_goes_into_the_tutorial_without_the_overlay_lifting()
    {
        Game.RunUntil(() => !IsCovered);

        Assert.Equal((ObjTag.Scene_GamePlay, FightMode.Tutorial), (Game.World.Scenes.ActiveName, Hub.fightMode));
    }

    [Fact]
    public void A_restart_from_the_pause_stays_covered_until_a_fresh_fight_is_ready()
    {
        Begin();
        WaitForEnemies();
        // Match and Enemies will soon read the new fight, so the old objects are kept here to show
        // afterwards that they are gone.
        var (oldMatch, oldEnemy) = (Match, Enemies[0]);
        Game.Press(Control.Pause);

        Match.Button_Restart();
        Match.Button_Restart();
        Game.RunUntil(() => !IsCovered);

        Assert.False(oldMatch.Exists() || oldEnemy.Exists() || Time.IsHeld || Game.World.Scenes.IsLoading);
        Assert.Equal(ObjTag.Scene_GamePlay, Game.World.Scenes.ActiveName);
        // Playing the new fight through to its result shows that it is whole, not merely loaded.
        Game.TapToStart();
        KillEnemies();
        WaitForResult();
    }

    [Fact]
    public void Next_goes_on_into_the_following_campaign_once_and_drops_the_boosters()
    {
        // The first campaign ends with level 18, so the next is index 0 of the second. Had the
        // second press counted too, levelSelect would be 1.
        Script(1, 18, [Row(MeleeCreep1)]);
        Game.LoadFight(level: 18);
        ObjectPooling.GuardedPrefs.SetBool(StaticValue.SupportATK, true);

        Match.Button_Next();
        Match.Button_Next();
        Game.WaitForScene(ObjTag.Scene_GamePlay);

        Assert.Equal((CampainName.Campain2, 0), (Hub.campainNameSelect, Hub.levelSelect));
        Assert.False(ObjectPooling.GuardedPrefs.GetBool(StaticValue.SupportATK));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_cinematic_takes_nothing_of_the_fight_to_the_menu()
    {
        Begin();
        // The ultimate needs mana, and its cinematic sets the time scale to 0. That scale and the
        // pause's hold are separate, so both are checked in the menu.
        Player.IncreaseMana(Player.MaxPower);
        Game.Press(Control.Ultimate);
        Game.RunUntil(() => Time.Scale == 0f);
        Game.Press(Control.Pause);

        Match.Button_Map();
        Match.Button_ExitLevel();
        Game.WaitForScene(ObjTag.Scene_Menu);

        Assert.Equal((1f, false), (Time.Scale, Time.IsHeld));
        // The hub is still there in the menu, so whatever the fight left under it would have come
        // along.
        Assert.Empty(Hub.Owner.Children);
    }

    [Fact]
    public void A_fight_goes_on_without_a_background_that_cannot_be_made()
    {
        // With no background template left, whichever number the level picks must fail. Begin is
        // itself a check, as it waits until the fight is playing.
        Enumerable.Range(0, Address.Backgrounds).ToList().ForEach(number => Game.World.Templates.Remove(Address.Background(number)));

        Begin();

        Assert.Contains(Game.Warnings, warning => warning.Contains("BG/"));
    }

    [Fact]
    public void A_fighter_that_cannot_be_made_leads_back_to_the_menu_with_a_notice()
    {
        // No fight is asked for, because a first start goes into one by itself; the template must
        // therefore be gone before the first step.
        Game.World.Templates.Remove(Address.Player(Torvin));

        Game.RunUntil(() => !IsCovered);
        Game.Run(0.5f);

        Assert.Equal(ObjTag.Scene_Menu, Game.World.Scenes.ActiveName);
        Assert.True(Game.Shows("The fight could not start"));
    }

    [Theory]
    [InlineData(InputDevice.Keyboard, "Press Enter to start")]
    [InlineData(InputDevice.Mouse, "Click to start")]
    [InlineData(InputDevice.Gamepad, "Press A to start")]
    public void The_start_prompt_asks_in_the_words_of_the_device_used_last_and_only_confirming_starts(InputDevice device, string words)
    {
        Script(1, 1, [Row(MeleeCreep1)]);
        Game.LoadFight();
        Assert.False(Match.objButtonTapStart.IsActive);
        var control = device == InputDevice.Mouse ? Control.Pointer : Control.Defense;
        // Outside the view the pointer is over no button, so the mouse row's click only marks the
        // mouse as the device used last.
        Game.PointAt(-View.Bounds.Size);
        Game.World.Input.Report(control, isDown: true, device);
        Game.World.Input.Report(control, isDown: false, device);

        Game.RunUntil(() => Match.objButtonTapStart.IsActive);
        Game.Run(0.5f);
        Assert.True(Game.Shows(words));

        // Press counts as the keyboard, so in the mouse and gamepad rows the words must change
        // here, while the attacks still start nothing.
        Game.Press(Control.AtkRight);
        Game.Press(Control.AtkLeft);
        Assert.True(Game.Shows("Press Enter to start"));
        Assert.False(Match.HasStageStarted);

        Game.Press(Control.Confirm);
        Assert.True(Match.HasStageStarted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_trial_level_nobody_enters_until_the_offer_is_answered_and_a_late_grant_is_ignored(bool accepts)
    {
        Script(1, 6, [Row(MeleeCreep1)]);
        // Only two fighters stay in the list, so the one on offer can only be Zelkor.
        Hub.listElementDataCharacter.RemoveAll(entry => entry.name is not (TorvinZuvo1 or Zelkor));
        Game.LoadFight(level: 6);
        Game.RunUntil(() => IsOnTop(Match.m_panelTrialPlayer));
        Assert.False(Match.objPlayer.IsActive);

        (accepts ? (Action)Match.m_panelTrialPlayer.Button_YesTryit : Match.m_panelTrialPlayer.Button_NoThanks)();
        var answered = Game.World.Time.Now;
        Game.RunUntil(() => Match.objButtonTapStart.IsActive);
        Assert.Equal(1f, Game.World.Time.Now - answered, 0.2f);
        // The grant comes again after the answer. In the row that declined, it would swap the
        // fighter if it still counted; the single camera target and single controller show that no
        // second fighter was made.
        Match.Button_YesTryit();

        Assert.Equal(accepts ? Zelkor : TorvinZuvo1, Match.characterNameCur);
        Assert.Equal([Match.objPlayer], Game.World.Camera.Targets);
        Assert.Equal([Player], Game.World.FindAll<Morvane.Combat.PlayerController>());
    }
}
