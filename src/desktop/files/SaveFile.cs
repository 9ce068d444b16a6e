namespace Zenmark.Desktop;

/// <summary>
/// Keeps a preference store in the data folder: written whole, with the copy before it kept beside it.
/// A damaged file is set aside under a new name and never overwritten.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.json";
    public const string PreviousFileName = "save-previous.json";

    const double WriteDelaySeconds = 1;
    const double RetrySeconds = 3;

    readonly string directory;
    readonly string path;
    readonly string previousPath;
    readonly FolderLock folderLock;
    readonly Notices notices;
    readonly Predicate<string> isKnown;
    readonly List<string> damagedPaths = [];
    Task<string?>? writing;
    long writingRevision;
    long writtenRevision;
    double secondsUntilWrite = WriteDelaySeconds;
    bool failing;

    /// <param name="isKnown">Whether a key is one the game stores: a file holding none is damaged.</param>
    /// <exception cref="CannotStartException">Another running copy is using the folder.</exception>
    public SaveFile(string directory, Notices notices, Predicate<string> isKnown)
    {
        this.isKnown = isKnown;
        this.directory = directory;
        path = Path.Combine(directory, FileName);
        previousPath = Path.Combine(directory, PreviousFileName);
        this.notices = notices;
        folderLock = new(directory);
        try
        {
            folderLock.Take();
            // With the folder locked, no write is under way: a draft is what a crash or a kill left.
            WholeFile.ClearDrafts(directory);
        }
        catch (Exception error) when (FolderLock.IsHeldElsewhere(error))
        {
            throw new CannotStartException("The game is already running; this copy has left your save alone.");
        }
        catch (Exception error) when (WholeFile.IsDiskTrouble(error))
        {
            // The game can still be played. Each write tries for the lock again, and tells the player if it fails.
            Log.Warning($"Cannot lock or tidy {directory}: {error.Message}");
        }

        var values = Load(path);
        bool troubled = values is null && ((values = Load(previousPath)) is not null || damagedPaths.Count > 0);
        Store = new(values);
        Store.SaveRequested += Flush;
        if (!troubled)
            return;
        notices.Post(values is null ? Notice.SaveLost : Notice.SaveRestored);
        writtenRevision = -1;
        Flush();
    }

    public PreferenceStore Store { get; }

    /// <summary>Call as real time passes: a second after a change, the store is written on another thread.</summary>
    public void Advance(double seconds)
    {
        if (writing is { IsCompleted: true })
            FinishWrite();
        if (Store.Revision == (writing is null ? writtenRevision : writingRevision))
            return;
        secondsUntilWrite -= seconds;
        if (secondsUntilWrite <= 0 && writing is null)
            StartWrite();
    }

    /// <summary>Writes what has changed, and returns once it is on the disk or has failed.</summary>
    public void Flush()
    {
        FinishWrite();
        if (Store.Revision == writtenRevision)
            return;
        StartWrite();
        FinishWrite();
    }

    public void Dispose()
    {
        Flush();
        Store.SaveRequested -= Flush;
        folderLock.Dispose();
    }

    Dictionary<string, Preference>? Load(string from)
    {
        string trouble;
        try
        {
            using var file = File.OpenRead(from);
            return SaveFormat.Read(file, isKnown);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is InvalidDataException || WholeFile.IsDiskTrouble(error))
        {
            trouble = error.Message;
        }
        Log.Warning($"Setting {from} aside: {trouble}");
        damagedPaths.Add(from);
        return null;
    }

    void StartWrite()
    {
        var snapshot = Store.Values.ToArray();
        writingRevision = Store.Revision;
        secondsUntilWrite = WriteDelaySeconds;
        // A thread of its own, so that a save never queues behind sounds being decoded.
        writing = Task.Factory.StartNew(() => Write(snapshot), TaskCreationOptions.LongRunning);
    }

    void FinishWrite()
    {
        if (writing is null)
            return;
        string? trouble = writing.Result;
        writing = null;
        if (trouble is null)
        {
            writtenRevision = writingRevision;
            failing = false;
            return;
        }
        secondsUntilWrite = RetrySeconds;
        if (failing)
            return;
        failing = true;
        if (FileInTheWay() is { } blocker)
        {
            Log.Warning($"Cannot write {path}: {blocker} is a file, where a folder should be");
            notices.Post(Notice.SaveFolderBlocked, blocker);
            return;
        }
        Log.Warning($"Cannot write {path}: {trouble}");
        notices.Post(Notice.SaveNotWritten);
    }

    /// <summary>The file, if any, that stands where the data folder or a folder above it should be.</summary>
    string? FileInTheWay()
    {
        for (string? folder = directory; folder is not null; folder = Path.GetDirectoryName(folder))
            if (Directory.Exists(folder))
                return null;
            else if (File.Exists(folder))
                return folder;
        return null;
    }

    /// <summary>Returns what went wrong, or null.</summary>
    string? Write(KeyValuePair<string, Preference>[] snapshot)
    {
        try
        {
            folderLock.Take();
            for (; damagedPaths.Count > 0; damagedPaths.RemoveAt(0))
                SetAside(damagedPaths[0]);
            if (snapshot.Any(pair => isKnown(pair.Key)))
                WholeFile.Write(path, SaveFormat.Write(snapshot), keepOldAs: previousPath);
            else
            {
                // The store was emptied on purpose: no save at all, for such a file would read as damaged
                // and bring back the one before it.
                File.Delete(path);
                File.Delete(previousPath);
            }
            return null;
        }
        catch (Exception error)
        {
            // Whatever went wrong, the last save is as it was: play goes on, and the write is tried again.
            return error.Message;
        }
    }

    /// <summary>Moves the damaged file out of the way; or a folder, should one stand where the file should be.</summary>
    static void SetAside(string damaged)
    {
        int number = 1;
        while (Path.Exists($"{damaged}.damaged-{number}"))
            number++;
        if (File.Exists(damaged))
            File.Move(damaged, $"{damaged}.damaged-{number}");
        else if (Directory.Exists(damaged))
            Directory.Move(damaged, $"{damaged}.damaged-{number}");
    }
}
