/*
 * Builds a scene for each wanted place from one scenery layer per depth, steps it once and saves
 * the picture. Every place gets a stage of its own, so no layers carry over from the one before.
 */
using Morvane.Authoring;

namespace Morvane.Workshop;

/// <summary>Each place where fights happen, empty.</summary>
internal sealed class BackgroundsSheet() : Sheet("backgrounds")
{
    public override void Render(SheetJob job)
    {
        foreach (var place in Backgrounds.Places.Where(job.Wants))
        {
            using var stage = Driver.EmptyStage(job.Options);
            var root = new SceneObject(place);
            foreach (var (index, depth) in Backgrounds.Depths.Index())
            {
                // The position in Depths is the draw order, so reordering that list restacks the
                // layers.
                root.AddChild(depth).Add(new Scenery(stage.World.Art[$"backgrounds/{place}/{depth}"]) { Order = index });
            }

            root.SetActive(true);
            stage.Step();
            job.Save(place, job.Capture.Shoot(stage.World));
        }
    }
}
