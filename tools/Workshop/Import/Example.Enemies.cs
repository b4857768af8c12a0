using Morvane.Data;

namespace Morvane.Workshop;

// Within a campaign, the sheet numbers its enemies: 1 to 3 are its melee creeps, 4 and 5 its throwers, 6 to 9 its elites, 10 and 11
// its bosses. Any other number is its first creep.
public static partial class Example
{
    /// <summary>A campaign that does not exist is read as the first.</summary>
    public static CharacterName GetCharacterName(int idCam, int idE) => idCam switch
    {
        2 => GetCharacterName_Cam2(idE),
        3 => GetCharacterName_Cam3(idE),
        4 => GetCharacterName_Cam4(idE),
        5 => GetCharacterName_Cam5(idE),
        _ => GetCharacterName_Cam1(idE),
    };

    public static CharacterName GetCharacterName_Cam1(int id) => Numbered(campaign: 1, id);

    /// <summary>The second campaign has two bosses.</summary>
    public static CharacterName GetCharacterName_Cam2(int id) => Numbered(campaign: 2, id);

    public static CharacterName GetCharacterName_Cam3(int id) => Numbered(campaign: 3, id);

    /// <summary>The fourth campaign has two bosses.</summary>
    public static CharacterName GetCharacterName_Cam4(int id) => Numbered(campaign: 4, id);

    public static CharacterName GetCharacterName_Cam5(int id) => Numbered(campaign: 5, id);

    private static CharacterName Numbered(int campaign, int id)
    {
        var hasTwoBosses = campaign is 2 or 4;
        return Enum.Parse<CharacterName>(id switch
        {
            2 or 3 => $"MeleeCreep{(3 * (campaign - 1)) + id}",
            4 or 5 => $"RangeCreep{(2 * (campaign - 1)) + id - 3}",
            >= 6 and <= 9 => $"Cam{campaign}E{id - 5}",
            10 or 11 when hasTwoBosses => $"Cam{campaign}B{id - 9}",
            10 => $"Cam{campaign}B",
            _ => $"MeleeCreep{(3 * (campaign - 1)) + 1}",
        });
    }
}
