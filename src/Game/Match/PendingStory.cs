namespace Morvane.GamePlay;

// TODO(tutorial): replace.
public sealed class TutorialController : Component
{
    public static TutorialController? THIS { get; set; }

    public void ConditionUltimate() { }
    public void ConditionAnotherSkill() { }
    public void ShowWin() { }
    public void ShowConversation() { }
}

// TODO(story): replace.
public sealed class StoryConversation : Component
{
    public static StoryConversation? THIS { get; set; }

    public bool IsHaveEndConversation() => false;
    public void CheckEndConversation() { }
}
