/*
 * Checks what an input field stores, what it shows, and when its handlers run. Field builds one
 * with its own label, and tests type into it directly or by name through UIDriver.
 */
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class InputFieldTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// A limit of 0 means that the length is not limited.
    /// </summary>
    private static UIInputField Field(string name, UIInputType type = UIInputType.Standard, int limit = 0)
    {
        var field = new GameObject(name).AddComponent<UIInputField>();
        field.Label = UiObjects.Label(field.GameObject, "Label", "");
        field.InputType = type;
        field.CharacterLimit = limit;
        return field;
    }

    [Fact]
    public void PasswordField_ShowsStars_AndKeepsTheText()
    {
        var field = Field("Password", UIInputType.Password);
        // The default text is shown readable even in a password field; stars replace only what was
        // typed.
        field.DefaultText = "password";
        host.RunFrame();
        Assert.Equal("password", field.Label!.Text);

        Assert.Equal(TapResult.Tapped, UIDriver.Type("Password", "s3cret"));

        Assert.Equal("s3cret", field.Value);
        Assert.Equal("******", field.ShownText);
        Assert.Equal("******", field.Label.Text);
        Assert.DoesNotContain("s3cret", UIDriver.Screen().ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Line breaks and tabs are dropped before counting, so "ab\ncd\tef" gives four letters. The
    /// emoji takes two UTF-16 units; with "a" before it only one would fit, so it is left out
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(5, "abcdefgh", "abcde")]
    [InlineData(0, "abcdefgh", "abcdefgh")]
    [InlineData(4, "ab\ncd\tef", "abcd")]
    [InlineData(2, "a\U0001F600", "a")]
    public void CharacterLimit_CutsTypedAndSetText(int limit, string typed, string kept)
    {
        var field = Field("Name", limit: limit);

        UIDriver.Type("Name", typed);
        Assert.Equal(kept, field.Value);

        // Setting the value directly must cut in the same way as typing.
        field.Value = typed;
        Assert.Equal(kept, field.Value);
    }

    [Fact]
    public void Typing_StopsAtTheLimit_AndChangeAndSubmitHandlersRun()
    {
        var field = Field("Code", limit: 6);
        var changes = new List<string>();
        var submitted = new List<string>();
        field.OnChange.Add(f => changes.Add(f.Value));
        field.OnSubmit.Add(f => submitted.Add(f.Value));

        // Type returns how many characters were taken: four, then the two that still fit, then
        // none. The last call changes nothing and so runs no change handler.
        Assert.Equal(4, field.Type("ABCD"));
        Assert.Equal(2, field.Type("EFGH"));
        Assert.Equal(0, field.Type("I"));
        Assert.Equal(TapResult.Tapped, UIDriver.Submit("Code"));

        Assert.Equal(["ABCD", "ABCDEF"], changes);
        Assert.Equal(["ABCDEF"], submitted);
        // The label below the field is not an input field itself, so it cannot be submitted.
        Assert.Equal(TapResult.NotTappable, UIDriver.Submit("Code/Label"));
    }

    [Fact]
    public void ColourTagsTyped_AreShownAsTyped()
    {
        Field("Chat");

        // Typed markup has to appear on screen as plain characters and not be taken as a colour.
        UIDriver.Type("Chat", "[FF0000]hi");

        Assert.Contains("\"[FF0000]hi\"", UIDriver.Screen().ToString(), StringComparison.Ordinal);
    }
}
