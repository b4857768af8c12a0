"""Reads a score. The notation is described in README.md."""

import re
from dataclasses import dataclass, field

from synth import key, pitch_class

BAR = 16
DRUMS = {
    "kick": 36, "rim": 37, "snare": 38, "clap": 39, "floor": 41, "hat": 42, "low": 45, "open": 46, "mid": 47, "crash": 49, "high": 50,
    "ride": 51, "china": 52, "tambourine": 54, "bongo": 60, "slap": 62, "conga": 63, "tumba": 64, "shaker": 70, "triangle": 81,
}
STROKES = {"X": 118, "x": 96, "o": 64}
VELOCITIES = {"!": 116, "?": 72, "": 96}
NOTE = re.compile(r"(?P<pitch>[^:!?']+)(?::(?P<length>\d+))?(?P<accent>[!?]?)(?P<short>'?)")
CHORD = re.compile(r"(?P<root>[A-G][#b]?)(?P<minor>m?)")


@dataclass
class Voice:
    program: int
    level: float
    pan: float = 0
    room: float = 0.3
    low: int = 48
    drums: bool = False
    notes: list = field(default_factory=list)


@dataclass
class Score:
    """Notes are (start, length, key, velocity), with times in sixteenths."""

    tempo: float = 120
    steps: int = 0
    voices: dict = field(default_factory=dict)

    @property
    def step_seconds(self):
        return 15 / self.tempo


def read(path):
    score, phrases, sections = Score(), {}, {}
    for (word, *names), body, *rest in statements(path):
        if word == "tempo":
            score.tempo = float(body)
        elif word == "voice":
            score.voices[names[0]] = read_voice(body)
        elif word in ("notes", "beat"):
            phrases[names[0]] = read_notes(" ".join([body, *rest]), names[0]) if word == "notes" else read_beat(rest, names[0])
        elif word == "section":
            sections[names[0]] = (body.split(), [line.split() for line in rest])
        elif word == "order":
            for name in body.split():
                add_section(score, *sections[name], phrases)
        else:
            raise ValueError(f"{path.name}: unknown statement {word}")
    return score


def statements(path):
    """Each is [words before the colon, text after it, indented lines...]."""
    found = []
    for text in path.read_text().splitlines():
        if text.startswith(" "):
            found[-1].append(text.strip())
        elif text and not text.startswith("#"):
            head, body = text.split(":", 1)
            found.append([head.split(), body.strip()])
    return found


def read_voice(text):
    settings = dict(pair.split("=") for pair in text.split())
    numbers = {name: float(settings[name]) for name in ("level", "pan", "room") if name in settings}
    program = int(settings.get("kit") or settings["program"])
    return Voice(program, low=key(settings.get("low", "C3")), drums="kit" in settings, **numbers)


def read_notes(text, name):
    notes, step, length = [], 0, 4
    for token in text.split():
        if token == "|":
            if step % BAR:
                raise ValueError(f"{name}: a bar line falls on sixteenth {step}")
            continue
        note = NOTE.fullmatch(token)
        length = int(note["length"] or length)
        if note["pitch"] != "-":
            notes.append((step, length * (0.5 if note["short"] else 0.96), note["pitch"], VELOCITIES[note["accent"]]))
        step += length
    return step, notes


def read_beat(lines, name):
    """A row shorter than the longest repeats under it."""
    rows = {drum: "".join(bars) for drum, *bars in map(str.split, lines)}
    steps = max(map(len, rows.values()))
    if any(steps % len(row) for row in rows.values()):
        raise ValueError(f"{name}: its rows do not fit one another")
    strokes = ((step, drum, row[step % len(row)]) for drum, row in rows.items() for step in range(steps))
    return steps, [(step, 1, drum, STROKES[stroke]) for step, drum, stroke in strokes if stroke != "."]


def add_section(score, bars, parts, phrases):
    steps = BAR * len(bars)
    for voice_name, *words in parts:
        voice = score.voices[voice_name]
        shift = int(words.pop()) if words[-1][0] in "+-" else 0
        run = [phrases[name] for name, _, times in (word.partition("*") for word in words) for _ in range(int(times or 1))]
        total = sum(length for length, _ in run)
        if steps % total:
            raise ValueError(f"{voice_name} {words}: {total} sixteenths do not fill {steps}")
        start = 0
        for length, notes in run * (steps // total):
            for step, held, pitch, velocity in notes:
                chords = bars[(start + step) // BAR].split(",")
                chord = chords[(start + step) % BAR * len(chords) // BAR]
                voice.notes += [(score.steps + start + step, held, k + shift, velocity) for k in keys(pitch, chord, voice.low)]
            start += length
    score.steps += steps


def keys(pitch, chord, low):
    if pitch in DRUMS:
        return [DRUMS[pitch]]
    parsed = CHORD.fullmatch(chord)
    root = low + (pitch_class(parsed["root"]) - low) % 12
    third = 3 if parsed["minor"] else 4
    if pitch == "*":
        # Every note within one octave of the voice's floor, so that chords move by the shortest steps.
        return [low + (root + interval - low) % 12 for interval in (0, third, 7)]
    degrees = {"1": 0, "b2": 1, "2": 2, "3": third, "4": 5, "5": 7, "7": 10, "8": 12, "9": 14, "10": 12 + third, "12": 19}
    return [root + degrees[name] if name in degrees else key(name) for name in pitch.split("+")]
