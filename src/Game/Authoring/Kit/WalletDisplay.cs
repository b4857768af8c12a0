using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The coin and gem counters with their flying items, for the menu and the fight alike.</summary>
public static class WalletDisplay
{
    private const float SecondsBetweenItems = 0.045f;
    private const float ItemSize = 44f;
    private const float TextLeft = 42f;

    public static void Register(World world) => world.Templates.Register(EffectCoinSub.Template, root =>
        root.Add(new EffectCoinSub(new Spot(root, new Vector2(260f, 44f)).Value(Styles.Shout.Sized(32f).Colored(Palette.Coin)))));

    /// <param name="coins">The coin counter's plate, about 40 high.</param>
    /// <param name="gems">The gem counter's plate.</param>
    /// <param name="overlay">The layer in which items fly.</param>
    /// <param name="roomAtEnd">Kept free at the right of each plate.</param>
    public static CoinGemController Build(Spot coins, Spot gems, Spot overlay, float roomAtEnd = 14f) =>
        overlay.Owner.Add(new CoinGemController
        {
            coins = Counter(coins, Money.Coin, overlay, roomAtEnd),
            gems = Counter(gems, Money.Gem, overlay, roomAtEnd),
        });

    /// <summary>Sends coins or gems from any point of the screen to <paramref name="target"/>.</summary>
    public static FlyCollectingController Collector(Spot overlay, SceneObject target, int idMoney, Vector2 spread)
    {
        var flight = overlay.Inset().Named("Flying items");
        return flight.Owner.Add(new FlyCollectingController(target, BuildItem) { emissionRate = SecondsBetweenItems });

        FlyCollectingAnimation BuildItem()
        {
            var item = flight.At(0f, 0f, ItemSize, ItemSize).Inactive();
            item.Picture(PictureOf(idMoney));
            return item.Owner.Add(new FlyCollectingAnimation
            {
                _expansionMode = FlyCollectingAnimation.EXPANSION_MODE.Explosive,
                spread = spread,
            });
        }
    }

    private static string PictureOf(int idMoney) => idMoney == Money.Coin ? "ui/inline#sprite0" : "ui/inline#sprite1";

    private static WalletCounter Counter(Spot plate, int idMoney, Spot overlay, float roomAtEnd)
    {
        var isCoin = idMoney == Money.Coin;
        plate.Panel(Palette.Well, Palette.Brass, corner: 9f);
        var icon = plate.At(Align.Left, 9f, 0f, 29f, 29f).Picture(PictureOf(idMoney));
        var style = Styles.Strong.Sized(21f).Colored(isCoin ? Palette.Coin : Palette.Gem);
        var room = plate.At(TextLeft, 0f, plate.Width - TextLeft - roomAtEnd, plate.Height);

        // The punch swells the figure about its right end, which stays put at the end of the room, and so the figure keeps back
        // the share of the room that its largest swell takes towards the icon.
        var pivot = room.At(Align.Right, 0f, 0f, 0f, room.Height).Named("Figure");
        var text = pivot.At(Align.Right, 0f, 0f, room.Width / WalletCounter.Reach, room.Height).Value(style, Align.Right);
        var fly = Collector(overlay, icon.Owner, idMoney, spread: new Vector2(110f, 80f));
        Func<int> record = isCoin ? CoinGemController.HeldCoins : CoinGemController.HeldGems;
        return plate.Owner.Add(new WalletCounter(text, pivot.Owner, icon, fly, record)
        {
            IconSwell = isCoin ? 1.2f : 1.1f,
            IconPunchSeconds = isCoin ? 0.2f : 1f,
        });
    }
}
