using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ravelline.Platform;

/// <summary>Something that copies of an object share, such as a material or a clip, instead of each getting its own.</summary>
public interface IShared;

/// <summary>Marks a behaviour's field as working state that a copy starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Copies a tree of objects. Collections are copied, and so is whatever else can lead to an object or a behaviour (records,
/// delegates and their closures), with references into the tree redirected. Everything else is shared.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, bool> NeedsCopying = [];
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, bool Dropped)[]> FieldsToVisit = [];
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Behaviour> behaviours = [];

    /// <summary>One for each thread, so that its tables are not made anew for every spark and banner of a run.</summary>
    [field: ThreadStatic]
    public static Copier Shared => field ??= new Copier();

    public SceneObject CopyTree(SceneObject original)
    {
        try
        {
            var copy = CopyStructure(original);
            foreach (var behaviour in behaviours)
                RedirectFields(behaviour);
            return copy;
        }
        finally
        {
            copies.Clear();
            behaviours.Clear();
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(Behaviour) ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    /// <summary>Whether a value declared as this type may have to be copied or redirected.</summary>
    private static bool Matters(Type type) => NeedsCopying.GetOrAdd(type, static type =>
        type.IsArray || IsCollection(type) || MayLeadToScene(type, []));

    private static bool IsCollection(Type type) =>
        type.Namespace == "System.Collections.Generic" && type.IsAssignableTo(typeof(IEnumerable));

    private static bool MayLeadToScene(Type type, HashSet<Type> seen)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type.IsAssignableTo(typeof(IShared)))
            return false;
        if (type == typeof(SceneObject) || type == typeof(object) || type.IsInterface
            || type.IsAssignableTo(typeof(Behaviour)) || type.IsAssignableTo(typeof(Delegate)))
            return true;
        if (!seen.Add(type))
            return false;
        if (type.IsArray)
            return MayLeadToScene(type.GetElementType()!, seen);

        // What a class of the runtime holds in its private fields is none of our business; its type arguments are.
        return type.Assembly == typeof(object).Assembly && !type.IsValueType
            ? type.GenericTypeArguments.Any(argument => MayLeadToScene(argument, seen))
            : FieldsOf(type).Any(field => MayLeadToScene(field.FieldType, seen));
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = original.Blank();
        copies[original] = copy;
        foreach (var behaviour in original.Behaviours)
        {
            behaviours.Add(copy.Add(behaviour.Blank()));
            copies[behaviour] = behaviours[^1];
        }
        foreach (var child in original.Children)
            CopyStructure(child).SetParent(copy);
        return copy;
    }

    private void RedirectFields(object owner)
    {
        var fields = FieldsToVisit.GetOrAdd(owner.GetType(), static type =>
        [
            .. from field in FieldsOf(type)
               let dropped = field.IsDefined(typeof(NotCopiedAttribute))
               where dropped || Matters(field.FieldType)
               select (field, dropped),
        ]);
        foreach (var (field, dropped) in fields)
        {
            if (field.GetValue(owner) is { } value)
                field.SetValue(owner, dropped ? null : Redirect(value));
        }
    }

    private object? Redirect(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out var known))
            return known;
        if (value is SceneObject or Behaviour || !Matters(value.GetType()))
            return value;
        if (value is Delegate binding)
            return Delegate.Combine([.. binding.GetInvocationList().Select(Rebind)]);

        var copy = copies[value] = ShallowCopy(value);
        if (copy is not Array array)
            RedirectFields(copy);
        else if (array.Rank == 1 && Matters(array.GetType().GetElementType()!))
            RedirectElements(array);
        return copy;
    }

    private void RedirectElements(Array array)
    {
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Redirect(array.GetValue(i)), i);
    }

    private Delegate Rebind(Delegate binding)
    {
        var target = Redirect(binding.Target);
        return target == binding.Target ? binding : binding.Method.CreateDelegate(binding.GetType(), target);
    }
}
