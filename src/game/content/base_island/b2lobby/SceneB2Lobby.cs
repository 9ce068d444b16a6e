namespace Zenmark.Game;

/// <summary>
/// The floor of Ruby's lair: her door with its porthole, the laser room's jammed door and the beams that guard its code,
/// the statue, the painting and Onyx's flap. What the lair side shows follows whether Ruby is at home, away or back.
/// The lift's car is the main view: a ride arrives in it and glides out into the lobby.
/// </summary>
public sealed class SceneB2Lobby() : SceneCarLobby(ArrivalSeconds)
{
    const float ArrivalSeconds = 1.2f;
    const float WidthSettleRate = 3.5f;
    const float WidthDipLeast = -.3f,
        WidthDipMost = .1f;
    const float WidthJitterLeast = -.005f,
        WidthJitterMost = .002f;
    const float EndWidthShare = .4f;
    const float GlowLeast = .9f;

    public required Simple simpleLairDoor,
        simpleLairSecurityPanel,
        simpleLairSecurityCover,
        simpleLairDoorWindow,
        simpleLairDoorWindowCover;
    public required Portal portalLairDoorWindow;

    /// <summary>Ruby at her desk beyond the porthole, there until she leaves.</summary>
    public required Node rubySideDress;

    /// <summary>The beams from the laser room's transom; each one's node also bears the glow where it lands.</summary>
    public required List<Line> lasers;

    readonly List<float> lasersThickness = [],
        lasersThicknessMods = [];

    static bool KeypadSolved => UserPrefs.GetPuzzleState(PuzzleType.LaserRoom_EntryKeypad) == Puzzle.State.Completed;

    public override void Init()
    {
        foreach (var beam in lasers)
        {
            lasersThickness.Add(beam.StartWidth);
            lasersThicknessMods.Add(1);
            if (KeypadSolved)
                beam.Node.On = false;
        }
        base.Init();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bool home = SceneMechanicalBox.IsRubyInTheLair(),
            back = SceneMechanicalBox.HasRubyReturnedToTheLair();
        if (!home)
            rubySideDress.On = false;
        else if (back)
        {
            simpleLairDoor.state = Simple.State.Normal;
            simpleLairDoorWindow.state = Simple.State.Activated;
            simpleLairDoorWindowCover.state = Simple.State.Normal;
            simpleLairSecurityCover.state = Simple.State.Normal;
            portalLairDoorWindow.state = Portal.State.Hidden;
        }
        else
            rubySideDress.On = true;
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || KeypadSolved)
            return;
        for (int i = 0; i < lasers.Count; i++)
        {
            var beam = lasers[i];
            lasersThicknessMods[i] = float.Lerp(
                lasersThicknessMods[i],
                1 + Dice.Range(WidthDipLeast, WidthDipMost),
                Clock.Delta * WidthSettleRate
            );
            beam.StartWidth =
                lasersThickness[i] * lasersThicknessMods[i] + Dice.Range(WidthJitterLeast, WidthJitterMost);
            beam.EndWidth = beam.StartWidth * EndWidthShare;
            beam.StartColour = beam.EndColour = Colour.White * Dice.Range(GlowLeast, 1f);
        }
    }

    public override void exitCurrentCloseUp(bool userActivated)
    {
        if (
            GetCurrentCloseUpPortalType() == PortalType.B2Lobby_LairSecurityPanel
            && !SceneMechanicalBox.IsRubyInTheLair()
            && UserPrefs.HasVisited(SceneType.Lair)
        )
            simpleLairSecurityPanel.state = Simple.State.Normal;
        base.exitCurrentCloseUp(userActivated);
    }
}
