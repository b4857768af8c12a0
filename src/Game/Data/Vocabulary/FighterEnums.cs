namespace Morvane.Data;

/// <summary>How a fighter changes form: in place (awaken), or by swapping to a second template (new mode).</summary>
public enum TranformState
{
    CanNotTranform = 0,
    TranformAwaken = 1,
    TranformNewMode = 2,
}

/// <summary>How a fighter is won; <c>None</c> means that it is owned.</summary>
public enum UnlockType
{
    None = 0,
    UnlockCoin = 1,
    UnlockGems = 2,
    UnlockAds = 3,
    UnlockIap = 4,
    UnlockBySpin = 5,
    UnlockByDailyReward = 6,
    CommingSoon = 7,
    Gift = 8,
}

/// <summary>A fighter's rank, weakest first.</summary>
public enum RankCharacter
{
    D = 0,
    C = 1,
    B = 2,
    A = 3,
    S = 4,
}

/// <summary>The kind of an enemy.</summary>
public enum TypeEnemy
{
    None = 0,
    MeleeCreep = 1,
    RangeCreep = 2,
    Elite = 3,
    Boss = 4,
}

/// <summary>The AI opponent's difficulty.</summary>
public enum ModeNpc
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
    Extreme = 3,
    Training = 4,
}

/// <summary>What an AI fighter is doing.</summary>
public enum NPCState
{
    None = -1,
    Thinking = 0,
    MoveFollow = 1,
    MoveDodge = 2,
    AttackCombo = 3,
    Shoot = 4,
    Ultimate = 5,
    OtherSkill = 6,
    PowerUp = 7,
    Def = 8,
    MoveFarAway = 9,
    TranformMode = 10,
    Dash = 11,
}
