"""The Christmas calendar: its tree and ornaments, the present, and the cat who brings it."""
from cats import peeking
from feline import *

HOLLY, FIR, SNOW, BISCUIT, CRIMSON = "#2F9E5B", "#3DB36B", "#F4F9FF", "#D48B4A", "#EC4448"


def holly(x, y, scale=1):
    leaf = trinket("M0 0Q10 -6 10 -16Q20 -10 28 -20Q34 -10 48 -10Q40 0 42 10Q30 6 22 16Q16 6 0 0Z", HOLLY, outline=3)
    return at(x, y, mirrored(leaf), bead(-7, 2, 8, CRIMSON), bead(7, 2, 8, CRIMSON), bead(0, -8, 8, CRIMSON),
              scale=scale)


def tree():
    def tier(y, width, height):
        return solid(f"M0 {y - height}Q{width * .4} {y - height * .35} {width} {y}"
                     f"Q{width * .6} {y + 16} {width * .33} {y + 4}"
                     f"Q0 {y + 20} {-width * .33} {y + 4}Q{-width * .6} {y + 16} {-width} {y}"
                     f"Q{-width * .4} {y - height * .35} 0 {y - height}Z", FIR,
                     line(f"M{-width} {y - 26}Q0 {y + 4} {width} {y - 40}", GOLD, 4, dash="0.1 9"), shade=5)

    return join(solid(box(0, 80, 34, 28, 5), WOOD, shade=4), tier(60, 78, 86), tier(20, 62, 76), tier(-20, 44, 56),
                bead(-36, 50, 9, CRIMSON), bead(30, 52, 9, "#6CC6F5"), bead(18, 12, 8, CRIMSON), bead(-22, 10, 7, GOLD),
                bead(-2, -26, 7, "#FF9DB8"), at(0, -72, trinket(star(24, 12), GOLD), turn=8))


def bell():
    return join(bead(0, 40, 9, WOOD), solid("M-38 34Q-24 18 -24 -4C-24 -40 24 -40 24 -4Q24 18 38 34Q0 44 -38 34Z", GOLD,
                                            line("M-34 20Q0 30 34 20", "#D9961F", 4), shade=5), holly(0, -30, 0.72))


def stocking():
    return at(4, 0, solid("M-16 -28H22V16Q22 30 6 38L-14 46C-40 52 -46 22 -26 16L-16 10Z", CRIMSON,
                          dots(SNOW, (-34, 38, 16), (24, 26, 12)), paw(3, -2, SNOW, 0.5), shade=4),
              trinket(box(3, -34, 52, 22, 9), SNOW), turn=8)


def biscuit():
    return at(0, 0, solid("M-18 -6L-42 -24Q-50 0 -42 24L-18 6C0 40 40 22 48 0C40 -22 0 -40 -18 -6Z", BISCUIT,
                          line("M-4 -18q8 6 0 12q8 6 0 12q8 6 0 12M-38 -10v20M24 8q6 5 12 0", SNOW, 4),
                          dots(INK, (28, -5, 4)), dots(HOLLY, (12, 0, 4)), shade=4), turn=-20)


def snow_cat():
    return join(solid(ellipse(0, 26, 30, 23), SNOW, shade=5), mirrored(trinket("M8 -34L26 -46L26 -18Z", SNOW)),
                solid(ellipse(0, -14, 28, 23), SNOW, shade=4), tube("M-20 6Q0 14 20 6L22 26", CRIMSON, 7, 3),
                dots(INK, (-11, -17, 3.5), (11, -17, 3.5), (0, 28, 3)), dots("#FF7B3D", (0, -9, 4.5, 3.5)))


def bauble():
    return join(line(ellipse(0, -40, 7), INK, 3.5), trinket(box(0, -28, 20, 14, 3), GOLD),
                solid(ellipse(0, 10, 35), "#5B8DEF", line("M-42 14" + "l7 -9l7 9" * 6, SNOW, 5),
                      line("M-40 28H40M-40 -8H40", GOLD, 5, dash="0.1 11"), shade=5), glint(-16, -12))


def wreath():
    return join(solid(puff(38, 10) + ellipse(0, 0, 18), FIR, shade=4),
                (bead(*polar(30, turn), 5, CRIMSON) for turn in (-100, -35, 35, 100)),
                at(0, 30, mirrored(trinket("M0 0Q12 -18 26 -12Q30 14 0 0Z", CRIMSON, outline=3)), bead(0, 0, 6, GOLD)))


