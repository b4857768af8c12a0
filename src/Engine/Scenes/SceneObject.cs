namespace Morvane.Engine;

/// <summary>A named node of the scene tree that carries components and has a place in the world.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private Tier? ownTier;

    /// <summary>Makes a root object. It starts inactive, so that it can be put together before anything on it wakes.</summary>
    public SceneObject(string name)
    {
        Name = name;
        World = World.Current;
        World.AddRoot(this);
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Which holds stop this object. Children follow their parent unless they are given their own.</summary>
    public Tier Tier
    {
        get => ownTier ?? Parent?.Tier ?? Tier.Game;
        set => ownTier = value;
    }

    public bool IsHeld => World.Time.IsHeld && Tier < World.Time.HeldBelow;

    /// <summary>Whether this root survives scene loads.</summary>
    public bool IsKeptAcrossScenes { get; private set; }

    public SceneObject KeepAcrossScenes()
    {
        SetParent(null);
        IsKeptAcrossScenes = true;
        return this;
    }

    /// <summary>Makes a child, which is active whenever its parent is unless told otherwise.</summary>
    public SceneObject AddChild(string name, Vector2 localPosition = default, bool active = true)
    {
        var child = new SceneObject(name) { LocalPosition = localPosition };
        child.SetParent(this, keepWorldPosition: false);
        child.SetActive(active);
        return child;
    }

    /// <summary>Moves this object under another, as its last child. Its local rotation and scale stay as they are.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        var position = keepWorldPosition ? Position : default;
        Detach();
        Parent = parent;
        if (parent is null)
        {
            World.AddRoot(this);
        }
        else
        {
            parent.children.Add(this);
        }

        InvalidateMatrix();
        if (keepWorldPosition)
        {
            Position = position;
        }

        RefreshActivity();
    }

    /// <summary>Makes this the last of its siblings, which in the interface is the one on top.</summary>
    public void MoveToFront()
    {
        if (Parent?.children.Remove(this) == true)
        {
            Parent.children.Add(this);
        }
    }

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? Find(string name) =>
        children.Where(child => !child.IsDestroyed)
            .Select(child => child.Name == name ? child : child.Find(name))
            .FirstOrDefault(found => found is not null);

    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal SceneObject? FindActive(string name) =>
        !IsActive ? null
        : Name == name ? this
        : children.Select(child => child.FindActive(name)).FirstOrDefault(found => found is not null);

    internal void Detach()
    {
        if (Parent is null)
        {
            World.RemoveRoot(this);
        }
        else
        {
            Parent.children.Remove(this);
        }
    }
}
