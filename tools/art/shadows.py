"""Swimmers seen from above, head up, in white for the water to tint. Fins are fainter than bodies."""
from anatomy import *


def torso(nose, *right_side, end):
    """A symmetrical body, given the points down its right side."""
    return smooth((0, nose), *right_side, (0, end), *((-x, y) for x, y in reversed(right_side)))


def spindle(width, nose=-100, end=66):
    length = end - nose
    return torso(nose, (width * 0.66, nose + length * 0.1), (width, nose + length * 0.33),
                 (width * 0.72, nose + length * 0.64), (width * 0.24, nose + length * 0.93), end=end)


def white(*shapes):
    return join(fill(shape, WHITE) for shape in shapes)


def pair(*shapes):
    return mirrored(white(*shapes))


def limbs(*joint_lists):
    return pair(*(taper(*joints) for joints in joint_lists))


def paddles(x, y, length, turn=35):
    return mirrored(at(x, y, white("M-8 -8C20 -26 76 -24 100 0C76 30 20 26 -8 8Z"), scale=length / 100, turn=turn))


def blades(x, y, length, turn=20):
    return mirrored(at(x, y, white("M-10 -22Q60 -30 100 14Q50 4 -10 24Z"), scale=length / 100, turn=turn))


def fork(y, width, length=56):
    return pair(f"M-1 {y - 10}Q{width * 0.8} {y + 6} {width} {y + length}Q{width * 0.4} {y + length - 4} -1 "
                f"{y + length * 0.55}Z")


def fan(y, width, length=52):
    return white(f"M0 {y - 12}L{width} {y + length * 0.7}Q0 {y + length * 1.3} {-width} {y + length * 0.7}Z")


def spiked(x, y, radius, length, count):
    return at(x, y, white(star(radius + length, radius, count)))


def swimmer(body, eyes, *fins, solid_parts=""):
    """Eyes are (x, y) of the right one, and are cut out of the body."""
    holes = ellipse(*eyes, 4.5) + ellipse(-eyes[0], eyes[1], 4.5)
    return join(at(0, 0, *fins, opacity=0.7), solid_parts, white(body + holes))


def save_shadow(name, shadow):
    save(f"fish/{name}-under", 200, 260, shadow)


def save_boss_shadow(name, shadow):
    save(f"fish/{name}-under", 440, 560, at(0, 0, shadow, scale=2.15))
