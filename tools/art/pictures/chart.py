"""The sea chart: its sheet, the frames of the waters, and what the chart maker drew in the empty places."""
import random

from landmarks import cloud, penguin
from pen import *
from shore import crab, sleeping_cat, starfish, turtle
from water import spiral

PAPER, SEPIA = "#F6DFAE", "#B98A56"


def sheet(height=880):
    """A length of the chart that repeats: ruled lines, little waves and the torn paper at both sides."""
    chance, top = random.Random(3), -height / 2
    rules = "".join(f"M{x} -500V500" for x in range(-440, 441, 220)) + "".join(
        f"M-540 {y}H540" for y in range(-330, 331, 220))
    waves = (at(x + chance.uniform(-50, 50), y + chance.uniform(-40, 40),
                line("M-30 0q8 12 20 0q10 12 20 0q12 12 20 0", WHITE, 4.5, 0.55))
             for x in range(-390, 391, 195) for y in range(-350, 351, 175) if chance.random() < 0.55)
    tears = [chance.uniform(486, 504) for _ in range(11)]
    edge = smooth(*((tears[i % 11], top + i * 80) for i in range(-2, 14)), closed=False) + "H600V-600Z"
    scale = (fill(box(526, top + 55 + i * 110, 12, 110), SEPIA if i % 2 else CREAM, outline=2.5) for i in range(8))
    save("chart/sheet", 1080, height, line(rules, WHITE, 2, 0.3), waves,
         mirrored(line(edge, SHADOW, 34, 0.12), line(edge, WHITE, 18, 0.8), fill(edge, PAPER, outline=4), join(scale)))


def frame(color):
    studs = (fill(ellipse(*polar(143, turn * 30), 4), darker(color, 0.3)) for turn in range(12))
    return join(solid(ellipse(0, 0, 156) + ellipse(0, 0, 130), color, studs, outline=7, shade=6, rim=4),
                glint(-98, -104, 11, -44))


def compass_point(color):
    return join(fill("M0 0L-20 -26L0 -112Z", lighter(color, 0.45)), fill("M0 0L20 -26L0 -112Z", color),
                line("M0 0L-20 -26L0 -112L20 -26Z", INK, 4))


def compass():
    return join(solid(ellipse(0, 0, 82), CREAM, line(ellipse(0, 0, 69), SEPIA, 5, dash="1 13")),
                (at(0, 0, compass_point(TEAL), turn=i * 45, scale=0.6 if i % 2 else 0.9)
                 for i in (1, 3, 5, 7, 0, 2, 4, 6)))


def compass_needle():
    return join(at(0, 0, compass_point(GOLD), turn=180), compass_point(RED),
                solid(ellipse(0, 0, 25), CREAM, shade=3), paw(0, 1, CORAL, 0.8))


