"""The land in sight of each water. How far up the screen it lies is set in content/waters.yaml."""
import landmarks as sight
from land import *
from shore import *
from waters import colors

LEFT, RIGHT = -1, 1
SAND, GRASS, SNOW = "#FFE6A8", "#86D45C", "#F6FCFF"


def scatter(part, *spots):
    """Each spot is (x, y, scale)."""
    return join(at(x, y, part, scale=scale) for x, y, scale in spots)


def mint_shallows():
    coast = [(0, -350), (-110, -290), (-150, -170), (-215, -40), (-205, 110), (-140, 250), (0, 350)]
    yield (RIGHT, 340, 880, [beach(coast, SAND, GRASS, 92)], at(-190, 190, pier(), turn=-16), at(-58, -250, rocks()),
           at(-160, 56, crab(), turn=-20), at(-50, 274, starfish()), tracks(SAND, -140, 120, 17, -4, 2),
           at(-70, -70, palm_top(), scale=1.1), at(0, 120, palm_top(), scale=0.8, turn=30),
           scatter(flower(), (-84, 62, 0.9), (-30, 200, 0.9)), at(-20, -186, flower("#FF9FB0")))


def coral_bay():
    sand = "#FFE0C8"
    coast = [(0, -350), (-120, -320), (-250, -270), (-270, -190), (-180, -140), (-90, -80), (-76, 10), (-130, 90),
             (-260, 110), (-330, 190), (-260, 280), (-110, 310), (0, 350)]
    yield (RIGHT, 430, 880, [beach(coast, sand)], at(-200, -224, parasol("#FF6F7D")),
           at(-90, -240, bush("#B583F0")), at(-190, -20, turtle(), turn=-60), at(-40, -130, scallop()),
           tracks(sand, -130, -180, 16, 12), at(-70, 200, bush("#FF9FA8", GOLD)),
           standing(-226, 226, sight.coral(), 1.15), at(-126, 268, starfish("#FFC04A")))


def kelp_forest():
    coast = [(0, -500), (90, -440), (120, -320), (110, -190), (190, -100), (290, -50), (290, 50), (190, 100),
             (100, 170), (84, 300), (50, 430), (0, 490)]
    yield (LEFT, 400, 1180, [beach(coast, "#D4CFA0", "#4FA856", 44)],
           scatter(bush("#2E8E5A", GOLD), (30, -390, 1.2), (30, -170, 1.3), (16, 220, 1.1)),
           scatter(bush("#8CC63F"), (56, -280, 1), (80, -60, 1.1), (40, 90, 1.2)), at(30, 350, rocks("#8FA596")),
           standing(222, 36, sight.kelp(), 1.05), at(160, -250, rowboat("#C9744A"), turn=14))


def shell_atoll():
    sand = "#FFEFCC"
    yield (RIGHT, 460, 720, [beach(ring(-180, 20, 180, 180, 9, 0.06), sand), beach(ring(-70, -230, 54, 40), sand),
                             beach(ring(-20, 240, 44, 34), sand)],
           lagoon(ring(-184, 16, 128, 124, 8, 0.04), "#A8F4EC", "#5FDDE0"),
           at(-74, -240, palm_top("#6BCB6E"), scale=0.55),
           at(-196, 70, line(ellipse(0, -8, 84, 26), WHITE, 5), sight.clam(), scale=0.9),
           at(-322, 90, scallop("#D8C4FF"), turn=-60), at(-240, 166, starfish("#7FB8FF")), at(-110, 160, crab()),
           at(-50, -60, palm_top("#6BCB6E"), scale=0.6), at(-20, 238, scallop()))


def sunset_sea():
    top, face = "#F5B860", "#C9645A"
    cape = [(0, -190), (-70, -150), (-110, -40), (-170, -10), (-230, -50), (-300, -20), (-312, 50), (-250, 92),
            (-170, 62), (-110, 100), (-90, 200), (0, 250)]
    yield (RIGHT, 410, 740, [cliff(cape, top, face, 40, 22), cliff(ring(-190, 200, 32, 22, 5), top, face, 20)],
           line("M-230 40Q-120 20 20 60", "#FFE6B8", 22, dash="1 30"), standing(-246, 40, sight.lighthouse(), 1.25),
           standing(-36, -44, hut(RED), 0.9), at(-42, 150, sleeping_cat()), at(-124, 62, flower(RED)))


