/*
 * Draws immediate-mode buttons that wipe the saved preferences or flip two debug flags in them; no
 * flag is cached here, so the labels are read afresh from UserPrefs at every draw.
 */
namespace Zenmark.Game;

/// <summary>Three buttons for testers, in the corner of any scene that this is placed in.</summary>
public sealed class DebugOptions : BehaviourBase
{
    static readonly GuiStyle Style = new()
    {
        Normal = Plate(0.2f),
        Pressed = Plate(0.4f),
        FontSize = 18,
        Colour = Colour.White,
        Align = TextAlign.Centre,
    };

    public override void OnImmediateGui()
    {
        if (Button(10, "Reset Game Data"))
            UserPrefs.DeleteAll();
        if (Button(100, UserPrefs.GetDebugAllCollectables() ? "All Collectables: ON" : "All Collectables: OFF"))
            UserPrefs.SetDebugAllCollectables(!UserPrefs.GetDebugAllCollectables());
        if (Button(190, UserPrefs.GetDebugTestingMode() ? "Testing Mode: ON" : "Testing Mode: OFF"))
            UserPrefs.SetDebugTestingMode(!UserPrefs.GetDebugTestingMode());
    }

    /// <summary>
    /// Buttons are 80 high and callers step y by 90, from 10 to 100 to 190, which leaves a gap of
    /// 10.
    /// </summary>
    static bool Button(float y, string label) => Gui.Button(new Rect(10, y, 200, 80), Style, label);

    static Drawing Plate(float grey) => Drawing.Elastic(pen => pen.Fill(pen.Sheet, Colour.White * grey));
}
