"""The equipment that comes out of chests."""
from anatomy import *

SCARLET = "#F2564A"
BRASS = "#F0B93A"
GLASS = "#D8F6FF"
LEATHER = "#8A5238"


def minnow(x, y, color, scale=1, turn=0):
    return at(x, y, trinket("M-20 0L-42 -15Q-36 0 -42 15Z", darker(color, 0.15)),
              trinket("M-26 0C-8 -20 24 -20 36 0C24 20 -8 20 -26 0Z", color, dots(WHITE, (4, 16, 30, 11), opacity=0.8)),
              dots(INK, (21, -3, 3)), line("M11 -8Q6 0 11 8", INK, 2.2), scale=scale, turn=turn)


def bobber():
    return (line(ellipse(-6, 54, 76, 20), "#7FD6F0", 6), line(ellipse(-6, 52, 48, 10), "#B5ECFA", 5),
            at(0, 10, tube("M0 -84V66", GOLD, 10), line("M-3 -70h6M-3 -58h6", SCARLET, 6),
               solid(ellipse(0, 0, 48), WHITE, fill("M-50 -4Q0 16 50 -4V-50H-50Z", SCARLET, outline=4)),
               glint(-22, -26, 11), turn=18))


def bucket():
    return (tube("M-58 -14C-66 -106 66 -106 58 -14", STEEL, 5), fill(ellipse(0, -16, 60, 17), "#4BA3D9", outline=4.5),
            minnow(-20, -24, "#FF9238", 1.05, 70), minnow(22, -26, "#5FB5F0", 1.05, -62),
            solid("M-60 -14Q0 14 60 -14L46 70Q0 92 -46 70Z", "#AFC0DC",
                  line("M-60 8Q0 34 60 8M-52 56Q0 78 52 56", "#7F8FB8", 4)),
            tube("M-60 -15Q0 14 60 -15", "#E6ECF8", 7), paw(0, 45, "#6F80AC", 0.75), shine("M-42 24L-38 48"))


def yarn():
    pink, strand = "#F57FA4", "#C9457A"
    return (tube("M20 -40C50 -80 72 -60 70 10", pink, 5, 3),
            tube("M70 26V62a17 17 0 0 1 -34 0V50l8 8" + ellipse(70, 18, 8), STEEL, 5, 3),
            at(-20, -12, solid(ellipse(0, 0, 62), pink,
                               line("M-40 -48Q20 -30 40 48M-16 -60Q40 -36 54 30M12 -62Q48 -44 62 2M-56 -28Q0 -14 22 58"
                                    "M-62 -2Q-46 -16 -32 -18M-58 22Q-36 0 -14 -4M-46 42Q-24 18 0 14M-26 56Q-8 38 12 34",
                                    strand, 4.5)), glint(-26, -38, 10)))


def boots():
    def boot(x, y, color):
        return at(x, y, solid("M-36 -58H16L14 6C34 10 56 20 56 44H-38Q-32 0 -36 -58Z", color,
                              dots(darker(color, 0.15), (50, 42, 24, 30))),
                  trinket("M-40 42H58V54H2V50H-12V54H-40Z", "#3F6FB8", outline=4.5),
                  trinket(box(-10, -58, 60, 16, 7), WHITE, outline=4.5), shine("M-24 -38V-4"))

    return boot(26, 6, "#F2B822"), minnow(-30, -48, TEAL, 0.9, -104), boot(-24, 28, "#FFD53D")


def straw_hat():
    straw, weave = "#F5D283", "#CF9A4A"
    return at(0, 8, solid(ellipse(0, 20, 88, 42), straw,
                          line(ellipse(0, 17, 72, 31) + ellipse(0, 14, 58, 22), weave, 3, dash="9 8")),
              solid("M-46 14C-52 -74 52 -74 46 14Q0 40 -46 14Z", straw,
                    line("M-40 -24Q0 -8 40 -24M-30 -40Q0 -28 30 -40", weave, 3, dash="9 8"),
                    fill("M-52 -8Q0 18 52 -8V40H-52Z", SCARLET, outline=3.5)),
              blossom(30, 10, 19, WHITE, 3), at(-42, 42, fill(box(0, 0, 22, 16, 2), TEAL, outline=3), turn=20),
              turn=-12)


