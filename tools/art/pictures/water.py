"""What lies on the surface of every water: foam, drops and the net of light."""
from pen import *


def scallops(radius, count, bulge):
    points = [polar(radius, i * 360 / count) for i in range(count + 1)]
    return f"M{points[0][0]} {points[0][1]}" + "".join(f"A{bulge} {bulge} 0 0 1 {x} {y}" for x, y in points[1:]) + "Z"


def splash():
    swirl = smooth(*(polar(3 + i * 1.55, i * 45) for i in range(17)), closed=False)
    save("water/foam", 120, 120, fill(scallops(46, 11, 15), WHITE), line(swirl, "#8FD8F0", 5))
    save("water/drop", 24, 40, fill("M0 19C-4 8 -11 -1 -11 -8a11 11 0 0 1 22 0C11 -1 4 8 0 19Z", WHITE))


if __name__ == "__main__":
    splash()
