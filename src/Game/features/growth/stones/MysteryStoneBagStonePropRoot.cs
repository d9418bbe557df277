/// <summary>The rows of the stone bag, one per stone in the given order.</summary>
public class MysteryStoneBagStonePropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_MysteryStoneInfo> stones, MysteryStoneBagPanel bag)
    {
        ArgumentNullException.ThrowIfNull(stones);
        CreateProp(stones.Count);
        for (int k = 0; k < stones.Count && k < customPropList.Count; k++)
        {
            if (customPropList[k].GetComponent<MysteryStoneBagStoneProp>() is { } row)
            {
                row.theBag = bag;
                row.ApplyInfo(stones[k]);
            }
        }
    }
}
