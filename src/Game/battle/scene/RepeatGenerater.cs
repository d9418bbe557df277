using Engine;

/// <summary>Makes <see cref="repeatNum"/> copies of a soul-swarm template, one every <see cref="interval"/> seconds (plus a frame), then idles.</summary>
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
        // The frame that carries the timer to the interval only counts; the copy comes in the next
        // one. Reaching the interval exactly also fires, so a frame time dividing it never stalls.
        if (t < interval)
        {
            t += Time.DeltaTime;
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