def pudding():
    icing = fill("M-50 -40H50V-4Q38 12 28 -2Q16 22 4 2Q-10 16 -20 0Q-34 16 -50 -4Z", SNOW, outline=3)
    return join(solid(ellipse(0, 10, 38, 34), "#9A5A3A", icing, dots(INK, (-16, 26, 3), (14, 30, 3)), shade=4),
                trinket(box(0, 44, 90, 11, 5), "#6CC6F5"), holly(0, -26, 0.6))


def candle():
    return join(glow(0, -30, 26, GOLD),
                solid(box(0, 14, 32, 52, 6), SNOW, line("M-20 20l40 -16M-20 40l40 -16", CRIMSON, 7), shade=4),
                trinket("M0 -50Q22 -20 0 -14Q-22 -20 0 -50Z", GOLD), tube(ellipse(38, 32, 8), GOLD, 4, 3),
                trinket("M-36 34H36Q30 50 0 50T-36 34Z", GOLD))


def reindeer():
    return join(mirrored(tube("M12 -16Q16 -34 30 -46M18 -30L8 -44M22 -36L40 -32", "#F3D9A4", 5, 3),
                         trinket("M22 -4Q36 -22 48 -10Q42 6 24 6Z", BISCUIT)),
                solid(ellipse(0, 14, 31, 33), BISCUIT, fill(ellipse(0, 34, 22, 17), CREAM), shade=4),
                dots(INK, (-12, 6, 4), (12, 6, 4)), bead(0, 25, 10, CRIMSON))


def snow_globe():
    return join(solid(ellipse(0, -8, 38), "#9FDCF5", fill(ellipse(0, 34, 46, 20), SNOW), at(0, -4, tree(), scale=0.3),
                      dots(WHITE, (-24, -12, 3), (22, -20, 3), (26, 2, 3)), shade=3), glint(-18, -28, 7),
                solid("M-26 26H26L34 48H-34Z", CRIMSON, shade=3))


def penguin():
    return join(mirrored(trinket(ellipse(14, 45, 12, 6), GOLD), trinket("M26 0Q48 14 44 30Q30 28 24 16Z", "#45507F")),
                solid("M0 -44C36 -44 46 44 0 44S-36 -44 0 -44Z", "#45507F", fill(ellipse(0, 26, 21, 22), SNOW),
                      dots(SNOW, (-9, -18, 12), (9, -18, 12)), shade=3), dots(INK, (-9, -20, 3.5), (9, -20, 3.5)),
                tube("M-24 2Q0 12 24 2L18 22", CRIMSON, 6, 3), trinket("M-7 -13H7L0 -3Z", GOLD, outline=2.5))


def sweet():
    swirl = (at(0, 0, fill("M0 0Q16 -10 6 -34H24Q26 -6 0 0Z", CRIMSON), turn=turn) for turn in range(0, 360, 72))
    return at(0, 0, mirrored(trinket("M22 0L46 -20Q54 0 46 20Z", "#FF9DB8")),
              solid(ellipse(0, 0, 28), SNOW, swirl, shade=3), turn=-28)


def cabin():
    return join(trinket(box(22, -28, 14, 30, 3), CRIMSON), solid("M-34 46V-4L0 -34L34 -4V46Z", BISCUIT, shade=4),
                tube("M-44 4L0 -38L44 4", SNOW, 9, 3.5), trinket("M-11 46V28a11 11 0 0 1 22 0V46Z", CRIMSON, outline=3),
                bead(0, -4, 8, GOLD))


def flake():
    arm = line("M0 0V-26M-8 -22L0 -14L8 -22", WHITE, 4.5)
    return join(at(0, 0, arm, turn=turn) for turn in range(0, 360, 60))


def ribbon_down(width, height):
    return fill(box(0, 0, width, height), GOLD,
                outline=4.5) + mirrored(line(f"M{width / 2 - 12} -200V200", "#D9961F", 3))


def present_box():
    paws = (paw(x, y, "#FFB9B0", 1.15, x + y)
            for x, y in ((-140, -30), (-88, 50), (-146, 104), (140, -30), (88, 50), (146, 104)))
    return join(fill(ellipse(0, 146, 226, 24), INK, 0.3),
                fill("M-186 -110L-150 -152H150L186 -110Z", "#7A2038", outline=7),
                fill(ellipse(0, -116, 140, 30), radial((0, GOLD), (1, GOLD, 0))),
                solid(box(0, 18, 372, 260, 20), CRIMSON, paws, ribbon_down(80, 400), outline=7, shade=16, rim=5))


