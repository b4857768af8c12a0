using Morvane.Authoring;
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>One page a fighter, for comparing skills: a row for each skill of each form, from the end of its wind-up on.</summary>
internal sealed class SkillsSheet() : Sheet("skills")
{
    private const float Scale = 0.4f;
    private const float LateInWindUp = 0.45f;

    private static readonly Rect Stage = new(300f, 130f, 980f, 520f);

    /// <summary>The frames between the end of the wind-up and the second picture, and then between the pictures.</summary>
    private static readonly int[] Gaps = [10, 12, 14, 18];

    public override void Render(SheetJob job)
    {
        foreach (var fighter in FighterDesign.All.Select(design => design.Templates[0]).Where(fighter => job.Wants(fighter.ToString())))
        {
            var pictures = new List<Picture>();
            foreach (var skill in new[] { Control.Ultimate, Control.AnotherSkill })
            {
                pictures.AddRange(Film(job, fighter, skill, isWoken: false));
                pictures.AddRange(Film(job, fighter, skill, isWoken: true));
            }

            job.Save(fighter.ToString(), Picture.Grid(pictures, Gaps.Length + 1));
        }
    }

    private static List<Picture> Film(SheetJob job, CharacterName fighter, Control skill, bool isWoken)
    {
        using var fight = MovesSheet.SetStage(fighter, isWoken, distance: 5f);
        fight.Use(skill);
        for (var t = 0f; t < LateInWindUp && fight.World.Time.Scale == 0f; t += GameTime.FrameLength)
        {
            fight.Game.Step();
        }

        List<Picture> film = [Shoot().Labelled(fight.Player.privateData.name.ToString())];
        fight.Game.RunUntil(() => fight.World.Time.Scale > 0f);
        foreach (var gap in Gaps)
        {
            fight.Game.Step(gap);
            film.Add(Shoot());
        }

        return film;

        Picture Shoot() => job.Capture.Shoot(fight.World, Stage).Scaled(Scale);
    }
}
