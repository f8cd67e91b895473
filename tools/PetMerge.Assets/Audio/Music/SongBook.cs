/*
 * Holds the five songs as data and offers them as sound clips. Each plan method picks a band, a
 * tempo and a key, parses its chord and tune text into four Sections, and hands them to Form,
 * which lays them out as six parts that share one verse object. With 4, 8, 8, 8, 8 and 4 bars,
 * every song runs 40 bars. Parsing happens while a plan is being built, so a bar that doesn't add
 * up throws FormatException when the songs are enumerated, before SongRenderer sees the plan.
 */
using PetMerge.Assets.Audio.Instruments;

namespace PetMerge.Assets.Audio.Music;

/// <summary>The game's five background tracks. Each is a little song in a major key: a four-bar intro, a verse
/// heard three times (the second and third with a bell doubling the tune), a contrasting bridge, and a
/// four-bar ending that closes on a IV–V–I cadence and fades on the final chord.</summary>
public static class SongBook
{
    /// <summary>
    /// Passes each clip a function instead of finished samples, so this method renders nothing
    /// itself. The function captures its own plan, instruments included. Select is lazy: going
    /// through the result a second time builds new plans and new clips.
    /// </summary>
    public static IEnumerable<SoundClip> All() =>
        Plans().Select(plan => new SoundClip(plan.Name, ClipLevel.Music, () => SongRenderer.Render(plan)));

    /// <summary>
    /// An iterator, so a plan is built only when the caller reaches it, and a FormatException in
    /// one song keeps the later ones from being produced. The order here is the order of the clips.
    /// </summary>
    public static IEnumerable<SongPlan> Plans()
    {
        // Transpose and Swing stay at 0, so this song sounds as written, in C and with even
        // eighths. At 116 beats a minute a bar lasts 2.07 seconds and the 40 bars about 82.8. The
        // verse's seventh bar, "F G", becomes two chords of eight sixteenths, starting at 96 and
        // 104 in the section.
        yield return SunnyMeadow();
        // The only song with swing: at 100 beats a minute a beat is 0.6 seconds, and 0.3 moves its
        // off-beat eighth from 0.3 to 0.39 seconds while the beats themselves stay put. Transpose
        // 5 makes a written C5 (MIDI 72) sound as F5 (77).
        yield return PawsInThePark();
        // Transpose -5 drops the whole tune five semitones, but chord voicings are chosen after
        // transposing, so they stay near their centre: the comp's C, 60, 64, 67, becomes 59, 62,
        // 67, not 55, 59, 62. The F#5 in the bridge is the third of the D7 beneath it, so change
        // the tune and the chord together.
        yield return PicnicParade();
        // The slowest tempo over the same 40 bars makes this the longest song, about 104 seconds
        // before the tail. Its bass is one note per chord, roughly 2.5 seconds each. It also
        // replaces the plan's default reverb size and wet level, 0.5 and 0.22, with larger values.
        yield return CloudNap();
        // Transpose -2 takes the root of C below zero, and ChordSymbol.Bass wraps it back into
        // range: -2 becomes pitch class 10 and MIDI note 46. The March drums add a quiet snare on
        // the last sixteenth of a bar. At 128 beats a minute this is the shortest song, 75 seconds
        // before the tail.
        yield return LittleBand();
    }

    /// <summary>The standard form: intro, verse, verse, bridge, verse, ending.</summary>
    private static FormPart[] Form(Section intro, Section verse, Section bridge, Section ending) =>
    [
        new(intro, Layers.Comp | Layers.Bass | Layers.Hats | Layers.Pad),
        new(verse, Layers.Lead | Layers.Band),
        new(verse, Layers.Lead | Layers.Counter | Layers.Band),
        new(bridge, Layers.Lead | Layers.Pad | Layers.Band),
        new(verse, Layers.Lead | Layers.Counter | Layers.Pad | Layers.Band),
        new(ending, Layers.Lead | Layers.Pad | Layers.Band | Layers.Ending),
    ];

