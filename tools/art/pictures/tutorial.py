"""The tutorial's three speakers in the pieces that move, their balloon, the pointing paw and the rival's boat."""
from dataclasses import dataclass

from boats import body, foam, hull, raised
from feline import *

SCALE = 2.3
TORSO = "M-76 190C-84 90 -56 42 0 42C56 42 84 90 76 190Z"
PINK, WINE, PITCH = "#FF9FA6", "#C2304A", "#39324F"


@dataclass(frozen=True)
class Speaker:
    """Eyes are (open, shut) and mouths (shut, open). The tail and the arm are drawn about their roots."""
    cat: Cat
    eyes: tuple
    mouths: tuple
    tail: str
    arm: str

    def head(self, eyes=0, mouth=0):
        cat = self.cat
        return Cat(cat.fur, cat.shape, cat.ears, cat.markings, self.eyes[eyes] + self.mouths[mouth] + cat.face,
                   cat.hat).head()


def coat(color, *details):
    return solid(TORSO, color, *details, dots(INK, (0, 52, 58, 16), opacity=0.2))


def tail(fur, width, *markings):
    return solid(taper((0, 0, width), (-30, -8, width), (-48, -36, width + 1), (-42, -70, width + 2),
                       (-52, -92, width)), fur, *markings, shade=4)


def arm(sleeve, cuff, fur, held=""):
    return join(held, solid(taper((-6, 4, 17), (24, -4, 16), (42, -28, 15)), sleeve, shade=4),
                solid(ellipse(49, -46, 18, 19), fur, shade=3), "" if held else paw(49, -45, PINK, 0.6, 15),
                at(43, -28, trinket(box(0, 0, 38, 12, 6), cuff), turn=22))


def fishbone(color):
    return join(line("M-16 0H12M-9 -8V8M-1 -9V9M7 -7V7", color, 3.5),
                fill("M11 -9Q28 -6 28 0Q28 6 11 9ZM-15 0L-26 -8V8Z", color), dots(PITCH, (18, -2, 2)))


def guide():
    fur, points, yellow = "#FFF0DA", "#C98F6B", "#FFD23D"
    hat = at(0, -4, solid("M-40 -42C-42 -94 42 -94 40 -42Z", yellow, line("M-44 -51Q0 -60 44 -51", TEAL, 10)),
             solid("M-42 -46Q0 -56 42 -46Q62 -38 64 -22Q0 -42 -64 -22Q-62 -38 -42 -46Z", yellow, shade=3),
             blossom(-33, -56, 15, "#FF8FB0"), glint(14, -72, 7, 30), turn=-5)
    lashes = mirrored(line("M40 -4l8 -5M42 2l8 -2"))
    whistle = join(line("M-20 78L0 112L20 78", INK, 2.5), bead(0, 114, 8, GOLD))
    stripes = clipped("M-26 44L-30 190H30L26 44Z", fill(box(0, 120, 80, 160), WHITE),
                      (line(f"M-40 {y}H40", "#3F86E6", 7) for y in range(90, 190, 16)))
    buoy = "M-76 150Q0 176 76 150Q112 156 110 180C104 226 -104 226 -110 180Q-112 156 -76 150Z"
    afloat = join(line(ellipse(0, 198, 128, 34), WHITE, 5, 0.8, "70 18"),
                  solid(buoy, WHITE, mirrored(fill("M34 150L42 230H84L70 140Z", SCARLET))))
    clothes = join(coat(yellow, stripes, mirrored(line("M26 44L30 190", INK, 3.5), dots(WOOD, (41, 100, 4)))),
                   whistle, neckerchief(TEAL), forepaw(-52, 112, points, 30), afloat)
    cat = Cat(fur, TUFTED, ears(points, 14), dots(mix(fur, points, 0.45), (0, 26, 30, 24)) + muzzle(WHITE),
              lashes + whiskers(), hat, clothes)
    return Speaker(cat, (open_eyes("#4FB8F0", 1.08), happy_eyes()), (smile(), laugh(1.1)),
                   tail(points, 11, dots(fur, (-52, -94, 22))), arm(yellow, WHITE, fur))


