/// <summary>One owned companion. Holds so far only what the config tables and the profile queries read.</summary>
public partial class C_Retinue
{
    /// <summary>The companion id; -1 for the default record.</summary>
    public int ItemID = -1;

    /// <summary>0 or more while the companion stands in a formation slot, negative otherwise.</summary>
    public int relatedFormationID = -1;

    /// <summary>Id of its exclusive weapon; 0 or less when it has none.</summary>
    public int specialWeaponID;

    /// <summary>A second companion id that it also counts as, used when above 0.</summary>
    public int specialRetinueID;

    /// <summary>The six relic slots in position order, each a relic instance id, 0 = empty.</summary>
    public List<int> relicList = [0, 0, 0, 0, 0, 0];
}
