using System.IO.Compression;

namespace Ringway.Game;

/// <summary>Turns the files of an archive into assets. The content offers one under <see cref="ResourcePath"/>.</summary>
public interface IArchiveBuilder
{
    const string ResourcePath = "Development/ArchiveBuilder";

    /// <summary>The city or aircraft of that name, if the archive holds its definition.</summary>
    Template? Asset(ContentArchive archive, string name);
}

/// <summary>A zip of definition files and pictures, laid out like the resource tree. It is unpacked into memory, never onto the disk.</summary>
public sealed record ContentArchive(IReadOnlyDictionary<string, byte[]> Files)
{
    public const string Extension = ".bytes";
    public const int MostFiles = 256;
    public const int MostUnpackedBytes = 32 << 20;

    /// <summary>Data only: a shader is code, and a drawing can refer to other files.</summary>
    static readonly string[] Kinds = [".toml", ".coast", ".txt", ".png", ".jpg", ".webp"];

    /// <exception cref="InvalidDataException">It is no zip, or breaks a rule; one bad entry refuses all.</exception>
    public static ContentArchive Unpack(byte[] bytes)
    {
        using var zip = new ZipArchive(new MemoryStream(bytes));
        if (zip.Entries.Count > MostFiles)
            throw new InvalidDataException($"It holds more than {MostFiles} entries");

        var (files, room) = (new Dictionary<string, byte[]>(), (long)MostUnpackedBytes);
        foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
        {
            if (!ResourceFiles.IsContained(entry.FullName))
                throw new InvalidDataException($"'{entry.FullName}' leaves the archive");
            if (!Kinds.Contains(Path.GetExtension(entry.FullName)))
                throw new InvalidDataException($"'{entry.FullName}' is neither a definition nor a picture");
            if (entry.Length < 0 || entry.Length > room)
                throw new InvalidDataException($"It unpacks to more than {MostUnpackedBytes} bytes");
            room -= entry.Length;
            if (!files.TryAdd(entry.FullName, Read(entry)))
                throw new InvalidDataException($"'{entry.FullName}' is in it twice");
        }
        return new(files);
    }

    public byte[] Pack()
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
            foreach (var (path, contents) in Files)
            {
                using var entry = zip.CreateEntry(path).Open();
                entry.Write(contents);
            }
        return bytes.ToArray();
    }

    /// <summary>The text asset of that name.</summary>
    public string? Text(string name) => Files.TryGetValue(name + ".txt", out var file) ? System.Text.Encoding.UTF8.GetString(file) : null;

    /// <summary>Reads no more than the entry claims to hold, so lying about that gains nothing.</summary>
    static byte[] Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        var contents = new byte[entry.Length];
        return stream.ReadAtLeast(contents, contents.Length, throwOnEndOfStream: false) == contents.Length
            ? contents
            : throw new InvalidDataException($"'{entry.FullName}' is cut short");
    }
}
