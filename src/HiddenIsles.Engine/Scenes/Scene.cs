using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;

namespace HiddenIsles.Engine.Scenes;

/// <summary>
/// One scene's objects and everything they run: updates, sequences, delayed calls, clips. A builder
/// registered with <see cref="Application.RegisterScene"/> fills a new scene; the application swaps it
/// in at a flush point and ends the old one.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();
    private List<Component> _joining = new();
    private List<Component> _joiningWork = new();
    private readonly List<IStart> _startFirst = new();
    private readonly List<Component> _updaters = new(64);
    private readonly List<IFrameAnimated> _animated = new(64);
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<Component> _doomed = new();
    private Camera? _mainCamera;

    internal Scene(string name, Application application)
    {
        Name = name;
        Application = application;
        Scheduler = new Scheduler(this);
    }

    public string Name { get; }
    public Application Application { get; }
    public IReadOnlyList<GameObject> Roots => _roots;
    internal Scheduler Scheduler { get; }
    internal bool Ended { get; private set; }

    /// <summary>The camera that draws the world: the one set here, else the first camera added to the scene.</summary>
    public Camera? MainCamera
    {
        get => _mainCamera;
        set => _mainCamera = value;
    }

    /// <summary>Sequences still running (for tests and diagnostics).</summary>
    public int RunningSequenceCount => Scheduler.SequenceCount;

    /// <summary>Delayed calls still waiting (for tests and diagnostics).</summary>
    public int PendingDelayedCallCount => Scheduler.DelayedCallCount;

    /// <summary>A new object at the end of <paramref name="parent"/>'s children (null: a root). Its components join at the next flush point.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        Application.EnsureNotDrawing("CreateObject");
        if (Ended)
        {
            throw new InvalidOperationException($"Scene '{Name}' has ended; '{name}' cannot be added to it.");
        }
        if (parent != null && parent.Scene != this)
        {
            throw new InvalidOperationException($"'{parent.Path}' belongs to scene '{parent.Scene.Name}', not '{Name}'.");
        }
        var created = new GameObject(name, this);
        if (parent == null)
        {
            _roots.Add(created);
        }
        else
        {
            created.SetParentRaw(parent);
            parent.ChildList.Add(created);
        }
        return created;
    }

    /// <summary>
    /// Copies <paramref name="original"/> with its children and components (see <see cref="Component.Instantiate"/>)
    /// under <paramref name="parent"/>, or as a root of this scene.
    /// </summary>
    public GameObject Instantiate(GameObject original, GameObject? parent = null) =>
        ObjectCopier.Copy(original, parent, this);

    /// <summary>The object at <paramref name="path"/>: a root's name, then child names, separated by '/'.</summary>
    public GameObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        for (var i = 0; i < _roots.Count; i++)
        {
            if (_roots[i].name != rootName)
            {
                continue;
            }
            var found = slash < 0 ? _roots[i] : _roots[i].Find(path[(slash + 1)..]);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The first object (depth first, roots in order) called <paramref name="name"/>, or null.</summary>
    public GameObject? FindByName(string name)
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            if (_roots[i].name == name)
            {
                return _roots[i];
            }
            var found = _roots[i].FindDescendant(name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>
    /// Scene start runs these first, in this order; the other started components follow in the order
    /// they were added. Call from the builder.
    /// </summary>
    public void StartInOrder(params IStart[] controllers)
    {
        foreach (var controller in controllers)
        {
            var component = AsComponent(controller);
            if (component.startRule != StartRule.ByEngine)
            {
                throw new InvalidOperationException($"{component.GetType().Name} on '{component.gameObject.Path}' is already given a start rule.");
            }
            component.startRule = StartRule.Ordered;
            _startFirst.Add(controller);
        }
    }

    /// <summary>The engine never calls this controller's <see cref="IStart.Start"/>: another controller calls it itself.</summary>
    public void StartedByOther(IStart controller)
    {
        var component = AsComponent(controller);
        if (component.startRule == StartRule.Ordered)
        {
            _startFirst.Remove(controller);
        }
        component.startRule = StartRule.ByOther;
    }

    internal void AddRoot(GameObject root) => _roots.Add(root);

    internal List<GameObject> RootList => _roots;

    internal void RemoveRoot(GameObject root) => _roots.Remove(root);

    internal void QueueJoin(Component component)
    {
        _joining.Add(component);
        if (component is Camera camera && _mainCamera == null)
        {
            _mainCamera = camera;
        }
    }

    internal void RequestDestroy(GameObject target)
    {
        if (target.Scene != this)
        {
            target.Scene.RequestDestroy(target);
            return;
        }
        if (target.destroyRequested || target.removed)
        {
            return;
        }
        MarkDestroyRequested(target);
        _destroyQueue.Add(target);
    }

    /// <summary>Per-frame updates in the order the components joined.</summary>
    internal void RunUpdates()
    {
        var count = _updaters.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _updaters[i];
            if (component.IsLive)
            {
                ((IUpdate)component).Update();
            }
        }
    }

    internal void RunAnimation(float deltaTime)
    {
        var count = _animated.Count;
        for (var i = 0; i < count; i++)
        {
            var animated = _animated[i];
            if (((Component)animated).IsLive)
            {
                animated.Animate(deltaTime);
            }
        }
    }

    /// <summary>The flush point: destroyed objects go, then new components join (all awake, then all start).</summary>
    internal void Flush()
    {
        if (_destroyQueue.Count > 0)
        {
            RemoveQueued();
        }
        while (_joining.Count > 0)
        {
            JoinQueued();
            if (_destroyQueue.Count > 0)
            {
                RemoveQueued();
            }
        }
    }

    /// <summary>Ends the scene: every sequence and delayed call stops, every object is destroyed.</summary>
    internal void End()
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            RequestDestroy(_roots[i]);
        }
        _joining.Clear();
        RemoveQueued();
        Ended = true;
    }

    private void JoinQueued()
    {
        (_joining, _joiningWork) = (_joiningWork, _joining);
        var batch = _joiningWork;
        try
        {
            JoinBatch(batch);
        }
        finally
        {
            // An exception in a hook surfaces from the frame; the batch must not be joined twice.
            batch.Clear();
        }
    }

    private void JoinBatch(List<Component> batch)
    {
        for (var i = 0; i < batch.Count; i++)
        {
            var component = batch[i];
            if (component.gameObject.destroyRequested || component.gameObject.removed)
            {
                component.destroyed = true;
                continue;
            }
            component.joined = true;
            if (component is IUpdate)
            {
                _updaters.Add(component);
            }
            if (component is IFrameAnimated animated)
            {
                _animated.Add(animated);
            }
        }
        for (var i = 0; i < batch.Count; i++)
        {
            var component = batch[i];
            if (component is IAwake awake && component.joined && !component.gameObject.destroyRequested)
            {
                awake.Awake();
            }
        }
        for (var i = 0; i < _startFirst.Count; i++)
        {
            var component = (Component)_startFirst[i];
            if (component.joined && !component.started && batch.Contains(component))
            {
                StartOne(component);
            }
        }
        for (var i = 0; i < batch.Count; i++)
        {
            var component = batch[i];
            if (component.startRule == StartRule.ByEngine && !component.started)
            {
                StartOne(component);
            }
        }
    }

    private static void StartOne(Component component)
    {
        if (component is not IStart start || !component.joined || component.gameObject.destroyRequested)
        {
            return;
        }
        component.started = true;
        start.Start();
    }

    private void RemoveQueued()
    {
        _doomed.Clear();
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            CollectSubtree(_destroyQueue[i]);
        }
        Scheduler.EndDestroyedOwners();
        for (var i = 0; i < _doomed.Count; i++)
        {
            var component = _doomed[i];
            component.OnRemoved();
            if (component is IDestroy hook && component.joined)
            {
                hook.OnDestroy();
            }
        }
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            var target = _destroyQueue[i];
            if (!target.removed)
            {
                target.DetachFromParent();
                MarkRemoved(target);
            }
        }
        _destroyQueue.Clear();
        _doomed.Clear();
        _updaters.RemoveAll(static c => c.destroyed);
        _animated.RemoveAll(static a => ((Component)a).destroyed);
        _startFirst.RemoveAll(static c => ((Component)c).destroyed);
        if (_mainCamera != null && _mainCamera.destroyed)
        {
            _mainCamera = null;
        }
    }

    private void CollectSubtree(GameObject target)
    {
        if (target.removed)
        {
            return;
        }
        var children = target.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            CollectSubtree(children[i]);
        }
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].destroyed)
            {
                components[i].destroyed = true;
                _doomed.Add(components[i]);
            }
        }
    }

    private static void MarkDestroyRequested(GameObject target)
    {
        target.destroyRequested = true;
        var children = target.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            MarkDestroyRequested(children[i]);
        }
    }

    private static void MarkRemoved(GameObject target)
    {
        target.removed = true;
        var children = target.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            MarkRemoved(children[i]);
        }
    }

    private static Component AsComponent(IStart controller) =>
        controller as Component ?? throw new ArgumentException($"{controller.GetType().Name} is not a component.", nameof(controller));

    public override string ToString() => Name;
}
