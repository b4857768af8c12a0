/*
 * Builds template keys from a prefix and the enumeration member's number, so renumbering a member
 * changes its key.
 */
namespace Morvane.Data;

/// <summary>Where the object templates are registered.</summary>
public static class Address
{
    public const int Backgrounds = 4;

    public static string Player(CharacterName form) => Numbered("Player/", (int)form);

    public static string Npc(CharacterName enemy) => Numbered("NPC/", (int)enemy);

    public static string Effect(EffectEnum effect) => Numbered("Effect/", (int)effect);

    public static string Background(int number) => Numbered("BG/", number);

    /// <summary>
    /// Invariant formatting keeps a key the same under every device culture.
    /// </summary>
    private static string Numbered(string prefix, int number) => FormattableString.Invariant($"{prefix}{number}");
}
