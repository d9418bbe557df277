using System.Numerics;
using Engine;

/// <summary>
/// Jitters its object around the world position it was created at: hop after hop to random points
/// within <see cref="scope"/> of home, at roughly <see cref="speed"/> units per second.
/// </summary>
public class Tremble : Component
{
    public float speed = 2f;
    public float scope = 0.1f;
    public Transform? myTransform;
    public Vector3 originPos;
    public Vector3 lastPos;
    public Vector3 targetPos;
    public float t;
    public bool X = true;
    public bool Y = true;
    public bool Z = true;
    public Vector3 randPos;

    protected override void Awake()
    {
        myTransform = Transform;
        originPos = Transform.Position;
    }

    protected override void Start() => NewHop();

    protected override void Update()
    {
        if (t > 1f)
        {
            NewHop();
        }
        float distance = Vector3.Distance(lastPos, targetPos);
        // A zero-length hop is over at once; dividing by it would stall the jitter forever.
        t = distance > 0f ? t + (Time.DeltaTime * speed / distance) : 1.0001f;
        Transform.Position = VectorMath.Slerp(lastPos, targetPos, Math.Min(t, 1f));
    }

    private void NewHop()
    {
        Vector3 offset = VectorMath.InsideUnitSphere() * scope;
        randPos = new Vector3(X ? offset.X : 0f, Y ? offset.Y : 0f, Z ? offset.Z : 0f);
        targetPos = originPos + randPos;
        lastPos = Transform.Position;
        t = 0f;
    }
}
