/*
 * Builds the daily reward popup and hands its widgets to a DailyRewardController, which is stored
 * on the menu shell. Build lays out the day cards and the countdown row, then the collect button,
 * which has to come after the controller because it calls a method on it. Day stacks one card from
 * back to front as ground, ready look, picture and value, claimed look and day heading. The ready
 * and claimed looks are layers of their own, given to DailyElement as objects, so the state of a
 * card can change without rebuilding it.
 */
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The daily reward: six days in two rows, and the seventh as tall as both.</summary>
internal static class DailyPopup
{
    private const int Columns = 3;
    private const float HeadHeight = 32f;

    private static readonly Vector2 Card = new(180f, 184f);
    private static readonly Vector2 CardPitch = new(194f, 198f);

    public static void Build(MenuParts menu)
    {
        var popup = menu.Popups.Popup("Daily reward", "Home/Daily", 920f, 560f);
        var body = popup.Body;
        // A lazy query: the cards come into being when the spread below runs through it, and a
        // second pass would build them again. Index 4 falls in column 1, row 1, so at x 36 + 194 =
        // 230 and y 56 + 198 = 254.
        var days = Enumerable.Range(0, DailyRewardController.numDay - 1).Select(index =>
            Day(body.At(36f + (index % Columns * CardPitch.X), 56f + (index / Columns * CardPitch.Y), Card.X, Card.Y), isGrand: false));
        var panel = menu.Shell.dailyRewardController = popup.Root.Add(new DailyRewardController
        {
            dailyElements = [.. days, Day(body.At(618f, 56f, 266f, CardPitch.Y + Card.Y), isGrand: true)],
            txtTime = body.At(88f, 462f, 510f, 66f).Paragraph(null, Styles.Body.Sized(17f), Align.Left),
            objButtonDaily = menu.DailyBadge.Parent!,
            objNotif = menu.DailyBadge,
        });
        body.At(36f, 475f, 40f, 40f).Icon("clock", Palette.Brass);
        panel.btnCollect = body.At(618f, 462f, 266f, 68f).Button("Daily/Collect", Tone.Amber, panel.Button_Collect).On(Control.Confirm);
        popup.CloseButton(menu.Shell.ButtonClosePopup);
    }

    private static DailyElement Day(Spot card, bool isGrand)
    {
        // A small card is 184 high, so 92 centres its picture, while 166 lifts the grand one above
        // its middle at 191 to leave room for the taller value text.
        var (middle, pictureY) = (card.Width / 2f, isGrand ? 166f : 92f);
        card.Shape("plate-shaded", Color.Hex(isGrand ? 0x7d3f72u : 0x3d4178u), Slice.All(16f));
        card.Edge(isGrand ? Palette.Brass : Palette.DullBrass);

        var ready = card.Inset();
        ready.Inset().Pulsing(0.015f, seconds: 1.6f).Halo(Palette.Amber.WithAlpha(0.8f));
        ready.Inset().Shape("plate-shaded", Color.Hex(isGrand ? 0xa8528cu : 0x1f9a9au), Slice.All(16f));
        ready.Around(middle, pictureY, card.Width, card.Width).Radiance(Palette.PaleAmber.WithAlpha(0.7f));
        ready.Inset(-2f).Frame(Palette.PaleAmber);
        if (isGrand)
        {
            card.Around(middle, pictureY, card.Width, card.Width).Radiance(Palette.Amber.WithAlpha(0.55f));
            card.Inset(10f).Add(new Motes(Kit.ShapeNamed("spark"), Palette.PaleAmber, count: 12));
        }

        var picture = card.Around(middle, pictureY, isGrand ? 240f : 132f, isGrand ? 194f : 106f).Picture();
        var value = card.At(Align.Bottom, 0f, isGrand ? -20f : -6f, card.Width - 20f, isGrand ? 84f : 36f)
            .Paragraph(null, Styles.Strong.Sized(isGrand ? 30f : 25f).Outlined(2.5f) with { LineHeight = 1.25f });

        // Made after the picture and value so that the dark plate covers them, and before the
        // heading so that the day stays readable on a claimed card.
        var claimed = card.Inset();
        claimed.Plate(Palette.Well.WithAlpha(0.72f));
        claimed.Around(middle, pictureY, 88f, 88f).Rotated(-8f).Picture("ui/prizes#seal");
        var head = card.At(Align.Top, 0f, 6f, card.Width - 56f, HeadHeight - 4f).Panel(Palette.Well, Palette.Seam, corner: 7f);
        return card.Owner.Add(new DailyElement
        {
            imgAvaReward = picture,
            txtValueReward = value,
            txtDay = head.Inset(3f).Text("Daily/Day", Styles.Heading.Sized(16f).Colored(Palette.PaleAmber)),
            objReady = ready.Owner,
            objCheck = claimed.Owner,
            objDay = head.Owner,
        });
    }
}
