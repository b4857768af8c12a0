using Morvane.Data;

namespace Morvane.UI;

public sealed partial class MainMenuCanvas
{
    public ModeController uiModeController = null!;
    public ModeStoryLevelController uiModeStoryLevelController = null!;
    public LevelInforUI uiLevelInfor = null!;
    public UIRewardChest uIRewardChest = null!;

    public UICharacterController uiCharacterController = null!;
    public PopupConfirmBuyCharacter popupConfirmBuy = null!;
    public PopupNotenoughCoin popupNotenoughCoin = null!;
    public Store.UIStoreManager uIStoreManager = null!;
    public SettingManager uiSetting = null!;
    public UIVip uIVip = null!;
    public PopupQuit popupQuit = null!;

    public FortuneWheelManager uiSpiner = null!;
    public UIAchievementManager uIAchievementManager = null!;
    public UIReward uIReward = null!;
    public UIRewardSpiner uIRewardSpiner = null!;
    public DailyRewardController dailyRewardController = null!;

    /// <summary>Home's button for the daily reward, where the focus goes once the reward is collected.</summary>
    public Button? btnDaily;

    public void OpenUIHome() => OpenPanel(TypePopup.Screen);

    public void Button_Home()
    {
        OpenUIHome();
        MenuLessons.FinishHeroesLesson();
    }

    public void OpenUIMode()
    {
        uiModeController.OpenPanel(TypePopup.Screen);
        MenuLessons.AdvanceTowardFirstLevel();
    }

    public void OpenUIModeStoryLevel()
    {
        uiModeStoryLevelController.OpenPanel(TypePopup.Screen);
        MenuLessons.AdvanceTowardFirstLevel();
    }

    public void OpenUILevelInfor() => uiLevelInfor.OpenPanel(TypePopup.Popup);

    public void OpenRewardChest() => uIRewardChest.OpenPanel(TypePopup.Popup);

    public void OpenUICharacter() => uiCharacterController.OpenPanel(TypePopup.Screen);

    public void Button_Heroes()
    {
        OpenUICharacter();
        MenuLessons.AdvanceHeroesLesson();
    }

    public void OpenConfirmBuy(int valueUnlock, int typeUnlock, CharacterName characterName, Vector2 posEffectCoin)
    {
        popupConfirmBuy.OpenPanel(TypePopup.Popup);
        popupConfirmBuy.SetData(valueUnlock, typeUnlock, characterName, posEffectCoin);
    }

    /// <param name="idMoney">One of <see cref="Money"/>.</param>
    public void OpenNotEnoughtMoney(int idMoney)
    {
        popupNotenoughCoin.OpenPanel(TypePopup.Popup);
        popupNotenoughCoin.SetData(idMoney);
    }

    public void OpenUIStore() => uIStoreManager.OpenPanel(TypePopup.Screen);

    public void OpenUISetting() => uiSetting.OpenPanel(TypePopup.Popup);

    public void OpenUIVip() => uIVip.OpenPanel(TypePopup.Popup);

    public void OpenQuitQuestion() => popupQuit.OpenPanel(TypePopup.Popup);

    public void OpenUISpiner() => uiSpiner.OpenPanel(TypePopup.Screen);

    public void OpenUIAchievement() => uIAchievementManager.OpenPanel(TypePopup.Screen);

    public void OpenUIDailyReward() => dailyRewardController.OpenPanel(TypePopup.Popup);

    public void OpenUIReward() => uIReward.OpenPanel(TypePopup.PopupOverPopup);

    public void OpenUIRewardSpiner()
    {
        uIRewardSpiner.OpenPanel(TypePopup.PopupOverPopup);
        uIRewardSpiner.SetData();
    }

#if DEBUG
    public void ButtonUnlockAll()
    {
        Hub.UnlockCharacterAll();
        ObjectPooling.LoadingScene?.LoadNewScene(ObjTag.Scene_Menu);
    }

    public void Button_TestSuit() => ObjectPooling.VidrelleController?.ShowMediationTestSuite();
#endif
}
