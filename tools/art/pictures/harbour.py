"""The harbour's adverts and till, the pictures of the plain messages, and the night watch."""
from pen import *
from title import swell


def sprat(color, outline=4.5):
    body = "M62 0Q20 -44 -36 -8L-64 -26Q-56 0 -64 26L-36 8Q20 44 62 0Z"
    return join(solid(body, color, fill(ellipse(10, 24, 60, 17), CREAM), outline=outline, shade=4),
                line("M24 -14Q16 0 24 14", INK, 3), fill(ellipse(39, -4, 4.5), INK), glint(0, -13, 7, -8))


def coin(x, y, size=1, turn=0):
    return at(x, y, solid(ellipse(0, 0, 26), GOLD, outline=4, shade=4), line(ellipse(0, 0, 18), "#E0A016", 2.5),
              paw(0, 0, "#E0A016", 0.6), scale=size, turn=turn)


def television():
    grain = (line(f"M-530 {y}q260 -14 530 0t530 0", darker(WOOD), 3, 0.3) for y in (-520, 540, 650))
    knobs = (at(x, 595, solid(ellipse(0, 0, 44), CREAM, outline=6), line("M0 0V-28", INK, 8), turn=0)
             for x in (270, 390))
    return join(
        mirrored(tube("M-10 -580L-130 -716", STEEL, 10), solid(ellipse(-134, -720, 20), RED, outline=5),
                 solid("M-400 660L-420 738H-340L-310 660Z", "#8A4B3A", outline=7),
                 solid("M-470 -520L-440 -690L-270 -560Z", WOOD,
                       fill("M-436 -570L-422 -644L-340 -580Z", "#FF9FA6"), outline=8)),
        solid(ellipse(0, -570, 70, 44), STEEL, outline=6),
        solid(box(0, 60, 1020, 1260, 110), WOOD, grain, outline=9, shade=16, rim=7),
        solid(box(0, 10, 940, 1040, 108), CREAM, outline=6), fill(box(0, 10, 894, 994, 90), INK),
        knobs, paw(-395, 600, CREAM, 2))


def sardines():
    fish = (at(x, y, sprat(color), turn=turn, scale=1.5)
            for x, y, turn, color in ((-72, -62, -118, "#E9A23B"), (72, -62, -62, "#E58A4B"), (0, -92, -92, "#F4BE55")))
    tin = "M-140 -10V116a140 44 0 0 0 280 0V-10a140 44 0 0 1 -280 0Z"
    return join(solid(ellipse(0, -10, 140, 44), STEEL, fill(ellipse(0, -4, 124, 34), "#6B6488"), outline=6), fish,
                solid(tin, "#F2664F", line("M-140 0a140 44 0 0 0 280 0M-140 108a140 44 0 0 0 280 0", STEEL, 20),
                      outline=6, shade=10),
                solid(ellipse(0, 96, 62, 40), CREAM, outline=4), paw(0, 97, CORAL, 1.5),
                twinkle(-160, -110, 24), twinkle(164, -70, 18))


def soda():
    bottle = "M-30 -130H30V-92Q84 -56 84 0V140Q84 176 48 176H-48Q-84 176 -84 140V0Q-84 -56 -30 -92Z"
    leaf = join(solid("M0 0Q-38 -34 0 -76Q38 -34 0 0Z", GREEN, outline=4, shade=4), line("M0 -6V-52", "#2F8A45", 3))
    bubbles = ((-128, -40, 20), (124, -84, 26), (140, 20, 14), (-100, -120, 13), (-140, 70, 11))
    return join(tube("M4 -110L14 -168L66 -184", "#FF8FA3", 14),
                solid(bottle, "#DDF8FA", fill(swell(200, 50, 6, -44) + "V190H-100Z", "#8BE66A"),
                      fill(box(0, 76, 190, 108), CREAM, outline=4), line("M-58 -8Q-56 -40 -30 -60", WHITE, 10, 0.8),
                      outline=6, shade=10),
                solid(box(0, -130, 78, 24, 11), WHITE, outline=5.5, shade=3),
                (at(0, 116, leaf, turn=turn, scale=0.95) for turn in (-52, 52, 0)),
                (join(fill(ellipse(x, y, r), "#E8FFFB", outline=3.5), glint(x - r / 3, y - r / 3, r / 3))
                 for x, y, r in bubbles))


