/// <summary>The package's recycling list of relic rows.</summary>
public class RelicPackagePropRoot : ImprovedUICustomPropRoot
{
    public Engine.UI.UIScrollView? theScrollView;

    public void ApplyInfo(List<C_Relic> relics)
    {
        ArgumentNullException.ThrowIfNull(relics);
        Rebind([.. relics.Select(relic => new RelicItemPropData { relic = relic })], theScrollView);
    }

    /// <summary>Rebinds the rows of one relic to its current record; order and filter stay as they are.</summary>
    public void SimplyRefreshTargetInstID(int instID)
    {
        C_Relic? current = GameData.Instance.playerInfo.GetRelic(instID);
        for (int i = 0; i < propDataArray.Length; i++)
        {
            if (propDataArray[i] is RelicItemPropData { relic.instID: var id } && id == instID && current != null)
            {
                propDataArray[i] = new RelicItemPropData { relic = current };
            }
        }
        RefreshUI();
    }

    public override void OnPropClicked(string clickedBtnName, ImprovedUICustomProp clickedProp)
    {
    }

    public override void AfterCreateCustomProp()
    {
    }
}
