/*
 * Runs IOSSBZBStateCheck against a local HTTP stub and checks which of two object groups stays
 * active. An answer sets the static GameDefine.ZBState, where -1 means not known yet; the check
 * then switches the groups and deactivates its own object. The tests set up the stub's reply
 * before creating the check, then drive frames through the headless host.
 */
using Engine;
using Peers;
using Testing;

namespace Game.Tests.App;

/// <summary>The display-state query against the login-service stub and the objects it switches.</summary>
[Collection(StaticsCollection.Name)]
public class DisplayStateCheckTests : StaticStateTest
{
    private const string Path = "/SBZB";

    private readonly HeadlessHost host = new();
    private readonly LoginServiceStub stub = new();
    private readonly GameObject state0 = new("state0");
    private readonly GameObject state1 = new("state1");

    public DisplayStateCheckTests()
    {
        // Host and port are static and must lead to the stub before a check starts its request.
        GameDefine.HOST = "127.0.0.1";
        GameDefine.PORT = stub.Port;
    }

    private IOSSBZBStateCheck NewCheck()
    {
        var check = new GameObject("check").AddComponent<IOSSBZBStateCheck>();
        check.goForSBZBState0 = [state0];
        check.goForSBZBState1 = [state1];
        return check;
    }

    /// <summary>
    /// "01" gives 0 because only the first character counts; anything not starting with "0", even
    /// an error page, gives state 1.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("01", 0)]
    [InlineData("1", 1)]
    [InlineData("ok", 1)]
    [InlineData("<html>error</html>", 1)]
    public void Answer_ItsFirstCharacterChoosesTheState(string answer, int state)
    {
        stub.On(Path, 200, answer, contentType: "text/plain");
        var check = NewCheck();

        RunUntil(() => !check.GameObject.ActiveSelf);

        Assert.Equal("1", stub.WaitForRequest(Path).Field("zbid"));
        Assert.Equal(state, GameDefine.ZBState);
        Assert.Equal((state == 0, state == 1), (state0.ActiveSelf, state1.ActiveSelf));
    }

    [Fact]
    public void KnownState_IsAppliedAtOnceWithoutAsking()
    {
        GameDefine.ZBState = 0;
        // Switched off beforehand, so finding it active later proves that the check turned it on.
        state0.SetActive(false);
        var check = NewCheck();

        host.RunFrame();

        Assert.False(check.GameObject.ActiveSelf);
        Assert.True(state0.ActiveSelf);
        Assert.False(state1.ActiveSelf);
        Assert.Empty(stub.Requests);
    }

    [Fact]
    public void NoAnswerInFiveRealSeconds_AssumesState1()
    {
        // The reply is held far longer than the limit, so state 1 can only come from the timeout;
        // the reply itself would give 0.
        stub.On(Path, 200, "0", delay: TimeSpan.FromSeconds(30));
        using var log = Log.Capture();
        var check = NewCheck();

        host.RunFrame(0f);
        host.RunFrame(5f);
        // At exactly 5 seconds the check is still waiting; the next half second, 5.5 in total,
        // passes the limit.
        Assert.Equal(-1, GameDefine.ZBState);
        host.RunFrame(0.5f);

        Assert.Equal(1, GameDefine.ZBState);
        Assert.True(log.Contains(LogLevel.Error, "SBZB timeout"));
        Assert.False(check.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FailedOrEmptyAnswer_ChangesNothing_SoTheNextCheckAsksAgain(bool drop)
    {
        if (drop)
        {
            stub.OnDrop(Path);
        }
        else
        {
            stub.On(Path, 200, "");
        }
        var check = NewCheck();
        host.RunFrame(0f);
        stub.WaitForRequest(Path);
        // Waiting for the request alone is not enough: these frames give the dropped or empty
        // reply time to be handled before the state is checked.
        host.PumpFrames(50);

        Assert.Equal(-1, GameDefine.ZBState);
        // The check stays active and the state stays -1, so neither group is switched.
        Assert.True(check.GameObject.ActiveSelf);
        Assert.Equal((true, true), (state0.ActiveSelf, state1.ActiveSelf));
    }

    public override void Dispose()
    {
        base.Dispose();
        stub.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Frames advance by zero seconds, so a slow reply cannot trip the five-second timeout and pass
    /// for an answer of state 1.
    /// </summary>
    private void RunUntil(Func<bool> condition) => host.PumpUntil(condition, "display state", dt: 0f);
}
