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

    /// <summary>Shows the mark on one language of a choice, and opens the focus there, so that the arrows start where the eye does.</summary>
    public static void Mark(SceneObject[] marks, int id)
    {
        for (var i = 0; i < marks.Length; i++)
        {
            marks[i].SetActive(i == id);
            if (marks[i].GetInParents<Button>() is { } choice)
            {
                choice.FocusPriority = i == id ? 1 : 0;
            }
        }
    }

    public static void Apply() => World.Current.Localization.Language = Codes[Current];
}
