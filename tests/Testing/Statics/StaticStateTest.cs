namespace Testing;

/// <summary>
/// Base of tests that touch the process-wide singletons: resets them before and after
/// each test. Such test classes also carry [Collection(StaticsCollection.Name)] so they
/// never run in parallel with each other.
/// </summary>
public abstract class StaticStateTest : IDisposable
{
    protected StaticStateTest() => GameState.ResetAll();

    public virtual void Dispose()
    {
        GameState.ResetAll();
        GC.SuppressFinalize(this);
    }
}
