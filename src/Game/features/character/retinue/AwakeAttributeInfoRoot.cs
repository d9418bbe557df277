using Engine;

/// <summary>Marks the awake screen's need lines as one group; it holds nothing and does nothing.</summary>
public class AwakeAttributeInfoRoot : Component
{
}
