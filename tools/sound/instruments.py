"""The band. Notes are names such as "F#5", and everything keeps to D major, mostly to its five-note scale."""
from functools import cache

from waves import RATE, decay, mix, noise, ring, shape, soften, to_peak, tone

SEMITONES = {"C": 0, "C#": 1, "D": 2, "E": 4, "F#": 6, "G": 7, "A": 9, "B": 11}


def hertz(note):
    return 440 * 2 ** ((SEMITONES[note[:-1]] - 9) / 12 + int(note[-1]) - 4)


def struck(pitch, modes, attack=0.002):
    """Each mode is (multiple of the pitch, level, seconds)."""
    rings = ((0, ring(pitch * ratio, seconds), level) for ratio, level, seconds in modes if pitch * ratio < RATE / 4)
    return soften(to_peak(mix(*rings)), attack)


def run(instrument, notes, step, fade=1):
    """Notes one after another, `step` seconds apart, each `fade` times as loud as the last."""
    return mix(*((i * step, instrument(note), fade ** i) for i, note in enumerate(notes.split()) if note != "-"))


@cache
def marimba(note):
    body = 0.2 * (440 / hertz(note)) ** 0.5
    return struck(hertz(note), [(1, 1, body), (4, 0.3, body / 5), (9.9, 0.07, body / 14)])


@cache
def zither(note):
    body = 0.45 * (330 / hertz(note)) ** 0.5
    levels = 1, 0.62, 0.36, 0.15, 0.07, 0.11, 0.08, 0.04, 0.02
    modes = [(n * (1 + 0.0002 * n * n), level, body / n ** 0.75) for n, level in enumerate(levels, 1)]
    return struck(hertz(note), modes + [(1.002, 0.25, body)], 0.003)


@cache
def music_box(note):
    return struck(hertz(note), [(1, 1, 0.38), (2, 0.14, 0.2), (3, 0.05, 0.1), (6.27, 0.1, 0.025)])


@cache
def bell(note):
    modes = [(1, 1, 0.45), (1.003, 0.4, 0.4), (2, 0.45, 0.3), (3.01, 0.25, 0.17), (4.16, 0.16, 0.1), (5.43, 0.1, 0.05)]
    return struck(hertz(note), modes)


@cache
def glint(note):
    return struck(hertz(note), [(1, 1, 0.08), (2.76, 0.16, 0.025)])


@cache
def bass(note, seconds):
    body = decay(tone(hertz(note), seconds, (1, 0.5, 0.2, 0.07)), 0.9)
    return soften(to_peak(body), 0.012, 0.12)


@cache
def flute(note, seconds):
    pitch = hertz(note)
    scoop = [pitch * 0.985] + [pitch] * max(1, int(seconds / 0.06))
    voice = tone(scoop, seconds, (1, 0.22, 0.13, 0.035, 0.015), vibrato=0.006)
    breath = shape(noise(2 * pitch, seconds, 2), 1, 0.4, 0.35, 0.3)
    return soften(shape(mix((0, voice, 0.85), (0, breath, 0.09)), 0.85, 1, 0.9, 0.65), 0.05, 0.12)


@cache
def pad(note, seconds):
    voices = ((0, tone(hertz(note) * detune, seconds, (1, 0.25, 0.08)), level)
              for detune, level in ((0.997, 0.25), (1, 0.5), (1.0035, 0.25)))
    return soften(mix(*voices), seconds / 3, seconds / 3)


@cache
def horn(note, seconds):
    pitch = hertz(note)
    voice = tone([pitch * 0.97] + [pitch] * 9, seconds, (1, 0.8, 0.55, 0.35, 0.2, 0.1, 0.05), vibrato=0.003)
    return soften(shape(to_peak(voice), 1, 0.85, 0.7), 0.03, seconds / 3)


def wood(pitch):
    return struck(pitch, [(1, 1, 0.018), (1.58, 0.45, 0.011), (2.9, 0.25, 0.006)], 0.001)


def drum(pitch, seconds=0.09):
    skin = tone([1.7 * pitch, 1.1 * pitch] + [pitch] * 12, 6 * seconds, (1, 0.3, 0.1))
    return soften(to_peak(decay(skin, seconds)), 0.003)


def shaker():
    return soften(decay(noise(6000, 0.12, 1.5), 0.025), 0.012)
