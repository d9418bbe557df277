/*
 * Checks that a side of the team battle screen reports itself finished when its animation cannot
 * run. The constructor opens the battle screen and takes its left side; Act then starts one of
 * three phases on it. Each case runs Act twice, first on the shown screen, where the side must
 * become busy and then finish, and again with the screen switched off.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Pvp.TeamBattle;

/// <summary>A side of the team battle screen asked to show something while the screen is not shown.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TeamBattleHiddenSideTests : StaticStateTest
{
    private readonly ScreenFixture f;
    private readonly BattleSimulationPanel panel;
    private readonly BattleSimulationSingleSide left;

    public TeamBattleHiddenSideTests()
    {
        f = new ScreenFixture();
        panel = f.Shell.theBattleSimulationPanel!;
        panel.PopUp(BattleSimulationPanel.GrandSecretBattleType, [], new C_OpponentInfo(), null);
        f.Host.RunFrame();
        left = panel.leftSide!;
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("advance")]
    [InlineData("player damage")]
    [InlineData("point count")]
    public void WhatItCannotShow_LeavesItFinished_WhereTheShownSideIsBusy(string phase)
    {
        Act(phase);
        Assert.False(left.animationIsFinished);
        f.Host.RunFrames(120);
        Assert.True(left.animationIsFinished);
        using LogCapture log = Log.Capture();

        // No frame runs after this, so the flag must already be right when the call returns; the
        // side cannot count on a later frame to finish the phase.
        panel.GameObject.SetActive(false);
        Act(phase);

        Assert.True(left.animationIsFinished);
        Assert.Empty(log.Lines(LogLevel.Error));
    }

    private void PlaceWithAFallenFrontPlaceAndAFighterBehindIt()
    {
        var formation = new List<C_RetinueFormation>();
        var fighters = new List<C_ArenaRetinueInfo>();
        // Place 7 lies right behind place 2, whose fighter has 0 HP, so the living one has
        // somewhere to advance.
        foreach ((int place, double hp) in new[] { (0, 100d), (2, 0d), (7, 100d) })
        {
            formation.Add(new C_RetinueFormation { formationID = place, retinueID = place + 1 });
            fighters.Add(new C_ArenaRetinueInfo { formationID = place, retinueID = place + 1, HP = hp });
        }
        left.ApplyRetinueInfo(formation, fighters);
    }

    private void Act(string phase)
    {
        switch (phase)
        {
            case "advance":
                // Placed anew for each run, because the first advance has already moved the
                // fighter.
                PlaceWithAFallenFrontPlaceAndAFighterBehindIt();
                left.CheckCanAdvanceRetinueAndPlayAnimation();
                break;
            case "player damage":
                left.TriggerMasterDamage(5);
                break;
            case "point count":
                left.PlayCountScoreAnimation();
                break;
            default:
                throw new ArgumentException("no such phase: " + phase, nameof(phase));
        }
    }
}
