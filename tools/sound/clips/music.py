"""The game's tune: 48 bars in D at an easy swing. Calm, tune, tune again, open sea, night, homecoming, calm."""
from collections import defaultdict

from instruments import bass, drum, flute, marimba, music_box, pad, shaker, wood, zither
from studio import clip
from waves import chance, lay, mix

BEAT = 60 / 84
BARS = 48
SWING = 0.06

# The bass's root and second note, then the zither's four strings.
CHORDS = {
    "D": "D2 A2 D3 A3 D4 F#4",
    "Bm": "B2 F#2 F#3 A3 D4 F#4",
    "G": "G2 D2 G3 B3 D4 F#4",
    "A": "A2 E2 E3 A3 C#4 E4",
    "Asus": "A2 E2 E3 A3 D4 E4",
    "F#m": "F#2 C#3 F#3 A3 C#4 E4",
    "Em": "E2 B2 E3 B3 D4 G4",
}

# A note lasts a beat unless a length follows it, and "-" is a rest.
CALL = "F#5 A5:.5 B5:.5 A5:1.5 F#5:.5 | E5:.5 F#5:.5 D5 B4:2 | D5 E5:.5 F#5:.5 B5 A5:.5 F#5:.5 | E5:3 - |"
TUNE = CALL + "F#5 A5:.5 B5:.5 D6:1.5 B5:.5 | A5:.5 B5:.5 A5 F#5:2 | E5 F#5:.5 A5:.5 B5 F#5 | E5:3 -"
TUNE_HOME = CALL + "F#5 A5:.5 B5:.5 D6:1.5 E6:.5 | D6:.5 B5:.5 A5 B5:2 | A5 F#5:.5 A5:.5 E5:1.5 D5:.5 | D5:3 -"
ANSWERS = "-:4 | -:2.5 D5:.5 F#5:.5 A5:.5 | -:4 | - A4:.5 B4:.5 E5:.5 A5:.5 E5 | -:4 | -:2.5 F#5:.5 E5:.5 D5:.5 |" \
          "-:4 | - A4:.5 B4:.5 D5:.5 F#5:.5 A5"
UNDER_TUNE = "A4:4 | F#4:2 D4:2 | B4:4 | A4:3 - | A4:2 F#4:2 | D5:4 | A4:2 B4 A4 | F#4:3 -"
OPEN_SEA = "B5:2.5 A5:.5 B5:.5 D6:.5 | E6:1.5 B5:.5 A5:2 | A5:1.5 F#5:.5 E5 F#5:.5 A5:.5 | F#5:3 - |" \
           "E5:1.5 F#5:.5 B5:2 | A5:1.5 F#5:.5 E5:2 | D5 E5:.5 F#5:.5 A5 B5 | A5:3 -"
NIGHT = "F#5 B5 D6:2 | - B5:.5 A5:.5 F#5:2 | F#5 A5 E6 D6 | E6:.5 B5:.5 A5:3 |" \
        "F#5 B5 D6 F#6 | E6:.5 D6:.5 B5:3 | B5 F#5 E5:2 | E5 A5 B5 -"
RIPPLES = "-:2 A5:.5 B5:.5 D6 | B5:3 - | -:2 F#5:.5 A5:.5 B5 | E5:3 -"
AFTERGLOW = "B5 A5:.5 F#5:.5 D5:2 | - E5:.5 F#5:.5 A5:2 | F#5 E5:.5 D5:.5 B4:2 | A4:2 E5:2"

TUNE_CHORDS = "D Bm G Asus D F#m Em A"
HOME_CHORDS = "D Bm G Asus D G Asus D"

