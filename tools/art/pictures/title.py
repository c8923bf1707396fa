"""The title picture: lettering, sky, sea and the boat from the side."""
from pen import *

# Each character's strokes, in a box of about 300 by 280.
TIDE = ("M-138 -104L-114 -84", "M-148 -28L-122 -10", "M-142 116L-116 52", "M-74 -90H14", "M-30 -126V-46",
        "M-68 -46H8V36H-68Z", "M-68 -5H8", "M-78 80H12", "M-30 36V128", "M58 -108V50Q58 100 42 126",
        "M58 -108H138V104Q138 126 112 124", "M58 -40H138", "M58 28H138")
WHISKER = ("M-62 -116Q-88 -76 -136 -56", "M-56 -36Q-88 8 -140 28", "M-50 48Q-82 102 -142 124", "M-12 -108H138",
           "M60 -108L50 -56", "M6 46V-56H120V46", "M63 -8V34Q58 100 -14 126", "M88 84L136 122")
SHIP = ("M-78 -112H78V-50H-78Z", "M-128 0H128", "M-58 0L-72 52H88Q88 126 50 126L8 124")


def character(strokes, width, *behind):
    """Fat round lettering. The ink is pooled, so that the counters stay dark and the strokes stay apart."""
    path = "".join(strokes)
    return join(at(4, 14, line(path, SHADOW, width + 66), opacity=0.25), line(path, WHITE, width + 62), *behind,
                at(0, 7, line(path, INK, width + 32)), line(path, INK, width + 32),
                at(0, 6, line(path, "#E9832B", width)), line(path, GOLD, width),
                at(-width * 0.12, -width * 0.2, line(path, "#FFF7B8", width * 0.3)))


def logo():
    ear = "M-96 -112L-90 -190L-22 -130Z"
    ears = join(mirrored(line(ear, WHITE, 42)),
                mirrored(solid(ear, "#F7A13C", fill("M-82 -130L-80 -166L-48 -136Z", "#FF9FA6"), outline=12, shade=0)))
    eyes = mirrored(fill(ellipse(-26, -79, 8, 9), WHITE))
    return join(at(-325, 30, character(TIDE, 24), turn=-6), at(335, 30, character(SHIP, 31, ears), eyes, turn=6),
                at(12, -2, character(WHISKER, 29)), twinkle(-190, -160, 26), twinkle(200, -170, 16),
                twinkle(490, -70, 20))


def swell(width, step, height, y=0):
    """A row of crests, left to right."""
    crest = f"q{step * 0.5} {height * 2} {step} 0"
    return f"M{-width / 2} {y}" + crest * round(width / step)


def wave(color, step):
    edge = swell(1440, step, 22, -90)
    body = edge + "V120H-720Z"
    ripples = (line(f"M{x} {-10 + x * 7 % 50}q18 12 36 0q18 12 36 0", WHITE, 5, 0.35) for x in range(-690, 700, 233))
    return join(fill(body, linear((0, lighter(color, 0.25)), (0.55, color), (1, color, 0))), ripples,
                line(edge, WHITE, 13, 0.9))


def cloud():
    shape = "M-150 56a46 46 0 0 1 -4 -92a62 62 0 0 1 104 -36a76 70 0 0 1 138 34a48 48 0 1 1 34 94Z"
    return join(fill(shape, WHITE), clipped(shape, fill(swell(420, 105, 12, 16) + "V80H-210Z", "#CDEBFA")))


def island():
    tower = "M-34 60L-22 -96H22L34 60Z"
    return join(
        solid("M-170 150Q-150 60 -60 44Q40 24 100 76Q160 90 176 150Z", "#F6DDA0",
              fill("M-180 104Q-120 120 -90 96Q-50 124 -10 98Q40 122 70 96Q110 108 130 80V0H-180Z", GREEN), outline=4),
        at(-20, 0, solid(tower, WHITE, (fill(box(0, y, 90, 28), "#F2664F") for y in (-58, 0)), outline=4),
           fill("M-10 60V38a10 10 0 0 1 20 0V60Z", INK), fill(ellipse(0, -116, 60), radial((0, GOLD), (1, GOLD, 0))),
           solid(box(0, -116, 34, 34, 5), "#FFF3A8", outline=4), solid(box(0, -97, 62, 11, 5), CORAL, outline=4),
           solid("M-28 -132L0 -162L28 -132Z", "#F2664F", outline=4, shade=3)))


