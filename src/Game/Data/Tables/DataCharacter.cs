namespace Morvane.Data;

/// <summary>The playable fighters' stats, the tuning that all fighters share, and the AI's parameters.</summary>
public sealed class DataCharacter
{
    public CharacterGeneralData dataGeneral = new();

    /// <summary>Every playable form, and an entry named None for the effects that every fight needs.</summary>
    public List<CharacterPrivateData> listDataPrivate = [];
    public List<ParamForModeNpc> listDataModeNpc = [];
    public List<ParamForModeCreep> listDataCreep = [];

    public CharacterPrivateData? GetPrivateData(int id) => GetPrivateData((CharacterName)id);

    public CharacterPrivateData? GetPrivateData(CharacterName characterName) => listDataPrivate.Find(form => form.name == characterName);

    public RankCharacter GetRank(CharacterName nameC) => listDataPrivate.First(form => form.name == nameC).rank;

    /// <summary>The forms of a higher rank; for the top rank, its other forms.</summary>
    public List<CharacterPrivateData> GetCharacterRankHigher(CharacterName characterName)
    {
        var rank = GetRank(characterName);
        return listDataPrivate.FindAll(form => form.name != characterName && (form.rank > rank || form.rank == RankCharacter.S));
    }

    public ParamForModeNpc? GetParamModeNpc(ModeNpc mode) => listDataModeNpc.Find(param => param.modeNpc == mode);

    public ParamForModeCreep? GetParamCreep(TypeEnemy typeEnemy) => listDataCreep.Find(param => param.typeEnemy == typeEnemy);
}

/// <summary>The stats of one fighter form.</summary>
public sealed class CharacterPrivateData
{
    public CharacterName name;
    public string strName = "";
    public GuardedFloat atk;
    public GuardedInt maxHp;
    public GuardedFloat maxPower;

    /// <summary>The percentage of dealt damage that is gained as mana.</summary>
    public GuardedFloat manaRatio = 1f;

    /// <summary>The chance of a critical hit, in percent.</summary>
    public GuardedFloat crit;

    /// <summary>A critical hit's damage, in percent of a plain one.</summary>
    public GuardedFloat critRat = 2f;
    public RankCharacter rank;

    /// <summary>The effects to pool before this form fights.</summary>
    public List<EffectEnum> listTagEffect = [];
}
