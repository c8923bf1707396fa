"""Chests, crew, the crown and the fresh start."""
from instruments import bell, drum, flute, glint, horn, marimba, music_box, pad, run, wood, zither
from noises import bubbles, crowd, meow, snap, sparkle, splash, wave, whoosh
from studio import CLEAR, FAINT, GRAND, SOFT, clip
from waves import mix


@clip(CLEAR - 2, room=0.1)
def chest_bump():
    return mix((0, drum(92, 0.06), 1), (0, wood(240), 0.8), (0.11, wood(290), 0.4), (0.02, snap(2800), 0.15))


@clip(CLEAR, room=0.25)
def chest_unlock():
    return mix((0, snap(3000, 0.006), 0.7), (0, wood(1300), 0.5), (0.08, wood(820), 0.9), (0.08, snap(2000), 0.6),
               (0.16, run(zither, "D5 F#5 A5 B5 D6", 0.04), 0.4))


@clip(FAINT + 1, room=0.5, loop=3)
def chest_glimmer():
    hum = ((at, pad(note, 2.25), 0.2) for at in (0, 1.5) for note in ("D5", "A5"))
    return mix((0, sparkle(22, 3, 1), 0.5), *hum)


@clip(SOFT)
def card_whoosh():
    return whoosh(0.32, 350, 1500, 2600)


@clip(SOFT, room=0.2, variants=2)
def card_swish(number):
    return mix((0, whoosh(0.13, 2200, 4200), 0.7), (0.06, run(glint, ("F#6 B6", "A6 D7")[number], 0.05), 0.6))


@clip(CLEAR, room=0.2)
def item_level_up():
    return mix((0, wood(1175), 0.6), (0.1, wood(1175), 0.6), (0.2, run(music_box, "A5 D6 F#6", 0.06), 0.6))


@clip(GRAND, room=0.25)
def crew_unlock():
    return mix((0, run(marimba, "D5 F#5 A5 B5 - D6", 0.08), 0.7), (0.4, run(zither, "D4 A4 F#5", 0.02), 0.35),
               (0.45, sparkle(8, 0.7), 0.2), (0.75, meow(700, 0.55), 0.7))


@clip(FAINT + 1, room=0.1, loop=0.56)
def crown_count():
    return run(glint, "D6 A6 F#6 A6 E6 A6 F#6 B6", 0.07)


@clip(SOFT + 2, room=0.25)
def crown_count_end():
    return mix((0, bell("D6"), 1), (0, marimba("D5"), 0.6))


@clip(GRAND, room=0.3)
def crown_level_up():
    calls = ((at, horn(note, seconds), 0.5) for at, note, seconds in
             ((0, "A4", 0.12), (0.14, "A4", 0.12), (0.28, "D5", 0.8), (0.28, "F#4", 0.8)))
    return mix(*calls, (0.28, drum(73), 0.6), (0.28, bell("A6"), 0.25), (0.35, sparkle(10, 0.9), 0.2))


@clip(CLEAR, room=0.25)
def crown_node():
    return mix((0, drum(147, 0.04), 0.6), (0, run(zither, "A4 E5 A5", 0.05), 0.7), (0.12, glint("E7"), 0.25))


@clip(CLEAR, room=0.3)
def crown_reset():
    return mix((0, run(music_box, "D7 B6 A6 F#6 E6 D6 A5 D5", 0.05), 0.5), (0, whoosh(0.7, 3000, 1000, 300), 0.7))


# This and the wave are played at one and a half times their level.
@clip(CLEAR - 2, room=0.4)
def prestige():
    chord = ((0.3, pad(note, 2), 0.3) for note in ("D4", "A4", "F#5"))
    return mix((0, run(zither, "D3 A3 D4 E4 F#4 A4 B4 D5 E5 F#5 A5 B5", 0.07), 0.45), (0.9, bell("D6"), 0.6), *chord)


@clip(GRAND)
def prestige_splash():
    return splash(1.3)


@clip(SOFT)
def prestige_wave():
    return mix((0, wave(2.4), 1), (0.6, bubbles(16, 1.4), 0.15))


@clip(CLEAR, room=0.35)
def prestige_cheer():
    return mix((0, crowd(1.2, (0.9, 1.2, 1.25, 1.1), [700, 950, 850], 1400), 0.8), (0.1, flute("A5", 0.2), 0.3),
               (0.28, flute("D6", 0.7), 0.3), (0.3, sparkle(8, 0.8), 0.2))
