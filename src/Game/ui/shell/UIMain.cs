using Engine;

/// <summary>
/// The main UI shell: the one way the client opens screens in the main scene. It runs the
/// screen state machine with its back stack, creates table panels on first use, and carries
/// the account bar, the alert marks, the shared pop-ups and the feature entry points.
/// </summary>
public partial class UIMain : Component
{
    /// <summary>The live shell; absent outside the main scene.</summary>
    public static UIMain? Instance { get; internal set; }

    public UIState RecentUISTate => recentUIState;

    public UIState recentUIState = UIState.MainState;

    /// <summary>The back stack; the main state empties it.</summary>
    public Stack<UIState> uiStateStack = new();

    public UIMain()
    {
        // The shell is reachable from the moment the engine creates it, before its first frame.
        Instance = this;
        uiMainPanelHelperList = BuildPanelTable();
    }

    internal static void ResetInstance() => Instance = null;
}
