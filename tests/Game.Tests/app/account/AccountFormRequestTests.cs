/*
 * Checks what the register, binding and change-password panels post to the login-service stub, and
 * what the player sees for each kind of answer. A test sets the stub's answer for PathOf(form),
 * calls Press to fill a new panel and click its button, then runs frames until the start screen's
 * box shows. The answer has to be set before Press, since the click starts the request. The last
 * two tests turn to the signing key, without which no form is sent.
 */
using Engine;
using Testing;

namespace Game.Tests.App.Account;

/// <summary>The three signed forms on the wire and their outcomes, for every form alike.</summary>
[Collection(StaticsCollection.Name)]
public class AccountFormRequestTests : AccountFormFixture
{
    /// <summary>
    /// ChangePassword has no arm of its own in PathOf or Press but is their default, so a new value
    /// would be taken for a password change until both name it.
    /// </summary>
    public enum Form
    {
        Register,
        Binding,
        ChangePassword,
    }

    private static string PathOf(Form form) => form switch
    {
        Form.Register => "/register/tryRegister",
        Form.Binding => "/register/tryRegisterAndBind",
        _ => "/register/resetPwd",
    };

    // Presses the form's button with valid values: account "player_1", password "secret.9",
    // and for the password change the new password "better-10".
    private void Press(Form form)
    {
        switch (form)
        {
            case Form.Register:
                var register = NewPanel<RegisterPartPanel>();
                (register.AccountInput, register.PasswordInput, register.RepeatPasswordInput) = (NewInput("player_1"), NewInput("secret.9"), NewInput("secret.9"));
                register.OnRegisterBtnClicked();
                break;
            case Form.Binding:
                var binding = NewPanel<BindingPartPanel>();
                (binding.AccountInput, binding.PasswordInput, binding.RepeatPasswordInput) = (NewInput("player_1"), NewInput("secret.9"), NewInput("secret.9"));
                binding.OnBindingBtnClick();
                break;
            default:
                var change = NewPanel<ChangePasswordPartPanel>();
                (change.AccountInput, change.PasswordInput, change.NewPWInput, change.NewPWConfirmInput) = (NewInput("player_1"), NewInput("secret.9"), NewInput("better-10"), NewInput("better-10"));
                change.OnChangePwBtnClicked();
                break;
        }
    }

    /// <summary>
    /// Each row holds the form, its fields in the order they are posted, the expected sign and the
    /// text of the success box. The signs are constants made with the fixture's Key, so changing
    /// that key means computing them again. The "dev-1" in mcode is the device id that the fixture
    /// sets.
    /// </summary>
    public static TheoryData<Form, string[], string, string> SignedForms() => new()
    {
        // MD5 of "uid=player_1&password=secret.9&key=abcdefghijklmnopqrstuvwxy", computed by hand.
        { Form.Register, ["uid=player_1", "password=secret.9"], "fa88dc7ffbe30076732932d143127b5c", "k532" },
        { Form.Binding, ["uid=player_1", "password=secret.9", "mcode=-dev-1"], "d3585d5d8e11bd4e82a18925ace431db", "k526" },
        { Form.ChangePassword, ["userName=player_1", "oldPwd=secret.9", "newPwd=better-10"], "4ad84694592bf4490124e3ff552e0cc3", "k861" },
    };

    [Theory]
    [MemberData(nameof(SignedForms))]
    public void Form_PostsItsFieldsInOrderAndTheirSign_AndShowsItsSuccessBox(Form form, string[] fields, string sign, string successBox)
    {
        Stub.On(PathOf(form), 200, """{"result":0}""");
        using var log = Log.Capture();

        Press(form);
        RunUntil(() => Shown(StartBox) != null);

        var request = Stub.WaitForRequest(PathOf(form));
        // Compares the sequences, so the order counts and sign must come last. The key goes into
        // the hash but is not among the posted fields.
        Assert.Equal([.. fields, "sign=" + sign], request.Form.Select(f => f.Key + "=" + f.Value));
        Assert.Equal(successBox, Shown(StartBox));
        Assert.DoesNotContain(log.Entries, e => e.Text.Contains("secret.9") || e.Text.Contains("better-10") || e.Text.Contains(Key));
    }

    [Theory]
    [InlineData(Form.Register)]
    [InlineData(Form.Binding)]
    [InlineData(Form.ChangePassword)]
    public void Refusal_ShowsTheServicesErrorText(Form form)
    {
        // A result other than 0 is a refusal, and the box then shows the answer's own error text
        // instead of a localised "k" text.
        Stub.On(PathOf(form), 200, """{"result":3,"error":"name taken"}""");

        Press(form);
        RunUntil(() => Shown(StartBox) != null);

        Assert.Equal("name taken", Shown(StartBox));
        // A refused form leaves the start screen without an account and doesn't press Enter.
        Assert.Equal(("", false), (Start.mAccount, Entered));
    }

