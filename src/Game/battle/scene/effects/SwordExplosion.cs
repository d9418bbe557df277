using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// One sword of a sword rain: falls with gravity along a straight line into the ground below,
/// then shows its fragments, blows them apart and removes them and itself after their lifetimes.
/// </summary>
public sealed class SwordExplosion : Component
{
    public const string GroundLayerName = "SwordGround";
    public const string FragmentParentName = "SwordRain";

    /// <summary>Without ground below, a sword stops this many gravity vectors below where it started.</summary>
    private const float NoGroundDepth = 5f;

    public float explosionRadius = 5f;
    public float power = 350f;
    public float powerUp = 0.1f;
    public float inDepthBias = 0.2f;
    public float lastTime = 2f;
    public float splitLastTime = 3f;
    public int splitNum = 5;
    public Vector3 gravity = new(0f, -9.8f, 0f);
    public Vector3 velocity;
    public GameObject? splitPrefab;
    public bool physicSplit = true;
    public float scaleMin = 1f;
    public float scaleMax = 1f;

    public Vector3 initPosition;
    public Vector3 targetPos;
    public Vector3 explosionPos;
    public float distance;
    public float t;
    public int j;
    public GameObject?[] splitObjects = [];
    public Transform? swordRain;
    public Transform? myTransform;

    private bool impacted;

    /// <summary>Sets every parameter of the sword in one call.</summary>
    public void Init(int inputSplitNum, GameObject? inputSplitPrefab, bool inputPhysicSplit, float inputExplosionRadius, float inputPower,
        float inputPowerUp, float inputInDepthBias, float inputLastTime, float inputSplitLastTime, Vector3 inputGravity, float inputScaleMin, float inputScaleMax)
    {
        splitNum = inputSplitNum;
        splitPrefab = inputSplitPrefab;
        physicSplit = inputPhysicSplit;
        explosionRadius = inputExplosionRadius;
        power = inputPower;
        powerUp = inputPowerUp;
        inDepthBias = inputInDepthBias;
        lastTime = inputLastTime;
        splitLastTime = inputSplitLastTime;
        gravity = inputGravity;
        scaleMin = inputScaleMin;
        scaleMax = inputScaleMax;
    }

    /// <summary>The hit of a ray from <paramref name="position"/> along the gravity against the ground layer; without one, 5 gravity vectors below.</summary>
    public static Vector3 GetGroundPos(Vector3 position, Vector3 gravityVector)
    {
        if (gravityVector.LengthSquared() > 0f
            && Physics.Raycast(position, Vector3.Normalize(gravityVector), out RaycastHit hit, float.PositiveInfinity, LayerMask.GetMask(GroundLayerName)))
        {
            return hit.Point;
        }
        return position + (NoGroundDepth * gravityVector);
    }

    /// <summary>A point of the horizontal disc of <paramref name="radius"/> around the origin, uniform over its area.</summary>
    internal static Vector3 RandomInDisc(float radius)
    {
        float r = radius * MathF.Sqrt(EngineRandom.Value);
        float angle = 2f * MathF.PI * EngineRandom.Value;
        return new Vector3(r * MathF.Cos(angle), 0f, r * MathF.Sin(angle));
    }

    internal static float RandomScale(float min, float max)
    {
        float v = EngineRandom.Value;
        return (min * (1f - v)) + (max * v);
    }

    protected override void Start()
    {
        myTransform = Transform;
        splitObjects = new GameObject?[Math.Max(0, splitNum)];
        initPosition = myTransform.Position;
        Vector3 ground = GetGroundPos(initPosition, gravity);
        explosionPos = ground + new Vector3(0f, 0.2f, 0f);
        targetPos = ground + new Vector3(0f, EngineRandom.Range(-inDepthBias, inDepthBias), 0f);
        distance = Vector3.Distance(targetPos, initPosition);
        swordRain = GameObject.Find(FragmentParentName)?.Transform;
        scaleMin = Math.Min(scaleMin, scaleMax);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (j < splitObjects.Length)
        {
            MakeFragment();
        }
        if (t < 1f)
        {
            Fall(dt);
        }
        else if (!impacted)
        {
            Impact();
        }
    }

    private void Fall(float dt)
    {
        myTransform!.Position = (initPosition * (1f - t)) + (targetPos * t);
        myTransform.Rotation = VectorMath.LookRotation(gravity);
        velocity += gravity * dt;
        // A sword already on its target point lands at once.
        t = distance > 0f ? t + (dt * velocity.Length() / distance) : 2f;
    }

    private void MakeFragment()
    {
        if (splitPrefab == null)
        {
            j = splitObjects.Length;
            return;
        }
        GameObject fragment = GameObject.Instantiate(splitPrefab, swordRain?.GameObject);
        fragment.Transform.Position = explosionPos + RandomInDisc(0.5f);
        fragment.Transform.Rotation = Quaternion.Identity;
        fragment.Transform.LocalScale *= RandomScale(scaleMin, scaleMax);
        fragment.SetActive(true);
        ShowParts(fragment, false);
        if (physicSplit && fragment.GetComponent<Rigidbody>() == null)
        {
            fragment.AddComponent<Rigidbody>().IsKinematic = true;
        }
        splitObjects[j++] = fragment;
    }

    private void Impact()
    {
        impacted = true;
        // A sword that lands before all its fragments exist makes the rest now, so each one bursts.
        while (j < splitObjects.Length)
        {
            MakeFragment();
        }
        foreach (GameObject? fragment in splitObjects)
        {
            if (fragment == null || fragment.IsDestroyed)
            {
                continue;
            }
            ShowParts(fragment, true);
            if (physicSplit && fragment.GetComponent<Rigidbody>() is { } body)
            {
                body.IsKinematic = false;
                body.AddExplosionForce(power, explosionPos, explosionRadius, powerUp);
            }
            fragment.AddComponent<RemoveAfter>().seconds = splitLastTime;
        }
        GameObject.AddComponent<RemoveAfter>().seconds = lastTime;
        t = 1f;
    }

    private static void ShowParts(GameObject fragment, bool shown)
    {
        foreach (Renderer renderer in fragment.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            renderer.Enabled = shown;
        }
        foreach (ParticleSystem emitter in fragment.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            emitter.Enabled = shown;
        }
    }

    /// <summary>Destroys its object after <see cref="seconds"/> of game time.</summary>
    internal sealed class RemoveAfter : Component
    {
        public float seconds;

        protected override void Start() => StartRoutine(RemoveLater());

        private IEnumerator RemoveLater()
        {
            yield return Wait.Seconds(seconds);
            GameObject.Destroy(GameObject);
        }
    }
}
