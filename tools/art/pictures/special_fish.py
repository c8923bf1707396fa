"""The rare visitors and the tournament's athletes, with their shadows. Each function gives (look, shadow)."""
from fish import SLIM_BODY, fan_tail, forked_tail, sickle_tail
from shadows import *

SCARLET = "#F2564A"


def asleep(x, y, size=10):
    return line(f"M{x - size} {y}q{size} {size * 1.1} {size * 2} 0", INK, 4)


def goldfish():
    amber = "#FFA22E"
    veil = "M0 0C-10 -50 -50 -76 -78 -56Q-66 -44 -76 -28Q-58 -22 -60 -6Z"
    ingot = join(trinket(ellipse(0, -10, 15), "#FFF0A0"),
                 trinket("M-34 -18Q0 2 34 -18Q30 14 0 14Q-30 14 -34 -18Z", GOLD, outline=4))
    look = at(4, 10, at(-36, 6, fin(veil, amber, (0, 0)), at(0, 0, fin(veil, amber, (0, 0)), scale=(1, -0.85))),
              fin("M0 46Q-8 70 8 72Q28 68 34 50Z", amber, (24, 36)),
              solid(ellipse(26, 6, 70, 54), "#FFD53D", dots("#FFF4C0", (36, 62, 70, 30)),
                    scales(-18, -40, 3, 4, "#E8960F", 14)),
              at(30, -60, ingot, turn=8), flipper(26, 24, amber, 0.85, -14), eye(62, -6, 17), blush(56, 22, 9),
              pout(94, 16),
              twinkle(92, -54, 13, "#FFF2A8"))
    return look, swimmer(ellipse(0, -46, 46, 58), (22, -74), paddles(38, -30, 40), paddles(2, 6, 96, 42),
                         paddles(0, 10, 108, 76))


def manatee():
    grey = "#A9B4D4"
    cap = join(solid("M22 -30C14 -60 -10 -50 -26 -44C-14 -86 60 -92 78 -42Z", "#5F6FD9", starlet(20, -60, 7),
                     starlet(50, -56, 6), shade=4),
               tube("M22 -28Q50 -46 80 -42", WHITE, 9, 3.5), at(-28, -42, trinket(puff(10, 7), WHITE)))
    look = at(0, 6, solid("M-62 14C-80 -22 -116 -16 -114 22C-112 58 -76 56 -62 30Z", darker(grey, 0.1)),
              solid("M98 8C98 -56 20 -50 -16 -30Q-50 -12 -76 10V34C-30 74 96 84 98 8Z", grey,
                    dots("#E4E9F7", (20, 72, 80, 30)),
                    line("M-44 -6q-8 14 -4 28M-30 -14q-8 14 -4 28", "#7F88B0")),
              trinket(taper((22, 36, 10), (10, 56, 12), (-8, 66, 8)), darker(grey, 0.1), outline=4), cap,
              trinket(ellipse(86, 18, 24, 20), "#E4E9F7", dots("#7F88B0", (78, 20, 2), (86, 27, 2), (96, 22, 2)),
                      outline=4),
              dots(INK, (90, 7, 3)), asleep(54, -8), blush(46, 14, 9), bead(106, -10, 12, "#CFF3FF"),
              line("M94 -66h14l-14 15h14", "#5F6FD9", 4.5))
    return look, swimmer(torso(-112, (22, -104), (32, -74), (50, -24), (42, 30), (16, 70), end=80), (16, -84),
                         paddles(36, -50, 44, 45), solid_parts=white(ellipse(0, 94, 40, 30)))


