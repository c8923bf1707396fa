"""The crew. Other pictures may borrow them: CREW["captain"].head(), or a new Cat from the parts in feline.py."""
from feline import *


def captain():
    fur = "#FFA43D"
    cap = at(2, -2, solid("M-38 -40C-62 -62 -48 -84 0 -90C48 -84 62 -62 38 -40Z", WHITE),
             trinket("M-40 -52Q0 -60 40 -52L39 -36H-39Z", NAVY, line("M-40 -45Q0 -52 40 -45", GOLD, 3.5)),
             trinket("M-42 -37Q0 -47 42 -37Q34 -20 0 -19Q-34 -20 -42 -37Z", "#2A2F5C",
                     shine("M-24 -33Q-12 -37 0 -36", 3)),
             dots(GOLD, (0, -69, 13), outline=3.5), paw(0, -68, "#B86A1E", 0.42), turn=5)
    coat = shirt("#33509E", fill("M-22 44L0 104L22 44Z", WHITE),
                 mirrored(line("M24 50L4 106V126", GOLD, 4), at(52, 72, fill(box(0, 0, 28, 11, 5), GOLD, outline=3),
                                                                turn=35)))
    return Cat(fur, TUFTED, ears(fur), muzzle() + tabby("#DB6A22"), open_eyes("#8FD65A") + laugh() + whiskers(),
               cap, coat + bow_tie())


def pirate():
    fur = "#4F4863"
    spots = ((-42, -32), (-22, -47), (-12, -33), (6, -51), (18, -35), (36, -44), (46, -27))
    bandana = join(at(58, -20, trinket("M0 0Q18 -26 38 -20Q30 2 0 0Z", SCARLET),
                      trinket("M0 0Q30 0 34 24Q8 24 0 0Z", SCARLET)),
                   solid("M-61 -16C-56 -48 -32 -62 0 -62C32 -62 56 -48 62 -14Q4 -36 -61 -16Z", SCARLET,
                         dots(MUZZLE, *((x, y, 4.6) for x, y in spots)), shade=4),
                   dots(SCARLET, (60, -19, 7.5), outline=4))
    return Cat(fur, POINTED, ears(fur, -3) + tube(ellipse(-69, -42, 9), GOLD, 4, 2.5), blaze(),
               wink(GOLD, MUZZLE) + smirk() + whiskers(MUZZLE), bandana,
               shirt(WHITE, (line(f"M-80 {y}Q0 {y + 18} 80 {y}", SCARLET, 9) for y in (64, 84, 104))))


def cook():
    toque = at(0, 2, solid("M-30 -50C-60 -54 -56 -92 -26 -88C-20 -112 20 -112 26 -88C56 -92 60 -54 30 -50Z", WHITE,
                           line("M-14 -56Q-18 -68 -16 -76M14 -56Q18 -68 16 -76", "#C4C6E0", 3.5)),
               trinket("M-32 -56Q0 -62 32 -56L31 -37Q0 -43 -31 -37Z", WHITE, line("M-32 -47Q0 -53 32 -47", TEAL, 5)),
               turn=-7)
    return Cat("#FFFBF4", ROUND, ears("#F59A3E", right="#5B4A55"),
               dots("#F59A3E", (-52, -20, 39, 34)) + dots("#5B4A55", (58, -36, 36, 28)),
               happy_eyes() + laugh(1.2) + whiskers(), toque,
               shirt("#5CCB9B", fill(box(0, 104, 62, 62, 12), WHITE, outline=3.5), paw(0, 104, "#FFB9C0", 0.6))
               + bow_tie())


def elder():
    fur = "#A9B3C9"
    beanie = join(at(0, -91, trinket(puff(13, 8), CREAM)),
                  solid("M-44 -42C-44 -96 44 -96 44 -42Z", TEAL, line("M-50 -62" + "l10 -8l10 8" * 5, CREAM, 4.5)),
                  trinket("M-50 -48Q0 -60 50 -48Q56 -38 50 -26Q0 -38 -50 -26Q-56 -38 -50 -48Z", "#3CC9BE",
                          line("".join(f"M{x} -60v40" for x in range(-40, 41, 10)), "#178A90"), outline=4.5))
    face = join(lidded_eyes("#F5A53A", fur, 1), line("M-9 42Q0 49 9 42"),
                mirrored(fill("M12 -14Q30 -26 52 -8Q30 -6 12 -8Z", WHITE, outline=3),
                         trinket("M0 23C12 18 24 28 42 26C36 44 8 42 0 28Z", WHITE, outline=3)), nose(), whiskers())
    return Cat(fur, SHAGGY, ears(fur, 17), fill("M0 4C20 10 56 24 60 74H-60C-56 24 -20 10 0 4Z", "#F4F5FB")
               + mirrored(fill("M84 -4L54 4L84 10Z", "#727C9C")), face, beanie,
               shirt("#FBCB35", line("M0 60V130", INK, 3.5), dots(INK, (12, 90, 4.5), (12, 110, 4.5))))


