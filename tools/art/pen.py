"""The shading recipe and the few shapes that every picture is made of.

A picture is a list of SVG fragments, drawn back to front around the origin, y down. Shapes are path data, so the same
shape can be filled, clipped to and outlined. Light always falls from the upper left.
"""
import colorsys
import hashlib
import math
import re
from pathlib import Path

ART = Path(__file__).resolve().parents[2] / "assets" / "art"

INK = "#4A2A35"
WHITE = "#FFFFFF"
CREAM = "#FFF0D3"
TEAL = "#25B4B1"
CORAL = "#D0624A"
WOOD = "#CF7D42"
GOLD = "#FCDA3B"
GEM = "#8653A1"
GREEN = "#6BCB4E"
RED = "#E0303C"
STEEL = "#C9D0E4"
SHADOW = "#06386E"

_definitions = {}


# Colours

def _rgb(color):
    return [int(color[i:i + 2], 16) / 255 for i in (1, 3, 5)]


def _hex(rgb):
    return "#" + "".join(f"{round(min(1, max(0, channel)) * 255):02X}" for channel in rgb)


def mix(a, b, amount):
    return _hex(x + (y - x) * amount for x, y in zip(_rgb(a), _rgb(b)))


def lighter(color, amount=0.2):
    return mix(color, WHITE, amount)


def darker(color, amount=0.25):
    """A shade: darker, richer and turned toward violet, never just greyer."""
    hue, saturation, value = colorsys.rgb_to_hsv(*_rgb(color))
    if saturation < 0.12:
        return mix(color, "#5B5490", amount * 1.3)
    turn = (0.75 - hue + 0.5) % 1 - 0.5
    hue = (hue + math.copysign(min(abs(turn), amount * 0.16), turn)) % 1
    return _hex(colorsys.hsv_to_rgb(hue, min(1, saturation + amount * 0.7), value * (1 - amount * 0.75)))


# Shapes

def ellipse(x, y, rx, ry=None):
    ry = rx if ry is None else ry
    return f"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z"


def box(x, y, width, height, radius=0):
    """A rounded rectangle around a centre."""
    r = min(radius, width / 2, height / 2)
    w, h, arc = width - 2 * r, height - 2 * r, f"a{r} {r} 0 0 1"
    return (f"M{x - w / 2} {y - height / 2}h{w}{arc} {r} {r}v{h}{arc} {-r} {r}"
            f"h{-w}{arc} {-r} {-r}v{-h}{arc} {r} {-r}Z")


def polygon(*points):
    return "M" + "L".join(f"{x} {y}" for x, y in points) + "Z"


def smooth(*points, closed=True):
    """A soft curve through points."""
    count = len(points)

    def point(i):
        return points[i % count if closed else min(max(i, 0), count - 1)]

    path = f"M{points[0][0]} {points[0][1]}"
    for i in range(count if closed else count - 1):
        (ax, ay), (bx, by), (cx, cy), (dx, dy) = (point(i + step) for step in (-1, 0, 1, 2))
        path += f"C{bx + (cx - ax) / 6} {by + (cy - ay) / 6} {cx - (dx - bx) / 6} {cy - (dy - by) / 6} {cx} {cy}"
    return path + "Z" * closed


def polar(radius, degrees):
    """A point at an angle clockwise from straight up."""
    return radius * math.sin(math.radians(degrees)), -radius * math.cos(math.radians(degrees))


def star(outer, inner, points=5):
    return polygon(*(polar(inner if i % 2 else outer, i * 180 / points) for i in range(2 * points)))


# Paint

def _define(template):
    name = "d" + hashlib.md5(template.encode()).hexdigest()[:6]
    _definitions[name] = template.replace("@", name)
    return f"url(#{name})"


def _stops(stops):
    return "".join(f'<stop offset="{at}" stop-color="{color}" stop-opacity="{opacity[0] if opacity else 1}"/>'
                   for at, color, *opacity in stops)


def linear(*stops, across=False):
    """A top-to-bottom gradient; each stop is (offset, colour) or (offset, colour, opacity)."""
    return _define(f'<linearGradient id="@" x2="{int(across)}" y2="{int(not across)}">{_stops(stops)}</linearGradient>')


def radial(*stops):
    return _define(f'<radialGradient id="@">{_stops(stops)}</radialGradient>')


# Fragments

def join(*parts):
    return "".join(part if isinstance(part, str) else join(*part) for part in parts if part)


def _opacity(opacity):
    return f' opacity="{opacity}"' if opacity < 1 else ""


