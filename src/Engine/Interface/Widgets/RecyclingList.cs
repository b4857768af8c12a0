namespace Morvane.Engine;

/// <summary>A scrolling list of equal cells that keeps only enough of them to fill its view, and refills them as it moves.</summary>
/// <param name="content">A child of the list's object, which will hold the cells.</param>
/// <param name="buildCell">Puts a cell together on a new object, whose origin is the cell's centre, and returns its view.</param>
public sealed class RecyclingList(SceneObject content, Func<SceneObject, Component> buildCell) : ScrollView(content)
{
    /// <summary>Cells kept beyond each end of the view, so that the focus always has a next one to move to.</summary>
    private const int Spare = 2;

    private readonly List<(SceneObject Root, Component View)> cells = [];
    private readonly List<int> shownIndexes = [];
    private Action<Component, int>? fillCell;

    public bool IsHorizontal { get; init; }

    /// <summary>The distance from one cell to the next.</summary>
    public float CellSize { get; set; } = 100f;

    /// <summary>Room before the first cell and after the last.</summary>
    public float Padding { get; set; }

    public int Count { get; private set; }

    private Vector2 Along => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Across => Vector2.One - Along;

    /// <summary>Shows <paramref name="count"/> items; <paramref name="fill"/> writes the item of an index into a cell.</summary>
    public void Reload<TCell>(int count, Action<TCell, int> fill, bool keepPosition = false)
        where TCell : Component
    {
        Count = count;
        fillCell = (cell, index) => fill((TCell)cell, index);
        ContentSize = (Along * ((count * CellSize) + (2f * Padding))) + (Across * Size);
        var needed = Math.Min(count, (int)MathF.Ceiling(Vector2.Dot(Size, Along) / CellSize) + (2 * Spare));
        while (cells.Count < needed)
        {
            var root = Content.AddChild("Cell", active: false);
            cells.Add((root, buildCell(root)));
        }

        shownIndexes.Clear();
        shownIndexes.AddRange(Enumerable.Repeat(-1, cells.Count));
        Offset = keepPosition ? Offset : Vector2.Zero;
    }

    /// <summary>Scrolls at once, to put an item at the view's start (0), middle (0.5) or end (1).</summary>
    public void JumpTo(int index, float alignment = 0f) =>
        Offset = Along * (((index + alignment) * CellSize) + ((2f * Padding) - Vector2.Dot(Size, Along)) * alignment);

    protected override void OnScrolled()
    {
        var firstInView = (int)((Vector2.Dot(Offset, Along) - Padding) / CellSize);
        var first = Math.Clamp(firstInView - Spare + 1, 0, Math.Max(0, Count - cells.Count));
        for (var index = first; index < first + cells.Count; index++)
        {
            var slot = index % cells.Count;
            var (root, view) = cells[slot];
            root.SetActive(index < Count);
            if (index < Count && shownIndexes[slot] != index)
            {
                shownIndexes[slot] = index;
                root.LocalPosition = (Along * (Padding + ((index + 0.5f) * CellSize))) + (Across * Size / 2f);
                fillCell?.Invoke(view, index);
            }
        }
    }
}
