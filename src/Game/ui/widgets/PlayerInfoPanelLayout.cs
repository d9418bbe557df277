using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The player info pop-up the account bar opens: who the player is (name, level, reborns, VIP,
/// battle power, experience), the currencies and tokens held, and the stamina with its buy button,
/// which leads to the quick stamina purchase. Each value sits under its caption.
/// </summary>
public static class PlayerInfoPanelLayout
{
    public const string Path = "MainScene/PlayerInfoPopUp";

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
        GameObject stones = Row(go, "RebornStones", LSInfo.转生);
        panel.rebornStoneProgressBarSlider = StatedBar(stones, "Slider");
        panel.rebornStoneProgressBarLabel = Label(stones, "Value", "");
        panel.goldAmountLabel = Value(go, "Gold", LSInfo.金币);
        panel.diamondAmountLabel = Value(go, "Diamond", LSInfo.钻石);
        panel.arenaTokenAmountLabel = Value(go, "ArenaToken", LSInfo.竞技场代币);
        panel.ladderTokenAmountLabel = Value(go, "LadderToken", LSInfo.伤害天梯代币);
        panel.runeManaAmountLabel = Value(go, "RuneMana", LSInfo.符文);
        panel.talentPointLabel = Value(go, "TalentPoints", LSInfo.天赋);
        GameObject stamina = Row(go, "Stamina", LSInfo.体力);
        panel.SPSlider = StatedBar(stamina, "Slider");
        panel.SPLabel = Label(stamina, "Value", "");
        panel.SPPlusMark = Button(stamina, "BuyBtn", LSCManager.GetLS(LSInfo.购买), panel.OnBuyStaminaBtnClicked);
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

    private static UILabel Value(GameObject parent, string name, LSInfo caption) => Captioned(parent, name, LSCManager.GetLS(caption));
}
