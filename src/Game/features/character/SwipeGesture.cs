/// <summary>A press that becomes a drag only once the finger moves, so a plain tap moves nothing.</summary>
public sealed class SwipeGesture
{
    private bool pressed;
    private bool dragging;

    /// <summary>The press changed; true when this release ends a drag.</summary>
    public bool Press(bool isPressed)
    {
        pressed = isPressed;
        if (isPressed || !dragging)
        {
            return false;
        }
        dragging = false;
        return true;
    }

    /// <summary>The finger moved: false when no press holds it; <paramref name="starts"/> on the first move of a drag.</summary>
    public bool Move(out bool starts)
    {
        starts = pressed && !dragging;
        if (!pressed)
        {
            return false;
        }
        dragging = true;
        return true;
    }
}
