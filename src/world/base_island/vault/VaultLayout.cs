using static Zenmark.World.VaultSet;

namespace Zenmark.World;

/// <summary>
/// The vault: the flickering lamp that opens the armoury and its spade key, the glass floor that takes the suit box's
/// pattern and opens the hatch of the gem and the cavern key, and the deposit drawers.
/// </summary>
public sealed class VaultLayout : Layout
{
    static readonly Sfx WallSlide = new("vault/ArmouryWall"),
        TileClick = new("vault/TileClick"),
        FloorSolved = new("vault/FloorSolved"),
        Flicker = new("vault/LampBuzz", Loops: true);

    VaultSet set = null!;

    protected override void Build()
    {
        set = Use(new VaultSet());
        View(Room);
        BackTo(SceneType.B3Lobby);
        Ambience(Sfx.RoomTone, .3);

        ArmouryWall();
        GlassFloor();
        DepositDrawers();
        // The hoard stands round the floor's tiles, in sight as they are worked.
        Remark(SimpleType.Vault_Gold, set.Bars).In(Main, PortalType.Vault_FloorPuzzle).Grow(.02);
        Remark(SimpleType.Vault_Cash, set.Cash).In(Main, PortalType.Vault_FloorPuzzle);
        Remark(SimpleType.Vault_Sacks, set.Sacks).In(Main, PortalType.Vault_FloorPuzzle);
        Remark(SimpleType.Vault_Painting, set.Painting);
        foreach (
            var (lamp, identity) in new[]
            {
                (set.Lamps[0], SimpleType.Vault_Light01),
                (set.Lamps[1], SimpleType.Vault_Light02),
            }
        )
            Remark(identity, lamp).Grow(.04);

        RunBy(new SceneVault { ambientLight = Colour.Hex(0x6c5c44) });
    }

    /// <summary>The lamp on the back wall is its handle: pulled down, the panel slides up into the ceiling.</summary>
    void ArmouryWall()
    {
        var panel = set.ArmouryPanel;
        var shut = panel.LocalPosition;
        var open = shut + Space.Metres(0, ArmouryHeight + .05, 0);
        var wallSound = Sound(WallSlide, .7);
        Animator
            .Add("ArmouryWallOpening", 3)
            .Move(panel, (0, shut), (3, open))
            .Do(0, () => AudioManager.playSFX(wallSound, true));
        Animator.Add("ArmouryWallOpened").Move(panel, (0, open));

        var buzz = set.Lamps[2].Sound(Flicker, volume: .25f, autoPlay: true);
        var lamp = Simple(
                SimpleType.Vault_Light03,
                set.Lamps[2],
                new SimpleVaultLight03 { vaultAnimator = Animator, audioBuzz = buzz }
            )
            .Tap()
            .Grow(.05)
            .Pose(Activated, turn: (35, 0, 0), seconds: .35, sound: Sfx.Lever);
        Remark(SimpleType.Vault_ArmouryPanel, panel).Becomes(Hidden, when: lamp);

        var armoury = CloseUp(PortalType.Vault_Armoury, set.Rack)
            .Hit(at: ArmouryAt + V(0, ArmouryHeight / 2, .1), size: (ArmouryWidth, ArmouryHeight, .2))
            .Starts(Hidden)
            .After(lamp)
            .View(IntoTheArmoury);
        Item(CollectableType.Vault_SpadesKey, set.SpadesKey).In(armoury).Grow(.03);
    }

    /// <summary>The glass floor, and the hatch in the right wall that it opens.</summary>
    void GlassFloor()
    {
        var byFloor = CloseUp(PortalType.Vault_FloorPuzzle, set.Tiles).View(OverTheFloor);
        var floor = Puzzle(
                PuzzleType.Vault_FloorPuzzle,
                set.Tiles,
                new PuzzleVaultFloorPuzzle
                {
                    buttons = Parts(set.Tiles.Children),
                    portalFloorPuzzle = byFloor,
                    audioKeypadPress = Sound(TileClick, .85),
                    audioKeypadComplete = Sound(FloorSolved, .7),
                }
            )
            .In(byFloor)
            .Unposed();

        // Swung open, the hatch stands beside the niche that it hid.
        var door = Simple(SimpleType.Vault_NicheDoor, set.NicheDoor)
            .In(Main, PortalType.Vault_Niche)
            .Grow(.03)
            .Starts(Locked)
            .Becomes(Activated, when: floor)
            .Pose(Activated, turn: (0, -100, 0), seconds: 1.2, delay: 4.4, sound: Sfx.DoorOpen);
        var niche = CloseUp(PortalType.Vault_Niche, set.NicheDoor)
            .Hit(at: NicheAt + V(0, 0, -.1), size: (.55, .45, .2))
            .Starts(Hidden)
            .After(floor)
            .View(IntoTheNiche);
        Item(CollectableType.Vault_ScifiGem, set.Gem).In(niche).Grow(.02);
        Item(CollectableType.Vault_CavernWallKey, set.WallKey).In(niche).Grow(.02);
    }

    /// <summary>A wall of deposit drawers; one of them opens, and holds what all of them hold.</summary>
    void DepositDrawers()
    {
        var byDrawers = CloseUp(PortalType.Vault_Drawers, set.Drawers).View(AtTheDrawers);
        Puzzle(PuzzleType.DEL_Vault_VaultDrawers, set.Drawer, new PuzzleVaultVaultDrawers())
            .In(byDrawers)
            .Pose(Completed, move: (0, 0, -.34), seconds: .8, sound: Sfx.MetalSlide);
    }
}
