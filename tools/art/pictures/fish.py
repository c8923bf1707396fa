"""The ordinary fish of the twenty waters as they look out of the water, and the gull."""
from anatomy import *

ROUND_BODY = "M92 6C88 -34 52 -58 12 -56C-26 -54 -52 -28 -70 -11Q-75 0 -70 11C-50 34 -20 54 18 54C56 54 90 36 92 6Z"
SLIM_BODY = "M104 4C96 -22 62 -30 26 -28C-14 -26 -52 -12 -80 -3V9C-48 22 -8 32 30 32C66 32 98 24 104 4Z"


def forked_tail(x, y, color, scale=1):
    shape = "M0 0C-15 -24 -37 -48 -57 -44C-63 -26 -51 -8 -42 0C-51 8 -63 26 -57 44C-37 48 -15 24 0 0Z"
    return at(x, y, fin(shape, color, (5, 0), outline=4.5 / scale), scale=scale)


def fan_tail(x, y, color, scale=1):
    shape = "M0 0C-20 -26 -42 -32 -48 -22Q-42 -10 -50 0Q-42 10 -48 22C-42 32 -20 26 0 0Z"
    return at(x, y, fin(shape, color, (0, 0), every=24, outline=4.5 / scale), scale=scale)


def sickle_tail(x, y, color, scale=1):
    shape = "M4 0Q-14 -34 -42 -48Q-36 -18 -24 0Q-36 18 -42 46Q-14 34 4 0Z"
    return at(x, y, solid(shape, color, shade=4, outline=4.5 / scale), scale=scale)


def bream():
    red = "#F4564A"
    return at(10, 4, forked_tail(-55, 0, red),
              fin("M-44 -28C-54 -50 -40 -62 -28 -58C-28 -74 -10 -80 0 -69C8 -84 26 -80 30 -68Q46 -68 48 -42Z",
                  red, (8, 0)),
              fin("M-26 36Q-34 62 -20 70Q4 66 14 46Z", red, (10, 20)),
              solid(ROUND_BODY, "#FF9238", fill("M-80 8Q0 40 100 4V70H-80Z", "#FFE9B8"),
                    scales(-36, -36, 4, 3, "#FFE2A0")),
              line("M34 -22Q22 2 34 24", "#D2601F", 3.5), flipper(20, 14, red), eye(59, -12, 15), blush(54, 15, 9),
              grin(80, 20), shine("M6 -44Q24 -47 40 -40", 6))


def puffer():
    spike = fill("M-9 -56L0 -78L9 -56Z", "#FFF3D0", outline=4)
    return at(8, 0, fan_tail(-48, 0, "#FF8A3C"), (at(8, 0, spike, turn=angle) for angle in range(-60, 277, 28)),
              solid(ellipse(8, 0, 64, 61), "#FFD54A", fill("M-60 6Q10 30 80 8V70H-60Z", "#FFF8E4"),
                    dots("#D98A32", (-30, -24, 7), (-10, -42, 6), (-8, -18, 4.5), (-42, -4, 4.5), (14, -48, 4)),
                    line("M-8 40l4 5l4 -5M16 44l4 5l4 -5M-30 32l4 5l4 -5", "#E0B27C")),
              flipper(-6, 8, "#FF8A3C", 0.75), eye(24, -13, 15), eye(59, -15, 12), blush(18, 14, 11),
              pout(49, 14, 10), shine("M-32 -36Q-26 -44 -20 -47"))


def eel():
    body = "M-112 22C-90 20 -88 -26 -54 -26C-22 -26 -26 30 -2 30C20 30 14 -48 66 -50C94 -50 112 -34 112 -20" \
           "C112 -4 92 4 72 2C44 2 50 64 0 64C-48 64 -42 0 -56 0C-68 0 -78 40 -112 22Z"
    belly = "M-100 32C-74 36 -70 0 -56 2C-42 2 -46 64 0 64C50 64 44 2 72 2Q96 4 114 -14"
    return (fin("M-112 22C-104 0 -96 -44 -54 -44C-16 -44 -14 4 -2 6C6 -6 6 -66 52 -66Q68 -66 74 -46L10 44L-24 30"
                "L-50 -10Z", "#FF8FB5", (-4, 70), every=9),
            solid(body, "#5FD070", line(belly, "#F3FAB8", 19),
                  dots("#2B9463", (-78, -4, 4), (-56, -16, 5), (-36, -2, 5), (-24, 26, 5.5), (0, 40, 5), (22, 22, 6),
                       (32, -6, 5), (46, -30, 5))),
            eye(80, -29, 12), blush(68, -11, 7), line("M86 -11Q98 -8 109 -17", INK, 3.2))


