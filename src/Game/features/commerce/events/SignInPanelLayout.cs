using Engine;
using Engine.UI;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>The sign-in page: one row per day with its rewards, its VIP badge and the one control its state allows.</summary>
public static class SignInPanelLayout
{
    public const int RewardSlots = 3;

    [ScreenLayout("SmallPanel/ActivityPanel/SignInActivity")]
    public static GameObject Build()
    {
        SignInPanel panel = LoadedPanel<SignInPanel>("SignInActivity", out GameObject root);
        panel.thePropRoot = List<SignInPropRoot, SignInItemProp>(panel.GameObject, "Days", "Day", out SignInItemProp row, out GameObject go);
        row.titleLabel = Label(go, "Title", "");
        row.rewardGeneralItems = [.. Enumerable.Range(1, RewardSlots).Select(i => GeneralItemLayout.Card(go, "Reward" + i))];
        GameObject badge = new("VIPBadge", go);
        row.vipBonusSprites = [badge.AddComponent<UISprite>()];
        row.vipBonusLevelLabels = [Label(badge, "Level", "")];
        row.claimRewardBtn = Button(go, "ClaimBtn", Text(LSInfo.签到), row.OnClaimRewardBtnClicked);
        row.claimRewardBtnAlertAnima = Hidden(row.claimRewardBtn, "Glow");
        // The badge names the VIP level; the button only says what it claims.
        row.claimRewardVIPBtn = Button(go, "VIPClaimBtn", Text(LSInfo.双倍领取), row.OnClaimRewardBtnClicked);
        row.claimRewardVIPBtnAlertAnima = Hidden(row.claimRewardVIPBtn, "Glow");
        row.jumpToVIPBtn = Button(go, "JumpToVIPBtn", "VIP", row.OnJumpToVIPBtnClicked);
        row.notAchievedBtn = Button(go, "NotAchievedBtn", Text(LSInfo.签到), null);
        row.notAchievedBtn.GetComponent<UIButton>()!.IsEnabled = false;
        // One claimed mark: the row hides it with the others and shows it with the claimed-mark group.
        row.alreadyGottenMark = Hidden(go, "GottenMark");
        Label(row.alreadyGottenMark, "Claimed", "✓");
        row.gottenMarkArr = [row.alreadyGottenMark];
        return root;
    }
}
