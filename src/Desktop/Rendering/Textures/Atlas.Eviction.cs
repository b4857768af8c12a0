namespace Morvane.Desktop;

// What a loading screen preloads is pinned until the next one. Everything else goes when it has long been unseen and room is short.
internal sealed partial class Atlas
{
    /// <summary>Large pictures may take this many windowfuls before stale ones go.</summary>
    private const float WindowfulsAlone = 8f;

    /// <summary>On the last of these pages, even pinned pictures go when they are not on screen.</summary>
    private const int MostPages = 4;

    private const int FramesUntilStale = 5 * GameTime.FramesPerSecond;
    private const int FramesUntilUnexpected = 45 * GameTime.FramesPerSecond;

    private long frame;

    /// <summary>Counts the loading screens.</summary>
    public int Load { get; private set; }

    /// <summary>Makes room for the scene to come, by dropping all that is not on screen.</summary>
    public void BeginLoad()
    {
        Load++;
        DropUnseen();
    }

    /// <summary>Marks an entry as on screen or about to be.</summary>
    public void Touch(AtlasEntry entry) => entry.LastFrame = frame;

    /// <summary>Lets an entry go as soon as there is need: the window has changed size, and another has taken its place.</summary>
    public void Retire(AtlasEntry entry)
    {
        (entry.PinnedInLoad, entry.LastFrame) = (null, long.MinValue);
        ScheduleGathering();
    }

    private void DropUnseen() => Evict(entry => !IsPinned(entry) && IsIdle(entry));

    private bool IsPinned(AtlasEntry entry) => entry.PinnedInLoad == Load;

    private bool IsIdle(AtlasEntry entry) => entry.LastFrame < frame - 1;

    private bool IsStale(AtlasEntry entry) => IsUnseenFor(entry, entry.IsExpected ? FramesUntilUnexpected : FramesUntilStale);

    private bool IsUnseenFor(AtlasEntry entry, int frames) => !IsPinned(entry) && entry.LastFrame < frame - frames;

    // A new page is a hitch, so before one is made even the expected go: they can be made again on the spot.
    private bool MakeRoomOnPage(int index) =>
        Evict(entry => entry.Page == pages[index] && IsStale(entry))
        || Evict(entry => entry.Page == pages[index] && IsUnseenFor(entry, FramesUntilStale))
        || (index == MostPages - 1 && Evict(entry => entry.Page == pages[index] && IsIdle(entry)));

    private void MakeRoomAlone(int pixels)
    {
        var budget = WindowfulsAlone * View.Width * View.Height * WindowScale * WindowScale;
        if (PixelsAlone() + pixels > budget)
        {
            Evict(entry => entry.Page is null && IsStale(entry));
        }

        if (PixelsAlone() + pixels > 3f * budget)
        {
            Evict(entry => entry.Page is null && IsIdle(entry));
        }
    }

    private long PixelsAlone() => entries.Where(entry => entry.Page is null).Sum(entry => (long)entry.Place.Width * entry.Place.Height);

    private bool Evict(Predicate<AtlasEntry> shouldGo)
    {
        entries.FindAll(shouldGo).ForEach(entry => entry.Evict());
        return entries.RemoveAll(entry => entry.IsEvicted) > 0;
    }
}
