namespace Morvane.Combat;

/// <summary>Keeps the damage numbers in the air few and apart: a new one pushes the older ones up, and the oldest out.</summary>
public sealed class NumberCloud
{
    private const int MostAtOnce = 7;

    /// <summary>The newest is last.</summary>
    private readonly List<TextDamage> numbers = new(MostAtOnce + 1);

    /// <summary>The number in the air that another would only repeat.</summary>
    internal TextDamage? RunOf(TextDamage next)
    {
        foreach (var number in numbers)
        {
            if (number != next && number.IsRepeatedBy(next))
            {
                return number;
            }
        }

        return null;
    }

    internal void Add(TextDamage number)
    {
        numbers.Add(number);
        if (numbers.Count > MostAtOnce)
        {
            numbers[0].IsCrowdedOut = true;
            numbers.RemoveAt(0);
        }
    }

    internal void Remove(TextDamage number) => numbers.Remove(number);

    /// <summary>Every number asks for it each frame, and it is done once, for the newest.</summary>
    internal void Part(TextDamage asker)
    {
        if (numbers.Count == 0 || asker != numbers[^1])
        {
            return;
        }

        for (var older = numbers.Count - 2; older >= 0; older--)
        {
            // Clearing one number may run it into another.
            var number = numbers[older];
            while (Overlap(older) is var lift and > 0f)
            {
                number.Lift += lift;
                number.Position += new Vector2(0f, lift);
            }

            // One that has no room left under the HUD makes way at once, rather than go behind it or sit on the next.
            if (number.Position.Y > number.Ceiling)
            {
                numbers.RemoveAt(older);
                number.Vanish();
            }
        }
    }

    /// <summary>How far a number must rise to clear the first newer one that it touches.</summary>
    private float Overlap(int index)
    {
        const float Touch = 0.01f;
        var number = numbers[index];
        for (var newer = index + 1; newer < numbers.Count; newer++)
        {
            var offset = number.Position - numbers[newer].Position;
            var clear = (number.Size + numbers[newer].Size) / 2f;
            if (MathF.Abs(offset.X) < clear.X && MathF.Abs(offset.Y) < clear.Y - Touch)
            {
                return clear.Y - offset.Y;
            }
        }

        return 0f;
    }
}
