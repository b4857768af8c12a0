/*
 * Draws a level's node on the map and opens its popup. SetData joins the saved progress with the
 * level's waves: the waves give the icon, and the save gives the number, the stars and whether the
 * node is open. LoadLevel reads the same save, so SetData must have run first. It fills the level
 * popup before opening it.
 */
using Morvane.Data;

namespace Morvane.UI;

/// <summary>The worst that a level holds.</summary>
public enum TypeLevel
{
    Creep,
    Elite,
    Boss,
}

/// <summary>A level's node on the map.</summary>
public sealed class LevelUI : Component
{
    public required Button button;
    public required Label txtLevel;
    public required Image imgIcon;
    public required SceneObject[] imgStars;
    public required SceneObject objAllStar;
    public required SceneObject objChoice;

    /// <summary>By <see cref="TypeLevel"/>.</summary>
    public required Sprite[] sprLevelOn;
    public required Color colorTextDisable;

    private LevelSave _data = null!;

    public TypeLevel _typeLevel { get; private set; }

    /// <summary>
    /// Read by SetData as well, so _data has to be assigned before the first use there.
    /// </summary>
    private bool IsOpen => _data.levelStatus is LevelStatus.Playing or LevelStatus.Done;

    public void SetData(LevelSave level, LevelStory waves)
    {
        var enemies = waves.GetNumEnemyWithType();
        _data = level;
        // Tested from worst to mildest: a level with both a boss and elites counts as Boss, and
        // one with neither as Creep.
        _typeLevel = enemies.ContainsKey(TypeEnemy.Boss) ? TypeLevel.Boss
            : enemies.ContainsKey(TypeEnemy.Elite) ? TypeLevel.Elite
            : TypeLevel.Creep;

        // The enum's value is the index, so the sprites must stand in the order Creep, Elite,
        // Boss.
        imgIcon.Sprite = sprLevelOn[(int)_typeLevel];
        imgIcon.SetNativeSize();
        imgIcon.IsGrey = !IsOpen;
        txtLevel.Write($"{level.idLevel.Value}");
        txtLevel.Color = IsOpen ? Color.White : colorTextDisable;
        objChoice.SetActive(level.levelStatus == LevelStatus.Playing);
        objAllStar.SetActive(level.levelStatus == LevelStatus.Done);
        foreach (var (index, star) in imgStars.Index())
        {
            // With numStar at 2, the stars at index 0 and 1 light up and the third stays off.
            star.SetActive(index < level.numStar);
        }

        button.IsFocusable = IsOpen;
        // The level being played takes focus before finished ones.
        button.FocusPriority = level.levelStatus == LevelStatus.Playing ? 2 : 0;
    }

    public void LoadLevel()
    {
        // A press on a closed level, or with no main menu present, does nothing.
        if (!IsOpen || ObjectPooling.MainMenu is not { } menu)
        {
            return;
        }

        if (_data.idLevel == 1)
        {
            MenuLessons.AdvanceTowardFirstLevel();
        }

        // idLevel counts from 1, as the popup's SetData expects; it subtracts 1 itself.
        menu.uiLevelInfor.SetData(_data.idLevel);
        menu.OpenUILevelInfor();
    }
}
