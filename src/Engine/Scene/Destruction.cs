namespace Engine;

/// <summary>Destroy requests made during a frame, carried out together at its end.</summary>
internal static class Destruction
{
    private static readonly List<object> Pending = [];

    internal static void Defer(object target)
    {
        if (!Pending.Contains(target))
        {
            Pending.Add(target);
        }
    }

    /// <summary>Carries out every request, including those made by OnDestroy hooks along the way.</summary>
    internal static void Flush()
    {
        List<Exception>? failures = null;
        while (Pending.Count > 0)
        {
            var batch = Pending.ToArray();
            Pending.Clear();
            foreach (var target in batch)
            {
                try
                {
                    if (target is GameObject go)
                    {
                        GameObject.DestroyImmediate(go);
                    }
                    else
                    {
                        GameObject.DestroyImmediate((Component)target);
                    }
                }
                catch (Exception ex)
                {
                    Failures.Add(ref failures, ex);
                }
            }
        }
        Failures.ThrowIfAny(failures);
    }

    internal static void Reset() => Pending.Clear();
}
