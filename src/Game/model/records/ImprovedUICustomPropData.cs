/// <summary>Base of the data items a recycling list shows; it has no fields of its own.</summary>
public class ImprovedUICustomPropData
{
}
