"""What waits in the side list: parcels, messages, cages and what is found in them, the quest board, the fish book."""
from pen import *

PAPER = "#FFFBEF"
PLANK = "#E2A262"
ROPE = "#F3D9A4"
PINK = "#FF8FA6"
PURPLE = "#A56BD0"
SAND = "#F6DDA4"
WEED = "#4FB877"
BLUE = "#4D93DB"


def icon(name, *parts):
    save(f"notifications/{name}", 200, 200, *parts)


def scene(name, *parts):
    save(f"notifications/{name}", 480, 400, *parts)


def coin(x, y, size=1, turn=0):
    return at(x, y, solid(ellipse(0, 0, 24), GOLD, line(ellipse(0, 0, 17), "#D99A14", 2.5),
                          paw(0, 1, "#D99A14", 0.52), shade=4), scale=size, turn=turn)


def gem(x, y, size=1, turn=0):
    facets = (fill(polygon((-10, -18), (10, -18), (12, -4), (-12, -4)), WHITE, 0.45),
              fill(polygon((12, -4), (26, -4), (0, 24)), GEM), line("M-26 -4H26M-12 -4L0 24L12 -4", "#DDB8F5", 2))
    return at(x, y, solid(polygon((-15, -18), (15, -18), (26, -4), (0, 24), (-26, -4)), PURPLE, *facets, shade=0),
              scale=size, turn=turn)


def heart(x, y, size=1, turn=0, color=PINK):
    shape = "M0 24C-44 -6 -18 -38 0 -14C18 -38 44 -6 0 24Z"
    return at(x, y, solid(shape, color, shade=4), glint(-13, -11, 4), scale=size, turn=turn)


def face(x, y, size=1, mood="glad"):
    eye = line("M-27 2q8 -9 16 0", INK, 4.5) if mood == "proud" else \
        join(fill(ellipse(-18, 0, 8, 9.5), INK), fill(ellipse(-20, -3.5, 3.2), WHITE))
    mouth = line(ellipse(0, 15, 4, 5), INK, 3.5) if mood == "startled" else \
        fill("M-8 10H8Q7 22 0 22Q-7 22 -8 10Z", "#E0566C", outline=3)
    return at(x, y, mirrored(eye, fill(ellipse(-32, 14, 8, 5), "#FF6F8E", 0.65)), mouth, scale=size)


def crate():
    boards = (line(f"M-70 {y}H70", darker(PLANK), 3) for y in (-24, 8, 40))
    frame = box(0, 8, 148, 136, 12) + box(0, 8, 108, 96, 4)
    return join(solid(box(0, 8, 140, 128, 10), PLANK, *boards), solid(frame, WOOD, outline=6, shade=4),
                (fill(ellipse(x, y, 3.5), INK) for x in (-64, 64) for y in (-50, 66)), paw(0, 10, "#9A5230", 1.55))


def package():
    bow = mirrored(solid("M0 -62C-22 -100 -62 -92 -48 -68C-40 -58 -16 -58 0 -62Z", TEAL, shade=4))
    return join(crate(), solid(box(0, -56, 162, 26, 9), PLANK, outline=6, shade=4), bow,
                solid(box(0, -58, 26, 36, 8), TEAL, shade=4), glint(-58, -60, 7, 0))


def open_package():
    heap = ((-78, -38), (76, -36), (-40, -52), (36, -54), (0, -44), (-58, -80), (54, -84), (-18, -90), (16, -118))
    return join(fill(ellipse(0, 168, 200, 22), SHADOW, 0.14),
                at(150, 66, solid(box(0, 0, 36, 220, 10), PLANK, line("M0 -96V96", darker(PLANK), 3), outline=6),
                   turn=-17),
                (coin(x, y, 1.35, x) for x, y in reversed(heap)), at(0, 56, crate(), scale=1.5),
                coin(-138, 146, 1.2, -20), coin(-176, 154, 0.9, 14), coin(108, 154, 1.1, 20),
                coin(-130, -124, 0.9, -24), coin(116, -150, 0.8, 30),
                twinkle(-84, -160, 20, GOLD), twinkle(170, -92, 16, GOLD), twinkle(-170, -20, 14, GOLD))


def chest_body():
    return join(solid(box(0, 42, 156, 76, 12), GEM, line("M-78 42H78", darker(GEM), 3), outline=6),
                mirrored(solid(box(-58, 42, 22, 78, 5), STEEL, fill(ellipse(-58, 62, 3.5), INK), shade=4)))


