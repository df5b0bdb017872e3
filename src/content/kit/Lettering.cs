namespace Ravelline.Content;

/// <summary>Chunky block capitals and digits, centred on the origin and read from −z, as the runner sees them.</summary>
public static class Lettering
{
    private const float Weight = 1.5f;
    private const float GridHeight = 6 + Weight;
    private const float Gap = 0.7f;

    // Strokes on a grid 4 wide and 6 high. Each pair of digits is an x and a y; a comma lifts the pen.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "00 04 16 36 44 40,02 42",
        ['B'] = "03 33 42 41 30 00 06 36 45 44 33",
        ['C'] = "45 36 16 05 01 10 30 41",
        ['D'] = "00 06 26 44 42 20 00",
        ['E'] = "46 06 00 40,03 33",
        ['F'] = "46 06 00,03 33",
        ['G'] = "46 16 05 01 10 40 43 23",
        ['H'] = "00 06,40 46,03 43",
        ['I'] = "00 20,06 26,10 16",
        ['J'] = "26 46 41 30 10 01",
        ['K'] = "00 06,03 23 45 46,23 41 40",
        ['L'] = "06 00 40",
        ['M'] = "00 06 16 33 56 66 60",
        ['N'] = "00 06 16 40 50 56",
        ['O'] = "10 01 05 16 36 45 41 30 10",
        ['P'] = "00 06 36 45 43 32 02",
        ['Q'] = "10 01 05 16 36 45 41 30 10,32 50",
        ['R'] = "00 06 36 45 44 33 03,23 41 40",
        ['S'] = "46 16 05 04 13 33 42 41 30 00",
        ['T'] = "06 46,26 20",
        ['U'] = "06 01 10 30 41 46",
        ['V'] = "06 04 20 30 54 56",
        ['W'] = "06 00 10 33 50 60 66",
        ['X'] = "06 05 41 40,46 45 01 00",
        ['Y'] = "06 05 23 45 46,23 20",
        ['Z'] = "06 46 45 01 00 40",
        ['0'] = "10 01 05 16 36 45 41 30 10",
        ['1'] = "05 16 26 20",
        ['2'] = "05 16 36 45 44 01 00 40",
        ['3'] = "06 36 45 44 33 23,33 42 41 30 00",
        ['4'] = "06 02 42,46 40",
        ['5'] = "46 06 03 33 42 41 30 00",
        ['6'] = "36 16 05 01 10 30 41 42 33 03",
        ['7'] = "06 46 45 21 20",
        ['8'] = "13 04 05 16 36 45 44 33 13,13 02 01 10 30 41 42 33",
        ['9'] = "10 30 41 45 36 16 05 04 13 43",
        ['×'] = "01 34,04 31",
        ['?'] = "05 16 36 45 44 23 22,20",
        ['!'] = "06 02,00",
        ['+'] = "03 43,21 25",
        ['-'] = "03 33",
        ['.'] = "00",
    };

    /// <summary>A line of text. With no depth it is only a face, which costs a fifth as much: use that on signs.</summary>
    public static Shape Text(string text, float height, float depth = 0, float bevel = 0)
    {
        var scale = height / GridHeight;
        var letters = new List<Shape>();
        float pen = 0;
        foreach (var character in text.ToUpperInvariant())
        {
            if (character == ' ')
            {
                pen += 3;
                continue;
            }
            var strokes = Strokes[character].Split(',').Select(Points).ToArray();
            var bars = strokes.SelectMany(Bars).Select(bar =>
                depth > 0 ? Shape.Extrusion(bar, depth / scale, bevel / scale) : Shape.Plate(bar));
            letters.Add(Shape.Of(bars).At(pen + Weight / 2, -3, 0));
            pen += strokes.Max(stroke => stroke.Max(point => point.X)) + Weight + Gap;
        }
        return Shape.Of(letters).At((Gap - pen) / 2, 0, 0).Scaled(scale);
    }

    private static Vector2[] Points(string stroke) =>
        [.. stroke.Split(' ').Select(pair => new Vector2(pair[0] - '0', pair[1] - '0'))];

    // A stroke that meets itself is drawn as two overlapping halves, since an outline may not cross itself.
    private static IEnumerable<Vector2[]> Bars(Vector2[] stroke)
    {
        if (stroke.Length < 6)
            return [Ribbon(stroke)];
        var middle = stroke.Length / 2;
        Vector2[] second = stroke[0] == stroke[^1] ? [.. stroke[(middle - 1)..], stroke[1]] : stroke[(middle - 1)..];
        return [Ribbon(stroke[..(middle + 1)], squareEnd: false, squareStart: stroke[0] != stroke[^1]),
            Ribbon(second, squareStart: false, squareEnd: stroke[0] != stroke[^1])];
    }

    private static Vector2[] Ribbon(Vector2[] line, bool squareStart = true, bool squareEnd = true)
    {
        if (line.Length == 1)
            line = [line[0], line[0] + new Vector2(0, 0.01f)];
        var normals = line.Zip(line.Skip(1), Outline.RightOf).ToArray();
        var outline = new Vector2[line.Length * 2];
        for (var i = 0; i < line.Length; i++)
        {
            Vector2 before = normals[Math.Max(i - 1, 0)], after = normals[Math.Min(i, normals.Length - 1)];

            // Upright and level ends reach out to the letter's edge; slanted ones would stick out past it.
            var reach = before.X * before.Y != 0 ? 0.15f : Weight / 2;
            var overhang = i == 0 && squareStart ? -reach : i == line.Length - 1 && squareEnd ? reach : 0;
            var centre = line[i] + new Vector2(-before.Y, before.X) * overhang;
            var side = Outline.Mitre(before, after) * Weight / 2;
            outline[i] = centre + side;
            outline[^(i + 1)] = centre - side;
        }
        return outline;
    }
}
