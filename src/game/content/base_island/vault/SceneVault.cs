namespace Zenmark.Game;

/// <summary>
/// Ruby's vault behind the round door: deposit drawers, stacked gold, a floor of glass tiles and three wall lamps, one
/// of which flickers. Everything it does is done by its objects.
/// </summary>
public sealed class SceneVault : SceneBase;
