namespace Engine;

/// <summary>The timed step-wise routines of all components, stepped by the frame driver.</summary>
internal static class Routines
{
    internal static void StopAllOwnedBy(Component owner)
    {
    }

    internal static void Step()
    {
    }

    internal static void StepEndOfFrame()
    {
    }

    internal static void Reset()
    {
    }
}
