/*
 * Gives close-ups and exits fixed numbers that outlive a session, because saves store them. Values
 * from 2000 up lie in the block of a hundred stated for their location, so 2101 / 100 = 21 points
 * to Bathroom. Values from 5 to 552 follow no such blocks and are mixed between locations, so the
 * location cannot be worked out from them. The compiler accepts two members with one value and
 * treats them as the same identity, so a new value has to be checked by hand.
 */
namespace Zenmark.Game;

/// <summary>The identity of every close-up and exit of the game, named Location_Thing.</summary>
/// <remarks>
/// Saves hold these values: never change or reuse one. A new member takes the next free value of
/// the block stated for its location.
/// </remarks>
public enum PortalType
{
    /// <summary>
    /// Zero is what an unset field or array element of this type holds, so it has to go on meaning
    /// no portal.
    /// </summary>
    None = 0,

    // Exterior: 2000 to 2099
    Exterior_Garage = 41,
    Exterior_Letterbox = 55,
    Exterior_Doorway = 56,
    /// <summary>
    /// The next free value for Exterior is 2001. The low values above it, such as 56, do not count
    /// towards the block.
    /// </summary>
    Exterior_Pond = 2000,

    // Bathroom: 2100 to 2199
    Bathroom_BathroomCabinet = 89,
    /// <summary>
    /// CollectableType.Bathroom_TableKey is 2100 too. The two enums use the same blocks
    /// independently, so a number identifies something only together with its type, and a value is
    /// free here even if an item has it.
    /// </summary>
    Bathroom_Basin = 2100,
    Bathroom_GunRack = 2101,
    Bathroom_Shower = 2102,
    Bathroom_Switch = 2103,
    Bathroom_TowelRail = 2104,

    // Bedroom: 2200 to 2299
    Bedroom_CatOnBed = 2200,
    Bedroom_Chair = 2201,
    Bedroom_Dresser = 2202,
    Bedroom_Trunk = 2203,
    Bedroom_TrunkOpen = 2204,

    // Doorway: 2300 to 2399
    Doorway_Foyer = 5,
    /// <summary>
    /// Enum.GetValues sorts by value and not by place in the source, so a list made with it begins
    /// None, Doorway_Foyer (5), Doorway_DoorwayKeypad (6), Garage_Toolbox (14), and does not keep
    /// locations together.
    /// </summary>
    Doorway_DoorwayKeypad = 6,
    Doorway_PotPlant = 119,
    Doorway_FrontDoor = 122,
    /// <summary>
    /// Nothing in Doorway's block is taken yet, so a new member gets 2300 and not 132.
    /// </summary>
    Doorway_Light = 131,

    // Foyer: 2400 to 2499
    Foyer_FishTank = 80,
    Foyer_FilterBox = 113,
    Foyer_TransportTubeInside = 329,
    Foyer_Cloakroom = 2400,
    Foyer_Console = 2401,
    Foyer_Loungeroom = 2402,
    Foyer_SpyCubes = 2403,
    Foyer_ToggleButtons = 2404,
    Foyer_Upstairs = 2405,
    Foyer_Vase = 2406,

    // Garage: 2500 to 2599
    Garage_Toolbox = 14,
    Garage_Fusebox = 15,
    /// <summary>
    /// Exterior_Garage (41) is a separate identity. The part before the underscore settles whose
    /// block applies: a new Garage member belongs in 2500 to 2599, even if its second part names
    /// another location.
    /// </summary>
    Garage_Exterior = 42,
    Garage_Grill = 96,
    Garage_ToolBench = 116,

    // Loungeroom: 2600 to 2699
    Loungeroom_Safe = 52,
    Loungeroom_Pool = 87,
    Loungeroom_Fireplace = 102,
    Loungeroom_SafeButton = 136,
    Loungeroom_Alarm = 2600,
    Loungeroom_CoffeeTable = 2601,
    Loungeroom_HackerDevice = 2602,
    Loungeroom_Hearth = 2603,
    Loungeroom_PoolDoor = 2604,
    Loungeroom_TableButtons = 2605,
    Loungeroom_TableDrawer = 2606,
    Loungeroom_TableKeyHole = 2607,
    Loungeroom_TableTop = 2608,

