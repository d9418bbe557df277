/// <summary>A companion's deity slots.</summary>
public partial class C_GodHoodsInfo
{
    public int retinueID;
    public List<C_GodHoodInfo> godHoodInfoList = new();

    /// <summary>
    /// HP, attack and recovery summed over the enabled slots from the second one on: the slot at
    /// position 0 never counts, whatever its flags.
    /// </summary>
    public C_GodHoodInfo GetActivatedGodHoodInfoSum()
    {
        var sum = new C_GodHoodInfo();
        for (int position = 1; position < godHoodInfoList.Count; position++)
        {
            C_GodHoodInfo slot = godHoodInfoList[position];
            if (slot != null && slot.enabled)
            {
                sum.HP += slot.HP;
                sum.ATK += slot.ATK;
                sum.recover += slot.recover;
            }
        }
        return sum;
    }
}

/// <summary>One deity slot.</summary>
public partial class C_GodHoodInfo
{
    /// <summary>Slot index, also the key of the deity level row with the opening cost.</summary>
    public int index;

    /// <summary>Deity id.</summary>
    public int ID;

    /// <summary>Colour grade 0 to 13.</summary>
    public int quality;
    public int HP;
    public int ATK;
    public int recover;

    /// <summary>A deity sits in the slot.</summary>
    public bool set;

    /// <summary>The slot is opened.</summary>
    public bool enabled;

    private static readonly string[] QualityColours =
    [
        "[FFFFFF]", "[00FF00]", "[00DCFF]", "[FFFF00]", "[B400FF]", "[FF8200]", "[FF0000]",
        "[FF6496]", "[D3D4D5]", "[ABCD03]", "[B1EEF6]", "[F5D96C]", "[C94E97]", "[E59100]",
    ];

    public void CopyFrom(C_GodHoodInfo other)
    {
        ArgumentNullException.ThrowIfNull(other);
        index = other.index;
        ID = other.ID;
        quality = other.quality;
        HP = other.HP;
        ATK = other.ATK;
        recover = other.recover;
        set = other.set;
        enabled = other.enabled;
    }

    /// <summary>The deity's name in the colour of its quality (white outside 0 to 13).</summary>
    public string GetFinalChineseName()
    {
        string colour = quality >= 0 && quality < QualityColours.Length ? QualityColours[quality] : QualityColours[0];
        return colour + DeityConfigManager.GetDeityConfig(ID).deityName + "[-]";
    }
}

public partial class C_GodHoodSetResponse
{
    public int result;
    public C_GodHoodInfo? godHoodInfo;
}

/// <summary>A re-roll offer beside the slot as it was; it takes effect only through the confirm reply.</summary>
public partial class C_GodHoodRefreshReponse
{
    public int result;
    public C_GodHoodInfo? godHoodInfo;
    public int idNew;
    public int qualityNew;
    public int attackNew;
    public int HPNew;
    public int recoverNew;
}

public partial class C_GodHoodRefreshConfirmResponse
{
    public int result;
    public C_GodHoodInfo? godHoodInfo;
}
