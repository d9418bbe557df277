/*
 * Checks what happens when a player has used up the day's purchases, and that absent purchase
 * records count as zero. The constructor builds a shell holding the two possible answers, a
 * message box and a VIP offer. Each test fills the VIP table through Allowances and sets the
 * player's data before PopUpBox, which works out _maxValue from them; the first test then presses
 * confirm and looks at which of the two became active.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class PurchaseLimitTests : StaticStateTest
{
    private readonly GeneralPopUpPanel messageBox;
    private readonly VIPHoneyTrapPanel vipOffer;

    public PurchaseLimitTests()
    {
        UIMain shell = UIMainShell.Build();
        messageBox = shell.AddMessageBox("MessageBox");
        vipOffer = new GameObject("Vip", shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        // Starts hidden, so that an active offer at the end can only come from the confirm press.
        vipOffer.GameObject.SetActive(false);
        shell.theVIPHoneyTrapPanel = vipOffer;
    }

    /// <summary>Daily stamina and reborn-stone purchases by VIP level, from level 0 up.</summary>
    private static void Allowances(params int[] allowances)
    {
        // The table is static, so older levels are cleared first; TryAdd would otherwise keep
        // their values.
        RechargeConfigManager.vipConfigDic.Clear();
        for (int level = 0; level < allowances.Length; level++)
        {
            RechargeConfigManager.vipConfigDic.TryAdd(level, new RechargeConfigManager.VipConfig { vipLevel = level, buyStaminaTimes = allowances[level], buyRebornStoneTimes = allowances[level] });
        }
        // The index in the array is the level, so five allowances make 4 the top level.
        RechargeConfigManager.topVIPLevel = allowances.Length - 1;
    }

    // The VIP look-up takes the purchases left (none here): the first level allowing any. While
    // level 0 does, the used-up box shows whatever the player's own level; only a level 0
    // without purchases names a level to reach.
    [Theory]
    [InlineData(new[] { 2, 4, 5, 6, 8 }, 3, 6, true)]
    [InlineData(new[] { 2, 4, 5, 6, 8 }, 4, 8, true)]
    [InlineData(new[] { 2, 4, 5, 6, 8 }, 0, 3, true)]
    [InlineData(new[] { 0, 4, 5 }, 0, 0, false)]
    public void UsedUpStaminaPurchases_AskTheVipLookUpWithThePurchasesLeft(int[] allowances, int vipLevel, int bought, bool usedUpBox)
    {
        Allowances(allowances);
        GameData.Instance.playerInfo.vipLevel = vipLevel;
        // The stamina purchases made today are kept in buyTimes of this record.
        GameData.Instance.playerInfo.bossBattleChallengeInfo = new C_ChallengeInfo { buyTimes = bought };
        GeneralBuyPopUpPanel buy = new GameObject("Buy").AddComponent<GeneralBuyPopUpPanel>();
        buy.PopUpBox(GeneralBuyPopUpPanel.StaminaType);
        // What is left is the allowance minus the purchases: 6 - 6 = 0 at level 3, and 2 - 3 = -1
        // at level 0, so it can fall below zero.
        Assert.True(buy._maxValue <= 0);
        using var cap = Log.Capture();

        buy.OnConfirmBtnClicked();

        Assert.Equal(usedUpBox, messageBox.GameObject.ActiveSelf);
        Assert.Equal(!usedUpBox, vipOffer.GameObject.ActiveSelf);
        if (usedUpBox)
        {
            Assert.Equal(LSCManager.GetLS(LSInfo.今日购买体力次数已满), messageBox.titleLabel!.Text);
            Assert.Equal(LSCManager.GetLS(LSInfo.明天再来), messageBox.contentLabel!.Text);
        }
        // With nothing left to buy, confirm must not log a purchase request, whichever panel it
        // shows.
        Assert.DoesNotContain(cap.Entries, e => e.Text == "C2S_BUY_TIMES");
    }

    [Theory]
    [InlineData(GeneralBuyPopUpPanel.StaminaType)]
    [InlineData(GeneralBuyPopUpPanel.RebornStoneType)]
    public void MissingPurchaseRecords_CountAsNothingBoughtToday(int type)
    {
        Allowances(2, 4, 5, 6, 8);
        GameData.Instance.playerInfo.vipLevel = 3;
        // Both records are null for either type, so the full allowance of level 3, which is 6,
        // must remain.
        GameData.Instance.playerInfo.bossBattleChallengeInfo = null;
        GameData.Instance.playerInfo.buyRebornStoneInfo = null;
        GeneralBuyPopUpPanel buy = new GameObject("Buy").AddComponent<GeneralBuyPopUpPanel>();

        buy.PopUpBox(type);

        Assert.Equal(6, buy._maxValue);
    }
}
