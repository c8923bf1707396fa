"""The harbour shop: its awning, walls, keeper and jetty."""
from feline import *

STRIPE = "#F2664F"
PLANK = "#E0A263"


def sprat(x, y, color, scale=1, turn=0):
    return at(x, y, trinket("M-20 0L-40 -15Q-34 0 -40 15Z", darker(color, 0.15)),
              trinket("M-26 0C-10 -22 22 -20 36 0C22 20 -10 22 -26 0Z", color,
                      dots(WHITE, (6, 14, 28, 9), opacity=0.6)),
              dots(INK, (21, -3, 3.2)), scale=scale, turn=turn)


def wall():
    boards = (fill(box(x, 0, 36, 480), "#7FD0C6" if x % 72 else "#74C8C0") + line(f"M{x + 18} -240V240", "#4FA9A8", 1.2)
              for x in range(-144, 145, 36))
    save("shop/wall", 270, 480, boards, fill(box(0, 0, 270, 480),
                                             linear((0, SHADOW, 0.3), (0.3, SHADOW, 0), (1, SHADOW, 0.2))))


def awning():
    def flap(x):
        return f"M{x - 60} -190H{x + 60}V92A60 52 0 0 1 {x - 60} 92Z"

    stripes = range(-480, 481, 120)
    save("shop/awning", 1080, 340, at(0, 20, (fill(flap(x), SHADOW) for x in stripes), opacity=0.22),
         (solid(flap(x), CREAM if x % 240 else STRIPE, fill(box(x, 120, 130, 76), INK, 0.08),
                line(f"M{x - 60} 82h120", INK, 3, 0.35, dash="10 9"), outline=6, shade=9) for x in stripes))


def jar(x, y, color, height=84):
    return at(x, y, solid(box(0, -height / 2, 66, height, 18), "#DDF6F4",
                          fill(box(0, -height * 0.3, 70, height * 0.7), color),
                          shine(f"M-20 {-height + 20}v22"), shade=4),
              trinket(box(0, -height - 4, 52, 16, 6), WOOD),
              fill(box(0, -height * 0.38, 34, 26, 6), CREAM, outline=2.5),
              paw(0, -height * 0.38, CORAL, 0.42))


def alcove():
    garland = (line(f"M{x} -150v{44 + x % 3 * 12}") + sprat(x, -76 + x % 3 * 12, color, 0.95, -90)
               for x, color in ((-500, "#8FC3F0"), (-451, "#FFB36B")))
    save("shop/alcove", 1080, 400, fill(ellipse(-250, 30, 260, 200), radial((0, CREAM, 0.7), (1, CREAM, 0))), garland)


def shopkeeper():
    fur = "#FFFBF4"
    scarf = join(solid("M-56 -24C-52 -66 52 -66 56 -24Q0 -44 -56 -24Z", "#3F6FC4",
                       dots(WHITE, (-30, -42, 4), (-8, -50, 4), (14, -44, 4), (34, -40, 4)), shade=4),
                 blossom(44, -44, 20))
    apron = shirt(STRIPE, fill(box(0, 110, 84, 70, 14), CREAM, outline=3.5))
    bell = line("M-34 56Q0 74 34 56", RED, 8) + bead(0, 72, 11, GOLD)
    beckoning = join(tube("M56 88Q92 78 88 30", fur, 27), at(88, 20, solid(ellipse(0, 0, 21, 22), fur, shade=3),
                                                            paw(0, 2, "#FF9FA6", 0.72)))
    cat = Cat(fur, JOWLY, ears("#E9B067", 10), dots("#E9B067", (-56, -14, 32, 30)),
              happy_eyes() + laugh(1.1) + whiskers(),
              scarf, apron, bell + beckoning)
    save("shop/shopkeeper", 340, 340, at(-8, -24, cat.bust(), scale=1.5))


def counter():
    panels = line("".join(f"M{x} 20V130" for x in range(-450, 451, 100)), darker(WOOD), 3, 0.6)
    basket = at(400, -24, sprat(-26, -40, "#8FC3F0", 1, -60), sprat(26, -40, "#FF9FA6", 1, -112),
                sprat(0, -46, GOLD, 1, -88),
                solid("M-62 -30H62L50 22H-50Z", PLANK,
                      line("M-60 -12H60M-60 6H60M-30 -30V22M0 -30V22M30 -30V22", WOOD)))
    save("shop/counter", 1080, 260, solid(box(0, 66, 990, 116, 18), WOOD, panels, outline=6),
         solid(box(0, 10, 1040, 36, 16), PLANK, outline=6, shade=5),
         jar(-460, -8, "#FFB36B", 74), jar(220, -8, "#FF9FA6", 60), jar(296, -8, GREEN, 76), at(0, -6, basket),
         solid(box(0, 76, 430, 80, 26), "#2F6F8E", outline=5, shade=5), mirrored(paw(180, 78, GOLD, 0.8, 15)))


