/*
 * Keeps a tally of the screens, fighters, enemies and story levels that test play has reached, and
 * names what is still unseen. The full list starts with the overlays and every concrete panel
 * class found by reflection, and LearnCast adds the cast once a game is running. Look samples the
 * game as it stands and CountFight records a fight, both by reading the shared game state. Seen
 * and known things are matched by plain text, so both sides must build their names alike.
 */
using Morvane.Data;
using Morvane.GamePlay;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

/// <summary>What monkeys have seen and done, against all that there is.</summary>
public sealed class Coverage
{
    /// <summary>
    /// Each key is the name that is reported, and its test tells whether that overlay is up at this
    /// moment.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Overlays = new()
    {
        ["Loading"] = () => IsLoading,
        ["Trailer"] = () => World.Current.Audio.Paused && World.Current.FindAll<Services.Trailer>().Any(),
        ["VideoLoading"] = () => ObjectPooling.VidrelleController?.cgLoadingAds.IsShown == true,
        ["VideoUnavailable"] = () => ObjectPooling.VidrelleController?.cgNotAvailableLoadedAds.IsShown == true,
        ["VideoOffline"] = () => ObjectPooling.VidrelleController?.cgNoInternet.isOpen == true,
        ["SavedGames"] = () => Menu?.TopPanel is UI.UIVip && World.Current.Find("Saved games") is not null,
        ["TalkStart"] = () => IsTalking && StoryConversation.THIS.stateConversation == StateConversation.Start,
        ["TalkBoss"] = () => IsTalking && StoryConversation.THIS.stateConversation == StateConversation.Boss,
        ["TalkEnd"] = () => IsTalking && StoryConversation.THIS.stateConversation == StateConversation.End,
        ["FightLesson"] = () => IsInMatch && IsTaught,
        ["Sparring"] = () => IsFighting && Hub.fightMode == FightMode.Tutorial && Player.isCompleteTutorial,
        ["FirstLevelLesson"] = () => Menu is not null && IsTaught && UI.MenuLessons.IsFirstLevelAhead,
        ["HeroesLesson"] = () => Menu is not null && IsTaught && UI.MenuLessons.IsInHeroesLesson,
    };

    public HashSet<string> Screens { get; } = [];

    /// <summary>The forms that have fought, the woken ones too.</summary>
    public HashSet<CharacterName> Forms { get; } = [];

    public HashSet<CharacterName> Enemies { get; } = [];

    public HashSet<(CampainName, int)> Levels { get; } = [];

    /// <summary>How often things have happened, by name.</summary>
    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    public int Fights { get; private set; }

    /// <summary>
    /// Before LearnCast has run, no fighter or enemy can turn up here, as All then holds only
    /// screens. Levels are not compared either.
    /// </summary>
    public IEnumerable<string> Unseen => All.Except([.. Screens, .. Forms.Concat(Enemies).Select(name => $"{name}")]).Order();

    /// <summary>
    /// The menus and the fight have separate PanelBase classes, and a panel may derive from either.
    /// Abstract classes are left out, as no panel can be of exactly that type.
    /// </summary>
    private static IEnumerable<Type> Panels =>
        typeof(GameManager).Assembly.GetTypes()
            .Where(type => !type.IsAbstract)
            .Where(type => type.IsSubclassOf(typeof(UI.PanelBase)) || type.IsSubclassOf(typeof(GamePlay.UI.PanelBase)));

    private HashSet<string> All { get; } = [.. Overlays.Keys, .. Panels.Select(NameOf)];

    public void Count(string what, int times = 1) => Counts[what] = Counts.GetValueOrDefault(what) + times;

    /// <summary>Takes the cast from a running game.</summary>
    internal void LearnCast()
    {
        // Both names of an entry go in, so each has to be seen fighting before it leaves Unseen.
        All.UnionWith(Hub.listElementDataCharacter.SelectMany(entry => new[] { $"{entry.name}", $"{entry.normalFormName}" }));
        All.UnionWith(Hub.listCreepData.Select(enemy => $"{enemy.name}"));
    }

    internal void CountFight()
    {
        Fights++;
        Count($"{Hub.fightMode} fights");
        // Only story fights have a campaign and level to record; the other modes show up in Counts
        // alone.
        if (Hub.fightMode == FightMode.StoryMode)
        {
            Levels.Add((Hub.campainNameSelect, Hub.levelSelect));
        }
    }

    internal void Look()
    {
        // An overlay that has been seen is not tested again.
        Screens.UnionWith(Overlays.Keys.Where(name => !Screens.Contains(name) && Overlays[name]()).ToList());
        // One branch is taken per look, so fighters are noted only when there is neither a menu
        // nor a panel on the fight's stack.
        if (Menu is { } menu)
        {
            Screens.Add(NameOf(menu.TopPanel.GetType()));
        }
        else if (IsInMatch && Match.stackCanvasGroup.TryPeek(out var top))
        {
            // The stack holds canvas groups, so the panel is fetched from the object that owns the
            // group.
            Screens.Add(NameOf(top.cg.Owner.Require<GamePlay.UI.PanelBase>().GetType()));
        }
        else if (IsFighting)
        {
            Forms.Add(Player.privateData.name);
            Enemies.UnionWith(Eyes.LivingEnemies().Select(enemy => enemy.characterName));
        }
    }

    /// <summary>
    /// The prefix keeps apart a menu panel and a fight panel of the same class name. All and
    /// Screens both go through here, or Except would not match them.
    /// </summary>
    private static string NameOf(Type panel) => (panel.IsSubclassOf(typeof(UI.PanelBase)) ? "Menu/" : "Fight/") + panel.Name;
}
