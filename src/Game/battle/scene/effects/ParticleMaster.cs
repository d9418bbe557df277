using Engine;

/// <summary>
/// The master clock of a composite effect: starts and stops the object's emitters and starts
/// its animations at set delays, then destroys the object once every part has ended and the
/// fade-out time has passed (unless it repeats).
/// </summary>
public class ParticleMaster : Component
{
    public List<GameObject> childsList = [];
    public int count;
    public bool once = true;
    public bool[] animOnces = [];
    public ParticleSystem[] particleArray = [];
    public float[] particleDelay = [];
    public float[] particleLastTime = [];
    public Animation[] animArray = [];
    public float[] animDelay = [];
    public float t;
    public float maxLastTime;
    public float destroyTime = 1.2f;
    public bool repeat;
    public float repeatInterval = 1f;

    /// <summary>
    /// The editor step: collects the emitters and animations of the object and all its
    /// descendants, each object before its children, and sizes the delay tables to match.
    /// </summary>
    public void Collect()
    {
        childsList = [];
        var emitters = new List<ParticleSystem>();
        var animations = new List<Animation>();
        Walk(GameObject, emitters, animations);
        count = childsList.Count;
        particleArray = [.. emitters];
        animArray = [.. animations];
        Array.Resize(ref particleDelay, particleArray.Length);
        Array.Resize(ref particleLastTime, particleArray.Length);
        Array.Resize(ref animDelay, animArray.Length);
        once = false;
    }

    protected override void Start()
    {
        foreach (ParticleSystem emitter in particleArray)
        {
            emitter.PlayOnEnable = false;
            emitter.Stop();
        }
        animOnces = new bool[animArray.Length];
        maxLastTime = 0f;
        for (int i = 0; i < particleArray.Length; i++)
        {
            maxLastTime = Math.Max(maxLastTime, At(particleDelay, i) + At(particleLastTime, i));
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
        if (repeat)
        {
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

    // Delay tables edited by hand can fall short of the part lists; a missing value counts as 0.
    private static float At(float[] values, int index) => index < values.Length ? values[index] : 0f;

    private void Walk(GameObject node, List<ParticleSystem> emitters, List<Animation> animations)
    {
        childsList.Add(node);
        emitters.AddRange(node.GetComponents<ParticleSystem>());
        foreach (Animation animation in node.GetComponents<Animation>())
        {
            animation.PlayAutomatically = false;
            animations.Add(animation);
        }
        foreach (GameObject child in node.Children)
        {
            Walk(child, emitters, animations);
        }
    }
}
