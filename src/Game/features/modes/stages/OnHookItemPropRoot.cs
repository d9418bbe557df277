using System.Numerics;
using Engine;

/// <summary>The gathered items, one row each, in the order the server reported them; rare items glow.</summary>
public class OnHookItemPropRoot : UICustomPropRoot
{
    public const int RareChestLevel = 3;
    public const float TakeAllFlightSeconds = 1f;

    public GameObject? flyingDestinationMark;

    private static List<C_Item> Gathered => GameData.Instance.playerInfo.hangUpPackageItemList;

    public void ApplyInfo()
    {
        List<C_Item> items = Gathered;
        CreateProp(items.Count);
        for (int i = 0; i < customPropList.Count && i < items.Count; i++)
        {
            Fill(customPropList[i], items[i]);
        }
    }

    /// <summary>New items rebuild the rows; otherwise each row refills from the gathered item of its id.</summary>
    public void UpdateItemNum()
    {
        List<C_Item> items = Gathered;
        if (customPropList.Count < items.Count)
        {
            ApplyInfo();
            return;
        }
        foreach (GameObject row in customPropList)
        {
            int? shown = row.GetComponent<GeneralItem>()?.OperatingItemCache?.ItemID;
            C_Item? item = items.Find(entry => entry.ItemID == shown);
            if (item != null)
            {
                Fill(row, item);
            }
        }
    }

    /// <summary>
    /// Every row flies to the bag mark and goes away there; the list lets go of the rows at
    /// once, so a fill during the flight makes fresh ones.
    /// </summary>
    public void PlayTakeAllAnimation()
    {
        foreach (GameObject row in customPropList)
        {
            if (row.IsDestroyed)
            {
                continue;
            }
            Vector3 from = row.Transform.LocalPosition;
            Vector3 to = flyingDestinationMark == null ? from : LocalToRowParent(row, flyingDestinationMark.Transform.Position);
            SelfUpdating2DEffect flight = row.GetComponent<SelfUpdating2DEffect>() ?? row.AddComponent<SelfUpdating2DEffect>();
            flight.Start(from.X, from.Y, from.Z, to.X, to.Y, to.Z, TakeAllFlightSeconds);
        }
        customPropList.Clear();
    }

    /// <summary>Kept for the claim's effect hook; the rows show no bag animation.</summary>
    public void PlayBagAnimation()
    {
    }

    private static Vector3 LocalToRowParent(GameObject row, Vector3 world) =>
        row.Parent is { } parent && Matrix4x4.Invert(parent.Transform.LocalToWorld, out Matrix4x4 inverse) ? Vector3.Transform(world, inverse) : world;

    private static void Fill(GameObject row, C_Item item)
    {
        if (row.GetComponent<GeneralItem>() is not { } slot)
        {
            return;
        }
        slot.ApplyInfo(item);
        slot.wholeRetinueEffect?.SetActive(ItemConfigManager.GetItemConfig(item.ItemID).chestBoxLevel == RareChestLevel);
    }
}
