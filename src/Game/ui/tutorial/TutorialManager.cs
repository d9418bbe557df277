using Engine;

/// <summary>
/// The tutorial engine: walks the player through one tutorial at a time, a list of steps from
/// the guide table. A step is empty (waits for some screen), a story (a dialog) or a guide (an
/// object over one control, with input blocked everywhere but a hole around it). The rest of
/// the client advances the steps; the engine shows them. One instance survives scene changes;
/// each scene that shows tutorials hands it its own mask, dialog, guide root and highlight.
/// </summary>
public partial class TutorialManager : Component
{
    public GameObject? theInvisibleMask;
    public TutorialDialog? theTutorialDialog;
    public GameObject? theGuidePrefabRoot;
    public TutorialManagerFourMaskManager? theFourMaskManager;

    public static TutorialManager? sInstance;

    public GameObject? recentOperatingGuidePrefab;
    public int recentTutorialID;
    public List<GuideConfigManager.GUIDE_ITEM> operatingGuideItemList = new();
    public int recentTutorialIndex;
    public Action? onTutorialFinished;
    public float waitTimeCache;
    public bool lateTutorialStepFlag;

    /// <summary>Requests honoured at the next frame; nothing in the client sets them.</summary>
    public int toCheckTutorialID;
    public bool toCheckTutorial;
    public bool toStep;

    /// <summary>The story whose opening holds the battle.</summary>
    private const int BattlePausingStoryID = 26;

    /// <summary>The main screen's effect-hide reason while a tutorial runs.</summary>
    public const int TutorialFxHideReason = 1024;

    /// <summary>The one engine, created on first use and kept across scene loads.</summary>
    public static TutorialManager Instance
    {
        get
        {
            if (sInstance == null || sInstance.IsDestroyed)
            {
                var holder = new GameObject("TutorialManager");
                GameObject.DontDestroyOnLoad(holder);
                sInstance = holder.AddComponent<TutorialManager>();
            }
            return sInstance;
        }
    }

    public bool InTutorial => operatingGuideItemList.Count > 0;

    internal static void ResetInstance() => sInstance = null;

    protected override void Awake() => sInstance = this;

    /// <summary>Takes the scene's own parts (the loader calls this after a scene load).</summary>
    public void ApplySceneParts(TutorialManagerInSpecificScene parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        theInvisibleMask = parts.theInvisibleMask;
        theTutorialDialog = parts.theTutorialDialog;
        theGuidePrefabRoot = parts.theGuidePrefabRoot;
        theFourMaskManager = parts.theFourMaskManager;
    }

    protected override void Update()
    {
        if (toCheckTutorial)
        {
            toCheckTutorial = false;
            StartTutorial(toCheckTutorialID);
        }
        if (toStep)
        {
            toStep = false;
            Advance();
        }
    }

    // After every per-frame step: however often it was asked in this frame, one advance.
    protected override void LateUpdate()
    {
        if (lateTutorialStepFlag)
        {
            lateTutorialStepFlag = false;
            Advance();
        }
    }
}

/// <summary>A scene's own tutorial parts, handed to the engine when the scene has loaded.</summary>
public class TutorialManagerInSpecificScene : Component
{
    public GameObject? theInvisibleMask;
    public TutorialDialog? theTutorialDialog;
    public GameObject? theGuidePrefabRoot;
    public TutorialManagerFourMaskManager? theFourMaskManager;
}
