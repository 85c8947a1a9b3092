"""Arithmetic on sampled sound. A signal is a float array; a stereo one has a column to each side."""
import numpy as np
from scipy import signal

RATE = 44100
LOUDNESS_WINDOW = 0.1  # seconds: about how long the ear takes to judge a short sound
ROOM_SECONDS = 1.4


def samples(seconds):
    return round(seconds * RATE)


def gain(decibels):
    return 10 ** (decibels / 20)


def decibels(amplitude):
    return 20 * np.log10(max(amplitude, 1e-9))


def curve(points, count):
    """A smooth line of `count` samples through evenly spaced points."""
    position = np.linspace(0, len(points) - 1, count)
    whole = np.floor(position)
    eased = whole + (1 - np.cos(np.pi * (position - whole))) / 2
    return np.interp((position + eased) / 2, np.arange(len(points)), points)


def mix(placed):
    """Sums (start in seconds, mono signal) pairs."""
    total = np.zeros(max(samples(start) + len(sound) for start, sound in placed))
    for start, sound in placed:
        total[samples(start):samples(start) + len(sound)] += sound
    return total


def filtered(sound, kind, hertz, order=2):
    return signal.sosfilt(signal.butter(order, hertz, kind, fs=RATE, output="sos"), sound, axis=0)


def faded(sound, rise, fall):
    """Eases both ends to zero, so that neither clicks."""
    time = np.arange(len(sound)) / RATE
    return sound * np.sin(np.pi / 2 * np.minimum(time / rise, 1) * np.minimum(time[::-1] / fall, 1)) ** 2


def heard_power(sound):
    """Power of each sample, weighted roughly as the ear does: less for the bass, more for the treble."""
    weighted = filtered(sound, "highpass", 120, 1) + 0.6 * filtered(sound, "highpass", 1800, 1)
    return (weighted ** 2).reshape(len(sound), -1).mean(axis=1)


def window_levels(sound):
    window = samples(LOUDNESS_WINDOW)
    total = np.cumsum(np.pad(heard_power(sound), window))
    return np.sqrt(np.maximum(total[window:] - total[:-window], 0) / window)


def loudest(sound):
    """Level of the loudest moment: what an effect is judged by."""
    return window_levels(sound).max()


def average(sound):
    """Level over the stretches that are not rests: what music is judged by."""
    levels = window_levels(sound)
    return np.sqrt(np.mean(levels[levels > levels.max() * gain(-25)] ** 2))


def echo(sound, seed):
    """What a small warm room returns of a mono signal; two seeds give the two sides of one room."""
    time = np.arange(samples(ROOM_SECONDS)) / RATE
    response = np.random.default_rng(seed).standard_normal(len(time)) * gain(-60 * time / ROOM_SECONDS)
    response = filtered(faded(response, 0.03, 0.1), "bandpass", (250, 5000), 1)
    return signal.oaconvolve(sound, response / np.linalg.norm(response))
