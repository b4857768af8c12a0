/*
 * Builds the tutorial's layer over the fight screen and wires it to one TutorialController. Build
 * first makes the two option steps, then the controller, since the text box, the briefing, the
 * skip button and the skip question all take the controller's methods as handlers or fill its
 * fields. The briefing and the versus banner come from SparringLayout, and the banner goes to the
 * match, not to the controller. Most layers start inactive and wait to be switched on.
 */
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The tutorial fight's layer. Texts lie over the cliff and prompts in the sky, so neither hides a fighter.</summary>
internal static class FightLessonLayout
{
    private const float Shade = 0.4f;

    /// <summary>The prompts' place in the sky, away from the fighters.</summary>
    private static readonly HintPlace InTheSky = new(Bubble: new Vector2(View.Width / 2f, 168f));

    /// <summary>
    /// The screen must already hold the attack buttons and the player its ultimate button:
    /// ButtonNamed takes the first match and throws when there is none.
    /// </summary>
    public static void Build(Spot screen, GameManager match, PlayerUIInfor player)
    {
        var layer = screen.Inset().Named("Tutorial");
        var options = layer.Curtain("Options");
        var attack = options.Step("Lesson/Attack", Control.AtkRight, Shade, InTheSky);
        var ultimate = options.Step("Lesson/Ultimate", Control.Ultimate, Shade, InTheSky);
        attack.Root.Add(new AttackDrill(attack, screen.ButtonNamed(nameof(Control.AtkLeft))));

        // The two step arrays pair up by index: 0 is the attack with its button, 1 the ultimate
        // with its own. A new step needs an entry in both, at the same place.
        var tutor = layer.Owner.Add(new TutorialController
        {
            objPanelStepOption = options.Owner,
            objStep = [attack.Root, ultimate.Root],
            objButtonWithStep = [screen.ButtonNamed(nameof(Control.AtkRight)), player.ultimateButton.Owner],
            objWaitSkip = WaitMarker(layer.Curtain("Wait")),
            btnPause = match.btnPause,
        });
        TextBox(layer.Curtain("Talk"), tutor);
        tutor.objBriefing = SparringLayout.Briefing(layer.Curtain("Briefing"), tutor.StartSparring);
        match.skeletonStartGame = SparringLayout.Versus(layer.Inset().Named("Versus").Inactive());

        var skip = layer.At(Align.TopRight, -16f, 78f, 150f, 48f).Inactive();
        skip.SkipButton(tutor.ShowPanelSkip);
        // The watcher sits on the layer and not on the button, so that it still runs while the
        // button is off and can bring it back.
        layer.Owner.Add(new ShownWhile(skip.Owner, () => tutor.IsInstructing && match.m_StateGame != StateGame.GameWin));
        tutor.cgConfirmSkip = SkipQuestion(layer.Inset().Named("Skip question"), tutor);
    }

    private static SceneObject WaitMarker(Spot wait)
    {
        wait.At(Align.Bottom, 0f, 0f, View.Width, 150f).Rotated(180f).Shape("fade-down", Palette.Ink.WithAlpha(0.9f));
        var chip = wait.At(Align.Bottom, -60f, -34f, 190f, 40f).Popping(delay: 0.3f).Chip();
        chip.At(12f, 0f, 166f, 40f).Text("Lesson/Wait", Styles.Strong.Sized(17f)).Icon = Kit.IconNamed("clock");
        return wait.Owner;
    }

    private static void TextBox(Spot talk, TutorialController tutor)
    {
        tutor.objPanelConversation = talk.Owner;
        var holder = talk.Inset();
        // Two fades overlap here, which makes the ground behind the text darker than one alone
        // would.
        holder.At(Align.Bottom, 0f, 0f, View.Width, 140f).Rotated(180f).Shape("fade-down", Palette.Ink);
        holder.At(Align.Bottom, 0f, 0f, View.Width, 130f).Rotated(180f).Shape("fade-down", Palette.Ink);
        var box = holder.At(Align.BottomLeft, 140f, -10f, 1110f, 100f).Card();
        var style = Styles.Body.Sized(22f).Colored(Palette.Ivory) with { LineHeight = 1.35f };
        tutor.txtConversation = box.At(84f, 18f, 930f, 72f).Paragraph(null, style, Align.Left);

        var tag = box.At(78f, -18f, 170f, 36f);
        tag.Add(new Image(World.Current.Art["ui/fight#slant"]) { Color = Palette.Teal, Slice = new Slice(14f) });
        tag.Inset().Value(Styles.Title.Sized(20f).Colored(Color.White).Outlined(2f), text: FighterLooks.NameOf(LessonParts.Teacher));

        var cue = box.At(Align.BottomRight, -22f, -18f, 60f, 62f).Inactive().GoOnCue();
        tutor.objTapToContinue = cue.Owner;

        // The portrait leaves with the box: on its own it would stand over the attack buttons once the backdrop had gone.
        var portrait = holder.At(Align.BottomLeft, 30f, -10f, 168f, 168f);
        portrait.Halo(Palette.Ink.WithAlpha(0.8f));
        portrait.Inset().PortraitOf(LessonParts.Teacher);
        // The slide moves the holder, not the whole talk layer, so the tap area stays in place.
        // Its 200 is more than the 178 that the portrait reaches above the bottom edge (168 high,
        // raised by 10).
        tutor.rectPanelShow = new Slide(holder.Owner, new Vector2(0f, 200f));
        tutor.btnNextState = talk.Inset().Named("Next").TapArea(tutor.SkipTutorial);
        tutor.btnNextState.Clicked += ObjectPooling.Button_Click;
    }

    private static CanvasGroup SkipQuestion(Spot layer, TutorialController tutor)
    {
        layer.Owner.Tier = Tier.Panel;
        layer.Owner.Add(new Canvas(Lifting.PanelOrder));
        var popup = layer.Popup("Skip", "Lesson/SkipTitle", 560f, 250f);
        popup.Body.At(36f, 52f, 488f, 90f).Paragraph("Lesson/SkipQuestion", Styles.Body.Sized(19f));
        // Confirm and Back both answer No, so a key pressed in haste keeps the lesson. Yes is
        // given no key here.
        popup.Body.At(Align.BottomLeft, 36f, -28f, 236f, 58f).Button("No", Tone.Teal, tutor.ClickNoSkip).On(Control.Confirm, Control.Back);
        popup.Body.At(Align.BottomRight, -36f, -28f, 236f, 58f).Button("Yes", Tone.Red, tutor.SkipAllTutorial);
        return popup.Root.Require<CanvasGroup>();
    }

    /// <summary>
    /// Asks the condition afresh in each LateUpdate, so the part follows changes made during the
    /// same frame's updates.
    /// </summary>
    private sealed class ShownWhile(SceneObject part, Func<bool> condition) : Component
    {
        protected override void LateUpdate() => part.SetActive(condition());
    }
}
