/*
 * Checks which taps reach a button or listener and which result UIDriver reports when one does
 * not. Most tests build objects under named paths, tap them by path and compare both the result
 * and the number of clicks, so a refused tap must also leave the handler alone. Other tests cover
 * a button's normal and disabled look, the order of listener events and a pop-up that covers the
 * screen.
 */
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class ButtonTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void DisabledButton_TakesNoTap_AndShowsItsDisabledLook()
    {
        var clicks = 0;
        var button = UiObjects.Button(null, "Ok", "OK", () => clicks++);
        var sprite = button.GameObject.GetComponent<UISprite>()!;
        host.RunFrame();

        // Switching the button off changes its state, sprite and colour at once; no frame is run
        // between this line and the checks.
        button.IsEnabled = false;

        Assert.Equal(TapResult.Disabled, UIDriver.Tap("Ok"));
        Assert.Equal(0, clicks);
        Assert.Equal(UIButtonState.Disabled, button.State);
        Assert.Equal("btn_grey", sprite.SpriteName);
        Assert.Equal(button.DisabledColor, sprite.Color);

        button.IsEnabled = true;

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("Ok"));
        Assert.Equal(1, clicks);
        Assert.Equal("btn_normal", sprite.SpriteName);
        Assert.Equal(Color.White, sprite.Color);

        // A sprite set by code comes back after a disabled spell; without a disabled sprite only the colour greys.
        sprite.SpriteName = "btn_gold";
        // The name set by code must be remembered across the disabled look, or the button would
        // return to "btn_normal".
        button.IsEnabled = false;
        button.IsEnabled = true;
        Assert.Equal("btn_gold", sprite.SpriteName);
        button.DisabledSprite = "";
        button.IsEnabled = false;
        Assert.Equal(("btn_gold", button.DisabledColor), (sprite.SpriteName, sprite.Color));
    }

    [Fact]
    public void SwitchedOffHitArea_BlocksTaps_ButAGreyLookAloneDoesNot()
    {
        var clicks = 0;
        var button = UiObjects.Button(null, "Ok", "OK", () => clicks++);
        var hitArea = button.GameObject.AddComponent<UIHitArea>();

        // SetState changes only the look, so the tap still counts. The hit area decides whether
        // the button takes taps, and IsEnabled follows it.
        button.SetState(UIButtonState.Disabled);
        Assert.Equal(TapResult.Tapped, UIDriver.Tap("Ok"));

        hitArea.Enabled = false;
        Assert.Equal(TapResult.Disabled, UIDriver.Tap("Ok"));
        Assert.False(button.IsEnabled);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void HiddenButton_TakesNoTap()
    {
        var clicks = 0;
        var panel = UiObjects.Panel(null, "Panel");
        var button = UiObjects.Button(panel.GameObject, "Ok", "OK", () => clicks++);

        // The button's own alpha is untouched; a fully transparent panel hides what is in it. An
        // inactive button gives the same result, while a path that leads nowhere gives NotFound.
        panel.Alpha = 0f;
        Assert.Equal(TapResult.Hidden, UIDriver.Tap("Panel/Ok"));

        panel.Alpha = 1f;
        button.GameObject.SetActive(false);
        Assert.Equal(TapResult.Hidden, UIDriver.Tap("Panel/Ok"));

        Assert.Equal(TapResult.NotFound, UIDriver.Tap("Panel/Missing"));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void EventListener_GetsClickPressAndDrag_AndADragIsNoClick()
    {
        var seen = new List<string>();
        var go = new GameObject("Row");
        var listener = UIEventListener.Get(go);
        listener.OnClick = g => seen.Add("click " + g.Name);
        listener.OnPress = (_, down) => seen.Add(down ? "down" : "up");
        listener.OnDrag = (_, d) => seen.Add("drag " + d.Y);

        UIDriver.Tap("Row");
        UIDriver.Drag("Row", new System.Numerics.Vector2(0f, 40f));

        // The tap gives down, up and click. The drag of 40 arrives as four moves of 10 between
        // down and up, with no click after it.
        Assert.Equal(["down", "up", "click Row", "down", "drag 10", "drag 10", "drag 10", "drag 10", "up"], seen);
    }

    [Fact]
    public void ScreenCover_SwallowsTapsBelowIt_ButNotOnItsOwnButtons()
    {
        var clicks = new List<string>();
        var main = UiObjects.Panel(null, "Main");
        UiObjects.Button(main.GameObject, "Shop", "Shop", () => clicks.Add("shop"));
        var popUp = UiObjects.Panel(null, "PopUp");
        // The higher depth puts the pop-up panel above Main, so its mask covers the shop button.
        popUp.Depth = 91;
        var mask = new GameObject("Mask", popUp.GameObject);
        mask.AddComponent<UIHitArea>().CoversScreen = true;
        mask.AddComponent<UISprite>().Depth = 0;
        var ok = UiObjects.Button(popUp.GameObject, "Ok", "OK", () => clicks.Add("ok"));
        // Mask and button share a panel, where sprite depth decides: 5 lies above the mask's 0, so
        // the button stays tappable.
        ok.GameObject.GetComponent<UISprite>()!.Depth = 5;

        Assert.Equal(TapResult.Covered, UIDriver.Tap("Main/Shop"));
        Assert.Equal(TapResult.Tapped, UIDriver.Tap("PopUp/Ok"));
        // The list of buttons leaves out covered ones, but the labels still include the text of
        // the covered button.
        Assert.Equal(["PopUp/Ok"], UIDriver.Screen().ButtonPaths);
        Assert.Contains("Shop", UIDriver.Screen().Labels);

        // The mask goes inactive with its panel, so the same tap that was covered before now gets
        // through.
        popUp.GameObject.SetActive(false);
        Assert.Equal(TapResult.Tapped, UIDriver.Tap("Main/Shop"));
        Assert.Equal(["ok", "shop"], clicks);
    }
}
