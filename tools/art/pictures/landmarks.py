"""The sight that each water is known by. Each stands on the origin, about 170 high and wide."""
import random

from pen import *
from seabed import branches
from water import rosette, spiral

STONE = "#A9A4C4"
LEAF = "#3FB457"


def glow(x, y, radius, color):
    return fill(ellipse(x, y, radius), radial((0, color, 0.9), (1, color, 0)))


def cloud(color):
    return solid("M-44 16a20 20 0 0 1 2 -38a28 28 0 0 1 50 -10a22 22 0 0 1 34 14a18 18 0 0 1 2 34Z", color, shade=5)


def palm():
    frond = solid("M0 0Q30 -34 76 6L58 0L54 10L40 0L32 8Z", LEAF, outline=4, shade=4)
    return join(tube("M-6 0Q12 -50 2 -108", "#B9793F", 15), line("M-4 -26h12M0 -52h12M0 -78h10", INK, 2.5),
                at(2, -112, (mirrored(at(0, 0, frond, turn=turn)) for turn in (-56, 26, -14)),
                   (solid(ellipse(x, y, 10), "#8A5230", outline=3.5, shade=3) for x, y in ((-9, 8), (9, 9)))))


def coral():
    def twigs(seed, length):
        return "".join(branches(random.Random(seed + turn), length, 1, turn=turn) for turn in (-40, 4, 44))
    return join(at(-4, -34, tube("M0 34V0" + twigs(1, 62), "#FF6F7D", 16)),
                at(56, 0, tube(twigs(4, 28), "#FFC04A", 11, 4)),
                at(-52, -14, solid(rosette(24, 8), "#B583F0"), line(spiral(16, 1.5), "#E9D6FF", 3.5)))


def kelp():
    def frond(color):
        return solid("M-8 0C-30 -30 0 -46 -18 -78S-10 -130 6 -164C24 -130 4 -116 20 -86S4 -40 10 0Z", color,
                     line("M0 0C-12 -40 12 -50 0 -84S6 -130 6 -150", darker(color), 3), shade=4)
    otter = join(mirrored(solid(ellipse(22, -20, 8), "#9A6440", outline=3.5, shade=0)),
                 solid(ellipse(0, 0, 30, 25), "#B47B50", fill(ellipse(0, 11, 19, 13), CREAM), shade=4),
                 mirrored(fill(ellipse(13, -4, 3.6), INK)), fill(ellipse(0, 5, 5.5, 4), INK))
    return join(at(-34, 0, frond("#8CC63F"), turn=-16, scale=0.85), at(36, 0, frond("#2E9E6A"), turn=16, scale=0.9),
                frond(LEAF), at(4, -16, otter))


def clam():
    lid = "M-20 -26C-104 -60 -84 -112 -54 -116Q-44 -146 -18 -138Q0 -156 18 -138Q44 -146 54 -116C84 -112 104 -60 20 -26Z"
    ribs = "".join(f"M0 -20L{x} {y}" for x, y in ((-54, -116), (-18, -138), (18, -138), (54, -116)))
    return join(solid(lid, "#FFB3C7", line(ribs, "#E07A9E", 4)),
                solid("M-78 -34Q0 -58 78 -34Q64 6 0 6T-78 -34Z", "#F58FB0"),
                fill(ellipse(0, -32, 58, 11), "#FFE3EA"), solid(ellipse(0, -54, 28), "#F4FAFF"), glint(-10, -65),
                twinkle(36, -86, 14))


def lighthouse():
    stripes = (fill(polygon((-50, y), (50, y - 14), (50, y + 10), (-50, y + 24)), RED) for y in (-86, -38))
    return join(glow(0, -128, 74, "#FFF3A0"), solid("M-36 0L-22 -108H22L36 0Z", WHITE, *stripes),
                solid(box(0, -126, 34, 32, 4), GOLD, shade=3), solid(box(0, -108, 64, 12, 5), "#5A6A9A", shade=2),
                solid("M-28 -140L0 -168L28 -140Z", RED, shade=3), fill("M-9 0V-16a9 9 0 0 1 18 0V0Z", INK))


def wreck():
    hull = "M-74 6L-60 -40L-44 -30L-36 -48L40 -52Q66 -56 88 -78Q84 -14 44 6Z"
    return join(tube("M-6 -44L-26 -160", "#8A5230", 9),
                solid("M-64 -128L22 -146Q36 -112 28 -82L12 -94L2 -76L-14 -90L-30 -70L-50 -78Q-50 -104 -64 -128Z",
                      "#E8DCC4", fill(ellipse(-12, -114, 9), INK, 0.7), shade=4),
                solid(hull, "#A5673F", line("M-70 -16H80M-60 -34H80", "#6E4029", 3)),
                (fill(ellipse(x, -25, 8), "#2F4A63", outline=3.5) for x in (-14, 16, 46)))


