"""Renders clips from their sources and checks the result. Start it through scripts/render-sound."""
import argparse
import fnmatch
import functools
import sys
import zlib
from pathlib import Path

import numpy as np

import check
import effects
import music
import ogg

SOUND = Path(__file__).resolve().parents[2] / "Assets" / "Sound"


def renderers():
    """For each clip's name, the function that makes it from a random generator."""
    found = {}
    for path in sorted(SOUND.glob("Sources/effects/*.txt")):
        found |= {name: functools.partial(effects.render, recipe) for name, recipe in effects.read(path).items()}
    for path in sorted(SOUND.glob("Sources/music/*.txt")):
        found[f"music/{path.stem}"] = functools.partial(music.render, path)
    return found


def main():
    parser = argparse.ArgumentParser(prog="render-sound")
    parser.add_argument("names", nargs="*", default=["*"], help="clips such as ui/click or 'music/*'; all by default")
    parser.add_argument("--check", action="store_true", help="only measure the files that are there")
    arguments = parser.parse_args()

    clips = renderers()
    is_sound = True
    for pattern in arguments.names:
        for name in fnmatch.filter(clips, pattern) or parser.error(f"no clip is named {pattern}"):
            path = SOUND / f"{name}.ogg"
            if not arguments.check:
                ogg.write(path, clips[name](np.random.default_rng(zlib.crc32(name.encode()))))
            figures, faults = check.measure(ogg.read(path), name.startswith("music/"))
            print(f"{name:26}{figures}  {', '.join(faults).upper()}".rstrip(), flush=True)
            is_sound &= not faults
    return 0 if is_sound else 1


if __name__ == "__main__":
    sys.exit(main())
