"""The icons of the boat's upgrades, tier by tier, and the parts of the upgrade button and the workshop."""
from tackle import *


def icon(name, *parts):
    save(f"upgrades/{name}", 160, 160, *parts)


def early_tiers():
    icon("bait", tube("M-14 6C-34 -40 -4 -30 -2 -46S34 -66 32 -40", PINK, 17), eye(29, -46, 3.5), eye(39, -44, 3.5),
         solid("M-44 -6H44L36 56Q0 68 -36 56Z", TEAL, fill(box(0, 30, 100, 30), CREAM), paw(0, 31, CORAL, 0.6)),
         solid(box(0, -4, 100, 16, 8), STEEL, shade=3))
    icon("bamboo-rod", line("M54 -58V6", INK, 3), tube("M-56 60Q-20 -34 54 -58", BAMBOO, 11),
         line("M-47 22l12 6M-27 -9l10 8M2 -38l7 10", INK, 3.5), tube("M-56 60L-47 38", WOOD, 15),
         solid("M-18 -16Q-50 -22 -50 -52Q-18 -46 -18 -16Z", GREEN, shade=3, outline=3.5), bobber(52, 26, 0.5))
    icon("whetstone", at(0, 42, solid(box(0, 0, 118, 36, 12), SLATE, fill(box(0, -13, 120, 14), "#AAB3CF")), turn=-8),
         hook(8, -10, scale=1.05, turn=14), twinkle(-46, -22, 17, GOLD), twinkle(48, 0, 11, GOLD))
    icon("rice-bran", solid(ellipse(-8, -24, 36, 24), "#FFE08A", shade=3),
         solid("M-46 -16C-74 40 -52 62 -8 62S60 40 30 -16Z", "#E2B173"), fish(-6, 28, CORAL, 0.5),
         tube("M-46 -15Q-8 -2 30 -15", "#F2CE9A", 12),
         (fill(ellipse(x, y, 5.5), "#FFE08A", outline=3)
          for x, y in ((32, -54), (50, -40), (62, -16), (54, -62), (12, -62))))
    icon("creel", fish(8, -36, BLUE, 0.66, 110),
         solid("M-28 -20C-74 10 -56 64 -24 64H24C56 64 74 10 28 -20Z", "#E8B662",
               (line(f"M{x - 40} -20l80 90M{x + 40} -20l-80 90", "#B9783A", 3) for x in range(-72, 80, 24))),
         solid(box(0, -20, 76, 17, 8), WOOD, shade=3), coin(44, 46, 0.9))
    icon("bugle", at(0, 2, tube("M-30 0C-56 0 -56 40 -30 40H4C28 40 28 4 4 2", BRASS, 9),
                     solid("M-62 -7H8Q36 -10 52 -40V40Q36 10 8 7H-62Z", GOLD, shade=4),
                     solid(box(-64, 0, 13, 26, 5), STEEL, shade=2), solid(box(-14, 0, 22, 22, 4), TOMATO, shade=2),
                     solid(ellipse(54, 0, 15, 42), BRASS, fill(ellipse(56, 0, 7, 26), "#9A5418"), shade=0), turn=-24),
         fish(-26, -50, TEAL, 0.42, -14))
    loops = (tube(ellipse(x, y, 12), RED, 7, 3.5) for x in (-27, 27) for y in (-27, 27))
    icon("lucky-knot", line("M0 -76V46", INK, 4), solid("M-9 46H9L17 76H-17Z", RED, shade=3, outline=4),
         at(0, -14, loops, solid(box(0, 0, 56, 56, 8), TOMATO,
                                 line("M-9 -28v56M9 -28v56M-28 -9h56M-28 9h56", darker(RED), 3.5), shade=4), turn=45),
         solid(box(0, 46, 24, 12, 5), GOLD, shade=2), coin(0, -14, 0.72), twinkle(-50, 40, 14, GOLD),
         twinkle(50, -56, 12, GOLD))
    icon("drying-rack", solid(ellipse(40, -46, 22), GOLD, shade=3), tube("M-58 62V-36M58 62V-36", WOOD, 9),
         tube("M-66 -26H66", lighter(WOOD), 8), line("M-24 -26V0M22 -26V0", INK, 3),
         fish(-24, 22, ORANGE, 0.66, 90), fish(22, 22, "#8FC6E8", 0.66, 90))
    icon("diving-helmet", mirrored(solid("M16 -48L48 -68L52 -22Z", BRASS, shade=0),
                                   solid(box(55, 0, 18, 36, 7), STEEL, shade=3)),
         solid("M-54 68Q-52 36 -24 36H24Q52 36 54 68Z", "#D9824E", shade=4), solid(ellipse(0, -2, 55, 52), BRASS),
         solid(ellipse(0, 0, 37), "#D9824E", shade=3), solid(ellipse(0, 0, 27), ICE, shade=4, outline=3.5),
         eye(-11, -2), eye(11, -2), line("M-8 9q4 6 8 0q4 6 8 0", INK, 3), glint(-32, -32))
    icon("mitten", tube("M-62 30Q-70 -20 -40 -56", ICE, 6, 3), cat_paw(6, 0, TOMATO, 1.08, 16, WHITE))
    icon("power-reel", tube("M-62 -52H62", NAVY, 11), solid(box(-6, -36, 20, 26, 3), SLATE, shade=0),
         solid(ellipse(-6, 16, 48), BLUE), solid(ellipse(-6, 16, 32), WHITE, shade=4, outline=3.5),
         at(-6, 16, solid(BOLT, GOLD, shade=2), scale=0.75), tube("M34 32L56 48", STEEL, 6),
         solid(ellipse(58, 50, 12), TOMATO, shade=3))
    icon("robot-angler", tube("M34 30L62 -56", WOOD, 6), line("M62 -56Q70 -30 66 -10", INK, 2.5),
         at(-12, 0, mirrored(solid("M18 -30L46 -56L48 -10Z", STEEL, fill("M30 -28L41 -42V-22Z", PINK), shade=0)),
            solid(box(0, 12, 104, 86, 30), STEEL), solid(box(0, 12, 78, 50, 20), "#33507A", shade=0, outline=3.5),
            mirrored(line("M12 10q8 -13 16 0", "#7DF5E6", 5)), line("M-9 22q4.5 7 9 0q4.5 7 9 0", "#7DF5E6", 3.5),
            solid(ellipse(0, -36, 8), TOMATO, shade=2)), bobber(66, 0, 0.26))
    icon("cooler", fish(4, -32, PINK, 0.7, -24), solid(box(0, 28, 116, 70, 14), BLUE),
         solid(box(0, -4, 126, 22, 9), WHITE, shade=4),
         (at(0, 34, line("M0 -17V17M-5 -14L0 -9L5 -14M-5 14L0 9L5 14", WHITE, 3.5), turn=turn)
          for turn in (0, 60, 120)))
    icon("sinker", tube(ellipse(0, -52, 12), BRASS, 7),
         solid("M0 -42C22 -34 48 10 46 30C44 74 -44 74 -46 30C-48 10 -22 -34 0 -42Z", SLATE), glint(-20, -2, 11, -60),
         eye(-14, 26), eye(14, 26), line("M-6 38q6 6 12 0", INK, 3.5), bubbles((52, -28, 10), (-52, -42, 8)))


