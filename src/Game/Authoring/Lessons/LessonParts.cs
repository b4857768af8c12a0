using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>The highlight of an option step.</summary>
internal readonly record struct LessonStep(SceneObject Root, Image Shade, Label Prompt);

/// <summary>What the lessons of the fight and of the menu are both made of.</summary>
internal static class LessonParts
{
    public const CharacterName Teacher = CharacterName.Ferrik16;

    /// <summary>An inactive layer that takes all input from what lies under it.</summary>
    public static Spot Curtain(this Spot parent, string name)
    {
        var curtain = parent.Inset().Named(name).Inactive();
        curtain.Add(new Widget { BlocksInput = true });
        return curtain;
    }

    /// <param name="options">The option layer.</param>
    /// <param name="term">What the teacher says.</param>
    /// <param name="key">What presses the control.</param>
    /// <param name="shade">How dark the rest of the screen is.</param>
    /// <param name="place">Where the hand and the bubble go round the control.</param>
    public static LessonStep Step(this Spot options, string term, Control key, float shade, HintPlace place = default)
    {
        var root = options.Inset().Named(term).Inactive();
        var dark = root.Fill(Palette.Ink.WithAlpha(shade));
        var glow = root.Around(0f, 0f, 0f, 0f).Glow(Palette.PaleAmber.WithAlpha(0.85f)).Throbbing(0.45f, 1f);
        var mount = root.Around(0f, 0f, 0f, 0f);
        var ripple = root.Around(0f, 0f, 0f, 0f).Edge(Palette.PaleAmber);
        var halo = new SpotlightHalo(glow, mount.Plate(Palette.Panel), mount.Frame(Palette.PaleAmber), ripple);

        var above = root.Inset();
        above.Owner.Add(new Canvas(Lifting.PointerOrder));
        var hand = above.Around(0f, 0f, 0f, 0f).Named("Hand");
        hand.Inset().Bobbing(0f, 7f, seconds: 0.8f).At(-26f, 0f, 72f, 84f).Popping(delay: 0.15f).Picture("ui/marks#hand");

        var bubble = above.Around(0f, 0f, place.BubbleSize.X, place.BubbleSize.Y).Named("Hint");
        var prompt = Bubble(bubble.Inset().Popping(delay: 0.2f), term, key);
        root.Owner.Add(new Spotlight(key, place, halo, hand.Owner, bubble.Add(new Widget())));
        return new LessonStep(root.Owner, dark, prompt);
    }

    public static Spot Card(this Spot spot)
    {
        spot.Halo(Palette.Ink.WithAlpha(0.8f));
        spot.Panel(Palette.Panel, Palette.Brass, corner: 18f).Inset(6f).Edge(Palette.Brass.WithAlpha(0.22f));
        return spot;
    }

    public static void PortraitOf(this Spot spot, CharacterName form) => spot.Portrait().Show(form);

    /// <summary>Takes the pause key, which has no other use while a lesson covers the pause button.</summary>
    public static void SkipButton(this Spot spot, Action onClick) =>
        spot.Button("Fight_Skip", Tone.Dark, onClick, "skip").Named("SkipLesson").On(Control.Pause).WithKeyCap().IsFocusable = false;

    public static SceneObject ButtonNamed(this Spot screen, string name) =>
        screen.Owner.GetAllInChildren<Button>().First(button => button.Owner.Name == name).Owner;

    private static Label Bubble(Spot bubble, string term, Control key)
    {
        bubble.Card().At(Align.Left, 12f, 0f, 80f, 80f).PortraitOf(Teacher);
        bubble.At(Align.Right, -104f, 0f, 1f, 64f).Fill(Palette.Seam);
        var keys = bubble.At(Align.Right, -8f, 0f, 96f, 80f);
        keys.At(Align.Top, 0f, 4f, 90f, 18f).Text("Lesson/Press", Styles.Caption);
        keys.At(Align.Center, 0f, 10f, 26f, 24f).Pulsing(0.05f, 0.8f).KeyCap(key).Owner.LocalScale = new Vector2(1.5f);
        var style = Styles.Body.Sized(19f).Colored(Palette.Ivory) with { LineHeight = 1.3f };
        return bubble.At(106f, 12f, bubble.Width - 220f, bubble.Height - 24f).Paragraph(term, style, Align.Left);
    }
}
