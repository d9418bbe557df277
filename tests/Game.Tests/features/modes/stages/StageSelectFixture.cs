using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Stages;

/// <summary>
/// The stage list and the small-stage list from their layouts on the screen fixture, with the
/// quick stamina pop-up and the VIP offer of the main scene, over the sample tables (one rank
/// of two chapters, five small stages each, star boxes at 5, 10 and 15). Requests stay in the
/// client's send queue, where <see cref="SentRequests"/> reads them.
/// </summary>
internal sealed class StageSelectFixture : IDisposable
{
    public readonly ScreenFixture Screens = new();

    public StageSelectFixture()
    {
        Shell.theVIPHoneyTrapPanel = new GameObject("VIP", Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        Shell.theQuickBuyStaminaPopUpPanel = Screens.Instantiate<QuickBuyStaminaPopUp>(QuickBuyStaminaPopUpLayout.Path);
        Player.bossIroIroInfo = new C_BossIroIroInfo();
        Player.Stamina = 60;
        StandAt(1, 1, 1);
    }

    public static C_PlayerInfo Player => GameData.Instance.playerInfo;

    public UIMain Shell => Screens.Shell;

    /// <summary>The player's furthest position, its progress and whether its boss was fought.</summary>
    public static void StandAt(int rank, int big, int small, double progress = 0, bool bossFought = false)
    {
        var opened = new C_NormalStageOpenInfo { rankID = rank, bigStageId = big, smallStageId = small, process = progress, bossFighted = bossFought ? 1 : 0 };
        opened.CalculateLongID();
        Player.normalStageInfo.opendStageDetail = opened;
    }

    /// <summary>Best stars, tries used and tries bought of one small stage's boss.</summary>
    public static C_BossIroIroInfoOfTargetSmallStage Boss(int big, int small, int star, int times = 0, int buyTimes = 0)
    {
        C_BossIroIroInfoOfTargetBigStage record = Chapter(big);
        record.UpdateInfo(small, star, times, buyTimes);
        return record.GetInfo(small);
    }

    public static C_BossIroIroInfoOfTargetBigStage Chapter(int big)
    {
        C_BossIroIroInfoOfTargetBigStage? record = Player.bossIroIroInfo!.bossInfoOfBigStageList.Find(info => info.bigStageID == big);
        if (record == null)
        {
            record = new C_BossIroIroInfoOfTargetBigStage(1, big);
            Player.bossIroIroInfo.bossInfoOfBigStageList.Add(record);
        }
        return record;
    }

    public LevelSelectPanel OpenStageList()
    {
        LevelSelectPanel panel = Screens.Open<LevelSelectPanel>(UIState.LevelSelectState);
        panel.Init(Player.normalStageInfo);
        Screens.Host.RunFrame();
        SentRequests.TakeQueued();
        return panel;
    }

    public LevelSelectPanel OpenChapter(int big)
    {
        OpenStageList();
        Shell.FadeToSmallLevelSelectState(1, big);
        Screens.Host.RunFrame();
        SentRequests.TakeQueued();
        return Shell.theSmallLevelSelectPanel!;
    }

    public static string[] RowNames(LevelSelectPanel panel) => [.. panel.recentShowingLevelSelectGOList.Select(row => row.LevelNameLabel!.Text)];

    public static int[] SentIds() => [.. SentRequests.TakeQueued().Select(message => (int)message.type)];

    public void Dispose() => Screens.Dispose();
}
