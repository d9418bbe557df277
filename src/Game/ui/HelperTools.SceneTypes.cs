// The two scene kinds in which the shared tools show their boxes.
public static partial class HelperTools
{
    /// <summary>The main screen with <c>UIMain</c>.</summary>
    public const int SCENE_TYPE_MainScene = (int)SCENE_TYPE.MainScene;

    /// <summary>A battle scene with <c>BattleManager</c>.</summary>
    public const int SCENE_TYPE_StageScene = (int)SCENE_TYPE.StageScene;
}