def crabber():
    fur, red = "#B98358", "#F4564A"
    claw = trinket("M0 0C-16 -2 -18 -22 -6 -30L0 -16L9 -28C20 -18 14 0 0 0Z", red)
    crab = at(0, -60, mirrored(tube("M20 4Q38 6 40 -10", red, 4, 3), at(41, -8, claw, turn=12),
                               tube("M20 10l14 8M12 12l8 9", red, 3, 3)),
              solid(ellipse(0, 0, 29, 18), red, shade=4), eye(-10, -17, 8), eye(10, -17, 8), line("M-6 0Q0 7 6 0"),
              turn=-5)
    plaster = at(42, 26, fill(box(0, 0, 26, 11, 5), "#FFE2AE", outline=2.5), line("M-4 -4v8M4 -4v8", WOOD, 2), turn=-25)
    return Cat(fur, JOWLY, ears(fur, 20), muzzle() + tabby("#7D4F3A"),
               join(open_eyes("#FFC24A", 0.9), mirrored(line("M18 -19L38 -14", INK, 4)), smirk(), whiskers(), plaster),
               crab, shirt("#EAF6FF", dungarees("#F47B2E")))


def diver():
    fur = "#8FB0DD"
    mask = "M-38 -20H38Q54 -20 54 -2Q54 24 32 24Q16 24 10 12Q0 4 -10 12Q-16 24 -32 24Q-54 24 -54 -2Q-54 -20 -38 -20Z"
    gear = join(mirrored(fill(box(60, -4, 16, 14, 3), NAVY, outline=3)), fill(mask, "#C8F7FF", 0.14),
                line("M-44 -2l10 -11M40 16l7 -9", WHITE, 3.5), tube(mask, "#FFD23D", 5, 3),
                tube("M20 46Q84 62 86 4V-52", SCARLET, 9, 3.5), trinket(box(86, -56, 21, 17, 5), WHITE),
                bead(92, -82, 8, "#CFF3FF"), bead(78, -102, 6, "#CFF3FF"))
    tuft = solid("M-14 -44Q-22 -66 -4 -72Q-6 -62 2 -58Q6 -70 20 -68Q12 -60 16 -44Z", fur, shade=2)
    return Cat(fur, ROUND, ears(fur, 4, 0.95) + tuft, muzzle("#EAF6FF"), open_eyes("#4FD6E0", 0.95) + smile(), gear,
               shirt("#39406E", mirrored(line("M46 56Q36 90 42 130", "#3CD9C8", 10)), line("M0 60V130", STEEL, 4),
                     fill(box(0, 84, 9, 15, 4), GOLD, outline=2.5)))


def netter():
    fur = "#7A5548"
    scarf = join(solid("M-56 -24C-48 -72 48 -72 56 -24Q0 -48 -56 -24Z", "#FF9DB8",
                       dots(WHITE, (-34, -40, 4), (-12, -50, 4), (12, -44, 4), (34, -44, 4)), shade=4),
                 at(0, -62, mirrored(trinket("M0 0Q10 -26 32 -20Q36 4 0 0Z", "#FF9DB8")),
                    dots("#FF9DB8", (0, -2, 7), outline=3.5), turn=8))
    mesh = line("".join(f"M{x} 50l80 80M{x + 80} 50l-80 80" for x in range(-160, 80, 22)), CREAM, 2.5)
    wool = at(-58, 96,
              solid(ellipse(0, 0, 27), SCARLET, line("M-26 -8Q0 -8 14 24M-20 -20Q10 -18 24 12M-4 -28Q16 -24 28 -6"
                                                              "M-26 6L-10 -6M-18 20L2 2", "#B8323C"), shade=4))
    return Cat(fur, TUFTED, ears("#F0A24E", right=fur),
               fill("M0 -60L-4 10L-40 60H-90V-60Z", "#F0A24E") + dots("#F0A24E", (56, -8, 9, 6), (42, -20, 6, 4))
               + muzzle(), open_eyes("#8FD65A") + mirrored(line("M40 -4l7 -5")) + blep() + whiskers(), scarf,
               shirt("#3FA9A6", mesh), wool + forepaw(-32, 104, MUZZLE, 70))


