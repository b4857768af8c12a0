using Morvane.Data;
using Morvane.UI.SelectMode;

namespace Morvane.UI;

/// <summary>One campaign's map: its two pictures, and where its eighteen levels lie on the screen.</summary>
public sealed record CampaignMap(Sprite Land, Sprite Landmarks, IReadOnlyList<Vector2> Nodes);

/// <summary>The campaign map: the row of campaigns, the levels of the one shown, and its star chest.</summary>
public sealed class MiniMapScroller : Component
{
    public required IReadOnlyList<CampaignMap> maps;
    public required MapUI mapElement;
    public required LevelUI[] arrLevelUI;
    public required Image imgBg1;
    public required Image imgBg2;
    public required StarChest chest;
    public required Label txtValueStars;
    public required Image imgStarsBar;
    public required Button objTargetStar;
    public required SceneObject objRewardChest;
    public required MapPin pin;
    public RecyclingList scroller = null!;

    /// <summary>The campaign whose map is shown, which may be a locked one.</summary>
    public int idCur;

    private List<MiniMap> _data = [];

    public static MiniMapScroller THIS { get; private set; } = null!;

    private static ObjectPooling Hub => ObjectPooling.THIS;

    private static List<CampainEmptySave> Campaigns => Hub.m_CampainDataSave.listCampainSave;

    public void Reload()
    {
        _data = Campaigns.ConvertAll(campaign => new MiniMap(campaign._campainName, campaign.isUnlock));
        scroller.Reload<ButtonMiniMap>(_data.Count, (cell, index) => cell.SetData(index, _data[index], maps[index]));
        Button_Jump_Next((int)Hub.m_CampainDataSave.campainNameCur);
    }

    public void CellViewSelected(ButtonMiniMap cellView) => Button_Jump_Next(cellView.DataIndex);

    public void Button_Next() => Button_Jump_Next(Math.Min(idCur + 1, _data.Count - 1));

    public void Button_Pre() => Button_Jump_Next(Math.Max(idCur - 1, 0));

    /// <summary>Shows a campaign, and makes it the current one if it is open.</summary>
    public void Button_Jump_Next(int campainName)
    {
        idCur = campainName;
        if (Hub.CheckCampaignUnlock((CampainName)idCur))
        {
            Hub.m_CampainDataSave.campainNameCur = Hub.campainNameSelect = (CampainName)idCur;
        }

        _data.ForEach(item => item.Selected = (int)item.campainName == idCur);

        var map = maps[idCur];
        foreach (var (index, node) in arrLevelUI.Index())
        {
            node.SetData(Campaigns[idCur].listLevels[index], Hub.storyWaveData.listCamStory[idCur].listLevels[index]);
            node.Owner.LocalPosition = map.Nodes[index];
        }

        pin.PointAt(Array.FindIndex(arrLevelUI, node => node.objChoice.ActiveSelf), map.Nodes);
        mapElement.SetData(Campaigns[idCur], map.Nodes);
        imgBg1.Sprite = map.Land;
        imgBg2.Sprite = map.Landmarks;
        Button_OpenRewardChest();
    }

    /// <summary>Brings the star count, the chest and the chest's popup up to date.</summary>
    public void Button_OpenRewardChest()
    {
        var campaign = (CampainName)idCur;
        SetData_Star(Campaigns[idCur].GetSumStarCur(), Hub.GetTarget(campaign));
        objRewardChest.SetActive(Hub.CheckRewardChest(campaign));
        ObjectPooling.MainMenu?.uIRewardChest.SetData(Hub.GetRewardCurrent(campaign), idCur);
    }

    public void SetData_Star(int numStar, int targetStar)
    {
        txtValueStars.Write($"{numStar}/{targetStar}");
        imgStarsBar.FillAmount = MathF.Min(1f, (float)numStar / Math.Max(1, targetStar));
        objTargetStar.Interactable = numStar >= targetStar;
        chest.IsOpen = objTargetStar.Interactable;
    }

    protected override void Awake() => THIS = this;

    protected override void Start() => Reload();
}
