/*
 * Films every chosen pairing of fighter and move in a fresh fight and saves one grid for each.
 * Chosen narrows the fighters and the moves separately, and SetStage readies the fighter,
 * transformed if need be, before two dummies are added. Film then presses the move's button and
 * captures sixteen pictures at that move's spacing.
 */
using Morvane.Authoring;
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Films of each fighter's moves in a real fight. The filter's words name fighters, moves, or both.</summary>
internal sealed class MovesSheet() : Sheet("moves")
{
    private const int Columns = 4;
    private const int Pictures = 16;
    private const float Scale = 0.55f;

    private static readonly Rect Stage = new(380f, 170f, 900f, 500f);

    /// <summary>
    /// A name's "woken" prefix is what makes Film transform the fighter first, so it is more than a
    /// label.
    /// </summary>
    private static readonly Move[] Moves =
    [
        new("combo", Control.AtkRight, FramesApart: 5, Distance: 2.5f),
        new("dash", Control.Dash, FramesApart: 2, Distance: 8f),
        new("ultimate", Control.Ultimate, FramesApart: 7, Distance: 5f),
        new("other", Control.AnotherSkill, FramesApart: 7, Distance: 5f),
        new("transform", Control.TranformMode, FramesApart: 11, Distance: 3.5f),
        new("woken-ultimate", Control.Ultimate, FramesApart: 7, Distance: 5f),
        new("woken-other", Control.AnotherSkill, FramesApart: 7, Distance: 5f),
    ];

    public override void Render(SheetJob job)
    {
        var fighters = FighterDesign.All.Select(design => design.Templates[0]).ToArray();
        foreach (var fighter in Chosen(fighters, fighter => job.Wants(fighter.ToString())))
        {
            // Moves are matched by their whole name, so "ultimate" doesn't bring in
            // "woken-ultimate".
            foreach (var move in Chosen(Moves, move => job.Only.Contains(move.Name)))
            {
                job.Save($"{fighter}-{move.Name}", Film(job, fighter, move));
            }
        }
    }

    /// <summary>The fighter and two enemies to try things on, with the controls out of the picture.</summary>
    internal static Fight SetStage(CharacterName fighter, bool isWoken, float distance)
    {
        var fight = Fight.Alone(fighter);
        // The transformation is finished before the dummies arrive, so it can't touch them and
        // they start the filmed move fresh.
        if (isWoken)
        {
            fight.Use(Control.TranformMode);
            fight.RunUntilIdle();
            fight.Game.Run(1f);
        }

        fight.AddDummy(CharacterName.MeleeCreep1, distance);
        // The second dummy stands three units behind the first, so a move's reach past its first
        // target shows.
        fight.AddDummy(CharacterName.MeleeCreep2, distance + 3f);
        fight.Game.Run(1f);
        fight.Match.cgControl.Alpha = fight.Match.cgInfor.Alpha = 0.01f;
        return fight;
    }

    /// <summary>
    /// When nothing is named it returns everything, so a filter with only a move still films that
    /// move for all the fighters.
    /// </summary>
    private static T[] Chosen<T>(T[] all, Func<T, bool> isNamed) => all.Any(isNamed) ? [.. all.Where(isNamed)] : all;

    private static Picture Film(SheetJob job, CharacterName fighter, Move move)
    {
        using var fight = SetStage(fighter, isWoken: move.Name.StartsWith("woken", StringComparison.Ordinal), move.Distance);
        fight.Use(move.Button);
        if (move.Button == Control.AtkRight)
        {
            const int FramesBetweenPresses = 10;
            var frame = 0;
            // Adds six presses after the first, at frames 10, 20 and on to 60. The frames between
            // report the button as up, so each press counts as a new one. It is hooked before
            // filming because the film is what steps the game.
            fight.Game.Stepped += () => fight.World.Input.Report(Control.AtkRight, ++frame % FramesBetweenPresses == 0 && frame <= 60);
        }

        return Picture.Grid(job.Capture.Film(fight.Game, Pictures, move.FramesApart, Stage, Scale), Columns);
    }

    private sealed record Move(string Name, Control Button, int FramesApart, float Distance);
}