def shelf():
    bracket = solid("M340 -4H400Q396 24 340 28Z", darker(WOOD, 0.15), shade=3)
    save("shop/shelf", 1020, 64, fill(box(0, 8, 980, 26, 12), SHADOW, 0.18), mirrored(bracket),
         solid(box(0, -14, 1008, 30, 12), PLANK, line("M-420 -14h150M90 -12h220", WOOD, 2.5), outline=5, shade=5))


def jetty():
    boards = (solid(box(x, 50, 120, 170, 10), PLANK if x % 240 else mix(PLANK, WOOD, 0.35),
                    dots(darker(WOOD), (x - 36, -10, 4), (x + 36, -10, 4)), line(f"M{x - 12} 20v50", WOOD, 2.5),
                    shade=5)
              for x in range(-480, 481, 120))
    coil = at(-220, 48, (tube(ellipse(0, -turn * 13, 62 - turn * 7, 22), "#F3D9A4", 11, 3.5) for turn in range(3)))
    napper = at(-400, 34, tube("M50 34Q104 36 92 -2", "#FFA43D", 16),
                solid(ellipse(12, 14, 70, 42), "#FFA43D", line("M20 -30v22M42 -26v20M62 -16v18", "#DB6A22", 7)),
                at(-36, 14, Cat("#FFA43D", ROUND, ears("#FFA43D", 16), muzzle() + tabby("#DB6A22"),
                                closed_eyes() + smile()).head(), scale=0.66, turn=-10))
    save("shop/jetty", 1080, 250, fill(box(0, -40, 1080, 22), SHADOW, 0.2), boards, coil, napper,
         sprat(-40, 56, "#8FC3F0", 1.2, 12))


def balloon():
    save("shop/balloon", 560, 170, solid("M-200 -76H232Q272 -76 272 -36V32Q272 72 232 72H-200Q-236 72 -240 40L-274 34"
                                         "L-240 4V-36Q-240 -76 -200 -76Z", "#FFFBEE", outline=5.5, shade=4))


def cats_in_box():
    def kitten(x, y, fur, marks, face, turn):
        return at(x, y, Cat(fur, ROUND, ears(fur), marks, face + whiskers()).head(), scale=0.66, turn=turn)

    carton = "#E3B073"
    save("shop/cats-in-box", 290, 220, kitten(0, -42, "#A9B3C9", blaze(), open_eyes(GOLD) + gasp(), 0),
         kitten(-58, 0, "#FFA43D", muzzle() + tabby("#DB6A22"), happy_eyes() + laugh(), -12),
         kitten(58, 0, "#FFFBF4", dots("#5B4A55", (58, -36, 36, 28)), open_eyes(TEAL) + blep(), 12),
         solid(box(0, 62, 200, 68, 6), carton), mirrored(trinket("M100 28L132 52L122 70L100 54Z", lighter(carton))),
         line("M-11 54C-11 40 12 40 12 54C12 62 0 62 0 72M0 85v0.1", CORAL, 7),
         at(-56, 30, forepaw(0, 0, MUZZLE), scale=0.7), at(56, 30, forepaw(0, 0, WHITE), scale=0.7))


def no_signal():
    bars = (fill(box(-110 + i * 36, 20, 37, 190), color) for i, color in
            enumerate((CREAM, GOLD, "#7FD0C6", GREEN, "#FF9FA6", "#8FC3F0")))
    save("shop/no-signal", 400, 400, tube("M-10 -96L-70 -164M10 -96L44 -140L84 -128", STEEL, 6),
         bead(-72, -166, 11, RED), bead(88, -126, 11, RED), mirrored(trinket("M80 130L104 172H124L120 130Z", WOOD)),
         solid(box(0, 20, 330, 240, 44), STRIPE, outline=6, shade=10),
         solid(box(-22, 20, 216, 176, 36), WHITE, bars, fill(box(0, 20, 300, 200), WHITE, 0.35), outline=5, shade=0),
         at(-22, 8, closed_eyes(), gasp(), whiskers(), scale=1.1), bead(124, -20, 17, CREAM), bead(124, 28, 17, CREAM),
         line("M108 70h32M108 86h32", INK, 4), line("M120 -170h30l-30 32h30M162 -130h18l-18 20h18", WHITE, 7))


if __name__ == "__main__":
    for picture in (wall, awning, alcove, shopkeeper, counter, shelf, jetty, balloon, cats_in_box, no_signal):
        picture()
