namespace Morvane.Engine;

/// <summary>
/// What the player saw when they last clicked. For the double-click time after a click, only a button that stood where it was,
/// and as it was, when that click was taken takes a press: so the second and third clicks of a hurried hand, or the next Enter
/// of a mashed one, land on nothing that the first one uncovered, brought on or turned into another button in place.
/// </summary>
internal sealed class ClickEcho(InputMap map, GameTime time)
{
    /// <summary>About the double-click time of a desktop, and long enough to see a change and aim at it.</summary>
    public const float Seconds = 0.5f;

    private const int Frames = (int)(Seconds * GameTime.FramesPerSecond);

    /// <summary>A button that slides by less than this is where it was; a list that moves a row has moved it further.</summary>
    private const float Stillness = 4f;

    private readonly List<Stood> stood = [];
    private long clickedAt = long.MinValue / 2;

    /// <summary>Whether a press now is still part of the last click's hurry.</summary>
    public bool IsEchoing => time.Frame - clickedAt <= Frames;

    /// <summary>Notes the buttons that can be pressed as a click is taken, before it changes anything.</summary>
    public void Remember()
    {
        clickedAt = time.Frame;
        stood.Clear();
        for (var i = 0; i < map.Count; i++)
        {
            if (map[i] is Button { VirtualName: null } button && map.CanPress(i))
            {
                stood.Add(new Stood(button, map.PointOn(i), Face(button.Owner)));
            }
        }
    }

    /// <summary>
    /// Whether the button may take a press now. The fight's own buttons always may: they are held and struck, not answered.
    /// </summary>
    public bool Allows(Button button)
    {
        if (!IsEchoing || button.VirtualName is not null)
        {
            return true;
        }

        var index = map.IndexOf(button);
        foreach (var before in stood)
        {
            if (before.Button == button)
            {
                return index >= 0
                    && Vector2.Distance(before.At, map.PointOn(index)) <= Stillness
                    && before.Face == Face(button.Owner);
            }
        }

        return false;
    }

    /// <summary>What the button says and shows: its words, its pictures, and whether it is on.</summary>
    private static int Face(SceneObject node)
    {
        if (!node.IsActive || node.Get<CanvasGroup>() is { Alpha: <= 0f })
        {
            return 0;
        }

        var face = new HashCode();
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Label { Color.A: > 0f } label:
                    face.Add(label.Text, StringComparer.Ordinal);
                    face.Add(label.Icon);
                    break;
                case Image image:
                    face.Add(image.Sprite);
                    face.Add(image.IsGrey);
                    break;
                case Button button:
                    face.Add(button.Interactable);
                    face.Add((button as Toggle)?.IsOn);
                    break;
            }
        }

        foreach (var child in node.Children)
        {
            face.Add(Face(child));
        }

        return face.ToHashCode();
    }

    private readonly record struct Stood(Button Button, Vector2 At, int Face);
}
