using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The user's hands for tests and the headless client: find objects by path, tap, type,
/// submit and drag, and read the screen. Call it on the main thread between frames.
/// </summary>
public static class UIDriver
{
    public static GameObject? Find(string path) => UIPath.Find(path);

    /// <summary>Finds the object at <paramref name="path"/> or throws, naming the path.</summary>
    public static GameObject Get(string path) =>
        UIPath.Find(path) ?? throw new InvalidOperationException($"No object at '{path}'.");

    /// <summary>Taps the object: a click lands when it is visible, enabled and takes taps.</summary>
    public static TapResult Tap(string path) => UITouch.Tap(UIPath.Find(path));

    public static TapResult Tap(GameObject? go) => UITouch.Tap(go);

    /// <summary>Taps the input field at <paramref name="path"/> and replaces its text with <paramref name="text"/>, as typed.</summary>
    public static TapResult Type(string path, string text)
    {
        var go = UIPath.Find(path);
        var result = CheckInput(go, out var field);
        if (result != TapResult.Tapped)
        {
            return result;
        }
        UITouch.Tap(go!);
        field!.Replace(text);
        return TapResult.Tapped;
    }

    /// <summary>Submits the input field at <paramref name="path"/>, as the enter key does.</summary>
    public static TapResult Submit(string path)
    {
        var result = CheckInput(UIPath.Find(path), out var field);
        if (result == TapResult.Tapped)
        {
            field!.Submit();
        }
        return result;
    }

    /// <summary>Presses the object, drags it by <paramref name="delta"/> in a few moves and lets go.</summary>
    public static TapResult Drag(string path, Vector2 delta) => UITouch.DragGesture(UIPath.Find(path), delta);

    /// <summary>Drags the object at <paramref name="path"/> onto the object at <paramref name="targetPath"/> and lets go there.</summary>
    public static TapResult DragOnto(string path, string targetPath, Vector2 delta) =>
        UITouch.DragOnto(UIPath.Find(path), Get(targetPath), delta);

    /// <summary>What the screen shows now.</summary>
    public static ScreenText Screen() => ScreenReader.Read();

    private static TapResult CheckInput(GameObject? go, out UIInputField? field)
    {
        field = go?.GetComponent<UIInputField>();
        var result = UITouch.Check(go);
        if (result == TapResult.Tapped && field is not { Enabled: true })
        {
            return TapResult.NotTappable;
        }
        return result;
    }
}
