namespace Zenmark.Game;

/// <summary>The brick outfall under the beach: only a way in to the sluice and back.</summary>
public sealed class SceneSewer : SceneBase;
