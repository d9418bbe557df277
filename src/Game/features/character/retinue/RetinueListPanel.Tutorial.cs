using Engine;

/// <summary>Row lookups for tutorial guides. Only the calls the tutorial engine makes exist so far.</summary>
public partial class RetinueListPanel
{
    /// <summary>The row showing the companion of that id; none while the list builds no rows.</summary>
    public Transform? GetTransformForRetinueID(int inputRetinueID) => null;

    /// <summary>The row showing the companion fragment of that id; none while the list builds no rows.</summary>
    public Transform? GetTransformForRetinueCrackID(int inputRetinueCrackID) => null;
}
