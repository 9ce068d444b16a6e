/*
 * Plays through the Aerial scene in chapter 4 with a scripted Player: the jetpack, the live gate,
 * the mast and the terminal that sends a message. Each test gets its Player from TestGame.At,
 * directly or through AtTerminal, with the items held and the steps already done, and disposes it
 * at the end. The Player's methods act on the scene, while the asserts read component fields,
 * spoken lines and the states saved in UserPrefs. QuitAndRelaunch loads the game again from what
 * was saved, so components have to be looked up with Find once more after it.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Tests;

public class AerialCompoundTests
{
    const CollectableType Bucket = CollectableType.GadgetRoom_BucketFull,
        Drive = CollectableType.Letterbox_PortableHardDrive,
        Tape = CollectableType.GadgetRoom_DuctTape;

    const MissionType Broadcast = MissionType.C4_BroadcastWarningToVellis;

    static bool Is(SimpleType simple, Simple.State state) => Player.Is(simple, state);

    [Fact]
    public void The_jetpack_started_on_the_hill_bares_the_box_the_bucket_kills_the_fence_and_the_gate_leads_to_the_hut()
    {
        using var p = TestGame.At(
            SceneType.Aerial,
            chapter: 4,
            holding: [Bucket],
            done: [SimpleType.GadgetRoom_JetpackButton]
        );
        // While the pack lies before the box, the box's own close-up gives way to the pack's.
        Assert.True(Is(SimpleType.Aerial_JetpackOne, Simple.State.Normal));
        Assert.False(Player.Is(PortalType.Aerial_ElectricBox));

        p.Operate(SimpleType.Aerial_JetpackOneButton);
        p.Until(() => Is(SimpleType.Aerial_ElectricBoxCover, Simple.State.Activated), what: "the cover to be torn off");
        p.Settle();
        Assert.False(p.Find<SimpleAerialJetpackOne>().jetpackMover.On);
        Assert.Contains(
            p.Find<SimpleAerialJetpackOne>().Line(SimpleAerialJetpackOne.CustomEvent.JetpackEndFollowUp),
            p.Lines
        );

        // The box is live until doused, and the gate with it.
        p.Use(Bucket, on: SimpleType.Aerial_ElectricBox);
        p.Until(() => p.View == PortalType.Aerial_Gate, what: "the camera to turn to the gate");
        // With the power gone the gate can be opened, but the way to the hut stays closed until it
        // has been.
        Assert.True(Is(SimpleType.Aerial_Gate, Simple.State.Normal));
        Assert.True(Is(SimpleType.Aerial_FenceSide, Simple.State.Normal));
        Assert.False(Player.Is(PortalType.Aerial_Hut));

        p.Operate(SimpleType.Aerial_Gate);
        Assert.True(Is(SimpleType.Aerial_GateLeft, Simple.State.Activated));
        p.Take(CollectableType.Aerial_GasHose);

        // On a later visit the pack is gone, its dent stays, and the box is as the water left it.
        p.QuitAndRelaunch();
        var pack = p.Find<SimpleAerialJetpackOne>();
        Assert.True(pack.hillA_JetpackDent.On && !pack.hillA.On && !pack.jetpackMover.On);
        Assert.True(p.Find<SimpleAerialElectricBox>().burnt.On);
    }

    /// <summary>
    /// The press lasts 0.1 seconds longer than the figure given: 7.0 makes 7.1, under the eight
    /// seconds needed, and 8.3 makes 8.4, over them.
    /// </summary>
    [Theory]
    [InlineData(7.0, false)]
    [InlineData(8.3, true)]
    public void Holding_on_to_the_live_gate_for_eight_seconds_earns_a_bad_hair_day(double seconds, bool earned)
    {
        using var p = TestGame.At(SceneType.Aerial, chapter: 4);
        var gate = p.Find<SimpleAerialGate>();
        p.Look(PortalType.Aerial_Gate);
        p.Press(gate);
        p.Wait(.1);
        Assert.True(gate.lightning.Enabled);
        p.Wait(seconds);
        p.Release();
        // Letting go ends the lightning within 0.6 seconds, and the gate stays locked whether or
        // not the achievement was earned.
        p.Wait(.6);
        Assert.False(gate.lightning.Enabled);
        Assert.Equal(Simple.State.Locked, gate.state);
        Assert.Equal(earned, UserPrefs.GetBool(achievementCompletedKey(AchievementType.ChallengeBadHairDay)));
    }

    /// <summary>
    /// Starts with the gate and the card done and the drive and the tape in hand. The flags write
    /// saved states: message makes the broadcast mission active, while antenna and cable each count
    /// that fault as mended by setting its object to Hidden.
    /// </summary>
    static Player AtTerminal(bool message, bool antenna, bool cable, Enum[]? done = null) =>
        TestGame.At(
            SceneType.Aerial,
            chapter: 4,
            holding: [Drive, Tape],
            done: [SimpleType.Aerial_Gate, SimpleType.Aerial_SwipeCard, .. done ?? []],
            prepare: () =>
            {
                if (message)
                    UserPrefs.SetMissionState(Broadcast, MissionState.Active);
                if (antenna)
                    UserPrefs.SetSimpleState(SimpleType.Aerial_RadarAntenna, Simple.State.Hidden);
                if (cable)
                    UserPrefs.SetSimpleState(SimpleType.Aerial_CableDisconnected, Simple.State.Hidden);
            }
        );

    [Fact]
    public void A_drive_without_the_message_is_handed_back_and_the_screen_counts_the_faults_mended()
    {
        using var p = AtTerminal(message: false, antenna: true, cable: false);
        var comms = p.Find<PuzzleAerialComms>();
        p.Reach(PuzzleType.Aerial_Comms);
        Assert.Equal("FAULTS FIXED  (1/2)", p.Read(comms.issuesText));
        Assert.Equal("OFFLINE", p.Read(comms.statusText));

        p.Use(Drive, on: SimpleType.Aerial_CommsUSBSlot);
        // Normal here means that the drive is in the slot to be picked up. The tap further down
        // puts the slot back to Locked and leaves the drive held and unused.
        p.Until(() => Is(SimpleType.Aerial_CommsUSBSlot, Simple.State.Normal), what: "the drive to be handed back");
        Assert.False(comms.sendButton.Node.On);
        p.Settle();
        Assert.Equal(PortalType.Aerial_CommsUSBSlot, p.View);

        p.Tap(SimpleType.Aerial_CommsUSBSlot);
        Assert.True(Player.HasTaken(Drive) && !Player.HasUsed(Drive));
        Assert.True(Is(SimpleType.Aerial_CommsUSBSlot, Simple.State.Locked));
    }

    [Fact]
    public void Send_with_a_fault_left_is_refused_and_once_both_are_mended_it_broadcasts_even_through_a_quit()
    {
        using var p = AtTerminal(message: true, antenna: false, cable: true);
        var comms = p.Find<PuzzleAerialComms>();
        p.Use(Drive, on: SimpleType.Aerial_CommsUSBSlot);
        p.Until(() => comms.sendButton.Node.On, what: "the Send button");

        // With the antenna still broken the attempt shows an error, and the button comes back for
        // another try without the puzzle counting as solved.
        p.Tap(comms.sendButton);
        Assert.Equal("TRANSMISSION ERROR", p.Read(comms.messageText));
        p.Until(() => comms.sendButton.Node.On, what: "the Send button again");
        Assert.False(Player.Is(PuzzleType.Aerial_Comms));

        // The antenna is taped on the mast; the screen's lamps turn to ticks.
        p.QuitAndRelaunch();
        // The drive is not used a second time, so the later tap on Send relies on its use having
        // been kept through the relaunch.
        p.Use(Tape, on: SimpleType.Aerial_RadarAntenna);
        comms = p.Find<PuzzleAerialComms>();
        Assert.True(comms.tickIconAntenna.On && comms.tickIconCable.On);
        p.Reach(PuzzleType.Aerial_Comms);
        Assert.Equal("ONLINE", p.Read(comms.statusText));

        // A stop in the middle of the broadcast still completes the mission on the next load.
        p.Tap(comms.sendButton);
        p.Wait(2);
        // The puzzle counts as solved while the broadcast is still running; the mission is checked
        // only after the relaunch.
        Assert.True(Player.Is(PuzzleType.Aerial_Comms));
        p.QuitAndRelaunch();
        Assert.Equal(MissionState.Completed, UserPrefs.GetMissionState(Broadcast));
        comms = p.Find<PuzzleAerialComms>();
        Assert.Equal("BROADCASTING", comms.messageText.Text);
        Assert.False(p.Scene.CutsceneIsPlaying);
        // The dish stays turned out to sea, where the answer's film takes it from.
        Assert.Equal(205, p.Named("dish").LocalEuler.Y, 1);
        p.HearsOwedLineOnce(
            comms.Line(PuzzleAerialComms.CustomEvent.ResponseFollowUp),
            "the word on the sending",
            quiet: 2
        );
    }

    [Fact]
    public void The_first_three_climbs_to_the_top_each_earn_a_remark_and_arriving_twice_in_one_climb_earns_one()
    {
        using var p = TestGame.At(SceneType.Aerial, chapter: 4, done: [SimpleType.Aerial_Gate]);
        var antenna = p.Find<SimpleAerialRadarAntenna>();
        // The events are turned into their text first, because p.Lines holds the words spoken.
        var remarks = new[]
        {
            SimpleAerialRadarAntenna.CustomEvent.PortalLadderUpper1_OnArrival1,
            SimpleAerialRadarAntenna.CustomEvent.PortalLadderUpper1_OnArrival2,
            SimpleAerialRadarAntenna.CustomEvent.PortalLadderUpper1_OnArrival3,
        }
            .Select(line => antenna.Line(line))
            .ToArray();

        for (int climb = 0; climb < 4; climb++)
        {
            int said = p.Lines.Count;
            p.Look(PortalType.Aerial_LadderUpper1);
            p.Look(PortalType.Aerial_LadderUpper2);
            // Going back from the second ladder view arrives at the first again, which must not
            // earn another remark.
            p.Back();
            var heard = p.Lines.Skip(said).ToList();
            // Other lines may be heard as well, so only the remarks are counted: one for each of
            // the first three climbs, none for the fourth.
            Assert.Equal(climb < 3 ? 1 : 0, heard.Count(remarks.Contains));
            if (climb < 3)
                Assert.Contains(remarks[climb], heard);
            // Off the ladder, and the next time up is a new climb.
            p.Look(PortalType.Aerial_Hut);
        }
    }

    [Fact]
    public void Going_up_or_down_the_mast_between_its_landings_is_heard_on_the_rungs_and_walking_to_its_foot_is_not()
    {
        using var p = TestGame.At(SceneType.Aerial, chapter: 4, done: [SimpleType.Aerial_Gate]);
        var climb = p.Find<SceneAerial>().audioClimb;
        // Starts a move and waits just 0.1 seconds, so the assert after it catches the sound as
        // the move begins. A Settle is needed before the next move.
        void Move(PortalType view)
        {
            p.Press(p.Reach(view));
            p.Release();
            p.Wait(.1);
        }
        p.Look(PortalType.Aerial_Hut);
        Move(PortalType.Aerial_LadderStartClimb);
        Assert.False(climb.IsPlaying);
        p.Settle();
        Move(PortalType.Aerial_LadderMid1);
        Assert.True(climb.IsPlaying);
        // The climb up must fall silent before the way down, or its sound would pass for the
        // second one's.
        p.Until(() => !climb.IsPlaying, what: "the climb heard out");
        p.Settle();
        // The right mouse button goes back, here down from the landing just reached.
        p.Key(MouseButton.Right);
        p.Wait(.1);
        Assert.True(climb.IsPlaying);
    }

    [Fact]
    public void The_answer_s_caption_grows_out_of_the_static_and_stands_whole_before_the_call_fades_in()
    {
        const double CallerSeconds = 3;
        using var p = TestGame.At(SceneType.Aerial, chapter: 4, done: [SimpleType.Aerial_SwipeCard]);
        var comms = p.Find<PuzzleAerialComms>();
        var (plate, caption) = (comms.incomingTextBackg, comms.incomingText.Node);
        // The full sizes are read before the message starts, as its animation changes the scales.
        var (plateWhole, captionWhole) = (plate.LocalScale, caption.LocalScale);
        comms.showIncomingMessage();
        p.Until(() => comms.staticParent.On, what: "the static");

        bool seenGrowing = false;
        // The condition also keeps a record: the caption must be seen at under nine tenths of its
        // width at some step, and plate and caption must both reach full size within three
        // seconds.
        p.Until(
            () =>
            {
                seenGrowing |= plate.On && caption.On && caption.LocalScale.X < captionWhole.X * .9f;
                return plate.On && caption.On && plate.LocalScale == plateWhole && caption.LocalScale == captionWhole;
            },
            CallerSeconds,
            "the caption whole on the screen"
        );
        Assert.True(seenGrowing);
    }

    [Fact]
    public void The_static_rolls_through_the_screen_its_snow_stutters_and_after_the_crash_only_the_dark_snow_shows()
    {
        using var p = TestGame.At(SceneType.Aerial, chapter: 4, done: [SimpleType.Aerial_SwipeCard]);
        var comms = p.Find<PuzzleAerialComms>();
        comms.showIncomingMessage();
        p.Until(() => comms.staticParent.On, what: "the static");

        var rolled = new HashSet<float>();
        var shown = new HashSet<int>();
        for (int frame = 0; frame < 360; frame++)
        {
            p.Wait(1 / 120.0);
            rolled.Add(comms.staticRoll.AnchoredPosition.Y);
            // FindIndex gives the first snow frame that is on, or -1 for none. Finding exactly 0
            // and 1 in the set therefore means that some frame showed at each step and that both
            // had their turn.
            shown.Add(Array.FindIndex(comms.staticFrames, snow => snow.On));
            Assert.InRange(comms.staticRoll.AnchoredPosition.Y, -comms.staticRoll.SizeDelta.Y, 0);
        }
        // The loop takes 360 steps, so asking for more than 300 different offsets leaves room for
        // values that come round again.
        Assert.True(rolled.Count > 300, "the sheet moves every frame");
        Assert.Equal([0, 1], shown.Order());

        comms.showJetpackCrashStatic();
        p.Wait(3);
        Assert.True(comms.staticFrameEDS.On);
        Assert.DoesNotContain(comms.staticFrames, snow => snow.On);
        float before = comms.staticRoll.AnchoredPosition.Y;
        p.Wait(.1);
        Assert.NotEqual(before, comms.staticRoll.AnchoredPosition.Y);
    }
}
