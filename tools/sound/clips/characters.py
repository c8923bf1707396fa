"""Those who speak in the story, and the tournament's officials."""
from instruments import bell, drum, horn, run, struck, wood
from noises import crowd, meow, sparkle, wave
from studio import CLEAR, GRAND, SOFT, clip
from waves import mix


@clip(SOFT + 1)
def meow_guide():
    return meow(600, 0.45, (0.85, 1, 1.08, 1.05, 1.12, 1.25))


@clip(SOFT + 1)
def meow_rival():
    return meow(330, 0.7)


@clip(SOFT + 1)
def meow_royal():
    return mix((0, meow(820, 0.16, (0.9, 1.1, 1.15)), 0.7), (0.2, meow(760, 0.5), 1))


@clip(CLEAR, room=0.35)
def rival_horn():
    blasts = ((at, horn(note, seconds), 0.4) for at, seconds in ((0, 0.3), (0.4, 1)) for note in ("B2", "F#3"))
    return mix((0, wave(3), 0.7), *blasts)


@clip(GRAND, room=0.35)
def tournament_start():
    gong = struck(147, [(1, 1, 0.6), (1.51, 0.7, 0.5), (2.02, 0.8, 0.45), (2.74, 0.6, 0.3), (4.1, 0.4, 0.2),
                        (5.6, 0.3, 0.14), (7.9, 0.15, 0.09)], 0.006)
    roll = ((0.08 * i, drum(110, 0.04), 0.25 + 0.08 * i) for i in range(5))
    return mix(*roll, (0.42, gong, 1), (0.42, horn("A4", 0.6), 0.25))


@clip(SOFT)
def tournament_tick():
    return mix((0, wood(740), 1), (0, wood(370), 0.5))


@clip(CLEAR, room=0.35)
def tournament_end():
    return mix((0, run(bell, "D6 D6 D6", 0.17), 0.5), (0.3, crowd(1.3, (1, 1.3, 1.2, 1), [550, 750], 1900), 0.6))


@clip(GRAND, room=0.3)
def tournament_prize():
    calls = ((at, horn(note, seconds), 0.45) for at, note, seconds in
             ((0, "D4", 0.14), (0.16, "A4", 0.14), (0.32, "B4", 0.14), (0.48, "D5", 0.9), (0.48, "A4", 0.9)))
    return mix(*calls, (0.48, drum(73), 0.6), (0.48, bell("F#6"), 0.25), (0.55, sparkle(10, 1), 0.2))
