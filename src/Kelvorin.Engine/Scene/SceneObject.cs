using System.Runtime.InteropServices;

namespace Kelvorin.Engine;

/// <summary>A node of the scene's tree. A new one stands apart, and comes alive when it is put under something in the scene.</summary>
public partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>Triggers on the same layer pass through each other, unless that layer is 0.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>This object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, with its own switch and those of all its parents on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>On the canvas, later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The hooks of all its components together.</summary>
    internal int HookMask { get; private set; }

    internal static SceneObject CreateRoot(string name) => new(name) { isRoot = true, IsActiveInScene = true };

    /// <summary>The components hear of it before this returns.</summary>
    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        var world = keepWorldPose ? WorldMatrix : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPose)
            SetWorldPose(world);
        RefreshActivity();
    }

    /// <summary>Takes a child in with its local pose unchanged, and gives it back.</summary>
    public T Adopt<T>(T child) where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    public void KeepAcrossScenes() => SetParent(World.Current.LastingRoot);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Ends this object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.End();
        DestroyChildren();
        Parent?.children.Remove(this);
        Parent = null;
        ForgetRotation();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        HookMask |= component.HookMask;
        component.Create();
        component.Reconcile();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>On this object or the nearest parent that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this object or the first below it that has one, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>On this object and all below it, active or not.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>The first object of that name below this one, at any depth.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    public override string ToString() => Parent is { isRoot: false } ? $"{Parent}/{Name}" : Name;

    internal void Forget(Component component) => components.Remove(component);

    void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found);
    }

    bool ShouldBeActive => IsActive && !IsDestroyed && (isRoot || Parent is { IsActiveInScene: true });

    // The whole subtree is switched before any callback runs, so that callbacks see a consistent tree and may change it.
    void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        var affected = World.Current.Callbacks.Activating;
        int first = affected.Count;
        SwitchSubtree(affected);
        int end = affected.Count;
        for (int i = first; i < end; i++)
            affected[i].Create();
        for (int i = first; i < end; i++)
            affected[i].Reconcile();
        affected.RemoveRange(first, affected.Count - first);
    }

    void SwitchSubtree(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!IsActiveInScene)
                component.StopAllRoutines();
        }
        foreach (var child in children)
            child.SwitchSubtree(affected);
    }
}
