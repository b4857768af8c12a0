using Morvane.Data;

namespace Morvane.Combat;

/// <summary>A trigger box that a fighter carries, which hurts the fighters of the other side who enter it.</summary>
public abstract class FighterBox : Component, ITriggerListener
{
    private const float SparkHeight = 1.5f;
    private const float SparkSpacing = 1.6f;

    private (long Frame, float X) lastSpark;

    public BaseController m_Base = null!;

    protected static SoundManager Sounds => ObjectPooling.SoundManager!;

    public void OnTriggerEnter(Collider other)
    {
        var opposingSide = m_Base.isPlayer ? Layers.Enemy : Layers.Player;
        if (other.Owner.Layer == opposingSide && other.Owner.Get<BaseController>() is { } victim)
        {
            Hit(victim);
        }
    }

    protected abstract void Hit(BaseController victim);

    protected void ShowSpark(BaseController victim, bool isHeavy)
    {
        // One blow through a huddle shows one spark, or their glows would add up to a blot.
        if (lastSpark.Frame == Time.Frame && MathF.Abs(lastSpark.X - victim.Position.X) < SparkSpacing)
        {
            return;
        }

        lastSpark = (Time.Frame, victim.Position.X);
        var look = victim.isDefending ? HitLook.Blocked : isHeavy ? HitLook.Heavy : HitLook.Plain;
        new EffectSpawn(EffectEnum.HitAtkFx, victim.Position + new Vector2(0f, SparkHeight), m_Base.isRight) { Look = look }.Send();
    }
}
