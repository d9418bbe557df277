public partial class LoadingManager
{
    /// <summary>True when a loader exists; <see cref="Instance"/> would make one.</summary>
    public static bool HasInstance => instance != null && !instance.IsDestroyed;
}
