using Engine;

public static partial class MainSceneLayout
{
    /// <summary>The VIP up-sell among the pop-ups, and the top row's two first-charge buttons (plain, and shining while there is news) as the shell's.</summary>
    private static void BuildCommercePanels(UIMain main, GameObject root)
    {
        main.theVIPHoneyTrapPanel = Place<VIPHoneyTrapPanel>(root, VIPHoneyTrapPanelLayout.Path);
        main.theVIPHoneyTrapPanel.GameObject.GetComponent<Engine.UI.UIPanel>()!.Depth = PopUpDepth;
        if (main.firstChargeBtn?.Parent is { } top)
        {
            EntryButton plain = UIMain.EntryButtons.Single(b => b.IsNav && b.Caption == UIState.FirstChargeRewardState);
            main.firstChargeShinningBtn = NavButton(top, "FirstChargeShinningBtn", CaptionOf(main, plain), plain.Number, 0);
            main.firstChargeShinningBtn.SetActive(false);
        }
    }
}
