/*
 * Builds the result panel from its layout and gives Init a finished fight, then reads which of the
 * win, death and escape parts is active. The boss's remaining health is decisive first, and the
 * player's health only matters while the boss lives.
 */
using Engine;
using Testing;

namespace Game.Tests.Features.Modes;

/// <summary>The wanted-boss fight's result screen as the battle UI lays it out: which outcome shows, and how the win's rewards stack.</summary>
[Collection(StaticsCollection.Name)]
public sealed class WantedBossBattlePanelTests : StaticStateTest
{
    private readonly WantedBossBattlePanel panel = WantedBossBattlePanelLayout.Build(new GameObject("UIBattle"));

    /// <summary>
    /// A count of 0 stands for a reward that was not earned, and its line is hidden.
    /// </summary>
    private static C_Item Reward(double num) => new() { ItemID = 2, Num = num, type = 5 };

    /// <summary>
    /// Present rewards take the places 103, 17, -69 and -155 in order, 86 apart, and absent ones
    /// leave no gap: with only find and attend, attend moves up to 17. The 0 entries belong to
    /// hidden rewards and are not compared.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false, new float[] { 0, 0, 103, 0 })]
    [InlineData(true, true, true, true, new float[] { 103, 17, -69, -155 })]
    [InlineData(true, false, false, true, new float[] { 103, 0, 0, 17 })]
    public void AWin_StacksThePresentRewardsFromTheTop(bool find, bool attack, bool kill, bool attend, float[] ys)
    {
        // Both sides are at 0 health, which still counts as a win.
        panel.Init(new C_WantedBattleEnd
        {
            bossCurHp = 0, playerHp = 0,
            findReward = Reward(find ? 1 : 0), attackReward = Reward(attack ? 1 : 0), killReward = Reward(kill ? 1 : 0), attendReward = Reward(attend ? 1 : 0),
        });

        Assert.True(panel.WinPanel!.ActiveSelf);
        Assert.False(panel.DiePanel!.ActiveSelf || panel.EscapePanel!.ActiveSelf);
        bool[] present = [find, attack, kill, attend];
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(present[i], panel.WinRewards[i]!.ActiveSelf);
            if (present[i])
            {
                Assert.Equal(ys[i], panel.WinRewards[i]!.Transform.LocalPosition.Y);
            }
        }
    }

    [Theory]
    [InlineData(10, 0, "Die")]
    [InlineData(10, 5, "Escape")]
    public void ALivingBoss_ShowsTheDeathOrTheEscape(double bossHp, double playerHp, string shown)
    {
        panel.Init(new C_WantedBattleEnd { bossCurHp = bossHp, playerHp = playerHp, attackReward = Reward(0) });

        Assert.Equal(shown == "Die", panel.DiePanel!.ActiveSelf);
        Assert.Equal(shown == "Escape", panel.EscapePanel!.ActiveSelf);
        Assert.False(panel.WinPanel!.ActiveSelf);
    }
}
