using Morvane.Data;
using Morvane.UI;

namespace Morvane.Authoring;

// What the menu's settings and the fight's have in common.
public static partial class Kit
{
    private const float SettingRowPitch = 66f;

    private static readonly (TYPE_TOGGLE Type, string Icon)[] Switches =
        [(TYPE_TOGGLE.MUSIC, "music"), (TYPE_TOGGLE.SOUND, "sound"), (TYPE_TOGGLE.VIBRATE, "vibrate")];

    /// <summary>The languages' flags, by their numbers.</summary>
    public static Sprite[] Flags() => [.. LanguageSetting.Codes.Select(code => World.Current.Art[$"ui/marks#flag-{code}"])];

    /// <summary>The music, sound and vibration switches, one under another in a box 190 high. They store themselves.</summary>
    public static void SettingSwitches(this Spot spot)
    {
        foreach (var (index, (type, icon)) in Switches.Index())
        {
            var toggle = spot.At(0f, index * SettingRowPitch, spot.Width, 58f).SwitchRow($"Settings/{type}", icon);
            toggle.Owner.Add(new SettingChilToggle(type, toggle.Label()) { colorActive = Palette.Ivory, colorDisable = Palette.Muted });
        }
    }

    /// <summary>A row, 58 high, that shows the current language and leads to the choice of another.</summary>
    public static (Image Flag, Label Code) LanguageRow(this Spot spot, Action onClick)
    {
        spot.Named("Settings/Language").Tile().Area(onClick);
        spot.At(Align.Left, 12f, 0f, 36f, 36f).Icon("globe", Palette.Brass);
        spot.At(58f, 0f, spot.Width - 200f, spot.Height).Text("Settings/Language", Styles.Strong, Align.Left);
        spot.At(Align.Right, -8f, 0f, 26f, 26f).Icon("next", Palette.Muted);
        return (spot.At(Align.Right, -78f, 0f, 48f, 33f).Picture(), spot.At(Align.Right, -36f, 0f, 36f, 30f).Value(Styles.Strong));
    }

    /// <summary>The popup that chooses a language, run by <paramref name="panel"/>. Returns the languages' selection marks.</summary>
    public static SceneObject[] LanguagePopup(this Spot layer, Component panel, Action<int> choose, Action confirm, Action close)
    {
        var popup = layer.Popup("Language", "Settings/Language", 480f, 330f);
        popup.Root.Add(panel);
        var marks = popup.Body.At(36f, 58f, 408f, 152f).LanguageChoices(choose);
        popup.Body.At(Align.Bottom, 0f, -30f, 240f, 62f).Button("Confirm", Tone.Amber, confirm).On(Control.Confirm).Silent();
        popup.CloseButton(close);
        return marks;
    }

    private static SceneObject[] LanguageChoices(this Spot spot, Action<int> choose) =>
    [
        .. Flags().Select((flag, id) =>
        {
            var term = $"Language/{LanguageSetting.Codes[id]}";
            var row = spot.At(0f, id * 82f, spot.Width, 70f).Named(term).Tile();
            row.Area(() => choose(id));
            row.At(Align.Left, 16f, 0f, 64f, 44f).Picture().Sprite = flag;
            row.At(96f, 0f, spot.Width - 160f, 70f).Text(term, Styles.Strong.Sized(24f), Align.Left);
            var mark = row.Inset();
            mark.Frame(Palette.Aqua);
            mark.At(Align.Right, -16f, 0f, 40f, 40f).Icon("tick", Palette.Aqua);
            return mark.Owner;
        }),
    ];
}
