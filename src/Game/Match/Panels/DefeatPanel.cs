namespace Morvane.GamePlay.UI;

/// <summary>A lost fight's result. It pays at once, and points to the heroes screen when a new fighter is affordable.</summary>
public abstract class DefeatPanel : ResultPanel
{
    public Image imgFallenMask = null!;
    public SceneObject objTryNewHero = null!;

    protected void ShowDefeat(float gold, float gems)
    {
        imgFallenMask.Sprite = Likeness.Emblem(Likeness.PlayersForm);
        Owe(gold, gems);
        Credit();
        objTryNewHero.SetActive(Hub.CheckReadyBought());
    }
}
