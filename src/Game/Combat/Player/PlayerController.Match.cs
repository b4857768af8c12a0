using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Combat;

// What the match asks of the fighter: to win, and to wait for a boss.
public abstract partial class PlayerController
{
    private const float WinSlowMotionTime = 3f;
    private const float WinEaseIn = 1f;
    private const float WinZoom = 2f;
    private const float ChestHeight = 1.9f;

    private bool isFrozenByBoss;

    public void PlayerWin()
    {
        isWinGame = true;
        ClearDecision();
        DropRequests();
        ShowArrows(left: false, right: false);

        // Asked for in the frame of the last kill, a change of form would replace the object that has to open the result.
        if (animator.GetInteger(Param.TranformMode) == 1)
        {
            animator.SetInteger(Param.TranformMode, 2);
            isUsingSkill = false;
        }

        animator.SetInteger(Param.Win, 1);
        StartRoutine(DelayWin());
    }

    public void EnterWin()
    {
        objSkillOskrel?.SetActive(false);

        // Centred on the feet, so close a shot would cut off the raised fist.
        MoveCameraToWinner(Owner.AddChild("Victory focus", new Vector2(0f, ChestHeight)));
    }

    public void BossAppear_Start()
    {
        if (isDead || !IsRunning)
        {
            return;
        }

        // A move that is under way stands still with the rest of the world, and ends by itself afterwards.
        isBossAppear = true;
        isFrozenByBoss = IsFree;
        if (isFrozenByBoss)
        {
            DropRequests();
            isFreezeeControll = animator.IgnoreTimeScale = true;
        }
    }

    public void BossAppear_Complete()
    {
        if (isFrozenByBoss)
        {
            isFreezeeControll = animator.IgnoreTimeScale = false;
        }

        isBossAppear = isFrozenByBoss = false;
    }

    private void MoveCameraToWinner(SceneObject trnTarget)
    {
        World.Camera.Cinematic.CloseInOn(trnTarget, WinEaseIn, WinZoom);
        Match.GameWin();
        StartRoutine(LoopLaugh());
    }

    private Routine DelayWin()
    {
        Time.Scale = SlowMotion;
        yield return Wait.Realtime(WinSlowMotionTime);
        Time.Scale = 1f;

        // The last blow plays to its end before the victory pose, and a long skill may outlast the slow motion.
        while (animator.GetInteger(Param.Win) == 1)
        {
            yield return Wait.Frame;
        }

        if (Hub.fightMode == FightMode.Tutorial)
        {
            TutorialController.THIS?.ShowWin();
            TutorialController.THIS?.ShowConversation();
        }
        else if (Hub.fightMode == FightMode.StoryMode && StoryConversation.THIS?.IsHaveEndConversation() == true)
        {
            StoryConversation.THIS.CheckEndConversation();
        }
        else if (Hub.fightMode == FightMode.StoryMode)
        {
            Match.OpenWin();
        }
    }

    private Routine LoopLaugh()
    {
        yield return Wait.Realtime(WinEaseIn);
        PlaySound(Sounds.laugh_2);
        Sounds.PlaySoundFX(Sounds.victory);
    }
}
