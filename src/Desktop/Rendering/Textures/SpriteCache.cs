using System.Diagnostics;

namespace Morvane.Desktop;

/// <summary>Finds the raster to draw a picture with, and has a better one made while the nearest at hand stands in.</summary>
internal sealed class SpriteCache(Atlas atlas) : IDisposable
{
    private const float StepsPerOctave = 4f;
    private const float LowestScale = 1f / 16f;
    private const int UploadPixelsPerFrame = 2_000_000;

    /// <summary>
    /// A picture that nobody preloaded is made on the spot if it is this small, so that it does not pop in. A preload may take a
    /// finer raster of this size, which costs little to keep.
    /// </summary>
    private const float SmallPixels = 400 * 400;

    private static readonly TimeSpan TimeOnTheSpotPerFrame = TimeSpan.FromMilliseconds(5);

    // How a raster's density may compare with the one wanted. Filtering shrinks a picture well by up to a half.
    private static readonly (float Least, float Most) ExactFit = (0.995f, 1.005f);
    private static readonly (float Least, float Most) LooseFit = (0.95f, 2.01f);

    // A preload pins what it finds until the next loading screen, so a much finer raster, left by a fight or a close-up, would be held
    // for nothing: a menu's small view of a background would keep the fight's whole one.
    private static readonly (float Least, float Most) PreloadFit = (0.95f, 1.25f);

    private readonly RasterWorkers workers = new();
    private TimeSpan timeOnTheSpot;
    private DebugLog log = null!;

    public int Unfinished => workers.Unfinished;

    /// <summary>Collects the pictures that were to be drawn and had no raster at all.</summary>
    public List<Sprite> Missing { get; } = [];

    /// <param name="sprite">The picture.</param>
    /// <param name="look">Its variant.</param>
    /// <param name="scale">View pixels to one art pixel.</param>
    /// <param name="isExact">Whether it keeps this size and stands upright, where a raster of another size would look soft.</param>
    /// <param name="isOnScreen">False for one that is only near the view, and can wait.</param>
    public AtlasEntry? Find(Sprite sprite, SpriteLook look, float scale, bool isExact, bool isOnScreen)
    {
        var density = DensityFor(sprite, scale);
        var (best, cover, isBusy) = Search(sprite, look, density, isExact ? ExactFit : LooseFit);

        // One order at a time, or a picture that swells would order every size it passes through.
        var isNew = cover is null && !isBusy;
        if (isNew)
        {
            cover = AddVariant(sprite, look, isExact ? density : DensityFor(sprite, NextStep(scale)), isPreload: false);
        }

        if (best is null && isOnScreen && (best = MakeOnTheSpot(cover)) is null)
        {
            Missing.Add(sprite);
        }

        if (isNew && cover!.Entry is null)
        {
            workers.Order(cover);
        }

        if (best is not null)
        {
            atlas.Touch(best);
        }

        return best;
    }

    /// <summary>Orders the pictures that will be drawn soon.</summary>
    public void Preload(ArtLibrary art)
    {
        // Most frames want nothing, and then nothing is sorted.
        if (art.Wanted.Count == 0)
        {
            return;
        }

        // The finest first, so that a small picture wanted at several sizes can be made once.
        var requests = art.Wanted.OrderByDescending(wanted => wanted.Scale).ToList();
        art.Wanted.Clear();
        foreach (var (sprite, scale, look) in requests)
        {
            var density = DensityFor(sprite, scale);
            var variant = Search(sprite, look, density, PreloadFit).Cover;
            if (variant is null && Search(sprite, look, density, LooseFit).Cover is { } finer && IsSmall(finer))
            {
                variant = finer;
            }

            if (variant is null)
            {
                workers.Order(variant = AddVariant(sprite, look, density, isPreload: true));
            }

            variant.PinnedInLoad = art.IsLoading ? atlas.Load : variant.PinnedInLoad;
            Keep(variant);
        }

        art.ForgetPreloads();
    }

    /// <summary>Begins a frame by uploading what the workers have finished: a frame's share of it, or all that was ordered.</summary>
    public void Collect(World world, bool waitForAll)
    {
        log = world.Log;
        timeOnTheSpot = waitForAll || world.Art.IsLoading ? TimeSpan.Zero : TimeOnTheSpotPerFrame;
        Missing.Clear();
        var pixels = 0L;
        while ((waitForAll || pixels < UploadPixelsPerFrame) && workers.TryCollect(waitForAll, out var result))
        {
            pixels += result.Raster is { Kept: var kept } ? kept.Width * kept.Height : 0;
            Upload(result);
        }
    }

