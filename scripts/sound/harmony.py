"""Chord symbols, and the notes that an accompanying figure takes from them."""
import re

from sampler import pitch_class

QUALITIES = {
    "": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11), "6": (0, 4, 7, 9),
    "m6": (0, 3, 7, 9), "sus": (0, 5, 7), "dim7": (0, 3, 6, 9), "m7b5": (0, 3, 6, 10),
}
VOICES = "abcdefg"
DEGREES = "1358"


def is_figure(word):
    return len(word) == 1 and word in "*" + VOICES + DEGREES


def keys(word, symbol, low):
    """The keys that a figure's word stands for under a chord such as Am7 or C/E, at or above the key `low`."""
    name, quality, bass = re.fullmatch(r"([A-G][#b]?)([^/]*)(?:/(.+))?", symbol).groups()
    root, intervals = pitch_class(name), QUALITIES[quality]

    def placed(pitch):
        return low + (pitch - low) % 12

    if word in DEGREES:
        foot = placed(pitch_class(bass or name))
        return [{"1": foot, "3": placed(root + intervals[1]), "5": placed(root + intervals[2]), "8": foot + 12}[word]]

    # Keeping every chord within one fixed octave leads the voices smoothly from each to the next.
    voicing = sorted(placed(root + interval) for interval in intervals)
    if word == "*":
        return voicing
    octave, voice = divmod(VOICES.index(word), len(voicing))
    return [voicing[voice] + 12 * octave]
