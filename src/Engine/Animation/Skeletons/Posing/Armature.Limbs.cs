namespace Morvane.Engine;

internal sealed partial class Armature
{
    private const float UpperArmLength = 56f;
    private const float ForearmLength = 52f;
    private const float WristToGrip = 20f;
    private const float LegBoneLength = 76f;
    private const float HipHalfWidth = 11f;
    private const float FootLength = 46f;
    private const float HandSpacing = 38f;
    private const float GroundClearance = 16f;

    /// <summary>How much of a weapon's swing about the grip the fist shares; more would look like a broken wrist.</summary>
    private const float WristShare = 0.55f;

    // A striking limb grows for the moment of the blow, which is what makes it snap.
    private const float ArmStretch = 0.5f;
    private const float LongestLegStretch = 1.22f;

    private void SolveArms(in Pose pose, in Matrix3x2 torso)
    {
        // A broad chest twists less, or its back would be left behind as a hump.
        var twist = pose.Of(Channel.Twist) / MathF.Max(1f, build.Torso.X * 0.9f);
        var wrist = build.WeaponLength > 0f ? pose.Of(Channel.NearWrist) : 0f;
        var near = new Arm(pose.Of(Channel.NearUpper), pose.Of(Channel.NearFore), wrist, pose.Of(Channel.NearSwell));
        var (grip, aim) = PinArm(Joint.NearUpper, Vector2.Transform(new Vector2(twist - 33f, -86f), torso), near, pose);

        var far = new Arm(pose.Of(Channel.FarUpper), pose.Of(Channel.FarFore), pose.Of(Channel.FarWrist), pose.Of(Channel.FarSwell));
        var farShoulder = Vector2.Transform(new Vector2(33f - (twist / 2f), -88f), torso);
        if (pose.Of(Channel.Grip) > 0f)
        {
            var hold = Along(grip, aim, HandSpacing * build.Hands * (build.WeaponLength > 0f ? 1f : 0.5f));
            far = TakeHold(far, hold - farShoulder, pose.Of(Channel.Grip));
        }

        var (farGrip, _) = PinArm(Joint.FarUpper, farShoulder, far, pose);
        Pin(Joint.Shield, farGrip, pose.Of(Channel.Lean) * 0.3f);
    }

    private Arm TakeHold(Arm free, Vector2 offset, float weight)
    {
        var toGrip = (ForearmLength * build.Arms.Y) + (WristToGrip * build.Hands);
        var (upper, fore) = ReachFor(offset, UpperArmLength * build.Arms.Y, toGrip, bend: -1f);
        return new Arm(
            free.Upper + (Geometry.Turn(free.Upper, upper) * weight),
            free.Fore + (Geometry.Turn(free.Fore, fore) * weight),
            free.Wrist * (1f - weight),
            free.Swell);
    }

    /// <returns>The middle of the fist, and the angle of what it holds.</returns>
    private (Vector2 Grip, float Aim) PinArm(Joint upper, Vector2 shoulder, Arm arm, in Pose pose)
    {
        var stretch = 1f + (arm.Swell * ArmStretch);
        var (upperLength, foreLength) = (UpperArmLength * build.Arms.Y * stretch, ForearmLength * build.Arms.Y * stretch);
        var toGrip = WristToGrip * build.Hands * (1f + arm.Swell);
        var spin = pose.Of(Channel.Spin);
        var aim = arm.Fore + 90f + arm.Wrist;

        arm = arm with { Upper = AboveGround(shoulder, arm.Upper, upperLength, spin) };
        var elbow = Along(shoulder, arm.Upper, upperLength);
        arm = arm with { Fore = AboveGround(elbow, arm.Fore, foreLength + toGrip, spin) };
        var wrist = Along(elbow, arm.Fore, foreLength);
        var hand = arm.Fore + (Geometry.Turn(0f, arm.Wrist) * WristShare);
        var grip = Along(wrist, hand, toGrip);
        aim = AboveGround(grip, aim, build.WeaponLength, spin);

        // Past the vertical the plate turns back, so that it never flips over as the arm circles.
        var shrug = 62f * float.SinPi(arm.Upper / 180f);
        Pin(upper, shoulder, -arm.Upper, new Vector2(1f, stretch));
        Pin(upper + 1, shoulder, (pose.Of(Channel.Lean) * 0.3f) - shrug);
        Pin(upper + 2, elbow, -arm.Fore, new Vector2(stretch));
        Pin(upper + 3, wrist, -hand, new Vector2(1f + arm.Swell));
        Pin(upper + 4, grip, 90f - aim);
        return (grip, aim);
    }

    /// <summary>Raises a bone that would go into the ground, so that a smash lands on it with any arm and any weapon.</summary>
    private float AboveGround(Vector2 from, float angle, float length, float spin)
    {
        var room = MathF.Max(0f, (-Vector2.Transform(from, root).Y / build.Size) - GroundClearance);
        if (length <= room)
        {
            return angle;
        }

        var steepest = float.RadiansToDegrees(MathF.Acos(room / length));
        var fromDown = Geometry.Turn(spin, angle);
        return MathF.Abs(fromDown) < steepest ? spin + MathF.CopySign(steepest, fromDown) : angle;
    }

    private void SolveLegs(in Pose pose, float clock)
    {
        var near = PinLeg(Joint.NearThigh, -1f, pose.Of(Channel.NearFootX), pose.Of(Channel.NearFootLift), pose.Of(Channel.NearFootTilt));
        var far = PinLeg(Joint.FarThigh, 1f, pose.Of(Channel.FarFootX), pose.Of(Channel.FarFootLift), pose.Of(Channel.FarFootTilt));

        // The thighs push the flaps about, and the wind does the rest.
        var wind = MathF.Min(pose.Of(Channel.Wind), 1.5f);
        var flutter = MathF.Sin(clock * 3.4f) * 2f + (MathF.Sin(clock * 21f) * 3.5f * wind);
        var trailing = MathF.Min(near, far);
        Pin(Joint.FrontFlap, hip, (MathF.Max(near, far) * -0.52f) + (flutter * 0.4f));
        Pin(Joint.BackFlap, hip, 8f - (trailing * (trailing < 0f ? 0.6f : 0.15f)) + (wind * 18f) + flutter);
    }

    /// <returns>The thigh's angle.</returns>
    private float PinLeg(Joint thigh, float side, float x, float lift, float tilt)
    {
        // A raised heel pivots on the toe, which stays on the ground.
        var (sin, cos) = float.SinCosPi(Math.Clamp(tilt, 0f, 60f) / 180f);
        var tiptoe = (FootLength * sin) - (AnkleHeight * (1f - cos));
        var socket = hip + new Vector2(side * HipHalfWidth * build.Torso.X, 2f);
        var stance = side * HipHalfWidth * (build.Torso.X - build.Legs.Y);
        var target = new Vector2((x * build.Legs.Y) + stance, -AnkleHeight - MathF.Max(tiptoe, lift * build.Legs.Y));

        var length = LegBoneLength * build.Legs.Y;
        var stretch = Math.Clamp(Vector2.Distance(socket, target) / (2f * length), 1f, LongestLegStretch);
        length *= stretch;
        var (upper, lower) = ReachFor(target - socket, length, length, bend: 1f);
        var knee = Along(socket, upper, length);
        Pin(thigh, socket, -upper, new Vector2(1f, stretch));
        Pin(thigh + 1, knee, -lower, new Vector2(1f, stretch));
        Pin(thigh + 2, Along(knee, lower, length), tilt, new Vector2(stretch));
        return upper;
    }

    private readonly record struct Arm(float Upper, float Fore, float Wrist, float Swell);
}
