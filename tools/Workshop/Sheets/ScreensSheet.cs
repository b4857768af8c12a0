namespace Morvane.Workshop;

/// <summary>Every stop of every <see cref="Tour"/>, whole, and an overview of each tour. Tours are chosen by their class names.</summary>
internal sealed class ScreensSheet() : Sheet("screens")
{
    private const int Columns = 3;
    private const float OverviewScale = 0.5f;

    public override void Render(SheetJob job)
    {
        foreach (var tour in Tour.All.Where(tour => job.Wants(tour.GetType().Name)))
        {
            using var game = new Driver(job.Options);
            var overview = new List<Picture>();
            foreach (var stop in tour.Stops(game))
            {
                job.Save($"screen-{stop}", job.Capture.Shoot(game.World));
                overview.Add(job.Capture.Shoot(game.World).Scaled(OverviewScale).Labelled(stop));
                foreach (var problem in game.World.Interface.TextProblems())
                {
                    Console.Error.WriteLine($"{stop}: {problem}");
                }
            }

            job.Save($"screens-{tour.GetType().Name}", Picture.Grid(overview, Columns));
        }
    }
}
