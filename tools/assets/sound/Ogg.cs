/*
 * Starts oggenc, feeds it raw samples through its standard input and waits for it to write the
 * file.
 */
using System.Diagnostics;

namespace Ravelline.Assets;

/// <summary>Writes Ogg Vorbis files through oggenc.</summary>
internal static class Ogg
{
    /// <summary>
    /// Needs at least one channel, and the others must be no shorter than the first, whose length
    /// drives the loop.
    /// </summary>
    public static void Write(string path, Wave[] channels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Quality 2 is about 96 kbit/s in stereo. A fixed serial number keeps an unchanged sound's file unchanged.
        var quality = channels.Length == 1 ? "5" : "2";
        string[] arguments =
        [
            "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Wave.Rate}", $"--quality={quality}",
            "--serial=1", $"--output={path}", "-",
        ];
        var start = new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true };
        using var encoder = Process.Start(start)!;
        // Leaving this block flushes the samples and closes the pipe. The encoder reads until its
        // input ends, so waiting for it inside the block would hang.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < channels[0].Length; i++)
            {
                // Samples are interleaved, left then right, as 16-bit numbers: 0.5 becomes 16384.
                // A sample of 1.01 would be 33095, and the checked cast throws rather than
                // wrapping round to a loud click.
                foreach (var channel in channels)
                    input.Write(checked((short)Math.Round(channel[i] * short.MaxValue)));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
