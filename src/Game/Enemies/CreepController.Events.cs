using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Enemies;

// How an enemy takes what happens around it. The match clears the listeners when the fight ends.
public partial class CreepController
{
    /// <summary>In the middle of something that gives control back by itself when it ends.</summary>
    private bool IsOccupied => flagAttack || isUsingSkill || animator.GetInteger(Param.Hit) != 0;

    public void EnterAppear() => animator.IgnoreTimeScale = isFreezeeControll = true;

    public void ExitAppear() => animator.IgnoreTimeScale = isFreezeeControll = false;

    private void ListenToTheFight()
    {
        WhileAlive(EventID.OnPlayerDead, PlayerDead);
        WhileAlive(EventID.OnPlayerRevival, PlayerRevival);
        WhileAlive(EventID.OnPlayerSkill_Enter, PlayerSkill_Enter);
        WhileAlive(EventID.OnPlayerSkill_Exit, PlayerSkill_Exit);
        WhileAlive(EventID.OnLoadBoss, BossAppear_Start);
        WhileAlive(EventID.OnBossAppearExit, BossAppear_Complete);

        // Not in the pool: a target taken there would keep the new form in memory until the enemy's next life.
        WhileAlive(EventID.OnPlayerTransform, newForm => ChangePlayer((SceneObject)newForm!));
    }

    private void WhileAlive(EventID happening, Action react) => WhileAlive(happening, _ => react());

    private void WhileAlive(EventID happening, Action<object?> react) =>
        this.RegisterListener(happening, payload =>
        {
            if (IsRunning && !isDead)
            {
                react(payload);
            }
        });

    private void PlayerSkill_Enter() => isFreezeeControll = true;

    private void PlayerSkill_Exit() => isFreezeeControll = IsOccupied;

    private void PlayerDead()
    {
        isWinGame = true;
        ClearDecision();

        // The cheer cuts a flinch short, which must still be seen through to its end.
        animator.SetInteger(Param.Hit, 0);
    }

    private void PlayerRevival()
    {
        isWinGame = false;
        isFreezeeControll = true;
        animator.SetInteger(Param.Win, 0);
        StartRoutine(WaitStartGame());
    }

    private void BossAppear_Start()
    {
        isFreezeeControll = isBossAppear = true;
        animator.IgnoreTimeScale = false;
    }

    private void BossAppear_Complete()
    {
        isBossAppear = false;
        isFreezeeControll = IsOccupied;
    }
}
