namespace Zenmark.Game;

/// <summary>The identity of every item of the game, named Location_Thing.</summary>
/// <remarks>
/// Saves hold these values: never change or reuse one. A new member takes the next free value of
/// the block stated for its location.
/// </remarks>
public enum CollectableType
{
    None = 0,

    // Exterior: 2000 to 2099

    // Bathroom: 2100 to 2199
    Bathroom_Wedge8 = 111,
    Bathroom_TableKey = 2100,
    Bathroom_ValveHandle = 2101,

    // Bedroom: 2200 to 2299
    Bedroom_BlueprintMechanicalBox1 = 212,
    Bedroom_DrawerKey = 2200,
    Bedroom_IsolatorKey = 2201,

    // Doorway: 2300 to 2399
    Doorway_KeypadKey = 1,
    Doorway_CouchKey = 110,

    // Foyer: 2400 to 2499
    Foyer_GramophoneHandle = 78,
    Foyer_Wedge10 = 122,
    Foyer_BlueprintStudy2 = 147,
    Foyer_HackerDevice = 2400,
    Foyer_Magnet = 2401,
    Foyer_UpstairsKey = 2402,

    // Garage: 2500 to 2599
    Garage_Plunger = 50,
    Garage_Hammer = 84,
    Garage_MeterboxKey = 85,
    Garage_Wedge2 = 96,
    Garage_OilCan = 103,
    Garage_Cork1 = 106,
    Garage_Cork2 = 107,
    Garage_Bulb = 120,
    Garage_Wedge5 = 127,

    // Loungeroom: 2600 to 2699
    Loungeroom_GlassFull = 63,
    Loungeroom_Wedge3 = 97,
    Loungeroom_C4 = 98,
    Loungeroom_Gem = 2600,

    // Observatory: 2700 to 2799
    Observatory_Wedge9 = 113,
    Observatory_Wedge1 = 124,
    Observatory_Cube = 129,
    Observatory_Prism = 2700,

    // Pond: 2800 to 2899
    Pond_FishBones = 108,
    Pond_Wedge12 = 125,

    // Pool: 2900 to 2999
    Pool_Wedge4 = 109,
    Pool_Wedge7 = 116,
    Pool_Glass = 119,
    Pool_Keycard = 2900,

    // ReadingRoom: 3000 to 3099
    ReadingRoom_Phone = 88,
    ReadingRoom_Lens = 3000,

    // Study: 3100 to 3199
    Study_Screwdriver = 58,
    Study_Record = 101,
    Study_BlueprintGadgetRoom1 = 216,
    Study_ClubsKey = 227,
    Study_SafeTile = 3100,

    // Upstairs: 3200 to 3299
    Upstairs_PianolaRoll = 91,
    Upstairs_Wedge6 = 115,
    Upstairs_BlueprintStudy1 = 213,

    // Telescope: 3300 to 3399

    // Intro: 3400 to 3499

    // Letterbox: 3500 to 3599
    Letterbox_ToolboxKey = 74,
    Letterbox_Fuse = 75,
    Letterbox_Wedge11 = 123,
    Letterbox_PortableHardDrive = 224,

    // PoolDestroyed: 3600 to 3699

    // Aerial: 3700 to 3799
    Aerial_BlueprintAerial2 = 141,
    Aerial_BlueprintGadgetRoom2 = 215,
    Aerial_GasHose = 230,
    Aerial_PadlockKey = 3700,

    // B1Lobby: 3800 to 3899
    B1Lobby_ScifiGem = 241,

    // B2Lobby: 3900 to 3999
    B2Lobby_BlueprintStudy3 = 157,
    B2Lobby_BlueprintMechanicalBox3 = 211,
    B2Lobby_ScifiGem = 236,

    // B3Lobby: 4000 to 4099

    // BirdNest: 4100 to 4199
    BirdNest_ScifiGem = 237,

    // Blueprint: 4200 to 4299
    Blueprint_BlueprintControlRoom2 = 145,
    Blueprint_Screwdriver = 207,
    Blueprint_HackerCDProgram = 210,
    Blueprint_SmallKey = 221,
    Blueprint_CabinetKey = 4200,
    Blueprint_Cracker = 4201,

