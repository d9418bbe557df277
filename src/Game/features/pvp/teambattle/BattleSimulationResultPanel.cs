/*
 * Runs the result from the first fade to the reward buttons. SetScore fills in the players and
 * picks one of two paths, and the end of its fade starts the chosen one. When both sides or
 * neither scored, the columns fly in, report points through OnTriggerPointRefresh, and the later
 * one to finish starts a short delay before the rewards. When just one side scored, PlayDuang
 * plays a clip whose end opens the rewards. Both paths meet in OpenRewardPhase, and isWinCache,
 * not the points, decides which mark and banner appear.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The result of a team battle inside its screen: both players, the survivors of each side flying
/// in while the point counters count up (or a great-win or epic-fail clip when a side has no
/// survivor), the win or lose mark, and the reward phase with the confirm and replay buttons.
/// </summary>
public class BattleSimulationResultPanel : Component
{
    public const string GreatWinClip = "GreatWinAnimation";
    public const string EpicFailClip = "EpicFailAnimation";
    public const string WinMarkClip = "WinMarkAnimation";
    public const string LoseMarkClip = "LoseMarkAnimation";
    /// <summary>
    /// Fades start at this alpha and end at 1.
    /// </summary>
    private const float FadeFrom = 0.05f;
    private const float ResultFadeSeconds = 1f;
    private const float RewardFadeSeconds = 0.5f;
    private const float PauseBeforeRewards = 0.5f;

    public GameObject? countPointRoot;
    public UISprite? leftPlayerPortrait;
    public UISprite? leftPlayerBorder;
    public UILabel? leftPlayerRebornLabel;
    public UILabel? leftPlayerNameLabel;
    public UILabel? leftPointLabel;
    public UISprite? rightPlayerPortrait;
    public UISprite? rightPlayerBorder;
    public UILabel? rightPlayerRebornLabel;
    public UILabel? rightPlayerNameLabel;
    public UILabel? rightPointLabel;
    public BattleSimulationResultPanelCountPointPropRoot? leftCountPointPropRoot;
    public BattleSimulationResultPanelCountPointPropRoot? rightCountPointPropRoot;
    public GameObject? greatWinOrEpicFailRoot;
    public GameObject? greatWinRoot;
    public GameObject? epicFailRoot;
    public Animation? greateWinAnimation;
    public Animation? epicFailAnimation;
    public GameObject? getItemRoot;
    public GeneralItem? theRewardItem1;
    public GeneralItem? theRewardItem2;
    public GeneralItem? theRewardItem3;
    public GameObject? confirmBtnOnGetItemRoot;
    public GameObject? replayBtnOnGetItemRoot;
    public GameObject? winRootInGetItemRoot;
    public GameObject? loseRootInGetItemRoot;
    public GameObject? vsMark;
    public GameObject? winMarkRoot;
    public Animation? winMarkAnimation;
    public GameObject? loseMarkRoot;
    public Animation? loseMarkAnimation;
    public GameObject? leftRewardPosition;
    public GameObject? middleLeftRewardPosition;
    public GameObject? middleRewardPosition;
    public GameObject? middleRightRewardPosition;
    public GameObject? rightRewardPosition;
    /// <summary>
    /// True from FadeIn until the result's fade ends; the reward phase's fade leaves it alone.
    /// </summary>
    public bool inFadingAnimation;
    /// <summary>
    /// Change the points through RecentLeftPoint and RecentRightPoint, which also write the label;
    /// setting these fields directly leaves the old number on screen.
    /// </summary>
    public int recentLeftPoint;
    public int recentRightPoint;
    /// <summary>
    /// Kept from SetScore because the mark and the banner are chosen only later, in callbacks.
    /// </summary>
    public bool isWinCache;
    /// <summary>
    /// These two are set as each column reports its end, and cleared together when a new count
    /// starts.
    /// </summary>
    public bool leftIsFinished;
    public bool rightIsFinished;
    /// <summary>
    /// Set once the delay before the rewards has started, so a repeated report from a column can't
    /// start a second one.
    /// </summary>
    public bool everShiftToGetItem;

    public int RecentLeftPoint
    {
        get => recentLeftPoint;
        set
        {
            recentLeftPoint = value;
            SetText(leftPointLabel, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    public int RecentRightPoint
    {
        get => recentRightPoint;
        set
        {
            recentRightPoint = value;
            SetText(rightPointLabel, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void PopUp() => GameObject.SetActive(true);

    public void Close() => GameObject.SetActive(false);

    /// <summary>
    /// Puts the result in its starting state and starts the fade; the clips and the count wait for
    /// the fade's end. The three null checks come before PopUp, so a failed call changes nothing on
    /// screen.
    /// </summary>
    public void SetScore(BattleSimulationOneSideCountPointStruct inputLeftInfo, BattleSimulationOneSideCountPointStruct inputRightInfo, bool isWin, List<C_Item> rewardList)
    {
        ArgumentNullException.ThrowIfNull(inputLeftInfo);
        ArgumentNullException.ThrowIfNull(inputRightInfo);
        ArgumentNullException.ThrowIfNull(rewardList);
        PopUp();
        ShowPlayer(inputLeftInfo, leftPlayerPortrait, leftPlayerBorder, leftPlayerRebornLabel, leftPlayerNameLabel);
        ShowPlayer(inputRightInfo, rightPlayerPortrait, rightPlayerBorder, rightPlayerRebornLabel, rightPlayerNameLabel);
        // A side has scored from 1 point on. Seen from the left side, 6 to 0 is a great win and 0
        // to 4 an epic fail, while 6 to 4 and 0 to 0 go to the count.
        bool leftScored = inputLeftInfo.totalPoint >= 1;
        bool rightScored = inputRightInfo.totalPoint >= 1;
        if (leftScored != rightScored)
        {
            FadeIn(ResultFadeSeconds, leftScored ? OnTweenAlphaFinishedForGreatSuccess : OnTweenAlphaFinishedForEpicFail);
            SetText(leftPointLabel, "");
            SetText(rightPointLabel, "");
            greatWinOrEpicFailRoot?.SetActive(true);
            // Both views stay off during the fade; PlayDuang shows the right one afterwards.
            greatWinRoot?.SetActive(false);
            epicFailRoot?.SetActive(false);
        }
        else
        {
            // Both sides with points, and also neither: a fight with no survivor at all still
            // counts (nothing) and reaches the reward phase with its buttons.
            FadeIn(ResultFadeSeconds, OnTweenAlphaFinishedForNormal);
            // The end of an earlier result switches this root off, so it has to be switched on
            // again here.
            countPointRoot?.SetActive(true);
            RecentLeftPoint = 0;
            RecentRightPoint = 0;
            greatWinOrEpicFailRoot?.SetActive(false);
            // The columns only receive their data here; OnTweenAlphaFinishedForNormal sets them
            // flying.
            leftCountPointPropRoot?.ApplyInfo(inputLeftInfo);
            rightCountPointPropRoot?.ApplyInfo(inputRightInfo);
        }
        // Undoes what an earlier result left behind: its mark, its missing versus mark and its
        // open reward phase.
        vsMark?.SetActive(true);
        winMarkRoot?.SetActive(false);
        loseMarkRoot?.SetActive(false);
        getItemRoot?.SetActive(false);
        ApplyRewardItem(rewardList);
        isWinCache = isWin;
    }

    private static void ShowPlayer(BattleSimulationOneSideCountPointStruct info, UISprite? portrait, UISprite? border, UILabel? reborn, UILabel? name)
    {
        if (portrait != null)
        {
            portrait.SpriteName = info.playerPortraitName;
        }
        if (border != null)
        {
            int grade = info.peakArenaGrade;
            border.SpriteName = grade >= 1 ? "PortraitBack" + grade.ToString(CultureInfo.InvariantCulture) : "PortraitBack";
            // With no size for the grade, the border keeps the width and height it has.
            if (FrameSize(grade) is { } size)
            {
                (border.Width, border.Height) = size;
            }
        }
        SetText(reborn, info.reborn.ToString(CultureInfo.InvariantCulture));
        SetText(name, info.playerName);
    }

    /// <summary>The portrait frame's size by grade; grades outside 0 to 19 keep the frame's size.</summary>
    public static (int Width, int Height)? FrameSize(int grade) => grade switch
    {
        (>= 0 and <= 9) or 11 => (234, 270),
        10 => (234, 301),
        12 => (234, 314),
        13 => (234, 291),
        14 => (234, 296),
        15 => (270, 314),
        16 or 17 or 18 => (270, 376),
        19 => (300, 372),
        _ => null,
    };

    private void FadeIn(float seconds, Action onFinished)
    {
        inFadingAnimation = true;
        Fade(GameObject, seconds, onFinished);
    }

    private static void Fade(GameObject go, float seconds, Action onFinished)
    {
        // The alpha drops at once, so the object isn't seen at full strength before the tween's
        // first step.
        UIPanel? panel = go.GetComponent<UIPanel>();
        if (panel != null)
        {
            panel.Alpha = FadeFrom;
        }
        TweenAlpha tween = TweenAlpha.Begin(go, seconds, 1f);
        tween.From = FadeFrom;
        // Clearing first leaves onFinished as the only callback, so one from an earlier result
        // can't run along with it.
        tween.OnFinished.Clear();
        tween.OnFinished.Add(onFinished);
    }

    public void OnTweenAlphaFinishedForNormal()
    {
        inFadingAnimation = false;
        // The flags are cleared before the columns start: a column that reported its end at once
        // would otherwise have its flag wiped, and the rewards would never open.
        leftIsFinished = false;
        rightIsFinished = false;
        everShiftToGetItem = false;
        leftCountPointPropRoot?.StartFlyingInAnimation();
        rightCountPointPropRoot?.StartFlyingInAnimation();
    }

    public void OnTweenAlphaFinishedForGreatSuccess() => PlayDuang(greatWinRoot, epicFailRoot, greateWinAnimation, GreatWinClip);

    public void OnTweenAlphaFinishedForEpicFail() => PlayDuang(epicFailRoot, greatWinRoot, epicFailAnimation, EpicFailClip);

    private void PlayDuang(GameObject? shown, GameObject? hidden, Animation? clip, string clipName)
    {
        inFadingAnimation = false;
        shown?.SetActive(true);
        hidden?.SetActive(false);
        // Without a playing clip no end event would come, so the next step is called directly and
        // the result doesn't get stuck.
        if (clip == null || !clip.Play(clipName))
        {
            OnDuangDuangDuangDuangAnimationFinished();
        }
    }

    public void OnDuangDuangDuangDuangAnimationFinished()
    {
        countPointRoot?.SetActive(false);
        greatWinOrEpicFailRoot?.SetActive(false);
        // The steps run in this order once the reward phase has faded in, so here the mark appears
        // after the fade; the counting path shows it before.
        OpenRewardPhase(ShowConfirmBtnOnGetItemPanel, ShowWinLoseMark);
    }

    public void OnTriggerPointRefresh(BattleSimulationCountPointStruct entry, bool isLeft)
    {
        ArgumentNullException.ThrowIfNull(entry);
        // A surviving player is worth 3 points and any other entry 1, so a player with two
        // fighters brings the side to 5.
        int worth = entry.isPlayer ? 3 : 1;
        if (isLeft)
        {
            RecentLeftPoint += worth;
        }
        else
        {
            RecentRightPoint += worth;
        }
    }

    public void OnCountPointPropFlyingInAnimationFinished(bool isLeft)
    {
        if (isLeft)
        {
            leftIsFinished = true;
        }
        else
        {
            rightIsFinished = true;
        }
        // Only the later of the two columns passes this test, whichever side it is.
        if (leftIsFinished && rightIsFinished && !everShiftToGetItem)
        {
            everShiftToGetItem = true;
            StartRoutine(DelayedShiftToGetItemPhase(PauseBeforeRewards));
        }
    }

    public IEnumerator DelayedShiftToGetItemPhase(float delayedTime)
    {
        yield return Wait.Seconds(delayedTime);
        // If a new count cleared the flags during the wait, this older routine stops here and
        // doesn't cut into it.
        if (!leftIsFinished || !rightIsFinished)
        {
            yield break;
        }
        ShowWinLoseMark();
        countPointRoot?.SetActive(false);
        OpenRewardPhase(ShowConfirmBtnOnGetItemPanel);
    }

    /// <summary>
    /// Shows the reward phase with the banner that fits isWinCache, and runs the end steps in the
    /// given order when its fade is over.
    /// </summary>
    private void OpenRewardPhase(params Action[] endSteps)
    {
        // With nothing to fade in, the steps run at once, so the flow still reaches its end.
        if (getItemRoot == null)
        {
            foreach (Action step in endSteps)
            {
                step();
            }
            return;
        }
        getItemRoot.SetActive(true);
        winRootInGetItemRoot?.SetActive(isWinCache);
        loseRootInGetItemRoot?.SetActive(!isWinCache);
        // The buttons stay off during the fade; ShowConfirmBtnOnGetItemPanel, one of the end
        // steps, brings them back.
        confirmBtnOnGetItemRoot?.SetActive(false);
        replayBtnOnGetItemRoot?.SetActive(false);
        Fade(getItemRoot, RewardFadeSeconds, () =>
        {
            foreach (Action step in endSteps)
            {
                step();
            }
        });
    }

    public void ShowConfirmBtnOnGetItemPanel()
    {
        TutorialManager.Instance.OnTutorialStep();
        confirmBtnOnGetItemRoot?.SetActive(true);
        replayBtnOnGetItemRoot?.SetActive(true);
    }

    public void ShowWinLoseMark()
    {
        // The win or lose mark replaces the versus mark, which SetScore shows again for the next
        // result.
        vsMark?.SetActive(false);
        if (isWinCache)
        {
            winMarkRoot?.SetActive(true);
            winMarkAnimation?.Play(WinMarkClip);
        }
        else
        {
            loseMarkRoot?.SetActive(true);
            loseMarkAnimation?.Play(LoseMarkClip);
        }
    }

    /// <summary>
    /// Spreads the rewards over the widgets, with the places chosen by count so that the row stays
    /// centred. Reward i goes to widget i and place i; with two rewards the third widget is hidden.
    /// A count outside 1 to 3 gives no places and hides all the widgets.
    /// </summary>
    public void ApplyRewardItem(List<C_Item> rewardList)
    {
        ArgumentNullException.ThrowIfNull(rewardList);
        GeneralItem?[] widgets = [theRewardItem1, theRewardItem2, theRewardItem3];
        GameObject?[] places = rewardList.Count switch
        {
            1 => [middleRewardPosition],
            2 => [middleLeftRewardPosition, middleRightRewardPosition],
            3 => [leftRewardPosition, middleRewardPosition, rightRewardPosition],
            _ => [],
        };
        for (int i = 0; i < widgets.Length; i++)
        {
            if (widgets[i] is not { } widget)
            {
                continue;
            }
            if (i >= places.Length)
            {
                widget.Hide();
                continue;
            }
            // An earlier call may have hidden this widget, so it is switched on before it is
            // filled.
            widget.GameObject.SetActive(true);
            widget.ApplyInfo(rewardList[i]);
            if (places[i] is { } place)
            {
                widget.GameObject.SetParent(place);
                // Position and scale are reset after the move because they are relative to the
                // parent: zero then means exactly on the new place.
                widget.Transform.LocalPosition = System.Numerics.Vector3.Zero;
                widget.Transform.LocalScale = System.Numerics.Vector3.One;
            }
        }
    }
}