def middle_tiers():
    icon("sonar", solid(ellipse(0, 0, 66), STEEL),
         solid(ellipse(0, 0, 52), "#14706A", fill("M0 0L10 -70L66 -30Z", "#7DF5B6", 0.55),
               line(ellipse(0, 0, 18) + ellipse(0, 0, 36) + "M-52 0H52M0 -52V52", "#7DF5B6", 2.5, 0.7), shade=0),
         fish(-14, 22, GOLD, 0.36), fish(22, -16, GOLD, 0.3), glint(-28, -30, 10))
    icon("tin", solid("M-58 -14V38C-58 68 58 68 58 38V-14Z", STEEL,
                      fill("M-60 -2C-40 22 40 22 60 -2V30C40 58 -40 58 -60 30Z", TOMATO)), fish(4, 34, CREAM, 0.45),
         solid(ellipse(0, -14, 58, 20), STEEL, fill(ellipse(0, -13, 46, 13), "#FFAE8A", outline=3), shade=0),
         at(8, -46, solid(ellipse(0, 0, 48, 17), STEEL, line(ellipse(-18, 0, 11, 6), INK, 3.5), shade=3), turn=14))
    icon("crane", line("M34 -54V0", INK, 4), tube("M-46 56V-14L34 -56", GOLD, 15),
         line("M-52 30l12 -9M-52 12l12 -9M-22 -33l14 1M2 -46l14 1", INK, 4),
         solid(box(-44, 58, 52, 18, 6), SLATE, shade=3),
         solid(ellipse(34, -55, 12), TOMATO, shade=3), solid(ellipse(-46, -14, 12), TOMATO, shade=3),
         crate(32, 24, 0.88, 8))
    icon("boiler", solid(box(24, -34, 26, 44, 4), SLATE, shade=4),
         solid(smooth((-26, -52), (-12, -70), (8, -72), (28, -68), (20, -56), (0, -48)), WHITE, shade=3, outline=3.5),
         solid(box(0, 22, 106, 88, 30), "#D9824E", fill(box(0, -4, 110, 9), BRASS)),
         solid(box(4, 34, 52, 40, 14), INK, fill("M-12 54Q-16 34 -2 22Q0 34 8 26Q26 44 18 54Z", ORANGE), shade=0,
               rim=0),
         solid(ellipse(-42, -12, 20), WHITE, line("M-42 -12l9 -9", TOMATO, 4), shade=3))
    icon("heart-lure", line("M0 -74V-34", INK, 3.5), hook(-7, 34, scale=0.66),
         at(0, -12, solid(HEART, "#FF6C96", outline=3.4, shade=5), glint(-17, -15, 7), scale=1.5),
         eye(-15, -10), eye(15, -10), line("M-6 2q6 7 12 0", INK, 3.5),
         at(54, 40, solid(HEART, PINK, outline=9), scale=0.38))
    icon("gramophone", tube("M22 34Q52 8 18 -14", BRASS, 11), solid("M28 -14Q6 -30 -12 -66L-50 2Q-8 -10 20 0Z", BRASS),
         at(-31, -32, solid(ellipse(0, 0, 19, 40), GOLD, fill(ellipse(2, 0, 8, 20), "#B86A1E"), shade=0), turn=29),
         solid(box(0, 48, 100, 34, 8), WOOD, paw(0, 49, CREAM, 0.5)),
         solid(box(-4, 28, 76, 9, 4), NAVY, shade=0, outline=3.5),
         line("M54 -38V-64l12 5", INK, 4), fill(ellipse(47, -37, 8, 6), TEAL, outline=3))
    icon("harpoon", tube("M-40 44C-4 78 60 66 44 34C34 18 10 36 30 48", "#F2CE9A", 5, 3),
         at(0, 0, tube("M0 80V-30", WOOD, 11), solid("M0 -90L28 -32L8 -40V-22H-8V-40L-28 -32Z", STEEL, shade=4),
            solid(box(0, -14, 22, 18, 4), TOMATO, shade=2), turn=42), twinkle(-36, -36, 15, GOLD))
    icon("sushi", mirrored(solid(box(36, 54, 16, 16, 3), darker(WOOD), shade=0)),
         solid(box(0, 42, 136, 18, 7), "#E8B662", shade=3),
         solid(box(0, 12, 100, 46, 22), WHITE),
         solid("M-62 2C-56 -48 56 -48 62 2Q0 -12 -62 2Z", "#FF8656",
               (line(f"M{x} -40l-14 44", "#FFD9C2", 4) for x in (-28, -6, 26, 48))),
         solid(box(0, 0, 24, 72, 4), "#2F6B55", shade=3), twinkle(50, -48, 14, GOLD))
    icon("spinner", hook(-34, 38, scale=0.55, turn=24),
         fish(6, -10, "#B57BEA", 1.12, -36, join(line(f"M{x} -17v24", GOLD, 5) for x in (-16, -4))),
         tube(ellipse(54, -46, 8), STEEL, 4, 3), twinkle(-44, -44, 17, GOLD), twinkle(46, 36, 15, GOLD))
    icon("parasol", solid("M-58 68Q0 34 58 68Z", "#FFE08A", shade=3),
         at(0, 0, tube("M0 -62V56", WHITE, 7),
            solid("M-68 0C-60 -72 60 -72 68 0Q46 -14 24 0Q0 -14 -24 0Q-46 -14 -68 0Z", TEAL,
                  fill("M0 -58Q-24 -40 -24 4H24Q24 -40 0 -58Z", WHITE, outline=3)), turn=-14))
    icon("ice-pick", solid(polygon((-6, 64), (4, 16), (36, 2), (64, 28), (60, 64)), ICE,
                           line("M36 2L30 32L60 64M30 32L-6 64", WHITE, 3)),
         at(-12, -6, tube("M0 -40V70", TOMATO, 11), solid("M-44 -28Q4 -76 66 -14Q10 -42 -44 -28Z", STEEL, shade=3),
            solid(box(0, -40, 22, 28, 5), SLATE, shade=3), turn=28))
    icon("cocoa", tube("M34 0C76 -6 72 46 32 42", TOMATO, 10),
         solid("M-52 -14H40V36Q40 64 12 64H-24Q-52 64 -52 36Z", TOMATO),
         solid(ellipse(-6, -14, 46, 14), WHITE, fill(ellipse(-6, -13, 37, 9), "#8A4B32"), shade=0),
         paw(-6, 34, CREAM, 0.95),
         fill(box(6, -17, 17, 14, 4), WHITE, outline=3), steam(-8, -36))
    icon("searchlight", fill("M4 -40L70 -68Q84 -20 70 26L14 22Z", "#FFEE8C", 0.85), tube("M-26 20V54", SLATE, 11),
         solid(box(-26, 58, 66, 16, 7), SLATE, shade=3),
         at(-18, -6, solid("M24 -38H-10C-56 -34 -56 34 -10 38H24Z", NAVY),
            solid(ellipse(24, 0, 17, 40), STEEL, shade=0),
            fill(ellipse(26, 0, 10, 30), GOLD, outline=3), fill(ellipse(-12, 2, 7), BRASS, outline=3), turn=-12))


