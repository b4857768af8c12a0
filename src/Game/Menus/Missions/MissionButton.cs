using Morvane.Data;

namespace Morvane.UI.Achievement;

/// <summary>A mission's button, which leads to where it is done, claims it, or is spent.</summary>
/// <param name="Button">The button.</param>
/// <param name="Label">On its face.</param>
/// <param name="Looks">Its face and ink for going, for claiming, and for neither.</param>
public sealed record MissionButton(Button Button, Label Label, (Sprite Face, Color Ink)[] Looks)
{
    public void Show(StatusMission status, bool leadsOn = false)
    {
        var (term, look) = status switch
        {
            StatusMission.ReadyGift => ("CLAIM", Looks[1]),
            StatusMission.Done => ("CLAIMED", Looks[2]),
            _ => leadsOn ? ("GO", Looks[0]) : ("CLAIM", Looks[2]),
        };
        Label.Term = term;
        (Button.Owner.Require<Image>().Sprite, Label.Color) = look;
        Button.Interactable = look != Looks[2];

        // A way to go is chosen by the arrows or the mouse, never where the focus starts.
        Button.FocusPriority = look == Looks[0] ? -1 : 0;
    }
}