def seahorse():
    body = ((4, -36, 17), (-2, -12, 23), (4, 14, 27), (-4, 42, 16), (-20, 66, 10), (-44, 72, 8), (-58, 54, 6.5),
            (-46, 38, 5), (-35, 48, 3.5))
    crest = scalloped((-14, -22), (-32, -40), (-26, -64), (-10, -82), (12, -82), (24, -62), bulge=-0.9)
    return at(0, 0, fin(crest, "#F2668B", (6, -46), every=30),
              fin("M-16 2C-30 -22 -52 -22 -58 -12Q-52 -4 -60 4Q-52 10 -54 20Q-34 28 -16 14Z", "#F2668B", (-12, 8)),
              solid(taper(*body), "#FFB63D", dots("#FFF3C9", (26, 14, 22, 36)),
                    line("M8 -4H40M4 8H40M4 20H40M6 32H40", "#E5A85C"),
                    line("M-18 42l20 12M-28 54l12 22M-42 62l-4 20M-50 56l-18 2", "#E07B26"), shade=5),
              solid("M-18 -46C-18 -78 28 -80 36 -52Q42 -44 60 -48Q70 -54 72 -38Q72 -22 60 -27Q44 -30 32 -22"
                    "C10 -12 -18 -20 -18 -46Z", "#FFB63D", shade=5),
              eye(15, -49, 13), blush(8, -29), dots(INK, (66, -38, 2, 4)), shine("M-8 -56Q-5 -63 2 -66", 4),
              bead(88, -52, 7, "#CFF3FF"), bead(98, -72, 5, "#CFF3FF"), turn=4)


def bannerfish():
    body = "M74 8Q58 -2 50 -20C38 -48 16 -62 -4 -74C-24 -88 -56 -92 -84 -78C-56 -76 -38 -66 -36 -48Q-36 -24 -54 -4" \
           "V12Q-38 30 -40 50Q-42 66 -54 78C-14 78 34 56 52 28Q62 20 74 20Q80 14 74 8Z"
    return at(6, 4, fin("M-46 4L-82 -24Q-94 4 -82 32Z", GOLD, (-40, 4)),
              solid(body, "#FFFBF4", fill("M-100 -100H-4Q-26 0 -10 90H-100Z", GOLD),
                    line("M-18 -90Q-34 0 -22 90M16 -70Q0 0 16 80", "#4B4FB0", 18),
                    fill("M56 -10Q48 14 56 34H90V-10Z", "#FF9238")),
              flipper(8, 18, GOLD, 0.7), eye(37, -4, 13), blush(37, 20, 7), line("M66 14H76"))


def boxfish():
    body = "M-62 -22Q-62 -56 -26 -56H42Q76 -56 78 -22L82 34Q82 54 60 54H-44Q-62 54 -62 36Z"
    return at(10, 8, fan_tail(-56, 4, TEAL, 1.1),
              (trinket(taper((x, -48, 9), (x + 10, -68, 6), (x + 24, -78, 2)), IVORY) for x in (30, 54)),
              fin("M-44 -50Q-52 -74 -34 -76Q-16 -72 -14 -52Z", TEAL, (-24, -44)),
              solid(body, "#D98B48", fill("M-70 30H90V60H-70Z", "#FFE2AE"), line("M-70 8H20M-70 -36H20", "#B4622F"),
                    line("M-70 -14H24", INK, 3.5),
                    (fill(box(x, 0, 15, 130), GOLD, outline=3) for x in (-42, 16)),
                    dots("#B86A1E", *((x, y, 2.4) for x in (-42, 16) for y in (-40, 4, 38)))),
              trinket(box(-13, -12, 22, 26, 7), GOLD), line("M-13 -15v7", INK, 5),
              flipper(8, 26, TEAL, 0.8, -15), eye(52, -18, 16), blush(46, 11, 10), pout(82, 18, 11))


