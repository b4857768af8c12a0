/*
 * Presents the fighter named by Hub.nameTrial, refilled at each opening. Accepting leads through a
 * rewarded video, and refusing goes straight to the match.
 */
using Morvane.Data;
using Morvane.Services;
using Morvane.UI;

namespace Morvane.GamePlay.UI;

/// <summary>The offer to play one level as a locked fighter, for a video.</summary>
public sealed class PanelTrialPlayer : PanelBase
{
    public SkeletonGraphic skeletonGraphicCharacter = null!;
    public Image imgAura = null!;
    public Label txtName = null!;
    public RankBadge rank = null!;
    public Label txtAttack = null!;
    public Label txtHealth = null!;

    protected override bool OpensByItself => true;

    /// <summary>
    /// The trial starts only from the granted callback; without a video controller the press does
    /// nothing.
    /// </summary>
    public void Button_YesTryit() => ObjectPooling.VidrelleController?.ShowRewardedAd(TypeAds.Trial, this, granted: Match.Button_YesTryit);

    public void Button_NoThanks() => Match.Button_NothanksTrial();

    protected override void FirstOpenPanel()
    {
        var form = Hub.GetDataCollectElementByName(Hub.nameTrial)!.FirstTemplate();
        var stats = Hub.dataCharacter.GetPrivateData(form)!;
        Hub.LoadSkeletonIdle(skeletonGraphicCharacter, form);
        // The skin is read after LoadSkeletonIdle, so the accent belongs to this fighter. Only the
        // colour changes: the aura keeps its own alpha.
        imgAura.Color = skeletonGraphicCharacter.Skin!.Accent.WithAlpha(imgAura.Color.A);
        txtName.Text = stats.strName;
        rank.Show(stats.rank);
        txtAttack.Write($"{stats.atk.Value:0}");
        txtHealth.Write($"{stats.maxHp.Value}");
    }
}
