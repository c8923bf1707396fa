"""Signals, and ways to shape and join them. A signal is a list of samples; times are in seconds."""
import cmath
import math
import random
from itertools import accumulate, repeat
from operator import add, mul

RATE = 44100
TAU = 2 * math.pi

# Seeded afresh for each clip, so that a clip comes out the same every time.
chance = random.Random()


def frames(seconds):
    return round(seconds * RATE)


def line(points, count):
    """`count` values along straight lines through evenly spaced points. A lone number stays level."""
    if not isinstance(points, (list, tuple)):
        return [points] * count
    places = (i * (len(points) - 1) / count for i in range(count))
    return [points[int(at)] + (points[int(at) + 1] - points[int(at)]) * (at % 1) for at in places]


def gain(signal, factor):
    return [sample * factor for sample in signal]


def shape(signal, *levels):
    """Follows an outline of levels, spread evenly over the signal."""
    return list(map(mul, signal, line(levels, len(signal))))


def decay(signal, seconds):
    return list(map(mul, signal, accumulate(repeat(math.exp(-1 / frames(seconds))), mul)))


def soften(signal, attack=0.002, release=0.02):
    """Rounds off both ends, which would click otherwise."""
    signal = list(signal)
    for count, direction in (frames(attack), 1), (frames(release), -1):
        for i in range(min(count, len(signal))):
            signal[i if direction > 0 else -1 - i] *= math.sin(i / count * math.pi / 2) ** 2
    return signal


def lay(track, at, signal, level=1):
    """Adds a signal into a track, which grows to hold it."""
    start = max(0, frames(at))
    end = start + len(signal)
    track.extend(repeat(0.0, end - len(track)))
    track[start:end] = map(add, track[start:end], map(mul, signal, repeat(level)))


def mix(*parts):
    """Each part is (start, signal, level)."""
    track = []
    for part in parts:
        lay(track, *part)
    return track


def wrap(signal, seconds):
    """Makes a loop: whatever rings on past the end is heard over the beginning."""
    length = frames(seconds)
    loop = [0.0] * length
    for start in range(0, len(signal), length):
        lay(loop, 0, signal[start:start + length])
    return loop


def to_peak(signal):
    return gain(signal, 1 / max(map(abs, signal)))


def ring(hertz, seconds):
    """A sine that dies away: one mode of something struck. `seconds` is the time it takes to fall to a third."""
    turn = cmath.exp(complex(-1 / frames(seconds), TAU * hertz / RATE))
    return [point.imag for point in accumulate(repeat(turn, frames(6 * seconds)), mul)]


def tone(hertz, seconds, harmonics=(1,), vibrato=0):
    """A held tone. A list of pitches makes it glide; the vibrato sets in gently."""
    pitches = line(hertz, frames(seconds))
    if vibrato:
        pitches = [pitch * (1 + vibrato * min(1, i / frames(0.6)) * math.sin(TAU * 5.2 * i / RATE))
                   for i, pitch in enumerate(pitches)]
    phases = list(accumulate(TAU * pitch / RATE for pitch in pitches))
    return mix(*((0, [math.sin(number * phase) for phase in phases], level)
                 for number, level in enumerate(harmonics, 1) if level))


def band(signal, hertz, sharpness=1):
    """Keeps what lies around a pitch, which may glide."""
    low = middle = 0
    kept = []
    for sample, pitch in zip(signal, line(hertz, len(signal))):
        slope = math.tan(math.pi * pitch / RATE)
        passed = (middle + slope * (sample - low)) / (1 + slope * (slope + 1 / sharpness))
        low += 2 * slope * passed
        middle = 2 * passed - middle
        kept.append(passed)
    return kept


def noise(hertz, seconds, sharpness=1):
    """Noise around a pitch. It is filtered twice, which takes the hiss off it."""
    white = [chance.uniform(-1, 1) for _ in range(frames(seconds))]
    return to_peak(band(band(white, hertz, sharpness), hertz, sharpness))
