/*
 * Fills a world with walking figures and trigger boxes. Each walker gets a body with a random
 * speed to the right, a collider and a two-state animation, while a Pacing component turns it
 * round at the edges. The whole tree is built under one root that is activated last. Positions,
 * speeds and swing times are drawn from the world's random source, so changing the order of the
 * draws changes the scene.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>The engine's load with no rules on it: figures with a body, a collider and an animator, pacing through a few sensors.</summary>
internal static class Parade
{
    private const float HalfWidth = 10f;
    private const float Ground = -4f;
    private const int Sensors = 5;

    public static void Build(World world, int bodies)
    {
        Layers.Install(world.Physics);
        var root = new SceneObject(nameof(Parade));
        for (var i = 0; i < bodies; i++)
        {
            var walker = root.AddChild("Walker", new Vector2(world.Random.Range(-HalfWidth, HalfWidth), Ground));
            walker.Layer = Layers.Enemy;
            walker.Add(new Pacing(walker.Add(new Body { Velocity = new Vector2(world.Random.Range(1f, 4f), 0f) })));
            walker.Add(new CapsuleCollider { Size = new Vector2(1f, 2f), Offset = Vector2.UnitY });

            var graph = new AnimatorGraph();
            var (walk, swing) = (graph.Loop("walk"), graph.State("attack_swing"));
            // Each walker waits its own 1 to 3 seconds before a swing, so the swings don't fall
            // together.
            walk.After(world.Random.Range(1f, 3f), swing);
            swing.AtEnd(walk);
            walker.Add(new Animator(walker.AddChild("Figure").Add(new SkeletonView(nameof(CharacterName.MeleeCreep1))))).Load(graph);
        }

        for (var i = 0; i < Sensors; i++)
        {
            // Centres the sensors in equal fifths of the width: x is -8, -4, 0, 4 and 8.
            var sensor = root.AddChild("Sensor", new Vector2(float.Lerp(-HalfWidth, HalfWidth, (i + 0.5f) / Sensors), Ground + 1f));
            sensor.Layer = Layers.BoxPlayer;
            sensor.Add(new BoxCollider { IsTrigger = true });
        }

        root.SetActive(true);
    }

    private sealed class Pacing(Body body) : Component
    {
        protected override void Update()
        {
            // True only past the edge and still heading outward. At x 10.1 moving right it turns;
            // on the next update the product is -10.1, so it doesn't turn back again.
            if (Position.X * MathF.Sign(body.Velocity.X) > HalfWidth)
            {
                body.Velocity = -body.Velocity;
                Owner.LocalScale = new Vector2(MathF.Sign(body.Velocity.X), 1f);
            }
        }
    }
}
