/// <summary>What a card-market stall asks in return for its card; travels as its number.</summary>
public enum STALL_ITEM_TYPE
{
    Card = 1,
    Diamond = 2,
}