def lookout():
    fur = "#FFFFFF"
    bird = at(0, -66, trinket("M-18 -2L-42 -14L-34 6Z", "#4F4863"),
              fill("M26 -26L44 -20L26 -14Z", "#FFAE33", outline=3),
              solid("M-28 -4Q-6 -8 0 -16C-2 -42 32 -42 30 -16C40 24 -26 28 -28 -4Z", WHITE, shade=4),
              trinket("M-20 0Q0 -10 12 0Q2 16 -20 0Z", "#B9C1DA", outline=3), dots(INK, (18, -24, 3)))
    glasses = at(0, 98, line("M-22 -14L-36 -46M22 -14L36 -46", INK, 4), fill(box(0, -4, 24, 12), NAVY, outline=3),
                 mirrored(trinket(box(19, -2, 25, 34, 8), NAVY), bead(19, 9, 12, "#9FE8FF")))
    return Cat(fur, FLUFFY, ears("#E4E0F5", 12), dots("#E4E0F5", (0, -50, 30, 26)),
               open_eye(-29, "#58B8F5", 1.08) + open_eye(29, "#FFC93D", 1.08) + gasp() + whiskers(), bird,
               shirt("#7CC8F5") + glasses)


def mechanic():
    fur = "#D9763F"
    goggles = join(line("M-58 -28Q0 -50 58 -28", INK, 17), line("M-58 -28Q0 -50 58 -28", "#7D4F3A", 10),
                   mirrored(trinket(ellipse(22, -44, 21), "#E8B23A", outline=4)),
                   bead(-22, -44, 13, "#8FE8DC"), bead(22, -44, 13, "#8FE8DC"))
    wrench = at(74, 84, solid("M-7 38V-18C-26 -28 -22 -52 -9 -56V-38H9V-56C22 -52 26 -28 7 -18V38Q0 44 -7 38Z", STEEL,
                              shade=3), turn=14)
    return Cat(fur, WEDGE, ears(fur, 4, 1.14), blaze(MUZZLE) + line("M-52 18l14 5M-52 26l10 4", INK, 4, 0.45),
               lidded_eyes("#8FD65A", fur, 0) + smirk() + whiskers(), goggles,
               shirt("#F7E3B0", dungarees("#4A78C9")), wrench + forepaw(68, 100, MUZZLE, -76))


def musician():
    fur, point = "#FBE9CF", "#B58A74"
    beret = at(-8, -46, tube("M0 -30l3 -10", "#C93A5E", 4, 3),
               solid("M-40 6C-74 -10 -34 -34 4 -32C44 -32 66 -8 40 4Q0 -6 -40 6Z", "#C93A5E"), turn=-12)
    ukulele = at(-22, 100, trinket(box(56, 0, 76, 11), "#7D4F3A"), trinket(box(96, 0, 22, 17, 5), WOOD),
                 solid("M4 -15C20 -24 34 -12 34 0C34 12 20 24 4 15C-36 40 -50 -40 4 -15Z", "#F0A24E", shade=0),
                 solid(ellipse(-12, 0, 24, 23), "#F0A24E", shade=4), dots(INK, (2, 0, 7)),
                 line("M-22 -2H96M-22 2H96", CREAM, 1.3), line("M-23 -7V7", INK, 4), turn=-18)
    note = at(92, -28, line("M5 0V-26q4 8 13 9", INK, 4.5), dots("#B78CF0", (-2, 1, 8, 6.5), outline=3.5), turn=10)
    return Cat(fur, WEDGE, ears("#7A5548", 8, 1.1), fill(ellipse(0, 18, 56, 48), radial((0.55, point), (1, point, 0))),
               closed_eyes() + gasp() + whiskers(), beret, shirt("#8F74D9", fill("M-20 50L0 84L20 50Z", WHITE)),
               ukulele + forepaw(36, 86, "#7A5548", -20) + note)


