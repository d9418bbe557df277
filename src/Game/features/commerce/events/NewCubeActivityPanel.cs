/*
 * Runs the cube page from the cached activity record. ApplyInfo stores the record, picks the
 * charging or the drawing view and finds the tier of the next draw. A click checks points and VIP
 * level and sends the draw; the confirmed reply updates the cached record and starts the wheels,
 * and DigitSpringFinished then shows the result and redraws. The tier cache must stay unchanged
 * from click to pop-up, because the pop-up reads the price paid from it.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The new cube page of the hub (type 18): the mystery cube paid with activity points. While
/// the activity charges it shows the points and when drawing opens; then each draw pays the
/// tier's points and rolls the diamonds won onto the digit wheels.
/// </summary>
public class NewCubeActivityPanel : Component
{
    public GameObject? chargingRoot;
    public UILabel? recentPtLabel;
    public UILabel? openTimeLabel;
    public GameObject? drawingRoot;
    public UILabel? recentPtLabelInDrawing;
    public UILabel? needPtLabelInDrawing;
    public MysteryCubeResultPopUp? thePopUp;
    public UILabel? costLabel;
    public UILabel? outputLabel;
    public UILabel? restTimesLabel;
    public UILabel? vipLevelNeededLabel;
    public UILabel[] cubeDigitLabels = [];
    public MysteryCubeSingleDigitKai[] cubeDigitsKai = [];
    public UILabel? theDescriptionLabel;
    public GameObject? descriptionPopUp;
    /// <summary>
    /// The object given to ApplyInfo is kept, not copied, and OnServerConfirm changes it in place.
    /// </summary>
    public C_ActivityNewCubeInfo? newCubeInfoCache;
    public int VIPLevelNeededCache;
    public string descriptionCache = "";
    public C_ActivityNewCubeItem? singleItemCache;
    public C_ActivityNewCubeDrawResponse? responseCache;

    /// <summary>
    /// The delayed wheel reset, held so that a newer reset or a roll can stop it.
    /// </summary>
    private Routine? pendingReset;

    public void ApplyInfo(C_ActivityNewCubeInfo info, bool initDigit, string description)
    {
        newCubeInfoCache = info;
        SetText(theDescriptionLabel, TimeLimitExchangeActivityPanel.PeriodText(description, info.startTime, info.endTime));
        // While charging, the method ends here, so neither tier nor wheels are touched.
        if (!info.canDraw)
        {
            chargingRoot?.SetActive(true);
            SetText(recentPtLabel, CommerceTexts.Number(info.curPt));
            SetText(openTimeLabel, info.drawBeginTime ?? "");
            drawingRoot?.SetActive(false);
            return;
        }
        chargingRoot?.SetActive(false);
        drawingRoot?.SetActive(true);
        SetText(recentPtLabelInDrawing, CommerceTexts.Number(info.curPt));
        descriptionCache = description;
        // Tier IDs count from 1 and drawNum counts draws made: after 2 draws the tier with ID 3 is
        // next. With 5 tiers and 5 draws, ID 6 is not found, so cost and output show dashes and 0
        // draws remain.
        singleItemCache = info.itemList.LastOrDefault(tier => tier.ID == info.drawNum + 1);
        if (singleItemCache is { } tier)
        {
            SetText(costLabel, CommerceTexts.Number(tier.needPoints));
            SetText(needPtLabelInDrawing, CommerceTexts.Number(tier.needPoints));
            VIPLevelNeededCache = tier.vipLimit;
            SetText(outputLabel, CommerceTexts.Number(tier.showLowest) + "-" + CommerceTexts.Number(tier.higheset));
            SetText(vipLevelNeededLabel, CubeTexts.VIPNeeded(tier.vipLimit));
        }
        else
        {
            SetText(costLabel, "---");
            SetText(outputLabel, "---");
        }
        SetText(restTimesLabel, CommerceTexts.Number(info.itemList.Count - info.drawNum));
        // False after a roll, so the wheels keep showing the number just won.
        if (initDigit)
        {
            StopRoutine(pendingReset);
            pendingReset = StartRoutine(CubeTexts.ResetWheelsSoon(cubeDigitsKai));
        }
    }

    public void OnChangeBtnClicked()
    {
        if (singleItemCache is not { } tier || newCubeInfoCache == null)
        {
            return;
        }
        // Having exactly the needed points is enough. Points are tested before the VIP level, so a
        // player short of both sees only the points message.
        if (newCubeInfoCache.curPt < tier.needPoints)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.积分不足不能转));
            return;
        }
        if (GameData.Instance.playerInfo.vipLevel < VIPLevelNeededCache)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(VIPLevelNeededCache);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_NewCubeDraw(newCubeInfoCache.mainID);
    }

    /// <summary>A draw the server made: the points become the reply's and the number rolls in behind the plate.</summary>
    public void OnServerConfirm(C_ActivityNewCubeDrawResponse response)
    {
        responseCache = response;
        // A reset still pending would redirect the strips and drop the roll's end.
        StopRoutine(pendingReset);
        pendingReset = null;
        UIMain.Instance?.ShowBafflePlate();
        if (newCubeInfoCache != null)
        {
            // Moves the record to the next tier, but the labels and singleItemCache follow only
            // when the roll has ended.
            newCubeInfoCache.drawNum += 1;
            newCubeInfoCache.curPt = response.newPt;
        }
        MysteryCubeDigits.Roll(cubeDigitsKai, cubeDigitLabels, response.diamondNum, DigitSpringFinished);
    }

    /// <summary>
    /// Passed to Roll as its end callback. The pop-up must come before ApplyInfo, which replaces
    /// singleItemCache with the next tier and would make the pop-up show the wrong price.
    /// </summary>
    public void DigitSpringFinished()
    {
        UIMain.Instance?.HideBafflePlate();
        thePopUp?.PopUp(CubeTexts.Diamonds(singleItemCache?.needPoints ?? 0), CubeTexts.Diamonds(responseCache?.diamondNum ?? 0));
        if (newCubeInfoCache != null)
        {
            ApplyInfo(newCubeInfoCache, false, descriptionCache);
        }
    }

    public void OnDescriptionBtnClicked() => descriptionPopUp?.SetActive(true);

    public void OnDescriptionCloseBtnClicked() => descriptionPopUp?.SetActive(false);
}
