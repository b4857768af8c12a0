/*
 * Presents a story level and starts it. SetData loads the level's figures and forgets any pending
 * booster. Button_Support remembers which booster was asked for and shows an ad, whose reward
 * comes back through RewardAdsSuccess and is stored under that booster's key. Button_Fight leaves
 * through the base class's StartFight, which lets only the first press pass.
 */
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.Services;

namespace Morvane.UI;

/// <summary>The popup before a level: its enemies, reward and stars, the three boosters, and the way in.</summary>
public sealed class LevelInforUI : FightStartPanel
{
    private const int NoBooster = -1;

    /// <summary>
    /// The index is the booster's number everywhere here, so imgSupports and objUses must follow
    /// the same order.
    /// </summary>
    private static readonly string[] BoosterKeys = [StaticValue.SupportATK, StaticValue.SupportHP, StaticValue.SupportMANA];

    public required Label txtTitle;
    public required Label txtNumMobs;
    public required Label txtNumElite;
    public required Label txtNumBoss;
    public required Label txtNumCoin;
    public required Label txtNumGem;

    /// <summary>The words that stand in the tiles' place when the stage pays nothing.</summary>
    public required SceneObject objNoReward;
    public required SceneObject[] imgStars;
    public required Image[] imgSupports;
    public required SceneObject[] objUses;

    private int level;
    /// <summary>
    /// The booster whose ad was last asked for, or NoBooster; it does not tell which ones are
    /// taken, as the stored keys do that.
    /// </summary>
    private int idSupport = NoBooster;

    /// <param name="levelSelect">The level's number, counted from 1.</param>
    public void SetData(int levelSelect)
    {
        // The hub's lookups count from 0: level 5 on the map is index 4 here.
        level = levelSelect - 1;
        idSupport = NoBooster;
        txtTitle.SetParameter("VALUE", levelSelect);

        // Melee and ranged creeps are counted together as one figure.
        txtNumMobs.SetParameter("VALUE", Hub.GetNumberEnemy(TypeEnemy.MeleeCreep, level) + Hub.GetNumberEnemy(TypeEnemy.RangeCreep, level));
        txtNumElite.SetParameter("VALUE", Hub.GetNumberEnemy(TypeEnemy.Elite, level));
        txtNumBoss.SetParameter("VALUE", Hub.GetNumberEnemy(TypeEnemy.Boss, level));

        var rewards = Hub.GetListReward(level);
        var (coins, gems) = (rewards.Total(TYPE_REWARD.Coin), rewards.Total(TYPE_REWARD.Gem));
        txtNumCoin.Write($"+{coins}");
        txtNumGem.Write($"+{gems}");

        // A tile of "+0" reads as a fault: only what the stage pays is shown.
        TileOf(txtNumCoin).SetActive(coins > 0);
        TileOf(txtNumGem).SetActive(gems > 0);
        objNoReward.SetActive(coins <= 0 && gems <= 0);
        // Zip stops at the shorter side, so a star without a matching mission keeps its state.
        foreach (var (star, isEarned) in imgStars.Zip(Hub.GetCompleteMission(level)))
        {
            star.SetActive(isEarned);
        }
    }

    public void Button_Support(int booster)
    {
        // A booster already taken does not ask for another ad.
        if (!ObjectPooling.GuardedPrefs.GetBool(BoosterKeys[booster]))
        {
            // Set before the ad, because the reward callback takes no argument and reads the
            // choice from this field.
            idSupport = booster;
            ObjectPooling.VidrelleController?.ShowRewardedAd(TypeAds.AdBooster, this, granted: RewardAdsSuccess);
        }
    }

    public void RewardAdsSuccess()
    {
        // A reward that arrives after SetData has reset the choice grants nothing.
        if (idSupport != NoBooster)
        {
            SetBooster(idSupport, isTaken: true);
            ObjectPooling.GuardedPrefs.Save();
        }
    }

    public void Button_Fight()
    {
        if (!StartFight(FightMode.StoryMode))
        {
            return;
        }

        // In time although the load has already begun: LoadScene waits a frame before it preloads
        // the fight.
        Hub.levelSelect = level;
        if (MenuLessons.IsFirstLevelAhead)
        {
            TutorialController.THIS.IfExists()?.ShowWin();
            ObjectPooling.Prefs.SetInt(StaticValue.Tutorial_1, 1);
            ObjectPooling.Prefs.Save();
        }
    }

    public void Button_Exit() => Menu.BackClick();

    protected override void Start()
    {
        // Boosters taken earlier do not carry over: each key is set to false and each picture
        // dimmed when the popup starts.
        for (var booster = 0; booster < BoosterKeys.Length; booster++)
        {
            SetBooster(booster, isTaken: false);
        }
    }

    /// <summary>
    /// Writes the key and the looks together so they cannot drift apart; saving to disk is left to
    /// the caller.
    /// </summary>
    private void SetBooster(int booster, bool isTaken)
    {
        ObjectPooling.GuardedPrefs.SetBool(BoosterKeys[booster], isTaken);
        imgSupports[booster].Color = imgSupports[booster].Color.WithAlpha(isTaken ? 1f : 0.6f);
        objUses[booster].SetActive(isTaken);
    }

    /// <summary>
    /// The amount labels must sit directly inside their tile, since the parent is what gets hidden.
    /// </summary>
    private static SceneObject TileOf(Label amount) => amount.Owner.Parent!;
}
