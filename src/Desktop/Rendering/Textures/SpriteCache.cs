namespace Morvane.Desktop;

/// <summary>Finds the raster to draw a picture with, and has a better one made while the nearest at hand stands in.</summary>
internal sealed class SpriteCache(Atlas atlas) : IDisposable
{
    private const float StepsPerOctave = 4f;
    private const float LowestScale = 1f / 16f;
    private const int UploadPixelsPerFrame = 2_000_000;

    // How a raster's density may compare with the one wanted. Filtering shrinks a picture well by up to a half.
    private static readonly (float Least, float Most) ExactFit = (0.995f, 1.005f);
    private static readonly (float Least, float Most) LooseFit = (0.95f, 2.01f);

    private readonly RasterWorkers workers = new();

    public int Unfinished => workers.Unfinished;

    /// <summary>Collects the pictures that were to be drawn and had no raster at all.</summary>
    public List<Sprite> Missing { get; } = [];

    /// <param name="sprite">The picture.</param>
    /// <param name="look">Its variant.</param>
    /// <param name="scale">View pixels to one art pixel.</param>
    /// <param name="isExact">Whether it keeps this size and stands upright, where a raster of another size would look soft.</param>
    public AtlasEntry? Find(Sprite sprite, SpriteLook look, float scale, bool isExact) =>
        Find(sprite, look, scale, isExact, preloadedFor: null);

    /// <param name="art">Holds the pictures that will be drawn soon.</param>
    /// <param name="forNextScene">Whether they must outlast the present scene.</param>
    public void Preload(ArtLibrary art, bool forNextScene)
    {
        while (art.Wanted.TryDequeue(out var wanted))
        {
            Find(wanted.Sprite, wanted.Look, wanted.Scale, isExact: false, preloadedFor: atlas.Scene + (forNextScene ? 1 : 0));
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
            atlas.Touch(variant.Entry, variant.NeededUntilScene);
            pixels += raster.Kept.Width * raster.Kept.Height;
            RetireOtherWindowSizes(variant);
        }
    }

    public void Dispose() => workers.Dispose();

    private static List<SpriteVariant> VariantsOf(Sprite sprite) =>
        (List<SpriteVariant>)(sprite.RendererData ??= new List<SpriteVariant>());

    private AtlasEntry? Find(Sprite sprite, SpriteLook look, float scale, bool isExact, int? preloadedFor)
    {
        var (isPreload, neededUntil) = (preloadedFor.HasValue, preloadedFor ?? atlas.Scene);
        var density = DensityFor(sprite, scale);
        var (least, most) = isExact ? ExactFit : LooseFit;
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
                var distance = ratio >= 0.99f ? ratio : 2f / ratio;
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
            var ordered = isExact || isPreload ? density : DensityFor(sprite, NextStep(scale));
            variants.Add(new SpriteVariant(sprite, look, ordered, atlas.WindowScale, isPreload) { NeededUntilScene = neededUntil });
            workers.Order(variants[^1]);
        }

        if (best is not null)
        {
            atlas.Touch(best, neededUntil);
        }
        else if (!isPreload)
        {
            Missing.Add(sprite);
        }

        return best;
    }

    private float DensityFor(Sprite sprite, float scale) =>
        MathF.Min(MathF.Max(scale, LowestScale) * atlas.WindowScale, SvgRasteriser.HighestDensity(sprite.Bounds));

    private static float NextStep(float scale) =>
        MathF.Pow(2f, MathF.Ceiling((MathF.Log2(scale) * StepsPerOctave) - 0.1f) / StepsPerOctave);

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
