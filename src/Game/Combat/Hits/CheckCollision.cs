using Morvane.Data;

namespace Morvane.Combat;

/// <summary>For finding out why a box does not hit: put on its object, it logs whatever the box touches.</summary>
public sealed class CheckCollision : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        World.Log.Info(other.Owner.Name);
        if (other.Owner.Layer == Layers.Ground)
        {
            World.Log.Info("Here:");
        }
    }
}
