namespace Morvane.Workshop;

/// <summary>One kind of contact sheet.</summary>
/// <param name="kind">Its name on the command line.</param>
public abstract class Sheet(string kind)
{
    public string Kind => kind;

    public abstract void Render(SheetJob job);
}
