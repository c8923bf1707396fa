"""What fishing leaves on the water: foam, nets, whirlpools, the storm, and the marks of a combo and of a boss."""

from pen import *

ROPE = "#F3D9A4"


def foam():
    puffs = [(*polar(36 + 7 * (i % 2), i * 40), 24 - 5 * (i % 3)) for i in range(9)]
    curls = (at(*polar(26, angle), line("M-11 0Q0 -11 11 0", "#A9E3EA", 3.5), turn=angle)
             for angle in range(20, 360, 72))
    return join((fill(ellipse(x, y, r + 4), WHITE, 0.35) for x, y, r in puffs), fill(ellipse(0, 0, 40), WHITE),
                (fill(ellipse(x, y, r), WHITE) for x, y, r in puffs), curls)


def net():
    rim = ellipse(0, 0, 112)
    spokes = "".join(f"M0 0L{x} {y}" for x, y in (polar(112, i * 22.5) for i in range(16)))

    def mesh_ring(radius):
        knots = [(polar(radius * 0.88, i * 22.5 + 11.25), polar(radius, i * 22.5 + 22.5)) for i in range(16)]
        return f"M0 {-radius}" + "".join(f"Q{cx} {cy} {x} {y}" for (cx, cy), (x, y) in knots)

    mesh = spokes + "".join(mesh_ring(radius) for radius in (26, 48, 70, 92))
    floats = (at(*polar(112, i * 45), solid(ellipse(0, 0, 21, 15), "#F2664F" if i % 2 else CREAM, shade=4),
                 glint(-7, -5, 5, 0), turn=i * 45) for i in range(8))
    return join(line(ellipse(0, 0, 130), WHITE, 9, 0.55, "70 22 18 22"),
                fill(rim, radial((0, SHADOW, 0.4), (1, SHADOW, 0.1))),
                line(mesh, INK, 5.5, 0.75), line(mesh, ROPE, 2.6),
                tube(rim, ROPE, 9), line(rim, WOOD, 5, 0.8, "1 12"), floats,
                solid(ellipse(0, 0, 20), GOLD, paw(0, 1, WOOD, 0.62), shade=3))


def whirlpool():
    def arm(start):
        outer = [polar(14 + 136 * step / 12, start + step * 19) for step in range(13)]
        inner = [polar(14 + 136 * step / 12 - 21 * math.sin(step / 12 * math.pi) ** 1.4, start + step * 19)
                 for step in range(11, 0, -1)]
        return fill(smooth(*outer, *inner), WHITE, 0.88)

    return join(fill(ellipse(0, 0, 156), radial((0, SHADOW, 0.7), (0.5, "#1279B8", 0.4), (1, "#5FD3F0", 0))),
                (arm(start) for start in range(0, 360, 90)),
                (fill(ellipse(*polar(140 - 14 * (i % 3), i * 30 + 8), 3 + i % 3 * 1.5), WHITE, 0.9) for i in range(12)))


def purse():
    bag = "M-18 -26C-58 0 -56 52 0 52C56 52 58 0 18 -26Z"
    return join(solid("M-16 -26L-30 -50Q-14 -44 -8 -54Q2 -44 12 -54Q16 -44 31 -49L16 -26Z", "#F2664F", shade=3),
                solid(bag, "#F2664F"), tube("M-20 -25Q0 -18 20 -25", GOLD, 6, 3.5),
                solid(ellipse(0, 17, 21), GOLD, paw(0, 18, WOOD, 0.62), outline=3.5, shade=3), glint(-27, 2, 7, -60))


def feather():
    return join(solid("M0 -34C20 -18 18 12 0 24C-18 12 -20 -18 0 -34Z", WHITE, outline=3, shade=3),
                line("M0 -18V34M0 -2L-9 -10M0 8L10 -1", INK, 2.4))


def lightning():
    bolt = polygon((-10, -430), (95, -430), (20, -190), (85, -205), (-15, 60), (40, 48), (-90, 410), (-35, 125),
                   (-92, 138), (-22, -115), (-88, -100))
    fork = "M30 -190L120 -90L95 -60L150 30M-30 120L-120 190L-105 225L-150 290"
    return join(blurred(14, line(bolt, "#BFE3FF", 40, 0.8)), line(fork, WHITE, 7, 0.9), fill(bolt, "#FFFBD6"),
                line(bolt, WHITE, 7))


def boss_mark():
    crown = "M-27 -22L-33 -52L-15 -40L0 -57L15 -40L33 -52L27 -22Z"
    eye = join(fill("M-31 -6L-7 4Q-10 15 -20 13Q-32 10 -31 -6Z", GOLD, outline=3.5), fill(ellipse(-17, 6, 3.4), INK))
    return join(solid(ellipse(0, 12, 45, 41), RED, outline=5.5), solid(crown, GOLD, shade=3), mirrored(eye),
                fill("M-24 27Q0 18 24 27Q18 43 0 43Q-18 43 -24 27Z", INK),
                mirrored(fill(polygon((-18, 25), (-6, 22), (-11, 35)), WHITE)))


def combo_burst():
    """A splash with a little fish leaping from either side, under a banner for the word."""
    crests = [polar(142 if i % 2 else 128, i * 30) for i in range(12)]
    splash = "M{} {}".format(*crests[-1]) + "".join(f"A38 38 0 0 1 {x} {y}" for x, y in crests) + "Z"
    beams = (fill(polygon((0, 0), polar(160, i * 36), polar(160, i * 36 + 18)), WHITE, 0.22) for i in range(10))
    fish = join(solid("M-20 0L-44 -17Q-38 0 -44 17Z", "#F0564C", outline=4, shade=2),
                solid(ellipse(0, 0, 29, 19), "#FFA53A", outline=4, shade=3), fill(ellipse(14, -4, 3.6), INK))
    return join(at(0, 8, solid(splash, "#F0FBFF", outline=6), solid(ellipse(0, 0, 122), "#2C9BE8", beams, outline=5),
                   scale=(1.04, 0.94)),
                mirrored(at(152, -66, fish, turn=-52), solid("M50 -122H112L98 -100L112 -78H50Z", "#B8403C", shade=0)),
                solid("M-78 -134Q0 -148 78 -134V-76Q0 -90 -78 -76Z", "#F0564C", outline=5.5, shade=5))


if __name__ == "__main__":
    save("fishing/foam", 150, 150, foam())
    save("fishing/bubble", 48, 48, fill(ellipse(0, 0, 20), WHITE, 0.25), line(ellipse(0, 0, 20), WHITE, 5),
         glint(-7, -8, 6))
    save("fishing/heart", 72, 68, fill("M0 30C-50 -4 -26 -46 0 -17C26 -46 50 -4 0 30Z", WHITE))
    save("fishing/net", 280, 280, net())
    save("fishing/whirlpool", 320, 320, whirlpool())
    save("fishing/purse", 120, 120, purse())
    save("fishing/feather", 44, 76, feather())
    save("fishing/rain", 12, 120, fill("M6 60L3 -56Q0 -62 -3 -56L0 60Z", linear((0, WHITE, 1), (1, WHITE, 0))))
    save("fishing/lightning", 360, 900, lightning())
    save("fishing/boss-mark", 120, 124, boss_mark())
    save("fishing/combo-burst", 380, 330, combo_burst())
