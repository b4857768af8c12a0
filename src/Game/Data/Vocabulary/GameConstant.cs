namespace Morvane.Data;

/// <summary>The game's fixed numbers. Times are in seconds.</summary>
public static class GameConstant
{
    public const int numStar = 3;
    public const int numLevel = 18;
    public const int numCampain = 5;
    public const int REWARD_WATCH_VIDEO_COIN = 300;
    public const int REWARD_WATCH_VIDEO_GEM = 5;

    /// <summary>The transformation button's cooldown.</summary>
    public const int timeSkill_1 = 25;

    /// <summary>The ultimate button's cooldown.</summary>
    public const int timeSkill_2 = 10;

    /// <summary>The other skill button's cooldown.</summary>
    public const int timeSkill_3 = 15;

    /// <summary>How long a transformed fighter keeps its form.</summary>
    public const int timeCountDownSkillChangeForm = 18;

    /// <summary>How long the boss warning stands.</summary>
    public const int timeAppearBoss = 3;

    /// <summary>How long a revived fighter cannot be hurt.</summary>
    public const int timeDonthurteverything = 3;
}
