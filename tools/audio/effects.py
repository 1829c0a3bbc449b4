"""Every sound effect by its audio id. All are built to one loudness; `volume` is its place in the game's mix."""
from dataclasses import dataclass
from typing import Callable

import numpy as np

from dsp import butterworth, fade, frames, gain, in_room, layer, looped_filter, saturate, sine, swept_noise
from foley import ball, boing, call, cheer, glide, knock, pea_whistle, phrase, puff, rustle, squelch, thump, whoosh
from instruments import celesta, horn, kalimba, marimba

SILENCE = -54


@dataclass(frozen=True)
class Effect:
    audio_id: str
    volume: float
    make: Callable
    loop: bool = False


EFFECTS = []


def effect(audio_id, volume, loop=False):
    def register(make):
        EFFECTS.append(Effect(audio_id, volume, make, loop))
        return make

    return register


def render(item):
    """Returns an effect free of rumble and, unless it loops, cut off where it has died away."""
    if item.loop:
        return looped_filter(item.make(), "highpass", 50)
    sound = butterworth(np.pad(item.make(), (frames(0.002), frames(0.05))), "highpass", 50)
    last_audible = np.flatnonzero(np.abs(sound) > np.abs(sound).max() * gain(SILENCE))[-1]
    return fade(sound[:last_audible + frames(0.02)], 0.001, 0.02)


# Dogs


@effect("Walk", 0.4)
def walk():
    return layer(
        (0, 1, thump(190, 0.07, 0.5)), (0, 0.4, rustle(0.08, 1400, 4500)),
        (0.11, 0.7, thump(225, 0.06, 0.5)), (0.11, 0.3, rustle(0.07, 1700, 5000)))


@effect("Rotate", 0.4)
def rotate():
    return layer((0, 1, whoosh(0.15, 600, 1900)), (0.07, 0.5, thump(260, 0.06, 0.4)))


@effect("Ball_Pickup", 0.65)
def ball_pickup():
    return layer((0, 0.7, ball(190, 0.09)), (0.02, 1, glide(0.13, 440, 780, 880)))


@effect("Ball_Receive", 0.75)
def ball_receive():
    yip = call(0.12, (430, 620, 380), "oo ah oh", size=0.85, rasp=0.25)
    return layer((0, 1, ball(165, 0.13)), (0.06, 0.8, yip))


@effect("Ball_Aim", 0.45)
def ball_aim():
    return layer((0, 0.7, knock(700, 0.014)), (0.01, 1, glide(0.12, 520, 700)))


# The ball


@effect("Ball_Kick", 0.95)
def ball_kick():
    return layer((0, 1, ball(150, 0.16)), (0.02, 0.16, whoosh(0.22, 1800, 700)))


@effect("Ball_Goal_Kick", 1)
def ball_goal_kick():
    return in_room(layer((0, 1, ball(112, 0.3)), (0.02, 0.3, whoosh(0.45, 700, 2800, 1500))), 0.6, 0.12)


@effect("Ball_Flight", 0.3, loop=True)
def ball_flight():
    """Air round a spinning ball; the loop point lies in the lull between two turns."""
    seconds = 1.5
    spin = 0.3 + sine(seconds, 4) ** 2
    return fade(swept_noise(seconds, 800, 1050, 800) * spin, 0.012, 0.012)


@effect("Ball_Landing", 0.7)
def ball_landing():
    return layer((0, 1, ball(132, 0.14)), (0.005, 0.2, rustle(0.13, 1300, 4200)))


@effect("Ball_Net_Landing", 0.9)
def ball_net_landing():
    return layer((0, 0.7, thump(115, 0.22, 0.6)), (0, 1, rustle(0.42, 900, 4800)), (0, 0.6, whoosh(0.25, 2600, 700)))


@effect("Ball_Dribble", 0.35)
def ball_dribble():
    return ball(205, 0.1)


@effect("Ball_Second_Bounce", 0.45)
def ball_second_bounce():
    return layer((0, 1, ball(150, 0.12)), (0.005, 0.15, rustle(0.09, 1500, 4200)))


@effect("Goal_Win", 1)
def goal_win():
    """Starts with the winning kick: a run up while the ball flies, then the chord and the crowd."""
    fanfare = layer(
        (0, 0.6, phrase(marimba, "G4 C5 E5 G5", 0.09)),
        (0.38, 0.7, phrase(horn, "C4 G4 C5 E5", 0.006, held=0.55)),
        (0.38, 0.45, phrase(celesta, "C6 E6 G6 C7", 0.06)),
        (0.3, 0.6, cheer(2.0)))
    return in_room(fanfare, 1.2, 0.25)


