namespace Morvane.Engine;

/// <summary>Hands each frame's input to the buttons and lists of all canvases, before any game code runs.</summary>
public sealed partial class InterfaceSystem
{
    private static readonly Control[] Keys = [.. Enum.GetValues<Control>().Where(control => control != Control.Pointer)];

    private readonly InputState input;
    private readonly InputMap map = new();
    private readonly ButtonPresses presses;
    private readonly GameTime time;
    private readonly List<CanvasGroup> settled = [];
    private bool hasRenderer;
    private long lastWholeFrame;

    internal InterfaceSystem(World world)
    {
        input = world.Input;
        time = world.Time;
        Fonts = world.Content.Shared(content => new FontLibrary(content));
        Focus = new FocusNavigator(input, map);
        presses = new ButtonPresses(world, map, Buttons);
        Pointer = new PointerTracker(input, map, presses, Focus);
    }

    public FontLibrary Fonts { get; }

    public VirtualButtons Buttons { get; } = new();

    public FocusNavigator Focus { get; }

    /// <summary>The last frame that the player has seen with all its pictures; without a renderer, every frame is seen.</summary>
    public long LastSeenFrame => hasRenderer ? lastWholeFrame : time.Frame;

    internal PointerTracker Pointer { get; }

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>The groups whose guards have yet to lift.</summary>
    internal List<CanvasGroup> Guarded { get; } = [];

    /// <summary>Whether some panel that came up by itself still waits to be seen whole and still before it takes a press.</summary>
    public bool IsGuarding => Guarded.Count > 0;

    /// <summary>Whether a press now would be part of a hurried hand's run, and so land only on what stood as it was.</summary>
    public bool IsHurried => presses.IsHurried;

    /// <summary>For a renderer, after each frame that it draws: whether every picture on screen was ready to be drawn.</summary>
    public void ReportDrawn(bool isWhole)
    {
        hasRenderer = true;
        lastWholeFrame = isWhole ? time.Frame : lastWholeFrame;
    }

    internal void Update()
    {
        map.Rebuild(Canvases);
        presses.BeginFrame();
        Focus.BeginFrame();

        // A panel that settled last frame opens to the player now: the focus starts where it would had it just opened.
        foreach (var group in settled)
        {
            Focus.StartIn(group.Owner);
        }

        settled.Clear();
        for (var i = Guarded.Count - 1; i >= 0; i--)
        {
            if (Guarded[i].Settle())
            {
                settled.Add(Guarded[i]);
                Guarded.RemoveAt(i);
            }
        }

        Pointer.Update();

        var usedKey = false;
        foreach (var key in Keys)
        {
            if (input.WasPressed(key))
            {
                usedKey = true;
                if (ButtonFor(key) is { } button)
                {
                    presses.PressByKey(key, button);
                }
            }
        }

        Focus.FollowArrows(Pointer.Hovered);
        if (usedKey)
        {
            Focus.Show();
        }

        for (var i = 0; i < map.Count; i++)
        {
            (map[i] as Button)?.Animate();
        }
    }

    private Button? ButtonFor(Control key)
    {
        if (key == Control.Confirm && Focus is { IsVisible: true, Current: { } focused })
        {
            return focused;
        }

        for (var i = map.Count - 1; i >= 0; i--)
        {
            if (map[i] is Button button && button.HasHotkey(key) && map.CanPress(i))
            {
                return button;
            }
        }

        // Where no button answers to it, the confirm key presses the one that the focus is on, shown or not yet.
        return key == Control.Confirm ? Focus.Current : null;
    }
}
