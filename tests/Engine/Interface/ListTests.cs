/*
 * Checks a recycling list of 100 rows by keys, by drag and by wheel. The constructor fills the
 * list on a desk, and a row is recognised by the name that its reload callback gives it, which the
 * desk logs on a click.
 */
namespace Morvane.Tests.Interface;

public sealed class ListTests : IDisposable
{
    private readonly Desk desk = new();
    private readonly RecyclingList list;

    public ListTests()
    {
        var view = desk.Root.AddChild("List", new Vector2(300f, 300f));
        // The view is 240 high with cells of 60, so four rows fill it, and content of 6000 can
        // scroll by 5760.
        list = view.Add(new RecyclingList(view.AddChild("Content"), cell => desk.Button("Row", 0f, 0f, cell))
        {
            Size = new Vector2(200f, 240f),
            CellSize = 60f,
        });
        list.Reload<Button>(100, (row, index) => row.Owner.Name = $"Row {index}");
    }

    public void Dispose() => desk.Dispose();

    [Fact]
    public void The_arrows_walk_a_long_list_that_keeps_only_a_few_cells()
    {
        for (var press = 0; press < 30; press++)
        {
            desk.Tap(Control.Down);
            desk.World.Run(0.1f);
        }

        desk.World.Run(1f);
        desk.Tap(Control.Confirm);

        Assert.Equal(["Row 30"], desk.Clicks);
        Assert.NotNull(desk.World.Interface.FindPressable("Row 30"));
        Assert.InRange(list.Content.Children.Count, 4, 10);
    }

    [Fact]
    public void A_drag_scrolls_coasts_on_and_clicks_nothing()
    {
        desk.PointAt(300f, 390f);
        desk.Set(Control.Pointer, true);
        desk.PointAt(300f, 370f);
        desk.PointAt(300f, 350f);
        // The pointer went up from 390 to 350, so the list has followed it by 40.
        Assert.Equal(40f, list.Offset.Y);

        desk.Set(Control.Pointer, false);
        desk.World.Run(2f);

        // The offset was 40 at the release, so at least 60 more must come from coasting.
        Assert.InRange(list.Offset.Y, 100f, 400f);
        Assert.Empty(desk.Clicks);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_a_row_outside_the_view_takes_no_click()
    {
        desk.PointAt(300f, 300f);
        desk.World.Input.ReportWheel(-1000f);
        desk.World.Run(1f);
        // The box is centred on 300 and reaches from 180 to 420, so 150 lies above it, while 390
        // is the middle of the last row.
        desk.PointAt(300f, 150f);
        desk.Tap(Control.Pointer);
        desk.PointAt(300f, 390f);
        desk.Tap(Control.Pointer);

        Assert.Equal(["Row 99"], desk.Clicks);
    }
}