def sardine_tin():
    return at(0, 4, solid(box(0, 12, 152, 104, 30), "#3F86D9", line("M-80 48H80", GOLD, 6)),
              solid(box(0, -8, 152, 98, 30), STEEL, shade=3), fill(box(0, -8, 132, 78, 22), "#E8A23A", outline=3.5),
              (minnow(x, y, "#8FC0EA", 1.12, 180) for x, y in ((-16, -29), (-16, 13), (-22, -8))),
              trinket("M26 -54H48Q74 -52 74 -26V12Q74 38 48 40H26Z", SCARLET, starlet(56, -6, 11, GOLD)),
              solid(box(26, -8, 26, 104, 12), "#E6ECF8", shade=5),
              tube("M26 -62v-4" + ellipse(26, -74, 15, 8), GOLD, 4, 3),
              turn=-14)


def fries():
    sticks = ((-36, -22, -16), (34, -24, 16), (-12, -42, -5), (14, -38, 8), (-22, -12, -9), (22, -10, 10), (0, -18, 1))
    return at(0, 0, fill("M-50 -22H50L40 40H-40Z", "#2C66AE", outline=4.5),
              (at(x, y, trinket(box(0, 0, 18, 88, 4), "#FFD14D", outline=4), turn=turn) for x, y, turn in sticks),
              solid("M-56 -12Q0 26 56 -12L42 76Q0 88 -42 76Z", WHITE,
                    line("M-42 -10L-30 84M0 0V90M42 -10L30 84", "#4A9BE8", 17)),
              dots(CREAM, (0, 44, 28, 22), outline=3.5), minnow(2, 44, "#FF9238", 0.55), turn=6)


def teapot():
    mint = "#7ED9B0"
    return (tube("M44 0C96 -18 92 56 44 50", mint, 10),
            solid("M-44 54C-80 44 -66 8 -88 -8L-70 -14C-56 -2 -60 12 -44 14Z", mint),
            trinket(box(2, 72, 70, 16, 7), "#3FA98A", outline=4.5), solid(ellipse(2, 24, 60, 50), mint),
            mirrored(trinket("M10 -34L28 -54L34 -20Z", "#3FA98A")),
            solid("M-36 -16C-30 -48 32 -48 38 -16Q0 -6 -36 -16Z", "#3FA98A", shade=3), bead(1, -44, 8, GOLD),
            at(2, 22, mirrored(line("M14 0Q22 9 30 0", INK, 4), blush(34, 15)), line("M-10 14Q-5 22 0 13Q5 22 10 14")),
            tube("M-76 -30Q-88 -44 -74 -56T-72 -80", WHITE, 5, 2.5), glint(-36, 2, 8))


def lifebuoy():
    quarters = (at(0, 0, fill("M0 0L-36 -90H36Z", SCARLET, outline=3.5), turn=turn) for turn in range(45, 360, 90))
    return (tube(scalloped(*(polar(70, angle) for angle in range(45, 360, 90)), bulge=0.58), "#E8C48A", 5, 3),
            solid(ellipse(0, 0, 72) + ellipse(0, 0, 35), WHITE, quarters, shade=9),
            glint(-42, -42, 11, -45), paw(0, 55, "#4A78C9", 0.6))


def reel():
    return (trinket("M-20 -50V-70H4V-50Z", STEEL, outline=4.5), tube("M-54 -76H38", LEATHER, 11),
            at(-8, 12, solid(ellipse(0, 0, 68), BRASS), fill(ellipse(0, 0, 50), "#D9912A", outline=3.5),
               (fill(ellipse(*polar(32, angle), 11), "#5FD0C9", outline=3) for angle in range(0, 360, 60)),
               tube("M0 0L62 34", STEEL, 9), bead(0, 0, 13, GOLD), bead(70, 40, 18, SCARLET), glint(-42, -42, 8)))


def magic_worms():
    def worm(color, *joints):
        x, y, _ = joints[-1]
        rings = (line(polygon(a, b), darker(color, 0.2), 2.5)
                 for a, b in list(zip(flank(joints, 1, 3), flank(joints, -1, 3)))[:-3])
        return join(trinket(taper(*joints), color, rings, outline=4), dots(INK, (x - 5, y - 2, 3), (x + 7, y - 2, 3)),
                    line(f"M{x - 3} {y + 5}q4 4 8 0", INK, 2.5))

    return (fill(ellipse(0, 18, 52, 14), "#5B3A78", outline=4.5),
            worm("#8FE8C0", (22, 24, 10), (30, 0, 10), (50, -8, 11), (54, -30, 15)),
            worm("#FF9DB8", (-12, 24, 12), (-28, -2, 12), (-12, -20, 13), (-20, -38, 17)),
            at(-22, -52, trinket("M-18 0L2 -36L18 0Z", "#5358B6", starlet(1, -12, 6)),
               trinket(ellipse(0, 0, 26, 6), "#5358B6"),
               turn=-10),
            solid("M-52 18Q0 42 52 18V72Q0 98 -52 72Z", STEEL,
                  fill("M-54 32Q0 56 54 32V62Q0 86 -54 62Z", "#8F62D0", outline=3)),
            starlet(0, 59, 13, GOLD), twinkle(-70, -20, 14, GOLD), twinkle(30, -66, 13, GOLD),
            twinkle(76, 16, 10, GOLD))


