namespace Peers;

/// <summary>Marks a field of a reply set that belongs to one run of the server only, so it is not kept with the player.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotKeptAttribute : Attribute
{
}
