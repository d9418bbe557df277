using System.Numerics;

namespace Engine;

/// <summary>
/// Key and pointer input, read per frame. Input is injected (by tests, or by the client
/// program from its terminal or script) at any time and from any thread; it takes effect
/// at the start of the next frame, so a key pressed between frames is "down" during
/// exactly that frame and "up" during the frame after.
/// </summary>
public static partial class Input
{
    private static readonly object Gate = new();
    private static readonly List<(KeyCode Key, bool Down)> QueuedKeys = [];
    private static readonly List<PointerEvent> QueuedPointer = [];
    private static readonly HashSet<KeyCode> Held = [];
    private static readonly HashSet<KeyCode> DownThisFrame = [];
    private static readonly HashSet<KeyCode> UpThisFrame = [];
    private static readonly HashSet<KeyCode> ReleaseNextFrame = [];
    private static readonly List<(KeyCode Key, bool Down)> KeysThisFrame = [];
    // Shared by every frame without pointer input; never added to.
    private static readonly List<PointerEvent> NoPointerEvents = [];
    private static List<PointerEvent> pointerThisFrame = NoPointerEvents;

    /// <summary>True during the frame in which the key went down.</summary>
    public static bool GetKeyDown(KeyCode key) => DownThisFrame.Contains(key);

    /// <summary>True while the key is held.</summary>
    public static bool GetKey(KeyCode key) => Held.Contains(key);

    /// <summary>True during the frame in which the key was released.</summary>
    public static bool GetKeyUp(KeyCode key) => UpThisFrame.Contains(key);

    /// <summary>A key press: down in the next frame, released in the frame after.</summary>
    public static void PressKey(KeyCode key)
    {
        lock (Gate)
        {
            QueuedKeys.Add((key, true));
            QueuedKeys.Add((key, false));
        }
    }

    /// <summary>Holds a key from the next frame until <see cref="ReleaseKey"/>.</summary>
    public static void HoldKey(KeyCode key) => QueueKey(key, true);

    public static void ReleaseKey(KeyCode key) => QueueKey(key, false);

    internal static void BeginFrame()
    {
        KeysThisFrame.Clear();
        lock (Gate)
        {
            KeysThisFrame.AddRange(QueuedKeys);
            QueuedKeys.Clear();
            // A frame's pointer list stays as it was for whoever kept it, so a frame with
            // events gets a new one; frames without share the empty one.
            pointerThisFrame = QueuedPointer.Count == 0 ? NoPointerEvents : [.. QueuedPointer];
            QueuedPointer.Clear();
        }
        DownThisFrame.Clear();
        UpThisFrame.Clear();
        foreach (var key in ReleaseNextFrame)
        {
            if (Held.Remove(key))
            {
                UpThisFrame.Add(key);
            }
        }
        ReleaseNextFrame.Clear();
        foreach (var (key, down) in KeysThisFrame)
        {
            if (down)
            {
                if (Held.Add(key))
                {
                    DownThisFrame.Add(key);
                }
            }
            else if (DownThisFrame.Contains(key))
            {
                // Pressed and released between two frames: still seen down for one frame.
                ReleaseNextFrame.Add(key);
            }
            else if (Held.Remove(key))
            {
                UpThisFrame.Add(key);
            }
        }
        ApplyPointerEvents();
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            QueuedKeys.Clear();
            QueuedPointer.Clear();
        }
        Held.Clear();
        DownThisFrame.Clear();
        UpThisFrame.Clear();
        ReleaseNextFrame.Clear();
        KeysThisFrame.Clear();
        pointerThisFrame = NoPointerEvents;
        PointerPosition = Vector2.Zero;
        IsPointerHeld = false;
    }

    private static void QueueKey(KeyCode key, bool down)
    {
        lock (Gate)
        {
            QueuedKeys.Add((key, down));
        }
    }
}
