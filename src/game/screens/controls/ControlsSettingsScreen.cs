using static Zenmark.Game.GlobalText;

namespace Zenmark.Game;

/// <summary>A controls screen that labels a device, and sets the cursor's speed and whether its up and down are swapped.</summary>
public abstract class ControlsSettingsScreen : ControlsScreenBase
{
    public const string SensitivityKey = "JoystickSensitivity";
    public const string InvertYKey = "JoystickInvertY";

    /// <summary>Where the slider stands for a stored sensitivity of 0.</summary>
    const int SliderOffset = 2;

    /// <summary>The settings under the picture of a device that moves a cursor; the node holds them and their words.</summary>
    public sealed record CursorSettings(UiRect Picture, Node Controls, UiSlider Slider, UiButton Invert);

    public readonly List<(UiText Label, UIText Words)> texts = [];
    public readonly List<CursorSettings> cursors = [];

    /// <summary>How far the picture drops to fill the room of the settings, which the intro leaves out.</summary>
    protected virtual float introPictureDrop => 50;

    public override void OnFirstFrame()
    {
        foreach (var (label, words) in texts)
        {
            label.Text = isInstruction(words) ? uiCapitals(words) : uiText(words);
            if (UserPrefs.GetLanguage() == SceneObjectText.Language.Russian)
                label.FontSize = label.FontSize * 9 / 10;
        }

        refreshSettings();
        foreach (var cursor in cursors)
            if (accessedFrom == AccessedFrom.Intro)
            {
                cursor.Controls.On = false;
                moveBy(cursor.Picture, 0, -introPictureDrop);
            }
            else
                cursor.Slider.Changed = joystickSensitivityChanged;
        base.OnFirstFrame();
    }

    public override void CleanUp() => cursors.ForEach(cursor => cursor.Slider.Changed = null);

    public void joystickSensitivityChanged(float value) => UserPrefs.SetInt(SensitivityKey, (int)value - SliderOffset);

    public void ButtonActionInvertY()
    {
        if (exitingScreen)
            return;
        bool inverted = !UserPrefs.GetBool(InvertYKey);
        UserPrefs.SetBool(InvertYKey, inverted);
        refreshSettings();
        if (inverted)
            playHighTone();
        else
            playLowTone();
    }

    protected void refreshSettings()
    {
        foreach (var cursor in cursors)
        {
            cursor.Slider.Value = UserPrefs.GetInt(SensitivityKey, 0) + SliderOffset;
            setToggle(cursor.Invert, UserPrefs.GetBool(InvertYKey));
        }
    }

    static bool isInstruction(UIText words) =>
        words
            is UIText.InstructionMoveCursor
                or UIText.InstructionPause
                or UIText.InstructionInteract
                or UIText.InstructionMoveBackward
                or UIText.InstructionOneFingerInteract
                or UIText.InstructionTwoFingersBack;
}

public sealed class ControlsPS4Screen : ControlsSettingsScreen;

public sealed class ControlsTVOSScreen : ControlsSettingsScreen;

public sealed class ControlsXboxOneScreen : ControlsSettingsScreen;
