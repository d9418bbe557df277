namespace Engine.UI;

public enum TweenStyle
{
    /// <summary>Runs once, then switches itself off and calls its finish handlers.</summary>
    Once,
    /// <summary>Starts over at the end.</summary>
    Loop,
    /// <summary>Runs back and forth.</summary>
    PingPong,
}

public enum TweenEasing
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
}

/// <summary>
/// Moves a value from its start to its end over <see cref="Duration"/> seconds of frame time
/// (scaled, or unscaled with <see cref="IgnoreTimeScale"/>), after <see cref="Delay"/>. Played
/// forward it runs from start to end, played in reverse from end to start. A tween that runs
/// once samples its exact end value, switches itself off and then calls
/// <see cref="OnFinished"/> once.
/// </summary>
public abstract class UITweener : Component
{
    private float factor;
    private float delayLeft;
    private bool forward = true;

    /// <summary>Called when a tween that runs once reaches its end, in either direction.</summary>
    public List<Action> OnFinished { get; } = [];

    public float Duration { get; set; } = 1f;

    /// <summary>Seconds to wait after being played before the value starts to move.</summary>
    public float Delay { get; set; }

    public TweenStyle Style { get; set; } = TweenStyle.Once;

    public TweenEasing Easing { get; set; } = TweenEasing.Linear;

    public bool IgnoreTimeScale { get; set; }

    /// <summary>Progress from start (0) to end (1), before easing.</summary>
    public float Factor => factor;

    public bool IsForward => forward;

    /// <summary>Runs from the current point towards the end.</summary>
    public void PlayForward() => Play(true);

    /// <summary>Runs from the current point back towards the start.</summary>
    public void PlayReverse() => Play(false);

    public void Play(bool playForward)
    {
        forward = playForward;
        delayLeft = Delay;
        Enabled = true;
    }

    /// <summary>Puts the tween back at the start of its current direction without showing it; <see cref="Play"/> or enabling runs it.</summary>
    public void ResetToBeginning()
    {
        factor = forward ? 0f : 1f;
        delayLeft = Delay;
    }

    /// <summary>Shows the value at <paramref name="at"/> (0 start, 1 end), easing applied.</summary>
    public void Sample(float at)
    {
        factor = Math.Clamp(at, 0f, 1f);
        Apply(Ease(factor));
    }

    /// <summary>Applies the eased progress to the target.</summary>
    protected abstract void Apply(float eased);

    protected internal override void Update()
    {
        var dt = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f)
            {
                return;
            }
            // The part of the frame after the delay counts towards the tween.
            dt = -delayLeft;
            delayLeft = 0f;
        }
        var step = Duration > 0f ? dt / Duration : float.PositiveInfinity;
        var next = factor + (forward ? step : -step);
        switch (Style)
        {
            case TweenStyle.Loop:
                next = Duration > 0f ? next - MathF.Floor(next) : 1f;
                break;
            case TweenStyle.PingPong:
                if (Duration <= 0f)
                {
                    next = forward ? 1f : 0f;
                }
                while (next > 1f || next < 0f)
                {
                    next = next > 1f ? 2f - next : -next;
                    forward = !forward;
                }
                break;
        }
        // Only the end it travels towards finishes it; a frame of zero length at the start does not.
        if (Style == TweenStyle.Once && (forward ? next >= 1f : next <= 0f))
        {
            Sample(forward ? 1f : 0f);
            Enabled = false;
            foreach (var handler in OnFinished.ToArray())
            {
                handler();
            }
            return;
        }
        Sample(next);
    }

    private float Ease(float t) => Easing switch
    {
        TweenEasing.EaseIn => t * t,
        TweenEasing.EaseOut => 1f - ((1f - t) * (1f - t)),
        TweenEasing.EaseInOut => t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t)),
        _ => t,
    };

    /// <summary>The tween of type <typeparamref name="T"/> on <paramref name="go"/> (added when missing), reset and playing forward over <paramref name="duration"/>.</summary>
    protected static T Prepare<T>(GameObject go, float duration)
        where T : UITweener, new()
    {
        var tween = go.GetOrAddComponent<T>();
        tween.Duration = duration;
        tween.Style = TweenStyle.Once;
        tween.forward = true;
        tween.factor = 0f;
        tween.delayLeft = tween.Delay;
        tween.Enabled = true;
        return tween;
    }
}
