/*
 * Feeds DOTManager hand-picked frame times to check when a damage-over-time entry fires and which
 * entry a removal takes. A test adds a skill row with its interval, adds entries by skill ID, then
 * reads the recorder's calls and the manager's own list. Rows, manager and current controller are
 * static, so the class joins an xUnit collection, whose tests don't run in parallel.
 */
using Testing;

namespace Game.Tests.Battle.Rules;

[Collection(StaticsCollection.Name)]
public sealed class DamageOverTimeTests : StaticStateTest
{
    private readonly RecordingBattleController battle = new();

    public DamageOverTimeTests() => BattleController.Current = battle;

    private static void AddSkill(int id, int intervalMs) =>
        MosASkillConfigManager.monsterActiveConfigDic.TryAdd(id, new MosASkillConfigManager.MonsterActiveSkillConfig { ID = id, damageIntervalInMilliSecond = intervalMs });

    [Theory]
    [InlineData(500, new[] { 0.375f, 0.375f, 0.375f }, new[] { false, true, true }, 0.125f)]
    [InlineData(500, new[] { 0.25f, 0.25f, 0.25f, 0.25f }, new[] { false, true, false, true }, 0f)]
    [InlineData(0, new[] { 0.016f, 0.016f }, new[] { true, true }, 0.032f)]
    [InlineData(500, new[] { 1.2f, 0.01f, 0.01f }, new[] { true, true, false }, 0.22f)]
    public void Tick_AtMostOncePerFrame_WhenTheIntervalIsReached(int intervalMs, float[] frames, bool[] ticks, float left)
    {
        // At 500 ms, frames of 0.375 s bring the time to 0.375, then 0.75 (fires, leaves 0.25),
        // then 0.625 (fires, leaves 0.125). A 1.2 s frame fires once and leaves 0.7, so the next
        // tiny frame fires too. Interval 0 fires on both frames and subtracts nothing.
        AddSkill(40, intervalMs);
        DOTManager.Instance.AddDOT(40);

        var seen = new List<bool>();
        foreach (float frame in frames)
        {
            int before = battle.Calls.Count;
            DOTManager.Instance.ExternalUpdate(frame);
            seen.Add(battle.Calls.Count > before);
        }

        Assert.Equal(ticks, seen);
        Assert.Equal(left, DOTManager.Instance.activatedBuffList[0].accumulatedTime, 4);
        Assert.All(battle.Calls, call => Assert.Equal("dot 40", call));
    }

    [Fact]
    public void RemoveDOT_TakesTheLastEntryOfTheSkill()
    {
        AddSkill(40, 500);
        AddSkill(41, 500);
        DOTManager dots = DOTManager.Instance;
        dots.AddDOT(40);
        dots.AddDOT(41);
        dots.AddDOT(40);
        // Marks the later entry of skill 40, so the check below can tell which of the two was
        // removed.
        dots.activatedBuffList[2].accumulatedTime = 0.3f;

        dots.RemoveDOT(40);
        // No entry has skill 99, so this removal must leave the list as it is.
        dots.RemoveDOT(99);

        Assert.Equal(new[] { (40, 0f), (41, 0f) }, dots.activatedBuffList.Select(d => (d.skillID, d.accumulatedTime)));
        dots.RemoveDOT(40);
        Assert.Equal(new[] { 41 }, dots.activatedBuffList.Select(d => d.skillID));
    }
}
