namespace Morvane.Engine;

/// <summary>Carries its object along at each physics step. It has unit mass and never turns by itself.</summary>
public sealed class Body : SmoothMotion
{
    /// <summary>How fast a body that slides along something solid slows down, in units per second squared.</summary>
    private const float Friction = 8f;

    private Vector2 force;
    private Vector2? destination;

    /// <summary>A kinematic body ignores gravity, forces and solid colliders; a dynamic one obeys them.</summary>
    public bool IsKinematic { get; set; } = true;

    /// <summary>Units per second. Back to zero whenever the object is deactivated.</summary>
    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1f;

    /// <summary>The way covered in the last step.</summary>
    internal Vector2 Travel { get; private set; }

    private protected override Vector2 StepLag => Travel * (Time.StepFraction - 1f);

    /// <summary>Goes to a point during the next step, in place of following the velocity, touching whatever lies on the way.</summary>
    public void MovePosition(Vector2 position) => destination = position;

    /// <summary>Accelerates a dynamic body during the next step.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    internal void Advance()
    {
        if (!IsKinematic)
        {
            Velocity += ((PhysicsWorld.Gravity * GravityScale) + force) * GameTime.StepLength;
        }

        Travel = Vector2.Zero;
        Shift((destination - Position) ?? (Velocity * GameTime.StepLength));
        destination = null;
        force = Vector2.Zero;
    }

    /// <summary>Backs out of something solid that lies in the direction of the normal.</summary>
    internal void Block(Vector2 normal, float depth)
    {
        Shift(-normal * depth);
        var into = Vector2.Dot(Velocity, normal);
        if (into > 0f)
        {
            Velocity = Geometry.MoveTowards(Velocity - (normal * into), Vector2.Zero, Friction * GameTime.StepLength);
        }
    }

    private protected override void OnRunningChanged()
    {
        base.OnRunningChanged();
        if (!IsRunning)
        {
            Velocity = Travel = force = Vector2.Zero;
            destination = null;
        }
    }

    private void Shift(Vector2 by)
    {
        if (by != Vector2.Zero)
        {
            Position += by;
            Travel += by;
            Stepped += by;
        }
    }
}
