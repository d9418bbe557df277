using System.Globalization;

/// <summary>
/// An item stack: item type (a <c>REWARD_ITEM_TYPE</c> code), item id and count.
/// Tables keep rewards, drops, costs and products in this form.
/// </summary>
public class C_Item
{
    public int type;
    public int ItemID;
    public double Num;

    public C_Item()
    {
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