def wreck_strait():
    top, face = "#9AA89A", "#66708A"
    yield (LEFT, 310, 760, [cliff([(0, -270), (90, -220), (70, -140), (170, -90), (210, 0), (130, 50), (140, 130),
                                   (60, 160), (0, 240)], top, face, 46)],
           at(150, -20, treasure(), turn=-14), at(50, -40, rocks("#7F8A9E")), at(80, 90, fishbone(), turn=30))
    yield (RIGHT, 450, 640, [beach(ring(-210, 50, 140, 70), "#D8C8A0"),
                             cliff([(0, -220), (-90, -170), (-70, -80), (-140, -20), (-90, 70), (-110, 140), (0, 180)],
                                   top, face, 46)],
           at(-232, 66, sight.wreck(), scale=(-1.35, 1.35), turn=6), at(-50, -130, barrel()),
           at(-50, 90, crate(), turn=20), at(-176, 104, barrel(), scale=0.8))


def blue_hole():
    sand = "#FBF0D0"
    coast = [(0, -170), (120, -140), (250, -130), (340, -50), (320, 70), (200, 130), (90, 150), (0, 190)]
    yield (LEFT, 440, 560, [beach(coast, sand)],
           lagoon(ring(212, -8, 104, 92, 8, 0.03), "#5FDDE0", "#2C8BE8", "#1C4FB0", "#142A70"),
           at(210, 0, sight.diving_whale(), scale=1.15), at(30, -70, palm_top("#2FAE7E"), scale=0.8),
           at(70, 90, lifebuoy()))


def blossom_strait():
    sand, lawn, petal = "#FFEFDC", "#A8DB7A", flower("#FFB7D5")
    yield (LEFT, 300, 760, [beach([(0, -290), (90, -220), (120, -100), (200, -10), (170, 110), (70, 190), (0, 280)],
                                  sand, lawn, 36)],
           at(30, -140, bush("#FFA8CC"), scale=1.3), standing(126, 50, sight.cherry_tree(), 0.85),
           at(36, 130, petal), at(140, 90, petal))
    yield (RIGHT, 450, 660, [beach([(0, -240), (-70, -170), (-90, -20), (-70, 150), (0, 230)], sand, lawn, 30),
                             beach(ring(-268, 30, 82, 76), sand, lawn, 26)],
           at(-138, 30, bridge(RED)), standing(-274, 40, sight.cherry_tree(), 1.1), at(-24, -110, lantern()),
           at(-20, 130, sleeping_cat("#FFF4E0"), scale=0.9), at(-246, 68, petal))


def drift_ice():
    def floe(*place):
        return cliff(ring(*place, 6, 0.16), SNOW, "#8FD0F4", 22, 9)

    yield (RIGHT, 450, 940, [floe(-60, -330, 90, 56), floe(-190, -220, 44, 30), floe(-30, -130, 80, 76),
                             floe(-110, 40, 36, 26), floe(-210, 190, 140, 90), floe(-30, 340, 60, 38)],
           standing(-226, 206, sight.iceberg(), 1.15), scatter(sight.penguin(), (-190, -214, 0.8), (-112, 226, 0.7)),
           at(-34, -130, pool("#5FB0E8")), at(-60, -330, fishbone()))
    yield (LEFT, 310, 400, [floe(50, -50, 90, 52), floe(180, 50, 46, 32)], at(180, 56, sight.penguin(), scale=0.85))


def thunder_sea():
    top, face = "#8785AC", "#54527E"
    ridge = [(0, -300), (110, -270), (60, -190), (170, -150), (90, -80), (200, -30), (310, -10), (270, 70), (150, 80),
             (90, 130), (120, 190), (0, 230)]
    yield (LEFT, 400, 780, [cliff(ring(220, -250, 30, 22, 5), top, face, 50, 5), cliff(ridge, top, face, 58, 5)],
           line("M200 40L140 20L110 44L60 10L20 30", GOLD, 5), at(226, 46, sight.storm(), scale=1.15),
           at(40, -110, rocks("#5A5880")), at(44, 150, pool("#8FA8F0"), scale=0.8))