def moonfish():
    moon = "M-44 -80C30 -96 82 -44 82 2C82 50 30 96 -44 80C-6 66 6 34 6 0C6 -34 -6 -66 -44 -80Z"
    look = at(8, 0, glow(20, 0, 92, "#FFF2A8"), forked_tail(12, 0, "#6F6FD9", 0.95), starlet(-30, -22, 6),
              starlet(-30, 22, 5),
              solid(moon, "#FFE98A", dots("#EBC45A", (14, -54, 9), (34, -44, 5), (10, 58, 7), (-8, -72, 4))),
              flipper(40, 30, "#6F6FD9", 0.65, -20), eye(50, -10, 14),
              fill("M36 -12a14 14 0 0 1 28 0Z", "#F5D46A", outline=3.5),
              blush(54, 14), line("M64 22Q72 26 79 19"), starlet(-84, -42, 13, GOLD, 3), starlet(-78, 52, 9, GOLD, 3))
    return look, swimmer("M-84 10C-100 -136 100 -136 84 10C70 -30 36 -36 22 -26L6 62H-6L-22 -26"
                         "C-36 -36 -70 -30 -84 10Z", (20, -66), fork(58, 38))


def bottle_fish():
    bottle = "M-74 -14H-54C-44 -44 -24 -44 0 -44H52C112 -44 112 44 52 44H0C-24 44 -44 44 -54 14H-74Z"
    letter = at(-8, 4, trinket(box(0, 0, 62, 26, 6), CREAM), line("M-22 -12V12", WOOD, 2.5),
                fill(box(4, 0, 10, 28), SCARLET, outline=3), turn=-16)
    look = at(6, 4, forked_tail(-72, 0, "#D9A468", 0.72),
              fin("M-14 -42Q-14 -74 6 -72Q34 -66 44 -42Z", "#35B5A0", (24, -24)),
              fin("M0 42Q-4 66 10 66Q30 60 36 42Z", "#35B5A0", (24, 24)),
              solid(bottle, "#A8F0D8", fill("M-80 12q20 -12 40 0t40 0t40 0t40 0t40 0V50H-80Z", "#4FC8E8")), letter,
              trinket(box(-70, 0, 14, 40, 6), "#D0FAEA", outline=4), eye(62, -12, 15), blush(56, 15),
              grin(81, 16, 0.9), shine("M-24 -29Q-12 -34 26 -34"),
              turn=-8)
    return look, swimmer("M-38 -70C-38 -120 38 -120 38 -70V0Q38 24 13 36V60H20V72H-20V60H-13V36Q-38 24 -38 0Z",
                         (18, -76), paddles(34, -34, 42), fork(76, 34, 44))


def parrotfish():
    rainbow = (line(ellipse(84, 4, 52 + i * 19, 74 + i * 22), color, 20) for i, color in
               enumerate(("#FF6F7F", "#FFA84A", "#FFE45C", "#6FDB7A", "#5FB5F5", "#A878F0")))
    body = "M90 0C96 -50 60 -60 26 -50C-20 -46 -50 -24 -72 -10V12C-40 38 0 50 34 48C66 46 88 30 90 0Z"
    look = at(4, 4, fin("M-66 0Q-84 -40 -118 -50Q-102 -26 -104 -14L-110 0L-104 14Q-102 26 -118 50Q-84 40 -66 0Z",
                        "#FF8FC0", (-64, 0)),
              fin(scalloped((-54, -18), (-48, -48), (-22, -62), (8, -68), (40, -52), (0, -20), bulge=0.7), "#A878F0",
                  (0, 10), every=15),
              solid(body, "#5FE0D0", rainbow), flipper(28, 18, WHITE, 0.9, -10),
              trinket("M80 10Q100 8 100 18Q96 32 78 28Z", "#FFB63D"),
              trinket("M78 -10Q110 -14 110 16Q96 8 78 14Z", GOLD), eye(60, -16, 13), blush(58, 10))
    return look, swimmer(torso(-112, (12, -100), (38, -78), (38, -20), (22, 30), (8, 62), end=70), (20, -72),
                         paddles(32, -36, 54, 10),
                         pair("M-1 54Q44 64 52 126Q34 96 -1 98Z"))


