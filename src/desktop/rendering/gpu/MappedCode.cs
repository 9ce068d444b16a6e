using System.Globalization;
using System.Runtime.InteropServices;

namespace Zenmark.Desktop;

/// <summary>
/// The pages of the libraries' code, and of the other files the process maps only to read, which the kernel counts as
/// the process's for as long as they stay mapped, whether or not anything runs or reads them again: once a place has
/// been drawn the shader compiler's library holds some 48 MB of code, and given back as each place comes in, about 5
/// over a round of every place.
/// </summary>
static class MappedCode
{
    const int DoNotNeed = 4;

    /// <summary>
    /// Gives back the pages of the files mapped only to be read, so that what the next place runs is read in again as
    /// it runs, from the system's cache of files, where the pages stay. Those are the mappings that no one may write,
    /// shared with the file, and the libraries' code and constants that hold no page of their own, written to since
    /// they were mapped: letting go of such a page would lose what was written. The runtime's own images are left
    /// whole, for it may write into them in place as it loads one, under the very scan.
    /// </summary>
    /// <returns>How many bytes it gave back.</returns>
    public static long GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        long given = 0,
            resident = 0;
        (nint Start, long Length)? mapping = null;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            if (Mapping(line) is { } next)
            {
                (mapping, resident) = (next, 0);
                continue;
            }
            if (mapping is not var (start, length))
                continue;
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
                resident = Kilobytes(line) * 1024;
            else if (line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                // Given back at once, so that nothing can have been written there since it was read.
                if (Kilobytes(line) == 0 && resident > 0 && Advise(start, (nuint)length, DoNotNeed) == 0)
                    given += resident;
                mapping = null;
            }
        }
        return given;
    }

    /// <summary>A mapping's first line, if it is one whose pages may be given back once they are all the file's.</summary>
    static (nint Start, long Length)? Mapping(string line)
    {
        // "7f00-7f80 r-xp 00001000 08:01 1234   /usr/lib/libfoo.so.1"; the fields of a mapping end in a colon.
        string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 5 || fields[0].EndsWith(':') || fields[0].IndexOf('-') is not (> 0 and var dash))
            return null;
        string path = fields.Length > 5 ? fields[5].Trim() : "",
            access = fields[1];
        bool shared = access[3] == 's',
            library = Path.GetFileName(path).Contains(".so", StringComparison.Ordinal);
        if (
            access[1] == 'w'
            || !path.StartsWith('/')
            || path.StartsWith("/memfd:", StringComparison.Ordinal)
            || !shared && !library
        )
            return null;
        long start = long.Parse(fields[0].AsSpan(0, dash), NumberStyles.HexNumber),
            end = long.Parse(fields[0].AsSpan(dash + 1), NumberStyles.HexNumber);
        return ((nint)start, end - start);
    }

    static long Kilobytes(string line) =>
        long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);

    [DllImport("libc", EntryPoint = "madvise")]
    static extern int Advise(nint start, nuint length, int advice);
}
