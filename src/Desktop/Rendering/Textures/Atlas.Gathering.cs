using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Morvane.Desktop;

// A figure whose parts lay on two pages would cost a draw call for each part.
internal sealed partial class Atlas
{
    /// <summary>Long enough for the pictures of the scene or the window size that has ended to count as unseen.</summary>
    private const int FramesBeforeGathering = 3;

    private long gatheringFrame = -1;

    public bool IsAboutToGather => frame < gatheringFrame;

    /// <summary>Call before anything of the frame is drawn.</summary>
    public void BeginFrame(float windowScale)
    {
        WindowScale = windowScale;
        if (++frame != gatheringFrame)
        {
            return;
        }

        DropUnseen();
        if (pages.Count > 1)
        {
            Gather();
        }
    }

    public void ScheduleGathering() => gatheringFrame = frame + FramesBeforeGathering;

    private static Microsoft.Xna.Framework.Rectangle ToRectangle(SKRectI place) => new(place.Left, place.Top, place.Width, place.Height);

    /// <summary>
    /// Moves what overflowed back onto the first page, where the scene that has ended left room, and lets the emptied pages go. The
    /// first page is made afresh only when it was made for another size of window: a new one holds, for a moment, as much memory again.
    /// </summary>
    private void Gather()
    {
        var first = pages[0];
        var oldPages = first.Texture.Height == FirstPageHeight ? pages[1..] : pages.ToList();
        pages.RemoveAll(oldPages.Contains);

        // The smallest first: they are the most, and the ones that are drawn in turns.
        var moves = new List<(Texture2D From, SKRectI Place, AtlasEntry Entry)>();
        foreach (var entry in entries.Where(entry => entry.Page is { } page && oldPages.Contains(page)).OrderBy(entry => entry.Place.Height))
        {
            moves.Add((entry.Texture!, entry.Place, entry));
            PlaceOnPage(entry, entry.Place.Size, mayEvict: false);
        }

        var (targets, viewport) = (device.GetRenderTargets(), device.Viewport);
        using var copier = new SpriteBatch(device);
        foreach (var arrivals in moves.GroupBy(move => move.Entry.Page!))
        {
            device.SetRenderTarget(arrivals.Key.Texture);
            copier.Begin(SpriteSortMode.Texture, BlendState.Opaque, SamplerState.PointClamp);
            foreach (var (from, place, entry) in arrivals)
            {
                copier.Draw(from, ToRectangle(entry.Place), ToRectangle(place), Microsoft.Xna.Framework.Color.White);
            }

            copier.End();
        }

        device.SetRenderTargets(targets);
        device.Viewport = viewport;
        oldPages.ForEach(page => page.Dispose());
    }
}
