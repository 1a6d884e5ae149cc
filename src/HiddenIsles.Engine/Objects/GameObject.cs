using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Objects;

/// <summary>
/// A node of a scene: a name, shown/hidden state, a parent and children, a <see cref="Transform"/>
/// and components. Made with <see cref="Scene.CreateObject"/> or <see cref="CreateChild"/>, copied
/// with <see cref="Component.Instantiate"/>, removed with <see cref="Component.Destroy"/>.
/// </summary>
/// <remarks>
/// Hidden (not <see cref="ActiveInHierarchy"/>) means exactly two things: not drawn and not hit by
/// the pointer. A hidden object's updates, sequences, delayed calls, clips, particles and sounds keep
/// running, because controllers run sequences on objects they hide.
/// </remarks>
public sealed class GameObject
{
    public string name;
    public readonly Transform transform;

    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private GameObject? _parent;
    private bool _activeSelf = true;

    internal Canvas? canvas;
    internal UiRect? uiRect;
    internal bool destroyRequested;
    internal bool removed;

    internal GameObject(string name, Scene scene)
    {
        this.name = name;
        Scene = scene;
        transform = new Transform(this);
    }

    public Scene Scene { get; internal set; }
    public GameObject? Parent => _parent;
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool ActiveSelf => _activeSelf;

    /// <summary>Shown: this object and every ancestor are active. See the remarks on <see cref="GameObject"/>.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o._parent)
            {
                if (!o._activeSelf)
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>True from the moment <see cref="Component.Destroy"/> is called on it or an ancestor.</summary>
    public bool IsDestroyed
    {
        get
        {
            for (var o = this; o != null; o = o._parent)
            {
                if (o.destroyRequested || o.removed)
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>Shows or hides the object and, with it, its children. Takes effect at once.</summary>
    public void SetActive(bool active) => _activeSelf = active;

    /// <summary>A new child at the end of <see cref="Children"/>; it joins the frame loop at the next flush point.</summary>
    public GameObject CreateChild(string childName) => Scene.CreateObject(childName, this);

    /// <summary>
    /// Moves the object under <paramref name="parent"/> (null: a root of its scene), at the end of the
    /// children. Keeps the local position unless <paramref name="keepWorldPosition"/> is true.
    /// </summary>
    public void SetParent(GameObject? parent, bool keepWorldPosition = false)
    {
        Scene.Application.EnsureNotDrawing("SetParent");
        if (parent == _parent)
        {
            return;
        }
        for (var p = parent; p != null; p = p._parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Path}' cannot become a child of its own descendant '{parent!.Path}'.");
            }
        }
        if (parent != null && parent.Scene != Scene)
        {
            throw new InvalidOperationException(
                $"'{Path}' belongs to scene '{Scene.Name}' and cannot move under '{parent.Path}' of scene '{parent.Scene.Name}'.");
        }
        var world = transform.Position;
        DetachFromParent();
        _parent = parent;
        if (parent == null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
        }
        if (keepWorldPosition)
        {
            transform.Position = world;
        }
    }

    /// <summary>Place among its siblings (the parent's children, or the scene's roots); later siblings are drawn over earlier ones and hit first.</summary>
    public int SiblingIndex => Siblings.IndexOf(this);

    /// <summary>Moves the object to <paramref name="index"/> among its siblings (clamped to their range); the others keep their order.</summary>
    public void SetSiblingIndex(int index)
    {
        Scene.Application.EnsureNotDrawing("SetSiblingIndex");
        var siblings = Siblings;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Adds a component; its hooks begin at the next flush point (<see cref="IAwake"/>, then <see cref="IStart"/>).</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> (a class or a hook interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Like <see cref="GetComponent{T}"/> but throws, naming the object, when there is none.</summary>
    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>Appends every component of type <typeparamref name="T"/> to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T found)
            {
                results.Add(found);
            }
        }
    }

    /// <summary>The first <typeparamref name="T"/> on this object or its descendants, depth first; hidden ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeHidden = false) where T : class
    {
        if (!includeHidden && !_activeSelf)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        for (var i = 0; i < _children.Count; i++)
        {
            var found = _children[i].GetComponentInChildren<T>(includeHidden);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Appends every <typeparamref name="T"/> on this object and its descendants, depth first; hidden ones only when asked.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeHidden = false) where T : class
    {
        if (!includeHidden && !_activeSelf)
        {
            return;
        }
        GetComponents(results);
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].GetComponentsInChildren(results, includeHidden);
        }
    }

    /// <summary>The first <typeparamref name="T"/> on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o._parent)
        {
            var found = o.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The descendant at <paramref name="path"/> ("Panel/Slot 2"), names separated by '/', or null.</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            GameObject? next = null;
            for (var i = 0; i < current._children.Count; i++)
            {
                if (current._children[i].name == part)
                {
                    next = current._children[i];
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    /// <summary>The first descendant (depth first) called <paramref name="objectName"/>, or null.</summary>
    public GameObject? FindDescendant(string objectName)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.name == objectName)
            {
                return child;
            }
            var found = child.FindDescendant(objectName);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Names from the scene root down, separated by '/'; used in messages and by tests.</summary>
    public string Path => _parent == null ? name : _parent.Path + "/" + name;

    public override string ToString() => Path;

    internal void AttachComponent(Component component)
    {
        Scene.Application.EnsureNotDrawing("AddComponent");
        component.gameObject = this;
        component.transform = transform;
        _components.Add(component);
        component.OnAttached();
        Scene.QueueJoin(component);
    }

    internal void DetachFromParent()
    {
        if (_parent != null)
        {
            _parent._children.Remove(this);
        }
        else
        {
            Scene.RemoveRoot(this);
        }
        _parent = null;
    }

    internal void SetParentRaw(GameObject? parent) => _parent = parent;

    internal List<GameObject> ChildList => _children;

    private List<GameObject> Siblings => _parent?._children ?? Scene.RootList;
}