def hunter():
    fur = "#E8B85C"
    helmet = join(mirrored(trinket(taper((36, -48, 11), (60, -62, 9), (62, -86, 6), (52, -102, 1.5)), IVORY,
                                   outline=4)),
                  solid("M-48 -34C-48 -92 48 -92 48 -34Z", "#A9B3C9", fill(box(0, -60, 15, 60), WOOD, outline=3)),
                  trinket("M-54 -40Q0 -52 54 -40L56 -24Q0 -36 -56 -24Z", WOOD,
                          dots(GOLD, (-40, -34, 3), (-20, -38, 3), (0, -39, 3), (20, -38, 3), (40, -34, 3))))
    spots = mirrored(dots("#8A5632", (58, -6, 6, 4), (64, 10, 5, 4), (52, 8, 3), (58, 34, 5, 3.5), (66, 22, 3)))
    collar = scalloped((-66, 66), (-40, 44), (40, 44), (66, 66), (48, 86), (24, 88), (0, 84), (-24, 88), (-48, 86))
    return Cat(fur, TUFTED, ears(fur, 28, 0.94), muzzle() + spots,
               join(lidded_eyes("#F5793A", fur, -5), line("M34 -16L24 24", "#C2504A", 3.5),
                    fangs((-9, 33, 13), (9, 33, 13)), smile(), whiskers()), helmet,
               shirt("#A8403A", line("M-40 80L40 130", "#6B3A32", 13)) + solid(collar, "#EFE2D0", shade=4))


def postie():
    fur, green = "#D5D9E6", "#3C9E66"
    cap = at(0, -2, solid("M-42 -36L-38 -74Q0 -86 38 -74L42 -36Z", green, line("M-44 -44Q0 -52 44 -44", GOLD, 5)),
             trinket("M-44 -37Q0 -46 44 -37Q66 -30 62 -22Q10 -20 -44 -37Z", darker(green, 0.4), outline=4),
             fill(box(0, -64, 24, 16, 3), WHITE, outline=2.5), line("M-11 -70L0 -62L11 -70", INK, 2.5), turn=-6)
    parcel = at(0, 101, solid(box(0, 0, 78, 48, 6), "#DDA565", fill(box(0, 0, 14, 60), CREAM),
                              at(23, 8, fill(HEART, SCARLET), scale=0.7), shade=5), turn=-4)
    return Cat(fur, POINTED, ears(fur, 12), tabby("#5F6684") + blaze(),
               open_eyes("#5FD0A0", 1.05) + laugh(0.85) + whiskers(), cap, shirt(green),
               parcel + forepaw(-42, 100, WHITE, -80) + forepaw(42, 94, WHITE, 80))


def merchant():
    fur = "#FFDF9E"
    cap = join(bead(0, -80, 8, RED),
               solid("M-42 -38C-42 -88 42 -88 42 -38Z", "#4F4863", line("M0 -76Q-22 -62 -20 -40M0 -76Q22 -62 20 -40"),
                     shade=3), trinket("M-44 -46Q0 -54 44 -46V-32Q0 -40 -44 -32Z", RED), bead(0, -43, 7, "#5FD0A0"))
    abacus = at(-22, 102, fill(box(0, 0, 72, 40, 5), CREAM),
                (line(f"M{x} -18V18", INK, 2) + dots(RED, (x, -9, 6, 3.5), (x, 3 + x % 3, 6, 3.5), (x, 12, 6, 3.5))
                 for x in (-23, -8, 8, 23)), tube(box(0, 0, 72, 40, 4), WOOD, 4, 2.5), turn=-6)
    beckoning = join(tube("M60 104Q88 92 88 56", "#D8403C", 24), solid(ellipse(88, 44, 19, 20), fur, shade=3),
                     paw(88, 45, "#FF9FA6", 0.62))
    return Cat(fur, JOWLY, ears("#F0A24E", 14, 0.94), muzzle(WHITE),
               join(mirrored(line("M16 6Q30 -4 44 4", INK, 4.5), dots("#F0A24E", (26, -16, 8, 5))), laugh(0.8),
                    whiskers()),
               cap, shirt("#D8403C", line("M0 60Q10 82 40 84V130", GOLD, 4)), abacus + beckoning)


def scholar():
    fur = "#8C8FB0"
    folded = mirrored(solid("M28 -46Q52 -66 70 -46Q78 -30 70 -18Q50 -20 28 -46Z", darker(fur, 0.15), shade=3))
    board = at(0, -52, trinket("M-30 -14V8Q0 18 30 8V-14Z", NAVY, outline=4.5),
               solid("M0 -40L60 -20L0 0L-60 -20Z", "#3E4F96", shade=3), line("M0 -20L-46 -14V6", GOLD, 3.5),
               trinket("M-46 2l7 18h-14Z", GOLD, outline=3), dots(GOLD, (0, -20, 4)), turn=5)
    spectacles = join(mirrored(fill(ellipse(29, 4, 22), WHITE, 0.1), tube(ellipse(29, 4, 22), GOLD, 2.5, 2)),
                      line("M-6 0Q0 -4 6 0", INK, 4))
    book = at(0, 104, mirrored(fill("M0 -12L46 -22V16L0 24Z", "#C93A5E", outline=4),
                               fill("M0 -12Q16 -32 42 -28V-21Z", IVORY, outline=3)), starlet(23, 1, 9, GOLD))
    return Cat(fur, ROUND, "", muzzle("#E9EAF5"), open_eyes("#F5A53A", 0.85) + smile() + whiskers() + spectacles,
               folded + board, shirt("#B98358", fill("M-24 50L0 90L24 50Z", WHITE, outline=3)),
               book + forepaw(-48, 104, "#E9EAF5", -80) + forepaw(48, 104, "#E9EAF5", 80))


