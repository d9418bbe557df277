using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Peers;

/// <summary>
/// The resources the local login service hands out: a file list with one plain file and one
/// archive, at version <see cref="Version"/>. A device on an older version is told to update,
/// downloads both, unpacks the archive and asks again; at this version it is current.
/// </summary>
public static class LocalResourcePack
{
    public const int Version = 1;

    private const string Folder = "/res/";

    /// <summary>The plain file and the archive's one entry, as they land in the data folder.</summary>
    public const string NoticePath = "local/notice.txt";
    public const string ArchivePath = "local/pack.zip";
    public const string UnpackedPath = "local/readme.txt";

    public const string NoticeText = "Resources of the local server.";
    public const string ReadmeText = "Unpacked from the local server's archive.";

    /// <summary>Serves the list, its files and the version answer on the login service.</summary>
    public static void Serve(LoginServiceStub service)
    {
        byte[] notice = Encoding.UTF8.GetBytes(NoticeText);
        byte[] archive = Archive();
        byte[] list = Encoding.UTF8.GetBytes(Line(NoticePath, notice) + Line(ArchivePath, archive));
        service.On(Folder + "file.txt", 200, list);
        service.On(Folder + NoticePath, 200, notice);
        service.On(Folder + ArchivePath, 200, archive);
        string update = "{\"result\":0,\"message\":\"\",\"version\":" + Version + ",\"configFilePath\":\"" + service.Url(Folder) +
            "\",\"configFileMD5\":\"" + Md5(list) + "\"}";
        // Result 1: the device's resources are current.
        service.OnAnswer("/ResVersion", request => request.Field("resversion") == Version.ToString(System.Globalization.CultureInfo.InvariantCulture)
            ? "{\"result\":1}" : update);
    }

    private static string Line(string path, byte[] content) => Md5(content) + "|" + path + "|" + content.Length + "\n";

    private static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    private static byte[] Archive()
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            using Stream entry = zip.CreateEntry("readme.txt").Open();
            entry.Write(Encoding.UTF8.GetBytes(ReadmeText));
        }
        return memory.ToArray();
    }
}
