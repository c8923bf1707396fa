"""The four item chests, shut and open. Each is a base and a lid that meet at y = 0, drawn at half size."""
from anatomy import *

DRIFTWOOD = "#D9A468"
IRON = "#8F9CC0"
ROPE = "#F2DDA8"


def rivets(color, *points):
    return dots(color, *((x, y, 2.8) for x, y in points), outline=1.8)


def plate(shape, color, *markings):
    return solid(shape, color, *markings, outline=3.8, shade=5, rim=2.5)


def keyhole(x, y):
    return dots(INK, (x, y, 4.5)) + line(f"M{x} {y}v10", INK, 4.5)


def driftwood():
    grain = line("M-30 12h22M8 34h24M-34 52h16M56 14h10M-68 34h10", "#B0763F", 2.2)
    base = join(plate(box(0, 30, 140, 62, 5), DRIFTWOOD, line("M-72 21H72M-72 42H72", "#8A5632", 2.8), grain),
                mirrored(tube("M44 2V60", ROPE, 6, 2.5), line("M44 4V60", "#C9A05C", 6, dash="0.1 9")),
                tube("M-64 60q-10 -12 -3 -22t-3 -16", GREEN, 4, 2.5), starlet(62, 48, 16, "#FF8A6A", 3))
    lid = join(plate("M-74 0V-30L-66 -40H64L74 -32V0Z", "#E6B87C", line("M-76 -19H76", "#8A5632", 2.8),
                     line("M-24 -30h30M12 -9h18", "#B0763F", 2.2)),
               mirrored(tube("M44 -39V-2", ROPE, 6, 2.5), line("M44 -37V-2", "#C9A05C", 6, dash="0.1 9")))
    latch = join(trinket(box(0, 2, 20, 30, 6), "#A8683A", outline=3), tube("M-15 7H15", IVORY, 4, 2.5))
    return base, lid, latch, "M-70 0L-76 -58L-68 -66H68L76 -58L70 0Z", "#E6B87C", "#FFF0B0"


def sailors():
    blue = "#3F7FD0"
    base = join(mirrored(tube(ellipse(76, 24, 8, 11), STEEL, 3, 2.5)),
                plate(box(0, 31, 146, 64, 7), blue, line("M-76 22H76M-76 42H76", "#2C56A8", 2.5)),
                mirrored(trinket("M54 0H74V63H42V52Q54 50 54 40Z", IRON, outline=3),
                         rivets(WHITE, (64, 12), (64, 32), (62, 53))))
    lid = join(plate("M-74 0C-78 -72 78 -72 74 0Z", blue, line("M-76 -22H76M-76 -38H76", "#2C56A8", 2.5),
                     mirrored(fill("M34 -60Q52 -36 54 0H80V-60Z", IRON, outline=3))),
               trinket(box(0, -3, 156, 13, 5), STEEL, outline=3), mirrored(rivets(WHITE, (61, -20), (52, -36))),
               shine("M-28 -44Q-14 -48 0 -47", 3.5))
    anchor = tube("M0 -6V36M-11 4H11M-21 22Q-16 38 0 38Q16 38 21 22" + ellipse(0, -12, 6), WHITE, 5, 2.8)
    return base, lid, anchor, "M-72 0L-76 -40C-70 -88 70 -88 76 -40L72 0Z", IRON, "#B5ECFF"


def golden():
    red = "#D8384A"
    base = join(mirrored(trinket(ellipse(54, 63, 16, 9), GOLD, outline=3), line("M50 65v6M59 65v6", INK, 2)),
                plate("M-78 0H78L68 60H-68Z", GOLD),
                mirrored(trinket("M22 12H64L58 48H22Z", red, outline=2.8), starlet(41, 30, 10, GOLD)))
    lid = join(mirrored(plate("M30 -48L62 -74Q68 -76 70 -68L72 -30Z", GOLD), fill("M48 -52L62 -64L63 -44Z", "#FF9FA6")),
               plate("M-78 0C-88 -40 -60 -56 0 -56C60 -56 88 -40 78 0Z", GOLD),
               mirrored(trinket("M16 -14V-44C50 -44 68 -38 67 -14Z", red, shine("M24 -37Q36 -37 44 -35", 3),
                                outline=2.8)),
               trinket(box(0, -3, 166, 13, 6), "#FFE97A", outline=3), bead(0, -34, 9, "#5FD0F0"),
               mirrored(rivets(WHITE, (34, -3), (52, -3), (70, -3))))
    lock = join(trinket("M-17 -12H17V14Q16 28 0 35Q-16 28 -17 14Z", "#FFF0A0", outline=3.2), keyhole(0, 7))
    return base, lid, lock, "M-74 0L-82 -50L-70 -88L-44 -70Q0 -76 44 -70L70 -88L82 -50L74 0Z", GOLD, "#FFE45C"


