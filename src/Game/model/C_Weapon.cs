/// <summary>One owned weapon. Holds so far only what the config tables read.</summary>
public partial class C_Weapon
{
    /// <summary>The equipment id.</summary>
    public int ItemID;

    /// <summary>The set-info objects of the weapon's equipment row (shared with the row, not copied).</summary>
    public List<EquipmentConfigManger.EquipmentSetInfo> setInfoList = new();
}
