namespace Morvane.Engine;

/// <summary>The moments of a frame at which components are called, in order.</summary>
internal enum Phase
{
    Start,
    FixedUpdate,
    Update,
    Animators,
    Skeletons,
    BoneFollowers,
    Particles,
    LateUpdate,
}

/// <summary>An engine component that advances in one of the animation phases, between Update and LateUpdate.</summary>
internal interface IAnimated
{
    /// <summary>The same for every instance of a class.</summary>
    Phase Phase { get; }

    void Animate();
}
