using Morvane.UI;

namespace Morvane.GamePlay.UI;

/// <summary>An open panel on the match's stack.</summary>
public sealed record ClassStack(CanvasGroup cg, LEVEL_POPUP levelPopup)
{
    public void Show() => cg.Show();

    public void Hide() => cg.Hide();
}
