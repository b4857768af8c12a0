using Morvane.Data;
using Morvane.Services;

namespace Morvane.UI;

/// <summary>Boots the game and makes every scene change, behind an overlay with a progress bar.</summary>
public sealed partial class LoadingScene : Component
{
    private const float BootSeconds = 0.5f;
    private const float LogoSeconds = 0.1f;
    private const float RestartSeconds = 1f;

    // The share of the bar that the scene's own load fills; the rest is its pictures being drawn.
    private const float LoadShare = 0.7f;

    public required CanvasGroup cgThis;
    public required Image sliderProgress;
    public bool isFirstStartLoadingGame = true;

    private int loadsInFlight;

    /// <summary>Whether the overlay covers the game.</summary>
    public bool IsShown => cgThis.IsShown;

    private static ObjectPooling Hub => ObjectPooling.THIS;

    private int PicturesLeft => World.Art.Unfinished;

    /// <param name="sceneName">The scene to change to.</param>
    /// <param name="haveSub">True for the second half of a restart, which follows the step scene.</param>
    public void LoadNewScene(string sceneName, bool haveSub = false)
    {
        sliderProgress.FillAmount = 0f;
        cgThis.Show();

        // Under the overlay, a payout would be heard landing in a scene that is on its way out.
        CoinGemController.THIS.IfExists()?.LandFlights();
        loadsInFlight++;
        if (!isFirstStartLoadingGame)
        {
            World.Art.BeginLoad();
        }

        StartRoutine(LoadScene(sceneName, haveSub));
    }

    protected override void Awake()
    {
        if (ObjectPooling.LoadingScene is not null)
        {
            Owner.Destroy();
            return;
        }

        ObjectPooling.LoadingScene = this;
        Owner.KeepAcrossScenes().Tier = Tier.Overlay;
        StartRoutine(IeWaitLoadingScene());
        StartRoutine(PrepareMenu());
    }

    private Routine IeWaitLoadingScene()
    {
        yield return Wait.Seconds(BootSeconds);
        LoadNewScene(ObjTag.Scene_Menu);
    }

    // The wait at boot is long enough to make the menu's pictures in, once the logo is up.
    private Routine PrepareMenu()
    {
        World.Art.BeginLoad();
        yield return Wait.Seconds(LogoSeconds);
        World.Scenes.Rehearse(ObjTag.Scene_Menu);
    }

    private Routine LoadScene(string sceneName, bool haveSub)
    {
        yield return Wait.Frame;
        Hub.objCacheBg?.Destroy();
        if (sceneName != ObjTag.Scene_GamePlay || haveSub)
        {
            Hub.RealeaseObjectPooling();
            Hub.Release_objPools_NPC();
        }

        if (haveSub)
        {
            yield return Wait.Realtime(RestartSeconds);
        }

        var isFightMissing = false;
        if (sceneName == ObjTag.Scene_GamePlay)
        {
            yield return Wait.For(PreloadFight(onMissing: () => isFightMissing = true));
        }

        if (isFightMissing)
        {
            Hub.m_stateScene = StateSence.Menu;
            yield return Wait.For(LoadScene(ObjTag.Scene_Menu, haveSub: false));
            Toasts.Show("Match_CannotLoad", "Match_CannotLoadBody");
            yield break;
        }

        yield return Wait.For(Activate(sceneName));
        Finish();
    }

    private Routine Activate(string sceneName)
    {
        var load = World.Scenes.LoadAsync(sceneName, allowActivation: false);
        while (!load.IsDone)
        {
            // The step scene of a restart is over in a blink, and the bar belongs to the fight after it.
            Advance(loadsInFlight > 1 ? 0f : load.Progress * LoadShare);
            load.AllowActivation = load.Progress >= SceneLoad.Ready && PicturesLeft == 0;
            yield return Wait.Frame;
        }

        // The scene has made its first requests by the end of its first frame.
        yield return Wait.Frame;
        for (var most = 1; World.Templates.IsLoading || PicturesLeft > 0; most = Math.Max(most, PicturesLeft))
        {
            Advance(loadsInFlight > 1 ? 0f : 1f - ((1f - LoadShare) * Math.Min(1f, (float)PicturesLeft / most)));
            yield return Wait.Frame;
        }
    }

    private void Advance(float progress) => sliderProgress.FillAmount = MathF.Max(sliderProgress.FillAmount, progress);

    private void Finish()
    {
        loadsInFlight--;
        var startsTutorial = isFirstStartLoadingGame && !ObjectPooling.Prefs.HasKey(StaticValue.Tutorial);
        isFirstStartLoadingGame = false;
        if (startsTutorial)
        {
            Hub.LoadTutorial();
        }
        else if (loadsInFlight == 0)
        {
            Advance(1f);
            cgThis.Hide();
            World.Art.EndLoad();
        }
    }
}
