namespace Zenmark.Walkthrough;

/// <summary>The steps of the story, in an order in which they can be played, each with those it needs.</summary>
public enum Goal
{
    // Chapter 1

    /// <summary>From the splash, through the intro and the tutorial, to the foot of the drive.</summary>
    NewGame,

    /// <summary>Topple the plant and take the keypad's key.</summary>
    [Needs(NewGame)]
    PotPlant,

    /// <summary>Unlock the keypad, solve it and enter the foyer.</summary>
    [Needs(PotPlant)]
    FrontDoor,

    /// <summary>See Ruby leave the lounge, raise the painting, turn the rings and take the gem.</summary>
    [Needs(FrontDoor)]
    SafeRings,

    /// <summary>Move the vase, press its button, take the magnet and the gramophone's handle.</summary>
    [Needs(FrontDoor)]
    Cloakroom,

    /// <summary>Fish out the upstairs key, and take the wedge beside it.</summary>
    [Needs(Cloakroom)]
    FishTank,

    /// <summary>Unlock the upstairs doors and see the frieze.</summary>
    [Needs(FishTank)]
    Landing,

    /// <summary>Read the note, set the clock and take the safe's tile.</summary>
    [Needs(Landing)]
    Clock,

    /// <summary>Find the record, play it and take the screwdriver.</summary>
    [Needs(Landing)]
    Gramophone,

    /// <summary>Put the gem in the portrait and take the pianola roll.</summary>
    [Needs(Landing, SafeRings)]
    Portrait,

    /// <summary>Play the piano, take the lens and pull the lever.</summary>
    [Needs(Portrait)]
    Piano,

    /// <summary>Clear the chart table, hang the plants, take the prism and the wedge.</summary>
    [Needs(Piano)]
    HangingPlants,

    /// <summary>Fit the lens and note the digits on the buoys.</summary>
    [Needs(HangingPlants)]
    Telescope,

    /// <summary>Solve the console's buttons and cubes, and take the hacker device.</summary>
    [Needs(HangingPlants)]
    SpyCubes,

    /// <summary>Solve the tiles and break the glass.</summary>
    [Needs(SafeRings, Clock)]
    SafeTiles,

    /// <summary>Solve the broken keypad and the cogs.</summary>
    [Needs(SafeTiles, Gramophone, Telescope)]
    SafeKeypad,

    /// <summary>Hack the scanner, take the C4 and press the button.</summary>
    [Needs(SafeKeypad, SpyCubes)]
    SafeHack,

    /// <summary>Bend the alarm's beam and leave by the pool door, to the end screen.</summary>
    [Needs(SafeHack)]
    Chapter1End,

    // Chapter 2

    /// <summary>Go on to the pool, lift the lockdown and search the lounger.</summary>
    [Needs(Chapter1End)]
    Poolside,

    /// <summary>See the trunk, the cat and the postcard.</summary>
    [Needs(Poolside)]
    Postcard,

    /// <summary>Run the shower, fill the glass and wipe the mirror.</summary>
    [Needs(Poolside)]
    Shower,

    /// <summary>Open the safe room, empty the gun rack and close it again.</summary>
    [Needs(Shower)]
    SafeRoom,

    /// <summary>Open the letterbox and empty it.</summary>
    [Needs(Postcard)]
    Letterbox,

    /// <summary>Open the valve pit and shut off the water.</summary>
    [Needs(SafeRoom)]
    WaterOff,

    /// <summary>Throw the switch behind the waterfall and take the wedge.</summary>
    [Needs(WaterOff)]
    GarageSwitch,

    /// <summary>Watch the safe room's screens, and close it again.</summary>
    [Needs(GarageSwitch)]
    Footage,

    /// <summary>Open the stone doorway.</summary>
    [Needs(Footage)]
    GarageKeypad,

    /// <summary>Empty the cupboards, the grill and the toolbox, and take the plunger.</summary>
    [Needs(GarageKeypad, Letterbox)]
    GarageTools,

    /// <summary>Plug the spouts, turn the pond's wheel and take the wedge.</summary>
    [Needs(GarageTools)]
    Corks,

    /// <summary>Turn the water on, and take the fuse from the meter box.</summary>
    [Needs(Corks)]
    WaterOn,

    /// <summary>Take the bones from the pond.</summary>
    [Needs(WaterOn)]
    FishBones,

    /// <summary>Fit the fuse and solve the fuse box.</summary>
    [Needs(WaterOn)]
    FuseBox,

    /// <summary>Break the lamp and take the couch's key.</summary>
    [Needs(GarageTools)]
    PorchLamp,

