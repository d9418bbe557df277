/*
 * Shows one cliff mine and offers the actions that fit its holder. ApplyInfo stores the area id
 * and the mine, draws the product, and leaves the holder's part to ShowHolder. Occupying and
 * giving up send their request from here, while robbing goes first to the battle simulation panel,
 * which later calls back to send it. The requests take their ids from the stored values, so
 * ApplyInfo has to come before any of them. The server responses end in the closing animation,
 * after which the countdown is stopped and the object hidden.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// One cliff-mountain mine in detail: what it produces, and by whom it is held: the player
/// (time left, output not yet collected, give up), another player (rob through a team fight)
/// or nobody (hours left to mine, occupy).
/// </summary>
public class CliffMountainMiningFiledSingleMinePopUp : UIBasePopUpPanel
{
    /// <summary>The cliff-mine rob in the team fight screen.</summary>
    public const int RobBattleType = 3;

    public GeneralItem? productionGeneralItem;
    public UILabel? productionGIDescriptionLabel;
    public UISprite? mineSprite;
    public UILabel? mineInfoLabel;
    public GameObject? owenerPart;
    public UILabel? ownerNameLabel;
    public UILabel? ownerLevelLabel;
    public UILabel? ownerRebornTimesLabel;
    public UILabel? ownerBattlePowerLabel;
    public GameObject? recentOwningPart;
    public SelfUpdateTimeLabel? restOwnTimeLabel;
    public UILabel? notYetCollectRewardAmountLabel;
    public GameObject? emptyPart;
    public UILabel? restCanMineTimeLabel;
    public GameObject? occupyBtn;
    public int areaIDCache;
    public C_CliffMountainMineInfo? mineInfoCache;

    public void ApplyInfo(int areaID, C_CliffMountainMineInfo mine)
    {
        ArgumentNullException.ThrowIfNull(mine);
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        areaIDCache = areaID;
        mineInfoCache = mine;
        MineConfigManager.MineTypeConfig type = MineConfigManager.GetMineTypeConfig(mine.mineType);
        MineConfigManager.MineLevelConfig level = MineConfigManager.GetMineLevelConifg(mine.level);
        C_Item? production = type.mineProduction;
        // A type without production has no item to look up, so the name and description written
        // below are empty.
        ItemConfigManager.ItemConfig? item = production == null ? null : ItemConfigManager.GetItemConfig(production.ItemID);
        string itemName = item?.name ?? "";
        SetSprite(type.mineIcon ?? "");
        if (mine.level is >= 1 and <= 3)
        {
            SetText(mineInfoLabel, CliffMountainMineRules.Grade(mine.level) + type.mineName
                + TextFormat.Format(LSCManager.GetLS(LSInfo.每十分钟产出), mine.outputNum) + itemName);
        }
        if (production != null)
        {
            // A new item is built because the amount comes from the level's row, while the type's
            // own entry supplies only the id and type and stays unchanged.
            productionGeneralItem?.ApplyInfo(new C_Item { ItemID = production.ItemID, type = production.type, Num = level.productionAmount });
        }
        SetText(productionGIDescriptionLabel, item?.description ?? "");
        // Runs after the type icon is set, since it may replace that icon with the ruin.
        ShowHolder(mine, itemName);
    }

    private void ShowHolder(C_CliffMountainMineInfo mine, string itemName)
    {
        C_OpponentInfo? owner = mine.opponentInfo;
        bool occupied = CliffMountainMineRules.IsOccupied(mine);
        // The owner is read only after the occupied check, which is true only for an opponent with
        // an id above zero, so it cannot be null here.
        bool ownedByPlayer = occupied && owner!.ID == GameData.Instance.playerInfo.ID;
        // Exactly one of the three parts is shown. For a player with id 7, owner 7 gives the
        // owning part, owner 9 the owner part, and a missing owner or id 0 the empty part.
        recentOwningPart?.SetActive(ownedByPlayer);
        owenerPart?.SetActive(occupied && !ownedByPlayer);
        emptyPart?.SetActive(!occupied);
        if (occupied)
        {
            SetText(ownerNameLabel, owner!.name ?? "");
            SetText(ownerLevelLabel, owner.level.ToString(CultureInfo.InvariantCulture));
            SetText(ownerRebornTimesLabel, owner.rebornTimes.ToString(CultureInfo.InvariantCulture));
            SetText(ownerBattlePowerLabel, HelperTools.TranslateBigDecimalToGString(owner.battlePower));
        }
        if (ownedByPlayer)
        {
            // The countdown needs an end moment, not a duration: a mine taken at 1000000 runs out
            // at 29800000.
            restOwnTimeLabel?.Init(mine.ownTime + CliffMountainMineRules.OccupationMs, SelfUpdateTimeLabel.TimeFormatType.BasicVersion);
            SetText(notYetCollectRewardAmountLabel, mine.remainNum.ToString(CultureInfo.InvariantCulture) + itemName);
        }
        else
        {
            // The pop-up is reused, so a countdown begun for a mine of the player's own is ended
            // when another mine is shown.
            restOwnTimeLabel?.Stop();
        }
        if (!occupied)
        {
            long left = CliffMountainMineRules.Remaining(mine, GameTimeManager.instance.Local_MS);
            // The remaining time is a duration, while the helper is given a moment, so the present
            // time is added. An empty mine taken at hour 0 and quit at hour 3 has 5 hours left.
            SetText(restCanMineTimeLabel, HelperTools.GetTimeDistance(GameTimeManager.instance.Local_MS + left));
            // Exactly zero already counts as exhausted: the button is hidden and the icon becomes
            // the ruin.
            occupyBtn?.SetActive(left > 0);
            if (left <= 0)
            {
                SetSprite(CliffMountainMiningDetailFieldSingleMine.RuinSprite);
            }
        }
    }

    public void OnRobBtnClicked()
    {
        if (mineInfoCache?.opponentInfo is not { } owner)
        {
            return;
        }
        List<C_RetinueFormation> formation = GameData.Instance.playerInfo.arenaInfo?.retinueFormationList ?? [];
        // No rob request is sent yet. The fight screen opens with the arena formation, or an empty
        // one if the player has none, and OnRobBtnClickedImpl sends the request afterwards.
        UIMain.Instance?.theBattleSimulationPanel?.PopUp(RobBattleType, formation, owner, null);
        // Hides the pop-up at once, without the closing animation. The stored area and mine
        // remain, and the later request depends on them.
        GameObject.SetActive(false);
    }

    /// <summary>Sent by the team fight screen once the formation is settled.</summary>
    public void OnRobBtnClickedImpl()
    {
        if (mineInfoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_RobCliffMountain(areaIDCache, mineInfoCache.id);
    }

    public void OnCliffMountainRobServerResponse(C_RobMineResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        // The fight is shown only if the response carries one; the pop-up closes in either case.
        if (response.battleInfo != null)
        {
            UIMain.Instance?.theBattleSimulationPanel?.PopUp(response.isWin == 1, response.battleInfo, []);
        }
        PlayCloseAnimation();
    }

    /// <summary>
    /// Operation 1 occupies the mine and operation 2 gives it up; both share one request.
    /// </summary>
    public void OnOccupyBtnClicked() => SendTakeOrGiveUp(1);

    public void OnGiveUpBtnClicked()
    {
        if (mineInfoCache == null)
        {
            return;
        }
        // From 600000 milliseconds after the start the mine is given up at once; at 599999 the
        // player is still asked.
        if (GameTimeManager.instance.Local_MS - mineInfoCache.ownTime > CliffMountainMineRules.GiveUpConfirmMs - 1)
        {
            OnGiveUpBtnImpl();
            return;
        }
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.您确定要放弃吗), OnGiveUpBtnImpl, null);
    }

    /// <summary>
    /// Separate from the click so that the message box can call it once the player confirms.
    /// </summary>
    public void OnGiveUpBtnImpl() => SendTakeOrGiveUp(2);

    private void SendTakeOrGiveUp(int operation)
    {
        if (mineInfoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_TakeOrGiveUpCliffMountain(areaIDCache, mineInfoCache.id, operation);
    }

    public void OnCliffMountainTakeOrGiveUpServerResponse(C_TakeOrGiveUpMineResponse response) => PlayCloseAnimation();

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        restOwnTimeLabel?.Stop();
        GameObject.SetActive(false);
    }

    private void SetSprite(string name)
    {
        if (mineSprite == null)
        {
            return;
        }
        mineSprite.SpriteName = name;
        mineSprite.MakePixelPerfect();
    }
}
