namespace Morvane.Combat;

/// <summary>A fighter's two special skills, numbered by their place among the damage multipliers.</summary>
public enum Skill
{
    Ultimate = 7,
    Other = 8,
}
