/*
 * Wires the safe as one long chain in which each solved step wakes the next. Safe builds the body
 * and its close-up, then calls RingsLayer, TilesLayer, WorksLayer and ScannerLayer in turn,
 * handing each result on as the condition for what follows. Three steps also wait for an item from
 * another room: the tile, the screwdriver and the hacker device. The scanner's success uncovers
 * the C4, the C4 uncovers the button, and the button is what the alarm's lid waits for in Alarm.
 * All of it needs Build to have filled set, room, byFire and painting.
 */
namespace Zenmark.World;

// The safe behind the painting: four layers of puzzles, then the C4 and the button that frees the alarm's lid.
public sealed partial class LoungeroomLayout
{
    [AlsoBuilds]
    void Safe()
    {
        var safe = new SafeBody(set.SafeMount);
        var at = LoungeroomSet.SafeAt;
        // The order is the order of solving, from the outermost layer inwards.
        room.safeLayerTransforms = [safe.Rings.Layer, safe.Tiles.Layer, safe.Works.Layer, safe.Scanner.Layer];
        // Build leaves safeGold null, because the safe does not exist yet at that point. This line
        // completes the room.
        room.safeGold = safe.Gold;
        // It takes no taps and has no rule of its own, so it drops its .52 m only when the room's
        // script activates it.
        room.cavityDoorSimple = Simple(SimpleType.Loungeroom_CavityDoor, safe.CavityDoor)
            .NoInput()
            .Pose(Activated, move: (0, -.52, 0));

        // The hacker locks this view while it runs; the rule opens it again even if play stops in the download.
        var bySafe = CloseUp(PortalType.Loungeroom_Safe, safe.Frame)
            .In(byFire)
            .Starts(Hidden)
            .Becomes(Closed, when: painting)
            .Becomes(Open, when: PuzzleType.Loungeroom_Hacker)
            .Passable()
            .NoLine("the hacker's own view lies over it")
            .View(eye: at + V(.08, .04, -2.1), at: at + V(.045, .015, 0), fov: 20);

        var rings = RingsLayer(safe, bySafe);
        // The box lies over the middle of the dial, in front of the safe's face. It goes once the
        // rings are solved, or it would cover the layers behind.
        Remark(SimpleType.Loungeroom_SafeCentre)
            .In(bySafe)
            .Becomes(Hidden, when: rings)
            .Hit(at: at + V(0, 0, -.03), size: (.1, .1, .06));
        Remark(SimpleType.Loungeroom_SafeCable).In(bySafe).Hit(at: at + V(.41, 0, -.04), size: (.12, .1, .1));
        // The tiles pass through three states: hidden until the rings are solved, then locked,
        // then playable once the safe tile is used. The first step is set here and the second in
        // TilesLayer.
        var tiles = TilesLayer(safe.Tiles, bySafe).Becomes(Locked, when: rings);
        var cogs = WorksLayer(safe.Works, bySafe, after: tiles);
        var scanner = ScannerLayer(safe.Scanner, bySafe, after: cogs);

        // Made before the C4, which needs a reference to it. ButtonAt is in world units and the
        // layout works in metres, hence the division.
        var byButton = CloseUp(PortalType.Loungeroom_SafeButton, safe.Panel)
            .In(bySafe)
            .After(CollectableType.Loungeroom_C4)
            .View(eye: at + SafeBody.ButtonAt / UnitsPerMetre + V(.08, .08, -.85), at: safe.Panel, fov: 28)
            .Glides(1.2);
        // Waits for the scanner and not for the hacker, since ScannerLayer returns the scanner.
        Item(CollectableType.Loungeroom_C4, safe.Charge, new CollectableLoungeroomC4 { safeButtonPortal = byButton })
            .In(bySafe)
            .After(scanner)
            .Shown(Hidden);
        // Pressing it is the condition for the alarm's lid, which Alarm names by this type and not
        // by reference, so neither method needs the other's objects.
        Simple(SimpleType.Loungeroom_SafeButton, safe.Button)
            .In(byButton)
            .After(CollectableType.Loungeroom_C4)
            .Shown(Hidden)
            .Tap()
            // The whole striped rosette round the cap presses it, not the cap alone.
            .Hit(safe.Panel)
            .Pose(Activated, move: (0, 0, .016), seconds: .15, sound: Sfx.ButtonHeavy);
        Remark(SimpleType.Loungeroom_GoldBars, safe.Gold).In(bySafe, byButton).After(scanner);
        Remark(SimpleType.Loungeroom_VaultLining, safe.Lining).In(bySafe, byButton).After(scanner);
    }