def diving_whale():
    tail = "M-10 0Q-6 -30 -12 -46Q-52 -48 -58 -88Q-22 -88 0 -68Q22 -88 58 -88Q52 -48 12 -46Q10 -30 16 0Z"
    return at(0, 0, solid(tail, "#5A7FD6"), line("M-20 2Q2 10 26 2", WHITE, 6), turn=8)


def blue_hole():
    rings = ((74, "#5FDDE0"), (56, "#2C8BE8"), (38, "#1C4FB0"), (20, "#142A70"))
    return join(solid(ellipse(0, -34, 88, 50), "#F7DFA0"), (fill(ellipse(0, -34, r, r * 0.54), c) for r, c in rings),
                at(0, -36, diving_whale(), scale=1.15))


def cherry_tree():
    crown = ((-46, -92, 34), (44, -96, 36), (0, -122, 42))
    return join(tube("M0 0Q-8 -40 0 -80M-3 -40L-36 -80M-2 -52L34 -84", "#8A5230", 15),
                (at(x, y, solid(rosette(r, 8), "#FFB7D5"), (at(*polar(r * 0.5, a), fill(rosette(5, 5), WHITE))
                                                           for a in (20, 150, 270))) for x, y, r in crown))


def penguin():
    return join(mirrored(fill(ellipse(11, 0, 10, 5), "#FFA53A", outline=3)),
                solid(ellipse(0, -30, 25, 31), "#47507E", fill(ellipse(0, -20, 17, 21), WHITE),
                      mirrored(fill(ellipse(8, -40, 9), WHITE)), outline=4, shade=3),
                mirrored(fill(ellipse(8, -41, 2.8), INK)), fill("M-6 -35H6L0 -27Z", "#FFA53A", outline=2))


def iceberg():
    return join(solid("M-84 0L-62 -76L-40 -66L-8 -160L26 -104L44 -116L84 0Z", "#F0FBFF",
                      fill("M-8 -160L4 -70L-14 0H90L44 -116L26 -104Z", "#A9DDF7"),
                      fill("M-62 -76L-50 0H-28L-40 -66Z", "#C8EBFB")), at(36, 6, penguin(), scale=1.1))


def storm():
    return join(solid("M-64 0L-44 -44L-24 -30L-4 -52L26 -26L44 -40L66 0Z", "#6D6A94"), glow(0, -76, 62, "#FFF3A0"),
                solid("M-8 -116H26L8 -80H30L-16 -22L-4 -64H-26Z", GOLD, shade=3),
                at(0, -122, cloud("#8D90BC"), scale=1.4))


def idol():
    head = "M-52 -22V-104L-46 -150L-16 -122H16L46 -150L52 -104V-22Z"
    return join(solid(head, "#5FCFA5", fill("M-52 -104Q-30 -84 -22 -122H-52Z", "#2E9E6A"),
                      line("M30 -122L22 -106L32 -98", INK, 2.5)),
                mirrored(fill(ellipse(23, -78, 12, 9), GOLD, outline=3.5), line("M23 -84V-72M36 -54H50", INK, 3.5)),
                line("M-14 -48Q-7 -40 0 -54Q7 -40 14 -48", INK, 4), solid(box(0, -12, 144, 26, 6), "#B4C4B0", shade=4))


def volcano():
    lava = "M-40 -116H40L44 -76Q32 -62 24 -80Q18 -40 4 -52Q-2 -90 -14 -74Q-30 -50 -44 -80Z"
    return join(at(22, -146, cloud("#E6DCE6"), scale=0.7), glow(0, -108, 60, "#FFB040"),
                solid("M-88 0Q-46 -44 -30 -106H30Q46 -44 88 0Z", "#7A5566", fill(lava, "#FF7A2E")),
                fill(ellipse(0, -106, 30, 9), GOLD, outline=4),
                (fill(ellipse(x, y, 6), "#FF9A2E", outline=3) for x, y in ((-38, -134), (-56, -112), (54, -116))))


def jellyfish():
    bell = "M-58 -88C-62 -172 62 -172 58 -88Q44 -72 29 -84Q14 -70 0 -84Q-14 -70 -29 -84Q-44 -72 -58 -88Z"
    return join(glow(0, -100, 92, "#FFC8FF"), (tube(f"M{x} -84q-14 20 0 38t0 36", "#9FEFFF", 7, 3.5)
                                               for x in (-36, -12, 12, 36)),
                solid(bell, "#FF9FE0"), mirrored(fill(ellipse(20, -110, 5), INK)),
                line("M-7 -103Q0 -96 7 -103", INK, 3), glint(-28, -134, 10))


def pyramid():
    courses = line("".join(f"M-90 {y}H90" for y in (-28, -56, -84)), "#C98A2E", 3)
    return join(solid("M-90 0L0 -142L90 0Z", "#FFD467", courses, fill("M0 -142L26 0H90Z", "#C9772E", 0.45),
                      fill("M0 -142L-24 -106H24Z", "#FFF6B0")),
                fill("M-32 0V-34L-28 -46L-20 -38H-12L-4 -46L0 -34V0Z", INK), twinkle(6, -144, 20))