    /// <summary>Bouncy and bright, C major: an ocarina over off-beat ukulele.</summary>
    private static SongPlan SunnyMeadow() => new()
    {
        Name = "Bgm01",
        Tempo = 116,
        Lead = new SoftLead(),
        Counter = new FmBell(3.5, 1.2, 0.5),
        Comp = new PluckString(0.45),
        CompStyle = CompStyle.Offbeat,
        BassStyle = BassStyle.RootFifth,
        DrumStyle = DrumStyle.Pop,
        Form = Form(
            new Section("C | Am | F | G"),
            new Section("C | G | Am | F | C | G | F G | C",
                "E5:4 G5:4 G5:2 A5:2 G5:4 | F5:4 D5:4 D5:8 | C5:4 E5:4 A5:2 G5:2 E5:4 | F5:6 E5:2 D5:8 | "
                + "E5:4 G5:4 C6:4 B5:2 A5:2 | G5:4 D5:4 B4:8 | A5:4 F5:4 D5:2 E5:2 F5:2 D5:2 | C5:12 r:4"),
            new Section("F | G | Em | Am | F | G | Dm | G7",
                "A4:2 C5:2 F5:4 F5:2 E5:2 F5:4 | G5:4 D5:4 r:4 B4:2 D5:2 | E5:2 G5:2 B5:4 A5:2 G5:2 E5:4 | A5:8 G5:4 E5:4 | "
                + "F5:2 A5:2 C6:4 A5:4 F5:4 | G5:2 B5:2 D6:4 B5:4 G5:4 | F5:4 E5:2 D5:2 A5:4 F5:4 | G5:6 F5:2 D5:4 B4:4"),
            new Section("F | G | C | C",
                "C6:4 A5:4 F5:4 A5:4 | G5:4 F5:2 E5:2 D5:8 | C5:16 | r:16")),
    };

    /// <summary>A lazy shuffle in F major: a soft electric piano over a marimba arpeggio and a walking bass.</summary>
    private static SongPlan PawsInThePark() => new()
    {
        Name = "Bgm02",
        Tempo = 100,
        Transpose = 5,
        Swing = 0.3,
        Lead = new FmBell(1.0, 1.6, 1.2, damped: true),
        Counter = new FmBell(3.5, 1.0, 0.6),
        Comp = new Marimba(0.35),
        CompStyle = CompStyle.Arpeggio,
        BassStyle = BassStyle.Walk,
        DrumStyle = DrumStyle.Shuffle,
        LeadLevel = 0.65,
        CompLevel = 0.2,
        Form = Form(
            new Section("C | Am | Dm | G"),
            new Section("C | Am | Dm | G | C | Am | Dm G | C",
                "G4:2 C5:2 E5:2 G5:6 E5:4 | A5:4 G5:2 E5:2 C5:8 | D5:2 F5:2 A5:2 F5:6 D5:4 | G5:4 F5:2 D5:2 B4:8 | "
                + "G4:2 C5:2 E5:2 G5:6 C6:4 | B5:2 A5:2 G5:4 E5:8 | F5:4 A5:4 G5:2 F5:2 D5:4 | C5:12 r:4"),
            new Section("Am | Em | F | C | Dm | Em | F | G",
                "E5:4 A5:4 C6:6 B5:2 | B5:4 G5:4 E5:8 | F5:4 A5:4 C6:4 A5:4 | G5:8 E5:8 | "
                + "F5:4 E5:2 D5:2 A5:6 F5:2 | G5:4 E5:2 B4:2 E5:8 | A5:4 G5:2 F5:2 C5:4 F5:4 | G5:4 A5:2 B5:2 D6:8"),
            new Section("Dm | G | C | C",
                "F5:4 A5:4 G5:4 F5:4 | E5:4 D5:4 B4:4 D5:4 | C5:16 | r:16")),
    };

    /// <summary>Perky pop in G major: a marimba tune over a strummed string and a pad.</summary>
    private static SongPlan PicnicParade() => new()
    {
        Name = "Bgm03",
        Tempo = 124,
        Transpose = -5,
        Lead = new Marimba(0.5),
        Counter = new FmBell(3.5, 1.4, 0.45),
        Comp = new PluckString(0.35),
        CompStyle = CompStyle.Strum,
        BassStyle = BassStyle.RootFifth,
        DrumStyle = DrumStyle.Pop,
        LeadLevel = 0.6,
        CompLevel = 0.5,
        Form = Form(
            new Section("C | F | C | G"),
            new Section("C | F | C | G | C | F | G | C",
                "C5:2 C5:2 E5:2 G5:2 A5:4 G5:4 | F5:2 F5:2 A5:2 C6:2 A5:4 F5:4 | E5:2 E5:2 G5:2 E5:2 C5:4 E5:4 | D5:4 B4:2 D5:2 G5:8 | "
                + "C5:2 C5:2 E5:2 G5:2 C6:4 B5:2 A5:2 | A5:2 A5:2 C6:2 A5:2 F5:4 A5:4 | G5:4 F5:2 E5:2 D5:4 B4:4 | C5:8 r:8"),
            new Section("Am | F | C | G | Am | F | D7 | G",
                "E5:6 D5:2 C5:4 A4:4 | F5:6 E5:2 D5:4 C5:4 | E5:4 G5:4 C6:8 | B5:4 A5:4 G5:8 | "
                + "A5:6 G5:2 E5:4 C5:4 | F5:4 A5:4 C6:4 A5:4 | F#5:4 A5:4 D6:4 C6:4 | B5:8 G5:4 r:4"),
            new Section("F | G | C | C",
                "A5:2 A5:2 C6:4 A5:2 G5:2 F5:4 | G5:4 D5:4 B4:4 D5:4 | C5:16 | r:16")),
    };

