/// <summary>The chat channels of the chat screen.</summary>
public enum ChatType
{
    World = 0,
    Guild = 1,
}
