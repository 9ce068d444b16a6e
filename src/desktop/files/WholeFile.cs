namespace Zenmark.Desktop;

/// <summary>Replaces a file so that a crash or a full disk at any moment leaves the old one or the new one.</summary>
static class WholeFile
{
    const string DraftEnding = ".draft";

    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        string draftPath = path + DraftEnding;
        try
        {
            using (var draft = File.Create(draftPath))
            {
                draft.Write(bytes);
                // The rename can reach the disk before the bytes do; a power cut
                // in between would swap a good file for an empty one.
                draft.Flush(flushToDisk: true);
            }
            if (keepOldAs is not null && File.Exists(path))
                File.Replace(draftPath, path, keepOldAs, ignoreMetadataErrors: true);
            else
                File.Move(draftPath, path, overwrite: true);
        }
        catch
        {
            // On a full disk, what was written of the draft takes room that the next try needs.
            if (File.Exists(draftPath))
                File.Delete(draftPath);
            throw;
        }
    }

    /// <summary>Deletes the drafts that a crash left in a folder.</summary>
    /// <remarks>Call only while no other write to the folder can be under way.</remarks>
    public static void ClearDrafts(string folder)
    {
        foreach (string draft in Directory.EnumerateFiles(folder, "*" + DraftEnding))
            File.Delete(draft);
    }

    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;
}
