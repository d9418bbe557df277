using System.Diagnostics;
using System.Reflection;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>
/// The allocation budget of a running normal stage: after a warm-up, frames of battle with a
/// tap every few frames (kills, stage steps and their answers included) allocate at most
/// <see cref="BudgetPerFrame"/> bytes each on the main thread. Counts bytes, not time.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class NormalStageAllocationTests : StaticStateTest
{
    private const int BudgetPerFrame = 64;

    // Unoptimised (Debug) code keeps on the heap what the optimising JIT puts on the stack
    // (short-lived closures, enumerators, small records), so a Debug run gets a looser ceiling;
    // CI and the shipped build are optimised and held to the budget.
    private const int UnoptimisedBudgetPerFrame = 96;
    private const float FrameSeconds = 1f / 60f;
    private const int FramesPerTap = 6;

    [Fact]
    public void SteadyNormalStage_StaysWithinItsAllocationBudgetPerFrame()
    {
        using var road = new StageRoadFixture(FrameSeconds);
        road.Stage.StartProgress = 50;
        road.Stage.ProgressPerStep = 0;
        // Strong enough never to fall, so the window holds only fighting.
        GameData.Instance.playerInfo.playerBattleInfo.HP = 1e12;
        GameData.Instance.playerInfo.playerBattleInfo.recentHP = 1e12;
        road.EnterStage();
        GameObject tapArea = HelperTools.FindChildTransform(road.Battle.Transform, BattleUILayout.TapAreaName, false)!.GameObject;
        Run(road, tapArea, 3600);
        int killsBefore = road.Stage.ReportCount;

        const int frames = 3 * 3600;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(road, tapArea, frames);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(road.Stage.ReportCount > killsBefore, "the stage should go on kill after kill");
        int budget = Optimised() ? BudgetPerFrame : UnoptimisedBudgetPerFrame;
        Assert.True(allocated <= (long)budget * frames, $"{(double)allocated / frames:F1} B per frame, over the budget of {budget}");
    }

    private static bool Optimised() =>
        typeof(BattleManager).Assembly.GetCustomAttribute<DebuggableAttribute>() is not { IsJITOptimizerDisabled: true };

    private static void Run(StageRoadFixture road, GameObject tapArea, int frames)
    {
        for (int i = 1; i <= frames; i++)
        {
            if (i % FramesPerTap == 0)
            {
                UITouch.Press(tapArea);
                UITouch.Release();
            }
            road.Host.RunFrame();
        }
    }
}