def tour_guide():
    pink = "#FF9DC4"
    look = at(-6, 18, forked_tail(-50, 6, "#F0609F", 0.85),
              tube("M-8 20L-26 -92", WOOD, 4, 3),
              trinket("M-26 -94L-86 -68L-20 -56Z", GOLD, starlet(-42, -72, 8, SCARLET), outline=4),
              solid("M96 12C92 -22 64 -38 30 -38C-6 -38 -36 -14 -58 -2V14C-34 36 0 52 34 52C68 52 94 38 96 12Z", pink,
                    fill("M-60 16Q20 44 100 14V60H-60Z", "#FFEAF2"),
                    dots(WHITE, (-26, 0, 4), (-10, -14, 5), (-6, 6, 3.5))),
              at(44, -32, trinket("M20 -6Q52 -12 58 4Q36 10 14 4Z", TEAL, outline=4),
                 trinket("M-30 2C-32 -40 32 -40 30 2Z", WHITE, paw(0, -13, TEAL, 0.45), outline=4), turn=6),
              flipper(24, 24, "#F0609F", 0.9, 16), eye(62, -2, 14), blush(54, 24), grin(81, 26, 1.1))
    return look, swimmer(spindle(33, -88, 66), (15, -62), paddles(26, -30, 42), fork(62, 38),
                         solid_parts=white(taper((30, -24, 3), (42, -70, 3), (52, -118, 3)), "M52 -122L98 -92L44 -78Z"))


def fortune_fish():
    red = "#F0503F"
    coin = trinket(ellipse(0, 0, 25) + box(0, 0, 15, 15), GOLD, line(ellipse(0, 0, 18), "#DB9A12", 2.5), outline=4)
    look = at(0, 4, fan_tail(-62, 12, GOLD, 1.05), fin("M-50 -14Q-60 -54 -34 -56Q-12 -56 0 -44Z", GOLD, (-20, -10)),
              solid("M100 10C104 -30 92 -76 46 -74C0 -72 -20 -30 -68 0V24C-30 54 10 68 46 66C84 64 98 42 100 10Z", red,
                    dots("#FFE9C0", (50, 76, 84, 36)), scales(-40, -24, 3, 3, GOLD),
                    dots("#FF8A5F", (58, -56, 42, 30))),
              shine("M30 -56Q42 -66 58 -64"), flipper(18, 26, GOLD, 0.9, -14), line("M46 -8Q58 -26 72 -8", INK, 5),
              blush(46, 12, 11),
              grin(76, 20, 1.6), at(94, 54, coin, turn=14, scale=0.9))
    return look, swimmer(torso(-114, (46, -98), (60, -54), (40, 4), (12, 54), end=64), (34, -76),
                         paddles(46, -18, 40, 40), fan(62, 40, 54))


def sushi_fish():
    rice = scalloped((-60, 4), (-10, -4), (40, -4), (78, 14), (86, 38), (70, 58), (44, 62), (18, 64), (-10, 64),
                     (-38, 62), (-64, 54), (-74, 30), bulge=0.75)
    grains = line("M-52 40l6 3M-34 52l6 -2M36 48l6 3M60 42l5 -4M54 54h6", "#C4C6E0")
    look = at(8, 0, solid(rice, WHITE, grains),
              at(-72, 0, forked_tail(0, 0, "#F2664F", 0.78), turn=14),
              fin("M16 -42Q22 -70 40 -66Q56 -58 58 -34Z", "#F2664F", (40, -20)),
              solid("M102 14C98 -56 -40 -62 -84 0Q-90 22 -70 24Q10 6 84 30Q102 30 102 14Z", "#FF8F5F",
                    line("M-60 -30q-4 26 14 50M-36 -44q-4 30 14 60M18 -50q-4 30 14 66", "#FFE2CC", 5)),
              trinket("M-20 -42Q-6 -48 10 -46Q14 10 10 72H-20Q-16 10 -20 -42Z", "#356055", outline=4),
              eye(66, -8, 13), blush(56, 13), line("M80 14Q88 18 95 11"))
    return look, swimmer(box(0, -30, 76, 164, 36), (17, -84), at(0, -24, white(puff(54, 14)), scale=(1, 1.3)),
                         fork(56, 40),
                         solid_parts=white(box(0, -18, 118, 28, 5)))


