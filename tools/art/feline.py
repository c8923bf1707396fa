"""The parts of a cat. The head is centred on the origin, about 150 wide; the shoulders end at y = 126."""
from dataclasses import dataclass

from anatomy import *

MUZZLE = "#FFF4DC"
NAVY = "#2F3F7E"
SCARLET = "#F2664F"

TUFTED = "M0 -52C38 -52 62 -32 67 -2L78 8L69 14L76 26L64 29C52 50 28 56 0 56C-28 56 -52 50 -64 29L-76 26L-69 14" \
         "L-78 8L-67 -2C-62 -32 -38 -52 0 -52Z"
ROUND = "M0 -50C44 -50 70 -20 71 14C72 46 36 56 0 56C-36 56 -72 46 -71 14C-70 -20 -44 -50 0 -50Z"
POINTED = "M0 -50C36 -50 58 -30 62 0L73 18L60 22C48 44 22 55 0 55C-22 55 -48 44 -60 22L-73 18L-62 0" \
          "C-58 -30 -36 -50 0 -50Z"
SHAGGY = "M0 -52C40 -52 62 -32 68 -6L82 4L73 11L84 26L70 29L74 46L56 45L52 60L34 56L24 68L10 62L0 72L-10 62L-24 68" \
         "L-34 56L-52 60L-56 45L-74 46L-70 29L-84 26L-73 11L-82 4L-68 -6C-62 -32 -40 -52 0 -52Z"
JOWLY = "M0 -50C40 -50 60 -30 65 -6C92 26 72 62 0 62C-72 62 -92 26 -65 -6C-60 -30 -40 -50 0 -50Z"
WEDGE = "M0 -50C40 -50 66 -28 66 2C64 30 26 58 0 58C-26 58 -64 30 -66 2C-66 -28 -40 -50 0 -50Z"
FLUFFY = scalloped((-40, -42), (40, -42), (66, -12), (76, 14), (66, 40), (40, 54), (0, 58), (-40, 54), (-66, 40),
                   (-76, 14), (-66, -12), bulge=0.85)
SHOULDERS = "M-72 116C-70 68 -48 42 0 42C48 42 70 68 72 116Q72 126 62 126H-62Q-72 126 -72 116Z"


@dataclass(frozen=True)
class Cat:
    """Face, hat, clothes and prop are fragments; markings are clipped to the head."""
    fur: str
    shape: str
    ears: str
    markings: str
    face: str
    hat: str = ""
    clothes: str = ""
    prop: str = ""

    def head(self):
        return join(self.ears, solid(self.shape, self.fur, self.markings, mirrored(blush(45, 26, 11)), shade=5),
                    self.face, self.hat)

    def bust(self):
        return join(self.clothes, self.head(), self.prop)


def ear(fur, droop=8, size=1):
    """The left ear."""
    shape = "M-62 -14C-72 -40 -72 -66 -64 -80Q-60 -84 -54 -81C-38 -73 -24 -60 -16 -44Z"
    return at(0, 0, solid(shape, fur, fill("M-57 -28Q-63 -50 -59 -68Q-42 -58 -32 -42Z", "#FF9FA6"), shade=3),
              turn=-droop, scale=size)


def ears(fur, droop=8, size=1, right=None):
    return join(ear(fur, droop, size), at(0, 0, ear(right or fur, droop, size), scale=(-1, 1)))


def forepaw(x, y, fur, turn=0):
    return at(x, y, solid(ellipse(0, 0, 19, 14), fur, shade=3), line("M-6 4V12M6 4V12"), turn=turn)


# Fur

def muzzle(color=MUZZLE):
    return dots(color, (0, 40, 40, 26))


def blaze(color="#FFFBF4"):
    return fill("M0 -8C6 12 16 14 32 22C44 32 36 60 0 62C-36 60 -44 32 -32 22C-16 14 -6 12 0 -8Z", color)


def tabby(color):
    return join(mirrored(fill("M84 -14L50 -6L84 0ZM84 6L56 10L84 18Z", color)),
                fill("M-6 -54L0 -12L6 -54ZM-23 -54L-13 -20L-10 -54ZM23 -54L13 -20L10 -54Z", color))


# Faces

def open_eye(x, iris, size=1, pupil=10.2):
    return at(x, 4, fill(ellipse(0, 0, 13, 15), iris, outline=3.5), dots(PUPIL, (0, -1.5, pupil, 11.6)),
              dots(WHITE, (-3.6, -5.6, 4.8), (4.2, 5, 2.2)), scale=size)


def open_eyes(iris, size=1, pupil=10.2):
    return open_eye(-29, iris, size, pupil) + open_eye(29, iris, size, pupil)


def lidded_eyes(iris, fur, slant=2):
    """A positive slant is weary, a negative one fierce."""
    return open_eyes(iris) + mirrored(fill(f"M13 -14H45V{slant}L13 {-slant}Z", fur),
                                      line(f"M14 {-slant}L45 {slant}", INK, 4.5))


def happy_eyes():
    return mirrored(line("M17 8Q29 -9 41 8", INK, 5))


def closed_eyes():
    return mirrored(line("M17 2Q29 15 41 2l5 -3", INK, 4.5))


def wink(iris, color=INK):
    return open_eye(-29, iris) + line("M41 -3L20 6L41 12", color, 5)


def nose(color="#F2708A"):
    return fill("M-6.5 17Q0 14 6.5 17Q5 24 0 25Q-5 24 -6.5 17Z", color, outline=2.6)


def smile():
    return line("M-14 30Q-6 39 0 26Q6 39 14 30", INK, 3.4) + nose()


def laugh(size=1):
    shape = "M-12 1Q0 2 0 -4Q0 2 12 1C11 22 -11 22 -12 1Z"
    return at(0, 31, fill(shape, MOUTH), clipped(shape, dots(TONGUE, (0, 16, 9, 8))), line(shape), scale=size) + smile()


def smirk():
    return join(fill("M-14 30Q4 36 20 25Q18 46 2 45Q-10 44 -14 30Z", MOUTH, outline=3),
                fill("M8 33L13 40L16 29Z", WHITE), dots(TONGUE, (1, 41, 6, 3)), line("M0 25V32"), nose())


def blep():
    return fill("M-6 32V40a6 6 0 0 0 12 0V32L0 28Z", TONGUE, outline=2.8) + smile()


def gasp():
    return join(line("M0 25V32"), dots(MOUTH, (0, 40, 7, 8.5), outline=3), dots(TONGUE, (0, 44, 4, 3)), nose())


def whiskers(color=INK):
    return mirrored(line("M54 20L88 13M55 29L87 33", color, 2.6))


# Clothes

def shirt(color, *details):
    return solid(SHOULDERS, color, *details, dots(INK, (0, 52, 58, 16), opacity=0.2))


def bow_tie(color=SCARLET):
    return at(0, 66, mirrored(trinket("M0 0L22 -9Q28 3 22 14Z", color)), dots(color, (0, 2, 6.5), outline=3.5))


def neckerchief(color):
    return join(mirrored(trinket("M0 76Q22 82 20 104Q2 98 0 76Z", color)),
                trinket("M-48 50Q0 66 48 50Q40 76 0 80Q-40 76 -48 50Z", color), dots(color, (0, 79, 7), outline=3.5))


def dungarees(color):
    return join(mirrored(fill("M22 50H36L34 96H20Z", color, outline=3)), fill(box(0, 112, 76, 48, 8), color, outline=3),
                dots(GOLD, (27, 95, 4.5), (-27, 95, 4.5), outline=2.5))
