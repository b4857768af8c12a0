"""The ingredients that effects are layered from. Each peaks at about 1."""

import numpy as np

from synth import (
    after, band, chance, clock, decay, drive, fall, fm, glide, harmonics, hertz, hiss, hold, line, mix, normalised, sine, swell,
    thick_saw, tremolo, wander, white, wind,
)

# Overtones as multiples of the lowest.
PLATE = (1, 1.59, 2.14, 2.65, 3.48, 4.61)
BELL = (1, 2.0, 2.76, 4.07, 5.4)
GLASS = (1, 2.0, 3.01, 4.2)
WOOD = (1, 2.57, 4.2)
GONG = (1, 1.52, 2.01, 2.47, 2.98, 3.61, 4.33, 5.19, 6.41, 7.9, 9.7)

FORMANTS = {"a": (760, 1200, 2600), "e": (540, 1800, 2550), "o": (500, 860, 2500), "u": (360, 800, 2350), "uh": (620, 1120, 2450)}


def click(pitch=3000, seconds=0.012):
    return normalised(hiss(seconds, pitch / 2, pitch * 2) * decay(seconds, 0.0003))


def thump(pitch, seconds):
    return drive(sine(fall(seconds, pitch * 3.2, pitch, 0.018)) * decay(seconds), 2.2)


def smack(pitch, seconds):
    return drive(wind(fall(seconds, pitch * 2, pitch * 0.6, seconds / 4), 0.9) * decay(seconds, 0.0005), 3)


def blow(pitch, seconds, snap):
    """A fist landing: knuckle, flesh and weight."""
    layers = mix(0.6 * click(snap * 2.5), 0.9 * smack(snap, seconds * 0.6), 0.5 * smack(pitch * 4, seconds * 0.7), thump(pitch, seconds))
    return drive(layers, 1.8)


def whoosh(seconds, *centres, peak=0.4, octaves=0.6):
    return normalised(wind(glide(seconds, *centres), octaves) * swell(seconds, peak))


def ring(pitch, seconds, overtones=PLATE):
    """A struck object. Each overtone has a slightly mistuned twin to beat against, and the higher ones die sooner."""
    partials = []
    for index, ratio in enumerate(ratio for ratio in overtones if pitch * ratio < 14000):
        length = seconds / (1 + 0.35 * index)
        turn = 2 * np.pi * pitch * ratio * clock(length)
        partials.append((np.sin(turn) + 0.4 * np.sin(turn * chance(1.002, 1.005))) * decay(length) / (1 + 0.8 * index))
    return normalised(mix(*partials))


def chime(notes, gap, seconds=0.5, overtones=GLASS):
    return normalised(mix(*(after(index * gap, ring(hertz(note), seconds, overtones)) for index, note in enumerate(notes.split()))))


def scatter(seconds, count, grain):
    """Strews grain() at random, thinning and fading as it goes."""
    places = (chance(0, 1) ** 1.5 for _ in range(count))
    return normalised(mix(*(after(place * seconds, grain() * chance(0.3, 1) * (1 - 0.9 * place)) for place in places)))


def sparkle(seconds, count=14):
    return scatter(seconds, count, lambda: ring(chance(2600, 6500), 0.16, GLASS))


def debris(seconds, count=24, pitch=1400):
    return scatter(seconds, count, lambda: click(pitch * chance(0.4, 2), chance(0.01, 0.04)))


def rumble(seconds, attack=0.005):
    return drive(hiss(seconds, 40, 170) * decay(seconds, attack), 2)


def blast(seconds, pitch=50):
    roar = wind(fall(seconds, 1500, 200, seconds / 6), 1.15) * (1 + 0.4 * wander(seconds, 45)) * decay(seconds)
    return drive(mix(0.5 * click(2500, 0.03), drive(roar, 3), 0.8 * thump(pitch, seconds / 2), 0.5 * rumble(seconds)), 1.6)


def flame(seconds, *centres):
    return drive(wind(glide(seconds, *centres), 1.1) * (1 + 0.7 * wander(seconds, 38)), 2)


def arc(seconds, pitch=110):
    """Electricity: a buzz that will not hold its pitch, and a sputter."""
    buzz = np.sign(sine(pitch * 2 ** (0.8 * wander(seconds, 60))))
    sputter = np.maximum(wander(seconds, 90), 0) ** 2
    return normalised(band(buzz * (0.35 + sputter) + white(seconds) * sputter, 350, 6000))


def zap(seconds, start, end, ratio=1.5):
    return fm(fall(seconds, start, end, seconds / 4), ratio, line(seconds, 2.5, 0.4)) * decay(seconds)


def riser(seconds, start, end):
    """Power gathering: pitch, brightness and flutter all climb until it breaks off."""
    tone = thick_saw(glide(seconds, start, end), glide(seconds, start * 4, end * 7)) * tremolo(seconds, 0.5, 9, 30)
    air = wind(glide(seconds, start * 4, end * 8))
    return normalised((tone + 0.7 * air) * np.sqrt(swell(seconds, 0.93)))


def beam(seconds, pitch, flutter, cutoff=2500):
    tone = thick_saw(fall(seconds, pitch * 2.5, pitch, 0.05) * line(seconds, 1, 1, 1, 0.85), glide(seconds, cutoff * 2, cutoff, cutoff / 2))
    roar = flame(seconds, cutoff, cutoff / 2, cutoff / 4)
    return drive(tone + 0.5 * roar, 2) * tremolo(seconds, 0.4, flutter) * hold(seconds, 0.01, seconds * 0.6)


def voice(seconds, pitches, vowels, throat=1.0, rasp=0.3):
    """A cry that opens on a breath. A throat above 1 is smaller and brighter; rasp adds the rattle of effort."""
    first, second, third = (glide(seconds, *track) * throat for track in zip(*(FORMANTS[vowel] for vowel in vowels.split())))

    def resonance(_, overtone):
        peaks = ((first, 110, 1), (second, 140, 0.7), (third, 220, 0.35), (3500 * throat, 300, 0.12))
        return sum(level / (1 + ((overtone - centre) / width) ** 2) for centre, width, level in peaks) + 25 / overtone

    pitch = glide(seconds, *pitches) * (1 + 0.015 * wander(seconds, 35) + 0.07 * rasp * wander(seconds, 260))
    cords = harmonics(pitch, resonance, 5500) * (1 + rasp * sine(pitch / 2) * (0.6 + 0.4 * wander(seconds, 50)))
    breath = wind(first, 0.25) + 0.8 * wind(second, 0.2) + 0.5 * wind(third, 0.2)
    onset = np.clip((clock(seconds) - 0.012) / 0.03, 0, 1)
    return drive(cords * onset + breath * (0.45 - 0.25 * onset), 1.6) * hold(seconds, 0.008, seconds * 0.6)


def war_drum(pitch=62, seconds=0.6):
    return drive(mix(thump(pitch, seconds), 0.5 * ring(pitch * 2.3, seconds * 0.6), 0.5 * smack(600, 0.09)), 1.5)


def gong(pitch, seconds):
    """Its shimmer blooms a moment after the stroke."""
    shimmer = normalised(mix(*(ring(pitch * chance(3, 16), seconds, (1,)) for _ in range(24))))
    bloom = np.minimum(clock(seconds) / 0.12, 1)
    return normalised(mix(ring(pitch, seconds, GONG), 0.9 * shimmer * bloom, 0.4 * click(900, 0.03)))
