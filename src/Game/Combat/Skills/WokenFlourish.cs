namespace Morvane.Combat;

/// <summary>The part of a skill's show that is kept for the woken form, where both forms launch the same object.</summary>
public sealed class WokenFlourish(SceneObject flourish) : Component
{
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            flourish.SetActive(value);
        }
    }
}
