// Catalogue store (card bags and goods) and mystery store records.

public class C_Store
{
    public int StoreType;
    public List<C_StoreCardBag> CardBags = new();
    public List<C_StoreItem> Items = new();
}

/// <summary>A card bag on offer.</summary>
public class C_StoreCardBag
{
    public int CardBagID;
    public string? Name;
    public string? Desc;
    public int BuyNumLeft;
    public long BuyTimeLeft;
    public int RefreshType;
    public int ConsumeItemID;
    public int DiamondPrice;
    public int MultiDrawNum;
    public int MultiDrawPrice;
    public string? SalesInfo;
    public int Status;
    public int IconType;
    public string? IconName;
    public string? IconBorder;
    public int BgID;

    /// <summary>Purchase limit.</summary>
    public int BuyNumTotal;
    public int priority;

    /// <summary>Card ids shown as the bag's highlights.</summary>
    public List<int> ShowCards = new();
}

/// <summary>Goods on offer.</summary>
public class C_StoreItem
{
    public int ItemID;
    public string? Name;
    public string? Desc;
    public int BuyNumLeft;
    public long BuyTimeLeft;
    public int RefreshType;
    public int Price;

    /// <summary>Price before a discount.</summary>
    public int OriginalPrice;
    public int MultiBuyNum;
    public int MultiBuyPrice;
    public string? SalesInfo;
    public int Status;
    public string? IconName;
    public string? IconBorder;
    public int BgID;
    public int BuyNumTotal;
    public int priority;
}

public class C_BuyCardBagResult
{
    public int result;
    public int productID;
    public int buyNumLeft;

    /// <summary>The cards obtained.</summary>
    public List<int> cardIDList = new();
}

/// <summary>One offer's purchase count changed.</summary>
public class C_StoreProductRefresh
{
    public int productType;
    public int productID;
    public int leftNum;
}

public class C_MysteryStore
{
    public List<C_MysteryStoreItem> itemList = new();

    /// <summary>Diamonds a refresh costs.</summary>
    public int refreshMysteryDiamondNum;
}

public class C_MysteryStoreItem
{
    public int index;
    public bool bought;

    /// <summary>Currency kind of the price.</summary>
    public int currency;
    public int price;
    public int type;
    public int id;
    public int num;
}

public class C_MysteryStoreBuyResult
{
    public int result;

    /// <summary>Null when the message carries no reward (an error reply, say).</summary>
    public C_RewardItem? rewardItem;
}

public class C_MysteryStoreRefreshResult
{
    public int result;
    public List<C_MysteryStoreItem> itemList = new();
}