def rival():
    fur = "#77709A"
    brim = "M-82 -34Q-66 -78 -40 -72Q0 -118 40 -72Q66 -78 82 -34Q40 -44 0 -26Q-40 -44 -82 -34Z"
    hat = at(0, -2, at(-40, -70, solid(taper((0, 0, 4), (-14, -20, 11), (-38, -26, 10), (-54, -14, 3)), SCARLET,
                                      line("M0 0Q-18 -34 -52 -16", WINE, 2.5), shade=3)),
             solid(brim, PITCH, line(brim, GOLD, 13)), at(0, -62, fishbone(CREAM)), turn=6)
    patch = join(line("M-64 -16L66 18", INK, 4), solid("M12 -6H47Q48 24 29 24Q12 22 12 -6Z", PITCH, shade=0, outline=3),
                 starlet(30, 7, 7, GOLD))
    glaring = join(open_eye(-29, "#FFD23D", 1.05, 5.5), fill("M-12 -15H-46V-9L-12 1Z", fur),
                   line("M-13 1L-46 -9", INK, 5))
    grin_shape = "M-22 29Q0 37 24 26Q20 56 0 55Q-18 54 -22 29Z"
    cackle = join(fill(grin_shape, MOUTH), clipped(grin_shape, dots(TONGUE, (0, 54, 13, 9)),
                                                   fill("M-18 28L-13 41L-7 30Z", WHITE),
                                                   fill("M8 30L14 41L20 26Z", GOLD)), line(grin_shape), nose())
    ruffle = join(at(0, y, trinket(puff(size, 7), WHITE, outline=3)) for y, size in ((98, 10), (84, 13), (68, 16)))
    clothes = join(mirrored(solid("M30 60L74 22L70 84Z", PITCH, shade=3)),
                   coat(WINE, fill(box(0, 120, 44, 160), PITCH),
                        mirrored(line("M23 48V190", GOLD, 5), dots(GOLD, (37, 92, 5), (37, 112, 5), outline=2))),
                   ruffle, mirrored(at(56, 70, trinket(box(0, 0, 34, 14, 6), GOLD), turn=38)))
    hook = tube("M50 -52L58 -78Q62 -102 42 -102Q30 -100 32 -88", STEEL, 7, 3.5)
    cat = Cat(fur, POINTED, ears(fur, 30, 1.05) + tube(ellipse(-84, -14, 8), GOLD, 4, 2.5),
              muzzle("#DAD6EC") + mirrored(fill("M84 2L50 10L84 16Z", PITCH)),
              patch + mirrored(line("M52 26Q76 30 88 14M53 34Q74 42 90 32", INK, 2.6)), hat, clothes)
    return Speaker(cat, (glaring, line("M-43 0L-16 8", INK, 5)), (smirk(), cackle),
                   tail(fur, 9, line("M-70 -40H-20M-70 -62H-20M-70 -84H-20", PITCH, 9)), arm(WINE, GOLD, fur, hook))


def royal():
    fur, robe = "#FFFFFF", "#6A4FC4"
    hat = at(4, -48, solid("M-32 -14C-38 -56 38 -56 32 -14Z", WINE, shade=4), bead(0, -52, 7, GOLD),
             solid("M-36 0L-46 -40L-22 -22L0 -44L22 -22L46 -40L36 0Z", GOLD, shade=3),
             mirrored(bead(46, -41, 5)), bead(0, -19, 7, "#4FD6E0"),
             trinket(box(0, 0, 86, 17, 8), CREAM, dots(INK, *((x, 0, 2, 3.5) for x in (-28, -10, 10, 28)))), turn=7)
    moustache = mirrored(trinket("M0 24C12 18 22 30 36 25Q44 20 42 13C58 30 30 46 0 30Z", "#E4DDF5", outline=3))
    monocle = join(fill(ellipse(29, 4, 21), "#C8F7FF", 0.25), tube(ellipse(29, 4, 21), GOLD, 2.5, 2),
                   line("M49 12Q68 36 58 60", "#D9A520", 2.5, dash="1 5"))
    ermine = solid(scalloped((-60, 46), (0, 40), (60, 46), (76, 78), (46, 92), (18, 88), (0, 76), (-18, 88), (-46, 92),
                             (-76, 78), bulge=0.7), CREAM,
                   dots(INK, *((x, y, 2.5, 5) for x, y in ((-58, 76), (-32, 82), (32, 82), (58, 76)))), shade=4)
    clothes = join(coat(robe, fill(box(0, 130, 50, 140), WINE), mirrored(line("M26 60V190", GOLD, 5))), ermine,
                   bead(0, 104, 16, GOLD), paw(0, 105, "#B86A1E", 0.5))
    sceptre = join(tube("M44 -14L58 -100", GOLD, 6, 3.5),
                   at(60, -112, trinket("M-14 0L-28 -11V11Z", GOLD), solid(ellipse(2, 0, 20, 13), GOLD, shade=3),
                      dots(INK, (11, -3, 2.5)), turn=-12))
    cat = Cat(fur, FLUFFY, ears("#EDE6FA", 20, 0.95), dots("#EDE6FA", (0, -50, 40, 28)),
              moustache + nose() + monocle + mirrored(dots("#D5CBEE", (28, -22, 9, 5))), hat, clothes)
    return Speaker(cat, (lidded_eyes("#5FD0A0", fur, 0), closed_eyes()),
                   (line("M-7 43Q0 47 7 43"), at(0, 2, laugh(1.05))), tail(fur, 17), arm(robe, CREAM, fur, sceptre))


