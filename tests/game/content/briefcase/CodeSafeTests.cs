/*
 * Plays the briefcase's tech room from a prepared save: the codes and their keypad, the pistons,
 * and the cipher machine with its chisel and view. Many tests press a final control, stop the game
 * before its effects have played out, and relaunch to see that the saved state carries them on.
 * Spoken lines are read from the puzzle before the stop and looked for afterwards in the player's
 * record, which goes on across relaunches.
 */
using Zenmark.Walkthrough;
using Zenmark.World;
using static Zenmark.Game.SimpleType;

namespace Zenmark.Tests;

public class CodeSafeTests
{
    static Player InTechRoom(params Enum[] done) => InTechRoom(null, done);

    /// <summary>
    /// The four listed steps are the least that every test here starts from; a test's own steps
    /// come after them, and may mix enum types because the list is of Enum. A null holding passes
    /// no list of items on.
    /// </summary>
    static Player InTechRoom(CollectableType[]? holding, params Enum[] done) =>
        TestGame.At(
            SceneType.Briefcase,
            holding: holding,
            done:
            [
                Briefcase_RotatingLockLid,
                Briefcase_PlinthCasing,
                Briefcase_RoomLeverCover,
                Briefcase_RoomLever,
                .. done,
            ]
        );

    [Fact]
    public void Every_save_gets_three_different_codes_of_five_digits()
    {
        using var run = new Runtime();
        // One draw could pass by luck, so many are made. The digits run from 1 to 9 because each
        // has to have a key on the keypad, which has no zero here.
        for (int save = 0; save < 500; save++)
        {
            var codes = SceneBriefcase.DrawCodes().Select(SimpleBriefcaseCodeClueBase.GetCodeString).ToList();
            Assert.All(codes, code => Assert.Matches("^[1-9]{5}$", code));
            Assert.Distinct(codes);
        }
    }

    [Fact]
    public void A_code_frees_one_wheel_only_once_and_only_after_it_has_been_found()
    {
        using var p = InTechRoom();
        // Codes differ from save to save, so the test reads this one from the clue itself.
        string code = p.Find<SimpleBriefcaseCodeClueSecurityCamera>().Code;
        // Looks the keypad up at each call, so that after a relaunch it counts the wheels of the
        // new scene and not those of the old one.
        int Freed() => p.Find<PuzzleBriefcaseCodeKeypad>().wheels.Count(wheel => wheel.state != Simple.State.Locked);

        CodeSteps.TypeCode(p, code);
        Assert.Equal(0, Freed());

        p.Operate(Briefcase_SecurityCamera);
        // With a relaunch between finding the code and typing it, the find must have been saved to
        // count. The code is then typed twice, and the second time must free no further wheel.
        p.QuitAndRelaunch();
        CodeSteps.TypeCode(p, code);
        CodeSteps.TypeCode(p, code);
        Assert.Equal(1, Freed());
    }

    [Fact]
    public void Stopping_during_the_last_turn_of_the_pistons_still_starts_the_engine_and_says_so()
    {
        using var p = InTechRoom();
        CodeSteps.OpenMesh(p);
        var pistons = (PuzzleBriefcasePistons)p.Reach(PuzzleType.Briefcase_Pistons);
        string line = pistons.Line(PuzzleBriefcasePistons.CustomEvent.CompletedClueNotSeen);
        // These taps turn the cylinders 4, 2, 3 and 3 times. The press below gives the last its
        // fourth turn, which solves the puzzle.
        foreach (int piston in new[] { 0, 0, 0, 0, 1, 1, 2, 2, 2, 3, 3, 3 })
            p.Tap(pistons.pistonColliders[piston], .45);

        p.Press(pistons.pistonColliders[3]);
        p.Release();
        // The release is not followed by a wait, so the game stops with the last turn unfinished
        // and the puzzle not yet complete.
        Assert.False(Player.Is(PuzzleType.Briefcase_Pistons));
        p.QuitAndRelaunch();

        p.Until(() => Player.Is(PuzzleType.Briefcase_Enigma, Puzzle.State.Normal), 5);
        p.HearsOwedLineOnce(line, "the word on the engine", quiet: 3);
    }

    [Fact]
    public void Turning_the_pistons_blind_points_to_the_piers_once_in_the_game()
    {
        using var p = InTechRoom();
        CodeSteps.OpenMesh(p);
        for (int visit = 0; visit < 2; visit++)
        {
            var pistons = (PuzzleBriefcasePistons)p.Reach(PuzzleType.Briefcase_Pistons);
            string hint = pistons.Line(PuzzleBriefcasePistons.CustomEvent.RotatedSeveralClueNotSeen);
            // Turns of the first two cylinders, which leave the last two wrong.
            for (int turn = 0; turn < 12; turn++)
                p.Tap(pistons.pistonColliders[turn % 2], .45);
            // Twelve taps give each of the two cylinders six turns per visit. Lines from before a
            // relaunch stay in the record, so a single match on the second visit means the hint
            // was not repeated.
            Assert.Single(p.Lines, line => line == hint);
            p.QuitAndRelaunch();
        }
    }

