/*
 * Builds the stage on which Perform plays: backdrop, floor, two figures, a billing card waiting
 * off to the right and a cover over it all. The constructor picks the fighter first, since skins,
 * accent colour and billing follow from it. Things added later are drawn over earlier ones, so the
 * order of the calls matters. The fields keep what the show moves, fades or swaps afterwards.
 */
using Morvane.Data;

namespace Morvane.Authoring;

internal sealed partial class TrailerShow
{
    private const float FigureHeight = 396f;
    /// <summary>
    /// The card is built this far right of its place, at 1030 instead of 330, and Perform slides it
    /// back by the same amount.
    /// </summary>
    private const float BillingOffstage = 700f;

    /// <summary>Soft shapes are drawn this big and stretched, which spares rasterising a screenful of each.</summary>
    private const float LightSide = 256f;

    /// <summary>From the middle of the screen.</summary>
    private static readonly Vector2 HeroFeet = new(-230f, 226f);

    /// <summary>
    /// Holds all that Shake moves. The flash hangs on the screen instead, so its edges never swing
    /// into view.
    /// </summary>
    private readonly Spot set;
    private readonly Color accent;
    private readonly SkeletonGraphic hero;
    private readonly SkeletonGraphic raider;
    private readonly SceneObject billing;
    private readonly Image sigil;
    private readonly Image rays;
    private readonly Image emblem;
    private readonly Image flash;

    /// <summary>Builds the set in a box that fills the view.</summary>
    public TrailerShow(Spot screen)
    {
        var world = screen.Owner.World;
        fighter = world.Decoration.Pick(ObjectPooling.THIS.listElementDataCharacter);
        // The hero enters in the first skin and Wake changes it to the second.
        var (skin, woken) = (world.Skeletons.Skin(fighter.normalFormName.ToString()), world.Skeletons.Skin(fighter.name.ToString()));
        accent = skin.Accent;
        set = screen.Inset();

        var behindHero = set.At(Align.Center, HeroFeet.X, 10f, 560f, 560f);
        Light(set.At(Align.Center, HeroFeet.X, 40f, 1700f, 1100f), "glow", Color.Lerp(skin.ColorOf("top"), accent, 0.3f).WithAlpha(0.6f));
        rays = behindHero.Inset(-260f).Rays(accent.WithAlpha(0.08f));
        sigil = behindHero.Inset().Spinning(degreesPerSecond: -20f).Picture("effects/shapes#sigil");
        sigil.Color = accent.WithAlpha(0.14f);
        BuildFloor();

        raider = Figure(nameof(CharacterName.MeleeCreep1), HeroFeet.X + 350f);
        // Mirrored, to face the hero.
        raider.Owner.LocalScale = new Vector2(-1f, 1f);
        hero = Figure(skin.Name, HeroFeet.X);
        // Wake swaps skin and emblem in the middle of the show, so their pictures are made ready
        // now.
        woken.Preload(world.Art, 1f);

        var card = set.At(Align.Center, 330f + BillingOffstage, -10f, 500f, 400f);
        card.At(Align.Top, 0f, -60f, 360f, 360f).Glow(accent.WithAlpha(0.3f));
        emblem = card.At(Align.Top, 0f, 10f, 214f, 214f).Add(new Image(skin.Emblem));
        world.Art.Preload(woken.Emblem, emblem.Size.X / woken.Emblem.Bounds.Width);
        // The billing describes the woken form, which must have an entry in dataCharacter: nothing
        // catches a null here.
        BuildBilling(card, ObjectPooling.THIS.dataCharacter.GetPrivateData(fighter.name)!);
        billing = card.Owner;
        flash = screen.Inset().Fill(Palette.Ink);
    }

    /// <summary>
    /// The owner is scaled and the picture drawn at 256 square, so a box of 1700 by 1100 gets a
    /// scale of about 6.6 by 4.3. Burst relies on finding that scale on the owner.
    /// </summary>
    private static Image Light(Spot spot, string shape, Color color)
    {
        spot.Owner.LocalScale = spot.Size / LightSide;
        var light = new Spot(spot.Owner, new Vector2(LightSide)).Picture($"effects/shapes#{shape}");
        (light.Color, light.Blend) = (color, Blend.Additive);
        return light;
    }

    private void BuildFloor()
    {
        // The floor begins 34 pixels above the line of the feet, so the figures stand on it and
        // not at its edge.
        var horizon = View.Bounds.Center.Y + HeroFeet.Y - 34f;
        set.At(0f, horizon, View.Width, View.Height - horizon).Fill(Palette.Well);
        set.At(0f, horizon, View.Width, 2f).Shape("fade", accent.WithAlpha(0.6f));
        Light(set.At(Align.Center, HeroFeet.X + 60f, HeroFeet.Y, 1100f, 90f), "glow", accent.WithAlpha(0.45f));
    }

    private void BuildBilling(Spot card, CharacterPrivateData form)
    {
        card.At(0f, 226f, card.Width, 90f).Value(Styles.Shout.Sized(76f), text: form.strName);
        // The two strokes end 40 pixels either side of the middle, which leaves 80 for the rank,
        // 52 wide.
        card.At(Align.Top, -110f, 347f, 140f, 2f).Fill(accent);
        card.At(Align.Top, 110f, 347f, 140f, 2f).Fill(accent);
        card.At(Align.Top, 0f, 320f, 52f, 56f).Rank().Show(form.rank);
    }

    private SkeletonGraphic Figure(string skin, float x)
    {
        // Places by the middle of the box: 226 - 198 = 28, which puts its lower edge on the line
        // of the feet.
        var spot = set.At(Align.Center, x, HeroFeet.Y - (FigureHeight / 2f), FigureHeight, FigureHeight);
        var figure = spot.Add(new SkeletonGraphic { IdleClip = "idle" });
        figure.SetSkin(skin);
        return figure;
    }
}
