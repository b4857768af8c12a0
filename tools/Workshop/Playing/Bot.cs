using Morvane.Combat;
using Morvane.GamePlay;

namespace Morvane.Workshop;

/// <summary>Plays a fight with the real controls for as long as it lives. It taps through talk and declines every video.</summary>
public abstract class Bot : IDisposable
{
    private const int FramesBetweenPresses = GameTime.FramesPerSecond / 6;

    private readonly Driver game;
    private long nextPressFrame;
    private Control? held;

    protected Bot(Driver game)
    {
        this.game = game;
        game.Stepped += Think;
    }

    protected static GameManager Match => GameManager.THIS;

    protected static PlayerController Me => Match.playerControllerCur;

    protected World World => game.World;

    protected bool IsFingerFree => World.Time.Frame >= nextPressFrame;

    public static Bot Named(string name, Driver game) => name switch
    {
        "fighter" => new FighterBot(game),
        "auto" => new AutoBot(game),
        _ => new IdleBot(game),
    };

    public void Dispose()
    {
        LetGo();
        game.Stepped -= Think;
        GC.SuppressFinalize(this);
    }

    /// <summary>Called in every frame in which the fighter can be steered.</summary>
    protected abstract void Fight();

    /// <summary>The attack toward the side on which an arrow points out an enemy, if one does.</summary>
    protected static Control? TowardArrow() =>
        Match.objWarningRight.IsActive && (Me.isRight || !Match.objWarningLeft.IsActive) ? Control.AtkRight
        : Match.objWarningLeft.IsActive ? Control.AtkLeft
        : null;

    protected void Tap(Control control)
    {
        if (IsFingerFree)
        {
            KeepDown(control);
            LetGo();
        }
    }

    protected void KeepDown(Control control)
    {
        if (held != control && IsFingerFree)
        {
            LetGo();
            game.Hold(control);
            held = control;
            nextPressFrame = World.Time.Frame + FramesBetweenPresses;
        }
    }

    protected void LetGo()
    {
        if (held is { } control)
        {
            game.Release(control);
            held = null;
        }
    }

    // Every bot does as the tutorial tells it.
    private static Control AnswerTo(TutorialController tutor) => tutor.cacheBtn?.GetInChildren<Button>()?.Hotkeys[0] switch
    {
        Control.AtkRight when Me.NearestEnemy(onRight: true) is null => Control.AtkLeft,
        var taught => taught ?? Control.Confirm,
    };

    private void Think()
    {
        if (!Match.Exists() || Match.IsResultOpen || Match.m_StateGame == StateGame.GamePause)
        {
            LetGo();
        }
        else if (Match.stackCanvasGroup.Count > 0)
        {
            // The offer of a trial or of a revival.
            LetGo();
            Tap(Control.Back);
        }
        else if (TutorialController.THIS.IfExists() is { IsInstructing: true } tutor)
        {
            LetGo();
            Tap(AnswerTo(tutor));
        }
        else if (!Match.HasStageStarted || Match.m_StateGame == StateGame.GameWin || Me.isBossAppear)
        {
            LetGo();
            Tap(Control.Confirm);
        }
        else
        {
            Fight();
        }
    }
}

/// <summary>Starts the fight and then does nothing.</summary>
public sealed class IdleBot(Driver game) : Bot(game)
{
    protected override void Fight()
    {
    }
}

/// <summary>Leaves the fight to auto-battle, and only walks toward enemies that are off the screen.</summary>
public sealed class AutoBot(Driver game) : Bot(game)
{
    protected override void Fight()
    {
        if (!Me.autoAttack)
        {
            Tap(Control.AutoDamage);
        }
        else if (TowardArrow() is { } toward)
        {
            Tap(toward);
        }
    }
}
