/*
 * ApplyInfo starts two things side by side: Update moves the object toward its slot at a fixed
 * speed, and a clip plays on rewardScaleItem. The clip's end, not the arrival, counts as the
 * landing and hands control back to the pot that was passed in. The layout gives all pots one
 * shared instance, so only the latest pot is remembered.
 */
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>Carries a won item from its pot into its preview slot; its landing starts the merchant's turn.</summary>
public class BlackMarketGetRewardToPreview : Component
{
    /// <summary>
    /// During the layout's 0.5 second clip this covers at most 250 units; the landing jumps
    /// whatever distance is left.
    /// </summary>
    private const float UnitsPerSecond = 500f;

    public GameObject? rewardScaleItem;
    public GameObject? selectedMark;
    public BlackMarketeerRewardItemProp? theBlackMarketeerRewardItemProp;
    public Vector3 startVect = new(0f, 60f, 0f);
    public Vector3 endVect = Vector3.Zero;

    private bool flying;

    public void ApplyInfo(BlackMarketeerRewardItemProp pot)
    {
        theBlackMarketeerRewardItemProp = pot;
        C_BlackMarketInfo market = BlackMarketeerPanel.Market;
        GameObject.SetActive(true);
        selectedMark?.SetActive(false);
        Log.Info("npcPotID = " + market.npcPotID.ToString(CultureInfo.InvariantCulture));
        Transform.LocalPosition = startVect;
        // Reads the slot number now, because the landing overwrites it with -1.
        PathToLineAnimation(market.showPlayerHitID);
        flying = true;
        BlackMarketeerRewardItemProp.PlayThen(rewardScaleItem, rewardScaleItemAnimationEvent);
    }

    /// <summary>Aims at a 1-based preview slot.</summary>
    public void PathToLineAnimation(int previewSlot)
    {
        BlackMarketeerPreviewItemRoot? row = UIMain.Instance?.theBlackMarketeerPanel?.theBlackMarketeerPreviewItemRoot;
        // Slot 3 reads index 2; without a panel or row the target is the local origin.
        endVect = row?.SlotPosition(previewSlot - 1) ?? Vector3.Zero;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"putPut endvect :{endVect.X},{endVect.Y}"));
    }

    public void Refresh()
    {
        flying = false;
        GameObject.SetActive(false);
    }

    /// <summary>The landing: the slot takes its mark and the merchant's turn follows.</summary>
    public void rewardScaleItemAnimationEvent()
    {
        flying = false;
        Transform.LocalPosition = endVect;
        BlackMarketeerPanel.Market.showPlayerHitID = -1;
        selectedMark?.SetActive(true);
        theBlackMarketeerRewardItemProp?.NPCHitPotAnimationEvent();
    }

    protected override void Update()
    {
        if (!flying)
        {
            return;
        }
        Vector3 toward = endVect - Transform.LocalPosition;
        float step = UnitsPerSecond * Time.DeltaTime;
        // With 8 units left and a step of 10 it lands exactly instead of overshooting. The same
        // test keeps a zero vector, which would normalize to NaN, out of Normalize.
        Transform.LocalPosition = toward.Length() <= step ? endVect : Transform.LocalPosition + Vector3.Normalize(toward) * step;
    }
}