    /// <summary>
    /// Returns the rings' puzzle, on which the tiles, the gem and the remark about the centre
    /// depend.
    /// </summary>
    Puzzle RingsLayer(SafeBody safe, Portal bySafe)
    {
        var rings = Puzzle(
                PuzzleType.Loungeroom_Rings,
                safe.Rings.Layer,
                new PuzzleSafe01Rings
                {
                    wheels = [.. safe.Rings.Rings.Select(ring => ExactPart(ring))],
                    audioGear = Sound(new("safe/Gear", Loops: true)),
                    audioCompleteClick = Sound(Sfx.Bolt),
                }
            )
            .In(bySafe)
            .Unposed();
        // The gem is modelled at GemAt, and a pose's move counts from there. The difference to
        // SillAt therefore drops it onto the sill, turned by chance-looking angles and with a
        // bounce, once the rings are done.
        Item(CollectableType.Loungeroom_Gem, safe.Ruby)
            .In(bySafe)
            .After(rings)
            .Shown(Hidden)
            .Grow(.012)
            .Pose(
                Normal,
                move: (SafeBody.SillAt - SafeBody.GemAt) / UnitsPerMetre,
                turn: (25, 20, 0),
                seconds: .8,
                delay: .1,
                ease: TweenEaseType.BounceOut
            )
            .Plays(Normal, Sfx.GlassTap, .4);
        return rings;
    }

    /// <summary>
    /// The caller adds the rule that takes the puzzle from hidden to locked. Without it the safe
    /// tile would find nothing to unlock.
    /// </summary>
    Puzzle TilesLayer(SafeTiles layer, Portal bySafe) =>
        Puzzle(
                PuzzleType.Loungeroom_Tiles,
                layer.Layer,
                new PuzzleSafe02Tiles
                {
                    tiles = Parts(layer.Tiles),
                    audioTilesAnimateIn = Sound(new("safe/TilesFlip")),
                    audioTileRotate = Sound(Sfx.Notch),
                    audioCompleteClick = Sound(Sfx.Bolt),
                }
            )
            .In(bySafe)
            .Unposed()
            .Starts(Hidden)
            .UnlockedBy(CollectableType.Study_SafeTile, to: Normal);

    /// <summary>
    /// Three puzzles share this layer: the glass casing, the keypad behind it and the cogs. Each
    /// waits for the one before, and only the cogs are returned, since they come last.
    /// </summary>
    Puzzle WorksLayer(SafeWorks layer, Portal bySafe, Puzzle after)
    {
        layer.Glass.RecordFalls();
        // No model of its own, so it borrows the whole layer as its tap area. The cogs use that
        // layer too, but sleep until the casing and the keypad are done.
        var casing = Puzzle(
                PuzzleType.Loungeroom_Casing,
                null,
                new PuzzleSafe03Casing
                {
                    casingRenderer = ModelOf(layer.Glass.Pane),
                    shardsParent = layer.Glass.Shards,
                    crackSteps = layer.Glass.Spread,
                    audioGlassCracks =
                    [
                        .. new[] { 1, 1.12, .92, 1.22, .86, 1.06, .97 }.Select(pitch =>
                            Sound(Sfx.GlassCrack, .7, pitch: pitch)
                        ),
                    ],
                    audioGlassPopouts =
                    [
                        .. new[] { 1, 1.2, .85, 1.35 }.Select(pitch => Sound(new("safe/Shard"), pitch: pitch)),
                    ],
                    audioGlassShatter = Sound(Sfx.GlassBreak),
                }
            )
            .In(bySafe)
            .After(after)
            .Hit(layer.Layer);
        // Breaking the glass only brings the keypad from hidden to locked. The screwdriver then
        // makes it playable, and the tap area takes in the plate as well as the keys, so the tool
        // works on either.
        var keypad = Puzzle(
                PuzzleType.Loungeroom_BrokenKeypad,
                layer.Keypad,
                new PuzzleSafe03BrokenKeypad
                {
                    metalPlate = layer.Plate,
                    keypad = layer.Keypad,
                    sparks1 = layer.LeftSparks,
                    sparks2 = layer.RightSparks,
                    screenText = layer.Readout,
                    buttons = Parts(layer.Keys, .003),
                    correctColour = Hex(0x58e098),
                    incorrectColour = Hex(0xff4030),
                    pressColour = Mustard,
                    audioSparksLoop = Sound(Sfx.ElectricArcs, .15),
                    audioKeypadPress = Sound(Sfx.KeyBeep),
                    audioKeypadFail = Sound(Sfx.Wrong),
                    audioCompleteTone = Sound(Sfx.Correct),
                    audioCompleteSequence = Sound(new("safe/Babble", Loops: true)),
                    audioCompleteExplosion = Sound(Sfx.Explosion, .5, pitch: 1.5),
                }
            )
            .In(bySafe)
            .Unposed()
            .Starts(Hidden)
            .Becomes(Locked, when: casing)
            .UnlockedBy(CollectableType.Study_Screwdriver, to: Normal)
            .Hit(layer.Keypad, layer.Plate)
            .Plays(Normal, Sfx.Zap);
        // The last step of the layer: its completion wakes both the finger scanner and the port
        // for the hacker device.
        return Puzzle(
                PuzzleType.Loungeroom_Cogs,
                layer.Layer,
                new PuzzleSafe03Cogs
                {
                    wheels = [.. layer.Cogs.Select(cog => ExactPart(cog))],
                    bgCogs = layer.Idlers,
                    panel = layer.Latch,
                    audioGear = Sound(new("safe/Gear", Loops: true), pitch: .8),
                    audioCompleteClick = Sound(Sfx.Bolt),
                }
            )
            .In(bySafe)
            .Unposed()
            .After(keypad);
    }

