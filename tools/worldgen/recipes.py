"""The slots of worlds 5-7: what each level is made of, how long its shortest solution should be, what it teaches.

A slot with "keep" names a hand-made level that stays as it is. "touch" lists the kinds every kept draft's shortest
solution must touch; "teach" asks that every shortest solution touches the slot's first touch kind.
"""

S, G, P, C = "Shiba", "Golden", "Pug", "Collie"


def slot(name, size, dogs, enemies, length, note, touch=(), teach=False, panel=None, **more):
    return {"name": name, "size": size, "dogs": dogs, "enemies": enemies, "length": length, "note": note,
            "touch": list(touch), "teach": teach, "panel": panel, **more}


FROG, MOLE = "EnemyFrog", "EnemyButton"
WBULL, MIRROR = "EnemyBullMove", "EnemyMonkeyMirror"
KITTY, BLACK = "EnemyKitty", "EnemyBlackKitty"
SHEEP, CONE, BULL, MUD, BUSH, SLIP, TURTLE, BUNNY, MONKEY = (
    "EnemySheep", "EnemyCone", "EnemyBull", "EnemyInstantStop", "EnemyBallBannedGrass", "EnemySlippery",
    "EnemyBallTeleport", "EnemyBunny", "EnemyMonkeyFollow")

MARSH = [
    slot("Lilypad", (6, 3), [S], [FROG], 5, "A frog snaps up a lob that flies over it, even into the goal; the pug's back lob gets past.", [FROG], True, "Tutorial_Frog"),
    slot("Croak", (6, 3), [S, G], [FROG, CONE], 6, "The golden's ground ball rolls where the shiba's lob would be caught.", [FROG]),
    slot("Reedbed", (7, 3), [P, S], [FROG, FROG, SHEEP], 7, "The pug lobs backwards, and a frog lets a back lob pass.", [FROG]),
    slot("Boardwalk", (7, 4), [G, C], [FROG, MUD], 8, "Mud stops the ground ball short of the frog; the collie takes it from there.", [FROG]),
    slot("Cattails", (7, 4), [S, G], [FROG, FROG, BUSH], 8, "Two frogs and a bush leave one clean lane to the goal.", [FROG]),
    slot("Burrow", (6, 3), [G], [MOLE], 5, "The mole stands in the lane with its holes beside it: lob over it, and roll on from beyond.", [MOLE], True, "Tutorial_Mole"),
    slot("Molehill", (6, 3), [S, G], [MOLE, CONE], 7, "A ball that stops on an empty hole is the mole's.", [MOLE]),
    slot("Peatbank", (7, 3), [G, P], [MOLE, FROG], 8, "The mole and the frog guard the same row; pick who passes.", [MOLE, FROG]),
    slot("ThereAndBack", None, None, None, 13, "", keep=True),
    slot("Bogstep", (7, 4), [G, S], [MOLE, SHEEP, SLIP], 9, "A slide over the slippery reeds lands the dog beside the mole's hole.", [MOLE]),
    slot("Mirewater", (7, 4), [S, P], [FROG, TURTLE], 9, "The turtle sends the ball past the frog that would have caught it.", [FROG]),
    slot("Sinkhole", (7, 4), [G, C], [MOLE, BUNNY], 10, "The bunny hops at every kick, and the mole at every hole left.", [MOLE]),
    slot("Duckweed", (7, 4), [S, G], [FROG, MONKEY, CONE], 10, "The monkey copies one dog while the frog watches the lob lane.", [FROG]),
    slot("Marshlight", (8, 4), [G, S, P], [MOLE, FROG, BULL], 11, "The bull, the mole and the frog each shut one way; find the fourth.", [MOLE, FROG]),
    slot("Willowbend", (8, 4), [S, G, P], [FROG, MOLE, SHEEP], 12, "Everything the marsh taught, in one long move.", [FROG, MOLE]),
    # bonus
    slot("Frogspawn", (7, 4), [S, P, G], [FROG, FROG, SHEEP], 13, "Three breeds, two frogs: only the back lob and the ground ball get through.", [FROG], bonus=True),
    slot("Quagmire", (7, 4), [G, C], [MOLE, MUD, FROG], 13, "Mud, a mole and a frog in a tight bog.", [MOLE, FROG], bonus=True),
    slot("Bulrush", (8, 4), [S, G], [FROG, BUSH, CONE, MOLE], 13, "A long way round the bush and the frog.", [FROG], bonus=True),
    slot("Wetland", (8, 4), [G, P], [MOLE, TURTLE, SHEEP], 14, "The turtle and the mole move the ball for you, if you let them.", [MOLE], bonus=True),
    slot("Swampsong", (7, 4), [G, C], [FROG, MOLE, MONKEY], 14, "The marsh's last word: every dog and every trick.", [FROG, MOLE], bonus=True),
]

