"""The crown tree's icons, the crown rewards and the emblems of the crown level and of fishing experience."""
from tackle import *


def icon(name, *parts):
    save(f"crown/{name}", 160, 160, *parts)


def harvest():
    icon("seal", mirrored(solid("M6 20L22 72L34 56L54 60L32 10Z", TOMATO, shade=3)),
         at(0, -12, solid(star(58, 49, 14), GOLD), solid(ellipse(0, 0, 38), NAVY, shade=3, outline=3.5),
            crown(0, 3, 0.48)))
    icon("swift-paw", tube("M-68 -10H-44M-70 14H-40M-60 38H-38", ICE, 6, 3), cat_paw(14, 2, WHITE, 1.05, 22))
    icon("full-bucket", fish(-20, -30, ORANGE, 0.66, -112), fish(24, -28, BLUE, 0.66, -66),
         solid("M-50 -8H50L40 58Q0 70 -40 58Z", WOOD, line("M-18 -8v76M18 -8v76", darker(WOOD), 3),
               fill(box(0, 36, 110, 11), STEEL, outline=3)), solid(box(0, -6, 112, 15, 7), STEEL, shade=3))
    icon("giant", solid("M-38 14L-70 -22Q-52 -30 -48 -16Q-40 -34 -26 -24Z", BLUE, shade=3),
         solid("M-50 10C-20 10 -24 -34 22 -34C84 -34 84 56 18 56C-20 56 -44 40 -50 10Z", BLUE,
               fill(ellipse(20, 56, 56, 22), ICE)),
         eye(38, 6, 6), line("M46 24q10 2 18 -5", INK, 3.5),
         tube("M22 -40Q20 -68 2 -60M22 -40Q26 -68 44 -60", ICE, 6, 3))
    icon("scales", solid("M-36 0H36L50 64H-50Z", TEAL),
         solid(ellipse(0, 34, 22), WHITE, line("M0 34L12 24", TOMATO, 4), shade=2),
         fish(4, -36, PINK, 0.95), solid("M-64 -16H64Q54 4 30 4H-30Q-54 4 -64 -16Z", STEEL, shade=3))
    icon("logbook", at(0, 0, solid(box(4, 6, 98, 118, 10), CREAM, shade=3),
                       solid(box(0, -2, 98, 116, 10), "#3F9A6E", fill(box(-42, 0, 20, 130), "#2B7558")),
                       solid(box(8, -8, 60, 52, 8), CREAM, shade=0, outline=3), fish(11, -6, ORANGE, 0.46),
                       solid("M14 56V76L24 68L34 76V56Z", TOMATO, shade=0, outline=3.5), turn=-8))
    icon("school", fish(-22, -42, TEAL, 0.6, -10), fish(34, -6, GOLD, 0.66, -10), fish(-22, 38, PINK, 0.7, -10))
    icon("combo", solid("M0 -72C10 -44 30 -48 34 -58C84 0 60 68 0 68S-76 10 -44 -34Q-36 -14 -26 -16Q-26 -52 0 -72Z",
                        TOMATO,
                        fill("M0 -24C50 10 46 66 0 66S-44 20 0 -24Z", GOLD)),
         tube("M-15 16L15 46M15 16L-15 46", WHITE, 9, 4))
    wing = solid("M6 14Q-40 22 -46 4Q-62 0 -58 -16Q-74 -28 -64 -46Q-14 -40 6 14Z", WHITE,
                 line("M-46 4L-22 2M-58 -16L-26 -12", INK, 3), shade=3)
    icon("winged-boot", solid("M-24 -44H26V8Q68 14 66 52H-24Z", TOMATO, fill(ellipse(62, 44, 26), CREAM, outline=3)),
         solid(box(21, 56, 100, 15, 7), CREAM, shade=2), solid(box(1, -48, 62, 20, 8), GOLD, shade=3), at(-6, 4, wing))
    icon("splash", mirrored(solid("M26 44Q34 6 66 0Q52 24 56 48Z", ICE, shade=3)), fish(0, -16, GREEN, 0.98, -70),
         waves(44),
         bubbles((-50, -36, 9), (52, -40, 7)))


