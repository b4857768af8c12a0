"""Gathering power, waking a mask, and everything that is thrown or fired."""

from catalogue import effect
from layers import (
    BELL, GLASS, arc, beam, blast, chime, click, debris, flame, gong, ring, riser, rumble, scatter, smack, sparkle, thump, voice,
    war_drum, whoosh, zap,
)
from synth import after, chance, decay, fm, glide, hertz, hold, line, mix, sine, swell, thick_saw, tremolo, wind


@effect(-21, loop=1.5)
def chargeMana():
    """Three overlapping updraughts, so that the loop seems to climb for ever."""
    def updraught():
        return (thick_saw(glide(1.5, 98, 147), 700) + 0.7 * flame(1.5, 350, 1600)) * swell(1.5) * tremolo(1.5, 0.3, 12)

    return mix(*(after(start, updraught()) for start in (0, 0.5, 1)))


@effect(-17, room=0.6)
def pU():
    return mix(0.7 * riser(0.35, 196, 587), after(0.3, chime("D5 A5 D6", 0.04)))


@effect(-15, room=0.7)
def skillPowerUp():
    return mix(0.6 * thump(70, 0.3), 0.35 * ring(1760, 0.5, BELL), riser(0.85, 110, 440), after(0.5, 0.2 * sparkle(0.5)))


@effect(-13.5, room=1.0)
def bossSkillbig():
    growl = voice(1.3, (62, 78, 92, 60), "u o a o", throat=0.62, rasp=0.9)
    return mix(0.8 * war_drum(48), 0.8 * riser(1.5, 46, 139), after(0.1, 0.55 * growl), 0.3 * ring(156, 1.4, BELL))


@effect(-16, room=1.0)
def changeForm():
    """The mask unlatches and draws breath. It sounds together with tranform."""
    choir = mix(*(voice(1.2, (hertz(note),), "o a a", rasp=0) for note in ("D3", "A3", "D4", "A4"))) * swell(1.2, 0.4)
    return mix(click(2200, 0.02), after(0.05, 0.8 * ring(740, 0.12)), after(0.06, 0.4 * choir))


@effect(-13, room=1.2)
def tranform():
    burst = mix(0.8 * blast(0.9, 55), 0.6 * gong(147, 1.5), 0.45 * chime("D5 A5 D6 F#6 A6", 0.06, 0.9), 0.2 * sparkle(1.0, 22))
    return mix(0.7 * riser(0.26, 147, 587), after(0.22, burst))


@effect(-18, room=0.4)
def teleport():
    vanish = fm(glide(0.16, 380, 900, 3400), 0.5, 1.5) * swell(0.16, 0.6)
    return mix(0.6 * vanish, whoosh(0.17, 900, 6000, peak=0.7), after(0.14, mix(0.5 * zap(0.14, 3000, 700), 0.2 * sparkle(0.15, 5))))


@effect(-18)
def shot():
    return mix(0.5 * click(), zap(0.22, 1700, 260), 0.6 * whoosh(0.24, 3200, 700, peak=0.1), 0.5 * thump(120, 0.09))


@effect(-15, room=0.5)
def pyrak():
    """A fireball."""
    return mix(0.7 * thump(68, 0.25), flame(0.8, 500, 1500, 600, 300) * decay(0.8, 0.05) * 1.4, 0.25 * debris(0.6, 22, 3200))


@effect(-15, room=0.6)
def pellax3rd():
    """A heavy orb that throbs as it flies."""
    orb = fm(glide(0.9, 330, 165, 131, 110), 0.5, line(0.9, 5, 1)) * tremolo(0.9, 0.8, 18, 8) * hold(0.9, 0.01, 0.7)
    return mix(0.8 * thump(60, 0.3), 0.7 * orb, 0.6 * whoosh(0.7, 2400, 400, peak=0.1))


@effect(-14.5, room=0.5)
def frk16_3rd():
    """A salvo."""
    return mix(*(after(0.11 * index, mix(blast(0.3, 70 + 9 * index), 0.5 * whoosh(0.35, 900, 3600, peak=0.2))) for index in range(4)))


@effect(-16, room=0.4)
def frk17_2nd():
    """A fan of darts."""
    darts = (mix(zap(0.16, pitch * 4, pitch, 2), 0.6 * whoosh(0.14, 5000, 1800, peak=0.15)) for pitch in (520, 620, 780))
    return mix(0.6 * thump(110, 0.1), *(after(0.06 * index, dart) for index, dart in enumerate(darts)))


