"""Each seasonal event's icon, banner, ticket, basket and offer.."""
from dataclasses import replace

from anatomy import *
from cats import CREW
from fireworks import burst, panorama, rocket, squib, stars
from holiday_items import (ICE, SCARLET, candy_cane, coin, ice_lantern, mittens, rabbit, rabbit_lamp, red_packet,
                           sachet,
                           snowflake, swallow_kite, tassel)
from purse import gem

LEAF = "#4FB05C"
BAMBOO = "#E8BE72"
PASTRY = "#E59A42"


def banner(*scene, **more):
    """Its left half stays calm, for the words."""
    return panorama(880, 250, *scene, **more)


def voucher(color, emblem):
    shape = "M-76 -52H76q10 0 10 10V-14a14 14 0 0 0 0 28V42q0 10 -10 10H-76q-10 0 -10 -10V14a14 14 0 0 0 0 -28V-42" \
            "q0 -10 10 -10Z"
    return at(0, 0, solid(shape, color, line(box(0, 0, 128, 80, 10), lighter(color, 0.7), 3, dash="8 7")), emblem,
              turn=-14)


def hamper(glowing, *parts):
    return glow(0, -10, 180, glowing), parts, twinkle(-160, -100, 16), twinkle(164, -60, 13), twinkle(110, -160, 11)


def host(cat, left, right):
    """An offer's cat, behind two of the season's good things."""
    return (at(0, -34, CREW[cat].bust(), scale=1.05), at(-88, 84, left, turn=-12, scale=0.74),
            at(88, 84, right, turn=12, scale=0.74), gem(0, 122, 0.8, 0))


# The ice lantern fair

def snow_cat():
    snow = "#F6FBFF"
    return join(solid(ellipse(0, 50, 56, 42), snow), dots(INK, (0, 52, 4.5), (0, 70, 4.5)),
                mirrored(solid("M-52 -34L-50 -86L-12 -62Z", snow, fill("M-44 -46L-43 -72L-24 -60Z", ICE), shade=3)),
                trinket("M20 14L46 10L56 58L30 62Z", SCARLET, line("M26 46L56 42", WHITE, 5)),
                tube("M-42 10Q0 32 42 10", SCARLET, 16), solid(ellipse(0, -26, 58, 44), snow),
                mirrored(dots(PUPIL, (-22, -30, 6.5)), blush(-37, -14, 9)),
                fill("M-6 -22H6L0 -14Z", "#FF9238", outline=2.5),
                line("M-12 -9q6 7 12 -3q6 10 12 3", INK, 3))


def new_year():
    def spire(x, height, color):
        return at(x, 90, fill(f"M-26 0V{-height}h-10Q-8 {-height - 14} 0 "
                              f"{-height - 44}Q8 {-height - 14} 36 {-height}h-10V0Z",
                              linear((0, lighter(color, 0.6)), (1, color))),
                  (fill(box(0, y, 16, 22, 8), "#FFF2A8") for y in range(-height + 26, -10, 38)))

    skyline = [spire(*each) for each in ((50, 70, "#8FB4FF"), (112, 120, "#FF9FE0"), (176, 86, "#7FE8E0"),
                                         (400, 110, "#B9A0FF"))]
    flakes = [snowflake((i * 173) % 860 - 430, (i * 67) % 170 - 110, 7 + i % 3 * 4, "#CFE9FF") for i in range(16)]
    floe = solid("M200 84L230 66H390L410 88L380 112H220Z", "#E6F6FF", outline=4)
    sleigh = "M-150 -10C-110 -10 -110 40 -60 40H70C110 40 110 4 146 4C170 70 130 126 80 126" \
             "H-90C-140 126 -160 60 -150 -10Z"
    return dict(
        icon=snow_cat(),
        offer=host("lookout", mittens(), ice_lantern()),
        banner=banner("#1F2F7A", "#4F9BE0", "#2F6FB8", flakes, skyline,
                      afloat=(floe, at(296, -4, snow_cat(), scale=1.02))),
        ticket=voucher("#4FA6E8", snowflake(0, 0, 34)),
        basket=hamper("#E6F6FF", at(-96, -50, candy_cane(), turn=-24), at(92, -30, mittens(), turn=14, scale=0.85),
                      at(-4, -56, ice_lantern(), scale=1.25), tube("M-70 124V156M60 124V156", GOLD, 10),
                      tube("M-140 160H130C176 160 182 120 160 116", GOLD, 11),
                      solid(sleigh, "#4F9BE8", line(sleigh, "#E6F6FF", 24), snowflake(0, 84, 26),
                            snowflake(-84, 78, 15),
                            snowflake(84, 80, 15), outline=5.5)))


