"""The plates of the header."""
from pen import *


def ear():
    return join(solid("M-34 22Q-34 -18 -20 -22Q4 -20 32 22Z", CREAM, outline=5.5, shade=4),
                fill("M-21 22Q-22 -4 -16 -8Q-2 -4 15 22Z", "#F7A3B5"))


def cash_plate():
    face = box(0, 8, 560, 152, 46)
    return join(fill(box(0, 30, 560, 152, 46), "#06386E", 0.2),
                at(12, 0, mirrored(at(-186, -82, ear()))),
                fill(box(0, 14, 560, 164, 46), "#DDB083"),
                solid(face, CREAM, outline=0, shade=4),
                line(box(0, 14, 560, 164, 46), INK, 6), glint(-226, -48, 11))


save("header/cash-plate", 580, 220, cash_plate())
save("header/gem-plate", 250, 90, fill(box(0, 7, 236, 66, 26), "#06386E", 0.2),
     solid(box(0, 0, 236, 66, 26), CREAM, outline=5.5, shade=5))
