namespace Engine;

public sealed partial class EngineHost
{
    /// <summary>
    /// The physics part of the frame: the frame's scaled time joins the accumulator, and each
    /// whole <see cref="Time.FixedDeltaTime"/> in it runs one step: the fixed-step calls of the
    /// components, the simulation, the trigger calls, then the routines waiting on
    /// <see cref="Wait.FixedUpdate"/>. At time scale 0 no step runs.
    /// </summary>
    private void RunPhysics()
    {
        float step = Time.FixedDeltaTime;
        int due = PhysicsWorld.TakeDueSteps(Time.DeltaTime, step, Physics.MaxStepsPerFrame);
        if (due == 0)
        {
            return;
        }
        Time.InFixedTimeStep = true;
        try
        {
            for (int i = 0; i < due; i++)
            {
                RunFixedUpdates();
                PhysicsWorld.Simulate(step, recordError);
                Time.AdvanceFixed(step);
                Routines.StepFixed(recordError);
            }
        }
        finally
        {
            Time.InFixedTimeStep = false;
        }
    }

    private void RunFixedUpdates()
    {
        var live = Lifecycle.SnapshotLive();
        foreach (var c in live.Span)
        {
            if (!c.Started || !c.HasFixedUpdate || !c.IsActiveAndEnabled)
            {
                continue;
            }
            try
            {
                c.FixedUpdate();
            }
            catch (Exception ex)
            {
                RecordError(ex);
            }
        }
    }
}