def jade_ruins():
    stone, face = "#D8DCB8", "#8FA890"
    court = [(0, -300), (-110, -300), (-110, -170), (-180, -170), (-180, -60), (-320, -60), (-320, 150), (-200, 150),
             (-200, 230), (-90, 230), (-90, 290), (0, 290)]
    dais = [(-292, -30), (-140, -30), (-140, 96), (-292, 96)]
    paving = "".join(f"M{x} {y}h44v44h-44Z" for x, y in ((-90, -270), (-160, -140), (-110, -96), (-170, 166),
                                                         (-70, 210), (-90, 40)))
    yield (RIGHT, 420, 820, [cliff(court, stone, face, 30, 6), cliff(dais, "#7FCFA0", face, 22, 6),
                             cliff([(-290, -190), (-240, -190), (-240, -146), (-290, -146)], stone, face, 20, 5)],
           fill(paving, darker(stone, 0.14)), at(-265, -206, pillar()), at(-146, -180, pillar("#9FDCC0")),
           standing(-216, 66, sight.idol(), 1.05), at(-10, -130, palm_top("#2E9E6A"), scale=0.85),
           at(-20, 150, bush("#3FAE72", GOLD), scale=1.2), at(-150, 192, turtle(), turn=-110, scale=0.85))


def volcano_current():
    lava = "#FF7A2E"
    flow = [(0, -250), (-100, -220), (-150, -130), (-270, -110), (-340, -20), (-310, 60), (-350, 130), (-250, 170),
            (-170, 150), (-110, 220), (0, 240)]
    yield (RIGHT, 450, 720, [cliff(flow, "#665060", "#443444", 26, 40)],
           stream(lava, 20, (-220, 0), (-240, 70), (-290, 110), (-300, 176)),
           stream(lava, 15, (-190, 0), (-140, 70), (-70, 90), (-50, 170), (-70, 246)),
           at(-210, 30, sight.volcano(), scale=1.35), at(-50, -150, rocks("#7A5F6C")), at(-186, 108, crab()),
           scatter(sight.cloud("#F4E8EE"), (-300, 196, 0.55), (-70, 264, 0.45)))


def jelly_lights():
    def pad(x, y, size):
        return beach(ring(x, y, size, size * 0.86, 8, 0.04), "#B8A4E8", "#7560C8", size * 0.3)

    yield (LEFT, 410, 920, [pad(40, -300, 80), pad(160, -190, 38), pad(30, -90, 60), pad(226, 20, 88), pad(50, 150, 70),
                            pad(24, 330, 44)],
           at(226, 40, sight.jellyfish(), scale=1.1), scatter(mushroom("#FF9FE0"), (40, -304, 1.6), (24, 326, 0.9)),
           scatter(mushroom("#6FE8FF"), (160, -196, 1), (50, 146, 1.4)), at(30, -90, lantern("#B07FF5")))


def golden_sands():
    sand = "#FFF0B8"
    spit = [(0, -500), (-80, -400), (-100, -220), (-120, -40), (-190, 90), (-310, 170), (-350, 280), (-290, 350),
            (-190, 330), (-110, 350), (-50, 430), (0, 500)]
    dunes = "".join(f"M{x} {y}q22 -22 48 -4q14 8 30 4" for x, y in ((-70, -330), (-84, -60), (-150, 120), (-90, 310)))
    yield (RIGHT, 450, 1200, [beach(spit, sand)], line(dunes, "#E8B060", 6), at(-36, -180, cactus()),
           lagoon(ring(-44, 110, 54, 62), "#8FF0E0", "#4FD0D8"), at(-10, 30, palm_top("#7FB83F"), scale=0.65),
           standing(-150, 214, sight.pyramid(), 0.7), standing(-244, 290, sight.pyramid(), 1.05),
           at(-46, 366, treasure(), turn=12), tracks(sand, -60, -120, -4, 22, 5))


def misty_cove():
    marsh = [(0, -340), (110, -310), (190, -250), (150, -200), (70, -160), (90, -90), (220, -80), (300, -20),
             (260, 60), (130, 70), (70, 130), (110, 210), (70, 280), (0, 320)]
    mist = line("M60 -130H230M150 -106H290M30 104H200M120 130H260M10 -270H120", "#F0F8F4", 30)
    yield (LEFT, 400, 860, [beach(marsh, "#A0AC98", "#667F72", 30)], at(190, 140, rowboat("#7F7670"), turn=70),
           standing(216, 16, sight.ghost_tree(), 1.2), scatter(reeds(), (140, -240, 1), (60, 230, 1), (90, 20, 0.8)),
           at(30, -70, mushroom("#B8F090")), at(0, 0, blurred(9, mist), opacity=0.5))


