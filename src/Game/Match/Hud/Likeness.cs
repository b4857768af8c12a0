using Morvane.Data;

namespace Morvane.GamePlay;

/// <summary>The pictures and names by which the fight's interface shows a character.</summary>
public static class Likeness
{
    /// <summary>The plain form of the fighter in play.</summary>
    public static CharacterName PlayersForm =>
        ObjectPooling.THIS.GetDataCollectElementByName(GameManager.THIS.characterNameCur)!.normalFormName;

    public static Sprite Portrait(CharacterName character) => ObjectPooling.THIS.LoadSpriteAvatar(character) ?? Emblem(character);

    /// <summary>The mask alone.</summary>
    public static Sprite Emblem(CharacterName character) => World.Current.Skeletons.Skin(character.ToString()).Emblem;

    public static string FighterName(CharacterName form) => Morvane.UI.FighterLooks.NameOf(form);

    /// <summary>An enemy's name is a description, so it is translated.</summary>
    public static string EnemyTerm(CharacterName enemy) => $"Enemy/{enemy}";
}
