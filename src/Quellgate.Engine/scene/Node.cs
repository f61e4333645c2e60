namespace Quellgate.Engine;

/// <summary>A scene object: a rectangle in a tree, carrying scripts. This file is the tree; its geometry is next door.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Script> scripts = [];
    private List<Node>? drawOrder;

    public string Name => name;
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool Destroyed { get; private set; }

    /// <summary>Siblings are drawn from the lowest order up, and by child index within one order.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            Parent?.drawOrder = null;
        }
    }

    /// <summary>Shown or hidden. Hiding an object disables the scripts under it and ends their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In a running scene, shown, and under no hidden object.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public World World => LiveWorld ?? throw new InvalidOperationException($"'{Name}' is not in a running scene yet.");

    /// <summary>The object's own image.</summary>
    public Image Image => Get<Image>();

    internal World? LiveWorld { get; private set; }
    internal List<Script> Scripts => scripts;
    internal List<Node> DrawOrder => drawOrder ??= [.. children.OrderBy(static child => child.Order)];

    public Node Child(int index) => children[index];

    /// <summary>Makes an object the last child. In a running scene it wakes at once.</summary>
    public Node Add(Node child)
    {
        child.Parent = this;
        children.Add(child);
        drawOrder = null;
        if (LiveWorld != null) child.Enter(LiveWorld);
        return child;
    }

    public T Add<T>(T script) where T : Script
    {
        script.Node = this;
        scripts.Add(script);
        LiveWorld?.Register(script);
        script.Refresh();
        return script;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"'{Name}' carries no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var script in scripts)
            if (script is T match) return match;
        return null;
    }

    /// <summary>The nearest script of a kind on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => TryGet<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every script of a kind on this object and its shown descendants, in scene order.</summary>
    public T[] GetInChildren<T>() => [.. Shown().SelectMany(static node => node.scripts).OfType<T>()];

    /// <summary>This object and its shown descendants, in scene order.</summary>
    public IEnumerable<Node> Shown() =>
        children.Where(static child => child.Active).SelectMany(static child => child.Shown()).Prepend(this);

    public void Destroy()
    {
        if (Destroyed) return;
        Active = false;
        Parent?.children.Remove(this);
        Parent?.drawOrder = null;
        LiveWorld?.NoteDestroyed();
        MarkDestroyed();
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Enter(World world)
    {
        Join(world);
        Refresh();
    }

    private void Join(World world)
    {
        LiveWorld = world;
        foreach (var script in scripts) world.Register(script);
        foreach (var child in children) child.Join(world);
    }

    /// <summary>The whole subtree learns its state before any hook runs, so that a hook can find objects that wake after it.</summary>
    private void Refresh()
    {
        MarkActive(LiveWorld != null && !Destroyed && (Parent?.ActiveInHierarchy ?? true));
        RunHooks();
    }

    private void MarkActive(bool parentActive)
    {
        ActiveInHierarchy = parentActive && Active;
        foreach (var child in children) child.MarkActive(ActiveInHierarchy);
    }

    private void RunHooks()
    {
        for (var i = 0; i < scripts.Count; i++) scripts[i].Refresh();
        for (var i = 0; i < children.Count; i++) children[i].RunHooks();
    }

    private void MarkDestroyed()
    {
        Destroyed = true;
        foreach (var script in scripts) script.Finish();
        foreach (var child in children) child.MarkDestroyed();
    }
}
