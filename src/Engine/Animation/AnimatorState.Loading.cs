/*
 * Ties a state to its clip when the graph is loaded. Load pairs each event with an answer and each
 * hit window with a box, and leaves the Cues and Hits that the animator steps through. A state's
 * own answers and boxes come before the graph's; public methods of the owner's components are the
 * last resort for events. A required event with no answer throws here, not in play.
 */
using System.Reflection;

namespace Morvane.Engine;

public sealed partial class AnimatorState
{
    /// <summary>Moments of a motion that shared clips mark, and that a state is free to ignore.</summary>
    private static readonly string[] OptionalEvents = ["release", "land", "wake", "charge", "strike", "step"];

    /// <summary>Seconds of the clip. Known once the graph is loaded.</summary>
    public float Length { get; private set; }

    internal Cue[] Cues { get; private set; } = [];

    internal (HitWindow Window, IClipHitBox Box)[] Hits { get; private set; } = [];

    internal void Load(AnimatorGraph graph, Animator animator)
    {
        var clip = animator.Skeleton.Clip(Clip);
        // Only the state's own bindings must match the clip; a name bound on the graph may be
        // absent from it.
        if (bindings.Keys.FirstOrDefault(name => clip.Events.All(moment => moment.Name != name)) is { } missing)
        {
            throw new InvalidOperationException($"{animator.Owner}: the clip \"{Clip}\" has no event \"{missing}\".");
        }

        var cues = new List<Cue>();
        foreach (var moment in clip.Events)
        {
            if (AnswerTo(moment.Name, graph, animator.Owner) is { } answer)
            {
                cues.Add(new Cue(moment.Time, answer));
            }
        }

        Length = clip.Length;
        // The animator stops at the first cue not yet due, so they must be sorted. The sort is
        // stable: at equal times the clip's events come before the state's own cues.
        Cues = [.. cues.Concat(ownCues).OrderBy(cue => cue.Time)];
        Hits = [.. clip.Hits.Where(hit => BoxOf(hit) is not null).Select(hit => (hit, BoxOf(hit)!))];
        Behaviour?.AttachTo(animator);

        IClipHitBox? BoxOf(HitWindow hit) => hitBoxes.GetValueOrDefault(hit.Box) ?? graph.HitBoxes.GetValueOrDefault(hit.Box);
    }

    /// <summary>
    /// Finds only a method without parameters; one that returns a value makes CreateDelegate throw.
    /// </summary>
    private static Action? MethodNamed(string name, Component component) =>
        component.GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes)
            ?.CreateDelegate<Action>(component);

    private Action? AnswerTo(string name, AnimatorGraph graph, SceneObject owner)
    {
        var answer = bindings.GetValueOrDefault(name) ?? graph.Bindings.GetValueOrDefault(name);
        // Optional events never reach the components, so a public method named "step" is not
        // called for one.
        if (answer is not null || OptionalEvents.Contains(name))
        {
            return answer;
        }

        // If several components have the method, the first in the owner's order answers.
        return owner.Components.Select(component => MethodNamed(name, component)).FirstOrDefault(method => method is not null)
            ?? throw new InvalidOperationException($"{owner}: nothing answers the event \"{name}\" of the clip \"{Clip}\".");
    }

    internal readonly record struct Cue(float Time, Action Answer);
}