def flying_fish():
    wing = "M32 -6C26 -46 -8 -82 -58 -84Q-52 -70 -66 -62Q-52 -52 -62 -40Q-44 -34 -48 -20Q-10 -4 32 -6Z"
    return at(4, 22, at(26, -8, fin(wing, "#A6D8F5", (32, -6), every=15), turn=24, scale=0.84),
              fin("M-70 2L-108 -28Q-108 -8 -96 4Q-110 22 -112 42Z", "#3F86E6", (-66, 2), every=40),
              fin("M-20 18Q-34 44 -52 44Q-52 26 -40 12Z", "#CFEFFF", (-20, 14)),
              solid(SLIM_BODY, "#3F96EE", fill("M-90 4Q10 12 110 2V50H-90Z", "#F2FBFF"),
                    line("M-70 3Q0 9 56 6", GOLD, 4)),
              at(6, 10, fin(wing, "#DDF5FF", (32, -6), dots("#FF9FA6", (-34, -62, 5), (-36, -42, 4), (-24, -25, 3.4)),
                            every=15)),
              eye(72, -4, 13), blush(64, 18, 7), line("M87 14Q94 17 100 12"))


def koi():
    pink = "#FF9DBB"
    body = "M104 8C100 -24 66 -44 26 -42C-16 -40 -44 -10 -68 -22L-76 -6C-56 26 -16 46 34 46C72 46 102 34 104 8Z"
    return (fin("M-64 -14C-62 -44 -76 -70 -100 -72Q-110 -48 -94 -26Q-120 -14 -116 16C-94 22 -72 8 -64 -14Z",
                pink, (-62, -12)),
            fin("M44 -38C36 -68 6 -72 -8 -62Q-8 -52 -24 -50Q-20 -38 -34 -20Z", pink, (24, -10), every=15),
            fin("M-14 32Q-22 58 -48 58Q-50 36 -36 20Z", pink, (-16, 20)),
            solid(body, "#FFF8F4", dots("#F4566F", (66, -42, 30, 20), (4, -24, 30, 28), (-12, -2, 16),
                                        (-58, -4, 16, 22)), scales(-30, -30, 4, 3, "#FFC9D6")),
            flipper(42, 26, pink, 1.15, -38), eye(72, -4, 13), blush(62, 19), pout(103, 12, 8),
            tube("M92 22Q92 42 108 46", GOLD, 3, 3), blossom(44, -42, 17), blossom(96, -58, 10), blossom(-78, 50, 10))


def sunfish():
    blue = "#8CC4EE"
    frill = scalloped((-30, 50), (-62, 38), (-74, 14), (-74, -14), (-62, -38), (-30, -50), bulge=0.62)
    return at(2, 0, fin(frill, "#DDF5FF", (10, 0), every=18),
              crystal(-14, -34, 56, "#C5F1FF", -22), crystal(8, -40, 34, "#C5F1FF", -4),
              crystal(-14, 34, 56, "#C5F1FF", -158),
              solid("M84 6C82 -30 46 -54 4 -54Q-28 -54 -42 -42Q-58 0 -42 42Q-26 54 6 54C48 54 82 36 84 6Z", blue,
                    fill("M-60 20Q10 34 90 10V60H-60Z", "#F2FBFF"),
                    fill("M-50 -34Q-40 -22 -30 -32Q-22 -10 -12 -32Q0 -22 10 -36Q24 -28 34 -40L60 -44V-70H-50Z", WHITE),
                    twinkle(-28, -2, 9), twinkle(16, -18, 6)),
              flipper(14, 10, "#5E93DB", 0.75, 20), eye(48, -10, 16), blush(44, 18, 9), pout(82, 12, 10))


