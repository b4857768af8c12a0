namespace Morvane.Data;

/// <summary>The save bundle: what goes to the cloud, and the only home of the fighter collection.</summary>
public sealed class CloudSaveData
{
    public UserEmpty? userEmptySave;
    public List<ElementDataCharacter> listElementDataCharacterSave = [];
    public CampainDataSave? campainDataSave;
    public List<TargetStar> listStarCampainsSave = [];
    public List<MissionAchievement> listMissionAchievement = [];

    /// <summary>The numbers of the debts that the wallet counts; none in a bundle from before debts were numbered.</summary>
    public List<long>? debtsInWallet;
}
