namespace Morvane.Tests.Lessons;

/// <summary>A text that a player can read now, and where its letters lie. A text under the shade of a popup is not counted.</summary>
internal readonly record struct ReadableText(Label Label, Rect Rect)
{
    private const float ShadeAlpha = 0.3f;
    private const float MostOfTheView = 0.9f;

    public static IEnumerable<ReadableText> On(World world)
    {
        var labels = world.Interface.VisibleLabels().Where(label => label.Text.Trim().Length > 0).ToList();
        var shades = labels.Select(CanvasOf).Distinct().SelectMany(canvas => canvas.Owner.GetAllInChildren<Image>()).Where(IsShade).ToList();
        foreach (var label in labels)
        {
            var letters = Letters(label);
            if (letters is { Width: > 0f, Height: > 0f } && !shades.Any(shade => IsOver(shade, label) && shade.ViewRect.Overlaps(letters)))
            {
                yield return new ReadableText(label, letters);
            }
        }
    }

    /// <summary>The part of the box that the text takes, cut by whatever clips it.</summary>
    private static Rect Letters(Label label)
    {
        var box = label.ViewRect;
        var size = label.TextSize * (box.Width / MathF.Max(label.Size.X, 1f));
        var letters = new Rect(box.X + ((box.Width - size.X) * label.Align.Share().X), box.Y + ((box.Height - size.Y) * label.Align.Share().Y), size.X, size.Y);
        for (var node = label.Owner.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Widget>() is { ClipsChildren: true } clip)
            {
                letters = letters.Intersect(clip.ViewRect);
            }
        }

        return letters.Intersect(View.Bounds);
    }

    private static bool IsShade(Image image) =>
        image is { IsRunning: true, BlocksInput: true, Color.A: >= ShadeAlpha }
        && IsOpaque(image.Owner)
        && image.ViewRect.Width * image.ViewRect.Height >= MostOfTheView * View.Width * View.Height;

    private static bool IsOpaque(SceneObject? node) => node is null || (node.Get<CanvasGroup>() is not { Alpha: <= 0f } && IsOpaque(node.Parent));

    /// <summary>Whether the shade is drawn after the label: on a later canvas, or later on the same one.</summary>
    private static bool IsOver(Image shade, Label label)
    {
        var (shadeCanvas, labelCanvas) = (CanvasOf(shade), CanvasOf(label));
        if (shadeCanvas != labelCanvas)
        {
            return shadeCanvas.Order > labelCanvas.Order;
        }

        var order = shadeCanvas.Owner.GetAllInChildren<Widget>().ToList();
        return order.IndexOf(shade) > order.IndexOf(label);
    }

    private static Canvas CanvasOf(Widget widget)
    {
        for (var node = widget.Owner; ; node = node.Parent!)
        {
            if (node.Get<Canvas>() is { IsRunning: true } canvas)
            {
                return canvas;
            }
        }
    }
}
