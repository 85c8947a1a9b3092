"""Reads recipes and builds effects from them."""
import numpy as np

import audio
import layers
import source

LEVEL = -16  # decibels of an effect's loudest moment, before its trim
CEILING = -2  # decibels; leaves room for the encoder's overshoot
INAUDIBLE = -48  # decibels under the peak, where the tail is cut


def read(path):
    """The recipes of one file: the lines under each `clip`, by the clip's name."""
    recipes = {}
    for words in source.lines(path):
        if words[0] == "clip":
            recipe = recipes[f"{path.stem}/{words[1].rstrip(':')}"] = []
        else:
            recipe.append(words)
    return recipes


def render(recipe, random):
    settings = {"trim": 0, "room": 0}
    placed = []
    for kind, *words in recipe:
        if kind in settings:
            settings[kind] = float(words[0])
            continue
        if kind == "notes":
            words[0] = "instrument=" + words[0]
        placed.append(layer(layers.KINDS[kind], random, **{k: source.value(v) for k, v in source.options(words).items()}))

    dry = audio.filtered(audio.mix(placed), "bandpass", (45, 12000))
    sound = trimmed(audio.mix([(0, dry), (0, audio.echo(dry, seed=0) * settings["room"])]))
    return sound * min(audio.gain(LEVEL + settings["trim"]) / audio.loudest(sound), audio.gain(CEILING) / np.abs(sound).max())


def layer(make, random, at=0, gain=0, repeat=1, every=0, slow=1, climb=0, scatter=0, fade=0, **options):
    """One recipe line as (start, signal). Every layer is first made equally loud, so `gain` alone sets the balance."""
    placed, start = [], 0
    for index in range(int(repeat)):
        semitones = climb * index + random.uniform(-scatter, scatter)
        placed.append((start, make(random, 2 ** (semitones / 12), **options) * audio.gain(fade * index)))
        start += every * slow ** index
    sound = audio.mix(placed)
    return at, sound * audio.gain(gain) / audio.loudest(sound)


def trimmed(sound):
    audible = np.flatnonzero(np.abs(sound) > np.abs(sound).max() * audio.gain(INAUDIBLE))
    # The silence at each end takes up the encoder's ringing.
    return np.pad(audio.faded(sound[audible[0]:audible[-1]], 0.002, 0.02), audio.samples(0.004))
