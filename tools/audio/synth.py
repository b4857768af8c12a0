"""Oscillators, noise, envelopes and filters. A sound is an array of samples: (n,) if mono, (n, 2) if stereo."""

import zlib

import numpy as np

RATE = 44100
SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}

_random = np.random.default_rng(0)


def reseed(name):
    """Gives each sound its own stream of chance, so that editing one leaves the others as they were."""
    global _random
    _random = np.random.default_rng(zlib.crc32(name.encode()))


def chance(low, high):
    return _random.uniform(low, high)


def samples(seconds):
    return round(seconds * RATE)


def clock(seconds):
    return np.arange(samples(seconds)) / RATE


def gain(decibels):
    return 10 ** (decibels / 20)


def pitch_class(name):
    return SEMITONES[name[0]] + name[1:].count("#") - name[1:].count("b")


def key(note):
    """The MIDI key of a note such as F#4."""
    return pitch_class(note[:-1]) + 12 * (int(note[-1]) + 1)


def hertz(note):
    return 440 * 2 ** ((key(note) - 69) / 12)


def normalised(sound):
    return sound / np.abs(sound).max()


def line(seconds, *points):
    """Passes through evenly spaced points."""
    return np.interp(np.linspace(0, len(points) - 1, samples(seconds)), range(len(points)), points)


def glide(seconds, *points):
    """Like line, but even to the ear: for pitches and filter centres."""
    return np.exp(line(seconds, *np.log(points)))


def fall(seconds, start, end, time):
    """A pitch that drops quickly and then settles, as a struck skin's does."""
    return end + (start - end) * np.exp(-clock(seconds) / time)


def decay(seconds, attack=0.001):
    """Strikes, then dies away to exactly nothing."""
    t = clock(seconds)
    return np.minimum(t / attack, 1) * np.exp(-5 * t / seconds) * (1 - (t / seconds) ** 4)


def swell(seconds, peak=0.5):
    """Grows until the given share of its length, then fades."""
    return np.interp(clock(seconds) / seconds, [0, peak, 1], [0, 1, 0]) ** 2


def hold(seconds, attack=0.02, release=0.2):
    t = clock(seconds)
    return np.minimum(t / attack, 1) * np.minimum((seconds - t) / release, 1) ** 2


def phase(frequency):
    return 2 * np.pi * np.cumsum(frequency) / RATE


def sine(frequency):
    return np.sin(phase(frequency))


def tremolo(seconds, depth, *rates):
    return 1 - depth * (0.5 + 0.5 * sine(glide(seconds, *rates)))


def harmonics(frequency, strength, limit=9000):
    """Sums the overtones of a moving pitch; strength(number, hertz) weighs each. Nothing above the limit, so nothing aliases."""
    turn = phase(frequency)
    sound = np.zeros(len(frequency))
    for number in range(1, int(limit / frequency.min()) + 1):
        overtone = number * frequency
        sound += strength(number, overtone) * np.clip(4 * (1 - overtone / limit), 0, 1) * np.sin(number * turn)
    return normalised(sound)


def saw(frequency, cutoff=4000):
    return harmonics(frequency, lambda number, overtone: 1 / number / (1 + (overtone / cutoff) ** 3))


def thick_saw(frequency, cutoff=4000):
    return normalised(sum(saw(frequency * detune, cutoff) for detune in (0.989, 1, 1.013)))


def fm(frequency, ratio, depth):
    return np.sin(phase(frequency) + depth * sine(frequency * ratio))


def white(seconds):
    return _random.standard_normal(samples(seconds))


def wander(seconds, rate):
    """Drifts at random between -1 and 1, turning about rate times a second."""
    return line(seconds, *_random.uniform(-1, 1, int(seconds * rate) + 2))


def shaped(sound, response):
    """Filters by response(hertz) without shifting anything in time."""
    size = 1 << (len(sound) + 4096).bit_length()
    weights = response(np.maximum(np.fft.rfftfreq(size, 1 / RATE), 1e-3))
    return np.fft.irfft(np.fft.rfft(sound.T, size) * weights, size).T[: len(sound)]


def band(sound, low, high):
    return shaped(sound, lambda f: 1 / np.sqrt((1 + (low / f) ** 4) * (1 + (f / high) ** 4)))


def hiss(seconds, low, high):
    return normalised(band(white(seconds), low, high))


def wind(centre, octaves=0.6):
    """Noise in a band that follows a moving centre, built from short overlapping grains."""
    size, hop = 1024, 256
    octave = np.log2(np.maximum(np.fft.rfftfreq(size, 1 / RATE), 1))
    sound = np.zeros(len(centre) + 3 * size)
    for start in range(0, len(centre) + size, hop):
        here = centre[np.clip(start - size // 2, 0, len(centre) - 1)]
        weights = np.exp(-0.5 * ((octave - np.log2(here)) / octaves) ** 2)
        grain = np.fft.irfft(np.fft.rfft(_random.standard_normal(size)) * weights / np.linalg.norm(weights))
        sound[start : start + size] += grain * np.hanning(size)
    return normalised(sound[size : size + len(centre)])


def drive(sound, amount):
    """Saturates. The overtones it adds let a low thump be heard on small speakers."""
    return np.tanh(amount * normalised(sound)) / np.tanh(amount)


def stereo(sound):
    return sound if sound.ndim == 2 else np.column_stack([sound, sound])


def after(seconds, sound):
    return np.concatenate([np.zeros((samples(seconds), *sound.shape[1:])), sound])


def mix(*layers):
    if any(layer.ndim == 2 for layer in layers):
        layers = [stereo(layer) for layer in layers]
    sound = np.zeros((max(map(len, layers)), *layers[0].shape[1:]))
    for layer in layers:
        sound[: len(layer)] += layer
    return sound


def reverb(sound, seconds):
    """The room's answer alone, in stereo, about as strong as the sound. Its highs die first."""
    dry = stereo(sound).mean(axis=1)
    sides = []
    for _ in range(2):
        dark, bright = band(white(seconds), 220, 2500), band(white(seconds / 2), 2500, 7000)
        room = after(0.012, mix(dark * decay(seconds, 0.01), 0.6 * bright * decay(seconds / 2, 0.005)))
        length = len(dry) + len(room)
        size = 1 << length.bit_length()
        sides.append(np.fft.irfft(np.fft.rfft(dry, size) * np.fft.rfft(0.45 * room / np.linalg.norm(room), size))[:length])
    return np.column_stack(sides)


def looped(sound, length):
    """Folds whatever rings past the loop's end onto its start, so that the seam is an ordinary moment of the sound."""
    return mix(np.zeros(length), *(sound[start : start + length] for start in range(0, len(sound), length)))
