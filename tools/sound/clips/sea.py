"""The water, and what lives in it and over it."""
from instruments import bell, drum, flute, glint, horn, marimba, music_box, run, wood, zither
from noises import bubble, bubbles, coin, gull, rumble, scatter, snap, sparkle, splash, wave, whoosh
from studio import CLEAR, FAINT, GRAND, SOFT, clip
from waves import chance, mix, noise, soften

WATER_SECONDS = 31


@clip(-19, room=0, loop=WATER_SECONDS)
def water():
    def shore(lag):
        swells = ((start + lag, wave(chance.uniform(7, 9)), level)
                  for start, level in ((0, 1), (5.5, 0.6), (10, 0.85), (16, 0.55), (20.5, 0.95), (26, 0.65)))
        deep = soften(noise(260, WATER_SECONDS + 2, 0.5), 2, 2)
        laps = scatter(lambda: bubbles(chance.randint(2, 5), 0.35, 280, 800), 17, WATER_SECONDS, 1)
        return mix(*swells, (0, deep, 0.3), (0, laps, 0.16))

    return shore(0), shore(0.5)


@clip(SOFT - 2, room=0.08, variants=4)
def fish_jump(number):
    spray = whoosh(0.16, 1400 + 200 * number, 2800)
    return mix((0, bubble((360, 430, 500, 400)[number], 0.11), 1), (0, spray, 0.22),
               (0.045, bubbles(1 + number % 3, 0.08, 700, 1300), 0.3))


@clip(FAINT + 1, room=0.05)
def fish_land():
    return mix((0, drum(210, 0.025), 1), (0, wood(430), 0.5), (0.02, bubble(640, 0.06), 0.3))


@clip(CLEAR)
def pickup():
    return mix((0, splash(0.35), 0.8), (0.06, run(marimba, "A5 D6", 0.08), 0.7))


@clip(SOFT, room=0.4)
def seagull_single():
    return mix((0, gull(1150, 0.42), 1), (0.5, gull(1080, 0.24), 0.6))


@clip(SOFT, room=0.4)
def seagull_multi():
    return scatter(lambda: gull(chance.uniform(950, 1350), chance.uniform(0.18, 0.4)), 8, 1.9, 0.4)


@clip(GRAND, room=0.3)
def boss_storm():
    drums = ((0.9 + 0.357 * i, drum(82 if i % 2 else 62, 0.14), 0.45 * 0.88 ** i) for i in (0, 1, 3, 4, 6, 7, 8))
    return mix((0, snap(1400, 0.07), 0.6), (0.09, snap(700, 0.12), 0.7), (0.05, rumble(5), 1.5),
               (0.3, whoosh(5.5, 350, 800, 500, 750, 350), 0.3), (0.7, horn("B2", 2.2), 0.2),
               (0.7, horn("F#3", 2.2), 0.13), *drums)


@clip(GRAND, room=0.3)
def boss_caught():
    calls = ((at, horn(note, seconds), 0.4) for at, note, seconds in
             ((0.1, "A3", 0.15), (0.25, "D4", 0.15), (0.4, "F#4", 0.15), (0.55, "A4", 0.8), (0.55, "D4", 0.8)))
    return mix((0, splash(1.1), 1), (0.55, bell("D6"), 0.3), *calls)


@clip(GRAND, room=0.2)
def boss_landing():
    return mix((0, drum(66, 0.16), 1), (0, wood(190), 0.6), (0.03, splash(0.9), 0.6),
               (0.15, scatter(coin, 16, 0.9), 0.3), (0.15, run(zither, "D4 A4 D5 F#5", 0.03), 0.25))


@clip(CLEAR, room=0.3)
def set_sail():
    return mix((0, run(bell, "A5 A5", 0.2), 0.45), (0.1, wave(3), 0.9), (0.5, flute("A4", 0.3), 0.4),
               (0.75, flute("D5", 0.9), 0.45))


@clip(CLEAR, room=0.3)
def boost_gold():
    return mix((0, run(bell, "D5 A5 D6 F#6", 0.08), 0.6), (0.15, scatter(coin, 14, 1), 0.45))


@clip(CLEAR, room=0.3)
def boost_heart():
    return mix((0, drum(98), 0.8), (0.18, drum(87), 0.6), (0.1, run(music_box, "F#5 A5 B5 - A5 D6", 0.1), 0.6),
               (0.2, bubbles(8, 0.8), 0.2))


@clip(CLEAR, room=0.25)
def rush_time():
    return mix((0, whoosh(0.9, 300, 1200, 3000), 0.8), (0, run(marimba, "D4 F#4 A4 D5 A4 D5 F#5 A5", 0.06), 0.6),
               (0.5, bell("D6"), 0.6), (0.5, drum(98), 0.7), (0.55, sparkle(6, 0.5), 0.2))


@clip(CLEAR)
def power_up():
    return mix((0, whoosh(0.4, 500, 2600), 0.6), (0, bubble(260, 0.25), 0.8), (0.12, run(glint, "D6 A6 D7", 0.06), 0.6))


@clip(GRAND, room=0.3)
def boat_launch():
    return mix((0, splash(0.9), 0.6), (0.1, run(zither, "D4 F#4 A4 D5 F#5 A5", 0.06), 0.4), (0.46, bell("D6"), 0.4),
               (0.46, horn("D4", 0.8), 0.25), (0.46, horn("A4", 0.8), 0.25), (0.5, sparkle(8, 0.8), 0.15))
