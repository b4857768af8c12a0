namespace Morvane.Data;

/// <summary>The current scene, and the screen that the menu opens on return.</summary>
public enum StateSence
{
    NONE = 0,
    Menu = 1,
    GamePlay = 2,
    Loading = 3,
    Map = 4,
    Store = 5,
    Spiner = 6,
    Heroes = 7,
}

/// <summary>The menu screen that a quest leads to.</summary>
public enum SceneName
{
    None = 0,
    Home = 1,
    Heroes = 2,
    Quest = 3,
    Achievement = 4,
    Spiner = 5,
    ShopPacks = 6,
    ShopGift = 7,
    ShopCoin = 8,
    ShopGem = 9,
    SelectMode = 10,
    Story = 11,
    Survival = 12,
}

/// <summary>The settings toggles. A member's name is its preference key.</summary>
public enum TYPE_TOGGLE
{
    NONE = 0,
    MUSIC = 1,
    SOUND = 2,
    VIBRATE = 3,
}
