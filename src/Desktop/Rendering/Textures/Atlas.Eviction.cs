namespace Morvane.Desktop;

internal sealed partial class Atlas
{
    /// <summary>Large pictures may take this many windowfuls before those of earlier scenes go.</summary>
    private const float WindowfulsAlone = 8f;

    /// <summary>On the last of these pages, even the present scene's pictures go when they are not on screen.</summary>
    private const int MostPages = 4;

    private long frame;
    private bool isPastCleared;

    /// <summary>Counts the changes of scene.</summary>
    public int Scene { get; private set; }

    public void BeginScene()
    {
        Scene++;
        isPastCleared = false;
        ScheduleGathering();
    }

    /// <summary>Marks an entry as on screen or about to be, and as wanted until a scene has ended.</summary>
    public void Touch(AtlasEntry entry, int untilScene)
    {
        entry.LastFrame = frame;
        entry.NeededUntilScene = Math.Max(entry.NeededUntilScene, untilScene);
    }

    /// <summary>Lets an entry go as soon as there is need: the window has changed size, and another has taken its place.</summary>
    public void Retire(AtlasEntry entry)
    {
        entry.NeededUntilScene = -1;
        isPastCleared = false;
        ScheduleGathering();
    }

    private bool IsOfThePast(AtlasEntry entry) => entry.NeededUntilScene < Scene && IsIdle(entry);

    private bool IsIdle(AtlasEntry entry) => entry.LastFrame < frame - 1;

    private bool MakeRoomOnPage(int index)
    {
        if (!isPastCleared)
        {
            isPastCleared = true;
            return Evict(entry => entry.Page is not null && IsOfThePast(entry));
        }

        return index == MostPages - 1 && Evict(entry => entry.Page == pages[index] && IsIdle(entry));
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

    private bool Evict(Predicate<AtlasEntry> shouldGo)
    {
        entries.FindAll(shouldGo).ForEach(entry => entry.Evict());
        return entries.RemoveAll(entry => entry.IsEvicted) > 0;
    }
}