def rigging():
    sail = "M-196 -400Q-10 -330 20 -60Q-90 -96 -196 -60Z"
    jib = "M-232 -350Q-350 -200 -372 -30Q-300 -62 -232 -50Z"
    stripes = (line(f"M-220 {y}q130 -34 270 10", "#F2664F", 34) for y in (-340, -118))
    return join(
        solid(jib, TEAL, outline=6, shade=12), solid(sail, CREAM, stripes, paw(-112, -232, TEAL, 2.3), outline=6),
        tube("M-214 170V-440", WOOD, 18, 6),
        solid("M-204 -452Q-160 -474 -110 -446L-74 -468V-416L-110 -436Q-160 -408 -204 -424Z", GOLD, outline=5.5),
        solid(ellipse(-214, -456, 15), GOLD, outline=5.5),
        tube("M200 150Q250 -150 392 -232", "#8A4B3A", 11, 5), line("M392 -232Q412 -190 402 -140", WHITE, 4))


def hull():
    shape = "M-392 -78Q-200 -22 60 -30Q260 -36 396 -112Q372 110 230 140H-280Q-380 80 -392 -78Z"
    sheer = "M-396 -78Q-200 -22 60 -30Q260 -36 400 -112"
    ring = ellipse(0, 0, 58) + ellipse(0, 0, 28)
    bands = (at(0, 0, fill(box(0, 0, 34, 130), "#F2664F"), turn=turn) for turn in (45, -45))
    return join(
        solid(shape, "#FFF8E8", at(0, 132, line(sheer, TEAL, 34)), at(0, 186, line(sheer, "#D8493F", 72)), outline=7,
              shade=12),
        tube(sheer, WOOD, 26, 6),
        (at(x, y, solid(ellipse(0, 0, 27), GOLD, outline=5, shade=3), solid(ellipse(0, 0, 16), "#7FD8F0", outline=4),
            glint(-4, -5, 6)) for x, y in ((-70, 32), (30, 32), (130, 26))),
        at(-250, 20, solid(ring, WHITE, bands, outline=5.5, shade=4)),
        fill(ellipse(286, -14, 10, 14), INK), fill(ellipse(283, -19, 4), WHITE),
        (line(f"M262 {22 + i * 7}l-62 {i * 20 - 2}", INK, 5) for i in (-1, 0, 1)))


def depths():
    def weed(x, height, lean):
        return line(f"M{x} 450q{lean} {-height / 4} 0 {-height / 2}t0 {-height / 2}", "#0C5C94", 26)

    shafts = (fill(polygon((x, -450), (x + 90, -450), (x + 330, 420), (x + 140, 420)),
                   linear((0, WHITE, 0.16), (1, WHITE, 0))) for x in (-560, -300, -40, 220))
    return join(fill(box(0, 0, 1100, 900), linear((0, "#25B4C4"), (0.45, "#1690BC"), (1, "#0F64A4"))), shafts,
                (weed(x, 150 + x * 13 % 170, 40 - x % 3 * 40) for x in (-510, -455, -400, -320, 350, 415, 470, 520)),
                fill("M-550 450V380Q-380 330 -200 400T200 396T550 370V450Z", "#0A4E88"))


if __name__ == "__main__":
    save("title/logo", 1080, 460, at(0, 10, logo()))
    save("title/sky", 270, 300, fill(box(0, 0, 280, 310), linear((0, "#3FA9F0"), (0.55, "#9BE2F7"), (0.9, "#FFF2CC"))))
    save("title/cloud", 420, 240, at(10, 24, cloud()))
    save("title/island", 380, 340, island())
    save("title/rigging", 880, 980, rigging())
    save("title/hull", 880, 320, hull())
    save("title/depths", 1080, 900, depths())
    save("title/far-wave", 1440, 240, wave("#5AD3D4", 120))
    save("title/near-wave", 1440, 240, wave("#25B9C6", 180))
