/*
 * Plays the control room scene through a scripted player and checks how its lever, tube,
 * television, console and close-ups behave over time. Each test starts a game of its own with
 * TestGame.At, naming the progress already made, then advances the clock with Wait or Until and
 * reads the scene's objects. Some steps go through the player's Tap and Look, while others set a
 * state on the object itself to reach a moment directly. What has to outlive a session is checked
 * after QuitAndRelaunch, with saved preferences carrying it across.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

public class ControlRoomTests
{
    /// <summary>
    /// Progress that lets a test start with the lever already uncovered. Tests that need more
    /// spread it into a longer list.
    /// </summary>
    static readonly Enum[] LeverFound = [SimpleType.ControlRoom_PotPlantButton, SimpleType.ControlRoom_Painting];

    [Fact]
    public void The_lever_turns_the_room_both_ways_says_its_line_on_the_first_turn_only_and_a_reload_keeps_the_look()
    {
        using var p = TestGame.At(SceneType.ControlRoom, chapter: 4, done: LeverFound);
        var room = (SceneControlRoom)p.Scene;
        var lever = (SimpleControlRoomRoomLever)p.Reach(SimpleType.ControlRoom_RoomLever);
        // The line's text is taken before the first pull, so that what the player hears can be
        // counted against it later.
        string line = lever.Line(SimpleControlRoomRoomLever.CustomEvent.OnFirstRoomTransition);

        // Three pulls go to the command centre, back to the lounge and over again. The odd count
        // leaves the room turned, which the checks after the relaunch depend on.
        foreach (bool toControlRoom in new[] { true, false, true })
        {
            p.Reach(SimpleType.ControlRoom_RoomLever);
            p.Tap(SimpleType.ControlRoom_RoomLever);
            p.Wait(.5);
            // Half a second after the tap no close-up is open; four more seconds then let the turn
            // run out before the look is judged.
            Assert.Equal(PortalType.None, p.View);
            p.Wait(4);
            Assert.False(lever.RoomTransforming);
            // Light and portals have to change together: after the first pull the alternative
            // light is on, the console's portal holds and the lounge's does not, and the second
            // pull reverses all three.
            Assert.Equal(toControlRoom ? room.alternativeAmbientLight : room.ambientLight, Lighting.Ambient);
            Assert.Equal(toControlRoom, Player.Is(PortalType.ControlRoom_Console));
            Assert.Equal(!toControlRoom, Player.Is(PortalType.ControlRoom_Lounge));
        }
        // Two of the three pulls turn towards the command centre, yet the line may stand in the
        // list once only. Assert.Single would also fail if it had not been said at all.
        Assert.Single(p.Lines, said => said == line);

        p.QuitAndRelaunch();
        // The relaunch loads the scene again, so the room is taken afresh from the player before
        // its light is compared.
        room = (SceneControlRoom)p.Scene;
        Assert.Equal(room.alternativeAmbientLight, Lighting.Ambient);
        Assert.True(p.Find<PortalControlRoomTransportTube>().Node.On);
        // p.Lines still holds what was said before the relaunch, so a count of one shows that
        // loading the turned room did not repeat the line.
        Assert.Single(p.Lines, said => said == line);
    }

    [Fact]
    public void A_lever_pulled_back_before_the_power_reaches_the_arrows_leaves_them_dark()
    {
        using var p = TestGame.At(SceneType.ControlRoom, chapter: 4, done: LeverFound);
        var lever = p.Find<SimpleControlRoomRoomLever>();
        // ToArray fixes the colours as they are now. Left as a lazy query, it would read the
        // materials again at each comparison and match itself whatever happened.
        var dark = lever.arrowRenderers.Select(arrow => arrow.Material.Colour).ToArray();

        lever.state = Simple.State.Activated;
        p.Wait(1);
        lever.state = Simple.State.Normal;
        // The colours are watched for the whole five seconds, so a brief lighting of the arrows
        // fails as surely as a lasting one.
        Assert.False(
            p.Within(5, () => !lever.arrowRenderers.Select(arrow => arrow.Material.Colour).SequenceEqual(dark))
        );
    }

    [Theory]
    [InlineData(.5, false)] // too early in the turn: the tap is lost
    [InlineData(1.2, true)] // later: the ride waits for the turn to end
    public void A_tap_on_the_tube_while_the_room_turns_is_ignored_early_and_queued_later(double after, bool rides)
    {
        using var p = TestGame.At(
            SceneType.ControlRoom,
            chapter: 4,
            done: [.. LeverFound, SimpleType.ControlRoom_RoomLever, SimpleType.ControlRoom_TransportTubeSlidingDoor]
        );
        var lever = p.Find<SimpleControlRoomRoomLever>();
        var inside = p.Find<PortalControlRoomTransportTubeInside>();

        // Turned back to the lounge and at once to the command centre again, the tube stands through the turn.
        lever.state = Simple.State.Normal;
        // Four seconds let the first turn finish, so that the delay below counts from the start of
        // the second.
        p.Wait(4);
        lever.state = Simple.State.Activated;
        p.Wait(after);
        // The close-up action is called on the portal itself, so p.Wait(after) alone decides how
        // far into the turn it comes.
        inside.doPortalActionCloseUp(false, true, true);
        p.Wait(.1);
        // Neither case may start the film at once: at 0.5 seconds the tap is dropped, and at 1.2
        // it is held until the room has stopped.
        Assert.NotEqual(SceneControlRoom.TubeCutscene, p.Scene.CurrentCutsceneName);
        if (!rides)
        {
            // A lost tap must stay lost, so the room is watched well past the end of the turn
            // before the location is checked.
            p.Wait(9);
            Assert.Equal(SceneType.ControlRoom, p.Location);
            return;
        }
        p.Until(() => p.Location == SceneType.Foyer, seconds: 12, what: "the ride to the house");
        p.Settle();
        Assert.Equal(PortalType.None, p.View);
    }

    [Fact]
    public void The_television_shows_the_saved_number_every_other_time_round_in_the_players_language()
    {
        using var p = TestGame.At(SceneType.ControlRoom, chapter: 4, done: [PuzzleType.ControlRoom_LoungeRemote]);
        var tv = p.Find<SimpleControlRoomLoungeTV>();
        string number = SimpleControlRoomLoungeTV.GetRandomPhoneNumberExt();
        // Four digits with no zero among them: 4711 would pass and 4071 would not.
        Assert.Matches("^[1-9]{4}$", number);
        Assert.True(tv.musicInfomercialLoop.IsPlaying);

        // The captions come up twice in each round of the advertisement: the number first, then the drive's praise.
        string[] shown = new string[3];
        // Each pass waits for the caption to appear, keeps its text and then waits for it to go.
        // Without that second wait the next pass would read the same caption again.
        for (int i = 0; i < shown.Length; i++)
        {
            p.Until(() => tv.orderCanvas.On, seconds: 10);
            shown[i] = tv.dialText.Text;
            p.Until(() => !tv.orderCanvas.On, seconds: 10);
        }
        Assert.EndsWith(" 555-" + number, shown[0]);
        Assert.DoesNotContain("555", shown[1]);
        Assert.Equal(shown[0], shown[2]);

        // The language changes while a caption with the number is up, so the text already on
        // screen has to be rewritten; the next caption would come too late for the assertion.
        p.Until(() => tv.orderCanvas.On && tv.dialText.Text.Contains("555"), seconds: 20);
        AppDelegate.Instance.BroadcastLanguageChange(SceneObjectText.Language.French);
        Assert.Equal(
            tv.Line(SimpleControlRoomLoungeTV.CustomEvent.TVDial, SceneObjectText.Language.French) + " 555-" + number,
            tv.dialText.Text
        );
        // English is restored before the taps, whose lines are compared with tv.Line called
        // without a language.
        AppDelegate.Instance.BroadcastLanguageChange(SceneObjectText.Language.English);

        // One tap falls before the relaunch and one after it, so the second line shows that the
        // first tap was remembered.
        p.Tap(SimpleType.ControlRoom_LoungeTV);
        p.QuitAndRelaunch();
        p.Tap(SimpleType.ControlRoom_LoungeTV);
        Assert.Equal(number, SimpleControlRoomLoungeTV.GetRandomPhoneNumberExt());
        tv = p.Find<SimpleControlRoomLoungeTV>();
        // The filter drops other speech but keeps order and repeats, so this holds only if each of
        // the two lines was said once, the first-time one first.
        Assert.Equal(
            [
                tv.Line(SimpleControlRoomLoungeTV.CustomEvent.OnTapFirstTime),
                tv.Line(SimpleControlRoomLoungeTV.CustomEvent.OnTapSubsequent),
            ],
            p.Lines.Where(line =>
                line == tv.Line(SimpleControlRoomLoungeTV.CustomEvent.OnTapFirstTime)
                || line == tv.Line(SimpleControlRoomLoungeTV.CustomEvent.OnTapSubsequent)
            )
        );
    }

    [Fact]
    public void The_televisions_music_plays_in_the_lounge_and_the_consoles_hum_in_the_command_centre()
    {
        using var p = TestGame.At(
            SceneType.ControlRoom,
            chapter: 4,
            done: [.. LeverFound, PuzzleType.ControlRoom_LoungeRemote]
        );
        var music = p.Find<SimpleControlRoomLoungeTV>().musicInfomercialLoop;
        // Inactive nodes are searched too, so the hum is found even if the desk is switched off
        // while the lounge shows.
        var hum = p.Named("ConsoleDesk").Find<Sound>(includeInactive: true)!;
        var lever = p.Find<SimpleControlRoomRoomLever>();
        // The first pass checks the lounge the game starts in, and the next two check the change
        // in each direction.
        foreach (bool toControlRoom in new[] { false, true, false })
        {
            lever.state = toControlRoom ? Simple.State.Activated : Simple.State.Normal;
            p.Wait(4);
            Assert.Equal(!toControlRoom, music.IsPlaying);
            Assert.Equal(toControlRoom, hum.IsPlaying);
        }
    }

    [Fact]
    public void The_spytronic_pings_once_as_its_sweep_crosses_the_blip_and_only_while_the_console_is_awake()
    {
        using var p = TestGame.At(
            SceneType.ControlRoom,
            chapter: 4,
            done: [.. LeverFound, SimpleType.ControlRoom_RoomLever]
        );
        var spytronic = p.Find<SimpleControlRoomSpytronic>();
        p.Look(PortalType.ControlRoom_ConsoleSpytronic);
        // Six seconds is longer than one five-second turn of the sweep, so a sleeping console had
        // its chance to ping and did not.
        p.Wait(6);
        Assert.False(spytronic.catBlip.Node.On);
        Assert.False(spytronic.radarPulse.IsPlaying);

        spytronic.state = Simple.State.Activated;
        int pings = 0;
        bool was = false;
        // Two turns of the sweep, each of five seconds: a ping as it crosses the blip, and none in between.
        for (int frame = 0; frame < 10 * Clock.StepsPerSecond; frame++)
        {
            p.Wait(1.0 / Clock.StepsPerSecond);
            bool playing = spytronic.radarPulse.IsPlaying;
            // Only the change from silent to playing counts, so a ping that sounds over many steps
            // adds one. The sweep's angle is checked at that same step, both ends of the range
            // included.
            if (playing && !was)
            {
                pings++;
                Assert.InRange(spytronic.spytronic.LocalEuler.Z, 155, 172);
            }
            was = playing;
        }
        Assert.Equal(2, pings);
        Assert.True(spytronic.catBlip.Node.On);
    }

    [Fact]
    public void The_broken_screens_hiss_swells_in_its_close_up_and_dies_away_after_it()
    {
        using var p = TestGame.At(
            SceneType.ControlRoom,
            chapter: 4,
            done: [.. LeverFound, SimpleType.ControlRoom_RoomLever]
        );
        var console = p.Find<PortalControlRoomConsoleBroken>();
        p.Look(PortalType.ControlRoom_ConsoleBroken);
        Assert.True(console.staticLoop.IsPlaying);
        Assert.True(console.staticLoop.Volume > .4f);

        p.Back();
        Assert.Equal(PortalType.ControlRoom_Console, p.View);
        // The hiss is judged a second after leaving the close-up, which gives it time to fade out.
        p.Wait(1);
        Assert.False(console.staticLoop.IsPlaying);
    }

    [Theory]
    // Stepping to the back from the console takes its place, so that back returns to the room.
    [InlineData(PortalType.ControlRoom_Console, PortalType.ControlRoom_BackArea, PortalType.None)]
    // The terminal's screen takes the place of its desk, so that back returns to the back of the room.
    [InlineData(PortalType.ControlRoom_Outpost, PortalType.ControlRoom_OutpostScreen, PortalType.ControlRoom_BackArea)]
    public void A_close_up_entered_from_its_neighbour_takes_its_place_in_the_way_back(
        PortalType from,
        PortalType to,
        PortalType back
    )
    {
        // One list of progress serves both rows: the turned room for the console and the back
        // area, and the opened cover for the terminal.
        using var p = TestGame.At(
            SceneType.ControlRoom,
            chapter: 4,
            done:
            [
                .. LeverFound,
                SimpleType.ControlRoom_RoomLever,
                PuzzleType.ControlRoom_MasterScreen,
                SimpleType.ControlRoom_OutpostCover,
            ]
        );
        p.Look(from);
        p.Tap(to);
        Assert.Equal(to, p.View);
        // A single step back must pass over the close-up the player came from. In the first row,
        // console to back area and then back gives None, not the console.
        p.Back();
        Assert.Equal(back, p.View);
    }

    [Fact]
    public void The_tube_panel_steps_back_to_show_its_door_when_a_tap_opens_it_but_not_on_reloading()
    {
        using var p = TestGame.At(
            SceneType.ControlRoom,
            chapter: 4,
            done: [.. LeverFound, SimpleType.ControlRoom_RoomLever, PuzzleType.Aerial_OutpostHack]
        );
        p.Look(PortalType.ControlRoom_TubePanel);
        p.Tap(SimpleType.ControlRoom_TransportTubeSecurityPanel);
        Assert.True(Player.Is(SimpleType.ControlRoom_TransportTubeSecurityPanel));
        // The tap was made in the panel's close-up, but the view is now the tube's, one step
        // further out.
        Assert.Equal(PortalType.ControlRoom_TransportTube, p.View);

        // The panel is opened again with its work already done. Staying there after the relaunch
        // shows that the step back belongs to the tap and not to loading the finished state.
        p.Look(PortalType.ControlRoom_TubePanel);
        p.QuitAndRelaunch();
        Assert.Equal(PortalType.ControlRoom_TubePanel, p.View);
    }

    [Fact]
    public void Arriving_by_tube_steps_out_of_it_and_says_so_the_first_time_only()
    {
        // Writes the saved close-up history so that the next load finds the player inside the
        // tube, as after a ride. It serves as the preparation of the first start and is called
        // again before the relaunch.
        static void ArriveByTube() =>
            UserPrefs.SetCloseUpHistory(SceneType.ControlRoom, [PortalType.ControlRoom_TransportTubeInside]);
        using var p = TestGame.At(
            SceneType.ControlRoom,
            chapter: 4,
            done: [.. LeverFound, SimpleType.ControlRoom_RoomLever, SimpleType.ControlRoom_TransportTubeSlidingDoor],
            prepare: ArriveByTube
        );
        string line = p.Find<SimpleControlRoomTransportTubeSlidingDoor>()
            .Line(SimpleControlRoomTransportTubeSlidingDoor.CustomEvent.FirstTimeReturning);
        p.Wait(1);
        Assert.Equal(PortalType.None, p.View);
        Assert.Contains(line, p.Lines);

        // The first arrival ended outside the tube with no close-up open, so the history has to be
        // written again for the relaunch to count as another arrival.
        ArriveByTube();
        p.QuitAndRelaunch();
        p.Wait(1);
        Assert.Equal(PortalType.None, p.View);
        Assert.Single(p.Lines, said => said == line);
    }
}
