/*
 * Builds a single toast card, hidden, and gives it to the Toasts component together with Dress.
 * The same card serves one toast after another: Dress overwrites its texts, icon and colours
 * through the locals it captures.
 */
using Morvane.Services;

namespace Morvane.Authoring;

/// <summary>The look of a toast.</summary>
internal static class ToastCard
{
    public static void Build(Spot layer)
    {
        var card = layer.At(Align.Top, 0f, 78f, 560f, 92f).Named("Toast");
        card.Halo(Palette.Ink.WithAlpha(0.7f));
        card.Plate(Palette.Panel);
        var edge = card.Edge(Palette.Brass);
        var seal = card.At(Align.Left, 16f, 0f, 60f, 60f);
        // Colourless until Dress tints it for the first toast.
        var glow = seal.Inset(-16f).Glow(Color.Clear);
        seal.Inset().Shape("disc", Palette.Well);
        var icon = seal.Inset(10f).Icon("warning");
        var title = card.At(92f, 13f, 450f, 26f).Value(Styles.Strong, Align.Left);
        var body = card.At(92f, 37f, 450f, 44f).Paragraph(null, Styles.Body.Sized(15f) with { LineHeight = 1.3f }, Align.Left);
        layer.Owner.Add(new Toasts { card = card.Group(shown: false), dress = Dress });

        void Dress(Toast toast)
        {
            // Kinds other than the two named look like a warning, but the refusing sound below is
            // kept for Problem alone.
            var (iconName, color) = toast.Kind switch
            {
                ToastKind.Reminder => ("mask", Palette.Amber),
                ToastKind.Success => ("tick", Palette.Health),
                _ => ("warning", Palette.Attack),
            };
            (title.Term, body.Term, icon.Sprite) = (toast.Title, toast.Body, Kit.IconNamed(iconName));
            edge.Color = icon.Color = color;
            glow.Color = color.WithAlpha(0.4f);
            Kit.Play(sounds => toast.Kind == ToastKind.Problem ? sounds.uiRefuse : sounds.uiPopup);
        }
    }
}
