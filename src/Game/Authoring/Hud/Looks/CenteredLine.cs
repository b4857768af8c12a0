namespace Morvane.Authoring;

/// <summary>Keeps whichever of its object's children are active in a centred line, a fixed step apart.</summary>
internal sealed class CenteredLine(Vector2 step) : Component
{
    protected override void LateUpdate()
    {
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            count += Owner.Children[i].IsActive ? 1 : 0;
        }

        var place = (1 - count) / 2f;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].IsActive)
            {
                Owner.Children[i].LocalPosition = step * place++;
            }
        }
    }
}
