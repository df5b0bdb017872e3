namespace Ravelline.Assets;

/// <summary>The General MIDI programs that we use.</summary>
internal enum Instrument
{
    Piano = 1,
    ElectricPiano = 4,
    Clavinet = 7,
    Celesta = 8,
    Glockenspiel = 9,
    Vibraphone = 11,
    Marimba = 12,
    Xylophone = 13,
    Organ = 17,
    NylonGuitar = 24,
    CleanGuitar = 27,
    UprightBass = 32,
    FingerBass = 33,
    SynthBass = 38,
    Pizzicato = 45,
    Harp = 46,
    Timpani = 47,
    Strings = 48,
    Choir = 52,
    Trumpet = 56,
    Tuba = 58,
    Brass = 61,
    AltoSax = 65,
    Clarinet = 71,
    Flute = 73,
    PanFlute = 75,
    SquareLead = 80,
    SawLead = 81,
    WarmPad = 89,
    PolySynth = 90,
    Kalimba = 108,
    SteelDrum = 114,

    /// <summary>Not a program: the percussion channel, whose keys are the <see cref="Drum"/>s.</summary>
    DrumKit = 128,
}

/// <summary>The keys of the General MIDI drum kit that we use.</summary>
internal enum Drum
{
    Kick = 36,
    Rim = 37,
    Snare = 38,
    Clap = 39,
    FloorTom = 41,
    Hat = 42,
    LowTom = 45,
    OpenHat = 46,
    HighTom = 48,
    Crash = 49,
    Ride = 51,
    Tambourine = 54,
    HighConga = 63,
    LowConga = 64,
    Agogo = 67,
    Shaker = 70,
    WoodBlock = 76,
    Triangle = 81,
}
