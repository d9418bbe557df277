using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The player info pop-up the account bar opens: who the player is (name, level, reborns, VIP,
/// battle power, experience), the reborn stones, currencies, tokens and stones held, and the
/// stamina with its buy button, which leads to the quick stamina purchase, and its two recovery
/// times. Each value sits under its caption.
/// </summary>
public static class PlayerInfoPanelLayout
{
    public const string Path = "MainScene/PlayerInfoPopUp";

    /// <summary>The gem essence currency's item; a currency item's id is its type.</summary>
    public const int GemEssenceItemID = 13;

    /// <summary>The caption of the time until stamina is full; the text table has no word for it.</summary>
    public const string FullRecoveryCaption = "体力回满";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        var go = new GameObject("PlayerInfoPopUp");
        go.AddComponent<UIPanel>();
        go.AddComponent<UIHitArea>().CoversScreen = true;
        PlayerInfoPanel panel = go.AddComponent<PlayerInfoPanel>();
        panel.playerPortrait = new GameObject("Portrait", go).AddComponent<UISprite>();
        panel.border = new GameObject("PortraitBack", go).AddComponent<UISprite>();
        panel.playerNameLabel = Value(go, "Name", LSInfo.玩家);
        panel.playerLevelLabel = Value(go, "Level", LSInfo.等级);
        panel.playerRebornTimesLabel = Value(go, "Reborns", LSInfo.转生);
        var vip = new GameObject("Vip", go);
        Label(vip, "Caption", "VIP");
        panel.vipLevelL = new GameObject("Left", vip).AddComponent<UISprite>();
        // The level written as text beside its digit sprites.
        panel.vipLevelL.GameObject.AddComponent<UILabel>();
        panel.vipLevelR = new GameObject("Right", vip).AddComponent<UISprite>();
        panel.battlePowerLabel = Value(go, "BattlePower", LSInfo.战斗力);
        GameObject exp = Row(go, "Exp", LSInfo.经验);
        panel.xpSlider = StatedBar(exp, "Slider");
        panel.xpLabel = Label(exp, "Value", "");
        GameObject stones = Row(go, "RebornStones", LSInfo.转生石);
        panel.rebornStoneProgressBarSlider = StatedBar(stones, "Slider");
        panel.rebornStoneProgressBarLabel = Label(stones, "Value", "");
        panel.goldAmountLabel = Value(go, "Gold", LSInfo.金币);
        panel.diamondAmountLabel = Value(go, "Diamond", LSInfo.钻石);
        panel.arenaTokenAmountLabel = Value(go, "ArenaToken", LSInfo.竞技场代币);
        panel.ladderTokenAmountLabel = Value(go, "LadderToken", LSInfo.伤害天梯代币);
        panel.soulStoneAmountLabel = Captioned(go, "SoulStones", ItemName(HelperTools.SoulStoneID));
        panel.runeManaAmountLabel = Value(go, "RuneMana", LSInfo.符文);
        panel.gemEssenceAmountLabel = Captioned(go, "GemEssence", ItemName(GemEssenceItemID));
        panel.talentPointLabel = Value(go, "TalentPoints", LSInfo.天赋);
        panel.challengeTicketLabel = Captioned(go, "ChallengeTickets", ItemName(HelperTools.ChallengeTicketItemID));
        panel.mysteryStoneOreNumLabel = Captioned(go, "StoneOre", ItemName(HelperTools.MysteryStoneOreID));
        GameObject stamina = Row(go, "Stamina", LSInfo.体力);
        panel.SPSlider = StatedBar(stamina, "Slider");
        panel.SPLabel = Label(stamina, "Value", "");
        panel.SPPlusMark = Button(stamina, "BuyBtn", LSCManager.GetLS(LSInfo.购买), panel.OnBuyStaminaBtnClicked);
        panel.staminaRecoveryTimeLabel = Value(go, "StaminaRecovery", LSInfo.体力恢复);
        panel.staminaFullyRecoveryTimeLabel = Captioned(go, "StaminaFullRecovery", FullRecoveryCaption);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnCloseBtnClicked);
        go.SetActive(false);
        return go;
    }

    private static GameObject Row(GameObject parent, string name, LSInfo caption)
    {
        var row = new GameObject(name, parent);
        Label(row, "Caption", LSCManager.GetLS(caption));
        return row;
    }

    // The holdings that are items are captioned with the item's own name, as the bag shows them.
    private static string ItemName(int itemId) => ItemConfigManager.GetItemConfig(itemId).name;

    private static UILabel Value(GameObject parent, string name, LSInfo caption) => Captioned(parent, name, LSCManager.GetLS(caption));
}
