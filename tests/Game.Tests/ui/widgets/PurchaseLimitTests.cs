using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class PurchaseLimitTests : StaticStateTest
{
    private readonly GeneralPopUpPanel messageBox;

    public PurchaseLimitTests()
    {
        // Daily stamina purchases by VIP level 0 to 4.
        int[] allowances = [2, 4, 5, 6, 8];
        for (int level = 0; level < allowances.Length; level++)
        {
            RechargeConfigManager.vipConfigDic.TryAdd(level, new RechargeConfigManager.VipConfig { vipLevel = level, buyStaminaTimes = allowances[level], buyRebornStoneTimes = allowances[level] });
        }
        RechargeConfigManager.topVIPLevel = allowances.Length - 1;
        UIMain shell = UIMainShell.Build();
        messageBox = shell.AddMessageBox("MessageBox");
        shell.theVIPHoneyTrapPanel = new GameObject("Vip", shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
    }

    // Levels 0 to 2 allow some purchases, so asking with the purchases left (none) would name
    // level 0 and fall through to the used-up message; the own row's allowance names level 4.
    [Theory]
    [InlineData(3, 6, false)]
    [InlineData(4, 8, true)]
    public void UsedUpStaminaPurchases_OfferTheLevelAboveTheOwnAllowance_ElseSayUsedUp(int vipLevel, int bought, bool usedUpMessage)
    {
        GameData.Instance.playerInfo.vipLevel = vipLevel;
        GameData.Instance.playerInfo.bossBattleChallengeInfo = new C_ChallengeInfo { buyTimes = bought };
        GeneralBuyPopUpPanel buy = new GameObject("Buy").AddComponent<GeneralBuyPopUpPanel>();
        buy.PopUpBox(GeneralBuyPopUpPanel.StaminaType);
        using var cap = Log.Capture();

        buy.OnConfirmBtnClicked();

        Assert.Equal(usedUpMessage, messageBox.GameObject.ActiveSelf);
        Assert.DoesNotContain(cap.Entries, e => e.Text == "C2S_BUY_TIMES");
    }

    [Theory]
    [InlineData(GeneralBuyPopUpPanel.StaminaType)]
    [InlineData(GeneralBuyPopUpPanel.RebornStoneType)]
    public void MissingPurchaseRecords_CountAsNothingBoughtToday(int type)
    {
        GameData.Instance.playerInfo.vipLevel = 3;
        GameData.Instance.playerInfo.bossBattleChallengeInfo = null;
        GameData.Instance.playerInfo.buyRebornStoneInfo = null;
        GeneralBuyPopUpPanel buy = new GameObject("Buy").AddComponent<GeneralBuyPopUpPanel>();

        buy.PopUpBox(type);

        Assert.Equal(6, buy._maxValue);
    }
}
