using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>A story level's place, with both numbers counted from 1.</summary>
public readonly record struct Stage(int Campaign, int Level)
{
    public static readonly IReadOnlyList<Stage> All =
    [
        .. from campaign in Enumerable.Range(1, GameConstant.numCampain)
           from level in Enumerable.Range(1, GameConstant.numLevel)
           select new Stage(campaign, level),
    ];

    /// <summary>What the running game has on record for it.</summary>
    public LevelSave Saved() => ObjectPooling.THIS.m_CampainDataSave.listCampainSave[Campaign - 1].listLevels[Level - 1];

    public override string ToString() => $"{Campaign}-{Level}";
}
