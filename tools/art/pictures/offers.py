"""The pictures on the cards of limited offers."""
from feline import *
from purse import gem
from shop import sprat

PINK = "#FF7E9D"
HOLLY = "#2F9A5E"


def kitten(x, y, fur, markings, face, scale=0.7, turn=0, hat=""):
    return at(x, y, Cat(fur, ROUND, ears(fur), markings, face + whiskers(), hat).head(), scale=scale, turn=turn)


def heart(x, y, size, color, *markings, turn=0):
    def point(px, py):
        return f"{px * size} {py * size}"

    shape = (f"M{point(0, -0.45)}C{point(0.35, -1.15)} {point(1.2, -0.8)} {point(1, -0.1)}"
             f"C{point(0.88, 0.35)} {point(0.3, 0.7)} {point(0, 0.92)}C{point(-0.3, 0.7)} {point(-0.88, 0.35)} "
             f"{point(-1, -0.1)}C{point(-1.2, -0.8)} {point(-0.35, -1.15)} {point(0, -0.45)}Z")
    return at(x, y, solid(shape, color, *markings, outline=5 if size > 40 else 3.5, shade=size / 14), turn=turn)


def bow(x, y, color, scale=1, turn=0):
    return at(x, y, mirrored(trinket("M0 0L30 44L12 40L6 54Z", darker(color, 0.12)),
                             trinket("M0 0C20 -40 62 -30 52 4C44 22 16 12 0 0Z", color)),
              bead(0, 0, 11, color), scale=scale, turn=turn)


def sprig(x, y, turn=0):
    leaf = scalloped((0, 0), (14, -16), (34, -18), (54, -4), (36, 12), (16, 14), bulge=-1)
    return at(x, y, at(0, 0, trinket(leaf, HOLLY), turn=-20), at(0, 0, trinket(leaf, HOLLY), turn=200),
              bead(-8, 2, 9, RED), bead(9, 3, 9, RED), bead(0, -10, 9, RED), turn=turn)


def knapsack():
    return join(tube("M70 0L122 -140", WOOD, 7), line("M122 -140Q150 -110 140 -70", CREAM, 3), bead(140, -62, 12, RED),
                mirrored(solid(box(98, 76, 44, 84, 18), darker(TEAL, 0.12))),
                kitten(-8, -58, "#FFA43D", muzzle() + tabby("#DB6A22"), open_eyes("#8FD65A") + laugh(), 0.88, -6),
                solid("M-88 -14H88Q106 70 92 122Q88 138 66 138H-66Q-88 138 -92 122Q-106 70 -88 -14Z", TEAL,
                      outline=5.5),
                solid(box(0, 88, 116, 72, 20), CREAM, line("M-58 72H58", INK, 3)), paw(0, 100, CORAL, 0.9),
                trinket(box(0, -6, 192, 30, 14), lighter(TEAL, 0.35), outline=5),
                forepaw(-50, -12, MUZZLE), forepaw(36, -12, MUZZLE), gem(-112, 120, 0.66, -18))


def lunchbox():
    rice = join(solid("M0 -70C30 -70 70 0 62 26Q0 44 -62 26C-70 0 -30 -70 0 -70Z", WHITE,
                      fill(box(0, 30, 48, 44, 6), "#33594A")), at(0, -20, happy_eyes(), smile(), scale=0.55))
    return join(at(10, -50, solid(box(0, 0, 240, 130, 34), darker(SCARLET, 0.1), paw(70, -20, CREAM, 1.1)), turn=7),
                tube("M96 20L140 -110M112 20L156 -96", "#F3D9A4", 5, 3),
                at(-62, 6, mirrored(trinket("M14 -62L46 -84L44 -30Z", WHITE)), rice),
                sprat(22, -14, "#FFB36B", 1.5, -76), gem(78, 8, 0.9, 16),
                solid("M-134 30H134L124 108Q120 130 96 130H-96Q-120 130 -124 108Z", SCARLET,
                      line("M-140 52H140", GOLD, 7), outline=5.5),
                blossom(-70, 92, 22), blossom(0, 92, 22, CREAM), blossom(70, 92, 22))


def suitcase():
    tan = "#D99557"
    return join(solid(box(0, -50, 250, 150, 26), tan, fill(box(0, -46, 216, 120, 16), "#FFE2AE", outline=3),
                      outline=5.5),
                kitten(-52, -14, "#A9B3C9", blaze(), wink(GOLD) + smile(), 0.74, -9),
                kitten(54, -14, "#FFFBF4", dots("#F59A3E", (-52, -20, 39, 34)), happy_eyes() + blep(), 0.74, 9),
                gem(-108, 22, 0.62, -25), gem(0, 22, 0.62, 0), gem(110, 22, 0.62, 25),
                solid(box(0, 80, 276, 104, 22), tan, mirrored(fill(box(88, 80, 26, 120), darker(tan, 0.35), outline=3)),
                      outline=5.5),
                mirrored(trinket(box(88, 58, 36, 26, 6), GOLD)), tube("M-30 52Q0 86 30 52", darker(tan, 0.4), 9),
                starlet(-40, 104, 17, TEAL, 3), sprat(34, 106, "#8FC3F0", 0.8, -8))


