namespace Morvane.GamePlay;

/// <summary>Turns the particles of its object's system red as they enter a zone of the world.</summary>
public sealed class CoinDrop(Rect zone) : Component
{
    private static readonly Color Red = Color.Hex(0xff0000);

    private ParticleSystem ps = null!;

    protected override void Start() => ps = Owner.Require<ParticleSystem>();

    protected override void LateUpdate() => ps.Dye(zone, Red);
}
