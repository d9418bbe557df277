/*
 * Shows what a reborn changed, then lists the features it opens and starts a matching tutorial.
 * The before and after figures come from the RebornDisplayInfo that RebornPanel prepared, while
 * the feature list and the tutorial use the reborn count in the live profile. ApplyInfo therefore
 * has to run once the profile holds the new count, or the list and tutorial belong to the previous
 * reborn.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The reborn result: the comparison made before the reborn, the features this and the next two
/// reborns open, and the tutorial tied to the new reborn count.
/// </summary>
public partial class RebornResultPanel : Component
{
    public UILabel? levelCapFormerLabel;
    public UILabel? HPFormerLabel;
    public UILabel? damageFormerLabel;
    public UILabel? talentPtFormerLabel;
    public UILabel? levelCapAfterLabel;
    public UILabel? HPAfterLabel;
    public UILabel? damageAfterLabel;
    public UILabel? talentPtAfterLabel;
    /// <summary>
    /// Parent of both talent-point labels, so one switch hides the whole change.
    /// </summary>
    public GameObject? talentPtChangeRoot;
    public RebornResultFunctionUnlockPropRoot? theFunctionUnlockRoot;

    /// <summary>Reborn count → (tutorial, whether the server hears of it). Count 1 advances the running tutorial instead.</summary>
    internal static readonly IReadOnlyDictionary<int, (int Tutorial, bool TellServer)> TutorialByRebornCount = new Dictionary<int, (int, bool)>
    {
        // Tutorial numbers don't follow the reborn count: 4 leads to 37 but 5 to 36. Counts
        // without a row, such as 12 and 14, start nothing. The server is told for the rows up to
        // 22 and not from 30 on.
        [2] = (34, true), [3] = (35, true), [4] = (37, true), [5] = (36, true), [6] = (38, true), [7] = (39, true),
        [8] = (40, true), [9] = (41, true), [10] = (47, true), [11] = (48, true), [13] = (43, true), [15] = (46, true),
        [16] = (45, true), [20] = (44, true), [22] = (49, true), [30] = (50, false), [33] = (64, false), [35] = (51, false),
        [38] = (52, false), [40] = (53, false), [42] = (54, false), [44] = (55, false), [46] = (57, false), [50] = (56, false),
        [55] = (58, false), [60] = (59, false), [62] = (60, false), [64] = (61, false), [65] = (63, false), [66] = (62, false),
    };

    /// <summary>Shows <paramref name="d"/>; without one (no reborn screen was filled) the labels stay as they are.</summary>
    public void ApplyInfo(RebornDisplayInfo? d)
    {
        int rebornTimes = GameData.Instance.playerInfo.rebornTimes;
        if (d != null)
        {
            SetText(levelCapFormerLabel, d.levelCapFormerValue.ToString(CultureInfo.InvariantCulture));
            SetText(HPFormerLabel, HelperTools.TranslateBigDecimalToGString(d.HPFormerValue));
            SetText(damageFormerLabel, HelperTools.TranslateBigDecimalToGString(d.damageFormerValue));
            SetText(talentPtFormerLabel, HelperTools.TranslateLongToGString(d.talentPtFormerValue));
            SetText(levelCapAfterLabel, d.levelCapAfterValue.ToString(CultureInfo.InvariantCulture));
            SetText(HPAfterLabel, HelperTools.TranslateBigDecimalToGString(d.HPAfterValue));
            SetText(damageAfterLabel, HelperTools.TranslateBigDecimalToGString(d.damageAfterValue));
            SetText(talentPtAfterLabel, HelperTools.TranslateLongToGString(d.talentPtAfterValue));
            // Hidden when the reborn grants no points, since both labels would then show the same
            // number.
            talentPtChangeRoot?.SetActive(d.talentPtFormerValue != d.talentPtAfterValue);
        }
        theFunctionUnlockRoot?.ApplyInfo(rebornTimes);
        // Runs on each call, even without comparison data, so filling the panel again triggers the
        // tutorial step again.
        StartTutorial(rebornTimes);
    }

    public void OnCloseBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    private static void StartTutorial(int rebornTimes)
    {
        if (rebornTimes == 1)
        {
            // The first reborn is itself part of a running tutorial, so that one moves on a step
            // instead of a new one being looked up.
            TutorialManager.Instance.OnTutorialStep();
        }
        else if (TutorialByRebornCount.TryGetValue(rebornTimes, out (int Tutorial, bool TellServer) row))
        {
            TutorialManager.Instance.CheckTutorial(row.Tutorial, row.TellServer);
        }
    }
}
