namespace Ravelline.Content;

/// <summary>The music, all of it seamless loops. The scores are in tools/assets/sound/tunes.</summary>
public static class Music
{
    /// <summary>The main page, the shops and the results.</summary>
    public static readonly SoundClip Menu = Clip("menu");

    /// <summary>An ordinary run.</summary>
    public static readonly SoundClip Run = Clip("run");

    /// <summary>The road among the stars.</summary>
    public static readonly SoundClip BonusRoad = Clip("bonus_road");

    /// <summary>The temple.</summary>
    public static readonly SoundClip Temple = Clip("temple");

    /// <summary>The double-diamond frenzy.</summary>
    public static readonly SoundClip Frenzy = Clip("frenzy");

    /// <summary>One of the two tunes for carrying the delivery bag.</summary>
    public static readonly SoundClip DeliverySka = Clip("delivery_ska");

    /// <summary>The other tune for carrying the delivery bag.</summary>
    public static readonly SoundClip DeliverySamba = Clip("delivery_samba");

    /// <summary>The mystery box, the scratch card and the high-score page.</summary>
    public static readonly SoundClip MysteryBox = Clip("mystery_box");

    /// <summary>The prize wheel.</summary>
    public static readonly SoundClip Wheel = Clip("wheel");

    private static SoundClip Clip(string file) => new(file, $"music/{file}.ogg", ClipLengths.Tunes[file]);
}
