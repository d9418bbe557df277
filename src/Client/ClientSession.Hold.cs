using Engine;
using Engine.UI;

namespace HeadlessClient;

// The hold command of the session: a long press through the engine's press events.
public sealed partial class ClientSession
{
    private (GameObject Pressed, string Path, double Until)? held;

    /// <summary>Puts the finger down on the target; the frames go on until it is lifted.</summary>
    private TapResult PressAndHold(string path, double seconds)
    {
        var target = UIPath.Find(path);
        var check = UITouch.Check(target);
        if (target is null || check != TapResult.Tapped)
        {
            return check;
        }
        UITouch.Press(target);
        held = (target, path, Time.RealtimeSinceStartup + seconds);
        return TapResult.Tapped;
    }

    /// <summary>
    /// True while the finger stays down. Lifting it is a release like any other: it clicks the
    /// button only if nothing the long press opened now covers it.
    /// </summary>
    private bool StillHolding()
    {
        if (held is not { } press)
        {
            return false;
        }
        if (Time.RealtimeSinceStartup < press.Until && UITouch.PressedObject == press.Pressed)
        {
            return true;
        }
        held = null;
        if (UITouch.PressedObject == press.Pressed)
        {
            UITouch.Release();
        }
        if (screen is not null)
        {
            printer.Flush(screen, Time.RealtimeSinceStartup);
        }
        output.WriteLine($"> 松开  <{press.Path}>");
        return false;
    }
}
