"""Cries from behind a mask. Names ending in _G are the women's."""

from catalogue import effect
from layers import blow, voice
from synth import after, mix

WOMAN = 1.18


@effect(-16)
def arg():
    """The player is hurt: duller and lower than any blow the player deals, to be told apart by ear."""
    return mix(blow(66, 0.2, 620), after(0.025, 0.6 * voice(0.25, (185, 160, 105), "a uh u", rasp=0.6)))


@effect(-16)
def arg_G():
    return mix(blow(72, 0.2, 700), after(0.025, 0.55 * voice(0.24, (400, 350, 245), "a a uh", WOMAN, rasp=0.25)))


@effect(-20)
def attack():
    """An enemy is struck."""
    return mix(0.9 * blow(80, 0.12, 900), after(0.02, 0.55 * voice(0.15, (140, 125, 88), "uh u", 0.92, rasp=0.6)))


@effect(-20)
def attack_G():
    return mix(0.9 * blow(90, 0.12, 1000), after(0.02, 0.5 * voice(0.14, (330, 300, 225), "e uh", WOMAN, rasp=0.25)))


@effect(-18, room=0.6)
def skillbefore():
    return voice(0.6, (135, 185, 205, 210, 160), "uh a a a uh", rasp=0.55)


@effect(-18, room=0.6)
def skillbefore_G():
    return voice(0.55, (300, 400, 440, 445, 350), "e a a a uh", WOMAN, rasp=0.2)


@effect(-20, room=0.6)
def laugh_2():
    syllables = ((0, 0.13, 235, 0.9), (0.17, 0.12, 255, 1), (0.33, 0.12, 225, 0.85), (0.49, 0.12, 200, 0.7), (0.66, 0.26, 182, 0.6))
    return mix(*(after(start, level * voice(length, (pitch, pitch * 1.04, pitch * 0.8), "a a uh", 1.05))
                 for start, length, pitch, level in syllables))
