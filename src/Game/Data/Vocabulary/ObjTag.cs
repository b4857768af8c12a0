namespace Morvane.Data;

/// <summary>The two sides' tags, the scene names and the warnings shown over the fighter.</summary>
public static class ObjTag
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string NotReady = "Not Ready";
    public const string NoMana = "Not enough mana";
    public const string Scene_Loading = "Loading";
    public const string Scene_Menu = "Menu";
    public const string Scene_GamePlay = "GamePlay";
    public const string Scene_SceneSub = "SceneSub";
}
