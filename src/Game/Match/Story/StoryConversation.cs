/*
 * Runs a conversation as a queue of lines: a Check method copies one of the level's lists into the
 * queue, casts both speakers and asks for the first line, and each later call to
 * NextConversationStart takes one more. The handle in line belongs to the routine now typing or
 * closing, which is stopped before another starts. Once the queue is empty, the closing routine
 * slides everything off and picks the match's next step from stateConversation. Awake has to run
 * before the lists are read, because it chooses the level.
 */
using Morvane.Data;

namespace Morvane.GamePlay;

/// <summary>Which of a level's conversations is in play.</summary>
public enum StateConversation
{
    None,
    Start,
    Boss,
    End,
}

/// <summary>Plays a story level's conversations line by line, and hands the fight back to the match after each.</summary>
public sealed class StoryConversation : Typewriter
{
    private const float TypingSeconds = 0.5f;
    private const float PortraitSeconds = 0.3f;
    private const float PanelSeconds = 0.1f;
    private const float CloseSeconds = 0.3f;

    public required CanvasGroup cgThis;
    public required Speaker player;
    public required Speaker enemy;
    public required Slide rectPanelShow;
    public required Label txtConversation;
    public required SceneObject objNext;
    public required SceneObject objSkip;

    /// <summary>
    /// Only Awake replaces this, and only in story mode with the status Play; otherwise the IsHave
    /// checks read the lists of this new level.
    /// </summary>
    private LevelEmpty levelEmtpy = new();
    private Queue<Conversation> linesLeft = [];
    private RoutineHandle line;

    public static StoryConversation THIS { get; private set; } = null!;

    public StateConversation stateConversation { get; private set; }

    private static ObjectPooling Hub => ObjectPooling.THIS;

    public bool IsHaveStartConversation() => levelEmtpy.listConversationStart.Count > 0;

    public bool IsHaveBossConversation() => levelEmtpy.listConversationBoss.Count > 0;

    public bool IsHaveEndConversation() => levelEmtpy.listConversationEnd.Count > 0;

    public void CheckStartConversation() => Play(StateConversation.Start, levelEmtpy.listConversationStart);

    public void CheckBossConversation() => Play(StateConversation.Boss, levelEmtpy.listConversationBoss);

    public void CheckEndConversation()
    {
        // The camera is close on the winner, who would stand beside their own speaking figure. A show on one of the winner's limbs
        // goes with the limb.
        var winner = GameManager.THIS.playerControllerCur;
        foreach (var carried in winner.skeletonAnim.Owner.GetAllInChildren<ParticleSystem>())
        {
            carried.FadeTo(0f, PortraitSeconds).Unscaled();
        }

        // The winner is switched off only when the fade ends, while Play below starts at once, so
        // the fighter fades as the speaking figure slides in.
        winner.skeletonAnim.FadeTo(0f, PortraitSeconds).Unscaled().OnComplete(() => winner.Owner.SetActive(false));
        Play(StateConversation.End, levelEmtpy.listConversationEnd);
    }

    /// <summary>Shows the next line, or closes after the last.</summary>
    public void NextConversationStart()
    {
        // The skip button is up from a conversation's first line until it begins to close.
        if (objSkip.IsActive)
        {
            line.Stop();
            // A routine stopped in the middle of typing never reaches its own SoundStop, so the
            // looping sound has to be ended here.
            SoundStop();
            objNext.SetActive(false);
            // With three lines, the first three calls each show one and the fourth finds the queue
            // empty and closes.
            line = StartRoutine(linesLeft.TryDequeue(out var next) ? ShowConversation(next) : CloseConversation());
        }
    }

    public void Skip()
    {
        // Emptying the queue sends the next call down the closing path, so a skipped conversation
        // still hands on to the match.
        linesLeft.Clear();
        NextConversationStart();
    }

    protected override void Awake()
    {
        THIS = this;
        base.Awake();
        if (Hub.fightMode == FightMode.StoryMode && Hub.SelectedLevel.statusConversation == StatusConversation.Play)
        {
            levelEmtpy = Hub.dataStory.listStages[(int)Hub.campainNameSelect].listLevel[Hub.levelSelect];
        }
    }

    private void Play(StateConversation state, List<Conversation> lines)
    {
        stateConversation = state;
        // The copy lets lines be dequeued or cleared without touching the level's own list.
        linesLeft = new Queue<Conversation>(lines);
        player.CastFighter(Likeness.PlayersForm);
        enemy.CastEnemy(levelEmtpy.nameEnemyTold);
        cgThis.Show();
        // Has to come before the call below, which does nothing while the skip button is inactive.
        objSkip.SetActive(true);
        NextConversationStart();
    }

    private Routine ShowConversation(Conversation spoken)
    {
        var isPlayers = spoken.idTold == IdCharacterTold.NormalId;
        player.Figure.Move(isPlayers, PortraitSeconds);
        enemy.Figure.Move(!isPlayers, PortraitSeconds);
        // The panel leaves before the text changes, so the new line and name tag are swapped in
        // off the screen.
        rectPanelShow.Move(onScreen: false, PanelSeconds);
        yield return Wait.Realtime(PanelSeconds);

        txtConversation.Term = spoken.idLocalize.ToString();
        txtConversation.Revealed = 0f;
        player.NameTag.SetActive(isPlayers);
        enemy.NameTag.SetActive(!isPlayers);
        rectPanelShow.Move(onScreen: true, PanelSeconds);
        yield return Wait.Realtime(PanelSeconds);

        yield return Wait.For(TypeOut(txtConversation, TypingSeconds, inRealTime: false));
        objNext.SetActive(true);
    }

    private Routine CloseConversation()
    {
        objSkip.SetActive(false);
        player.Figure.Move(onScreen: false, PortraitSeconds);
        enemy.Figure.Move(onScreen: false, PortraitSeconds);
        rectPanelShow.Move(onScreen: false, CloseSeconds);
        cgThis.FadeTo(0f, CloseSeconds).Eased(Ease.InCubic).Unscaled();
        yield return Wait.Realtime(CloseSeconds);

        // Ends any tween left on the group before Hide, so that none goes on changing it
        // afterwards.
        cgThis.Owner.KillTweens();
        cgThis.Hide();
        Action goOn = stateConversation switch
        {
            StateConversation.Start => GameManager.THIS.ButtonStart,
            StateConversation.Boss => GameManager.THIS.AfterBossAppear,
            _ => GameManager.THIS.OpenWin,
        };
        // Reset after the switch has read it but before goOn runs, so a conversation started by
        // goOn would keep its own state.
        stateConversation = StateConversation.None;
        goOn();
    }
}
