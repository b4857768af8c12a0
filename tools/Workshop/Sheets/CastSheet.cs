/*
 * Draws two line-ups and then pages of cards for the characters a subclass includes, provided the
 * skeleton library has them and the job wants them. The subclasses supply the standing clip, the
 * striking clip, the line-up scale and the choice of characters. Drawing goes through one
 * FigureStudio whose draw list is shared, so each picture is cleared, filled and shot before the
 * next begins.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>A line-up of characters, the same in outline only, and pages of cards with each one's portrait and poses.</summary>
internal abstract class CastSheet(string kind, string stand, string blow, float scale) : Sheet(kind)
{
    private const int CardsOnPage = 8;
    private const int LineUpColumns = 8;
    private const float CardHeight = 340f;

    private static readonly Vector2 LineUpCell = new(290f, 300f);
    private static readonly Vector2 Card = new(940f, 420f);

    public override void Render(SheetJob job)
    {
        using var stage = Driver.EmptyStage(job.Options);
        var library = stage.World.Skeletons;
        var studio = new FigureStudio(job, stage.World);
        var skins = Enum.GetValues<CharacterName>()
            .Where(Includes)
            .Select(name => name.ToString())
            .Where(name => library.Contains(name) && job.Wants(name))
            .Select(library.Skin)
            .ToList();

        job.Save(Kind, Picture.Grid(skins.Select(skin => LineUp(studio, skin, Color.White)), LineUpColumns));
        // The black tint flattens each figure to its silhouette, in the same cells as the line-up
        // above.
        job.Save($"{Kind}-outlines", Picture.Grid(skins.Select(skin => LineUp(studio, skin, Color.Black)), LineUpColumns));
        foreach (var (page, cards) in skins.Chunk(CardsOnPage).Index())
        {
            job.Save($"{Kind}-cards-{page + 1}", Picture.Grid(cards.Select(skin => CardOf(studio, skin)), columns: 2));
        }
    }

    /// <summary>
    /// Depends on the numeric order of CharacterName: a member placed between Cam1E1 and Cam1E2
    /// counts as no enemy and lands on the fighters' sheet instead, while one placed inside either
    /// range becomes an enemy.
    /// </summary>
    protected static bool IsEnemy(CharacterName name) =>
        name is (>= CharacterName.MeleeCreep1 and <= CharacterName.Cam1E1) or (>= CharacterName.Cam1E2 and <= CharacterName.Cam5B);

    protected abstract bool Includes(CharacterName name);

    private Picture LineUp(FigureStudio studio, Skin skin, Color tint)
    {
        var figure = studio.RunTo(studio.Begin(skin, stand), 0.5f);
        figure.Tint = tint;
        // Puts the feet at about (165, 273) in the 290 by 300 cell.
        var feet = LineUpCell * new Vector2(0.57f, 0.91f);
        studio.Clear(feet.Y);
        studio.Stand(figure, feet, scale);
        return studio.Shoot(LineUpCell, skin.Name);
    }

    private Picture CardOf(FigureStudio studio, Skin skin)
    {
        var ground = Card.Y - 24f;
        // A figure taller than 3.3 units is shrunk to the card height. Shorter ones share the
        // scale of a 3.3-unit figure, so they still look short beside the others.
        var large = CardHeight / (MathF.Max(3.3f, skin.Height) * View.ArtPixelsPerUnit);
        studio.Clear(ground);
        studio.Stand(studio.RunTo(studio.Begin(skin, stand), 0.5f), new Vector2(190f, ground), large);
        studio.Stand(studio.RunTo(studio.Begin(skin, "idle"), 0.5f), new Vector2(490f, ground), large * 0.55f);
        // Stops just after the first hit begins, so the blow clip must have at least one hit.
        var striking = studio.RunTo(studio.Begin(skin, blow), skin.Clip(blow).Hits[0].Start + 0.04f);
        studio.Stand(striking, new Vector2(720f, ground), large * 0.55f);

        var frame = skin.Portrait.Bounds;
        // Moves the portrait's right edge onto the card's right edge. The panel uses the same
        // transform and is added first, so the portrait lies over it.
        var toCorner = Matrix3x2.CreateTranslation(Card.X - frame.Right, frame.Bottom);
        studio.List.Fill(((Quad)frame).Transform(toCorner), Color.Hex(0x2a2d50));
        studio.List.Sprite(skin.Portrait, toCorner, Color.White);
        // Invariant formatting keeps the decimal point the same whatever the machine's culture.
        return studio.Shoot(Card, FormattableString.Invariant($"{skin.Name}, {skin.Style}, {skin.Height:0.0} units"));
    }
}

internal sealed class FightersSheet() : CastSheet("fighters", stand: "menu_idle", blow: "combo7", scale: View.WorldArtScale)
{
    protected override bool Includes(CharacterName name) => name != CharacterName.None && !IsEnemy(name);
}

internal sealed class EnemiesSheet() : CastSheet("enemies", stand: "idle", blow: "attack_swing", scale: 0.3f)
{
    protected override bool Includes(CharacterName name) => IsEnemy(name);
}