def battle():
    icon("bullseye", solid(ellipse(-4, 8, 60), TOMATO, fill(ellipse(-4, 8, 43), WHITE),
                           fill(ellipse(-4, 8, 28), TOMATO),
                           fill(ellipse(-4, 8, 12), GOLD)), tube("M-2 6L50 -48", WOOD, 6),
         solid("M36 -34L38 -58L54 -72L56 -54L72 -52L60 -36Z", TEAL, shade=2, outline=3.5))
    icon("keen-eye", solid("M-72 4Q0 -84 72 4Q0 76 -72 4Z", CREAM, fill(ellipse(0, 0, 37), "#9BD64A", outline=4),
                           fill(ellipse(0, 0, 10, 30), INK), glint(-14, -16, 10)), twinkle(54, -46, 18, GOLD))
    claws = (solid("M-7 0Q-6 -20 4 -30Q4 -14 8 0Z", WHITE, shade=0, outline=3.5),)
    icon("scratch", (at(x, y, solid("M16 -30Q14 8 -16 32Q-6 -4 16 -30Z", GOLD, shade=0, outline=3.5))
                     for x, y in ((-56, -38), (-34, -44), (58, 36))),
         at(4, 16, (at(x, y, claws, turn=x) for x, y in ((-32, -24), (-13, -44), (13, -44), (32, -24))),
            cat_paw(0, 0, "#6A6490"), turn=18, scale=0.92))
    icon("boxing-glove", at(34, -34, burst(38, GOLD, 8)),
         at(-6, 6, solid("M-30 30C-62 -14 -44 -56 0 -56S52 -16 30 30Z", TOMATO),
            solid("M-26 26C-66 20 -62 -22 -36 -16Q-16 -8 -14 22Z", TOMATO, shade=4),
            solid(box(0, 42, 66, 32, 9), WHITE, paw(0, 43, TOMATO, 0.5), shade=4), glint(-14, -38, 11), turn=36))
    icon("thunder", at(2, 30, solid(BOLT, GOLD, shade=3, outline=3.6), scale=1.25),
         solid("M-42 6C-78 6 -74 -40 -42 -38C-36 -76 22 -76 30 -42C76 -52 80 6 42 6Z", "#A9B4E6"),
         eye(-16, -22), eye(16, -22), line("M-26 -36l14 5M26 -36l-14 5M-6 -8h12", INK, 3.5))


def fortune():
    icon("envelope", tube("M-72 -14H-56M-70 14H-54", ICE, 6, 3),
         at(10, 0, solid(box(0, 0, 112, 80, 9), CREAM, line("M-54 38L-14 0M54 38L14 0", "#D9B57E", 3.5)),
            solid("M-52 -38H52L0 12Z", WHITE, shade=0, outline=4), solid(ellipse(0, 8, 18), TOMATO, shade=3),
            paw(0, 9, CREAM, 0.45), turn=-12))
    icon("clover", tube("M0 0Q6 46 34 68", GREEN, 8),
         (at(0, -4, at(0, -33, solid(HEART, GREEN, line("M0 28V-4", WHITE, 3, 0.5), shade=4), scale=0.92), turn=turn)
          for turn in (45, 135, 225, 315)))
    icon("gem-pot", gem(-26, -26, 0.95), gem(28, -26, 0.95, PINK), gem(0, -44, 1.1),
         solid("M-44 -6C-76 40 -44 66 0 66S76 40 44 -6Z", "#3FA7A0"), solid(box(0, -6, 108, 18, 9), GOLD, shade=3),
         paw(0, 34, GOLD))
    icon("dice", at(-4, 4, solid(box(0, 0, 102, 102, 24), WHITE), paw(0, 1, TOMATO, 0.8),
                    (fill(ellipse(x, y, 8.5), NAVY) for x in (-29, 29) for y in (-29, 29)), turn=-14),
         twinkle(58, -56, 16, GOLD))
    icon("rising-stairs", (solid(box(x, 66 - height / 2, 42, height, 6), color, shade=4)
                           for x, height, color in ((-42, 32, TEAL), (0, 58, PINK), (42, 86, NAVY))),
         coin(-42, 12, 0.8), coin(0, -14, 0.8), at(42, -48, solid(star(28, 15), GOLD, shade=3)))
    icon("hammock", tube("M-64 64V-36M64 64V-36", WOOD, 9), solid(ellipse(-20, 2, 24, 17), WHITE, shade=3),
         solid("M-62 -18Q0 30 62 -18Q46 46 0 46T-62 -18Z", TOMATO, line("M-60 -4Q0 60 60 -4", CREAM, 7)),
         solid("M10 -70C-26 -64 -24 -20 10 -20Q24 -20 30 -32C4 -28 -4 -54 10 -70Z", GOLD, shade=2, outline=4))
    icon("airdrop", line("M-56 -20L-20 30M56 -20L20 30M0 -20V30", INK, 3),
         solid("M-62 -16C-56 -88 56 -88 62 -16Q42 -30 22 -16Q0 -30 -22 -16Q-42 -30 -62 -16Z", ORANGE,
               fill("M0 -72Q-22 -54 -22 -10H22Q22 -54 0 -72Z", WHITE, outline=3)), crate(0, 44, 0.8))
    bowl = "M-36 -48C-92 -4 -58 64 -24 64H24C58 64 92 -4 36 -48Z"
    icon("goldfish-bowl", solid(bowl, "#E6FAFF", fill("M-70 -16q35 -12 70 0t70 0V70H-70Z", "#7FD8F0")),
         fish(4, 22, GOLD, 0.76),
         solid(box(0, -50, 88, 14, 7), WHITE, shade=2), glint(-42, -14, 10, -60))
    icon("nightcap", solid("M-54 34C-54 -66 40 -82 58 -4L42 0Q34 -20 24 -20L38 34Z", NAVY,
                           (at(x, y, fill(star(11, 5), GOLD)) for x, y in ((-26, 4), (8, 8), (-6, -28), (28, -34)))),
         solid(box(-8, 42, 112, 28, 14), WHITE, shade=4), solid(ellipse(54, 10, 15), GOLD, shade=3),
         line("M-66 -62h18l-18 20h18", INK, 5))


