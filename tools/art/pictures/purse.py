"""The purse that has run out of gems."""
from pen import *

LEATHER = "#9B6BC0"


def gem(x, y, scale, turn):
    shape = polygon((-22, -26), (22, -26), (40, -6), (0, 38), (-40, -6))
    facets = (fill(polygon((-40, -6), (-22, -26), (-14, -6)), WHITE, 0.45),
              fill(polygon((-14, -6), (0, -26), (14, -6)), WHITE, 0.3),
              fill(polygon((14, -6), (40, -6), (0, 38)), darker(GEM), 0.6),
              line("M-40 -6H40M-14 -6L0 38L14 -6", WHITE, 2, 0.5))
    return at(x, y, solid(shape, "#B57BE0", facets, outline=5, shade=0), twinkle(-26, -28, 13), scale=scale, turn=turn)


def purse():
    body = "M-84 -48C-150 10 -150 128 -70 136H70C150 128 150 10 84 -48Z"
    ear = solid(polygon((-92, -40), (-96, -128), (-26, -70)), LEATHER,
                fill(polygon((-80, -58), (-83, -104), (-48, -72)), "#F7A8C0"), outline=6)
    patch = at(78, 88, solid(box(0, 0, 52, 44, 8), CREAM, line(box(0, 0, 38, 30, 4), CORAL, 2.5, dash="5 6"),
                             outline=4, shade=3), turn=-16)
    face = (mirrored(fill(ellipse(-44, 30, 15, 19), INK), fill(ellipse(-74, 60, 17, 10), "#F78FB0", 0.8),
                     line("M-64 4Q-46 2 -32 -10", INK, 5), line("M-100 40L-146 30M-100 54L-148 60", INK, 4)),
            (fill(ellipse(x - 5, 23, 6), WHITE) + fill(ellipse(x + 5, 38, 3), WHITE) for x in (-44, 44)),
            fill(polygon((-8, 48), (8, 48), (0, 57)), "#F7A8C0", outline=3),
            line("M-16 80Q0 62 16 80", INK, 5),
            solid("M-56 52Q-72 78 -56 82Q-42 78 -56 52Z", "#8FE0F5", outline=3, shade=2, rim=1))
    return join(fill(ellipse(0, 140, 140, 16), SHADOW, 0.15), mirrored(ear),
                solid(body, LEATHER, outline=6, shade=12, rim=4), patch, face,
                fill(ellipse(0, -56, 88, 24), "#3A1F45"),
                line(ellipse(0, -56, 88, 24), INK, 23), line(ellipse(0, -56, 88, 24), GOLD, 12),
                solid(ellipse(0, -30, 15), GOLD, outline=4.5, shade=4), glint(-104, 12, 12, -62))


if __name__ == "__main__":
    save("shop/empty-purse", 380, 380, at(0, 20, purse()), gem(6, -128, 0.95, 14),
         twinkle(140, -96, 18, GOLD), twinkle(-146, -62, 13, GOLD))
