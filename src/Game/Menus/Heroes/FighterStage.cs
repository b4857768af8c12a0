/*
 * Swaps the fighter on show and plays a short entrance, in which it grows to full size while
 * fading in over half that time.
 */
using Morvane.Data;

namespace Morvane.UI;

/// <summary>A fighter on its pedestal, in the light of its own colour.</summary>
public sealed class FighterStage(SkeletonGraphic figure, Image light) : Component
{
    private const float ArrivalSeconds = 0.22f;
    private const float ArrivalScale = 0.92f;

    public void Show(CharacterName form)
    {
        var skin = FighterLooks.SkinOf(form);
        // Showing the same skin again must not restart the entrance.
        if (figure.Skin == skin)
        {
            return;
        }

        figure.SetSkin(skin.Name);
        figure.Preload(World.Art);
        light.Color = skin.ColorOf("top").WithAlpha(light.Color.A);
        // An unfinished entrance would otherwise go on driving the scale that is reset below.
        Owner.KillTweens();
        Owner.LocalScale = new Vector2(ArrivalScale);
        Owner.ScaleTo(1f, ArrivalSeconds).Eased(Ease.OutBack).Unscaled();
        figure.Color = Color.White.WithAlpha(0f);
        figure.FadeTo(1f, ArrivalSeconds / 2f).Unscaled();
    }

    public void Celebrate() => figure.Play("win", loop: false);
}
