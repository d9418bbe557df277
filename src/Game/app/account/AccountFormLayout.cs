using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// What the account panels' layouts share: the modal root, the text inputs with their hints and
/// the binding form's fields, which the start scene's and the main scene's binding panels both carry.
/// Texts are baked in as the text keys' names (the tables may not be loaded when a scene is built).
/// </summary>
public static class AccountFormLayout
{
    /// <summary>A hint for the repetition, which the text table has no key for.</summary>
    public const string RepeatHint = "再次输入密码";

    /// <summary>The hidden pop-up root with its title: it covers the screen, so nothing below takes taps.</summary>
    public static GameObject Root(GameObject parent, string name, int depth, string title)
    {
        GameObject go = Modal(parent, name, depth);
        Label(go, "Title", title);
        return go;
    }

    /// <summary>A text input showing <paramref name="hint"/> while empty; a password one shows stars.</summary>
    public static UIInputField Input(GameObject parent, string name, string hint, bool password = false)
    {
        var go = new GameObject(name, parent);
        UIInputField input = go.AddComponent<UIInputField>();
        input.Label = Label(go, "Label", "");
        input.DefaultText = hint;
        input.CharacterLimit = AccountForm.MaxLength * 2;
        input.InputType = password ? UIInputType.Password : UIInputType.Standard;
        return input;
    }

    /// <summary>A binding form, start scene's or main scene's, with its inputs and buttons.</summary>
    public static T BindingForm<T>(GameObject parent, string name, int depth)
        where T : BindingPartPanel, new()
    {
        GameObject go = Root(parent, name, depth, LSInfo.绑定帐号.ToString());
        T panel = go.AddComponent<T>();
        panel.AccountInput = Input(go, "AccountInput", LSInfo.请输入帐号.ToString());
        panel.PasswordInput = Input(go, "PasswordInput", LSInfo.请输入密码.ToString(), password: true);
        panel.RepeatPasswordInput = Input(go, "RepeatPasswordInput", RepeatHint, password: true);
        Button(go, "BindBtn", LSInfo.绑定.ToString(), panel.OnBindingBtnClick);
        Button(go, "CloseBtn", LSInfo.取消.ToString(), panel.OnCloseBtnClick);
        return panel;
    }
}
