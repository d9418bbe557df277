using Engine;

/// <summary>One choice of the choose-one gift; its number counts from 1 in text order.</summary>
public class SelectItemGiftContentProp : UICustomProp
{
    public int index;
    public GeneralItem? theGenralItem;
    public GameObject? selectMark;

    public void ApplyInfo(C_Item choice)
    {
        theGenralItem?.ApplyInfo(choice);
        selectMark?.SetActive(false);
    }

    public void OnSelectBtnClicked() => (thePropRoot as SelectItemGiftContentPropRoot)?.OnSinglePropClicked(this);
}