    // Observatory: 2700 to 2799
    Observatory_ChartTable = 2700,
    Observatory_HangingPlants = 2701,
    Observatory_Telescope = 2702,
    Observatory_TelescopeCloseup = 2703,

    // Pond: 2800 to 2899
    Pond_Camera = 2800,
    Pond_Closeup = 2801,
    Pond_Doorway = 2802,
    Pond_Garage = 2803,
    Pond_Keypad = 2804,
    Pond_Slam = 2805,
    Pond_Valve = 2806,

    // Pool: 2900 to 2999
    Pool_Door = 2900,
    Pool_Electric = 2901,
    Pool_Filter = 2902,
    Pool_Lounger = 2903,
    Pool_Phone = 2904,
    Pool_Water = 2905,

    // ReadingRoom: 3000 to 3099
    ReadingRoom_Manila = 150,
    ReadingRoom_ManilaLeft = 153,
    ReadingRoom_Couch = 3000,
    ReadingRoom_Observatory = 3001,
    ReadingRoom_Piano = 3002,
    ReadingRoom_PianoTop = 3003,

    // Study: 3100 to 3199
    Study_Phone = 86,
    Study_OutpostScreen = 323,
    /// <summary>
    /// A low value within a location does not move its block along: the highest taken in Study's
    /// block is 3103, so the next is 3104.
    /// </summary>
    Study_Desk = 475,
    Study_Clock = 3100,
    Study_Gramophone = 3101,
    Study_GramophonePop = 3102,
    Study_Shelf = 3103,

    // Upstairs: 3200 to 3299
    Upstairs_Orvel = 75,
    Upstairs_LockedDoors = 112,
    Upstairs_LockedDoorsLock = 138,
    Upstairs_Bathroom = 3200,
    Upstairs_Bedroom = 3201,
    Upstairs_Drawers = 3202,
    Upstairs_Frieze = 3203,
    Upstairs_ReadingRoom = 3204,
    Upstairs_Study = 3205,

    // Telescope: 3300 to 3399

    // Intro: 3400 to 3499

    // Letterbox: 3500 to 3599
    Letterbox_Meterbox = 57,
    Letterbox_ValveCloser = 108,
    Letterbox_Valve = 109,
    /// <summary>
    /// Both halves of a name may be the same word, as here and in Shore_Shore: the first is the
    /// location and the second a thing in it.
    /// </summary>
    Letterbox_Letterbox = 120,
    Letterbox_LetterboxCloser = 121,
    Letterbox_Delivery = 3500,

    // PoolDestroyed: 3600 to 3699
    PoolDestroyed_SecretRoomEntrance = 146,
    PoolDestroyed_Crater = 3600,

    // Aerial: 3700 to 3799
    Aerial_AerialMidShot = 248,
    Aerial_Fence = 249,
    Aerial_Gate = 250,
    Aerial_ElectricBox = 251,
    Aerial_LadderMid1 = 254,
    Aerial_LadderMid2 = 255,
    Aerial_LadderCable = 256,
    Aerial_Hut = 258,
    Aerial_Comms = 259,
    Aerial_Outpost = 261,
    Aerial_LadderStartClimb = 263,
    Aerial_LadderUpper1 = 264,
    Aerial_LadderUpper2 = 265,
    Aerial_CommsScreen = 339,
    Aerial_SupplyBox = 468,
    Aerial_JetpackOne = 469,
    Aerial_JetpackOneButton = 470,
    Aerial_JetpackTwo = 471,
    Aerial_JetpackTwoButton = 472,
    Aerial_ElectricBoxCloser = 474,
    Aerial_CommsUSBSlot = 498,
    Aerial_CommsScreenIncoming = 501,
    /// <summary>
    /// Study, ControlRoom, GadgetRoom and MechanicalBox have an OutpostScreen too, with values of
    /// their own: 323, 233, 4609 and 5101. Code that handles such a screen wherever it stands has
    /// to name all five members, as nothing in the numbers links them.
    /// </summary>
    Aerial_OutpostScreen = 3700,

