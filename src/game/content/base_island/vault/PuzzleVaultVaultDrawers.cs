namespace Zenmark.Game;

/// <summary>The wall of deposit drawers: one tap pulls one open, and it holds what every one of them holds.</summary>
public sealed class PuzzleVaultVaultDrawers : PuzzleOneTap
{
    protected override void moveCamera(SceneBase room) => room.exitCurrentCloseUp(false);
}
