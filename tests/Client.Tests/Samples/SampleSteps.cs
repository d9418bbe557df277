namespace HeadlessClient.Tests;

/// <summary>Checks that a sample's output shows each step's text, one after another.</summary>
public static class SampleSteps
{
    /// <summary>Fails on the first step not found after the one before it; the position of the last step.</summary>
    public static int AssertInOrder(string output, IEnumerable<string> steps)
    {
        int at = 0;
        foreach (string step in steps)
        {
            int found = output.IndexOf(step, at, StringComparison.Ordinal);
            Assert.True(found >= 0, "missing after position " + at + ": " + step + "\n" + output);
            at = found;
        }
        return at;
    }
}
