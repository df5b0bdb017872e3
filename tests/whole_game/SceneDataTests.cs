using System.Collections;
using System.Reflection;

namespace Ravelline.Tests;

/// <summary>Walks the real scenes, and every template that they lead to.</summary>
public sealed class SceneDataTests
{
    /// <summary>Put on objects by the rules themselves, as they are needed.</summary>
    private static readonly string[] AddedByTheRules =
        [nameof(FloatAway), nameof(MoveToMagnet), nameof(PanelShowUseItem), nameof(RotateModels)];

    /// <summary>What no object carries yet, each for its reason.</summary>
    private static readonly string[] KnownToBeIdle =
    [
        // A jetpack is flown as the chosen one's own model, with its flames, rotors and wings.
        nameof(ChangeMeshJetpack),

        // Heroes and boards are seen unowned only in the shop, whose lock already says so.
        nameof(CheckMatUnlock),

        // The screen is always 480 by 800 units, so it would only fix an effect's heading.
        nameof(RotateParticleSpeed),

        // A showcase of effects for whoever makes them.
        nameof(SpawnParticles),

        // Whatever belongs to the hoverbike item alone is already held back by the same switch.
        nameof(TurnOffHoverbike),

        // The panels whose width changes draw their own border.
        nameof(UpdateSizeDelta),

        // A note for whoever builds a scene, and a wheel for trying out curves.
        nameof(ChangeObjWP), nameof(WheelSpin),

        // Not yet: no clip ends by destroying its object, and the results page shows no week.
        nameof(DestroyMe), nameof(UpdateWeekTime),
    ];

    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly SortedSet<string> empty = [];
    private readonly HashSet<Type> carried = [];

    [Fact]
    public void No_required_reference_is_left_empty()
    {
        WalkEveryScene();

        Assert.True(empty.Count == 0, $"Left empty:\n{string.Join('\n', empty)}");
    }

    [Fact]
    public void Every_behaviour_of_the_rules_is_carried_by_the_scenes_unless_the_rules_add_it_or_it_is_known_to_be_idle()
    {
        WalkEveryScene();

        var idle = typeof(Modules).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract && !carried.Contains(type))
            .Select(type => type.Name).Order();
        Assert.Equal([.. AddedByTheRules.Concat(KnownToBeIdle).Order()], idle);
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
            carried.UnionWith(node.Behaviours.Select(behaviour => behaviour.GetType()));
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
