using Morvane.GamePlay;

namespace Morvane.Combat;

public abstract partial class PlayerController
{
    private const float FirstLessonTime = 0.4f;
    private const float SparringMana = 0.8f;

    public int countAttack_Tutorial;

    private TutorialController? Tutor => isCompleteTutorial ? null : TutorialController.THIS.IfExists();

    /// <summary>Takes the fighter to its corner for the sparring that closes the tutorial.</summary>
    public void BeforeCompleteTut(Vector2 pos)
    {
        isFreezeeControll = true;
        DropRequests();
        lunge.Stop();
        Halt();
        Position = pos;
        Face(right: true);
    }

    public void ReStartTutorial()
    {
        maxHealth = currentHealth = privateData.maxHp;
        currentMana = MaxPower * SparringMana;
        ShowStats();
        isCompleteTutorial = true;
        canNotTakeDmg = isFreezeeControll = false;
    }

    private void PaceTutorial()
    {
        if (Tutor is not null && ++countAttack_Tutorial <= 2)
        {
            StartRoutine(PlayLesson());
        }
    }

    /// <summary>The first blow plays for a moment and the game waits again; the second lets it run.</summary>
    private Routine PlayLesson()
    {
        Time.Scale = 1f;
        yield return Wait.Seconds(FirstLessonTime);
        if (countAttack_Tutorial == 1)
        {
            Time.Scale = 0f;
        }
    }
}
