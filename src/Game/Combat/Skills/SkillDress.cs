namespace Morvane.Combat;

/// <summary>Gives a pooled object that serves both of a fighter's skills a look for each.</summary>
public sealed class SkillDress(SceneObject ultimate, SceneObject other) : Component
{
    public void Wear(Skill skill)
    {
        ultimate.SetActive(skill == Skill.Ultimate);
        other.SetActive(skill == Skill.Other);
    }
}
