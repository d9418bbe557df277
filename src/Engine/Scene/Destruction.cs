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
        while (Pending.Count > 0)
        {
            var batch = Pending.ToArray();
            Pending.Clear();
            foreach (var target in batch)
            {
                switch (target)
                {
                    case GameObject go:
                        GameObject.DestroyImmediate(go);
                        break;
                    case Component c:
                        GameObject.DestroyImmediate(c);
                        break;
                }
            }
        }
    }

    internal static void Reset() => Pending.Clear();
}
