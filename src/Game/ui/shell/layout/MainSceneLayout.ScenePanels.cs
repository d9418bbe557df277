using Engine;

public static partial class MainSceneLayout
{
    /// <summary>
    /// The screens that are part of the main scene, each from its own layout, put under the
    /// screens' container and given to the shell's fields. The tests' screen fixture adds them
    /// to its shell the same way.
    /// </summary>
    public static void AddScenePanels(UIMain main, GameObject screens)
    {
        ArgumentNullException.ThrowIfNull(main);
        ArgumentNullException.ThrowIfNull(screens);
        main.theOnHookPanel = Place<OnHooKPanel>(screens, OnHooKPanelLayout.Path);
        main.theChallengePanel = Place<ChallengePanel>(screens, ChallengePanelLayout.Path);
        main.theMailBoxPanel = Place<MailBoxPanel>(screens, MailBoxPanelLayout.Path);
        main.theMailDetailPanel = Place<MailDetailPanel>(screens, MailDetailPanelLayout.Path);
        main.theRechargePanel = Place<RechargePanel>(screens, RechargePanelLayout.Path);
        main.theMysteryStoneBagPanel = Place<MysteryStoneBagPanel>(screens, MysteryStoneBagPanelLayout.Path);
        main.theMysteryInfoPopUp = Place<MysteryInfoPopUp>(screens, MysteryInfoPopUpLayout.Path);
        main.theFirstChargeRewardPanel = Place<FirstChargeRewardPanel>(screens, FirstChargeRewardPanelLayout.Path);
        main.theWantedBossPanel = Place<WantedBossPanel>(screens, WantedBossPanelLayout.Path);
        main.theRetinueListPanel = Place<RetinueListPanel>(screens, RetinueListPanelLayout.Path);
        main.theEquipmentListPanelForChangingEquipment = Place<EquipmentListPanel>(screens, EquipmentListPanelLayout.ChangingEquipmentPath);
        main.theBattleSimulationPanel = Place<BattleSimulationPanel>(screens, BattleSimulationPanelLayout.Path);
    }

    private static T Place<T>(GameObject parent, string path)
        where T : Component
    {
        GameObject go = ScreenLayouts.Build(path);
        go.SetParent(parent);
        return go.GetComponent<T>() ?? throw new InvalidOperationException($"The layout '{path}' has no {typeof(T).Name}.");
    }
}
