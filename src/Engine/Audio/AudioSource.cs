namespace Engine;

/// <summary>
/// A sound player with a clip, a volume and play/stop. No sound comes out; the source keeps
/// its playing state (a clip that does not loop ends after its length in real time, as
/// sound is not slowed by the time scale) and counts what it played, for tests.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; values outside are clamped.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlayTime { get; private set; }

    /// <summary>How many times a clip was started here, one-shots included.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The last clip started here, with its effective volume.</summary>
    public (AudioClip Clip, float Volume)? LastPlayed { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start; nothing when there is no clip.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            return;
        }
        IsPlaying = true;
        PlayTime = 0f;
        Count(Clip, volume);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever plays, at the source volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null)
        {
            Count(clip, volume * Math.Clamp(volumeScale, 0f, 1f));
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        PlayTime = 0f;
    }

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
        if (!IsPlaying || Clip is null)
        {
            return;
        }
        PlayTime += Time.UnscaledDeltaTime;
        if (PlayTime < Clip.Length - 1e-5f)
        {
            return;
        }
        if (Loop && Clip.Length > 0f)
        {
            PlayTime %= Clip.Length;
        }
        else
        {
            Stop();
        }
    }

    private void Count(AudioClip clip, float effectiveVolume)
    {
        PlayCount++;
        LastPlayed = (clip, Mute ? 0f : effectiveVolume);
    }
}
