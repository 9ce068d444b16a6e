/*
 * Plays the ventilation duct through a driven game and checks its exit grille, fan wheel, gantry
 * lines, fan lever and spider webs. Each test starts a game of its own with TestGame.At in chapter
 * 4, has SeenTheIntroduction run in its prepare step, and disposes of the game at the end. Earlier
 * progress is put in through the done list or through values written to UserPrefs, and results are
 * read from Player, UserPrefs and the scene's objects. Tests of resuming stop the game partway,
 * relaunch it and look at what it then says or shows, finding the scene's objects afresh after the
 * relaunch.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

public class VentilationTests
{
    const AppDelegate.MissionType Mission = AppDelegate.MissionType.C4_UncoverRubysMission;

    [Fact]
    public void Three_blows_show_each_dent_and_the_third_opens_the_way_to_the_control_room()
    {
        using var p = TestGame.At(SceneType.Ventilation, chapter: 4, prepare: SeenTheIntroduction);
        var vent = p.Find<SimpleVentilationExitVent>();
        // The second and third blows share ventDamaged2, so the look alone cannot tell them apart;
        // the count, 2 and then 3, does.
        foreach (var (hits, shown) in new[] { (1, vent.ventDamaged1), (2, vent.ventDamaged2), (3, vent.ventDamaged2) })
        {
            p.Tap(SimpleType.Ventilation_ExitVent);
            // The count is read from the type and not from the vent, so a new game has to begin it
            // at 0 for the first blow to give 1.
            Assert.Equal(hits, SimpleVentilationExitVent.VentilationExitVentHit);
            Assert.True(shown.On);
            Assert.False(vent.ventNormal.On);
        }
        Assert.True(Player.Is(SimpleType.Ventilation_ExitVent));
        // The vent is done as soon as the third tap returns, but the portal may follow later, so
        // it is waited for.
        p.Until(() => Player.Is(PortalType.Ventilation_ExitToControlRoom), what: "the way through");
        Assert.False(vent.inputEnabled());
        // The grille is given one second from the opening of the way to come to rest before its
        // box is measured.
        p.Wait(1);
        LiesFlatOnTheFloor(vent);
    }

    /// <summary>The grille knocked off lies face up on the duct's floor, neither sunk through it nor standing in the hole.</summary>
    static void LiesFlatOnTheFloor(SimpleVentilationExitVent vent)
    {
        // Measures the box around the second damaged model. With its bottom at .01 and its top at
        // .15 it is .14 high and passes; with its top at .9 it would be .89 high and fail as still
        // standing.
        var box = vent.ventDamaged2.Get<Model>()!.Bounds;
        Assert.InRange(box.Min.Y, -.01f, .02f);
        Assert.InRange(box.Max.Y - box.Min.Y, 0, .2f);
    }

    [Fact]
    public void The_look_through_the_opened_hole_is_of_the_lounge_and_its_furniture_rather_than_its_carpet()
    {
        using var p = TestGame.At(SceneType.Ventilation, chapter: 4, prepare: SeenTheIntroduction);
        for (int blow = 0; blow < 3; blow++)
            p.Tap(SimpleType.Ventilation_ExitVent);
        p.Until(() => Player.Is(PortalType.Ventilation_ExitToControlRoom), what: "the way through");
        var eye = Camera.Main!;
        // These three are filled by the handler below and read only after it has run.
        var hidden = new List<string>();
        float floorShare = 0;
        bool looked = false;
        // The view as it stands once the camera is in the hole's mouth, taken at once rather than glided to, before
        // the fade takes the player through.
        p.Stepped += () =>
        {
            // Nothing is measured before the view is the exit portal, nor after the first
            // measurement, so both results come from one and the same step.
            if (looked || p.View != PortalType.Ventilation_ExitToControlRoom)
                return;
            looked = true;
            // Left of the dock, what is drawn at each point of a grid, and where the sofa and the round table stand.
            var frame = eye.PixelRect;
            // Takes the middles of 16 by 9 cells, 144 points in all, over the left nine tenths of
            // the frame. Across, they run from .5 / 16 * .9 = .028 to 15.5 / 16 * .9 = .872 of the
            // width. A point where nothing is drawn becomes null and keeps its place in the list.
            var seen = (
                from i in Enumerable.Range(0, 16)
                from j in Enumerable.Range(0, 9)
                select eye.DrawnAt(
                    frame.Min + new Vector2((i + .5f) / 16 * .9f * frame.Width, (j + .5f) / 9 * frame.Height),
                    out var point
                )
                    is null
                    ? (Vector3?)null
                    : point
            ).ToList();
            // The height of the lounge's origin as seen from the duct, raised by .03 metres so
            // that points on the carpet itself fall below the limit, then turned into world units.
            float carpet = (VentilationSet.InTheLounge(default).Y + .03f) * Space.UnitsPerMetre;
            // A null point compares as false, so it counts in the total but not as carpet. With
            // 144 points, 43 on the carpet give .299 and pass the limit of .3 below, while 44 give
            // .306 and fail.
            floorShare = seen.Count(point => point?.Y < carpet) / (float)seen.Count;
            // The offsets lift the aim .45 and .7 metres above where each piece is placed, to meet
            // its body and not the floor under it.
            foreach (
                var (name, at) in new[]
                {
                    ("the sofa", ControlRoomSet.SofaAt + new Vector3(0, .45f, 0)),
                    ("the round table", ControlRoomSet.TableAt + new Vector3(0, .7f, 0)),
                }
            )
            {
                var place = VentilationSet.InTheLounge(at) * Space.UnitsPerMetre;
                var pixel = eye.WorldToScreen(place);
                // A piece counts as hidden if it falls in the right-hand tenth of the frame, if
                // nothing is drawn at its pixel, or if what is drawn there lies over .6 metres
                // from the place aimed at. That margin is needed because the pixel shows a surface
                // of the furniture, not the aimed point inside it.
                if (
                    pixel.X > frame.Min.X + .9f * frame.Width
                    || eye.DrawnAt(pixel.XY(), out var drawn) is null
                    || Vector3.Distance(drawn, place) > .6f * Space.UnitsPerMetre
                )
                    hidden.Add(name);
            }
        };
        // The handler has to be attached before this call, or the first step in the new view could
        // pass unmeasured.
        p.Scene.GetPortal(PortalType.Ventilation_ExitToControlRoom)!.doPortalActionCloseUp(false, false, false);
        // Without this wait, a handler that had not yet run would leave hidden empty and
        // floorShare at 0, and both checks would pass on nothing.
        p.Until(() => looked, 5, "the look through the hole");
        Assert.Empty(hidden);
        Assert.InRange(floorShare, 0, .3f);
    }

    [Fact]
    public void A_vent_stored_as_knocked_off_shows_the_grille_fallen_whatever_count_of_blows_was_kept()
    {
        using var p = TestGame.At(
            SceneType.Ventilation,
            chapter: 4,
            done: [SimpleType.Ventilation_ExitVent],
            prepare: SeenTheIntroduction
        );
        var vent = p.Find<SimpleVentilationExitVent>();
        // Only the vent's state was stored, with no blows, so the fallen look checked next has to
        // come from that state and not from the count.
        Assert.Equal(0, SimpleVentilationExitVent.VentilationExitVentHit);
        Assert.True(vent.ventDamaged2.On);
        Assert.False(vent.ventNormal.On || vent.ventDamaged1.On);
        // A tenth of a second, against the full second after a real third blow: here the grille
        // must be down almost from the start.
        p.Wait(.1);
        LiesFlatOnTheFloor(vent);
    }

    [Fact]
    public void A_quit_just_after_the_introduction_still_starts_the_mission_on_the_next_load()
    {
        using var p = TestGame.At(SceneType.Ventilation, chapter: 4, prepare: SeenTheIntroduction);
        p.Wait(1);
        // The test stores nothing but the visit to the introduction, so it is the loading of this
        // scene that has to start the mission, within the second waited.
        Assert.Equal(AppDelegate.MissionState.ActiveRecently, UserPrefs.GetMissionState(Mission));
    }

    [Theory]
    [InlineData(new float[] { 170, -170, 170 }, 170)] // back and forth cancels out
    [InlineData(new float[] { 170, 20 }, 170)] // crossing the seam at half a turn neither turns nor counts
    public void The_fan_wheel_counts_the_signed_turning(float[] steps, float counted)
    {
        using var p = TestGame.At(SceneType.Ventilation, chapter: 4, prepare: SeenTheIntroduction);
        var wheel = p.Find<PuzzleVentilationFanWheel>();
        var centre = wheel.valveWheel.Position;
        float angle = 0;
        // The pointer goes down and makes its first move at the same spot, to the right of the
        // centre at angle 0, so the steps that follow are measured from there.
        wheel.inputBegan(centre + new Vector3(1, 0, 0), default);
        wheel.inputMoved(centre + new Vector3(1, 0, 0), default, default);
        foreach (float step in steps)
        {
            // Steps add up to the pointer's angle. For 170, -170, 170 it stands at 170, 0 and 170,
            // and the signed turns sum to 170. For 170, 20 it ends at 190, which reads as -170 on
            // a scale from -180 to 180; that move crosses the seam and adds nothing, so 170
            // remains.
            angle += step;
            float radians = angle * Maths.ToRadians;
            wheel.inputMoved(centre + new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0), default, default);
        }
        wheel.inputEnded(default, default);
        Assert.Equal(counted, PuzzleVentilationFanWheel.valveTurned, 1);
        // Letting go after 170 degrees leaves the puzzle unsolved.
        Assert.Equal(Puzzle.State.Normal, wheel.state);
    }

    [Fact]
    public void The_fan_wheel_completes_past_its_target_in_either_direction_and_keeps_its_gauge_at_the_end()
    {
        foreach (float sign in new[] { 1f, -1f })
        {
            using var p = TestGame.At(
                SceneType.Ventilation,
                chapter: 4,
                prepare: () =>
                {
                    SeenTheIntroduction();
                    // Stores a turning one past the target in the direction of sign, so the wheel
                    // has to complete itself on loading without being touched.
                    UserPrefs.SetFloat("VentilationValve", sign * (PuzzleVentilationFanWheel.TARGET + 1));
                }
            );
            var wheel = p.Find<PuzzleVentilationFanWheel>();
            p.Wait(.2);
            Assert.Equal(Puzzle.State.Completed, wheel.state);
            p.QuitAndRelaunch();
            // The needle ends at 180 degrees for both signs, so it does not mirror a backward
            // turning.
            Assert.Equal(180, p.Find<PuzzleVentilationFanWheel>().valveArrow.LocalEuler.Z, 1);
        }
    }

    [Fact]
    public void A_stop_on_the_way_onto_the_fan_platform_takes_in_the_view_there_on_resuming_and_then_never()
    {
        using var p = TestGame.At(
            SceneType.Ventilation,
            chapter: 4,
            done: [SimpleType.Ventilation_GantrySecurityPanel],
            prepare: SeenTheIntroduction
        );
        string line = p.Find<SimpleVentilationGantry>().Line(SimpleVentilationGantry.CustomEvent.OnFirstArrival);
        // Press and Release start the walk without waiting for it to finish, which lets the game
        // be stopped on the way.
        p.Press(p.Reach(PortalType.Ventilation_FanLever));
        p.Release();
        p.Wait(1);
        // Had the line been said already, nothing would be owed after the crash and the check on
        // resuming would mean nothing.
        Assert.DoesNotContain(line, p.Lines);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the view from the platform", quiet: 6);
    }

    [Fact]
    public void A_stop_between_the_two_lines_on_the_fan_platform_says_only_the_second_on_resuming()
    {
        using var p = TestGame.At(
            SceneType.Ventilation,
            chapter: 4,
            done: [SimpleType.Ventilation_GantrySecurityPanel],
            prepare: SeenTheIntroduction
        );
        var gantry = p.Find<SimpleVentilationGantry>();
        var (first, last) = (
            gantry.sceneObjectText!.simpleOnTapActivated,
            gantry.Line(SimpleVentilationGantry.CustomEvent.OnFirstArrival)
        );
        p.Press(p.Reach(PortalType.Ventilation_FanLever));
        p.Release();
        // Stops as soon as the first line is heard, while the arrival line is still to come.
        p.Until(() => p.Lines.Contains(first), what: "the first look round");

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(last, "the view from the platform", quiet: 6);
        // Lines from before the crash are still in p.Lines, so a single entry means the first one
        // was not said again.
        Assert.Single(p.Lines, said => said == first);
    }

    [Fact]
    public void The_lever_reverses_the_fan_and_a_fish_thrown_in_comes_back_as_bones_once()
    {
        using var p = TestGame.At(
            SceneType.Ventilation,
            chapter: 4,
            holding: [CollectableType.Shore_Fish],
            unbuilt: [CollectableType.Shore_Fish],
            done: [SimpleType.Ventilation_GantrySecurityPanel],
            prepare: () =>
            {
                SeenTheIntroduction();
                // A turning past the target makes the fan wheel count as completed, as in the test
                // of the wheel above.
                UserPrefs.SetFloat("VentilationValve", PuzzleVentilationFanWheel.TARGET + 1);
                UserPrefs.SetBool(CollectableVentilationFishBones.ShoreFishCollectedKey, true);
            }
        );
        var fan = p.Find<SimpleVentilationFanBlades>();
        // Taken before the lever is used, so that the reversed speed can be checked as its exact
        // negative, now and after the relaunch.
        float forward = fan.fanBlades.rotationPerSecond.Z;

        p.Operate(SimpleType.Ventilation_FanLever);
        p.Until(() => fan.fanBlades.rotationPerSecond.Z == -forward, what: "the fan at full speed backwards");
        Assert.True(fan.particlesBlowingOut.Node.On);
        Assert.False(fan.particlesSuckingIn.Node.On);
        Assert.Contains("Reversed", p.Lines.Last());

        p.Drag(CollectableType.Shore_Fish, onto: SimpleType.Ventilation_FanBlades);
        p.Until(() => Player.Is(CollectableType.Ventilation_FishBones, Collectable.State.Normal), what: "the bones");
        Assert.True(Player.HasUsed(CollectableType.Shore_Fish));
        // The flag was set before the start, so using up the fish must have cleared it.
        Assert.False(UserPrefs.GetBool(CollectableVentilationFishBones.ShoreFishCollectedKey));

        // Stopped as the bones fly out, before the word on them.
        string bones = fan.Line(SimpleVentilationFanBlades.CustomEvent.AchievementFishBonesAppear);
        Assert.DoesNotContain(bones, p.Lines);
        p.QuitAndRelaunch();
        p.HearsOwedLineOnce(bones, "the word on the bones", quiet: 2);
        // The reversal is kept: the fan found after the relaunch already turns backwards at full
        // speed.
        Assert.Equal(-forward, p.Find<SimpleVentilationFanBlades>().fanBlades.rotationPerSecond.Z);
        p.Take(CollectableType.Ventilation_FishBones);
    }

    [Fact]
    public void The_last_web_brushed_reports_the_challenge_and_a_web_alone_does_not()
    {
        const string Reported = "achievementCompleted_ChallengeSpyderWeb";
        using var p = TestGame.At(SceneType.Ventilation, chapter: 4, prepare: SeenTheIntroduction);
        var web = p.Find<SimpleVentilationSpiderWeb>();

        p.Tap(SimpleType.Ventilation_SpiderWeb);
        Assert.True(web.Tapped);
        Assert.False(UserPrefs.GetBool(Reported));

        // The other webs are marked as brushed straight in UserPrefs, which by itself reports
        // nothing. The report is made on a tap, so the web already brushed is tapped once more to
        // have the marks looked at.
        foreach (int other in new[] { 1, 3, 4, 5, 6 })
            UserPrefs.SetBool("TappedSpiderWeb" + other, true);
        p.Tap(SimpleType.Ventilation_SpiderWeb);
        Assert.True(UserPrefs.GetBool(Reported));
    }

    /// <summary>
    /// Stores one visit to the introduction before the scene loads; the start of the mission
    /// depends on it.
    /// </summary>
    static void SeenTheIntroduction() => UserPrefs.SetSceneVisitCount(SceneType.Chapter4Intro, 1);
}