def clockwork_fish():
    key = join(tube("M0 0V-20", GOLD, 7, 3.5),
               mirrored(trinket(ellipse(16, -30, 16, 14) + ellipse(18, -30, 6), GOLD, outline=4)))
    look = at(6, 14, solid("M-62 0L-104 -40H-116L-104 0L-116 40H-104Z", SCARLET,
                           line("M-70 0H-104M-76 -6L-108 -24M-76 6L-108 24", "#B8233C"), shade=3),
              at(-2, -46, key, turn=-10),
              solid("M94 4C90 -34 56 -48 14 -48C-20 -48 -50 -28 -68 -12V12C-46 36 -20 50 18 50C58 50 92 36 94 4Z",
                    "#5FC0C9",
                    fill("M36 -60Q14 0 36 60H110V-60Z", "#DDE3F2", outline=3.5),
                    line("M-30 -50Q-44 0 -30 50", INK, 3.5),
                    dots(WHITE, *((x, y, 2.8) for x, y in ((38, -32), (33, -12), (33, 12), (38, 32), (-44, -14),
                                                           (-46, 0), (-44, 14))), outline=1.5)),
              at(-4, 4, fill(star(22, 15, 9), "#F0B93A", outline=3), dots("#B86A1E", (0, 0, 6), outline=3)),
              bead(-66, 0, 9, GOLD),
              dots(GOLD, (62, -10, 18), outline=3.5), eye(62, -10, 12), fill(box(74, 23, 30, 12, 3), WHITE, outline=3),
              line("M69 18v10M79 18v10", INK, 2.5))
    return look, swimmer(spindle(34, -104, 66), (16, -76), white("M0 56L42 106V120L0 104L-42 120V106Z"),
                         solid_parts=white(box(44, -26, 36, 10), ellipse(74, -43, 17, 19) + ellipse(74, -45, 7),
                                           ellipse(74, -9, 17, 19) + ellipse(74, -7, 7)))


def snowball_fish():
    ice = "#8CD4F5"
    look = at(0, 10, fan_tail(-66, 10, ice, 0.95),
              solid(ellipse(-32, 12, 44, 42), WHITE, dots("#4F4863", (-50, 6, 4), (-32, 4, 4))),
              trinket("M0 24L-30 58L-8 70L16 34Z", SCARLET, line("M-22 44l22 14", WHITE, 5), outline=4),
              solid(ellipse(40, 4, 52), WHITE), tube("M2 -30Q-18 8 8 44", SCARLET, 15, 4),
              line("M-11 -8l13 3M-11 16l14 -3", WHITE, 4),
              at(36, -40, at(0, -38, trinket(puff(10, 7), WHITE)),
                 trinket("M-30 0C-30 -44 30 -44 30 0Z", "#4A8FE0", outline=4),
                 trinket(box(0, 0, 68, 14, 7), ice, outline=4), turn=-8),
              trinket("M82 -2L116 8L82 18Q76 8 82 -2Z", "#FF9238", line("M92 0v7M101 8v6", "#D2601F", 2)),
              eye(56, -8, 13), blush(44, 18, 10),
              dots(INK, (60, 27, 2.4), (67, 31, 2.4), (75, 30, 2.4)), twinkle(-62, -50, 13, ice))
    return look, swimmer(ellipse(0, -54, 46), (19, -70), fan(70, 34, 48),
                         white("M-8 -94L0 -128L8 -94Z", taper((30, -14, 9), (62, 0, 10), (80, 34, 10))),
                         solid_parts=white(ellipse(0, 22, 39, 44)))


