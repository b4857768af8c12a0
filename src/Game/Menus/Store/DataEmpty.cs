using Morvane.Data;

namespace Morvane.UI.Store;

/// <summary>Names an offer: its term and its picture.</summary>
public enum IDPACK
{
    GiftCoin,
    GiftGem,
}

public enum TYPE_PRICE
{
    NONE = 0,
    ADS = 2,
    COIN = 3,
    GEM = 4,
    FREE = 5,
    TRIAL = 6,
    GIFT = 7,
}

public enum TYPE_BACKGROUND
{
    BG1 = 0,
    BG2 = 1,
}

/// <summary>One offer of the store.</summary>
public sealed class DataEmpty
{
    public IDPACK idData;
    public TYPE_PRICE _typePrice;
    public TYPE_BACKGROUND typeBackground;
    public bool _mostPopular;
    public float _price;
    public List<RewardElement> listRewards = [];
    public float _percentBonus;
}
