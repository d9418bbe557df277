namespace SampleData;

/// <summary>The other player who answers in the chat.</summary>
public static partial class SampleTables
{
    public const int ChatFriendID = 2002;
    public const string ChatFriendName = "Aria";
    public const string ChatFriendLine = "新人你好，一起冒险吧！";

    /// <summary>Diamonds a world line costs without a trumpet.</summary>
    public const int WorldLineDiamonds = 100;
}
