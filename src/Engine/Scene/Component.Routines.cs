using System.Collections;

namespace Engine;

public abstract partial class Component
{
    /// <summary>
    /// Starts a timed step-wise routine owned by this component. It runs at once up to its
    /// first yield, then is resumed by the frame driver. The object must be active.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return Routines.Start(this, routine);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && ReferenceEquals(routine.Owner, this) && routine.IsRunning)
        {
            Routines.Stop(routine);
        }
    }

    public void StopAllRoutines() => Routines.StopAllOwnedBy(this);
}
