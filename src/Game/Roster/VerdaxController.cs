using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>
/// The mantis. Her ultimate is a beam. Her other skill is a volley whose shots take up their places in the air in a new order
/// each time, and then dive. The enemies stay frozen to its end.
/// </summary>
public sealed class VerdaxController : RosterFighter
{
    /// <summary>Where the shots hover: so far ahead of her, at this height in the world. The clip fires no more shots than these.</summary>
    public Vector2[] arrVectorIdles = [];

    /// <summary>How far ahead of her each of them comes down.</summary>
    public Vector2[] arrVectorTargets = [];

    private List<int> listPos = [];
    private int indexCur;

    /// <summary>So many different numbers from <paramref name="min"/> up to but without <paramref name="max"/>, in any order.</summary>
    public static List<int> GenerateRandom(int count, int min, int max)
    {
        var values = (long)max - min;
        if (count < 0 || values <= 0 || count > values)
        {
            throw new ArgumentOutOfRangeException(
                nameof(count), FormattableString.Invariant($"Range {min} to {max} ({values} values), or count {count} is illegal"));
        }

        var random = World.Current.Random;
        var drawn = new List<int>(count);
        for (var top = max - count; top < max; top++)
        {
            var number = random.Range(min, top + 1);
            drawn.Insert(random.Range(0, drawn.Count + 1), drawn.Contains(number) ? top : number);
        }

        return drawn;
    }

    public override void EnterInitOtherSkill()
    {
        listPos = GenerateRandom(arrVectorIdles.Length, 0, arrVectorIdles.Length);
        indexCur = 0;
        base.EnterInitOtherSkill();
    }

    public override void Skill2()
    {
        var place = listPos[indexCur++];
        var hover = Ahead(arrVectorIdles[place].X).WithY(arrVectorIdles[place].Y);
        var target = Ahead(arrVectorTargets[place].X);
        var (heading, damage) = (Forward, DamageOf(Skill.Other));
        Halt();
        Launch(Skill.Other, from: null, shot => shot.Require<SkillShoot>().Shoot_Verdax(heading, damage, TargetTag, hover, target));
    }

    protected override bool HandsCameraBack(Skill skill) => skill == Skill.Ultimate;

    protected override bool LetsGoOf(Skill skill) => skill == Skill.Other;
}
