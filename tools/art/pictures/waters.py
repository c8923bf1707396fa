"""Each water's seabed and picture on the chart. Their colours come from content/waters.yaml."""
import random
from collections import namedtuple

import landmarks as sight
import seabed as bed
from pen import *

Water = namedtuple("Water", "landmark sky beach bottom")

WATERS = {
    "mint-shallows": Water(
        sight.palm, "#BFF0FF", "#FFE6A8",
        ((bed.grass, "#1FA58A"), (bed.rocks, "#2F9DB5"), (bed.brain_coral, "#6C8CF0"))),
    "coral-bay": Water(
        sight.coral, "#FFE9C4", "#FFE0C8",
        ((bed.fan_coral, "#FF6F9A"), (bed.brain_coral, "#FFC04A"), (bed.anemone, "#A56CF0"))),
    "kelp-forest": Water(
        sight.kelp, "#E4F7C0", "#C9C9A0",
        ((bed.kelp, "#1B7A4A"), (bed.urchins, "#5A3F8F"), (bed.kelp, "#A8C93A"))),
    "shell-atoll": Water(
        sight.clam, "#FFE3F0", "#FFF6E2",
        ((bed.shells, "#FF9FC0"), (bed.starfish, "#FF9A5A"), (bed.dunes, "#FFFFFF"))),
    "sunset-sea": Water(
        sight.lighthouse, "#FFD27A", "#FFD09A",
        ((bed.fan_coral, "#A8285A"), (bed.rocks, "#B04A6E"), (bed.grass, "#FFD27A"))),
    "wreck-strait": Water(
        sight.wreck, "#CFE4E0", "#D8C8A0",
        ((bed.wreckage, "#5A3A34"), (bed.anchor, "#1E4660"), (bed.coins, "#F0C850"))),
    "blue-hole": Water(
        sight.blue_hole, "#C4ECFF", "#FBF0D0",
        ((bed.rocks, "#17409E"), (bed.anemone, "#5FE0F0"), (bed.fan_coral, "#FFD84A"))),
    "blossom-strait": Water(
        sight.cherry_tree, "#FFF4E8", "#FFEFDC",
        ((bed.blossoms, "#FFFFFF"), (bed.rocks, "#B070B0"), (bed.grass, "#D8508F"))),
    "drift-ice": Water(
        sight.iceberg, "#D8E4FF", "#C8EBFB",
        ((bed.crystals, "#E8FAFF"), (bed.rocks, "#4F86CC"), (bed.cracks, "#FFFFFF"))),
    "thunder-sea": Water(
        sight.storm, "#5D5F94", "#9A98B8",
        ((bed.cracks, "#FFF08A"), (bed.rocks, "#30346E"), (bed.urchins, "#9FD8FF"))),
    "jade-ruins": Water(
        sight.idol, "#F0FFD0", "#D8DCB8",
        ((bed.columns, "#D8F5DC"), (bed.tiles, "#14846E"), (bed.grass, "#0F6E58"))),
    "volcano-current": Water(
        sight.volcano, "#FFC48A", "#7A5F6C",
        ((bed.cracks, "#FFD84A"), (bed.vents, "#FF9A2E"), (bed.rocks, "#6E2440"))),
    "jelly-lights": Water(
        sight.jellyfish, "#3F3490", "#B8A4E8",
        ((bed.lights, "#FF9FE8"), (bed.anemone, "#6FE8FF"), (bed.grass, "#34268A"))),
    "golden-sands": Water(
        sight.pyramid, "#A8E4F8", "#FFF0B8",
        ((bed.dunes, "#FFF6C8"), (bed.coins, "#FFE84A"), (bed.columns, "#B8702E"))),
    "misty-cove": Water(
        sight.ghost_tree, "#B4C8C8", "#B0B8A8",
        ((bed.bones, "#E8F0E0"), (bed.kelp, "#3A5A5E"), (bed.lights, "#C8FFB0"))),
    "crystal-caves": Water(
        sight.crystals, "#54408F", "#D8CCF0",
        ((bed.crystals, "#7FF0FF"), (bed.rocks, "#6044B0"), (bed.crystals, "#FFB0E8"))),
    "aurora-sea": Water(
        sight.igloo, "#1F3F78", "#A8D8E8",
        ((bed.dunes, "#7CFFC0"), (bed.lights, "#E09BFF"), (bed.rocks, "#10507A"))),
    "dragon-palace": Water(
        sight.palace, "#FFDCA0", "#FFE8C0",
        ((bed.tiles, "#FFD060"), (bed.fan_coral, "#8F1848"), (bed.shells, "#FFF0E0"))),
    "lightless-abyss": Water(
        sight.lurker, "#1A2048", "#4F5588",
        ((bed.lights, "#5FF0E0"), (bed.bones, "#8F9FD0"), (bed.vents, "#4F8FFF"))),
    "star-sea": Water(
        sight.moon, "#2A2070", "#F0E4FF",
        ((bed.constellation, "#FFF0A0"), (bed.lights, "#8FC8FF"), (bed.starfish, "#FFD860"))),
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
        emblem(key, WATERS[key], tone)