def sailfish():
    sail = "M50 -18C54 -56 34 -84 14 -84Q8 -72 -6 -80Q-10 -66 -26 -70Q-26 -54 -44 -54Q-42 -38 -58 -32L-52 -4Z"
    body = "M90 2C78 -20 54 -28 26 -27C-14 -26 -54 -12 -82 -3V8C-50 20 -10 33 28 33C56 33 80 24 90 2Z"
    return at(-9, 18, fin(sail, "#E0508F", (44, 40), dots("#FFD9EA", (34, -52, 3.4), (12, -56, 3.4), (-6, -48, 3.4),
                                                          (-24, -38, 3.4), (18, -38, 3.4)), every=12),
              sickle_tail(-74, 2, "#3558D6"), trinket("M78 -8L134 -6Q138 -3 134 -1L78 8Z", "#F6DDB0"),
              solid(body, "#3F78E6", fill("M-90 5Q10 16 100 2V50H-90Z", "#EAF6FF"),
                    (at(x, -8, fill(BOLT, GOLD), scale=size) for x, size in ((20, 0.9), (-2, 0.75), (-22, 0.6)))),
              fin("M32 16Q18 46 -6 52Q0 28 18 14Z", "#E0508F", (32, 12)), eye(56, -3, 11.5),
              line("M43 -18L67 -12", INK, 4.5), line("M64 16Q74 17 81 11"), scale=0.96)


def nautilus():
    coil = [polar(3 + step * step * 0.052 + step * 0.5, step * 24 + 130) for step in range(27)]
    arms = (((40, 24, 9), (78, 16, 7), (98, 20, 5), (108, 6, 3)), ((36, 44, 9), (58, 58, 7), (62, 74, 5), (78, 78, 3)),
            ((40, 36, 9), (72, 44, 7), (88, 58, 5), (104, 54, 3)),
            ((40, 30, 9), (76, 30, 7), (98, 38, 5), (114, 32, 3)))
    return at(-6, -2, (trinket(taper(*arm), "#FFB59A") for arm in arms),
              solid(ellipse(38, 22, 36, 34), "#FFB59A"),
              solid("M50 -20C42 -88 -72 -98 -92 -18C-104 42 -44 84 14 62Q26 56 22 44Q0 0 50 -20Z", "#C9F5D5",
                    at(-28, -6, (at(0, 0, fill("M0 -26Q-18 -54 -8 -96H18Q-2 -56 0 -26Z", "#25B583"), turn=angle)
                                 for angle in range(-190, 80, 33))),
                    at(-26, 0, line(smooth(*coil, closed=False), INK, 3.5))),
              solid("M12 4Q20 -30 50 -26Q74 -20 84 4Q48 -8 12 4Z", "#E8A93A",
                    dots(IVORY, (36, -14, 3), (52, -15, 3.5), (66, -7, 2.5)), shade=3),
              eye(48, 18, 14), blush(36, 40), shine("M-74 -32Q-66 -54 -46 -62"))


def lionfish():
    def plume(x, y, length, turn):
        shape = f"M-5 0C-16 {-length * 0.5} -6 {-length * 0.7} -4 {-length}C14 {-length * 0.7} 14 {-length * 0.4} 5 0Z"
        return at(x, y, trinket(shape, "#F4503A", dots("#FFA22E", (0, -length, 30, length * 0.55)),
                                dots("#FFE45C", (0, -length, 30, length * 0.3))), turn=turn)

    body = "M92 10C88 -20 60 -36 26 -36C-10 -36 -40 -14 -62 -4V14C-36 30 -6 46 30 46C62 46 90 34 92 10Z"
    return at(8, 2, fan_tail(-54, 4, "#FFA22E", 1.15),
              (plume(*quill) for quill in ((-30, -10, 58, -58), (-14, -18, 66, -38), (4, -24, 64, -20),
                                         (24, -26, 60, -2), (44, -24, 50, 18))),
              solid(body, "#FFE9C9", line("M-44 -30q-10 30 0 70M-18 -40q-12 40 0 90M10 -40q-12 40 0 90"
                                          "M38 -40q-12 40 0 90", "#E23C36", 13), dots("#FF8A4A", (84, -18, 38, 30))),
              (plume(28, 16, 64, turn) for turn in (-172, -146, -120)),
              eye(62, -2, 13), line("M50 -20L74 -13", INK, 4.5), blush(58, 22), grin(79, 24, 0.85))


