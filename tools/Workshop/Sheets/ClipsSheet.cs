/*
 * Splits the filter's words into skins and clip words, then saves pages of strips for each chosen
 * skin. FramesOf picks up to eight telling frames of a clip, and Strip plays one figure through
 * them, shooting a cell at each. Times are turned into whole frames by FrameAt throughout, so key
 * times, hit times and the frames shown can be compared exactly.
 */
namespace Morvane.Workshop;

/// <summary>
/// Clips as strips of their keys, with the hit box while it is live. Words of the filter that name a skin choose the performers;
/// the others choose the clips.
/// </summary>
internal sealed class ClipsSheet() : Sheet("clips")
{
    private const int FramesInStrip = 8;
    private const int StripsOnPage = 7;

    private static readonly Vector2 Cell = new(248f, 208f);
    private static readonly Vector2 Feet = new(100f, 188f);
    private static readonly Color HitBox = Color.Hex(0xff4d7d, 0.16f);

    public override void Render(SheetJob job)
    {
        using var stage = Driver.EmptyStage(job.Options);
        var library = stage.World.Skeletons;
        var studio = new FigureStudio(job, stage.World);
        // A lookup gives an empty sequence for a missing key, so without a skin in the filter the
        // performer falls back to Torvin.
        var words = job.Only.ToLookup(library.Contains);
        foreach (var skin in words[true].DefaultIfEmpty("Torvin").Select(library.Skin))
        {
            var clips = skin.ClipNames.Where(clip => words[false].DefaultIfEmpty("").Any(clip.Contains));
            foreach (var (page, names) in clips.Chunk(StripsOnPage).Index())
            {
                job.Save($"clips-{skin.Name}-{page + 1}", Picture.Grid(names.Select(name => Strip(studio, skin, name)), columns: 1));
            }
        }
    }

    private static IEnumerable<int> FramesOf(SkeletonClip clip)
    {
        // The set merges keys and hit starts that round to the same frame.
        var frames = clip.KeyTimes.Concat(clip.Hits.Select(hit => hit.Start)).Select(FrameAt).ToHashSet();
        while (frames.Count < Math.Min(FramesInStrip, FrameAt(clip.Length)))
        {
            // Pairs each frame with the one before it, counting from 0, and halves the widest gap.
            // From 0, 10 and 30 the widest is 10 to 30, so 20 is added.
            var (from, to) = frames.Append(0).Order().Zip(frames.Order()).MaxBy(gap => gap.Second - gap.First);
            frames.Add((from + to) / 2);
        }

        var ordered = frames.Order().ToArray();
        // Thins a long list evenly: of 12 frames it takes indices 0, 1, 3, 4, 6, 7, 9 and 10. With
        // fewer than eight, indices repeat and Distinct drops the copies.
        return Enumerable.Range(0, FramesInStrip).Select(i => ordered[i * ordered.Length / FramesInStrip]).Distinct();
    }

    private static int FrameAt(float time) => (int)MathF.Round(time * GameTime.FramesPerSecond);

    private static Picture Strip(FigureStudio studio, Skin skin, string name)
    {
        var figure = studio.Begin(skin, name);
        var scale = 1.12f / MathF.Max(3f, skin.Height);
        // The negative y scale flips the hit boxes, which are measured upward from the feet, into
        // the view, where y grows downward.
        var unitsToView = Geometry.Placement(Feet, 0f, new Vector2(1f, -1f) * scale * View.ArtPixelsPerUnit);
        var pictures = new List<Picture>();
        // The frames must ascend, because RunTo only plays the one figure forward.
        foreach (var frame in FramesOf(figure.Clip))
        {
            studio.Clear(Feet.Y);
            // Both ends are inclusive, so the frame on which a hit starts already shows its box.
            foreach (var hit in figure.Clip.Hits.Where(hit => frame >= FrameAt(hit.Start) && frame <= FrameAt(hit.End)))
            {
                studio.List.Fill(((Quad)hit.Reach).Transform(unitsToView), HitBox);
            }

            studio.Stand(studio.RunTo(figure, frame * GameTime.FrameLength), Feet, scale);
            pictures.Add(studio.Shoot(Cell, pictures.Count == 0 ? $"{name} {frame}" : $"{frame}"));
        }

        return Picture.Grid(pictures, FramesInStrip);
    }
}
