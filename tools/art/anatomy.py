"""What creatures are built from: fins, eyes, mouths, tapering limbs, and the halo they wear out of the water."""
from xml.etree import ElementTree

from pen import *

PUPIL = "#35202E"
BLUSH = "#FF6F7F"
MOUTH = "#8E2A44"
TONGUE = "#FF8C9C"
IVORY = "#FFF6E0"
HEART = "M0 9C-16 -1 -11 -11 -5 -10Q-1 -10 0 -5Q1 -10 5 -10C11 -11 16 -1 0 9Z"
BOLT = "M4 -16L-10 3H-2L-5 16L10 -4H2Z"


# Shapes

def spine(*joints, steps=6):
    """Walks a soft curve through (x, y, half width) joints; yields those three and the unit normal to the left."""
    padded = (joints[0], *joints, joints[-1])

    def blend(a, b, c, d, t):
        return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2

    points = [tuple(blend(*values, step / steps) for values in zip(*padded[i:i + 4]))
              for i in range(len(joints) - 1) for step in range(steps)] + [joints[-1]]
    for i, (x, y, width) in enumerate(points):
        (ax, ay, _), (bx, by, _) = points[max(i - 1, 0)], points[min(i + 1, len(points) - 1)]
        length = math.hypot(bx - ax, by - ay)
        yield x, y, width, (by - ay) / length, (ax - bx) / length


def flank(joints, side, steps=6):
    """Points along a limb: side 1 is its left edge, -1 its right, 0 its middle."""
    return [(round(x + nx * width * side, 1), round(y + ny * width * side, 1))
            for x, y, width, nx, ny in spine(*joints, steps=steps)]


def taper(*joints):
    """A tentacle, whisker or serpent through (x, y, half width) joints, with round ends."""
    left, right = flank(joints, 1, 10), flank(joints, -1, 10)[::-1]

    def cap(radius, point):
        return f"A{radius} {radius} 0 0 1 {point[0]} {point[1]}"

    return polygon(*left)[:-1] + cap(joints[-1][2], right[0]) + "L" + polygon(*right)[1:-1] \
        + cap(joints[0][2], left[0]) + "Z"


def scalloped(*points, bulge=0.6):
    """Arcs from point to point, clockwise: a cloud or a frill. A negative bulge bites inward, like webbing."""
    path = f"M{points[0][0]} {points[0][1]}"
    for start, end in zip(points, (*points[1:], points[0])):
        radius = math.dist(start, end) * abs(bulge)
        path += f"A{radius} {radius} 0 0 {int(bulge > 0)} {end[0]} {end[1]}"
    return path + "Z"


def puff(radius, lobes=9):
    return scalloped(*(polar(radius, lobe * 360 / lobes) for lobe in range(lobes)))


# Markings

def dots(color, *spots, opacity=1, outline=0):
    return join(fill(ellipse(*spot), color, opacity, outline) for spot in spots)


def rays(x, y, color, every=20, width=3, opacity=0.6):
    spokes = (polar(320, angle + every / 2) for angle in range(0, 360, every))
    return line("".join(f"M{x} {y}l{dx:.0f} {dy:.0f}" for dx, dy in spokes), color, width, opacity)


def scales(left, top, columns, rows, color, size=12):
    arcs = (f"M{left + column * size * 1.4:.0f} {top + (row + column % 2 / 2) * size * 1.55:.0f}"
            f"c{-size * 0.78} 0 {-size * 0.78} {size} 0 {size}" for column in range(columns) for row in range(rows))
    return line("".join(arcs), color, size * 0.22, 0.8)


def shine(shape, width=5):
    return line(shape, WHITE, width, 0.7)


def blush(x, y, size=8):
    return fill(ellipse(x, y, size, size * 0.62), BLUSH, 0.5)


def glow(x, y, radius, color):
    return fill(ellipse(x, y, radius), radial((0.3, color, 0.9), (1, color, 0)), 0.99)


# Parts

def trinket(shape, color, *markings, outline=3.5):
    """A solid too small for the full depth of shade."""
    return solid(shape, color, *markings, outline=outline, shade=3, rim=2)


def fin(shape, color, root, *markings, every=20, outline=4.5):
    return solid(shape, color, rays(*root, darker(color, 0.35), every), *markings, outline=outline, shade=4)


def flipper(x, y, color, scale=1, turn=0):
    shape = "M0 0C-16 -12 -36 -6 -40 4C-34 22 -10 22 0 0Z"
    return at(x, y, fin(shape, color, (4, -1), outline=4 / scale ** 0.6), scale=scale, turn=turn)


def eye(x, y, size=14):
    return join(fill(ellipse(x, y, size), WHITE, outline=3.5), dots(PUPIL, (x + size * 0.16, y, size * 0.66)),
                dots(WHITE, (x - size * 0.08, y - size * 0.27, size * 0.26),
                     (x + size * 0.42, y + size * 0.3, size * 0.12)))


