"""The twelve boats from above, bow up, and the foam and shadow under each.

Every deck leaves room for the fisher and the bucket where content/boats.yaml puts them.
"""
from landmarks import glow
from pen import *
from shore import barrel, crate, lantern, lifebuoy, parasol, rope, sleeping_cat, treasure
from water import rosette, spiral

DECK, PALE_DECK, DARK_WOOD = "#D9985A", "#F0CF9A", "#8A5230"
NAVY, GLASS, PLUM = "#3558B0", "#8FE0F4", "#9A2F68"


def hull(width, length, bow=0.42, stern=0.8, blunt=0.0):
    """A function from an inset to the hull's shape."""
    def shape(inset=0):
        w, top, end = width / 2 - inset, -length / 2 + inset * (1.5 - blunt / 2), length / 2 - inset
        shoulder, s = -length / 2 + length * bow, width / 2 * stern - inset
        lead, rise = w * (0.55 + blunt * 0.2), top + (shoulder - top) * 0.24 * (1 - blunt)
        waist = shoulder - (shoulder - top) * 0.42
        return (f"M0 {top}C{lead} {rise} {w} {waist} {w} {shoulder}Q{w + 2} {end * 0.55} {s} {end - 26}"
                f"Q{s - 4} {end - 4} {s - 28} {end - 2}Q0 {end + 4} {28 - s} {end - 2}"
                f"Q{4 - s} {end - 4} {-s} {end - 26}"
                f"Q{-w - 2} {end * 0.55} {-w} {shoulder}C{-w} {waist} {-lead} {rise} 0 {top}Z")
    return shape


def planks(color):
    seams = "".join(f"M{x} -500V500" + "".join(f"M{x} {y + x * 37 % 130}h30" for y in range(-520, 480, 150))
                    for x in range(-225, 226, 30))
    return join((fill(box(x, 0, 30, 1000), WHITE, 0.1) for x in range(-210, 211, 90)),
                line(seams, darker(color, 0.35), 2))


def body(shape, paint, rail, deck, *markings):
    return join(solid(shape(), paint, outline=6), solid(shape(14), rail, outline=3, shade=3, rim=0),
                fill(shape(31), deck), clipped(shape(31), planks(deck), markings,
                                               at(7, 9, line(shape(27), INK, 20, 0.2))), line(shape(31), INK, 4))


def raised(shape, color, *markings, height=12):
    """Something that stands on the deck and casts a shadow on it."""
    return join(at(height * 0.7, height, fill(shape, INK, 0.25)), solid(shape, color, *markings))


def band(y, height, color):
    return fill(box(0, y, 600, height), color, outline=4)


def cabin(y, width, length, roof, *on_top):
    panes = line("".join(f"M{x * width / 6} {y - length / 2}v30" for x in (-1, 1)), INK, 3)
    return join(raised(box(0, y, width, length, 26), WHITE, fill(box(0, y - length / 2 + 20, width - 26, 22, 9), GLASS,
                                                                 outline=3), panes),
                solid(box(0, y + 14, width - 22, length - 46, 18), roof, outline=3.5, shade=4), on_top)


def funnel(x, y, radius, color):
    return join(raised(ellipse(x, y, radius), color), fill(ellipse(x, y, radius * 0.6), "#3A2C40", outline=3))


def pennant(y, color):
    return join(solid(f"M0 {y - 10}Q36 {y - 10} 62 {y + 30}Q30 {y + 12} 0 {y + 12}Z", color, outline=3.5, shade=2),
                solid(ellipse(0, y, 13), DARK_WOOD, outline=4, shade=2), fill(ellipse(0, y, 5), GOLD))


def square_sail(y, span, cloth, trim, *marks):
    w, belly = span / 2, span * 0.36
    shape = f"M{-w} {y}C{-w * 0.8} {y - belly} {w * 0.8} {y - belly} {w} {y}Q0 {y - 26} {-w} {y}Z"
    seams = line("".join(f"M{x * w} {y}L{x * w * 0.7} {y - belly}" for x in (-0.6, -0.25, 0.25, 0.6)),
                 darker(cloth, 0.2), 2.5)
    return join(raised(shape, cloth, seams, line(shape, trim, 17), marks, height=24),
                tube(f"M{-w - 8} {y}H{w + 8}", DARK_WOOD, 8, 3.5),
                mirrored(fill(ellipse(w + 8, y, 8), GOLD, outline=3.5)), pennant(y, TEAL))


