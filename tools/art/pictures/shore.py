"""Small things that lie about on islands and decks, seen from above."""
from landmarks import LEAF, STONE, glow
from pen import *
from water import rosette, rounded, spiral


def rock(color=STONE):
    corners = [(-40, -22), (-8, -44), (34, -30), (44, 14), (14, 40), (-34, 28)]
    return solid(rounded(corners, 7), color, at(-5, -7, fill(polygon(*corners), lighter(color, 0.4)), scale=0.6))


def rocks(color=STONE):
    return join(at(14, -8, rock(color)), at(-32, 22, rock(color), scale=0.6, turn=20))


def palm_top(color=LEAF):
    def frond(shade):
        return solid("M0 0L-22 -36L-13 -40L-26 -66L-14 -68L-16 -92L2 -126L16 -90L12 -70L26 -66L14 -42L22 -36Z", shade,
                     line("M0 0V-112", lighter(shade, 0.4), 3), outline=4, shade=4, rim=0)
    return join((at(0, 0, frond(darker(color, 0.18)), turn=i * 72 + 36) for i in range(5)),
                (at(0, 0, frond(color), turn=i * 72, scale=0.88) for i in range(5)),
                (solid(ellipse(*polar(12, i * 120), 12), "#9A5A34", outline=3.5, shade=3) for i in range(3)))


def bush(color, berry=WHITE):
    return join(solid(rosette(44, 9), color), at(-4, -5, fill(rosette(24, 7), lighter(color, 0.25))),
                (fill(ellipse(*polar(27, turn), 5), berry, outline=2) for turn in (30, 160, 270)))


def flower(color=WHITE):
    return join(fill(rosette(9, 5), color, outline=3), fill(ellipse(0, 0, 4), GOLD))


def starfish(color="#FF7F73"):
    arms = rounded([polar(12 if i % 2 else 30, i * 36) for i in range(10)], 6)
    return solid(arms, color, (fill(ellipse(*polar(11, i * 72), 2), WHITE) for i in range(5)), outline=3.5, shade=3)


def scallop(color="#FFC4D2"):
    return solid("M-7 22L-6 15C-36 0 -28 -24 0 -24S36 0 6 15L7 22Z", color,
                 line("M0 16L-16 -18M0 16V-22M0 16L16 -18", darker(color), 2.5), outline=3.5, shade=3)


def crab():
    return join(mirrored(line("M14 4l16 4M13 10l13 10M12 -6L24 -16M6 -10V-18", INK, 3.5),
                         solid("M24 -14C10 -22 18 -36 24 -36L26 -26L34 -32C40 -22 32 -14 24 -14Z", "#F0564C", outline=3,
                               shade=0, rim=0)),
                solid(ellipse(0, 2, 19, 14), "#F0564C", outline=3.5, shade=3),
                mirrored(fill(ellipse(7, -17, 5.5), WHITE, outline=2.5), fill(ellipse(7, -17, 2.4), INK)))


def turtle():
    limbs = ((0, -32, 10), (-25, -14, 9), (25, -14, 9), (-19, 22, 7), (19, 22, 7))
    return join((fill(ellipse(*limb), "#A8DB7A", outline=3.5) for limb in limbs),
                solid(ellipse(0, 2, 24, 27), "#5C9E54", line(star(13, 11, 3), "#2F6B44", 3), outline=4, shade=4))


def pier(color="#E2A566", planks=7):
    return join(at(14, 22, fill(box(0, 0, planks * 27, 92, 8), SHADOW, 0.2)),
                (solid(ellipse(x, y, 13), darker(color, 0.35), outline=4, shade=0)
                 for x in (-planks * 10, planks * 4) for y in (-48, 48)),
                (solid(box((i - planks / 2 + 0.5) * 27, i % 2 * 4 - 2, 26, 92, 4), color, outline=3.5, shade=3, rim=2)
                 for i in range(planks)))


def bridge(color):
    return join(fill(box(8, 22, 140, 56, 8), SHADOW, 0.2),
                solid("M-70 -22Q0 -50 70 -22V28Q0 0 -70 28Z", "#E2A566",
                      line("".join(f"M{x} -50V30" for x in range(-50, 51, 20)), "#A5673F", 2.5), outline=4, shade=3),
                (tube(f"M-70 {y}Q0 {y - 30} 70 {y}", color, 7, 3) for y in (-26, 24)))


def rowboat(color):
    hull = "M0 -62Q34 -30 26 48H-26Q-34 -30 0 -62Z"
    return join(line(hull, WHITE, 20, 0.85), solid(hull, color, outline=4, shade=3),
                at(0, 2, fill(hull, darker(color, 0.4)), scale=0.72), tube("M-22 -8H22M-22 24H22", "#E2A566", 7, 2.5))


