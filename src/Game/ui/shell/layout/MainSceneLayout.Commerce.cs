using Engine;

public static partial class MainSceneLayout
{
    /// <summary>The VIP up-sell among the pop-ups, and the top row's two first-charge buttons (plain, and shining while there is news) as the shell's.</summary>
    private static void BuildCommercePanels(UIMain main, GameObject root)
    {
        main.theVIPHoneyTrapPanel = Place<VIPHoneyTrapPanel>(root, VIPHoneyTrapPanelLayout.Path);
        main.theVIPHoneyTrapPanel.GameObject.GetComponent<Engine.UI.UIPanel>()!.Depth = PopUpDepth;
        main.firstChargeBtn = root.FindChild("TopButtons/FirstChargeBtn");
        if (main.firstChargeBtn?.Parent is { } top)
        {
            main.firstChargeShinningBtn = NavButton(top, "FirstChargeShinningBtn", main.GetUIStateName(UIState.FirstChargeRewardState), NavNumberOf(UIState.FirstChargeRewardState), 0);
            main.firstChargeShinningBtn.SetActive(false);
        }
    }
}
