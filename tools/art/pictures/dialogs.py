"""Scenery that the dialogs share."""
from pen import *


def swell(y, step, opacity):
    crests = f"q{step / 4} -18 {step / 2} 0t{step / 2} 0" * (1200 // step + 1)
    return fill(f"M-600 {y}{crests}V200H-600Z", WHITE, opacity)


def bubble(x, y, size):
    return join(fill(ellipse(x, y, size), WHITE, 0.2), line(ellipse(x, y, size), WHITE, 3, 0.7),
                glint(x - size / 3, y - size / 3, size / 3))


if __name__ == "__main__":
    save("dialogs/swell", 1080, 260, swell(44, 180, 0.25), at(-50, 0, swell(84, 140, 0.35)),
         (bubble(*spot) for spot in ((-312, -10, 16), (-284, -64, 10), (-322, -104, 7), (304, -30, 13), (324, -84, 8))))
