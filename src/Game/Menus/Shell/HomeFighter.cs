/*
 * Refreshes the figure, portrait, name, epithet and rank together, either when the shell raises
 * FighterChanged or when LateUpdate finds that the language has changed.
 */
using Morvane.Data;

namespace Morvane.UI;

/// <summary>Keeps the home screen showing the fighter in use, named in the current language.</summary>
public sealed class HomeFighter(
    MainMenuCanvas shell, FighterStage skeletonGraphics, FighterPortrait imgAva, Label name, Label epithet, RankBadge rank) : Component
{
    /// <summary>
    /// The language of the last Show. Storing it there keeps LateUpdate from rebuilding the display
    /// every frame.
    /// </summary>
    private string? namedIn;

    protected override void Awake() => shell.FighterChanged += Show;

    protected override void LateUpdate()
    {
        if (namedIn != World.Localization.Language)
        {
            Show(ObjectPooling.THIS.SelectedFighter);
        }
    }

    private void Show(ElementDataCharacter fighter)
    {
        var form = fighter.normalFormName;
        namedIn = World.Localization.Language;
        skeletonGraphics.Show(form);
        imgAva.Show(form);
        name.Text = FighterLooks.NameOf(form);
        FighterLooks.ShowEpithet(epithet, form);
        rank.Show(ObjectPooling.THIS.dataCharacter.GetRank(form));
    }
}
