"""The shared colours, as (red, green, blue, alpha) in 0..1."""


def rgb(code, alpha=1.0):
    return (*(int(code[i:i + 2], 16) / 255 for i in (1, 3, 5)), alpha)


def grey(level, alpha=1.0):
    return (level, level, level, alpha)


def faded(colour, alpha):
    return (*colour[:3], colour[3] * alpha)


def mix(first, second, ratio):
    return tuple(a + (b - a) * ratio for a, b in zip(first, second))


INK = rgb("#3B2A2E")
WHITE = grey(1)
CREAM = rgb("#FFF6E3")
PINK = rgb("#FF8394")
RED = rgb("#F0483E")
ORANGE = rgb("#FF8A2B")
YELLOW = rgb("#FFC82E")
GREEN = rgb("#55B948")
BLUE = rgb("#3B8CF0")
PURPLE = rgb("#A45CE6")
SHADOW = rgb("#10281E", 0.26)

# Shades are multiplied with what lies under them.
WARM_SHADE = rgb("#E6CFCF")
COOL_SHADE = rgb("#CBD3E8")
GREY_SHADE = grey(0.82)
