/*
 * Fills a profile pop-up from a player detail response and offers actions on that player.
 * ApplyInfo keeps the whole response, and the buttons later take the player from it, so they do
 * nothing until a response with a player has arrived. ApplyInfo only fills the widgets; showing
 * the pop-up is left to the caller, while the close button hides it.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A member's profile: portrait, VIP digits, power, name, reborns and contributions, with the card and friend request buttons.</summary>
public class GuildPanelMemberDetailPopUp : Component
{
    public UISprite? playerPortrait;
    public UISprite? border;
    public UISprite? vipNum1;
    public UISprite? vipNum2;

    /// <summary>The VIP level the two digit sprites draw, as one number for the text screen, which reads each sprite alone.</summary>
    public UILabel? vipLevelLabel;
    public UILabel? battlePowerLabel;
    public UILabel? playerNameLabel;
    public UILabel? rebornTimesLabel;
    public UILabel? accumulatedContributionLabel;
    public UILabel? todayContributionLabel;
    public C_PlayerDetailResponse? playerDetailCache;

    public void ApplyInfo(C_PlayerDetailResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        // Stored before the player check, so a response without a player also disables the three
        // action buttons, while the labels keep their earlier content.
        playerDetailCache = response;
        if (response.player is not { } player)
        {
            return;
        }
        GuildPositions.ApplyPortrait(playerPortrait, border, player.isMale, player.peakArenaGrade);
        ApplyVipDigits(player.vipLevel);
        // Battle power goes through the big-number formatter, unlike the contributions, which are
        // written out in full.
        battlePowerLabel?.Text = HelperTools.TranslateBigDecimalToGString(player.battlePower);
        playerNameLabel?.Text = player.name ?? "";
        rebornTimesLabel?.Text = GuildPositions.Reborns(player.reborns);
        accumulatedContributionLabel?.Text = player.totalContribution.ToString(CultureInfo.InvariantCulture);
        todayContributionLabel?.Text = player.todayContribution.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Two digit sprites from level 10, one below.</summary>
    public void ApplyVipDigits(int vipLevel)
    {
        vipLevelLabel?.Text = vipLevel.ToString(CultureInfo.InvariantCulture);
        // Each sprite's name is the digit it draws. Level 12 gives 12 / 10 % 10 = 1 for the first
        // and 12 % 10 = 2 for the second.
        if (vipLevel >= 10)
        {
            vipNum1?.SpriteName = (vipLevel / 10 % 10).ToString(CultureInfo.InvariantCulture);
            vipNum2?.SpriteName = (vipLevel % 10).ToString(CultureInfo.InvariantCulture);
            vipNum1?.GameObject.SetActive(true);
            // The second sprite must be switched on again here, since a profile below level 10 may
            // have hidden it.
            vipNum2?.GameObject.SetActive(true);
        }
        else
        {
            // A single digit goes to the first sprite, so level 7 shows "7" there and the second
            // is hidden.
            vipNum1?.SpriteName = vipLevel.ToString(CultureInfo.InvariantCulture);
            vipNum2?.GameObject.SetActive(false);
        }
    }

    public void OnShowRetinueBtnClicked()
    {
        if (playerDetailCache?.player is { } player)
        {
            UIMain.Instance?.PopUpFriendInfoForRetinue(player);
        }
    }

    public void OnShowEquipmentBtnClicked()
    {
        if (playerDetailCache?.player is { } player)
        {
            UIMain.Instance?.PopUpFriendInfoForEquipment(player);
        }
    }

    public void OnAddFriendBtnClicked()
    {
        if (playerDetailCache?.player is not { } player)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // The friend request takes the id as text, written with the invariant culture so that the
        // format does not depend on the device's language.
        NetSender.instance.SEND_SOCIAL_FRIEND_SEND_REQ(player.id.ToString(CultureInfo.InvariantCulture));
    }

    public void OnCloseBtnClicked() => GameObject.SetActive(false);
}
