/// <summary>A simple list of item slots: one row per item, filled in the list's order.</summary>
public class GeneralItemPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_Item> inputItemList)
    {
        ArgumentNullException.ThrowIfNull(inputItemList);
        CreateProp(inputItemList.Count);
        for (int i = 0; i < customPropList.Count && i < inputItemList.Count; i++)
        {
            customPropList[i].GetComponent<GeneralItemProp>()?.ApplyInfo(inputItemList[i]);
        }
    }
}
