/*
 * Builds the mailbox screen and connects its buttons and row list to a MailBoxPanel. Build makes
 * the frame, the two bulk buttons and the list, and Row makes the hidden template that the list's
 * rows come from. The texts start empty and are filled by MailBoxMailProp.ApplyInfo.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>The mailbox of the main scene: the mail rows, claim all and delete read.</summary>
public static class MailBoxPanelLayout
{
    public const string Path = "MainScene/MailBoxPanel";

    // Captions the text table has no key for.
    private const string ClaimAllCaption = "一键领取";
    private const string DeleteReadCaption = "删除已读";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        MailBoxPanel panel = ScenePanel<MailBoxPanel>("MailBoxPanel");
        GameObject go = panel.GameObject;
        Frame(go, UIState.MailBoxState, panel.OnReturnBtnClicked);
        // Both bulk buttons are built here, but RefreshTopRightFunctionBtn shows one at a time,
        // depending on whether an unread mail carries rewards.
        panel.oneBtnClaimRewardBtn = Button(go, "ClaimAllBtn", ClaimAllCaption, panel.OnOneBtnClaimRewardBtnClicked);
        panel.oneBtnDeleteMailBtn = Button(go, "DeleteReadBtn", DeleteReadCaption, panel.OnDeleteAllReadMailBtnClicked);

        var list = new GameObject("Mails", go);
        MailBoxMailPropRoot root = list.AddComponent<MailBoxMailPropRoot>();
        root.theRootPanel = panel;
        root.propRoot = new GameObject("Rows", list);
        root.propRoot.AddComponent<UIGrid>();
        root.propTemplate = Row(list);
        // Without this link MailBoxPanel.ApplyInfo would store the list but draw no rows.
        panel.theMailPropRoot = root;
        return go;
    }

    private static GameObject Row(GameObject parent)
    {
        GameObject go = Hidden(parent, "Mail");
        MailBoxMailProp row = go.AddComponent<MailBoxMailProp>();
        // The whole row is the button; a click opens the brief its component holds.
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.mailTitleLabel = Label(go, "Title", "");
        row.mailFromLabel = Label(go, "From", "");
        row.timeLabel = Label(go, "Time", "");
        // Both marks start hidden, and ApplyInfo turns one on by the mail's status.
        row.alreadyReadMark = Hidden(go, "ReadMark");
        row.notYetReadMark = Hidden(go, "UnreadMark");
        row.rewardItem = GeneralItemLayout.Card(go, "Reward");
        // Starts visible, unlike the marks; ApplyInfo hides it when a reward preview takes its
        // place.
        row.mailIcon = new GameObject("MailIcon", go);
        return go;
    }
}
