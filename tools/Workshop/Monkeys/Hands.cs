/*
 * Plays the game at random through its input, as a run of moods that each choose what to press and
 * how. Act runs before every frame: it carries out the planned steps that are due, changes the
 * mood when its time is up, then acts if the pause since the last act is over. Presses and drags
 * take effect at once and plan their own release for a later frame. All timing is counted in diary
 * frames, which run on over restarts, so LetGo must be called before the game ends.
 */
using Morvane.Desktop;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

/// <summary>Works the keys, the gamepad and the mouse, in moods that last some seconds each.</summary>
internal sealed partial class Hands(Driver game, RandomSource dice, Diary diary)
{
    /// <summary>
    /// In seconds, while the two limits below are in frames.
    /// </summary>
    private const float LongestMood = 12f;
    private const int LongestHold = 150;
    private const int LongestDoubleClick = 12;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    /// <summary>
    /// A and D stand here twice, so each is drawn twice as often as another key.
    /// </summary>
    private static readonly Key[] FightKeys =
        [Key.A, Key.D, Key.A, Key.D, Key.S, Key.W, Key.Space, Key.J, Key.K, Key.L, Key.Tab, Key.Enter];

    /// <summary>
    /// Repeats are weights: of six draws, two are Wild, three Curious and one Earnest.
    /// </summary>
    private static readonly Mood[] MenuMoods = [Mood.Wild, Mood.Wild, Mood.Curious, Mood.Curious, Mood.Curious, Mood.Earnest];

    /// <summary>
    /// Of 17 entries, five are Mashing, six Earnest and three Twitchy; the other moods have one
    /// each.
    /// </summary>
    private static readonly Mood[] FightMoods =
    [
        Mood.Wild, Mood.Curious, Mood.Idle, Mood.Twitchy, Mood.Twitchy, Mood.Twitchy,
        .. Enumerable.Repeat(Mood.Mashing, 5), .. Enumerable.Repeat(Mood.Earnest, 6),
    ];

    /// <summary>
    /// Steps for later frames: releases, the middle of a drag and the second click of a double one.
    /// </summary>
    private readonly List<(long Frame, Action Act)> planned = [];
    /// <summary>
    /// Keyed by the text of the button's owner and kept through moods and restarts, so buttons with
    /// the same text share a count.
    /// </summary>
    private readonly Dictionary<string, int> timesPressed = [];

    // Or every monkey would give up the tutorial long before its end.
    private readonly bool isHasty = dice.Range(0, 3) == 0;
    private Mood mood;
    /// <summary>
    /// Starts at 0, so the first Act draws a mood, which also sets slowestPace before it is needed.
    /// </summary>
    private long moodEnds;
    private long nextAct;
    private int slowestPace;
    /// <summary>
    /// Set only in the Earnest and Twitchy moods, and disposed before it is replaced.
    /// </summary>
    private Bot? bot;

    private enum Mood
    {
        /// <summary>Any key, and clicks anywhere.</summary>
        Wild,

        /// <summary>Clicks buttons, the least tried first.</summary>
        Curious,

        /// <summary>Hammers on the fight's keys.</summary>
        Mashing,

        /// <summary>Goes into a fight and tries to win it.</summary>
        Earnest,

        /// <summary>Fights in earnest, but pauses and goes on all the time.</summary>
        Twitchy,

        /// <summary>
        /// Does nothing: ActInMood has no case for it.
        /// </summary>
        Idle,
    }

    /// <summary>Whether the game is being played as it is meant to be, and so must get somewhere.</summary>
    public bool IsInEarnest => mood == Mood.Earnest;

    /// <summary>Whether the last look for a button found none.</summary>
    public bool FoundNoButton { get; private set; }

    private InputState Input => game.World.Input;

    /// <summary>Call before every frame.</summary>
    public void Act()
    {
        // FindAll makes a copy, so steps may be removed, and new ones planned, while the due ones
        // run.
        foreach (var step in planned.FindAll(step => step.Frame <= diary.Frame))
        {
            planned.Remove(step);
            step.Act();
        }

        if (diary.Frame >= moodEnds)
        {
            ChangeMood();
        }

        if (diary.Frame >= nextAct)
        {
            // Set before acting, because GoOn adds its thinking time to it.
            nextAct = diary.Frame + dice.Range(1, slowestPace);
            ActInMood();
        }
    }

    /// <summary>For when the game is about to end.</summary>
    public void LetGo()
    {
        // Steps still due are dropped, not run, or they would go off in the next game. With
        // moodEnds at 0, the next Act draws a fresh mood, and with it a new bot if the mood needs
        // one.
        planned.Clear();
        bot?.Dispose();
        (bot, moodEnds) = (null, 0);
    }

    /// <summary>
    /// Marks the "Yes" button in a tutorial match, which ActInMood hides from all but hasty
    /// monkeys.
    /// </summary>
    private static bool IsSkipping(Button button) => button.Owner.Name == "Yes" && IsInMatch && Hub.fightMode == Data.FightMode.Tutorial;

    private void ChangeMood()
    {
        bot?.Dispose();
        // The mood is drawn for the place where the game is now and stays until its time is up,
        // even if a fight begins or ends meanwhile.
        mood = dice.Pick(Match.Exists() ? FightMoods : MenuMoods);
        bot = mood is Mood.Earnest or Mood.Twitchy ? new FighterBot(game) : null;
        moodEnds = diary.Frame + (int)(dice.Range(1f, LongestMood) * GameTime.FramesPerSecond);
        // Upper limit, in frames, of the pause between two acts, so some moods are hectic and
        // others slow.
        slowestPace = dice.Pick([4, 20, 40]);
        diary.Note($"turns {mood}");
    }

