namespace Engine;

/// <summary>A point of a clip at which a named operation of the object's components is called.</summary>
public sealed record AnimationEvent(float Time, string FunctionName, object? Parameter = null);

/// <summary>
/// A named clip with a length in seconds and events at given times. Nothing is drawn; the
/// clip exists for its timing, its playing state and its events.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationEvent> events = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!(length >= 0f) || float.IsInfinity(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "A clip length is a finite number of seconds, zero or more.");
        }
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    public float Length { get; }

    /// <summary>A looping clip plays until stopped and has no end.</summary>
    public bool Loop { get; }

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Adds an event; its time is clamped into the clip.</summary>
    public AnimationClip AddEvent(float time, string functionName, object? parameter = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(functionName);
        var at = Math.Clamp(time, 0f, Length);
        var index = events.FindLastIndex(e => e.Time <= at) + 1;
        events.Insert(index, new AnimationEvent(at, functionName, parameter));
        return this;
    }

    /// <summary>Adds an event at the clip's end.</summary>
    public AnimationClip AddEndEvent(string functionName) => AddEvent(Length, functionName);

    public override string ToString() => $"{Name} ({Length}s)";
}
