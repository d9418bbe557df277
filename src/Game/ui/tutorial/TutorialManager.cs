/// <summary>The tutorial engine. Only what the main UI calls exists so far.</summary>
public partial class TutorialManager
{
    private static TutorialManager? sInstance;

    public static TutorialManager Instance => sInstance ??= new TutorialManager();

    /// <summary>The running tutorial's remaining steps; empty when none runs.</summary>
    public List<GuideConfigManager.GUIDE_ITEM> recentGuideItemList = [];

    /// <summary>True while a tutorial runs.</summary>
    public bool InTutorial => recentGuideItemList.Count > 0;

    /// <summary>Starts the tutorial when it is due; true when it started. None starts yet.</summary>
    public bool CheckTutorial(int tutorialID, bool needSendServer) => false;

    /// <summary>The same check with a call for when the tutorial ends.</summary>
    public bool CheckTutorial(int tutorialID, bool needSendServer, Action? onFinish) => false;

    /// <summary>Advances a running tutorial by one step.</summary>
    public void OnTutorialStep()
    {
    }

    internal static void ResetInstance() => sInstance = null;
}
