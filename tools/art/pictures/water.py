"""What every water shares: foam, drops, the net of light and the specks that drift by."""
import random

from pen import *


def scalloped(points, bulge):
    """A closed edge of little arcs through points that run clockwise."""
    arcs = "".join(f"A{bulge} {bulge} 0 0 1 {x} {y}" for x, y in [*points[1:], points[0]])
    return f"M{points[0][0]} {points[0][1]}{arcs}Z"


def rosette(radius, count):
    return scalloped([polar(radius, i * 360 / count) for i in range(count)], radius * 3.5 / count)


def spiral(radius, turns=2):
    steps = int(turns * 8)
    return smooth(*(polar(radius * (0.1 + 0.9 * i / steps), i * 45) for i in range(steps + 1)), closed=False)


def _cut(corners, site, other, gap):
    """The part of a cell that is nearer to its site than to another, less a gap."""
    distance = math.dist(site, other)

    def beyond(point):
        return sum((p - s) * (o - s) for p, s, o in zip(point, site, other)) / distance - distance / 2 + gap

    kept = []
    for a, b in zip(corners, corners[1:] + corners[:1]):
        if beyond(a) <= 0:
            kept.append(a)
        if beyond(a) * beyond(b) < 0:
            kept.append(_between(a, b, beyond(a) / (beyond(a) - beyond(b))))
    return kept


def _between(a, b, part):
    return a[0] + (b[0] - a[0]) * part, a[1] + (b[1] - a[1]) * part


def rounded(corners, radius):
    path = ""
    for i, corner in enumerate(corners):
        before, after = (_between(corner, other, min(0.5, radius / max(1, math.dist(corner, other))))
                         for other in (corners[i - 1], corners[(i + 1) % len(corners)]))
        path += f"{'L' if path else 'M'}{before[0]} {before[1]}Q{corner[0]} {corner[1]} {after[0]} {after[1]}"
    return path + "Z"


def caustics(size=1024, across=8):
    """A tile that repeats both ways: white, with a rounded hole for every cell."""
    chance, step = random.Random(5), size / across
    jitter = {(i, j): (chance.uniform(-0.42, 0.42), chance.uniform(-0.42, 0.42))
              for i in range(across) for j in range(across)}
    sites = [((i + j % 2 / 2 + jitter[i % across, j % across][0]) * step - size / 2,
              (j + jitter[i % across, j % across][1]) * step - size / 2)
             for i in range(-3, across + 3) for j in range(-3, across + 3)]
    holes = ""
    for x, y in (site for site in sites if max(map(abs, site)) < size / 2 + step):
        corners = [(x - 200, y - 200), (x + 200, y - 200), (x + 200, y + 200), (x - 200, y + 200)]
        for other in sites:
            if 0 < math.dist((x, y), other) < 3 * step:
                corners = _cut(corners, (x, y), other, 1.7)
        holes += rounded(corners, 34)
    net = box(0, 0, size * 1.6, size * 1.6) + holes
    save("water/caustics", size, size, blurred(8, fill(net, WHITE)), blurred(1.2, fill(net, WHITE, 0.85)))


def splash():
    save("water/foam", 120, 120, fill(rosette(46, 11), WHITE), line(spiral(28), "#8FD8F0", 5))
    save("water/drop", 24, 40, fill("M0 19C-4 8 -11 -1 -11 -8a11 11 0 0 1 22 0C11 -1 4 8 0 19Z", WHITE))
    save("water/puff", 96, 96, fill(rosette(36, 7), WHITE))
    save("water/streak", 12, 240, fill(ellipse(0, 0, 5, 118), WHITE))
    # Nothing in it is sharp: a quarter of the pixels across, as for the glow.
    save("water/vignette", 270, 480, at(0, 0, fill(ellipse(0, 0, 360, 400), radial(
        (0.14, WHITE, 0), (0.42, WHITE, 0.35), (0.75, WHITE, 0.95)))), detail=0.25)


def specks():
    shapes = {
        "bubble": join(line(ellipse(0, 0, 24), WHITE, 5), fill(ellipse(0, 0, 24), WHITE, 0.2), glint(-9, -10, 8)),
        "polyp": join(at(0, 0, line("M0 -8V-22", WHITE, 10), turn=i * 72) for i in range(5)),
        "leaf": fill("M0 -30Q24 -4 2 24L1 -12L-2 30Q-24 -2 0 -30Z", WHITE),
        "pearl": fill(ellipse(0, 0, 30), radial((0.45, WHITE, 1), (0.55, WHITE, 0.4), (1, WHITE, 0))),
        "feather": fill("M2 -30Q22 -10 10 6L2 6L8 12L1 20L0 31L-3 19Q-20 -6 2 -30Z", WHITE),
        "splinter": fill(polygon((-8, -28), (0, -20), (8, -30), (9, 24), (2, 19), (-7, 29)), WHITE),
        "ripple": line("M-27 2Q-14 -12 0 0T27 -2", WHITE, 6),
        "petal": fill("M0 28C-28 6 -22 -22 -8 -28L0 -18L8 -28C22 -22 28 6 0 28Z", WHITE),
        "snow": join(at(0, 0, line("M0 0V-27M-8 -22L0 -14L8 -22", WHITE, 4), turn=i * 60) for i in range(6)),
        "spark": fill("M8 -30L-16 4H-2L-8 30L16 -6H2Z", WHITE),
        "lotus": fill("M0 0L8 -27A28 28 0 1 1 -8 -27Z", WHITE),
        "ember": fill("M2 -30C4 -12 20 -6 18 12A18 18 0 0 1 -18 10Q-16 0 -10 -6L-6 2Q-8 -16 2 -30Z", WHITE),
        "jelly": join(fill("M-22 0A22 24 0 0 1 22 0Q0 8 -22 0Z", WHITE),
                      (line(f"M{x} 6q-6 8 0 13t0 10", WHITE, 3.5) for x in (-12, 0, 12))),
        "grain": join(fill(ellipse(x, y, r), WHITE) for x, y, r in ((-14, -12, 9), (15, -4, 6), (-2, 18, 7))),
        "wisp": fill(ellipse(0, 0, 32, 14), radial((0, WHITE, 0.8), (1, WHITE, 0))),
        "shard": join(fill("M0 -30L14 -6L0 30Z", WHITE), fill("M0 -30L-14 -6L0 30Z", WHITE, 0.6)),
        "veil": line("M-26 14C-10 -30 8 30 26 -14", WHITE, 9, 0.7),
        "coin": fill(ellipse(0, 0, 25) + box(0, 0, 16, 16, 2), WHITE),
        "glimmer": fill(ellipse(0, 0, 31), radial((0.15, WHITE, 1), (0.3, WHITE, 0.4), (1, WHITE, 0))),
        "star": fill(star(30, 14), WHITE),
    }
    for name, shape in shapes.items():
        save(f"water/speck-{name}", 64, 64, shape)


if __name__ == "__main__":
    splash()
    caustics()
    specks()