def grin(x, y, scale=1, turn=0):
    shape = "M-10 -5Q0 0 10 -6Q7 11 -2 10Q-9 7 -10 -5Z"
    return at(x, y, fill(shape, MOUTH), clipped(shape, dots(TONGUE, (-1, 10, 6))), line(shape, INK, 3.2 / scale),
              scale=scale, turn=turn)


def pout(x, y, size=9):
    return join(fill(ellipse(x, y, size, size * 0.92), "#FF7E7E", outline=3.5), dots(INK, (x + 1, y, size * 0.32)))


def glare(x, y, size, iris="#FFE45C", brow=IVORY, facing=1):
    """A boss's eye, under a brow that dips toward the way it faces."""
    return at(x, y, fill(ellipse(0, 0, 25), iris, outline=5), dots(PUPIL, (6, 3, 9, 16)), dots(WHITE, (-3, -1, 5.5)),
              trinket("M-34 -40C-14 -44 14 -28 36 -8Q30 0 20 -4C0 -16 -20 -16 -36 -20Q-44 -30 -34 -40Z", brow,
                      outline=5), scale=(facing * size / 25, size / 25))


def fangs(*teeth, color=WHITE):
    """Each tooth is (x, y, length) at its root; a negative length points up."""
    return join(fill(f"M{x - abs(length) * 0.4} {y}q0 {length * 0.5} {abs(length) * 0.4} {length}"
                     f"q{abs(length) * 0.4} {-length * 0.5} {abs(length) * 0.4} {-length}Z", color, outline=3)
                for x, y, length in teeth)


def maw(shape, tongue, *teeth, outline=5):
    return join(fill(shape, "#5E1C38"), clipped(shape, dots("#F2708A", tongue), fangs(*teeth)),
                line(shape, INK, outline))


def bead(x, y, size, color=WHITE):
    return join(solid(ellipse(x, y, size), color, outline=3.5, shade=size * 0.25, rim=0),
                glint(x - size * 0.3, y - size * 0.36, size * 0.32))


def crown(x, y, scale=1, turn=0, color=GOLD, jewel="#BA4276"):
    shape = "M-44 8L-56 -44L-26 -24L0 -62L26 -24L56 -44L44 8Q0 -2 -44 8Z"
    return at(x, y, solid(shape, color, line("M-46 -4Q0 -14 46 -4", darker(color, 0.3), 4), outline=5),
              bead(-56, -46, 8), bead(0, -64, 8), bead(56, -46, 8), bead(0, -26, 9, jewel), scale=scale, turn=turn)


def crystal(x, y, length, color, turn=0):
    w, neck = length * 0.24, -length * 0.7
    shape = polygon((-w * 0.7, 6), (-w, neck), (0, -length), (w, neck), (w * 0.7, 6))
    return at(x, y, fill(shape, color), fill(polygon((0, 6), (0, -length), (w, neck), (w * 0.7, 6)), darker(color)),
              fill(polygon((-w, neck), (0, -length), (0, neck * 0.85)), WHITE, 0.7), line(shape, INK, 4), turn=turn)


def starlet(x, y, size, color="#FFF2A8", outline=0):
    return at(x, y, fill(star(size, size * 0.5), color, outline=outline), turn=x * 3 % 40 - 20)


def blossom(x, y, size, color="#FFD3E2", outline=2.5):
    petals = scalloped(*(polar(size * 0.62, petal * 72) for petal in range(5)), bulge=0.5)
    return at(x, y, fill(petals, color, outline=outline), dots(GOLD, (0, 0, size * 0.26)))


# Finishing

def silhouette(color, grow, *parts):
    """Every opaque outline, widened, in one flat colour: drawn behind the parts, it is their halo."""
    def flatten(element, margin):
        if element.get("clip-path") or element.get("opacity"):
            return ""
        if element.tag == "g":
            transform = element.get("transform", "")
            scale = re.search(r"scale\(-?([\d.]+)", transform)
            inner = join(flatten(child, margin / float(scale[1]) if scale else margin) for child in element)
            return f'<g transform="{transform}">{inner}</g>' if inner and transform else inner
        if not element.get("stroke"):
            return ""
        return line(element.get("d"), color, float(element.get("stroke-width")) + 2 * margin)

    return flatten(ElementTree.fromstring(f"<g>{join(*parts)}</g>"), grow)


def save_fish(name, *parts):
    """Fish are drawn within 118 by 84 of the origin, which leaves room for the halo."""
    body = join(*parts)
    save(f"fish/{name}", 300, 220, at(0, 0, silhouette(WHITE, 4.5, body), body, scale=1.14))


def save_boss(name, *parts):
    body = join(*parts)
    save(f"fish/{name}", 640, 480, silhouette(WHITE, 7, body), body)
