/// <summary>
/// The model camera that shows a character on the whole-card screens. Only the calls of the
/// shared cards exist so far; the camera itself belongs to the app shell.
/// </summary>
public partial class LoadingManager
{
    /// <summary>Switches the model camera's sky box to the normal one.</summary>
    public void ShiftSkyBoxToNormalVersion()
    {
    }

    /// <summary>Shows a character model at the model camera.</summary>
    public void CreateModelAtModelCamera(string characterPrefabName, float YOffset)
    {
    }

    /// <summary>Takes the newest entry off the model stacks and shows that entry's model again.</summary>
    public void PopModelStack()
    {
    }
}
