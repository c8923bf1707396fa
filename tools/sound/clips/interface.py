"""Buttons, panels, money and gems."""
from instruments import bell, drum, glint, marimba, music_box, run, wood, zither
from noises import bubble, coin, scatter, snap, sparkle, whoosh
from studio import CLEAR, FAINT, SOFT, clip
from waves import mix


@clip(FAINT, room=0)
def menu_click():
    return mix((0, wood(880), 0.7), (0, bubble(520, 0.05), 1))


@clip(FAINT, room=0.05)
def menu_whoosh():
    return whoosh(0.26, 450, 1300, 900)


@clip(SOFT, room=0.05)
def pop():
    return mix((0, bubble(587, 0.08), 1), (0, snap(1800, 0.004), 0.3))


@clip(SOFT, room=0.25)
def map_enter():
    return mix((0, whoosh(0.35, 1500, 3200, 1800), 0.5), (0.02, scatter(lambda: snap(2600, 0.006), 6, 0.22), 0.3),
               (0.1, run(zither, "D4 A4 E5", 0.07), 0.6))


# Its channel is turned down to a fifth.
@clip(-11, room=0.25)
def harbor_enter():
    return run(bell, "F#6 D6 F#6 A5", 0.11, 0.9)


@clip(CLEAR - 2)
def upgrade():
    return mix((0, wood(590), 0.5), (0, run(marimba, "D5 A5", 0.06), 1), (0.1, glint("D7"), 0.15))


@clip(CLEAR)
def cash():
    return mix((0, snap(1500), 0.6), (0, wood(440), 0.5), (0.06, run(bell, "A6 D7", 0.07), 0.35),
               (0.08, scatter(coin, 14, 0.65), 0.6))


@clip(SOFT, room=0.25)
def gem_spawn():
    return run(glint, "D6 F#6 A6 B6 D7 E7", 0.04, 0.9)


@clip(SOFT + 1, room=0.25)
def gem_gain():
    return mix((0, glint("A6"), 0.7), (0.055, music_box("D7"), 0.6), (0.055, music_box("D6"), 0.4))


@clip(CLEAR - 2, room=0.3)
def star_gain():
    return mix((0, run(bell, "B5 F#6", 0.07), 0.7), (0.1, sparkle(6, 0.4), 0.3))


@clip(CLEAR, room=0.25)
def quest_claim():
    return mix((0, drum(147, 0.04), 0.7), (0.04, run(marimba, "A4 D5 F#5 - A5", 0.07), 0.8), (0.32, bell("D6"), 0.5))
