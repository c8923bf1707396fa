"""The small marks of the interface, and the white shapes that effects tint."""
from pen import *


def icon(name, *parts):
    save(f"icons/{name}", 120, 120, *parts)


def mark(shape, color=WHITE, width=18):
    return join(line(shape, INK, width + 11), line(shape, color, width))


def gear():
    teeth = [polar(radius, tooth * 45 + offset)
             for tooth in range(8) for radius, offset in ((36, -16), (50, -9), (50, 9), (36, 16))]
    return solid(polygon(*teeth) + ellipse(0, 0, 16), CREAM, outline=7, shade=3)


def lock():
    return join(tube("M-22 -4V-20a22 24 0 0 1 44 0V-4", STEEL, 10),
                solid(box(0, 21, 78, 58, 13), GOLD, outline=5.5),
                fill(ellipse(0, 14, 7.5), INK), line("M0 16V31", INK, 7), glint(-24, 4, 6))


def clock():
    return join(solid(ellipse(0, 0, 48), TEAL, outline=5.5), fill(ellipse(0, 0, 34), "#FFFBEF", outline=3.5),
                (fill(ellipse(*polar(26, hour * 90), 2.6), WOOD) for hour in range(4)),
                line("M0 -19V0L14 9", INK, 6), glint(-27, -30, 6))


def video():
    return join(line("M-16 -50L0 -32L18 -48", INK, 5.5), solid(box(0, 8, 102, 80, 20), "#F2664F", outline=5.5),
                solid(box(0, 7, 76, 54, 12), CREAM, outline=3.5, shade=3),
                fill("M-10 -8L17 7L-10 22Z", TEAL, outline=3.5))


def skill_point():
    shell = "M-16 44L-14 33C-62 10 -56 -26 -34 -28C-30 -46 -14 -48 -9 -43Q0 -54 9 -43C14 -48 30 -46 34 -28" \
            "C56 -26 62 10 14 33L16 44Z"
    ribs = (line(f"M{x * 0.2} 34L{x} {y}", "#D6547F", 3.5) for x, y in ((-34, -28), (-9, -43), (9, -43), (34, -28)))
    return join(solid(shell, "#FF9DB8", *ribs, outline=5.5), solid(ellipse(0, 12, 17), "#F4FAFF", shade=4),
                glint(-6, 5, 5), twinkle(38, -40, 13))


def icons():
    icon("close", mark("M-30 -30L30 30M30 -30L-30 30"))
    icon("plus", mark("M-34 0H34M0 -34V34", width=20))
    icon("check", mark("M-36 4L-11 29L37 -28", GREEN, 20))
    icon("info", mark("M0 -6V38M0 -38v0.1", width=18))
    icon("gear", gear())
    icon("lock", lock())
    icon("clock", clock())
    icon("video", video())
    icon("skill-point", skill_point())
    arrow = "M0 -50L44 0H20V48H-20V0H-44Z"
    icon("arrow-up", solid(arrow, GOLD, outline=9))
    icon("arrow-up-green", solid(arrow, GREEN, outline=9))


def effects():
    save("fx/twinkle", 64, 64, twinkle(0, 0, 31))
    save("fx/dot", 48, 48, fill(ellipse(0, 0, 23), WHITE))
    save("fx/disc", 160, 160, fill(ellipse(0, 0, 79.5), WHITE))
    save("fx/confetti", 40, 40, fill(box(0, 0, 22, 38, 5), WHITE))
    save("fx/paw", 120, 120, paw(0, 3, WHITE, 2.7))
    # A quarter of the pixels across is within three steps of alpha of the whole.
    save("fx/glow", 256, 256, fill(ellipse(0, 0, 128), radial((0, WHITE, 1), (0.45, WHITE, 0.4), (1, WHITE, 0))),
         detail=0.25)
    # One of the twelve rays behind a prize, lying with its point at the left, which the game turns about that point
    # for each of them (RayWheel): a picture of the whole wheel would have fifteen times its pixels. Lying, it fits
    # the atlas at any size the game draws it.
    ray = polygon((0, 0), polar(400, 82.5), polar(400, 97.5))
    fade = radial((0, WHITE, 1), (0.5, WHITE, 0.55), (1, WHITE, 0))
    save("fx/ray", 300, 80, at(-150, 0, clipped(ray, fill(ellipse(0, 0, 300), fade))))
    save("fx/shine", 120, 240, fill(polygon((-10, -120), (34, -120), (-10, 120), (-54, 120)), WHITE, 0.6),
         fill(polygon((44, -120), (58, -120), (14, 120), (0, 120)), WHITE, 0.45))


icons()
effects()
