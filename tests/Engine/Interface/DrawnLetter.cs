namespace Morvane.Tests.Interface;

/// <summary>A letter as a label draws it, and the room that it takes in the view: from the top of a capital to below the tail of a g.</summary>
internal readonly record struct DrawnLetter(char Character, float Size, Rect Room)
{
    /// <summary>How far the tails of g, p and y reach below the line, in ems, with some to spare.</summary>
    private const float Descent = 0.3f;

    public static List<DrawnLetter> Of(Label label)
    {
        var list = new DrawList();
        label.Draw(list, Paint.Plain with { ToView = label.Owner.Matrix });
        var letters = new List<DrawnLetter>();
        foreach (var command in list.Commands)
        {
            if (command is { Kind: DrawKind.Glyph, Outline: 0f, Font: { } name })
            {
                var font = label.Owner.World.Interface.Fonts[name];
                var size = command.FontSize * command.Matrix.M22;
                var width = font.Advance(command.Character) * command.FontSize * command.Matrix.M11;
                var top = command.Matrix.M32 - (font.CapHeight * size);
                letters.Add(new DrawnLetter(command.Character, command.FontSize, new Rect(command.Matrix.M31, top, width, (font.CapHeight + Descent) * size)));
            }
        }

        return letters;
    }

    public bool LiesIn(Rect box, float tolerance = 0.5f) => box.Inflate(tolerance) is var room
        && Room.X >= room.X && Room.Right <= room.Right && Room.Y >= room.Y && Room.Bottom <= room.Bottom;
}