    private void ActInMood()
    {
        // During a fight only Wild and Curious look for buttons; for the others the list is null,
        // which does not count as finding none. FoundNoButton is set before the tutorial's "Yes"
        // is taken out, so a screen with that button alone still counts as having one.
        var buttons = IsFighting && mood is not (Mood.Wild or Mood.Curious) ? null : game.World.Interface.PressableButtons();
        FoundNoButton = buttons is [];
        buttons?.RemoveAll(button => !isHasty && IsSkipping(button));
        switch (mood)
        {
            case Mood.Wild:
                Flail(buttons!);
                break;
            // With no list, a fight is on and the bot plays it alone.
            case Mood.Earnest when buttons is not null:
                GoOn(buttons);
                break;
            // The bot does the fighting, while Escape pauses the match and resumes it.
            case Mood.Twitchy:
                Press(Key.Escape);
                break;
            case Mood.Mashing when IsMatchRunning:
                Press(dice.Pick(FightKeys));
                break;
            // Time is held though the match has no result yet, so something must be clicked away
            // before the mashing can go on.
            case Mood.Mashing when Match.Exists() && !Match.IsResultOpen && Time.IsHeld:
                GoOn(buttons!);
                break;
            case Mood.Curious or Mood.Mashing:
                ClickUntried(buttons!);
                break;
        }
    }

    private void Flail(List<Button> buttons)
    {
        switch (dice.Range(0, 10))
        {
            case < 3:
                Press(dice.Pick(Keys));
                break;
            case 3:
                var padButton = dice.Pick(PadButtons);
                // The pad button is turned into the controls bound to it, and reported as coming
                // from the gamepad.
                Press($"pad {padButton}", Bindings.Of(padButton).ToArray(), InputDevice.Gamepad);
                break;
            case 4:
                Click("anywhere", Anywhere());
                break;
            case 5:
                Drag();
                break;
            case 6:
                diary.Note("turns the wheel");
                Input.ReportPointer(Anywhere());
                Input.ReportWheel(dice.Range(-6f, 6f));
                break;
            case 7:
                // Two hands in one frame.
                ClickUntried(buttons);
                Press(dice.Pick([Key.Enter, Key.Escape]));
                break;
            default:
                ClickUntried(buttons);
                break;
        }
    }

    private void ClickUntried(List<Button> buttons)
    {
        if (buttons.Count > 0)
        {
            // Of two random picks the less pressed one wins, say 0 presses over 5. That favours
            // the untried, yet leaves well-worn buttons a chance, as both picks may be the same.
            Button[] candidates = [dice.Pick(buttons), dice.Pick(buttons)];
            var button = candidates.MinBy(candidate => timesPressed.GetValueOrDefault(candidate.Owner.ToString()))!;
            timesPressed[button.Owner.ToString()] = timesPressed.GetValueOrDefault(button.Owner.ToString()) + 1;
            Click(button);
        }
    }

    /// <summary>
    /// Hand in only buttons just found pressable: one without a point to click on makes Value
    /// throw.
    /// </summary>
    private void Click(Button button) =>
        Click($"{button.Owner.Parent?.Name}/{button.Owner.Name}", game.World.Interface.PointOn(button)!.Value);

    private void Click(string what, Vector2 at)
    {
        // Never in earnest, since the second click lands on the same spot some frames later and
        // may hit whatever the first one opened.
        var isDouble = !IsInEarnest && dice.Range(0, 4) == 0;
        diary.Note($"{(isDouble ? "double-clicks" : "clicks")} {what}");
        ClickOnce();
        if (isDouble)
        {
            Plan(dice.Range(2, LongestDoubleClick), ClickOnce);
        }

        // Pressed and let go before the same frame, so the click leaves nothing held.
        void ClickOnce()
        {
            Input.ReportPointer(at);
            game.Hold(Control.Pointer);
            game.Release(Control.Pointer);
        }
    }

    private void Drag()
    {
        var frames = dice.Range(2, LongestDoubleClick);
        diary.Note("drags");
        Input.ReportPointer(Anywhere());
        game.Hold(Control.Pointer);
        // With 9 frames, the pointer moves at the 4th and lets go at the 9th. The least draw of 2
        // still puts the move one frame after the press and one before the release.
        Plan(frames / 2, () => Input.ReportPointer(Anywhere()));
        Plan(frames, () => game.Release(Control.Pointer));
    }

    private void Press(Key key) => Press($"{key}", Bindings.Of(key).ToArray(), InputDevice.Keyboard);

    private void Press(string what, Control[] controls, InputDevice device)
    {
        // Mostly a short tap, but now and then a hold that may last up to LongestHold.
        var frames = dice.Range(1, dice.Range(0, 8) == 0 ? LongestHold : 6);
        diary.Note($"presses {what} for {frames}");
        Array.ForEach(controls, control => Input.Report(control, isDown: true, device));
        Plan(frames, () => Array.ForEach(controls, game.Release));
    }

    /// <summary>
    /// A step planned during Act runs at the next Act at the soonest, as the due ones have been
    /// picked by then.
    /// </summary>
    private void Plan(int frames, Action act) => planned.Add((diary.Frame + frames, act));

    // A little beyond the view, as on the bars of a window of another shape.
    private Vector2 Anywhere() => View.Bounds.Size * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f));
}
