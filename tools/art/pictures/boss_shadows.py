"""The bosses under the water, in the order of the waters."""
from shadows import *


def claws(x, y, size, turn):
    return mirrored(at(x, y, white("M0 4C26 0 30 -40 4 -60Q10 -36 -2 -28Q-12 -34 -12 -50C-30 -30 -20 4 0 4Z"),
                       scale=size, turn=turn))


def legs(x, reach, *heights):
    return limbs(*(((x, y, 6), (x + reach * 0.7, y + i * 5, 5), (x + reach - i * 5, y + 22 + i * 6, 1.5))
                   for i, y in enumerate(heights)))


def whale_tail(y, width):
    return pair(f"M-1 {y - 14}C10 {y} {width} {y - 4} {width} {y + 36}C{width * 0.6} {y + 22} 12 {y + 36} -1 {y + 20}Z")


BY_WATER = {
    "catfish": swimmer(torso(-98, (38, -88), (50, -48), (36, 10), (12, 66), end=78), (26, -70), paddles(40, -34, 54),
                       fork(72, 42, 50),
                       paddles(22, 22, 32, 50), limbs(((26, -90, 4), (62, -110, 3), (90, -88, 2), (92, -58, 1)),
                                                      ((12, -94, 3), (20, -114, 2), (36, -124, 1)))),
    "crab": swimmer(torso(-32, (40, -26), (62, 8), (46, 50), end=64), (18, -16), legs(46, 50, 8, 28, 46),
                    solid_parts=claws(62, -52, 1.1, -6) + limbs(((46, -6, 8), (68, -26, 7), (62, -54, 7)))),
    "turtle": swimmer(ellipse(0, -94, 21, 28), (10, -102), blades(42, -46, 56, 0), paddles(40, -44, 62, 10),
                      paddles(32, 54, 48, 55),
                      white("M-8 74L0 112L8 74Z"), solid_parts=white(ellipse(0, 4, 60, 78))),
    "clam": swimmer(scalloped((-24, 62), (-88, 0), (-76, -46), (-30, -76), (30, -76), (76, -46), (88, 0), (24, 62),
                              bulge=0.8), (28, -36),
                    white(box(0, 70, 92, 34, 12), ellipse(0, -90, 20))),
    "hammerhead": swimmer("M-56 -104Q0 -128 56 -104Q62 -84 50 -82Q20 -92 18 -70C44 -30 24 30 6 84H-6"
                          "C-24 30 -44 -30 -18 -70Q-20 -92 -50 -82Q-62 -84 -56 -104Z",
                          (47, -95), blades(24, -28, 68, 25), blades(12, 34, 30, 40), fork(80, 40, 46)),
    "octopus": swimmer(torso(-116, (40, -98), (48, -54), (32, -8), end=8), (20, -30),
                       limbs(((24, -18, 10), (62, -14, 8), (88, -42, 5), (76, -66, 2)),
                             ((22, -6, 10), (60, 22, 8), (90, 24, 5), (94, 4, 2)),
                             ((16, 0, 10), (38, 48, 8), (62, 84, 5), (84, 76, 2)),
                             ((8, 0, 10), (12, 56, 8), (20, 106, 5), (40, 120, 2)))),
    "whale": swimmer(torso(-120, (42, -108), (56, -56), (42, 14), (12, 72), end=94), (40, -74),
                     paddles(46, -30, 58, 40), solid_parts=whale_tail(88, 58)),
    "lobster": swimmer(torso(-70, (18, -52), (28, -16), (22, 16), end=22), (10, -46), legs(22, 44, -14, 2, 18),
                       fan(92, 36, 34),
                       limbs(((6, -62, 2.5), (12, -100, 2), (26, -126, 1))),
                       solid_parts=claws(58, -62, 1.05, 4) + limbs(((20, -30, 7), (50, -40, 6), (58, -64, 6)))
                       + white(*(ellipse(0, 26 + i * 20, 25 - i * 3, 14) for i in range(4)))),
    "narwhal": swimmer(torso(-62, (30, -50), (42, -10), (30, 42), (9, 84), end=98), (24, -32), paddles(34, 0, 46, 35),
                       solid_parts=white("M-6 -56L0 -129L6 -56Z") + whale_tail(92, 44)),
    "thunder eel": swimmer(taper((0, -96, 26), (6, -58, 22), (34, -16, 20), (-26, 36, 18), (20, 86, 12), (-4, 124, 2)),
                           (12, -102),
                           spiked(0, -78, 26, 24, 8),
                           (at(x, y, white(BOLT), scale=1.7) for x, y in ((-52, -16), (62, 48)))),
    "stone fish": swimmer("M-26 -112H26L52 -82L56 -24L40 -14L36 24L26 28L10 78H-10L-26 28L-36 24"
                          "L-40 -14L-56 -24L-52 -82Z", (28, -78),
                          pair("M46 -36L96 0L78 6L76 24L36 2Z", "M-1 66L46 100L40 124L-1 104Z")),
    "hermit": swimmer(ellipse(0, -46, 32, 26), (13, -58), legs(34, 56, -26, -4), solid_parts=claws(46, -68, 0.92, 0)
                      + limbs(((20, -44, 7), (42, -52, 6), (46, -70, 6)))
                      + white(ellipse(0, 10, 58, 46), ellipse(0, 54, 42, 28), ellipse(0, 84, 26, 20),
                              "M-14 94L0 124L14 94Z")),
    "jelly empress": swimmer(scalloped((-78, -16), (78, -16), (40, -8), (0, -4), (-40, -8), bulge=0.52), (26, -46),
                             limbs(((62, -10, 6), (88, 30, 5), (78, 66, 4), (94, 96, 2)),
                                   ((36, -6, 8), (52, 40, 7), (42, 80, 5), (58, 118, 2)),
                                   ((12, 0, 9), (20, 44, 9), (10, 86, 6), (20, 126, 2))),
                             white("M-26 -66L-34 -108L-14 -96L0 -118L14 -96L34 -108L26 -66Z")),
    "sawfish": swimmer(torso(-60, (24, -48), (34, -10), (22, 40), (7, 86), end=94), (14, -36),
                       pair("M20 -42L82 10L24 20Z", "M14 30L46 62L10 62Z"),
                       fork(90, 30, 36), (white(f"M-20 {y}L0 {y - 6}L20 {y}L0 {y + 6}Z") for y in range(-116, -60, 14)),
                       solid_parts=white(box(0, -88, 15, 80, 7))),
    "bone fish": swimmer("M0 -122C34 -112 50 -78 46 -48Q0 -62 -46 -48C-50 -78 -34 -112 0 -122Z", (20, -82),
                         fork(80, 44, 46),
                         solid_parts=white(box(0, 14, 13, 150, 6))
                         + limbs(*(((0, y, 6), (reach * 0.65, y + 2, 5), (reach, y + 20, 2))
                                   for y, reach in ((-36, 60), (-8, 56), (20, 44), (48, 28))))),
    "crystal puffer": swimmer(ellipse(0, -22, 66, 68), (28, -56), spiked(0, -22, 56, 42, 10),
                              white("M0 50L44 104L16 102L0 124L-16 102L-44 104Z")),
    "walrus": swimmer(torso(-96, (28, -86), (38, -56), (58, -16), (46, 42), (14, 86), end=94), (17, -70),
                      paddles(46, -18, 54, 30), paddles(2, 84, 52, 42),
                      limbs(((16, -86, 6), (21, -106, 5), (17, -126, 1.5)))),
    "dragon": swimmer(torso(-120, (13, -114), (16, -96), (26, -78), (16, -56), end=-52), (12, -84),
                      spiked(0, -66, 20, 18, 9), spiked(6, 110, 8, 12, 7),
                      limbs(((16, -74, 4), (44, -66, 3.5), (62, -44, 2)),
                            ((10, -112, 2.5), (42, -120, 2), (68, -102, 1))),
                      white(taper((30, -18, 6), (66, -22, 5), (80, -8, 7)),
                            taper((-30, 44, 6), (-66, 40, 5), (-78, 56, 7))),
                      solid_parts=white(taper((0, -64, 16), (32, -20, 17), (-30, 30, 16), (-16, 66, 13), (22, 82, 9),
                                              (6, 110, 4)))),
    "gulper": swimmer("M-56 -112L-40 -90L-28 -108L-14 -86L0 -106L14 -86L28 -108L40 -90L56 -112"
                      "C92 -50 50 0 0 10C-50 0 -92 -50 -56 -112Z", (38, -62),
                      blades(40, -14, 44, 35), white(ellipse(22, 114, 12)),
                      solid_parts=white(taper((0, -10, 28), (8, 36, 15), (-18, 78, 8), (16, 110, 3)))),
    "star leviathan": swimmer(torso(-118, (32, -104), (42, -56), (32, 14), (10, 72), end=94), (27, -82),
                              pair("M30 -70Q84 -80 99 -20Q98 10 92 30Q80 6 72 20Q62 -4 52 8Q44 -8 28 -4Z"),
                              paddles(20, 36, 36, 50), solid_parts=whale_tail(88, 52)),
}

if __name__ == "__main__":
    for water, shadow in enumerate(BY_WATER.values()):
        save_boss_shadow(f"dw{water}boss", shadow)
