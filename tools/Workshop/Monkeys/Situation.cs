/*
 * Answers questions about the running game by reading its shared objects afresh at each call, so
 * no answer is stored here. The answers build on each other: IsLoading rules out Menu and
 * IsInMatch, IsInMatch is needed for IsMatchRunning, and that for IsFighting, the narrowest.
 * Player goes through Match, so ask for it only when there is a match. Describe puts the same
 * facts into one line of text.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.UI;

namespace Morvane.Workshop;

/// <summary>Where the running game stands, in the words that a monkey's parts share.</summary>
internal static class Situation
{
    public static ObjectPooling Hub => ObjectPooling.THIS;

    public static GameManager Match => GameManager.THIS;

    public static PlayerController Player => Match.playerControllerCur;

    public static GameTime Time => World.Current.Time;

    /// <summary>
    /// A loading screen that is null counts as loading too, because only one that exists and is
    /// hidden fails this pattern.
    /// </summary>
    public static bool IsLoading => ObjectPooling.LoadingScene is not { IsShown: false };

    public static MainMenuCanvas? Menu => IsLoading ? null : ObjectPooling.MainMenu;

    public static bool IsInMatch => !IsLoading && Match.Exists();

    /// <summary>A video is loading or playing, or the game is saying why there is none.</summary>
    public static bool IsVideoUp =>
        ObjectPooling.VidrelleController is { IsBusy: true } or { cgNoInternet.isOpen: true } or { cgNotAvailableLoadedAds.IsShown: true };

    /// <summary>
    /// The match is asked for first, so that the conversation is not touched without one.
    /// </summary>
    public static bool IsTalking => Match.Exists() && StoryConversation.THIS.stateConversation != StateConversation.None;

    public static bool IsTaught => TutorialController.THIS.IfExists() is { IsInstructing: true };

    /// <summary>The match is going on: nothing holds it, and no panel waits for an answer.</summary>
    public static bool IsMatchRunning => IsInMatch && !Time.IsHeld && !IsVideoUp && Match.stackCanvasGroup.Count == 0;

    /// <summary>Blows can fall.</summary>
    public static bool IsFighting => IsMatchRunning && Match.m_StateGame == StateGame.Playing && !IsTalking && !IsTaught;

    /// <summary>
    /// Campaign and level count from 0 in the game and from 1 in the text, so 0 and 2 give "1-3".
    /// With neither loading nor a menu, a match is taken for granted.
    /// </summary>
    public static string Describe() =>
        IsLoading ? "loading"
        : Menu is { } menu ? $"menu: {string.Join(" > ", menu.stackCanvasGroup.Select(entry => entry.panel.GetType().Name))}"
        : $"{Hub.fightMode} {(int)Hub.campainNameSelect + 1}-{Hub.levelSelect + 1}, {Match.m_StateGame} at time scale {Time.Scale}, "
            + $"kills {Match.numEnemyDead}/{Match.m_LevelStory.sumEnemy}, panels {Match.stackCanvasGroup.Count}; "
            + string.Join("; ", Eyes.LivingEnemies().Prepend(Player).Where(fighter => fighter.Exists()).Select(Describe));

    private static string Describe(BaseController fighter) =>
        $"{fighter.characterName} ({fighter.Position.X:0.0}, {fighter.Position.Y:0.0}) "
        + $"{fighter.animator?.State?.Clip} {fighter.currentHealth} hp"
        + (fighter.isFreezeeControll ? " frozen" : "")
        + (fighter.isUsingSkill ? " busy" : "")
        + (fighter.canNotTakeDmg ? " untouchable" : "");
}
