namespace Engine.UI;

/// <summary>
/// A tappable control. A tap runs <see cref="OnClick"/> in order. A disabled button shows its
/// disabled look (its disabled sprite and colour on the target sprite) and takes no taps;
/// enabling it again brings the normal look back.
/// </summary>
public sealed class UIButton : Component, IClickHandler, IPressHandler
{
    private bool isEnabled = true;
    private UIButtonState state = UIButtonState.Normal;
    private string? savedSprite;
    private Color savedColor;

    /// <summary>Handlers run on each tap, in order; a handler may add or remove handlers.</summary>
    public List<Action> OnClick { get; } = [];

    /// <summary>The sprite that shows the look; the sprite on this object when not set.</summary>
    public UISprite? Target { get; set; }

    /// <summary>Sprite shown while normal; empty keeps whatever the target showed before.</summary>
    public string NormalSprite { get; set; } = string.Empty;

    /// <summary>Sprite shown while disabled; empty keeps the normal sprite.</summary>
    public string DisabledSprite { get; set; } = string.Empty;

    /// <summary>Sprite shown while pressed; empty keeps the normal sprite.</summary>
    public string PressedSprite { get; set; } = string.Empty;

    /// <summary>Colour of the normal look; null keeps the colour the target showed before.</summary>
    public Color? DefaultColor { get; set; }

    public Color DisabledColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public Color? PressedColor { get; set; }

    public UIButtonState State => state;

    /// <summary>
    /// Whether the button takes taps. Setting it also sets the look (disabled or normal) and
    /// switches a hit area on the object on or off.
    /// </summary>
    public bool IsEnabled
    {
        get => isEnabled && Enabled && GameObject.GetComponent<UIHitArea>() is not { Enabled: false };
        set
        {
            isEnabled = value;
            if (GameObject.GetComponent<UIHitArea>() is { } hitArea)
            {
                hitArea.Enabled = value;
            }
            SetState(value ? UIButtonState.Normal : UIButtonState.Disabled);
        }
    }

    /// <summary>
    /// Shows the look of <paramref name="newState"/> on the target sprite. Leaving the normal
    /// look remembers the sprite and colour shown, so code may change a button's sprite freely
    /// and get it back when the button returns to normal.
    /// </summary>
    public void SetState(UIButtonState newState)
    {
        state = newState;
        var sprite = Target ?? GameObject.GetComponent<UISprite>();
        if (sprite is null)
        {
            return;
        }
        if (newState == UIButtonState.Normal || newState == UIButtonState.Hover)
        {
            if (savedSprite is not null)
            {
                sprite.SpriteName = NormalSprite.Length > 0 ? NormalSprite : savedSprite;
                sprite.Color = DefaultColor ?? savedColor;
                savedSprite = null;
            }
            return;
        }
        if (savedSprite is null)
        {
            savedSprite = sprite.SpriteName;
            savedColor = sprite.Color;
        }
        var (look, color) = newState == UIButtonState.Disabled
            ? (DisabledSprite, DisabledColor)
            : (PressedSprite, PressedColor ?? DefaultColor ?? savedColor);
        sprite.SpriteName = look.Length > 0 ? look : NormalSprite.Length > 0 ? NormalSprite : savedSprite;
        sprite.Color = color;
    }

    void IPressHandler.OnPress(bool pressed)
    {
        if (IsEnabled)
        {
            SetState(pressed ? UIButtonState.Pressed : UIButtonState.Normal);
        }
    }

    void IClickHandler.OnClick()
    {
        if (!IsEnabled)
        {
            return;
        }
        foreach (var handler in OnClick.ToArray())
        {
            handler();
        }
    }
}
