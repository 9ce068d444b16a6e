namespace Zenmark.Game;

/// <summary>The laser room behind the lair's lobby: a pad under red beams, a keypad by the door and the box the beams guard.</summary>
public sealed class SceneLaserRoom : SceneBase;
