namespace Morvane.Engine;

public sealed partial class SceneObject
{
    /// <summary>This object's own switch. See <see cref="IsActive"/> for whether it really runs.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>Whether this object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts deactivations. Routines and tweens note it when they start, and end when it has moved on.</summary>
    internal int Life { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Ends this object and its children at once. They leave the tree when the frame ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        World.QueueRemoval(this);
        MarkDestroyed();
        ActiveSelf = false;
        RefreshActivity();
        Visit(static component => component.NotifyDestroyed(), onlySwitchedOn: false);
    }

    private void RefreshActivity()
    {
        if (!SpreadActivity())
        {
            return;
        }

        // Everything wakes before anything is enabled, so OnEnable may rely on its neighbours.
        if (IsActive)
        {
            Visit(static component => component.WakeIfActive(), onlySwitchedOn: true);
        }

        Visit(static component => component.RefreshRunning(), onlySwitchedOn: true);
    }

    private bool SpreadActivity()
    {
        var active = ActiveSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        if (!active)
        {
            Life++;
        }

        foreach (var child in children)
        {
            child.SpreadActivity();
        }

        return true;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    // Indexed loops: the callbacks may add components and children.
    private void Visit(Action<Component> visit, bool onlySwitchedOn)
    {
        for (var i = 0; i < components.Count; i++)
        {
            visit(components[i]);
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf || !onlySwitchedOn)
            {
                child.Visit(visit, onlySwitchedOn);
            }

            if (i >= children.Count || children[i] != child)
            {
                // The child moved itself elsewhere, and its sibling has taken its place. The pass that enables would miss it there.
                child.Visit(static component => component.RefreshRunning(), onlySwitchedOn: true);
                i--;
            }
        }
    }
}
