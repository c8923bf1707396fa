"""The daily catch's bobbers and pond, the wheel, the free chest, the ship's meal and rush time."""
from pen import *
from notifications import PINK, PLANK, PURPLE, coin, face, gem, heart

BRASS = "#F0B429"
POND = "#38BFD8"
DROP = "M0 -26C26 6 18 26 0 26C-18 26 -26 6 0 -26Z"


def bobber(name, *parts):
    save(f"daily/bobber-{name}", 260, 320, tube("M0 90V140", STEEL, 10), *parts)


def plain_bobber(mood="glad"):
    return join(tube("M0 -50V-128", GOLD, 12), solid(ellipse(0, -132, 17), RED, shade=4),
                solid(ellipse(0, 24, 88), WHITE, fill(box(0, -36, 200, 84), "#F0564C"), line("M-90 6H90", INK, 4),
                      outline=6, shade=12), glint(-44, -30, 15), face(0, 28, 1.05, mood))


def duck_bobber():
    return join(solid("M-92 6Q-122 -14 -112 -36Q-76 -18 -40 -14H50Q104 6 92 62Q78 110 0 110Q-84 108 -92 6Z", GOLD,
                      outline=6, shade=12),
                solid("M-56 14Q-10 -4 14 26Q2 58 -30 50Q-52 42 -56 14Z", BRASS, shade=4),
                solid("M70 -66Q122 -76 118 -50Q104 -26 66 -34Z", "#FF8A3C", shade=4),
                solid(ellipse(26, -58, 58, 55), GOLD, outline=6, shade=9),
                fill(ellipse(48, -62, 9, 11), INK), fill(ellipse(45, -66, 3.5), WHITE),
                fill(ellipse(26, -38, 12, 7), PINK, 0.8),
                at(14, -112, solid("M-40 10L-32 -20Q0 -32 32 -20L40 10Q0 0 -40 10Z", WHITE,
                                   fill(box(0, 6, 90, 18), TEAL), shade=4), turn=-12))


def cat_bobber():
    fur = "#7C82E0"
    ear = solid("M-82 -6L-78 -92L-16 -52Z", fur, fill("M-68 -30L-67 -72L-36 -52Z", PINK), outline=6)
    return join(tube("M0 -50V-104", STEEL, 9), at(0, -118, solid(star(36, 18), GOLD, shade=4), turn=10), mirrored(ear),
                solid(ellipse(0, 24, 94, 86), fur, fill(ellipse(0, 56, 62, 48), CREAM),
                      (line(f"M{x} -62V-36", darker(fur), 9) for x in (-22, 0, 22)), outline=6, shade=12),
                glint(-54, -24, 13), face(0, 10, 1.5), mirrored(line("M-72 18L-112 10M-72 32L-110 38", INK, 4)))


def royal_bobber():
    crown = polygon((-52, -48), (-68, -118), (-30, -90), (0, -134), (30, -90), (68, -118), (52, -48))
    wing = solid("M-76 0Q-104 -40 -124 -34Q-128 -6 -114 6Q-116 30 -80 40Z", WHITE, shade=4)
    return join(mirrored(wing), solid(crown, GOLD, outline=6), fill(ellipse(0, -82, 10, 12), TEAL, outline=3.5),
                (solid(ellipse(x, y, 11), PINK, shade=3) for x, y in ((-68, -120), (0, -138), (68, -120))),
                solid(ellipse(0, 26, 88), BRASS, fill(box(0, -36, 200, 72), "#D8467E"), line("M-90 0H90", INK, 20),
                      line("M-90 0H90", GOLD, 12), outline=6, shade=12),
                glint(-44, -32, 14), gem(0, 14, 1.5), twinkle(-100, -84, 17, GOLD), twinkle(104, -70, 13, GOLD))


