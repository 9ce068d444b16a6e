namespace Zenmark.World;

/// <summary>The scene behind the alarm's film.</summary>
public sealed class LoungeAlarmLayout : Layout
{
    protected override void Build()
    {
        View(eye: (0, 0, 0), at: (0, 0, 1));
        RunBy(new SceneLoungeAlarm());
    }
}
