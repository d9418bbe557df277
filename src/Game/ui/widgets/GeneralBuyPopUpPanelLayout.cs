using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The general buy pop-up of the main scene: the price text, the count with its minus, plus and max buttons, confirm, cancel and close.</summary>
public static class GeneralBuyPopUpPanelLayout
{
    /// <summary>The caption beside the chosen count; the text table has no word for it.</summary>
    private const string CountCaption = "数量";

    public const string Path = "MainScene/GeneralBuyPopUpPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        var go = new GameObject("GeneralBuyPopUpPanel");
        go.AddComponent<UIPanel>();
        go.AddComponent<UIHitArea>().CoversScreen = true;
        GeneralBuyPopUpPanel panel = go.AddComponent<GeneralBuyPopUpPanel>();
        panel.contentLabel = Label(go, "Content", "");
        Label(go, "CountCaption", CountCaption);
        panel.inputValueLabel = Label(go, "Count", "");
        Button(go, "MinusBtn", "-", panel.OnMinusBtnClick);
        Button(go, "PlusBtn", "+", panel.OnPlusBtnClick);
        Button(go, "MaxBtn", "Max", panel.OnMaxBtnClick);
        Button(go, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), panel.OnConfirmBtnClicked);
        Button(go, "CancelBtn", LSCManager.GetLS(LSInfo.取消), panel.OnCancelBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnCloseBtnClicked);
        go.SetActive(false);
        return go;
    }
}
