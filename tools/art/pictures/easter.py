"""The Easter hunt: seven painted eggs, the things they hide in, the basket and the cat who carries it."""
from cats import peeking
from feline import *

EGG = "M0 -96C44 -96 76 -24 76 22C76 68 44 96 0 96C-44 96 -76 68 -76 22C-76 -24 -44 -96 0 -96Z"
CRACK = "M-96 4" + "l16 -14l16 14" * 6
PINK, BLUSH, LEAF, STRAW, LILAC, SKY = "#FF8FB3", "#FFC4D6", "#5CC25A", "#E9B45C", "#B78CF0", "#6CC6F5"


def band(y, color, width, dash=None):
    return line(f"M-90 {y}Q0 {y + 26} 90 {y}", color, width, dash=dash)


def flower(x, y, size, color=WHITE, outline=2.5):
    petals = (fill(ellipse(*polar(size * 0.62, turn), size * 0.44), color, outline=outline)
              for turn in range(0, 360, 72))
    return at(x, y, petals, fill(ellipse(0, 0, size * 0.34), GOLD, outline=outline))


def egg(color, *markings):
    return solid(EGG, color, *markings, shade=11) + glint(-30, -60, 13, -58)


def zigzag():
    return egg(PINK, band(-52, WHITE, 9), band(6, CREAM, 50),
               line("M-84 18" + "l14 -12l14 20l14 -20l14 12" * 3, TEAL, 8),
               band(-28, GOLD, 9, "0.1 17"), band(44, GOLD, 9, "0.1 17"), band(64, WHITE, 9))


def daisies():
    return egg("#8EDB7A", line("M-40 100Q-20 40 -34 0M30 100Q14 60 28 40M0 100Q16 0 14 -40", "#3E9E52", 4),
               flower(-34, 0, 27), flower(30, 40, 30), flower(16, -48, 24), flower(-32, 62, 17, BLUSH),
               flower(58, -8, 15, BLUSH))


def waves():
    crests = (fill(f"M{x} {y}" + "q10 16 34 0" * 7 + "V110H-120Z", color, outline=2.5)
              for x, y, color in ((-110, -8, SKY), (-96, 30, "#3C9BE0"), (-110, 64, "#3A6FC9")))
    fish = at(4, -38, fill("M-18 0L-38 -14V14Z", "#FF7B3D", outline=3),
              fill(ellipse(0, 0, 24, 15), "#FFA43D", outline=3),
              dots(INK, (12, -3, 3)), turn=-18)
    return egg("#D6F4FF", crests, fish, dots(WHITE, (-36, 22, 5), (30, 54, 5), (-10, 84, 4), (52, 20, 4)))


def chick():
    return egg(GOLD, fill("M-90 50" + "l15 -14l15 16" * 6 + "V110H-90Z", WHITE, outline=3),
               mirrored(dots(INK, (26, -20, 7.5, 9)), dots(WHITE, (24, -24, 2.6)), dots("#FF9A6B", (46, 0, 11, 7)),
                        line("M72 6Q52 18 66 34", "#D9961F", 4)),
               fill("M-14 -8Q0 -20 14 -8L0 10Z", "#FF7B3D", outline=3),
               line("M0 -62Q-12 -72 -10 -80M0 -62V-84M0 -62Q12 -72 10 -80", "#D9961F", 4))


def night():
    stars = ((38, -22, 15), (-44, 46, 13), (26, 60, 17), (8, -66, 11), (58, 22, 8))
    return egg("#5B58C0", fill("M-2 -30A32 32 0 1 0 16 22A27 27 0 0 1 -2 -30Z", GOLD, outline=3),
               (at(x, y, fill(star(size, size / 2), CREAM), turn=x) for x, y, size in stars),
               dots(LILAC, (-56, -2, 3), (-10, 62, 3.5), (30, 12, 3), (-18, 82, 3)))


