namespace Engine;

/// <summary>One point of a curve.</summary>
public readonly record struct Keyframe(float Time, float Value);

/// <summary>
/// A value over time made of keys, read between keys by straight-line blend and held at the
/// end values outside them. An empty curve reads 0.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keys = [];

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (var key in keys)
        {
            AddKey(key);
        }
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    public void AddKey(Keyframe key)
    {
        int at = keys.FindIndex(k => k.Time > key.Time);
        keys.Insert(at < 0 ? keys.Count : at, key);
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
        {
            return 0f;
        }
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }
        for (int i = 1; i < keys.Count; i++)
        {
            if (time <= keys[i].Time)
            {
                var from = keys[i - 1];
                var to = keys[i];
                float span = to.Time - from.Time;
                return span <= 0f ? to.Value : from.Value + (to.Value - from.Value) * ((time - from.Time) / span);
            }
        }
        return keys[^1].Value;
    }

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));
}
