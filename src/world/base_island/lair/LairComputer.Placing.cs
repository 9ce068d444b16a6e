using static Zenmark.World.Layout;

namespace Zenmark.World;

// Where the lair places its computer: the close-up of the screen in the computer's close-up, the puzzle on the glass,
// the port's close-up with the drive's socket, and the close-up on the screen from which the flashback begins.
public sealed partial class LairComputer
{
    static readonly Sfx KeyPress = new("computer/KeyPress"),
        WrongPassword = new("computer/WrongPassword"),
        LoggedIn = new("computer/LoggedIn"),
        WindowOpens = new("computer/WindowOpens"),
        DownloadDone = new("computer/DownloadDone"),
        Reveal = new("computer/Reveal"),
        DriveIn = new("computer/DriveIn"),
        DriveOut = new("computer/DriveOut"),
        MailMusic = new("computer/MailMusic", Loops: true);

    /// <summary>
    /// The screen's close-up is entered by a tap anywhere on the glass: its box stands out in front of the bezel and the
    /// hub, which the computer's own box in the room takes in.
    /// </summary>
    (Xyz, Xyz) FrontOfGlass()
    {
        var turn = Matrix4x4.CreateFromQuaternion(Glass.Rotation);
        var size = Vector3.Abs(Vector3.TransformNormal(V(ScreenWidth, ScreenHeight, .22), turn));
        return (InSet(Glass, V(0, 0, -.12)), size);
    }

    /// <summary>
    /// Places the screen's close-up in the computer's view, and in it the computer and the port. The computer starts
    /// Locked, switched off, and the screen's close-up Hidden, until the power button switches both on; the button is
    /// given both.
    /// </summary>
    public PuzzleLairRubysComputer Place(Layout layout, ViewName computerView, SimpleLairDeskBtn02 powerButton)
    {
        var screenView = layout
            .CloseUp(PortalType.Lair_ComputerScreen, Glass, new PortalLairComputerScreen())
            .Hit(FrontOfGlass())
            .In(computerView)
            .Starts(Hidden)
            .SetByCode(Open)
            .View(ScreenView);

        var portView = layout.CloseUp(PortalType.Lair_ComputerUSB, Hub).In(screenView).Hit(Hub, Drive).View(PortView);
        var chief = layout.CloseUp(PortalType.Lair_ComputerScreenChiefCloseup, null).In(screenView).View(ChiefView);

        var drive = new SimpleLairPortableHardDrive { puzzleRubysComputer = computer, hubLamp = Lamp.Get<Drawable>()! };
        layout
            .Simple(SimpleType.Lair_PortableHardDrive, Drive, drive)
            .In(portView)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Letterbox_PortableHardDrive, to: Normal)
            .SetByCode(Activated)
            .Hit(Hub, Drive)
            .Unseen(Locked)
            .Pose(Normal, move: (0, 0, 0), seconds: .3, sound: DriveIn)
            .Plays(Locked, DriveOut);
        portView.Forwards(drive);

        powerButton.puzzleRubysComputer = computer;
        powerButton.portalComputerScreen = screenView;
        computer.simpleLairDeskBtn02 = powerButton;
        computer.simpleLairPortableHardDrive = drive;
        computer.portalComputerUSB = portView;
        computer.computerScreenChiefCloseup = chief;
        computer.inputButtons = [.. keyMarks.Select(mark => layout.Part(mark, screen.Size(KeyWidth, KeyHeight)))];
        computer.enterButton = layout.Part(enterMark, screen.Size(EnterWidth, FieldHeight));
        computer.forgotButton = layout.Part(forgotMark, screen.Size(SpanishForgotWidth, ForgotHeight));
        var rows = rowMarks.Select(mark => layout.Part(mark, screen.Size(ListWidth, RowPitch - 4))).ToArray();
        (
            computer.emailButton1,
            computer.emailButton2,
            computer.emailButton3,
            computer.emailButton4,
            computer.emailButton5
        ) = (rows[0], rows[1], rows[2], rows[3], rows[4]);
        computer.continueButton = layout.Part(continueMark, screen.Size(ContinueWidth, ContinueHeight));
        computer.downloadButton = layout.Part(downloadMark, screen.Size(DownloadWidth, DownloadHeight));
        computer.fullscreenButton = layout.Part(windowMark, screen.Size(WindowWidth, WindowHeight));
        computer.audioButtonPress = layout.Sound(KeyPress);
        computer.audioError = layout.Sound(WrongPassword);
        computer.audioUnlockDing = layout.Sound(LoggedIn);
        computer.audioWindowOpen = layout.Sound(WindowOpens);
        computer.audioDownloadDone = layout.Sound(DownloadDone);
        computer.revealStrings = layout.Sound(Reveal);
        computer.musicEmailLoop = layout.Sound(MailMusic);
        return layout.Puzzle(PuzzleType.Lair_RubysComputer, Glass, computer).In(screenView).Starts(Locked);
    }
}
