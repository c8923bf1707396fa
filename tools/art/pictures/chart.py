"""The sea chart: its sheet, the frames of the waters, and what the chart maker drew in the empty places."""
import random

from landmarks import cloud
from pen import *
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
    return join(tube("M6 48C6 -14 62 -14 62 48M92 48Q96 18 112 10", "#6BCB8E", 22),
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
    for doodle in (compass, compass_needle, whale, serpent, octopus, sailboat, bottle, whirlpool, buried_treasure, wind):
        save(f"chart/{doodle.__name__.replace('_', '-')}", 240, 240, doodle())
