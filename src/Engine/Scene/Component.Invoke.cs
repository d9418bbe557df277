using System.Collections;

namespace Engine;

public abstract partial class Component
{
    private List<(string Name, Routine Routine)>? invokes;

    /// <summary>Calls this component's operation <paramref name="methodName"/> after <paramref name="delaySeconds"/> of scaled time.</summary>
    public void Invoke(string methodName, float delaySeconds) => InvokeRepeating(methodName, delaySeconds, -1f);

    /// <summary>Calls it after <paramref name="delaySeconds"/> and then every <paramref name="repeatSeconds"/> (once only when that is negative).</summary>
    public void InvokeRepeating(string methodName, float delaySeconds, float repeatSeconds)
    {
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        invokes ??= [];
        invokes.RemoveAll(i => !i.Routine.IsRunning);
        invokes.Add((methodName, StartRoutine(DelayedCall(methodName, delaySeconds, repeatSeconds))));
    }

    public bool IsInvoking(string methodName) => invokes?.Exists(i => i.Name == methodName && i.Routine.IsRunning) == true;

    /// <summary>Cancels the pending calls of <paramref name="methodName"/>, or all of them when null.</summary>
    public void CancelInvoke(string? methodName = null)
    {
        if (invokes is null)
        {
            return;
        }
        foreach (var (name, routine) in invokes.ToArray())
        {
            if (methodName is null || name == methodName)
            {
                StopRoutine(routine);
            }
        }
        invokes.RemoveAll(i => !i.Routine.IsRunning);
    }

    private IEnumerator DelayedCall(string methodName, float delaySeconds, float repeatSeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        while (true)
        {
            if (!GameObject.CallByName(this, methodName, null))
            {
                Log.Warning($"Invoke: {GetType().Name} has no operation {methodName}.");
                yield break;
            }
            if (repeatSeconds < 0f)
            {
                yield break;
            }
            yield return Wait.Seconds(repeatSeconds);
        }
    }
}
