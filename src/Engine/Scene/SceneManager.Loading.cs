namespace Engine;

public static partial class SceneManager
{
    internal static void StepLoading()
    {
    }
}
