"""Measures a clip as the game will hear it, after encoding."""
import numpy as np

import audio

HIGHEST_PEAK = -1
EFFECT_LEVELS = (-21.5, -15.5)
MUSIC_LEVELS = (-30, -28)
LOUDEST_END = -46
SHORTEST_MUSIC = 45
QUIETEST_MUSIC_MOMENT = -60


def measure(sound, is_music):
    """A line of figures, and the faults found."""
    seconds = len(sound) / audio.RATE
    peak = audio.decibels(np.abs(sound).max())
    level = audio.decibels(audio.average(sound) if is_music else audio.loudest(sound))
    low, high = MUSIC_LEVELS if is_music else EFFECT_LEVELS
    faults = {"clips": peak > HIGHEST_PEAK, "too quiet": level < low, "too loud": level > high}
    if is_music:
        edge = audio.samples(audio.LOUDNESS_WINDOW)
        faults["too short"] = seconds < SHORTEST_MUSIC
        faults["falls silent"] = audio.decibels(audio.window_levels(sound)[edge:-edge].min()) < QUIETEST_MUSIC_MOMENT
        faults["has a seam"] = np.abs(sound[0] - sound[-1]).max() > np.percentile(np.abs(np.diff(sound, axis=0)), 99)
    else:
        faults["clicks at an end"] = audio.decibels(np.abs(sound[[0, -1]]).max()) > LOUDEST_END
    return f"{seconds:6.2f} s  peak {peak:5.1f} dB  level {level:5.1f} dB", [fault for fault, found in faults.items() if found]
