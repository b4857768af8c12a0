using System.Runtime.CompilerServices;

namespace Morvane.Engine;

/// <summary>A pose worked out on a build: a frame for every joint, in art pixels from the ground between the feet, y down.</summary>
internal sealed partial class Armature(Build build)
{
    private const float AnkleHeight = 22f;
    private const float LyingHeight = 27f;
    private const float NarrowestTurn = 0.55f;

    private static readonly Vector2 ChestPoint = new(8f, -68f);
    private static readonly Vector2 FacePoint = new(14f, -36f);
    private static readonly Vector2 ToePoint = new(26f, 10f);

    private Frames frames;

    /// <summary>From the upright body at standard size to the figure: spin, lift, turn and size.</summary>
    private Matrix3x2 root;

    private Vector2 hip;

    public ref readonly Matrix3x2 this[Joint joint] => ref frames[(int)joint];

    /// <param name="pose">The pose.</param>
    /// <param name="clock">Seconds, for the small motions that no clip spells out.</param>
    public void Solve(in Pose pose, float clock)
    {
        var tremble = pose.Of(Channel.Tremble) * MathF.Sin(clock * 85f);
        var standing = AnkleHeight + (pose.Of(Channel.HipHeight) * build.Legs.Y);
        hip = new Vector2((pose.Of(Channel.HipX) * build.Legs.Y) + tremble, -standing);
        root = RootOf(pose, standing);

        var lean = pose.Of(Channel.Lean);
        var torso = Geometry.Placement(hip, lean, build.Torso);
        var neck = Vector2.Transform(new Vector2(6f + build.Hunch, -104f + (build.Hunch * 0.7f)), torso);
        Pin(Joint.Hip, hip, lean * 0.45f);
        Pin(Joint.Torso, hip, lean);
        Pin(Joint.Head, neck, pose.Of(Channel.Head));
        Pin(Joint.Collar, neck + new Vector2(-3f, 2f), lean * 0.5f);
        Pin(Joint.Halo, neck + (new Vector2(0f, -42f) * build.Head), clock * 14f);

        SolveArms(pose, torso);
        SolveLegs(pose, clock);
    }

    public Vector2 PointOf(Bone bone) => bone switch
    {
        Bone.Hip => this[Joint.Hip].Translation,
        Bone.Chest => PointOn(Joint.Torso, ChestPoint * build.Torso),
        Bone.Head => PointOn(Joint.Head, FacePoint * build.Head),
        Bone.NearHand => this[Joint.NearGrip].Translation,
        Bone.FarHand => this[Joint.FarGrip].Translation,
        Bone.Hands => (PointOf(Bone.NearHand) + PointOf(Bone.FarHand)) / 2f,
        Bone.NearFoot => PointOn(Joint.NearFoot, ToePoint),
        Bone.FarFoot => PointOn(Joint.FarFoot, ToePoint),
        Bone.Weapon => PointOn(Joint.NearGrip, new Vector2(build.WeaponLength, 0f)),
        _ => Vector2.Zero,
    };

    public Vector2 PointOn(Joint joint, Vector2 point) => Vector2.Transform(point * build.Size, this[joint]);

    /// <summary>The point at a distance along a limb's angle.</summary>
    private static Vector2 Along(Vector2 from, float angle, float length) => from + (Geometry.Direction(90f - angle) * length);

    /// <summary>The angles of two bones that reach for a target. The middle joint bends forward for 1, backward for -1.</summary>
    private static (float First, float Second) ReachFor(Vector2 offset, float first, float second, float bend)
    {
        var distance = Math.Clamp(offset.Length(), MathF.Abs(first - second) + 1f, first + second - 0.01f);
        var aim = 90f - offset.Angle();
        return (aim + (bend * Corner(first, distance, second)), aim - (bend * Corner(second, distance, first)));
    }

    private static float Corner(float side, float otherSide, float opposite)
    {
        var cosine = ((side * side) + (otherSide * otherSide) - (opposite * opposite)) / (2f * side * otherSide);
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1f, 1f)));
    }

    private Matrix3x2 RootOf(in Pose pose, float standing)
    {
        var height = float.Lerp(standing, LyingHeight * build.Torso.X, pose.Of(Channel.Rest)) + pose.Of(Channel.Lift);
        var stretch = 1f + pose.Of(Channel.Stretch);

        // A cut-out seen edge-on would vanish, so a turn narrows it a little and then flips it.
        var facing = float.CosPi(pose.Of(Channel.Turn) / 180f);
        var width = MathF.CopySign(float.Lerp(NarrowestTurn, 1f, MathF.Abs(facing)), facing);
        return Matrix3x2.CreateTranslation(-hip)
            * Geometry.Placement(new Vector2(hip.X, -height), pose.Of(Channel.Spin), Vector2.One)
            * Matrix3x2.CreateScale(new Vector2(width / stretch, stretch) * build.Size);
    }

    // Pictures are painted at the build's size already, so the frames must not scale them by it again.
    private void Pin(Joint joint, Vector2 at, float clockwise, Vector2? scale = null) =>
        frames[(int)joint] = Geometry.Placement(at, clockwise, (scale ?? Vector2.One) / build.Size) * root;

    [InlineArray((int)Joint.FarFoot + 1)]
    private struct Frames
    {
        private Matrix3x2 first;
    }
}
