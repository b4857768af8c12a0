namespace Morvane.Workshop;

/// <summary>Poses figures and takes their pictures, without a scene.</summary>
internal sealed class FigureStudio(SheetJob job, World world)
{
    private static readonly Color Floor = Color.Hex(0x454967);

    public DrawList List { get; } = new();

    /// <summary>A figure that has been standing about, and has just begun a clip.</summary>
    public Figure Begin(Skin skin, string clip)
    {
        var figure = new Figure(world.Skeletons, skin);
        figure.Advance(1f, 1f);
        figure.Play(clip, loop: false);
        return figure;
    }

    /// <summary>Plays on to a moment of the clip, drawing each frame on the way so that the cloth moves as it does in the game.</summary>
    public Figure RunTo(Figure figure, float time)
    {
        var scratch = new DrawList();
        while (figure.ClipTime < time - (GameTime.FrameLength / 2f) && !figure.IsFinished)
        {
            scratch.Clear();
            figure.Draw(scratch, Matrix3x2.Identity, detail: 1f);
            figure.Advance(GameTime.FrameLength, GameTime.FrameLength);
        }

        return figure;
    }

    /// <summary>Starts a picture whose ground is at that height.</summary>
    public void Clear(float ground)
    {
        List.Clear();
        List.Fill(View.Bounds with { Y = ground }, Floor);
    }

    public void Stand(Figure figure, Vector2 feet, float scale)
    {
        var artToView = Geometry.Placement(feet, 0f, new Vector2(scale));
        figure.DrawShadow(List, artToView, scale);
        figure.Draw(List, artToView, scale);
    }

    public Picture Shoot(Vector2 size, string label) => job.Capture.Shoot(world, List, Rect.Between(Vector2.Zero, size)).Labelled(label);
}
