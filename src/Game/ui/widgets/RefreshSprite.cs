using Engine;
using Engine.UI;

/// <summary>
/// Asks for its sprite's geometry to be rebuilt every frame, for sprites whose atlas entry
/// moves under them (the shared glow window).
/// </summary>
public class RefreshSprite : Component
{
    public UISprite? targetSprite;

    private bool lookedUp;

    protected override void Update()
    {
        if (!lookedUp)
        {
            lookedUp = true;
            targetSprite ??= GetComponent<UISprite>();
        }
        // The headless widget layer draws nothing, so there is no geometry to mark as changed;
        // the sprite reads its atlas entry afresh whenever it is asked for it.
    }
}
