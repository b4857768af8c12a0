/*
 * Builds the fortune wheel screen around a FortuneWheelManager, which is made first because the
 * later parts write their widgets into it or call its methods. Wheel assembles the turning face
 * with its prizes, and the fixed rim, lights, hub and pointer. Offers fills the panel beside it
 * with the grand prize, the spin and video buttons and the capsule draw. WheelLights then follows
 * the face's rotation by itself in its late update.
 */
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The fortune wheel on its stand, and beside it the grand prize and the three ways to try for it.</summary>
internal static class WheelScreen
{
    /// <summary>
    /// The face leaves a ring 60 wide inside the rim, from radius 220 to 280, and the bulbs of
    /// WheelLights sit in it at 236. Change these sizes together.
    /// </summary>
    private const float FaceSize = 440f;
    private const float RimSize = 560f;
    private const float ButtonWidth = 384f;

    private static readonly Vector2 Axle = new(392f, 360f);

    public static void Build(MenuParts menu)
    {
        var page = menu.Screens.Page("Wheel");
        var screen = menu.Shell.uiSpiner = menu.Tabs.Wheel.Attach(page.Root.Add(new FortuneWheelManager { strTitle = "Wheel" }));
        screen.objNotif = menu.Tabs.Wheel.Badge;
        // Lies on the menu's overlay, not on this page, so while active it blocks input to what is
        // beneath the overlay as well. It starts inactive.
        screen.objLockSpin = menu.Overlay.Inset().Named("Wheel lock").Inactive().Add(new Widget { BlocksInput = true }).Owner;

        page.Body.Around(Axle.X, Axle.Y, 900f, 900f).Radiance(Color.Hex(0x8a6cf0, 0.42f));
        page.Body.Inset().Add(new Motes(Kit.ShapeNamed("spark"), Palette.PaleAmber, count: 30));
        // Drawn before the wheel, whose rim reaches down to 360 + 280 = 640 and so hides the top
        // of the stand, which starts at 450.
        page.Body.At(Axle.X - 300f, 450f, 600f, 200f).Picture("ui/wheel#stand");
        Wheel(page.Body.Around(Axle.X, Axle.Y, RimSize, RimSize), screen);
        Offers(page.Body.At(792f, 84f, 432f, 548f).Panel(), screen);
    }

    private static void Wheel(Spot frame, FortuneWheelManager screen)
    {
        var face = frame.At(Align.Center, 0f, 0f, FaceSize, FaceSize);
        face.Picture("ui/wheel#face");
        screen.Circle = face.Owner;
        // The prizes are children of the face and turn with it. Slot n is turned back by n slot
        // angles, so turning the face forward by the same amount brings it upright under the
        // pointer; WheelLights finds the slot by the same rule.
        screen.listReward =
        [
            .. Enumerable.Range(0, FortuneWheelManager.SlotCount).Select(slot =>
                face.Inset().Rotated(-slot * FortuneWheelManager.SlotAngle).At(Align.Top, 0f, 24f, 88f, 102f).Prize(captionSize: 22f)),
        ];

        frame.Inset().Picture("ui/wheel#rim");
        // Reserves the lights' place beneath the hub and pointer. The widget itself can only be
        // added at the end, since it needs the pointer.
        var lights = frame.Inset();
        frame.At(Align.Center, 0f, 0f, 132f, 132f).Picture("ui/wheel#hub");
        var pointer = frame.At(Align.Top, 0f, -28f, 72f, 120f).Picture("ui/wheel#pointer");
        lights.Add(new WheelLights(face.Owner, pointer.Owner, frame.Owner.World.Art["ui/wheel#bulb"]));
    }

    private static void Offers(Spot panel, FortuneWheelManager screen)
    {
        var showcase = panel.At(24f, 22f, ButtonWidth, 168f);
        showcase.Shape("plate-shaded", Color.Hex(0x7d3f72), Slice.All(16f));
        var window = showcase.Inset(2f);
        // The rays are 280 across in a window 164 high, so they are clipped. The edge is drawn
        // afterwards on the showcase itself, outside the clipped window, and stays whole.
        window.Add(new Widget { ClipsChildren = true });
        window.Around(96f, 82f, 280f, 280f).Radiance(Palette.PaleAmber.WithAlpha(0.55f));
        showcase.Inset().Edge(Palette.Brass);
        showcase.At(188f, 40f, 184f, 24f).Text("Wheel/GrandPrize", Styles.Heading.Sized(16f).Colored(Palette.PaleAmber), Align.Left);
        screen.grandPrize = showcase.Owner.Add(new RewardSpinElement(
            showcase.Around(98f, 84f, 150f, 150f).Bobbing(0f, 3f, seconds: 3f).Picture(),
            showcase.At(186f, 66f, 186f, 54f).Value(Styles.Shout.Sized(38f).Outlined(3f), Align.Left)));

        panel.At(24f, 204f, ButtonWidth, 20f).Section("Wheel/Spin");
        var spin = panel.At(24f, 230f, ButtonWidth, 88f);
        spin.Inset().Pulsing(0.02f, seconds: 1.8f).Halo(Palette.Amber.WithAlpha(0.4f));
        // Has no term of its own: its label is handed over as txtPriceSpin, and the text comes
        // from the screen.
        screen.btnSpin = spin.Inset().Named("Spin").Button(null, Tone.Amber, screen.TurnWheel_Free);
        screen.txtPriceSpin = screen.btnSpin.Label();
        panel.At(24f, 328f, ButtonWidth, 54f).Button("Wheel/Video", Tone.Teal, screen.ShowAds, icon: "video").ByChoice();
        screen.txtTimeToFree = panel.At(24f, 388f, ButtonWidth, 24f).Text("Wheel/Period", Styles.Note);

        panel.At(24f, 428f, ButtonWidth, 20f).Section("Draw/Title");
        panel.At(20f, 452f, 104f, 78f).Picture("ui/prizes#capsules");
        screen.txtPriceSpin3Round = panel.At(132f, 460f, 276f, 64f).Button("Wheel/Draw", Tone.Teal, screen.TurnWheel_3Rounds).ByChoice().Label();
    }
}
