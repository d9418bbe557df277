namespace Engine;

/// <summary>
/// A named object of a scene: a place in the hierarchy (parent and ordered children), an
/// active flag, a <see cref="Engine.Transform"/> and a list of components.
/// </summary>
public sealed partial class GameObject
{
    private readonly List<GameObject> children = [];
    private readonly List<Component> components = [];
    private GameObject? parent;
    private Scene? scene;

    /// <summary>Creates an active root object in the active scene.</summary>
    public GameObject(string name = "GameObject")
        : this(name, null)
    {
    }

    /// <summary>Creates an active object under <paramref name="parent"/> (a root of the active scene when null).</summary>
    public GameObject(string name, GameObject? parent)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        Transform = new Transform();
        Attach(Transform);
        if (parent is null)
        {
            scene = Templates.IsBuilding ? Templates.Store : SceneManager.ActiveScene;
            scene.AddRoot(this);
        }
        else
        {
            parent.ThrowIfDestroyed();
            this.parent = parent;
            scene = parent.scene;
            parent.children.Add(this);
        }
    }

    public string Name { get; set; }

    /// <summary>Free label for the game's own grouping; the engine does not read it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Drawing layer number (0 to 31); a <see cref="Camera"/> draws the layers of its mask.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf { get; internal set; } = true;

    /// <summary>True when this object and every ancestor are active (and it is not destroyed).</summary>
    public bool ActiveInHierarchy =>
        ActiveSelf && !IsDestroyed && (parent is null ? scene?.IsTemplateStore != true : parent.ActiveInHierarchy);

    /// <summary>True for the objects of an object template (see <see cref="Templates"/>).</summary>
    public bool IsTemplate => scene?.IsTemplateStore == true;

    public bool IsDestroyed { get; private set; }

    public GameObject? Parent => parent;

    public IReadOnlyList<GameObject> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The scene the object lives in; null once destroyed.</summary>
    public Scene? Scene => scene;

    public IReadOnlyList<Component> Components => components;

    public GameObject GetChild(int index) => children[index];

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;

    /// <summary>Slash-separated names from the root down to this object.</summary>
    public string Path => parent is null ? Name : parent.Path + "/" + Name;

    internal void ThrowIfDestroyed()
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"The object '{Name}' has been destroyed.");
        }
    }
}
