using System.Collections;
using System.Numerics;
using Engine;

// The secret place goes floor by floor: a kill shows the floor's drops, then the player chooses
// the next floor or home. Either way the floor's end goes to the server first, and the choice
// runs once the server has confirmed it.
public partial class BattleManager
{
    /// <summary>The floor's enemy died: its drops (with the floor's energy) fall as chests; no gold or experience.</summary>
    private IEnumerator OnEnemyDeadImplForSecretPlace(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        List<C_Item> drops = GameData.Instance.recentFightingSecretPlaceDropItemList;
        theCharacterPrefabManager?.ReturnCharacterPrefab();
        Log.Warning("dropBoxNum = " + drops.Count);
        chestLocalPositionQueue.Clear();
        foreach (Vector3 position in ChestPositions)
        {
            chestLocalPositionQueue.Enqueue(position);
        }
        foreach (C_Item item in drops)
        {
            PlayChestAnimation(item);
        }
        StartRoutine(DelayedShowSecretPlaceDropItemList());
    }

    /// <summary>After the chests the floor's drops are listed; closing the list asks about the next floor.</summary>
    public IEnumerator DelayedShowSecretPlaceDropItemList()
    {
        yield return Wait.Seconds(DropShowTime);
        if (theGetItemPanelItemListVersion == null)
        {
            // Without the list nothing would close it and ask on: the drops went by as chests, ask now.
            Log.Warning("No drop list panel in this battle; asking about the next floor");
            PopUpToAskPlayerWantToEnterNextSecretPlace();
            yield break;
        }
        // A copy, so the panel's ordering of long lists leaves the stored drops as the server sent them.
        PopUpGetItemPanel(new List<C_Item>(GameData.Instance.recentFightingSecretPlaceDropItemList));
        theGetItemPanelItemListVersion?.RegisterOnCloseAction(PopUpToAskPlayerWantToEnterNextSecretPlace);
    }

    public void PopUpToAskPlayerWantToEnterNextSecretPlace()
    {
        endServerTime = GameTimeManager.instance.Local_MS;
        PopUpMessageBox(LSCManager.GetLS(LSInfo.秘境), LSCManager.GetLS(LSInfo.是否进入下一层), EnterNextSecretPlaceLevel, ShowWinEffectForSecretPlace);
    }

    /// <summary>On to the next floor once the server has taken this floor's end.</summary>
    public void EnterNextSecretPlaceLevel() => SendSecretPlaceFloorEnd(EnterNextScretPlaceLevelImpl);

    /// <summary>Home once the server has taken this floor's end.</summary>
    public void ShowWinEffectForSecretPlace() => SendSecretPlaceFloorEnd(LoadBackToMainScene);

    private void SendSecretPlaceFloorEnd(Action afterConfirm)
    {
        UIMain.Instance?.RegisterGeneralActionForServerConfirm(afterConfirm);
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendEndSecretPlace(GameData.Instance.recentFightingSecretPlaceFloorID, startServerTime, GameTimeManager.instance.Local_MS,
            BuildBattleDetailInfo(0, 1));
        SendEndBattleSkillInfo(BattleTypeOfSecretPlaceSkillReport);
    }

    /// <summary>Begins the floor the server named next; its answer reloads the battle for it.</summary>
    public void EnterNextScretPlaceLevelImpl()
    {
        C_SecretPlaceInfo? record = GameData.Instance.playerInfo.secretPlaceInfo;
        if (record == null)
        {
            Log.Warning("No secret place record; asking for the floor just fought");
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBeginSecretPlace(record?.currentFloor ?? GameData.Instance.recentFightingSecretPlaceFloorID);
    }

    public void LoadBackToMainScene() => LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.SecretPlace);
}
