using Engine;
using static LayoutParts;

/// <summary>The start scene's notice pop-up: the login service's notice and its close, over the login panel.</summary>
public static class NoticePartPanelLayout
{
    public static NoticePartPanel Build(GameObject parent, int depth)
    {
        GameObject go = Modal(parent, "NoticePanel", depth);
        NoticePartPanel panel = go.AddComponent<NoticePartPanel>();
        panel.NoticeLabel = Label(go, "Notice", "");
        panel.NoticeCollider = panel.NoticeLabel.GameObject;
        panel.NoticeCollider.AddComponent<BoxCollider>();
        Button(go, "CloseBtn", LSInfo.确定.ToString(), panel.OnCloseBtnClick);
        return panel;
    }
}
