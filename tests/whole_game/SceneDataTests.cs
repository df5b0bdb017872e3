using System.Collections;
using System.Reflection;

namespace Ravelline.Tests;

/// <summary>Walks the real scenes, and every template that they lead to.</summary>
public sealed class SceneDataTests
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly SortedSet<string> empty = [];

    [Fact]
    public void No_required_reference_is_left_empty()
    {
        WalkEveryScene();

        Assert.True(empty.Count == 0, $"Left empty:\n{string.Join('\n', empty)}");
    }

    private void WalkEveryScene()
    {
        var game = new HeadlessGame(new Machine().OfRegular());
        Walk(Scene.Roots);
        game.WaitUntil(() => Scene.Name == GameScenes.Loading);
        Walk(Scene.Roots);
        game.WaitForMenu().StartRun();
        Walk(Scene.Roots);
        Inspect(owner: null, typeof(Modules).GetFields(BindingFlags.Public | BindingFlags.Static));
    }

    private void Walk(object? value)
    {
        if (value is null or string || !seen.Add(value))
            return;
        if (value is SceneObject node)
        {
            Walk(node.Behaviours);
            Walk(node.Children);
        }
        else if (value is IEnumerable members)
        {
            foreach (var member in members)
                Walk(member);
        }
        else if (value.GetType().Assembly == typeof(Modules).Assembly)
        {
            Inspect(value, value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance));
        }
    }

    private void Inspect(object? owner, FieldInfo[] fields)
    {
        foreach (var field in fields.Where(field => !field.FieldType.IsValueType))
        {
            var value = field.GetValue(owner);
            if (value is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                empty.Add($"{field.DeclaringType!.Name}.{field.Name}");
            Walk(value);
        }
    }
}