def tyres(x, *ys):
    return mirrored([solid(box(x, y, 26, 50, 12), "#54506A", outline=4, shade=3) for y in ys])


def cat_head(color):
    return join(mirrored(solid("M6 -22L30 -42L32 -6Z", color, outline=4, shade=0)),
                solid(ellipse(0, 0, 35, 29), color, shade=4),
                mirrored(line("M9 -2q6 -7 12 0M24 8h14", INK, 3)), line("M-7 9q3.5 6 7 0q3.5 6 7 0", INK, 2.5))


def sampan():
    shape = hull(270, 480)
    return shape, join(
        solid(box(0, 250, 48, 50, 14), TEAL, line("M-10 250h20M-10 260h20", INK, 3), shade=3),
        body(shape, "#E8584A", CREAM, DECK, band(-186, 90, TEAL), paw(0, -166, WHITE, 0.85), band(168, 44, "#EDB878")),
        solid(box(0, -238, 16, 44, 8), "#A5673F", outline=4, shade=2), at(-44, -98, rope()),
        at(-48, 166, lifebuoy()), at(36, 166, sleeping_cat()))


def awning_boat():
    shape = hull(272, 550, bow=0.4, stern=0.66, blunt=0.3)
    weave = line("".join(f"M-130 {y}Q0 {y - 22} 130 {y}" for y in range(-170, 0, 15)), "#B08A3A", 2.5)
    hoops = (tube(f"M-122 {y}Q0 {y - 24} 122 {y}", "#7FB84A", 7, 3) for y in (-150, -92, -34))
    return shape, join(
        tube("M30 230L74 318", "#C9A05A", 9, 3.5),
                       at(80, 330, solid(box(0, 0, 28, 62, 12), "#C9A05A", shade=3), turn=-26),
        body(shape, "#7A4A34", "#C98A4E", "#E0AC6C"),
        raised("M-122 -158Q0 -184 122 -158V-26Q0 -52 -122 -26Z", "#EBCB78", weave,
               fill(box(-44, -100, 46, 200), WHITE, 0.22)),
        hoops, at(0, -212, lantern()), at(-38, 212, barrel(), scale=0.9))


def sloop():
    shape = hull(284, 590, bow=0.5, stern=0.74)
    stripes = (fill(box(0, y, 500, 30), "#FF7F6B") for y in (-170, -110, -50))
    return shape, join(
        tube("M0 -280V-330", DARK_WOOD, 9, 4), body(shape, "#2F9EDC", WHITE, PALE_DECK, band(250, 56, "#2F9EDC")),
        raised("M0 -322Q-150 -230 -128 -96Q-70 -150 -8 -176Z", "#FFE27A", height=20),
        raised("M0 -190C130 -200 210 -90 176 30Q90 -60 0 -110Z", WHITE, stripes, height=24),
        tube("M0 -116L178 32", DARK_WOOD, 7, 3.5), tube("M0 -190V-116", DARK_WOOD, 9, 3.5), pennant(-190, RED),
        at(-52, -56, lifebuoy()), at(-40, 196, rope()))


def speedboat():
    shape = hull(290, 600, bow=0.52, stern=0.9)
    engine = solid(box(52, 306, 64, 84, 22), "#4F5478", line("M36 312h32M36 326h32", STEEL, 4),
                   fill(box(52, 284, 64, 12), GOLD))
    bench = solid(box(0, 232, 190, 56, 20), CREAM, line("M-48 206v52M0 206v52M48 206v52", "#D8B48A", 3), shade=4)
    return shape, join(
        body(shape, "#F0443C", WHITE, "#B9693F", band(-190, 250, "#F0443C"),
             line("M-16 -300V-68M16 -300V-68", WHITE, 16)),
        raised("M-112 -26Q-104 -104 0 -108T112 -26L92 -22Q78 -64 0 -66T-92 -22Z", GLASS,
               line("M-56 -94l-14 24M-36 -98l-12 22", WHITE, 6)),
        solid(ellipse(0, -170, 30), GOLD, paw(0, -168, "#F0443C", 0.9), shade=3),
        tube(ellipse(-44, -30, 22, 13), STEEL, 5, 3), bench, mirrored(engine))


