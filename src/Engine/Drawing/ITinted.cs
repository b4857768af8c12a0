namespace Morvane.Engine;

/// <summary>A component with one colour, which tweens can fade.</summary>
public interface ITinted
{
    SceneObject Owner { get; }

    Color Color { get; set; }
}
