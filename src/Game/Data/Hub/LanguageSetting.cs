namespace Morvane.Data;

/// <summary>The player's language, stored by its number.</summary>
public static class LanguageSetting
{
    /// <summary>The folders under content/text, by number.</summary>
    public static readonly IReadOnlyList<string> Codes = ["en", "vi"];

    /// <summary>Setting it stores it and switches every text at once.</summary>
    public static int Current
    {
        get => ObjectPooling.GuardedPrefs.GetInt(StaticValue.Language) is var id and > 0 && id < Codes.Count ? id : 0;
        set
        {
            ObjectPooling.GuardedPrefs.SetInt(StaticValue.Language, value);
            ObjectPooling.GuardedPrefs.Save();
            Apply();
        }
    }

    public static void Apply() => World.Current.Localization.Language = Codes[Current];
}
