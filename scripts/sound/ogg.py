"""Ogg Vorbis files, through oggenc and oggdec."""
import io
import subprocess
import wave

import numpy as np

from audio import RATE

FULL_SCALE = 32767
MONO_QUALITY, STEREO_QUALITY = "2", "1"  # on the encoder's scale of 0 to 10


def write(path, sound):
    path.parent.mkdir(exist_ok=True)
    quality = MONO_QUALITY if sound.ndim == 1 else STEREO_QUALITY
    # A fixed serial number keeps the bytes of an unchanged clip unchanged.
    command = ["oggenc", "-Q", "-r", "-C", str(sound.ndim), "-R", str(RATE), "-q", quality, "--serial", "1", "-o", path, "-"]
    subprocess.run(command, input=np.round(np.clip(sound, -1, 1) * FULL_SCALE).astype("<i2").tobytes(), check=True)


def read(path):
    """The decoded samples, a column to each channel."""
    decoded = subprocess.run(["oggdec", "-Q", "-o", "-", path], capture_output=True, check=True).stdout
    with wave.open(io.BytesIO(decoded)) as file:
        return np.frombuffer(file.readframes(file.getnframes()), "<i2").reshape(-1, file.getnchannels()) / FULL_SCALE
