using Engine;

/// <summary>
/// The floating stat-change lines. The queue, the stat snapshot and the two request flags are
/// process-wide, so a line queued in one scene is shown by the manager of the next; each scene
/// (main UI, battle UI) carries one component that turns queued lines into line objects, one per
/// frame at most, as the previous line's clip asks for the next.
/// </summary>
public partial class AttributeChangeManager : Component
{
    public static Queue<AttributeChangeSingleLine> attributeChangeSingleLineQueue = new();

    /// <summary>The last stat snapshot; null until the first one is taken.</summary>
    public static AttributeChangeLandMark? recentLandMark;

    /// <summary>Line objects created since the last clear.</summary>
    public static int recentOnScreenGOListCount;

    public static bool needToPopUpALine;

    public static bool needToClear;

    /// <summary>Run once when every shown line has finished.</summary>
    public static Action? EndAnimationEvent;

    public AttributeChangeSingleProp? theTemplate;
    public AttributeChangeSingleProp? theTemplateForIconVersion;
    public AttributeChangeSingleProp? theTemplateForTriggerSkillInfo;
    public List<AttributeChangeSingleProp> recentOnScreenGOList = new();
    public GameObject? singlePropParent;

    internal static void ResetState()
    {
        attributeChangeSingleLineQueue = new Queue<AttributeChangeSingleLine>();
        recentLandMark = null;
        recentOnScreenGOListCount = 0;
        needToPopUpALine = false;
        needToClear = false;
        EndAnimationEvent = null;
    }

    /// <summary>
    /// Ends every producer: when lines were added and no chain is running (the queue was empty
    /// before, or no line object exists since the last clear), the next frame shows one.
    /// </summary>
    private static void ApplyPoppingRule(int queuedBefore)
    {
        if (attributeChangeSingleLineQueue.Count == 0)
        {
            return;
        }
        if (queuedBefore == 0 || recentOnScreenGOListCount == 0)
        {
            needToPopUpALine = true;
        }
    }
}