def lily(x, y, size, turn, flower=False):
    pad = solid("M0 0L20 -56A60 60 0 1 1 -14 -58Z", "#58C46E",
                (line("M0 0L{} {}".format(*polar(48, a)), "#3E9E5C", 3) for a in range(60, 330, 60)))
    petals = (at(0, 0, solid(ellipse(0, -20, 11, 19), "#FFB7CB", outline=3.5, shade=3), turn=a)
              for a in range(0, 360, 60))
    bloom = flower and at(6, 6, petals, solid(ellipse(0, 0, 10), GOLD, outline=3.5, shade=2))
    return at(x, y, at(0, 0, pad, turn=turn), bloom, scale=(size, size * 0.8))


def pond():
    shape = box(0, 0, 830, 570, 44)
    shadow = "M-60 0Q-10 -34 44 -4L72 -22Q64 0 72 22L44 4Q-10 34 -60 0Z"
    ripples = ((-250, -190), (170, -226), (290, -40), (-330, 20), (-130, 190), (190, 150))
    return join(
        fill(shape, linear((0, "#7FE0E0"), (0.45, POND), (1, "#2385C4"))),
        clipped(shape, fill(ellipse(0, -10, 380, 250), radial((0, WHITE, 0.4), (1, WHITE, 0))),
                (at(x, y, fill(shadow, SHADOW, 0.2), turn=turn, scale=size)
                 for x, y, turn, size in ((-230, 70, 160, 1.2), (240, 60, 24, 1), (200, -130, -28, 0.7))),
                (line(f"M{x - 44} {y}q22 14 44 0q22 14 44 0", WHITE, 5, 0.45) for x, y in ripples),
                lily(-350, -226, 1.25, 130, True), lily(-384, -130, 0.7, 60), lily(356, 226, 1.35, -50, True),
                lily(366, -232, 0.8, 220), lily(-366, 240, 0.9, 40), line(shape, SHADOW, 26, 0.14)),
        line(shape, INK, 6))


def day_card():
    """White, to be tinted with the day's colour."""
    rings = mirrored(solid(box(-36, -66, 16, 30, 8), WHITE, outline=4, shade=3))
    return join(solid(box(0, 7, 140, 146, 28), "#F4F2F6", fill(box(0, -56, 150, 34), INK, 0.2), outline=5.5), rings)


def snapped_line():
    return join(line("M-330 -120Q-250 -10 -170 -30T-120 -70T-160 -50T-70 10", WHITE, 6),
                line("M10 -20Q30 -100 84 -84", WHITE, 6), at(-34, -8, fill(star(30, 12, 7), GOLD, outline=3.5)),
                fill(ellipse(150, 72, 120, 24), WHITE, 0.45),
                at(140, 4, plain_bobber(mood="startled"), turn=-32, scale=0.74),
                (at(x, y, solid(DROP, "#BDF0FF", outline=4, shade=3), turn=turn, scale=0.8)
                 for x, y, turn in ((226, -66, -140), (258, -18, -110))))


def pie(radius, start, end):
    (ax, ay), (bx, by) = polar(radius, start), polar(radius, end)
    return f"M0 0L{ax} {ay}A{radius} {radius} 0 0 1 {bx} {by}Z"


def wheel_rim():
    spokes = (line("M0 0L{} {}".format(*polar(264, a)), INK, 5) for a in range(0, 360, 45))
    pegs = (at(*polar(277, a), solid(ellipse(0, 0, 11), GOLD, outline=4, shade=3, rim=2)) for a in range(0, 360, 30))
    return join(line(ellipse(0, 0, 252), INK, 16, 0.12), spokes, line(ellipse(0, 0, 277), INK, 48),
                line(ellipse(0, 0, 277), CORAL, 36), line(ellipse(0, 0, 288), lighter(CORAL, 0.35), 6), pegs)


def wheel_stand():
    leg = solid("M60 -96H130Q150 10 214 56H130Q100 0 60 -96Z", TEAL, outline=6)
    studs = (solid(ellipse(x, 72, 7), GOLD, outline=3, shade=2, rim=1) for x in range(-200, 201, 50))
    return join(mirrored(leg), solid(box(0, 72, 480, 44, 20), CORAL, outline=6), studs,
                coin(-246, 66, 1.1, -12), coin(-214, 30, 0.9, 16), gem(244, 68, 1.1, 16))


