/*
 * Checks triggers, fast movers, resting bodies, ray and circle queries, and the smoothing of drawn
 * motion. The tests place fighters and triggers in one world with the game's layers installed, run
 * it for a short time, and read what was met from the list that a contact listener fills. Expected
 * values follow from the shapes: a fighter is a capsule 1 wide and 2 high that stands on its
 * position.
 */
using Morvane.Data;

namespace Morvane.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly World world = TestWorld.Create();

    /// <summary>
    /// The layers go in before a test spawns anything, because the tests count on them for who
    /// meets whom: a BoxPlayer trigger meets an enemy and passes over the player.
    /// </summary>
    public PhysicsTests() => Layers.Install(world.Physics);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_trigger_reports_each_entry_once_and_again_after_being_switched_off_and_on()
    {
        var enemy = Fighter(Layers.Enemy, x: 0.5f);
        Fighter(Layers.Player, x: 0.5f);
        var (box, met) = Trigger(Layers.BoxPlayer, new Vector2(0f, 1f));

        world.Run(0.2f);
        // The overlap lasts for the whole run, yet it is reported as one entry.
        Assert.Equal([enemy], met);

        box.SetActive(false);
        box.SetActive(true);
        world.Run(0.2f);
        Assert.Equal(2, met.Count);

        // Leaving and coming back counts as a new entry, the third after the first contact and the
        // switching off and on.
        enemy.Position = new Vector2(5f, 0f);
        world.Run(0.1f);
        enemy.Position = Vector2.Zero;
        world.Run(0.1f);
        Assert.Equal(3, met.Count);
    }

    [Fact]
    public void A_fast_shot_meets_everything_on_its_way_nearest_first()
    {
        var near = Fighter(Layers.Enemy, x: -3f);
        var far = Fighter(Layers.Enemy, x: -6f);
        var (shot, met) = Trigger(Layers.SkillPlayer, new Vector2(0f, 1f));
        // At 500 units a second, a sixtieth of a second covers more than 8 units. That passes both
        // enemies at once, so the physics has to find them along the way and put them in order.
        shot.Require<Body>().Velocity = new Vector2(-500f, 0f);

        world.Run(0.1f);

        Assert.Equal([near, far], met);
    }

    [Theory]
    [InlineData(0f, 1f, 4f, 0f, true)]
    [InlineData(0f, -1f, 4f, 0f, false)]
    [InlineData(0f, -1f, -4f, 0f, true)]
    [InlineData(45f, 1f, 3f, 2f, true)]
    [InlineData(45f, 1f, 4f, 0f, false)]
    public void A_beam_follows_rotation_and_mirroring(float rotation, float scaleX, float x, float y, bool touches)
    {
        Fighter(Layers.Enemy, x).Position = new Vector2(x, y);
        // The beam's box is 6 long and shifted by 3, so it starts at the owner and reaches 6 units
        // ahead at height 1. At 45 degrees it climbs through (3, 4), which touches the top of a
        // fighter standing at (3, 2) and passes far above one at (4, 0).
        var (beam, met) = Trigger(Layers.SkillPlayer, new Vector2(0f, 1f));
        (beam.Rotation, beam.LocalScale) = (rotation, new Vector2(scaleX, 1f));
        (beam.Require<Collider>().Size, beam.Require<Collider>().Offset) = (new Vector2(6f, 0.4f), new Vector2(3f, 0f));

        world.Run(0.1f);

        Assert.Equal(touches ? 1 : 0, met.Count);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-300f)]
    public void A_dynamic_body_comes_to_rest_on_the_ground(float fallSpeed)
    {
        // The centre is at -4.5 and the height is 1, so the surface lies at -4 and the capsule
        // comes to rest half a unit above it. At 300 units a second the body falls 5 units in a
        // sixtieth of a second, more than the ground is thick.
        var ground = TestWorld.Spawn(new BoxCollider { Size = new Vector2(100f, 1f), Offset = new Vector2(0f, -4.5f) });
        ground.Layer = Layers.Ground;
        var contacts = new Contacts();
        var body = new Body { IsKinematic = false, Velocity = new Vector2(2f, fallSpeed) };
        var drop = TestWorld.Spawn(body, new CapsuleCollider(), contacts);
        drop.Layer = Layers.Drop;

        world.Run(3f);

        Assert.Equal(-3.5f, drop.Position.Y, 0.01f);
        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.Equal([ground], contacts.Met);
    }

    [Fact]
    public void Rays_give_the_nearest_hits_first_and_circles_respect_rounded_ends()
    {
        SceneObject[] row = [Fighter(Layers.Enemy, x: 2f), Fighter(Layers.Enemy, x: 4f), Fighter(Layers.Enemy, x: 6f)];
        Fighter(Layers.Player, x: 7f);
        // Room for two hits while three enemies stand in line, so the farthest, at 2, is left out.
        var hits = new RayHit[2];

        Assert.Equal(2, world.Physics.RaycastAll(new Vector2(8f, 1f), -Vector2.UnitX, 10f, Layers.Enemy, hits));
        Assert.Equal([row[2], row[1]], hits.Select(hit => hit.Collider.Owner));
        // The ray starts at 8 and meets the side of the capsule at 6.5. The player at 7 is nearer
        // but on another layer.
        Assert.Equal(1.5f, hits[0].Distance, 0.01f);
        Assert.Null(world.Physics.Raycast(new Vector2(8f, 1f), -Vector2.UnitX, 1.4f, Layers.Enemy));
        // The rounded end is centred on (2, 1.5) with a radius of 0.5. The circle's centre is
        // about 0.78 from there, beyond the joint reach of 0.7, though it would touch the corner
        // of a box of the same size.
        Assert.Null(world.Physics.OverlapCircle(new Vector2(2.55f, 2.05f), 0.2f, Layers.Enemy));
        Assert.NotNull(world.Physics.OverlapCircle(new Vector2(2.55f, 1f), 0.2f, Layers.Enemy));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Steady_motion_is_drawn_evenly_between_steps_and_between_frames(bool byVelocity)
    {
        var mover = TestWorld.Spawn(new Body { Velocity = byVelocity ? new Vector2(6f, 0f) : Vector2.Zero });
        var shown = new List<float>();
        for (var frame = 0; frame < 20; frame++)
        {
            // Either way the mover gains 0.1 a frame: by its velocity of 6 over a sixtieth of a
            // second, or by hand before the step.
            mover.Position += byVelocity ? Vector2.Zero : new Vector2(0.1f, 0f);
            world.Step();
            foreach (var blend in new[] { 0.5f, 1f })
            {
                world.Draw(new DrawList(), blend);
                shown.Add(mover.DrawMatrix.Translation.X);
            }
        }

        // Two draws a frame split the 0.1 into steps of 0.05. The first four differences are left
        // out, so the evenness is asked for once the motion is under way.
        Assert.All(shown.Zip(shown.Skip(1)).Skip(4), pair => Assert.Equal(0.05f, pair.Second - pair.First, 0.001f));
    }

    [Fact]
    public void A_crowd_steps_without_allocating()
    {
        for (var i = 0; i < 160; i++)
        {
            Fighter(Layers.Enemy, x: i * 0.01f).Require<Body>().Velocity = new Vector2((i % 5) - 2f, 0f) * 0.01f;
        }

        Trigger(Layers.BoxPlayer, Vector2.One);
        // The first run takes the entries and the growth of buffers, so that the second measures
        // steady stepping.
        world.Run(0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();

        world.Run(0.5f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static SceneObject Fighter(Layer layer, float x)
    {
        var fighter = TestWorld.Spawn(new Body(), new CapsuleCollider { Size = new Vector2(1f, 2f), Offset = Vector2.UnitY });
        (fighter.Layer, fighter.Position) = (layer, new Vector2(x, 0f));
        return fighter;
    }

    /// <summary>
    /// The list returned is the one the listener goes on filling, so a test can read it again after
    /// later runs.
    /// </summary>
    private static (SceneObject Box, List<SceneObject> Met) Trigger(Layer layer, Vector2 position)
    {
        var contacts = new Contacts();
        var box = TestWorld.Spawn(new Body(), new BoxCollider { IsTrigger = true }, contacts);
        (box.Layer, box.Position) = (layer, position);
        return (box, contacts.Met);
    }

    private sealed class Contacts : Component, ITriggerListener, ICollisionListener
    {
        /// <summary>
        /// The capacity exceeds the crowd of 160, so noting its entries does not grow the list
        /// while allocations are measured.
        /// </summary>
        public List<SceneObject> Met { get; } = new(200);

        public void OnTriggerEnter(Collider other) => Met.Add(other.Owner);

        public void OnCollisionEnter(Collider other) => Met.Add(other.Owner);
    }
}