# The Spring Festival

def red_lantern():
    ribs = line(ellipse(0, -12, 46, 56) + ellipse(0, -12, 20, 56), "#FFB53C", 3)
    return join(tube("M0 -92V-70", GOLD, 4, 3), tassel(0, 50, SCARLET, 1.2), trinket(box(0, -68, 54, 16, 5), GOLD),
                trinket(box(0, 44, 54, 16, 5), GOLD), solid(ellipse(0, -12, 72, 54), SCARLET, ribs),
                at(0, -12, trinket(star(30, 30, 2), GOLD)), paw(0, -11, SCARLET, 0.7), glint(-42, -36, 10))


def ingot(x, y, scale=1, turn=0):
    return at(x, y, trinket(ellipse(0, -12, 22, 20), GOLD),
              trinket("M-44 -18Q0 8 44 -18Q38 24 0 24Q-38 24 -44 -18Z", "#F7C531"), scale=scale, turn=turn)


def spring_festival():
    garland = (line("M-440 -118Q-220 -84 0 -124", GOLD, 3),
               [at(x, y, red_lantern(), scale=0.26) for x, y in ((-400, -90), (-40, -94))])
    pot = "M-136 24H136C170 110 110 156 0 156C-110 156 -170 110 -136 24Z"
    return dict(
        icon=red_lantern(),
        offer=host("merchant", rocket(), red_packet()),
        banner=banner("#4A1650", "#D0484A", "#7A2150", stars(880, 220), garland, burst(112, -36, 76, GOLD, "#FF9238"),
                      burst(384, -62, 58, "#7FE8FF"), burst(196, 40, 40, "#FF9FE0"),
                      afloat=(at(290, 14, CREW["merchant"].bust(), scale=0.92),
                              at(398, 56, rocket(), turn=16, scale=0.6))),
        ticket=voucher(SCARLET, join(trinket(star(44, 44, 2), GOLD), paw(0, -1, SCARLET, 1.05, 180))),
        basket=hamper("#FFF2A8", at(-112, -46, squib(TEAL), turn=-26), at(-46, -70, rocket(), turn=-10, scale=1.15),
                      at(72, -56, red_packet(), turn=22, scale=1.05), gem(128, 0, 0.6, 20), ingot(-90, 4, 1, -10),
                      ingot(6, 0, 1.15), mirrored(trinket(box(-74, 158, 46, 30, 12), GOLD)),
                      solid(pot, SCARLET, line("M-150 150" + "a25 25 0 0 1 50 0" * 6, GOLD, 5), outline=5.5),
                      solid(box(0, 30, 304, 32, 16), GOLD, shade=4), coin(0, 92, 32)))


# The dragon boat race

def zongzi():
    shape = "M-12 -74Q0 -88 12 -74L80 48Q86 68 64 70H-64Q-86 68 -80 48Z"
    leaves = (fill("M90 -6L-60 80H100Z", darker(LEAF, 0.1), outline=3.5),
              fill("M-90 -12L70 80H-100Z", LEAF, outline=3.5),
              line("M-66 22L14 68M-72 40L-24 68M66 30L36 46", lighter(LEAF, 0.45), 3))
    return join(solid(shape, "#FFFBF0", leaves), tube("M-76 46Q0 62 76 46", SCARLET, 5, 3),
                mirrored(dots(PUPIL, (-15, -14, 5.5)), blush(-27, -2, 7)), line("M-7 -3q7 8 14 0", INK, 3))


def dragon_head():
    head = "M-24 70C-34 20 -30 -34 10 -40C30 -42 40 -30 46 -22H72Q84 -8 70 4H36L62 18Q56 34 22 28L26 70Z"
    return join(trinket(scalloped((-20, 50), (-44, 20), (-46, -14), (-24, -44), (10, -30), bulge=0.55), GOLD),
                tube("M0 -40L-18 -70M-10 -56L-30 -54", CREAM, 7, 3.5),
                solid(head, SCARLET, scales(-8, 14, 2, 3, GOLD, 11)), fangs((58, 5, 9)), eye(20, -18, 10),
                dots(INK, (68, -13, 2.6)))


