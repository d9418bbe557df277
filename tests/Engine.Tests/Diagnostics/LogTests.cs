/*
 * Checks which lines a Log.Capture sees: those of its own flow, nested captures included, and none
 * from a flow started apart from it.
 */
namespace Engine.Tests.Diagnostics;

public class LogTests
{
    [Fact]
    public void Capture_SeesOnlyItsOwnFlow_AndNestedCapturesFeedTheOuter()
    {
        using var outer = Log.Capture();
        Log.Info("outer line");
        using (var inner = Log.Capture())
        {
            Log.Error("inner line");
            Assert.Single(inner.Entries);
        }
        Log.Warning("after inner");
        Assert.Equal(["outer line", "inner line", "after inner"], outer.Entries.Select(e => e.Text));
        Assert.True(outer.Contains(LogLevel.Error, "inner"));
    }

    [Fact]
    public async Task Capture_DoesNotSeeLinesOfAnotherFlow()
    {
        using var capture = Log.Capture();
        Task other;
        // Task.Run would otherwise carry this test's execution context into the task.
        using (ExecutionContext.SuppressFlow())
        {
            // A flow that did not start inside this test, as a parallel test class's.
            other = Task.Run(() =>
            {
                using var own = Log.Capture();
                Log.Info("other flow");
            });
        }
        // Awaited after the block, because the suppressed flow must be restored on the thread that
        // suppressed it.
        await other;
        Assert.DoesNotContain(capture.Entries, e => e.Text == "other flow");
    }
}
