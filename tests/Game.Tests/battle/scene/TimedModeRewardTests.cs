/*
 * Checks what follows the end of a goblin battle or a survivor wave on the client, with the
 * server's answers handed directly to the manager's handlers. The box tests call the static
 * GoblinBoxItemIDs and fix the random source first, because the reward copies are shuffled. The
 * other tests use a BattleFixture and advance its frames by hand wherever a delay has to pass.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The goblin reward's box opening and pop-up, and the survivor trial's wave answer and defeat.</summary>
[Collection(StaticsCollection.Name)]
public class TimedModeRewardTests : StaticStateTest
{
    /// <summary>
    /// Builds a reward from id and count pairs in the given order. The order matters to the shuffle
    /// test, since the copies are laid out item by item before they are swapped.
    /// </summary>
    private static C_Reward Reward(params (int id, double num)[] items)
    {
        var reward = new C_Reward();
        foreach ((int id, double num) in items)
        {
            reward.Items.Add(new C_RewardItem { ID = id, Num = num });
        }
        return reward;
    }

    /// <summary>
    /// Three copies of 11 and one of 12 make four entries for six boxes. The first four boxes take
    /// the shuffled entries and the last two repeat the fourth, which is 11.
    /// </summary>
    [Fact]
    public void GoblinBoxes_ShowTheShuffledCopies_AndSurplusBoxesRepeatTheLast()
    {
        // Swap draws for i = 0..3 over [11, 11, 11, 12]: 3, 1, 2, 3 gives 12, 11, 11, 11.
        EngineRandom.Current = new ScriptedRandom().WithIntegers(3, 1, 2, 3);

        List<int> perBox = BattleManager.GoblinBoxItemIDs(Reward((11, 3), (12, 1)), 6);

        Assert.Equal([12, 11, 11, 11, 11, 11], perBox);
    }

    /// <summary>
    /// The count is compared as a double, not truncated: for 2.5 the copies 0, 1 and 2 all lie
    /// below it, giving three. Zero and negative counts give no copies at all.
    /// </summary>
    [Theory]
    [InlineData(2.5, 3)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void GoblinBoxes_CountCopiesAsDoubles_AndStayShutWithoutAPositiveCount(double num, int copies)
    {
        EngineRandom.Current = new SeededRandom(3);

        List<int> perBox = BattleManager.GoblinBoxItemIDs(Reward((5, num)), copies);

        Assert.Equal(Enumerable.Repeat(5, copies), perBox);
        // Covers the other way to an empty list. The 2.5 case now asks for zero boxes, while the
        // cases without copies ask for four boxes and have nothing to repeat.
        Assert.Empty(BattleManager.GoblinBoxItemIDs(Reward((5, num)), copies == 0 ? 4 : 0));
    }

    /// <summary>
    /// The frames add up to 1.5 seconds, just short of the delay, and then 2.1 seconds, just past
    /// it.
    /// </summary>
    [Fact]
    public void GoblinReward_PopsUpTwoSecondsAfterTheAnswer()
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000));
        GeneralGetItemPanel panel = new GameObject("GetItems", battle.Manager.GameObject).AddComponent<GeneralGetItemPanel>();
        panel.GameObject.SetActive(false);
        battle.Manager.theGetItemPanelItemListVersion = panel;

        battle.Manager.Handle_End_Goblin(Reward((11, 1), (12, 1)));
        battle.Host.RunFrame(1.5f);
        Assert.False(panel.GameObject.ActiveSelf);
        battle.Host.RunFrame(0.6f);

        Assert.True(panel.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The same wave object and the waiting flag must survive an answer with result 5. The second
    /// answer leaves result at its default and is accepted: its wave replaces the stored one and
    /// the flag is cleared.
    /// </summary>
    [Fact]
    public void SurvivorWaveAnswer_StoresTheNextWaveAndLetsItSpawn_ButAnErrorChangesNothing()
    {
        using var battle = new BattleFixture();
        var wave = new C_SurvivorWaveInfo { waveID = 2 };
        GameData.Instance.survivorWave = wave;
        battle.Manager.waitingServerConfirm = true;

        battle.Manager.HandleEndSurvivorTrial(new C_SurvivorTrialEndResponse { result = 5 });
        Assert.Same(wave, GameData.Instance.survivorWave);
        Assert.True(battle.Manager.waitingServerConfirm);

        var next = new C_SurvivorWaveInfo { waveID = 3 };
        battle.Manager.HandleEndSurvivorTrial(new C_SurvivorTrialEndResponse { wave = next });
        Assert.Same(next, GameData.Instance.survivorWave);
        Assert.False(battle.Manager.waitingServerConfirm);
    }

    /// <summary>
    /// Death alone only shows the panel, without a revive button. The battle counts as failed once
    /// confirm is clicked, here after 2.2 seconds of frames, and the result box's pause then holds
    /// the battle.
    /// </summary>
    [Fact]
    public void SurvivorDeath_OffersOnlyConfirm_WhichOpensTheResultBox()
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000));
        GameOverPanel panel = battle.AddGameOverPanel();
        GameData.Instance.survivorWave = new C_SurvivorWaveInfo { waveID = 2 };

        battle.Manager.OnSurvivorTrialFail();

        Assert.True(panel.confirmBtn!.ActiveSelf);
        Assert.False(panel.reviveBtn!.ActiveSelf);
        Assert.False(battle.Manager.survivorBattleFailed);
        battle.Host.RunFrame(1.1f);
        battle.Host.RunFrame(1.1f);
        panel.OnConfirmBtnClicked();
        Assert.True(battle.Manager.survivorBattleFailed);
        Assert.True(battle.Manager.IsPause(BattleManager.PopUpPause));
    }
}
