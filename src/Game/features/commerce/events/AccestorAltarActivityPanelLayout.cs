/*
 * Builds the altar page's objects and connects them to AccestorAltarActivityPanel, whose ApplyInfo
 * later fills the empty description and leaves one of the three buttons visible.
 */
using Engine;
using static LayoutParts;
using static ScreenParts;

/// <summary>The ancestor altar page: the description, the pray button, the prayed mark and the closed mark.</summary>
public static class AccestorAltarActivityPanelLayout
{
    [ScreenLayout("SmallPanel/ActivityPanel/AncestorAltarActivity")]
    public static GameObject Build()
    {
        AccestorAltarActivityPanel panel = LoadedPanel<AccestorAltarActivityPanel>("AncestorAltarActivity", out GameObject root);
        GameObject go = panel.GameObject;
        panel.theDescriptionLabel = Label(go, "Description", "");
        // All three buttons share one click handler, which picks between sending the prayer, the
        // closed message and the repeat notice from the panel's open window, not from the button
        // clicked.
        panel.claimRewardBtn = Button(go, "PrayBtn", CommerceLayoutParts.Text(LSInfo.获得), panel.OnClaimRewardBtnClicked);
        panel.claimedMark = Button(go, "PrayedMark", CommerceLayoutParts.Text(LSInfo.不可重复献祭), panel.OnClaimRewardBtnClicked);
        panel.notInTimeMark = Button(go, "ClosedMark", CommerceLayoutParts.Text(LSInfo.祭坛已关闭), panel.OnClaimRewardBtnClicked);
        return root;
    }
}
