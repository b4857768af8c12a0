namespace Morvane.Data;

/// <summary>The index into every campaign list. The first five are in play.</summary>
public enum CampainName
{
    None = -1,
    Campain1 = 0,
    Campain2 = 1,
    Campain3 = 2,
    Campain4 = 3,
    Campain5 = 4,
    Campain6 = 5,
    Campain7 = 6,
    Campain8 = 7,
    Campain9 = 8,
    Campain10 = 9,
    Campain11 = 10,
    Campain12 = 11,
    Campain13 = 12,
    Campain14 = 13,
    Campain15 = 14,
    Campain16 = 15,
    Campain17 = 16,
    Campain18 = 17,
}

/// <summary>How far a story level has come; <c>Playing</c> is open but not yet won.</summary>
public enum LevelStatus
{
    None = 0,
    Lock = 1,
    Playing = 2,
    Done = 3,
}

/// <summary>A level's conversations play while this is <c>Play</c>.</summary>
public enum StatusConversation
{
    None = 0,
    Play = 1,
    Done = 2,
}

/// <summary>How far a quest or achievement has come; <c>ReadyGift</c> can be claimed.</summary>
public enum StatusMission
{
    None = 0,
    Doing = 1,
    ReadyGift = 2,
    Done = 3,
}

/// <summary>The state of one day of the daily reward.</summary>
public enum StatusDaily
{
    None = 0,
    Watting = 1,
    Ready = 2,
    Claimed = 3,
}

/// <summary>The seven days of the daily reward.</summary>
public enum ID_Daily
{
    None = 0,
    D1 = 1,
    D2 = 2,
    D3 = 3,
    D4 = 4,
    D5 = 5,
    D6 = 6,
    D7 = 7,
}

/// <summary>What a reward pays.</summary>
public enum TYPE_REWARD
{
    None = 0,
    Coin = 1,
    Gem = 2,
    Character = 3,
    RemoveAds = 4,
    AutoAttack = 5,
}
