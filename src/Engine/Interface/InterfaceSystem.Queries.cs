namespace Morvane.Engine;

// What a player can see and do right now, for bots and tests.
public sealed partial class InterfaceSystem
{
    /// <summary>The buttons that are shown, enabled, uncovered and not held, back to front.</summary>
    public List<Button> PressableButtons()
    {
        map.Rebuild(Canvases);
        return [.. Enumerable.Range(0, map.Count).Where(map.CanPress).Select(index => map[index]).OfType<Button>()];
    }

    /// <summary>The topmost pressable button of that object name or virtual name.</summary>
    public Button? FindPressable(string name) =>
        PressableButtons().FindLast(button => button.Owner.Name == name || button.VirtualName == name);

    /// <summary>Where to click a button, or null when it cannot be pressed now.</summary>
    public Vector2? PointOn(Button button)
    {
        map.Rebuild(Canvases);
        var index = map.IndexOf(button);
        return map.CanPress(index) ? map.PointOn(index) : null;
    }

    /// <summary>The labels that are being drawn, covered or not.</summary>
    public IEnumerable<Label> VisibleLabels() =>
        Canvases.SelectMany(canvas => canvas.Owner.GetAllInChildren<Label>())
            .Distinct()
            .Where(label => label is { IsRunning: true, Color.A: > 0f } && IsOpaque(label.Owner));

    /// <summary>One line for each visible label that overflows its box or lacks a glyph or a translation.</summary>
    public IEnumerable<string> TextProblems() =>
        VisibleLabels().Where(label => label.FindProblem() is not null).Select(label => $"{label.Owner} {label.FindProblem()}");

    private static bool IsOpaque(SceneObject? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Alpha: <= 0f } && IsOpaque(node.Parent));
}
