/*
 * Builds the notice pop-up as a modal with an empty text label and a close button wired to the
 * panel's handler.
 */
using Engine;
using static LayoutParts;

/// <summary>The main scene's notice pop-up: the server's notice text and its close.</summary>
public static class NoticePanelLayout
{
    public const string Path = "MainScene/NoticePanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        GameObject go = Modal(null, "NoticePanel");
        NoticePanel panel = go.AddComponent<NoticePanel>();
        panel.NoticeLabel = Label(go, "Notice", "");
        // The label's own object doubles as the collider object, so the box collider sits on the
        // text.
        panel.NoticeCollider = panel.NoticeLabel.GameObject;
        panel.NoticeCollider.AddComponent<BoxCollider>();
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.确定), panel.OnCloseBtnClick);
        return go;
    }
}