def late_tiers():
    icon("sea-chart", at(0, 0, solid(box(0, 0, 112, 92, 4), "#9FE0E8",
                                     fill(smooth((-50, 22), (-24, 12), (-6, 44), (-50, 56)), "#FFE08A", outline=3),
                                     fill(ellipse(28, -22, 24, 18), "#FFE08A", outline=3), shade=4),
                         line("M-26 24Q-34 -14 -8 -2T14 -12", INK, 3.5, dash="1 8"),
                         line("M20 -30l16 16M36 -30l-16 16", RED, 6), fish(24, 26, ORANGE, 0.3),
                         mirrored(solid(box(59, 0, 22, 112, 10), CREAM, fill(box(59, 0, 24, 14), TOMATO), shade=4)),
                         turn=-10))
    icon("helm", (at(0, 0, tube("M0 -66V66", lighter(WOOD), 10), turn=turn) for turn in (0, 45, 90, 135)),
         solid(ellipse(0, 0, 52) + ellipse(0, 0, 35), WOOD, shade=3), coin(0, 0, 0.9),
         (fill(ellipse(*polar(43.5, turn), 3), GOLD) for turn in range(0, 360, 45)))
    icon("cannon", at(50, -46, burst(26, ORANGE, 8)),
         at(-6, 2, solid("M50 -19L-28 -30C-70 -30 -70 30 -28 30L50 19Z", "#5E6590", fill(box(0, 0, 10, 70), BRASS)),
            solid(box(50, 0, 16, 52, 7), BRASS, shade=3), turn=-34),
         solid(ellipse(-8, 38, 29), WOOD, line("M-37 38h58M-8 9v58M-28 18l40 40M12 18l-40 40", darker(WOOD), 4)),
         solid(ellipse(-8, 38, 9), GOLD, shade=0, outline=3.5))
    icon("drum", solid("M-50 -10Q-68 24 -48 52Q0 74 48 52Q68 24 50 -10Z", RED,
                       (fill(ellipse(x, y - abs(x) ** 2 / 190, 4), GOLD) for x in range(-44, 45, 22)
                        for y in (19, 54))),
         solid(ellipse(0, -12, 51, 20), CREAM, shade=3),
         mirrored(tube("M58 -64L22 -32", WOOD, 7), solid(ellipse(18, -28, 11), GOLD, shade=3)))
    icon("ingot", solid(ellipse(0, -8, 32), GOLD),
         solid("M-70 -18Q-40 -16 -28 2Q0 14 28 2Q40 -16 70 -18Q62 54 0 54T-70 -18Z", "#FFC928"),
         paw(0, 33, "#E09410", 0.62), glint(-12, -24), twinkle(48, -48, 16, GOLD), twinkle(-48, -50, 11, GOLD))
    icon("gong", tube("M-56 66V-54M56 66V-54", RED, 9), line("M-18 -52V-30M18 -52V-30", INK, 3.5),
         tube("M-68 -64Q0 -46 68 -64", RED, 10),
         solid(ellipse(0, 10, 44), GOLD, line(ellipse(0, 10, 32), "#E09410", 3.5)), fish(2, 10, TOMATO, 0.42),
         glint(-22, -14), tube("M62 68L36 46", WOOD, 6), solid(ellipse(30, 42, 12), WHITE, shade=3))
    icon("periscope", solid("M-34 50V-24Q-34 -62 6 -62H30V-20H12Q4 -20 4 -10V50Z", GOLD,
                            fill(box(-15, 10, 44, 10), ORANGE)),
         solid(ellipse(34, -41, 19, 28), SLATE, shade=0), solid(ellipse(37, -41, 12, 19), WHITE, shade=0, outline=3),
         eye(40, -40, 7), waves(44))
    icon("claw", tube("M0 -72V-34", SLATE, 13), fish(2, 34, ORANGE, 0.66),
         mirrored(tube("M14 -22L54 4L46 40L36 50", STEEL, 11), solid(ellipse(54, 4, 10), GOLD, shade=2)),
         solid(box(0, -28, 58, 36, 14), TOMATO), fill(ellipse(0, -28, 8), ICE, outline=3))
    blade = solid("M-8 -6C-46 -36 -24 -72 6 -68C38 -62 26 -26 8 -6Z", GOLD, line("M0 -16Q-14 -36 -6 -54", BRASS, 4))
    icon("propeller", (at(0, 4, blade, turn=turn) for turn in (10, 130, 250)), solid(ellipse(0, 4, 20), BLUE, shade=4),
         glint(-6, -3, 6), bubbles((54, -40, 11), (-52, -42, 8), (-10, 62, 8)))
    icon("star-anchor", tube("M0 -30V58M-26 -8H26M-52 22Q-42 60 0 60T52 22", "#6FA8FF", 12),
         mirrored(solid("M54 4L68 34L38 28Z", "#6FA8FF", shade=2)), at(0, -46, solid(star(29, 15), GOLD, shade=3)),
         twinkle(-50, -40, 13, GOLD), twinkle(52, -30, 10, GOLD))
    icon("moon-hook", line("M14 -76V-54M48 -76V-14", INK, 3),
         solid("M16 -58C-76 -58 -84 62 4 66C34 66 56 48 62 22C10 62 -44 -8 16 -58Z", "#FFE678"),
         line("M-42 8q7 8 14 0M-26 30q8 8 16 3", INK, 3.5), fill(ellipse(-40, 24, 7, 5), PINK),
         at(46, -10, solid(star(21, 11), ICE, shade=2, outline=4)))
    icon("cat-flag", solid("M-48 -52Q-18 -68 10 -52T68 -52L54 -14L68 26Q38 42 10 26T-48 26Z", NAVY),
         tube("M-52 -58V68", WOOD, 9), solid(ellipse(-52, -64, 10), GOLD, shade=2),
         at(4, -12, fill("M-24 -4L-23 -28L-9 -18H9L23 -28L24 -4C30 28 -30 28 -24 -4Z", GOLD, outline=3.5),
            eye(-10, -1, 3.5), eye(10, -1, 3.5), line("M-6 8q3 4 6 0q3 4 6 0", INK, 2.5)))