def hut(color):
    return join(solid(box(0, -28, 84, 56, 4), CREAM, outline=4, shade=4),
                fill("M-26 0V-22a10 10 0 0 1 20 0V0Z", WOOD, outline=3), fill(box(18, -26, 18, 18, 3), GOLD, outline=3),
                solid("M-56 -48L-34 -94H34L56 -48Z", color, line("M-50 -70H50", darker(color), 3), outline=4, shade=4))


def reeds():
    return join(at(0, 20, tube("M0 0V-50", "#8FA868", 3, 2.5), tube("M0 -44V-64", "#8A5230", 9, 3), turn=turn)
                for turn in (-22, 20, 0))


def barrel():
    return solid(ellipse(0, 0, 25), "#B9793F", line("M-9 -24V24M8 -24V24", "#7C4A2B", 2.5),
                 line(ellipse(0, 0, 19), STEEL, 4), outline=4, shade=3)


def crate(color="#D9985A"):
    return solid(box(0, 0, 54, 54, 5), color, line(box(0, 0, 36, 36) + "M-18 18L18 -18", darker(color, 0.45), 3.5),
                 outline=4, shade=3)


def treasure():
    return join(solid(box(0, 0, 66, 48, 8), "#A5573A", line("M-20 -24V24M20 -24V24", GOLD, 8),
                      line("M-33 2H33", INK, 3),
                      outline=4, shade=4), fill(box(0, 4, 12, 15, 3), GOLD, outline=3))


def mushroom(color):
    return join(glow(0, -14, 50, color), solid(box(0, 6, 14, 28, 6), CREAM, outline=3.5, shade=2),
                solid("M-28 -2C-28 -40 28 -40 28 -2Q0 6 -28 -2Z", color,
                      fill(ellipse(-10, -16, 5) + ellipse(11, -12, 4), WHITE), outline=3.5, shade=3))


def cactus():
    return join(tube("M0 24V-36M0 4H-20V-16M0 -6H20V-26", "#5DB85C", 14, 4), at(0, -44, flower("#FF8FB0"), scale=0.8))


def lantern(color=RED):
    return join(glow(0, 0, 44, "#FFD870"), solid(ellipse(0, 0, 20), color, line(ellipse(0, 0, 10, 20), GOLD, 2),
                                                 outline=3.5, shade=3), fill(ellipse(0, 0, 6), GOLD, outline=2.5))


def pool(color):
    return join(fill(smooth((-44, -8), (-10, -30), (40, -18), (36, 20), (-16, 28)), color, outline=4),
                fill(ellipse(-4, -2, 22, 11), lighter(color, 0.5)))


def pillar(color="#C9D8C4"):
    return join(solid("M-18 30V-30L-4 -22L6 -40L18 -28V30Z", color, line("M-6 -20V30M7 -24V30", darker(color), 2.5),
                      outline=4, shade=3), solid(box(0, 34, 52, 14, 3), color, outline=4, shade=2))


def fishbone():
    return join(tube("M-14 0H26M-2 -13V13M12 -10V10M26 0l9 -9M26 0l9 9", CREAM, 4, 2.5),
                fill("M-14 -15Q-40 -8 -40 0T-14 15Z", CREAM, outline=3), fill(ellipse(-24, -3, 2.6), INK))


def parasol(color):
    panels = (fill(polygon((0, 0), polar(80, i * 90), polar(80, i * 90 + 45)), color) for i in range(4))
    return join(solid(polygon(*(polar(56, i * 45) for i in range(8))), CREAM, *panels, shade=4),
                fill(ellipse(0, 0, 6), GOLD, outline=3))


def lifebuoy():
    bands = (fill(polygon((0, 0), polar(60, i * 90), polar(60, i * 90 + 45)), "#F0564C") for i in range(4))
    return solid(ellipse(0, 0, 30) + ellipse(0, 0, 13), WHITE, *bands, outline=4, shade=3, rim=0)


def rope():
    return tube(spiral(19, 2.2) + "q4 20 -12 30", "#F3DCA8", 3.5, 2)


def sleeping_cat(coat=WHITE, patch="#F59A3C"):
    return join(solid(ellipse(6, 0, 40, 32), coat, fill(ellipse(22, -20, 24, 18), patch), outline=4, shade=4),
                tube("M40 6Q36 36 2 32", "#54485A", 11, 3.5),
                at(-14, 4, mirrored(fill("M6 -16L21 -29L23 -6Z", patch, outline=3.5)),
                   solid(ellipse(0, 0, 25, 20), coat, outline=4, shade=2),
                   mirrored(line("M6 0q5 5 10 0", INK, 2.5)), fill(ellipse(0, 6, 2.6, 2), "#F07A8A"), turn=-12))
