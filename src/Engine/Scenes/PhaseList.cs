namespace Morvane.Engine;

/// <summary>The components of one phase, in the order of enabling. Those that have stopped drop out as it runs.</summary>
internal sealed class PhaseList(Phase phase)
{
    private readonly List<Component> components = [];
    private readonly int bit = 1 << (int)phase;

    public void Add(Component component)
    {
        if ((component.ListedPhases & bit) == 0)
        {
            component.ListedPhases |= bit;
            components.Add(component);
        }
    }

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.WantsPhase(phase))
            {
                component.ListedPhases &= ~bit;
                continue;
            }

            components[kept++] = component;
            if (!component.Owner.IsHeld)
            {
                component.Tick(phase);
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
