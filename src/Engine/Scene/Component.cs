namespace Engine;

/// <summary>
/// Behaviour attached to a <see cref="Engine.GameObject"/>. The frame driver calls the
/// virtual hooks: Awake once when the object is first active, OnEnable/OnDisable as it
/// becomes active or inactive, Start before its first Update, Update and LateUpdate every
/// frame while active and enabled, OnDestroy once when destroyed.
/// </summary>
public abstract partial class Component
{
    private GameObject? owner;
    private bool enabled = true;

    public GameObject GameObject => owner ?? throw new InvalidOperationException("The component is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    /// <summary>Disabled components get no Start, Update or LateUpdate calls.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            Lifecycle.OnEnabledChanged(this);
        }
    }

    /// <summary>Enabled, and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && owner is not null && owner.ActiveInHierarchy;

    public bool IsDestroyed { get; internal set; }

    /// <summary>True once the component sits on an object; components made with new stand alone.</summary>
    public bool IsAttached => owner is not null;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    /// <summary>True while OnEnable has run without a matching OnDisable.</summary>
    internal bool EnableNotified { get; set; }

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public T AddComponent<T>()
        where T : Component, new() => GameObject.AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public override string ToString() => $"{owner?.Name ?? "(detached)"} ({GetType().Name})";

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Called at each physics step, before the simulation, while started, enabled and active.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Whether this component's class has its own <see cref="FixedUpdate"/>, so the physics step skips the others.</summary>
    internal bool HasFixedUpdate { get; private set; }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    internal void Bind(GameObject gameObject)
    {
        owner = gameObject;
        HasFixedUpdate = FixedUpdateTypes.Overrides(GetType());
    }

    /// <summary>Sets the flag without hooks, for a copy that is not yet attached.</summary>
    internal void SetEnabledSilently(bool value) => enabled = value;
}
