namespace Testing.Screens;

/// <summary>
/// The client program's way for a new player on a fresh data folder, as the samples take it: the
/// resource download confirmed, consent given, the server entered, the welcome reward taken and
/// the first tutorial played to the stage detail, closed; it ends on that detail's screen.
/// </summary>
public static class NewPlayerOpening
{
    public static readonly IReadOnlyList<string> Lines =
    [
        "tap UIRoot/UIStart/PopUpPanel/OneButton/CloseBtn",
        "tap UIRoot/UIStart/LoginPanel/AgreeToggle",
        "tap UIRoot/UIStart/LoginPanel/EnterBtn",
        "waitfor 本地服务器",
        "tap UIRoot/UIStart/LoginPanel/EnterBtn",
        "tap UIMain/OnlineRewardPanel/GetBtn",
        "tap UIMain/Tutorial/Dialog",
        "tap UIMain/Tutorial/Dialog",
        "tap UIMain/Tutorial/Dialog",
        "tap UIMain/Tutorial/GuideRoot/Guide_1",
        "tap UIMain/Tutorial/GuideRoot/Guide_2",
        "tap UIMain/Tutorial/GuideRoot/Guide_3",
        "tap UIMain/Screens/SmallLevelSelectPanel/SmallLevelDetailPanel/CloseBtn",
    ];
}