def sun_fish():
    flames = (at(0, 0, trinket("M-15 -48Q-14 -68 4 -82Q2 -66 15 -48Z", color, outline=4), turn=angle)
              for angle, color in zip(range(-60, 241, 30), ("#FF7A3C", "#FFB02E") * 6))
    look = at(18, 0, glow(0, 0, 94, "#FFE45C"), forked_tail(-50, 0, "#FF7A3C", 1.05), flames,
              solid(ellipse(0, 0, 56), "#FFDB4A", glow(-6, -8, 44, "#FFF8D0")), flipper(-20, 12, "#FF9238", 0.7),
              line("M-2 -10Q8 -26 18 -10M30 -12Q38 -26 46 -12", INK, 4.5), blush(0, 8, 9), grin(26, 12, 1.5),
              at(-26, 60, trinket(scalloped((-44, 14), (-28, -6), (2, -12), (30, -4), (46, 14), (0, 16), bulge=0.7),
                                  WHITE, outline=4)))
    return look, swimmer(ellipse(0, -34, 48), (20, -54), spiked(0, -34, 50, 36, 12), fork(58, 42),
                         solid_parts=white("M-16 0L0 66L16 0Z"))


def heart_fish():
    look = at(0, 0, at(-62, 2, fill(HEART, "#FFB0CC", outline=1.1), scale=4, turn=-90),
              at(10, 2, solid("M84 0C50 60 -6 84 -40 62C-66 44 -58 8 -36 0C-58 -8 -66 -44 -40 -62C-6 -84 50 -60 84 0Z",
                              "#FF5F86",
                              dots("#FFB0CC", (40, 62, 70, 34)),
                              (at(x, y, fill(HEART, "#FFD9E6"), scale=size)
                               for x, y, size in ((-26, -34, 1), (-2, -20, 0.7), (-28, 34, 0.8))))),
              flipper(26, 18, "#FFD9E6", 0.7, -14), eye(50, -10, 15),
              line("M40 -24l-5 -7M49 -27l-2 -8"), blush(50, 16),
              pout(92, 2), at(88, -52, trinket(HEART, "#FF5F86", outline=2.2), scale=1.5, turn=16),
              shine("M-22 -54Q-8 -60 10 -56"))
    return look, swimmer("M0 50C-110 -10 -80 -104 -36 -104Q-10 -104 0 -76Q10 -104 36 -104C80 -104 110 -10 0 50Z",
                         (32, -60), paddles(48, -2, 38, 40),
                         at(0, 78, white(HEART), scale=(3.2, -3.8)))


def firework_fish():
    look = at(4, 0, trinket("M-56 -16L-96 -34L-86 -14L-118 0L-86 14L-96 34L-56 16Z", "#FF9238",
                            fill("M-56 -10L-96 0L-56 10Z", "#FFF2A8"), outline=4),
              (at(0, 0, fin("M-10 -30Q-30 -60 -64 -60L-52 -26Z", "#4A78E0", (-20, -20)),
                  scale=(1, side)) for side in (1, -1)),
              solid("M106 0C84 -30 50 -38 20 -38Q-26 -38 -60 -22V22Q-26 38 20 38C50 38 84 30 106 0Z", "#FFF6E6",
                    line("M-44 -44l-16 88M-14 -44l-16 88M16 -44l-16 88", SCARLET, 14),
                    fill("M34 -44Q22 0 34 44H110V-44Z", "#5F8FF0", outline=3.5)),
              trinket(box(-60, 0, 12, 50, 5), GOLD), eye(58, -8, 14), blush(50, 17), grin(76, 13, 0.9), turn=-22)
    sparks = (starlet(*spark, 3) for spark in ((-86, -54, 11, GOLD), (70, 48, 12, "#FF8FC0"), (-20, -68, 8, "#7FE8D8")))
    return (look, sparks), swimmer("M0 -124L40 -62H28V44H-28V-62H-40Z", (12, -76), pair("M26 -4L62 44V64L26 44Z"),
                                   white("M-20 44L-32 98L-12 84L0 126L12 84L32 98L20 44Z"))


