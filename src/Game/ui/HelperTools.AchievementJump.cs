using Engine;

// Stand-in until the achievement jumps land with the navigation work: the go buttons of the
// target screens call it; it only logs the kind code.
public static partial class HelperTools
{
    public static void HandleAchivementTypeJumpTo(int achievementType) => Log.Info("No jump yet for achievement type " + achievementType);
}
