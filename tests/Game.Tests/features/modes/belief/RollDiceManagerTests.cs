/*
 * Throws the board's die on a frame-stepped host and checks the number it rests on, the state it
 * leaves behind and the calls it refuses. The constructor opens the preaching panel and switches
 * the die on; a test then hooks rollStarted or rollEnded, calls RollTheDiceForPrepare and runs
 * frames until a condition holds, capped at 3000. TopNumber reads the result back from the
 * roller's own ray and face table. The time scale and the random source are static, which is why
 * the class shares the statics collection and base class.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Belief;

/// <summary>The board's die: the hidden pre-roll and the replay on the physics world, its faces, and its guards.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RollDiceManagerTests : StaticStateTest
{
    private readonly ScreenFixture f;
    private readonly PreachingPanel panel;
    private readonly RollDiceManager roller;

    public RollDiceManagerTests()
    {
        f = new ScreenFixture();
        panel = f.Open<PreachingPanel>(UIState.PreachingState);
        roller = panel.theRollDiceManager!;
        roller.theDice!.SetActive(true);
    }

    public override void Dispose()
    {
        // The screen is torn down before the base class cleans up, the reverse of the order in
        // which they were built.
        f.Dispose();
        base.Dispose();
    }

    /// <summary>The number on the face the ray finds on top, or 0.</summary>
    private int TopNumber()
    {
        // The object the ray hits is matched by reference against theNums, and the same index then
        // reads faceNumbers, so the two arrays must stay in step. A null hit matches nothing,
        // FindIndex gives -1 and the result is 0, a number no face carries.
        GameObject? top = roller.GetTheTopSurface();
        int face = Array.FindIndex(roller.theNums, r => r != null && top != null && ReferenceEquals(r.GameObject, top));
        return face < 0 ? 0 : roller.faceNumbers[face];
    }

    /// <summary>
    /// The first six rows ask for each number once; the last two repeat 6 and 1 under other seeds,
    /// so the number shown depends on the request and not on how the die tumbles.
    /// </summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    [InlineData(4, 14)]
    [InlineData(5, 15)]
    [InlineData(6, 16)]
    [InlineData(6, 99)]
    [InlineData(1, 1234)]
    public void Throw_PreRollsHidden_ThenReplaysTheSameThrow_AndRestsOnTheNumberAsked(int num, int seed)
    {
        EngineRandom.Current = new SeededRandom(seed);
        var scales = new List<float>();
        int shown = 0;
        int ended = 0;
        // The list records both how often the replay starts and at what speed: a single 1 means
        // one start, after the fast pre-roll speed was taken back.
        roller.rollStarted = () => scales.Add(Time.TimeScale);
        roller.rollEnded = () =>
        {
            ended++;
            shown = TopNumber();
        };

        roller.RollTheDiceForPrepare(num);
        // The pre-roll speed is set inside the call itself, before any frame has run.
        Assert.Equal(RollDiceManager.PreRollTimeScale, Time.TimeScale);
        f.Host.RunUntil(() => ended > 0, 3000);

        Assert.Equal(num, shown);
        Assert.Equal([1f], scales);
        Assert.InRange(roller.lastTopFace, 0, 5);
        Assert.Equal(num, roller.faceNumbers[roller.lastTopFace]);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(roller.CanRoll);
        Assert.False(roller.alreadyRollForPrepare);
        Assert.Equal(roller.localPos, roller.theDice!.Transform.LocalPosition);
        Assert.Equal(RollDiceManager.FromEuler(roller.localAngle), roller.theDice.Transform.LocalRotation);
        Assert.All(roller.theNums, r => Assert.True(r!.Enabled));
    }

    [Fact]
    public void FaceNumbers_ForEveryNumberAndTopFace_AreAllDifferent_OppositesSumToSeven_AndTheTopShowsTheNumber()
    {
        for (int num = 1; num <= 6; num++)
        {
            for (int top = 0; top < 6; top++)
            {
                int[] numbers = RollDiceManager.FaceNumbersFor(top, num);

                Assert.Equal(num, numbers[top]);
                Assert.Equal([1, 2, 3, 4, 5, 6], numbers.Order());
                // Indexes 0 and 1, 2 and 3, 4 and 5 are opposite faces, so each such pair has to
                // add up to seven.
                for (int pair = 0; pair < 6; pair += 2)
                {
                    Assert.Equal(7, numbers[pair] + numbers[pair + 1]);
                }
            }
        }
        // Traced by hand: the top is index 2 and shows 5, its opposite at index 3 shows 2, and the
        // remaining pairs take 1 with 6 and 3 with 4.
        Assert.Equal([1, 6, 5, 2, 3, 4], RollDiceManager.FaceNumbersFor(2, 5));
    }

    [Fact]
    public void TopFaceNeverFound_GivesUpAfterTheCap_RestoresTheTimeScale_LiftsThePlate_AndEndsTheThrowOnce()
    {
        // Faces off the dice layer: the ray from above never meets one.
        foreach (Renderer? face in roller.theNums)
        {
            face!.GameObject.Layer = 0;
        }
        int ended = 0;
        roller.rollEnded = () => ended++;
        f.Shell.ShowBafflePlate();
        using var cap = Log.Capture();

        roller.RollTheDiceForPrepare(3);
        f.Host.RunUntil(() => ended > 0, 3000);
        // Thirty more frames after the end leave time for a second end callback, which the count
        // of one would expose.
        f.Host.RunFrames(30);

        Assert.Equal(1, ended);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, TimeScaleOwner.ActiveLeases);
        Assert.False(f.Shell.theBafflePlatePanel!.ActiveSelf);
        Assert.False(roller.alreadyRollForPrepare);
        Assert.False(roller.CanRoll);
        // A failed search logs one error per pre-roll, so the number of these lines equals the
        // number of attempts made before giving up.
        Assert.Equal(RollDiceManager.MaxPreRolls, cap.Lines(LogLevel.Error).Count(t => t.StartsWith("no such surface :", StringComparison.Ordinal)));
    }

    /// <summary>
    /// 0 and 7 sit just outside the valid range of 1 to 6, and -2 stands for negatives.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-2)]
    public void NumberOffTheDie_IsRefused_EndingTheThrowAtOnceWithoutRolling(int num)
    {
        int ended = 0;
        roller.rollEnded = () => ended++;

        roller.RollTheDiceForPrepare(num);
        f.Host.RunFrames(5);

        Assert.Equal(1, ended);
        Assert.False(roller.alreadyRollForPrepare);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void SecondCallDuringAThrow_IsIgnored_AndTheFirstNumberIsShown()
    {
        EngineRandom.Current = new SeededRandom(5);
        int shown = 0;
        roller.rollEnded = () => shown = TopNumber();

        roller.RollTheDiceForPrepare(4);
        // Two frames put the second call in the middle of the first throw; its 2 must not replace
        // the 4.
        f.Host.RunFrames(2);
        roller.RollTheDiceForPrepare(2);
        f.Host.RunUntil(() => shown != 0, 3000);

        Assert.Equal(4, shown);
    }

    [Fact]
    public void WithoutAutoContinue_ThePreparedThrowWaitsForRollDice_AndRollDiceBeforeThatDoesNothing()
    {
        EngineRandom.Current = new SeededRandom(8);
        roller.autoContinue = false;
        int started = 0;
        roller.rollStarted = () => started++;

        roller.RollDice();
        Assert.Equal(0, started);
        roller.RollTheDiceForPrepare(6);
        // CanRoll turns true once the hidden part is done. With autoContinue off the throw stays
        // there, already back at normal time scale, until RollDice starts the replay.
        f.Host.RunUntil(() => roller.CanRoll, 3000);
        f.Host.RunFrames(30);
        Assert.Equal(0, started);
        Assert.Equal(1f, Time.TimeScale);

        roller.RollDice();
        Assert.Equal(1, started);
    }

    [Fact]
    public void TestHooks_KeyZAndToRoll_EachStartAThrow()
    {
        roller.toRoll = true;
        f.Host.RunFrame();
        Assert.False(roller.toRoll);
        Assert.True(roller.alreadyRollForPrepare);
        // The first throw has to be over, or ready and waiting, before the roller is reset.
        f.Host.RunUntil(() => !roller.alreadyRollForPrepare || roller.CanRoll, 3000);
        // Disabling the roller clears alreadyRollForPrepare, so the flag seen after the key press
        // can come only from that press.
        roller.GameObject.SetActive(false);
        roller.GameObject.SetActive(true);

        Input.PressKey(KeyCode.Z);
        f.Host.RunFrame();

        Assert.True(roller.alreadyRollForPrepare);
    }

    [Fact]
    public void DisablingTheRoller_MidThrow_StopsIt_RestoresTheTimeScale_AndHidesTheDie()
    {
        roller.RollTheDiceForPrepare(2);
        f.Host.RunFrames(2);
        // The plate is raised after the throw has begun, so the last check shows that disabling
        // the roller takes it down.
        f.Shell.ShowBafflePlate();

        roller.GameObject.SetActive(false);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(roller.alreadyRollForPrepare);
        Assert.False(roller.theDice!.ActiveSelf);
        Assert.False(f.Shell.theBafflePlatePanel!.ActiveSelf);
    }
}