def cat_fish():
    fur, stripe = "#FFB455", "#DB6A22"
    look = at(0, 8, forked_tail(-58, 6, TEAL, 0.95), fin("M-46 -8Q-52 -46 -28 -48Q-12 -46 -2 -30Z", TEAL, (-20, 0)),
              solid("M30 -36C-10 -38 -44 -12 -66 -2V14C-40 40 0 56 40 50Z", "#6FDBCB", scales(-40, -26, 4, 4, WHITE)),
              at(46, 4, mirrored(trinket("M8 -42L42 -72Q50 -74 52 -64L52 -18Z", fur,
                                         fill("M24 -42L43 -60L44 -32Z", "#FF9FA6"), outline=4.5)),
                 solid(ellipse(0, 0, 58, 48), fur, dots("#FFF4DC", (0, 32, 34, 22)),
                       line("M0 -48v18M-14 -48l2 14M14 -48l-2 14", stripe, 5)),
                 eye(-23, -4, 13), eye(23, -4, 13), mirrored(blush(38, 16), line("M46 10l22 -5M46 19l21 5", INK, 2.6)),
                 line("M-12 21Q-6 29 0 19Q6 29 12 21"), fill("M-5 11H5L0 18Z", "#F2708A", outline=2.5)),
              flipper(-6, 30, TEAL, 0.8, -30))
    return look, swimmer("M-46 -112L-18 -92Q0 -96 18 -92L46 -112L50 -66C60 -20 24 20 8 68H-8C-24 20 -60 -20 -50 -66Z",
                         (22, -60), paddles(30, -2, 40, 40), fork(62, 40),
                         limbs(((48, -56, 2), (68, -60, 2), (88, -66, 1.5)),
                               ((48, -44, 2), (68, -42, 2), (88, -36, 1.5))))


def sardine():
    look = at(4, 4, forked_tail(-72, 3, "#5F8FC9", 0.72),
              fin("M-16 -20Q-10 -56 4 -54Q20 -44 28 -24Z", "#5F8FC9", (10, -10)),
              at(0, 0, solid(SLIM_BODY, "#9FC4E8", fill("M-90 4Q10 12 110 2V50H-90Z", WHITE),
                             dots("#4F74B8", (-56, -2, 3), (-42, -5, 3.5))), scale=(1, 1.18)),
              trinket(box(2, 6, 48, 50, 6), "#FFF6D0", line("M-24 -14H28", SCARLET, 6), outline=4),
              line("M-8 -2H12L0 22", INK, 6),
              trinket("M50 -32L22 -58L18 -44L44 -28L12 -34L18 -22Z", SCARLET),
              tube("M48 -30Q70 -30 88 -18", SCARLET, 6, 3),
              eye(70, -2, 12), blush(60, 19, 7), grin(86, 17, 0.75),
              fill("M84 -62q12 16 0 20q-12 -4 0 -20Z", "#9FE8FF", outline=3))
    return look, swimmer(spindle(22, -110, 76), (10, -84), paddles(16, -50, 34), fork(72, 32, 50),
                         white(taper((18, -76, 4), (44, -70, 5), (60, -50, 3))),
                         solid_parts=white(box(0, -16, 56, 42, 6)))


def tuna():
    finlets = (at(0, 0, fill(f"M{x} {y}l-8 -14l18 6Z", GOLD, outline=3), scale=(1, side))
               for x, y in ((-52, -18), (-34, -28)) for side in (1, -1))
    look = at(4, 2, sickle_tail(-72, 0, "#2F4FA8", 1.05), finlets,
              solid("M22 -44Q4 -76 -28 -80Q-12 -58 -14 -38Z", GOLD, shade=3),
              solid("M14 44Q-2 70 -28 74Q-14 56 -16 38Z", GOLD, shade=3),
              solid("M106 4C90 -36 54 -48 20 -48C-20 -48 -52 -20 -76 -6V6C-52 22 -20 48 20 48C56 48 92 36 106 4Z",
                    "#3A62C9",
                    fill("M-80 2Q10 16 110 4V60H-80Z", "#EAF2FF"),
                    fill("M30 -52Q24 -30 34 -20L104 -14V-52Z", "#FF7A5A", outline=3.5)),
              trinket("M30 14Q0 2 -24 16Q2 32 30 22Z", GOLD, outline=4), line("M22 -8L54 -8", INK, 11),
              line("M22 -8L54 -8", GREEN, 5),
              eye(66, -8, 14), fill(box(68, -8, 44, 34, 15), "#9FE8FF", 0.25),
              tube(box(68, -8, 44, 34, 15), GREEN, 4, 3), line("M74 24Q86 26 96 17", INK, 3.5))
    return look, swimmer(torso(-116, (24, -86), (42, -30), (28, 30), (6, 78), end=86), (16, -78),
                         blades(34, -38, 62, 40),
                         pair("M-1 76Q44 80 56 122Q28 102 -1 100Z", "M20 36L38 52L14 52Z", "M12 56L28 70L6 70Z"))


