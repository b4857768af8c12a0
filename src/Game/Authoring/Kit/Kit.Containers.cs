namespace Morvane.Authoring;

/// <summary>A popup's parts.</summary>
/// <param name="Root">Carries the canvas group, hidden at first; the panel's component goes here.</param>
/// <param name="Body">The panel. Its first 44 pixels lie under the title.</param>
/// <param name="Title">On the ribbon.</param>
public readonly record struct Popup(SceneObject Root, Spot Body, Label Title)
{
    /// <summary>Adds the corner button that the back key presses too. It is silent: closing plays its own sound.</summary>
    public Button CloseButton(Action onClick) =>
        Body.At(Align.TopRight, 14f, -14f, 48f, 46f).IconButton("close", Tone.Red, onClick).On(Control.Back).Silent().Last();
}

/// <summary>A screen's parts.</summary>
/// <param name="Root">Carries the canvas group, hidden at first; the panel's component goes here.</param>
/// <param name="Body">The whole view. In the menu, the bars cover it above y = 66 and below y = 650.</param>
public readonly record struct Page(SceneObject Root, Spot Body);

public static partial class Kit
{
    private static readonly Color Shade = Color.Hex(0x0b0a16, 0.74f);

    /// <summary>A new canvas that fills the view, in which an object's position is its place on the screen.</summary>
    public static Spot Canvas(SceneObject parent, string name, int order = DrawOrder.Interface)
    {
        var canvas = parent.AddChild(name);
        canvas.Add(new Canvas(order));
        return new Spot(canvas, View.Bounds.Size, Vector2.Zero);
    }

    public static CanvasGroup Group(this Spot spot, bool shown = true)
    {
        var group = spot.Owner.Add(new CanvasGroup());
        group.SetShown(shown);
        return group;
    }

    /// <summary>Darkens what lies under the box, and keeps the pointer and the keys from it.</summary>
    public static Image Blocker(this Spot spot, Color? color = null)
    {
        var shade = spot.Fill(color ?? Shade);
        shade.BlocksInput = true;
        return shade;
    }

    /// <summary>A hidden full-view screen that slides in whenever its group is shown.</summary>
    public static Page Page(this Spot layer, string name)
    {
        var root = layer.Inset().Named(name);
        var body = root.Inset().Named("Body");
        body.Owner.Add(new Entrance(root.Group(shown: false), body.Group(), shade: null));
        return new Page(root.Owner, body);
    }

    /// <summary>A hidden popup that blocks all under it and pops up whenever its group is shown.</summary>
    public static Popup Popup(this Spot layer, string name, string? titleTerm, float width, float height)
    {
        var root = layer.Inset().Named(name);
        var shade = root.Blocker();
        var body = root.At(Align.Center, 0f, 10f, width, height).Named("Body");
        body.Owner.Add(new Entrance(root.Group(shown: false), body.Group(), shade));
        body.Halo(Palette.Ink.WithAlpha(0.8f));
        body.Panel(Palette.Panel, Palette.Brass, corner: 20f);
        body.At(22f, 2f, width - 44f, MathF.Min(height - 4f, 200f)).Glow(Palette.Teal.WithAlpha(0.13f));
        body.Inset(7f).Edge(Palette.Brass.WithAlpha(0.22f), corner: 16f);

        var ribbon = body.At(Align.Top, 0f, -29f, MathF.Min(width - 110f, 420f), 60f);
        ribbon.Shape("title", slice: new Slice(32f));
        var title = ribbon.At(34f, 0f, ribbon.Width - 68f, 58f).Add(new Label(Styles.Title.Sized(26f)) { Term = titleTerm });
        return new Popup(root.Owner, body, title);
    }

    /// <summary>A scroll view; build into <paramref name="content"/>.</summary>
    public static ScrollView Scroll(this Spot spot, float contentWidth, float contentHeight, out Spot content)
    {
        content = new Spot(spot.Owner.AddChild("Content"), new Vector2(contentWidth, contentHeight), Vector2.Zero);
        return spot.Add(new ScrollView(content.Owner) { ContentSize = content.Size, ThumbColor = Palette.DullBrass });
    }

    /// <summary>A recycling list. Each cell is a box as long as <paramref name="cellSize"/> and as broad as the list.</summary>
    public static RecyclingList List(this Spot spot, float cellSize, Func<Spot, Component> buildCell, bool horizontal = false)
    {
        var size = horizontal ? spot.Size.WithX(cellSize) : spot.Size.WithY(cellSize);
        return spot.Add(new RecyclingList(spot.Owner.AddChild("Content"), cell => buildCell(new Spot(cell, size)))
        {
            IsHorizontal = horizontal,
            CellSize = cellSize,
            ThumbColor = Palette.DullBrass,
        });
    }
}
