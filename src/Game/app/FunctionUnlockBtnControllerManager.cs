using Engine;

/// <summary>Refreshes the unlock looks of the main UI's buttons; the scene sets the controllers.</summary>
public class FunctionUnlockBtnControllerManager : Component
{
    public FunctionUnlockBtnController[] allBtnControllers = Array.Empty<FunctionUnlockBtnController>();

    /// <summary>Refreshes every controller, in array order.</summary>
    public void Refresh()
    {
        foreach (FunctionUnlockBtnController controller in allBtnControllers)
        {
            controller.Refresh();
        }
    }
}