def mantis_shrimp():
    def glove(x, y, turn):
        return at(x, y, trinket(box(-22, 0, 14, 28, 4), WHITE),
                  solid("M-16 -14C-6 -32 28 -26 28 0C28 26 -6 26 -16 14Z", "#F0403F", shade=4),
                  line("M-6 -8Q6 -14 8 -2"), glint(10, -13, 5), turn=turn)

    shell = ((-72, 40, 11), (-50, 16, 22), (-18, 2, 28), (10, -4, 30))
    joints = zip(flank(shell, 1.1, 2)[1:-1], flank(shell, -1.1, 2)[1:-1])
    plates = "".join(f"M{ax} {ay}Q{(ax + bx) / 2 - 10} {(ay + by) / 2 + 4} {bx} {by}" for (ax, ay), (bx, by) in joints)
    look = at(0, 2, (at(-72, 42, fin("M0 -6Q-20 -20 -42 -4Q-24 18 0 6Z", color, (4, 0), outline=4), turn=turn)
                     for turn, color in ((6, "#4FA8F0"), (-96, "#4FA8F0"), (-46, "#FF6F8F"))),
              (tube(f"M{x} {y}l8 16l-5 12", "#F0564C", 3, 2.5) for x, y in ((-42, 30), (-26, 24), (-10, 22))),
              tube("M14 -36Q-20 -76 -70 -58M10 -32Q-24 -56 -56 -38", "#FF9238", 2.5, 2.2),
              tube("M40 6L62 14L74 0", "#FF9238", 8, 3.5), glove(90, -8, -28),
              solid(taper(*shell), "#2FC0A0", line(smooth(*flank(shell, -0.95), closed=False), "#FFE9A8", 16),
                    line(plates, "#FF9238", 8), line(plates, INK, 3)),
              tube("M20 -30L16 -52M38 -26L44 -50", "#4FA8F0", 6, 3),
              solid("M-6 -30Q24 -46 50 -26L70 -22L56 -8C54 26 20 36 -4 24Q-18 -2 -6 -30Z", "#6FD96A",
                    dots("#FFE9A8", (36, 28, 34, 18)), dots(WHITE, (2, -16, 3), (10, -24, 2.4), (0, -4, 2.4))),
              eye(14, -60, 13), eye(46, -58, 13), line("M2 -77L24 -70M60 -75L38 -68", INK, 4.5), grin(36, -4, 1),
              blush(16, -2), tube("M12 24L26 54L48 46", "#FF9238", 8, 3.5), glove(72, 42, -12))
    return look, swimmer(ellipse(0, -44, 24, 40), (10, -64), fan(84, 40, 42),
                         limbs(((16, -34, 6), (50, -44, 6), (54, -76, 6)), ((6, -76, 4), (10, -90, 4), (13, -100, 8))),
                         solid_parts=pair(ellipse(56, -90, 22,
                                                  25)) + white(*(ellipse(0, i * 24, 27 - i * 2, 17) for i in range(4))))


