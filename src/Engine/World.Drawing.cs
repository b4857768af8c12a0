namespace Morvane.Engine;

public sealed partial class World
{
    private readonly List<Drawable> drawables = [];
    private bool drawOrderIsStale;
    private long drawablesEverShown;

    /// <summary>Fills the list with this frame's picture, back to front.</summary>
    /// <param name="list">Cleared first.</param>
    /// <param name="blend">How far the screen is from the frame before (0) to the last frame stepped (1).</param>
    public void Draw(DrawList list, float blend = 1f)
    {
        list.Clear();
        SortDrawables();
        Physics.Blend(blend);

        var worldToView = Camera.MatrixAt(blend);
        foreach (var drawable in drawables)
        {
            list.IsCrisp = drawable.Order >= DrawOrder.Interface;
            drawable.Draw(list, worldToView);
        }
    }

    internal void Show(Drawable drawable)
    {
        drawable.Sequence = drawablesEverShown++;
        if (!drawable.IsListed)
        {
            drawable.IsListed = true;
            drawables.Add(drawable);
        }

        drawOrderIsStale = true;

        // A world that is never drawn would otherwise keep every drawable it ever had.
        if (drawablesEverShown % 1024 == 0)
        {
            DropHiddenDrawables();
        }
    }

    internal void InvalidateDrawOrder() => drawOrderIsStale = true;

    private void DropHiddenDrawables() => drawables.RemoveAll(static drawable => !(drawable.IsListed = drawable.IsRunning));

    private void SortDrawables()
    {
        if (!drawOrderIsStale)
        {
            return;
        }

        drawOrderIsStale = false;
        DropHiddenDrawables();
        drawables.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
    }
}