def jellyfish():
    bell = "M-62 4C-70 -84 70 -84 62 4Q54 22 40 10Q30 26 14 12Q0 28 -14 12Q-30 26 -40 10Q-54 22 -62 4Z"
    return at(4, -10, glow(0, -10, 84, "#FFE98A"),
              (trinket(taper((x, 6, 7), (x + 7, 32, 7), (x - 7, 54, 6), (x + 2, 80 - abs(x) / 3, 3)), color)
               for x, color in ((-42, "#B78CF0"), (42, "#B78CF0"), (-21, "#FF9DC8"), (21, "#FF9DC8"), (0, GOLD))),
              trinket(box(0, -63, 34, 14, 5), GOLD),
              solid(bell, "#FF8FC0", glow(0, -14, 50, "#FFF6B0"),
                    line("M-10 -64Q-52 -44 -44 14M10 -64Q52 -44 44 14", "#E25C9F", 3, 0.7)),
              eye(-16, -20, 12), eye(24, -20, 12), blush(-30, -2), blush(38, -2), grin(4, -3, 0.8),
              shine("M-44 -32Q-38 -46 -26 -52"), turn=22)


def flounder():
    frill = scalloped(*((x * 1.28 + 4, y) for x, y in (polar(60, angle) for angle in range(0, 360, 20))), bulge=0.7)
    return at(12, 4, fan_tail(-68, 0, "#E08A36", 1.1), fin(frill, "#E08A36", (4, 0), every=10),
              solid("M98 6C90 -28 52 -46 8 -46C-30 -46 -58 -24 -76 -8V8C-58 26 -30 46 10 46C54 46 92 34 98 6Z",
                    "#F9D271", (join(dots("#C9803A", (x, y, size)), dots(IVORY, (x, y, size * 0.45)))
                                for x, y, size in ((-38, -8, 10), (-8, -26, 8), (-14, 22, 10), (6, -2, 6))),
                    dots("#C9803A", (-56, 4, 3), (-26, -28, 3), (16, 32, 3), (-18, 0, 2.5), (-38, 16, 3))),
              flipper(36, 18, "#E08A36", 0.65), eye(42, -32, 15), eye(70, -20, 14),
              fill("M27 -34a15 15 0 0 1 30 0ZM56 -22a14 14 0 0 1 28 0Z", "#F0B850", outline=3.5),
              blush(54, 8, 9), line("M70 14Q78 24 92 14", INK, 3.5))


def squid():
    pale = "#E4E6FF"
    arms = (((-18, -20, 9), (-52, -28, 8), (-76, -46, 6), (-96, -38, 3)),
            ((-18, 20, 9), (-50, 30, 8), (-68, 48, 6), (-90, 44, 3)),
            ((-18, -8, 9), (-56, -8, 8), (-84, -20, 6), (-110, -10, 3)),
            ((-18, 8, 9), (-54, 10, 8), (-82, 22, 6), (-108, 14, 3)))
    return at(0, 0, solid("M52 -16Q50 -54 64 -56Q98 -34 116 0Q98 34 64 56Q50 54 52 16Z", "#A99BEA"),
              (trinket(taper(*arm), "#C9C4F7") for arm in arms),
              solid("M104 0C80 -28 40 -42 0 -40C-52 -38 -52 38 0 40C40 42 80 28 104 0Z", pale,
                    dots("#8FE8DC", (52, -14, 6), (70, 2, 4.5), (50, 12, 4), (84, -4, 3)),
                    line("M30 -40Q42 0 30 40", "#A99BEA", 4)),
              at(-6, 0, eye(-16, -6, 12), eye(16, -6, 12), dots(MOUTH, (0, 18, 6, 8), outline=3), blush(-20, 14, 7),
                 blush(20, 14, 7), turn=24), shine("M14 -31Q36 -31 54 -25", 4), turn=-24)


