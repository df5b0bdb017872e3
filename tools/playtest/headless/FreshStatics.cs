/*
 * Takes a picture of the static state in the assembly that holds Modules, and writes it back
 * before each HeadlessGame launch. The first Restore walks from the static fields into the objects
 * they hold: Remember takes fields, RememberContents takes objects, and each calls the other. Both
 * only add actions to Restorers, which each Restore then runs in the order they were added.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ravelline.Playtest;

/// <summary>The game keeps its state in static fields. This puts them back as a new process would find them.</summary>
internal static class FreshStatics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Rules = typeof(Modules).Assembly;
    private static readonly List<Action> Restorers = [];

    /// <summary>
    /// The first call, which must come before any game has run, takes the picture that the later ones go back to.
    /// </summary>
    public static void Restore()
    {
        if (Restorers.Count == 0)
        {
            var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
            foreach (var type in Rules.GetTypes().Where(IsWrittenByHand))
                Remember(owner: null, type.GetFields(Declared | BindingFlags.Static), seen);
        }
        Restorers.ForEach(restore => restore());
    }

    private static bool IsWrittenByHand(Type type) =>
        !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<');

    private static void Remember(object? owner, FieldInfo[] fields, HashSet<object> seen)
    {
        foreach (var field in fields.Where(field => !field.IsLiteral))
        {
            var value = field.GetValue(owner);
            // A readonly field cannot be assigned again, but the object in it can still change, so
            // its contents are remembered all the same.
            if (!field.IsInitOnly)
                Restorers.Add(() => field.SetValue(owner, value));
            RememberContents(value, seen);
        }
    }

    private static void RememberContents(object? value, HashSet<object> seen)
    {
        // Each object is entered once, compared by reference, which also ends the walk where
        // objects point back at each other.
        if (value is null || value.GetType().IsValueType || !seen.Add(value))
            return;
        switch (value)
        {
            // Arrays must come before the lists: they are ILists too, but their Add throws. The
            // copy goes back into the same array, so whoever holds it sees the old elements.
            case Array array:
                var elements = (Array)array.Clone();
                Restorers.Add(() => elements.CopyTo(array, 0));
                break;
            case IList { IsReadOnly: false } list:
                var items = list.Cast<object?>().ToList();
                // Must run before the refill, or the old items would land behind those the game
                // has added.
                Restorers.Add(list.Clear);
                Restorers.Add(() => items.ForEach(item => list.Add(item)));
                break;
            case IDictionary { IsReadOnly: false } table:
                var entries = table.Keys.Cast<object>().Select(key => (Key: key, Value: table[key])).ToList();
                Restorers.Add(table.Clear);
                Restorers.Add(() => entries.ForEach(entry => table[entry.Key] = entry.Value));
                break;
            case not IEnumerable when value.GetType().Assembly == Rules:
                Remember(value, value.GetType().GetFields(Declared | BindingFlags.Instance), seen);
                break;
        }
        if (value is IList members)
        {
            foreach (var member in members)
                RememberContents(member, seen);
        }
    }
}