def dragon_palace():
    violet, jade = "#8F4FC0", "#35C9B0"
    waves = line("".join(f"M{x} {y}a11 11 0 0 1 22 0"
                         for y, start in ((44, -77), (54, -88)) for x in range(start, 80, 22)),
                 "#D9B0F5", 2.5)
    base = join(plate(box(0, 28, 136, 58, 4), violet, waves),
                mirrored(trinket(box(64, 28, 13, 58, 4), "#E8485A", outline=3)),
                trinket("M-80 54H80L86 70H56Q50 63 40 63H-40Q-50 63 -56 70H-86Z", GOLD, outline=3.2))
    roof = "M-40 -52H40Q52 -22 88 -28Q86 -4 68 -2H-68Q-86 -4 -88 -28Q-52 -22 -40 -52Z"
    lid = join(plate(roof, jade, rays(0, -110, "#168C8C", 9, 2.5, 0.8)),
               tube("M-88 -28Q-84 -2 -66 -2H66Q84 -2 88 -28", GOLD, 5, 2.8),
               tube("M-46 -66Q-56 -54 -38 -52H38Q56 -54 46 -66", GOLD, 6, 2.8), glow(0, -66, 24, "#FFD9F5"),
               bead(0, -66, 12, "#FFF0FA"))
    seal = join(at(0, 16, trinket(puff(20, 8), GOLD, outline=3)), bead(0, 16, 12, "#F0508F"))
    return base, lid, seal, "M-66 0Q-84 -30 -88 -66Q-56 -56 -40 -80H40Q56 -56 88 -66Q84 -30 66 0Z", jade, "#FFB9F0"


def hoard(tier):
    coins = (join(trinket(ellipse(x, y, 12, 10), GOLD, outline=2.5), line(ellipse(x, y, 6, 5), "#DB9A12", 2))
            
             for x, y in
             ((-14, -18), (12, -20), (-34, -10), (34, -11), (-52, -3), (52, -3), (-16, -4), (0, -9), (20, -3)))
    gems = ((-26, -8, 30, "#C79BF2", -22), (28, -8, 32, "#7FE0F5", 20), (0, -16, 36, "#FF8FB5", 0))
    return join((crystal(*gem) for gem in gems[:tier]), coins)


def draw(tier, base, lid, lock, raised_lid, trim, light):
    ground = dots(SHADOW, (0, 67, 86, 10), opacity=0.18)
    sparkles = [twinkle(x, y, size, "#FFF2A8") for x, y, size in ((-82, -58, 9), (84, -50, 7), (-88, 34, 6))[:tier]]
    save(f"chests/{tier}", 400, 400, at(0, 20, ground, base, lid, lock, sparkles, scale=2))
    lining = at(0, -4, fill(raised_lid, darker(trim, 0.7), outline=3.5), scale=0.82)
    beams = (at(0, 6, fill("M-5 0L-13 -108H13L5 0Z", linear((0, light, 0), (0.7, light, 0.85))), turn=turn)
             for turn in range(-54, 55, 27))
    save(f"chests/{tier}-open", 400, 400,
         at(0, 20, ground, plate(raised_lid, trim), lining, glow(0, -20, 74, light), beams, hoard(tier), base,
            trinket(box(0, 3, 152, 11, 5), trim, outline=3), at(0, 22, lock, scale=0.7), sparkles, twinkle(-40, -44, 9),
            twinkle(44, -54, 7), scale=2))


if __name__ == "__main__":
    for rank, design in enumerate((driftwood, sailors, golden, dragon_palace)):
        draw(rank, *design())
