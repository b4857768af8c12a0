namespace Morvane.Data;

/// <summary>What the seven login days pay.</summary>
public sealed class DailyData
{
    public List<DailyDataElement> listDaily = [];
}

/// <summary>What one login day pays.</summary>
public sealed class DailyDataElement
{
    public ID_Daily idDaily;
    public List<RewardElement> listRewards = [];
}
