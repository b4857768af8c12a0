using Morvane.Data;

namespace Morvane.UI;

/// <summary>A form's skin and names, as the menus show them.</summary>
public static class FighterLooks
{
    public static Skin SkinOf(CharacterName form) => World.Current.Skeletons.Skin(form.ToString());

    /// <summary>The display name in the current language; the fighter table's where the language has none of its own.</summary>
    public static string NameOf(CharacterName form) =>
        Translated($"Fighter/{form}") ?? ObjectPooling.THIS.dataCharacter.GetPrivateData(form)?.strName ?? form.ToString();

    /// <summary>Gives the label the form's epithet, which then follows the language; a form that has none shows nothing.</summary>
    public static void ShowEpithet(Label label, CharacterName form)
    {
        var term = $"Epithet/{form}";
        if (World.Current.Localization.Has(term))
        {
            label.Term = term;
        }
        else
        {
            label.Text = "";
        }
    }

    private static string? Translated(string term) => World.Current.Localization.Has(term) ? World.Current.Localization[term] : null;
}
