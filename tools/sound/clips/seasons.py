"""Events, holidays and fireworks."""
from instruments import bell, drum, flute, glint, marimba, music_box, pad, run, wood, zither
from noises import bubble, coin, crowd, jingle, rumble, scatter, snap, sparkle, whoosh
from studio import CLEAR, GRAND, SOFT, clip
from waves import chance, mix, shape, soften, tone


@clip(CLEAR, room=0.25)
def event_reward():
    return mix((0, run(zither, "B4 D5 E5 A5", 0.06), 0.6), (0.24, bell("A5"), 0.5), (0.24, scatter(coin, 6, 0.4), 0.3))


@clip(CLEAR, room=0.3)
def holiday_offer():
    return mix((0, run(music_box, "A5 D6 F#6 - E6 A6", 0.11), 0.6), (0, run(zither, "D4 - - - A4", 0.11), 0.35))


@clip(SOFT)
def egg_appear():
    spring = tone([294, 520, 400, 620, 540, 600, 587], 0.35, (1, 0.2))
    return mix((0, soften(shape(spring, 1, 0.6, 0)), 1), (0.2, glint("D7"), 0.3))


@clip(CLEAR, room=0.3)
def egg_start():
    return mix((0, run(marimba, "A4 B4 A4 B4 D5 E5 F#5", 0.06), 0.7), (0.42, flute("A5", 0.45), 0.5))


@clip(SOFT)
def egg_whoosh():
    return mix((0, whoosh(0.5, 2600, 1100, 400), 1), (0.3, bubble(300, 0.12), 0.4))


@clip(CLEAR - 3, room=0.1)
def egg_crack():
    return mix((0, scatter(lambda: snap(chance.uniform(1800, 3800), 0.005), 8, 0.16, 1), 1), (0, wood(1100), 0.5),
               (0.17, bubble(480), 0.7))


@clip(CLEAR, room=0.3)
def egg_reward():
    chirps = ((0.3 + 0.12 * i, bubble(1760, 0.09), 0.3) for i in range(3))
    return mix((0, run(music_box, "D6 F#6 B5 E6 A6", 0.07), 0.6), *chirps)


@clip(CLEAR - 2, room=0.35)
def christmas_bells():
    sleigh = ((0.15 * i, jingle(), 0.14 if i % 2 else 0.25) for i in range(12))
    return mix((0, run(bell, "D6 B5 A5 - F#5 A5 D6", 0.225), 0.6), *sleigh)


@clip(SOFT, room=0.2, variants=2)
def calendar_select(number):
    return mix((0, music_box(("B5", "E6")[number]), 1), (0, jingle(), 0.3))


@clip(CLEAR, room=0.2)
def present_open():
    paper = scatter(lambda: snap(chance.uniform(1500, 4000), 0.014), 14, 0.35, 1)
    return mix((0, paper, 0.6), (0.1, whoosh(0.35, 900, 3000), 0.4), (0.38, bubble(330, 0.12), 1))


@clip(CLEAR - 3, room=0.45)
def present_glimmer():
    return mix((0, run(music_box, "F#6 A6 B6 D7", 0.1), 0.4), (0, sparkle(14, 1.4), 0.4), (0, pad("A5", 1.5), 0.2))


@clip(SOFT, room=0.1, variants=2)
def present_land(number):
    return mix((0, drum((110, 147)[number], 0.045), 1), (0, wood(300 + 90 * number), 0.6), (0.02, jingle(), 0.15))


@clip(CLEAR - 2, variants=2)
def firework_launch(number):
    whistle = tone([900 + 250 * number, 1900, 2300 - 500 * number], 0.5, vibrato=0.02)
    return mix((0, drum(130, 0.03), 0.7), (0, whoosh(0.5, 900, 3500), 0.7), (0, shape(whistle, 0, 1, 0.6, 0), 0.25))


@clip(GRAND, room=0.4, variants=3)
def firework_bang(number):
    crackle = scatter(lambda: snap(chance.uniform(2000, 4500), 0.004), 12 + 14 * number, 0.9)
    return mix((0, drum(62 + 15 * number, 0.1), 0.8), (0, snap(700 + 250 * number, 0.06), 1), (0, rumble(1.1), 0.5),
               (0.22, crackle, 0.35))


@clip(GRAND, room=0.4, variants=2)
def crowd_awe(number):
    mouth = ([380, 450, 400], 850) if number else ([400, 850, 900, 750], [800, 1300, 1300])
    return crowd(1.6, (0.85, 1.2, 1.15, 0.95, 0.8), *mouth)