def trawler():
    shape = hull(304, 660, bow=0.36, stern=0.86)
    bag = "M150 -40L226 -76Q244 30 196 104Q156 60 150 -40Z"
    mesh = line("".join(f"M130 {y}l120 90M130 {y + 90}l120 -90" for y in range(-170, 120, 24)), "#E8803A", 2.5)
    net = join(fill(bag, WHITE, 0.6), clipped(bag, mesh), line(bag, INK, 3), tube("M70 -20L226 -78", GOLD, 9, 3.5),
               (fill(ellipse(x, y, 8), "#FF7A3C", outline=3) for x,
                y in ((230, -34), (228, 14), (217, 62), (196, 104))))
    drum = solid(box(0, 268, 150, 44, 8), "#3FAE8A",
                 line("".join(f"M{x} 246l8 44" for x in range(-70, 70, 12)), "#1F7A62", 3))
    return shape, join(
        tyres(150, -120, 130, 230), body(shape, NAVY, WHITE, DECK), mirrored(net),
        cabin(-90, 176, 190, "#F0564C", at(-34, -96, lifebuoy(), scale=0.85), funnel(34, -50, 26, GOLD)),
        at(-30, -222, crate("#8FC8E8"), scale=0.85, turn=-8), at(30, -232, rope()), drum,
        mirrored(solid(box(80, 268, 14, 58, 5), STEEL, outline=3.5, shade=2)))


def paddle_steamer():
    shape = hull(300, 700, bow=0.32, stern=0.8, blunt=0.45)
    blades = line("".join(f"M130 {y}h90" for y in range(-170, 30, 22)), INK, 3)
    wheel = join(fill(box(182, -60, 92, 250, 40), WHITE, 0.85), solid(box(176, -76, 70, 216, 14), "#E8484A", blades),
                 solid(box(176, -76, 82, 96, 16), CREAM, at(176, -76, fill(star(24, 11), GOLD, outline=3))))
    awning = (fill(box(x, 0, 20, 900), "#3FA87A") for x in range(-80, 81, 40))
    return shape, join(
        mirrored(wheel), body(shape, "#2F8A66", GOLD, PALE_DECK),
        cabin(-110, 206, 290, CREAM, solid(box(0, -22, 184, 76, 14), WHITE, awning, outline=3.5, shade=4),
              funnel(-44, -150, 33, "#E8484A"), funnel(44, -150, 33, "#E8484A"), paw(0, -90, WOOD, 0.9)),
        pennant(-292, "#E8484A"), at(-50, 276, sleeping_cat("#B8B4C8", "#77738F"), scale=0.9), at(48, 278, barrel()))


def catamaran():
    float_ = hull(124, 740, bow=0.36, stern=0.9)
    mesh = line("".join(f"M{x} -260l120 120M{x + 120} -260l-120 120" for x in range(-240, 140, 20)), "#54608A", 2)
    panels = (solid(box(x, -20, 62, 70, 6), "#3F5FC0", line(f"M{x} -55v70M{x - 31} -20h62", GLASS, 2), outline=3,
                    shade=0)
              for x in (-72, 0, 72))
    outline = "".join(f"M{x} -370C{x + 50} -310 {x + 62} -200 {x + 62} -100V340Q{x} 400 {x - 62} 340V-100"
                      f"C{x - 62} -200 {x - 50} -310 {x} -370Z" for x in (-128, 128))
    return (lambda: outline), join(
        fill(box(0, -200, 200, 120), WHITE, 0.45), clipped(box(0, -200, 200, 120), mesh),
                                   tube("M-110 -260H110", STEEL, 9, 3.5),
        (at(x, 0, solid(float_(), WHITE, line(float_(17), TEAL, 8), fill(box(0, -214, 30, 56, 12), GLASS, outline=3),
                        outline=6))
         for x in (-128, 128)),
        raised(box(0, 90, 320, 470, 54), WHITE),
                                   solid(box(0, 176, 280, 262, 36), PALE_DECK, planks(PALE_DECK), outline=3.5, shade=0),
        raised("M-138 44V-60Q-130 -156 0 -160T138 -60V44Z", WHITE,
               fill("M-120 -66Q-110 -138 0 -140T120 -66Q0 -104 -120 -66Z", "#3FB8E0", outline=3.5)), panels,
        at(104, 282, parasol("#FF8FB0")), at(0, -206, sleeping_cat("#FFE8C0"), scale=0.9))


