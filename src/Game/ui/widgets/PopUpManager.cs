using Engine;
using Engine.UI;

/// <summary>
/// Keeps the open pop-ups of the main screen in opening order and gives each its drawing
/// depths from 91 upwards, so the one opened last lies on top.
/// </summary>
public class PopUpManager : Component
{
    public enum PopUpType
    {
        TipsDetailInfo = 0,
        TipsHowToGet = 1,
        SmallLevelDetail = 2,
        BigLevelDetail = 3,
        GetItemPanel = 4,
        VIPHoneyTrap = 5,
        EquipmentInfoPopUp = 6,
        RetinueInfoPopUp = 7,
        PlayerInfoPopUp = 8,
        BuyCommodityPopUp = 9,
        BuyStaminaPopUp = 10,
        RelicDetailPopUp = 11,
    }

    public const int FirstDepth = 91;

    /// <summary>
    /// A screen's own pop-ups' drawing depth: over the screens, under this band and under the
    /// scene's fixed pop-ups just below it, so the tips, info pop-up or buy box one of them opens
    /// lies on top.
    /// </summary>
    public const int ScreenPopUpDepth = FirstDepth - 2;

    public UIPanel? UIPanelOnTipsDetailInfo;
    public UIPanel? UIPanelOnTipsHowToGetPanel;
    public UIPanel? UIPanelOnTipsHowToGetPanel2;
    public UIPanel? UIPanelOnSmallLevelDetail;
    public UIPanel? UIPanelOnBigLevelDetail;
    public UIPanel? equipmentInfoPopUp;
    public UIPanel? equipmentInfoPopUp2;
    public UIPanel? retinueInfoPopUp;
    public UIPanel? retinueInfoPopUp2;
    public UIPanel? UIPanelOnGetItemPanel;
    public UIPanel? UIPanelOnGetItemPanel2;
    public UIPanel? UIPanelOnGetItemPanel2_DraggablePart;

    public List<PopUpType> existingPopUpPanelList = [];

    /// <summary>Moves the type to the top of the order and lays every depth out again.</summary>
    public void RegisterPopUpPanel(PopUpType inputPopUptype)
    {
        existingPopUpPanelList.RemoveAll(t => t == inputPopUptype);
        existingPopUpPanelList.Add(inputPopUptype);
        int depth = FirstDepth;
        foreach (PopUpType type in existingPopUpPanelList)
        {
            depth += PlaceLayers(type, depth);
        }
    }

    /// <summary>Takes the type out of the order; the others keep their depths until the next registration.</summary>
    public void DeregisterPopUpPanel(PopUpType inputPopUptype)
    {
        var remaining = existingPopUpPanelList.Where(t => t != inputPopUptype).ToList();
        existingPopUpPanelList.Clear();
        existingPopUpPanelList.AddRange(remaining);
    }

    /// <summary>Sets the layers of one type from depth d; returns the number of depths it takes.</summary>
    private int PlaceLayers(PopUpType type, int d)
    {
        UIMain? shell = UIMain.Instance;
        switch (type)
        {
            case PopUpType.TipsDetailInfo:
                SetDepth(LayerOf(shell?.theTipsPanel), d);
                SetDepth(UIPanelOnTipsDetailInfo, d + 1);
                return 2;
            case PopUpType.TipsHowToGet:
                SetDepth(LayerOf(shell?.theTipsPanel), d);
                SetDepth(UIPanelOnTipsHowToGetPanel, d + 1);
                SetDepth(UIPanelOnTipsHowToGetPanel2, d + 2);
                return 3;
            case PopUpType.SmallLevelDetail:
                SetDepth(UIPanelOnSmallLevelDetail, d);
                return 1;
            case PopUpType.BigLevelDetail:
                SetDepth(UIPanelOnBigLevelDetail, d);
                return 1;
            case PopUpType.GetItemPanel:
                SetDepth(UIPanelOnGetItemPanel, d);
                SetDepth(UIPanelOnGetItemPanel2, d);
                SetDepth(UIPanelOnGetItemPanel2_DraggablePart, d + 1);
                return 2;
            case PopUpType.VIPHoneyTrap:
                SetDepth(LayerOf(shell?.theVIPHoneyTrapPanel), d);
                return 1;
            case PopUpType.EquipmentInfoPopUp:
                SetDepth(equipmentInfoPopUp, d);
                SetDepth(equipmentInfoPopUp2, d + 1);
                return 2;
            case PopUpType.RetinueInfoPopUp:
                SetDepth(retinueInfoPopUp, d);
                SetDepth(retinueInfoPopUp2, d + 1);
                return 2;
            case PopUpType.PlayerInfoPopUp:
                SetDepth(LayerOf(shell?.thePlayerInfoPopUp), d);
                return 1;
            case PopUpType.BuyCommodityPopUp:
                SetDepth(LayerOf(shell?.theBuyCommodityPopUp), d);
                return 1;
            case PopUpType.BuyStaminaPopUp:
                SetDepth(LayerOf(shell?.theQuickBuyStaminaPopUpPanel), d);
                return 1;
            case PopUpType.RelicDetailPopUp:
                SetDepth(LayerOf(shell?.theRelicDetailPopUp), d);
                return 1;
            default:
                return 0;
        }
    }

    private static UIPanel? LayerOf(Component? popUp) => popUp == null || popUp.IsDestroyed ? null : popUp.GetComponent<UIPanel>();

    private static void SetDepth(UIPanel? panel, int depth)
    {
        if (panel != null)
        {
            panel.Depth = depth;
        }
    }
}
