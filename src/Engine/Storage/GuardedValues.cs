using System.Globalization;
using System.Security.Cryptography;

namespace Morvane.Engine;

/// <summary>Thirty-two bits kept under a mask of their own, so that a memory editor cannot search for them.</summary>
internal readonly struct MaskedBits
{
    private const int GoldenStep = unchecked((int)0x9E3779B9);

    // Never seen by the rules, so it need not come from the world's seed.
    private static int nextMask = RandomNumberGenerator.GetInt32(int.MaxValue);

    private readonly int mask;
    private readonly int masked;

    public MaskedBits(int bits)
    {
        mask = nextMask += GoldenStep;
        masked = bits ^ mask;
    }

    public int Bits => masked ^ mask;
}

/// <summary>An int hidden from memory editors. It reads and writes as a plain one.</summary>
public readonly struct GuardedInt(int value) : IEquatable<GuardedInt>, IFormattable
{
    private readonly MaskedBits bits = new(value);

    public int Value => bits.Bits;

    public static implicit operator int(GuardedInt guarded) => guarded.Value;

    public static implicit operator GuardedInt(int plain) => new(plain);

    public bool Equals(GuardedInt other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is GuardedInt other && Equals(other);

    public override int GetHashCode() => Value;

    public override string ToString() => ToString(null, null);

    public string ToString(string? format, IFormatProvider? formatProvider) =>
        Value.ToString(format, formatProvider ?? CultureInfo.InvariantCulture);
}

/// <summary>A float hidden from memory editors. It reads and writes as a plain one.</summary>
public readonly struct GuardedFloat(float value) : IEquatable<GuardedFloat>, IFormattable
{
    private readonly MaskedBits bits = new(BitConverter.SingleToInt32Bits(value));

    public float Value => BitConverter.Int32BitsToSingle(bits.Bits);

    public static implicit operator float(GuardedFloat guarded) => guarded.Value;

    public static implicit operator GuardedFloat(float plain) => new(plain);

    public bool Equals(GuardedFloat other) => Value.Equals(other.Value);

    public override bool Equals(object? obj) => obj is GuardedFloat other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => ToString(null, null);

    public string ToString(string? format, IFormatProvider? formatProvider) =>
        Value.ToString(format, formatProvider ?? CultureInfo.InvariantCulture);
}

/// <summary>A bool hidden from memory editors. It reads and writes as a plain one.</summary>
public readonly struct GuardedBool(bool value) : IEquatable<GuardedBool>
{
    private readonly MaskedBits bits = new(value ? 1 : 0);

    public bool Value => bits.Bits != 0;

    public static implicit operator bool(GuardedBool guarded) => guarded.Value;

    public static implicit operator GuardedBool(bool plain) => new(plain);

    public bool Equals(GuardedBool other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is GuardedBool other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString();
}
