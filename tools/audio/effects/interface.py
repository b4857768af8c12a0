"""Buttons and rewards: carved wood and brass, tuned to D so that they sit with the menu's music."""

from catalogue import effect
from layers import BELL, GLASS, WOOD, chime, click, ring, scatter, sparkle, thump, war_drum, whoosh
from synth import after, chance, decay, glide, hertz, mix, saw, sine

WHEEL_SECONDS = 4
WHEEL_PEGS = 44


@effect(-32)
def uiHover():
    return mix(ring(hertz("A5"), 0.05, WOOD), 0.2 * click(4000, 0.006))


@effect(-21)
def clickButtonPopup():
    return mix(0.5 * click(), ring(hertz("D5"), 0.07, WOOD), after(0.035, 0.7 * ring(hertz("A5"), 0.14, GLASS)), 0.3 * thump(190, 0.04))


@effect(-22)
def turnOffPopup():
    return mix(0.4 * click(2000), chime("A4 D4", 0.055, 0.13, WOOD), 0.25 * whoosh(0.16, 2200, 600, peak=0.2))


@effect(-24, room=0.3)
def uiPopup():
    return mix(0.6 * whoosh(0.16, 500, 2600, peak=0.7), after(0.09, chime("A4 E5", 0.04, 0.2)))


@effect(-23)
def uiToggle():
    return mix(0.7 * click(1800), 0.5 * ring(700, 0.04, WOOD), after(0.045, mix(click(3600), 0.7 * ring(hertz("D6"), 0.06, WOOD))))


@effect(-21)
def uiRefuse():
    def knock(pitch):
        return mix(saw(glide(0.13, pitch, pitch * 0.94), 900) * decay(0.13, 0.004), 0.5 * ring(pitch * 2, 0.06, WOOD))

    return mix(knock(156), after(0.1, knock(131)))


@effect(-29, loop=0.96)
def typing():
    taps = (mix(ring(chance(620, 820), 0.035, WOOD), 0.35 * click(2600, 0.006)) * chance(0.6, 1) for _ in range(16))
    return mix(*(after(0.06 * index + chance(0.002, 0.012), tap) for index, tap in enumerate(taps)))


@effect(-16, room=0.7)
def mMF():
    """Setting out for a fight."""
    return mix(war_drum(73, 0.4), 0.5 * whoosh(0.3, 900, 5500, peak=0.3), after(0.07, 0.5 * chime("D5 A5", 0.06, 0.6, BELL)))


@effect(-23)
def spin():
    """The pointer ticks over the pegs, on the same easing as the wheel."""
    moments = [step / 2000 for step in range(2001)]
    pegs = [int(WHEEL_PEGS * t**3 * (t * (6 * t - 15) + 10) + 0.9) for t in moments]
    ticks = [t for t, peg, before in zip(moments[1:], pegs[1:], pegs) if peg > before]
    pointer = (after(t * WHEEL_SECONDS, mix(0.6 * click(2800), ring(chance(980, 1060), 0.04, WOOD))) for t in ticks)
    return mix(0.6 * whoosh(0.4, 300, 1100, 600), *pointer, 0.12 * whoosh(WHEEL_SECONDS, 250, 800, 250, peak=0.5))


@effect(-20, room=0.4)
def coinFly():
    return mix(chime("A6 D7", 0.06, 0.3, BELL), after(0.08, 0.7 * scatter(0.45, 9, lambda: ring(chance(2300, 3500), 0.14))))


@effect(-24, room=0.5)
def gemFly():
    return chime("D6 A6 E7", 0.03, 0.28)


@effect(-17, room=0.8)
def stars():
    return mix(0.7 * thump(110, 0.14), 0.4 * click(), chime("D6 A6 D7", 0.025, 0.7, BELL), 0.25 * sparkle(0.4, 9))


@effect(-20, room=0.4)
def ui_capsule_item():
    pop = sine(glide(0.07, 260, 980)) * decay(0.07, 0.003)
    return mix(pop, 0.3 * click(), after(0.05, 0.5 * chime("A5 D6", 0.05, 0.3)), after(0.06, 0.12 * sparkle(0.2, 5)))


@effect(-17, room=0.9)
def itemRewardSpin():
    return mix(chime("D5 F#5 A5 D6 F#6 A6", 0.06, 0.7), 0.3 * whoosh(0.4, 1500, 7000, peak=0.8), after(0.3, 0.25 * sparkle(0.7)))
