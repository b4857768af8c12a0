/*
 * Shows the reward of one campaign's star chest and pays it out once the stars are there. The map
 * hands it the reward and the campaign's index through SetData, and FirstOpenPanel lays the slots
 * out from them. A claim moves the campaign on to its next target, pays, saves, closes, and has
 * the map refresh, which calls SetData again.
 */
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.UI;

/// <summary>The popup that shows what a star chest holds, and pays it.</summary>
public sealed class UIRewardChest : PanelBase
{
    private const float SlotSpacing = 170f;

    public required StarChest chest;
    public required SceneObject[] objSlots;
    public required Image[] imgRewards;
    public required Label[] txtValueRewards;

    /// <summary>The coin, then the gem.</summary>
    public required Sprite[] spritesReward;

    /// <summary>
    /// With no reward to show this is null: every slot stays hidden and a claim does nothing.
    /// </summary>
    private RewardTargetStar? _data;
    private int idData;

    public void SetData(RewardTargetStar? data, int campaign) => (_data, idData) = (data, campaign);

    public override void FirstOpenPanel()
    {
        var rewards = _data?.rewardMissions ?? [];
        chest.IsOpen = true;
        foreach (var (index, slot) in objSlots.Index())
        {
            slot.SetActive(index < rewards.Count);
            if (index < rewards.Count)
            {
                // Centres the row on zero: three rewards stand at -170, 0 and 170, two at -85 and
                // 85.
                slot.LocalPosition = slot.LocalPosition.WithX((index - ((rewards.Count - 1) / 2f)) * SlotSpacing);
                Show(rewards[index], imgRewards[index], txtValueRewards[index]);
            }
        }
    }

    public void Button_Claim()
    {
        var stars = Hub.m_CampainDataSave.listCampainSave[idData].GetSumStarCur();
        // The reward was handed over earlier, so it must still be the campaign's current one, and
        // the stars are counted afresh against its target.
        if (_data is null || _data != Hub.GetRewardCurrent((CampainName)idData) || stars < _data.target)
        {
            return;
        }

        Hub.m_ListStarCampains[idData].targetCur++;
        // Zip stops at the shorter list, so a reward is paid only if it has a slot to come from.
        foreach (var (reward, slot) in _data.rewardMissions.Zip(objSlots))
        {
            Pay(reward, slot);
        }

        Hub.SaveDataStar();
        Menu.Close(this);
        MiniMapScroller.THIS.Button_OpenRewardChest();
    }

    private static void Pay(RewardMission reward, SceneObject from)
    {
        switch (reward.typeReward)
        {
            case TYPE_REWARD.Coin:
                CoinGemController.THIS.Effect_Coin(reward.valueReward, from);
                break;
            case TYPE_REWARD.Gem:
                CoinGemController.THIS.Effect_Gem(reward.valueReward, from);
                break;
            case TYPE_REWARD.Character:
                Prizes.Unlock(reward.characterNameReward);
                ObjectPooling.SoundManager?.PlaySoundFX(ObjectPooling.SoundManager.unlockcharacter);
                break;
        }
    }

    private void Show(RewardMission reward, Image picture, Label caption)
    {
        if (reward.typeReward == TYPE_REWARD.Character && Hub.GetDataCollectElementByName(reward.characterNameReward) is { } fighter)
        {
            picture.Sprite = Likeness.Portrait(fighter.normalFormName);
            caption.Text = FighterLooks.NameOf(fighter.normalFormName);
        }
        else
        {
            picture.Sprite = spritesReward[reward.typeReward == TYPE_REWARD.Gem ? 1 : 0];
            caption.Write($"{reward.valueReward.Value}");
        }
    }
}