def icebreaker():
    shape = hull(366, 780, bow=0.36, stern=0.84, blunt=0.2)
    chevrons = (line(f"M-160 {y + 110}L0 {y}L160 {y + 110}", INK, 15, 0.85) for y in (-366, -322))
    pad = join(fill(ellipse(0, 286, 62), "#3F8A72", outline=4), line(ellipse(0, 286, 50), GOLD, 5),
               paw(0, 288, WHITE, 1.6))
    return shape, join(
        solid("M0 -428L70 -350L128 -290H-128L-70 -350Z", STEEL, line("M0 -428V-300", INK, 3), outline=6),
        body(shape, "#E03C3C", "#54506A", "#8FB4B0", band(-330, 130, GOLD), chevrons), pad,
        mirrored(raised(box(140, -60, 40, 120, 20), "#FF8A2E", line("M140 -100v80", WHITE, 5))),
        raised(box(0, -170, 300, 50, 16), WHITE, line("M-130 -176H130", "#3FB8E0", 14, dash="18 22")),
        cabin(-96, 210, 250, "#E8F0F8", funnel(0, -26, 36, "#FF8A2E"), solid(ellipse(-44, -120, 26), WHITE, shade=5),
              tube("M16 -100L76 -140", NAVY, 10, 3.5)),
        at(-102, 280, crate("#5FA8E0"), scale=0.8), at(102, 280, crate("#FF8A2E"), scale=0.8))


def galleon():
    shape = hull(356, 800, bow=0.36, stern=0.8)
    guns = [solid(box(182, y, 46, 24, 9), "#54506A", outline=4, shade=3) for y in (-80, 10, 100, 190)]
    return shape, join(
        mirrored(guns), tube("M0 -380V-452", DARK_WOOD, 12, 4), body(shape, "#6E3A34", GOLD, DECK, band(260, 320, PLUM),
                                                                     line(box(0, 236, 230, 234, 16), GOLD, 4)),
        at(0, -384, cat_head(GOLD), scale=0.9), square_sail(-226, 290, WHITE, PLUM),
        square_sail(-80, 420, WHITE, PLUM, paw(0, -146, PLUM, 1.4)), square_sail(56, 340, WHITE, PLUM),
        at(-56, 326, treasure()), at(64, 326, barrel()), (at(x, 394, lantern(GOLD), scale=0.9) for x in (-124, 0, 124)))


