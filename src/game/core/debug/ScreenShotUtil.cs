namespace Zenmark.Game;

/// <summary>Records the game as numbered pictures, evenly spaced in game time however long each takes to save.</summary>
public sealed class ScreenShotUtil : Component
{
    /// <summary>Draws the present frame at a width and height in pixels.</summary>
    public required Func<int, int, Texture> capture;
    public bool record;
    public int frameRate = 30;
    public int scaleModifier = 1;
    public string outputRootFolder = "Screenshots";
    public string outputSubFolderPrefix = "Capture";

    bool recordReady;
    int frameCount;
    long stepCount;

    public string outputFolder { get; private set; } = "";

    public override void OnAfterFrame()
    {
        if (!record)
        {
            (recordReady, frameCount, stepCount) = (false, 0, 0);
            return;
        }

        if (!recordReady)
        {
            outputFolder = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{outputRootFolder}/{outputSubFolderPrefix}{n}/")
                .First(folder => !Directory.Exists(folder));
            Directory.CreateDirectory(outputFolder);
            recordReady = true;
        }

        // Steps are of one length, so the frame rate is kept by picking among them.
        if (stepCount++ * frameRate < (long)frameCount * Clock.StepsPerSecond)
            return;

        var picture = capture(Display.Width * scaleModifier, Display.Height * scaleModifier);
        File.WriteAllBytes($"{outputFolder}/{++frameCount:D04}.png", picture.ToPng());
    }
}
