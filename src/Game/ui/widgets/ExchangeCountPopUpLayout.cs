using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The exchange count box (prompt, count, minus, plus, max, confirm and cancel) for a screen that carries its own.</summary>
public static class ExchangeCountPopUpLayout
{
    public static GeneralExchangePopUpPanel Build(GameObject parent)
    {
        GameObject go = Hidden(parent, "ExchangePopUp");
        go.AddComponent<UIPanel>().Depth = 10;
        GeneralExchangePopUpPanel box = go.AddComponent<GeneralExchangePopUpPanel>();
        box.contentLbl = Label(go, "Content", "");
        box.inputValuebl = Label(go, "Count", "1");
        Button(go, "MinusBtn", "-", box.OnMinusBtnClick);
        Button(go, "PlusBtn", "+", box.OnPlusBtnClick);
        Button(go, "MaxBtn", "最大", box.OnMaxBtnClick);
        Button(go, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), box.OnConfirmBtnClicked);
        Button(go, "CancelBtn", LSCManager.GetLS(LSInfo.返回), box.OnCancelBtnClicked);
        return box;
    }
}
