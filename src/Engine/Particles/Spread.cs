namespace Morvane.Engine;

/// <summary>A number drawn afresh for each particle. Write it as <c>2f</c> or <c>(1f, 3f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    public float At(float fraction) => float.Lerp(Min, Max, fraction);

    public float Draw(RandomSource chance) => Min == Max ? Min : chance.Range(Min, Max);
}
