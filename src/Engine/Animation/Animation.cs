namespace Engine;

/// <summary>
/// Plays clips by name on its object, one at a time, in scaled frame time. While a clip
/// plays, its events fire as their times are passed: each calls the named operation on
/// the object's components (see <see cref="GameObject.SendMessage"/>) and raises
/// <see cref="EventFired"/>. A clip that does not loop stops at its end, raises
/// <see cref="Ended"/> once, and hands over to a clip queued with <see cref="PlayQueued"/>.
/// </summary>
public sealed partial class Animation : Component
{
    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private readonly Queue<string> queued = new();
    private int nextEvent;
    private int playId;

    /// <summary>Raised for every event passed, after the named operation has been called.</summary>
    public event Action<AnimationEvent>? EventFired;

    /// <summary>Raised once when a clip that does not loop reaches its end.</summary>
    public event Action<AnimationClip>? Ended;

    /// <summary>The clip <see cref="Play()"/> plays, and that plays on enable with <see cref="PlayAutomatically"/>.</summary>
    public AnimationClip? DefaultClip { get; set; }

    public bool PlayAutomatically { get; set; }

    /// <summary>Factor on the playing speed; 0 holds the clip.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>When true the clip runs in unscaled time, unaffected by the time scale.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>The clip playing or last sampled.</summary>
    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>Seconds into <see cref="CurrentClip"/>.</summary>
    public float ClipTime { get; private set; }

    public bool IsPlaying { get; private set; }

    public IEnumerable<AnimationClip> Clips => clips.Values;

    public AnimationClip? this[string name] => GetClip(name);

    public void AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        clips[clip.Name] = clip;
        DefaultClip ??= clip;
    }

    public AnimationClip? GetClip(string name) => name is not null && clips.TryGetValue(name, out var clip) ? clip : null;

    public bool HasClip(string name) => GetClip(name) is not null;

    public bool IsPlayingClip(string name) => IsPlaying && CurrentClip?.Name == name;

    /// <summary>Plays the default clip from its start; false when there is none.</summary>
    public bool Play() => DefaultClip is not null && Play(DefaultClip.Name);

    /// <summary>Plays the named clip from its start, replacing the one playing; false (and nothing changes) when the clip is missing.</summary>
    public bool Play(string name)
    {
        var clip = GetClip(name);
        if (clip is null)
        {
            return false;
        }
        queued.Clear();
        Begin(clip);
        return true;
    }

    /// <summary>Plays the named clip once the current one has ended; at once when nothing plays.</summary>
    public bool PlayQueued(string name)
    {
        if (!HasClip(name))
        {
            return false;
        }
        if (!IsPlaying)
        {
            return Play(name);
        }
        queued.Enqueue(name);
        return true;
    }

    /// <summary>Stops without raising the end.</summary>
    public void Stop()
    {
        IsPlaying = false;
        playId++;
        queued.Clear();
    }

    /// <summary>Shows the named clip at <paramref name="time"/> without playing it or firing events.</summary>
    public bool Sample(string name, float time)
    {
        var clip = GetClip(name);
        if (clip is null)
        {
            return false;
        }
        CurrentClip = clip;
        IsPlaying = false;
        playId++;
        ClipTime = Math.Clamp(time, 0f, clip.Length);
        return true;
    }

    protected internal override void OnEnable()
    {
        if (PlayAutomatically && DefaultClip is not null && !IsPlaying)
        {
            Play(DefaultClip.Name);
        }
    }

    protected internal override void Update()
    {
        if (IsPlaying)
        {
            Advance((UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed);
        }
    }

    private void Begin(AnimationClip clip)
    {
        CurrentClip = clip;
        ClipTime = 0f;
        nextEvent = 0;
        playId++;
        IsPlaying = true;
    }
}
