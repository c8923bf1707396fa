"""Each water's seabed, island and picture on the chart. Their colours come from content/waters.yaml."""
import random
from collections import namedtuple

import landmarks as sight
import seabed as bed
from pen import *
from shore import *

Water = namedtuple("Water", "landmark sky beach land coast bottom grove litter landing")

SAND, GRASS, SNOW = "#FFE6A8", "#86D45C", "#F6FCFF"


def small(part, scale):
    return at(0, 24, part, scale=scale)


WATERS = {
    "mint-shallows": Water(
        sight.palm, "#BFF0FF", SAND, GRASS, "soft",
        ((bed.grass, "#1FA58A"), (bed.rocks, "#2F9DB5"), (bed.brain_coral, "#6C8CF0")),
        palm_top(), (rocks(), crab(), starfish(), flower()), pier()),
    "coral-bay": Water(
        sight.coral, "#FFE9C4", "#FFE0C8", "#FFB9A8", "bays",
        ((bed.fan_coral, "#FF6F9A"), (bed.brain_coral, "#FFC04A"), (bed.anemone, "#A56CF0")),
        parasol("#FF6F7D"), (bush("#B583F0"), starfish("#FFC04A"), turtle(), scallop()), stepping_stones("#FF9FA8")),
    "kelp-forest": Water(
        sight.kelp, "#E4F7C0", "#C9C9A0", "#4FA856", "bays",
        ((bed.kelp, "#1B7A4A"), (bed.urchins, "#5A3F8F"), (bed.kelp, "#A8C93A")),
        bush("#2E8E5A", GOLD), (rocks("#8FA596"), turtle(), bush("#8CC63F"), flower(GOLD)), pier("#A88A5A", 6)),
    "shell-atoll": Water(
        sight.clam, "#FFE3F0", "#FFF6E2", "#7FE8E4", "soft",
        ((bed.shells, "#FF9FC0"), (bed.starfish, "#FF9A5A"), (bed.dunes, "#FFFFFF")),
        at(0, 0, palm_top("#6BCB6E"), scale=0.7), (at(0, 0, scallop("#D8C4FF"), scale=1.6), scallop(), crab(),
                                                   starfish("#7FB8FF")), stepping_stones("#FFEFD8")),
    "sunset-sea": Water(
        sight.lighthouse, "#FFD27A", "#FFD09A", "#E8A04A", "soft",
        ((bed.fan_coral, "#A8285A"), (bed.rocks, "#B04A6E"), (bed.grass, "#FFD27A")),
        palm_top("#C9A53A"), (rocks("#C98A8A"), lifebuoy(), sleeping_cat(), flower(RED)), pier("#C9744A")),
    "wreck-strait": Water(
        sight.wreck, "#CFE4E0", "#D8C8A0", "#8A9A8A", "crags",
        ((bed.wreckage, "#5A3A34"), (bed.anchor, "#1E4660"), (bed.coins, "#F0C850")),
        rocks("#7F8A9E"), (crate(), barrel(), treasure(), scallop("#B4C4C0")), pier("#8F6A4E", 4)),
    "blue-hole": Water(
        sight.blue_hole, "#C4ECFF", "#FBF0D0", "#5FD0B0", "bays",
        ((bed.rocks, "#17409E"), (bed.anemone, "#5FE0F0"), (bed.fan_coral, "#FFD84A")),
        palm_top("#2FAE7E"), (rocks("#E0DCE8"), lifebuoy(), turtle(), scallop(WHITE)), pier("#F4F0E8", 8)),
    "blossom-strait": Water(
        sight.cherry_tree, "#FFF4E8", "#FFEFDC", "#A8DB7A", "soft",
        ((bed.blossoms, "#FFFFFF"), (bed.rocks, "#B070B0"), (bed.grass, "#D8508F")),
        bush("#FFA8CC"), (rocks("#C4B4CC"), lantern(), sleeping_cat("#FFF4E0"), flower("#FFB7D5")), pier("#E0584C")),
    "drift-ice": Water(
        sight.iceberg, "#D8E4FF", "#C8EBFB", SNOW, "crags",
        ((bed.crystals, "#E8FAFF"), (bed.rocks, "#4F86CC"), (bed.cracks, "#FFFFFF")),
        pool("#5FB0E8"), (rocks("#D4EEFF"), small(sight.penguin(), 0.9), small(sight.penguin(), 0.65),
                          twinkle(0, 0, 12, "#8FD0F4")),
        stepping_stones("#E8F8FF")),
    "thunder-sea": Water(
        sight.storm, "#5D5F94", "#9A98B8", "#66709A", "crags",
        ((bed.cracks, "#FFF08A"), (bed.rocks, "#30346E"), (bed.urchins, "#9FD8FF")),
        rocks("#5A5880"), (small(sight.crystal(GOLD), 0.5), barrel(), pool("#8FA8F0"), flower("#9FD8FF")),
        stepping_stones("#77759E")),
    "jade-ruins": Water(
        sight.idol, "#F0FFD0", "#D8DCB8", "#3FAE72", "steps",
        ((bed.columns, "#D8F5DC"), (bed.tiles, "#14846E"), (bed.grass, "#0F6E58")),
        palm_top("#2E9E6A"), (pillar(), turtle(), pillar("#9FDCC0"), flower(GOLD)), pier("#B4C4B0", 5)),
    "volcano-current": Water(
        sight.volcano, "#FFC48A", "#7A5F6C", "#54404F", "crags",
        ((bed.cracks, "#FFD84A"), (bed.vents, "#FF9A2E"), (bed.rocks, "#6E2440")),
        pool("#FF8A2E"), (rocks("#665260"), crab(), fishbone(), flower("#FF7A2E")), stepping_stones("#5F4A58")),
    "jelly-lights": Water(
        sight.jellyfish, "#3F3490", "#B8A4E8", "#7560C8", "bays",
        ((bed.lights, "#FF9FE8"), (bed.anemone, "#6FE8FF"), (bed.grass, "#34268A")),
        at(0, 0, mushroom("#FF9FE0"), scale=1.5), (rocks("#8A7AC8"), mushroom("#6FE8FF"), lantern("#B07FF5"),
                                                   flower("#9FEFFF")), pier("#8F78C8")),
    "golden-sands": Water(
        sight.pyramid, "#A8E4F8", "#FFF0B8", "#F5C060", "soft",
        ((bed.dunes, "#FFF6C8"), (bed.coins, "#FFE84A"), (bed.columns, "#B8702E")),
        at(0, 0, palm_top("#7FB83F"), scale=0.75), (cactus(), treasure(), pool("#4FD0D8"), starfish(GOLD)),
        stepping_stones("#E8B060")),
    "misty-cove": Water(
        sight.ghost_tree, "#B4C8C8", "#B0B8A8", "#667F72", "bays",
        ((bed.bones, "#E8F0E0"), (bed.kelp, "#3A5A5E"), (bed.lights, "#C8FFB0")),
        bush("#54706A", "#DFFFA8"), (rocks("#8A9498"), mushroom("#B8F090"), fishbone(), flower("#D8E8E0")),
        pier("#7F7670", 6)),
    "crystal-caves": Water(
        sight.crystals, "#54408F", "#D8CCF0", "#9484C8", "crags",
        ((bed.crystals, "#7FF0FF"), (bed.rocks, "#6044B0"), (bed.crystals, "#FFB0E8")),
        small(sight.crystals(), 0.6), (rocks("#B4A4E0"), small(sight.crystal("#6FDDF0"), 0.45), pool("#B8F4FF"),
                                       flower("#FF9FD8")), stepping_stones("#C8B4FF")),
    "aurora-sea": Water(
        sight.igloo, "#1F3F78", "#A8D8E8", SNOW, "soft",
        ((bed.dunes, "#7CFFC0"), (bed.lights, "#E09BFF"), (bed.rocks, "#10507A")),
        at(0, 50, sight.fir(), scale=1.15),
                        (small(sight.fir(), 0.7), lantern("#FFB04A"), sleeping_cat(WHITE, "#A8B4D0"),
                                             flower("#A8F0E0")), pier("#B8D4E8", 6)),
    "dragon-palace": Water(
        sight.palace, "#FFDCA0", "#FFE8C0", "#E8B84A", "steps",
        ((bed.tiles, "#FFD060"), (bed.fan_coral, "#8F1848"), (bed.shells, "#FFF0E0")),
        small(sight.coral(), 0.65), (pillar("#F0564C"), lantern(), treasure(), scallop(WHITE)), pier(RED, 8)),
    "lightless-abyss": Water(
        sight.lurker, "#1A2048", "#4F5588", "#33365F", "crags",
        ((bed.lights, "#5FF0E0"), (bed.bones, "#8F9FD0"), (bed.vents, "#4F8FFF")),
        pool("#1A1840"), (rocks("#474A7A"), mushroom("#5FF0E0"), fishbone(), flower("#5FF0E0")),
        stepping_stones("#4A4E80")),
    "star-sea": Water(
        sight.moon, "#2A2070", "#F0E4FF", "#B8A0F0", "bays",
        ((bed.constellation, "#FFF0A0"), (bed.lights, "#8FC8FF"), (bed.starfish, "#FFD860")),
        at(0, 0, sight.cloud("#FFE0F4"), scale=1.1), (at(0, 0, starfish(GOLD), scale=1.5), sleeping_cat("#FFF0B8"),
                                                      starfish("#9FE0FF"), flower(GOLD)), stepping_stones("#FFE9A0")),
}

