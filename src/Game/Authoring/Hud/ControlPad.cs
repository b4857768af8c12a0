/*
 * Builds the row of fight controls and hands its live parts to GameManager and PlayerUIInfor,
 * which keep the references. Seat places a button, Plain makes one without further states, and
 * Skill stacks the ready, usable and cooldown layers that a SkillButton holds. AutoSwitch returns
 * only the lit layer of its switch. The whole pad sits in one group that starts hidden.
 */
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>The fight's buttons, along the cliff below the ground.</summary>
internal static class ControlPad
{
    private const float Foot = 699f;

    private static readonly Color CoolDownShade = Color.Hex(0x0c0b18, 0.8f);

    public static void Build(Spot screen, GameManager match, PlayerUIInfor player)
    {
        var pad = screen.Inset().Named("Controls");
        match.cgControl = pad.Group(shown: false);
        var row = pad.Inset().Sliding(0f, 36f);

        Plain(Seat(row, 66f, 90f), Control.AtkLeft, "attack-left", Tone.Amber);
        Plain(Seat(row, 164f, 90f), Control.AtkRight, "attack-right", Tone.Amber);
        Plain(Seat(row, 256f, 74f), Control.Defense, "guard", Tone.Dark);
        // The tint goes to the image on the button's first child, so it depends on the order in
        // which RoundButton adds its children.
        Plain(Seat(row, 338f, 74f), Control.PowerUp, "charge", Tone.Dark).Owner.Children[0].Require<Image>().Color = Color.Hex(0x7fd0ff);

        match.objImgAuto = AutoSwitch(row.At(756f, 655f, 108f, 34f));
        Plain(Seat(row, 918f, 74f), Control.Dash, "dash", Tone.Dark);
        player.ultimateButton = Skill(Seat(row, 1008f, 82f), Control.Ultimate, "ultimate", Tone.Teal, Palette.Aqua);
        player.otherSkillButton = Skill(Seat(row, 1104f, 82f), Control.AnotherSkill, "skill", Tone.Teal, Palette.Aqua);
        player.transformButton = Skill(Seat(row, 1208f, 90f), Control.TranformMode, "mask", Tone.Amber, Palette.PaleAmber);
    }

    /// <summary>
    /// Lines the buttons up by their lower edge: size 90 is centred at 656 and size 74 at 664, and
    /// both reach down to 701.
    /// </summary>
    private static Spot Seat(Spot row, float x, float size) => row.Around(x, Foot - (size / 2f) + 2f, size, size);

    private static Button Plain(Spot seat, Control control, string icon, Tone tone) =>
        seat.RoundButton(icon, tone).Virtual(control).WithKeyCap();

    private static SkillButton Skill(Spot seat, Control control, string icon, Tone tone, Color light)
    {
        var glow = seat.Inset().Named("Ready").Inactive();
        glow.Inset(-30f).Glow(light.WithAlpha(0.9f)).Throbbing(0.5f, 1.4f);
        glow.Inset(tone == Tone.Amber ? -11f : -6f).Spinning(18f).Shape("burst", light);

        var face = seat.Inset();
        var button = face.RoundButton(icon, Tone.Dark).Virtual(control);
        face.Owner.Children[0].Require<Image>().Color = Color.Hex(0x6f749f);

        var usable = face.Inset().Named("Usable").Inactive();
        usable.Shape(tone == Tone.Amber ? "round-amber" : "round-teal");
        usable.At(Align.Center, 0f, -2f, seat.Width * 0.64f, seat.Height * 0.64f)
            .Icon(icon, tone == Tone.Amber ? Palette.Ink : Palette.Ivory);

        // Two discs make the shade: a faint full one, and a darker one with an anticlockwise fill,
        // which is handed over as imgCoolDown.
        var coolDown = face.Inset(seat.Width * 0.07f).Named("CoolDown").Inactive();
        coolDown.Shape("disc", CoolDownShade.Faded(0.4f));
        var shade = coolDown.Add(new Image(Kit.ShapeNamed("disc")) { Color = CoolDownShade, FillMode = FillMode.Anticlockwise });
        var seconds = coolDown.At(Align.Center, 0f, -2f, 60f, 40f).Value(Styles.Strong.Sized(27f).Colored(Color.White).Outlined(3f));
        button.WithKeyCap();
        return seat.Owner.Add(
            new SkillButton { objReadyGlow = glow.Owner, objUsable = usable.Owner, imgCoolDown = shade, txtCoolDown = seconds });
    }

    /// <returns>The lit switch that the fighter shows while it fights by itself.</returns>
    private static SceneObject AutoSwitch(Spot spot)
    {
        var button = spot.Panel(corner: 8f).Area().Virtual(Control.AutoDamage);
        spot.At(11f, 0f, 48f, 30f).Text("Auto", Styles.Strong.Sized(14f), Align.Left);
        var off = spot.At(Align.Right, -8f, -1f, 40f, 20f);
        off.Shape("pill", Color.Hex(0x454a78), new Slice(16f));
        off.At(Align.Left, 3f, 0f, 14f, 14f).Shape("disc", Color.Hex(0xc9ccee));

        // Lies over the off state inside the same pill, so showing it is enough and the off parts
        // need no hiding.
        var on = off.Inset().Named("AutoOn").Inactive();
        on.Inset(-16f).Glow(Palette.Aqua.WithAlpha(0.7f)).Throbbing(0.2f, 1.2f);
        on.Inset().Shape("pill", Palette.Teal, new Slice(16f));
        // The knob slides in from 20 to the left, just where the off knob sits: 40 - 14 - 3 puts
        // its left edge at 23, against 3.
        on.At(Align.Right, -3f, 0f, 14f, 14f).Sliding(-20f, 0f, seconds: 0.15f).Shape("disc", Color.White);
        // Takes the first hotkey, so the AutoDamage control needs at least one.
        spot.At(Align.Bottom, 0f, 26f, 26f, 24f).KeyCap(button.Hotkeys[0]);
        return on.Owner;
    }
}
