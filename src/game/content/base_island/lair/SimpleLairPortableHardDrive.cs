using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>
/// The port beside Ruby's computer that takes the portable hard drive: empty (Locked), the drive plugged in (Normal),
/// the mail's attachment on it (Activated). A tap on the loaded drive takes it back, carrying the proof, and the
/// computer, its work done, switches off. Once it has been taken away the port refuses the drive.
/// </summary>
public sealed class SimpleLairPortableHardDrive : Simple
{
    public enum CustomEvent
    {
        None = 0,
        OnPortableDriveDropAfterDownloadingMessage = 1,
    }

    const CollectableType Drive = CollectableType.Letterbox_PortableHardDrive;

    public PuzzleLairRubysComputer puzzleRubysComputer = null!;

    /// <summary>The hub's lamp: dark while the port is empty, amber with the drive in, green once the copy is on it.</summary>
    public Drawable hubLamp = null!;
    public Colour waitingColour = new(1, .69f, .25f, 1),
        loadedColour = new(.38f, 1, .69f, 1);

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        var glow = hubLamp.Materials[1];
        glow.Colour = state == State.Activated ? loadedColour : waitingColour * (state == State.Normal ? 1 : .25f);
        glow.SetFloat(Material.EmissionStrength, state == State.Locked ? 0 : 2.6f);
    }

    /// <summary>Whether the drive with the download on it has been taken out of the lair's computer.</summary>
    public static bool IsMessageDownloaded() =>
        UserPrefs.GetMissionState(MissionType.C4_BroadcastWarningToVellis) != MissionState.None;

    [AnswersEveryTap]
    public override bool skipExtraChecksActivated() => true;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (withCollectable == Drive && state == State.Locked && IsMessageDownloaded())
        {
            if (useCollectable)
                Say(CustomEvent.OnPortableDriveDropAfterDownloadingMessage);
            return false;
        }
        return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state == State.Activated)
        {
            state = State.Locked;
            Collectable.GiveBack(Drive);
            Missions.Start(MissionType.C4_BroadcastWarningToVellis);
            puzzleRubysComputer.state = Puzzle.State.Completed;
        }
        base.inputBegan(worldPos, inputPos);
        return true;
    }
}
