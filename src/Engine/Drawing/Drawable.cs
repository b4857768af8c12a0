namespace Morvane.Engine;

/// <summary>A component that appears in the picture while it is running.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher is nearer; see <see cref="DrawOrder"/>. Among equals, the one enabled last is on top.</summary>
    public int Order
    {
        get;
        set
        {
            if (field != value && IsRunning)
            {
                World.InvalidateDrawOrder();
            }

            field = value;
        }
    }

    internal long Sequence { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Names the pictures this will draw, so that they are ready in time. Called when a template is instanced.</summary>
    public virtual void Preload(ArtLibrary art)
    {
    }

    /// <summary>Must not change the game: a frame may be drawn any number of times, or never.</summary>
    public abstract void Draw(DrawList list, in Matrix3x2 worldToView);

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
        {
            World.Show(this);
        }
        else
        {
            World.InvalidateDrawOrder();
        }
    }
}