    /// <summary>Open the couch, read the dossier and take the phone.</summary>
    [Needs(PorchLamp)]
    Couch,

    /// <summary>Plunge the basin and take the table's key.</summary>
    [Needs(WaterOn)]
    Basin,

    /// <summary>Feed the cat and take the key it sat on.</summary>
    [Needs(FishBones)]
    Cat,

    /// <summary>Unlock the drawers on the landing and take the wedge.</summary>
    [Needs(Cat)]
    Drawers,

    /// <summary>Solve the table's buttons and top, and take the wedge.</summary>
    [Needs(Basin)]
    CoffeeTable,

    /// <summary>Lift the filter's lid and take the wedge.</summary>
    [Needs(FuseBox)]
    PoolFilter,

    /// <summary>Fit the twelve wedges and take the isolator key.</summary>
    [Needs(Drawers, CoffeeTable, PoolFilter)]
    Trunk,

    /// <summary>Douse the fire and throw the switch.</summary>
    [Needs(Trunk)]
    PoolDrained,

    /// <summary>Put the C4 and the phone on the pool's door, and note the number.</summary>
    [Needs(PoolDrained, Couch)]
    Charge,

    /// <summary>Ring the phone from the study.</summary>
    [Needs(Charge)]
    PhoneCall,

    /// <summary>Go down the steps, to the end screen.</summary>
    [Needs(PhoneCall)]
    Chapter2End,

    // Chapter 3

    /// <summary>Go on to the briefcase and free the catch under the case's handle.</summary>
    [Needs(Chapter2End)]
    CaseCatch,

    /// <summary>Solve the sliding lock, open the lid and hear the charge.</summary>
    [Needs(CaseCatch)]
    CaseOpened,

    /// <summary>Read the note, use the pencil and take the chip.</summary>
    [Needs(CaseOpened)]
    Pinhole,

    /// <summary>Fit the chip, and slot the first power cell.</summary>
    [Needs(Pinhole)]
    FirstCell,

    /// <summary>Open the plinth's lid and solve its lock.</summary>
    [Needs(FirstCell)]
    RotatingLock,

    /// <summary>Press the six buttons in order, and sink the casing.</summary>
    [Needs(RotatingLock)]
    FrontPanel,

    /// <summary>Solve the grid.</summary>
    [Needs(FrontPanel)]
    QRCode,

    /// <summary>Tap the case's screen.</summary>
    [Needs(CaseOpened)]
    PierColours,

    /// <summary>Pull the lever.</summary>
    [Needs(QRCode)]
    TechRoom,

    /// <summary>Open the mesh door, take the chisel and set the pistons.</summary>
    [Needs(TechRoom, PierColours)]
    Pistons,

    /// <summary>Solve the enigma machine, note its tape and take the circle piece.</summary>
    [Needs(Pistons)]
    Enigma,

    /// <summary>Swing the lens into place and take the circle piece.</summary>
    [Needs(Pistons)]
    RoboticArm,

    /// <summary>Raise the front turret.</summary>
    [Needs(TechRoom)]
    FrontTurret,

    /// <summary>Pull the handle from the fan.</summary>
    [Needs(TechRoom)]
    FanHandle,

    /// <summary>Open the camera's flap, note its signs and take the circle piece.</summary>
    [Needs(TechRoom)]
    CameraFlap,

    /// <summary>Take the tiny key.</summary>
    [Needs(TechRoom)]
    TinyKey,

    /// <summary>Solve the second rotating lock, take the circle piece and raise the right turret.</summary>
    [Needs(TechRoom)]
    RightTurret,

    /// <summary>Get Trevor's key, open the floor panel, take its pegs and fit the handle.</summary>
    [Needs(FanHandle)]
    FloorPanel,

    /// <summary>Unlock the cupboard and take the circle piece.</summary>
    [Needs(TinyKey)]
    TinyCupboard,

    /// <summary>Chisel out the brick, take it and the circle piece, and raise the left turret.</summary>
    [Needs(Pistons)]
    LeftTurret,

    /// <summary>Weigh down the plate, take the pegs and flip the cavity's switch.</summary>
    [Needs(LeftTurret)]
    HiddenCavity,

    /// <summary>Aim the three turrets and take the third cell.</summary>
    [Needs(RoboticArm, FrontTurret, RightTurret, LeftTurret)]
    Lasers,

    /// <summary>Fit the six pieces and note their signs.</summary>
    [Needs(Enigma, RoboticArm, CameraFlap, RightTurret, TinyCupboard, LeftTurret)]
    Circles,

