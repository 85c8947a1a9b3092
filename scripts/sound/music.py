"""Reads a score and plays it as a seamless stereo loop."""
from collections import defaultdict

import numpy as np

import audio
import harmony
import sampler
import source

LEVEL = -29  # decibels on average, well under the effects
STRUM_SECONDS = 0.009
LOOSENESS_SECONDS = 0.006


class Score:
    """Time is counted in steps, two to a beat."""

    def __init__(self, path):
        self.settings = {"tempo": 100, "bar": 8, "swing": 0}
        self.players, self.sections = {}, []
        self.bars = {"chords": defaultdict(list), "phrase": defaultdict(list)}
        for kind, name, *words in source.lines(path):
            if kind in self.bars:
                self.bars[kind][name] += [bar.split() for bar in " ".join(words).split("|")]
            elif kind == "player":
                self.players[name] = {key: source.value(text) for key, text in source.options(words).items()}
            elif kind == "section":
                self.sections.append((self.bars["chords"][name], source.options(words)))
            else:
                self.settings[kind] = float(name)
        self.bar = self.settings["bar"]

    def seconds(self, step):
        """When a step falls; swing delays the second half of each beat."""
        beat, within = divmod(step, 2)
        return (2 * beat + np.interp(within, (0, 1, 2), (0, 1 + self.settings["swing"], 2))) * 30 / self.settings["tempo"]

    def length(self):
        return self.seconds(self.bar * sum(len(chords) for chords, _ in self.sections))

    def strokes(self, player):
        """Everything one player has to play: (step, length in steps, word, chord symbol)."""
        first = 0
        for chords, parts in self.sections:
            phrase = self.bars["phrase"][parts[player]] if player in parts else [[f".:{self.bar}"]]
            for index, symbols in enumerate(chords):
                words = phrase[index % len(phrase)]
                step = 0
                for word, _, length in (word.partition(":") for word in words):
                    if word != ".":
                        yield first + step, float(length or 1), word, symbols[int(step / self.bar * len(symbols)) % len(symbols)]
                    step += float(length or 1)
                if step != self.bar:
                    raise ValueError(f"the bar '{' '.join(words)}' has {step:g} steps, not {self.bar:g}")
                first += self.bar


def render(path, random):
    score = Score(path)
    sides, room = ([], []), []
    for name, player in score.players.items():
        stem, pan, wetness = perform(score, name, random, **player)
        angle = (pan + 1) * np.pi / 4
        sides[0].append((0, stem * np.cos(angle)))
        sides[1].append((0, stem * np.sin(angle)))
        room.append((0, stem * wetness))

    sent = audio.mix(room)
    stereo = np.column_stack([audio.mix(side + [(0, audio.echo(sent, seed))]) for seed, side in enumerate(sides)])
    loop = folded(audio.filtered(stereo, "bandpass", (38, 12000)), audio.samples(score.length()))
    return loop * audio.gain(LEVEL) / audio.average(loop)


def perform(score, name, random, on, level=0, pan=0, room=0.25, low="C4", shift=0, hold=0.95, touch=80):
    """One player's signal at its level, with its pan and its share of the room."""
    notes = []
    for step, length, word, chord in score.strokes(name):
        keys = (harmony.keys(word, chord, sampler.key_of(low)) if harmony.is_figure(word)
                else [sampler.key_of(part) + int(shift) for part in word.split("+")])
        start = score.seconds(step) + random.uniform(0, LOOSENESS_SECONDS)
        seconds = (score.seconds(step + length) - score.seconds(step)) * hold
        accent = 6 if step % score.bar == 0 else 0 if step % 2 == 0 else -7
        swell = 4 * np.sin(np.pi * (step / score.bar % 4) / 4)  # Each four bars rise and fall, as a breath does.
        velocity = int(touch + accent + swell + random.uniform(-3, 3))
        notes += [sampler.Note(start + index * STRUM_SECONDS, seconds, key, velocity) for index, key in enumerate(keys)]
    stem = sampler.play(on, without_overlaps(notes))
    return stem * audio.gain(level) / audio.average(stem), pan, room


def without_overlaps(notes):
    """Ends each note before its key is struck again; its late release would silence the new note."""
    next_strike, result = {}, []
    for note in sorted(notes, reverse=True):
        result.append(note._replace(length=min(note.length, next_strike.get(note.key, np.inf) - note.start - 0.002)))
        next_strike[note.key] = note.start
    return result


def folded(sound, count):
    """Lays what rings on past the end over the start, so the loop has no seam."""
    sound = np.pad(sound, ((0, -len(sound) % count), (0, 0)))
    return sound.reshape(-1, count, 2).sum(axis=0)
