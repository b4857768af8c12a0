using Morvane.Data;

namespace Morvane.UI;

/// <summary>A prize of the wheel as a picture and a caption: a heap and its amount, or a fighter's mask and name.</summary>
public sealed class RewardSpinElement(Image imgIcon, Label txtValue) : Component
{
    public SpinDataEmpty _data { get; private set; } = new();

    public void SetData(SpinDataEmpty data)
    {
        _data = data;
        if (data.typeReward == TYPE_REWARD.Character)
        {
            var form = Prizes.FormOf(data.nameID);
            imgIcon.Sprite = FighterLooks.SkinOf(form).Emblem;
            txtValue.Text = FighterLooks.NameOf(form);
        }
        else
        {
            imgIcon.Sprite = Prizes.Picture(data.Amount(TYPE_REWARD.Coin), data.Amount(TYPE_REWARD.Gem));
            txtValue.Write($"+{data.valueReward}");
        }
    }
}
