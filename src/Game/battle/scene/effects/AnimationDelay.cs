/*
 * Works in two phases told apart by _bDo: waiting out the delay, then checking that the animations
 * have started. Start silences the animations and calls ResetTime, unless StopUpdate was already
 * set, in which case the children keep their state. Once every animation found is playing or
 * destroyed, Update switches itself off through StopUpdate; ResetTime switches it on again.
 */
using Engine;

/// <summary>
/// Holds the animations below its object back for a delay: the direct children stay hidden
/// until then, then they show and all animations start together.
/// </summary>
public class AnimationDelay : Component
{
    public float DelayTime;
    public float _StartTime;
    public bool _bDo;
    public bool _stopUpdate;
    public List<Animation> m_ani = [];
    public int m_count;

    public bool StopUpdate
    {
        get => _stopUpdate;
        set => _stopUpdate = value;
    }

    protected override void Start()
    {
        FindAnimations();
        foreach (Animation animation in m_ani)
        {
            if (animation.IsPlaying)
            {
                animation.Stop();
            }
            // Keeps an animation from starting by itself when its object is shown, so Play in
            // Update sets the common start.
            animation.PlayAutomatically = false;
        }
        if (!StopUpdate)
        {
            ResetTime();
        }
    }

    /// <summary>Starts the delay again from now, with the children hidden.</summary>
    public void ResetTime()
    {
        _StartTime = Time.ScaledTime;
        _bDo = false;
        StopUpdate = false;
        // Loops over a copy of the list, so a change to the children during SetActive cannot break
        // the loop.
        foreach (GameObject child in GameObject.Children.ToList())
        {
            child.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (StopUpdate)
        {
            return;
        }
        if (!_bDo)
        {
            // With a start at 10 and a delay of 2, the children show on the first update at 12 or
            // later.
            if (Time.ScaledTime - _StartTime < DelayTime)
            {
                return;
            }
            foreach (GameObject child in GameObject.Children.ToList())
            {
                child.SetActive(true);
            }
            // Searches again because the children may have changed during the delay.
            FindAnimations();
            foreach (Animation animation in m_ani)
            {
                animation.Play();
            }
            _bDo = true;
            return;
        }
        // An empty list passes too, so an object without animations stops on the update after its
        // children show.
        if (m_ani.TrueForAll(a => a.IsDestroyed || a.IsPlaying))
        {
            StopUpdate = true;
        }
    }

    private void FindAnimations()
    {
        m_ani = GetComponentsInChildren<Animation>(includeInactive: true);
        m_count = m_ani.Count;
    }
}
