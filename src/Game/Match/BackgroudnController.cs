namespace Morvane.GamePlay;

/// <summary>A fight background: its four layers from the sky to the ground, for the match to hand to the camera.</summary>
public sealed class BackgroudnController : Component
{
    public required SceneObject[] objLayers;
}
