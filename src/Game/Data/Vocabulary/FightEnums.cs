namespace Morvane.Data;

/// <summary>What kind of fight is being played.</summary>
public enum FightMode
{
    None = 0,
    StoryMode = 1,
    Survival = 2,
    Tutorial = 3,
}

/// <summary>The difficulty of a survival wave.</summary>
public enum TYPE_ENDLESS
{
    None = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
    Elite = 4,
    Boss = 5,
}

/// <summary>The side an enemy enters from.</summary>
public enum AppearDirection
{
    None = 0,
    Right = 1,
    Left = 2,
}

/// <summary>Who speaks a line; <c>NormalId</c> shows the player's portrait, the others the enemy's.</summary>
public enum IdCharacterTold
{
    NormalId = 0,
    PlayerId = 1,
    NpcId = 2,
}
