/*
 * Builds the altar page's object tree in code and stores each part that later changes in a field
 * of the page component. Build creates the root and its component first, because the buttons take
 * that component's methods as handlers, then fills the header and leaves the milestones to
 * MileStone and the donation choices to Kind. Captions get their words here, while labels made
 * with an empty text wait for values. The class keeps nothing between calls, so each call gives a
 * separate page.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The altar page: guild name, level bar, progress with five milestone boxes, three donation kinds and the day's count.</summary>
public static class GuildAltarLayout
{
    // A milestone box's three looks say in words what its picture shows; the text table has none for them.
    private const string ClosedBoxCaption = "未达成";
    private const string ShiningBoxCaption = "可领取";
    private const string OpenBoxCaption = "已领取";

    public static GuildPanelAltarRoot Build(GameObject parent, GuildPanelAlreadyInGuildRoot view)
    {
        var go = new GameObject("Altar", parent);
        GuildPanelAltarRoot page = go.AddComponent<GuildPanelAltarRoot>();
        page.theAlreadyInGuildRoot = view;
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), page.OnReturnBtnClicked);
        Button(go, "DescriptionBtn", GuildCaptions.Of("DescriptionBtn"), view.OnGuildAltarDescriptionBtnClicked);
        page.guildNameLabel = Label(go, "Name", "");
        page.theGuildLvSlider = GuildInGuildLayout.LevelBar(go);
        page.announcementLabel = Label(go, "Announcement", "");
        Label(go, "GuildGoldCaption", GuildCaptions.GuildGold);
        page.contributionLabel = Label(go, "GuildGold", "");
        page.todayProgressSlider = Bar(go, "Progress");
        Label(go, "ProgressNumCaption", LSCManager.GetLS(LSInfo.进度));
        page.recentProgressLabel = Label(go, "ProgressNum", "");
        var stones = new GameObject("MileStones", go);
        // Range(1, 5) yields 1 to 5, so mileStones[0] is box 1 and mileStones[4] is box 5. The
        // index is always one less than boxNo.
        page.mileStones = [.. Enumerable.Range(1, 5).Select(no => MileStone(stones, no))];
        Label(go, "TodayDonationsCaption", GuildCaptions.TodayDonations);
        page.todayDonateLabel = Label(go, "TodayDonations", "");

        // Text, cost icon and cost number go straight into the page's numbered fields through out,
        // which works for fields but not for properties. The other three parts wait in locals for
        // the arrays below.
        Kind(go, 1, page.OnDonateBtn1Clicked, out page.contributionType1Label, out page.contributionType1CostIcon, out page.contributionType1CostNumLabel, out UILabel caption1, out GameObject button1, out GameObject done1);
        Kind(go, 2, page.OnDonateBtn2Clicked, out page.contributionType2Label, out page.contributionType2CostIcon, out page.contributionType2CostNumLabel, out UILabel caption2, out GameObject button2, out GameObject done2);
        Kind(go, 3, page.OnDonateBtn3Clicked, out page.contributionType3Label, out page.contributionType3CostIcon, out page.contributionType3CostNumLabel, out UILabel caption3, out GameObject button3, out GameObject done3);
        // The arrays follow the order of the kinds, so index 0 belongs to kind 1 and index 2 to
        // kind 3. All three must keep that order to stay in step.
        page.costCaptionLabels = [caption1, caption2, caption3];
        page.donateBtns = [button1, button2, button3];
        page.alreadyDonatedBtns = [done1, done2, done3];
        return page;
    }

    /// <summary>
    /// The box as a whole is the tap target. Its three looks are siblings, so one can be switched
    /// without touching the others or the threshold label.
    /// </summary>
    private static GuildPanelAltarRootContributionMileStone MileStone(GameObject parent, int boxNo)
    {
        var go = new GameObject("MileStone" + boxNo.ToString(CultureInfo.InvariantCulture), parent);
        GuildPanelAltarRootContributionMileStone stone = go.AddComponent<GuildPanelAltarRootContributionMileStone>();
        go.AddComponent<UIButton>().OnClick.Add(stone.OnClick);
        stone.boxNo = boxNo;
        stone.mileStoneLabel = Label(go, "Threshold", "");
        stone.closedBox = Hidden(go, "Closed");
        Label(stone.closedBox, "Label", ClosedBoxCaption);
        stone.shinningBox = Hidden(go, "Shining");
        Label(stone.shinningBox, "Label", ShiningBoxCaption);
        stone.openBox = Hidden(go, "Open");
        Label(stone.openBox, "Label", OpenBoxCaption);
        return stone;
    }

    /// <summary>
    /// The number serves only to name the object, such as Kind2 for 2. What a tap does depends
    /// entirely on the donate action passed in.
    /// </summary>
    private static void Kind(GameObject parent, int kind, Action donate, out UILabel? text, out UISprite? costIcon, out UILabel? costNum,
        out UILabel costCaption, out GameObject button, out GameObject done)
    {
        var go = new GameObject("Kind" + kind.ToString(CultureInfo.InvariantCulture), parent);
        text = Label(go, "Gives", "");
        costIcon = new GameObject("CostIcon", go).AddComponent<UISprite>();
        costCaption = Label(go, "CostCaption", LSCManager.GetLS(LSInfo.消耗));
        costNum = Label(go, "Cost", "");
        button = Button(go, "DonateBtn", GuildCaptions.Of("DonateBtn"), donate);
        // A sibling of the button rather than its child, so either can be shown without the other.
        done = Hidden(go, "DonatedMark");
    }
}
