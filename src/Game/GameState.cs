using Engine;
using Kestrel.Network;

/// <summary>
/// The one reset entry point: returns every process-wide singleton of the game and of
/// the engine layer to its fresh state. Each subsystem adds its own statics here.
/// </summary>
public static class GameState
{
    public static void ResetAll()
    {
        ResetNetwork();
        EngineState.Reset();
        ResetApp();
        ConfigState.Reset();
        ResetModel();
        ResetScreens();
        ResetBattleRules();
    }

    private static void ResetNetwork()
    {
        // First, so no socket thread is still running while the rest resets. Close leaves the
        // client idle with empty queues; its threads are joined before their console is reset.
        Client.Instance.Close();
        SocketConsole.Reset();
        NetSender.ResetInstance();
        NetReceiverHandler.ResetInstance();
        NetReceiver.ResetStatics();
        NetworkSys.ResetStatics();
    }

    private static void ResetModel()
    {
        GameData.ResetGameData();
    }

    // The shell, battle and stat-change members the player model calls.
    private static void ResetScreens()
    {
        UIMain.ResetInstance();
        EquipmentDetailDraggableEquipment.ResetStatics();
        EquipmentStrengthenPanelDraggableEquipment.ResetStatics();
        TutorialManager.ResetInstance();
        BroadCastManager.ResetInstance();
        HelperTools.ResetUnlockCache();
        BattleManager.ResetInstance();
        SoulSphereSingle.ResetStatics();
        ShopRewardRoot.ResetStatics();
        BlackMarketeerRewardItemProp.ResetStatics();
        ShopPanel.ResetInstance();
        SoulCircleFly.ResetStatics();
        UITextureLib.Reset();
        AttributeChangeManager.ResetState();
        UpdateRarityShinningEffect.ResetInstance();
        EscapeTimeScaleAnimationManager.ResetInstance();
        CheckedItemRecord.ResetStatics();
        RebornSmeltDetail.ResetStatics();
        FoundationActivityProp.ResetStatics();
        MiningPanel.ResetStatics();
        EnchantingRockCaveExplorationPanel.ResetStatics();
        TimeLimitAwesomeHeroDrawCardRewardRoot.ResetStatics();
        SkillBattleManager.ResetInstance();
        EntourageSingleDetailFetter.ResetStatics();
        PVPFormationPlaceDrag.ResetStatics();
        ChangingFormationRetinueSlot.ResetStatics();
    }

    private static void ResetBattleRules()
    {
        BattleController.Reset();
        BuffManager.ResetInstance();
        DOTManager.ResetInstance();
        BattleManagerTriggerSkillManager.ResetInstance();
    }

    private static void ResetApp()
    {
        GameDefine.ResetSettings();
        IOManager.ResetInstance();
        FunctionVersionManager.ResetInstance();
        GameTimeManager.ResetInstance();
        GameSysInfo.Reset();
        LoadingManager.ResetInstance();
        AppSettings.ResetVisitorSuffix();
        AppSettings.ResetFormSignKey();
        AppSettings.ResetDigestMultiplier();
        GameMain.ResetInstance();
        UIStart.ResetInstance();
        UIStart_AssetBundle.ResetInstance();
        NoticeManager.ResetInstance();
        IOSNotification.ResetInstance();
        AndroidAPI.Reset();
        WWWLoader.ResetInstance();
        AssetBundleMgr.Reset();
        ResourceMgr.ResetInstance();
        Brask.FileUpdateMgr.ResetSettings();
        StoreChannels.Reset();
        PVPBattleManager.ResetInstance();
    }
}