def ghost_tree():
    return join(tube("M-14 0Q0 -50 -18 -92L-48 -128M-18 -92L-6 -152M-10 -66Q20 -130 56 -122M-32 -110L-62 -104",
                     "#6B5A73", 13), glow(52, -80, 52, "#C8FFB0"), line("M52 -120V-100", INK, 3),
                solid(box(52, -80, 30, 38, 11), "#DFFFA8", outline=4, shade=3),
                mirrored(line("M12 -14H72M30 -34H84", WHITE, 11, 0.6)))


def crystal(color):
    return solid("M-14 0L-26 -104L0 -150L26 -104L14 0Z", color, fill("M0 -150L-26 -104L-14 0H-2L-6 -100Z", WHITE, 0.45),
                 line("M-26 -104L-6 -100L26 -104", WHITE, 2.5, 0.8), shade=4)


def crystals():
    return join(at(-16, 0, crystal("#6FDDF0"), turn=-32, scale=0.78), at(16, 0, crystal("#FF9FD8"), turn=30, scale=0.7),
                at(0, 0, crystal("#B07FF5"), scale=1.1), solid("M-50 6L-34 -18L0 -10L30 -20L52 6Z", STONE, shade=4),
                twinkle(44, -128, 14))


def fir():
    return join(solid(box(0, -8, 14, 20), "#8A5230", outline=4, shade=0), (
        solid(f"M{-w} {y}L0 {y - 52}L{w} {y}Q0 {y + 10} {-w} {y}Z", "#2F9E8A", fill(ellipse(0, y - 46, 40, 22), WHITE),
              outline=4, shade=4) for w, y in ((38, -16), (30, -44), (22, -70))))


def igloo():
    blocks = line("M-60 -24Q0 -12 60 -24M-50 -48Q0 -38 50 -48M-30 -44V-20M10 -42V-64M34 -44V-20", "#9CC8E8", 3)
    return join(line("M-84 -112C-40 -176 10 -84 84 -150", "#7CFFC0", 26, 0.6),
                line("M-78 -136C-36 -190 14 -110 76 -168", "#E09BFF", 13, 0.6), at(50, -8, fir()),
                at(-18, 0, solid("M-62 0C-62 -92 62 -92 62 0Z", "#F4FAFF", blocks),
                   fill("M-18 0V-14a18 18 0 0 1 36 0V0Z", "#FFC04A", outline=4)))


def roof(width, color):
    w = width / 2
    tiles = line("".join(f"M{x * w * 0.12} -36L{x * w * 0.24} 4" for x in range(-3, 4)), darker(color), 2.5)
    return solid(f"M{-w} -16Q{-w * 0.55} -8 {-w * 0.4} -34H{w * 0.4}Q{w * 0.55} -8 {w} -16Q{w * 0.9} 4 {w * 0.6} 2"
                 f"H{-w * 0.6}Q{-w * 0.9} 4 {-w} -16Z", color, tiles, shade=3)


def palace():
    return join(solid(box(0, -30, 112, 60), RED, line("M-38 -60V0M38 -60V0", GOLD, 6)),
                fill("M-18 0V-24a18 18 0 0 1 36 0V0Z", GOLD, outline=4), solid(box(0, -100, 62, 40), RED),
                at(0, -56, roof(176, TEAL)), at(0, -112, roof(124, TEAL)),
                solid(ellipse(0, -156, 12), "#FFF6D8", outline=4, shade=3))


def lurker():
    teeth = "M-44 -38L-34 -20L-24 -34L-12 -14L0 -32L12 -14L24 -34L34 -20L44 -38"
    return join(tube("M0 -96Q4 -166 50 -146", "#5D5A9A", 6, 3.5), glow(56, -132, 54, "#A8FFF0"),
                solid(ellipse(56, -132, 13), "#D8FFF6", outline=4, shade=2),
                solid("M-74 0C-84 -136 84 -136 74 0Z", "#514C8C"),
                fill("M-48 -40Q0 -28 48 -40Q40 -4 0 -4T-48 -40Z", INK),
                fill(teeth + "Q0 -28 -44 -38Z", WHITE),
                mirrored(fill(ellipse(27, -66, 13), "#FFF08A", outline=3.5), fill(ellipse(25, -65, 4, 8), INK)))


def moon():
    return join(glow(0, -88, 96, "#FFF3C0"), solid("M22 -160A74 74 0 1 0 66 -46A62 62 0 0 1 22 -160Z", "#FFE27A"),
                line("M-52 -84q8 8 16 0", INK, 3.5), fill(ellipse(-40, -64, 8, 5), "#FF9F8A"),
                line("M22 -160Q52 -150 52 -118", INK, 2.5),
                at(52, -100, solid(star(22, 11), "#FFF9E0", outline=4, shade=2)),
                at(0, -12, cloud("#E6DCFF")))
