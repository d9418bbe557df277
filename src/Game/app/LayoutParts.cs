using Engine;
using Engine.UI;

/// <summary>
/// The small building blocks every scene layout is made of, and the message box and wait
/// overlay that the start, main and battle scenes all carry in the same shape.
/// </summary>
public static class LayoutParts
{
    /// <summary>The caption of a count held over a count needed ("3/5"); the text table has no word for it.</summary>
    public const string HeldOfNeededCaption = "拥有/需要";

    public static UILabel Label(GameObject parent, string name, string text)
    {
        UILabel label = new GameObject(name, parent).AddComponent<UILabel>();
        label.Text = text;
        return label;
    }

    /// <summary>
    /// A value with the caption a person reads beside it, the one way a layout names a value: the
    /// object <paramref name="name"/> holding the label "Caption" and then the value label "Value",
    /// which it returns. The screen printer pairs the two on one line.
    /// </summary>
    public static UILabel Captioned(GameObject parent, string name, string caption, string text = "")
    {
        var go = new GameObject(name, parent);
        Label(go, "Caption", caption);
        return Label(go, "Value", text);
    }

    /// <summary>
    /// What shows or hides a value: the object <see cref="Captioned"/> made for it, so its caption
    /// goes with it; the label's own object for a value without one.
    /// </summary>
    public static GameObject ValueHolder(UILabel value)
    {
        ArgumentNullException.ThrowIfNull(value);
        GameObject go = value.GameObject;
        return CaptionBeside(go) != null ? go.Parent! : go;
    }

    /// <summary>The caption <see cref="Captioned"/> put beside a value's object; null for any other object.</summary>
    public static UILabel? CaptionBeside(GameObject value) =>
        value is { Name: "Value", Parent: { } holder } ? holder.Children.FirstOrDefault(c => c.Name == "Caption")?.GetComponent<UILabel>() : null;

    /// <summary>
    /// Puts the owner's name before a <see cref="Captioned"/> value's caption, where the same
    /// caption stands beside many values (a power over each fighter); without an owner the caption
    /// stands alone.
    /// </summary>
    public static void CaptionFor(UILabel value, string owner, string caption)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (CaptionBeside(value.GameObject) is { } label)
        {
            label.Text = string.IsNullOrWhiteSpace(owner) ? caption : owner + " " + caption;
        }
    }

    /// <summary>A button with its caption in a child "Label"; without an action it only takes the tap.</summary>
    public static GameObject Button(GameObject parent, string name, string caption, Action? onClick)
    {
        var go = new GameObject(name, parent);
        UIButton button = go.AddComponent<UIButton>();
        if (onClick != null)
        {
            button.OnClick.Add(onClick);
        }
        Label(go, "Label", caption);
        return go;
    }

    /// <summary>
    /// A button's grey look standing in its place: its caption on a look that takes no tap, so it
    /// reads as a greyed button with no number to type.
    /// </summary>
    public static GameObject GreyLook(GameObject parent, string name, string caption)
    {
        GameObject go = Button(parent, name, caption, null);
        go.GetComponent<UIButton>()!.IsEnabled = false;
        return go;
    }

    /// <summary>
    /// A button's grey twin that still takes the tap, so its handler can say why nothing goes out:
    /// it shows the disabled look, which the text screen reads as 置灰 beside its caption, and
    /// takes that look back after a tap (a press would leave the normal look on it).
    /// </summary>
    public static GameObject GreyTwin(GameObject parent, string name, string caption, Action onClick)
    {
        GameObject go = Button(parent, name, caption, null);
        UIButton button = go.GetComponent<UIButton>()!;
        button.OnClick.Add(button.ShowGreyLook);
        button.OnClick.Add(onClick);
        button.ShowGreyLook();
        return go;
    }

    private static void ShowGreyLook(this UIButton button) => button.SetState(UIButtonState.Disabled);

    public static GameObject Hidden(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// A hidden pop-up root with its own panel at <paramref name="depth"/>, covering the screen so
    /// that nothing below it takes taps while it is up.
    /// </summary>
    public static GameObject Modal(GameObject? parent, string name, int depth = 0)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        go.AddComponent<UIPanel>().Depth = depth;
        go.AddComponent<UIHitArea>().CoversScreen = true;
        return go;
    }

    public static UIProgressBar Bar(GameObject parent, string name) => new GameObject(name, parent).AddComponent<UIProgressBar>();

    /// <summary>
    /// A bar placed between a caption and the value label it titles, whose figure that label states:
    /// it reads as nothing on the text screen, so the caption still reads with its value.
    /// </summary>
    public static UIProgressBar StatedBar(GameObject parent, string name)
    {
        UIProgressBar bar = Bar(parent, name);
        bar.Words = null;
        return bar;
    }

    /// <summary>The message box's drawing depth, over the screens of its scene; a scene may lift it further.</summary>
    public const int MessageBoxDepth = 100;

    /// <summary>
    /// The general message box, hidden: one-button and two-button rows under their own roots. It
    /// is modal: its backdrop covers the screen, so a touch beside its buttons lands on the box.
    /// </summary>
    public static GeneralPopUpPanel MessageBox(GameObject parent)
    {
        var go = new GameObject("PopUpPanel", parent);
        go.AddComponent<UIPanel>().Depth = MessageBoxDepth;
        go.AddComponent<UIHitArea>().CoversScreen = true;
        GeneralPopUpPanel box = go.AddComponent<GeneralPopUpPanel>();
        box.titleLabel = Label(go, "Title", "");
        box.contentLabel = Label(go, "Content", "");
        box.oneButtonRoot = new GameObject("OneButton", go);
        Button(box.oneButtonRoot, "CloseBtn", LSInfo.确定.ToString(), box.OnCloseBtnClicked);
        box.twoButtonRoot = new GameObject("TwoButton", go);
        box.confirmLabel = Button(box.twoButtonRoot, "ConfirmBtn", "", box.OnConfirmBtnClicked).GetComponentInChildren<UILabel>(true);
        box.cancelLabel = Button(box.twoButtonRoot, "CancelBtn", "", box.OnCancelBtnClicked).GetComponentInChildren<UILabel>(true);
        go.SetActive(false);
        return box;
    }

    /// <summary>The wait overlay, hidden: the light input breaker, the solid one and the wait mark.</summary>
    public static WaitingServerPanel WaitingPanel(GameObject parent)
    {
        var go = new GameObject("WaitingServerPanel", parent);
        WaitingServerPanel wait = go.AddComponent<WaitingServerPanel>();
        wait.simpleInputBreaker = new GameObject("Blocker", go);
        wait.simpleInputBreaker.AddComponent<UIHitArea>().CoversScreen = true;
        wait.solidWaitingServerPanel = new GameObject("Solid", go);
        wait.solidWaitingServerPanel.AddComponent<UIHitArea>().CoversScreen = true;
        wait.WaitIcon = new GameObject("WaitMark", go);
        Label(wait.WaitIcon, "Text", "...");
        go.SetActive(false);
        return wait;
    }
}
