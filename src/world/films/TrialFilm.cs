namespace Zenmark.World;

/// <summary>What the two films of the trial share: the court, the bridge on a monitor, and the open case.</summary>
public abstract class TrialFilm : Screenplay
{
    static readonly Drawing Viewfinder = new(
        1280,
        720,
        pen =>
        {
            pen.Fill(Outline.Circle(92, 84, 15), RedLamp.Colour);
            foreach (var (x, y) in Props.Corners)
            {
                float across = 640 + x * 596,
                    down = 360 + y * 320;
                pen.Stroke(
                    Outline.Line(across - x * 90, down, across, down, across, down - y * 70),
                    Cream.Colour.WithAlpha(.7f),
                    4
                );
            }
        }
    );

    protected readonly CourtSet court = new();
    protected readonly BridgeSet bridge = new();
    protected readonly BriefcaseSet room = new();

    protected TrialFilm(double seconds, string soundtrack)
        : base(seconds)
    {
        Cue(0, new Sfx(soundtrack));
        var open = room.Case;
        open.Lid.LocalEuler = TrialCase.Opened;
        open.PencilInPinhole.On = open.ChipSparks.Node.On = false;
        open.Screen.Get<Model>()!.Material = BridgePictures.Bridge[0];
        open.SwitchLabel.Text = Printed("KillSwitch");
        open.NoteHeading.Text = Printed("NoteHeading");

        static string Printed(string key) =>
            TextLibrary
                .Current.Section(nameof(SceneType.Briefcase), Layout.WordsHeading)
                .Line(key, UserPrefs.GetLanguage());
    }

    /// <summary>Frames the picture as a live one, with a blink of snow as it comes and goes.</summary>
    protected void OnMonitor(double from, double until)
    {
        Overlay(Viewfinder, from, until);
        Static(from - .08, from + .12, .8);
        Static(until - .12, until + .08, .8);
    }

    /// <summary>Where a latch of the kill switch lies when it is drawn back.</summary>
    protected static Vector3 DrawnBack(Node latch) => latch.LocalPosition + Metres(0, .065, 0);

    /// <summary>A shot from an offset to a point.</summary>
    protected static Shot On(Vector3 subject, double x, double y, double z, double fov) =>
        new(subject + V(x, y, z), subject, fov);
}
