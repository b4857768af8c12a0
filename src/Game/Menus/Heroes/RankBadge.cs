using Morvane.Data;

namespace Morvane.UI;

/// <summary>Shows a fighter's rank as a letter on that rank's colour.</summary>
public sealed class RankBadge(Image shape, Label letter) : Component
{
    private static readonly Color[] ColorsByRank =
        [Color.Hex(0xc3c7e2), Color.Hex(0x7fe08a), Color.Hex(0x6fb6ff), Color.Hex(0xffb02e), Color.Hex(0xff7ad9)];

    public void Show(RankCharacter rank)
    {
        shape.Color = ColorsByRank[(int)rank];
        letter.Text = rank.ToString();
    }
}
