/*
 * Shows one recommended player and hands that player to the FriendPanel above it when the request
 * button is clicked.
 */
using Engine;
using Engine.UI;

/// <summary>A recommended player: name, level, power, online line and the request button.</summary>
public class FriendItem3 : Component
{
    public new UILabel? Name;
    public UILabel? Level;
    public UILabel? DPS;
    public UILabel? State;
    public C_BriefPlayer? mPlayer;

    public void Init(C_BriefPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        mPlayer = player;
        Name?.Text = player.name ?? "";
        Level?.Text = FriendRowText.Number(player.level);
        DPS?.Text = HelperTools.TranslateBigDecimalToGString(player.dps);
        FriendRowText.ApplyState(State, player);
    }

    public void OnApplyBtnClick()
    {
        // Before Init there is no player to ask for, and a row outside a FriendPanel has nobody to
        // tell; both clicks end quietly.
        if (mPlayer != null)
        {
            GameObject.GetComponentInParent<FriendPanel>()?.ApplyRecommended(mPlayer);
        }
    }
}
