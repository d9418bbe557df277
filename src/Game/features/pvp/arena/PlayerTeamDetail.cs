/*
 * Shows an opponent's line-up on a card and starts an arena fight against that opponent. ApplyInfo
 * fills the portraits and keeps the opponent's ID, which ChallengeBtnClick later sends, so it must
 * run before the button is used. Close only hides the card; the stored opponent stays.
 */
using Engine;
using Engine.UI;

/// <summary>
/// An opponent's line-up card: the portraits of the five main-force places and of the five
/// auxiliary places, with a challenge button of its own.
/// </summary>
public class PlayerTeamDetail : Component
{
    /// <summary>
    /// Formation ids run from 0 to 9: 0 to 4 are main force, and 5 to 9 are auxiliary.
    /// </summary>
    public const int Places = 10;
    public const int MainForcePlaces = 5;

    public UISprite?[] mainForceHeadIcon = new UISprite?[MainForcePlaces];
    public UISprite?[] auxiliaryHeadIcon = new UISprite?[MainForcePlaces];
    public GameObject? thePlayerTeamDetailRoot;
    public C_OpponentInfo? opponentInfoCache;
    public int opponentID;

    public void ApplyInfo(C_OpponentInfo opponetInfo)
    {
        ArgumentNullException.ThrowIfNull(opponetInfo);
        opponentInfoCache = opponetInfo;
        opponentID = opponetInfo.ID;
        // Everything is hidden first because the list may leave places out; otherwise portraits of
        // the previous opponent would stay visible.
        foreach (UISprite? portrait in mainForceHeadIcon.Concat(auxiliaryHeadIcon))
        {
            portrait?.GameObject.SetActive(false);
        }
        foreach (C_ArenaRetinueInfo retinue in opponetInfo.retinueInfoList ?? [])
        {
            if (retinue == null || retinue.formationID is < 0 or >= Places)
            {
                continue;
            }
            // The auxiliary row has its own array starting at 0, so id 7 becomes auxiliary index
            // 2, while id 3 is main force index 3.
            UISprite? portrait = retinue.formationID >= MainForcePlaces
                ? Slot(auxiliaryHeadIcon, retinue.formationID - MainForcePlaces)
                : Slot(mainForceHeadIcon, retinue.formationID);
            if (portrait == null)
            {
                continue;
            }
            // An id below 1 is an empty place. Hiding again matters when a place is listed twice,
            // since the last entry decides.
            if (retinue.retinueID < 1)
            {
                portrait.GameObject.SetActive(false);
                continue;
            }
            portrait.GameObject.SetActive(true);
            portrait.SpriteName = RetinueConfigManger.GetRetinueConfig(retinue.retinueID).portrait;
        }
    }

    public void Close() => thePlayerTeamDetailRoot?.SetActive(false);

    public void ChallengeBtnClick()
    {
        // The wait panel goes up before the request is queued.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendStartArena(opponentID);
    }

    /// <summary>
    /// Gives null for an index past the end of an array that was set shorter than five, so the
    /// caller skips that place.
    /// </summary>
    private static UISprite? Slot(UISprite?[] portraits, int index) => index < portraits.Length ? portraits[index] : null;
}