def gem_chest():
    return join(gem(-36, -62, 1.05, -22), gem(38, -60, 0.95, 24), gem(0, -72, 1.2), chest_body(),
                solid("M-82 8V-14Q-82 -56 -40 -56H40Q82 -56 82 -14V8Z", PURPLE, outline=6),
                mirrored(solid("M-70 9V-44Q-60 -55 -47 -57V9Z", STEEL, shade=4)),
                solid(box(0, 8, 172, 16, 7), STEEL, shade=3), tube("M-12 14V2a12 13 0 0 1 24 0V14", GOLD, 5, 3.5),
                solid(box(0, 30, 46, 38, 9), GOLD, shade=4), fill(ellipse(0, 26, 5), INK), line("M0 27V38", INK, 5),
                glint(-28, -38, 8, -10))


def open_gem_chest():
    heap = ((-52, -6, -20), (52, -6, 25), (-26, -22, -8), (28, -24, 12), (0, -42, 0), (0, -4, 6))
    return join(solid("M-76 6L-84 -58Q-84 -88 -46 -88H46Q84 -88 84 -58L76 6Z", PURPLE, outline=6),
                fill("M-62 4L-68 -54Q-68 -73 -42 -73H42Q68 -73 68 -54L62 4Z", "#4E2C6B", outline=3),
                fill(ellipse(0, -26, 70, 56), radial((0, "#FFE9FF", 0.9), (1, "#FFE9FF", 0))),
                (gem(x, y, 1, turn) for x, y, turn in heap), chest_body(),
                solid(box(0, 12, 172, 16, 7), STEEL, shade=3), solid(box(0, 32, 34, 30, 8), GOLD, shade=4),
                twinkle(-46, -48, 12), twinkle(44, -56, 9))


def bottle():
    glass = "M-15 -72H15V-48C15 -34 42 -34 42 -6V68Q42 86 24 86H-24Q-42 86 -42 68V-6C-42 -34 -15 -34 -15 -48Z"
    scroll = at(0, 28, solid(box(0, 0, 38, 88, 8), PAPER, outline=3.5, shade=4),
                solid(box(0, 0, 42, 13, 4), RED, outline=3, shade=0), turn=8)
    return at(0, 2, solid(box(0, -82, 24, 26, 6), WOOD), solid(glass, "#8FE3D4", scroll, outline=6),
              solid(box(0, -68, 42, 14, 7), "#B9F2E6", shade=2), line("M-29 0V46", WHITE, 6, 0.75), turn=32)


def rating():
    bubble = "M-50 -72H50Q86 -72 86 -36V16Q86 52 50 52H-6L-46 84L-40 52H-50Q-86 52 -86 16V-36Q-86 -72 -50 -72Z"
    return join(solid(bubble, PINK, outline=6), at(0, -6, solid(star(54, 28), GOLD, outline=5), face(0, 0, 0.55)),
                glint(-62, -50, 9))


def life_ring():
    ring = ellipse(0, 0, 80) + ellipse(0, 0, 42)
    bands = (at(0, 0, fill(polygon((0, 0), polar(120, -20), polar(120, 20)), RED), turn=45 + 90 * i) for i in range(4))
    return join(tube(box(0, 0, 160, 160, 52), ROPE, 5, 3), solid(ring, PAPER, *bands, outline=6), heart(0, 2, 1.05))


def newspaper():
    columns = (line(f"M10 {y}H52", "#B59B86", 5) for y in (-6, 8, 22))
    return join(at(6, 4, solid(box(0, 0, 140, 152, 10), "#E9D8BA", outline=6), turn=9),
                at(-4, 0, solid(box(0, 0, 140, 152, 10), PAPER, outline=6, shade=4),
                   fill(box(0, -46, 110, 28, 6), CORAL), line("M-40 -46H40", WHITE, 7, dash="12 11"),
                   fill(box(-28, 8, 54, 46, 6), "#9EDFE6", outline=3), little_fish(-28, 8, 0.5, GOLD), columns,
                   line("M-54 44H52M-54 58H24", "#B59B86", 5), turn=-7))


def little_fish(x, y, size, color):
    return at(x, y, solid("M-18 0L-44 -20Q-37 0 -44 20Z", color, shade=3), solid(ellipse(6, 0, 33, 23), color, shade=5),
              fill(ellipse(22, -4, 4.5), INK), line("M6 -12Q0 0 6 12", INK, 3), scale=size)


def mesh(color):
    return join(line(f"M{x - 90} -90l180 180M{x + 90} -90l-180 180", color, 3.5) for x in range(-156, 157, 26))


def eyes_in_the_dark(y):
    return mirrored(fill(ellipse(-15, y, 11, 13), WHITE, outline=3), fill(ellipse(-13, y + 2, 5), INK))


