/*
 * Collects pictures by walking the objects reachable from some scene nodes. In starts a search
 * with an empty set, Visit descends through children and lists, and VisitFields follows what a
 * node's behaviours refer to, which leads back into Visit. The set ends cycles and also holds the
 * result, from which the pictures are picked at the end.
 */
using System.Collections;
using System.Reflection;

namespace Ravelline.Desktop;

/// <summary>Finds the pictures that a tree may come to show: its own, hidden or not, and those of its templates.</summary>
internal sealed class PictureSearch
{
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public static List<Picture> In(IEnumerable<SceneObject> roots)
    {
        var search = new PictureSearch();
        foreach (var root in roots)
            search.Visit(root);
        return [.. search.seen.OfType<Picture>()];
    }

    private void Visit(object? value)
    {
        // Null fails the pattern, and so does a list of value types, since only sequences of
        // references convert to IEnumerable<object>.
        if (value is not (Picture or SceneObject or IEnumerable<object>) || !seen.Add(value))
            return;
        if (value is SceneObject node)
        {
            foreach (var behaviour in node.Behaviours)
                VisitFields(behaviour);
            foreach (var child in node.Children)
                Visit(child);
        }
        else if (value is IList list)
        {
            foreach (var entry in list)
                Visit(entry);
        }
    }

    private void VisitFields(Behaviour behaviour)
    {
        Visit((behaviour as Image)?.Picture);
        foreach (var field in behaviour.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (!field.FieldType.IsValueType)
                Visit(field.GetValue(behaviour));
        }
    }
}
