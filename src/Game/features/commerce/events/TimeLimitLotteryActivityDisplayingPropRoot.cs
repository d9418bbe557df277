/// <summary>The lottery's rare items, one row each with the stock left.</summary>
public class TimeLimitLotteryActivityDisplayingPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_Item> rareItems)
    {
        CreateProp(rareItems.Count);
        for (int i = 0; i < customPropList.Count && i < rareItems.Count; i++)
        {
            customPropList[i].GetComponent<TimeLimitLotteryActivityDisplayingProp>()?.ApplyInfo(rareItems[i]);
        }
    }
}
