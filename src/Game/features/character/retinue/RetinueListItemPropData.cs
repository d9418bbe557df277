/// <summary>One entry of the companion list: an owned companion (fragment id −1), or a fragment with no companion.</summary>
public class RetinueListItemPropData : ImprovedUICustomPropData
{
    public RetinueListItemPropData(C_Retinue retinue)
    {
        targetRetinue = retinue;
        crackID = -1;
    }

    public RetinueListItemPropData(int fragmentID)
    {
        crackID = fragmentID;
    }

    public C_Retinue? targetRetinue;
    public int crackID;

    /// <summary>Kept for the rows' peak look; the list never sets it.</summary>
    public bool isPeak;
}
