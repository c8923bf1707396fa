"""Things on the bottom: never outlined, about 200 across, and each a function of a colour and a source of chance."""
from pen import *
from water import rosette, rounded, spiral


def _lump(shape, color):
    return join(at(6, 10, fill(shape, darker(color, 0.5), 0.6)),
                fill(shape, linear((0, lighter(color)), (1, darker(color)))))


def _cluster(chance, draw, count=3):
    return join(at(*polar(62 * bool(i), i * 140 + chance.uniform(0, 50)), draw(),
                   scale=chance.uniform(0.45, 0.7) if i else 1) for i in range(count))


def rocks(color, chance):
    def rock():
        corners = [polar(chance.uniform(58, 80), i * 60 + chance.uniform(-12, 12)) for i in range(6)]
        return join(_lump(rounded(corners, 18), color),
                    at(-8, -12, fill(rounded(corners, 18), lighter(color, 0.22)), scale=0.58))
    return _cluster(chance, rock)


def grass(color, chance):
    return join(at(0, 40, fill("M-7 0Q-30 -70 22 -150Q-2 -70 9 0Z", mix(color, darker(color, 0.4), chance.random())),
                   turn=i * 21 - 84, scale=(1 if i > 3 else -1, chance.uniform(0.65, 1.1))) for i in range(9))


def kelp(color, chance):
    def frond():
        leaves = (at(math.sin(i) * 12, -i * 30, fill("M0 0Q22 -30 62 -24Q40 8 0 0Z", color),
                     scale=(1 if i % 2 else -1, 1)) for i in range(8))
        return join(line(smooth(*((math.sin(i) * 12, -i * 30) for i in range(9)), closed=False), darker(color), 8),
                    leaves)
    return join(at(i * 26, 90, frond(), turn=i * 26, scale=chance.uniform(0.7, 1)) for i in (-1, 0, 1))


def brain_coral(color, chance):
    return _cluster(chance, lambda: join(_lump(rosette(50, 9), color), line(spiral(36, 2.3), lighter(color, 0.4), 6)),
                    4)


def branches(chance, length, depth, x=0, y=0, turn=0):
    dx, dy = polar(length, turn)
    forks = (branches(chance, length * 0.74, depth - 1, x + dx, y + dy, turn + side * chance.uniform(22, 40))
             for side in (-1, 1) if depth)
    return f"M{x} {y}l{dx} {dy}" + "".join(forks)


def fan_coral(color, chance):
    twigs = "".join(branches(chance, 52, 2, turn=turn) for turn in (-62, 0, 62))
    return at(0, 50, at(5, 8, line(twigs, darker(color, 0.45), 15)), line(twigs, color, 14))


def anemone(color, chance):
    return _cluster(chance, lambda: join(
        (at(0, 0, line("M0 -10Q16 -36 2 -60", color, 12), fill(ellipse(2, -60, 8), lighter(color, 0.5)), turn=i * 30)
         for i in range(12)), fill(ellipse(0, 0, 20), darker(color))), 2)


def shells(color, chance):
    fan = "M-14 44L-12 32C-70 0 -56 -50 0 -50S70 0 12 32L14 44Z"
    ribs = "".join(f"M0 34L{x} -40" for x in (-44, -16, 16, 44))
    return _cluster(chance, lambda: at(0, 0, _lump(fan, color), clipped(fan, line(ribs, darker(color), 5)),
                                       turn=chance.uniform(-90, 90)))


def starfish(color, chance):
    arms = rounded([polar(26 if i % 2 else 66, i * 36) for i in range(10)], 14)
    return _cluster(chance, lambda: at(0, 0, _lump(arms, color), turn=chance.uniform(0, 72)), 2)


def urchins(color, chance):
    return _cluster(chance, lambda: join(fill(star(58, 24, 14), color), _lump(ellipse(0, 0, 26), color)))


def dunes(color, chance):
    return join(line(f"M{chance.uniform(-130, -90)} {y}q28 -22 56 0t56 0t56 0t56 0", color, 11)
                for y in range(-60, 61, 40))


def wreckage(color, chance):
    ribs = "".join(f"M{-w} {y - 18}Q0 {y + 22} {w} {y - 18}" for y, w in ((-70, 36), (-30, 62), (10, 70), (50, 62)))
    return at(0, 0, line(ribs, color, 15), line("M0 -120V110", darker(color), 18), turn=chance.uniform(-70, 70))