def shrimp():
    ice = "#A8E4F5"
    segments = ((-58, 36, 18, -80), (-60, 10, 23, -66), (-46, -12, 28, -40), (-18, -22, 32, -12))
    return at(4, 4, tube("M70 -22C100 -70 30 -84 -30 -72", "#E9A6F0", 3, 3),
              tube("M76 -16Q114 -30 104 -66", "#E9A6F0", 3, 3),
              (tube(f"M{x} 12q-2 20 12 28", "#D6B4F7", 4, 3) for x in (-12, 8, 28, 48)),
              (at(-50, 50, trinket("M0 0Q16 -16 42 -6Q30 16 0 0Z", "#C79BF2"), turn=turn) for turn in (52, -14, 18)),
              (at(x, y, solid(ellipse(0, 0, size * 0.85, size), ice,
                              fill(polygon((-size, 0), (0, -size), (4, 4)), WHITE, 0.5), shade=5), turn=turn)
               for x, y, size, turn in segments),
              crystal(18, -42, 26, "#D6B4F7", -20), crystal(36, -38, 24, "#D6B4F7", 14),
              solid("M2 -50C36 -54 62 -36 100 -34Q88 -24 82 -14C78 16 34 28 4 16Q-12 -16 2 -50Z", ice,
                    fill("M0 -50L34 -30L4 8Z", WHITE, 0.45), fill("M0 10Q50 14 90 -14V40H0Z", "#F2FBFF")),
              eye(52, -18, 13), blush(38, 3), line("M56 4Q66 6 72 -2"), twinkle(-88, -36, 11, "#E9A6F0"))


def betta():
    def veil(shape, root):
        bands = (line(ellipse(*root, radius), color, 20, 0.85) for radius, color in ((58, "#5FC9F0"), (78, "#7DF2B4"),
                                                                                     (98, "#E2FFA8")))
        return solid(shape, "#A878F0", bands, rays(*root, "#4B4FB0", 13, 2.5, 0.45), shade=4)

    return (veil("M56 -22C50 -66 6 -90 -34 -78Q-20 -68 -24 -56Q-8 -46 -6 -10Z", (50, -10)),
            veil("M52 22C46 62 6 88 -32 78Q-18 68 -22 56Q-6 46 -6 10Z", (50, 10)),
            veil("M-8 0C-24 -50 -62 -76 -92 -62Q-88 -48 -108 -38Q-100 -22 -116 -8Q-104 6 -112 26Q-96 34 -96 54"
                 "C-66 76 -24 50 -8 0Z", (-8, 0)),
            solid("M110 0C102 -24 78 -34 52 -32C22 -30 0 -18 -20 -9Q-26 0 -20 9C0 20 24 32 56 32C84 32 106 22 110 0Z",
                  "#5B62D9", scales(2, -26, 4, 3, "#8FF0E0", 10), dots("#D9D2FF", (84, 36, 46, 22))),
            trinket(taper((66, 26, 5), (62, 50, 6), (44, 72, 1.5)), "#FF8FC0"), flipper(56, 8, "#FF8FC0", 0.75),
            eye(82, -6, 12), blush(78, 14, 7), pout(109, 2, 6.5))


def arowana():
    red = "#EE4640"
    body = "M102 -22C60 -36 -20 -38 -78 -8V14C-30 40 30 42 66 28C88 18 102 0 102 -22Z"
    return at(0, 8, fin("M-70 2C-84 -34 -118 -30 -116 4C-118 36 -84 38 -70 2Z", "#FFB63D", (-66, 2)),
              fin("M-14 -26Q-40 -62 -78 -44Q-78 -24 -68 -8Z", "#FFB63D", (-30, 0), every=15),
              fin("M4 30Q-30 68 -78 48Q-80 28 -68 10Z", "#FFB63D", (-24, 0), every=15),
              trinket(taper((56, -26, 5), (46, -46, 4.5), (26, -58, 3)), IVORY),
              trinket(taper((47, -44, 4), (50, -54, 3.5), (48, -64, 2.5)), IVORY),
              solid(body, red, fill("M-80 16Q20 40 110 -6V50H-80Z", "#FFD98A"), scales(-56, -36, 5, 3, GOLD, 16)),
              line("M48 -22Q34 4 48 26", "#A8203A", 3.5), fin("M42 20Q30 56 -2 62Q6 32 30 16Z", "#FFB63D", (42, 16)),
              tube("M100 -22C118 -34 96 -52 112 -66", GOLD, 3, 3), tube("M96 -24C98 -44 76 -48 86 -70", GOLD, 3, 3),
              eye(68, -10, 12), blush(62, 12, 7), line("M100 -16Q92 0 80 6", INK, 3.5))


