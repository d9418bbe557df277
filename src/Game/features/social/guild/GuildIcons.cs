using System.Globalization;

/// <summary>Guild icon sprites are numbered from 1; the icon numbers of the server from 0.</summary>
public static class GuildIcons
{
    public static string SpriteName(int unionIcon) => "guildIcon" + (unionIcon + 1).ToString(CultureInfo.InvariantCulture);
}
