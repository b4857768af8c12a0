namespace Morvane.Engine;

/// <summary>
/// What the player saw when they clicked. For the double-click time after a click is taken, only a button that stood where it
/// was, and as it was, when that click was taken takes a press: so the second and third clicks, or the next Enter of a mashed
/// one, land on nothing that the first uncovered or brought on. A hurried run of presses, each within the double-click time of
/// the one before, asks more of two kinds of button: one that has turned into another in place since the run first saw it, as
/// SIGN IN into SIGN OUT or a switch into its other side, and one that starts a fight and was not there as the run began. Neither
/// takes a press until the player stops long enough to see it. A panel that came up by itself has its own guard, and once that has
/// lifted it has been seen whole and still: its buttons take the press, but for a fight's start.
/// </summary>
internal sealed class ClickEcho(InputMap map, GameTime time)
{
    /// <summary>About the double-click time of a desktop, and long enough to see a change and aim at it.</summary>
    public const float Seconds = 0.5f;

    private const int Frames = (int)(Seconds * GameTime.FramesPerSecond);

    /// <summary>A button that slides by less than this is where it was; a list that moves a row has moved it further.</summary>
    private const float Stillness = 4f;

    private readonly List<Stood> stoodAtClick = [];
    private readonly List<Stood> stoodAtRunStart = [];

    // Each button as the run first saw it, at the click of the run that first found it pressable.
    private readonly List<Stood> firstSeenInRun = [];
    private long clickedAt = long.MinValue / 2;
    private long runStartedAt = long.MinValue / 2;
    private long pressedAt = long.MinValue / 2;

    /// <summary>Whether a press now would still be part of a hurried run of presses.</summary>
    public bool IsHurried => time.Frame - pressedAt <= Frames;

    private bool IsEchoing => time.Frame - clickedAt <= Frames;

    /// <summary>A press keeps a hurried run going, whether anything takes it or not.</summary>
    public void Pressed()
    {
        if (IsHurried)
        {
            pressedAt = time.Frame;
        }
    }

    /// <summary>Notes the buttons that can be pressed as a click is taken, before it changes anything.</summary>
    public void Remember()
    {
        var isNewRun = !IsHurried;
        clickedAt = pressedAt = time.Frame;
        Note(stoodAtClick);
        if (isNewRun)
        {
            runStartedAt = clickedAt;
            stoodAtRunStart.Clear();
            stoodAtRunStart.AddRange(stoodAtClick);
            firstSeenInRun.Clear();
        }

        foreach (var stood in stoodAtClick)
        {
            if (IndexIn(firstSeenInRun, stood.Button) < 0)
            {
                firstSeenInRun.Add(stood);
            }
        }
    }

    /// <summary>Whether the button takes a press now. The fight's own buttons always take one: they are held and struck, not answered.</summary>
    public bool Allows(Button button) =>
        button.VirtualName is not null || ((!IsHurried || AllowsInRun(button)) && (!IsEchoing || AllowsAfterClick(button)));

    // A button that has turned into another, or moved, since the run first saw it waits for the player to stop and see it; so
    // does one that starts a fight and came during the run, even on a panel that has been seen.
    private bool AllowsInRun(Button button) => button.NeedsSeeing
        ? Stands(button, stoodAtRunStart) == true
        : Stands(button, firstSeenInRun) != false || HasBeenSeenSince(button.Owner, runStartedAt);

    private bool AllowsAfterClick(Button button) => HasBeenSeenSince(button.Owner, clickedAt) || Stands(button, stoodAtClick) == true;

    private static bool HasBeenSeenSince(SceneObject? node, long frame)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { } group && group.LiftedAt > frame)
            {
                return true;
            }
        }

        return false;
    }

    private void Note(List<Stood> stood)
    {
        stood.Clear();
        for (var i = 0; i < map.Count; i++)
        {
            if (map[i] is Button { VirtualName: null } button && map.CanPress(i))
            {
                stood.Add(new Stood(button, map.PointOn(i), Face(button.Owner)));
            }
        }
    }

    /// <summary>Whether the button stands where and as it stood then; null if it could not be pressed then.</summary>
    private bool? Stands(Button button, List<Stood> stood)
    {
        var then = IndexIn(stood, button);
        if (then < 0)
        {
            return null;
        }

        var now = map.IndexOf(button);
        return now >= 0 && Vector2.Distance(stood[then].At, map.PointOn(now)) <= Stillness && stood[then].Face == Face(button.Owner);
    }

    private static int IndexIn(List<Stood> stood, Button button)
    {
        for (var i = 0; i < stood.Count; i++)
        {
            if (stood[i].Button == button)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>What the button says and shows: its words, its pictures, and whether it is on.</summary>
    private static int Face(SceneObject node)
    {
        if (!node.IsActive || node.Get<CanvasGroup>() is { Alpha: <= 0f })
        {
            return 0;
        }

        var face = new HashCode();
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Label { Color.A: > 0f } label:
                    face.Add(label.Text, StringComparer.Ordinal);
                    face.Add(label.Icon);
                    break;
                case Image image:
                    face.Add(image.Sprite);
                    face.Add(image.IsGrey);
                    break;
                case Button button:
                    face.Add(button.Interactable);
                    face.Add((button as Toggle)?.IsOn);
                    break;
            }
        }

        foreach (var child in node.Children)
        {
            face.Add(Face(child));
        }

        return face.ToHashCode();
    }

    private readonly record struct Stood(Button Button, Vector2 At, int Face);
}
