/// <summary>
/// The refresh rule of the token stores shown inside a mode's screen (the damage ladder's, the
/// arena's): a refresh stone refreshes at once; without one, 20 diamonds after asking, or the
/// diamond upsell when they are short.
/// </summary>
public static class TokenStoreRefresh
{
    public const int RefreshStoneID = 22;
    public const int RefreshDiamonds = 20;

    public static void OnRefreshClicked(double refreshStones, Action refresh)
    {
        ArgumentNullException.ThrowIfNull(refresh);
        if (refreshStones >= 1)
        {
            refresh();
            return;
        }
        int diamonds = GameData.Instance.playerInfo.Diamond;
        if (diamonds < RefreshDiamonds)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(RefreshDiamonds - diamonds);
            return;
        }
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.刷新), LSCManager.GetLS(LSInfo.您是否要花费20钻石刷新商品), refresh, null);
    }
}