def rewards():
    icon("royal-parcel", solid(box(0, 28, 104, 74, 10), NAVY, fill(box(0, 28, 22, 80), GOLD, outline=3)),
         solid(box(0, -8, 120, 26, 8), lighter(NAVY), fill(box(0, -8, 26, 30), GOLD, outline=3), shade=3),
         crown(0, -42, 0.62))
    icon("blueprint", at(0, 0, solid(box(0, 0, 116, 96, 6), "#3E7FD6"),
                         line("M-34 14H40L26 32H-22ZM2 14V-34L32 4H2M-6 -20V4H-28Z", WHITE, 4),
                         solid(box(-58, 0, 22, 112, 10), ICE, shade=3), turn=-8), at(50, 46, burst(22, TOMATO, 9)))
    icon("cushion", solid("M-62 4Q0 -12 62 4Q74 30 62 56Q0 72 -62 56Q-74 30 -62 4Z", RED,
                          line("M-66 32Q0 48 66 32", GOLD, 5)),
         (solid(ellipse(x, y, 8), GOLD, shade=2, outline=3.5) for x in (-63, 63) for y in (4, 56)),
         solid("M-38 -12L-40 -52L-14 -38H14L40 -52L38 -12C50 34 -50 34 -38 -12Z", WHITE,
               mirrored(fill("M33 -41V-26L22 -33Z", PINK)), shade=4),
         mirrored(line("M10 -10q7 8 14 0", INK, 3.5), fill(ellipse(27, 1, 6, 4), PINK)),
         line("M-8 2q4 6 8 0q4 6 8 0", INK, 3), line("M52 -68h16l-16 18h16", NAVY, 5))
    icon("globe", tube("M42 -52C92 10 20 76 -44 34M4 50V64", BRASS, 7), solid(box(4, 66, 64, 14, 7), WOOD, shade=2),
         solid(ellipse(-4, -12, 50), BLUE,
               fill(smooth((-46, -34), (-16, -50), (-4, -28), (-22, -10), (-16, 14), (-36, 0)), GREEN),
               fill(smooth((14, -22), (40, -30), (44, 6), (22, 24), (8, 2)), GREEN)), glint(-24, -42))
    icon("trophy", mirrored(tube("M38 -44C82 -50 68 2 30 2", GOLD, 8)), solid(box(0, 34, 20, 36, 4), BRASS, shade=3),
         solid("M-44 -60H44C48 44 -48 44 -44 -60Z", GOLD), solid(box(0, 58, 76, 24, 7), CORAL, shade=4),
         fish(3, -24, TEAL, 0.5))


def board():
    """Quilted velvet in a gold cord, for the tree to grow on."""
    shape, velvet = box(0, 0, 888, 1016, 36), "#7479D2"
    seams = (line(f"M{x - 520} -520l1040 1040M{x + 520} -520l-1040 1040", WHITE, 3, 0.09)
             for x in range(-928, 929, 116))
    save("crown/board", 896, 1024,
         solid(shape, velvet, fill(ellipse(0, -420, 620, 520), radial((0, "#C8F4FF", 0.6), (1, "#C8F4FF", 0))), seams,
               line(box(0, 0, 876, 1004, 30), GOLD, 10), line(box(0, 0, 864, 992, 25), darker(velvet, 0.4), 3),
               outline=6, shade=0, rim=0))


def emblems():
    save("crown/crown", 260, 200, at(0, 14, crown(0, 0, 1.9), glint(-58, 8, 12, 60)))
    save("crown/fish", 130, 130, fish(0, 0, ORANGE, 1.05, -40))
    save("crown/bobber", 130, 130, bobber(0, 0, 0.92, -32))
    icon("reset", tube("M44 -36A57 57 0 1 0 56 12", TEAL, 13), solid("M62 -14L24 -24L58 -56Z", TEAL, shade=2),
         crown(-2, 4, 0.58))
    icon("experience", mirrored(solid("M4 -10L20 -72H52L28 0Z", TOMATO, fill("M31 -74h9L18 0h-7Z", WHITE), shade=3)),
         solid(ellipse(0, 22, 50), GOLD), solid(ellipse(0, 22, 36), TEAL, shade=3, outline=3.5),
         fish(3, 24, CREAM, 0.54))


if __name__ == "__main__":
    harvest()
    battle()
    fortune()
    rewards()
    board()
    emblems()
