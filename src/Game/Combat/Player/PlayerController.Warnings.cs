namespace Morvane.Combat;

// The arrows at the edges of the screen that lead to enemies out of sight.
public abstract partial class PlayerController
{
    /// <summary>The arrows are up to date. The match clears this when an enemy comes or dies.</summary>
    public bool helpEnemy;

    private void PointOutEnemies()
    {
        if (HasEnemy())
        {
            helpEnemy = false;
            ShowArrows(left: false, right: false);
        }
        else if (!helpEnemy)
        {
            helpEnemy = true;
            ShowArrows(CheckMovebackLeft(), CheckMovebackRight());
        }
    }

    private static void ShowArrows(bool left, bool right)
    {
        Match.objWarningLeft?.SetActive(left);
        Match.objWarningRight?.SetActive(right);
    }
}