def referee():
    body = "M84 8C76 -30 50 -56 10 -56C-26 -56 -50 -28 -66 -8V12C-46 40 -24 58 12 58C50 58 78 40 84 8Z"
    look = at(-2, 6, fin("M-60 2L-104 -34Q-94 2 -104 38Z", "#5B5478", (-56, 2)),
              fin("M-50 -26L-56 -62L-36 -56L-30 -76L-12 -64L0 -80L20 -52Z", "#5B5478", (-10, 0)),
              fin("M-40 36L-46 70Q-16 70 0 54Z", "#5B5478", (-16, 30)),
              solid(body, WHITE, line("M-44 -60q-10 60 0 120M-16 -60q-10 60 0 120M12 -60q-10 60 0 120", "#4F4863", 14)),
              at(-20, -2, trinket(box(0, 0, 26, 34, 4), GOLD), turn=-18), flipper(18, 22, "#A9B3C9", 0.95, 18),
              at(44, -42, trinket("M14 -4Q46 -8 50 6Q30 10 10 5Z", SCARLET),
                 trinket("M-24 2C-26 -30 26 -30 24 2Z", SCARLET), turn=24),
              eye(50, -8, 13), line("M37 -24L63 -18", INK, 4.5), blush(52, 20, 11),
              line("M96 34Q70 66 34 40", SCARLET, 3.5),
              trinket("M76 10H104A15 15 0 1 1 88 22H76Z", "#F0B93A", dots(INK, (102, 25, 4))),
              line("M104 0l3 -10M113 5l7 -7", INK, 3))
    return look, swimmer(torso(-96, (24, -74), (44, -22), (26, 34), (8, 62), end=70), (15, -62),
                         blades(34, -26, 44, 10), white("M0 56L40 120Q0 104 -40 120Z"),
                         solid_parts=white(box(0, -104, 10, 30), ellipse(8, -114, 13)))


def dolphin():
    blue = "#5FB0F0"
    body = "M116 4Q116 -8 96 -10C92 -50 44 -66 0 -52C-44 -38 -72 0 -82 44L-68 50C-50 22 -20 14 16 20" \
           "C56 26 84 22 104 16Q116 12 116 4Z"
    look = at(-2, -4, solid("M16 -54Q-6 -82 -38 -76Q-22 -62 -26 -38Z", darker(blue, 0.12), shade=3),
              solid("M-76 38Q-104 34 -114 62Q-92 58 -80 64Q-70 78 -48 82Q-46 54 -76 38Z", darker(blue, 0.12), shade=3),
              solid(body, blue, fill("M-76 50C-50 0 0 -2 50 2Q90 4 120 2V60Z", "#EAF6FF")), line("M76 0Q88 10 112 4"),
              trinket("M18 4Q10 38 -16 44Q-14 18 -2 2Z", darker(blue, 0.12), outline=4),
              tube("M38 -54Q22 -10 44 34", SCARLET, 7, 3),
              trinket(ellipse(46, 52, 22), GOLD, line(ellipse(46, 52, 15), "#DB9A12", 2.5), outline=4),
              starlet(46, 52, 11, "#E8960F"),
              eye(66, -20, 12), blush(60, 1, 7), crown(62, -52, 0.42, 20), shine("M-30 -28Q-14 -42 8 -44", 4),
              twinkle(90, 54, 11, GOLD))
    return look, swimmer(torso(-124, (7, -116), (10, -98), (28, -76), (33, -26), (20, 40), (7, 86), end=96), (17, -72),
                         blades(26, -40, 52, 30),
                         solid_parts=pair("M-1 78C10 92 46 90 48 124C28 112 12 122 -1 110Z"))


SPECIAL = (goldfish, manatee, moonfish, bottle_fish, parrotfish, tour_guide, fortune_fish, sushi_fish, clockwork_fish,
           snowball_fish, sun_fish, heart_fish, firework_fish, cat_fish)
TOURNAMENT = (sardine, tuna, mantis_shrimp, referee, dolphin)

if __name__ == "__main__":
    for family, members in (("special", SPECIAL), ("specialtournament", TOURNAMENT)):
        for number, species in enumerate(members):
            leaping, under = species()
            save_fish(f"{family}{number}", leaping)
            save_shadow(f"{family}{number}", under)