# Large things keep to the edges and leave the middle to the boat and the fish.
BED_SPOTS = ((-450, 520, 1.5), (-430, 740, 1.1), (-330, -650, 1.1), (-490, 190, 1), (-250, 700, 0.9), (400, 690, 1.1),
             (330, -640, 1.2), (250, 740, 0.9), (-500, -330, 0.9), (470, -380, 0.8), (-120, 880, 1), (60, -820, 0.9),
             (130, 540, 0.42), (-40, -470, 0.4), (-270, 330, 0.38), (250, -330, 0.36), (-500, -760, 1.1))


def seabed(name, water, color, chance):
    def terrace(width, height):
        return smooth(*((x * width * chance.uniform(0.86, 1.14), y * height * chance.uniform(0.9, 1.1))
                        for x, y in (polar(1, i * 30) for i in range(12))))
    shelves = (fill(terrace(*size), lighter(color, 0.6), 0.11) for size in ((560, 800), (450, 610), (330, 430)))
    things = (at(x + chance.uniform(-30, 30), y + chance.uniform(-30, 30), draw(mix(shade, color, 0.12), chance),
                 scale=scale, turn=chance.uniform(-25, 25))
              for i, (x, y, scale) in enumerate(BED_SPOTS) for draw, shade in [water.bottom[i % 3]])
    save(f"waters/{name}-seabed", 1080, 1920, blurred(5, shelves), at(0, 0, blurred(2.6, things), opacity=0.43))


