namespace Morvane.Engine;

/// <summary>The button that the confirm key presses. It shows once a key is used, and comes back when a popup closes.</summary>
public sealed partial class FocusNavigator
{
    private const float PointerTwitch = 3f;

    private readonly InputState input;
    private readonly InputMap map;
    private readonly List<Button> history = [];

    internal FocusNavigator(InputState input, InputMap map)
    {
        this.input = input;
        this.map = map;
    }

    public Button? Current { get; private set; }

    public bool IsVisible { get; private set; }

    /// <summary>Puts the focus on a button, and scrolls to it.</summary>
    public void MoveTo(Button button)
    {
        Remember(button);
        button.Enter();
        button.Owner.GetInParents<ScrollView>()?.Reveal(button);
    }

    /// <summary>Forgets where the focus has been, so that it goes to the first choice of whatever is shown next.</summary>
    public void StartAfresh() => history.Clear();

    internal void Remember(Button button)
    {
        if (button.IsFocusable)
        {
            // Only a button that the focus was driven off, by a popup, is one to come back to.
            history.Remove(button);
            if (Current is not null)
            {
                history.Remove(Current);
            }

            history.Add(button);
            Current = button;
        }
    }

    internal void BeginFrame()
    {
        if (input.WasPressed(Control.Pointer) || input.PointerDelta.Length() > PointerTwitch)
        {
            IsVisible = false;
        }

        // A covered button is remembered for when the cover goes; a hidden one is not.
        Current = null;
        for (var i = history.Count - 1; i >= 0; i--)
        {
            var index = map.IndexOf(history[i]);
            // Nor is one that the player has to choose: what covered it, a video or a price's question, was its answer.
            if (index < 0 || (history[i].NeedsChoosing && !map.CanReach(index)))
            {
                history.RemoveAt(i);
            }
            else if (Current is null && map.CanReach(index))
            {
                Current = history[i];
            }
        }

        if (Current is null && FirstChoice() is { IsFocusable: true } first)
        {
            Remember(first);
        }
    }

    internal void Show() => IsVisible = true;

    /// <summary>Puts the focus on the first choice inside a panel that has just begun to take presses.</summary>
    internal void StartIn(SceneObject panel)
    {
        if (FirstChoice(panel) is { IsFocusable: true } first)
        {
            Remember(first);
        }
    }

    // A confirm button that takes no focus, such as "tap to go on", keeps the focus off the other buttons until the player moves it.
    // A video or a price is never a first choice, whatever its rank: a hurried Enter would take it.
    private Button? FirstChoice(SceneObject? within = null)
    {
        Button? best = null;
        for (var i = 0; i < map.Count; i++)
        {
            if (map[i] is Button button
                && (button.IsFocusable || button.HasHotkey(Control.Confirm))
                && !button.NeedsChoosing
                && (best is null || Rank(button) > Rank(best))
                && map.CanPress(i)
                && (within is null || button.Owner.IsInside(within)))
            {
                best = button;
            }
        }

        return best;

        static int Rank(Button button) => (2 * button.FocusPriority) + (button.HasHotkey(Control.Confirm) ? 1 : 0);
    }
}
