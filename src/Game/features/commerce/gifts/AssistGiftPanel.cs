using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The assist gift pop-up: a grid with one row per pack, made on demand and kept between fills.</summary>
public class AssistGiftPanel : GiftPopUp
{
    /// <summary>The row template.</summary>
    public GameObject? itemGo;
    public UIGrid? grid;
    public List<AssistGiftItem> itemList = [];
    public long limitTime;

    protected override long EndTime => limitTime;

    public void SetData(List<C_GiftInfo> gifts)
    {
        ArgumentNullException.ThrowIfNull(gifts);
        PopUp();
        List<C_GiftInfo> sorted = GiftPackLook.Sorted(gifts, (a, b) => a.id.CompareTo(b.id));
        while (itemList.Count < sorted.Count && itemGo != null && grid != null)
        {
            GameObject row = UITools.AddChild(grid.GameObject, itemGo);
            row.Name = itemGo.Name + itemList.Count.ToString(CultureInfo.InvariantCulture);
            row.Transform.LocalScale = System.Numerics.Vector3.One;
            itemList.Add(row.GetComponent<AssistGiftItem>()!);
        }
        for (int i = 0; i < itemList.Count; i++)
        {
            bool has = i < sorted.Count;
            itemList[i].GameObject.SetActive(has);
            if (has)
            {
                itemList[i].SetData(sorted[i]);
                // Each pack sets the end time in turn, so the last row's pack gives it.
                limitTime = GiftPackLook.EndTime(sorted[i]);
            }
        }
        itemGo?.SetActive(false);
        grid?.Reposition();
    }
}