    // B1Lobby: 3800 to 3899
    B1Lobby_OutdoorPath = 191,
    B1Lobby_GadgetRoomSecurityPanel = 193,
    B1Lobby_ElevatorOpenButton = 194,
    B1Lobby_ElevatorInside = 198,
    B1Lobby_OutdoorPathDoorBricks = 235,
    B1Lobby_BoxLeft = 460,
    B1Lobby_BoxRight = 461,
    B1Lobby_BoxInside = 482,
    B1Lobby_GadgetRoom = 3800,

    // B2Lobby: 3900 to 3999
    B2Lobby_B2Lobby = 237,
    B2Lobby_LaserRoom = 239,
    B2Lobby_LaserRoomSecurityPanel = 240,
    B2Lobby_LairSecurityPanel = 242,
    B2Lobby_CatDoor = 243,
    B2Lobby_Statue = 464,
    B2Lobby_LaserRoomDoor = 484,
    B2Lobby_LairDoorWindow = 497,
    B2Lobby_FloorGrid = 3900,
    B2Lobby_Lair = 3901,
    B2Lobby_Painting = 3902,

    // B3Lobby: 4000 to 4099
    B3Lobby_B3Lobby = 244,
    B3Lobby_FloorCloser = 537,
    B3Lobby_Floor = 4000,
    B3Lobby_Shore = 4001,
    B3Lobby_Vault = 4002,
    B3Lobby_VaultLock = 4003,

    // BirdNest: 4100 to 4199

    // Blueprint: 4200 to 4299
    Blueprint_CabinetLock = 158,
    Blueprint_Box1 = 160,
    Blueprint_Box2 = 161,
    Blueprint_Box3 = 162,
    Blueprint_BackLeft = 433,
    Blueprint_MouseHole = 434,
    Blueprint_Boiler = 476,
    Blueprint_Box3Closer = 499,
    Blueprint_Board = 4200,
    Blueprint_Box1Closer = 4201,
    Blueprint_Boxes = 4202,
    Blueprint_Cabinet = 4203,
    Blueprint_Code1 = 4204,
    Blueprint_Code2 = 4205,
    Blueprint_Code3 = 4206,
    Blueprint_Code4 = 4207,
    Blueprint_Code5 = 4208,
    Blueprint_LockedBox = 4209,
    Blueprint_Vent = 4210,
    Blueprint_Ventilation = 4211,
    /// <summary>
    /// The block runs from 4200 to here without a gap, so 4213 is next. If a member is ever
    /// dropped, its number has to stay unused, or an old save would point to the wrong place.
    /// </summary>
    Blueprint_Wall = 4212,

    // Briefcase: 4300 to 4399
    Briefcase_Plinth = 167,
    Briefcase_Left = 169,
    Briefcase_Right = 174,
    Briefcase_CaseHandle = 189,
    Briefcase_PlinthRight = 345,
    Briefcase_CaseInsideCavityLeft = 349,
    Briefcase_CaseInsideCavityRight = 350,
    Briefcase_SabotageBomb = 363,
    Briefcase_CaseInsideRubyNote = 367,
    Briefcase_PlinthLeftGround = 368,
    Briefcase_LooseBrick = 369,
    Briefcase_Enigma = 370,
    Briefcase_MeshDoor = 371,
    Briefcase_FloorPanel = 375,
    Briefcase_CodeEnteringMachine = 377,
    Briefcase_CodeSafe = 379,
    Briefcase_PegBoard = 380,
    Briefcase_PowerBoard = 381,
    Briefcase_LaserFront = 384,
    Briefcase_LaserRight = 385,
    Briefcase_LaserLeft = 386,
    Briefcase_RightGround = 393,
    Briefcase_PlinthExtraLeft = 395,
    Briefcase_PlinthSideExit = 397,
    Briefcase_LaserFrontTransition = 398,
    Briefcase_LaserRightTransition = 399,
    Briefcase_LaserLeftTransition = 400,
    Briefcase_MouseHoleA = 407,
    Briefcase_MouseHoleB1 = 408,
    Briefcase_MouseHoleB2 = 409,
    Briefcase_MouseHoleC = 410,
    Briefcase_FrickenLaserTransition = 412,
    Briefcase_PlinthRightExtra = 415,
    Briefcase_FloorBackRight = 423,
    /// <summary>
    /// From here to Briefcase_TinyKey the names happen to stand in alphabetical order, but the
    /// numbers are what count. A new name that sorts earlier still takes 4323; slipping it in and
    /// moving the rest along would change what existing saves mean.
    /// </summary>
    Briefcase_Back = 4300,
    Briefcase_Case = 4301,
    Briefcase_CaseFront = 4302,
    Briefcase_CaseScreen = 4303,
    Briefcase_ExhaustHatch = 4304,
    Briefcase_Fan = 4305,
    Briefcase_FrickenLaser = 4306,
    Briefcase_HiddenCavity = 4307,
    Briefcase_KillSwitch = 4308,
    Briefcase_LaserFrontButton = 4309,
    Briefcase_Legend = 4310,
    Briefcase_OverlappingCircles = 4311,
    Briefcase_OverlappingCirclesCloser = 4312,
    Briefcase_PaperCode = 4313,
    Briefcase_Pistons = 4314,
    Briefcase_PlinthFrontPanel = 4315,
    Briefcase_PlinthLeft = 4316,
    Briefcase_QRCode = 4317,
    Briefcase_RoomLever = 4318,
    Briefcase_RotatingLock = 4319,
    Briefcase_SecondRotatingLock = 4320,
    Briefcase_SecurityCamera = 4321,
    /// <summary>
    /// CollectableType has a Briefcase_TinyKey as well, with the value 206. Equal names in the two
    /// enums do not mean equal numbers, so convert between them by an explicit mapping and never by
    /// a cast.
    /// </summary>
    Briefcase_TinyKey = 4322,

