/// <summary>The tutorial engine. Only the calls the message handlers make exist so far.</summary>
public partial class TutorialManager
{
    private static TutorialManager? sInstance;

    public static TutorialManager Instance => sInstance ??= new TutorialManager();

    /// <summary>Advances a running tutorial by one step.</summary>
    public void OnTutorialStep()
    {
    }

    /// <summary>Starts the tutorial when it is due; true when it started. None starts yet.</summary>
    public bool CheckTutorial(int tutorialID, bool needSendServer, Action? onFinish)
    {
        return false;
    }

    internal static void ResetInstance() => sInstance = null;
}
