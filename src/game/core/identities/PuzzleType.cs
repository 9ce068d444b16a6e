namespace Zenmark.Game;

/// <summary>The identity of every puzzle of the game, named Location_Thing.</summary>
/// <remarks>
/// Saves hold these values: never change or reuse one. A new member takes the next free value of
/// the block stated for its location.
/// </remarks>
public enum PuzzleType
{
    None = 0,

    // Exterior: 2000 to 2099

    // Bathroom: 2100 to 2199
    Bathroom_BathroomFog = 16,

    // Bedroom: 2200 to 2299
    Bedroom_Trunk = 57,
    Bedroom_CatNap = 2200,

    // Doorway: 2300 to 2399
    Doorway_DoorwayKeypad = 66,

    // Foyer: 2400 to 2499
    Foyer_FishTank = 55,
    Foyer_SpyCubes = 77,
    Foyer_ToggleButtons = 78,

    // Garage: 2500 to 2599
    Garage_Fusebox = 60,

    // Loungeroom: 2600 to 2699
    Loungeroom_Alarm = 47,
    Loungeroom_CoffeeTableButtons = 49,
    Loungeroom_CoffeeTable = 50,
    Loungeroom_FingerScanner = 67,
    Loungeroom_Hacker = 68,
    Loungeroom_Cogs = 69,
    Loungeroom_BrokenKeypad = 70,
    Loungeroom_Casing = 71,
    Loungeroom_Tiles = 72,
    Loungeroom_Rings = 73,

    // Observatory: 2700 to 2799
    Observatory_HangingPlants = 10,

    // Pond: 2800 to 2899
    Pond_GarageKeypad = 62,
    Pond_ValvePond = 63,

    // Pool: 2900 to 2999

    // ReadingRoom: 3000 to 3099
    ReadingRoom_Piano = 64,

    // Study: 3100 to 3199
    Study_Clock = 74,
    Study_Gramophone = 75,
    Study_Phone = 76,
    Study_OutpostHack = 103,
    Study_PhoneOrder = 141,

    // Upstairs: 3200 to 3299

    // Telescope: 3300 to 3399
    Telescope_Telescope = 26,

    // Intro: 3400 to 3499

    // Letterbox: 3500 to 3599
    Letterbox_Letterbox = 51,
    Letterbox_ValveExterior = 61,

    // PoolDestroyed: 3600 to 3699

    // Aerial: 3700 to 3799
    Aerial_OutpostHack = 89,
    Aerial_Comms = 91,

    // B1Lobby: 3800 to 3899
    B1Lobby_Bricks = 88,

    // B2Lobby: 3900 to 3999

    // B3Lobby: 4000 to 4099
    B3Lobby_Vault = 146,
    B3Lobby_HarderRings = 150,

    // BirdNest: 4100 to 4199

    // Blueprint: 4200 to 4299
    Blueprint_Blueprint = 79,
    Blueprint_CrackedWall = 137,
    Blueprint_ShoeToss = 144,

    // Briefcase: 4300 to 4399
    Briefcase_LockedCase = 81,
    Briefcase_SabotageBomb = 82,
    Briefcase_RotatingLock = 112,
    Briefcase_PlinthFrontPanel = 113,
    Briefcase_QRCode = 114,
    Briefcase_OverlappingCircles = 116,
    Briefcase_Enigma = 118,
    Briefcase_Pistons = 119,
    Briefcase_PegBoard = 121,
    Briefcase_PowerBoard = 122,
    Briefcase_SecondRotatingLock = 124,
    Briefcase_LaserRight = 128,
    Briefcase_LaserLeft = 129,
    Briefcase_LaserFront = 130,
    Briefcase_Turbine = 131,
    Briefcase_CodeKeypad = 136,
    Briefcase_RoboticArm = 4300,

    // Cavern: 4400 to 4499
    Cavern_NitroxValve = 145,

    // ControlRoom: 4500 to 4599
    ControlRoom_OutpostHack = 87,
    ControlRoom_LoungeRemote = 4500,
    ControlRoom_MasterScreen = 4501,
    ControlRoom_RoundTableSwivel = 4502,

    // GadgetRoom: 4600 to 4699
    GadgetRoom_OutpostHack = 139,
    GadgetRoom_Cutter = 4600,
    GadgetRoom_FuelMix = 4601,

    // Lair: 4700 to 4799
    Lair_RubysComputer = 142,

    // LaserRoom: 4800 to 4899
    LaserRoom_EntryKeypad = 107,
    LaserRoom_ScifiBox = 149,

    // Island: 4900 to 4999

    // Lighthouse: 5000 to 5099

    // MechanicalBox: 5100 to 5199
    MechanicalBox_OutpostHack = 92,
    MechanicalBox_DoorLock = 5100,

    // OutdoorPath: 5200 to 5299
    OutdoorPath_JapaneseStatue = 140,

    // Sewer: 5300 to 5399

    // Shore: 5400 to 5499
    Shore_Hex = 148,

    // Vault: 5500 to 5599
    DEL_Vault_VaultDrawers = 108,
    Vault_FloorPuzzle = 152,

    // Ventilation: 5600 to 5699
    Ventilation_FanWheel = 143,

    // Finale: 5700 to 5799

    // UnderPool: 5800 to 5899

    // Chapter4Intro: 5900 to 5999

    // Chapter4Outro: 6000 to 6099

    // TheFinalBlow: 6100 to 6199

    // Epilogue: 6200 to 6299
}
