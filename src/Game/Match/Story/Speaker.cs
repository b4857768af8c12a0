using Morvane.Data;

namespace Morvane.GamePlay;

/// <summary>One side of a conversation: a figure that slides in to speak, and the tag with its name.</summary>
public sealed record Speaker(Slide Figure, SkeletonGraphic Skeleton, SceneObject NameTag, Label Name)
{
    public void CastFighter(CharacterName form)
    {
        ObjectPooling.THIS.LoadSkeletonIdle(Skeleton, form);
        Name.Text = Likeness.FighterName(form);
    }

    public void CastEnemy(CharacterName enemy)
    {
        Name.Term = Likeness.EnemyTerm(enemy);
        ObjectPooling.THIS.LoadSkeletonIdleNPC(Skeleton, enemy);
    }
}
