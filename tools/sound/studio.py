"""Gives a clip its room and its loudness, and writes it to assets/sound. Reverb and encoding are SoX's work."""
import math
import subprocess
from array import array
from itertools import accumulate, chain
from pathlib import Path

from waves import RATE, chance, frames, gain, mix, soften, wrap

FOLDER = Path(__file__).resolve().parents[2] / "assets" / "sound"
CEILING = 0.8

# Decibels over a clip's loudest fifth of a second. The more often a sound is heard, the quieter it is.
FAINT, SOFT, CLEAR, GRAND = -27, -22, -17, -14

clips = {}


def clip(loudness, room=0.15, loop=None, variants=None):
    """
    Makes a function the recipe of the clip with its name. It returns a signal, or a (left, right) pair. `loop` is
    the length of a looping clip. With `variants`, it takes a number and makes name-0, name-1 and so on.
    """
    def register(recipe):
        name = recipe.__name__.replace("_", "-")
        if variants is None:
            clips[name] = recipe, loudness, room, loop
        for number in range(variants or 0):
            clips[f"{name}-{number}"] = (lambda number=number: recipe(number)), loudness, room, loop
        return recipe

    return register


def record(name):
    recipe, loudness, room, loop = clips[name]
    chance.seed(name)
    made = recipe()
    channels = list(made) if isinstance(made, tuple) else [made]
    if room:
        channels = [mix((0, dry, 1), (0, echo(dry, 100 - 12 * side), room)) for side, dry in enumerate(channels)]
    channels = [wrap(channel, loop) if loop else trim(channel) for channel in channels]
    peak = max(map(abs, chain(*channels)))
    level = min(10 ** (loudness / 20) / max(map(loudest, channels)), CEILING / peak)
    FOLDER.mkdir(exist_ok=True)
    sox(chain(*zip(*(gain(channel, level) for channel in channels))), len(channels),
        "-C", "5", "--comment", "", str(FOLDER / f"{name}.ogg"))


def sox(samples, channels, *output):
    command = ["sox", "-R", "-t", "f32", "-r", str(RATE), "-c", str(channels), "-", *output]
    return subprocess.run(command, input=array("f", samples).tobytes(), stdout=subprocess.PIPE, check=True).stdout


def echo(signal, size):
    headroom = 8 * max(map(abs, signal))
    wet = sox(gain(signal, 1 / headroom), 1, "-t", "f32", "-", "pad", "0", "3", "highpass", "220",
              "reverb", "--wet-only", "62", "55", str(size), "0", "18")
    return gain(array("f", wet), 2 * headroom)


def trim(signal):
    floor = max(map(abs, signal)) / 300
    end = next(i for i in reversed(range(len(signal))) if abs(signal[i]) > floor)
    return soften(signal[:end], 0.0005, end / RATE / 5)


def loudest(signal):
    window = frames(0.2)
    energy = list(accumulate((sample * sample for sample in chain(signal, [0] * window)), initial=0))
    return math.sqrt(max(energy[i + window] - energy[i] for i in range(0, len(signal), 100)) / window)