def angler():
    body = "M70 -8C62 -40 36 -54 8 -54C-30 -54 -56 -26 -66 4C-54 38 -24 60 16 60C56 60 84 40 86 6Q76 8 70 -8Z"
    return at(0, 12, glow(90, -56, 38, "#FFE45C"), tube("M22 -46C26 -90 80 -96 88 -66", "#7A5AA8", 5, 3.5),
              bead(90, -55, 13, "#FFE45C"), fan_tail(-54, 3, "#2CC9BD"),
              solid("M-50 -20L-54 -50L-36 -42L-32 -66L-16 -52L-4 -72L6 -46Z", "#2CC9BD", shade=3),
              solid(body, "#7A5AA8", dots("#C7A8E6", (20, 62, 70, 22)),
                    dots("#9FF5E6", (-42, -6, 3.5), (-30, -24, 4.5), (-12, -36, 3.5), (-20, -10, 2.6))),
              maw("M12 12Q44 10 70 -6L84 8C76 42 30 50 12 12Z", (46, 38, 20, 11), (29, 8, 17), (50, 2, 17),
                  (60, 40, -17), (74, 28, -18), outline=4),
              flipper(-12, 18, "#2CC9BD", 0.8), eye(32, -21, 15), shine("M-8 -45Q2 -47 10 -46", 4))


def ray():
    body = "M90 10C90 -14 68 -26 52 -36C30 -54 14 -82 -32 -80C-16 -58 -22 -28 -48 -2Q-58 16 -42 32" \
           "C-24 44 -22 62 -36 78C6 82 30 60 52 48C72 40 90 32 90 10Z"
    return at(14, 0, trinket(taper((-36, 20, 8), (-76, 30, 6), (-106, 12, 4.5), (-104, -22, 3)), "#7B62C9"),
              starlet(-103, -30, 15, GOLD, 3.5), solid("M-44 2Q-70 4 -66 24Q-58 44 -26 36Z", "#7B62C9"),
              solid(body, "#8F74D9", dots("#B39CE4", (26, 8, 60, 26)), fill("M40 60Q58 22 96 16V70Z", "#FFEFF6"),
                    (starlet(*spot) for spot in ((2, -52, 9), (18, -30, 6), (-12, -22, 7), (-22, 14, 7), (4, 50, 8),
                                                 (8, 10, 6)))),
              eye(44, 0, 13), eye(73, -6, 11), blush(38, 23), line("M58 22Q68 30 78 17", INK, 3.2))


def gull():
    wing = "M8 -14C30 -38 56 -42 72 -34C96 -24 120 -4 132 18Q114 16 108 8Q96 12 88 2Q74 8 66 -2Q54 8 44 2Q30 16 8 16Z"
    return at(0, 0, mirrored(solid(wing, WHITE, line("M14 8Q50 -14 92 -2", "#CDD5E8", 13),
                                   fill("M100 -40Q104 0 92 20H140V-40Z", "#4F4863"), shade=4)),
              trinket("M-9 30L-19 66Q0 76 19 66L9 30Z", WHITE, line("M-6 50L-8 72M6 50L8 72", "#B9C1DA", 2.5),
                      outline=4),
              fill("M-6 -50L0 -72L6 -50Z", "#FFAE33", outline=3.5),
              solid("M0 -55C16 -55 16 -34 14 -26C22 -6 18 24 8 44H-8C-18 24 -22 -6 -14 -26C-16 -34 -16 -55 0 -55Z",
                    WHITE, shade=4), dots(INK, (8, -42, 2.5), (-8, -42, 2.5)), scale=1.06)


BY_WATER = (bream, puffer, eel, seahorse, bannerfish, boxfish, flying_fish, koi, sunfish, sailfish, nautilus, lionfish,
            jellyfish, flounder, squid, shrimp, betta, arowana, angler, ray)

if __name__ == "__main__":
    for water, species in enumerate(BY_WATER):
        save_fish(f"dw{water}", species())
    save("fish/gull", 300, 220, gull())