def crab_cage(*inside):
    """A round, tapering pot of netting, with its marker float on a line."""
    body = "M-58 -22L-84 58Q0 98 84 58L58 -22Z"
    return join(solid(body, "#2F6C86", mesh("#9FD6DD"), outline=0), inside,
                tube("M-58 -22L-84 58Q0 98 84 58L58 -22", TEAL, 8),
                fill(ellipse(0, -24, 58, 19), "#1D3F5C"), tube(ellipse(0, -24, 58, 19), TEAL, 8),
                tube("M-54 -28Q-40 -60 -6 -62Q20 -60 54 -28M-6 -62Q20 -88 48 -72", ROPE, 4, 3),
                solid(ellipse(62, -70, 20), RED, fill(box(62, -70, 50, 12), WHITE), shade=4))


def pincer():
    return solid("M0 24C-30 20 -30 -16 -10 -28L0 -4L14 -26C32 -10 28 20 0 24Z", "#F2664B", shade=4)


def lobster_cage(*inside):
    body = "M-78 66V8C-78 -84 78 -84 78 8V66Z"
    return join(tube("M-16 -60a16 20 0 1 1 32 0", ROPE, 6, 3.5), solid(body, "#6E4034", mesh(ROPE), outline=0),
                fill(ellipse(0, 14, 38), "#3D2233"), tube(ellipse(0, 14, 38), PLANK, 6, 3.5), inside,
                tube(body, WOOD, 10), solid(box(0, 72, 182, 22, 8), PLANK, outline=6, shade=4))


def bubble(x, y, size):
    return join(fill(ellipse(x, y, size), "#BDEFF2", 0.7), line(ellipse(x, y, size), "#59B8C8", 3),
                glint(x - size * 0.35, y - size * 0.4, size * 0.3))


def catch(name, cage, *found):
    """The emptied cage at the back of a heap of sand, and what was in it."""
    weeds = (tube(f"M{x} 140q{-lean} -34 0 -62t0 -{top}", WEED, 11, 4)
             for x, lean, top in ((178, 20, 56), (204, -16, 26)))
    heap = smooth((-226, 168), (-150, 126), (0, 116), (150, 126), (226, 168), (110, 190), (-110, 190))
    grains = (fill(ellipse(x, y, 4, 2.5), darker(SAND)) for x, y in ((-150, 164), (-120, 174), (140, 160), (166, 170)))
    scene(name, weeds, at(-132, 52, cage, turn=-8, scale=1.02), solid(heap, SAND, *grains, outline=5),
          bubble(186, -60, 14), bubble(208, -104, 9), bubble(-196, -78, 11), *found)


def urchin(x, y, radius, color, mood):
    spikes = 12 + int(radius / 12)
    freckles = (fill(ellipse(*polar(radius * 0.72, angle), radius * 0.05), lighter(color, 0.5))
                for angle in (-50, -24, 4, 30, 54))
    return at(x, y, at(0, 0, solid(star(radius * 1.42, radius * 0.8, spikes), lighter(darker(color), 0.1), shade=3),
                       turn=180 / spikes),
              solid(star(radius * 1.26, radius * 0.86, spikes), color, shade=4),
              solid(ellipse(0, 0, radius * 0.92), lighter(color, 0.22), *freckles, outline=0),
              face(0, radius * 0.08, radius / 56, mood))


def conch(x, y, size, color, mood, horns):
    whorls = ((-84, 18, 15), (-62, 34, 21), (-32, 52, 28))
    spines = mirrored([solid(f"M{-rx + 8} {top - 10}L{-rx - 20} {top - 22}L{-rx + 2} {top + 12}Z", CREAM, shade=2)
                       for top, rx, _ in ((6, 68, 0), *reversed(whorls))[:horns]])
    body = "M-68 4C-70 -40 70 -40 68 4C66 52 26 70 6 100C-22 74 -66 54 -68 4Z"
    stripes = (line(f"M-80 {top}Q0 {top + 26} 80 {top}", lighter(color, 0.55), 7) for top in (-22, 52))
    lip = "M40 6C84 -16 96 40 12 98C26 66 22 28 40 6Z"
    return at(x, y, spines, solid("M-9 -92L0 -116L9 -92Z", CREAM, shade=2),
              (solid(ellipse(0, top, rx, ry), color, shade=5) for top, rx, ry in whorls), solid(body, color, *stripes),
              solid(lip, "#FFD3DA", fill(ellipse(46, 44, 11, 30), "#F0788F"), shade=3), face(-16, 16, 0.85, mood),
              glint(-26, -42, 8), scale=size, turn=-14)