def dragon_boat():
    shape = hull(350, 760, bow=0.34, stern=0.7, blunt=0.3)
    oars = [at(160, y, tube("M0 0H56", GOLD, 7, 3), solid(box(68, 0, 44, 22, 10), RED, outline=3.5, shade=2), turn=22)
            for y in range(-170, 120, 56)]
    mane = solid("M0 -10Q50 -24 84 6L62 10Q92 26 96 56L68 44Q78 70 66 96L48 70Q40 100 0 116Z", TEAL,
                 line("M30 20L70 34M26 36L54 68", darker(TEAL), 3), shade=4)
    skull = "M0 -84Q30 -92 40 -72Q44 -54 32 -42Q66 -30 60 8Q52 54 0 58Q-52 54 -60 8Q-66 -30 -32 -42Q-44 -54 -40 -72" \
            "Q-30 -92 0 -84Z"
    head = join(mirrored(mane, tube("M34 -62Q74 -88 86 -58T116 -50", GOLD, 4, 2.5),
                         fill("M34 -60L52 -50L32 -44Z", WHITE, outline=3)),
                solid(ellipse(0, -92, 15), "#FFF6E8", outline=4, shade=3),
                solid(skull, "#F0564C", fill(ellipse(0, -70, 46, 26), "#FFD98A"),
                      line("M-18 -36Q0 -44 18 -36M-12 -25Q0 -31 12 -25", "#A82838", 3)),
                (fill(f"M0 {y - 12}L9 {y}L0 {y + 14}L-9 {y}Z", GOLD, outline=3) for y in (48, 26)),
                mirrored(tube("M26 32Q34 64 58 88M38 60L66 56", CREAM, 10, 3.5),
                         fill(ellipse(29, -8, 17), WHITE, outline=3.5), fill(ellipse(27, -12, 9.5), INK),
                         fill(ellipse(24, -15, 3.4), WHITE), tube("M12 6Q30 22 54 6", GOLD, 7, 3),
                         line("M12 -68q8 -10 14 0", INK, 4.5)))

    def tier(width, length, color):
        w, h = width / 2, length / 2
        eaves = f"M{-w} {-h}Q0 {22 - h} {w} {-h}Q{w - 22} 0 {w} {h}Q0 {h - 22} {-w} {h}Q{22 - w} 0 {-w} {-h}Z"
        tiles = line("".join(f"M{x} {-h}V{h}" for x in range(-140, 141, 16)), darker(color), 2.5)
        return join(raised(eaves, color, tiles, height=16), tube(f"M{-w} {-h}L{w} {h}M{w} {-h}L{-w} {h}", RED, 6, 3))

    return shape, join(
        mirrored(oars), solid("M-34 360Q-70 420 -44 462Q-22 436 -16 430Q-14 462 0 478Q14 462 16 430Q22 436 44 462"
                              "Q70 420 34 360Z", GOLD),
        body(shape, "#D8323C", GOLD, "#B9693F"), line(shape(7), GOLD, 6, dash="1 18"), at(0, -358, head),
        at(0, -100, tier(270, 280, "#F5B82E"), tier(150, 160, TEAL), solid(ellipse(0, 0, 20), "#FFF6E8", shade=4),
           glint(-7, -7, 6)),
        (at(x, y, lantern(), scale=0.85) for x in (-138, 138) for y in (-244, 44)), at(0, 310, treasure()))


def whale_submarine():
    back = "M0 -400C150 -400 200 -280 196 -110C192 110 110 270 40 350H-40" \
           "C-110 270 -192 110 -196 -110C-200 -280 -150 -400 0 -400Z"
    flukes = "M-38 320Q-50 360 -110 368Q-166 390 -176 456Q-60 470 0 416Q60 470 176 456Q166 390 110 368Q50 360 38 320Z"
    seams = "M-200 -200Q0 -250 200 -200M-200 -10Q0 -50 200 -10M-140 270Q0 240 140 270"
    porthole = join(solid(ellipse(0, 0, 22), GOLD, outline=4, shade=2), fill(ellipse(0, 0, 13), GLASS, outline=3))
    return (lambda: back + flukes), join(
        mirrored(solid("M180 -150Q270 -110 268 10Q210 -10 170 -50Z", "#3F6FC8", outline=6)),
                                         solid(flukes, "#3F6FC8", outline=6),
        solid(back, "#4F8FE8", line(back, "#DCF0FF", 34), line(seams, "#2F58A8", 4),
              at(0, 13, line(seams, "#BFE0FF", 7, dash="1 24")),
              outline=6, shade=14, rim=6),
        mirrored(fill(ellipse(112, -286, 27), WHITE, outline=4.5), fill(ellipse(110, -290, 16), INK),
                 fill(ellipse(104, -297, 5), WHITE),
                 fill(ellipse(132, -238, 20, 11), "#FF9FB8", 0.8), at(146, -140, porthole), at(142, -70, porthole)),
        line("M-54 -346Q0 -374 54 -346", INK, 5), at(0, -280, fill(rosette(32, 8), WHITE, outline=3.5),
                                                     line(spiral(20), GLASS, 4)),
        raised(ellipse(0, -124, 88), GOLD, line(ellipse(0, -124, 77), "#C98A1E", 6, dash="1 20")),
        solid(ellipse(0, -124, 66), GLASS, at(0, -116, cat_head("#F4F0F8")), fill(ellipse(0, -124, 66), GLASS, 0.35)),
                                         glint(-30, -160, 15),
        solid(box(0, 112, 256, 236, 84), GOLD, shade=4), solid(box(0, 112, 230, 210, 72), PALE_DECK, planks(PALE_DECK),
                                                               outline=3.5, shade=0))