    // Cavern: 4400 to 4499
    Cavern_Submarine = 302,
    Cavern_NitroxTank = 503,
    Cavern_BridgeMiddle = 504,
    Cavern_ExitToFinale = 509,
    Cavern_SubmarineHatch = 548,
    Cavern_Beach = 4400,

    // ControlRoom: 4500 to 4599
    ControlRoom_B1Lobby = 220,
    ControlRoom_Door = 221,
    ControlRoom_Console = 223,
    ControlRoom_ConsoleBroken = 225,
    ControlRoom_RoundTable = 227,
    ControlRoom_TransportTubeInside = 231,
    ControlRoom_Outpost = 232,
    ControlRoom_OutpostScreen = 233,
    ControlRoom_TransportTube = 452,
    ControlRoom_BackArea = 456,
    ControlRoom_LoungeSideTable = 457,
    ControlRoom_ConsoleSpytronic = 496,
    ControlRoom_Fireplace = 4500,
    ControlRoom_Lever = 4501,
    ControlRoom_Lounge = 4502,
    ControlRoom_LoungeChair = 4503,
    ControlRoom_LoungeTV = 4504,
    ControlRoom_Monitor = 4505,
    ControlRoom_Painting = 4506,
    ControlRoom_PotPlant = 4507,
    ControlRoom_TableTop = 4508,
    ControlRoom_TubePanel = 4509,

    // GadgetRoom: 4600 to 4699
    GadgetRoom_Cupboard = 309,
    GadgetRoom_Battery = 441,
    GadgetRoom_CentralArea = 487,
    GadgetRoom_BatteryStatusLights = 533,
    GadgetRoom_Burner = 4600,
    GadgetRoom_Cabinet = 4601,
    GadgetRoom_Closet = 4602,
    GadgetRoom_Gun = 4603,
    GadgetRoom_GunRange = 4604,
    GadgetRoom_GunRangeBase = 4605,
    GadgetRoom_Jetpack = 4606,
    GadgetRoom_Lab = 4607,
    GadgetRoom_Laser = 4608,
    GadgetRoom_OutpostScreen = 4609,
    GadgetRoom_Poster = 4610,
    GadgetRoom_Rack = 4611,

    // Lair: 4700 to 4799
    Lair_VentView = 209,
    Lair_Computer = 212,
    Lair_DeskDrawer = 335,
    Lair_Desk = 446,
    Lair_FireplaceBox = 473,
    Lair_ComputerScreen = 491,
    Lair_ComputerScreenChiefCloseup = 494,
    Lair_Aquarium = 4700,
    Lair_ComputerUSB = 4701,
    Lair_Fireplace = 4702,
    Lair_Invoice = 4703,
    Lair_Loft = 4704,
    Lair_LoungeArea = 4705,
    Lair_Photo = 4706,
    Lair_Rock = 4707,

