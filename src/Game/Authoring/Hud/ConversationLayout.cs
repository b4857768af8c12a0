/*
 * Builds the hidden conversation overlay and adds the StoryConversation component that runs it.
 * Figure makes the large skeleton for one side with the slide that moves it, and Speaker joins
 * that pair to a name tag. The component is given its parts as it is created, so it comes after
 * them; the tap and skip handlers call its methods, so they are wired last.
 */
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>The look of a conversation: the speaker large at one side, over a text box along the bottom.</summary>
internal static class ConversationLayout
{
    private const float FigureInset = 290f;
    private const float SkipWidth = 150f;

    /// <summary>Between the skip button and the wallet, which is still fading out as a conversation begins.</summary>
    private const float SkipGap = 16f;

    public static void Build(Spot screen)
    {
        var root = screen.Inset().Named("Conversation");
        var group = root.Group(shown: false);
        root.Inset().Sliding(0f, 0f, seconds: 0.6f).Blocker(Palette.Ink.WithAlpha(0.6f));
        root.At(0f, 0f, View.Width, 44f).Sliding(0f, -44f).Fill(Palette.Ink);

        // Added before the fade and the text box, which then cover the lower part of the figures.
        var (playerSlide, playerFigure) = Figure(root, onRight: false);
        var (enemySlide, enemyFigure) = Figure(root, onRight: true);
        root.At(Align.Bottom, 0f, 0f, View.Width, 230f).Rotated(180f).Shape("fade-down", Palette.Ink);
        root.At(Align.Bottom, 0f, 0f, View.Width, 44f).Sliding(0f, 44f).Fill(Palette.Ink);

        var box = root.At(Align.Bottom, 0f, -26f, 1040f, 136f).Named("TextBox");
        box.Halo(Palette.Ink.WithAlpha(0.8f));
        box.Panel(Palette.Panel, Palette.Brass, corner: 18f).Inset(6f).Edge(Palette.Brass.WithAlpha(0.22f));
        var text = box.At(56f, 26f, 880f, 94f)
            .Paragraph("C00", Styles.Body.Sized(26f).Colored(Palette.Ivory) with { LineHeight = 1.35f }, Align.Left);
        var player = Speaker(box.At(Align.TopLeft, 34f, -22f, 330f, 42f), Palette.Teal, playerSlide, playerFigure);
        var enemy = Speaker(box.At(Align.TopRight, -34f, -22f, 330f, 42f), Color.Hex(0xc93a50), enemySlide, enemyFigure);

        var next = root.Inset().Named("Next").Inactive();
        next.At(Align.BottomRight, -146f, -42f, 60f, 62f).GoOnCue();

        // Measured leftwards from the wallet, so the button's right edge ends 16 short of it.
        var skip = root.At(FightHud.WalletLeft - SkipGap - SkipWidth, 20f, SkipWidth, 48f).Inactive();
        var story = root.Owner.Add(new StoryConversation
        {
            cgThis = group,
            player = player,
            enemy = enemy,
            rectPanelShow = new Slide(box.Owner, new Vector2(0f, 200f)),
            txtConversation = text,
            objNext = next.Owner,
            objSkip = skip.Owner,
        });
        // The tap area spans the whole overlay, not just the cue in the corner, and a tap also
        // runs the shared button click.
        next.TapArea(story.NextConversationStart).Clicked += Data.ObjectPooling.Button_Click;
        // Focus cannot land on this button, but the Back control still presses it.
        skip.Button("Fight_Skip", Tone.Dark, story.Skip, "skip").Named("Skip").On(Control.Back).WithKeyCap().IsFocusable = false;
    }

    private static (Slide, SkeletonGraphic) Figure(Spot root, bool onRight)
    {
        var side = onRight ? 1f : -1f;
        var holder = root.Around(onRight ? View.Width - FigureInset : FigureInset, 420f, 500f, 620f);
        holder.At(Align.Center, 0f, -60f, 760f, 760f).Glow(Palette.Ink.WithAlpha(0.6f));
        var body = holder.Inset();
        // Mirrors the right-hand figure so that the two face each other; the scale is on the inner
        // body, so the holder's slide keeps its direction.
        body.Owner.LocalScale = new Vector2(-side, 1f);
        var figure = body.Add(new SkeletonGraphic { HasShadow = false, IdleClip = onRight ? "idle" : "menu_idle" });
        // The offset points to the figure's own side: -760 for the left, 760 for the right.
        return (new Slide(holder.Owner, new Vector2(side * 760f, 0f), Ease.InCirc), figure);
    }

    private static Speaker Speaker(Spot tag, Color color, Slide slide, SkeletonGraphic figure)
    {
        tag.Inactive().Add(new Image(World.Current.Art["ui/fight#slant"]) { Color = color, Slice = new Slice(14f) });
        var name = tag.At(20f, 0f, tag.Width - 40f, tag.Height - 1f).Value(Styles.Title.Sized(22f).Colored(Color.White).Outlined(2f));
        return new Speaker(slide, figure, tag.Owner, name);
    }
}
