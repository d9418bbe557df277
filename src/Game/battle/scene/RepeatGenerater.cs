using Engine;

/// <summary>Makes <see cref="repeatNum"/> copies of a soul-swarm template, one every <see cref="interval"/> seconds, then idles.</summary>
public class RepeatGenerater : Component
{
    public int repeatNum = 1;
    public float interval = 1f;
    public GameObject? obPrefab;
    public GameObject? obClone;
    public float t;
    public Transform? myTransform;
    public int num;

    private bool finished;

    protected override void Start()
    {
        myTransform = Transform;
        obPrefab?.SetActive(false);
    }

    protected override void Update()
    {
        if (finished)
        {
            return;
        }
        if (t < interval)
        {
            t += Time.DeltaTime;
        }
        // Reaching the interval exactly also fires, so a frame time dividing it never stalls the spawner.
        if (t < interval)
        {
            return;
        }
        if (num++ == repeatNum || obPrefab == null)
        {
            t = interval;
            finished = true;
            return;
        }
        obClone = GameObject.Instantiate(obPrefab);
        obClone.Transform.LocalPosition = Transform.Position;
        obClone.Transform.LocalRotation = Transform.Rotation;
        obClone.SetActive(true);
        if (obClone.GetComponent<SoulSphereSingle>() is { } soul)
        {
            StartRoutine(soul.Split());
        }
        t = 0f;
    }
}
