using Morvane.Data;

namespace Morvane.UI;

/// <summary>Where in the story each gift fighter is won.</summary>
public static class GiftFighters
{
    private static readonly Dictionary<CharacterName, (CampainName Campaign, string Term)> Places = new()
    {
        [CharacterName.IlvexZuvo1] = (CampainName.Campain1, "Gift/Level3"),
        [CharacterName.Zelkor] = (CampainName.Campain1, "Gift/Level15"),
        [CharacterName.Tessil] = (CampainName.Campain1, "Gift/Campaign1"),
        [CharacterName.JorvekForm2] = (CampainName.Campain2, "Gift/Campaign2"),
        [CharacterName.HollixFinal] = (CampainName.Campain3, "Gift/Campaign3"),
        [CharacterName.Wendrak] = (CampainName.Campain4, "Gift/Campaign4"),
    };

    public static CampainName? CampaignOf(CharacterName fighter) => Places.TryGetValue(fighter, out var place) ? place.Campaign : null;

    /// <summary>The term for the fighter's unlock button. With "/Hint" after it, it is the term of a whole sentence.</summary>
    public static string GetInforCampaign(CharacterName fighter) => Places.TryGetValue(fighter, out var place) ? place.Term : "Gift/Other";
}
