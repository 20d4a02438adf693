using System.Collections;

namespace Stackory.Engine;

/// <summary>
/// An object of the scene: a transform with children and components. It comes to life when it joins the tree under
/// <see cref="World.Root"/>. A collection initialiser adds children and components, so code reads like the tree it builds.
/// </summary>
public partial class Node(string? name = null) : Behaviour, IEnumerable<Node>
{
    readonly List<Node> children = [];
    List<Component>? components;

    public string Name { get => field ?? GetType().Name; set; } = name;

    /// <summary>0 to 31; cameras choose what they draw by it.</summary>
    public int Layer { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch; see <see cref="IsActiveInWorld"/> for the whole ancestry.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    public bool IsActiveInWorld { get; private set; }

    /// <summary>The real time at which it last came to life.</summary>
    internal double ActivatedAt { get; set; }

    /// <summary>The place among the siblings. Later widgets are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsRoot { get; init; }

    private protected override bool IsInActiveWorld => IsActiveInWorld;

    bool ShouldBeActive => Active && !IsDestroyed && (Parent?.IsActiveInWorld ?? IsRoot);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a component, or a child with its local pose kept.</summary>
    public T Add<T>(T item) where T : Behaviour
    {
        if (item is Component component)
        {
            (components ??= []).Add(component);
            component.AttachTo(this);
        }
        else (item as Node)?.SetParent(this, keepWorldPose: false);
        return item;
    }

    public void Add(params ReadOnlySpan<Behaviour> items)
    {
        foreach (var item in items) Add<Behaviour>(item);
    }

    public void SetParent(Node parent, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        RefreshActive();
    }

    /// <summary>This node or the first of its components that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self) return self;
        if (components is null) return null;
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>Every node and component of a kind in this subtree, active or not, parents first.</summary>
    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerOfTree(layer);
    }

    public List<Node>.Enumerator GetEnumerator() => children.GetEnumerator();

    /// <summary>Makes room for so many children, for a node whose children join it in the middle of play.</summary>
    public void MakeRoomForChildren(int count) => children.EnsureCapacity(count);

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => components?.Remove(component);

    internal override void DestroyNow()
    {
        Active = false;
        base.DestroyNow();
        while (components is [.., var component]) component.DestroyNow();
        while (children is [.., var child]) child.DestroyNow();
        Parent?.children.Remove(this);
        Parent = null;
    }

    void Collect<T>(List<T> found) where T : class
    {
        if (this is T self) found.Add(self);
        if (components is not null) found.AddRange(components.OfType<T>());
        foreach (var child in children) child.Collect(found);
    }

    void RefreshActive()
    {
        if (ShouldBeActive == IsActiveInWorld) return;

        // The whole subtree has its new state before any callback runs, so a parent may start routines on its children.
        SpreadActive();
        RefreshTree();
    }

    void SpreadActive()
    {
        IsActiveInWorld = ShouldBeActive;
        if (IsActiveInWorld) ActivatedAt = Clock.RealNow;
        foreach (var child in children)
            if (child.Active) child.SpreadActive();
    }

    void RefreshTree()
    {
        Refresh();
        for (var i = 0; i < components?.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Active || child.IsLive) child.RefreshTree();

            // A callback that reordered the siblings may have moved an unvisited one behind us.
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }
}
