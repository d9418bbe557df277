/// <summary>One list of the buff display: rows are refilled in place while the count stays, else rebuilt.</summary>
public class BuffDebuffDisplayPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<BuffInfo> inputBuffInfoList)
    {
        if (inputBuffInfoList.Count != customPropList.Count)
        {
            CreateProp(inputBuffInfoList.Count);
        }
        for (int i = 0; i < inputBuffInfoList.Count && i < customPropList.Count; i++)
        {
            customPropList[i].GetComponent<BuffDebuffDisplayProp>()?.ApplyInfo(inputBuffInfoList[i]);
        }
    }

    public void ExternalClear() => Clear();
}
