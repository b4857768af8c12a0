/*
 * Fills the details of the heroes screen for one fighter. LoadInforCharacter makes an entry the
 * shown one, marks its card, and then calls ShowForm for the looks and stats and ShowUnlock for
 * the buy button. Button_Changeform only flips the previewed form; neither path changes which
 * fighter is in use.
 */
using Morvane.Data;

namespace Morvane.UI;

public sealed partial class UICharacterController
{
    public FighterStage skeletonGraphics = null!;
    public Label txtName = null!;
    public Label txtEpithet = null!;
    public RankBadge rank = null!;
    public StatRow txtAtk = null!;
    public StatRow txtHp = null!;
    public StatRow txtCrit = null!;
    public StatRow txtMp = null!;
    public Button btnChangeform = null!;

    /// <summary>The two forms' masks and their selection marks: the normal form, then the woken one.</summary>
    public Image[] imgForms = [];
    public SceneObject[] objFormMarks = [];

    /// <summary>Stands between the masks of a fighter that has no second form to preview.</summary>
    public SceneObject objFormArrow = null!;

    /// <summary>
    /// The form now previewed, true for the woken one; each load of a fighter sets it back to the
    /// normal form.
    /// </summary>
    private bool changeForm;

    public void Button_Changeform() => ShowForm(!changeForm);

    /// <summary>
    /// Also called with the fighter already shown, when the panel opens, to write its texts again.
    /// </summary>
    private void LoadInforCharacter(ElementDataCharacter entry)
    {
        shown = entry;
        _data.ForEach(item => item.Selected = item.Entry == entry);
        // Has to come before ShowForm, which reads Interactable as the sign that a second form
        // exists.
        btnChangeform.Interactable = entry.tranformState == TranformState.TranformNewMode;
        objFormArrow.SetActive(!btnChangeform.Interactable);
        imgForms[0].Sprite = FighterLooks.SkinOf(entry.normalFormName).Emblem;
        imgForms[1].Sprite = FighterLooks.SkinOf(entry.name).Emblem;
        ShowForm(woken: false);
        ShowUnlock();
    }

    private void ShowForm(bool woken)
    {
        changeForm = woken;
        objFormMarks[0].SetActive(btnChangeform.Interactable && !woken);
        objFormMarks[1].SetActive(woken);

        var forms = Hub.dataCharacter.listDataPrivate;
        // Stats are kept per form, not per roster entry; First throws if the form has no record in
        // the list.
        var form = forms.First(form => form.name == (woken ? shown.name : shown.normalFormName));
        skeletonGraphics.Show(form.name);
        txtName.Text = FighterLooks.NameOf(form.name);
        FighterLooks.ShowEpithet(txtEpithet, form.name);
        rank.Show(form.rank);
        // The bar's full length is the highest value among all forms in the list, so an attack of
        // 60 against a best of 120 fills half.
        txtAtk.Show(form.atk, forms.Max(other => other.atk.Value));
        txtHp.Show(form.maxHp, forms.Max(other => other.maxHp.Value));
        txtCrit.Show(form.crit, forms.Max(other => other.crit.Value), unit: "%");
        txtMp.Show(form.maxPower, forms.Max(other => other.maxPower.Value));
    }
}