# Sheep, bushes, the mole and mud


@effect("Sheep_Idle", 0.6)
def sheep_idle():
    return call(0.62, (290, 335, 320, 315, 275), "m eh eh eh ah", size=0.92, quaver=(10.5, 0.55), rasp=0.12)


@effect("Bush_Rustle", 0.6)
def bush_rustle():
    return layer((0, 1, rustle(0.26, 1300, 5200)), (0.16, 0.65, rustle(0.3, 1800, 6000)), (0, 0.3, thump(150, 0.12)))


@effect("Mole_Hide", 0.55)
def mole_hide():
    return layer((0, 1, glide(0.22, 900, 520, 240)), (0.08, 0.35, rustle(0.2, 350, 1700)))


@effect("Mole_Show", 0.55)
def mole_show():
    return layer((0, 0.35, rustle(0.14, 400, 1900)), (0.03, 1, glide(0.18, 260, 560, 980)), (0.15, 0.4, knock(880)))


@effect("Mole_Press", 0.75)
def mole_press():
    squeak = call(0.13, (950, 1250, 900), "ee eh", size=0.7)
    return layer((0, 1, knock(250, 0.04)), (0, 0.7, thump(125, 0.14)), (0.08, 0.3, squeak))


@effect("Mud_Walk", 0.55)
def mud_walk():
    return layer((0, 1, squelch(0.2, 300, 720, 3)), (0, 0.5, thump(140, 0.09, 0.5)))


@effect("Mud_Kick", 0.9)
def mud_kick():
    return layer((0, 1, ball(120, 0.17)), (0.01, 0.8, squelch(0.3, 380, 1300, 6)))


@effect("Mud_Stuck", 0.7)
def mud_stuck():
    return layer((0, 0.8, thump(110, 0.18)), (0, 0.9, squelch(0.34, 760, 240, 5)), (0.3, 0.6, glide(0.09, 170, 380)))


# Monkeys and geese


def hoot(hertz):
    return call(0.12, (hertz * 0.8, hertz * 1.15, hertz), "oo oh oo", size=0.8, rasp=0.08)


def screech(hertz):
    return call(0.17, (hertz * 0.75, hertz * 1.15, hertz * 0.9), "eh ah ah", size=0.68, rasp=0.2)


def honk(hertz):
    return call(0.19, (hertz * 0.7, hertz, hertz * 1.03, hertz * 0.9), "oh ah eh", size=0.75, rasp=0.18)


@effect("Monkey_Walk", 0.4)
def monkey_walk():
    return layer((0, 1, thump(280, 0.06, 0.5)), (0.09, 0.8, thump(330, 0.06, 0.5)), (0.03, 0.5, hoot(420)))


@effect("Monkey_Block", 0.55)
def monkey_block():
    return layer((0, 0.8, knock(300)), (0.04, 1, hoot(470)), (0.19, 0.85, hoot(390)))


@effect("Monkey_Collide", 0.75)
def monkey_collide():
    return layer(
        (0, 1, thump(150, 0.15)), (0.04, 0.6, hoot(440)), (0.18, 0.65, hoot(520)),
        (0.33, 0.8, screech(720)), (0.52, 0.7, screech(790)))


@effect("Goose_Walk", 0.4)
def goose_walk():
    return layer(
        (0, 1, knock(340, 0.032)), (0, 0.4, puff(0.05, 800, 2600)),
        (0.13, 0.8, knock(300, 0.028)), (0.13, 0.4, puff(0.05, 700, 2300)))


@effect("Goose_Block", 0.65)
def goose_block():
    return layer((0, 1, honk(410)), (0.22, 0.85, honk(380)))


# Bunnies and bulls


def snort(seconds):
    return whoosh(seconds, 1200, 700, 450) * (1 + 0.7 * sine(seconds, 38))


def hoof(hertz):
    return saturate(layer((0, 1, thump(hertz, 0.13)), (0.002, 0.8, knock(hertz * 4, 0.018))), 1.8)


@effect("Bunny_Move", 0.45)
def bunny_move():
    return layer((0, 1, boing(0.26, 260, 520)), (0, 0.4, thump(210, 0.06)))


@effect("Bunny_Collide", 0.75)
def bunny_collide():
    return layer(
        (0, 1, thump(175, 0.13)), (0.02, 0.7, boing(0.42, 480, 240)),
        (0.06, 0.5, call(0.18, (1000, 1450, 1100), "ee eh", size=0.65)))