def fill(shape, paint, opacity=1, outline=0):
    edge = f' stroke="{INK}" stroke-width="{outline}"' if outline else ""
    return f'<path d="{shape}" fill="{paint}" fill-rule="evenodd"{edge}{_opacity(opacity)}/>'


def line(shape, paint=INK, width=3, opacity=1, dash=None):
    dashes = f' stroke-dasharray="{dash}"' if dash else ""
    return f'<path d="{shape}" fill="none" stroke="{paint}" stroke-width="{width}"{dashes}{_opacity(opacity)}/>'


def tube(shape, color, width, outline=4.5):
    """A rope, rod or tail: an outlined stroke with a highlight."""
    return join(line(shape, INK, width + 2 * outline), line(shape, color, width),
                at(-width * 0.14, -width * 0.18, line(shape, WHITE, width * 0.28, 0.45)))


def at(x, y, *parts, turn=0, scale=1, opacity=1):
    sx, sy = scale if isinstance(scale, tuple) else (scale, scale)
    transform = f"translate({x} {y})" + f" rotate({turn})" * bool(turn) + f" scale({sx} {sy})" * ((sx, sy) != (1, 1))
    return f'<g transform="{transform}"{_opacity(opacity)}>{join(*parts)}</g>'


def mirrored(*parts):
    """The parts, and their reflection in the vertical axis."""
    return join(*parts, at(0, 0, *parts, scale=(-1, 1)))


def clipped(shape, *parts):
    clip = _define(f'<clipPath id="@"><path d="{shape}" clip-rule="evenodd"/></clipPath>')
    return f'<g clip-path="{clip}">{join(*parts)}</g>'


def blurred(amount, *parts):
    blur = _define('<filter id="@" x="-50%" y="-50%" width="200%" height="200%">'
                   f'<feGaussianBlur stdDeviation="{amount}"/></filter>')
    # The game's SVG renderer loses a shape's own opacity under a filter, but keeps that of its paints.
    body = re.sub(r' opacity=("[^"]+")/>', r" fill-opacity=\1 stroke-opacity=\1/>", join(*parts))
    return f'<g filter="{blur}">{body}</g>'


def solid(shape, color, *markings, outline=4.5, shade=7, rim=3):
    """The recipe: gradient, markings, lower-right crescent, upper-left rim, outline."""
    outside = f"M-2500 -2500H2500V2500H-2500Z{shape}"
    crescent, light = shade + outline / 2, rim + outline / 2
    return join(
        fill(shape, linear((0, lighter(color)), (0.5, color))),
        clipped(shape, *markings,
                shade and at(-crescent * 0.45, -crescent * 0.92, fill(outside, darker(color), 0.55)),
                rim and at(light * 0.57, light * 0.95, fill(outside, WHITE, 0.45))),
        outline and line(shape, INK, outline))


def glint(x, y, size=8, turn=-38):
    return at(x, y, fill(ellipse(0, 0, size, size / 2), WHITE, 0.85), turn=turn)


def twinkle(x, y, size, color=WHITE):
    return at(x, y, fill("M0 -10Q1.4 -1.4 10 0Q1.4 1.4 0 10Q-1.4 1.4 -10 0Q-1.4 -1.4 0 -10Z", color), scale=size / 10)


def paw(x, y, color, scale=1, turn=0):
    toes = ((-15, -5, -25), (-6, -14, -8), (6, -14, 8), (15, -5, 25))
    return at(x, y, fill(ellipse(0, 8, 13, 10), color),
              (at(tx, ty, fill(ellipse(0, 0, 5, 6.7), color), turn=angle) for tx, ty, angle in toes),
              scale=scale, turn=turn)


def save(name, width, height, *parts, slices=None, detail=None):
    """Writes assets/art/NAME.svg, with the origin in the middle. Slices are (left, top, right, bottom); a detail
    below 1 has the game rasterise a picture with nothing sharp in it at that fraction of the pixels across."""
    body = join(*parts)
    used = "".join(_definitions[key] for key in sorted(set(re.findall(r"url\(#(\w+)\)", body))))
    nine_slice = f' data-slice="{" ".join(map(str, slices))}"' if slices else ""
    nine_slice += f' data-detail="{detail}"' if detail else ""
    svg = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"{nine_slice} '
           f'viewBox="{-width / 2} {-height / 2} {width} {height}" stroke-linejoin="round" stroke-linecap="round">\n'
           f"<defs>{used}</defs>\n{body}\n</svg>\n")
    svg = re.sub(r"-?\d+\.\d{3,}(e-\d+)?|-?\de-\d+", lambda number: f"{round(float(number[0]), 2):g}", svg)
    path = ART / f"{name}.svg"
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_text(svg)
