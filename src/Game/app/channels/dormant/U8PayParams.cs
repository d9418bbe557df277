using System.Text.Json;

/// <summary>The U8 channel's pay record; no caller in this build.</summary>
public sealed class U8PayParams
{
    public string productId { get; set; } = "";
    public string productName { get; set; } = "";
    public string productDesc { get; set; } = "";
    public int price { get; set; }
    public int buyNum { get; set; }
    public int coinNum { get; set; }
    public string serverId { get; set; } = "";
    public string serverName { get; set; } = "";
    public string roleId { get; set; } = "";
    public string roleName { get; set; } = "";
    public int roleLevel { get; set; }
    public string vip { get; set; } = "";
    public string orderID { get; set; } = "";
    public string extension { get; set; } = "";

    /// <summary>The record as JSON, the field names as keys.</summary>
    public string SaveToString() => JsonSerializer.Serialize(this);
}
