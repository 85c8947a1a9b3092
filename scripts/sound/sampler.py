"""Plays notes on the General MIDI sound font, through FluidSynth."""
import ctypes
import functools
import os
import re
from typing import NamedTuple

import numpy as np

from audio import RATE, gain, mix, samples

SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf3/MuseScore_General_Lite.sf3")
RING_SECONDS = 2.5
DRUM_BANK = 128

PROGRAMS = {
    "piano": 0, "electric-piano": 4, "celesta": 8, "glockenspiel": 9, "music-box": 10, "vibraphone": 11, "marimba": 12,
    "xylophone": 13, "accordion": 21, "guitar": 24, "jazz-guitar": 26, "bass": 32, "electric-bass": 33, "pizzicato": 45,
    "harp": 46, "timpani": 47, "strings": 48, "trumpet": 56, "tuba": 58, "horn": 60, "oboe": 68, "bassoon": 70,
    "clarinet": 71, "flute": 73, "kalimba": 108, "steel-drum": 114, "drums": 0, "brushes": 40,
}
KITS = {"drums", "brushes"}
DRUM_KEYS = {
    "kick": 36, "rim": 37, "snare": 38, "tom": 45, "hat": 42, "tambourine": 54, "bongo": 60, "low-bongo": 61,
    "conga": 63, "shaker": 70, "block": 76, "low-block": 77, "triangle": 81,
}
# From this key up the font's samples are weaker by this many decibels, enough to drop notes out of a tune.
WEAK_SAMPLES = {"vibraphone": (79, 10)}
LETTERS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


class Note(NamedTuple):
    start: float
    length: float
    key: int
    velocity: int


def pitch_class(name):
    return LETTERS[name[0]] + name.count("#") - name.count("b")


def key_of(name):
    """The MIDI key of a drum, or of a note such as F#5; C4 is middle C."""
    if name in DRUM_KEYS:
        return DRUM_KEYS[name]
    if not re.fullmatch(r"[A-G][#b]?\d", name):
        raise ValueError(f"'{name}' is not a note")
    return pitch_class(name[:-1]) + 12 * (int(name[-1]) + 1)


@functools.cache
def synthesizer():
    library = ctypes.CDLL("libfluidsynth.so.3")
    library.new_fluid_settings.restype = library.new_fluid_synth.restype = ctypes.c_void_p
    settings = ctypes.c_void_p(library.new_fluid_settings())
    library.fluid_settings_setnum(settings, b"synth.sample-rate", ctypes.c_double(RATE))
    for name, value in (b"reverb.active", 0), (b"chorus.active", 0), (b"dynamic-sample-loading", 1), (b"lock-memory", 0):
        library.fluid_settings_setint(settings, b"synth." + name, value)
    synth = ctypes.c_void_p(library.new_fluid_synth(settings))
    font = library.fluid_synth_sfload(synth, SOUND_FONT.encode(), 0)
    if font < 0:
        raise FileNotFoundError(SOUND_FONT)
    return library, synth, font


def play(instrument, notes):
    """The notes as a dry mono signal, with time left for the last to ring out."""
    first_weak, shortfall = WEAK_SAMPLES.get(instrument, (np.inf, 0))
    strong = record(instrument, [note for note in notes if note.key < first_weak])
    weak = record(instrument, [note for note in notes if note.key >= first_weak])
    return mix([(0, strong), (0, weak * gain(shortfall))])


def record(instrument, notes):
    library, synth, font = synthesizer()
    library.fluid_synth_pin_preset(synth, font, *preset(instrument))
    library.fluid_synth_program_select(synth, 0, font, *preset(instrument))
    # A release sorts before a strike of the same moment, so a repeated key sounds again.
    events = sorted([(samples(note.start), note.velocity, note.key) for note in notes]
                    + [(samples(note.start + note.length), 0, note.key) for note in notes])
    blocks, now = [], 0
    for moment, velocity, key in events:
        blocks.append(advance(moment - now))
        library.fluid_synth_noteon(synth, 0, key, velocity)
        now = moment
    blocks.append(advance(samples(RING_SECONDS)))
    library.fluid_synth_all_sounds_off(synth, 0)
    advance(samples(0.1))  # Drops what is still buffered, or it would open the next signal.
    return np.concatenate(blocks)


def preset(instrument):
    return DRUM_BANK if instrument in KITS else 0, PROGRAMS[instrument]


def advance(count):
    library, synth, _ = synthesizer()
    block = np.zeros((count, 2), np.float32)
    address = ctypes.c_void_p(block.ctypes.data)
    library.fluid_synth_write_float(synth, count, address, 0, 2, address, 1, 2)
    return block.mean(axis=1, dtype=float)
