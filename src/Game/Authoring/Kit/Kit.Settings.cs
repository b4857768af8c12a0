/*
 * Builds the rows for sound, vibration and language, and the popup that picks a language.
 * SettingSwitches stacks three rows; each gets its look from SwitchRow, whose ToggleStatus moves
 * the knob and tints the track. The two audio rows drive it through a Toggle's ValueChanged, while
 * vibration goes through a plain button and a SettingChil. Flags and language choices both follow
 * the order of LanguageSetting.Codes, so an index means the same language in each.
 */
using Morvane.Data;
using Morvane.UI;

namespace Morvane.Authoring;

// What the menu's settings and the fight's have in common.
public static partial class Kit
{
    /// <summary>
    /// Rows are 58 high, which leaves gaps of 8; three of them take 2 * 66 + 58 = 190.
    /// </summary>
    private const float SettingRowPitch = 66f;

    /// <summary>The languages' flags, by their numbers.</summary>
    public static Sprite[] Flags() => [.. LanguageSetting.Codes.Select(code => World.Current.Art[$"ui/marks#flag-{code}"])];

    /// <summary>The music, sound and vibration switches, one under another in a box 190 high. They store themselves.</summary>
    public static void SettingSwitches(this Spot spot)
    {
        AudioSwitch(Row(0), TYPE_TOGGLE.MUSIC, "music");
        AudioSwitch(Row(1), TYPE_TOGGLE.SOUND, "sound");
        var button = new Button();
        // SwitchRow wires the button to its row, so it has to run before the next line uses
        // button.Owner.
        var vibration = new SettingChil(TYPE_TOGGLE.VIBRATE, SwitchRow(Row(2), button, TYPE_TOGGLE.VIBRATE, "vibrate"));
        button.Clicked += button.Owner.Add(vibration).OnClickButton;

        Spot Row(int index) => spot.At(0f, index * SettingRowPitch, spot.Width, 58f);
    }

    /// <summary>A row, 58 high, that shows the current language and leads to the choice of another.</summary>
    public static (Image Flag, Label Code) LanguageRow(this Spot spot, Action onClick)
    {
        spot.Named("Settings/Language").Tile().Area(onClick);
        spot.At(Align.Left, 12f, 0f, 36f, 36f).Icon("globe", Palette.Brass);
        // The name ends 142 short of the right edge, which keeps it clear of the flag, whose left
        // side is 78 + 48 = 126 from that edge.
        spot.At(58f, 0f, spot.Width - 200f, spot.Height).Text("Settings/Language", Styles.Strong, Align.Left);
        spot.At(Align.Right, -8f, 0f, 26f, 26f).Icon("next", Palette.Muted);
        return (spot.At(Align.Right, -78f, 0f, 48f, 33f).Picture(), spot.At(Align.Right, -36f, 0f, 36f, 30f).Value(Styles.Strong));
    }

    /// <summary>The popup that chooses a language, run by <paramref name="panel"/>. Returns the languages' selection marks.</summary>
    public static SceneObject[] LanguagePopup(this Spot layer, Component panel, Action<int> choose, Action confirm, Action close)
    {
        var popup = layer.Popup("Language", "Settings/Language", 480f, 330f);
        popup.Root.Add(panel);
        // The height holds two rows, 82 + 70 = 152; a third language would start at 164, below
        // this box.
        var marks = popup.Body.At(36f, 58f, 408f, 152f).LanguageChoices(choose);
        popup.Body.At(Align.Bottom, 0f, -30f, 240f, 62f).Button("Confirm", Tone.Amber, confirm).On(Control.Confirm).Silent();
        popup.CloseButton(close);
        return marks;
    }

    private static void AudioSwitch(Spot row, TYPE_TOGGLE type, string icon)
    {
        var toggle = new Toggle();
        // SwitchRow must come before toggle.Label() below, which throws unless the row's text is
        // already there to be found.
        toggle.ValueChanged += SwitchRow(row, toggle, type, icon).Change_Status;
        row.Owner.Add(new SettingChilToggle(type, toggle.Label()) { colorActive = Palette.Ivory, colorDisable = Palette.Muted });
    }

    /// <summary>A row with an icon, a name and a switch, all of which takes the click.</summary>
    private static ToggleStatus SwitchRow(Spot row, Button button, TYPE_TOGGLE type, string icon)
    {
        // Matches the knob's place at the left: the slot less its margins is 56 wide, so a knob of
        // 24 has its centre at -28 + 12 = -16. Change the slot, margin or knob, and this must
        // change too.
        const float KnobReach = 16f;
        button.Look = CutLook();
        // No action is given here because each caller subscribes its own, to Clicked or to
        // ValueChanged.
        row.Named($"Settings/{type}").Tile().Wire(button, onClick: null).Silent().Deliberate().Clicked += static () => Play(sounds => sounds.uiToggle);
        row.At(Align.Left, 12f, 0f, 36f, 36f).Icon(icon, Palette.Brass);
        row.At(58f, 0f, row.Width - 146f, row.Height).Text($"Settings/{type}", Styles.Strong, Align.Left);
        var slot = row.At(Align.Right, -14f, 0f, 64f, 32f);
        var track = slot.Shape("pill", Palette.Seam, new Slice(16f));
        var knob = slot.Inset(4f).At(Align.Left, 0f, 0f, 24f, 24f).Shape("disc", Palette.Muted);
        return slot.Owner.Add(new ToggleStatus(position =>
        {
            // Position runs from 0 for off to 1 for on; halfway, the knob is at 0, the middle of
            // the slot.
            knob.Owner.LocalPosition = new Vector2(float.Lerp(-KnobReach, KnobReach, position), 0f);
            knob.Color = Color.Lerp(Palette.Muted, Color.White, position);
            track.Color = Color.Lerp(Palette.Seam, Palette.Teal, position);
        }));
    }

    private static SceneObject[] LanguageChoices(this Spot spot, Action<int> choose) =>
    [
        .. Flags().Select((flag, id) =>
        {
            var term = $"Language/{LanguageSetting.Codes[id]}";
            var row = spot.At(0f, id * 82f, spot.Width, 70f).Named(term).Tile();
            row.Area(() => choose(id));
            // Picture looks art up by name, so an empty image is made first and given the sprite
            // that Flags has already fetched.
            row.At(Align.Left, 16f, 0f, 64f, 44f).Picture().Sprite = flag;
            row.At(96f, 0f, spot.Width - 160f, 70f).Text(term, Styles.Strong.Sized(24f), Align.Left);
            // Frame and tick share this one object, so switching it on or off takes both. It is
            // not made inactive here; showing only the chosen mark is left to whoever holds the
            // array.
            var mark = row.Inset();
            mark.Frame(Palette.Aqua);
            mark.At(Align.Right, -16f, 0f, 40f, 40f).Icon("tick", Palette.Aqua);
            return mark.Owner;
        }),
    ];
}
