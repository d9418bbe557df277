using System.Buffers;

namespace Engine;

/// <summary>
/// Runs the component hooks as objects are added, activated, deactivated and destroyed,
/// and keeps the lists the frame driver walks: every live component in creation order and
/// those still waiting for Start.
/// </summary>
internal static class Lifecycle
{
    private static readonly List<Component> Live = [];
    private static readonly List<Component> WaitingForStart = [];
    private static readonly List<Component> WaitingForBuild = [];
    private static int buildDepth;
    private static bool liveNeedsCompaction;

    internal static bool IsBuilding => buildDepth > 0;

    /// <summary>Holds Awake and OnEnable of new components back until the outermost build ends.</summary>
    internal static BuildScope BeginBuild()
    {
        buildDepth++;
        return new BuildScope();
    }

    internal static void OnAdded(Component component)
    {
        if (component.GameObject.IsTemplate)
        {
            return; // template objects never run hooks; their copies do
        }
        Live.Add(component);
        if (component.GameObject.ActiveInHierarchy)
        {
            Wake(component);
        }
    }

    internal static void OnActiveChanged(GameObject root, bool wasActive)
    {
        var nowActive = root.ActiveInHierarchy;
        if (nowActive == wasActive)
        {
            return;
        }
        PropagateActivity(root, nowActive);
    }

    internal static void OnEnabledChanged(Component component)
    {
        if (!component.Awoken || component.IsDestroyed || !component.GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (component.Enabled)
        {
            NotifyEnable(component);
        }
        else
        {
            NotifyDisable(component);
        }
    }

    /// <summary>
    /// Runs OnDisable (when due) and OnDestroy, and takes the component off every list. The
    /// component ends up destroyed even when a hook throws; the exception is rethrown after.
    /// </summary>
    internal static void Retire(Component component)
    {
        List<Exception>? failures = null;
        try
        {
            NotifyDisable(component);
        }
        catch (Exception ex)
        {
            Failures.Add(ref failures, ex);
        }
        component.IsDestroyed = true;
        liveNeedsCompaction = true;
        Routines.StopAllOwnedBy(component);
        if (component.Awoken)
        {
            try
            {
                component.OnDestroy();
            }
            catch (Exception ex)
            {
                Failures.Add(ref failures, ex);
            }
        }
        Failures.ThrowIfAny(failures);
    }

    private static Component[] snapshot = [];

    /// <summary>
    /// Components that exist at the start of the walk; later additions wait for the next
    /// frame. The buffer is reused, so the result is valid until the next call.
    /// </summary>
    internal static ReadOnlyMemory<Component> SnapshotLive()
    {
        if (snapshot.Length < Live.Count)
        {
            snapshot = new Component[Math.Max(Live.Count, snapshot.Length * 2)];
        }
        Live.CopyTo(snapshot);
        return snapshot.AsMemory(0, Live.Count);
    }

    private static readonly List<Component> DueStarts = [];

    /// <summary>
    /// Takes the components whose Start is due now: awake, enabled and active. The list is
    /// reused: the caller clears it once it has walked it, before the next call.
    /// </summary>
    internal static List<Component> TakeDueStarts()
    {
        var kept = 0;
        for (var i = 0; i < WaitingForStart.Count; i++)
        {
            var c = WaitingForStart[i];
            if (c.IsDestroyed)
            {
                continue;
            }
            if (c.IsActiveAndEnabled)
            {
                DueStarts.Add(c);
                continue;
            }
            WaitingForStart[kept++] = c;
        }
        WaitingForStart.RemoveRange(kept, WaitingForStart.Count - kept);
        return DueStarts;
    }

    /// <summary>A due component that an earlier Start of the same frame switched off waits for its next activation.</summary>
    internal static void WaitAgainForStart(Component component) => WaitingForStart.Add(component);

    internal static void CompactLive()
    {
        if (!liveNeedsCompaction)
        {
            return;
        }
        var kept = 0;
        for (var i = 0; i < Live.Count; i++)
        {
            if (!Live[i].IsDestroyed)
            {
                Live[kept++] = Live[i];
            }
        }
        Live.RemoveRange(kept, Live.Count - kept);
        liveNeedsCompaction = false;
    }

    internal static void Reset()
    {
        Live.Clear();
        snapshot = [];
        WaitingForStart.Clear();
        DueStarts.Clear();
        WaitingForBuild.Clear();
        buildDepth = 0;
        liveNeedsCompaction = false;
    }

    private static void PropagateActivity(GameObject obj, bool active)
    {
        // Hooks may add or remove components and children, so each walk goes over a copy; the
        // copies are rented, since a hook may change activity again below.
        var components = Rent(obj.Components, out var componentCount);
        try
        {
            for (var i = 0; i < componentCount; i++)
            {
                var c = components[i];
                if (!active)
                {
                    NotifyDisable(c);
                    Routines.StopAllOwnedBy(c);
                }
                else if (!c.Awoken)
                {
                    Wake(c);
                }
                else if (c.Enabled)
                {
                    NotifyEnable(c);
                }
            }
        }
        finally
        {
            GiveBack(components, componentCount);
        }
        var children = Rent(obj.Children, out var childCount);
        try
        {
            for (var i = 0; i < childCount; i++)
            {
                var child = children[i];
                if (child.ActiveSelf && !child.IsDestroyed)
                {
                    PropagateActivity(child, active);
                }
            }
        }
        finally
        {
            GiveBack(children, childCount);
        }
    }

    private static T[] Rent<T>(IReadOnlyList<T> items, out int count)
    {
        count = items.Count;
        var copy = ArrayPool<T>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            copy[i] = items[i];
        }
        return copy;
    }

    private static void GiveBack<T>(T[] copy, int count)
    {
        Array.Clear(copy, 0, count);
        ArrayPool<T>.Shared.Return(copy);
    }

    private static void Wake(Component component)
    {
        if (IsBuilding)
        {
            if (!WaitingForBuild.Contains(component))
            {
                WaitingForBuild.Add(component);
            }
            return;
        }
        component.Awoken = true;
        component.Awake();
        if (!component.IsDestroyed)
        {
            WaitingForStart.Add(component);
            if (component.Enabled && component.GameObject.ActiveInHierarchy)
            {
                NotifyEnable(component);
            }
        }
    }

    private static void NotifyEnable(Component component)
    {
        if (component.EnableNotified || component.IsDestroyed)
        {
            return;
        }
        component.EnableNotified = true;
        component.OnEnable();
    }

    private static void NotifyDisable(Component component)
    {
        if (!component.EnableNotified)
        {
            return;
        }
        component.EnableNotified = false;
        component.OnDisable();
    }

    private static void EndBuild()
    {
        if (--buildDepth > 0)
        {
            return;
        }
        var pending = WaitingForBuild.ToArray();
        WaitingForBuild.Clear();
        foreach (var c in pending)
        {
            if (!c.IsDestroyed && !c.Awoken && c.GameObject.ActiveInHierarchy)
            {
                Wake(c);
            }
        }
    }

    internal readonly struct BuildScope : IDisposable
    {
        public void Dispose() => EndBuild();
    }
}
