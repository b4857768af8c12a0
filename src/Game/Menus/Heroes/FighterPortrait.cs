using Morvane.Data;

namespace Morvane.UI;

/// <summary>A fighter's head and shoulders on a ground of its own colour.</summary>
public sealed class FighterPortrait(Image ground, Image bust) : Component
{
    private static readonly Color GroundShade = new(0.84f, 0.84f, 0.9f);
    private static readonly Color LockedGround = Color.Hex(0x363a5a);
    private static readonly Color LockedBust = Color.Hex(0x8f93bd);

    /// <summary>Has a portrait that this may soon show rasterised ahead of time.</summary>
    public void Preload(CharacterName form, bool isLocked)
    {
        var portrait = FighterLooks.SkinOf(form).Portrait;
        World.Art.Preload(portrait, bust.Size.X / portrait.Bounds.Width, isLocked ? SpriteLook.Grey : SpriteLook.Normal);
    }

    public void Show(CharacterName form, bool isLocked = false)
    {
        var skin = FighterLooks.SkinOf(form);
        bust.Sprite = skin.Portrait;
        bust.IsGrey = isLocked;
        bust.Color = isLocked ? LockedBust : Color.White;
        ground.Color = isLocked ? LockedGround : skin.ColorOf("top") * GroundShade;
    }
}
