"""The four gem packs, from a dishful to a whaleful."""
from anatomy import *
from purse import gem


def heap(x, y, rows, scale=0.62):
    """A pyramid of gems whose lowest row lies at y."""
    step = 62 * scale
    return join(gem(x + (i - (count - 1) / 2) * step, y - (rows - count) * step * 0.66, scale,
                    (i * 37 + count * 23) % 70 - 35)
                for count in range(1, rows + 1) for i in range(count))


def dish():
    return join(fill(ellipse(0, 100, 120, 14), SHADOW, 0.15), gem(0, -34, 1.15, 6), gem(-46, 12, 1, -22),
                gem(46, 12, 1, 20),
                solid("M-92 28H92L112 88Q114 100 100 100H-100Q-114 100 -112 88Z", TEAL, outline=5.5),
                trinket(box(0, 30, 196, 18, 9), lighter(TEAL, 0.4), outline=5), paw(0, 72, CREAM, 1.1))


def barrel():
    hoops = line("M-100 22Q0 40 100 22M-100 86Q0 104 100 86", "#7C86AC", 13)
    return join(fill(ellipse(0, 118, 160, 14), SHADOW, 0.15), heap(0, -22, 4, 0.76),
                solid("M-84 -10Q0 6 84 -10Q108 56 80 116Q0 130 -80 116Q-108 56 -84 -10Z", WOOD,
                      line("M-46 -10Q-58 56 -44 124M0 0V126M46 -10Q58 56 44 124", darker(WOOD)), hoops, outline=5.5),
                gem(-122, 92, 0.76, -24), gem(118, 94, 0.7, 30), gem(150, 102, 0.46, -10))


def waves(y):
    return solid(f"M-170 {y}" + "q21 -22 42.5 0" * 8 + f"Q160 {y + 28} 120 {y + 28}H-120Q-160 {y + 28} -170 {y}Z",
                 "#6FD3F0",
                 shade=4)


def boat():
    return join(tube("M96 30V-120", WOOD, 8), solid("M100 -120Q140 -112 168 -96Q134 -80 100 -78Z", CORAL, shade=3),
                heap(-18, 14, 6, 0.66),
                solid("M-166 10Q0 44 168 2Q150 100 90 108H-100Q-150 96 -166 10Z", CREAM,
                      line("M-170 18Q0 52 170 10", "#F2664F", 28), outline=5.5),
                (bead(x, 70, 11, "#8FE0F5") for x in (-60, 0, 60)), waves(104))


def whale():
    blue = "#5F8FE8"
    return join(solid("M-96 70C-140 60 -150 20 -146 -4C-176 -8 -184 -36 -180 -52"
                      "C-160 -50 -146 -42 -138 -30C-130 -46 -114 -54 -96 -52"
                      "C-96 -30 -104 -12 -120 -4C-116 14 -100 20 -80 16Z", blue, outline=5.5),
                heap(30, -22, 5, 0.6),
                solid("M-110 56C-100 -6 -30 -26 44 -24C130 -22 168 24 166 66"
                      "C164 108 110 120 30 120C-50 120 -116 104 -110 56Z",
                      blue, dots("#E8F4FF", (60, 128, 140, 48)), outline=5.5, shade=10),
                eye(92, 36, 16), blush(76, 66, 14), line("M112 66Q138 80 162 58", INK, 4.5),
                flipper(14, 70, blue, 1.3, -24),
                crown(112, -14, 0.52, 22), gem(-70, -92, 0.55, -30), gem(140, -92, 0.5, 26), waves(108))


for picture in (dish, barrel, boat, whale):
    save(f"shop/gems-{picture.__name__}", 380, 280, picture(), twinkle(-140, -84, 15, GOLD),
         twinkle(160, -40, 11, WHITE))