def present_lid():
    loop = solid("M0 0C20 -100 150 -140 150 -56C150 -6 60 6 0 0Z", GOLD,
                 fill("M30 -14C60 -70 118 -74 108 -40Q90 -16 30 -14Z", "#D9961F", outline=4), outline=6, shade=9)
    return join(at(0, 26, mirrored(loop)),
                solid(box(0, 74, 424, 100, 22), CRIMSON, ribbon_down(88, 400), outline=7, shade=12, rim=5),
                solid(box(0, 10, 68, 60, 24), GOLD, outline=6), holly(-128, 52, 1.4), glint(-110, -56, 16))


def santa_cat():
    fur = "#FFA43D"
    beard = solid(scalloped((54, 22), (48, 52), (22, 68), (-22, 68), (-48, 52), (-54, 22), (-24, 30), (24, 30)), SNOW,
                  shade=4)
    hat = join(solid("M-44 -44C-34 -104 40 -118 76 -62L60 -54Q50 -70 42 -72L46 -44Z", CRIMSON),
               at(72, -52, trinket(puff(13, 8), SNOW)),
               solid("M-50 -52Q0 -64 50 -52Q62 -40 50 -28Q0 -40 -50 -28Q-62 -40 -50 -52Z", SNOW, shade=4),
               holly(-26, -46, 0.5))
    return Cat(fur, TUFTED, ears(fur, 14), muzzle() + tabby("#DB6A22"), beard + happy_eyes() + laugh() + whiskers(),
               hat, "")


def harbour_night():
    flakes = (dots(WHITE, ((i * 131) % 820 - 410, (i * i * 37) % 170 - 105, 2 + i % 3)) for i in range(46))
    lights = (bead(x, -86 + 16 * math.sin(x / 45), 8, color)
              for x, color in zip(range(-390, 391, 60), (CRIMSON, GOLD, FIR, "#6CC6F5") * 4))
    wire = smooth(*((x, -94 + 16 * math.sin(x / 45)) for x in range(-450, 451, 30)), closed=False)
    return solid(box(0, 0, 820, 230, 32), "#3F4C9E", flakes, line(wire, INK, 3), lights,
                 fill("M-420 70Q-240 30 -40 80T420 56V130H-420Z", "#CFE0F8"),
                 fill("M-420 100Q0 56 420 100V130H-420Z", SNOW), at(-320, 22, tree(), scale=0.85),
                 at(-208, 62, snow_cat(), scale=0.9), at(330, 46, tree(), scale=0.6),
                 at(236, 72, present_box(), at(0, -186, present_lid()), scale=0.2), shade=0)


def moon():
    return join(fill(ellipse(0, 0, 150), radial((0.3, CREAM, 0.4), (1, CREAM, 0))),
                solid("M10 -70A70 70 0 1 0 66 26A60 60 0 0 1 10 -70Z", "#FFE9A0",
                      dots("#F2C75C", (-44, 8, 9), (-12, 46, 7))),
                twinkle(58, -34, 16, CREAM), twinkle(112, 20, 10, CREAM), twinkle(-104, -64, 11, CREAM))


def drift():
    firs = ((-450, -30, 1.7), (-300, 10, 1.1), (330, 0, 1.25), (470, -40, 1.8))
    return join(fill("M-640 60Q-340 -10 -40 70T640 30V230H-640Z", "#B9CDF0"),
                (at(x, y, tree(), scale=size) for x, y, size in firs),
                fill("M-640 140Q0 50 640 140V230H-640Z", linear((0, SNOW), (1, "#CFE0F8"))))


if __name__ == "__main__":
    for ornament in (bell, stocking, biscuit, snow_cat, bauble, wreath, pudding, candle, reindeer, snow_globe, penguin,
                     sweet, cabin):
        save(f"christmas/{ornament.__name__.replace('_', '-')}", 110, 110, ornament())
    save("christmas/tree", 200, 200, tree())
    save("christmas/flake", 64, 64, flake())
    save("christmas/present-box", 470, 350, present_box())
    save("christmas/present-lid", 440, 270, present_lid())
    save("christmas/santa-cat", 360, 300, at(0, 20, peeking(santa_cat())))
    save("christmas/harbour-night", 830, 240, harbour_night())
    save("christmas/moon", 300, 300, moon())
    save("christmas/drift", 1280, 460, drift())