def anchor(color, chance):
    return at(0, 0, line("M0 -52V70M-34 -28H34M-62 22Q-50 70 0 70T62 22" + ellipse(0, -68, 16), color, 15),
              line("M8 -84Q70 -120 110 -60", color, 9, dash="12 15"), turn=chance.uniform(-60, 60))


def columns(color, chance):
    return at(0, 0, _lump(box(0, 0, 60, 170, 6), color), line("M-14 -70V70M12 -70V70", darker(color), 6),
              _lump(box(0, -88, 92, 28, 8), color), _lump(ellipse(84, 60, 34), color), turn=chance.uniform(-80, 80))


def tiles(color, chance):
    return at(0, 0, (_lump(box(x, y, 62, 62, 9), color) for x in (-70, 0, 70) for y in (-70, 0, 70)
                     if chance.random() < 0.7), turn=chance.uniform(0, 90))


def crystals(color, chance):
    spike = join(fill("M0 0L-22 -70L0 -110Z", lighter(color, 0.4)), fill("M0 0L22 -70L0 -110Z", color))
    return join(at(0, 0, spike, turn=i * 52 + chance.uniform(-14, 14), scale=chance.uniform(0.55, 1.1))
                for i in range(7))


def cracks(color, chance):
    veins = "".join(branches(chance, 46, 2, turn=turn + chance.uniform(-30, 30)) for turn in (0, 120, 240))
    return join(line(veins, color, 22, 0.3), line(veins, color, 7))


def vents(color, chance):
    return _cluster(chance, lambda: join(_lump(rosette(48, 7), darker(color, 0.8)), fill(ellipse(-2, -3, 24), color)))


def lights(color, chance):
    halo = radial((0.16, WHITE, 1), (0.3, color, 0.9), (1, color, 0))
    return join(fill(ellipse(*polar(chance.uniform(20, 110), i * 137), chance.uniform(22, 46)), halo) for i in range(6))


def coins(color, chance):
    def coin():
        return join(_lump(ellipse(0, 0, 27), color), line(ellipse(0, 0, 21), lighter(color, 0.6), 4),
                    fill(box(0, 0, 15, 15, 2), darker(color, 0.7)))
    jar = "M-26 -44H26L20 -30C70 -10 50 60 22 72H-22C-50 60 -70 -10 -20 -30Z"
    spill = ((4, -76), (-44, -104), (40, -122), (-8, -160), (78, -70))
    return at(0, 0, at(0, 40, (at(x, y, coin(), turn=chance.uniform(0, 90)) for x, y in spill),
                       _lump(jar, darker(color, 0.6)), line("M-40 14l16 -12l16 12l16 -12l16 12l16 -12", color, 6),
                       fill(ellipse(0, -44, 30, 10), darker(color, 0.9))), turn=chance.uniform(40, 320), scale=0.85)


def bones(color, chance):
    """Some great fish, curled as it sank."""
    def rib(length):
        return mirrored(fill(f"M6 -7Q{length} -14 {length} 30Q{length * 0.7} 2 6 5Z", color))
    skull = "M-36 0Q-44 -44 -8 -84L0 -52L14 -80Q44 -40 36 0Q0 14 -36 0Z" + ellipse(-15, -26, 10)
    joints = (at(-170, 0, at(170, 0, rib(length), _lump(box(0, 0, 20, 19, 7), color)), turn=i * 8.5)
              for i, length in enumerate((50, 56, 50, 40, 28, 14)))
    tail = at(-170, 0, at(170, 0, fill("M0 -8L-36 40L0 24L36 40Z", color)), turn=50)
    return at(0, 0, at(14, -36, at(0, -20, _lump(skull, color), turn=-8), joints, tail), turn=chance.uniform(0, 360),
              scale=0.9)


def blossoms(color, chance):
    return _cluster(chance, lambda: join(_lump(rosette(30, 5), color), fill(ellipse(0, 0, 10), GOLD)), 4)


def constellation(color, chance):
    points = [(i * 52 - 104, chance.uniform(-60, 60)) for i in range(5)]
    return join(line(polygon(*points)[:-1], color, 4), (at(x, y, fill(star(19, 9), color)) for x, y in points))
