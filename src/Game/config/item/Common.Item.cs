using System.Globalization;

/// <summary>
/// An item stack: item type (a <c>REWARD_ITEM_TYPE</c> code, -1 for an id the item table does
/// not know), item id and count. Tables keep rewards, drops, costs and products in this form.
/// </summary>
public class C_Item
{
    public int ItemID;
    public double Num;
    public int type;

    public C_Item()
    {
    }

    /// <summary>An id and a count; the type comes from the item table (0 when the id has no row).</summary>
    public C_Item(int itemID, double num)
    {
        ItemID = itemID;
        Num = num;
        type = ItemConfigManager.GetItemConfig(itemID).itemType;
    }

    /// <summary>
    /// From an item text "type:id" or "type:id:count" (count 1 when absent). A text with fewer than
    /// two pieces or a piece that is not a decimal integer throws <see cref="FormatException"/>.
    /// </summary>
    public C_Item(string inputString)
    {
        string[] pieces = inputString.Split(':');
        if (pieces.Length < 2)
        {
            throw new FormatException("item text needs a type and an id: " + inputString);
        }
        type = int.Parse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture);
        ItemID = int.Parse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture);
        Num = pieces.Length > 2 ? int.Parse(pieces[2], NumberStyles.Integer, CultureInfo.InvariantCulture) : 1;
    }
}

/// <summary>A bag of item stacks.</summary>
public class C_Items
{
    public List<C_Item> Items = new();
}
