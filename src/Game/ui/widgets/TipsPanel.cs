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