    public void Dispose() => workers.Dispose();

    private static List<SpriteVariant> VariantsOf(Sprite sprite) =>
        (List<SpriteVariant>)(sprite.RendererData ??= new List<SpriteVariant>());

    private static bool IsSmall(SpriteVariant variant)
    {
        var size = variant.Sprite.Bounds.Size * variant.Density;
        return size.X * size.Y <= SmallPixels;
    }

    private SpriteVariant AddVariant(Sprite sprite, SpriteLook look, float density, bool isPreload)
    {
        var variant = new SpriteVariant(sprite, look, density, atlas.WindowScale, isPreload);
        VariantsOf(sprite).Add(variant);
        return variant;
    }

    /// <summary>The nearest raster at hand; a variant that fits, made or not; and whether one for the screen is on order.</summary>
    private (AtlasEntry? Best, SpriteVariant? Cover, bool IsBusy) Search(
        Sprite sprite, SpriteLook look, float density, (float Least, float Most) fit)
    {
        var variants = VariantsOf(sprite);
        (AtlasEntry? Best, SpriteVariant? Cover, bool IsBusy) found = default;
        var bestDistance = float.MaxValue;
        for (var i = variants.Count - 1; i >= 0; i--)
        {
            var variant = variants[i];
            if (variant.Entry is { IsEvicted: true })
            {
                variants.RemoveAt(i);
            }
            else if (variant.Look == look)
            {
                var ratio = variant.Density / density;
                var distance = ratio >= 0.99f ? ratio : 2f / ratio;
                found.Cover ??= ratio >= fit.Least && ratio <= fit.Most && variant.WindowScale == atlas.WindowScale ? variant : null;
                found.IsBusy |= variant is { Entry: null, IsPreload: false };
                if (variant.Entry is not null && distance < bestDistance)
                {
                    (found.Best, bestDistance) = (variant.Entry, distance);
                }
            }
        }

        return found;
    }

    private AtlasEntry? MakeOnTheSpot(SpriteVariant? variant)
    {
        if (variant is null)
        {
            return null;
        }

        if (timeOnTheSpot > TimeSpan.Zero && IsSmall(variant))
        {
            var start = Stopwatch.GetTimestamp();
            Upload(RasterWorkers.Rasterise(variant));
            timeOnTheSpot -= Stopwatch.GetElapsedTime(start);
        }

        return variant.Entry;
    }

    private void Upload(RasterResult result)
    {
        using var raster = result.Raster;
        var variant = result.Variant;
        if (variant.Entry is not null)
        {
            // It was made on the spot while a worker was at it.
            return;
        }

        if (raster is null)
        {
            variant.Entry = new AtlasEntry { Area = default, Tiles = [] };
            log.Error($"The picture \"{variant.Sprite}\" cannot be drawn: {result.Failure}");
            return;
        }

        variant.Entry = atlas.Add(raster);
        Keep(variant);
        RetireOtherWindowSizes(variant);
    }

    private void Keep(SpriteVariant variant)
    {
        if (variant.Entry is { } entry)
        {
            entry.PinnedInLoad = variant.PinnedInLoad;
            entry.IsExpected |= variant.IsPreload;
            atlas.Touch(entry);
        }
    }

    // A soft picture is no sharper in a large window, so its limit is in the window's pixels: a full screen only filters it larger.
    private float DensityFor(Sprite sprite, float scale) =>
        MathF.Min(MathF.Max(scale, LowestScale) * atlas.WindowScale, MathF.Min(sprite.FinestDetail, SvgRasteriser.HighestDensity(sprite.Bounds)));

    private static float NextStep(float scale) =>
        MathF.Pow(2f, MathF.Ceiling((MathF.Log2(scale) * StepsPerOctave) - 0.1f) / StepsPerOctave);

    private void RetireOtherWindowSizes(SpriteVariant fresh)
    {
        var variants = VariantsOf(fresh.Sprite);
        for (var i = variants.Count - 1; i >= 0; i--)
        {
            if (variants[i] is { Entry: { } entry } old && old.Look == fresh.Look && old.WindowScale != fresh.WindowScale)
            {
                fresh.Entry!.PinnedInLoad = fresh.PinnedInLoad ??= old.PinnedInLoad;
                atlas.Retire(entry);
                variants.RemoveAt(i);
            }
        }
    }
}
