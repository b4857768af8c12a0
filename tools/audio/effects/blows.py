"""Swings, blows and footwork. They sound many times a second, so they are short and dry."""

from catalogue import effect
from layers import WOOD, blast, blow, click, debris, gong, ring, rumble, smack, thump, whoosh, zap
from synth import after, decay, drive, hiss, mix, tremolo


@effect(-22)
def hit():
    """The swing, heard whether or not it lands."""
    return mix(whoosh(0.17, 450, 1900, 700), 0.3 * whoosh(0.12, 2500, 5000, 3000))


@effect(-20)
def dash():
    cloth = whoosh(0.3, 2800, 1200, peak=0.2) * tremolo(0.3, 0.7, 42, 26)
    return mix(0.5 * smack(500, 0.05), whoosh(0.32, 500, 1500, 600, 300, peak=0.22), 0.5 * cloth)


@effect(-16)
def punch():
    return blow(82, 0.17, 1000)


@effect(-15)
def combo1():
    return mix(blow(88, 0.18, 1150), 0.3 * ring(294, 0.09, WOOD))


@effect(-14.5)
def combo2():
    return mix(blow(108, 0.21, 1600), 0.35 * ring(440, 0.13, WOOD), after(0.018, 0.4 * click(3200, 0.03)))


@effect(-13.5, room=0.3)
def combo3():
    return mix(blow(132, 0.26, 2200), 0.5 * thump(58, 0.3), 0.35 * ring(587, 0.3), after(0.02, 0.5 * smack(3400, 0.12)))


@effect(-13.5, room=0.3)
def hardPunch():
    return drive(mix(blow(62, 0.34, 850), after(0.015, 0.5 * smack(1900, 0.16)), 0.25 * debris(0.16, 9)), 1.5)


@effect(-13, room=0.7)
def punchfinal():
    return mix(blow(72, 0.4, 1400), 0.3 * ring(392, 0.45), 0.4 * whoosh(0.45, 2600, 400, peak=0.1))


@effect(-12, room=1.0)
def hardpunchfinal():
    return mix(blow(52, 0.55, 950), 0.6 * blast(0.8), after(0.08, 0.25 * debris(0.5)))


@effect(-12, room=1.4)
def koSound():
    """A mask cracks."""
    return mix(blow(48, 0.6, 1300), 0.5 * debris(0.25, 18, 3600), 0.55 * gong(98, 1.8), 0.3 * zap(0.8, 700, 60))


@effect(-17, room=0.2)
def blocking():
    return drive(mix(click(4200), 0.8 * ring(930, 0.22), 0.4 * ring(1370, 0.14), 0.6 * thump(150, 0.08)), 1.6)


@effect(-15, room=0.3)
def slash():
    edge = mix(0.7 * click(5000), 0.35 * ring(2350, 0.35), 0.6 * smack(2600, 0.14), 0.5 * thump(120, 0.1))
    return mix(whoosh(0.14, 1500, 6500, 3000, octaves=0.4), after(0.04, edge))


@effect(-17)
def drop():
    dust = hiss(0.35, 500, 2600) * decay(0.35, 0.02)
    return mix(0.8 * thump(62, 0.26), smack(420, 0.15), after(0.035, 0.45 * smack(480, 0.08)), 0.2 * dust, 0.14 * debris(0.25, 10))


@effect(-14, room=0.35)
def eliteAttack():
    return mix(0.7 * whoosh(0.16, 300, 1300, 500), after(0.04, mix(blow(64, 0.32, 720), 0.3 * ring(233, 0.3), 0.2 * debris(0.22, 10))))


@effect(-12.5, room=0.7)
def bossAttack():
    slam = mix(blow(54, 0.5, 620), 0.6 * smack(1300, 0.25), 0.5 * rumble(0.8), 0.3 * ring(139, 0.6), 0.35 * debris(0.5, 26, 900))
    return mix(0.7 * whoosh(0.2, 180, 900, 300), after(0.05, drive(slam, 1.6)))


@effect(-15)
def hitSkillOskrel():
    return mix(blow(98, 0.2, 1900), 0.45 * zap(0.16, 2400, 420, 2.01))


@effect(-13, room=0.6)
def hitSkillOskrelPush():
    return mix(blow(60, 0.4, 1500), 0.5 * zap(0.4, 1900, 130, 2.01), 0.7 * whoosh(0.55, 3000, 900, 250, peak=0.15))


@effect(-15, room=0.3)
def skillHit():
    return mix(0.8 * blow(76, 0.22, 2400), 0.6 * blast(0.35, 80), 0.35 * zap(0.2, 1300, 240))


@effect(-13, room=0.9)
def explosion():
    return mix(blast(1.2, 44), after(0.12, 0.2 * debris(0.8, 34)))