MOUNTAINS = [
    slot("Trailhead", (6, 3), [G], [WBULL], 5, "The walking bull paces the lane a step for each dog's step; lob over it to the golden.", [WBULL], True, "Tutorial_WalkingBull"),
    slot("Goatpath", (6, 3), [S, G], [WBULL, CONE], 6, "Time the pass for when the bull has walked on.", [WBULL]),
    slot("Scree", (7, 3), [S, G], [WBULL, FROG], 7, "The bull paces while the frog sits; both shape the lane.", [WBULL]),
    slot("Ridgeline", (7, 4), [G, P], [WBULL, SHEEP, MUD], 8, "The bull's round and the mud decide where the ball can rest.", [WBULL]),
    slot("Cairn", (7, 4), [S, C], [WBULL, WBULL], 8, "Two walking bulls, one gap.", [WBULL]),
    slot("Echo", (6, 3), [G], [MIRROR], 5, "The mirror monkey steps the other way from the dog it watches; lob over it first.", [MIRROR], True, "Tutorial_MirrorMonkey"),
    slot("Overhang", (6, 3), [G, S], [MIRROR, CONE], 7, "Walk one dog to move the monkey out of the other's lane.", [MIRROR]),
    slot("Switchback", None, None, None, 13, "", keep=True),
    slot("Crevasse", (7, 4), [S, G], [WBULL, SLIP, SHEEP], 9, "A slide carries the dog past the walking bull's round.", [WBULL]),
    slot("Snowline", (7, 4), [G, P], [MIRROR, SLIP, SHEEP], 9, "A slide moves the dog without moving the monkey.", [MIRROR]),
    slot("Summit", (7, 4), [S, G], [WBULL, MOLE], 10, "The mole's holes and the bull's round share a corner.", [WBULL]),
    slot("Avalanche", (7, 4), [G, C], [MIRROR, BUNNY, CONE], 10, "The bunny hops at kicks, the monkey at steps.", [MIRROR]),
    slot("Eyrie", (8, 4), [S, G], [WBULL, FROG, BUSH], 11, "A long walk round the bull's beat.", [WBULL]),
    slot("Glacier", (8, 4), [G, S], [MIRROR, MONKEY, SHEEP], 11, "One monkey copies, the other mirrors.", [MIRROR]),
    slot("Peak", (8, 4), [S, P], [WBULL, MIRROR, CONE], 12, "Everything the mountains taught, in one long move.", [WBULL, MIRROR]),
    slot("Pinnacle", (7, 4), [S, G], [WBULL, WBULL, SHEEP], 13, "Two bulls on their rounds and a sheep in the pass.", [WBULL], bonus=True, min=7),
    slot("Foothold", (7, 4), [G, C], [MIRROR, MUD, FROG], 13, "The mirror monkey in a muddy corner.", [MIRROR], bonus=True),
    slot("Outcrop", (7, 4), [S, G], [WBULL, MIRROR, BUSH], 13, "Bull, monkey and bush close the short ways.", [WBULL, MIRROR], bonus=True),
    slot("Thinair", (7, 4), [G, P], [MIRROR, TURTLE, WBULL], 14, "The turtle jumps the ball past the bull's beat.", [MIRROR], bonus=True),
    slot("Skyward", (7, 4), [G, C], [WBULL, MOLE, MIRROR], 14, "The mountains' last word.", [WBULL, MIRROR], bonus=True),
]

