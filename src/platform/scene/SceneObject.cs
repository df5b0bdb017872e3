using System.Collections.Immutable;

namespace Ravelline.Platform;

/// <summary>
/// A named place in a tree, carrying behaviours. A new object is a template: inert, though its fields can be read. It comes
/// to life when it joins the scene, under a live parent or through <see cref="Scene"/>.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    public const string DefaultLayer = "Default";

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public string Layer { get; set; } = DefaultLayer;

    public SceneObject? Parent { get; private set; }

    /// <summary>A snapshot, so it is safe to add, move or destroy children while walking it.</summary>
    public ImmutableArray<SceneObject> Children { get; private set; } = [];

    public ImmutableArray<Behaviour> Behaviours { get; private set; } = [];

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>In the scene, and shown together with all its parents.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's rectangle, if it is part of the interface.</summary>
    public UiRect? Rect { get; private set; }

    internal bool IsRoot { get; set; }

    internal bool SurvivesLoads { get; set; }

    private bool IsInScene => IsRoot || Parent is { IsInScene: true };

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        IsShown = shown;
        RefreshActive();
    }

    /// <summary>Adds a behaviour and returns it. On an active object its creation and enable callbacks run at once.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        Behaviours = Behaviours.Add(behaviour);
        behaviour.Object = this;
        Rect ??= behaviour as UiRect;
        isCanvas |= behaviour is Canvas;
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>Adds behaviours and returns the object, for building trees.</summary>
    public SceneObject With(params ReadOnlySpan<Behaviour> behaviours)
    {
        foreach (var behaviour in behaviours)
            Add(behaviour);
        return this;
    }

    /// <summary>Adds children, which keep their local places, and returns the object, for building trees.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    /// <summary>Hides the object and returns it, for building trees.</summary>
    public SceneObject Hidden()
    {
        Hide();
        return this;
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>; with none, a live object becomes a root of the scene.
    /// </summary>
    /// <param name="keepWorld">Stay where it is in the world, instead of keeping the local position, rotation and scale.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (!IsAlive || parent == Parent)
            return;
        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        var wasInScene = IsInScene;
        Unlink();
        Parent = parent;
        if (parent is not null)
            parent.Children = parent.Children.Add(this);
        else if (wasInScene)
            Engine.Current.AddRoot(this);
        anchorShift = default;
        MarkMoved();
        if (keepWorld)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.WorldScale ?? Vector3.One));
        RefreshActive();
    }

    /// <summary>The first behaviour of a kind on this object, or none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first behaviour of a kind, which the scene data must have put on this object.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first behaviour of a kind on this object or, depth first, below it, shown or not.</summary>
    public T? FindInTree<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < Children.Length; i++)
            found = Children[i].FindInTree<T>();
        return found;
    }

    /// <summary>The child of that name, or none. "A/B" is the child B of the child A.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in Children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The child at a path, which the scene data must have put there.</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{this} has no child {path}.");

    /// <summary>The first descendant of that name, depth first, or none.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and everything below it, depth first. Allocates, so not for the frame loop.</summary>
    public IEnumerable<SceneObject> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>An inert copy of the whole tree, in which references and bindings within the tree point into the copy.</summary>
    public SceneObject Copy() => Copier.Shared.CopyTree(this);

    /// <summary>
    /// Destroys the object and its tree at the end of the frame, or of the frame that is some game seconds away.
    /// </summary>
    public void Destroy(float afterSeconds = 0) => Engine.Current.Doom(this, afterSeconds);

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A copy of this one object, without its children and behaviours.</summary>
    internal SceneObject Blank() => new(Name)
    {
        Tag = Tag,
        Layer = Layer,
        IsShown = IsShown,
        localPosition = localPosition,
        localRotation = localRotation,
        localScale = localScale,
    };

    internal void RefreshActive()
    {
        var active = IsAlive && IsShown && (Parent?.IsActive ?? IsRoot);
        if (active == IsActive)
            return;

        // The whole tree is marked before any callback runs, so that each callback sees the finished state.
        MarkActive(active);
        NotifyBehaviours();
    }

    /// <summary>Reports a contact to every behaviour that is running.</summary>
    internal void Tell(Callback callback, in Contact contact = default, SceneObject? other = null)
    {
        foreach (var behaviour in Behaviours)
        {
            if (behaviour.IsRunning)
                behaviour.Call(callback, contact, other);
        }
    }

    internal void Remove(Behaviour behaviour) => Behaviours = Behaviours.Remove(behaviour);

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        Hide();
        Bury();
        Unlink();
        Parent = null;
    }

    private void Bury()
    {
        IsAlive = false;
        foreach (var behaviour in Behaviours)
            behaviour.End();
        foreach (var child in Children)
            child.Bury();
    }

    private void Unlink()
    {
        if (Parent is not null)
            Parent.Children = Parent.Children.Remove(this);
        if (IsRoot)
            Engine.Current.RemoveRoot(this);
    }

    private void MarkActive(bool active)
    {
        IsActive = active;
        foreach (var child in Children)
        {
            if (child.IsShown)
                child.MarkActive(active);
        }
    }

    private void NotifyBehaviours()
    {
        foreach (var behaviour in Behaviours)
            behaviour.Refresh();
        foreach (var child in Children)
        {
            if (child.IsShown)
                child.NotifyBehaviours();
        }
    }
}