def waterline(width):
    return line(f"M{-width} 52" + "q14 12 28 0" * (width // 14), WHITE, 8)


def whale():
    body = "M-92 52C-108 -44 26 -60 44 24Q70 26 72 -6Q50 -18 54 -42Q74 -38 82 -24" \
           "Q94 -38 114 -36Q112 -12 94 -4Q96 40 70 52Z"
    return join(at(-34, -34, mirrored(tube("M0 0Q2 -46 28 -38", "#C8F2FF", 8, 3))),
                solid(body, "#6F9FE8", fill(ellipse(-50, 58, 66, 26), CREAM)), fill(ellipse(-46, 12, 5.5), INK),
                fill(ellipse(-30, 24, 9, 5), "#FF9FB0"), waterline(112))


def serpent():
    return join(tube("M6 48C6 -14 62 -14 62 48M90 48Q90 20 102 10", "#6BCB8E", 22),
                tube("M-36 48Q-20 0 -44 -36", "#6BCB8E", 26),
                (fill(polygon((x - 9, y), (x + 3, y - 20), (x + 10, y + 3)), CORAL, outline=3.5)
                 for x, y in ((-46, -64), (34, -12))),
                solid("M-26 -46C-30 -76 -76 -72 -84 -52Q-108 -48 -100 -30Q-50 -10 -26 -46Z", "#6BCB8E", shade=4),
                fill(ellipse(-60, -50, 5), INK), line("M-92 -34Q-74 -28 -64 -34", INK, 3), waterline(112))


def octopus():
    return join(mirrored(tube("M64 48Q96 10 74 -10T96 -40", "#FF8F8A", 15)),
                solid("M-46 52C-84 -76 84 -76 46 52Z", "#FF8F8A",
                      fill(ellipse(18, -24, 9) + ellipse(-8, -30, 5), CREAM)),
                mirrored(fill(ellipse(20, 14, 6), INK)), fill(ellipse(0, 30, 8), "#E0506A", outline=3.5), waterline(98))


def sailboat():
    return join(solid("M4 -96Q70 -44 66 6H4Z", CREAM, fill(box(40, -22, 90, 16), CORAL), shade=4),
                solid("M-8 -76Q-56 -34 -60 6H-8Z", GOLD, shade=4), tube("M-2 -102V20", "#8A5230", 6, 3),
                solid("M-80 18H84Q70 54 48 54H-48Q-70 54 -80 18Z", WOOD, shade=4), waterline(98))


def bottle():
    glass = "M-26 56V-14Q-26 -32 -11 -40V-66H11V-40Q26 -32 26 -14V56Z"
    return join(at(0, 0, solid(box(0, -72, 18, 22, 4), WOOD, shade=2), solid(
        glass, "#A8EFD0", fill(box(0, 12, 22, 66, 5), CREAM, outline=3), line("M-11 8H11", RED, 6)), turn=32),
                waterline(70))


def whirlpool():
    return at(0, 0, line(spiral(92, 3), SHADOW, 20, 0.15), line(spiral(88, 3), WHITE, 9), scale=(1.15, 0.7))


def buried_treasure():
    return join(fill(ellipse(0, 36, 104, 34), WHITE, 0.8), solid("M-92 36Q-60 -22 0 -22T92 36Q0 76 -92 36Z", "#FFE6A8"),
                tube("M-38 6L2 34M2 6L-38 34", RED, 8, 3), tube("M44 16L60 -62M48 -66L72 -60", "#B9793F", 7, 3),
                solid("M28 -4L62 2L56 26Q38 36 26 20Z", STEEL, outline=3.5, shade=2))


def wind():
    return join(at(-24, 0, cloud(WHITE), line("M-14 -10q6 6 12 0M14 -10q6 6 12 0", INK, 2.5),
                   fill(ellipse(30, 3, 4), INK), fill(ellipse(4, 2, 7, 4), "#FFB0B8"), scale=1.5),
                line("M56 -4H92a14 14 0 1 0 -14 -14M58 16H102a11 11 0 1 1 -11 11", WHITE, 6))


def shark_fin():
    return join(solid("M-50 52Q-30 -40 52 -58Q26 -4 54 52Z", "#8F9FC8", line("M4 -6l18 12M6 8l14 -14", WHITE, 3.5)),
                line("M70 30H108M78 8H100", WHITE, 6), waterline(84))


def buoy():
    stripes = (fill(box(0, y, 120, 22), RED) for y in (-14, 30))
    return join(at(0, 0, fill(ellipse(0, -62, 46), radial((0, "#FFF3A0", 0.9), (1, "#FFF3A0", 0))),
                   solid(ellipse(0, -60, 17), GOLD, shade=3), solid("M-34 44L-18 -44H18L34 44Z", WHITE, *stripes),
                   solid(box(0, 46, 104, 24, 12), TEAL, shade=4), turn=10), waterline(84))


def sea_turtle():
    return at(0, 0, line(ellipse(0, 0, 36, 38), WHITE, 3, dash="30 14"), turtle(), turn=50, scale=2.1)


def raft():
    logs = (solid(ellipse(x, 40, 15), WOOD, line(ellipse(x, 40, 6), "#8A5230", 2.5), shade=3)
            for x in range(-70, 71, 28))
    return join(tube("M52 30V-84", "#8A5230", 6, 3), solid("M56 -84L108 -66L56 -44Z", CORAL, shade=3),
                at(-16, -8, sleeping_cat(), scale=1.25), logs, waterline(98))


def ice_floe():
    return join(solid("M-92 52L-76 14L70 8L96 52Z", "#F0FBFF", fill(box(0, 46, 200, 28), "#A9DDF7")),
                at(-26, 20, penguin(), scale=1.6), at(42, 18, penguin(), turn=-8), waterline(112))


def balloon():
    gores = (fill(ellipse(0, -30, width, 76), color) for width, color in ((42, CREAM), (16, CORAL)))
    return join(at(62, 50, cloud(WHITE), scale=0.7), line("M-20 30L-14 64M20 30L14 64", INK, 3),
                solid("M-20 36C-112 -40 -50 -102 0 -102S112 -40 20 36Z", CORAL, *gores),
                solid(box(0, 76, 44, 32, 7), WOOD, line("M-22 74H22", "#8A5230", 3), shade=3))


def lost_anchor():
    return join(at(0, 0, tube("M0 -56V66M-32 -30H32M-58 20Q-48 66 0 66T58 20" + ellipse(0, -72, 15), "#8F9FC8", 13),
                   mirrored(solid("M64 -2L76 34L40 26Z", "#8F9FC8", shade=2)),
                   tube("M14 -76Q70 -60 10 -6T-20 40", "#F3DCA8", 5, 3), turn=-16), at(62, 66, starfish()))


def castaway_crab():
    return join(fill(ellipse(0, 44, 96, 28), WHITE, 0.8), solid("M-80 44Q-56 0 0 4T80 44Q0 74 -80 44Z", "#B4A9C8"),
                at(0, -16, crab(), scale=2.2))


def periscope():
    return join(tube("M-14 48V-40Q-14 -62 10 -62H30", GOLD, 26), solid(ellipse(44, -62, 20, 26), "#C8F2FF", shade=3),
                fill(ellipse(46, -62, 6, 16), INK), solid(box(-14, 10, 46, 14, 5), CORAL, shade=2),
                (line(ellipse(*bubble), WHITE, 4) for bubble in ((-62, 10, 10), (-76, -22, 6), (40, 20, 7))),
                waterline(70))


def duck():
    body = "M-78 -6Q-50 14 -14 2C-44 -70 62 -84 50 -16Q48 -4 40 2Q74 26 50 52H-44Q-78 36 -78 -6Z"
    return join(solid("M44 -36Q70 -42 82 -30Q70 -12 44 -18Z", "#FF9238", shade=2), solid(body, GOLD),
                line("M-36 22Q-14 46 12 22", "#D8951E", 4), fill(ellipse(26, -36, 5.5), INK), waterline(98))


def rainbow():
    arcs = ((76, "#FF7F8A"), (60, GOLD), (44, "#6FDDC8"))
    return join(tube("M-60 30a60 60 0 0 1 120 0", WHITE, 48),
                (line(f"M{-r} 30a{r} {r} 0 0 1 {2 * r} 0", color, 16.5) for r, color in arcs),
                mirrored(at(62, 44, cloud(WHITE), scale=0.85)))


def shooting_star():
    trails = (tube(f"M30 {y}Q-30 {y - 40} {x} {y - 30}", color, 10, 3.5)
              for x, y, color in ((-70, -6, "#FF9FD8"), (-98, 16, WHITE), (-64, 38, "#9FE0FF")))
    return join(trails, at(44, 20, solid(star(56, 30), GOLD), mirrored(fill(ellipse(12, -2, 4), INK)),
                           line("M-6 9q6 6 12 0", INK, 3), turn=14), twinkle(-40, 56, 13), twinkle(70, -58, 10))


def trophy():
    return join(fill(ellipse(0, 0, 104), radial((0, "#FFF3C0"), (1, "#FF9F6B"))),
                mirrored(tube("M40 -44Q80 -48 68 -16Q60 2 36 4", GOLD, 9)), solid(box(0, 38, 20, 40), GOLD, shade=3),
                solid("M-48 -62H48Q52 24 0 26Q-52 24 -48 -62Z", GOLD, paw(0, -20, CORAL, 1.2)),
                solid(box(0, 62, 80, 22, 6), "#8A5230", shade=3), glint(-30, -44, 8, -80), twinkle(62, -66, 13))


if __name__ == "__main__":
    sheet()
    save("chart/frame", 320, 320, frame(GOLD))
    save("chart/frame-dull", 320, 320, frame("#B4A9B8"))
    save("chart/banner", 340, 88, solid(box(0, 0, 330, 78, 34), WHITE, outline=7, shade=6))
    save("chart/banner-tail", 80, 80, solid("M-36 -28H34L14 2L34 32H-36Z", "#C8C0C8", outline=7, shade=0, rim=0))
    save("chart/step", 40, 40, fill(ellipse(0, 3, 16), SHADOW, 0.3),
         solid(ellipse(0, 0, 14), WHITE, outline=4, shade=3))
    save("chart/back", 120, 120, solid("M-50 0L-4 -44V-19H46V19H-4V44Z", CREAM, outline=8, shade=4))
    save("chart/tournament", 210, 210, trophy())
    for doodle in (compass, compass_needle, whale, serpent, octopus, sailboat, bottle, whirlpool, buried_treasure, wind,
                   shark_fin, buoy, sea_turtle, raft, ice_floe, balloon, lost_anchor, castaway_crab, periscope, duck,
                   rainbow, shooting_star):
        save(f"chart/{doodle.__name__.replace('_', '-')}", 240, 240, doodle())
