/*
 * Plays each wanted effect that has a template on one shared stage and saves the strips eight to a
 * page. SetStage prepares the camera and scenery once; Film then instantiates an effect, starts it
 * in whichever way its components need, and shoots it at fixed frames. Because the stage is
 * shared, Film destroys its effect and lets time pass before the next one starts.
 */
using Morvane.Authoring;
using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Every pooled effect by itself, as a strip over a fight's background.</summary>
internal sealed class EffectsSheet() : Sheet("effects")
{
    private const int StripsPerPicture = 8;
    private const float Scale = 0.36f;

    private static readonly int[] FramesShown = [4, 10, 18, 30, 46];
    private static readonly Rect Crop = new(100f, 200f, 1100f, 440f);
    private static readonly Vector2 Hand = new(-6.5f, -2.2f);
    private static readonly Vector2 Victim = new(0f, -2.2f);

    public override void Render(SheetJob job)
    {
        using var stage = Driver.EmptyStage(job.Options);
        SetStage(stage);
        var effects = Enum.GetValues<EffectEnum>()
            .Where(key => job.Wants(key.ToString()) && stage.World.Templates.Contains(Address.Effect(key)));
        foreach (var (page, keys) in effects.Chunk(StripsPerPicture).Index())
        {
            // The spread runs each Film to its end, clean-up included, before the next effect
            // begins.
            job.Save($"effects-{page + 1:00}", Picture.Grid([.. keys.SelectMany(key => Film(job, stage, key))], FramesShown.Length));
        }
    }

    private static void SetStage(Driver stage)
    {
        var root = new SceneObject("Stage");
        FirstScene.AddHub(root);
        FightCamera.Set(root);
        stage.World.Camera.SetUnitsHigh(View.UnitsHigh);
        // Orders start at DrawOrder.Background, with later depths drawn over earlier ones.
        foreach (var (index, depth) in Backgrounds.Depths.Index())
        {
            root.AddChild(depth).Add(new Scenery(stage.World.Art[$"backgrounds/mesas/{depth}"]) { Order = DrawOrder.Background + index });
        }

        root.SetActive(true);
        stage.Step();
    }

    private static IEnumerable<Picture> Film(SheetJob job, Driver stage, EffectEnum key)
    {
        var effect = stage.World.Templates.Instantiate(Address.Effect(key));
        // Effects with a shooting component start at the left, to fly right across the crop; the
        // others appear where a victim would stand.
        effect.Position = effect.Get<SkillShoot>() is not null || effect.Get<SkillOskrel>() is not null ? Hand : Victim;
        effect.SetActive(true);
        effect.Get<SkillShoot>()?.Shoot(Vector2.UnitX * 0.6f, 0f, ObjTag.Enemy);
        effect.Get<SkillOskrel>()?.Shoot(Vector2.UnitX, 0f, ObjTag.Enemy);
        effect.Get<TextDamage>()?.InitTextDamage(1284.5f, Victim, isCrit: true, isPlayer: false);
        foreach (var (index, frame) in FramesShown.Index())
        {
            // FramesShown holds totals, so only the difference is stepped: 4, 6, 8, 12 and 16. For
            // the first picture the index is -1, which yields 0.
            stage.Step(frame - FramesShown.ElementAtOrDefault(index - 1));
            var picture = job.Capture.Shoot(stage.World, Crop).Scaled(Scale);
            yield return index == 0 ? picture.Labelled(key.ToString()) : picture;
        }

        effect.Destroy();
        stage.Run(1f);
    }
}