def big_hook():
    hook = taper((26, -50, 9), (26, 0, 10), (24, 44, 11), (-8, 72, 11), (-44, 52, 10), (-50, 10, 8))
    return at(6, 0,
              (at(28, -36, trinket("M0 0Q28 -14 56 10Q26 22 0 0Z", color, line("M0 0L46 8", darker(color))), turn=turn)
                     for color, turn in ((TEAL, 44), (GOLD, 8))),
              solid(hook, STEEL, shade=5, outline=5),
              solid("M-54 -22L-22 26L-44 20L-64 32Z", "#E6ECF8", shade=3, outline=5),
              solid(ellipse(26, -64, 22) + ellipse(26, -64, 9), STEEL, shade=3, outline=5),
              (trinket(box(26, y, 30, 11, 5), SCARLET) for y in (-36, -26, -16)), twinkle(-60, -42, 16, GOLD), turn=4)


def ticket():
    shape = "M-74 -46H74Q82 -46 82 -38V-14a14 14 0 0 0 0 28V38Q82 46 74 46H-74Q-82 46 -82 38V14a14 14 0 0 0 0 -28V-38" \
            "Q-82 -46 -74 -46Z"
    return (at(0, 0,
               solid(shape, "#FFD23D", fill("M34 -50H90V50H34Z", "#FF9A3D"), line("M34 -44V44", INK, 3, dash="5 8")),
               fill(box(-15, 0, 80, 66, 10), "#FFF3C0", outline=3),
               fill("M-44 10H14L4 24H-34Z", SCARLET, outline=3), fill("M-18 4V-26L8 4Z", TEAL, outline=3),
               fill("M-24 4V-16L-40 4Z", WHITE, outline=3), starlet(52, -22, 9, WHITE), starlet(52, 22, 9, WHITE),
               turn=-20),
            twinkle(-56, -56, 16, GOLD), twinkle(62, 58, 12, GOLD))


def compass():
    return (tube(ellipse(0, -72, 13), BRASS, 5, 3.5),
            at(0, 14, mirrored(trinket("M26 -60L60 -72L62 -32Z", BRASS, outline=4.5)), solid(ellipse(0, 0, 70), BRASS),
               fill(ellipse(0, 0, 54), "#FFF8E4", outline=4), at(0, 0, fill(star(40, 12, 4), "#EBD3A0"), turn=45),
               fill(star(50, 13, 4), "#7FC4D6", outline=2.5), minnow(2, -2, SCARLET, 1.05, -48),
               dots(GOLD, (0, 0, 5), outline=2.5),
               glint(-44, -44, 8)))


def spyglass():
    return (at(0, 0, solid(box(-72, 0, 44, 28, 5), BRASS, shade=4),
               trinket(box(-92, 0, 12, 36, 5), LEATHER, outline=4.5),
               solid(box(-30, 0, 54, 40, 5), BRASS, shade=5),
               solid("M-10 -25L64 -31V31L-10 25Z", "#3F6FB8", shine("M4 -15L48 -19")), paw(26, 4, GOLD, 0.7),
               trinket(box(-10, 0, 13, 58, 5), GOLD, outline=4.5), solid(box(68, 0, 28, 74, 9), GOLD, shade=4),
               trinket(ellipse(82, 0, 12, 32), "#9FE8FF", shine("M80 -18V-4", 4), outline=4.5), turn=-38),
            twinkle(-40, -52, 13, GOLD))


def lantern():
    return (glow(0, 14, 84, "#FFE45C"), tube("M-26 -54C-34 -98 34 -98 26 -54", STEEL, 4, 3.5),
            mirrored(tube("M22 -42Q56 -42 54 0Q54 50 36 64", "#D8483C", 7, 3.5)),
            solid("M-24 -34C-50 0 -44 40 -28 56H28C44 40 50 0 24 -34Z", "#FFF0A0", glow(0, 20, 40, WHITE), shade=0),
            fill("M0 -12C22 14 20 42 0 42C-20 42 -18 18 -8 10Q-2 4 0 -12Z", "#FF9238", outline=3),
            dots(GOLD, (0, 30, 7, 10)),
            solid("M-36 -30Q-32 -52 -14 -54V-64H14V-54Q32 -52 36 -30Z", SCARLET, shade=4),
            solid("M-34 54H34L46 76Q46 84 38 84H-38Q-46 84 -46 76Z", SCARLET, shade=4),
            shine("M-24 -10Q-32 6 -31 20", 4))


