namespace Zenmark.Stage;

/// <summary>The checkout that the tool was built in, where it reads sources and writes assets.</summary>
static class Repository
{
    public static string Locate(string path)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Zenmark.slnx")))
                return Path.Combine(folder.FullName, path);
        throw new DirectoryNotFoundException("The tool must be run from where it was built, inside the repository.");
    }
}
