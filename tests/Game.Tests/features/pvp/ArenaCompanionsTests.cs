/*
 * Tests for two helpers of the arena screen and for the formation editor it carries. A
 * ScreenFixture supplies the shell, the player profile and the frame clock, and each test builds
 * its own object on top of it. The card and the editor are reached through an opened ArenaPanel,
 * the flying object is added straight to a new GameObject. Outgoing messages collect in the static
 * SentRequests queue, so a test takes them out right after the click that should have sent them.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Pvp;

/// <summary>The arena's small companions: the line-up card of an opponent and the object a team battle launches at a target.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ArenaCompanionsTests : StaticStateTest
{
    private readonly ScreenFixture f;

    public ArenaCompanionsTests() => f = new ScreenFixture();

    /// <summary>
    /// The fixture goes first, while the static state that the base class looks after is still
    /// there.
    /// </summary>
    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Places 0 to 4 are the main portraits and 5 to 9 the auxiliary ones, so formationID 7 lights
    /// auxiliary portrait 7 - 5 = 2. IDs 12 and -1 belong to neither row and must be passed over
    /// without an index error, and retinueID 0 marks an empty place.
    /// </summary>
    [Fact]
    public void TeamCard_ShowsEachFilledPlace_MainOrAuxiliary_AndSkipsPlacesOffTheCard()
    {
        ArenaPanel panel = f.Open<ArenaPanel>(UIState.ArenaState);
        PlayerTeamDetail card = panel.theArenaMainRoot!.GetComponentInChildren<PlayerTeamDetail>(includeInactive: true)!;
        int portrait = RetinueConfigManger.retinueConfigDic.Keys.First();
        var opponent = new C_OpponentInfo
        {
            ID = 44,
            retinueInfoList =
            [
                new C_ArenaRetinueInfo { formationID = 1, retinueID = portrait },
                new C_ArenaRetinueInfo { formationID = 7, retinueID = portrait },
                new C_ArenaRetinueInfo { formationID = 3, retinueID = 0 },
                new C_ArenaRetinueInfo { formationID = 12, retinueID = portrait },
                new C_ArenaRetinueInfo { formationID = -1, retinueID = portrait },
            ],
        };
        // Portrait 3 is lit beforehand, so the check below proves that an empty place is switched
        // off and not merely left dark.
        card.mainForceHeadIcon[3]!.GameObject.SetActive(true);

        card.ApplyInfo(opponent);

        bool[] Shown(UISprite?[] portraits) => [.. portraits.Select(p => p!.GameObject.ActiveSelf)];
        Assert.Equal([false, true, false, false, false], Shown(card.mainForceHeadIcon));
        Assert.Equal([false, false, true, false, false], Shown(card.auxiliaryHeadIcon));
        Assert.Equal(RetinueConfigManger.GetRetinueConfig(portrait).portrait, card.auxiliaryHeadIcon[2]!.SpriteName);
        Assert.Equal(44, card.opponentID);

        card.ChallengeBtnClick();
        Assert.Equal(44, SentRequests.Decode<morvik.StartArenaRequestProto>(Assert.Single(SentRequests.TakeQueued())).opponentId);
        card.Close();
        Assert.False(card.thePlayerTeamDetailRoot!.ActiveSelf);
    }

    [Fact]
    public void FormationEditor_IsCarriedHidden_ShowsTheArenaLineUp_AndClosingSavesOnlyAChange()
    {
        int retinue = RetinueConfigManger.retinueConfigDic.Keys.First();
        // All ten places are listed, with only place 2 filled, so the editor's slot index can be
        // compared with formationID directly.
        List<C_RetinueFormation> lineUp = [.. Enumerable.Range(0, 10).Select(i => new C_RetinueFormation { formationID = i, retinueID = i == 2 ? retinue : 0 })];
        f.Player.arenaInfo = new C_ArenaInfo { retinueFormationList = lineUp };
        ArenaPanel panel = f.Open<ArenaPanel>(UIState.ArenaState);
        ChangingFormationPanel editor = Assert.IsType<ChangingFormationPanel>(panel.theChangingFormationPanel);
        Assert.False(editor.GameObject.ActiveSelf);
        Assert.Same(panel.GameObject, editor.GameObject.Parent);

        editor.Init();
        Assert.True(editor.GameObject.ActiveSelf);
        Assert.Equal(retinue, editor.retinueSlots[2].RetinueIDCache);
        editor.OnCloseBtnClicked();
        Assert.False(editor.GameObject.ActiveSelf);
        Assert.Empty(SentRequests.TakeQueued());

        // The second round puts the same retinue in place 0. That differs from the line-up loaded
        // by Init, so closing now sends one request.
        editor.Init();
        editor.ChangeRetinue(0, retinue);
        editor.OnCloseBtnClicked();
        morvik.ArenaFormationChangeRequestProto sent = SentRequests.Decode<morvik.ArenaFormationChangeRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Contains(sent.retinueFormation, p => p.formationId == 0 && p.retinueId == retinue);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)] // twice as fast: the flight follows scaled game time
    public void FlyingObject_FliesOverItsDuration_RestsOnTheTarget_ThenGoes(float timeScale, float duration)
    {
        var go = new GameObject("Flying", f.Shell.GameObject);
        ArenaPanelFlyingObject flying = go.AddComponent<ArenaPanelFlyingObject>();
        f.Host.RunFrame();
        Time.TimeScale = timeScale;

        flying.Init(0, 0, 0, 100, -40, 0, duration);
        Assert.Equal(Vector3.Zero, go.Transform.LocalPosition);

        // The frame time is divided by the scale, so both rows advance 0.25 scaled seconds: a
        // quarter of the way to (100, -40, 0) is (25, -10, 0).
        f.Host.RunFrame(0.25f / timeScale);
        Assert.Equal(new Vector3(25, -10, 0), go.Transform.LocalPosition);
        // Scaled time is now 1.25 of a duration of 1. The position must stop at the target instead
        // of overshooting, and the object must still exist.
        f.Host.RunFrame(1f / timeScale);
        Assert.Equal(new Vector3(100, -40, 0), go.Transform.LocalPosition);
        Assert.False(go.IsDestroyed);
        // At 1.65 scaled seconds the rest is over; one more frame passes before the object is
        // expected to be destroyed.
        f.Host.RunFrame(0.4f / timeScale);
        f.Host.RunFrame();
        Assert.True(go.IsDestroyed);
    }
}
