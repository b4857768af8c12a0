"""Plays a score through FluidSynth, one voice at a time, and mixes the voices to the levels that the score asks for."""

import os
import struct
import subprocess
import tempfile
from pathlib import Path

import numpy as np

import score as scores
from meter import integrated_loudness
from synth import RATE, band, chance, gain, hold, looped, mix, normalised, reverb, samples

SCORES = Path(__file__).parent / "scores"
SOUNDFONT = os.environ.get("SOUNDFONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
TICKS_PER_STEP = 120
DRUM_CHANNEL = 9
RING_OUT_STEPS = 32
JINGLE_TAIL_SECONDS = 0.8
HALL_SECONDS = 1.9
LOW_E = 40
TUNED_DRUMS = (47, 116)


def track(name):
    score = scores.read(SCORES / f"{name}.score")
    stems = [(play(voice, score), voice.room) for voice in score.voices.values()]
    hall = reverb(mix(*(stem * room for stem, room in stems)), HALL_SECONDS)
    return looped(mix(hall, *(stem for stem, _ in stems)), samples(score.steps * score.step_seconds))


def jingle(name):
    score = scores.read(SCORES / "jingles" / f"{name}.score")
    seconds = score.steps * score.step_seconds + JINGLE_TAIL_SECONDS
    sound = mix(*(play(voice, score) for voice in score.voices.values()))[: samples(seconds)]
    return normalised(sound * hold(seconds, attack=0.001, release=JINGLE_TAIL_SECONDS)[:, np.newaxis])


def play(voice, score):
    with tempfile.TemporaryDirectory() as folder:
        song, sound = Path(folder, "voice.mid"), Path(folder, "voice.raw")
        song.write_bytes(midi(voice, score))
        options = f"-niq -R 0 -C 0 -r {RATE} -T raw -O float -o synth.dynamic-sample-loading=1".split()
        subprocess.run(["fluidsynth", *options, "-F", sound, SOUNDFONT, song], check=True, capture_output=True)
        stem = np.fromfile(sound, np.float32).reshape(-1, 2)

    # Only drums and basses may use the bottom of the range: anything else there is mud.
    is_bass = min(key for _, _, key, _ in voice.notes) <= LOW_E
    stem = band(stem, 42 if voice.drums or is_bass else 70 if voice.program in TUNED_DRUMS else 130, 13000)
    stem = stem / np.sqrt(np.mean(stem**2, axis=0)) * np.sqrt([1 - voice.pan, 1 + voice.pan])
    return stem * gain(voice.level - integrated_loudness(stem))


def midi(voice, score):
    channel = DRUM_CHANNEL if voice.drums else 0
    events = [(0, b"\xff\x51\x03" + round(60e6 / score.tempo).to_bytes(3, "big")), (0, bytes([0xC0 | channel, voice.program]))]
    for start, length, key, velocity in voice.notes:
        # No player strikes twice alike.
        events.append((round(start * TICKS_PER_STEP), bytes([0x90 | channel, key, round(velocity + chance(-5, 5))])))
        events.append((round((start + length) * TICKS_PER_STEP) - 1, bytes([0x80 | channel, key, 0])))
    events.append(((score.steps + RING_OUT_STEPS) * TICKS_PER_STEP, b"\xff\x2f\x00"))

    body, now = b"", 0
    for tick, message in sorted(events, key=lambda event: event[0]):
        body += variable_length(tick - now) + message
        now = tick
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, 4 * TICKS_PER_STEP, b"MTrk", len(body)) + body


def variable_length(number):
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)
