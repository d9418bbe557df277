/*
 * Builds the object tree of the opened-mail screen and hands its parts to the fields of
 * MailDetailPanel. Build makes two sibling layouts, one with reward cells and a claim button and
 * one with text only, each with its own scroll view and labels, and the panel later shows one or
 * the other. Rewards assembles the cell list and is public, so another screen can build the same
 * list under its own parent.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>The opened mail of the main scene: the with-reward layout (text, reward cells, claim) and the text-only one.</summary>
public static class MailDetailPanelLayout
{
    public const string Path = "MainScene/MailDetailPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        MailDetailPanel panel = ScenePanel<MailDetailPanel>("MailDetailPanel");
        GameObject go = panel.GameObject;
        Frame(go, UIState.MailDetailState, panel.OnReturnBtnClicked);

        GameObject withReward = new("WithReward", go);
        withReward.AddComponent<UIPanel>();
        panel.theScrollView = withReward.AddComponent<UIScrollView>();
        panel.mailTitleLabel = Label(withReward, "MailTitle", "");
        panel.mailContentLabel = Label(withReward, "Content", "");
        panel.thePropRoot = Rewards(withReward);
        panel.claimRewardBtn = Button(withReward, "ClaimBtn", LSCManager.GetLS(LSInfo.获得), panel.OnClaimRewardBtnClicked);
        // The panel switches each entry of this array together, so a reward part placed outside
        // this object has to be added here to follow the layout.
        panel.haveRewardVersionRoots = [withReward];

        panel.noRewardVersionRoot = Hidden(go, "TextOnly");
        panel.noRewardVersionRoot.AddComponent<UIPanel>();
        panel.theAnotherScrollView = panel.noRewardVersionRoot.AddComponent<UIScrollView>();
        panel.anotherMailTitleLabel = Label(panel.noRewardVersionRoot, "MailTitle", "");
        panel.anotherMailContentLabel = Label(panel.noRewardVersionRoot, "Content", "");
        return go;
    }

    /// <summary>The reward cells, each an item card with its claimed mark.</summary>
    public static MailDetailRewardPropRoot Rewards(GameObject parent)
    {
        var list = new GameObject("Rewards", parent);
        MailDetailRewardPropRoot root = list.AddComponent<MailDetailRewardPropRoot>();
        // The template is made beside this container and not inside it, so it is not one of the
        // grid's children.
        root.propRoot = new GameObject("Cells", list);
        root.propRoot.AddComponent<UIGrid>();
        GameObject cell = Hidden(list, "Cell");
        MailDetailRewardProp prop = cell.AddComponent<MailDetailRewardProp>();
        prop.theGeneralItem = GeneralItemLayout.Card(cell, "Item");
        prop.claimedMark = Hidden(cell, "ClaimedMark");
        // A claimed cell says so.
        Label(prop.claimedMark, "Label", "已领取");
        root.propTemplate = cell;
        return root;
    }
}
