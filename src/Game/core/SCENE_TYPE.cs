/// <summary>The kinds of scene the client loads.</summary>
public enum SCENE_TYPE
{
    StartScene = 0,
    LoadingScene = 1,
    MainScene = 2,
    StageScene = 3,
    TutorialScene = 4,
    ReLogInScene = 5,
    PeakScene = 6,
}
