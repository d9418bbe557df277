using Engine;
using static ScreenParts;

/// <summary>The frame of the DailyTaskListPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class DailyTaskListPanelLayout
{
    [ScreenLayout("SmallPanel/DailyTaskListPanel")]
    public static GameObject Build()
    {
        DailyTaskListPanel panel = LoadedPanel<DailyTaskListPanel>("DailyTaskListPanel", out GameObject root);
        Frame(panel.GameObject, UIState.DailyTaskListState, ReturnToLast);
        return root;
    }
}
