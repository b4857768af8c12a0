using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>What sets one playable fighter's templates apart. Every subclass is found and registered by itself.</summary>
public abstract class FighterDesign
{
    /// <summary>The speed of a release clip that keeps the arms out for as long as a beam lasts.</summary>
    protected const float BeamPace = 0.62f;

    /// <summary>Where a charge sits on a raised hand.</summary>
    protected static readonly Vector2 Overhead = new(0.1f, 0.6f);

    /// <summary>Where it sits on hands that are drawn in to the chest.</summary>
    protected static readonly Vector2 Clasped = new(0.35f, -0.1f);

    /// <summary>Both forms of a fighter that has two templates; only the woken form of one that changes in place.</summary>
    public abstract CharacterName[] Templates { get; }

    public static IEnumerable<FighterDesign> All =>
        typeof(FighterDesign).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(FighterDesign)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (FighterDesign)Activator.CreateInstance(type)!);

    public static void Register(World world)
    {
        foreach (var design in All)
        {
            foreach (var form in design.Templates)
            {
                world.Templates.Register(Address.Player(form), root => design.Build(root, form));
            }
        }
    }

    protected abstract Element ElementOf(CharacterName form);

    protected abstract RosterFighter Create(CharacterName form);

    /// <summary>Gives the template its two skills.</summary>
    protected abstract void AddSkills(PlayerTemplate template, CharacterName form);

    private void Build(SceneObject root, CharacterName form)
    {
        var template = new PlayerTemplate(root, Create(form), form, ElementOf(form), wokenElement: ElementOf(Templates[^1]));
        AddSkills(template, form);
        template.Finish();
    }
}
