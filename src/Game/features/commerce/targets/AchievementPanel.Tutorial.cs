using Engine;

/// <summary>Row lookup for tutorial guides. Only the call the tutorial engine makes exists so far.</summary>
public partial class AchievementPanel
{
    /// <summary>The claim button of the row showing that achievement; none while the list builds no rows.</summary>
    public Transform? GetTransformForTutorialID(int inputTutorialID) => null;
}
