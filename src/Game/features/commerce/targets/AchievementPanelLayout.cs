/*
 * Builds the object tree of the achievement screen and stores its parts in the fields that
 * AchievementPanel, its list and its row use at run time. List hands back the row component
 * together with its object: children are created under the object, then assigned to the component.
 * Texts start empty and are filled by the row's ApplyInfo.
 */
using Engine;
using Engine.UI;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>The achievement screen: one row per chain with its icon, text, progress, two reward cells, the go button and the claim buttons.</summary>
public static class AchievementPanelLayout
{
    [ScreenLayout("SmallPanel/AchievementPanel")]
    public static GameObject Build()
    {
        AchievementPanel panel = LoadedPanel<AchievementPanel>("AchievementPanel", out GameObject root);
        Frame(panel.GameObject, UIState.AchievementState, panel.OnReturnBtnClicked);
        panel.theAchievementItemPropRoot = List<AchievementItemPropRoot, AchievementItemProp>(panel.GameObject, "Achievements", "Achievement", out AchievementItemProp row, out GameObject go);
        panel.theAchievementItemPropRoot.theAchievementPanel = panel;
        // The list scrolls back to its start through this view each time it rebuilds its rows.
        panel.theAchievementItemPropRoot.theScrollView = ScrollView(panel.theAchievementItemPropRoot);
        row.achievmentIconSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        row.titleLabel = Label(go, "Title", "");
        row.descriptionLabel = Label(go, "Description", "");
        row.progressLabel = Label(go, "Progress", "");
        row.theRewardItem1 = GeneralItemLayout.Card(go, "Reward1");
        row.theRewardItem2 = GeneralItemLayout.Card(go, "Reward2");
        row.gotoBtn = Button(go, "GotoBtn", "前往", row.OnGotoBtnClicked);
        row.claimRewardBtn = Button(go, "ClaimBtn", Text(LSInfo.获得), row.OnClaimRewardBtnClicked);
        // Has no click handler and is disabled below, so it only marks a row with nothing to
        // claim.
        row.claimRewardBtn_Gray = Button(go, "ClaimBtnGray", Text(LSInfo.获得), null);
        row.claimRewardBtn_Gray.GetComponent<UIButton>()!.IsEnabled = false;
        return root;
    }
}