    /// <summary>A slow, dreamy lullaby in D major: a breathy flute over a harp arpeggio and a warm pad.</summary>
    private static SongPlan CloudNap() => new()
    {
        Name = "Bgm04",
        Tempo = 92,
        Transpose = 2,
        Lead = new SoftLead(0.6, 0.006),
        Counter = new FmBell(3.5, 0.8, 0.8),
        Comp = new PluckString(0.3, 0.997),
        CompStyle = CompStyle.Arpeggio,
        BassStyle = BassStyle.Held,
        DrumStyle = DrumStyle.Gentle,
        CompLevel = 0.55,
        ReverbSize = 0.7,
        ReverbWet = 0.3,
        Form = Form(
            new Section("C | Em | F | C"),
            new Section("C | Em | F | C | Am | Dm | G | C",
                "E5:8 D5:4 C5:4 | G5:8 E5:4 B4:4 | A4:4 C5:4 F5:6 E5:2 | E5:8 C5:8 | "
                + "C5:4 E5:4 A5:6 G5:2 | F5:4 E5:4 D5:8 | B4:4 D5:4 G5:4 F5:4 | E5:16"),
            new Section("F | G | Em | Am | Dm | Em | F | G",
                "A5:6 G5:2 F5:8 | G5:6 F5:2 D5:8 | E5:4 G5:4 B5:8 | A5:4 G5:4 E5:8 | "
                + "F5:4 A5:4 D6:6 C6:2 | B5:4 G5:4 E5:8 | F5:4 A5:4 C6:4 A5:4 | G5:8 D5:8"),
            new Section("F | G | C | C",
                "A5:8 F5:8 | G5:4 F5:4 D5:8 | C5:16 | r:16")),
    };

    /// <summary>A cheerful little march in B-flat major: a soft chiptune lead, oom-pah bass and stabs.</summary>
    private static SongPlan LittleBand() => new()
    {
        Name = "Bgm05",
        Tempo = 128,
        Transpose = -2,
        Lead = new PulseLead(),
        Counter = new FmBell(3.5, 1.4, 0.4),
        Comp = new PluckString(0.5),
        CompStyle = CompStyle.Stabs,
        BassStyle = BassStyle.Bounce,
        DrumStyle = DrumStyle.March,
        LeadLevel = 0.75,
        CompLevel = 0.5,
        Form = Form(
            new Section("C | G7 | C | F"),
            new Section("C | G7 | C | F | C | Am | Dm G7 | C",
                "G4:2 C5:2 C5:2 C5:2 E5:4 C5:4 | D5:2 D5:2 D5:2 E5:2 F5:4 D5:4 | E5:2 E5:2 E5:2 F5:2 G5:4 E5:4 | A5:4 G5:4 F5:4 C5:4 | "
                + "G5:2 G5:2 E5:2 G5:2 C6:4 G5:4 | A5:2 G5:2 E5:2 C5:2 A4:4 C5:4 | D5:4 F5:4 B4:4 D5:4 | C5:4 G4:4 C5:8"),
            new Section("F | C | G | C | F | C | D7 | G",
                "A5:4 A5:4 C6:4 A5:4 | G5:4 E5:4 C5:8 | B4:4 D5:4 G5:4 F5:4 | E5:8 r:8 | "
                + "F5:2 G5:2 A5:4 C6:4 A5:4 | G5:2 F5:2 E5:4 G5:4 E5:4 | F#5:4 A5:4 C6:4 A5:4 | G5:4 A5:2 G5:2 F5:4 D5:4"),
            new Section("F | G7 | C | C",
                "C6:4 A5:4 F5:4 A5:4 | G5:4 F5:4 D5:4 B4:4 | C5:16 | r:16")),
    };
}