def clam():
    shell = "#FFC9DA"
    lid = scalloped((-70, 50), *((x, y + 10) for x, y in (polar(140, angle) for angle in range(-84, 85, 28))), (70, 50))
    gems = ((-36, -6), (36, -6), (0, 14), (-72, 30), (72, 30), (-34, 44), (34, 44))
    return join(solid(lid, shell, rays(0, 60, darker(shell), 22, 4), outline=5.5), glow(0, -10, 100, CREAM),
                (gem(x, y, 0.9, x * 0.4) for x, y in gems), crown(0, -42, 0.95, -5),
                solid(scalloped((-146, 48), (-90, 58), (-30, 62), (30, 62), (90, 58), (146, 48), bulge=1)[:-1]
                      + "Q120 136 0 138Q-120 136 -146 48Z", shell, rays(0, 190, darker(shell), 18, 4), outline=5.5),
                bead(-118, 124, 17), bead(124, 126, 13))


def valentine():
    return join(heart(0, 26, 128, darker(PINK, 0.25), turn=-8),
                heart(0, 6, 128, PINK, line("M-150 -60L150 70", CREAM, 26), turn=-8), bow(-52, -22, GOLD, 1.05, 14),
                paw(56, -34, CREAM, 1.3, 14), heart(124, -116, 24, RED, turn=20), heart(-126, 104, 20, CREAM, turn=-20))


def picnic():
    wicker = "#E7B06C"
    eggs = (at(x, y, solid(ellipse(0, 0, 31, 41), color, line("M-36 0" + "l9 -9l9 9" * 4, WHITE, 6), shade=5),
               turn=turn)
            for x, y, color, turn in ((-66, 6, PINK, -18), (68, 8, "#8FC3F0", 20), (-14, 4, GOLD, -4)))
    return join(tube("M-110 40C-120 -170 120 -170 110 40", wicker, 14),
                at(34, -20, solid(box(0, 0, 42, 130, 21), "#F0BE7A",
                line("M-12 -44l20 10M-12 -22l20 10", CREAM, 5)), turn=12), eggs,
                solid("M-128 34H128L104 122Q100 136 82 136H-82Q-100 136 -104 122Z", wicker,
                      line("M-130 68H130M-130 102H130" + "".join(f"M{x} 30V140" for x in range(-90, 91, 36)), WOOD, 4),
                      outline=5.5),
                solid("M-134 26H20L-48 104Z", WHITE,
                      line("M-140 46H20M-140 76H20M-88 20V110M-54 20V110M-20 20V110", SCARLET, 12,
                                                          0.55), shade=3), blossom(-84, -84, 28),
                blossom(-56, -108, 19, CREAM))


def stocking():
    return at(6, 4, tube("M56 -30V-112Q56 -136 78 -136Q98 -136 98 -114", WHITE, 13),
              line("M56 -30V-112Q56 -136 78 -136Q98 -136 98 -114", RED, 13, dash="1 26"),
              kitten(-4, -82, "#4F4863", blaze(), open_eyes(GOLD) + smile(), 0.72, -8),
              solid("M-52 -20H72V84C72 130 20 146 -60 144C-124 142 -130 76 -76 64Q-52 58 -52 36Z", RED,
                    dots(HOLLY, (-108, 108, 44), (76, 122, 40)), line("M-56 40" + "l11 -12l11 12" * 6, CREAM, 5),
                    outline=5.5),
              solid(box(10, -22, 156, 50, 24), WHITE), sprig(36, -18, 8), starlet(-6, 92, 20, GOLD), turn=6)


def sleigh():
    def parcel(x, y, width, height, color, turn):
        return at(x, y, solid(box(0, 0, width, height, 8), color, line(f"M0 {-height}V{height}", CREAM, 14)),
                  bow(0, -height / 2, CREAM, 0.55), turn=turn)

    return join(tube("M-70 96V128M50 96V128M-128 130H104Q150 128 146 88", GOLD, 9),
                parcel(-20, -54, 96, 120, TEAL, -5), parcel(58, -4, 80, 84, GOLD, 12), gem(-72, -8, 0.9, -20),
                solid("M-140 -36Q-100 -40 -96 0Q-90 34 -40 34H50Q92 34 100 2Q118 -14 134 4"
                      "Q130 104 50 104H-70Q-146 100 -140 -36Z",
                      HOLLY, line("M-122 -10Q-116 84 -64 86H50Q104 84 116 20", GOLD, 4), outline=5.5), sprig(-4, 62))


def pointing_paw():
    save("offers/pointing-paw", 220, 220, at(0, 0, tube("M0 0V84", "#FFA43D", 58),
                                             line("M-28 56h22M28 78h-22", "#DB6A22", 8),
                                             solid(ellipse(0, -26, 50, 48), MUZZLE), paw(0, -22, "#FF9FA6", 1.75),
                                             turn=-35))


def bunting():
    """A swag of flags, to hang over a card's picture."""
    def height(x):
        return 12 - 34 * (x / 170) ** 2

    flags = (at(x, height(x) - 14, trinket(polygon((-19, 0), (19, 0), (0, 34)), (GOLD, CREAM, SCARLET)[i % 3]),
                turn=-x / 8) for i, x in enumerate(range(-138, 139, 46)))
    save("offers/bunting", 360, 90, line("M-170 -36Q0 32 170 -36", INK, 3.5), flags)


for picture in (knapsack, lunchbox, suitcase, clam, valentine, picnic, stocking, sleigh):
    save(f"offers/{picture.__name__}", 330, 330, picture(), twinkle(-138, -118, 15))
pointing_paw()
bunting()
