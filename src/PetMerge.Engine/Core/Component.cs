namespace PetMerge.Engine.Core;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>.
///
/// Hook order, for one component:
/// <list type="number">
/// <item><see cref="Awake"/>: inside <see cref="SceneObject.AddComponent{T}"/>, at once, even on an inactive object.</item>
/// <item><see cref="OnEnable"/>: right after Awake when the object is active in the hierarchy, and again whenever the
/// object becomes active (or the component is enabled) later; <see cref="OnDisable"/> when that ends.</item>
/// <item><see cref="Start"/>: once, at the beginning of the first frame in which the component is enabled and its object
/// active, before any of its ticks or updates.</item>
/// <item>Each frame: every due <see cref="FixedTick"/> (50 per second, at most a few per frame) for all components in tree
/// order, then <see cref="Update"/> for all components, then the tweens, then the deferred destroys.</item>
/// <item><see cref="OnDestroy"/>: at the end of the frame in which the object (or the component) was destroyed.</item>
/// </list>
/// Messages sent by name (<see cref="Scene.Send"/>) run at once, in the middle of whatever sends them.
/// <see cref="OnApplicationPause"/> and <see cref="OnApplicationQuit"/> reach every component of every loaded object,
/// active or not, in tree order. A component added during a frame gets its Start in the next frame.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    public Scene Scene => Owner.Scene ?? throw new InvalidOperationException($"{Owner.Name} is not in a scene");

    public EngineHost Host => Scene.Host;

    internal bool Started { get; set; }

    internal bool Destroyed { get; set; }

    internal bool EnabledCalled { get; set; }

    /// <summary>A disabled component gets no Start, ticks or updates, and draws nothing.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Owner?.RefreshEnabledState(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !Destroyed && Owner is { ActiveInHierarchy: true };

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void Start() { }

    protected internal virtual void FixedTick(in Tick tick) { }

    protected internal virtual void Update(float dt) { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }
}
