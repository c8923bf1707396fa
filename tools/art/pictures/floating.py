"""What drifts down the water, seen from above, each in its own collar of foam."""

from pen import *

PLANK = "#E3A263"
PAPER = "#FFFBEE"


def afloat(shape, *parts):
    return join(at(9, 12, blurred(4, fill(shape, SHADOW, 0.3))), line(shape, WHITE, 17, 0.9), *parts)


def nails(*points):
    return (fill(ellipse(x, y, 2.8), INK) for x, y in points)


def crate():
    lid = box(0, 0, 104, 104, 10)
    inside = box(0, 0, 70, 70, 3)
    return afloat(lid, solid(lid, PLANK), fill(inside, "#B8683A"),
                  clipped(inside, line("M-12 -40V40M12 -40V40", INK, 2.4, 0.6), tube("M-40 40L40 -40", PLANK, 15, 3)),
                  line(inside, INK, 3.5), nails(*((x, y) for x in (-43, 43) for y in (-43, 43))),
                  solid(ellipse(0, 0, 19), GOLD, paw(0, 1, WOOD, 0.58), outline=3.5, shade=3), glint(-26, -44, 7, 0))


def barrel():
    body = "M-56 -32Q0 -58 56 -32Q64 0 56 32Q0 58 -56 32Q-64 0 -56 -32Z"
    staves = line("M-60 -16Q0 -28 60 -16M-62 0H62M-60 16Q0 28 60 16", INK, 2.4, 0.55)
    hoops = mirrored(tube("M32 -50Q42 0 32 50", STEEL, 8, 2.6))
    return afloat(body, solid(body, WOOD, staves, hoops),
                  solid(ellipse(0, 0, 17), GOLD, paw(0, 1, WOOD, 0.52), outline=3.5, shade=3), glint(-12, -32, 8, -6))


def gem_chest():
    body = box(0, 0, 122, 92, 20)
    gem = polygon((-26, -8), (-14, -24), (14, -24), (26, -8), (0, 25))
    corners = (fill(ellipse(x, y, 27), GOLD, outline=3.5) for x in (-62, 62) for y in (-47, 47))
    return afloat(body, solid(body, GEM, line(box(0, 0, 96, 66, 12), "#D9B8F0", 3, 0.7, "7 7"), corners),
                  solid(box(0, 46, 26, 20, 7), GOLD, outline=3.5, shade=3),
                  solid(gem, "#D98BFF", line("M-26 -8H26M-10 -8L0 25L10 -8", WHITE, 2.4, 0.7), outline=4, shade=4),
                  twinkle(20, -24, 11))


def bottle():
    glass = "M-24 56Q-29 56 -29 46V-4Q-29 -20 -11 -30V-54H11V-30Q29 -20 29 -4V46Q29 56 24 56Z"
    scroll = at(0, 16, solid(box(0, 0, 25, 58, 6), PAPER, outline=3, shade=3), tube("M-12 0H12", RED, 5, 2), turn=8)
    return at(0, 4, afloat(glass + box(0, -60, 18, 18, 4), solid(box(0, -60, 18, 20, 4), WOOD, shade=3),
                           solid(glass, "#7FE0B5", scroll),
                           solid(box(0, -50, 31, 10, 5), "#A8F0D0", outline=4, shade=0),
                           line("M-20 -2V30", WHITE, 4, 0.85)), turn=38)


def star_ring():
    ring = ellipse(0, 0, 60) + ellipse(0, 0, 32)
    stripes = (at(0, 0, fill(polygon((0, 0), (-28, -70), (28, -70)), RED), turn=45 + 90 * i) for i in range(4))
    face = join(mirrored(fill(ellipse(8, -2, 3), INK)), line("M-6 7Q0 13 6 7", INK, 2.6))
    return afloat(ring, solid(ring, PAPER, stripes), at(0, 0, solid(star(44, 23), GOLD, shade=4), face, turn=-10))


def paper_boat():
    """Heeled over, as a folded boat is only known from the side."""
    hull = polygon((-68, -8), (0, 10), (68, -8), (40, 42), (-40, 42))
    peak = polygon((-40, 8), (0, -56), (40, 8), (0, 20))
    return at(0, 2, afloat(hull + peak, fill(polygon((-68, -8), (0, -14), (68, -8), (0, 20)), "#9FB8E8", outline=4),
                           solid(peak, WHITE, fill("M0 -56L40 8L0 20Z", "#D4E0F8"), outline=4, shade=0),
                           solid(hull, PAPER, line("M-60 24H60M-60 33H60", "#9FC8F0", 2),
                                 line("M-40 42L0 10L40 42", "#C9B8A8", 2.5), outline=4, shade=4),
                           paw(0, 30, CORAL, 0.46)), turn=-10)


# The game tints these two by the chest's tier: the sides fully, the top a little.
def chest_sides():
    body = box(0, 2, 128, 100, 16)
    return afloat(body, mirrored(tube("M62 -14Q80 2 62 18", "#F2F2F2", 5, 3.5)), solid(body, "#F2F2F2"),
                  nails(*((x, y) for x in (-55, 55) for y in (-38, 2, 42))))


def chest_top():
    lid = box(0, -2, 94, 72, 12)
    straps = mirrored(fill(box(28, 0, 14, 90), "#FFF6DC", outline=3))
    return join(solid(lid, "#C9814A", line("M-50 -20H50M-50 -2H50M-50 16H50", INK, 2.2, 0.5), straps, outline=4),
                solid(box(0, 35, 30, 34, 9), GOLD, outline=4, shade=3), fill(ellipse(0, 31, 4.5), INK),
                line("M0 32V42", INK, 4), glint(-6, -29, 8, 0))


if __name__ == "__main__":
    for picture in (crate, barrel, gem_chest, bottle, star_ring, paper_boat, chest_sides, chest_top):
        save("floating/" + picture.__name__.replace("_", "-"), 190, 190, picture())
    save("floating/ripple", 230, 230, line(ellipse(0, 0, 90), WHITE, 5, 0.7, "90 26 30 42"),
         line(ellipse(0, 0, 108), WHITE, 3, 0.45, "50 40 100 36"),
         (fill(ellipse(*polar(80, angle), size), WHITE, 0.9)
          for angle, size in ((30, 7), (150, 5), (165, 8), (270, 6))))
