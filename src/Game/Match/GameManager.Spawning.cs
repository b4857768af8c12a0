using Morvane.Combat;
using Morvane.Data;
using Morvane.Enemies;

namespace Morvane.GamePlay;

// How enemies come in, and a boss's arrival, in every mode.
public sealed partial class GameManager
{
    public const float GroundY = -4f;

    private const float SpawnBeyondView = 2f;
    private const int BossSlotsFromPlayer = 2;
    private const float ArrivalMarkSeconds = 0.05f;

    // From the warning until the boss has made its entrance and said its piece.
    private bool isBossArriving;

    private static float distanceCamera => Hub.halfWidthCam + SpawnBeyondView;

    private bool CanSpawn =>
        Hub.m_stateScene == StateSence.GamePlay && m_StateGame == StateGame.Playing && !isBossArriving && Time.Scale > 0f;

    /// <summary>The end of a boss's entrance in a story fight.</summary>
    public void StartConversationwithBoss()
    {
        if (StoryConversation.THIS.IfExists()?.IsHaveBossConversation() == true)
        {
            Time.Scale = 1f;
            StoryConversation.THIS.CheckBossConversation();
        }
        else
        {
            AfterBossAppear();
        }
    }

    /// <summary>Hands the fight back after a boss's arrival.</summary>
    public void AfterBossAppear()
    {
        isBossArriving = false;
        this.PostEvent(EventID.OnBossAppearExit);
        Time.Scale = 1f;
        playerControllerCur.IfExists()?.BossAppear_Complete();
    }

    private static bool IsPooled(CharacterName enemy) => Hub.objPools_NPC.GetValueOrDefault(enemy)?.Copies.Count > 0;

    /// <summary>Spawns like enemies one a physics step, each a slot farther beyond the edge of the view.</summary>
    private Routine SpawnRow(CharacterName enemy, int count, Func<int> level, AppearDirection side, int firstSlot)
    {
        var spacing = Hub.GetDistanceBorn(enemy);
        for (var slot = firstSlot; slot < firstSlot + count && IsPooled(enemy); slot++)
        {
            yield return Wait.FixedStep;
            while (!CanSpawn)
            {
                yield return Wait.Frame;
            }

            var isBoss = ObjectPooling.GetTypeEnemy(enemy) == TypeEnemy.Boss;
            var place = BesidePlayer(side, isBoss ? BossSlotsFromPlayer * spacing : distanceCamera + (slot * spacing));
            if (isBoss)
            {
                WarnOfBoss(place);
                yield return Wait.Realtime(GameConstant.timeAppearBoss);
                ShowBossWarning(false);
            }

            Hub.GetPooledObjectNPC_Callback(enemy, fighter => Place(fighter, place, level()));
        }
    }

    private Vector2 BesidePlayer(AppearDirection side, float distance) => side switch
    {
        AppearDirection.Right => new(playerControllerCur.Position.X + distance, GroundY),
        AppearDirection.Left => new(playerControllerCur.Position.X - distance, GroundY),
        _ => new(0f, GroundY),
    };

    private void Place(SceneObject fighter, Vector2 place, int level)
    {
        fighter.Position = place;
        fighter.Get<CreepController>()?.Setdata(level);
        fighter.SetActive(true);
        playerControllerCur.helpEnemy = false;

        // The tutorial starts with the pause button locked.
        btnPause.Interactable |= IsTutorial;
    }

    private void WarnOfBoss(Vector2 place)
    {
        isBossArriving = true;
        this.PostEvent(EventID.OnLoadBoss);
        Time.Scale = 0f;
        ShowBossWarning(true);
        playerControllerCur.BossAppear_Start();

        // Game time stands still until the boss has arrived, so a mere moment of it covers the whole warning.
        GroundMarker.Show(place, ArrivalMarkSeconds, Vector2.One);
        Sound?.PlaySoundFX(Sound.alarm);
    }

    private void ShowBossWarning(bool shown)
    {
        objWarning_Effect.SetActive(shown);
        objWarning_Text.SetActive(shown);
        if (HasStageStarted)
        {
            btnPause.Interactable = !shown;
        }
    }
}
