using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Pvp.TeamBattle;

/// <summary>
/// The ten places of both sides of the team battle screen on the upright screen of the whole main
/// scene: every place lies on the screen, the two sides apart, and each place reads as one line.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class TeamBattlePlacesTests : StaticStateTest
{
    private const string Sides = ScreenFixture.ScreensPath + "/BattleSimulationPanel/Sides/";

    private readonly ScreenFixture f;
    private readonly BattleSimulationPanel panel;

    public TeamBattlePlacesTests()
    {
        f = ScreenFixture.MainScene();
        panel = f.Shell.theBattleSimulationPanel!;
        f.Player.retinueList.AddRange(Enumerable.Range(1, 10).Select(id => new C_Retinue { ItemID = id }));
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>Opens the formation face, both players with <paramref name="reborns"/>, a retinue on every place of both sides.</summary>
    private void Open(int reborns)
    {
        f.Player.rebornTimes = reborns;
        List<C_RetinueFormation> formation = [.. Enumerable.Range(0, 10).Select(i => new C_RetinueFormation { formationID = i, retinueID = i + 1 })];
        var opponent = new C_OpponentInfo { ID = 9, name = "守卫", rebornTimes = reborns };
        opponent.retinueInfoList.AddRange(Enumerable.Range(0, 10).Select(i => new C_ArenaRetinueInfo { formationID = i, retinueID = 10 - i, rank = 0 }));
        f.Shell.FadeToUIState(UIState.GrandSecret);
        f.Host.RunFrame();
        panel.PopUp(BattleSimulationPanel.GrandSecretBattleType, formation, opponent, null);
        f.Host.RunFrame();
    }

    private static (System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) Bounds(GameObject go, GameObject root) =>
        UISpace.WidgetBounds(go, root) ?? throw new InvalidOperationException(go.Name + " draws nothing");

    [Fact]
    public void TenOpenPlaces_OfBothSides_AllLieOnTheScreen_AndTheSidesDoNotOverlap()
    {
        Open(reborns: 20);

        GameObject root = f.Shell.GameObject;
        UIRoot screen = root.GetComponent<UIRoot>()!;
        float half = screen.ActiveWidth / 2f;
        ScreenText read = f.Screen();
        foreach (BattleSimulationSingleSide side in new[] { panel.leftSide!, panel.rightSide! })
        {
            foreach (BattleSimulationSingleRetinue slot in side.retinues)
            {
                var (min, max) = Bounds(slot.GameObject, root);
                Assert.True(min.X >= -half && max.X <= half, $"{UIPath.Of(slot.GameObject)} spans {min.X} to {max.X}");
                // Read on the screen, the place's name with its fighter's on one line.
                int place = slot.thisRetinuePositionID;
                string fighter = RetinueConfigManger.GetRetinueConfig(side == panel.leftSide ? place + 1 : 10 - place).name;
                Assert.NotEmpty(fighter);
                ScreenItem item = Assert.Single(read.Items, i => i.Path == UIPath.Of(slot.GameObject));
                Assert.Equal(BattleSimulationPanelLayout.PlaceName(place) + " " + fighter, item.Text);
            }
        }
        var left = Bounds(panel.leftSide!.GameObject, root);
        var right = Bounds(panel.rightSide!.GameObject, root);
        Assert.True(left.Max.X < right.Min.X, $"left side to {left.Max.X}, right side from {right.Min.X}");
        // Every place of the player's takes a tap; the opponent's take none.
        Assert.All(panel.leftSide.retinues, slot => Assert.Equal(TapResult.Tapped, UITouch.Check(slot.GameObject)));
        Assert.All(panel.rightSide.retinues, slot => Assert.Equal(TapResult.Disabled, UITouch.Check(slot.GameObject)));
    }

    [Theory]
    // A new player: two places open; the locks of the others read on their places' lines.
    [InlineData(0, 2)]
    [InlineData(7, 5)]
    [InlineData(19, 9)]
    public void ClosedPlaces_ReadWithTheirLock_OnTheirPlacesLine(int reborns, int open)
    {
        Open(reborns);

        ScreenText read = f.Screen();
        foreach (string side in new[] { "Left", "Right" })
        {
            for (int i = 0; i < BattleSimulationSingleSide.Places; i++)
            {
                ScreenItem item = Assert.Single(read.Items, it => it.Path == Sides + side + "/Slots/Slot" + i);
                Assert.Equal(i >= open, item.Disabled && item.Text.StartsWith(BattleSimulationPanelLayout.PlaceName(i) + " " + BattleSimulationPanelLayout.LockWord, StringComparison.Ordinal));
            }
        }
    }

    [Fact]
    public void TheReplay_PutsEachFighterOnItsPlace_AndAMoveForwardTakesItsNameAlong()
    {
        Open(reborns: 20);
        var info = new C_ArenaBattleInfo();
        info.myArenaRetinueInfoList.Add(new C_ArenaRetinueInfo { formationID = 9, retinueID = 3, HP = 100, rank = 0 });
        var round = new C_ArenaBattleInfoDetail { round = 1, myHP = 10, enemyHP = 10 };
        round.myRetinueFormationList.Add(new C_RetinueFormation { formationID = 9, retinueID = 3 });
        info.arenaBattleInfoDetailList.Add(round);
        panel.PopUp(true, info, []);
        f.Host.RunFrame();

        BattleSimulationSingleRetinue back = panel.leftSide!.retinues[9];
        BattleSimulationSingleRetinue front = panel.leftSide.retinues[4];
        string name = RetinueConfigManger.GetRetinueConfig(3).name;
        Assert.Equal((3, name), (back.retinueIDCache, back.nameLabel!.Text));
        // Place 4 in front of it is empty: the round's advance moves the fighter forward, its name with it.
        for (int frame = 0; frame < 300 && front.retinueIDCache != 3; frame++)
        {
            f.Host.RunFrame();
        }

        Assert.Equal((3, name), (front.retinueIDCache, front.nameLabel!.Text));
        Assert.True(front.retinueIcon!.GameObject.ActiveSelf);
        Assert.False(back.retinueIcon!.GameObject.ActiveSelf);
    }
}
