using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The two forms of the box that shows what was just received: one item ("GetItemPanel") and a
/// list in rows of five fixed slots ("GetItemListPanel"). Each covers the screen until its confirm
/// button has played the close clip. The main scene and the battle UI each carry both.
/// </summary>
public static class GeneralGetItemPanelLayout
{
    public const string SinglePath = "MainScene/GetItemPanelSingleVersion";
    public const string ListPath = "MainScene/GetItemPanelItemListVersion";
    public const string SingleName = "GetItemPanel";
    public const string ListName = "GetItemListPanel";

    /// <summary>Lists longer than this are shown rarest first, so the slots hold the best of them.</summary>
    public const int ListSlots = 10;

    // Short clips: the box answers its button at once and closes within a few frames.
    private const float ClipLength = 0.2f;

    [ScreenLayout(SinglePath)]
    public static GameObject BuildSingle()
    {
        GameObject go = Box(SingleName, out GeneralGetItemPanel panel);
        panel.theSingleGeneralItem = GeneralItemLayout.Card(go, "Item");
        Button(go, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), panel.OnConfirmBtnClicked);
        return go;
    }

    [ScreenLayout(ListPath)]
    public static GameObject BuildList()
    {
        GameObject go = Box(ListName, out GeneralGetItemPanel panel);
        var items = new GameObject("Items", go);
        panel.theGeneralItems = new GeneralItem[ListSlots];
        for (int i = 0; i < ListSlots; i++)
        {
            panel.theGeneralItems[i] = GeneralItemLayout.Card(items, "Item" + i);
            panel.theGeneralItems[i].GameObject.SetActive(false);
        }
        Button(go, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), panel.OnConfirmBtnClicked);
        return go;
    }

    /// <summary>Both forms as the main scene holds them, drawn by the pop-up layer's depths.</summary>
    public static void PlaceInMainScene(UIMain main, GameObject parent)
    {
        main.theGetItemPanelSingleVersion = Place(parent, SinglePath);
        main.theGetItemPanelItemListVersion = Place(parent, ListPath);
        if (main.thePopUpManager != null)
        {
            main.thePopUpManager.UIPanelOnGetItemPanel = main.theGetItemPanelSingleVersion.GetComponent<UIPanel>();
            main.thePopUpManager.UIPanelOnGetItemPanel2 = main.theGetItemPanelItemListVersion.GetComponent<UIPanel>();
        }
    }

    /// <summary>One form, built from its layout, as a fixed child of a scene's UI.</summary>
    public static GeneralGetItemPanel Place(GameObject parent, string path)
    {
        GameObject go = ScreenLayouts.Build(path);
        go.SetParent(parent);
        return go.GetComponent<GeneralGetItemPanel>()!;
    }

    private static GameObject Box(string name, out GeneralGetItemPanel panel)
    {
        // The depth the pop-up layer gives the box when it has nothing else open.
        GameObject go = Modal(null, name, PopUpManager.FirstDepth);
        panel = go.AddComponent<GeneralGetItemPanel>();
        Label(go, "Title", LSCManager.GetLS(LSInfo.获得));
        Animation clips = go.AddComponent<Animation>();
        // The box closes on its clip's end even while a mode holds the game's time scale at 0.
        clips.UseUnscaledTime = true;
        clips.AddClip(new AnimationClip(UIBasePopUpPanel.PopUpClipName, ClipLength));
        clips.AddClip(new AnimationClip(UIBasePopUpPanel.CloseClipName, ClipLength)
            .AddEndEvent(nameof(UIBasePopUpPanel.OnCloseAnimationFinishedForAnimationEvent)));
        return go;
    }
}