    /// <summary>Type the three codes and take the fourth cell.</summary>
    [Needs(Circles, HiddenCavity)]
    CodeSafe,

    /// <summary>Gather the exhaust's pegs and peg the mirrored seven.</summary>
    [Needs(FloorPanel, HiddenCavity)]
    PegBoard,

    /// <summary>Crank the turbine and take the second cell.</summary>
    [Needs(PegBoard)]
    Turbine,

    /// <summary>Slot the cells and press the switch.</summary>
    [Needs(Lasers, CodeSafe, Turbine)]
    KillSwitch,

    /// <summary>Wreck the bomb, to the end screen.</summary>
    [Needs(KillSwitch)]
    Chapter3End,

    // Chapter 4

    /// <summary>From the end screen through the title to the storeroom: open the first box and take the cracker.</summary>
    [Needs(Chapter3End)]
    Crackers,

    /// <summary>Feed Trevor, and take the small key he throws out.</summary>
    [Needs(Crackers)]
    FeedTrevor,

    /// <summary>Unlock the box of disks and take the hacker disk.</summary>
    [Needs(FeedTrevor)]
    Disks,

    /// <summary>Throw the shoes out of the middle box for the cabinet key, and take the scrap of blueprint from the last.</summary>
    [Needs(Crackers)]
    ShoeBox,

    /// <summary>Unlock the cabinet and take the screwdriver.</summary>
    [Needs(ShoeBox)]
    ToolCabinet,

    /// <summary>Knock through the cracked wall, unscrew the grille and climb into the vent.</summary>
    [Needs(ToolCabinet)]
    Vent,

    /// <summary>Look through the lair's grille, overhear Ruby's call and come back to the shaft with a mission.</summary>
    [Needs(Vent)]
    Overheard,

    /// <summary>Knock out the vent into the control room, and climb through.</summary>
    [Needs(Overheard)]
    ExitVent,

    /// <summary>Lift the armchair's cushion and take the batteries under it.</summary>
    [Needs(ExitVent)]
    Cushion,

    /// <summary>Power the remote, note the number that the television gives, swivel the table and take its scrap of blueprint.</summary>
    [Needs(Cushion)]
    Infomercial,

    /// <summary>Press the pot plant's button, pull the lever behind the painting, wake the console and take the lens.</summary>
    [Needs(ExitVent)]
    CommandCentre,

    /// <summary>Lay the control room's scraps on the blueprint board, and read the code of its outpost off the strip.</summary>
    [Needs(ShoeBox, Infomercial)]
    FirstCode,

    /// <summary>Hack the control room's outpost with the disk and its code, take the disk back, and open the door to the lobby.</summary>
    [Needs(FirstCode, Disks, CommandCentre)]
    FirstOutpost,

    /// <summary>Count the chalk tallies by the storeroom's vent, and push the lobby's five loose bricks in that order.</summary>
    [Needs(FirstOutpost)]
    Bricks,

    /// <summary>Pick up the rusty tin at the statue on the cliff path, go down to the mooring, let the crate down from its tree and take the crowbar and the scrap of blueprint.</summary>
    [Needs(Bricks)]
    Crate,

    /// <summary>Prise the hilltop's supply box open with the crowbar, and take the scrap of blueprint and the padlock key inside.</summary>
    [Needs(Crate)]
    SupplyBox,

    /// <summary>Lay the crate's and the supply box's scraps on the blueprint board, and read the code of the hilltop's outpost.</summary>
    [Needs(Crate, SupplyBox)]
    SecondCode,

    /// <summary>Hack the hilltop's outpost with the disk and its code, and take the disk back.</summary>
    [Needs(SecondCode, FirstOutpost)]
    SecondOutpost,

    /// <summary>Fit the lens to the gadget room's cutting laser, burn through the cupboard's padlock, and take the bucket and the toy mouse.</summary>
    [Needs(SecondOutpost, CommandCentre)]
    Cutter,

    /// <summary>Open the wall cabinet over the acid, take the bullets, and tip the shelf that drops Ruby's keys into the beaker.</summary>
    [Needs(SecondOutpost)]
    WallCabinet,

    /// <summary>Load the gun, burst the melon, clamp the rusty tin on the stand, shoot it open and take the spring.</summary>
    [Needs(WallCabinet, Crate)]
    Spring,

    /// <summary>Push Onyx's flap in the lair's lobby, and snatch the scrap of blueprint behind it while it swings.</summary>
    [Needs(SecondOutpost)]
    CatFlap,

    /// <summary>Open the glass tube, ride it up to the house, chase Onyx to the study, take the clubs key off the shelf and flick the desk's switch.</summary>
    [Needs(SecondOutpost)]
    CatChase,

