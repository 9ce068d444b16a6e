namespace Zenmark.Game;

/// <summary>
/// The desk's middle button, Ruby's computer's power: on, the desk's cover slides away and the computer rises on its
/// platform, its screen lit; off, it sinks again and logs out. The first time, a fanfare greets it.
/// </summary>
public sealed class SimpleLairDeskBtn02 : SimpleLairDeskButton
{
    const string RevealKey = "LairComputerReveal";

    public enum CustomEvent
    {
        None,
        ComputerUpOnFirstArrival,
    }

    public Simple simpleDeskCover = null!,
        simpleComputerPlatform = null!,
        simpleComputer = null!;
    public Portal portalComputerScreen = null!;
    public PuzzleLairRubysComputer puzzleRubysComputer = null!;
    public Sound revealTriumphant = null!;

    /// <summary>Set while the computer switches off, when a tap would catch it half way.</summary>
    public bool Blocked { get; set; }

    public override bool inputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        !Blocked && base.inputEnabled(inputEnabledMode);

    protected override void Show(State shown, bool newStateJustSet)
    {
        bool on = shown == State.Activated;
        var look = on ? State.Activated : State.Normal;
        simpleDeskCover.state = simpleComputerPlatform.state = simpleComputer.state = look;
        portalComputerScreen.state = on ? Portal.State.Open : Portal.State.Hidden;
        // A computer whose work is done switches itself off, and is not logged out again on the way.
        if (newStateJustSet || puzzleRubysComputer.state != Puzzle.State.Completed)
            puzzleRubysComputer.state = on ? Puzzle.State.Normal : Puzzle.State.Locked;
        // The switch brings the view to the desk, which may be seen there for the first time with the computer up.
        if (on)
            UseLine(
                CustomEvent.ComputerUpOnFirstArrival,
                portalComputer.sceneObjectText.setPortalOnCloseUpFirstArrival
            );
        if (on && newStateJustSet && !UserPrefs.GetBool(RevealKey))
        {
            UserPrefs.SetBool(RevealKey, true);
            AudioManager.playSFX(revealTriumphant, false);
        }
    }
}