def carton():
    card = "#E3AA68"
    return join(solid(polygon((-130, -30), (-106, -104), (106, -104), (130, -30)), darker(card, 0.15), outline=6),
                tube("M60 -10Q130 -90 84 -140Q56 -166 80 -184", "#F7A13C", 26, 5.5),
                at(-34, -34, mirrored(solid("M-60 -20L-62 -84L-12 -50Z", "#F7A13C", outline=5, shade=0)),
                   solid(ellipse(0, 0, 72, 60), "#F7A13C", outline=5.5),
                   mirrored(line("M-40 -14q12 -14 24 0", INK, 5.5))),
                solid(box(0, 64, 270, 192, 10), card, fill(box(0, 0, 46, 110), CREAM, 0.8), outline=6, shade=12),
                mirrored(solid(polygon((-135, -32), (-190, 20), (-170, 44), (-135, 14)), lighter(card), outline=6)),
                solid(ellipse(-68, 100, 34), GOLD, outline=4.5), solid(ellipse(-68, 100, 22), "#7FD8F0", outline=4),
                (at(24 + i * 36, 112, solid(star(17, 8), GOLD, outline=3, shade=0)) for i in range(3)))


def till():
    keys = (solid(ellipse(x, y, 12, 10), CREAM, outline=3.5, shade=2) for x in (-54, -18, 18, 54) for y in (-2, 28))
    return join(solid("M34 -40V-112l12 8l12 -8l12 8l12 -8V-40Z", WHITE, outline=4, shade=3),
                line("M46 -86H70M46 -70H70", STEEL, 4), tube("M-36 -40V-70", STEEL, 12),
                solid(box(-36, -92, 104, 60, 16), CORAL), solid(box(-36, -92, 78, 36, 9), CREAM, outline=3, shade=0),
                at(-36, -92, sprat(TEAL, 6), scale=0.48),
                solid("M-74 -44H74Q88 -44 92 -28L110 60H-110L-92 -28Q-88 -44 -74 -44Z", TEAL, outline=5.5), keys,
                solid(box(0, 88, 244, 62, 14), WOOD, outline=5.5), paw(0, 88, CREAM, 1), coin(108, 106, 0.95, 14))


def dizzy_clock():
    eye = "M0 0a4 4 0 0 1 8 0a9 9 0 0 1 -18 0a14 14 0 0 1 28 0"
    return at(0, 16, mirrored(tube("M-60 90L-84 128", STEEL, 14),
                              at(-78, -94, solid("M-46 12a46 46 0 0 1 92 0Z", GOLD, outline=5.5), turn=-38)),
              solid(ellipse(0, 0, 116), "#F2664F", outline=6, shade=10), solid(ellipse(0, 0, 90), "#FFFBEF"),
              (fill(ellipse(*polar(76, hour * 30), 3.5), WOOD) for hour in range(12)),
              mirrored(at(-38, -20, line(eye, INK, 4.5)), fill(ellipse(-54, 18, 14, 9), "#FFB3B3")),
              line("M-26 46q9 -12 18 0t18 0t18 0", INK, 5), line("M-8 -52L0 6L26 18", TEAL, 8),
              fill(ellipse(0, 6, 8), INK), turn=-10) + join(
        at(*polar(160, angle), solid(star(20, 10), GOLD, outline=3.5, shade=2), turn=angle) for angle in (-85, -4, 72))


