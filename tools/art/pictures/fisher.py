"""The cat on deck, in the pieces that move, and its gear."""
from pen import *

GINGER, STRIPE, COAT, STRAW = "#FBA43C", "#D9682A", "#2F74D8", "#F8E2A4"


def head(eyes, mouth):
    face = "M-52 -6C-52 -56 52 -56 52 -6L60 6L51 10L55 20C36 50 -36 50 -55 20L-51 10L-60 6Z"
    return join(solid(face, GINGER, fill(ellipse(0, 26, 30, 20), CREAM),
                      mirrored(line("M42 -4h14M44 6h10", STRIPE, 4.5)),
                      shade=5),
                mirrored(eyes, fill(ellipse(35, 19, 8, 5), "#FF8A8A", 0.75), line("M46 20l22 -2M44 27l20 5", INK, 2)),
                mouth, fill("M-5 13H5L0 19Z", "#F0707A", outline=2))


def hat():
    ear = solid("M24 -8Q30 -48 54 -62Q68 -34 58 4Z", GINGER, fill("M36 -8Q40 -34 52 -44Q58 -26 52 -2Z", "#FF9FA8"),
                shade=3)
    return join(solid(ellipse(0, 4, 74, 38), STRAW, line(ellipse(0, 4, 62, 30), "#D8B468", 2, dash="6 7"), shade=5),
                mirrored(ear), solid(ellipse(0, 0, 38, 25), TEAL, outline=4, shade=3),
                solid(ellipse(0, -10, 35, 22), STRAW, line("M-16 -12Q0 -22 16 -12", "#D8B468", 3), outline=4, shade=3))


def rod():
    """It points left from the middle of its picture, where the paws hold it."""
    blank = "M22 0Q-110 8 -232 0"
    return join(line(blank, INK, 12), line(blank, "#2F4FA0", 6), line(blank, GOLD, 6, dash="5 46"),
                tube("M26 0H-24", "#B9793F", 10, 3.5), solid(ellipse(-34, -10, 12), STEEL, outline=3.5, shade=2),
                fill(ellipse(-34, -10, 4), RED),
                (solid(ellipse(x, 2, 13), CREAM, outline=4, shade=2) for x in (-12, 18)))


def bucket():
    catch = at(4, -8, solid("M0 22C-20 10 -14 -12 -4 -22L-18 -42L0 -35L16 -44L6 -22C18 -10 20 12 0 22Z", "#FF8A4A",
                            fill(box(0, -36, 60, 26), "#F0483C"), outline=3, shade=2), turn=20)
    return join(fill(ellipse(7, 9, 39), INK, 0.25), solid(ellipse(0, 0, 39), STEEL, shade=4),
                fill(ellipse(0, 0, 29), "#3F9AD8", outline=3), catch,
                clipped(ellipse(0, 0, 27.5), fill("M-30 6Q-14 -2 0 6T30 6V30H-30Z", "#6FC8F4"), glint(-10, 16, 5, 0)),
                tube("M-39 2C-36 52 36 52 39 2", "#8F98B8", 3, 2.5),
                mirrored(fill(ellipse(39, 0, 5), STEEL, outline=3)))


def bobber():
    return join(solid(ellipse(0, 0, 19), WHITE, fill("M-24 -24H24V-2Q0 8 -24 -2Z", "#F0483C", outline=2.5), outline=4,
                      shade=3),
                tube("M-1 -10L-5 -28", GOLD, 5, 3), glint(-9, -8, 4))


if __name__ == "__main__":
    watching = join(fill(ellipse(22, 4, 7.5, 9), INK), fill(ellipse(20, 0, 2.8), WHITE))
    save("fisher/head", 150, 110, head(watching, line("M-12 23q6 8 12 -3q6 11 12 3", INK, 2.8)))
    save("fisher/head-glad", 150, 110,
         head(line("M13 7q9 -13 18 0", INK, 4.5),
              fill("M-11 22Q0 18 11 22Q10 40 0 40T-11 22Z", "#E0506A", outline=2.8)))
    save("fisher/hat", 160, 136, hat())
    save("fisher/body", 150, 130, fill(ellipse(8, 12, 62, 50), INK, 0.25),
         solid(ellipse(0, 0, 60, 50), COAT, line("M-34 6Q0 44 34 6", GOLD, 7)))
    tail = "M0 0Q44 4 52 -26T66 -58"
    save("fisher/tail", 170, 150, tube(tail, GINGER, 19),
         f'<g stroke-linecap="butt">{line(tail, STRIPE, 19, dash="7 13")}</g>')
    save("fisher/rod", 480, 56, rod())
    save("fisher/bucket", 104, 112, bucket())
    save("fisher/bobber", 48, 72, bobber())