def crystal_caves():
    top, face = "#B4A4E0", "#7560B0"

    def spike(x, y, color, turn, scale):
        return at(x, y, sight.crystal(color), turn=turn, scale=scale)

    yield (LEFT, 320, 800, [cliff([(0, -290), (70, -230), (50, -130), (130, -70), (150, 30), (70, 90), (80, 190),
                                   (0, 260)], top, face, 44, 4)],
           spike(100, -20, "#6FDDF0", 52, 1.1), spike(96, 16, "#FF9FD8", 86, 0.7), at(84, 0, rock("#9484C8")),
           spike(26, -180, "#B07FF5", 24, 0.6), spike(30, 180, "#6FDDF0", 30, 0.5))
    yield (RIGHT, 420, 700, [cliff([(0, -240), (-80, -190), (-70, -90), (-170, -40), (-290, -10), (-310, 80),
                                    (-200, 130), (-110, 110), (-60, 200), (0, 210)], top, face, 44, 4)],
           standing(-220, 76, sight.crystals(), 1.25), at(-66, 40, pool("#B8F4FF")),
           spike(-30, -130, "#FF9FD8", -22, 0.6))


def aurora_sea():
    shelf = [(0, -290), (-90, -250), (-120, -130), (-230, -90), (-340, -30), (-330, 100), (-210, 150), (-100, 140),
             (0, 200)]
    yield (RIGHT, 440, 780, [cliff(shelf, SNOW, "#7FC8E0", 46, 70)], tracks("#C8E0F4", -200, 84, 22, 4, 5),
           scatter(sight.fir(), (-40, -170, 1.1), (-80, -70, 0.9), (-24, 10, 1.2)),
           standing(-226, 50, sight.igloo(), 1.15), at(-290, 84, lantern("#FFB04A"), scale=0.8),
           at(-48, 96, sleeping_cat(WHITE, "#A8B4D0"), scale=0.9))


def dragon_palace():
    marble, wall = "#FFE8C0", "#C8403C"
    quay = [(0, -280), (80, -280), (80, -40), (150, -40), (150, 40), (80, 40), (80, 230), (0, 230)]
    terrace = ring(226, 0, 112, 96, 8, 0)
    yield (LEFT, 430, 760, [cliff(quay, marble, wall, 30, 5), cliff(terrace, marble, wall, 30, 5)],
           line(polygon(*ring(226, 0, 94, 78, 8, 0)) + "M60 -262V-24M60 24V212", "#E8B84A", 6),
           fill(box(70, 0, 200, 40), RED, outline=3), line("M-20 -12H160M-20 12H160", GOLD, 3),
           standing(226, 44, sight.palace(), 1.1),
           scatter(lantern(), (56, -240, 0.9), (56, -110, 0.9), (56, 180, 0.9)), at(26, 100, treasure(), scale=0.8))


def lightless_abyss():
    top, face, light = "#4F5588", "#2A2C54", "#5FF0E0"
    claws = [(0, -400), (-190, -330), (-70, -280), (-60, -200), (-240, -130), (-90, -90), (-90, 0), (-200, 50),
             (-320, 110), (-300, 210), (-170, 230), (-80, 260), (-170, 350), (0, 340)]
    yield (RIGHT, 420, 960, [cliff(claws, top, face, 30, 6)],
           line("M-170 -132L-60 -150L-30 -90L-50 20L-110 90M-130 -328L-40 -320L-20 -240", light, 5, 0.8),
           at(-224, 184, sight.lurker(), scale=1.1), scatter(mushroom(light), (-40, -20, 1), (-56, 296, 0.9)),
           at(-70, 180, fishbone(), turn=-30))


def star_sea():
    def cloud(x, y, rx, ry, count, color):
        return cloudbank(ring(x, y, rx, ry, count, 0.05), color)

    yield (RIGHT, 440, 700, [cloud(-20, -170, 100, 70, 8, "#D8C8FF"), cloud(-200, 50, 130, 70, 9, "#FFE0F4"),
                             cloud(-30, 200, 70, 44, 6, "#C8E4FF")],
           at(-220, 56, sight.moon(), scale=1.2), at(-130, 66, sleeping_cat("#FFF0B8"), scale=0.8),
           scatter(starfish(GOLD), (-40, -176, 1.4), (-30, 198, 0.9)))
    yield (LEFT, 370, 400, [cloud(40, -30, 100, 56, 8, "#C8E4FF"), cloud(220, 50, 50, 30, 5, "#D8C8FF")],
           at(220, 36, starfish(GOLD), scale=1.3), at(60, -36, starfish("#FFB0D8")))


if __name__ == "__main__":
    for key, tone in colors().items():
        for side, width, height, masses, *things in globals()[key.replace("-", "_")]():
            save_shore(key, side, width, height, tone, masses, *things)
