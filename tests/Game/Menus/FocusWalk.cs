using Morvane.Workshop;

namespace Morvane.Tests.Menus;

/// <summary>Tries every arrow from every button that the focus comes to, and leaves the screen as it found it.</summary>
internal sealed class FocusWalk
{
    /// <summary>A list is scrolled to its end before the focus leaves it, which takes a few presses.</summary>
    private const int MostPresses = 12;
    private const float GlideSeconds = 0.4f;

    private static readonly Control[] Arrows = [Control.Left, Control.Right, Control.Up, Control.Down];

    private readonly Driver game;
    private readonly ScrollView[] lists;
    private readonly Dictionary<Place, (Vector2[] Offsets, List<Place> Next)> places = [];

    public FocusWalk(Driver game)
    {
        this.game = game;
        lists = [.. game.World.FindAll<ScrollView>()];
        var start = Visit();
        for (var waiting = new Queue<Place>([start]); waiting.TryDequeue(out var from);)
        {
            foreach (var arrow in Arrows)
            {
                GoTo(from.Button, places[from].Offsets);
                Push(arrow, from);
                var isNew = !places.ContainsKey(Here);
                places[from].Next.Add(Visit());
                if (isNew)
                {
                    waiting.Enqueue(Here);
                }
            }
        }

        GoTo(start.Button, places[start].Offsets);
        Start = start;
    }

    /// <summary>The names of the buttons from which no arrows lead back to the start.</summary>
    public IEnumerable<string> DeadEnds
    {
        get
        {
            HashSet<Place> leadBack = [Start];
            for (var round = 0; round < places.Count; round++)
            {
                leadBack.UnionWith(places.Keys.Where(place => places[place].Next.Exists(leadBack.Contains)).ToList());
            }

            return places.Keys.Except(leadBack).Select(place => place.Name);
        }
    }

    private Place Start { get; }

    private FocusNavigator Focus => game.World.Interface.Focus;

    private Place Here => new(Focus.Current!, Focus.Current!.Owner.Name);

    public bool Reaches(Button button) => places.ContainsKey(new Place(button, button.Owner.Name));

    private Place Visit()
    {
        places.TryAdd(Here, (Array.ConvertAll(lists, list => list.Offset), []));
        return Here;
    }

    private void GoTo(Button button, Vector2[] offsets)
    {
        Focus.MoveTo(button);
        foreach (var (list, offset) in lists.Zip(offsets))
        {
            list.Offset = offset;
        }
    }

    private void Push(Control arrow, Place from)
    {
        for (var press = 0; press < MostPresses; press++)
        {
            var before = Array.ConvertAll(lists, list => list.Offset);
            game.Hold(arrow);
            game.Release(arrow);
            game.Step();
            if (before.SequenceEqual(lists.Select(list => list.Offset)))
            {
                return;
            }

            game.Run(GlideSeconds);
            if (Here != from)
            {
                return;
            }
        }
    }

    /// <summary>A list shows many items with one button, under their names.</summary>
    private readonly record struct Place(Button Button, string Name);
}
