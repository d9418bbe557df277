/*
 * Spawns copies of swordPrefab around its own position and leaves their fall and burst to the
 * SwordExplosion component. Start configures that component on the prefab before any burst, since
 * the copies get their settings from there. Update keeps two clocks: t for the whole rain and t1
 * for the wait between bursts.
 */
using System.Numerics;
using Engine;

/// <summary>
/// Rains swords in a circle for a while: every interval a burst of swords, each falling into the
/// ground and bursting into fragments (<see cref="SwordExplosion"/>).
/// </summary>
public sealed class SwordRain : Component
{
    public float radius = 20f;
    public float time = 5f;
    public float interval = 1f;
    public float density = 2f;
    public float scaleMin = 1f;
    public float scaleMax = 1f;
    public GameObject? swordPrefab;

    public float explosionRadius = 1f;
    public float power = 200f;
    public float powerUp = 0.5f;
    public float inDepthBias = 1f;
    public float lastTime = 2f;
    public float splitLastTime = 3f;
    public int splitNum = 5;
    public Vector3 gravity = new(0f, -9.8f, 0f);
    public GameObject? splitPrefab;
    public bool physicSplit = true;
    public float splitScaleMin = 1f;
    public float splitScaleMax = 1f;

    public Transform? myTransform;
    public float t;
    public float t1;
    public float i;
    public Vector3 lastDiscPoint;
    public Vector3 lastGroundPoint;

    protected override void Start()
    {
        myTransform = Transform;
        swordPrefab?.SetActive(false);
        splitPrefab?.SetActive(false);
        if (swordPrefab != null)
        {
            SwordExplosion explosion = swordPrefab.GetComponent<SwordExplosion>() ?? swordPrefab.AddComponent<SwordExplosion>();
            // Settings are handed over only here, so changing these fields after Start does not
            // reach later swords.
            explosion.Init(splitNum, splitPrefab, physicSplit, explosionRadius, power, powerUp, inDepthBias, lastTime, splitLastTime, gravity, splitScaleMin, splitScaleMax);
        }
        IgnoreCollisions("Sphere", "Cube");
        IgnoreCollisions("Cube", "Cube");
        IgnoreCollisions("Sphere", "Sphere");
        scaleMin = Math.Min(scaleMin, scaleMax);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (t >= time)
        {
            return;
        }
        // The first burst comes after a full interval, and the bursting frame adds nothing to t1.
        // With interval 1 and frames of 0.25 s, four frames fill t1 and the fifth bursts, so
        // bursts are 1.25 s apart.
        if (t1 < interval)
        {
            t1 += dt;
        }
        else
        {
            Burst();
            t1 = 0f;
        }
        t += dt;
    }

    // A fractional density is taken up to the next whole number of swords.
    private void Burst()
    {
        if (swordPrefab == null)
        {
            return;
        }
        Vector3 position = myTransform!.Position;
        for (i = 0; i < density; i++)
        {
            lastDiscPoint = SwordExplosion.RandomInDisc(radius);
            lastGroundPoint = SwordExplosion.GetGroundPos(position, gravity);
            Vector3 toRain = position - lastGroundPoint;
            GameObject sword = GameObject.Instantiate(swordPrefab, GameObject);
            // Shifts the start against the slant of the gravity so that swords land around this
            // object. If the ray hits 3 units along +x, the sword starts 3 units towards -x and,
            // over level ground, comes down at its disc point.
            sword.Transform.Position = position + new Vector3(toRain.X, 0f, toRain.Z) + lastDiscPoint;
            sword.Transform.Rotation = Quaternion.Identity;
            sword.Transform.LocalScale *= SwordExplosion.RandomScale(scaleMin, scaleMax);
            // Activated only once placed, because SwordExplosion.Start takes the position it finds
            // as the start of the fall.
            sword.SetActive(true);
        }
    }

    // Layers the project has not named are left alone.
    private static void IgnoreCollisions(string first, string second)
    {
        int a = LayerMask.NameToLayer(first);
        int b = LayerMask.NameToLayer(second);
        if (a >= 0 && b >= 0)
        {
            Physics.IgnoreLayerCollision(a, b);
        }
    }
}
