/*
 * Films each wanted enemy of the bestiary in a fight of its own, then a crowd if asked. Stage sets
 * up the fight with the needed enemies pooled and the controls hidden, Spawn places them, and the
 * film methods wait on flagAttack so that the pictures begin with an attack. Bosses get a longer
 * film that follows several attacks in turn.
 */
using Morvane.Authoring;
using Morvane.Data;
using Morvane.Enemies;

namespace Morvane.Workshop;

/// <summary>Strips of enemies against an idle player: each one's attack, a boss's entrance and whole cycle, and a crowd.</summary>
internal sealed class EnemyFightsSheet() : Sheet("attacks")
{
    private const int Columns = 6;
    private const int SturdyHealth = 1_000_000;
    private const float Scale = 0.33f;

    private static readonly Rect Crop = new(160f, 100f, 960f, 540f);

    public override void Render(SheetJob job)
    {
        foreach (var design in Bestiary.All.Where(design => job.Wants(design.Name.ToString())))
        {
            using var fight = Stage(design.Name);
            var enemy = fight.Spawn(design.Name, distance: 5f);
            var film = enemy is Boss boss ? FilmBoss(job, fight, boss) : FilmAttack(job, fight, enemy);
            job.Save($"attacks-{design.Name}", Picture.Grid(film, Columns));
        }

        if (job.Wants("crowd"))
        {
            FilmCrowd(job);
        }
    }

    private static Fight Stage(params CharacterName[] enemies)
    {
        var fight = Fight.Alone().Pooling(enemies);
        // With this much health the idle player outlasts the filming, so a defeat doesn't cut the
        // strip short.
        fight.Player.maxHealth = fight.Player.currentHealth = SturdyHealth;
        fight.Match.cgControl.Hide();
        return fight;
    }

    private static List<Picture> FilmAttack(SheetJob job, Fight fight, CreepController enemy)
    {
        fight.Game.RunUntil(() => enemy.flagAttack);
        // Twelve pictures make two rows. A ranged creep's are spread over about 190 frames and
        // another's over about 80, which leaves time for a slower attack to play out.
        return job.Capture.Film(fight.Game, Columns * 2, framesApart: enemy is RangeCreep ? 16 : 7, Crop, Scale);
    }

    private static List<Picture> FilmBoss(SheetJob job, Fight fight, Boss boss)
    {
        (int Rows, int FramesApart)[] moves = [(2, 12), (1, 12), (1, 17), (1, 30)];
        fight.Game.Step(8);
        // One row for the entrance, followed by five rows of attacks from the table above: 36
        // pictures in all.
        var film = job.Capture.Film(fight.Game, Columns, framesApart: 14, Crop, Scale);
        foreach (var (rows, framesApart) in moves)
        {
            fight.Game.RunUntil(() => boss.flagAttack);
            fight.Game.Step(framesApart);
            film.AddRange(job.Capture.Film(fight.Game, Columns * rows, framesApart, Crop, Scale));
            // Waits for the attack to end; otherwise the next RunUntil would return at once on the
            // same attack.
            fight.Game.RunUntil(() => !boss.flagAttack);
        }

        return film;
    }

    private static void FilmCrowd(SheetJob job)
    {
        var outland = Bestiary.All.Where(design => design.Family == Family.Outland && design.Name != CharacterName.Cam1B).ToList();
        // Repeats the first three and then the first two, to thicken the crowd by up to five.
        var names = outland.Concat(outland.Take(3)).Concat(outland.Take(2)).Select(design => design.Name).ToArray();
        using var fight = Stage(names);
        foreach (var (index, name) in names.Index())
        {
            // Even indices go to one side and odd ones to the other. The integer division moves
            // each four a unit further out: indices 0 to 3 stand at 11, 4 to 7 at 12.
            fight.Spawn(name, distance: (index % 2 == 0 ? 1f : -1f) * (11f + (index / 4)));
        }

        fight.Game.Run(2f);
        job.Save("attacks-crowd", Picture.Grid(job.Capture.Film(fight.Game, 4, framesApart: 110, scale: 0.75f), 2));
    }
}
