using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The main scene's exchange count box: the prompt, the count with its minus, plus and max buttons, confirm and cancel.</summary>
public static class ExchangeCountPopUpLayout
{
    /// <summary>The caption beside the chosen count; the text table has no word for it.</summary>
    private const string CountCaption = "数量";

    public const string Path = "MainScene/GeneralExchangePopUpPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        var go = new GameObject("ExchangePopUp");
        go.AddComponent<UIPanel>();
        go.AddComponent<UIHitArea>().CoversScreen = true;
        GeneralExchangePopUpPanel box = go.AddComponent<GeneralExchangePopUpPanel>();
        box.contentLbl = Label(go, "Content", "");
        Label(go, "CountCaption", CountCaption);
        box.inputValuebl = Label(go, "Count", "1");
        Button(go, "MinusBtn", "-", box.OnMinusBtnClick);
        Button(go, "PlusBtn", "+", box.OnPlusBtnClick);
        Button(go, "MaxBtn", "最大", box.OnMaxBtnClick);
        Button(go, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), box.OnConfirmBtnClicked);
        Button(go, "CancelBtn", LSCManager.GetLS(LSInfo.返回), box.OnCancelBtnClicked);
        go.SetActive(false);
        return go;
    }
}
