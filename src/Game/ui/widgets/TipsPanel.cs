using Engine;

/// <summary>Which screen opened the item tips; it decides the tips' action buttons.</summary>
public enum TipsFromScreenType
{
    None = 0,
    PackageScreen = 1,
    RecentGotInBattle = 2,
    Reward = 3,
    EquipmentOrRetinueList = 4,
    Raise = 5,
    MysteryStoneFromEquipmentDetail = 6,
    MysteryStoneFromMysteryBag = 7,
    RetinueDetail = 8,
    RelicFromRetinueDetail = 9,
    RelicFromRelicPackage = 10,
    RelicFromRelicPalace = 11,
}

/// <summary>The item tips container. Only what the main UI calls exists so far.</summary>
public partial class TipsPanel : Component
{
    public TipsPanelDetialInfoPanel? theDetailInfoPanel;
    public TipsPanelHowToGetItPanel? theHowToGetItPanel;

    /// <summary>Opens the tips of an item.</summary>
    public void ShowTips(C_Item item, TipsFromScreenType from)
    {
    }

    /// <summary>Opens the how-to-get list of an item.</summary>
    public void ShowHowToGetIt(C_Item item)
    {
    }

    /// <summary>Opens the how-to-get list of an equipment slot type.</summary>
    public void ShowHowToGetIt(int equipmentType)
    {
    }
}

/// <summary>The detail part of the item tips. Only what the main UI calls exists so far.</summary>
public partial class TipsPanelDetialInfoPanel : UIBasePopUpPanel
{
    /// <summary>Shows the part.</summary>
    public void Show()
    {
    }

    /// <summary>Redraws the part from its cache.</summary>
    public void Refresh()
    {
    }
}

/// <summary>The how-to-get part of the item tips. Only what the main UI calls exists so far.</summary>
public partial class TipsPanelHowToGetItPanel : UIBasePopUpPanel
{
    /// <summary>Shows the part.</summary>
    public void Show()
    {
    }

    /// <summary>Redraws the part from its cache.</summary>
    public void Refresh()
    {
    }
}