@effect(-14.5, room=0.7)
def frk17_3rd():
    """A whirlwind."""
    gale = wind(glide(1.3, 400, 1300, 900, 500) * 2 ** (0.6 * sine(glide(1.3, 5, 11, 7))), 0.35)
    return mix(gale * hold(1.3, 0.08, 0.7), 0.5 * rumble(1.3, 0.1), 0.4 * smack(900, 0.12))


@effect(-15, room=0.9)
def frk18_3rd():
    """Ice and crystal."""
    shards = scatter(0.6, 26, lambda: ring(chance(1300, 4200), 0.25))
    return mix(0.7 * thump(84, 0.2), 0.7 * smack(3000, 0.2), 0.7 * shards, 0.5 * whoosh(0.8, 6000, 1500, peak=0.12))


@effect(-16, room=0.4)
def frk21_laser():
    """A thin, cutting ray."""
    ray = fm(glide(0.6, 1500, 880, 860, 840, 640), 1.005, 2) * tremolo(0.6, 0.5, 55) * hold(0.6, 0.004, 0.4)
    return mix(0.5 * click(5000), 0.5 * ray, 0.7 * zap(0.15, 3800, 300), 0.25 * arc(0.5, 240) * decay(0.5))


@effect(-14, room=0.6)
def frk21_beam():
    return mix(0.7 * blast(0.5, 60), beam(1.5, 131, 31, 3400), 0.15 * fm(glide(1.5, 1050, 1570), 2, 1) * swell(1.5, 0.3))


@effect(-14, room=0.7)
def energyWave():
    """A broad, roaring beam."""
    return mix(0.8 * blast(0.7), beam(1.6, 73, 14, 1700), 0.4 * rumble(1.6, 0.05))


@effect(-15, room=0.5)
def electricWave():
    return mix(0.8 * smack(3600, 0.1), 0.6 * thump(75, 0.25), 1.3 * arc(1.1) * hold(1.1, 0.003, 0.7), 0.3 * beam(1.0, 98, 50))


@effect(-16, room=0.8)
def energyField():
    """A dome opens and hums."""
    hum = mix(*(fm(glide(1.3, pitch * 0.7, pitch, pitch, pitch, pitch), 1.003, line(1.3, 3, 1.2, 2, 0.5)) for pitch in (147, 220, 370)))
    return mix(0.35 * hum * tremolo(1.3, 0.5, 7) * hold(1.3, 0.06, 0.8), 0.7 * whoosh(0.45, 300, 3000), 0.2 * sparkle(0.9))


@effect(-16, room=0.4)
def dics():
    """A spinning blade passing by."""
    edge = 0.5 * fm(glide(0.9, 900, 1250, 1150, 760), 1.41, 1.2) + wind(glide(0.9, 2200, 4200, 1600), 0.4)
    whirl = edge * tremolo(0.9, 0.9, 20, 34, 24)
    return mix(0.5 * ring(1900, 0.3), whirl * hold(0.9, 0.03, 0.6), 0.4 * whoosh(0.2, 400, 1200))


@effect(-16, room=0.4)
def verdax2nd():
    """A lash, and thorns after it."""
    crack = mix(click(4500, 0.025), 0.8 * smack(2400, 0.08), 0.5 * thump(130, 0.12), 0.45 * debris(0.35, 26, 2000))
    return mix(0.7 * whoosh(0.15, 500, 4500, peak=0.85, octaves=0.35), after(0.13, crack))


@effect(-18, room=0.3)
def bombThrow():
    whistle = sine(glide(0.6, 1100, 1750, 1500, 1000)) * swell(0.6, 0.3)
    return mix(0.7 * thump(140, 0.1), whoosh(0.25, 350, 1200, 500), after(0.05, 0.25 * whistle), 0.2 * debris(0.55, 30, 5000))


@effect(-13.5, room=0.8)
def Quarvex():
    """The ground splits."""
    heaves = (after(start, level * mix(thump(pitch, 0.35), smack(pitch * 9, 0.25))) for start, level, pitch in
              ((0, 1, 50), (0.14, 0.7, 58), (0.3, 0.6, 44)))
    return mix(*heaves, rumble(1.4), 0.7 * debris(1.0, 60, 800))


@effect(-14.5, room=1.1)
def ilvex_3rd():
    """A hollow, sinking wail."""
    wail = fm(glide(1.2, 620, 700, 420, 210) * (1 + 0.03 * sine(glide(1.2, 7))), 1.414, line(1.2, 1, 3, 1)) * hold(1.2, 0.04, 0.8)
    return mix(0.5 * wail, 0.8 * thump(52, 0.5), 0.8 * whoosh(1.1, 3000, 700, 200, peak=0.15), 0.3 * ring(311, 1.0, GLASS))