def conch():
    shell, band = "#FFD9B8", "#F0926A"
    return (at(-4, 4, (solid(box(0, y, width, 30, 14), shell, line(f"M-50 {y + 4}H50", band, 5), shade=3)
                       for y, width in ((-80, 22), (-62, 48), (-42, 76))),
               solid("M-66 -40L-56 -14C-58 30 -20 56 -6 92Q6 96 10 84C30 50 60 30 54 -14L64 -40Q0 -44 -66 -40Z",
                     shell, line("M-60 -12Q0 -24 60 -12M-54 14Q0 0 50 12M-40 40Q0 26 40 36", band, 7)),
               solid("M26 -16C66 -22 62 34 8 78C-4 40 -6 -8 26 -16Z", "#FF8FA8", dots("#C94A76", (20, 24, 11, 28)),
                     shade=0),
               turn=-42), line("M62 -42q12 8 10 22M72 -62q24 16 18 44", "#4BB8E8", 6))


def piggy_bank():
    blue = "#6FB8F0"
    return (at(14, -56, solid(ellipse(0, 0, 27), GOLD, line(ellipse(0, 0, 19), "#DB9A12"), shade=4),
               paw(0, 0, "#C9861A", 0.65)),
            solid("M-62 -14Q-90 -20 -88 -50Q-70 -48 -62 -34Q-52 -50 -34 -48Q-36 -22 -62 -14Z", blue, shade=3),
            (trinket(box(x, 72, 22, 24, 8), darker(blue, 0.15), outline=4.5) for x in (-10, 46)),
            solid("M86 26C86 -44 -14 -44 -34 2Q-52 6 -54 -22H-70C-82 44 -36 74 20 74C66 74 86 56 86 26Z", blue,
                  fill("M-60 46Q20 56 90 34V80H-60Z", IVORY, outline=3),
                  line("M10 52v22M34 50v24M58 46v24", "#D9C29A")),
            line("M2 -16Q18 -21 36 -18", INK, 7), flipper(14, 34, "#4A8FD9", 0.8, -20), eye(50, 14, 11), blush(44, 33),
            glint(-10, 0, 8))


def boom_box():
    def rocket(x, y, color, turn):
        return at(x, y, trinket(box(0, 10, 26, 60, 3), WHITE, line("M-16 6l32 -12M-16 26l32 -12", color, 8), outline=4),
                  trinket("M-19 -18L0 -48L19 -18Z", color, outline=4), turn=turn)

    speaker = join(trinket(ellipse(42, 44, 24), GOLD, outline=4), dots("#4F4863", (42, 44, 16), outline=3),
                   bead(42, 44, 6, STEEL))
    return (rocket(-38, -24, TEAL, -20), rocket(38, -24, "#A878F0", 20), rocket(0, -40, "#FF9238", 0),
            solid(box(0, 38, 152, 88, 16), "#E8404F"), trinket(box(0, -2, 160, 18, 8), GOLD, outline=4.5),
            mirrored(speaker),
            starlet(0, 30, 12, GOLD, 3), line("M-7 56v10M0 52v14M7 58v8", CREAM, 4), twinkle(-78, -36, 12, GOLD),
            twinkle(80, -34, 11, GOLD), twinkle(32, -80, 10, "#FF8FC0"))


def trident():
    prongs = "M0 -104L17 -72H7V-30Q28 -32 28 -58H19L38 -90L52 -56H43Q44 -14 8 -12V4H-8V-12Q-44 -14 -43 -56H-52" \
             "L-38 -90L-19 -58H-28Q-28 -32 -7 -30V-72H-17Z"
    return (glow(16, -20, 76, "#8FE8F5"),
            at(-6, 10, tube("M0 0V88", TEAL, 11), line("M-5 36l10 -5M-5 50l10 -5M-5 64l10 -5", GOLD, 4),
               bead(0, 92, 10, GOLD),
               solid(prongs, GOLD, shade=3), trinket(box(0, 6, 28, 12, 6), GOLD), bead(0, -20, 11, "#4BC8F0"), turn=36),
            twinkle(-56, -30, 14, "#7FD6F0"), twinkle(54, 44, 11, "#7FD6F0"))