def small_wheel():
    colors = (CREAM, TEAL, CREAM, "#F5735A", CREAM, TEAL, CREAM, PURPLE)
    return join(solid(ellipse(0, 6, 86), CORAL, outline=6),
                at(0, 6, (fill(pie(68, i * 45 - 22.5, i * 45 + 22.5), color, outline=3.5)
                          for i, color in enumerate(reversed(colors))),
                   (fill(ellipse(*polar(77, a), 4.5), GOLD) for a in range(0, 360, 30)),
                   solid(ellipse(0, 0, 19), GOLD, shade=4)),
                solid("M-17 -92H17L0 -52Z", GOLD, shade=3))


def fish_pointer():
    return join(solid("M0 -28L-28 -58Q0 -48 28 -58Z", BRASS, shade=3),
                solid("M0 -40C44 -24 36 24 0 62C-36 24 -44 -24 0 -40Z", GOLD,
                      line("M-30 8Q0 -4 30 8", BRASS, 4), outline=5.5),
                mirrored(fill(ellipse(-10, 22, 4.5), INK)), solid(ellipse(0, -20, 8), RED, outline=3.5, shade=2))


def gem_pile():
    rows = ((62, range(-100, 101, 40)), (30, range(-80, 81, 40)), (0, range(-60, 61, 40)),
            (-28, (-22, 22)), (-50, (0,)))
    return [gem(x, y, 1.08, (x * 7 + y * 3) % 50 - 25) for y, xs in reversed(rows) for x in xs]


def tub():
    staves = (line(f"M{x} -70L{x * 0.86} 84", darker(PLANK), 3) for x in range(-90, 91, 45))
    return join(fill(ellipse(0, 82, 136, 12), SHADOW, 0.18),
                solid("M-134 -66H134L116 70Q114 84 98 84H-98Q-114 84 -116 70Z", PLANK, staves, outline=6, shade=10),
                solid(box(0, -68, 288, 28, 13), BRASS, outline=6, shade=4), glint(-112, -72, 8, 0))


def free_chest():
    """Open and empty: the gems are a picture of their own, laid between its lid and its front."""
    return solid("M-88 6L-98 -66Q0 -122 98 -66L88 6Z", TEAL, fill("M-70 4L-78 -56Q0 -98 78 -56L70 4Z", "#17707E"),
                 outline=6)


def free_chest_front():
    bands = mirrored(fill(box(-66, 50, 24, 110), GOLD, outline=4))
    return join(solid("M-98 4H98L90 88Q88 100 76 100H-76Q-88 100 -90 88Z", TEAL, bands, outline=6),
                solid(box(0, 8, 208, 24, 10), GOLD, outline=5.5, shade=4), heart(0, 44, 1.1))


def meal():
    steam = (line(f"M{x} -96q-20 -22 0 -42t0 -42", WHITE, 11, 0.85) for x in (-60, 0, 60))
    fish = at(-8, -44, solid("M70 0L134 -44Q120 0 134 40Z", "#E8894A"),
              solid("M-122 0Q-40 -78 84 0Q-40 66 -122 0Z", "#F5A85A",
                    (line(f"M{x} -28l-14 50", "#B85E2E", 7) for x in (-30, 0, 30)), outline=5.5),
              line("M-92 -6q9 -10 18 0", INK, 4.5), turn=-6)
    waves = (line(f"M{x - 26} 78q26 -34 52 0", WHITE, 6, 0.8) for x in range(-156, 157, 52))
    return join(fill(ellipse(0, 164, 170, 18), SHADOW, 0.16), steam,
                tube("M60 -20L206 -132", RED, 10), tube("M76 -8L222 -104", RED, 10),
                solid(smooth((-160, 10), (-136, -40), (-70, -62), (0, -66), (70, -62), (136, -40), (160, 10)), WHITE),
                fish, solid(ellipse(-120, -12, 30, 22), GREEN, shade=4), solid(ellipse(112, -8, 26, 22), GOLD, shade=4),
                solid(box(0, 148, 140, 30, 10), "#3B79C4", outline=6),
                solid("M-180 4H180Q172 140 0 144Q-172 140 -180 4Z", "#4D93DB", waves, fill(box(0, 14, 380, 26), CREAM),
                      outline=6, shade=14), paw(0, 106, WHITE, 1.05), glint(-134, 52, 13, 60))