def wizard():
    fur, robe = "#CDB4EE", "#4B4FB0"
    hat = at(0, -2, solid(ellipse(0, -38, 72, 15), robe, shade=4),
             solid("M-38 -42Q-26 -92 6 -108Q36 -114 54 -88Q34 -94 26 -86Q30 -62 38 -42Q0 -30 -38 -42Z", robe,
                   line("M-40 -48Q0 -36 40 -48", "#F2668B", 10), starlet(-6, -70, 10), starlet(12, -94, 5)),
             starlet(58, -80, 11, GOLD, 3), turn=-6)
    orb = join(glow(0, 98, 42, "#9FF5E6"), bead(0, 98, 25, "#8FE8F5"), twinkle(4, 100, 12))
    return Cat(fur, POINTED, ears(fur, 24, 1.04), blaze("#F7F0FF"),
               join(open_eyes("#FFE45C", 1.05, 5), starlet(46, 24, 7, GOLD), smile(), whiskers()), hat,
               shirt(robe, starlet(-50, 84, 7), starlet(52, 90, 6)),
               orb + forepaw(-30, 108, "#F7F0FF", -50) + forepaw(30, 108, "#F7F0FF", 50))


def rookie():
    fur = "#FFF0D8"
    sprout = join(tube("M0 -46Q-4 -62 2 -74", GREEN, 4, 3),
                  trinket("M2 -72Q8 -100 36 -92Q32 -66 2 -72Z", GREEN),
                  trinket("M2 -72Q-4 -94 -26 -86Q-22 -66 2 -72Z", GREEN))
    ring = join(solid(ellipse(0, 98, 82, 27), WHITE,
                      fill("M-60 60L-70 130H-38L-28 60ZM60 60L70 130H38L28 60Z", SCARLET)),
                clipped(ellipse(0, 72, 56, 26), shirt("#EAF6FF")), line("M-52 80Q0 114 52 80", INK, 4.5))
    return Cat(fur, ROUND, ears(fur, 14, 1.05, right="#C99468"), dots("#C99468", (42, -10, 34, 38)),
               open_eyes("#6FB8F5", 1.25) + at(0, 7, laugh(0.7), scale=0.85) + whiskers(), sprout,
               shirt("#EAF6FF") + ring + at(0, -4, neckerchief("#3F86E6")),
               forepaw(-54, 84, fur, 15) + forepaw(54, 84, fur, -15))


def portrait(*parts):
    return at(0, -6, *parts, scale=1.26)


def peeking(cat, paws=MUZZLE):
    """The chin and paws rest on an edge 105 below the middle."""
    return at(0, 27, cat.head(), forepaw(-62, 54, paws, 8), forepaw(62, 54, paws, -8), scale=1.38)


def stranger():
    outline = join(fill(shape, "#A08A84") for shape in (SHOULDERS, TUFTED))
    pointed_ears = mirrored(fill("M-64 -6C-78 -32 -80 -56 -74 -72Q-70 -77 -63 -74Q-34 -64 -16 -42Z", "#A08A84"))
    return join(pointed_ears, outline, line("M-17 -14C-17 -38 19 -38 19 -14C19 -2 0 -2 0 14M0 35v0.1", CREAM, 12))


CREW = {cat.__name__: cat() for cat in (captain, pirate, cook, elder, crabber, diver, netter, lookout, mechanic,
                                        musician, hunter, postie, merchant, scholar, wizard, rookie)}

if __name__ == "__main__":
    for name, member in CREW.items():
        save(f"cats/{name}", 300, 320, portrait(member.bust()))
    for name in ("captain", "cook", "pirate", "elder"):
        save(f"cats/{name}-peek", 360, 260, peeking(CREW[name]))
    save("cats/unknown", 300, 320, portrait(stranger()))
