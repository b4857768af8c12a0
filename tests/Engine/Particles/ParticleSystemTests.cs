/*
 * Checks how particles are born, move, outlive their emitter and draw on resources. The tests
 * spawn a system built from variations of one plain emission, run the world for a set time, and
 * compare the live count or the drawn positions with figures worked out from rate, speed and life.
 */
namespace Morvane.Tests;

public sealed class ParticleSystemTests
{
    private static readonly Emission Dot = new(Sprite.Solid) { Life = 1f, Heading = 0f };

    /// <summary>
    /// The burst gives 5 and the stream 20 a second for 0.5 s, which is 10 more. With time stopped
    /// the stream gives none unless it is unscaled. A life of 1 s outlasts the run of 0.8 s, so
    /// none has died when they are counted.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 15)]
    [InlineData(false, 0f, 5)]
    [InlineData(true, 0f, 15)]
    public void A_burst_comes_at_once_and_a_stream_on_its_own_clock(bool unscaled, float timeScale, int born)
    {
        using var world = TestWorld.Create();
        var system = new ParticleSystem(Dot with { Burst = 5, Rate = 20f, Duration = 0.5f }) { Unscaled = unscaled };
        TestWorld.Spawn(system);
        world.Time.Scale = timeScale;

        world.Run(0.8f);
        Assert.Equal(born, system.Count);

        world.Time.Scale = 1f;
        world.Run(2f);
        Assert.False(system.IsPlaying);
    }

    /// <summary>
    /// Heading 0 is mirrored to the left, and 4 units a second for 0.5 s makes -2. A particle that
    /// follows the emitter to 5 ends at 3, and one left in the world stays at -2.
    /// </summary>
    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, -2f)]
    public void Particles_fly_the_way_a_mirrored_emitter_faces_and_follow_it_unless_left_in_the_world(bool inWorld, float x)
    {
        using var world = TestWorld.Create();
        var emitter = TestWorld.Spawn(new ParticleSystem(Dot with { Burst = 1, Speed = 4f, InWorld = inWorld }));
        emitter.LocalScale = new Vector2(-1f, 1f);
        world.Step();

        emitter.Position = new Vector2(5f, 0f);
        world.Run(0.5f);

        Assert.Equal(x, Assert.Single(Drawn(world)).X, 0.01f);
    }

    [Fact]
    public void A_trail_outlives_its_shot_and_is_not_there_when_the_shot_is_used_again()
    {
        using var world = TestWorld.Create();
        var system = new ParticleSystem(Dot with { Burst = 1, Loops = true }, Dot with { Burst = 3, InWorld = true });
        var shot = TestWorld.Spawn(system);
        world.Step();

        shot.SetActive(false);
        // The shot's own particle goes with it, which leaves the three of the trail.
        Assert.Equal(3, Drawn(world).Count);

        world.Run(1.1f);
        shot.SetActive(true);
        Assert.Empty(Drawn(world));
    }

    [Fact]
    public void A_running_show_allocates_nothing_and_leaves_the_rules_chance_alone()
    {
        using var world = TestWorld.Create(seed: 7);
        var beam = new BeamRenderer(new BeamStrip(Sprite.Solid, Height: 1f, Scroll: 31f));
        TestWorld.Spawn(beam, new ParticleSystem(Dot with { Rate = 200f, Speed = (1f, 5f), Gravity = 9f, Orbit = 90f }));
        beam.Length = 17.3f;
        var list = new DrawList();
        // At 200 a second with a life of 1 s, deaths balance births after the first second, so the
        // measured frames run at a steady count.
        world.Run(2f);
        world.Draw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            world.Step();
            world.Draw(list);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The world's next random value must still be the first one that seed 7 gives, which shows
        // that the particles took none from it.
        Assert.Equal(new RandomSource(7).Value, world.Random.Value);
    }

    private static List<Vector2> Drawn(World world)
    {
        var list = new DrawList();
        world.Draw(list);
        // Draw commands are in view coordinates, so the view transform for a camera at the origin
        // is inverted to get world positions back.
        Matrix3x2.Invert(View.WorldToView(Vector2.Zero, View.UnitsHigh), out var toWorld);
        return [.. list.Commands.ToArray().Select(command => Vector2.Transform(command.Matrix.Translation, toWorld))];
    }
}
