using Morvane.GamePlay;

namespace Morvane.Enemies;

/// <summary>Draws an enemy a little nearer or farther at each spawn, so that a crowd has depth. The rules know nothing of it.</summary>
/// <param name="figure">The enemy's skeleton, on a child of its own.</param>
/// <param name="nearest">The nearest lane it may take; 0 is the player's own.</param>
/// <param name="farthest">The farthest.</param>
public sealed class Lane(SkeletonView figure, int nearest, int farthest) : Component
{
    private const float Depth = 0.06f;

    protected override void OnEnable()
    {
        var lane = World.Decoration.Range(nearest, farthest + 1);
        figure.Owner.LocalPosition = new Vector2(0f, lane * Depth);
        figure.GroundY = GameManager.GroundY + (lane * Depth);
        figure.Order = DrawOrder.Figures - lane;
    }
}
