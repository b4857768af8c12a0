using Morvane.Data;

namespace Morvane.Authoring;

/// <summary>The colour of a button: amber for the one main action, teal for the others, dark for the minor ones.</summary>
public enum Tone
{
    Amber,
    Teal,
    Dark,
    Red,
}

public static partial class Kit
{
    /// <summary>The depth of a button's lower lip, which its label stays clear of.</summary>
    private const float Lip = 5f;

    /// <summary>A button named after the term on its face. With no term, the game fills in <c>button.Label()</c>.</summary>
    public static Button Button(this Spot spot, string? term, Tone tone, Action? onClick = null, string? icon = null)
    {
        var style = Styles.Button with { Size = Math.Clamp(MathF.Round(spot.Height * 0.37f), 15f, 32f), Color = InkOn(tone) };
        var button = spot.Named(term ?? spot.Owner.Name).Face(tone).Area(onClick);
        var label = spot.At(12f, 0f, spot.Width - 24f, spot.Height - Lip).Add(new Label(style) { Term = term });
        label.Icon = icon is null ? null : IconNamed(icon);
        return button;
    }

    /// <summary>A button named after the icon on its face.</summary>
    public static Button IconButton(this Spot spot, string icon, Tone tone, Action? onClick = null)
    {
        var size = MathF.Min(spot.Width, spot.Height) * 0.8f;
        var button = spot.Named(icon).Face(tone).Area(onClick);
        spot.At(Align.Center, 0f, -Lip / 2f, size, size).Icon(icon, InkOn(tone));
        return button;
    }

    /// <summary>The fight's kind of button. The disc is the first image on its object, and the icon its child "Icon".</summary>
    public static Button RoundButton(this Spot spot, string icon, Tone tone, Action? onClick = null)
    {
        spot.Named(icon).Shape($"round-{ShapeName(tone)}");
        spot.At(Align.Center, 0f, -2f, spot.Width * 0.64f, spot.Height * 0.64f).Named("Icon").Icon(icon, InkOn(tone));
        return spot.RoundArea(onClick);
    }

    /// <summary>Makes whatever is put into the box a button: a card, a row, a tab.</summary>
    public static Button Area(this Spot spot, Action? onClick = null) => spot.Wire(new Button { Look = CutLook() }, onClick);

    public static Button RoundArea(this Spot spot, Action? onClick = null) =>
        spot.Wire(new Button { Look = new ButtonLook(ShapeNamed("disc"), ShapeNamed("focus-round"), default, Color.White) }, onClick);

    /// <summary>An unseen button that the confirm key presses too: "tap to go on".</summary>
    public static Button TapArea(this Spot spot, Action onClick)
    {
        var button = spot.Add(new Button { IsFocusable = false, Hotkeys = [Control.Confirm] });
        button.Clicked += onClick;
        return button;
    }

    /// <summary>One of a row of tabs. A click switches it on; the game switches the others off.</summary>
    public static Toggle Tab(this Spot spot, string term, Action? onClick = null, string? icon = null)
    {
        var tab = spot.Named(term).Well().Wire(new Toggle { Look = CutLook(), StaysOn = true }, onClick);
        var face = spot.Inset(-1f).Face(Tone.Teal).Inactive();
        var label = spot.At(12f, 0f, spot.Width - 24f, spot.Height - 2f).Text(term, Styles.Button.Sized(18f).Colored(Palette.Muted));
        label.Icon = icon is null ? null : IconNamed(icon);
        tab.ValueChanged += isOn =>
        {
            face.Owner.SetActive(isOn);
            label.Color = isOn ? Color.White : Palette.Muted;
        };
        return tab;
    }

    /// <summary>Lets controls press the button. The confirm key's button is also where the focus starts.</summary>
    public static T On<T>(this T button, params Control[] hotkeys)
        where T : Button
    {
        button.Hotkeys = hotkeys;
        return button;
    }

    /// <summary>Makes it a silent fight button, read by the control's name and passed over by the focus.</summary>
    public static T Virtual<T>(this T button, Control control)
        where T : Button
    {
        button.Owner.Name = button.VirtualName = control.ToString();
        button.IsFocusable = false;
        button.Entered -= PlayHover;
        return button.On(control).Silent();
    }

    /// <summary>Takes the click sound off a button whose action plays its own.</summary>
    public static T Silent<T>(this T button)
        where T : Button
    {
        button.Clicked -= ObjectPooling.Button_Click;
        return button;
    }

    /// <summary>For a button that plays a video or costs coins or gems: only an arrow or the mouse brings the focus to it.</summary>
    public static T ByChoice<T>(this T button)
        where T : Button
    {
        button.NeedsChoosing = true;
        return button;
    }

    /// <summary>For a button that starts a fight or flips a setting or a sign-in: a hurried run of presses that began before it came takes it not.</summary>
    public static T Deliberate<T>(this T button)
        where T : Button
    {
        button.NeedsSeeing = true;
        return button;
    }

    /// <summary>Lets the focus start anywhere else first.</summary>
    public static T Last<T>(this T button)
        where T : Button
    {
        button.FocusPriority = -1;
        return button;
    }

    public static T Named<T>(this T component, string name)
        where T : Component
    {
        component.Owner.Name = name;
        return component;
    }

    internal static void Play(Func<SoundManager, AudioClip> clip) =>
        ObjectPooling.SoundManager?.PlaySoundFX(clip(ObjectPooling.SoundManager));

    private static void PlayHover() => Play(sounds => sounds.uiHover);

    private static string ShapeName(Tone tone) => tone.ToString().ToLowerInvariant();

    private static Color InkOn(Tone tone) => tone switch
    {
        Tone.Amber => Palette.Ink,
        Tone.Dark => Palette.Ivory,
        _ => Color.White,
    };

    private static ButtonLook CutLook() => new(ShapeNamed("plate"), ShapeNamed("focus"), Slice.All(20f, 0.9f), Color.White);

    private static Spot Face(this Spot spot, Tone tone)
    {
        spot.Shape($"button-{ShapeName(tone)}", slice: Slice.All(20f, spot.Height < 40f ? 0.6f : 1f));
        return spot;
    }

    private static T Wire<T>(this Spot spot, T button, Action? onClick)
        where T : Button
    {
        button.Entered += PlayHover;
        button.Refused += static () => Play(sounds => sounds.uiRefuse);
        button.Clicked += onClick;
        button.Clicked += ObjectPooling.Button_Click;
        return spot.Add(button);
    }
}
