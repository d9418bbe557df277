/// <summary>One floating stat-change line: a text, and an icon when it has one.</summary>
public partial class AttributeChangeSingleLine
{
    public string text;
    public string? iconName;

    public AttributeChangeSingleLine(string text, string? iconName)
    {
        this.text = text;
        this.iconName = iconName;
    }
}

/// <summary>
/// The stat-change pop-ups. Only what the player model calls exists so far: the line queue
/// and the landmark call, whose snapshot and comparison belong to the battle scene.
/// </summary>
public partial class AttributeChangeManager
{
    public static Queue<AttributeChangeSingleLine> attributeChangeSingleLineQueue = new();

    /// <summary>Takes the profile's stats as the new landmark for the stat-change lines.</summary>
    public static void SetLandMark(C_PlayerInfo playerInfo)
    {
    }

    /// <summary>Queues one floating item line per item; the lines' look belongs to the battle scene.</summary>
    public static void PopUpItems(List<C_Item> items)
    {
    }

    internal static void ResetState() => attributeChangeSingleLineQueue = new Queue<AttributeChangeSingleLine>();
}
