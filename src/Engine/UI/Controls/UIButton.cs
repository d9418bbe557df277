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
    private bool normalLookCaptured;

    /// <summary>Handlers run on each tap, in order; a handler may add or remove handlers.</summary>
    public List<Action> OnClick { get; } = [];

    /// <summary>The sprite that shows the look; the sprite on this object when not set.</summary>
    public UISprite? Target { get; set; }

    /// <summary>Sprite shown while normal; taken from the target the first time a look is applied when empty.</summary>
    public string NormalSprite { get; set; } = string.Empty;

    /// <summary>Sprite shown while disabled; empty keeps the normal sprite.</summary>
    public string DisabledSprite { get; set; } = string.Empty;

    /// <summary>Sprite shown while pressed; empty keeps the normal sprite.</summary>
    public string PressedSprite { get; set; } = string.Empty;

    /// <summary>Colour of the normal look; taken from the target the first time a look is applied when not set.</summary>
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

    /// <summary>Shows the look of <paramref name="newState"/> on the target sprite.</summary>
    public void SetState(UIButtonState newState)
    {
        var sprite = Target ?? GameObject.GetComponent<UISprite>();
        if (sprite is not null && !normalLookCaptured)
        {
            // The look the button was built with is its normal look.
            if (NormalSprite.Length == 0)
            {
                NormalSprite = sprite.SpriteName;
            }
            DefaultColor ??= sprite.Color;
            normalLookCaptured = true;
        }
        state = newState;
        if (sprite is null)
        {
            return;
        }
        var normalColor = DefaultColor ?? Color.White;
        (sprite.SpriteName, sprite.Color) = newState switch
        {
            UIButtonState.Disabled => (Pick(DisabledSprite), DisabledColor),
            UIButtonState.Pressed => (Pick(PressedSprite), PressedColor ?? normalColor),
            _ => (NormalSprite, normalColor),
        };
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

    private string Pick(string sprite) => sprite.Length > 0 ? sprite : NormalSprite;
}