def dragon_boat():
    hills = (fill(smooth((-480, 100), (-380, 10), (-300, 50), (-180, -10), (-60, 60), (60, -30), (170, 40), (300, -50),
                         (480, 100), (0, 160)), "#7CCB9A"), dots("#FFF6C8", (60, -76, 34)))
    paddlers = [at(x, 8, CREW[name].bust(), scale=0.5)
                for x, name in ((120, "rookie"), (200, "pirate"), (280, "captain"))]
    hull = solid("M40 20Q70 52 110 50H370V100H110Q50 90 40 20Z", SCARLET,
                 line("M60 58" + "a14 14 0 0 0 28 0" * 11, GOLD, 4))
    oars = [tube(f"M{x} 36l-30 70", BAMBOO, 7, 3) for x in (146, 226, 306)]
    weave = line("".join(f"M{x} 30V170" for x in range(-120, 140, 30)) + "M-160 76H160M-160 104H160M-160 132H160",
                 darker(BAMBOO, 0.3), 4)
    return dict(
        icon=zongzi(),
        offer=host("cook", zongzi(), sachet()),
        banner=banner("#5CC4D8", "#D6F5D8", "#2FA8A0", hills,
                      afloat=(paddlers, at(356, 6, dragon_head(), scale=0.95), hull, oars)),
        ticket=voucher(LEAF, at(-10, 2, dragon_head(), scale=0.58)),
        basket=hamper("#F6FFD8", tube("M-130 40C-150 -220 150 -220 130 40", BAMBOO, 15),
                      at(-78, -70, swallow_kite(), turn=-30, scale=0.9), at(86, -30, zongzi(), turn=14, scale=0.9),
                      at(-84, 0, zongzi(), turn=-12, scale=0.7), at(0, -28, sachet(), scale=1.1),
                      solid("M-146 44H146L120 146Q0 176 -120 146Z", BAMBOO, weave, outline=5.5),
                      tube("M-148 46H148", LEAF, 20), blossom(104, 56, 30, "#FF8FA8", 3.5)))


# The Mid-Autumn night

def mooncake():
    return join(at(0, 16, solid(puff(74, 14), darker(PASTRY, 0.2)), scale=(1, 0.88)),
                at(0, -8, solid(puff(74, 14), PASTRY), line(ellipse(0, 0, 52), darker(PASTRY, 0.3), 4),
                   paw(0, 2, darker(PASTRY, 0.3), 1.6), scale=(1, 0.88)), glint(-44, -44, 9))


def cloud(x, y, scale, color="#E6DEFF"):
    return at(x, y, fill(scalloped((-60, 14), (-36, -8), (4, -16), (38, -4), (62, 14), bulge=0.56), color),
              line("M-14 6a10 10 0 1 1 12 6", darker(color, 0.2), 3), scale=scale)


def mid_autumn():
    moon = (glow(270, -10, 190, "#B9A0FF"), dots("#FFEFA8", (270, -10, 104)),
            dots("#F7DB84", (222, -62, 16), (326, -56, 11), (346, 0, 15)))
    dreamer = replace(CREW["lookout"], prop="")
    lacquer = "#6558C4"
    return dict(
        icon=mooncake(),
        offer=host("wizard", rabbit_lamp(), mooncake()),
        banner=banner("#1E1A58", "#6558C4", "#33328A", stars(880, 220), moon, cloud(110, -66, 0.9),
                      cloud(410, -70, 0.7),
                      afloat=(at(216, 34, dreamer.bust(), scale=0.66), at(338, 42, rabbit(), scale=(-0.76, 0.76)))),
        ticket=voucher("#7A6AD8", join(dots("#FFEFA8", (0, 0, 40)), at(-2, 8, rabbit(), scale=0.5))),
        basket=hamper("#F0EBFF", dots("#FFEFA8", (0, -62, 116), outline=5), at(0, -60, rabbit_lamp(), scale=1.15),
                      at(-112, 6, mooncake(), turn=-18, scale=0.66), at(114, 8, mooncake(), turn=16, scale=0.62),
                      solid(box(0, 134, 270, 62, 20), darker(lacquer, 0.12), line("M-140 146H140", GOLD, 5),
                            outline=5.5),
                      solid(box(0, 76, 304, 70, 20), lacquer, cloud(-86, 76, 0.7, GOLD), cloud(86, 76, 0.7, GOLD),
                            outline=5.5), tassel(0, 100, SCARLET, 1.5), bead(0, 82, 20, "#9FE8C8")))


SIZES = dict(icon=(200, 200), banner=(880, 250), ticket=(200, 200), basket=(400, 380), offer=(330, 330))

if __name__ == "__main__":
    for festival in (new_year, spring_festival, dragon_boat, mid_autumn):
        for name, picture in festival().items():
            save(f"events/{festival.__name__.replace('_', '-')}-{name}", *SIZES[name], picture)
