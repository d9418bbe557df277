/*
 * Shows one received friend request and passes the accept and refuse clicks, with the player it
 * was filled with, to the FriendPanel above it.
 */
using Engine;
using Engine.UI;

/// <summary>A received request row: portrait, name, level, online line, accept and refuse.</summary>
public class FriendItem2 : Component
{
    public UISprite? Icon;
    public UISprite? Border;
    public new UILabel? Name;
    public UILabel? Level;
    public UILabel? State;
    public C_BriefPlayer? mPlayer;

    /// <summary>
    /// Looked up at each click through the parents, so the row must sit under a FriendPanel;
    /// without one the click does nothing.
    /// </summary>
    private FriendPanel? Panel => GameObject.GetComponentInParent<FriendPanel>();

    public void Init(C_BriefPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        // Kept for the buttons, which do nothing until Init has run.
        mPlayer = player;
        Name?.Text = player.name ?? "";
        Level?.Text = FriendRowText.Number(player.level);
        FriendRowText.ApplyState(State, player);
        FriendRowText.ApplyPortrait(Icon, Border, player);
    }

    public void OnAcceptBtnClick()
    {
        if (mPlayer != null)
        {
            Panel?.AcceptRequest(mPlayer);
        }
    }

    public void OnRefuseBtnClick()
    {
        if (mPlayer != null)
        {
            Panel?.RefuseRequest(mPlayer);
        }
    }
}
