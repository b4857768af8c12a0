/*
 * Lays out the choice between story and survival as two cards, each with a small staged fight, two
 * records and a button. Card builds the frame and returns its scene through an out parameter; Foe
 * and Figure then place characters in that scene, foes first so that the hero stands in front. The
 * ModeController receives the hero figures and record labels, and is subscribed to the menu's
 * FighterChanged so that both heroes follow the fighter in use.
 */
using Morvane.Data;
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The layout of the choice between story and survival: a card for each, with a scene from such a fight.</summary>
public static class ModeScreen
{
    /// <summary>
    /// Size of the scene on the card. At a scale of 0.5 it shows 1080 by 600 of the background,
    /// starting 40 down from the art's zero line.
    /// </summary>
    private const float SceneWidth = 540f;
    private const float SceneHeight = 300f;
    private const float SceneScale = 0.5f;
    private const float SceneTop = 40f;

    public static ModeController Build(Spot layer, MainMenuCanvas menu)
    {
        var page = layer.Page("Modes");
        var story = Card(page.Body, 56f, "Mode/Story", "mesas", fromX: 230f, out var road);
        var survival = Card(page.Body, 660f, "Mode/Survival", "arena", fromX: 100f, out var ring);
        Foe(road, CharacterName.Cam1E1, x: 462f, height: 220f);
        Foe(road, CharacterName.MeleeCreep1, x: 300f, height: 150f);
        Foe(ring, CharacterName.MeleeCreep13, x: 48f, height: 150f);
        Foe(ring, CharacterName.MeleeCreep7, x: 132f, height: 156f);
        Foe(ring, CharacterName.MeleeCreep10, x: 412f, height: 150f);
        Foe(ring, CharacterName.MeleeCreep4, x: 496f, height: 150f);

        // Both heroes go in one array, story first, and are given no skin here, unlike the foes.
        var panel = page.Root.Add(new ModeController
        {
            strTitle = "Mode",
            heroes = [Figure(road, x: 120f, height: 170f), Figure(ring, x: 272f, height: 170f)],
            txtLevelInCam = Record(story, 0, "Mode/Campaign"),
            txtCamInSum = Record(story, 1, "Mode/Stage"),
            txtBestScore = Record(survival, 0, "Mode/BestScore"),
            txtBestWave = Record(survival, 1, "Mode/BestWave"),
        });
        // Subscribed only once the panel exists; a change raised before this point would not reach
        // it.
        menu.FighterChanged += panel.ShowFighter;
        ButtonSpot(story).Button("Mode/OpenMap", Tone.Amber, panel.Button_OpenCampain, "map").FocusPriority = 2;
        ButtonSpot(survival).Button("Mode/Survive", Tone.Teal, panel.Button_Survival, "endless").Silent().Deliberate();
        return panel;
    }

    private static Spot Card(Spot page, float x, string term, string place, float fromX, out Spot scene)
    {
        var card = page.At(x, 88f, 564f, 542f).Panel();
        card.At(12f, 12f, SceneWidth, SceneHeight).Scroll(SceneWidth, SceneHeight, out scene);

        // The card shows a window of each layer, from fromX on, and only that much of it is rasterised.
        foreach (var name in Backgrounds.Depths.Select(depth => $"backgrounds/{place}/{depth}"))
        {
            var layer = page.Owner.World.Art[name];
            // fromX counts from the layer's own left edge, so adding Bounds.X keeps the window
            // right for art that does not start at 0.
            var origin = new Vector2(layer.Bounds.X + fromX, SceneTop);
            var part = layer.Cropped(new Rect(origin.X, origin.Y, SceneWidth / SceneScale, SceneHeight / SceneScale));
            // The cropped part may begin inside the window, for instance where a layer has nothing
            // at the top. Its offset is kept and scaled: a part starting 200 below the origin is
            // placed at 100, so the layers stay aligned.
            var at = (part.Bounds.Min - origin) * SceneScale;
            scene.At(at.X, at.Y, part.Bounds.Width * SceneScale, part.Bounds.Height * SceneScale).Add(new Image(part));
        }

        card.At(28f, 322f, 508f, 44f).Text(term, Styles.Title, Align.Left);
        // The description's term is the title's plus "About", as in "Mode/StoryAbout", so a new
        // mode needs both texts.
        card.At(28f, 366f, 508f, 56f).Paragraph($"{term}About", Styles.Body.Sized(17f), Align.TopLeft);
        return card;
    }

    /// <summary>
    /// Rows start at 440 and 482. The second ends at 518, level with the bottom of the button
    /// beside it.
    /// </summary>
    private static Label Record(Spot card, int row, string term) =>
        card.At(28f, 440f + (row * 42f), 240f, 36f).Well().At(14f, 0f, 214f, 36f).Text(term, Styles.Strong.Sized(18f), Align.Left);

    private static Spot ButtonSpot(Spot card) => card.At(288f, 440f, 248f, 78f);

    /// <summary>
    /// x is the figure's centre and its box is a square resting at 284, 16 above the scene's
    /// bottom. With x 120 and height 170 the box starts at 35, 114.
    /// </summary>
    private static SkeletonGraphic Figure(Spot scene, float x, float height) =>
        scene.At(x - (height / 2f), 284f - height, height, height).Add(new SkeletonGraphic { IdleClip = "idle" });

    /// <summary>
    /// Foes right of the middle, 270, are mirrored, so those at 300 and 462 turn the other way from
    /// those at 48 and 132. The enum member's name is used as the skin's name, so renaming a member
    /// breaks the lookup.
    /// </summary>
    private static void Foe(Spot scene, CharacterName enemy, float x, float height)
    {
        var figure = Figure(scene, x, height);
        figure.Owner.LocalScale = new Vector2(x > SceneWidth / 2f ? -1f : 1f, 1f);
        figure.SetSkin(enemy.ToString());
    }
}
