/*
 * Holds the version and build strings as plain fields on a component, and offers the first one
 * created through Instance. Only bundleVersion is also given as a number, by way of
 * ConvertVersionToInt.
 */
using System.Globalization;

namespace Zenmark.Game;

/// <summary>The version of this build, in the form that each platform's store asks for.</summary>
public sealed class AppPlayerSettings : BehaviourBase
{
    static readonly PerRun<AppPlayerSettings?> instance = new(() => null);

    public bool AllowEditorToUpdateVersions = true;
    public string bundleVersion = "0.0.1";
    public string bundleVersionSwitch = "1.0.0";
    public string bundleVersionXboxOne = "1.0";
    public string bundleVersionPS4App = "01.00";
    public string buildNumberSwitch = "0";
    public string buildNumberPS4Master = "00.01";
    public string buildNumberIOS = "";
    public string buildNumberTVOS = "";
    public string buildNumberAndroid = "";
    public string buildNumberStandalone = "";
    public string buildNumberXboxOne = "";

    public static AppPlayerSettings? Instance => instance.Value;

    public int bundleVersionAsInt => ConvertVersionToInt(bundleVersion);

    /// <summary>
    /// Drops the points and reads the remaining digits as one number: "0.0.1" becomes "001" and so
    /// 1, "1.2.3" becomes 123. A letter in the version makes the parse throw.
    /// </summary>
    public static int ConvertVersionToInt(string version) =>
        int.Parse(version.Replace(".", ""), CultureInfo.InvariantCulture);

    public override void OnInstanceCreated()
    {
        base.OnInstanceCreated();
        instance.Value ??= this;
    }
}
