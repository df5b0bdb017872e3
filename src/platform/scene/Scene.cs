using System.Collections.Immutable;

namespace Ravelline.Platform;

/// <summary>The objects that are alive, and the way from one scene to the next.</summary>
public static class Scene
{
    /// <summary>The name of the scene that was loaded last.</summary>
    public static string Name => Engine.Current.SceneName;

    public static ImmutableArray<SceneObject> Roots => Engine.Current.Roots;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => Engine.Current.NextScene = name;

    /// <summary>Lets a root and its tree outlive every later scene load.</summary>
    public static void Keep(SceneObject root) => root.SurvivesLoads = true;

    /// <summary>Brings a tree that was built in code to life, as a root.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Engine.Current.AddRoot(root);
        root.RefreshActive();
        return root;
    }

    /// <summary>
    /// Makes a live copy of a template or of a live tree, at the original's local place under a parent or as a root.
    /// </summary>
    public static SceneObject Spawn(SceneObject original, SceneObject? parent = null) => Join(original.Copy(), parent);

    /// <summary>Makes a live copy at a place in the world.</summary>
    public static SceneObject Spawn(SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = original.Copy();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Join(copy, parent);
    }

    private static SceneObject Join(SceneObject copy, SceneObject? parent)
    {
        if (parent is null)
            return Add(copy);
        copy.SetParent(parent);
        return copy;
    }
}
