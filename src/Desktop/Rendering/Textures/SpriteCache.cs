namespace Morvane.Desktop;

/// <summary>Finds the raster to draw a picture with, and has a better one made while the nearest at hand stands in.</summary>
internal sealed class SpriteCache(Atlas atlas) : IDisposable
{
    private const float DensitiesPerOctave = 4f;
    private const float LowestScale = 1f / 16f;
    private const int UploadPixelsPerFrame = 2_000_000;

    private readonly RasterWorkers workers = new();

    public int Unfinished => workers.Unfinished;

    /// <param name="sprite">The picture.</param>
    /// <param name="look">Its variant.</param>
    /// <param name="scale">View pixels to one art pixel.</param>
    /// <param name="isExact">Whether it stands still and upright, where a raster of another size would look soft.</param>
    public AtlasEntry? Find(Sprite sprite, SpriteLook look, float scale, bool isExact) => Find(sprite, look, scale, isExact, isPreload: false);

    public void Preload(ArtLibrary art)
    {
        while (art.Wanted.TryDequeue(out var wanted))
        {
            Find(wanted.Sprite, wanted.Look, wanted.Scale, isExact: false, isPreload: true);
        }

        art.ForgetPreloads();
    }

    /// <summary>Uploads what the workers have finished: a frame's share of it, or all that was ordered.</summary>
    public void Collect(DebugLog log, bool waitForAll)
    {
        var pixels = 0L;
        while ((waitForAll || pixels < UploadPixelsPerFrame) && workers.TryCollect(waitForAll, out var result))
        {
            using var raster = result.Raster;
            var variant = result.Variant;
            if (raster is null)
            {
                variant.Entry = new AtlasEntry { Area = default, Tiles = [] };
                log.Error($"The picture \"{variant.Sprite}\" cannot be drawn: {result.Failure}");
                continue;
            }

            variant.Entry = atlas.Add(raster);
            atlas.Touch(variant.Entry, variant.IsPreload);
            pixels += raster.Kept.Width * raster.Kept.Height;
            RetireOtherWindowSizes(variant);
        }
    }

    public void Dispose() => workers.Dispose();

    private static List<SpriteVariant> VariantsOf(Sprite sprite) => (List<SpriteVariant>)(sprite.RendererData ??= new List<SpriteVariant>());

    private AtlasEntry? Find(Sprite sprite, SpriteLook look, float scale, bool isExact, bool isPreload)
    {
        var density = DensityFor(sprite, scale);
        var (least, most) = Tolerance(sprite, scale, isExact);
        var variants = VariantsOf(sprite);
        var (isCovered, isBusy, bestDistance) = (false, false, float.MaxValue);
        AtlasEntry? best = null;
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
                var distance = ratio >= 1f ? ratio : 2f / ratio;
                isCovered |= ratio >= least && ratio <= most && variant.WindowScale == atlas.WindowScale;
                isBusy |= variant is { Entry: null, IsPreload: false };
                if (variant.Entry is not null && distance < bestDistance)
                {
                    (best, bestDistance) = (variant.Entry, distance);
                }
            }
        }

        // One order at a time, or a picture that swells would order every size it passes through.
        if (!isCovered && (isPreload || !isBusy))
        {
            variants.Add(new SpriteVariant(sprite, look, density, atlas.WindowScale, isPreload));
            workers.Order(variants[^1]);
        }

        if (best is not null)
        {
            atlas.Touch(best, isPreload);
        }

        return best;
    }

    private float DensityFor(Sprite sprite, float scale)
    {
        var step = MathF.Ceiling((MathF.Log2(MathF.Max(scale, LowestScale)) * DensitiesPerOctave) - 0.1f);
        return MathF.Min(MathF.Pow(2f, step / DensitiesPerOctave) * atlas.WindowScale, SvgRasteriser.HighestDensity(sprite.Bounds));
    }

    // A backdrop is costly to make again, and may go a little soft when the camera closes in.
    private static (float Least, float Most) Tolerance(Sprite sprite, float scale, bool isExact) =>
        isExact ? (0.99f, 1.01f)
        : sprite.Bounds.Width * scale > View.Width * 0.6f ? (0.45f, 2.01f)
        : (0.99f, 1.7f);

    private void RetireOtherWindowSizes(SpriteVariant fresh)
    {
        var variants = VariantsOf(fresh.Sprite);
        for (var i = variants.Count - 1; i >= 0; i--)
        {
            if (variants[i] is { Entry: { } entry } old && old.Look == fresh.Look && old.WindowScale != fresh.WindowScale)
            {
                atlas.Retire(entry);
                variants.RemoveAt(i);
            }
        }
    }
}