@effect("Bunny_Rotate", 0.35)
def bunny_rotate():
    return layer((0, 0.7, whoosh(0.12, 1100, 2800)), (0.04, 1, glide(0.08, 620, 930)))


@effect("Bunny_Block", 0.55)
def bunny_block():
    return layer((0, 1, thump(200, 0.08)), (0.1, 0.9, thump(200, 0.08)), (0.12, 0.5, glide(0.13, 1150, 820)))


@effect("Bull_Move", 0.5)
def bull_move():
    return layer((0, 1, hoof(105)), (0.14, 0.8, hoof(122)))


@effect("Bull_Rotate", 0.45)
def bull_rotate():
    return layer((0, 0.7, hoof(115)), (0.03, 1, snort(0.24)))


@effect("Bull_Collide", 0.85)
def bull_collide():
    moo = call(0.8, (112, 150, 156, 140, 104), "m oo oh oh oo", size=1.05, rasp=0.14)
    return layer((0, 1, thump(95, 0.24)), (0, 0.4, puff(0.08, 300, 1800)), (0.07, 0.8, moo))


@effect("Bull_Block", 0.65)
def bull_block():
    grunt = call(0.28, (130, 122, 92), "m oh m", size=1.05, rasp=0.3)
    return layer((0, 0.8, hoof(100)), (0.03, 0.8, grunt), (0.2, 0.7, snort(0.22)))


# Level flow and the selection marker


@effect("Level_Intro_Transition", 0.55)
def level_intro_transition():
    return layer((0, 1, whoosh(0.5, 450, 1300, 3000)), (0.16, 0.4, phrase(kalimba, "G5 C6", 0.08)))


@effect("Level_Outro_Transition", 0.55)
def level_outro_transition():
    return layer((0, 1, whoosh(0.55, 2600, 1100, 380)), (0.4, 0.4, thump(150, 0.16, 0.5)))


@effect("Goal_Whistle", 0.55)
def goal_whistle():
    return in_room(layer((0, 0.85, pea_whistle(0.11)), (0.17, 1, pea_whistle(0.42))), 0.7, 0.15)


@effect("Selection_Move", 0.45)
def selection_move():
    return layer((0, 1, glide(0.09, 560, 840)), (0, 0.4, knock(1100, 0.01)))


@effect("Selection_Shake", 0.55)
def selection_shake():
    return layer((0, 1, knock(262, 0.035)), (0.1, 0.9, knock(208, 0.045)))


# Menus, tuned to the menu theme's key


@effect("Button_Click", 0.55)
def button_click():
    return layer((0, 1, knock(784, 0.022)), (0, 0.6, glide(0.06, 330, 520)))


@effect("Menu_Button_Click", 0.55)
def menu_button_click():
    return layer((0, 1, phrase(marimba, "C5 G5", 0.05, held=0)), (0, 0.4, knock(1046, 0.01)))


@effect("Menu_Window_Open", 0.5)
def menu_window_open():
    return layer((0, 0.5, whoosh(0.22, 600, 2400)), (0.04, 1, phrase(kalimba, "C5 E5 G5", 0.05, held=0)))


@effect("Menu_Window_Close", 0.45)
def menu_window_close():
    return layer((0, 0.5, whoosh(0.22, 2200, 550)), (0.02, 1, phrase(kalimba, "G5 E5 C5", 0.05, held=0)))


@effect("Level_Selection", 0.4)
def level_selection():
    return knock(880, 0.028)


@effect("Menu_World_Change", 0.55)
def menu_world_change():
    return layer((0, 0.7, whoosh(0.3, 500, 2000, 1200)), (0.05, 1, phrase(marimba, "G4 D5 G5", 0.06, held=0)))


@effect("Level_Change", 0.65)
def level_change():
    """Both picks a level and stamps a finished one."""
    return layer((0, 1, thump(175, 0.12)), (0, 0.3, puff(0.04, 600, 3000)), (0.02, 0.7, phrase(marimba, "E5 C6", 0.06)))


@effect("Menu_Settings_Click", 0.5)
def menu_settings_click():
    return layer((0, 1, knock(659, 0.018)), (0.045, 0.7, knock(988, 0.018)))


@effect("Settings_Category_Change", 0.45)
def settings_category_change():
    return layer((0, 0.5, whoosh(0.13, 1000, 2600)), (0.04, 1, phrase(marimba, "D5 A5", 0.045, held=0)))


@effect("Menu_Settings_Change", 0.4)
def menu_settings_change():
    return knock(587, 0.026)
