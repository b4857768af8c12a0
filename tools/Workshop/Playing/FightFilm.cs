/*
 * Hooks a driver's Stepped event and, on the first step and then on each framesApart-th one,
 * shoots the world into a PNG named by the count of steps before it. Dispose unhooks before it
 * releases the capture.
 */
namespace Morvane.Workshop;

/// <summary>Saves numbered frames of a running game from the real renderer, for as long as it lives.</summary>
internal sealed class FightFilm : IDisposable
{
    private readonly Capture capture = new();
    private readonly Driver game;
    private readonly string folder;
    private readonly int framesApart;
    private int frame;

    /// <summary>
    /// A spacing below 1 becomes 1, since Shoot takes a remainder by it.
    /// </summary>
    public FightFilm(Driver game, string folder, int framesApart)
    {
        (this.game, this.folder, this.framesApart) = (game, folder, Math.Max(1, framesApart));
        Directory.CreateDirectory(folder);
        game.Stepped += Shoot;
    }

    public void Dispose()
    {
        game.Stepped -= Shoot;
        capture.Dispose();
    }

    private void Shoot()
    {
        if (frame % framesApart == 0)
        {
            using var picture = capture.Shoot(game.World);
            picture.Save(Path.Combine(folder, $"{frame:00000}.png"));
        }

        frame++;
    }
}
