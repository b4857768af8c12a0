using Morvane.Data;

namespace Morvane.GamePlay;

/// <summary>The boss's portrait, name and health, shown from its arrival to its death.</summary>
public sealed class BossUIInfor : InforBaseController
{
    public CanvasGroup cg = null!;

    public void SetAva(CharacterName nameBoss)
    {
        cg.Alpha = 1f;
        SetAvatar(Likeness.Portrait(nameBoss));
        txtName.Term = Likeness.EnemyTerm(nameBoss);
    }

    public override void ChangeValueHP(float value)
    {
        base.ChangeValueHP(value);
        if (value <= 0f)
        {
            cg.Alpha = 0f;
        }
    }
}
