namespace Morvane.Engine;

/// <summary>Where this frame's buttons and blockers lie, back to front, and so which buttons can be pressed.</summary>
internal sealed class InputMap
{
    private readonly List<Area> areas = [];

    public int Count => areas.Count;

    public Widget this[int index] => areas[index].Widget;

    public void Rebuild(List<Canvas> canvases)
    {
        areas.Clear();
        canvases.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
        foreach (var canvas in canvases)
        {
            var takesInput = true;
            var interactable = true;
            for (var node = canvas.Owner.Parent; node is not null; node = node.Parent)
            {
                takesInput &= Passes(node, ref interactable);
            }

            if (takesInput)
            {
                Collect(canvas.Owner, View.Bounds, interactable);
            }
        }
    }

    public int IndexOf(Widget? widget)
    {
        var index = areas.Count - 1;
        while (index >= 0 && areas[index].Widget != widget)
        {
            index--;
        }

        return index;
    }

    /// <summary>The index of the topmost area under a point, or -1.</summary>
    public int At(Vector2 point)
    {
        var index = areas.Count - 1;
        while (index >= 0 && !areas[index].Contains(point))
        {
            index--;
        }

        return index;
    }

    /// <summary>Whether the area is enabled and running, wherever it lies.</summary>
    public bool IsLive(int index) =>
        index >= 0
        && areas[index] is { Interactable: true, Widget: { IsRunning: true, Owner.IsHeld: false } and not Button { Interactable: false } };

    public bool CanPress(int index) => IsLive(index) && IsInView(index) && !IsCovered(index, areas[index].Widget.Owner);

    /// <summary>Like <see cref="CanPress"/>, but also true for a button that scrolling would bring into view.</summary>
    public bool CanReach(int index) =>
        IsLive(index)
        && (IsInView(index)
            ? !IsCovered(index, areas[index].Widget.Owner)
            : areas[index].Widget.Owner.GetInParents<ScrollView>() is { } view && CanPress(IndexOf(view)));

    /// <summary>The part of the area that is not clipped away by a list.</summary>
    public Rect VisiblePart(int index) => areas[index].Visible;

    /// <summary>The middle of the part of the area that can be seen.</summary>
    public Vector2 PointOn(int index) => areas[index].Visible.Center;

    private static bool Passes(SceneObject node, ref bool interactable)
    {
        var group = node.Get<CanvasGroup>();
        interactable &= group is null or { Interactable: true, IsGuarded: false };
        return group is null or { BlocksInput: true, Alpha: > 0f };
    }

    private bool IsInView(int index) => areas[index].Visible is { Width: > 0f, Height: > 0f };

    private bool IsCovered(int index, SceneObject owner)
    {
        var point = PointOn(index);
        for (var above = index + 1; above < areas.Count; above++)
        {
            if (areas[above].Contains(point) && !areas[above].Widget.Owner.IsInside(owner))
            {
                return true;
            }
        }

        return false;
    }

    private void Collect(SceneObject node, Rect clip, bool interactable)
    {
        if (!Passes(node, ref interactable))
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsRunning: true } widget)
            {
                if (widget.BlocksInput)
                {
                    areas.Add(new Area(widget, widget.ViewRect.Intersect(clip), interactable));
                }

                clip = widget.ClipsChildren ? clip.Intersect(widget.ViewRect) : clip;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Canvas.Includes(node.Children[i]))
            {
                Collect(node.Children[i], clip, interactable);
            }
        }
    }

    private readonly record struct Area(Widget Widget, Rect Visible, bool Interactable)
    {
        public bool Contains(Vector2 point) => Visible.Contains(point);
    }
}
