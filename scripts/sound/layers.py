"""The four kinds of layer that effects are built from. Their keyword arguments are the options of a recipe line."""
import numpy as np
from scipy import signal

import sampler
from audio import RATE, curve, faded, filtered, samples

# The first three resonances of a grown speaker's mouth, in hertz; m is the mouth closed.
VOWELS = {
    "a": (800, 1250, 2700), "e": (520, 1850, 2600), "i": (320, 2250, 3000),
    "o": (500, 880, 2600), "u": (340, 750, 2400), "m": (260, 600, 2200),
}
RESONANCES = ((1, 0.2), (0.6, 0.13), (0.25, 0.1))  # strength, and half-width as a share of the frequency
HIGHEST_VOICE_PARTIAL = 7000
NOTE_VELOCITY = 96


def tone(random, ratio, length, pitch, partials=1, vibrato=(0, 0), **envelope):
    """A gliding sine with overtones: pops, thumps and whistles."""
    phase = phase_of(glide(pitch, length, vibrato) * ratio)
    return shaped(sum(strength * np.sin(phase * n) for n, strength in enumerate(np.atleast_1d(partials), 1)), **envelope)


def noise(random, ratio, length, band, width=0.6, **envelope):
    """A moving band of noise, `width` octaves to each side: whooshes, crunches and breath."""
    hertz, _, spectrum = signal.stft(random.standard_normal(samples(length)), RATE, nperseg=512, noverlap=384)
    octaves = np.log2(np.maximum(hertz, 1))[:, None] - curve(np.log2(np.atleast_1d(band) * ratio), spectrum.shape[1])
    _, sound = signal.istft(spectrum * np.exp(-(octaves / width) ** 2 / 2), RATE, nperseg=512, noverlap=384)
    return shaped(sound[:samples(length)], **envelope)


def voice(random, ratio, length, pitch, vowels, size=1, vibrato=(0, 0), rough=0.1, breath=0.03,
          shape=(0, 0.9, 1, 0.9, 0.6, 0), **envelope):
    """A throat and a moving mouth. A larger `size` raises the resonances, which makes the creature smaller."""
    hertz = glide(pitch, length, vibrato) * ratio
    tremor = filtered(random.standard_normal(len(hertz)), "lowpass", 70)
    hertz *= 2 ** (rough * tremor / tremor.std() / 12)
    phase = phase_of(hertz)
    mouth = [curve(points, len(hertz)) * size for points in zip(*(VOWELS[vowel] for vowel in vowels))]
    sound = np.zeros(len(hertz))
    for n in range(1, int(HIGHEST_VOICE_PARTIAL / hertz.mean()) + 1):
        response = sum(strength / np.hypot(1, (n * hertz / centre - 1) / width) ** 1.5
                       for centre, (strength, width) in zip(mouth, RESONANCES))
        sound += response * np.sin(n * phase) / n ** 0.5
    air = noise(random, size, length, [VOWELS[vowel][1] for vowel in vowels], 0.8)
    opening = curve([0.35 if vowel == "m" else 1 for vowel in vowels], len(hertz))
    return shaped((sound / sound.std() + breath * air / air.std()) * opening, shape=shape, **envelope)


def notes(random, ratio, instrument, play, step=0, hold=0.12):
    """Notes on a sampled instrument, `step` seconds apart; + joins a chord and . is a rest."""
    played = [sampler.Note(index * step, hold, sampler.key_of(name), NOTE_VELOCITY)
              for index, chord in enumerate(np.atleast_1d(play)) if chord != "." for name in chord.split("+")]
    sound = sampler.play(instrument, played)
    # Bells ring on for seconds, which would smear quick play: damp them once the last note is let go.
    after = np.maximum(np.arange(len(sound)) / RATE - played[-1].start - hold, 0)
    return sound * np.exp(-after / (0.06 + hold / 2))


def glide(pitch, length, vibrato):
    count = samples(length)
    rate, semitones = vibrato
    return 2 ** (curve(np.log2(np.atleast_1d(pitch)), count) + semitones / 12 * np.sin(cycles(rate, count)))


def shaped(sound, shape=(1, 1), decay=0, flutter=(0, 0)):
    count = len(sound)
    rate, depth = flutter
    level = curve(shape, count) * np.exp(-decay * np.linspace(0, 1, count)) * (1 - depth * np.sin(cycles(rate, count) / 2) ** 2)
    return faded(sound * level, 0.003, count / RATE / 5)


def phase_of(hertz):
    return 2 * np.pi * np.cumsum(hertz) / RATE


def cycles(rate, count):
    return 2 * np.pi * rate * np.arange(count) / RATE


KINDS = {"tone": tone, "noise": noise, "voice": voice, "notes": notes}
