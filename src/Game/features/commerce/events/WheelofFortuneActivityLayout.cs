/*
 * Builds the page's object tree and hands its labels, buttons and pop-ups to the
 * WheelofFortuneActivity component, which fills and toggles them later. Buttons are bound to that
 * component's handlers while they are made, so the panel has to exist first. Most labels start
 * empty because ApplyInfo writes them once the record arrives. Sector placement and the arrow's
 * rotation share SectorDegrees and the same direction, and must change together.
 */
using System.Numerics;
using Engine;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The wheel of fortune page: six sectors at 60-degree steps round the arrow, the period, draws
/// and recharge, the draw buttons with their grey twins, the server's counter with its lucky
/// players, and the reward preview.
/// </summary>
public static class WheelofFortuneActivityLayout
{
    /// <summary>
    /// Times SectorDegrees this makes the full circle, 6 × 60 = 360; changing one without the other
    /// leaves a gap or an overlap.
    /// </summary>
    public const int Sectors = 6;

    // The player's recharge in the activity; the text table has no word for it.
    private const string RechargedCaption = "累计充值";

    [ScreenLayout("SmallPanel/ActivityPanel/WheelOfFortuneActivity")]
    public static GameObject Build()
    {
        WheelofFortuneActivity panel = LoadedPanel<WheelofFortuneActivity>("WheelOfFortuneActivity", out GameObject root);
        GameObject page = panel.GameObject;
        var wheel = new GameObject("Wheel", page);
        // Made in index order, so the cell at position k shows reward k and sits where the arrow
        // stops for index k.
        panel.theGeneralItems = [.. Enumerable.Range(0, Sectors).Select(i => Sector(wheel, i))];
        panel.centerArrow = new GameObject("Arrow", wheel);
        panel.activityTimeLabel = Label(page, "Period", "");
        Label(page, "RechargedCaption", RechargedCaption);
        panel.recentRechargeAmountLabel = Label(page, "Recharged", "");
        Label(page, "DrawsLeftCaption", MysteryCubeLayoutParts.DrawsLeftCaption);
        panel.restDrawTimesLabel = Label(page, "DrawsLeft", "");
        panel.drawOneTimesBtn = Button(page, "DrawOnceBtn", CommerceTexts.Format(LSInfo.抽_次, 1), panel.OnStartRotationBtnClicked);
        // The grey twin is a separate button whose tap only reports too few draws; ApplyInfo shows
        // one of the two.
        panel.drawOneTimesGrayBtn = Button(page, "DrawOnceGrayBtn", CommerceTexts.Format(LSInfo.抽_次, 1), panel.OnStartRotationBtn_GrayClicked);
        panel.drawSeveralTimesBtn = Button(page, "DrawSeveralBtn", "", panel.OnStartRotationForSeveralTimesBtnClicked);
        // The button is made without text because its count changes; ApplyInfo writes it here. The
        // grey twin keeps a fixed 10.
        panel.drawSeveralTimesBtnLabel = Label(panel.drawSeveralTimesBtn, "Caption", "");
        panel.drawSeveralTimesGrayBtn = Button(page, "DrawSeveralGrayBtn", CommerceTexts.Format(LSInfo.抽_次, 10), panel.OnStartRotationBtn_GrayClicked);
        Button(page, "RechargeBtn", Text(LSInfo.充值), panel.OnJumpToRechargeBtnClicked);
        Button(page, "PreviewBtn", "?", panel.OnShowRewardPreviewBtnClicked);
        panel.serverThresholdLabel = Label(page, "ServerTotal", "");
        panel.luckyPlayerInfoLabel = Label(page, "LuckyPlayer", "");
        Button(page, "LuckyBtn", "...", panel.OnLuckyInfoClicked);
        panel.luckyInfoPopUp = Hidden(page, "LuckyPlayers");
        panel.allLuckyPlayerInfoLabel = Label(panel.luckyInfoPopUp, "Lines", "");
        Button(panel.luckyInfoPopUp, "CloseBtn", Text(LSInfo.返回), panel.OnLuckyInfoClosedBtnClicked);
        panel.thePreviewPopUp = Preview(page);
        // Returns the root that LoadedPanel gave out, not the page object that carries the
        // component.
        return root;
    }

    /// <summary>Sector k lies k × 60 degrees clockwise from the arrow's rest position.</summary>
    private static GeneralItem Sector(GameObject wheel, int index)
    {
        GeneralItem item = GeneralItemLayout.Card(wheel, "Sector" + index);
        float angle = -index * WheelofFortuneActivity.SectorDegrees * MathF.PI / 180f;
        // Sector 0 is straight up at (0, 200). Sector 1 has an angle of -60 degrees, which gives
        // about (173, 100), up and to the right, so the indices run clockwise.
        item.GameObject.Transform.LocalPosition = new Vector3(-MathF.Sin(angle) * 200f, MathF.Cos(angle) * 200f, 0);
        return item;
    }

    private static WheelofFortuneActivityRewardPreviewPopUp Preview(GameObject parent)
    {
        GameObject go = Hidden(parent, "Preview");
        WheelofFortuneActivityRewardPreviewPopUp popUp = go.AddComponent<WheelofFortuneActivityRewardPreviewPopUp>();
        // Both lists are filled by the wheel's ApplyInfo, not when the preview opens, so they are
        // current whenever it is shown.
        popUp.theLuckyGeneralItemPropRoot = Items(go, "LuckyRewards");
        popUp.theDrawGeneralItemPropRoot = Items(go, "DrawRewards");
        Button(go, "CloseBtn", Text(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    private static GeneralItemPropRoot Items(GameObject parent, string name)
    {
        GeneralItemPropRoot list = List<GeneralItemPropRoot, GeneralItemProp>(parent, name, "Item", out GeneralItemProp row, out GameObject go);
        row.theGeneralItem = GeneralItemLayout.Card(go, "Card");
        return list;
    }
}