def berry():
    seeds = (fill(ellipse(x + 16 * (y // 30 % 2), y, 3.4, 6), CREAM)
             for x in range(-64, 65, 32) for y in (-14, 16, 46, 74))
    return egg("#F4564A", seeds,
               fill("M-70 -100V-36L-34 -52L-24 -26L0 -52L24 -26L34 -52L70 -36V-100Z", LEAF, outline=3),
               flower(22, -66, 15))


def royal():
    lattice = line("".join(f"M{x} -100l200 200M{x + 200} -100l-200 200" for x in range(-280, 100, 40)), "#D9961F", 3)
    return egg("#FFCF3F", lattice, band(-2, INK, 46), band(-2, GEM, 40), band(-18, WHITE, 6, "0.1 12"),
               band(14, WHITE, 6, "0.1 12"), trinket(ellipse(0, 12, 30), CREAM), paw(0, 13, "#E0508A", 1.05),
               twinkle(36, -42, 14))


EGGS = {paint.__name__: paint() for paint in (zigzag, daisies, waves, chick, night, berry, royal)}


def half(picture, edge):
    return clipped(f"{CRACK}V{edge}H-96Z", picture, clipped(EGG, line(CRACK, INK, 8)))


def bunny_ears(x, y, scale=1):
    ear = solid("M-11 0C-26 -34 -18 -72 0 -76C18 -72 26 -34 11 0Z", WHITE, fill(ellipse(0, -36, 8, 26), BLUSH), shade=4)
    return at(x, y, at(-14, 0, ear, turn=-14), at(14, 0, ear, turn=22), scale=scale)


def ripple():
    return fill(ellipse(0, 50, 94, 36), WHITE, 0.45) + line(ellipse(0, 50, 94, 36), WHITE, 4, 0.8, "46 14")


def nest():
    twigs = line("M-70 26Q-10 58 60 30M-56 52Q10 68 72 38M-74 38Q-40 40 -20 66M20 66Q40 40 76 26", "#A9662F", 4)
    return join(ripple(), solid(ellipse(0, 36, 78, 38), STRAW, twigs),
                fill(ellipse(0, 22, 56, 17), "#8A5632", outline=3),
                flower(-58, 42, 16), flower(56, 50, 13, BLUSH))


def lily():
    petal = solid("M0 0C-26 -14 -16 -48 0 -58C16 -48 26 -14 0 0Z", PINK, shade=3, outline=4)
    return join(ripple(), bunny_ears(22, 12, 1.05),
                solid("M0 44L36 76C-110 92 -110 8 0 8C90 8 104 54 62 70Z", LEAF,
                      line("M0 44L-62 30M0 44L-46 68M0 44L60 26", "#3E9E52", 3)),
                at(-18, 40, (at(0, 0, petal, turn=turn) for turn in (-72, 72, -36, 36, 0))))


def clam():
    ribs = line("".join(f"M0 70L{x} -30" for x in (-90, -48, -16, 16, 48, 90)), "#8B62C9", 3.5)
    shell = "M-22 68L-72 32Q-84 8 -60 2Q-56 -22 -30 -16Q-16 -36 0 -24Q16 -36 30 -16Q56 -22 60 2Q84 8 72 32L22 68Z"
    return join(ripple(), bunny_ears(0, -8), trinket(box(0, 68, 66, 18, 8), LILAC), solid(shell, LILAC, ribs),
                glint(-42, 4))


def tub():
    return join(ripple(), fill(ellipse(0, -6, 62, 18), "#7D4F3A", outline=4.5), bunny_ears(0, 6, 1.15),
                solid("M-62 -6Q0 26 62 -6L54 58Q0 86 -54 58Z", WOOD,
                      line("M-34 0L-30 80M0 0V80M34 0L30 80", "#A9662F"), line("M-64 38Q0 68 64 38", INK, 15),
                      line("M-64 38Q0 68 64 38", STEEL, 9)))


def top_hat():
    return join(ripple(), solid("M-46 0L-50 60Q0 82 50 60L46 0Z", "#4F4863", band(18, PINK, 18)),
                solid(ellipse(0, -2, 76, 22), "#635B7D", shade=4), fill(ellipse(0, -4, 42, 11), INK),
                bunny_ears(0, 0, 1.1), flower(34, 32, 14))


def bush():
    return join(fill(ellipse(0, 70, 80, 14), INK, 0.2), bunny_ears(6, -4, 1.05),
                solid(scalloped((-72, 62), (-72, 20), (-40, -6), (0, -14), (40, -6), (72, 20), (72, 62), (0, 66)), LEAF,
                      line("M-40 40q8 10 18 2M20 48q8 10 18 2M-8 12q8 10 18 2", "#3E9E52", 3.5)),
                flower(-46, 14, 15), flower(44, 24, 17, BLUSH), flower(-2, 42, 12))


def carton():
    card = "#DDA868"
    return join(fill(ellipse(0, 76, 76, 12), INK, 0.2), fill("M-58 0L-44 -18H44L58 0Z", "#8A5632", outline=4.5),
                bunny_ears(0, 2, 1.15), solid(box(0, 37, 116, 74, 6), card, paw(0, 42, "#A9662F", 1.1)),
                mirrored(trinket("M58 0L88 -18L70 -34L44 -18Z", lighter(card))))


def bow(x, y, color, scale=1):
    return at(x, y,
              mirrored(trinket("M0 0L30 46L18 42L10 52Z", color), trinket("M0 0Q22 -34 50 -24Q62 22 0 0Z", color)),
              trinket(box(0, -2, 22, 24, 9), color), scale=scale)


def basket():
    weave = (line(f"M-190 {y}Q0 {y + 34} 190 {y}", "#B9772F", 13, dash="20 34" if row % 2 else "0 27 20 7")
             for row, y in enumerate(range(62, 170, 22)))
    grass = fill("M-152 44" + "l4 -44l15 30l10 -36l9 50" * 8 + "Z", LEAF, outline=3.5)
    return join(tube("M-136 40C-150 -200 150 -200 136 40", STRAW, 18),
                line("M-136 40C-150 -200 150 -200 136 40", PINK, 18, dash="2 44"), grass,
                at(-86, -8, EGGS["daisies"], scale=0.62, turn=-20), at(88, -8, EGGS["waves"], scale=0.62, turn=20),
                at(0, -26, EGGS["royal"], scale=0.8),
                solid("M-152 40Q0 70 152 40L124 142Q0 186 -124 142Z", STRAW, weave, shade=12),
                tube("M-156 38Q0 70 156 38", "#F3C878", 20), bow(0, 62, PINK, 1.35), flower(-112, -92, 26),
                flower(-84, -122, 18, BLUSH), twinkle(160, -96, 18, GOLD), twinkle(-172, -30, 13, GOLD))


def bunny_cat():
    fur = "#FFE3C2"
    hat = join(bunny_ears(0, -44, 1.05), tube("M-44 -36Q0 -64 44 -36", PINK, 9, 3.5), flower(-36, -42, 15))
    return Cat(fur, ROUND, ears(fur, 8), muzzle() + tabby("#EDB27A"), open_eyes("#58B8F5") + laugh() + whiskers(), hat,
               "")


def meadow():
    blooms = ((-340, 150, 20, WHITE), (-190, 186, 15, BLUSH), (-60, 200, 13, WHITE), (290, 186, 20, BLUSH),
              (346, 130, 14, WHITE), (150, 204, 13, WHITE))
    cloud = fill("M-60 14A20 20 0 0 1 -40 -12A30 30 0 0 1 16 -20A24 24 0 0 1 52 0A10 10 0 0 1 56 14Z", WHITE, 0.9)
    bunting = (at(x, -214 + 34 * (1 - (x / 390) ** 2), trinket("M-22 0H22L0 42Z", color, outline=3), turn=-x / 36)
               for x, color in zip(range(-350, 351, 70), (PINK, GOLD, LEAF, LILAC) * 3))
    return solid(box(0, 0, 780, 450, 36), "#A8E4FA", at(-270, -80, cloud), at(280, -60, cloud, scale=1.2),
                 fill(box(0, 90, 800, 120), "#5CCBD0"), line("M-350 52h50M230 48h70M-220 70h30", WHITE, 4, 0.7),
                 fill("M-400 100Q-200 50 40 110T400 80V240H-400Z", "#A5E07E"),
                 fill("M-400 190Q0 90 400 170V240H-400Z", "#7FCF68"), (flower(*bloom) for bloom in blooms),
                 line("M-390 -214Q0 -146 390 -214"), bunting, shade=0)


if __name__ == "__main__":
    for name, picture in EGGS.items():
        save(f"easter/{name}", 170, 210, picture)
        save(f"easter/{name}-top", 425, 525, at(0, 0, half(picture, -110), scale=2.5))
        save(f"easter/{name}-bottom", 425, 525, at(0, 0, half(picture, 110), scale=2.5))
    for place in (nest, lily, clam, tub, top_hat, bush, carton):
        save(f"easter/in-{place.__name__.replace('_', '-')}", 200, 200, place())
    save("easter/egg-unknown", 170, 210, fill(EGG, "#C9A877", 0.55), line(EGG, "#9A6440", 6, dash="14 15"),
         line("M-22 -18C-22 -48 24 -48 24 -18C24 -2 0 -2 0 20M0 48v0.1", CREAM, 15))
    save("easter/basket", 400, 360, basket())
    save("easter/bunny-cat", 360, 360, at(0, 40, peeking(bunny_cat())))
    save("easter/icon", 200, 200, bunny_ears(0, -22), at(0, 26, EGGS["zigzag"], scale=0.72))
    save("easter/meadow", 790, 460, meadow())