def logbook():
    ring = ellipse(0, 0, 150, 74) + ellipse(0, -8, 84, 30)
    bands = (fill(box(x, 0, 46, 170), "#F2664F") for x in (-92, 92))
    buoy = at(0, 70, solid(ring, WHITE, bands, outline=6))
    book = at(0, -34, solid(box(8, 4, 156, 196, 14), CREAM, outline=5),
              solid(box(0, 0, 156, 196, 14), TEAL, fill(box(-68, 0, 28, 200), darker(TEAL)), outline=5.5),
              solid(ellipse(10, -20, 40), CREAM, outline=4), paw(10, -20, CORAL, 1.3),
              at(50, -72, solid(box(0, 0, 64, 24, 10), "#FFD2A8", outline=3.5, shade=2), turn=38), turn=-7)
    drops = (at(x, y, solid("M0 -20Q20 10 0 14Q-20 10 0 -20Z", "#7FD8F0", outline=3.5, shade=2), turn=x / 5)
             for x, y in ((-130, -50), (126, -70), (152, -16)))
    return join(fill(ellipse(0, 112, 186, 52), "#8FE0E4"), buoy, book, clipped(box(0, 122, 400, 120), buoy), drops)


def night_watch():
    frame = box(0, 0, 780, 380, 40)
    moon = "M0 -56A56 56 0 1 0 56 14A46 46 0 0 1 0 -56Z"
    tub = "M-140 30H140L118 170H-118Z"
    catch = ((-100, 4, -150, "#F2664F"), (104, 4, -28, "#6FA8F5"), (-52, -40, -118, "#FFB347"),
             (56, -44, -58, "#FF8FB1"), (0, -70, -86, TEAL))
    coins = ((-70, 22), (-24, 10), (26, 14), (72, 24), (0, 30))
    spilled = ((-176, 146), (-216, 156), (-190, 118), (170, 150), (212, 158))
    stars = ((-350, -140, 9), (-180, -150, 12), (-150, -70, 7), (130, -146, 10), (200, -90, 7), (-330, -20, 7))
    lantern = join(fill(ellipse(0, 0, 100), radial((0, GOLD, 0.75), (1, GOLD, 0))), line("M0 -40V-130", INK, 5),
                   solid(box(0, 0, 60, 72, 22), "#FFE27A", outline=5), line("M-12 -34V34M12 -34V34", "#E9832B", 3),
                   (solid(box(0, y, 44, 13, 5), CORAL, outline=4, shade=0) for y in (-38, 38)))
    scene = join(
        fill(frame, linear((0, "#2A2C78"), (0.55, "#7463B8"))), (twinkle(*each, "#FFF3B0") for each in stars),
        at(-262, -92, fill(ellipse(0, 0, 100), radial((0, CREAM, 0.4), (1, CREAM, 0))), solid(moon, "#FFE98C")),
        fill(swell(800, 80, 8, 14) + "V200H-400Z", "#2F6FB5"), fill(swell(900, 100, 9, 66) + "V200H-450Z", "#25589E"),
        (line(f"M{-262 - w} {y}h{2 * w}", "#FFE98C", 6, 0.7) for y, w in ((40, 40), (58, 26), (92, 16))),
        solid(box(0, 176, 820, 100), "#B8703F",
              (line(f"M{x} 120l{x / 8} 80", INK, 3, 0.4) for x in range(-360, 400, 90))),
        at(290, -70, lantern), fill(ellipse(0, -10, 220, 170), radial((0, GOLD, 0.55), (1, GOLD, 0))),
        (at(x, y, sprat(color), turn=turn, scale=1.15) for x, y, turn, color in catch), (coin(*each) for each in coins),
        solid(tub, WOOD, (line(f"M{x} 30L{x * 0.85} 170", darker(WOOD), 3) for x in range(-105, 120, 42)),
              fill(box(0, 138, 300, 18), STEEL, outline=3.5), outline=5.5),
        solid(box(0, 42, 300, 28, 14), lighter(WOOD), outline=5.5, shade=4), paw(0, 94, CREAM, 1.3),
        (coin(*each, 0.85) for each in spilled))
    return join(clipped(frame, scene), line(frame, INK, 6))


if __name__ == "__main__":
    save("ads/television", 1060, 1500, television())
    save("ads/sardines", 400, 400, at(0, 14, sardines()))
    save("ads/soda", 400, 400, at(0, 8, soda()))
    save("ads/box", 400, 420, at(0, 10, carton()))
    save("messages/till", 290, 290, till())
    save("messages/dizzy-clock", 400, 380, dizzy_clock())
    save("messages/logbook", 400, 360, logbook())
    save("away/night-watch", 790, 390, night_watch())
