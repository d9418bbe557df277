using System.Runtime.ExceptionServices;

namespace Engine;

/// <summary>
/// Collects exceptions thrown by hooks while a batch of work (a destroy, a scene switch)
/// carries on, so one faulty OnDestroy cannot leave the rest half done.
/// </summary>
internal static class Failures
{
    internal static void Add(ref List<Exception>? failures, Exception ex) => (failures ??= []).Add(ex);

    internal static void ThrowIfAny(List<Exception>? failures)
    {
        if (failures is null || failures.Count == 0)
        {
            return;
        }
        if (failures.Count == 1)
        {
            ExceptionDispatchInfo.Throw(failures[0]);
        }
        throw new AggregateException(failures);
    }
}
