using Morvane.Combat;
using Morvane.Enemies;
using Morvane.GamePlay;

namespace Morvane.Workshop;

// Short cuts to the ends of a fight whose stage has started.
public sealed partial class Driver
{
    private const float Overkill = 1e7f;

    /// <summary>Strikes down every enemy as it comes, and skips every conversation, until something is so.</summary>
    public void SlayUntil(Func<bool> done) =>
        RunUntil(
            () =>
            {
                if (done())
                {
                    return true;
                }

                foreach (var enemy in World.FindAll<CreepController>().Where(enemy => enemy.IsRunning && World.Time.Scale > 0f).ToList())
                {
                    Fell(enemy);
                }

                StoryConversation.THIS.Skip();
                return false;
            },
            limit: 300f);

    /// <summary>Strikes down the player, and waits for the offer of a revival or for the result.</summary>
    public void LoseLife()
    {
        var match = GameManager.THIS;
        RunUntil(() => !match.playerControllerCur.dontHurtEverything);
        Fell(match.playerControllerCur);
        RunUntil(() => match.stackCanvasGroup.Count > 0);
    }

    private static void Fell(BaseController fighter) => fighter.GetHit(Overkill, fighter.Position + Vector2.UnitX, ignoreDef: true);
}