    // LaserRoom: 4800 to 4899
    LaserRoom_ScifiBox = 216,
    /// <summary>
    /// Here a cast would even seem to work: 4800 is also CollectableType.LaserRoom_SubPass, an item
    /// that has nothing to do with this number's meaning as a portal.
    /// </summary>
    LaserRoom_Keypad = 4800,

    // Island: 4900 to 4999
    Island_Boat = 290,
    Island_LighthouseSideRight = 541,
    Island_Blinds = 4900,
    Island_Bottle = 4901,
    Island_Door = 4902,
    Island_Helm = 4903,
    Island_Lighthouse = 4904,
    Island_MidShot = 4905,
    Island_Padlock = 4906,
    Island_RocksRight = 4907,
    Island_SupplyBox = 4908,
    Island_SupplyBoxCloser = 4909,
    Island_TreasureMap = 4910,

    // Lighthouse: 5000 to 5099
    Lighthouse_Elevator = 303,
    Lighthouse_DivingCabinet = 306,
    Lighthouse_KeepersJournal = 307,
    Lighthouse_DivingHelmet = 526,
    Lighthouse_TreasureChest = 527,
    Lighthouse_BackLeft = 543,
    Lighthouse_BackRight = 550,
    Lighthouse_Motor = 552,
    Lighthouse_Battery = 5000,
    Lighthouse_Top = 5001,
    Lighthouse_Window = 5002,

    // MechanicalBox: 5100 to 5199
    MechanicalBox_MidShot = 267,
    MechanicalBox_Tree = 271,
    MechanicalBox_Jetty = 5100,
    MechanicalBox_OutpostScreen = 5101,
    MechanicalBox_Padlock = 5102,

    // OutdoorPath: 5200 to 5299
    OutdoorPath_MechanicalBox = 197,
    OutdoorPath_ExhaustHatchMid = 449,
    OutdoorPath_JapaneseStatueCloser = 530,
    OutdoorPath_Aerial = 5200,
    OutdoorPath_Statue = 5201,

    // Sewer: 5300 to 5399
    Sewer_Sluice = 5300,

    // Shore: 5400 to 5499
    Shore_Cove = 279,
    Shore_MidShot = 280,
    Shore_BoatConsole = 286,
    Shore_BoatStern = 287,
    Shore_Shore = 321,
    Shore_CoveHut = 512,
    Shore_CoveBarrels = 513,
    Shore_Log = 523,
    Shore_CavernDoor = 544,
    Shore_VineAreaHelper = 545,
    Shore_BirdNest = 546,
    Shore_Boat = 5400,
    Shore_Cavern = 5401,
    Shore_Climb = 5402,
    Shore_FlyDown = 5403,
    Shore_Hex = 5404,
    Shore_Plaque = 5405,
    Shore_Sewer = 5406,
    Shore_Vines = 5407,

    // Vault: 5500 to 5599
    Vault_FloorPuzzle = 519,
    Vault_Armoury = 5500,
    Vault_Drawers = 5501,
    Vault_Niche = 5502,

    // Ventilation: 5600 to 5699
    Ventilation_ExitToControlRoom = 186,
    Ventilation_FanLever = 428,
    Ventilation_ExitVent = 429,
    Ventilation_LairVent = 430,
    Ventilation_LairCutsceneLeadIn = 447,
    Ventilation_Fan = 5600,
    Ventilation_GantryPanel = 5601,
    Ventilation_LairView = 5602,
    /// <summary>
    /// This one follows LairView although it sorts before Fan, which shows the rule at work: the
    /// next free number is taken, whatever the name. Sorting the lines does no harm as long as the
    /// values stay with their names.
    /// </summary>
    Ventilation_ControlRoom = 5603,

    // Finale: 5700 to 5799

    // UnderPool: 5800 to 5899

    // Chapter4Intro: 5900 to 5999

    // Chapter4Outro: 6000 to 6099

    // TheFinalBlow: 6100 to 6199
    TheFinalBlow_Button = 6100,
    /// <summary>
    /// The next member here takes 6102. A location whose block is still empty starts at the block's
    /// first value, so the first one for Epilogue is 6200.
    /// </summary>
    TheFinalBlow_Jetpack = 6101,

    // Epilogue: 6200 to 6299
}
