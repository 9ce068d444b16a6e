/*
 * Plays the letterbox scene through a scripted player and checks the fuse, the code wheels, the
 * water valve and the shoe delivery. Each test opens its own game with TestGame.At, acts by taps,
 * drags and uses, and then reads what was said, held or recorded. Progress is mostly read from
 * static members and preferences, so that it can be compared across a relaunch, whereas puzzle
 * objects have to be found again after one.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.CollectableType;
using static Zenmark.Game.PuzzleLetterbox.RotationType;

namespace Zenmark.Tests;

public class LetterboxTests
{
    [Fact]
    public void A_fuse_that_was_put_back_can_be_taken_and_carried_again()
    {
        using var p = TestGame.At(SceneType.Letterbox, done: [SimpleType.Letterbox_MeterboxDoor]);
        p.Operate(SimpleType.Letterbox_FuseDoor);
        p.Take(Letterbox_Fuse);

        // The first pass takes the fuse back within the same session and the second after a
        // relaunch, so both the live socket and the restored one must give it up.
        foreach (bool relaunches in new[] { false, true })
        {
            p.Drag(Letterbox_Fuse, onto: SimpleType.Letterbox_FuseSocket);
            Assert.Empty(p.Inventory);
            if (relaunches)
                p.QuitAndRelaunch();

            p.Tap(Letterbox_Fuse);
            Assert.Equal([Letterbox_Fuse], p.Inventory);
        }
    }

    [Fact]
    public void Each_arrow_turns_its_wheel_a_face_down_or_up_without_a_word_on_dragging()
    {
        using var p = TestGame.At(SceneType.Letterbox);
        var letterbox = (PuzzleLetterbox)p.Reach(PuzzleType.Letterbox_Letterbox);
        // Only lines said after this count are searched below, since reaching the puzzle may
        // already have made the player speak.
        int said = p.Lines.Count;
        // The second and third wheels go down from the sun, round past the key to the cat.
        foreach (int arrow in new[] { 1, 1, 2, 2, 2, 4, 4, 4, 7, 7 })
            p.Tap(letterbox.arrows[arrow], thenWait: .1);
        p.Wait(.6);

        Assert.Equal([Angle3, Angle4, Angle4, Angle3], Enumerable.Range(0, 4).Select(PuzzleLetterbox.getRotationType));
        Assert.True(Player.Is(PuzzleType.Letterbox_Letterbox));
        Assert.DoesNotContain(letterbox.sceneObjectText!.puzzleOnTapNormal, p.Lines.Skip(said));
    }

    [Fact]
    public void The_wheels_keep_a_wrong_code_over_a_relaunch_and_wrap_round_backwards()
    {
        using var p = TestGame.At(SceneType.Letterbox);
        var letterbox = (PuzzleLetterbox)p.Reach(PuzzleType.Letterbox_Letterbox);
        p.Dial(letterbox, 0, Angle3);
        p.Dial(letterbox, 1, Angle4);
        p.Dial(letterbox, 2, Angle4);
        // Three wheels stand right but the fourth has not been dialled, so the lock must still be
        // shut.
        Assert.False(Player.Is(PuzzleType.Letterbox_Letterbox));

        p.QuitAndRelaunch();
        letterbox = p.Find<PuzzleLetterbox>();
        // Four tenths of a face is less than half, so the first wheel must fall back to Angle3.
        // The last is then dragged four whole faces backwards, which must bring it to Angle3 and
        // complete 3, 4, 4, 3.
        p.Drag(letterbox.wheels[0].Node, by: Vector3.UnitY * PuzzleLetterbox.FaceUnits * .4f);
        p.Drag(letterbox.wheels[3].Node, by: Vector3.UnitY * PuzzleLetterbox.FaceUnits * -4);

        Assert.True(Player.Is(PuzzleType.Letterbox_Letterbox));
    }

    [Fact]
    public void The_water_stays_off_over_a_relaunch_and_only_a_change_is_announced()
    {
        using var p = TestGame.At(SceneType.Letterbox, holding: [Pool_Keycard, Bathroom_ValveHandle]);
        p.Play(Goal.WaterOff);
        p.Wait(2);

        p.QuitAndRelaunch();
        p.Wait(3);

        Assert.False(PuzzleValveExterior.WaterRuns);
        // The lines of both sessions are counted together: one from shutting the valve, none from
        // restoring it shut.
        Assert.Single(p.Lines, line => line.StartsWith("That is the water off"));
        Assert.DoesNotContain(p.Lines, line => line.Contains("back on"));
    }

    [Fact]
    public void The_water_line_waits_for_the_hand_to_leave_the_wheel()
    {
        using var p = TestGame.At(SceneType.Letterbox, holding: [Pool_Keycard, Bathroom_ValveHandle]);
        p.Use(Pool_Keycard, on: SimpleType.Letterbox_KeycardSlot);
        p.Use(Bathroom_ValveHandle, on: PuzzleType.Letterbox_ValveExterior);
        var valve = (PuzzleValveExterior)p.Reach(PuzzleType.Letterbox_ValveExterior);
        var (hub, rim) = (valve.handleMesh.Position, Vector3.UnitZ * -.32f);
        p.Until(() => p.Scene.AcceptsInput);

        // The hand goes down on the rim and follows it round in 5 degree steps, 180 moves or two
        // and a half turns, without letting go.
        p.Press(Player.PixelOf(hub + rim));
        for (int degrees = 5; degrees <= 900; degrees += 5)
            p.MoveTo(hub + Rotations.About(Vector3.UnitY, degrees).Turn(rim), .02);
        // The water is already off here, so the silence through the next three seconds can only be
        // due to the hand still being down.
        Assert.False(PuzzleValveExterior.WaterRuns);
        p.Wait(3);
        Assert.DoesNotContain(p.Lines, line => line.StartsWith("That is the water off"));

        p.Release();
        p.Wait(.5);
        Assert.StartsWith("That is the water off", p.Scene.GameUI.CurrentLine);
    }

    [Fact]
    public void The_ordered_shoe_is_delivered_once_and_earns_its_challenge()
    {
        using var p = TestGame.At(
            SceneType.Letterbox,
            prepare: () => UserPrefs.SetBool(SimpleLetterboxShoeBoxLid.OrderedKey, true)
        );
        p.Operate(SimpleType.Letterbox_ShoeBoxLid);

        p.QuitAndRelaunch();

        Assert.True(Player.Is(SimpleType.Letterbox_ShoeBoxLid));
        Assert.True(
            UserPrefs.GetBool(AppDelegate.achievementCompletedKey(AppDelegate.AchievementType.ChallengeShoePhone))
        );
    }
}
