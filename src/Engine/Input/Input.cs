namespace Engine;

/// <summary>Key and tap input of the current frame.</summary>
public static partial class Input
{
    internal static void BeginFrame()
    {
    }

    internal static void Reset()
    {
    }
}
