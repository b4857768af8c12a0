namespace Morvane.Desktop;

internal sealed partial class Atlas
{
    /// <summary>Large pictures may take this many windowfuls before those of earlier scenes go.</summary>
    private const float WindowfulsAlone = 10f;

    private const int MostPages = 2;

    private int scene;
    private long frame;
    private int evictedInScene = -1;

    public void BeginFrame() => frame++;

    public void BeginScene()
    {
        scene++;
        while (pages.Count > 1 && pages[^1].Packer.IsEmpty)
        {
            pages[^1].Texture.Dispose();
            pages.RemoveAt(pages.Count - 1);
        }
    }

    /// <summary>Marks an entry as in use. What is preloaded is meant for the scene that is loading, so it outlasts this one.</summary>
    public void Touch(AtlasEntry entry, bool isPreload = false)
    {
        entry.LastFrame = frame;
        entry.NeededUntilScene = Math.Max(entry.NeededUntilScene, isPreload ? scene + 1 : scene);
    }

    /// <summary>Lets an entry go as soon as there is need: the window has changed size, and another has taken its place.</summary>
    public void Retire(AtlasEntry entry)
    {
        entry.NeededUntilScene = -1;
        evictedInScene = -1;
    }

    private bool IsOfThePast(AtlasEntry entry) => entry.NeededUntilScene < scene && IsIdle(entry);

    private bool IsIdle(AtlasEntry entry) => entry.LastFrame < frame - 1;

    private bool MakeRoomOnPage(int index)
    {
        if (evictedInScene != scene)
        {
            evictedInScene = scene;
            return Evict(entry => entry.Page is not null && IsOfThePast(entry));
        }

        return index == MostPages - 1 && Evict(entry => entry.Page == pages[index].Packer && IsIdle(entry));
    }

    private void MakeRoomAlone(int pixels)
    {
        var budget = WindowfulsAlone * View.Width * View.Height * WindowScale * WindowScale;
        if (PixelsAlone() + pixels > budget)
        {
            Evict(entry => entry.Page is null && IsOfThePast(entry));
        }

        if (PixelsAlone() + pixels > 3f * budget)
        {
            Evict(entry => entry.Page is null && IsIdle(entry));
        }
    }

    private long PixelsAlone() => entries.Where(entry => entry.Page is null).Sum(entry => (long)entry.Place.Width * entry.Place.Height);

    private bool Evict(Func<AtlasEntry, bool> shouldGo)
    {
        foreach (var entry in entries.Where(shouldGo))
        {
            if (entry.Page is null)
            {
                entry.Texture?.Dispose();
            }

            entry.Page?.Return(entry.Place);
            (entry.Texture, entry.IsEvicted) = (null, true);
        }

        return entries.RemoveAll(entry => entry.IsEvicted) > 0;
    }
}
