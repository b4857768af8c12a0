/*
 * Lays out the star chest's popup and gives its parts to a UIRewardChest on the popup's root. The
 * panel is made before the claim button, whose handler is one of its methods.
 */
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The layout of a star chest's popup.</summary>
public static class ChestPopup
{
    /// <summary>As many rewards as a chest can hold: the claim pays what the slots show.</summary>
    public const int Slots = 3;

    public static UIRewardChest Build(Spot layer, MainMenuCanvas menu)
    {
        var popup = layer.Popup("Star chest", "Chest/Title", 580f, 500f);
        var chest = MapScreen.Chest(popup.Body.At(Align.Top, 0f, 74f, 157f, 140f));
        Spot[] slots = [.. Enumerable.Range(0, Slots).Select(_ => popup.Body.At(Align.Top, 0f, 240f, 152f, 146f).Tile())];
        var art = layer.Owner.World.Art;
        // The three slot arrays are converted from the same list, so one index means the same slot
        // in each. The reward sprites are the coin first and the gem second, the same pictures as
        // in the wallet counters.
        var panel = popup.Root.Add(new UIRewardChest
        {
            chest = chest,
            objSlots = Array.ConvertAll(slots, slot => slot.Owner),
            imgRewards = Array.ConvertAll(slots, slot => slot.At(Align.Top, 0f, 12f, 90f, 90f).Picture()),
            txtValueRewards = Array.ConvertAll(slots, slot => slot.At(Align.Bottom, 0f, -8f, 136f, 32f).Value(Styles.Strong.Sized(24f))),
            spritesReward = [art["ui/inline#sprite0"], art["ui/inline#sprite1"]],
        });
        popup.Body.At(Align.Bottom, 0f, -28f, 260f, 62f).Button("CLAIM", Tone.Amber, panel.Button_Claim).On(Control.Confirm);
        popup.CloseButton(menu.ButtonClosePopup);
        return panel;
    }
}
