using Morvane.Data;

namespace Morvane.UI.Achievement;

/// <summary>Shows one quest or achievement: what it asks, how far it is, what it pays, and its button.</summary>
public sealed class CellView : Component
{
    public required Label txtInfor;
    public required Label txtProgess;
    public required Image imgProgress;
    public required AmountRows rewards;
    public required MissionButton btnClaim;

    /// <summary>The light on a mission that can be claimed.</summary>
    public required SceneObject objReady;

    /// <summary>Raised when the view is given another mission.</summary>
    public event Action<DataCell>? Filled;

    public DataCell _data { get; private set; } = null!;

    public void SetData(DataCell data)
    {
        _data = data;
        txtInfor.Term = data.Term;
        txtInfor.SetParameter("VALUE", (int)data.target);
        txtProgess.Text = data.ProgressText;
        imgProgress.FillAmount = data.Ratio;
        rewards.Show(data.mission.arrReward);
        objReady.SetActive(data.statusMission == StatusMission.ReadyGift);
        btnClaim.Show(data.statusMission, leadsOn: data.typeMission == TypeMission.Quest && data.mission.sceneTarget != SceneName.None);
        Filled?.Invoke(data);
    }
}