def flagship():
    shape = hull(390, 850, bow=0.38, stern=0.78)
    feathers = [at(168, -60 + i * 44, solid("M0 -22Q70 -34 128 0Q70 30 0 22Z", color, shade=4), turn=22 + i * 13,
                   scale=1 - i * 0.07)
                for i, color in reversed(list(enumerate((WHITE, "#C8F4F0", "#7FE0DC", TEAL))))]
    stars = [twinkle(x, y, 11, GOLD) for x, y in ((-96, -110), (96, -110), (-150, -84), (150, -84))]
    jewels = (at(x, 414, glow(0, 0, 46, "#9FFFF0"), solid(star(22, 15, 4), "#7FF0E8", outline=4, shade=3))
              for x in (-128, 128))
    return shape, join(
        mirrored(feathers), tube("M0 410Q-6 470 44 470Q80 466 70 436", GOLD, 20),
        body(shape, WHITE, GOLD, PALE_DECK, band(280, 340, "#1F9AA0"), line(ellipse(0, 246, 122), GOLD, 5),
             at(0, 246, fill(star(116, 40, 8), WHITE, 0.2))), line(shape(7), TEAL, 5),
        mirrored([tube(f"M40 {-396 + i * 12}Q100 {-420 + i * 30} 150 {-408 + i * 40}", GOLD, 5, 3) for i in range(3)]),
        square_sail(-226, 320, "#4F58C0", GOLD, twinkle(0, -276, 18, GOLD)),
        square_sail(-62, 470, "#4F58C0", GOLD, paw(0, -136, GOLD, 1.7), stars),
                       square_sail(76, 380, WHITE, GOLD, paw(0, 12, TEAL, 1.2)),
        at(0, -396, cat_head(GOLD), solid("M-18 -26L-22 -52L-9 -42L0 -58L9 -42L22 -52L18 -26Z", "#FF7FA8", outline=3,
                                          shade=0), scale=1.5),
        at(-56, 356, treasure()), at(56, 356, sleeping_cat(), scale=0.85), jewels)


# Each with the width and length of its picture.
FLEET = ((sampan, 290, 570), (awning_boat, 290, 740), (sloop, 420, 690), (speedboat, 310, 720), (trawler, 490, 690),
         (paddle_steamer, 470, 730), (catamaran, 400, 770), (icebreaker, 390, 870), (galleon, 480, 930),
         (dragon_boat, 510, 970), (whale_submarine, 560, 940), (flagship, 600, 1000))


def foam(outline):
    def spread(color, width, opacity=1, dash=None):
        return line(outline, color, width, opacity, dash)
    return join(blurred(11, at(52, 64, fill(outline, SHADOW, 0.3))),
                at(0, 0, spread(WHITE, 2.5, 0.45, "90 50 30 60"), scale=(1.42, 1.2)),
                at(0, 0, spread(WHITE, 3.5, 0.7, "130 36 1 22 50 40"), scale=(1.26, 1.13)),
                spread(WHITE, 26), spread(WHITE, 42, dash="1 31"), spread(WHITE, 50, dash="1 97"))


if __name__ == "__main__":
    for number, (boat, width, length) in enumerate(FLEET, 1):
        waterline, picture = boat()
        save(f"boats/{number}", width, length, picture)
        save(f"boats/{number}-foam", min(width + 170, 600), length + 130, foam(waterline()))
