using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The new-player reward pop-up of the main scene: two grids of four reward cells and the get button.</summary>
public static class OnlineRewardPanelLayout
{
    [ScreenLayout("MainScene/OnlineRewardPanel")]
    public static GameObject Build()
    {
        GameObject go = Modal(null, "OnlineRewardPanel");
        OnlineRewardPanel panel = go.AddComponent<OnlineRewardPanel>();
        Label(go, "Title", LSCManager.GetLS(LSInfo.获得));
        panel.grid1 = new GameObject("Grid1", go).AddComponent<UIGrid>();
        panel.grid2 = new GameObject("Grid2", go).AddComponent<UIGrid>();
        panel.itemGo = GeneralItemLayout.Card(go, "Cell").GameObject;
        panel.itemGo.SetActive(false);
        panel.getBtn = Button(go, "GetBtn", LSCManager.GetLS(LSInfo.获得), null);
        return go;
    }
}
