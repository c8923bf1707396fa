"""Water, air, metal and animals: what the effects are put together from."""
from instruments import glint, struck
from waves import band, chance, decay, mix, noise, shape, soften, to_peak, tone


def scatter(make, count, seconds, fade=0.3):
    """A number of sounds strewn over a time, the last `fade` times as loud as the first."""
    return mix(*((seconds * (i + chance.random() * 0.8) / count, make(), fade ** (i / count) * chance.uniform(0.6, 1))
                 for i in range(count)))


def bubble(pitch, seconds=0.09):
    return soften(decay(tone([pitch, 1.35 * pitch, 2.1 * pitch], seconds), seconds / 3.5), 0.003)


def bubbles(count, seconds, low=450, high=1500, fade=0.3):
    return scatter(lambda: bubble(chance.uniform(low, high), chance.uniform(0.04, 0.09)), count, seconds, fade)


def splash(seconds):
    """The longer, the deeper."""
    depth = 0.5 / seconds ** 0.5
    spray = soften(decay(noise([1300, 3000, 2200, 1500], seconds, 0.7), seconds / 4), 0.012, seconds / 3)
    return mix((0, spray, 0.9), (0, bubble(330 * depth, 0.14), 0.6),
               (0.04, bubbles(int(4 + 16 * seconds), seconds * 0.8), 0.35))


def whoosh(seconds, *pitches):
    return soften(shape(noise(pitches, seconds, 1.3), 0, 0.45, 1, 0.45, 0.12, 0))


def wave(seconds):
    swell = shape(noise([250, 420, 800, 600, 400, 300], seconds, 0.5), 0, 0.3, 1, 0.7, 0.35, 0.12, 0)
    foam = shape(noise([1500, 2000, 3000, 3400], seconds, 0.6), 0, 0.02, 0.5, 1, 0.55, 0.2, 0)
    return mix((0, swell, 1), (0, foam, 0.3))


def rumble(seconds):
    rolls = [chance.uniform(0.35, 1) for _ in range(int(9 * seconds) + 2)]
    return soften(decay(shape(noise([330, 150, 110, 80], seconds, 0.6), *rolls), seconds / 2.2), 0.02, seconds / 3)


def snap(pitch, seconds=0.012):
    return soften(decay(noise(pitch, 7 * seconds, 0.8), seconds), 0.001, seconds)


def coin():
    pitch = chance.choice((2349, 2637, 2960, 3520))
    return struck(pitch, [(1, 1, 0.055), (1.5, 0.5, 0.04), (2.32, 0.25, 0.02)], 0.001)


def sparkle(count, seconds, fade=0.3):
    return scatter(lambda: glint(chance.choice("A6 B6 D7 E7 F#7 A7".split())), count, seconds, fade)


def jingle():
    return scatter(lambda: struck(chance.uniform(3600, 5200), [(1, 1, 0.035), (1.41, 0.6, 0.025)]), 7, 0.05)


def call(pitches, seconds, first, second):
    """A throat: a buzz that glides through `pitches`, in a mouth whose two resonances glide too."""
    buzz = tone(pitches, seconds, [1 / n for n in range(1, 10)], vibrato=0.012)
    voiced = mix((0, band(buzz, first, 3), 1), (0, band(buzz, second, 4), 0.6))
    return soften(shape(to_peak(voiced), 0.4, 1, 0.95, 0.7, 0.35), 0.03, seconds / 4)


def meow(pitch, seconds, tune=(0.85, 1.1, 1.15, 1.05, 0.9, 0.78)):
    return call([pitch * step for step in tune], seconds, [450, 800, 1300, 1150, 650], [2900, 2700, 2000, 1500, 1100])


def gull(pitch, seconds):
    return call([pitch * step for step in (0.75, 1.2, 1.12, 1, 0.9, 0.72)], seconds, [1900, 2300, 1500], [3300, 2900])


def crowd(seconds, tune, first, second):
    """Many small voices on one vowel."""
    def voice():
        pitch = chance.uniform(230, 460)
        return call([pitch * step for step in tune], seconds * chance.uniform(0.7, 1), first, second)

    return mix((0, to_peak(scatter(voice, 12, 0.25, 1)), 1), (0, whoosh(seconds, 700, 1000, 600), 0.25))
