using Engine;

/// <summary>The ranking view of wished items.</summary>
public class WishPanelRankingPanel : Component
{
    public WishPanel? theRootPanel;
    public WishPanelRankPropRoot? theRankingPropRoot;

    public void OnReturnBtnClicked() => theRootPanel?.ShiftToSelectedResultPanel();
}
