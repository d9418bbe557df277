using Engine;

namespace Testing;

/// <summary>A component that writes its lifecycle calls, tagged with its object's name, into a shared list.</summary>
public class Recorder : Component
{
    public List<string> Calls { get; set; } = [];

    /// <summary>Adds a recorder writing into <paramref name="calls"/> to a new object of that name; its Awake is recorded too.</summary>
    public static Recorder On(string name, List<string> calls, GameObject? parent = null, bool active = true)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.Calls = calls;
        go.SetActive(active);
        return r;
    }

    protected internal override void Awake() => Write(nameof(Awake));

    protected internal override void OnEnable() => Write(nameof(OnEnable));

    protected internal override void Start() => Write(nameof(Start));

    protected internal override void Update() => Write(nameof(Update));

    protected internal override void LateUpdate() => Write(nameof(LateUpdate));

    protected internal override void OnDisable() => Write(nameof(OnDisable));

    protected internal override void OnDestroy() => Write(nameof(OnDestroy));

    private void Write(string hook) => Calls.Add($"{GameObject.Name}.{hook}");
}
