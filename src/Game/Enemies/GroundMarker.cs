using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Enemies;

/// <summary>The red mark on the ground that means "this will hurt". Its picture is its first child.</summary>
public sealed class GroundMarker : Component
{
    private CreepController? caller;

    /// <param name="spot">Its middle.</param>
    /// <param name="seconds">How long it stays, in game time.</param>
    /// <param name="size">At 1 it reaches one unit to either side.</param>
    /// <param name="caller">The enemy that may take it back early, if any.</param>
    public static void Show(Vector2 spot, float seconds, Vector2 size, CreepController? caller = null) =>
        ObjectPooling.THIS.CallBackPooledObject(EffectEnum.CreepAlarm, (spot, seconds, size, caller), static (shown, order) =>
        {
            if (order.caller is { isDead: true })
            {
                return;
            }

            // Its timer starts when it is activated, so the lifetime has to come first.
            shown.Require<DisableWithTime>().time = order.seconds;
            shown.Position = order.spot;
            shown.Children[0].LocalScale = order.size;
            shown.SetActive(true);
            var marker = shown.Require<GroundMarker>();
            marker.caller = order.caller;
            order.caller?.KeepAlarm(marker);
        });

    /// <summary>Hides the marker, unless it has run out and somebody else has it by now.</summary>
    internal void Withdraw(CreepController enemy)
    {
        if (caller == enemy)
        {
            ObjectPooling.THIS.ReturnToQueue(EffectEnum.CreepAlarm, Owner);
        }
    }

    protected override void OnDisable() => caller = null;
}
