namespace Engine.UI;

public enum TapResult
{
    Tapped,
    /// <summary>No object has that path.</summary>
    NotFound,
    /// <summary>The object is inactive or its alpha along the panel chain is 0.</summary>
    Hidden,
    /// <summary>An object that covers the screen (a modal mask, a wait overlay) lies over it.</summary>
    Covered,
    /// <summary>A disabled button or a switched-off hit area.</summary>
    Disabled,
    /// <summary>Nothing on the object takes taps.</summary>
    NotTappable,
}
