using Morvane.Data;
using Morvane.Services;
using Morvane.UI;

namespace Morvane.GamePlay.UI;

/// <summary>A panel that ends a fight. Its payout is credited exactly once, however the panel is left.</summary>
public abstract class ResultPanel : PanelBase
{
    /// <summary>How long the crest takes to come on.</summary>
    protected const float CrestSeconds = 0.7f;

    private const int FloatingAmounts = 3;

    private static readonly int[] StoryFightQuests = [2, 3];

    public Label txtValueGold = null!;
    public Label txtValueGem = null!;

    /// <summary>The tiles of the amounts, shown only for what is paid.</summary>
    public SceneObject objGold = null!;

    public SceneObject objGem = null!;

    /// <summary>The words that stand in the tiles' place when a fight pays nothing.</summary>
    public SceneObject objNoReward = null!;

    /// <summary>Holds the amounts that float up from the payout.</summary>
    public SceneObject transParentEffectCoin = null!;

    private readonly Debtor debtor = new();

    protected float valueGold => debtor.Coins;

    protected float valueGem => debtor.Gems;

    /// <summary>Whether the payout holds more than coins and gems.</summary>
    protected virtual bool PaysMore => false;

    public void Button_Replay()
    {
        GameManager.LogLevelEvent(GameEvents.Replay);
        Match.Button_Restart();
    }

    protected static void AdvanceQuests(int[] quests) => Array.ForEach(quests, quest => Hub.SaveDataQuestByID(quest, 1));

    protected static void CountStoryFight() => AdvanceQuests(StoryFightQuests);

    protected void Owe(float gold, float gems)
    {
        debtor.Owe(gold, gems);
        txtValueGold.Write($"+{gold:0}");
        txtValueGem.Write($"+{gems:0}");

        // A tile of "+0" reads as a fault: what is not paid is not shown.
        objGold.SetActive(gold > 0f);
        objGem.SetActive(gems > 0f);
        objNoReward.SetActive(gold <= 0f && gems <= 0f && !PaysMore);
    }

    protected void Credit()
    {
        var (gold, gems) = (valueGold, valueGem);
        Hub.Pay(debtor);
        CoinGemController.THIS.ChangeText_Coin((int)gold, SaveCoin: false);
        CoinGemController.THIS.Show_Coin_Gem(checkCoin: false);
        Float(gems, Money.Gem, txtValueGem);
        Float(gold, Money.Coin, txtValueGold);
    }

    protected override bool OpensByItself => true;

    protected override void FirstOpenPanel() => cgThis.Guard(CrestSeconds);

    private void Float(float amount, int currency, Label from)
    {
        if (amount > 0f)
        {
            EffectSubCoinPool.GetObjectPool(EffectCoinSub.Template, FloatingAmounts, transParentEffectCoin)
                .Pop(from.Position).effectCoinSub.SetText(amount, currency, isIncrease: true);
        }
    }
}