    /// <summary>Lay the study's three scraps on the board, and hack the study's outpost with its code.</summary>
    [Needs(CatFlap, CatChase)]
    ThirdOutpost,

    /// <summary>Follow Onyx to the bedroom, lure it off the blueprint with the toy mouse, and take the scrap.</summary>
    [Needs(CatChase, Cutter)]
    CatNap,

    /// <summary>Press the laser room's panel, fit a new spring where the old one snapped, and take the scrap under the fallen statue.</summary>
    [Needs(ThirdOutpost, Spring)]
    LaserRoomDoor,

    /// <summary>Let the shaft's gantry out by its panel, wind the fan's wheel, throw its lever, and take the scrap that the draught then blows off the exhaust hatch on the cliff path.</summary>
    [Needs(ThirdOutpost)]
    ExhaustHatch,

    /// <summary>Lay the fourth code's three scraps on the board, read it, and walk down to the mooring, where Ruby is seen casting off.</summary>
    [Needs(CatNap, ExhaustHatch, LaserRoomDoor)]
    RubyLeaves,

    /// <summary>Open the cabinet's padlock with the hilltop's key, hack the fourth outpost inside it, take the disk back and the reagent.</summary>
    [Needs(RubyLeaves, SupplyBox)]
    FourthOutpost,

    /// <summary>Read the lobby's lit grid the right way round, key it into the laser room's keypad, take the hearts key from over the box and the gem from behind the painting.</summary>
    [Needs(LaserRoomDoor)]
    EntryKeypad,

    /// <summary>Mix the reagent into jet fuel on the gadget room's rack, and open the closet's shutter by its panel for the duct tape.</summary>
    [Needs(FourthOutpost)]
    FuelMix,

    /// <summary>Fuel the jetpack and press its test button: it tears loose through the ceiling, and the fallen rack bares the machete.</summary>
    [Needs(FuelMix)]
    JetpackTest,

    /// <summary>Walk into Ruby's lair while she is out, read the account number on her invoice, take the brass knob from the aquarium and fill the bucket at the stream.</summary>
    [Needs(FourthOutpost, Cutter)]
    Invoice,

    /// <summary>Put the knob on the hearth's stoker to turn the fire away from the lighter's box, lift the rock's lid and press its button for the stairs, and take the diamonds key and the swipe card from the loft.</summary>
    [Needs(Invoice)]
    Loft,

    /// <summary>Ring the television's number from the study, order the hard drive from the spoken menu with the account number off Ruby's invoice, and take the drive out of the parcel at the letterbox.</summary>
    [Needs(Infomercial, CatChase, Invoice)]
    PhoneOrder,

    /// <summary>Start the jetpack that came down on the hilltop, douse the bared electric box with the stream's water, push the dead gate open and take the gas hose from the hut.</summary>
    [Needs(JetpackTest, Invoice)]
    Hilltop,

    /// <summary>Climb the mast, push the radar's cable home and tape its antenna upright.</summary>
    [Needs(Hilltop, FuelMix)]
    Mast,

    /// <summary>Fit the hilltop's gas hose to the tap behind the gadget room's burner, light it with the lair's lighter, boil the acid off Ruby's keys and take them.</summary>
    [Needs(WallCabinet, Loft, Hilltop)]
    AcidBoiled,

    /// <summary>Open Ruby's drawer with her keys, switch on her computer, log in with her boat's name, read her orders and the flashback they call up, and copy the attachment onto the drive in the hub's port.</summary>
    [Needs(AcidBoiled, PhoneOrder)]
    RubysOrders,

    /// <summary>Swipe Ruby's card at the radar's terminal, put the drive in and send the warning, then go back out past the gate, where the answer comes in and the chapter ends.</summary>
    [Needs(Mast, RubysOrders, Loft)]
    Broadcast,

    /// <summary>From chapter 4's end screen through chapter 5's title to the jetpack's crash on the hilltop; start the pack from its button and take the scrap it pinned.</summary>
    [Needs(Broadcast)]
    CrashSite,

    /// <summary>Lay the gadget room's two scraps on the board, and hack the last outpost, in the gadget room's closet, with its code.</summary>
    [Needs(CrashSite, CatChase, FuelMix)]
    LastOutpost,

    /// <summary>Read the vault's five lamps off the gadget room's poster, ride the lift to the bottom floor and stop the running light on each of them.</summary>
    [Needs(LastOutpost)]
    VaultLock,

