namespace Morvane.Desktop;

/// <summary>Glyphs are made the moment they are needed: one takes microseconds, and a word must never appear letter by letter.</summary>
internal sealed class GlyphCache(Atlas atlas, ContentFolder content) : IDisposable
{
    private readonly GlyphRasteriser rasteriser = new(content);
    private readonly Dictionary<GlyphShape, AtlasEntry> glyphs = [];

    public AtlasEntry Find(GlyphShape shape)
    {
        if (!glyphs.TryGetValue(shape, out var entry) || entry.IsEvicted)
        {
            using var raster = rasteriser.Rasterise(shape);
            entry = glyphs[shape] = atlas.Add(raster);
        }

        atlas.Touch(entry);
        return entry;
    }

    public void Dispose() => rasteriser.Dispose();
}
