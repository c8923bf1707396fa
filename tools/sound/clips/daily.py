"""The streak and the wheel."""
from instruments import bell, drum, marimba, music_box, run, wood, zither
from noises import bubble, coin, scatter, snap, sparkle, splash, whoosh
from studio import CLEAR, FAINT, GRAND, SOFT, clip
from waves import mix


@clip(CLEAR - 2, room=0.2)
def item_get():
    return mix((0, bubble(440), 0.8), (0.04, run(music_box, "E6 A6", 0.07), 0.6))


@clip(CLEAR)
def bobber_splash():
    return mix((0, bubble(230, 0.18), 0.8), (0.03, splash(0.7), 1))


@clip(CLEAR - 2)
def streak_break():
    return mix((0, snap(2200), 1), (0.05, run(zither, "F#4 E4 B3", 0.14), 0.6))


@clip(SOFT)
def wheel_spin():
    return mix((0, wood(330), 0.7), (0, whoosh(1.1, 300, 1400, 900, 500), 1), (0, run(marimba, "D4 A4 D5", 0.06), 0.4))


@clip(FAINT - 2, room=0)
def wheel_tick():
    return mix((0, wood(1480), 1), (0, snap(3000, 0.003), 0.3))


@clip(CLEAR, room=0.25)
def wheel_win():
    return mix((0, run(marimba, "F#5 A5 F#5 D6", 0.09), 0.9), (0.27, bell("D6"), 0.4), (0.3, sparkle(5, 0.4), 0.2))


@clip(GRAND, room=0.3)
def wheel_jackpot():
    return mix((0, run(marimba, "D5 F#5 A5 E5 A5 B5 F#5 B5 D6", 0.08), 0.8), (0.75, drum(73), 0.8),
               (0.75, run(bell, "D5 A5 F#6", 0.02), 0.4), (0.75, scatter(coin, 30, 1.6), 0.4))
