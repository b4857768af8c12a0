using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The menu's upper bar: back or settings, the screen's name, and the wallet.</summary>
internal static class TopBar
{
    // Both plates hold seven digits at a readable size, with the room that the punch swells them into.
    private const float PlateWidth = 186f;
    private const float PlateGap = 14f;
    private const float PlateMargin = 14f;

    public static void Build(Spot layer, Spot overlay, MainMenuCanvas shell)
    {
        layer.At(0f, 66f, View.Width, 12f).Shape("fade-down", Palette.Ink.WithAlpha(0.55f));
        var bar = layer.At(0f, 0f, View.Width, 66f).Named("Top bar");
        bar.Blocker(Palette.Panel);
        bar.At(Align.Bottom, 0f, 0f, View.Width, 2f).Fill(Palette.Brass.WithAlpha(0.8f));

        shell.objSetting = bar.At(14f, 9f, 62f, 48f).IconButton("gear", Tone.Teal, shell.OpenUISetting).Last().Owner;
        var back = bar.At(14f, 9f, 62f, 48f).IconButton("back", Tone.Teal, shell.BackClick);
        shell.objBackClick = back.On(Control.Back).Silent().Last().Owner;
        shell.txtTitle = bar.At(92f, 0f, 640f, 64f).Value(Styles.Title, Align.Left);

        var coins = bar.At(Align.TopRight, -PlateMargin - PlateWidth - PlateGap, 13f, PlateWidth, 39f);
        var gems = bar.At(Align.TopRight, -PlateMargin, 13f, PlateWidth, 39f);
        WalletDisplay.Build(coins, gems, overlay, roomAtEnd: 46f);
        foreach (var plate in (Spot[])[coins, gems])
        {
            plate.At(Align.Right, -4f, 0f, 32f, 31f).IconButton("plus", Tone.Teal, shell.OpenUIStore).Last();
        }
    }
}