def interface():
    save("upgrades/sunburst", 140, 140, clipped(ellipse(0, 0, 66), (
        fill(polygon((0, 0), polar(80, i * 36), polar(80, i * 36 + 18)), GOLD, 0.5) for i in range(10))))
    save("upgrades/ear", 100, 76, solid("M-44 36Q-34 -30 -20 -32Q10 -22 44 36Z", GOLD,
                                        fill("M-25 36Q-22 -6 -16 -10Q2 -2 20 36Z", "#FFA3A3"), outline=5.5, shade=0))
    save("upgrades/menu", 100, 90,
         (join(tube(f"M-12 {y}H36", WHITE, 9, 4), fill(ellipse(-35, y, 8.5), WHITE, outline=4)) for y in (-28, 0, 28)))
    save("upgrades/tab-boat", 120, 120,
         solid("M4 -54Q44 -24 46 16H4Z", WHITE, fill(box(24, -4, 60, 11), TOMATO), shade=3),
         solid("M-6 -38V16H-42Z", CREAM, shade=3), solid("M-52 24H52Q44 52 26 52H-26Q-44 52 -52 24Z", TOMATO, shade=4))
    save("upgrades/tab-crew", 120, 120,
         solid("M-44 -4L-44 -48L-16 -28H16L44 -48L44 -4C66 62 -66 62 -44 -4Z", FUR, fill(ellipse(0, 32, 30, 20), CREAM),
               mirrored(fill("M37 -35V-14L24 -24Z", PINK)), line("M-9 -28v11M0 -28v15M9 -28v11", CORAL, 4)),
         eye(-19, 6, 7), eye(19, 6, 7), fill("M-5 15H5L0 21Z", TOMATO), line("M-11 25q5.5 7 11 -2q5.5 9 11 2", INK, 3))
    icon("unknown", solid(ellipse(0, 0, 62), "#B5A49E", outline=0, shade=0, rim=0),
         line("M-20 -16C-20 -48 26 -46 22 -16C20 -2 0 -2 0 14M0 38v0.1", CREAM, 14))
    icon("rebuild", at(0, 0, tube("M0 -30V70", WOOD, 13), solid(box(0, -42, 76, 38, 10), STEEL), turn=38),
         twinkle(-46, -40, 16, GOLD), twinkle(44, 42, 13, GOLD))
    icon("snooze", solid("M-62 34C-70 -16 -10 -30 30 -16S74 54 30 56H-36Q-60 56 -62 34Z", FUR,
                         line("M14 -22v18M32 -16l-4 18M50 -4l-10 14", CORAL, 5)),
         solid("M-58 14L-60 -20L-38 -6H-18L2 -20L2 14C14 62 -70 62 -58 14Z", FUR,
               fill(ellipse(-28, 42, 22, 13), CREAM)),
         line("M-48 22q6 7 12 0M-20 22q6 7 12 0", INK, 3.5), tube("M56 40Q44 62 4 54", FUR, 11),
         line("M4 -50h14l-14 15h14M32 -70h20l-20 22h20", NAVY, 5))
    save("upgrades/minnow", 70, 56, fish(2, 2, GOLD, 0.56))
    save("upgrades/heart", 90, 90, solid(HEART, PINK), glint(-17, -15, 7))


if __name__ == "__main__":
    early_tiers()
    middle_tiers()
    late_tiers()
    interface()
