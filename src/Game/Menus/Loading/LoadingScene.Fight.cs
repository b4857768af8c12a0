/*
 * Prepares a fight while the loading overlay is up. PreloadFight starts the fighters, the
 * background and the enemies without a pause between them, then waits on a counter that each
 * fighter template's answer brings down. Only the selected fighter is essential: if it fails, the
 * caller's onMissing runs, and LoadScene goes back to the menu. LoadScene destroys the last
 * background and releases old pools before it comes here.
 */
using Morvane.Data;

namespace Morvane.UI;

public sealed partial class LoadingScene
{
    /// <summary>Asks for all that the fight needs in one frame, then waits to hear whether the player's fighter can be made.</summary>
    private Routine PreloadFight(Action onMissing)
    {
        // Shared with the callbacks of PreloadFighter below: one is added per request and taken
        // off per answer, whether it succeeded or not.
        var answersDue = 0;
        var isMissing = false;
        if (Hub.CheckTrial())
        {
            Hub.nameTrial = Hub.GetTrialCharacter();
            if (Hub.GetDataCollectElementByName(Hub.nameTrial) is { } trial)
            {
                // A trial fighter that cannot be made is dropped by clearing its name, and the
                // fight goes on without it.
                PreloadFighter(trial, onMissing: () => Hub.nameTrial = CharacterName.None);
            }
        }

        PreloadFighter(Hub.SelectedFighter, onMissing: () => isMissing = true);
        PreloadBackground();
        Hub.CreateObjectPooling(CharacterName.None);
        PreloadEnemies();
        // Counts fighter templates only; the background and the enemies are not part of this wait.
        yield return Wait.Until(() => answersDue == 0);

        if (isMissing)
        {
            Log.Warning($"The fight cannot start: {Hub.SelectedFighter.name} could not be made.");
            onMissing();
        }

        void PreloadFighter(ElementDataCharacter fighter, Action onMissing)
        {
            // Distinct drops the second request when both names are the same, so a fighter asks
            // for one or two templates.
            foreach (var form in new[] { fighter.name, fighter.FirstTemplate() }.Distinct())
            {
                // Raised before the request, so the count stays right even if the answer comes at
                // once.
                answersDue++;
                World.Templates.LoadAsync(Address.Player(form), isMade =>
                {
                    answersDue--;
                    if (!isMade)
                    {
                        // May run twice for one fighter, once per form; both handlers passed in
                        // only set a value, so repeating them does no harm.
                        onMissing();
                    }
                });
            }

            Hub.CreateObjectPooling(fighter.normalFormName);
            Hub.CreateObjectPooling(fighter.name);
        }
    }

    private void PreloadBackground()
    {
        Hub.idBg = Random.Range(0, Address.Backgrounds);
        World.Templates.InstantiateAsync(
            Address.Background(Hub.idBg),
            background =>
            {
                // Kept on the hub so that the next scene change can destroy it.
                Hub.objCacheBg = background;
                background?.SetActive(true);
            },
            Hub.Owner);
    }

    private void PreloadEnemies()
    {
        // Clears the pools of the previous fight's enemies before the mode fills its own.
        Hub.Release_objPools_NPC();
        switch (Hub.fightMode)
        {
            case FightMode.StoryMode:
                Hub.Loading_StoryMode();
                break;
            case FightMode.Survival:
                Hub.Loading_Survival();
                break;
            case FightMode.Tutorial:
                Hub.Loading_Tutorial();
                break;
        }
    }
}
