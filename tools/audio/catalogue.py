"""The list of effects. A recipe's function name is its file name, and the name the game asks for."""

from dataclasses import dataclass
from typing import Callable

EFFECTS = {}


@dataclass(frozen=True)
class Effect:
    recipe: Callable
    loudness: float
    room: float
    loop: float


def effect(loudness, room=0.0, loop=0.0):
    """Loudness is that of the loudest fifth of a second, in LUFS; room is the reverb's length and loop the loop's, in seconds."""

    def register(recipe):
        EFFECTS[recipe.__name__] = Effect(recipe, loudness, room, loop)
        return recipe

    return register
