/*
 * Holds white artwork for the interface: two glows drawn in code and icons loaded by name. The
 * rays are 12 wedges turned by 30 degrees each; a wedge is 26 wide at distance 100, about 15
 * degrees, so gaps as wide as the rays stay between them. Icon goes through a cache, so repeated
 * requests for a name share one picture.
 */
using System.Collections.Concurrent;

namespace Ravelline.Content;

/// <summary>Flat pictures that many pages share.</summary>
public static class Drawings
{
    /// <summary>White rays that fade out from a glow in the middle.</summary>
    public static readonly Picture Rays = new DrawnPicture($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
          <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="100">
            <stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <radialGradient id="glow">
            <stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          {string.Concat(Enumerable.Range(0, 12).Select(ray =>
              $"""<path d="M0 0L-13-100H13Z" fill="url(#fade)" transform="rotate({ray * 30})"/>"""))}
          <circle r="45" fill="url(#glow)"/>
        </svg>
        """);

    /// <summary>A soft white spot.</summary>
    public static readonly Picture Glow = new DrawnPicture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
          <radialGradient id="glow">
            <stop offset="0" stop-color="#fff"/>
            <stop offset=".45" stop-color="#fff" stop-opacity=".45"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle r="50" fill="url(#glow)"/>
        </svg>
        """);

    /// <summary>
    /// Keys are case-sensitive and entries are never removed. Two threads asking for a new name at
    /// once may both create a picture, but only one is stored and returned to both.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Picture> Icons = [];

    /// <summary>One of the plain white icons under assets/icons.</summary>
    public static Picture Icon(string name) => Icons.GetOrAdd(name, _ => new FilePicture($"icons/{name}.svg"));
}
