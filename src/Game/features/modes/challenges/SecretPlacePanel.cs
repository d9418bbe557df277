/*
 * Draws the secret place screen from the player profile and turns its buttons into server
 * requests. ApplyInfo is the entry point: it reads the current floor's config row, sets isMax and
 * gemTipsClick, which the click handlers rely on later, and fills the labels, reward and enemy.
 * Challenge, reset and automatic climb open the waiting panel and send through NetSender; once a
 * reply has changed the profile, ApplyInfo has to run again to show it. When no tries are left, a
 * purchase can be offered, with the interrupted click registered to run on its reply.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The secret place: the floor to fight with its enemy and its reward (gem essence, a gem every
/// fifth floor), the climbs left today, the fight, the automatic climb and the reset, buying
/// more climbs within the VIP limit.
/// </summary>
public partial class SecretPlacePanel : Component
{
    /// <summary>The floor's reward: gem essence, shown as item 13.</summary>
    public const int GemEssenceItemID = 13;

    private const int SecretPlaceBuyType = 3;
    private const string AllFloorsClearedText = "秘境已通关";

    public UILabel? recentFloorNumLabel;
    public UILabel? topFloorLabel;
    public UILabel? restTimesLabel;
    public UILabel? gemEssenceNumLabel;
    public GeneralItem? gemEssenceItem;
    public UISprite? gemIconSprite;
    public UIAtlas? secretPlaceAtlas;
    public GameObject? gemAppearInfo;
    public SecretPlaceGemTips? gemTipsPanel;
    public bool gemTipsClick;
    public UILabel? enemyNameLabel;
    public UILabel? enemyLevelLabel;
    public SecretPlacePopUpPanel? thePopUpPanel;
    public SecretPlaceAutoUpPanel? theAutoUpPanel;
    public bool isMax;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>
    /// A missing record is created and stored in the profile on first read, so later reads share
    /// the same object and callers need no null check.
    /// </summary>
    private static C_SecretPlaceInfo Place => Profile.secretPlaceInfo ??= new C_SecretPlaceInfo();

    private static C_ChallengeInfo Counter => Profile.secretPlaceChallengeInfo ??= new C_ChallengeInfo { ID = SecretPlaceBuyType };

    public void ApplyInfo()
    {
        C_SecretPlaceInfo place = Place;
        C_ChallengeInfo counter = Counter;
        // A floor of 0 means no climb has begun; the screen then shows floor 1, while the buttons
        // still work with the stored 0.
        int floor = Math.Max(place.currentFloor, 1);
        SecretPlaceInfoConfigManager.SecretPlaceInfoConfig row = SecretPlaceInfoConfigManager.GetSecretPlaceInfo(floor);
        // With 100 configured floors, floor 100 gives false and floor 101 gives true: the player
        // has passed the last one.
        isMax = SecretPlaceInfoConfigManager.secretPlaceDic.Count < floor;
        SetText(topFloorLabel, place.highestFloor.ToString(CultureInfo.InvariantCulture));
        SetText(recentFloorNumLabel, TextFormat.Format(LSCManager.GetLS(LSInfo.第_层), floor));
        SetText(restTimesLabel, (counter.totalTimes - counter.battleTimes).ToString(CultureInfo.InvariantCulture) + "/" + counter.totalTimes.ToString(CultureInfo.InvariantCulture));
        gemTipsPanel?.Close();
        ApplyFloorReward(row);
        SetText(gemEssenceNumLabel, HelperTools.TranslateDoubleToGString(row.energy)
            + EraBonus.Tag(GameData.Instance.recentAgeRate2));
        gemAppearInfo?.SetActive(row.availableGem != "0");
        LoadingManager.Instance.ShiftSkyBoxToCaveVersion();
        ApplyEnemy(row);
        thePopUpPanel?.GameObject.SetActive(false);
        // Hidden first and reopened just below only if an end time is set, so a finished climb
        // does not leave its pop-up on screen.
        theAutoUpPanel?.GameObject.SetActive(false);
        if (place.autoUpEndTime > 0)
        {
            theAutoUpPanel?.PopUp(place.autoUpEndTime);
        }
    }

    /// <summary>Essence on ordinary floors (its tips on a tap); on every fifth floor the gem icon, whose tap opens the gem tips.</summary>
    private void ApplyFloorReward(SecretPlaceInfoConfigManager.SecretPlaceInfoConfig row)
    {
        // Floor 7 leaves 2 and shows essence; floor 10 leaves 0 and falls through to the gem icon.
        if (row.floorID % 5 != 0)
        {
            gemEssenceItem?.ApplyInfo(new C_Item { ItemID = GemEssenceItemID, type = 5, Num = row.energy });
            if (gemEssenceItem != null)
            {
                gemEssenceItem.skipOnClick = false;
            }
            gemTipsClick = false;
            return;
        }
        if (gemIconSprite != null)
        {
            gemIconSprite.Atlas = secretPlaceAtlas;
            gemIconSprite.SpriteName = "GemIcon";
        }
        if (gemEssenceItem != null)
        {
            // The item's own tap is turned off here and turned on again on essence floors, because
            // the same card is reused from floor to floor.
            gemEssenceItem.skipOnClick = true;
        }
        gemTipsClick = true;
    }

    private void ApplyEnemy(SecretPlaceInfoConfigManager.SecretPlaceInfoConfig row)
    {
        string name;
        string model;
        // A positive enemyID picks an ordinary monster; otherwise bossID is used, so a boss row
        // must have an enemyID of 0 or less.
        if (row.enemyID > 0)
        {
            MonsterConfigManager.MonsterConfig monster = MonsterConfigManager.GetMonsterConfig(row.enemyID);
            (name, model) = (monster.name, monster.relatedPrefabName);
        }
        else
        {
            BossConfigManager.BossConfig boss = BossConfigManager.GetBossConfig(row.bossID);
            (name, model) = (boss.name ?? "", boss.relatedPrefab ?? "");
        }
        SetText(enemyNameLabel, name);
        LoadingManager.Instance.CreateModelAtModelCamera(model, 0f);
        SetText(enemyLevelLabel, "[ffd995]LV [-]" + row.enemyLevel.ToString(CultureInfo.InvariantCulture));
    }

    public void OnChallengeBtnClicked()
    {
        if (isMax)
        {
            AttributeChangeManager.PopUpStringLabel([AllFloorsClearedText], null);
            return;
        }
        C_ChallengeInfo counter = Counter;
        // Tries matter only when starting from floor 0; a climb in progress, say at floor 4, goes
        // on with no tries left.
        if (Place.currentFloor == 0 && counter.battleTimes >= counter.totalTimes)
        {
            UIMain? main = UIMain.Instance;
            // Registered before the box opens, so that once the purchase is answered this click
            // runs again and can go through to the request.
            main?.RegisterBuyTimesServerResponse(OnChallengeBtnClicked);
            // The price belongs to the purchase about to be made: after 2 buys, the config for 3
            // is read.
            int price = RechargeConfigManager.GetConsumeConfig(counter.buyTimes + 1).secretPlaceConsume;
            main?.PopUpMessageBox(LSCManager.GetLS(LSInfo.秘境剩余次数不足), TextFormat.Format(LSCManager.GetLS(LSInfo.花费_钻石购买次数), price), BuySecretPlaceTimes, null);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBeginSecretPlace(Place.currentFloor);
    }

    public void OnResetBtnClicked()
    {
        UIMain? main = UIMain.Instance;
        C_ChallengeInfo counter = Counter;
        if (Place.currentFloor == 0)
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.别闹), LSCManager.GetLS(LSInfo.当前尚未开始秘境));
            return;
        }
        // A reset needs a free try; without one the code goes on to the VIP limit and then to the
        // purchase offer.
        if (counter.battleTimes < counter.totalTimes)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendResetSecretPlace(Place.currentFloor);
            return;
        }
        int cap = RechargeConfigManager.GetVipConfig(Profile.vipLevel).buySecretPlaceTimes;
        if (counter.buyTimes >= cap)
        {
            // Looks for a VIP level with a higher limit; a positive result leads to the VIP
            // prompt, and otherwise the player is told to come back tomorrow.
            int target = RechargeConfigManager.GetHigherBuySecretPlaceTimsVIPConfigLevel(cap);
            if (target > 0)
            {
                main?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(target);
            }
            else
            {
                main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.今日秘境挑战次数已满), LSCManager.GetLS(LSInfo.明天再来));
            }
            return;
        }
        main?.RegisterBuyTimesServerResponse(OnResetBtnClicked);
        int price = RechargeConfigManager.GetConsumeConfig(counter.buyTimes + 1).secretPlaceConsume;
        main?.PopUpMessageBox(LSCManager.GetLS(LSInfo.剩余次数不足),
            TextFormat.Format(LSCManager.GetLS(LSInfo.您今日的秘境重置次数已用完_是否需要花费_钻石重置秘境), price), BuySecretPlaceTimes, null);
    }

    public void OnAutoChallengeBtnClciked()
    {
        if (isMax)
        {
            AttributeChangeManager.PopUpStringLabel([AllFloorsClearedText], null);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBeginSecretPlaceAutoUp();
    }

    /// <summary>
    /// Takes no arguments so it can serve as the confirm action of both purchase boxes; it buys one
    /// try at a time.
    /// </summary>
    public static void BuySecretPlaceTimes()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBuyTimes(SecretPlaceBuyType, 1);
    }

    /// <summary>The climb's gem essence first, then its items.</summary>
    public void PopUpReward(C_BeginAutoUpResponse? response)
    {
        if (response == null)
        {
            return;
        }
        List<C_Item> items = [new C_Item { ItemID = GemEssenceItemID, type = GemEssenceItemID, Num = response.energy }, .. response.itemList];
        UIMain.Instance?.PopUpGetItemPanel(items);
    }

    public void OnTipsClick()
    {
        if (gemTipsClick)
        {
            gemTipsPanel?.Show();
        }
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();
}
