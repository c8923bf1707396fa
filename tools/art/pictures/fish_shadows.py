"""The ordinary fish under the water, in the order of the waters."""
from shadows import *

COIL = [(*polar(4 + step * 3.4, step * 50), 2.5) for step in range(14)]

BY_WATER = {
    "bream": swimmer(spindle(40), (18, -72), paddles(32, -44, 48), paddles(20, 16, 30, 50), fork(60, 42)),
    "puffer": swimmer(ellipse(0, -26, 62, 66), (26, -62), spiked(0, -26, 60, 22, 16), fan(50, 34)),
    "eel": swimmer(taper((0, -96, 20), (4, -62, 17), (18, -20, 15), (-14, 30, 13), (10, 80, 9), (-4, 122, 2)),
                   (9, -100), paddles(14, -72, 28)),
    "seahorse": swimmer(taper((0, -70, 25), (0, -42, 17), (6, -6, 31), (0, 40, 16), (-8, 84, 10), (14, 110, 8),
                              (38, 96, 6), (28, 76, 4)), (12, -76), paddles(22, -6, 44, 0), spiked(0, -66, 22, 16, 8),
                        solid_parts=limbs(((0, -90, 7), (0, -106, 6), (0, -116, 9)))),
    "bannerfish": swimmer(torso(-112, (8, -88), (25, -56), (22, -6), (8, 40), end=56), (11, -66), fan(52, 26, 40),
                          limbs(((14, -46, 14), (50, -10, 9), (70, 50, 4), (64, 112, 1.5)))),
    "boxfish": swimmer(box(0, -22, 100, 124, 26), (28, -58), paddles(46, -14, 40, 15), fan(56, 36),
                       solid_parts=limbs(((32, -78, 10), (38, -98, 6), (46, -114, 2)), ((0, 30, 20), (0, 60, 7)))),
    "flying fish": swimmer(spindle(22, -108, 72), (10, -84), fork(68, 32, 50), paddles(10, 22, 34, 50),
                           pair("M14 -66Q74 -72 96 6Q78 0 72 14Q56 2 46 12Q34 -6 14 -22Z")),
    "koi": swimmer(spindle(33, -102, 62), (16, -78), paddles(26, -52, 62, 40), paddles(16, 8, 36, 55),
                   paddles(2, 54, 72, 60), limbs(((14, -94, 3), (34, -104, 2.5), (48, -94, 1.5)))),
    "sunfish": swimmer(torso(-92, (36, -74), (54, -20), (48, 44), end=58), (22, -56), blades(40, 18, 58, 10),
                       white(scalloped((50, 36), (40, 72), (14, 84), (-14, 84), (-40, 72), (-50, 36)))),
    "sailfish": swimmer(spindle(25, -74, 84), (10, -52), blades(18, -26, 52, 30), fork(82, 46, 42),
                        solid_parts=white("M-6 -66L0 -128L6 -66Z")),
    "nautilus": swimmer("M-36 -16C-44 -76 44 -76 36 -16Q0 -40 -36 -16Z", (18, -42),
                        limbs(((6, -50, 8), (12, -86, 6), (6, -118, 2)), ((18, -50, 8), (34, -80, 6), (32, -108, 2)),
                              ((24, -42, 8), (52, -62, 6), (60, -90, 2))),
                        solid_parts=at(0, 32, white(ellipse(0, 0, 58, 62) + taper(*COIL)))),
    "lionfish": swimmer(spindle(30, -96, 62), (14, -70), fan(62, 32),
                        limbs(*(((18, -34, 4), (x * 0.68, y * 0.6 - 16, 9), (x, y, 1.5))
                                for x, y in ((82, -84), (96, -44), (94, -2), (78, 34), (52, 58))))),
    "jellyfish": swimmer("M-66 -20C-74 -128 74 -128 66 -20Q50 0 34 -14Q16 4 0 -12Q-16 4 -34 -14Q-50 0 -66 -20Z",
                         (22, -56), (white(taper((x, -14, 8), (x + 8, 28, 7), (x - 8, 68, 5), (x, 116 - abs(x) / 2, 2)))
                                     for x in range(-48, 49, 24))),
    "flounder": swimmer(torso(-104, (34, -80), (52, -26), (38, 26), (10, 62), end=68), (11, -76), fan(68, 32, 46),
                        at(0, -22, white(puff(70, 18)), scale=(1, 1.1))),
    "squid": swimmer(torso(-116, (18, -80), (32, -20), (28, 26), end=40), (15, 12),
                     pair("M-1 -124Q40 -100 62 -62L-1 -48Z"),
                     limbs(((8, 30, 8), (14, 74, 6), (8, 122, 2)), ((20, 24, 8), (40, 62, 6), (38, 104, 2)))),
    "shrimp": swimmer(torso(-92, (16, -68), (27, -36), (22, -4), end=4), (11, -58), paddles(0, 84, 40, 55),
                      limbs(((8, -76, 3), (40, -118, 2.5), (76, -90, 2), (84, -20, 1.5)),
                            *(((20, y, 4), (42, y - 4, 3.5), (54, y + 10, 2)) for y in (-42, -24, -6))),
                      solid_parts=white(*(ellipse(0, 10 + i * 22, 23 - i * 4, 16) for i in range(4)))),
    "betta": swimmer(spindle(24, -112, 24), (11, -90), paddles(18, -66, 42, 30), paddles(10, -34, 72, 45),
                     white(scalloped((0, 0), (70, 56), (62, 96), (24, 112), (-24, 112), (-62, 96), (-70, 56),
                                     bulge=0.85))),
    "arowana": swimmer(torso(-98, (21, -86), (26, -40), (23, 20), (11, 78), end=88), (13, -76),
                       blades(20, -50, 60, 35), paddles(12, 30, 48, 62), white(ellipse(0, 100, 24, 26)),
                       limbs(((6, -94, 3), (12, -114, 2.5), (30, -124, 1.5)))),
    "angler": swimmer(torso(-72, (44, -58), (58, -16), (36, 32), (12, 66), end=74), (26, -42),
                      paddles(48, 4, 44, 30), fan(72, 32, 46), white(taper((0, -66, 4), (8, -88, 3), (2, -104, 3))),
                      solid_parts=white(ellipse(0, -111, 14))),
    "ray": swimmer("M0 -96C26 -96 44 -56 96 -22C60 -18 36 6 16 38H-16C-36 6 -60 -18 -96 -22C-44 -56 -26 -96 0 -96Z",
                   (15, -68), paddles(8, 26, 30, 55), at(0, 112, white(star(15, 7))),
                   solid_parts=white(taper((0, 30, 8), (5, 70, 4), (0, 106, 2)))),
}

if __name__ == "__main__":
    for water, shadow in enumerate(BY_WATER.values()):
        save_shadow(f"dw{water}", shadow)
