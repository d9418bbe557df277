using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The up-sell opened instead of a plain error when diamonds or VIP level fall short, or no
/// companion is left to field. It says what is missing, advertises the first charge to a player
/// who never paid or else a VIP level's privileges, and leads to the recharge screen. The main UI
/// and the battle UI each hold one.
/// </summary>
public partial class VIPHoneyTrapPanel : UIBasePopUpPanel
{
    private const int PreviewFragmentID = 48012;
    private const int PreviewFragmentCount = 300;
    private const float ShowcaseSwitchSeconds = 5f;

    public UILabel? titleLabel;
    public UILabel? contentLabel;
    public GameObject? firstChargeInfoRoot;
    public GameObject? notFirstChargeInfoRoot;
    public UILabel? NextVIPDescriptionLabel;
    public GeneralItem? generalItem1;
    public GeneralItem? generalItem2;
    public float accumulatedTime;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    private static bool InMainScene => LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.MainScene;

    private static bool InStageScene => LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.StageScene;

    /// <summary>No companion is left to field: the first charge gives one.</summary>
    public void PopUpDoUWantANewRetinue()
    {
        PopUp();
        SetTexts(LSCManager.GetLS(LSInfo.首充推荐), LSCManager.GetLS(LSInfo.您无可上阵随从_首充即赠六星神将英普瑞斯));
        FillLowerBlock(Player.vipLevel);
    }

    /// <summary>The action needs <paramref name="targetVIPLevel"/>; says how much recharge is still missing to reach it.</summary>
    public void PopUpVIPNotEnoughToUseFunction(int targetVIPLevel)
    {
        PopUp();
        double missing = RechargeConfigManager.GetVipConfig(targetVIPLevel).vipExp - Player.vipExp;
        string content = Format(LSCManager.GetLS(LSInfo.您的VIP等级不够_需要VIP_), targetVIPLevel) + Format(LSCManager.GetLS(LSInfo.还需充值_元), missing);
        SetTexts(LSCManager.GetLS(LSInfo.VIP等级不够), content);
        FillLowerBlock(targetVIPLevel);
    }

    /// <summary>Diamonds are <paramref name="targetDiamondNum"/> short.</summary>
    public void PopUpDiamondNotEnough(long targetDiamondNum)
    {
        PopUp();
        SetTexts(LSCManager.GetLS(LSInfo.钻石不足), Format(LSCManager.GetLS(LSInfo.您还需要_钻石_可以通过充值获得更多钻石), targetDiamondNum));
        FillLowerBlock(Player.vipLevel);
    }

    /// <summary>Shows the pop-up with its showcase and preview cells; on the main screen it also hides the button effects and takes the top depth.</summary>
    public void PopUp()
    {
        GameObject.SetActive(true);
        LoadingManager.Instance.CreateModelForFirstCharge();
        PlayPopUpAnimation();
        generalItem1?.ApplyInfo(new C_Item { ItemID = PreviewFragmentID, type = (int)REWARD_ITEM_TYPE.EquipmentCrack, Num = PreviewFragmentCount });
        generalItem2?.ApplyInfo(new C_Item { ItemID = ItemIds.PreviewGiftBox, type = (int)REWARD_ITEM_TYPE.GiftBox, Num = 1 });
        if (InMainScene && UIMain.Instance is { } main)
        {
            main.theFxHideFlagManager.Hide(FxHideFlag.VIPHoneyTrapPanel);
            main.thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.VIPHoneyTrap);
        }
    }

    protected override void Update()
    {
        accumulatedTime += Time.DeltaTime;
        if (accumulatedTime > ShowcaseSwitchSeconds)
        {
            accumulatedTime = 0f;
            LoadingManager.Instance.ChangeFirstChargeModel();
        }
    }

    /// <summary>The main button: hides at once and opens the recharge screen, from a battle by going back to the main scene.</summary>
    public void GoToRechargePanel()
    {
        GameObject.SetActive(false);
        if (InMainScene && UIMain.Instance is { } main)
        {
            main.theFxHideFlagManager.Show(FxHideFlag.VIPHoneyTrapPanel);
            main.FadeToUIState(UIState.RechargeState);
            main.thePopUpManager?.DeregisterPopUpPanel(PopUpManager.PopUpType.VIPHoneyTrap);
        }
        else if (InStageScene)
        {
            BattleManager.Instance?.Resume(BattleManager.PopUpPause);
            LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.Recharge);
        }
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
        LoadingManager.Instance.DestroyModelForFirstCharge();
        if (InMainScene && UIMain.Instance is { } main)
        {
            main.theFxHideFlagManager.Show(FxHideFlag.VIPHoneyTrapPanel);
            main.thePopUpManager?.DeregisterPopUpPanel(PopUpManager.PopUpType.VIPHoneyTrap);
        }
        else if (InStageScene)
        {
            BattleManager.Instance?.Resume(BattleManager.PopUpPause);
        }
    }

    public void OnRetinueRenderingTextureClicked() => Log.Info("NoEffect");

    // A player who never paid sees the first-charge advert; a paying one the privileges of the level.
    private void FillLowerBlock(int vipLevel)
    {
        if (!Player.VIPFirstCanClaim)
        {
            firstChargeInfoRoot?.SetActive(true);
            notFirstChargeInfoRoot?.SetActive(false);
            return;
        }
        firstChargeInfoRoot?.SetActive(false);
        if (notFirstChargeInfoRoot == null)
        {
            return;
        }
        notFirstChargeInfoRoot.SetActive(true);
        RechargeConfigManager.VipConfig row = RechargeConfigManager.GetVipConfigOrTopVIP(vipLevel);
        if (NextVIPDescriptionLabel != null)
        {
            NextVIPDescriptionLabel.Text = "VIP" + row.vipLevel.ToString(CultureInfo.InvariantCulture) + " " + LSCManager.GetLS(LSInfo.特权)
                + "\n" + row.GetProcessedDescription();
        }
    }

    private void SetTexts(string title, string content)
    {
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }
        if (contentLabel != null)
        {
            contentLabel.Text = content;
        }
    }

    private static string Format(string template, object value) => TextFormat.Format(template, value);
}