def pearl():
    lid = scalloped((-30, 30), (-76, -6), (-66, -48), (-26, -72), (26, -72), (66, -48), (76, -6), (30, 30), bulge=0.7)
    return (solid(lid, "#B08CE8", at(0, -6, fill(lid, "#E9DBFF"), scale=0.8), rays(0, 44, "#8F62D0", 26)),
            solid("M-80 34Q0 4 80 34C76 96 -76 96 -80 34Z", "#B08CE8", rays(0, -20, "#7A4FC0", 18)),
            fill(ellipse(0, 35, 74, 20), "#FFB9D0", outline=4), glow(0, 4, 66, "#C8FFF0"),
            solid(ellipse(0, 6, 38), "#E6FFF8", dots("#A8F0E0", (10, 22, 30, 22), opacity=0.7)), glint(-15, -12, 11),
            twinkle(32, -26, 16))


def hourglass():
    glass = "M-40 -64C-44 -20 -10 -14 -8 0C-10 14 -44 20 -40 64H40C44 20 10 14 8 0C10 -14 44 -20 40 -64Z"
    return at(0, 0, mirrored(tube("M50 -64V64", BRASS, 6, 3.5), bead(50, 0, 8, GOLD)),
              solid(glass, GLASS, fill("M-44 -36q14 -10 28 0t28 0t32 0L3 4V40H-3V4Z", "#3FB0EE"),
                    fill("M-44 42q14 -12 28 -4t28 -4t32 4V70H-44Z", "#3FB0EE"), shade=3),
              minnow(2, 50, "#FF9238", 0.42),
              shine("M-29 -54Q-29 -42 -24 -34", 4),
              (solid(box(0, y, 124, 20, 9), "#8F62D0", shade=4) for y in (-70, 70)),
              dots(GOLD, *((x, y, 3.5) for x in (-30, 0, 30) for y in (-70, 70))), turn=12)


def golden_bell():
    return (at(0, 22, solid(ellipse(0, 0, 62), "#FFD23D", shade=10), tube("M-62 -12Q0 6 62 -12", BRASS, 9, 3.5),
               dots(INK, (0, 28, 10)), line("M0 30V60", INK, 7), glint(-30, -34, 11)),
            at(0, -46, mirrored(trinket("M0 0L52 30L50 14L68 10Z", "#C92F48", outline=4),
                                solid("M0 0C16 -40 64 -46 62 -18C60 6 24 8 0 0Z", SCARLET,
                                      line("M8 -3L34 -15", "#B8233C", 4), shade=4)),
               trinket(box(0, -3, 26, 28, 10), SCARLET, outline=4.5)), twinkle(-76, 60, 12, GOLD),
            twinkle(78, -8, 12, GOLD))


def storm_bottle():
    flask = "M-18 -62V-42C-84 -24 -82 82 0 84C82 82 84 -24 18 -42V-62Z"
    cloud = scalloped((-36, 10), (-30, -12), (-4, -22), (24, -16), (38, 8), (0, 12), bulge=0.62)
    return at(0, 0, trinket("M-17 -88H17L13 -60H-13Z", WOOD, outline=4.5),
              solid(flask, GLASS, dots("#5358B6", (0, 22, 57, 56)),
                    fill("M-70 52q16 2 22 -14q6 18 24 18t26 -6q14 10 26 2t20 -16q6 14 22 14V90H-70Z", "#3FC0EE",
                         outline=3), shade=3),
              at(2, 28, fill(BOLT, GOLD, outline=1.8), scale=1.7), at(0, -2, trinket(cloud, "#DDE0F5")),
              line("M-30 22l-4 9M30 20l-4 9", "#9FE8FF", 3.5), trinket(box(0, -60, 50, 14, 7), GLASS, outline=4.5),
              tube("M-19 -45H19", SCARLET, 5, 3), shine("M-52 16Q-52 0 -44 -12"), turn=12)


ITEMS = (bobber, bucket, yarn, boots, straw_hat, sardine_tin, fries, teapot, lifebuoy, reel, magic_worms, big_hook,
         ticket, compass, spyglass, lantern, conch, piggy_bank, boom_box, trident, pearl, hourglass, golden_bell,
         storm_bottle)

if __name__ == "__main__":
    for item in ITEMS:
        save(f"items/{item.__name__.replace('_', '-')}", 200, 200, item())