def stopwatch():
    ticks = (line("M{} {}L{} {}".format(*polar(50, a), *polar(58, a)), INK, 4) for a in range(0, 360, 30))
    streaks = (tube(f"M{x} {y}h{length}", WHITE, 8, 3.5)
               for x, y, length in ((-112, -30, 50), (-122, 4, 50), (-108, 38, 44)))
    return join(streaks, at(14, 4, solid(box(0, -88, 22, 26, 4), STEEL), solid(box(0, -104, 48, 20, 9), RED, shade=3),
                            solid(ellipse(0, 0, 82), "#F5735A", outline=6),
                            solid(ellipse(0, 0, 63), CREAM, fill(pie(63, 0, 120), GOLD), shade=4), ticks,
                            line("M0 -42V0L32 19", INK, 8), fill(ellipse(0, 0, 8), RED, outline=3.5),
                            glint(-50, -54, 9), turn=10),
                coin(92, 74, 1.15, 14), coin(48, 92, 0.9, -16), twinkle(104, -74, 15, GOLD))


def tackle_bag():
    return join(at(-30, -50, solid(ellipse(0, 0, 24), WHITE, fill(box(0, -14, 60, 28), RED), shade=4), turn=-20),
                tube("M30 -24V-66Q30 -84 46 -84Q62 -84 60 -64", STEEL, 7),
                solid("M-52 -34H52Q90 20 74 66Q66 86 0 86Q-66 86 -74 66Q-90 20 -52 -34Z", "#E8C48A", outline=6),
                solid(box(0, -30, 122, 24, 12), CORAL, shade=4), paw(0, 38, "#A8703C", 1.6))


if __name__ == "__main__":
    bobber("plain", plain_bobber())
    bobber("duck", duck_bobber())
    bobber("cat", cat_bobber())
    bobber("royal", royal_bobber())
    save("daily/pond", 840, 580, pond())
    save("daily/ring", 400, 150, line(ellipse(0, 0, 190, 66), WHITE, 10))
    save("daily/drop", 40, 56, fill(DROP, WHITE))
    save("daily/foam", 340, 140, fill(ellipse(0, 0, 164, 62), WHITE, 0.35), fill(ellipse(0, 0, 132, 48), WHITE, 0.8))
    save("daily/day", 150, 170, day_card())
    save("daily/snapped-line", 680, 250, snapped_line())
    save("daily/wheel-wedge", 210, 266, at(0, 133, fill(pie(264, -22.5, 22.5), linear((0, WHITE), (1, "#EFE4E4")))))
    save("daily/wheel-rim", 610, 610, wheel_rim())
    save("daily/wheel-hub", 150, 150, solid(ellipse(0, 0, 66), GOLD, line(ellipse(0, 0, 50), BRASS, 5), outline=6),
         paw(0, 3, "#D9861A", 1.7), glint(-34, -38, 10))
    save("daily/wheel-pointer", 90, 136, fish_pointer())
    save("daily/wheel-stand", 560, 200, wheel_stand())
    save("daily/gem-pile", 270, 190, gem_pile())
    save("daily/jackpot-tub", 300, 196, tub())
    save("daily/free-chest", 240, 220, free_chest())
    save("daily/free-chest-gems", 240, 220,
         [gem(x, y, 1.2, x / 3) for x, y in ((-24, -44), (26, -46), (-56, -16), (56, -16), (0, -18))])
    save("daily/free-chest-front", 240, 220, free_chest_front())
    save("daily/meal", 480, 400, meal())
    save("daily/rush-time", 260, 250, stopwatch())
    save("daily/tackle-bag", 200, 200, tackle_bag())
    save("daily/jackpot", 120, 110, gem(-27, 16, 1.1, -18), gem(27, 16, 1.1, 18), gem(0, -6, 1.6), twinkle(42, -34, 13))
    save("icons/wheel", 200, 200, small_wheel())
