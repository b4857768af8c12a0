"""Renders effects and music into content/audio. With no names it renders everything."""

import argparse
import subprocess
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

import numpy as np

import band
import effects  # noqa: F401 (fills the catalogue)
import synth
from catalogue import EFFECTS
from meter import integrated_loudness, peak_loudness

OUTPUT = Path(__file__).resolve().parents[2] / "content" / "audio"
TRACKS = sorted(path.stem for path in band.SCORES.glob("*.score"))
MUSIC_LOUDNESS = -22
CEILING = synth.gain(-2.5)
SILENCE = synth.gain(-52)
ROOM_LEVEL = 0.4


def render_effect(name):
    effect = EFFECTS[name]
    sound = synth.band(synth.after(0.002, effect.recipe()), 28, 15000)
    if effect.room:
        sound = synth.mix(sound, ROOM_LEVEL * synth.reverb(sound, effect.room))
    sound = synth.looped(sound, synth.samples(effect.loop)) if effect.loop else trimmed(sound)
    write(sound * synth.gain(effect.loudness - peak_loudness(sound)), OUTPUT / "effects" / f"{name}.ogg", quality=5)


def render_track(name):
    sound = band.track(name)
    write(sound * synth.gain(MUSIC_LOUDNESS - integrated_loudness(sound)), OUTPUT / "music" / f"{name}.ogg", quality=4)


def trimmed(sound):
    """Cuts the inaudible tail, which would keep a source busy, and brings both ends to zero."""
    level = np.abs(synth.stereo(synth.normalised(sound))).max(axis=1)
    sound = sound[: np.flatnonzero(level > SILENCE)[-1]]
    return (sound.T * synth.hold(len(sound) / synth.RATE, attack=0.002, release=0.015)).T


def write(sound, path, quality):
    # Rounds off the rare peak instead of turning the whole sound down.
    sound = sound / (1 + (sound / CEILING) ** 6) ** (1 / 6)
    path.parent.mkdir(parents=True, exist_ok=True)
    options = f"-Q -r -B 16 -C {sound.ndim} -R {synth.RATE} -q {quality} --serial 1".split()
    subprocess.run(["oggenc", *options, "-o", path, "-"], input=np.round(sound * 32767).astype("<i2").tobytes(), check=True)


def render(name):
    synth.reseed(name)
    (render_track if name in TRACKS else render_effect)(name)


if __name__ == "__main__":
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("names", nargs="*", metavar="NAME", help="an effect or a track")
    names = parser.parse_args().names or [*TRACKS, *EFFECTS]
    if unknown := set(names) - {*TRACKS, *EFFECTS}:
        parser.error(f"no such sound: {', '.join(sorted(unknown))}")
    with ProcessPoolExecutor(max_workers=3) as pool:
        list(pool.map(render, names))
