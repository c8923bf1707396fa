"""Small props that the icons of the boat's upgrades and of the crown tree are put together from."""
from pen import *

ORANGE = "#FF9A3D"
PINK = "#FF8FB1"
BLUE = "#4FA3E8"
NAVY = "#5358B6"
ICE = "#BFEFFF"
BRASS = "#F0B83A"
SLATE = "#77809F"
TOMATO = "#F2564B"
BAMBOO = "#8CCB52"
FUR = "#FFA53C"
HEART = "M0 34C-62 -6 -30 -52 0 -20C30 -52 62 -6 0 34Z"
BOLT = "M8 -36L-20 6H-2L-8 36L20 -8H2Z"


def eye(x, y, size=5):
    return join(fill(ellipse(x, y, size), INK), fill(ellipse(x - size * 0.3, y - size * 0.35, size * 0.38), WHITE))


def fish(x, y, color, scale=1, turn=0, extra=""):
    edge = min(8, 4.2 / scale)
    return at(x, y, solid("M-26 0L-54 -22Q-46 0 -54 22Z", darker(color, 0.15), outline=edge, shade=3),
              solid("M-14 -20Q-2 -42 16 -24Z", darker(color, 0.15), outline=edge, shade=0),
              solid("M-36 0C-20 -34 30 -36 46 0C30 34 -20 32 -36 0Z", color,
                    fill(ellipse(8, 26, 40, 15), lighter(color, 0.6)), outline=edge),
              line("M12 -13Q5 0 12 13", darker(color), 3.5), eye(27, -5), extra, scale=scale, turn=turn)


def coin(x, y, scale=1):
    return at(x, y, solid(ellipse(0, 0, 22), GOLD, line(ellipse(0, 0, 15), "#E0A010", 2.5), shade=3, outline=4 / scale),
              paw(0, 0, "#E09410", 0.5), scale=scale)


def gem(x, y, scale=1, color="#A970D6"):
    return at(x, y, solid(polygon((-14, -18), (14, -18), (25, -4), (0, 24), (-25, -4)), color,
                          fill(polygon((-9, -4), (0, -18), (9, -4), (0, 24)), WHITE, 0.35),
                          line("M-25 -4H25", WHITE, 2, 0.6), shade=3, outline=4 / scale), scale=scale)


def hook(x, y, color=STEEL, scale=1, turn=0):
    return at(x, y, tube("M12 -36V22a23 23 0 0 1 -46 0V4L-22 16", color, 9), tube(ellipse(12, -47, 10), color, 6),
              scale=scale, turn=turn)


def bobber(x, y, scale=1, turn=0):
    return at(x, y, tube("M0 -62V54", GOLD, 7),
              solid(ellipse(0, 0, 36), WHITE, fill(box(0, -22, 80, 44), TOMATO), line("M-40 0H40", INK, 4)),
              glint(-16, -20), scale=scale, turn=turn)


def crown(x, y, scale=1, turn=0, color=GOLD):
    edge = min(7, 4.5 / scale)
    return at(x, y, solid("M-46 30L-56 -26L-26 -2L0 -42L26 -2L56 -26L46 30Q0 40 -46 30Z", color,
                          fill("M-60 16Q0 26 60 16V50H-60Z", darker(color, 0.15)), outline=edge),
              (solid(ellipse(px, py, 8), TOMATO, shade=2, rim=2, outline=edge)
               for px, py in ((-56, -28), (0, -44), (56, -28))),
              scale=scale, turn=turn)


def waves(y, width=64, color="#63D2E6"):
    step = width / 3
    return solid(f"M{-width} {y}" + f"q{step / 2} -12 {step} 0q{step / 2} 12 {step} 0" * 3
                 + f"Q{width} {y + 24} 0 {y + 24}T{-width} {y}Z", color, shade=4, outline=4)


def burst(size, color=GOLD, points=10):
    return solid(star(size, size * 0.68, points), color, shade=4, outline=4)


def cat_paw(x, y, color=FUR, scale=1, turn=0, cuff=None):
    shape = "M-24 62V16C-50 4 -48 -30 -30 -30C-30 -54 -6 -56 0 -44C6 -56 30 -54 30 -30C48 -30 50 4 24 16V62Z"
    return at(x, y, solid(shape, color), paw(0, -12, "#FFD3DC", 1.35),
              cuff and solid(box(0, 52, 62, 24, 9), cuff, shade=3), scale=scale, turn=turn)


def crate(x, y, scale=1, turn=0):
    return at(x, y, solid(box(0, 0, 68, 64, 8), WOOD, fill(box(0, 0, 46, 42, 2), darker(WOOD, 0.2), outline=3),
                          tube("M-21 19L21 -19", lighter(WOOD), 8, 2.5), shade=4), scale=scale, turn=turn)


def bubbles(*spots):
    return join(join(fill(ellipse(x, y, r), ICE, outline=3), glint(x - r / 3, y - r / 3, r / 3)) for x, y, r in spots)


def steam(x, y):
    return join(tube(f"M{x + dx} {y}q-8 -8 0 -15t0 -15", WHITE, 5, 2.5) for dx in (-14, 10))
