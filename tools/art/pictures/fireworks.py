"""Rockets, their sparks, and the night they go up in."""
from anatomy import *

LACQUER = "#EE4B45"
BAMBOO = "#E2B06A"


def burst(x, y, radius, color, heart=GOLD):
    """A firework as a picture has it: spokes, a ring of sparks, a bright heart."""
    def spokes(inner, outer, count, offset):
        return "".join("M{} {}L{} {}".format(*polar(inner, angle), *polar(outer, angle))
                       for angle in ((i + offset) * 360 / count for i in range(count)))

    return at(x, y, at(0, 0, glow(0, 0, radius * 1.25, color), opacity=0.35),
              line(spokes(radius * 0.5, radius * 0.86, 14, 0), color, radius * 0.075),
              line(spokes(radius * 0.2, radius * 0.55, 14, 0.5), heart, radius * 0.05),
              dots(lighter(color, 0.6), *((*polar(radius, i * 360 / 14), radius * 0.045) for i in range(14))),
              twinkle(0, 0, radius * 0.18))


def rocket(color=LACQUER):
    """It is half fish: an eye on its nose and a tail for fins."""
    body = "M0 -92C26 -70 36 -36 33 0C32 20 27 36 20 48H-20C-27 36 -32 20 -33 0C-36 -36 -26 -70 0 -92Z"
    belts = fill("M-40 -38Q0 -24 40 -38V-100H-40Z", CREAM, outline=3.5), fill(box(0, 42, 80, 18), GOLD, outline=3.5)
    pattern = line("M-30 -14q10 14 20 0q10 14 20 0q10 14 20 0M-20 2q10 14 20 0q10 14 20 0M-10 17q10 14 20 0", GOLD, 3.5)
    return join(tube("M0 50Q-8 66 4 78", CREAM, 4, 3), at(6, 82, fill(star(14, 7, 7), "#FFB53C", outline=2.5)),
                mirrored(fin("M-26 4C-52 16 -60 44 -56 70C-44 56 -32 52 -16 46Z", TEAL, (-10, 10))),
                solid(body, color, belts, pattern), mirrored(dots(PUPIL, (-12, -54, 5.5)), blush(-20, -44, 5)),
                dots(WHITE, (-13.5, -56, 2), (10.5, -56, 2)), line("M-5 -45q5 5 10 0", INK, 2.6))


def squib(color="#8E6BE0"):
    return join(tube("M0 30V90", BAMBOO, 7),
                solid(box(0, 4, 50, 96, 9), color, line("M-30 -6L30 -26M-30 22L30 2M-30 50L30 30", CREAM, 10)),
                solid("M0 -92L38 -42Q0 -30 -38 -42Z", GOLD), glint(-10, -60, 7, -55))


def bundle():
    return join(at(-72, 14, squib(TEAL), turn=-30, scale=1.35), at(72, 14, squib(), turn=30, scale=1.35),
                at(0, 0, rocket(), scale=1.72), tube("M-84 62Q0 96 84 62", GOLD, 20),
                at(0, 82, mirrored(solid("M0 0C-30 -40 -70 -28 -62 2C-58 28 -26 24 0 0Z", GOLD, shade=4),
                                   tube("M-6 10Q-16 40 -36 56", GOLD, 12)), bead(0, 0, 15, LACQUER)),
                twinkle(-130, -130, 22, GOLD), twinkle(136, -116, 16, GOLD), twinkle(140, 110, 18, GOLD))


def panorama(width, height, top, bottom, sea, *scenery, afloat=()):
    """A framed view over the sea, with things behind the waves and things on them."""
    frame, left, level = box(0, 0, width - 6, height - 6, 32), -width / 2, height / 2 - 52

    def waves(y, shift, color):
        return fill(f"M{left - shift} {y}" + "q20 14 40 0q20 -14 40 0" * (width // 80 + 2) + f"V{height}H{left}Z",
                    color)

    return join(clipped(frame, fill(frame, linear((0, top), (1, bottom))), *scenery,
                        waves(level, 10, lighter(sea, 0.2)),
                        *afloat, waves(level + 26, 50, sea)), line(frame, INK, 5))


def stars(width, height, count=26):
    return join(twinkle((i * 197) % width - width / 2, (i * i * 31) % height - height / 2, 3 + i % 4 * 1.5, "#FFF6D0")
                for i in range(count))


if __name__ == "__main__":
    save("fireworks/rocket", 200, 200, rocket())
    save("fireworks/squib", 200, 200, squib())
    save("fireworks/bundle", 340, 340, bundle())
    save("fireworks/sky", 660, 360, panorama(660, 360, "#25205F", "#7A4AA0", "#2B3F8C", stars(660, 300),
                                             burst(-220, -90, 74, "#FF7AB8"), burst(226, -96, 66, "#7FE8FF"),
                                             burst(0, -30, 140, GOLD, "#FF9238")))
    save("fireworks/streak", 24, 120, fill("M-7 -46L0 58L7 -46Z", linear((0, WHITE), (1, WHITE, 0.15))),
         glow(0, -47, 12, WHITE), dots(WHITE, (0, -47, 8)))
    save("fireworks/minnow", 48, 88, fill("M0 -42C24 -22 20 6 5 20L18 42Q0 32 -18 42L-5 20C-20 6 -24 -22 0 -42Z"
                                          + ellipse(5, -20, 4), WHITE))