# Chords, how busy the accompaniment is (0 to 2), and the melodies over it as (instrument, notes, level).
FORM = [
    ("D G Bm Asus", 0, [(music_box, RIPPLES, 0.6)]),
    (TUNE_CHORDS, 1, [(marimba, TUNE, 1)]),
    (HOME_CHORDS, 2, [(zither, TUNE_HOME, 2.1), (marimba, ANSWERS, 0.5)]),
    ("G A F#m Bm Em F#m G Asus", 2, [(flute, OPEN_SEA, 1)]),
    ("Bm G D Asus Bm G Em A", 0, [(music_box, NIGHT, 0.9)]),
    (HOME_CHORDS, 2, [(marimba, TUNE_HOME, 1), (flute, UNDER_TUNE, 0.6), (music_box, TUNE_HOME, 0.25)]),
    ("G F#m Em Asus", 1, [(zither, AFTERGLOW, 1.7)]),
]

# (beat, string) for each degree of bustle.
PICKING = [
    [(0, 0), (0.5, 1), (1, 2), (2, 3), (3, 1)],
    [(0, 0), (0.5, 1), (1, 2), (1.5, 3), (2.5, 1), (3, 2)],
    [(0, 0), (0.5, 2), (1, 1), (1.04, 2), (1.08, 3), (2, 0), (2.5, 2), (3, 1), (3.04, 3), (3.5, 2)],
]

# Each player's level, and place from left (0) to right (1).
DESK = {
    marimba: (0.62, 0.58), zither: (0.24, 0.36), flute: (0.3, 0.55), music_box: (0.4, 0.66), bass: (0.3, 0.5),
    pad: (0.06, 0.5), shaker: (0.13, 0.75), wood: (0.11, 0.25), drum: (0.22, 0.5),
}


class Take:
    def __init__(self):
        self.tracks = defaultdict(list)

    def play(self, instrument, beat, level, *note):
        """A little off the grid and never twice as hard, as hands would."""
        swung = beat + (SWING if beat % 1 == 0.5 else 0)
        lay(self.tracks[instrument], swung * BEAT + chance.uniform(0, 0.008), instrument(*note),
            level * chance.uniform(0.85, 1))

    def melody(self, beat, instrument, notes, level):
        for word in notes.replace("|", " ").split():
            note, _, length = word.partition(":")
            beats = float(length or 1)
            if note != "-":
                held = [beats * BEAT + 0.08] if instrument is flute else []
                self.play(instrument, beat, level * (0.85 if beat % 1 else 1), note, *held)
                if instrument is marimba and beats >= 2:
                    self.roll(beat, note, beats, level)
            beat += beats

    def roll(self, beat, note, beats, level):
        for stroke in range(1, int(3 * (beats - 1)) + 1):
            self.play(marimba, beat + stroke / 3, level * 0.4 * 0.85 ** stroke, note)

    def accompany(self, beat, chord, bustle):
        root, other, *strings = CHORDS[chord].split()
        for offset, string in PICKING[bustle]:
            self.play(zither, beat + offset, 0.7 if offset else 0.95, strings[string])
        for note in strings[1:]:
            self.play(pad, beat, 0.8 if bustle else 1.3, note, 5.5 * BEAT)
        walk = [(0, root, 2.4), (2.5, other, 1.4)] if bustle else [(0, root, 3.9)]
        for offset, note, beats in walk:
            self.play(bass, beat + offset, 0.75 if offset else 1, note, beats * BEAT)
        for half in range(8 if bustle else 0):
            self.play(shaker, beat + half / 2, (1 if half % 2 else 0.5) * (0.4 + 0.3 * bustle))
        if bustle == 2:
            for offset, instrument, pitch in (0, drum, 73), (1, wood, 880), (2.5, drum, 110), (3, wood, 740):
                self.play(instrument, beat + offset, 1, pitch)

    def side(self, share):
        return mix(*((0, track, DESK[player][0] * share(DESK[player][1]) ** 0.5)
                     for player, track in self.tracks.items()))


@clip(-12, room=0.4, loop=BARS * 4 * BEAT)
def music():
    take = Take()
    beat = 0
    for chords, bustle, melodies in FORM:
        for melody in melodies:
            take.melody(beat, *melody)
        for chord in chords.split():
            take.accompany(beat, chord, bustle)
            beat += 4
    assert beat == 4 * BARS
    return take.side(lambda place: 1 - place), take.side(lambda place: place)