    // Briefcase: 4300 to 4399
    Briefcase_OverlappingCirclesKey1 = 167,
    Briefcase_OverlappingCirclesKey2 = 168,
    Briefcase_OverlappingCirclesKey3 = 169,
    Briefcase_OverlappingCirclesKey4 = 170,
    Briefcase_OverlappingCirclesKey5 = 171,
    Briefcase_OverlappingCirclesKey6 = 172,
    Briefcase_PowerCell1 = 173,
    Briefcase_PowerCell2 = 174,
    Briefcase_PowerCell3 = 175,
    Briefcase_PowerCell4 = 176,
    Briefcase_Pencil = 178,
    Briefcase_TurbineHandle = 180,
    Briefcase_FloorPanelKey = 181,
    Briefcase_PowerPegA1 = 195,
    Briefcase_PowerPegA2 = 196,
    Briefcase_PowerPegB1 = 197,
    Briefcase_PowerPegB2 = 198,
    Briefcase_PowerPegC1 = 199,
    Briefcase_PowerPegC2 = 200,
    Briefcase_PowerPegD1 = 201,
    Briefcase_PowerPegD2 = 202,
    Briefcase_PowerPegE1 = 203,
    Briefcase_PowerPegE2 = 204,
    Briefcase_Brick = 205,
    Briefcase_TinyKey = 206,
    Briefcase_CPUChip = 4300,
    Briefcase_Chisel = 4301,

    // Cavern: 4400 to 4499

    // ControlRoom: 4500 to 4599
    ControlRoom_BlueprintControlRoom3 = 146,
    ControlRoom_Batteries = 4500,
    ControlRoom_Lens = 4501,

    // GadgetRoom: 4600 to 4699
    GadgetRoom_BucketEmpty = 152,
    GadgetRoom_BucketFull = 153,
    GadgetRoom_Machete = 163,
    GadgetRoom_LairKeys = 164,
    GadgetRoom_BatteryCharged = 218,
    GadgetRoom_Bullets = 4600,
    GadgetRoom_DuctTape = 4601,
    GadgetRoom_JetFuel = 4602,
    GadgetRoom_Spring = 4603,
    GadgetRoom_ToyMouse = 4604,

    // Lair: 4700 to 4799
    Lair_DiamondsKey = 225,
    Lair_Lighter = 235,
    Lair_BrassKnob = 4700,
    Lair_SwipeCard = 4701,

    // LaserRoom: 4800 to 4899
    LaserRoom_HeartsKey = 226,
    LaserRoom_SubPass = 4800,

    // Island: 4900 to 4999
    Island_JapPiece2 = 254,

    // Lighthouse: 5000 to 5099
    Lighthouse_BatteryFlat = 240,
    Lighthouse_Shovel = 251,
    Lighthouse_CavernWallKey = 261,
    Lighthouse_Rope = 267,
    Lighthouse_ChestKey = 5000,
    Lighthouse_SupplyKey = 5001,
    Lighthouse_ValveWheel = 5002,

    // MechanicalBox: 5100 to 5199
    MechanicalBox_BlueprintAerial1 = 142,
    MechanicalBox_Crowbar = 5100,
    MechanicalBox_Reagent = 5101,

    // OutdoorPath: 5200 to 5299
    OutdoorPath_BlueprintMechanicalBox2 = 214,
    OutdoorPath_RustyBox = 5200,

    // Sewer: 5300 to 5399
    Sewer_LighthouseKey = 5300,

    // Shore: 5400 to 5499
    Shore_JerryCan = 244,
    Shore_JapPiece1 = 249,
    Shore_Fish = 250,
    Shore_Net = 253,
    Shore_ScifiGem = 262,
    Shore_JerryCanFilled = 265,
    Shore_FuelHose = 266,

    // Vault: 5500 to 5599
    Vault_SpadesKey = 228,
    Vault_ScifiGem = 238,
    Vault_CavernWallKey = 246,

    // Ventilation: 5600 to 5699
    Ventilation_FishBones = 268,

    // Finale: 5700 to 5799

    // UnderPool: 5800 to 5899

    // Chapter4Intro: 5900 to 5999

    // Chapter4Outro: 6000 to 6099

    // TheFinalBlow: 6100 to 6199

    // Epilogue: 6200 to 6299
}
