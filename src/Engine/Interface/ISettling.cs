namespace Morvane.Engine;

/// <summary>
/// A motion that brings a piece of the interface on, such as a pop or a slide. A guarded group waits for those inside it, and
/// above it, to settle; endless motions that only keep a screen alive do not implement this.
/// </summary>
public interface ISettling
{
    bool IsSettling { get; }
}
