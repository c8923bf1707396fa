"""The parts that bosses share. Bosses are drawn at full size, within 300 by 220 of the origin."""
from anatomy import *


def hide(shape, color, *markings):
    return solid(shape, color, *markings, outline=6.5, shade=13, rim=5)


def limb(color, *joints, markings=""):
    return solid(taper(*joints), color, markings, outline=5.5, shade=6)


def big_fin(shape, color, root, *markings, every=16):
    return solid(shape, color, rays(*root, darker(color, 0.35), every, 4), *markings, outline=6, shade=7)


def tentacle(color, suckers, side, *joints):
    cups = (fill(ellipse(x + nx * width * side * 0.5, y + ny * width * side * 0.5, width * 0.36), suckers)
            for x, y, width, nx, ny in list(spine(*joints, steps=3))[2:-1])
    return limb(color, *joints, markings=join(cups))


def spike(x, y, length, turn, color=IVORY):
    width = length * 0.3
    shape = f"M{-width} 8Q{-width} {-length * 0.5} 0 {-length}Q{width} {-length * 0.5} {width} 8Z"
    return at(x, y, trinket(shape, color, outline=5), turn=turn)


def crest(joints, side, length, color):
    """A row of spikes down one edge of a serpent, spaced by their tips so that they never crowd in a bend."""
    spikes, tips = [], []
    for x, y, width, nx, ny in list(spine(*joints, steps=12))[5:-3]:
        size, dx, dy = length * (0.5 + width / 80), nx * side, ny * side
        tip = x + dx * (width + size * 0.5), y + dy * (width + size * 0.5)
        if all(math.dist(tip, other) > size * 0.95 for other in tips):
            tips.append(tip)
            spikes.append(spike(x + dx * width * 0.9, y + dy * width * 0.9, size, math.degrees(math.atan2(dx, -dy)),
                                color))
    return join(spikes)


def underside(joints, side, color, width):
    """A serpent's ribbed belly."""
    ribs = zip(flank(joints, side * 0.42, 5), flank(joints, side, 5))
    return join(line(smooth(*flank(joints, side * 0.9), closed=False), color, width),
                line("".join(f"M{ax} {ay}L{bx} {by}" for (ax, ay), (bx, by) in ribs), darker(color, 0.2), 3))


def pincer(x, y, color, turn=0, scale=1):
    """Opens upward from a wrist at the origin."""
    thumb = "M8 -34C52 -36 62 -84 40 -116Q34 -86 22 -84L24 -74L10 -70Z"
    hand = "M0 8C-62 4 -76 -96 -8 -146Q-16 -118 -6 -104L-14 -96L-2 -88L-10 -78Q10 -60 36 -52C46 -16 28 8 0 8Z"
    return at(x, y, solid(thumb, darker(color, 0.1), dots(IVORY, (44, -116, 24)), outline=6),
              hide(hand, color, dots(IVORY, (-10, -146, 30)),
                   dots(lighter(color, 0.4), (-30, -56, 7), (-16, -34, 5), (-34, -78, 4))),
              turn=turn, scale=scale)


def scowl(x, y, gap, size, iris="#FFE45C", brow=IVORY):
    """Both eyes of a face seen from the front."""
    return glare(x - gap, y, size, iris, brow) + glare(x + gap, y, size, iris, brow, facing=-1)


def gnash(x, y, scale=1):
    shape = "M-44 14C-40 -22 40 -22 44 14Q44 26 30 24Q0 16 -30 24Q-44 26 -44 14Z"
    return at(x, y, maw(shape, (0, 26, 22, 14), (-24, -10, 20), (0, -14, 18), (24, -10, 20)), scale=scale)


def scar(x, y, color=WHITE, turn=0):
    return at(x, y, line("M-13 -17l26 34M-13 -1l14 -10M-3 13l14 -10", color, 4, 0.8), turn=turn)


def barnacles(x, y):
    return at(x, y, (dots("#F6E7C4", spot, outline=3.5) + dots("#8C6A62", (*spot[:2], spot[2] * 0.35))
                     for spot in ((0, 0, 11), (21, -8, 8), (-17, 11, 7))))


def flukes(x, y, color, turn=0, scale=1):
    """A whale's tail, spread upward."""
    shape = "M-16 20C-20 -10 -74 -8 -78 -66C-52 -48 -16 -66 0 -36C16 -66 52 -48 78 -66C74 -8 20 -10 16 20Z"
    return at(x, y, solid(shape, color, outline=6), turn=turn, scale=scale)
