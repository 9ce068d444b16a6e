namespace Zenmark.Game;

/// <summary>A settings screen with a tab for each of several devices. It opens on the one in use.</summary>
public abstract class ControlsTabbedScreen : ControlsSettingsScreen
{
    const float IdleTabAlpha = .4f;

    public sealed record Tab(Node Panel, UiButton Button, UiGroup Group);

    /// <summary>In the order of the screen's tab types.</summary>
    public readonly List<Tab> tabs = [];

    /// <summary>Lets the next change of input source choose the tab again.</summary>
    public bool AllowNextTabChange { get; set; }

    protected int tabIndex { get; private set; }

    public override void OnFirstFrame()
    {
        foreach (var tab in tabs)
            tab.Button.Node.On = accessedFrom != AccessedFrom.Intro;
        showTabInUse();
        base.OnFirstFrame();
    }

    public override float getHighlightedScaleForSelected(Node control)
    {
        foreach (var tab in tabs)
            if (tab.Button.Node == control)
                return 1;
        return 1.1f;
    }

    public override void refreshNavigationInputSourceState()
    {
        base.refreshNavigationInputSourceState();
        if (!AllowNextTabChange)
            return;
        AllowNextTabChange = false;
        showTabInUse();
    }

    protected abstract int tabFor(AppDelegate.InputSource source);

    protected void showTab(int index)
    {
        if (exitingScreen)
            return;
        tabIndex = index;
        foreach (var (i, tab) in tabs.Index())
            (tab.Panel.On, tab.Group.Alpha) = (i == index, i == index ? 1 : IdleTabAlpha);
        refreshSettings();
    }

    void showTabInUse() => showTab(tabFor(AppDelegate.Instance.CurrentInputSource));
}