def crown(x, y, turn):
    shape = polygon((-38, 20), (-48, -24), (-22, -4), (0, -34), (22, -4), (48, -24), (38, 20))
    return at(x, y, solid(shape, GOLD, shade=4), fill(ellipse(0, 6, 7), RED, outline=3), turn=turn)


def old_boot():
    boot = "M-56 -84H22L26 -6C60 0 92 12 92 52H-60Z"
    patch = at(-22, 6, fill(box(0, 0, 36, 32, 5), "#D9B57E", outline=3), line("M-8 -20v9M8 -20v9M-22 0h9"), turn=10)
    return at(50, 92, solid(boot, "#7FA06A", patch, line("M50 4Q40 26 46 52")),
              solid(box(16, 58, 164, 20, 8), "#80584A", shade=3), solid(box(-17, -82, 92, 22, 9), "#A3BF8A", shade=3),
              tube("M-4 -92q14 -6 14 16t6 34", WEED, 8, 3.5), turn=5)


def fish_bone():
    ribs = (tube(f"M{x - 8} {-reach}Q{x + 8} 0 {x - 8} {reach}", PAPER, 7, 3.5)
            for x, reach in ((-44, 22), (-14, 32), (16, 38)))
    return at(48, 116, ribs, tube("M-70 0H50", PAPER, 8, 3.5), solid("M-66 0L-104 -32Q-92 0 -104 32Z", PAPER, shade=4),
              solid("M42 -42Q96 -36 108 0Q96 36 42 42Q52 0 42 -42Z", PAPER, shade=5),
              line("M64 -16l16 16M80 -16l-16 16", INK, 4.5), turn=-10)


def catches():
    glitter = (twinkle(-70, -140, 22, GOLD), twinkle(196, -160, 17, GOLD))
    catch("crab-0", crab_cage(), old_boot())
    catch("crab-1", crab_cage(), urchin(44, 102, 52, "#6CC4D8", "startled"))
    catch("crab-2", crab_cage(), urchin(46, 60, 82, PURPLE, "glad"), coin(150, 156, 0.9, 20))
    catch("crab-3", crab_cage(), urchin(44, 16, 114, "#EE5F7E", "proud"), crown(66, -126, 12), *glitter,
          coin(-76, 160, 1, -20), coin(156, 158, 1.1, 20))
    catch("lobster-0", lobster_cage(), fish_bone())
    catch("lobster-1", lobster_cage(), conch(40, 92, 0.78, "#9BD9B4", "startled", 0))
    catch("lobster-2", lobster_cage(), conch(40, 52, 1.2, "#FFAE6B", "glad", 2), coin(150, 156, 0.9, 20))
    catch("lobster-3", lobster_cage(), conch(44, 6, 1.66, "#8FA6F5", "proud", 4), *glitter,
          (solid(ellipse(x, y, r), "#F4FAFF", shade=4) for x, y, r in ((-44, 160, 17), (140, 156, 21), (174, 166, 13))))


def quest_board():
    return join(solid(box(0, 8, 180, 172, 20), WOOD, outline=7), fill(box(0, 10, 156, 146, 10), PAPER, outline=4),
                solid(box(0, -78, 72, 28, 11), STEEL, outline=6, shade=4), fill(ellipse(0, -80, 5), INK))


def book():
    return at(0, 0, solid(box(6, 10, 144, 156, 14), PAPER, line("M-50 78H70M69 -56V78", "#D9B57E", 3), outline=6),
              solid("M22 60H48V96L35 86L22 96Z", RED, shade=0),
              solid(box(-4, -6, 144, 152, 14), BLUE, fill(box(-68, -6, 30, 160), darker(BLUE)),
                    line("M-80 -50h27M-80 38h27", GOLD, 7), line(box(8, -6, 98, 126, 9), lighter(BLUE, 0.6), 3),
                    outline=6),
              little_fish(11, 10, 0.98, "#FFA24A"), at(8, -40, solid(star(19, 10), GOLD, outline=3.5, shade=2)),
              turn=-6)


icon("package", package())
scene("package-open", open_package())
icon("gem-chest", gem_chest())
icon("gem-chest-open", open_gem_chest())
icon("letter", bottle())
icon("review", rating())
icon("connect", life_ring())
icon("news", newspaper())
icon("crab-cage", crab_cage(eyes_in_the_dark(30)), mirrored(at(72, 14, pincer(), turn=34, scale=0.85)))
icon("lobster-cage", lobster_cage(eyes_in_the_dark(14)))
icon("quest-board", quest_board())
icon("fish-book", book())
catches()
