using Engine;

public static partial class MainSceneLayout
{
    /// <summary>The VIP up-sell among the pop-ups, and the top row's first-charge button as the shell's.</summary>
    private static void BuildCommercePanels(UIMain main, GameObject root)
    {
        main.theVIPHoneyTrapPanel = Place<VIPHoneyTrapPanel>(root, VIPHoneyTrapPanelLayout.Path);
        main.theVIPHoneyTrapPanel.GameObject.GetComponent<Engine.UI.UIPanel>()!.Depth = PopUpDepth;
        main.firstChargeBtn = root.FindChild("TopButtons/FirstChargeBtn");
    }
}
