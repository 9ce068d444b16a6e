/*
 * Holds fixed values that depend on no state, so they can be read at any time and in any order.
 */
namespace Zenmark.Game;

/// <summary>The size of the design canvas and the names of the picking layers.</summary>
public static class AppConstants
{
    public const float PIXELS_PER_UNIT = 100f;
    public const int APP_WIDTH = 568;
    public const int APP_HEIGHT = 320;
    /// <summary>
    /// The halves are written out, not computed, so a change to the full size must be repeated
    /// here: 568 / 2 = 284, 320 / 2 = 160.
    /// </summary>
    public const int APP_WIDTH_HALF = 284;
    public const int APP_HEIGHT_HALF = 160;

    public const string LAYER_DEFAULT = "Default";
    public const string LAYER_TRANSPARENT_FX = "TransparentFX";
    public const string LAYER_IGNORE_RAYCAST = "Ignore Raycast";
    public const string LAYER_WATER = "Water";
    public const string LAYER_UI = "UI";
    public const string LAYER_FISH = "Fish";
    public const string LAYER_SCENE_OBJECT = "SceneObject";
    public const string LAYER_SCENE_ASSET = "SceneAsset";
}