def coastline(kind, chance):
    """A function from how far out to push the coast to its shape. The screen's edge is x = 0."""
    count = {"soft": 8, "bays": 12, "crags": 15, "steps": 8}[kind]
    rough = {"soft": 0.07, "bays": 0.09, "crags": 0.08, "steps": 0}[kind]
    spokes = [(180 + i * 180 / count, 1 + (-1) ** i * chance.uniform(0.3, 1) * rough) for i in range(count + 1)]

    def shape(out):
        points = [(50 + x * (255 + out) * reach, y * (350 + out) * reach)
                  for turn, reach in spokes for x, y in [polar(1, turn)]]
        if kind == "steps":
            points = [corner for a, b in zip(points, points[1:])
                      for corner in (a, (min(a[0], b[0]), max(a[1], b[1], key=abs)))]
        points += [(160, -300), (160, 300)]
        return smooth(*points) if kind in ("soft", "bays") else rounded(points, 12 + max(0, out))
    return shape


def island(name, water, color, chance):
    coast = coastline(water.coast, chance)
    large, middling, little, tiny = water.litter
    grains = (line(f"M{chance.uniform(-190, 0)} {chance.uniform(-320, 320)}h5", darker(water.beach, 0.2), 3.5)
              for _ in range(46))

    def standing(x, y, part, scale=1):
        return at(x, y, fill(ellipse(10, 22, 44, 28), SHADOW, 0.13), part, scale=scale)

    save(f"waters/{name}-island", 400, 940, at(
        180, 0, blurred(12, fill(coast(78), lighter(color, 0.45), 0.6)), line(coast(54), WHITE, 3, 0.6, "120 30 40 36"),
        fill(coast(36), lighter(mix(color, water.beach, 0.5), 0.3), 0.7), fill(coast(15), WHITE),
        line(coast(15), WHITE, 24, dash="1 27"),
        fill(coast(0), darker(water.beach, 0.16), outline=0 if water.coast == "soft" else 4.5),
        fill(coast(-15), water.beach), clipped(coast(-15), grains),
        solid(coast(-88), water.land, outline=0, shade=9), line(coast(-88), darker(water.land, 0.4), 4),
        at(-172, 196, water.landing, turn=chance.uniform(-22, -8)),
        standing(-62, -246, large), at(-158, 66, middling, turn=-10), at(-48, 278, little, turn=12),
        (at(x, y, tiny, scale=0.9) for x, y in ((-86, 62), (-24, 196), (-128, -150), (-22, -176))),
        (paw(-120 + i * 17, 128 - i % 2 * 16, darker(water.beach, 0.25), 0.34, 70) for i in range(2)),
        fill(ellipse(-84, 4, 80, 22), SHADOW, 0.15), at(-96, 4, water.landmark(), scale=1.04),
        standing(-8, 128, water.grove, 0.9)))


