"""Measures the rendered files, and fails if one clips, clicks at an end, misses its loudness or does not loop cleanly."""

import subprocess
import sys

import numpy as np

from catalogue import EFFECTS
from meter import decibels, integrated_loudness, peak_loudness
from render import MUSIC_LOUDNESS, OUTPUT, TRACKS
from synth import RATE

HIGHEST_PEAK = -0.5
HIGHEST_END = -40
LOUDNESS_TOLERANCE = 1.5


def decode(path):
    raw = subprocess.run(["sox", path, "-t", "f32", "-c", "2", "-"], check=True, capture_output=True).stdout
    return np.frombuffer(raw, np.float32).reshape(-1, 2)


def report(name, sound, loudness, wanted, loops):
    peak = decibels(np.abs(sound).max())
    faults = ["clips"] if peak > HIGHEST_PEAK else []
    if abs(loudness - wanted) > LOUDNESS_TOLERANCE:
        faults.append(f"should be {wanted} LUFS")
    edge = decibels(np.abs(sound[0] - sound[-1] if loops else sound[[0, -1]]).max())
    # A seam may step as far as the sound does from one sample to the next anywhere else.
    if edge > (decibels(np.percentile(np.abs(np.diff(sound, axis=0)), 95)) if loops else HIGHEST_END):
        faults.append("clicks")
    levels = f"peak {peak:5.1f} dB  {loudness:5.1f} LUFS  {'seam' if loops else 'ends'} {edge:6.1f} dB"
    print(f"{name:24}{len(sound) / RATE:6.2f} s  {levels}", *faults)
    return not faults


if __name__ == "__main__":
    passed = []
    for name, effect in EFFECTS.items():
        sound = decode(OUTPUT / "effects" / f"{name}.ogg")
        passed.append(report(name, sound, peak_loudness(sound), effect.loudness, effect.loop))
    for name in TRACKS:
        sound = decode(OUTPUT / "music" / f"{name}.ogg")
        passed.append(report(name, sound, integrated_loudness(sound), MUSIC_LOUDNESS, loops=True))
    sys.exit(0 if all(passed) else 1)
