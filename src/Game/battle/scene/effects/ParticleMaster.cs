/*
 * Runs one clock, t, against delay and duration tables that match the arrays of parts index by
 * index. Collect fills the part arrays and resizes the tables; Start silences the parts and works
 * out maxLastTime, the moment the last of them ends; Update then advances t and derives the state
 * of the parts from it. Emitters and trails follow a time window, while animations are started
 * through the animOnces flags. Past maxLastTime the meshes fade, and the object is then destroyed
 * or, with repeat set, the clock returns to zero.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The master clock of a composite effect: starts and stops the object's emitters and starts
/// its animations and shows its trails at set delays, fades its meshes out, then destroys the object once every part has ended and the
/// fade-out time has passed (unless it repeats).
/// </summary>
public class ParticleMaster : Component
{
    public List<GameObject> childsList = [];
    public int count;
    public bool once = true;
    /// <summary>
    /// True while the animation of the same index still waits for its start.
    /// </summary>
    public bool[] animOnces = [];
    public ParticleSystem[] particleArray = [];
    public float[] particleDelay = [];
    public float[] particleLastTime = [];
    public Animation[] animArray = [];
    public float[] animDelay = [];
    public TrailRenderer[] trailArray = [];
    public float[] trailDelay = [];
    public float[] trailLastTime = [];
    public float t;
    public float maxLastTime;
    public float destroyTime = 1.2f;
    public MeshRenderer[] meshRenderers = [];
    public bool repeat;
    public float repeatInterval = 1f;

    /// <summary>
    /// The editor step: collects the emitters, animations, trails and meshes of the object and all its
    /// descendants, each object before its children, and sizes the delay tables to match.
    /// </summary>
    public void Collect()
    {
        childsList = [];
        var emitters = new List<ParticleSystem>();
        var animations = new List<Animation>();
        var trails = new List<TrailRenderer>();
        Walk(GameObject, emitters, animations, trails);
        count = childsList.Count;
        particleArray = [.. emitters];
        animArray = [.. animations];
        trailArray = [.. trails];
        // Resizing keeps the values already entered and fills new places with 0. Values stay with
        // their index, not with their part, so a part added in the middle of the hierarchy shifts
        // which part the later values apply to.
        Array.Resize(ref particleDelay, particleArray.Length);
        Array.Resize(ref particleLastTime, particleArray.Length);
        Array.Resize(ref animDelay, animArray.Length);
        Array.Resize(ref trailDelay, trailArray.Length);
        Array.Resize(ref trailLastTime, trailArray.Length);
        meshRenderers = [.. GetComponentsInChildren<MeshRenderer>(includeInactive: true)];
        once = false;
    }

    protected override void Start()
    {
        foreach (ParticleSystem emitter in particleArray)
        {
            emitter.PlayOnEnable = false;
            emitter.Stop();
        }
        foreach (TrailRenderer trail in trailArray)
        {
            trail.Enabled = false;
        }
        animOnces = new bool[animArray.Length];
        maxLastTime = 0f;
        for (int i = 0; i < particleArray.Length; i++)
        {
            // A part ends at its delay plus its duration: delays 0 and 1.5 with durations 2 and 1
            // end at 2 and 2.5, so maxLastTime becomes 2.5.
            maxLastTime = Math.Max(maxLastTime, At(particleDelay, i) + At(particleLastTime, i));
        }
        for (int i = 0; i < trailArray.Length; i++)
        {
            maxLastTime = Math.Max(maxLastTime, At(trailDelay, i) + At(trailLastTime, i));
        }
        for (int i = 0; i < animArray.Length; i++)
        {
            Animation animation = animArray[i];
            animation.Stop();
            animation.PlayAutomatically = false;
            animation.Enabled = false;
            animOnces[i] = true;
            string clipName = animation.DefaultClip?.Name ?? "";
            Log.Info("this.gameobject.name = " + GameObject.Name + " i = " + i + " animArray[i].clip.name = " + clipName);
            // Animations have no duration table; the length of the default clip stands in for it,
            // and a missing clip counts as 0.
            maxLastTime = Math.Max(maxLastTime, At(animDelay, i) + (animation.DefaultClip?.Length ?? 0f));
        }
    }

    protected override void Update()
    {
        t += Time.DeltaTime;
        for (int i = 0; i < particleArray.Length; i++)
        {
            ParticleSystem emitter = particleArray[i];
            float delay = At(particleDelay, i);
            // Both ends are exclusive: delay 0.5 and duration 2 emit while t is between 0.5 and
            // 2.5, and a duration of 0 never emits. Play and Stop are called only when the
            // emitter's state differs from the window, not on each frame.
            bool emitting = delay < t && t < delay + At(particleLastTime, i);
            if (emitting && !emitter.IsPlaying)
            {
                emitter.Play();
            }
            else if (!emitting && emitter.IsPlaying)
            {
                emitter.Stop();
            }
        }
        for (int i = 0; i < animArray.Length; i++)
        {
            if (animOnces[i] && t >= At(animDelay, i))
            {
                animArray[i].Enabled = true;
                animArray[i].Play();
                animOnces[i] = false;
            }
        }
        for (int i = 0; i < trailArray.Length; i++)
        {
            float delay = At(trailDelay, i);
            trailArray[i].Enabled = delay < t && t < delay + At(trailLastTime, i);
        }
        // The factor runs from 1 down towards 0: with maxLastTime 2 and destroyTime 1.2, t = 2.6
        // gives 0.5. A destroyTime of 0 leaves this range empty, so the division is not reached.
        if (maxLastTime < t && t < maxLastTime + destroyTime)
        {
            FadeMeshes(1f - ((t - maxLastTime) / destroyTime));
        }
        if (repeat)
        {
            // The wait is counted from maxLastTime, like the fade, so a repeatInterval shorter
            // than destroyTime cuts the fade off.
            if (t > maxLastTime + repeatInterval)
            {
                t = 0f;
            }
        }
        else if (t >= maxLastTime + destroyTime)
        {
            GameObject.Destroy(GameObject);
        }
    }

    // Compounds on purpose: each frame scales the alpha the material has now.
    private void FadeMeshes(float factor)
    {
        // Factors of 0.9 and then 0.8 take an alpha of 1 to 0.72, so the meshes vanish sooner than
        // the factor alone suggests.
        foreach (MeshRenderer mesh in meshRenderers)
        {
            if (mesh.IsDestroyed || mesh.Material is not { } material)
            {
                continue;
            }
            Color color = material.GetColor("_Color");
            material.SetColor("_Color", color with { A = color.A * factor });
        }
    }

    // Delay tables edited by hand can fall short of the part lists; a missing value counts as 0.
    private static float At(float[] values, int index) => index < values.Length ? values[index] : 0f;

    /// <summary>
    /// Adds the node itself before going down, so after Collect the first entry of childsList is
    /// this object and count is at least 1.
    /// </summary>
    private void Walk(GameObject node, List<ParticleSystem> emitters, List<Animation> animations, List<TrailRenderer> trails)
    {
        childsList.Add(node);
        emitters.AddRange(node.GetComponents<ParticleSystem>());
        foreach (Animation animation in node.GetComponents<Animation>())
        {
            animation.PlayAutomatically = false;
            animations.Add(animation);
        }
        trails.AddRange(node.GetComponents<TrailRenderer>());
        foreach (GameObject child in node.Children)
        {
            Walk(child, emitters, animations, trails);
        }
    }
}