def emblem(name, water, color):
    disc = ellipse(0, 0, 104)
    is_night = sum(int(water.sky[i:i + 2], 16) for i in (1, 3, 5)) < 380
    heavens = (join(twinkle(x, y, size) for x, y, size in ((-70, -34, 8), (-44, -76, 6), (74, -20, 7), (54, -70, 5)))
               if is_night else join(fill(ellipse(-62, -6, 22), "#FFF6C0"),
                                     line("M44 -52h34M58 -38h30", WHITE, 11, 0.8)))
    save(f"waters/{name}", 210, 210, clipped(
        disc, fill(disc, linear((0, water.sky), (0.62, lighter(water.sky, 0.2 if is_night else 0.55)))), heavens,
        fill("M-110 22q14 -8 28 0t28 0t28 0t28 0t28 0t28 0t28 0t28 0V110H-110Z",
             linear((0, color), (1, darker(color, 0.3)))),
        fill(ellipse(0, 56, 82, 17), WHITE, 0.8), solid("M-72 54Q-40 28 0 28T72 54Q0 76 -72 54Z", water.beach, shade=4),
        line("M-52 84q8 6 16 0M22 88q8 6 16 0", WHITE, 3.5), at(0, 48, water.landmark(), scale=0.8)))


def colors():
    return dict(re.findall(r'^([\w-]+):\n(?:  .*\n)*?  color: "(#\w+)"', (ART.parents[1] / "content/waters.yaml")
                           .read_text(encoding="utf-8"), re.MULTILINE))


if __name__ == "__main__":
    for key, tone in colors().items():
        seabed(key, WATERS[key], tone, random.Random(key))
        island(key, WATERS[key], tone, random.Random(key))
        emblem(key, WATERS[key], tone)
