using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>Follows the attack step blow by blow, and then frees the left attack too, for a raider who slips past.</summary>
internal sealed class AttackDrill(LessonStep step, SceneObject attackLeft) : Component
{
    private const int GuidedBlows = 2;
    private const float FadePerSecond = 2f;

    private static readonly string[] Prompts = ["Lesson/Attack", "Lesson/AttackAgain", "Lesson/AttackOn"];

    protected override void Update()
    {
        var blows = Math.Min(GameManager.THIS.playerControllerCur.countAttack_Tutorial, GuidedBlows);
        step.Prompt.Term = Prompts[blows];
        if (blows == GuidedBlows)
        {
            attackLeft.SetLifted(true);
            step.Shade.Color = step.Shade.Color.WithAlpha(MathF.Max(0f, step.Shade.Color.A - (FadePerSecond * Time.UnscaledDelta)));
        }
    }

    protected override void OnDisable()
    {
        if (attackLeft.Exists())
        {
            attackLeft.SetLifted(false);
        }
    }
}
