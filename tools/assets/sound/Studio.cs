/*
 * Composes the songs and makes the effects, then masters and encodes them in parallel through
 * Save. Each Save returns a table row, and the rows end up in a generated C# file that is written
 * last. If any clip fails, the exception leaves the old table as it was.
 */
namespace Ravelline.Assets;

/// <summary>Records every tune and effect into the project at <paramref name="root"/>, with a table of their lengths.</summary>
internal sealed class Studio(string root, Band band)
{
    public void RecordEverything()
    {
        Song[] songs =
        [
            MenuTune.Compose(), RunTune.Compose(), BonusRoadTune.Compose(), TempleTune.Compose(), FrenzyTune.Compose(),
            DeliverySkaTune.Compose(), DeliverySambaTune.Compose(), MysteryBoxTune.Compose(), WheelTune.Compose(),
        ];
        Effect[] effects =
        [
            .. InterfaceEffects.Make(band), .. PrizeEffects.Make(band), .. MoveEffects.Make(band), .. RideEffects.Make(band),
            .. HazardEffects.Make(), .. VoiceEffects.Make(),
        ];

        // The band is shared between threads, which works because Record builds a new synthesiser
        // for each call. The rows arrive in no fixed order.
        var tuneRows = songs.AsParallel().Select(song => Save("music", song.File, Mastering.Loop(song, band))).ToArray();
        var effectRows = effects.AsParallel().Select(effect => Save("sounds", effect.File, Mastering.Finish(effect))).ToArray();

        File.WriteAllText(Path.Combine(root, "src/content/sound/ClipLengths.cs"), $$"""
            // Written by tools/assets/remake-sound.sh.
            namespace Ravelline.Content;

            /// <summary>Each clip's length in seconds, so that the game knows it without opening the file.</summary>
            internal static class ClipLengths
            {
            {{Table("Tunes", tuneRows)}}

            {{Table("Effects", effectRows)}}
            }

            """);
        Console.WriteLine($"Recorded {songs.Length} tunes and {effects.Length} effects.");
    }

    /// <summary>Writes one clip and returns its row in the table of lengths.</summary>
    private string Save(string folder, string file, params Wave[] channels)
    {
        Ogg.Write(Path.Combine(root, "assets", folder, file + ".ogg"), channels);
        // The length comes from the samples, not from the encoded file. The invariant format keeps
        // the decimal point whatever the machine's language: 2.25 becomes 2.250f.
        return FormattableString.Invariant($"""        ["{file}"] = {channels[0].Seconds:0.000}f,""");
    }

    /// <summary>
    /// Sorting by ordinal undoes the chance order of the parallel work, so unchanged clips give an
    /// unchanged table. File names must be unique within a table, because a repeated key in this
    /// kind of initialiser silently replaces the earlier one.
    /// </summary>
    private static string Table(string name, string[] rows) => $$"""
            public static readonly Dictionary<string, float> {{name}} = new()
            {
        {{string.Join('\n', rows.Order(StringComparer.Ordinal))}}
            };
        """;
}
