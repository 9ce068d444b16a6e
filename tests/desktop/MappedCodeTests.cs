using System.IO.MemoryMappedFiles;
using Zenmark.Desktop;

namespace Zenmark.Tests;

public sealed class MappedCodeTests
{
    /// <summary>
    /// A file mapped to be read gives its pages back and reads the same after; one written through a copy of its own
    /// keeps what was written, for its pages are not the file's any more.
    /// </summary>
    [Fact]
    public void Pages_of_a_file_mapped_to_be_read_are_given_back_and_what_was_written_is_kept()
    {
        using var folder = new TempFolder();
        string path = folder["pages.bin"];
        var bytes = new byte[1 << 20];
        new Random(5).NextBytes(bytes);
        File.WriteAllBytes(path, bytes);
        using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        using var read = file.CreateViewAccessor(0, bytes.Length, MemoryMappedFileAccess.Read);
        using var written = file.CreateViewAccessor(0, bytes.Length, MemoryMappedFileAccess.CopyOnWrite);
        long sum = 0;
        for (int i = 0; i < bytes.Length; i += 4096)
            sum += read.ReadByte(i);
        written.Write(0, (byte)(bytes[0] ^ 0xff));
        Assert.True(Resident(path) >= bytes.Length);

        Assert.True(MappedCode.GiveBack() >= bytes.Length);

        Assert.True(Resident(path) < bytes.Length);
        var again = new byte[bytes.Length];
        read.ReadArray(0, again, 0, again.Length);
        Assert.Equal(bytes, again);
        Assert.Equal((byte)(bytes[0] ^ 0xff), written.ReadByte(0));
    }

    /// <summary>The pages of a file resident in this process, in bytes, over every mapping of it.</summary>
    static long Resident(string path)
    {
        long resident = 0;
        bool within = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
            if (line.EndsWith(path, StringComparison.Ordinal))
                within = true;
            else if (within && line.StartsWith("Rss:", StringComparison.Ordinal))
                (resident, within) = (
                    resident + long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024,
                    false
                );
        return resident;
    }
}