def pointing_paw():
    """It reaches up, behind a small arrow at the top of the picture."""
    fur = "#FFFBF4"
    shape = ("M-30 -36C-28 -62 -2 -62 0 -46C2 -62 28 -62 30 -36C52 -50 72 -26 60 -2C66 20 52 36 42 46V74H-42V46"
             "C-52 36 -66 20 -60 -2C-72 -26 -52 -50 -30 -36Z")
    arrow = "M0 -104L27 -72H-27Z"
    toes = ((-15, -35, -8), (15, -35, 8), (-43, -16, -28), (43, -16, 28))
    return join(at(5, 7, fill(shape, SHADOW, 0.25)), line(shape + arrow, WHITE, 15),
                solid(arrow, GOLD, outline=5, shade=3), solid(shape, fur, dots("#FFB866", (60, 46, 30, 30)), outline=6),
                (at(x, y, dots(PINK, (0, 0, 9, 12)), turn=turn) for x, y, turn in toes),
                fill("M0 -12C18 -12 36 22 23 30Q10 34 0 28Q-10 34 -23 30C-36 22 -18 -12 0 -12Z", PINK),
                glint(-8, 2, 6), solid(box(0, 80, 108, 42, 16), TEAL, line("M-54 80H54", WHITE, 7), outline=6))


def rival_boat(captain):
    shape = hull(280, 620, bow=0.55, stern=0.86)
    jaws = mirrored(line("M8 -262" + "l22 8l-8 20" * 4, WHITE, 6), fill("M30 -176L74 -160L44 -142Z", GOLD, outline=3.5),
                    dots(INK, (50, -160, 5)))
    fins = mirrored(solid("M120 40Q176 110 186 196Q150 160 116 160Z", PITCH, line("M128 80L174 176", WINE, 6)))
    engines = mirrored(solid(box(56, 318, 58, 80, 20), STEEL, line("M40 326h32M40 340h32", INK, 3),
                             fill(box(56, 298, 60, 12), WINE)))
    sail = "M-150 -24C-120 -130 120 -130 150 -24Q0 -52 -150 -24Z"
    return shape, join(
        fins, engines, body(shape, PITCH, WINE, "#A9744E", fill(box(0, -220, 400, 200), PITCH, outline=4), jaws),
        raised(sail, PITCH, line(sail, WINE, 16), at(0, -70, fishbone(CREAM), scale=1.9), height=22),
        tube("M-158 -24H158", "#8A5230", 8, 3.5), mirrored(bead(158, -24, 8, GOLD)),
        raised(box(0, 236, 120, 56, 12), "#8A5230", (dots(GOLD, (x, 236 + x % 7 * 3 - 9, 13), outline=3)
                                                     for x in range(-40, 41, 16))),
        at(0, 108, solid(ellipse(0, 58, 62, 44), WINE, line("M0 40V110", GOLD, 8)), captain.head(), scale=0.82))


if __name__ == "__main__":
    for speaker in (guide, rival, royal):
        name, parts = f"tutorial/{speaker.__name__}", speaker()
        save(f"{name}-head", 500, 540, at(0, 0, parts.head(), scale=SCALE))
        save(f"{name}-head-talk", 500, 540, at(0, 0, parts.head(mouth=1), scale=SCALE))
        save(f"{name}-head-blink", 500, 540, at(0, 0, parts.head(eyes=1), scale=SCALE))
        save(f"{name}-body", 620, 520, at(0, -290, parts.cat.clothes, scale=SCALE))
        save(f"{name}-tail", 360, 540, at(0, 0, parts.tail, scale=SCALE))
        save(f"{name}-arm", 420, 620, at(0, 0, parts.arm, scale=SCALE))

    save("tutorial/paw", 170, 226, pointing_paw())
    save("tutorial/balloon", 200, 200, fill(box(0, 6, 190, 184, 66), SHADOW, 0.25),
         fill(box(0, -5, 190, 182, 64), "#FFFBEE", outline=7), slices=(80, 80, 80, 80))
    save("tutorial/balloon-tail", 120, 84, fill("M-16 -42V-30Q-20 8 -52 34Q20 26 46 -30V-42Z", "#FFFBEE"),
         line("M-16 -30Q-20 8 -52 34Q20 26 46 -30", INK, 7))
    waterline, picture = rival_boat(rival())
    save("tutorial/rival-boat", 390, 740, picture)
    save("tutorial/rival-boat-foam", 480, 820, foam(waterline()))