    [Fact]
    public void A_stop_as_a_code_frees_its_wheel_says_how_many_are_in_on_resuming_and_then_never()
    {
        using var p = InTechRoom();
        p.Operate(Briefcase_SecurityCamera);
        string code = p.Find<SimpleBriefcaseCodeClueSecurityCamera>().Code;
        var keypad = (PuzzleBriefcaseCodeKeypad)p.Reach(PuzzleType.Briefcase_CodeKeypad);
        string line = keypad.Line(PuzzleBriefcaseCodeKeypad.CustomEvent.CompletedCode1);
        // Taps begin only once the keypad has stopped blocking input.
        p.Until(() => !keypad.blocked);
        // Buttons are indexed from zero, so the digit 7 is button 6. The last digit is held back
        // and pressed without a wait, so that the crash comes before the line is spoken.
        foreach (char digit in code[..^1])
            p.Tap(keypad.buttons[digit - '1'].Node, .15);
        p.Press(keypad.buttons[code[^1] - '1'].Node);
        p.Release();
        Assert.DoesNotContain(line, p.Lines);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the count of codes", quiet: 3);
    }

    [Fact]
    public void A_stop_before_the_cipher_machine_is_explained_explains_it_on_resuming_and_then_never()
    {
        using var p = InTechRoom(PuzzleType.Briefcase_Pistons);
        string line = p.Find<PuzzleBriefcaseEnigma>().Line(PuzzleBriefcaseEnigma.CustomEvent.StartsUp);
        // With the pistons already done, the machine reaches its normal state unaided, but its
        // explanation has not been spoken yet when the crash comes.
        p.Until(() => Player.Is(PuzzleType.Briefcase_Enigma, Puzzle.State.Normal), 5);
        Assert.DoesNotContain(line, p.Lines);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the cipher machine's explanation", quiet: 8);
    }

    [Fact]
    public void Leaving_the_tech_state_stops_the_wheels_and_shuts_the_chisel_in_again()
    {
        using var p = InTechRoom(PuzzleType.Briefcase_Pistons);
        CodeSteps.OpenMesh(p);

        BriefcaseSteps.Room(p, tech: false);
        // Read after the room has changed; a wheel still turning would show another index three
        // seconds later.
        int notch = PuzzleBriefcaseEnigma.getRotationIndex(0);
        p.Wait(3);

        Assert.Equal(notch, PuzzleBriefcaseEnigma.getRotationIndex(0));
        Assert.Equal(Collectable.State.Locked, UserPrefs.GetCollectableState(CollectableType.Briefcase_Chisel));
        Assert.True(Player.Is(Briefcase_MeshDoor, Simple.State.Normal));
    }

    [Fact]
    public void In_the_cipher_machines_view_its_printer_gauge_and_crescent_answer_there_rather_than_the_back_wall()
    {
        using var p = InTechRoom([CollectableType.Briefcase_Chisel]);
        p.Look(PortalType.Briefcase_Enigma);
        p.Settle();
        var engine = p.Named("Engine");
        // Offsets are in metres in the engine's own space, so the points follow the engine
        // wherever it stands.
        Vector3 OnEngine(double x, double y, double z) => engine.ToWorld(Space.Metres(x, y, z));
        const double X = CipherEngine.TapeX,
            Y = CipherEngine.EnigmaY;
        Vector3[] parts =
        [
            OnEngine(X - .1, Y + .245, 0), // the paper roll
            OnEngine(X + .11, Y + .245, 0), // the gauge
            OnEngine(X, Y + .04, 0), // the printer's drawer
            p.Find(CollectableType.Briefcase_OverlappingCirclesKey5).asset.Position,
        ];
        foreach (var part in parts)
        {
            // Takes the nearest named object under the pixel. If nothing is hit the result is null
            // and the comparison fails.
            var first = p.Scene.ObjectsAt(Player.PixelOf(part)).Select(hit => hit.Object.enumKey).FirstOrDefault();
            Assert.Equal(nameof(SimpleType.Briefcase_Printer), first);
            p.Click(Player.PixelOf(part));
            p.Settle();
            Assert.Equal(PortalType.Briefcase_Enigma, p.View);
        }
        // The crescent is the last of the parts clicked, so its answer must be the latest line.
        Assert.Contains("crescent", p.Lines[^1]);

        p.Drop(CollectableType.Briefcase_Chisel, parts[0]);
        p.Settle();
        Assert.Equal(PortalType.Briefcase_Enigma, p.View);
    }
}
