/*
 * Builds what is particular to bosses, in two separate stages. Register gives the world an aimed
 * shot and an eruption for each boss: the shots differ only in the arguments to Shot, and the
 * eruptions each add their own layers to the common base from Eruption. Dress runs for each boss
 * object as it is put together, and hangs the charge, entrance and landing systems on it. The two
 * stages meet in the EffectEnum names, since Dress works out a boss's shot key from its character
 * name.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Enemies;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>Each boss's aimed shot and eruption, and the shows that a boss carries with it.</summary>
internal static class BossEffects
{
    /// <summary>A shot is given its whole way as its direction, so this is the ways it covers in a second.</summary>
    private const float ShotSpeed = 2.2f;

    /// <summary>The width of an eruption's hit, which is its marker's less a fighter's own.</summary>
    private const float EruptionWidth = 1.7f;

    private const float FocusHeight = 3.3f;

    public static void Register(World world)
    {
        // The picture is the part after the # in the missile sheet. Trident, maw and crescent
        // leave out the spin, which is then 0, so they fly without turning.
        Shot(world, EffectEnum.Cam1BUltimate, Family.Outland, "slag", spin: -400f);
        Shot(world, EffectEnum.Cam2B1Ultimate, Family.LostCity, "trident");
        Shot(world, EffectEnum.Cam2B2Ultimate, Family.LostCity, "maw");
        Shot(world, EffectEnum.Cam3BUltimate, Family.Arena, "laurel", spin: -900f);
        Shot(world, EffectEnum.Cam4B1Ultimate, Family.EvilCrop, "crescent");
        Shot(world, EffectEnum.Cam4B2Ultimate, Family.EvilCrop, "burr", spin: -600f);
        Shot(world, EffectEnum.Cam5BUltimate, Family.OldTower, "false-mask", spin: -300f);

        world.Effect(EffectEnum.Cam1BUltimateExplosion, Crags);
        world.Effect(EffectEnum.Cam2B1UltimateExplosion, Geyser);
        world.Effect(EffectEnum.Cam2B2UltimateExplosion, Reef);
        world.Effect(EffectEnum.Cam3BUltimateExplosion, Swords);
        world.Effect(EffectEnum.Cam4B1UltimateExplosion, Pyre);
        world.Effect(EffectEnum.Cam4B2UltimateExplosion, Thicket);
        world.Effect(EffectEnum.Cam5BUltimateExplosion, Bell);
    }

    /// <summary>
    /// Reads boss.Owner and boss.shootPoint, so the boss must already be on its object and have its
    /// hand. EnemyTemplate.Build sees to both before it calls this.
    /// </summary>
    public static void Dress(Boss boss, Family family)
    {
        var (root, glow) = (boss.Owner, family.Glow);
        // Cam1B becomes Cam1BUltimate. A new boss needs an enum member named this way, or the
        // parse throws, and a Shot registered in Register under the same key.
        boss.effectSkill_1 = Enum.Parse<EffectEnum>($"{boss.characterName}Ultimate");
        // The child starts inactive, which keeps the charge out of sight until the object is
        // switched on.
        boss.parTulucSkill_1 = boss.shootPoint!.AddChild("Charge", active: false);
        var sparks = glow.Gather(40f, 1.8f, 0.6f, "spark") with { Aligned = true };
        boss.parTulucSkill_1.Add(new ParticleSystem(glow.Halo(4f), sparks, glow.Body("orb", 1f)) { Order = DrawOrder.Effects });

        boss.entranceFocus = root.AddChild("Focus", new Vector2(0f, FocusHeight));
        boss.renderCinematicCamera = root.AddChild("Backdrop").Add(new CinematicBackdrop { Order = DrawOrder.Cinematic });
        boss.parCinematicCamera = Cinematic(
            root.AddChild("Entrance"),
            DrawOrder.Cinematic + 1,
            glow.One("glow", 14f, 1.2f) with { Y = 3f, Blend = Blend.Additive, AlphaCurve = Curves.InAndOut },
            glow.One("rays", 12f, 1.2f) with { Y = 3.2f, Spin = 30f, SizeCurve = Curves.Swell, AlphaCurve = [0f, 0.6f, 0.6f, 0.6f, 0f] },
            glow.RisingLines(40f, 14f) with { X = (-3f, 3f) });
        // Cinematic makes systems that do not start by themselves. The entrance is the exception
        // and plays when enabled, while the landing keeps the default and waits to be played.
        boss.parCinematicCamera.PlayOnEnable = true;
        boss.landingEffect = Cinematic(
            root.AddChild("Landing"), DrawOrder.Effects, glow.GroundRing(11f, 0.5f), Dust.Skirt(12, 1.5f), family.Shards(12, 3f, 1.2f));
    }

    /// <summary>
    /// Unscaled, so that these run in real time even while the world's time is slowed or stopped.
    /// </summary>
    private static ParticleSystem Cinematic(SceneObject owner, int order, params Emission[] layers) =>
        owner.Add(new ParticleSystem(layers) { Order = order, Unscaled = true, PlayOnEnable = false });

    /// <summary>
    /// A shot lands with its family's Burst, the same effect that the family's ordinary missiles
    /// leave, so a change to that burst shows in both.
    /// </summary>
    private static void Shot(World world, EffectEnum key, Family family, string picture, float spin = 0f) => world.Effect(key, fx => fx
        .Lob(1.5f)
        .Tune<SkillShoot>(shot => shot.speed = ShotSpeed)
        .Hits(family.Burst)
        .Sound("pellax3rd")
        .Ribbon(family.Glow, 1.1f)
        .Show(family.Glow.Halo(4f), family.Glow.Shed(40f), family.Glow.One($"enemies/missiles#{picture}", 1.25f, 3f) with { Spin = spin }));

    /// <summary>
    /// The common part of the eruptions: the hit area, the sound, the ground mark, a glow and a
    /// ring. The sparks keep within 35 degrees of straight up (55 to 125). It returns the builder,
    /// so that each boss can chain its own layers after these.
    /// </summary>
    private static EffectBuilder Eruption(EffectBuilder fx, Element glow, string sound) => fx
        .Area(EruptionWidth)
        .Sound(sound)
        .Under(glow.Mark(3.2f))
        .Behind(glow.Glow(5.5f, 0.7f) with { Y = 1.8f })
        .Show(glow.GroundRing(5f), glow.Sparks(8, 4.5f) with { Heading = (55f, 125f) });

    /// <summary>
    /// The delay is taken off the life, so that pieces which start apart still finish together. A
    /// delay of 0.04 leaves a life of 0.86, and both add up to 0.9. Keep delays below 0.9, or
    /// nothing is left to show.
    /// </summary>
    private static Emission Rising(Element glow, string picture, float size = 1f, float x = 0f, float lean = 0f, float delay = 0f) =>
        glow.Rise($"enemies/eruptions#{picture}", size, 0.9f - delay) with { X = x, Rotation = lean, Delay = delay };

    /// <summary>
    /// The middle crag swaps the single size and lean from Rising for ranges, so it varies from one
    /// eruption to the next. The two small ones lean opposite ways on either side of it.
    /// </summary>
    private static void Crags(EffectBuilder fx) => Eruption(fx, Outland, "Quarvex")
        .Behind(Rising(Outland, "crag") with { Size = (0.9f, 1.2f), Rotation = (-9f, 9f) })
        .Show(Rising(Outland, "crag", 0.4f, -0.7f, 24f, 0.04f), Rising(Outland, "crag", 0.34f, 0.7f, -28f, 0.07f))
        .Show(Dust.Skirt(6, 0.9f), Family.Outland.Shards(8, 4f, 1.2f));

    private static void Geyser(EffectBuilder fx) => Eruption(fx, LostCity, "energyWave")
        .Behind(Rising(LostCity, "geyser", 1.15f) with { SizeCurve = [0.8f, 1f, 0.95f, 1.02f, 0.96f, 1f, 0.9f] })
        .Show(
            LostCity.Rise("splash", 2.6f),
            LostCity.Fountain(22, 7f, 0.6f),
            LostCity.RisingLines(40f, 16f) with { Duration = 0.6f, X = (-0.5f, 0.5f) });

    private static void Reef(EffectBuilder fx) => Eruption(fx, LostCity, "frk18_3rd")
        .Behind(Rising(LostCity, "coral") with { Size = (0.9f, 1.25f), Rotation = (-8f, 8f) })
        .Show(Rising(LostCity, "coral", 0.4f, 0.6f, -18f, 0.06f), Family.LostCity.Shards(6, 3.5f, 1.2f))
        .Show(LostCity.Updraft(18f, 0.55f, "bubble", 5f) with { Duration = 0.5f });

    /// <summary>
    /// The middle blade has no delay and comes up first; the outer two follow after 0.05 and 0.09
    /// seconds.
    /// </summary>
    private static void Swords(EffectBuilder fx) => Eruption(fx, Arena, "slash")
        .Behind(Rising(Arena, "blade", 0.7f, -0.45f, 17f, 0.05f), Rising(Arena, "blade", 0.7f, 0.45f, -17f, 0.09f))
        .Behind(Rising(Arena, "blade", 1.05f))
        .Show(Dust.Skirt(6, 0.8f), Family.Arena.Shards(6, 3.5f), Sun.Flash(2.2f, "flare", 0.3f) with { Y = 4.7f, Delay = 0.12f });

    /// <summary>
    /// The height starts at a tenth, overshoots to 1.15, flickers about its full size and sinks to
    /// nothing at the end.
    /// </summary>
    private static void Pyre(EffectBuilder fx) => Eruption(fx, EvilCrop, "pyrak")
        .Behind(Rising(EvilCrop, "pyre", 1.05f) with { HeightCurve = [0.1f, 1.15f, 0.95f, 1.08f, 0.94f, 1.06f, 0.92f, 0.9f, 0.6f, 0f] })
        .Show(EvilCrop.Updraft(20f, 0.9f, "flame flame2", 9f) with { Duration = 0.55f }, Family.EvilCrop.Shards(5, 3f));

    /// <summary>
    /// The negative aspect mirrors one bramble, so that the same picture does not plainly repeat
    /// beside itself.
    /// </summary>
    private static void Thicket(EffectBuilder fx) => Eruption(fx, EvilCrop, "verdax2nd")
        .Behind(
            Rising(EvilCrop, "bramble", 0.8f, 0.4f, -14f, 0.06f) with { Aspect = new Vector2(-1f, 1f) },
            Rising(EvilCrop, "bramble", 1.1f, -0.1f, 6f) with { Spin = -12f })
        .Show(Rising(EvilCrop, "bramble", 0.45f, -0.6f, 22f, 0.1f), Family.EvilCrop.Shards(6, 3.5f), Dust.Skirt(5, 0.8f));

    private static void Bell(EffectBuilder fx)
    {
        // The seconds the bell takes to drop. Everything that answers the impact is delayed by
        // this much, so changing it here keeps them all in step.
        const float Fall = 0.08f;
        // One base for two particles that pass as a single bell. The first falls from 6 at 6 /
        // 0.08 = 75 a second, so it reaches the ground just as its life ends. The second appears
        // there at that moment, squashed to 0.8, and springs back to full height.
        var bell = OldTower.One("enemies/eruptions#bell", 0.85f, 0.85f);
        Eruption(fx, OldTower, "electricWave")
            .Behind(
                OldTower.One("pillar", 9f, 0.3f) with { Aspect = new Vector2(0.5f, 1f), AlphaCurve = Curves.Fade },
                bell with { Life = Fall, Y = 6f, Drift = new Vector2(0f, -6f / Fall) },
                bell with { Delay = Fall, HeightCurve = [0.8f, 1.06f, 0.97f, 1f, 1f, 1f, 1f, 1f], AlphaCurve = Curves.LateFade })
            .Show(
                OldTower.Ring(5f, "ring", 0.35f) with { Y = 1.5f, Delay = Fall, Burst = 2, Stagger = 0.2f },
                OldTower.Scatter(5, 2.4f, 1.2f, "bolt bolt2 bolt3") with { Y = 1.5f, Delay = Fall, Gravity = 0f, Life = (0.2f, 0.35f) },
                Family.OldTower.Shards(7, 3f) with { Delay = Fall });
    }
}
