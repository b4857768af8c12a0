"""What opens and closes a fight. The brass is scored in scores/jingles."""

from band import jingle
from catalogue import effect
from layers import BELL, blast, chime, gong, ring, riser, sparkle, war_drum, whoosh
from synth import after, drive, glide, hold, mix, thick_saw


def call_to_fight(beats, gong_pitch):
    """One drum beat for each round, then the gong."""
    drums = (after(0.24 * beat, war_drum(62 + 6 * beat, 0.4)) for beat in range(beats))
    return mix(*drums, after(0.24 * beats, mix(war_drum(52), 0.9 * gong(gong_pitch, 1.6))))


@effect(-14, room=1.0)
def round1Fight():
    return call_to_fight(1, 147)


@effect(-14, room=1.0)
def round2Fight():
    return call_to_fight(2, 165)


@effect(-13, room=1.2)
def finalRoundFight():
    return mix(call_to_fight(3, 110), after(0.72, 0.6 * jingle("charge")))


@effect(-13, room=1.0)
def FightStorySound():
    return mix(0.5 * whoosh(0.2, 500, 4000, peak=0.85), after(0.16, mix(0.7 * war_drum(55), 0.4 * gong(147, 1.5), jingle("charge"))))


@effect(-15, room=1.2)
def alarm():
    """Three blasts of a war horn, two notes a tritone apart."""
    def horn():
        brightness = glide(0.75, 500, 2200, 1700, 700)
        notes = (thick_saw(glide(0.75, pitch * 0.88, *[pitch] * 5, pitch * 0.96), brightness) for pitch in (147, 208))
        return mix(drive(mix(*notes), 2) * hold(0.75, 0.05, 0.25), 0.7 * war_drum(49), 0.25 * ring(587, 0.7, BELL))

    return mix(*(after(0.9 * index, horn()) for index in range(3)))


@effect(-14, room=1.2)
def youWin():
    return mix(jingle("win"), after(1.7, 0.1 * sparkle(1.2, 22)))


@effect(-16, room=1.4)
def youLose():
    return mix(jingle("lose"), 0.3 * gong(73, 2.5))


@effect(-15, room=1.0)
def victory():
    return mix(jingle("victory"), 0.4 * war_drum(73))


@effect(-14, room=1.2)
def unlockcharacter():
    reveal = mix(jingle("unlock"), 0.3 * blast(0.5, 73), 0.15 * sparkle(1.4, 26))
    return mix(0.4 * riser(0.4, 147, 587), after(0.36, reveal))


@effect(-16, room=1.2)
def sound_unlock_character():
    """A latch gives, and light spills out."""
    latch = mix(ring(520, 0.1), after(0.09, mix(ring(780, 0.18), 0.7 * war_drum(98, 0.25))))
    return mix(latch, after(0.2, mix(0.7 * chime("A4 D5 E5 A5 D6 E6 A6", 0.07, 1.0, BELL), 0.15 * sparkle(1.0))))
