using Engine;
using Engine.UI;

/// <summary>
/// The mystery cube page of the hub (type 8): each draw of the tier sequence pays its diamonds and
/// the server's number of diamonds won rolls onto the seven digit wheels before the result shows.
/// </summary>
public class MysteryCubeActivityPanel : Component
{
    public MysteryCubeResultPopUp? thePopUp;
    public UILabel? costLabel;
    public UILabel? outputLabel;
    public UILabel? restTimesLabel;
    public UILabel? vipLevelNeededLabel;
    public UILabel[] cubeDigitLabels = [];
    public MysteryCubeSingleDigitKai[] cubeDigitsKai = [];
    public UILabel? theDescriptionLabel;
    public C_TLActivityCubeInfo? cubeInfoCache;
    public int costCache;
    public int VIPLevelNeededCache;
    public string descriptionCache = "";
    public C_TLActivityCubeItem? singleItemCache;
    public C_TLActivityCubeResponse? responseCache;

    private Routine? pendingReset;

    public void ApplyInfo(C_TLActivityCubeInfo info, bool initDigit, string description)
    {
        descriptionCache = description;
        List<C_TLActivityCubeItem> tiers = info.itemList ?? [];
        if (tiers.Count > 0 && theDescriptionLabel != null)
        {
            theDescriptionLabel.Text = TimeLimitExchangeActivityPanel.PeriodText(description, tiers[0].startTime, tiers[0].endTime);
        }
        cubeInfoCache = info;
        singleItemCache = tiers.LastOrDefault(tier => tier.id == info.drawTimes + 1);
        if (singleItemCache is { } tier)
        {
            SetText(costLabel, CommerceTexts.Number(tier.consume));
            costCache = tier.consume;
            VIPLevelNeededCache = tier.VIPLevelNeeded;
            SetText(outputLabel, CommerceTexts.Number(tier.showLowest) + "-" + CommerceTexts.Number(tier.highest));
            SetText(vipLevelNeededLabel, CubeTexts.VIPNeeded(tier.VIPLevelNeeded));
        }
        else
        {
            SetText(costLabel, "---");
            SetText(outputLabel, "---");
        }
        SetText(restTimesLabel, CommerceTexts.Number(tiers.Count - info.drawTimes));
        if (initDigit)
        {
            StopRoutine(pendingReset);
            pendingReset = StartRoutine(CubeTexts.ResetWheelsSoon(cubeDigitsKai));
        }
    }

    public void OnChangeBtnClicked()
    {
        if (singleItemCache == null || cubeInfoCache == null)
        {
            return;
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        if (player.Diamond < costCache)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(costCache - player.Diamond);
            return;
        }
        if (player.vipLevel < VIPLevelNeededCache)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(VIPLevelNeededCache);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ACTIVITY_CUBE_TRANSFORM(cubeInfoCache.relatedMainID);
    }

    /// <summary>A draw the server made: the plate blocks the page while the number rolls in.</summary>
    public void OnServerConfirm(C_TLActivityCubeResponse response)
    {
        responseCache = response;
        // A reset still pending would redirect the strips and drop the roll's end.
        StopRoutine(pendingReset);
        pendingReset = null;
        UIMain.Instance?.ShowBafflePlate();
        if (cubeInfoCache != null)
        {
            cubeInfoCache.drawTimes += 1;
        }
        SetCubeDigit(response.diamondNum);
    }

    public void SetCubeDigit(int number) => MysteryCubeDigits.Roll(cubeDigitsKai, cubeDigitLabels, number, DigitSpringFinished);

    /// <summary>The roll is over: the plate comes down, the winnings show and the page moves to the next tier.</summary>
    public void DigitSpringFinished()
    {
        UIMain.Instance?.HideBafflePlate();
        thePopUp?.PopUp(CubeTexts.Diamonds(costCache), CubeTexts.Diamonds(responseCache?.diamondNum ?? 0));
        if (cubeInfoCache != null)
        {
            ApplyInfo(cubeInfoCache, false, descriptionCache);
        }
    }
}
