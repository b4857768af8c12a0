"""Measures loudness, close to the way ITU-R BS.1770 does."""

import numpy as np

from synth import samples, shaped, stereo


def decibels(amplitude):
    return 20 * np.log10(np.maximum(amplitude, 1e-9))


def block_powers(sound, seconds):
    """The power of overlapping blocks, weighted as the ear weighs it: little deep bass, 4 dB more treble."""
    weighted = shaped(stereo(sound), lambda f: f**2 / (f**2 + 38**2) * np.sqrt((1 + 2.51 * (f / 1680) ** 4) / (1 + (f / 1680) ** 4)))
    size = samples(seconds)
    energy = np.cumsum(np.pad((weighted**2).sum(axis=1), (1, size)))
    return (energy[size:] - energy[:-size])[:: size // 8] / size


def lufs(power):
    return -0.691 + 10 * np.log10(power)


def integrated_loudness(sound):
    """Rests do not count."""
    powers = block_powers(sound, 0.4)
    powers = powers[powers > powers.max() * 1e-4]
    return lufs(powers[powers > powers.mean() / 10].mean())


def peak_loudness(sound):
    return lufs(block_powers(sound, 0.2).max())
