namespace Morvane.Engine;

/// <summary>A component on a collider's object that hears, once per entry, of contacts in which either side is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>A component on a collider's object that hears, once per entry, of contacts between two solid colliders.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other);
}
