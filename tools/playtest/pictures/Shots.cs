/*
 * Plays each chosen stage headlessly, captures it through a game window, and saves one PNG per
 * stage plus a contact sheet of them all. Run picks the stages through Named, sizes the sheet with
 * SheetFor and takes each picture with Take; with --strip it also has SaveStrip play on and record
 * later frames. One window serves every stage, and its renderer supplies the text faults reported
 * at the end. The outcome fails if a stage threw, a label was clipped or a glyph was missing.
 */
using System.Drawing;
using Ravelline.Desktop;
using SkiaSharp;

namespace Ravelline.Playtest;

/// <summary>Takes a picture of each stage through the real renderer, and puts them all on a contact sheet.</summary>
public static class Shots
{
    private const int SheetWidth = 2000;

    private static readonly SKColor Ground = new(0x1A, 0x20, 0x36);

    public static Outcome Run(Arguments arguments)
    {
        var language = arguments.Option("lang", "EN").ToUpperInvariant();
        var size = SizeOf(arguments.Option("size", "480x800"));
        var (strip, every) = (arguments.Option("strip", 0), arguments.Option("every", 1));
        if (arguments.Rest() is not [var folder, .. var names])
            throw new UsageException("Name the folder for the pictures.");
        // Stages named twice, or matched by two patterns, are shot twice.
        var stages = names.Length == 0 ? Stage.All : [.. names.SelectMany(Named)];

        using var window = new GameWindow(size);
        using var sheet = SheetFor(stages.Count, size, out var columns);
        var failed = 0;
        foreach (var stage in stages)
        {
            // A stage that throws is counted and reported, and the rest still run. If only its
            // strip fails, its picture is already on the sheet.
            try
            {
                var game = stage.Play(language, machine => machine.Device.Decoder = PictureFiles.Decode);
                using var picture = Take(window);
                picture.SavePng(Path.Combine(folder, stage.Name + ".png"));
                sheet.Add(picture, stage.Name);
                Console.WriteLine($"{stage.Name}: {window.Renderer.DrawCalls} draw calls, {window.Renderer.Triangles} triangles");
                // The strip comes last because it moves the game on; its first frame is taken
                // before any further step.
                if (strip > 0)
                    SaveStrip(game, window, size, strip, every, Path.Combine(folder, stage.Name + "-strip.png"));
            }
            catch (Exception fault)
            {
                failed++;
                Console.Error.WriteLine($"{stage.Name} failed: {fault}");
            }
        }
        sheet.Save(Path.Combine(folder, "contact-sheet.png"), columns);

        var (clipped, missing) = (window.Renderer.TextFaults.ClippedLabels, window.Renderer.TextFaults.MissingGlyphs);
        foreach (var line in clipped.Select(label => "clipped: " + label).Concat(missing.Select(glyph => "no glyph: " + glyph)))
            Console.WriteLine(line);
        return new Outcome(failed + clipped.Count + missing.Count == 0,
            new { stages = sheet.Count, clipped_labels = clipped.Count, missing_glyphs = missing.Count });
    }

    /// <summary>The stage of a name or, when the name ends in a star, all whose names begin so.</summary>
    private static List<Stage> Named(string name)
    {
        // Those of the blocks and the tours are shot only when named, but they are named like any other.
        var named = Stage.All.Concat(BlockStages.Each()).Concat(TourStages.Each()).ToList();
        // The star is cut off and the rest compared as a prefix, so a lone star matches
        // everything, blocks and tours included. An empty result falls through to the exception,
        // which lists the valid names.
        return named
            .Where(stage => name.EndsWith('*') ? stage.Name.StartsWith(name[..^1], StringComparison.Ordinal) : stage.Name == name)
            .ToList() is [_, ..] found
            ? found
            : throw new UsageException($"There is no stage {name}. There are: {string.Join(' ', named.Select(stage => stage.Name))}");
    }

    private static Size SizeOf(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            ? new Size(width, height)
            : throw new UsageException("--size is written as 480x800.");

    /// <summary>
    /// Captures between Draw and Present, so that the picture is of the frame just drawn. The
    /// caller disposes of it.
    /// </summary>
    private static SKBitmap Take(GameWindow window)
    {
        window.Draw();
        var picture = window.Renderer.Capture();
        window.Present();
        return picture;
    }

    /// <summary>A sheet on which a few pictures keep their size and many grow smaller.</summary>
    private static ContactSheet SheetFor(int pictures, Size size, out int columns)
    {
        // Aims at a sheet about one and a half times as wide as it is high. For 24 pictures of
        // 480x800, the root of 24 * 1.5 * 800 / 480 = 60 is rounded up to 8 columns, and each
        // picture shrinks to 2000 / 8 = 250 across. Up to 8 pictures get 4 columns, leaving 500
        // for each.
        columns = pictures <= 8 ? 4 : (int)Math.Ceiling(Math.Sqrt(pictures * 1.5 * size.Height / size.Width));
        var width = Math.Min(size.Width, SheetWidth / columns);
        return new ContactSheet(new SKSizeI(width, width * size.Height / size.Width), Ground);
    }

    /// <summary>
    /// Leaves the game advanced by frames * every. With every at 5 the captions read 0, 5, 10 and
    /// so on, counted from where the stage stopped.
    /// </summary>
    private static void SaveStrip(HeadlessGame game, GameWindow window, Size size, int frames, int every, string path)
    {
        using var strip = SheetFor(frames, size, out var columns);
        for (var i = 0; i < frames; i++)
        {
            using var picture = Take(window);
            strip.Add(picture, $"frame {i * every}");
            game.Frames(every);
        }
        strip.Save(path, columns);
    }
}
