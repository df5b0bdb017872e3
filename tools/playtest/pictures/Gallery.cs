/*
 * Turns names given on the command line into models and draws each from one or more sides onto a
 * contact sheet. Run looks every name up by reflection through Evaluate, and ModelsIn converts
 * whatever comes back into named scene objects. The window's renderer then portrays each model
 * once per view, and the sheet is saved with its triangle counts in the captions. A name that
 * leads to nothing drawable ends the run before any picture is made.
 */
using System.Collections;
using System.ComponentModel;
using System.Drawing;
using System.Reflection;
using Ravelline.Desktop;
using SkiaSharp;

namespace Ravelline.Playtest;

/// <summary>Lays models out on a sheet, each from several sides, for whoever is shaping them.</summary>
public static class Gallery
{
    private const int SheetWidth = 1900;

    /// <summary>How far the model is turned and then tipped toward the viewer. The player sees most things from −z.</summary>
    private static readonly (float Turn, float Tip)[] Sides = [(32, 20), (212, 14), (90, 0), (0, 8), (180, 0), (0, 90)];

    public static Outcome Run(Arguments arguments)
    {
        var (cell, views) = (arguments.Option("cell", 0), arguments.Option("views", 0));
        // The pattern asks for two words or more; words still holds the path at index 0, hence the
        // slice from 1 below.
        if (arguments.Rest() is not [var path, _, ..] words)
            throw new UsageException("Name the picture to write, and at least one model.");

        // Has to exist before the names are evaluated: a lineup such as Lineups.Riders steps
        // Engine.Current while it builds its models.
        _ = new Engine(new Machine().NewHost(), seed: 1, _ => []);
        var models = words[1..].SelectMany(name => ModelsIn(Evaluate(name), name)).ToList();
        // Without --views, 4 models get 6 sides each, 8 get 3 and 9 get 2. A larger request is cut
        // to the length of Sides, which keeps the slice below in range.
        views = Math.Min(Sides.Length, views > 0 ? views : models.Count <= 4 ? 6 : models.Count <= 8 ? 3 : 2);
        cell = cell > 0 ? cell : models.Count <= 8 ? 300 : 220;

        using var window = new GameWindow(new Size(240, 400));
        using var sheet = new ContactSheet(new SKSizeI(cell, cell), new SKColor(0x6E, 0x86, 0xA6));
        foreach (var (name, model) in models)
        {
            var caption = $"{name}: {TrianglesIn(model)} triangles";
            foreach (var (turn, tip) in Sides[..views])
            {
                // Portrayed at twice the cell size; the sheet's smooth resize then halves it,
                // which softens the edges.
                using var picture = window.Renderer.Portray(model, Turn.By(-tip, 0, 0) * Turn.By(0, turn, 0), cell * 2);
                sheet.Add(picture, caption);
                // Only a model's first view carries the caption.
                caption = "";
            }
        }
        var columns = Math.Max(1, SheetWidth / cell);
        // Rounds the columns down to a multiple of views, so that no model's views are split
        // between rows. With cells of 300 there is room for 6 columns; 4 views make that 6 / 4 * 4
        // = 4. When a single model is wider than the sheet, its views simply wrap.
        sheet.Save(path, columns < views ? columns : columns / views * views);
        return new Outcome(
            models.Count > 0, new { models = models.Count, triangles = models.Sum(each => TrianglesIn(each.Model)) });
    }

    /// <summary>
    /// Hidden children are left out with all below them, but the model itself counts even when
    /// hidden, as the riders of Lineups are.
    /// </summary>
    private static int TrianglesIn(SceneObject model) =>
        model.Behaviours.OfType<MeshView>().Sum(view => view.Mesh.TriangleCount)
        + model.Children.Where(child => child.IsShown).Sum(TrianglesIn);

    /// <summary>
    /// The value of a static field, property or method of the scene data, whose arguments may be numbers or names of an enum.
    /// </summary>
    private static object? Evaluate(string name)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // "Type.Member(2, Name)" becomes "Type.Member", "2" and "Name"; a name without brackets
        // leaves no arguments.
        var words = name.Split(['(', ',', ')'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var given = words[1..];
        var members = words[0].Split('.') is [var type, var member]
            ? typeof(Shape).Assembly.GetTypes().Append(typeof(Lineups)).Where(each => each.Name == type)
                .SelectMany(each => each.GetMember(member, Static))
            : [];
        foreach (var found in members)
        {
            if (found is FieldInfo field)
                return field.GetValue(null);
            if (found is PropertyInfo property)
                return property.GetValue(null);
            // Takes the first overload that has room for the given arguments and whose remaining
            // parameters are all optional; Type.Missing below stands in for their defaults.
            if (found is MethodInfo method && method.GetParameters() is var wanted
                && given.Length <= wanted.Length && wanted[given.Length..].All(parameter => parameter.IsOptional))
            {
                return method.Invoke(null, [.. wanted.Select((parameter, i) => i < given.Length
                    ? TypeDescriptor.GetConverter(parameter.ParameterType).ConvertFromInvariantString(given[i])
                    : Type.Missing)]);
            }
        }
        throw new UsageException($"The scene data has no {name}.");
    }

    /// <summary>
    /// Shapes, icons and lists recurse until a scene object, mesh or design is reached. List items
    /// gain their index, as in name[0], and null ends in the exception.
    /// </summary>
    private static IEnumerable<(string Name, SceneObject Model)> ModelsIn(object? value, string name) => value switch
    {
        SceneObject model => [(name, model)],
        Mesh mesh => [(name, new SceneObject().With(new MeshView(mesh)))],
        Design design => [(name, design.Model())],
        Shape shape => ModelsIn(shape.ToMesh(), name),
        ModelPicture icon => ModelsIn(icon.Mesh, name),
        IEnumerable list and not string => list.Cast<object>().SelectMany((item, i) => ModelsIn(item, $"{name}[{i}]")),
        _ => throw new UsageException($"{name} is not a shape, a mesh, a design, a scene object or a list of them."),
    };
}
