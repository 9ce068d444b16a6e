namespace Zenmark.Walkthrough;

/// <summary>
/// The last outpost and the bottom floor: the vault's running light stopped on the lamps of the gadget room's poster,
/// and the inlay's rings turned until the anchor is whole, which sinks the slab onto the way to the shore.
/// </summary>
static class B3LobbySteps
{
    const int LastStrip = 4;
    static readonly int[] LastPieces = [11, 12];
    const string LampsNote = "vault lamps";

    [Plays(Goal.LastOutpost)]
    static void LastOutpost(Player p)
    {
        foreach (
            var piece in (CollectableType[])
                [CollectableType.Study_BlueprintGadgetRoom1, CollectableType.Aerial_BlueprintGadgetRoom2]
        )
            p.Use(piece, on: PuzzleType.Blueprint_Blueprint);
        OutpostSteps.Hack<PuzzleGadgetRoomOutpostHack>(
            p,
            PuzzleType.GadgetRoom_OutpostHack,
            SimpleType.GadgetRoom_OutpostHackerSlot,
            SimpleType.GadgetRoom_HackerCD,
            OutpostSteps.ReadCode(p, LastStrip, LastPieces),
            keepsDisk: true
        );
    }

    [Plays(Goal.VaultLock)]
    static void VaultLock(Player p)
    {
        if (Player.Is(PuzzleType.B3Lobby_Vault, Puzzle.State.Completed))
            return;
        int[] lamps = ReadLamps(p);
        p.Solve<PuzzleB3LobbyVault>(
            PuzzleType.B3Lobby_Vault,
            vault =>
            {
                var button = Player.PixelOf(vault.vaultButton.Node.Position);
                p.Until(() => !vault.AttemptRunning, seconds: 15, what: "the ring to wait for a first press");
                p.Click(button);
                foreach (int lamp in lamps)
                {
                    p.Until(
                        () => OnlyLit(vault) == lamp && vault.LampOnScreen == lamp,
                        seconds: 20,
                        what: $"the light on lamp {lamp + 1}"
                    );
                    p.Click(button);
                }
            }
        );
    }

    [Plays(Goal.SecretDoor)]
    static void SecretDoor(Player p)
    {
        p.Operate(SimpleType.B3Lobby_FloorButton);
        p.Solve<PuzzleB3LobbyHarderRings>(
            PuzzleType.B3Lobby_HarderRings,
            rings =>
            {
                p.Until(() => !rings.Blocked, what: "the rings to settle");
                // Each ring drives only one that comes later in this order.
                p.TurnHome(rings, -Vector3.UnitY, 0, 3, 2, 1);
            }
        );
        p.Until(() => Player.Is(PortalType.B3Lobby_Shore), what: "the slab to sink");
    }

    [Plays(Goal.Armoury)]
    static void Armoury(Player p)
    {
        p.Operate(SimpleType.Vault_Light03);
        p.Until(() => Player.Is(PortalType.Vault_Armoury), what: "the armoury to open");
        p.Take(CollectableType.Vault_SpadesKey);
    }

    [Plays(Goal.SuitBox)]
    static void SuitBox(Player p)
    {
        foreach (
            var (key, keyhole) in new[]
            {
                (CollectableType.Study_ClubsKey, SimpleType.B1Lobby_KeyholeClubs),
                (CollectableType.Vault_SpadesKey, SimpleType.B1Lobby_KeyholeSpades),
                (CollectableType.LaserRoom_HeartsKey, SimpleType.B1Lobby_KeyholeHearts),
                (CollectableType.Lair_DiamondsKey, SimpleType.B1Lobby_KeyholeDiamonds),
            }
        )
            if (!Player.Is(keyhole, Simple.State.Normal))
                p.Use(key, on: keyhole);
        p.Until(() => Player.Is(PortalType.B1Lobby_BoxInside), what: "the box to open");
        ReadPattern(p);
        p.Take(CollectableType.B1Lobby_ScifiGem);
    }

    [Plays(Goal.VaultFloor)]
    static void VaultFloor(Player p)
    {
        if (!Player.Is(PuzzleType.Vault_FloorPuzzle))
        {
            var pattern = ReadPattern(p);
            p.Solve<PuzzleVaultFloorPuzzle>(
                PuzzleType.Vault_FloorPuzzle,
                floor =>
                {
                    foreach (var (cell, tile) in floor.buttons.Index())
                        if (Down(tile) != pattern.Contains(cell))
                            p.Tap(tile, .2);

                    // A tile pressed down shows the floor's colour for it.
                    bool Down(HitShape tile) => tile.Node.Get<Drawable>()!.Materials[0].Colour == floor.buttonSelected;
                }
            );
        }
        p.Until(() => Player.Is(PortalType.Vault_Niche), what: "the hatch to open");
        p.Take(CollectableType.Vault_ScifiGem, CollectableType.Vault_CavernWallKey);
    }

    /// <summary>The lit cells inside the suit box, row by row from the spade: from the notes, or by going to look.</summary>
    static int[] ReadPattern(Player p)
    {
        const string PatternNote = "suit box cells";
        if (!p.Notes.TryGetValue(PatternNote, out var noted))
        {
            p.Look(PortalType.B1Lobby_BoxInside);
            var cells = p.Find<SimpleB1LobbyBoxInside>();
            p.See(cells.clueParent);
            noted = p.Notes[PatternNote] = string.Join(
                ' ',
                cells
                    .clueParent.Children.Index()
                    .Where(cell => cell.Item.Get<Drawable>()!.Material.Colour == cells.highlightedColour)
                    .Select(cell => cell.Index)
            );
        }
        return [.. noted.Split(' ').Select(int.Parse)];
    }

    /// <summary>The lamps as the gadget room's poster numbers them, from one; the ring counts from nought.</summary>
    static int[] ReadLamps(Player p)
    {
        if (!p.Notes.TryGetValue(LampsNote, out var noted))
        {
            p.Look(PortalType.GadgetRoom_Poster);
            var numbers = p.Scene.Node.FindAll<WorldText>().Single(text => text.Text.Count(char.IsWhiteSpace) > 4);
            p.Notes[LampsNote] = noted = p.Read(numbers);
        }
        return [.. noted.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(number => int.Parse(number) - 1)];
    }

    /// <summary>The one lamp of the ring that is lit as the running light lights it, or -1.</summary>
    static int OnlyLit(PuzzleB3LobbyVault vault)
    {
        int[] lit =
        [
            .. vault
                .lights.Index()
                .Where(lamp => lamp.Item.Materials[0].Colour == vault.lightsOn)
                .Select(lamp => lamp.Index),
        ];
        return lit.Length == 1 ? lit[0] : -1;
    }
}