    /// <summary>
    /// Scanner and hacker wake together once the cogs are solved, and the hacker holds a reference
    /// to the scanner. The scanner is returned, so the treasure waits for its success.
    /// </summary>
    Puzzle ScannerLayer(SafeScanner layer, Portal bySafe, Puzzle after)
    {
        // Rules can name a puzzle by its type before it is built. That breaks a circle: the
        // device's view depends on the hacker, and the hacker needs that view as an object.
        const PuzzleType Hacker = PuzzleType.Loungeroom_Hacker;
        // The dock's place turned from world units into metres, then raised by .06 so that the
        // view centres on the device above its port.
        var dock = LoungeroomSet.SafeAt + SafeScanner.DockAt / UnitsPerMetre + V(0, .06, 0);
        // Exists only while the hacker is in play, when the safe's usual view is locked. Its box
        // covers the safe's whole face, so from the fireplace a tap on the safe leads to the
        // device instead.
        var byDevice = CloseUp(PortalType.Loungeroom_HackerDevice, null)
            .In(byFire)
            .After(Hacker.Is(Normal))
            .Becomes(Hidden, when: Hacker)
            .Hit(at: LoungeroomSet.SafeAt, size: (.84, .74, .2))
            .View(eye: dock + V(-.03, 0, -1), at: dock + V(-.02, 0, 0), fov: 25);
        var scanner = Puzzle(
                PuzzleType.Loungeroom_FingerScanner,
                layer.Pad,
                new PuzzleSafe04FingerScanner
                {
                    hackerScreenRenderer = ModelOf(layer.Pad),
                    fail = SafeScanner.Refused,
                    downloading = SafeScanner.Downloading,
                    success = SafeScanner.Accepted,
                    audioScan = Sound(new("safe/Scan")),
                    audioScanError = Sound(Sfx.Wrong),
                }
            )
            .In(bySafe)
            .Unposed()
            .After(after);
        // Built last, because it takes the scanner and both close-ups as objects. It goes from
        // hidden to locked with the cogs, and the hacker device from the foyer then starts it.
        Puzzle(
                Hacker,
                layer.Port,
                new PuzzleSafe04Hacker
                {
                    fingerScannerPuzzle = scanner,
                    hackerDeviceParent = layer.Device,
                    hackerDeviceWire = layer.Wire,
                    hackerDeviceLines = layer.Lines,
                    hackerBar = layer.Bar,
                    hackerDeviceLoad = SafeScanner.Loading,
                    hackerDeviceHacked = SafeScanner.Hacked,
                    hackerDeviceNumbers = SafeScanner.LitNumbers,
                    hackerDeviceNumbersDeactivated = SafeScanner.DarkNumbers,
                    normalSafeCloseup = bySafe,
                    hackerDeviceCloseup = byDevice,
                    audioDownloading = Sound(new("safe/Download")),
                    audioNumberLock = Sound(Sfx.Latch),
                    audioNumbersSpinning = Sound(new("safe/Gear", Loops: true), .4, pitch: 1.6),
                    audioFail = Sound(Sfx.Wrong),
                }
            )
            .In(bySafe, byDevice)
            .Unposed()
            .Starts(Hidden)
            .Becomes(Locked, when: after)
            .UnlockedBy(CollectableType.Foyer_HackerDevice, to: Normal)
            .Hit(layer.Port, layer.Device)
            .Plays(Normal, Sfx.PowerUp);
        return scanner;
    }
}
