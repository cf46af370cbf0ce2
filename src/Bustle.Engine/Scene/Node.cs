namespace Bustle.Engine.Scene;

/// <summary>A named object of the scene tree: it has a transform, ordered children and components.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public string Layer { get; set; } = "";

    public bool SurvivesSceneChange { get; set; }

    /// <summary>When above 0, nothing of the subtree is drawn while a sphere of this radius (world units) is off screen.</summary>
    public float CullRadius { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own flag; it shows only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the top of the tree down to this node.</summary>
    public string Path => Parent is { Name.Length: > 0 } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>Makes an empty node at the top of the scene.</summary>
    public static Node Spawn(string name)
    {
        var node = new Node(name);
        node.SetParent(Stage.Current.Root);
        return node;
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local values or its place in the world.</summary>
    public void SetParent(Node parent, bool keepWorld = false)
    {
        if (parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be placed under itself.");

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorld)
            PlaceInWorld(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or stands somewhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The node at a slash-separated path below this one, hidden or not; null when there is none.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        int slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (head.SequenceEqual(child.Name) && child.Find(slash < 0 ? default : path[(slash + 1)..]) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The node at a path that the template must have.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>The component at a path that the template must have.</summary>
    public T Child<T>(string path) where T : class => Child(path).Require<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of this node and its descendants, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.RefreshActivity();
        return component;
    }

    /// <summary>
    /// Copies the subtree under <paramref name="parent"/>, or to the top of the scene. See <see cref="NodeCloner"/>.
    /// </summary>
    public Node Clone(Node? parent = null)
    {
        var copy = NodeCloner.Clone(this);
        copy.SetParent(parent ?? Stage.Current.Root);
        return copy;
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Active = false;
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Destroy();
        foreach (var child in children.ToArray())
            child.Destroy();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;

    internal static Node CreateSceneRoot() => new("") { ActiveInScene = true };

    internal void Remove(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeHidden) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeHidden || child.active)
                child.Collect(found, includeHidden);
        }
    }

    // The flags of the whole subtree are settled first, so that a component being created sees its children as they will be.
    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActiveInScene)
            return;

        var changed = Stage.Current.Scheduler.Changed;
        int first = changed.Count;
        PropagateActivity(changed);
        int end = changed.Count;
        for (int i = first; i < end; i++)
            changed[i].RefreshActivity();
        changed.RemoveRange(first, end - first);
    }

    private bool ShouldBeActiveInScene => active && Parent is { ActiveInScene: true };

    private void PropagateActivity(List<Component> changed)
    {
        if (ActiveInScene == ShouldBeActiveInScene)
            return;

        ActiveInScene = !ActiveInScene;
        if (!ActiveInScene)
            TimesHidden++;
        changed.AddRange(components);
        foreach (var child in children)
            child.PropagateActivity(changed);
    }

    /// <summary>Lets a routine notice that its node was hidden, even if it has been shown again since.</summary>
    internal int TimesHidden { get; private set; }
}
