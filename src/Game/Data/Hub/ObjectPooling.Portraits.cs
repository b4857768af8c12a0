namespace Morvane.Data;

// A figure's skin bears its name. The renderer draws its pictures in the background, so nothing here has to wait.
public sealed partial class ObjectPooling
{
    /// <summary>Shows a figure standing idle in one or two views. A name without a skin leaves the first view hidden.</summary>
    public void LoadSkeletonIdle(SkeletonGraphic view, CharacterName characterName, SkeletonGraphic? second = null)
    {
        var skin = characterName.ToString();
        view.Enabled = World.Skeletons.Contains(skin);
        if (view.Enabled)
        {
            view.SetSkin(skin);
            second?.SetSkin(skin);
        }
    }

    public void LoadSkeletonIdleNPC(SkeletonGraphic view, CharacterName characterName) => LoadSkeletonIdle(view, characterName);

    public Sprite? LoadSpriteAvatar(CharacterName characterName) =>
        World.Skeletons.Contains(characterName.ToString()) ? World.Skeletons.Skin(characterName.ToString()).Portrait : null;
}
