namespace Engine;

/// <summary>
/// A particle effect switched on and off. Nothing is drawn; it keeps the playing state and
/// its running time in scaled frame time, and stops by itself after <see cref="Duration"/>
/// unless it loops.
/// </summary>
public sealed class ParticleSystem : Component
{
    /// <summary>Seconds one run lasts; 0 runs until stopped.</summary>
    public float Duration { get; set; }

    public bool Loop { get; set; }

    /// <summary>Starts playing whenever the object becomes active.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Size factor of the particles, for effects scaled with their object.</summary>
    public float StartSize { get; set; } = 1f;

    /// <summary>Speed factor of newly emitted particles.</summary>
    public float StartSpeed { get; set; } = 1f;

    public float SimulationSpeed { get; set; } = 1f;

    /// <summary>Turn of newly emitted particles, in radians.</summary>
    public float StartRotation { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the run began.</summary>
    public float RunTime { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        RunTime = 0f;
    }

    public void Stop() => IsPlaying = false;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => IsPlaying = false;

    protected internal override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }
        RunTime += Time.DeltaTime * SimulationSpeed;
        if (!Loop && Duration > 0f && RunTime >= Duration - 1e-5f)
        {
            IsPlaying = false;
        }
    }
}
