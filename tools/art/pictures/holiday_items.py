"""The equipment that only the seasons bring."""
from anatomy import *

SCARLET = "#EE4B45"
ICE = "#A8E4FA"


def snowflake(x, y, size, color=WHITE):
    arms = (at(0, 0, line("M0 0V-20M-6 -16L0 -10L6 -16", color, 3.4), turn=turn) for turn in range(0, 360, 60))
    return at(x, y, arms, scale=size / 20)


def tassel(x, y, color=SCARLET, scale=1):
    return at(x, y, trinket("M-5 8H5L10 34Q0 38 -10 34Z", color, line("M-3 16V34M3 16V34", darker(color), 2),
                            outline=3),
              bead(0, 5, 6.5, GOLD), scale=scale)


def mittens():
    def mitten(color):
        hand = "M-26 30C-34 10 -38 -58 0 -60C26 -60 30 -34 29 -16C46 -32 62 -12 26 30Z"
        return (solid(hand, color, line("M-34 16l9 -7l9 7l9 -7l9 7l9 -7l9 7l9 -7", WHITE, 4), snowflake(-1, -24, 16)),
                solid(box(0, 42, 66, 30, 14), WHITE, shade=4))

    return (tube("M-30 62C-24 96 24 96 30 62", CREAM, 4, 3), at(-36, -2, mitten("#E2445E"), turn=-16, scale=(-1, 1)),
            at(36, 4, mitten(SCARLET), turn=14))


def candy_cane():
    cane = "M-52 -28V-40a46 46 0 0 1 92 0V74a15 15 0 0 1 -30 0V-40a16 16 0 0 0 -32 0V-28a15 15 0 0 1 -30 0Z"
    stripes = line("".join(f"M-70 {y + 60}L60 {y}" for y in range(-150, 100, 34)), SCARLET, 14)
    return at(0, 0, solid(cane, WHITE, stripes, shade=5),
              at(25, 14, mirrored(trinket("M0 0C-18 -28 -46 -20 -40 2C-36 20 -16 16 0 0Z", "#3FAE5A"),
                                  tube("M-3 6L-20 32", "#3FAE5A", 8, 3.5)), bead(0, 0, 10, GOLD)), turn=14)


def swallow_kite():
    navy = "#3B4FA8"
    wing = solid("M-10 -34C-36 -52 -72 -54 -90 -34C-88 -4 -48 12 -10 8Z", CREAM,
                 line("M-90 -34C-88 -4 -48 12 -10 8", navy, 22), blossom(-52, -28, 17, "#FF8FA8"), shade=4)
    tail = solid("M-20 14C-38 40 -46 66 -44 88C-22 72 -6 50 2 26Z", navy, line("M-16 36L-32 68", TEAL, 5), shade=4)
    body = solid("M0 -78C28 -78 30 -46 22 -30C32 0 18 30 0 40C-18 30 -32 0 -22 -30C-30 -46 -28 -78 0 -78Z", navy,
                 dots(CREAM, (0, 2, 17, 28), (0, -48, 19, 15)), line("M-14 -6q14 10 28 0M-12 8q12 10 24 0", SCARLET, 5))
    return at(0, 0, mirrored(tail, wing), body, mirrored(dots(PUPIL, (-9, -52, 4))),
              fill("M-6 -45H6L0 -35Z", GOLD, outline=2.5), turn=12)


def ice_lantern():
    body = "M-34 -8C-16 -60 54 -60 72 -12C58 30 -10 36 -34 -8Z"
    return (glow(10, -8, 90, "#FFF2A8"), trinket(box(10, 66, 116, 34, 10), ICE, shine("M-34 60H10"), outline=4.5),
            crystal(-14, 50, 40, ICE, -14), crystal(30, 50, 44, ICE, 12),
            fin("M-26 -8C-50 -16 -60 -46 -82 -48Q-72 -10 -84 24C-60 24 -46 0 -26 -8Z", "#7FCDF2", (-20, -8)),
            fin("M-6 -40Q2 -76 38 -72L40 -40Z", "#7FCDF2", (20, -20)),
            solid(body, ICE, glow(10, -8, 44, "#FFE45C"), scales(-6, -42, 3, 3, WHITE, 13)), eye(48, -18, 10),
            twinkle(-52, -70, 12, ICE), twinkle(78, 30, 10, ICE))


def coin(x, y, size):
    return join(trinket(ellipse(x, y, size), GOLD), fill(box(x, y, size * 0.6, size * 0.6, 2), "#C9861F", outline=2.5))


def red_packet():
    flap = fill("M-60 -34Q0 4 60 -34V-80H-60Z", darker(SCARLET, 0.15), outline=3.5)
    waves = line("M-56 70" + "a14 14 0 0 1 28 0" * 4 + "M-42 56" + "a14 14 0 0 1 28 0" * 3, GOLD, 3.5)
    return (at(0, 8, coin(-20, -74, 20), coin(18, -70, 18), solid(box(0, 6, 110, 144, 14), SCARLET, flap, waves),
               trinket(ellipse(0, -12, 27), GOLD), paw(0, -11, SCARLET, 0.9), turn=-10), coin(66, 66, 21))


def sachet():
    pouch = "M-22 -38C-80 -10 -66 48 0 48C66 48 80 -10 22 -38Z"
    threads = (line(f"M-70 {y}Q0 {y + 22} 70 {y}", color, 7) for y, color in ((14, GOLD), (21, TEAL), (28, "#5358B6")))
    return (tube("M-6 -56C-30 -98 30 -98 6 -56", GOLD, 4, 3), tassel(-40, 42, TEAL), tassel(40, 42, "#8E6BE0"),
            tassel(0, 50, SCARLET, 1.15), trinket("M-20 -38L-36 -62Q-18 -70 -12 -60Q0 -72 12 -60Q18 -70 36 -62L20 -38Z",
                                                  "#F57FA4", outline=4.5),
            solid(pouch, "#F0608A", threads, blossom(0, -2, 22, CREAM)), tube("M-24 -38H24", GOLD, 7, 3.5))


def rabbit(fur="#FFFBF0"):
    def long_ear(x, turn):
        return at(x, -30, solid(ellipse(0, -26, 13, 32), fur, dots("#FFB3C0", (0, -24, 6, 22)), shade=3), turn=turn)

    return join(at(-62, 18, trinket(puff(14, 7), fur)), long_ear(18, -30), long_ear(34, -2),
                solid(ellipse(-8, 20, 54, 38), fur, glow(-12, 22, 44, "#FFE45C"), blossom(-18, 20, 17, "#FF8FA8")),
                solid(ellipse(38, -6, 34, 30), fur, blush(36, 8, 8), shade=4), dots("#C9304E", (46, -9, 5.5)),
                dots(WHITE, (44.5, -11, 2)), dots("#F2708A", (69, -2, 4)))


def rabbit_lamp():
    def wheel(x):
        return trinket(ellipse(x, 72, 16), SCARLET), dots(GOLD, (x, 72, 5), outline=2.5)

    return glow(0, 4, 96, "#FFF2A8"), rabbit(), trinket(box(-2, 58, 128, 14, 7), WOOD), wheel(-40), wheel(36)


if __name__ == "__main__":
    for item in (mittens, candy_cane, swallow_kite, ice_lantern, red_packet, sachet, rabbit_lamp):
        save(f"items/{item.__name__.replace('_', '-')}", 200, 200, item())
