/// <summary>One row of the companion list: an owned companion, or a fragment and the companion it composes.</summary>
public sealed class RetinueListEntry
{
    public C_Retinue? retinue;
    public int crackID;
    public double crackNum;

    /// <summary>The config id of the companion the fragment composes.</summary>
    public int retinueID;

    public bool IsFragment => retinue == null;
}
