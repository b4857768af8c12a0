/*
 * Shows one campaign as a tile in the row above the map. MiniMap holds the campaign and whether it
 * is open, fixed when it is made, and ButtonMiniMap.SetData draws it with the map's pictures. The
 * tile follows its item's selection through an event, and passes a press to the selected callback
 * with itself as argument, so the receiver can read DataIndex.
 */
using Morvane.Data;

namespace Morvane.UI.SelectMode;

/// <summary>A campaign in the row above the map.</summary>
public sealed class MiniMap(CampainName name, bool isOpen) : ListItem
{
    public readonly CampainName campainName = name;
    public readonly bool isUnlock = isOpen;
}

/// <summary>The tile that shows a campaign.</summary>
public sealed class ButtonMiniMap : Component
{
    public required Image imgAva;
    public required Image imgLandmarks;
    public required SceneObject objChoose;
    public required SceneObject objLock;
    public required Label txtName;
    public required Color colorNormal;
    public required Color colorLock;
    public required Action<ButtonMiniMap> selected;

    private MiniMap? _data;

    public int DataIndex { get; private set; }

    public static string TermOf(CampainName campaign) => $"Campaign/{campaign}";

    public void SetData(int dataIndex, MiniMap data, CampaignMap map)
    {
        // Unhooks the item shown before, if there is one; left in place, its selection would go on
        // switching this tile's mark.
        _data?.selectedChanged -= objChoose.SetActive;
        (DataIndex, _data) = (dataIndex, data);
        data.selectedChanged += objChoose.SetActive;
        // Brings the mark in line with a selection made before the tile subscribed.
        objChoose.SetActive(data.Selected);

        // One string serves as the label's term and as the name of the mark's parent object, so
        // objChoose must have a parent.
        txtName.Term = objChoose.Parent!.Name = TermOf(data.campainName);
        txtName.Color = data.isUnlock ? colorNormal : colorLock;
        (imgAva.Sprite, imgLandmarks.Sprite) = (map.Land, map.Landmarks);
        imgAva.IsGrey = imgLandmarks.IsGrey = !data.isUnlock;
        objLock.SetActive(!data.isUnlock);
    }

    public void OnSelected() => selected(this);
}
