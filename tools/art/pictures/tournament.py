"""The daily tournament: its cup, medals, podium, flag and stopwatch, and an empty berth."""
from anatomy import starlet
from cats import CREW
from pen import *

SILVER = "#D5DCEE"
BRONZE = "#E39A5C"
ROYAL = "#5358B6"
PINK = "#FF8FA6"


def cup():
    """A loving cup with cat's ears and a fish on its bowl."""
    fish = join(fill("M14 0L34 -14Q29 0 34 14Z", CORAL), fill(ellipse(-5, 0, 24, 15), CORAL),
                fill(ellipse(-17, -3, 3.2), WHITE), line("M-7 -9Q-2 0 -7 9", "#FFC9A8", 2.5))
    ear = join(solid("M16 -60L44 -92Q54 -78 52 -58Z", GOLD, outline=5, shade=0), fill("M31 -66L43 -80L46 -64Z", PINK))
    return join(mirrored(tube("M48 -44Q94 -50 80 -14Q70 8 40 10", GOLD, 10, 5), ear),
                solid("M-10 20H10Q10 46 28 56H-28Q-10 46 -10 20Z", "#F0C11D", outline=5, shade=4),
                solid("M-56 -58H56Q60 30 0 32Q-60 30 -56 -58Z", GOLD, at(-2, -14, fish), outline=5.5, shade=9),
                solid(box(0, -58, 124, 16, 8), "#FFE97A", outline=5, shade=3),
                solid(box(0, 72, 100, 36, 9), ROYAL, fill(box(0, 72, 46, 14, 4), GOLD), outline=5.5, shade=5),
                glint(-42, -30, 9, -82), twinkle(80, -72, 15, "#FFF6C4"), twinkle(-80, 40, 10, "#FFF6C4"))


def medal(metal, band, points):
    """Blank, for the place is written on it. The higher it is, the more points its rim has."""
    strap = solid("M-40 -56H-12L14 -14L-10 -4Z", band, line("M-26 -56L2 -9", CREAM, 5), outline=4, shade=0, rim=0)
    rim = star(47, 39, points) if points else ellipse(0, 0, 43)
    return join(mirrored(strap), at(0, 9, solid(rim, metal, fill(ellipse(0, 0, 31), darker(metal, 0.16)),
                                                line(ellipse(0, 0, 31), lighter(metal, 0.6), 3), shade=5),
                                    glint(-24, -23, 6)))


def bobber():
    return join(tube("M0 -48V-30", CORAL, 9, 4),
                solid(ellipse(0, 9, 43), TEAL, fill("M-50 -40H50V-14Q0 -26 -50 -14Z", CREAM)), glint(-20, -20, 6))


def flag():
    checks = (fill(box(-38 + 30 * x, -62 + 30 * y, 30, 30), INK) for x in range(5) for y in range(4) if (x + y) % 2)
    return at(4, 0, solid("M-54 -66Q-20 -86 12 -66T80 -66V22Q44 42 12 22T-54 22Z", WHITE, *checks, outline=8),
              tube("M-56 -72V84", WOOD, 13, 6), solid(ellipse(-56, -78, 14), GOLD, outline=6, shade=3), turn=-6)


def stopwatch():
    ticks = (at(0, 0, line("M0 -46V-39", INK, 5), turn=turn) for turn in range(0, 360, 90))
    return at(0, 14, solid(box(0, -76, 22, 24), STEEL, outline=7, shade=0),
              solid(box(0, -92, 48, 22, 9), RED, outline=7, shade=3),
              at(0, 0, solid(box(0, -80, 26, 24, 6), STEEL, outline=7, shade=0), turn=45),
              solid(ellipse(0, 0, 74), GOLD, outline=8), fill(ellipse(0, 0, 54), WHITE, outline=5),
              fill("M0 0V-51A51 51 0 0 1 44 26Z", PINK), *ticks, line("M0 0L30 18", INK, 8),
              fill(ellipse(0, 0, 9), RED, outline=4), glint(-46, -44, 9))


def berth():
    cat = "M-46 -8L-46 -54L-16 -34Q0 -38 16 -34L46 -54L46 -8Q58 46 0 46Q-58 46 -46 -8Z"
    return join(fill(ellipse(0, 0, 84), "#80584A", 0.2), line(ellipse(0, 0, 83), "#A88A72", 5, dash="15 14"),
                fill(cat, "#B8987A"), line("M-18 6H18M0 -12V24", CREAM, 12))


def bunting():
    colors = (CORAL, GOLD, WHITE, ROYAL, PINK)
    flags = (at(60 + i * 66, -204 + 34 * (1 - ((i - 2.5) / 3) ** 2),
                solid("M-22 0H22L0 44Z", colors[i % 5], outline=4, shade=4), turn=(2.5 - i) * 7) for i in range(1, 6))
    return mirrored(line("M27 -204Q225 -136 423 -204", INK, 4), *flags)


def step(x, top, color, cat, metal, size):
    height = 230 - top
    return join(at(x, top - 142 * size, CREW[cat].bust(), scale=size),
                solid(box(x, top + height / 2, 232, height, 12), color, outline=6),
                solid(box(x, top + 6, 248, 28, 12), CREAM, outline=6, shade=4),
                at(x + 84, top - 22, metal, scale=0.62, turn=10))


def podium():
    gold, silver, bronze = (join(each, starlet(0, 10, 20, WHITE)) for each in MEDALS)
    return join(bunting(), step(-240, 92, ROYAL, "pirate", silver, 0.66), step(240, 104, WOOD, "cook", bronze, 0.66),
                step(0, 44, CORAL, "captain", gold, 0.78), at(-104, -14, cup(), scale=0.52, turn=-8))


MEDALS = medal(GOLD, RED, 14), medal(SILVER, ROYAL, 9), medal(BRONZE, GREEN, 0)

save("tournament/trophy", 200, 200, cup())
for name, picture in zip(("gold", "silver", "bronze", "float"), (*MEDALS, bobber())):
    save(f"tournament/{name}", 120, 120, picture)
save("tournament/flag", 200, 200, flag())
save("tournament/stopwatch", 200, 200, stopwatch())
save("tournament/berth", 176, 176, berth())
save("tournament/podium", 812, 416, podium())
