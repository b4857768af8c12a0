/*
 * Gives code that saves or loads a value one shared spelling of its key, as compile-time constants
 * without logic or state. A key belongs with the store it is grouped under. Saved values are found
 * by the string and not by the constant's name, so changing a string leaves what was saved under
 * the old one unread.
 */
namespace Morvane.Data;

/// <summary>The preference keys under which progress and settings are stored.</summary>
public static class StaticValue
{
    // In the guarded store.
    public const string CloudSaveData = "CloudSaveData";
    public const string UserEmpty = "UserEmpty";
    public const string CoinsOwed = "CoinsOwed";
    public const string GemsOwed = "GemsOwed";
    public const string CoinsOwedInBundle = "CoinsOwedInBundle";
    public const string GemsOwedInBundle = "GemsOwedInBundle";
    public const string Debts = "Debts";
    public const string LastDebt = "LastDebt";
    public const string QuestData = "QuestData";
    public const string AchievementData = "AchievementData";
    public const string DayFirst = "DayFirst";
    /// <summary>
    /// The string differs from the constant's name: the saved entry is called CampainDatabase.
    /// </summary>
    public const string CampainDataSave = "CampainDatabase";
    public const string CampainStarSave = "CampainStarSave";
    public const string DailyData = "DailyData";
    public const string DailyDataFirst = "DailyDataFirst";
    public const string SupportATK = "SupportATK";
    public const string SupportHP = "SupportHP";
    public const string SupportMANA = "SupportMANA";
    public const string FirstOpenGame = "FirstOpenGame";
    public const string LoginGameServices = "LoginGameServices";
    public const string Language = "Language";
    /// <summary>
    /// Takes its text, MUSIC, from the enum member, so renaming that member changes the key too.
    /// </summary>
    public const string Music = nameof(TYPE_TOGGLE.MUSIC);
    public const string Sound = nameof(TYPE_TOGGLE.SOUND);

    // In the plain store.
    public const string Tutorial = "Tutorial";
    public const string Tutorial_1 = "Tutorial_1";
    public const string Tutorial_2 = "Tutorial_2";
    public const string FirstTimePlay = "FIRST_TIME_PLAY";
}
