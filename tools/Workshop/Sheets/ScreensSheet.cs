namespace Morvane.Workshop;

/// <summary>Every stop of every <see cref="Tour"/>, whole, and an overview of each tour. Tours are chosen by their class names.</summary>
internal sealed class ScreensSheet() : Sheet("screens")
{
    private const int Columns = 3;
    private const float OverviewScale = 0.5f;

    /// <summary>More than any guard lasts.</summary>
    private const float GuardLimit = 5f;

    public override void Render(SheetJob job)
    {
        foreach (var tour in Tour.All.Where(tour => job.Wants(tour.GetType().Name)))
        {
            using var game = new Driver(job.Options);
            var overview = new List<Picture>();
            foreach (var stop in tour.Stops(game))
            {
                // As a player would find it by the time a click can answer it, with its buttons ready to be clicked.
                game.TryRunUntil(() => !game.World.Interface.IsGuarding, GuardLimit);
                job.Save($"screen-{stop}", job.Capture.Shoot(game.World));
                job.SaveText($"screen-{stop}.buttons", Buttons(game.World.Interface));
                overview.Add(job.Capture.Shoot(game.World).Scaled(OverviewScale).Labelled(stop));
                foreach (var problem in game.World.Interface.TextProblems())
                {
                    Console.Error.WriteLine($"{stop}: {problem}");
                }
            }

            job.Save($"screens-{tour.GetType().Name}", Picture.Grid(overview, Columns));
        }
    }

    /// <summary>Where each button can be clicked, for the scenarios that play the real window.</summary>
    private static IEnumerable<string> Buttons(InterfaceSystem screen) =>
        from button in screen.PressableButtons()
        let point = screen.PointOn(button)
        where point is not null
        select $"{button.Owner.Name}\t{(int)point.Value.X}\t{(int)point.Value.Y}";
}