TOWN = [
    slot("Alleycat", (6, 3), [G], [KITTY], 5, "The kitty walks toward where the ball last came to rest; lob over it to the golden.", [KITTY], True, "Tutorial_Kitty"),
    slot("Rooftop", (6, 3), [S, G], [KITTY, CONE], 6, "Every kick lengthens the kitty's beat; kick where it cannot follow.", [KITTY]),
    slot("Lamppost", (7, 3), [S, G], [KITTY, FROG], 7, "The kitty patrols and the frog waits.", [KITTY]),
    slot("Cobbles", (7, 4), [G, P], [KITTY, SHEEP, MUD], 8, "Mud holds the ball where the kitty's beat will not reach.", [KITTY]),
    slot("Doorstep", (7, 4), [S, C], [KITTY, BULL], 8, "A kitty and a bull share the square.", [KITTY]),
    slot("Midnight", (6, 3), [G], [BLACK], 5, "The black kitty skips over a dog on its beat; lob over it, then walk round it.", [BLACK], True, "Tutorial_BlackKitty"),
    slot("Chimney", (6, 3), [G, S], [BLACK, CONE], 7, "Standing in its beat does not stop the black kitty.", [BLACK]),
    slot("NightShift", None, None, None, 16, "", keep=True),
    slot("Gutter", (7, 4), [S, G], [BLACK, KITTY], 9, "Two kitties, two beats.", [BLACK, KITTY]),
    slot("Marketday", (7, 4), [G, P], [KITTY, WBULL, SHEEP], 9, "A bull on its round through the market, a kitty on its beat.", [KITTY]),
    slot("Backstreet", (7, 4), [S, G], [BLACK, MIRROR], 10, "The mirror monkey and the black kitty.", [BLACK]),
    slot("Clocktower", (7, 4), [G, C], [KITTY, MOLE, BUSH], 10, "The mole's holes under the kitty's beat.", [KITTY]),
    slot("Fountain", (7, 4), [S, P], [BLACK, TURTLE, SLIP], 11, "The turtle, the slippery square and the black kitty.", [BLACK]),
    slot("Plaza", (7, 4), [G, S], [KITTY, BUNNY, MONKEY], 11, "A bunny, a monkey and a kitty in the plaza.", [KITTY]),
    slot("Homestretch", (7, 4), [S, G], [KITTY, BLACK, FROG], 12, "Everything the town taught, in one long move.", [KITTY, BLACK]),
    slot("Nightowl", (7, 4), [S, G], [BLACK, KITTY, CONE], 13, "Two kitties on the prowl, three dogs.", [BLACK], bonus=True, min=7),
    slot("Rainspout", (7, 4), [G, S], [KITTY, MUD, WBULL, CONE], 13, "The kitty and the walking bull in the rain.", [KITTY], bonus=True, min=7),
    slot("Tramline", (7, 4), [S, G], [BLACK, BUSH, CONE], 13, "The black kitty's beat runs past a bush and a cone.", [BLACK], bonus=True, min=7),
    slot("Bellfry", (8, 4), [G, P], [KITTY, TURTLE, MOLE], 14, "The mole and the turtle under the kitty's beat.", [KITTY], bonus=True),
    slot("Moonrise", (7, 4), [G, C], [BLACK, FROG, MONKEY], 14, "The town's last word.", [BLACK], bonus=True, min=7),
]

WORLDS = {"Marsh": MARSH, "Mountains": MOUNTAINS, "Town": TOWN}