    /// <summary>Press the stud beside the inlay that the open vault lights, turn its rings until the anchor is whole, and watch the carved slab sink.</summary>
    [Needs(VaultLock)]
    SecretDoor,

    /// <summary>Walk out onto the beach, take the jerry can from the cove's hut and the fuel hose from the boat, and turn the outfall's sluice wheel for the lighthouse key.</summary>
    [Needs(SecretDoor)]
    Beach,

    /// <summary>Screw the boat's hose onto the cove's barrels and fill the jerry can from them.</summary>
    [Needs(Beach)]
    Fuel,

    /// <summary>Pull down the vault's flickering lamp, which opens the armoury behind the gold, and take the spade key from its stand.</summary>
    [Needs(VaultLock)]
    Armoury,

    /// <summary>Turn the four suit keys in the first lobby's box, look at the pattern of lit cells inside it and take its gem.</summary>
    [Needs(Armoury, CatChase, EntryKeypad, Loft)]
    SuitBox,

    /// <summary>Press down the vault's glass tiles in the box's pattern, and take the gem and the wall key from the hatch it opens.</summary>
    [Needs(SuitBox)]
    VaultFloor,

    /// <summary>Open the boat's filler and fuel it from the can, ride over to the island, read the map out of the bottle and shut the window's blinds from the rocks.</summary>
    [Needs(Fuel)]
    IslandMap,

    /// <summary>Unlock the lighthouse with the sluice's key, turn the keeper's journal to the statue's signs, read the figures on the shut shutters, and take the flat battery and the shovel.</summary>
    [Needs(IslandMap, Beach)]
    KeepersClues,

    /// <summary>Dig by the barrels where the map shows for the statue's finial, and charge the flat battery in the gadget room.</summary>
    [Needs(KeepersClues)]
    BatteryCharged,

    /// <summary>Start the lift's motor with the charged battery, ride to the ledge for the rope and to the top for the supply key, push the ladder down, and take the valve wheel and the key jarred loose below.</summary>
    [Needs(BatteryCharged)]
    LighthouseLift,

    /// <summary>Unchain the keeper's chest for the wall key, and open the island's supply box for the statue's carved corner.</summary>
    [Needs(LighthouseLift)]
    KeepersChest,

    /// <summary>Put both stones back on the statue and turn its four upper tiers to the signs that the journal numbers with the shutters' figures.</summary>
    [Needs(KeepersClues, BatteryCharged, KeepersChest)]
    Statue,

    /// <summary>Throw the lighthouse's rope up the cove's stack, climb to the nest and pull the peg that holds the cargo net, and take the net from the sand.</summary>
    [Needs(LighthouseLift, Beach)]
    NetDropped,

    /// <summary>Hang the net on the boat's hook, run out to the island and back, and take the fish from the net.</summary>
    [Needs(NetDropped, IslandMap)]
    Fishing,

    /// <summary>Lay the fish on the cove's log to bring Gunter down off his nest, climb up again and take the gem he sat on.</summary>
    [Needs(Fishing)]
    NestGem,

    /// <summary>With the statue standing right, take the gem from behind the plaque by the boat.</summary>
    [Needs(Statue, Beach)]
    PlaqueGem,

    /// <summary>Cut the waterfall's vines with the machete, turn both cavern keys in the lock behind them and put the board's tiles upright, which opens the rock door.</summary>
    [Needs(KeepersChest, VaultFloor, Beach)]
    RockDoor,

    /// <summary>Set the five gems in the laser room's box, and take the pass that it lifts out.</summary>
    [Needs(EntryKeypad, SuitBox, VaultFloor, NestGem, PlaqueGem)]
    SubPass,

    /// <summary>Open the submarine's nitrox bay with the pass, fit the keeper's wheel, burst the tank and back out for Ruby's escape.</summary>
    [Needs(SubPass, RockDoor, LighthouseLift)]
    Sabotage,

    /// <summary>Follow Ruby over the bridge to the beach, watch her picked up, bare the jetpack's button and press it.</summary>
    [Needs(Sabotage)]
    FinalBlow,

    /// <summary>Climb the ladder to the dock office and sit through the call, the credits and the epilogue to the home screen.</summary>
    [Needs(FinalBlow)]
    TheEnd,
}

[AttributeUsage(AttributeTargets.Field)]
sealed class NeedsAttribute(params Goal[] goals) : Attribute
{
    public Goal[] Goals => goals;
}

/// <summary>Marks the static method, taking a <see cref="Player"/>, that plays a step. It must bear being run again after a stop at any moment.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class PlaysAttribute(Goal goal) : Attribute
{
    public Goal Goal => goal;
}
