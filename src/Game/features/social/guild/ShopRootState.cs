/// <summary>The guild shop's tab; the value is also the shop type the server is asked for.</summary>
public enum ShopRootState
{
    Item = 1,
    TimeLimit = 2,
    Reward = 3,
}