    [Theory]
    [InlineData(Form.Register, "k531")]
    [InlineData(Form.Binding, "k525")]
    [InlineData(Form.ChangePassword, "k860")]
    public void TransportError_ShowsABox_NeverEndsSilently(Form form, string box)
    {
        Stub.OnDrop(PathOf(form));

        Press(form);
        RunUntil(() => Shown(StartBox) != null);

        Assert.Equal(box, Shown(StartBox));
    }

    /// <summary>
    /// Only Register tells the two failures apart: k531 for a dropped connection above, k525 here.
    /// The other forms show the same box for both.
    /// </summary>
    [Theory]
    [InlineData(Form.Register, "k525")]
    [InlineData(Form.Binding, "k525")]
    [InlineData(Form.ChangePassword, "k860")]
    public void NoAnswerWithinFiveRealSeconds_ShowsTheTimeOutBox(Form form, string box)
    {
        // Far longer than the test runs, so the answer can't arrive before the time-out.
        Stub.On(PathOf(form), 200, """{"result":0}""", delay: TimeSpan.FromSeconds(30));

        Press(form);
        // The frame of 5 seconds shows nothing yet; the next half second, 5.5 in all, brings the
        // box.
        Host.RunFrame(5f);
        Assert.Null(Shown(StartBox));
        Host.RunFrame(0.5f);

        Assert.Equal(box, Shown(StartBox));
    }

    // Whatever the build, the log names the answer's result code and nothing else of it.
    [Theory]
    [InlineData("""{"result":0,"token":"tok-7f3a9c","session":"ses-55e1"}""", 0)]
    [InlineData("""{"result":4,"error":"tok-7f3a9c","session":"ses-55e1"}""", 4)]
    public void Answer_IsLoggedByItsResultCodeOnly(string body, int result)
    {
        // In the second row the token text is the error itself, so it must reach the box and still
        // stay out of the log.
        Stub.On(PathOf(Form.Register), 200, body);
        using var log = Log.Capture();

        Press(Form.Register);
        RunUntil(() => Shown(StartBox) != null);

        Assert.True(log.Contains(LogLevel.Info, "result " + result));
        Assert.DoesNotContain(log.Entries, e => e.Text.Contains("tok-7f3a9c") || e.Text.Contains("ses-55e1"));
    }

    /// <summary>
    /// The result has to be a whole JSON number in an object: the "0" in quotes and the 1.5 are
    /// turned down just like a missing result or a body that isn't JSON.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>oops</html>")]
    [InlineData("[0]")]
    [InlineData("""{"error":"x"}""")]
    [InlineData("""{"result":"0"}""")]
    [InlineData("""{"result":1.5}""")]
    public void UnreadableAnswer_EndsWithoutBoxOrSuccess(string body)
    {
        Stub.On(PathOf(Form.Register), 200, body);

        Press(Form.Register);
        Stub.WaitForRequest(PathOf(Form.Register));
        // There is no box to wait for, so the test waits until the request has reached the stub,
        // then gives the answer 50 frames to be handled.
        Host.PumpFrames(50);

        Assert.Null(Shown(StartBox));
        Assert.Equal(("", false), (Start.mAccount, Entered));
    }

    [Fact]
    public void UnconfiguredKey_SendsNothingAndSaysSo()
    {
        // The key can come from the setting or from the environment variable, so both are cleared.
        AppSettings.ResetFormSignKey();
        Environment.SetEnvironmentVariable(AppSettings.FormSignKeyVariable, null);
        using var log = Log.Capture();

        Press(Form.Binding);

        // Checked without running a frame: the refusal happens within the click.
        Assert.Equal("k525", Shown(StartBox));
        Assert.True(log.Contains(LogLevel.Error, AppSettings.FormSignKeyVariable));
        Assert.Empty(Stub.Requests);
    }

    /// <summary>
    /// One letter too few (24), one too many (26), and the right 25 in the wrong case.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmnopqrstuvwx")]
    [InlineData("abcdefghijklmnopqrstuvwxyz")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXY")]
    public void Key_OtherThan25LowercaseLetters_IsRefusedWithoutQuotingIt(string key)
    {
        var error = Assert.Throws<ArgumentException>(() => AppSettings.FormSignKey = key);
        Assert.DoesNotContain(key, error.Message);
    }
}
