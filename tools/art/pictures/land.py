"""How a shore is built up: shallows, surf, then the land. The screen's edge is x = 0, and the sea lies to one side."""
import random
from collections import namedtuple

from pen import *
from water import rounded, scalloped

Mass = namedtuple("Mass", "shape paint height")

BLEED = 20


def _closed(points):
    """A coast that starts at the screen's edge is closed far beyond it."""
    if points[0][0]:
        return points
    beyond = -math.copysign(220, points[1][0])
    return [(beyond, points[0][1] - 40), *points, (beyond, points[-1][1] + 40)]


def _grains(points, color, stroke):
    chance, (xs, ys) = random.Random(str(points)), zip(*points)
    count = int((max(xs) - min(xs)) * (max(ys) - min(ys)) / 3600)
    return line("".join(f"M{chance.uniform(min(xs), max(xs)):.0f} {chance.uniform(min(ys), max(ys)):.0f}{stroke}"
                        for _ in range(count)), darker(color, 0.18), 3.5)


def ring(x, y, rx, ry, count=8, rough=0.1):
    """The corners of an islet."""
    chance = random.Random(x * 7 + y)
    return [(x + dx * rx, y + dy * ry) for i in range(count)
            for dx, dy in [polar(1 + chance.uniform(-rough, rough), (i + 0.5) * 360 / count)]]


def beach(points, sand, inland=None, width=80):
    shape = smooth(*_closed(points))
    green = inland and join(fill(shape, inland), _grains(points, inland, "l4 6l4 -6"),
                            line(shape, darker(inland, 0.4), 2 * width + 9))
    return Mass(shape, clipped(
        shape, green or fill(shape, sand), line(shape, sand, 2 * width), not inland and _grains(points, sand, "h5"),
        line(shape, darker(sand, 0.07), 52, dash="3 70"), line(shape, darker(sand, 0.16), 28)), 0)


def cliff(points, top, face, height=34, corner=12):
    shape = rounded(_closed(points), corner)
    wall = [at(0, drop, fill(shape, face)) for drop in range(height, 0, -4)]
    edges = [at(0, drop, line(shape, INK, 9)) for drop in range(height, 0, -4)]
    seams = line("".join(f"M{x} {y - height}v{height - 6}" for x, y in points), darker(face, 0.35), 4)
    return Mass(shape, join(edges, at(0, height, fill(shape, darker(face, 0.2))), wall[2:],
                            at(0, height, clipped(shape, seams)),
                            solid(shape, top, _grains(points, top, "l9 -3"), shade=5, rim=5)), height)


def cloudbank(points, color):
    shape = scalloped(points, 46)
    return Mass(shape, solid(shape, color, shade=16, rim=5), 0)


def lagoon(points, *depths):
    """Still water inland, in ever deeper colours."""
    shape = smooth(*points)
    bands = (line(shape, color, 40 * (i + 1)) for i, color in reversed(list(enumerate(depths[:-1]))))
    return join(fill(shape, depths[-1]), clipped(shape, bands), line(shape, WHITE, 7))


def stream(color, width, *points):
    course = smooth(*points, closed=False)
    return join(line(course, darker(color, 0.5), width + 8), line(course, color, width),
                line(course, lighter(color, 0.55), width * 0.3, dash="34 22"))


def tracks(color, x, y, dx, dy, count=4):
    turn = math.degrees(math.atan2(dx, -dy))
    return join(paw(x + dx * i + i % 2 * dy * 0.5, y + dy * i - i % 2 * dx * 0.5, darker(color, 0.25), 0.34, turn)
                for i in range(count))


def standing(x, y, part, scale=1):
    """Something seen from the side, with its foot at a point."""
    return at(x, y, fill(ellipse(10, 2, 70, 18), SHADOW, 0.15), part, scale=scale)


def save_shore(name, side, width, height, sea, masses, *things):
    """The side is -1 for a shore on the left of the screen and 1 for one on the right."""
    def around(paint, reach, dash=None):
        return join(at(0, drop, fill(mass.shape, paint), line(mass.shape, paint, 2 * reach, dash=dash))
                    for mass in masses for drop in {0, mass.height})

    save(f"waters/{name}-{'left' if side < 0 else 'right'}", width, height, at(
        side * (width / 2 - BLEED), 0,
        at(0, 0, around(lighter(sea, 0.4), 62), opacity=0.3), at(0, 0, around(lighter(sea, 0.55), 40), opacity=0.5),
        around(WHITE, 12), around(WHITE, 21, "1 29"), (mass.paint for mass in masses), *things))
