/*
 * Applies the server's replies for both secret places to the player profile and then to the UI.
 * Each handler first closes the wait and checks the result code, and stops there on false, so a
 * failed reply changes no stored data. The grand secret replies replace or edit the profile's info
 * and notify a panel, while the floor fight replies update the floor numbers, keep battle data in
 * the game store, and load the battle or wake a waiting action.
 */
using Engine;

/// <summary>The grand secret place (server-computed fights) and the secret place's floor fights.</summary>
public partial class NetReceiverHandler
{
    /// <summary>Item id and type under which a floor's gem essence is listed among its drops.</summary>
    private const int SecretPlaceEnergyItem = 13;

    public void HandleResetGrandSecretResponse(C_ResetGreatSPResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        // Without a main UI the reply is dropped whole: the counter and the info in the profile
        // keep their old values.
        if (main == null)
        {
            return;
        }
        SetBattleTimes(Profile.grandSecretChallengeInfo, response.battleTimes);
        Profile.grandSecretInfo = response.grandSecretInfo;
        main.theGrandSecretPanel?.ApplyInfo();
    }

    public void HandleBattleGreateSPResponse(C_BattleGreatSPResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        Profile.grandSecretInfo = response.grandSecretInfo;
        UIMain.Instance?.theGrandSecretPanel?.OnGrandSecretBattleResult(response);
    }

    public void HandleGSPFormationChange(C_GrandSecretFormationChangeResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        C_GrandSecretInfo? info = Profile.grandSecretInfo;
        if (info == null)
        {
            Log.Warning("S2C_GSP_FORMATION_CHANGE before the grand secret info arrived; formation not kept");
        }
        else
        {
            // The list object is kept and only its contents are swapped, so other holders of the
            // same list see the new formation.
            info.retinueFormationList.Clear();
            info.retinueFormationList.AddRange(response.retinueFormationList);
        }
        UIMain? main = UIMain.Instance;
        // The simulation panel is told only while the grand secret screen is showing; in other
        // states just the stored formation changes.
        if (main != null && main.RecentUISTate == UIState.GrandSecret)
        {
            main.theBattleSimulationPanel?.OnServerConfirmForChangeFormation();
        }
    }

    public void HandleGSPAutoUp(C_GrandSecretPlaceAutoUpResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        Profile.grandSecretInfo = response.greateInfo;
        UIMain.Instance?.theGrandSecretPanel?.OnAutoChallengeServerResponse(response);
    }

    /// <summary>
    /// Keeps the floor and its drops (the energy last, as item 13), then loads the battle from the
    /// main scene or resets it in place when the previous floor's battle is still loaded.
    /// </summary>
    public void HandleBeginSecretPlaceFight(C_BeginSecretPlaceFightResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        if (Profile.secretPlaceInfo != null)
        {
            Profile.secretPlaceInfo.currentFloor = response.currentFloor;
        }
        GameData store = Store;
        store.recentFightingSecretPlaceFloorID = response.currentFloor;
        // Cleared first, since the same list serves each floor and would otherwise still hold the
        // last floor's drops.
        store.recentFightingSecretPlaceDropItemList.Clear();
        store.recentFightingSecretPlaceDropItemList.AddRange(response.itemList);
        // With two drops and 50 energy the list ends up with three entries, the last being item 13
        // with Num 50.
        store.recentFightingSecretPlaceDropItemList.Add(new C_Item { ItemID = SecretPlaceEnergyItem, type = SecretPlaceEnergyItem, Num = response.energy });
        // In any scene other than these two, the floor and drops are kept but no battle is loaded.
        if (InMainScene)
        {
            LoadingManager.Instance.StartLoadBattleSceneForSecretPlace(ModeBattleScene);
        }
        else if (InStageScene)
        {
            LoadingManager.Instance.QuickLoadBAttleSceneForSecretPlace();
        }
    }

    public void HandleEndSecretPlaceFight(C_EndSecretPlaceResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        if (Profile.secretPlaceInfo != null)
        {
            Profile.secretPlaceInfo.currentFloor = response.nextFloor;
            Profile.secretPlaceInfo.highestFloor = response.highestFloor;
        }
        // The reply is cached before the waiting action is triggered, so the action can find it
        // there.
        Store.endSecretPlaceCache = response;
        UIMain.Instance?.TriggerActionWaitingForServerConfirm();
    }

    public void HandleSecretPlaceResetResponse(C_ResetResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        SetBattleTimes(Profile.secretPlaceChallengeInfo, response.battleTimes);
        if (Profile.secretPlaceInfo != null)
        {
            Profile.secretPlaceInfo.currentFloor = 1;
        }
        UIMain.Instance?.theSecretPlacePanel?.ApplyInfo();
    }
}
