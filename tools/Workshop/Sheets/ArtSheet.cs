/*
 * Turns the SVG files under art into names, one per symbol or one for a file without symbols, and
 * keeps those the job wants. The names are grouped by what comes before their last separator, and
 * each group becomes one grid of labelled pictures shot on a shared empty stage.
 */
using System.Xml.Linq;

namespace Morvane.Workshop;

/// <summary>The pictures under content/art as they are, one sheet to a folder or to a file of symbols.</summary>
internal sealed class ArtSheet() : Sheet("art")
{
    private const int Columns = 8;
    private const float LargestScale = 2f;
    private static readonly Rect Cell = new(0f, 0f, 200f, 200f);

    public override void Render(SheetJob job)
    {
        using var stage = Driver.EmptyStage(job.Options);
        var names = Driver.Content.List("art", "*.svg").SelectMany(NamesIn).Where(job.Wants);
        // A name like "a/b#c" falls in group "a/b" with the label "c". Without a separator the
        // index is -1, which Math.Max turns into an empty key, and the label is the whole name.
        foreach (var group in names.GroupBy(name => name[..Math.Max(0, name.LastIndexOfAny(['/', '#']))]))
        {
            var cells = group.Select(name => Shoot(job.Capture, stage.World, name).Labelled(name[group.Key.Length..].TrimStart('/', '#')));
            job.Save($"art-{group.Key.Replace('/', '-')}", Picture.Grid(cells, Columns));
        }
    }

    private static IEnumerable<string> NamesIn(string path)
    {
        var name = path["art/".Length..^".svg".Length];
        // Only symbols directly under the root element count, not nested ones.
        var symbols = XElement.Parse(Driver.Content.ReadText(path)).Elements().Where(element => element.Name.LocalName == "symbol");
        return symbols.Select(symbol => $"{name}#{symbol.Attribute("id")?.Value}").DefaultIfEmpty(name);
    }

    private static Picture Shoot(Capture capture, World world, string name)
    {
        var sprite = world.Art[name];
        var room = Cell.Inflate(-16f).Size / sprite.Bounds.Size;
        // The tighter of the two directions decides, so the sprite keeps its proportions and fits,
        // enlarged at most twice.
        var scale = MathF.Min(LargestScale, MathF.Min(room.X, room.Y));
        var list = new DrawList();
        list.Sprite(
            sprite,
            Matrix3x2.CreateTranslation(-sprite.Bounds.Center) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Cell.Center),
            Color.White);
        return capture.Shoot(world, list, Cell);
    }
}
