using System.Text.RegularExpressions;

namespace Ravelline.Game;

/// <summary>Fetches the players' pictures.</summary>
public static partial class Avatars
{
    private const int MostBytes = 128 * 1024;
    private const int MostPixels = 128;
    private const float PollSeconds = 0.1f;

    /// <summary>A routine that puts the picture at a link on an image. On any failure the image keeps what it shows.</summary>
    public static IEnumerable<Wait> Load(string url, Image target)
    {
        if (!IsInAvatarFolder(url))
            yield break;
        var request = WebRequest.Get(url, MostBytes);
        while (!request.IsDone)
            yield return Wait.Seconds(PollSeconds);
        if (request.Succeeded && target.IsAlive && Host.Current.Device.DecodePicture(request.Bytes) is { } picture)
            target.Picture = picture.LowerLeft(MostPixels);
    }

    /// <summary>Links are posted by other players, who must not be able to send the game anywhere else.</summary>
    private static bool IsInAvatarFolder(string url) =>
        url.StartsWith(Modules.linkAvatarNull, StringComparison.Ordinal)
        && FileName().IsMatch(url.AsSpan(Modules.linkAvatarNull.Length));

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,32}\.jpg\z")]
    private static partial Regex FileName();
}
