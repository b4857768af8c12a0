/*
 * Measures skill launches by playing each skill in a real fight and watching every step. Launches
 * does this for most tests and returns one record for each object, in the order of appearance; the
 * mantis test watches on its own, because her shots hover before they dive. The tests repeat each
 * case facing left, where horizontal distances change sign and heights do not. AssertNear and
 * AssertHeading hold the shared tolerance and the mirroring.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>How many objects a skill sends off, from where, and which way: facing right, and the mirror of it facing left.</summary>
public sealed class SkillAimTests
{
    [Theory]
    [InlineData(Zelkor, Control.Ultimate, new[] { 3f }, 0f, 0f)]
    [InlineData(Ferrik16, Control.Ultimate, new[] { 3f }, 0f, 0f)]
    [InlineData(Ferrik16, Control.AnotherSkill, new[] { 3f, 6f, 9f }, 0f, 90f)]
    [InlineData(Yskel, Control.Ultimate, new[] { 1f }, 0f, 0f)]
    [InlineData(Qorath, Control.Ultimate, new[] { 1f }, 2f, 0f)]
    [InlineData(Halsek, Control.AnotherSkill, new[] { 0f }, -1f, 90f)]
    [InlineData(FatPlom, Control.AnotherSkill, new[] { 0f }, 0f, 0f)]
    public void Objects_set_off_at_their_distances_ahead(CharacterName fighter, Control skill, float[] ahead, float height, float angle)
    {
        foreach (var right in new[] { true, false })
        {
            var launches = Launches(fighter, skill, right);

            // The count is checked first because Zip drops whatever has no partner, so a missing
            // or surplus object would go unnoticed. Pairs follow launch order: 3, 6, 9 means that
            // the nearest sets off first.
            Assert.Equal(ahead.Length, launches.Count);
            var side = right ? 1f : -1f;
            Assert.All(ahead.Zip(launches), pair =>
            {
                AssertNear(new Vector2(side * pair.First, height), pair.Second.From);
                AssertHeading(angle, right, pair.Second.Heading);
            });
        }
    }

    /// <summary>
    /// The charge is named apart from the skill because the two need not match: Pardu's other skill
    /// is measured from the ultimate's charge.
    /// </summary>
    [Theory]
    [InlineData(Ferrik18, Control.AnotherSkill, Skill.Other, 0f, 0f, -90f)]
    [InlineData(Hollix, Control.AnotherSkill, Skill.Other, 0f, -0.5f, 0f)]
    [InlineData(Pardu, Control.Ultimate, Skill.Ultimate, 0f, 0f, 0f)]
    [InlineData(Pardu, Control.AnotherSkill, Skill.Ultimate, 0f, 0f, 0f)]
    [InlineData(UlmarZuvo3, Control.Ultimate, Skill.Other, 0f, 0f, 0f)]
    [InlineData(Halsek, Control.Ultimate, Skill.Ultimate, -1f, 0f, 0f)]
    public void An_object_sets_off_beside_a_charge(CharacterName fighter, Control skill, Skill charge, float ahead, float up, float angle)
    {
        foreach (var right in new[] { true, false })
        {
            var launch = Assert.Single(Launches(fighter, skill, right, charge));

            // Both places are counted from the feet, so the feet cancel out and the object's
            // offset from the charge remains.
            AssertNear(new Vector2(right ? ahead : -ahead, up), launch.From - launch.Charge);
            AssertHeading(angle, right, launch.Heading);
        }
    }

    // A shot at the ground heads for a point at the fighter's own height, wherever its charge is. The stone aims at the feet of the
    // enemy he has walked up to, and without one, at a point 5 ahead. Aims are counted from where the fighter stood.
    [Theory]
    [InlineData(Ferrik21, Control.Ultimate, new[] { 3f, 6f })]
    [InlineData(Qorath, Control.AnotherSkill, new[] { 5f })]
    [InlineData(Wendrak, Control.AnotherSkill, new[] { 5f })]
    [InlineData(Wendrak, Control.AnotherSkill, new[] { 7f }, 7f)]
    [InlineData(Wendrak, Control.AnotherSkill, new[] { 10f }, 10f)]
    public void A_shot_at_the_ground_is_aimed_so_far_ahead(CharacterName fighter, Control skill, float[] aims, float enemyAt = float.NaN)
    {
        foreach (var right in new[] { true, false })
        {
            var launches = Launches(fighter, skill, right, enemyAt: enemyAt);

            var side = right ? 1f : -1f;
            Assert.Equal(aims.Length, launches.Count);
            // Multiplying by the side turns an aim of -3 facing left into 3. The aims are then
            // sorted, so launch order does not count here, and the expected ones must be listed in
            // ascending order.
            Assert.All(aims.Zip(launches.Select(launch => side * launch.AimedAt).Order()), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
        }
    }

    // The mantis's shots hover at six places, so far ahead of her and at this height in the world, and each dives at the ground
    // so far ahead of her feet.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mantis_shots_each_dive_at_their_own_points(bool right)
    {
        (Vector2 Hover, float Aim)[] places =
        [
            (new(-2.6f, 0.6f), 2.6f), (new(-1.2f, 2f), 4f), (new(0.6f, 2.8f), 5.4f),
            (new(2.5f, 2.8f), 6.8f), (new(4.3f, 2f), 8.2f), (new(5.7f, 0.6f), 9.6f),
        ];
        using var fight = Fight.Alone(Verdax);
        var mantis = fight.Player;
        mantis.Face(right);
        var (side, feet) = (right ? 1f : -1f, mantis.Position);
        var copies = ObjectPooling.THIS.objPools[mantis.effectSkill_2].Copies.ToList();
        Dictionary<SceneObject, int> hovered = [];
        Dictionary<SceneObject, (int Place, float Aim)> dives = [];
        fight.Game.Stepped += () =>
        {
            // A copy leaves the watch once its dive is recorded, so only its first dive counts.
            foreach (var shot in copies.Where(copy => copy.IsActive && !dives.ContainsKey(copy)))
            {
                // The hover's X is mirrored and counted from the feet, while its Y is taken as it
                // stands. FindIndex gives -1 for a shot at none of the places, which keeps the
                // place noted before.
                var place = Array.FindIndex(places, place => Vector2.Distance(new(feet.X + (side * place.Hover.X), place.Hover.Y), shot.Position) < 0.001f);
                if (place >= 0)
                {
                    hovered[shot] = place;
                }

                // A dive counts only for a shot already seen at one of the places, from the first
                // step in which its velocity points down.
                if (hovered.TryGetValue(shot, out var from) && shot.Require<Body>().Velocity is { Y: < 0f } dive)
                {
                    // Follows the line of flight down to the height of the feet. With the feet at
                    // (0, 0), a shot at (-2, 1) with velocity (4, -1) lands at -2 + (-1 * 4 / -1)
                    // = 2.
                    var landsAt = shot.Position.X + ((feet.Y - shot.Position.Y) * dive.X / dive.Y);
                    dives[shot] = (from, side * (landsAt - feet.X));
                }
            }
        };

        fight.Use(Control.AnotherSkill);
        fight.RunUntilIdle();
        fight.Game.Run(2f);

        // Sorted places must be exactly 0 to 5, so two shots from one place fail as surely as a
        // place left out.
        Assert.Equal([0, 1, 2, 3, 4, 5], dives.Values.Select(dive => dive.Place).Order());
        Assert.All(dives.Values, dive => Assert.Equal(places[dive.Place].Aim, dive.Aim, 0.05f));
    }

    /// <summary>
    /// Facing left flips only the cosine: 0 degrees becomes (-1, 0), while 90 and -90 still point
    /// straight up and down.
    /// </summary>
    private static void AssertHeading(float angle, bool right, Vector2 heading) => AssertNear(
        new Vector2(MathF.Cos(float.DegreesToRadians(angle)) * (right ? 1f : -1f), MathF.Sin(float.DegreesToRadians(angle))), heading);

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} where {expected} was due.");

    /// <summary>
    /// Every object that the skill sets off, seen in the frame of its launch: its start from the fighter's feet then, and where its line
    /// meets the fighter's height, from where the fighter stood before the skill.
    /// </summary>
    private static List<Launch> Launches(
        CharacterName fighter, Control skill, bool right, Skill charge = Skill.Ultimate, float enemyAt = float.NaN)
    {
        using var fight = Fight.Alone(fighter);
        fight.Player.Face(right);
        var stoodAt = fight.Player.Position.X;
        if (!float.IsNaN(enemyAt))
        {
            fight.AddDummy(MeleeCreep1, right ? enemyAt : -enemyAt);
        }

        List<Launch> seen = [];
        // Objects found before the skill starts are no launches. Afterwards each step is compared
        // with the one before, so a copy that goes out and is used again counts as a new launch.
        HashSet<SkillObject> active = [.. fight.World.FindAll<SkillObject>()];
        fight.Game.Stepped += () =>
        {
            var now = fight.World.FindAll<SkillObject>().ToHashSet();
            var player = fight.Player;
            // The pattern with var always matches and only names the key; the comparison then
            // leaves out skill objects of other kinds.
            foreach (var shot in now.Where(shot => !active.Contains(shot) && shot.effectEnum is var key &&
                (key == player.effectSkill_1 || key == player.effectSkill_2)))
            {
                var feet = fight.Player.Position;
                var heading = new Vector2(MathF.Cos(float.DegreesToRadians(shot.Owner.Rotation)), MathF.Sin(float.DegreesToRadians(shot.Owner.Rotation)));
                // From 2 above the feet at X 1, a heading of -45 degrees meets the ground at 1 + 2
                // = 3. A level heading has no such point and gives a huge, infinite or NaN value
                // without throwing, so AimedAt means something only for shots at the ground.
                var aimedAt = shot.Position.X + ((feet.Y - shot.Position.Y) * heading.X / heading.Y) - stoodAt;
                seen.Add(new Launch(shot.Position - feet, fight.Player.ChargeOf(charge).Position - feet, heading, aimedAt));
            }

            active = now;
        };

        fight.Use(skill);
        fight.RunUntilIdle();
        return seen;
    }

    /// <summary>
    /// Holds plain values and nothing of the fight, so the list can be read after Launches has
    /// disposed of it.
    /// </summary>
    private sealed record Launch(Vector2 From, Vector2 Charge, Vector2 Heading, float AimedAt);
}
