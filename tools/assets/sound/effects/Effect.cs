namespace Ravelline.Assets;

/// <summary>A sound effect before mastering. Its level is that of its loudest moment, in dBFS.</summary>
internal sealed record Effect(string File, double Level, Wave Wave, bool Loops = false)
{
    /// <summary>For what goes on all the time, under the music.</summary>
    public const double Background = -27;

    /// <summary>For what is heard several times a second.</summary>
    public const double Faint = -23;

    /// <summary>For what is heard every few seconds.</summary>
    public const double Soft = -19;

    public const double Plain = -16;

    /// <summary>For crashes and fanfares.</summary>
    public const double Loud = -14;
}
