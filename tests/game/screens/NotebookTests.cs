/*
 * Draws in the notebook with the mouse and checks the pages in their saved files, not on the
 * screen. The test framework makes a new instance of the class for each test, so the player in the
 * field is never shared and Dispose ends it. A test opens the book, makes strokes and closes it
 * before Inked reads a page, as the check relies on the drawing having been written.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>The notebook, drawn in with the mouse and read back from its files.</summary>
public sealed class NotebookTests : IDisposable
{
    readonly Player p = MenuRig.In(SceneType.Exterior);

    static NotebookScreen Book => Scenes.Find<NotebookScreen>()!;

    public void Dispose() => p.Dispose();

    [Fact]
    public void Each_page_keeps_what_is_drawn_and_loses_what_is_rubbed_out()
    {
        // A file that is no picture must not keep its page from being opened, drawn on and saved.
        Services.Files.Write(NotebookPage.FileOf(1), "not a picture"u8);
        Open();
        // The first stroke only dismisses the instructions and leaves no ink.
        Stroke(new(.2f, .3f), new(.3f, .3f));
        Assert.False(Book.instructionsOpen);
        Stroke(new(.3f, .5f), new(.7f, .5f));
        Press(Book.toggleEraserRect);
        Stroke(new(.5f, .3f), new(.5f, .7f));
        Press(Book.pageButtonRects[1]);
        // This stroke inks although the eraser was on before, so turning the page brings the pen
        // back.
        Stroke(new(.5f, .3f), new(.5f, .7f));
        Press(Book.buttonCloseRect);

        Assert.Equal([false, true, false], [Inked(0, .25f, .3f), Inked(0, .4f, .5f), Inked(0, .5f, .5f)]);
        Assert.Equal([false, true], [Inked(1, .4f, .5f), Inked(1, .5f, .5f)]);
        Assert.False(BehaviourBase.paused || Player.MenuIsUp);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void A_page_survives_another_size_of_window(int width, int height)
    {
        Open();
        Press(Book.buttonGotItRect);
        Stroke(new(.3f, .5f), new(.7f, .5f));
        p.QuitAndRelaunch();

        Display.Resize(width, height);
        Open();
        Stroke(new(.3f, .7f), new(.7f, .7f));
        Press(Book.buttonCloseRect);

        Assert.Equal([true, true, false], [Inked(0, .4f, .5f), Inked(0, .4f, .7f), Inked(0, .4f, .6f)]);
    }

    [Fact]
    public void It_sleeps_under_the_options_and_wakes_when_they_are_left()
    {
        Input.StylusSupported = true;
        Open();
        Press(Book.buttonOptionsRect);
        var options = p.Options();
        Stroke(new(.02f, .5f), new(.06f, .5f));
        p.Click(options.buttonBack);
        p.Wait(.2);
        Stroke(new(.3f, .5f), new(.7f, .5f));
        Press(Book.buttonCloseRect);

        Assert.Equal([false, true], [Inked(0, .04f, .5f), Inked(0, .4f, .5f)]);
    }

    /// <summary>
    /// Rows run from the top, hence 1 - up; the last 3 picks alpha. In a picture of 100 by 100,
    /// across .25 and up .5 give row 50, column 25 and index (5000 + 25) * 4 + 3 = 20103.
    /// </summary>
    static bool Inked(int page, float across, float up)
    {
        var picture = Texture.FromPng(Services.Files.Read(NotebookPage.FileOf(page))!);
        return picture.Pixels[
                ((int)((1 - up) * picture.Height) * picture.Width + (int)(across * picture.Width)) * 4 + 3
            ] > 128;
    }

    void Open()
    {
        NotebookScene.Open();
        p.Wait(1);
    }

    /// <summary>
    /// The book's rectangles count Y downward and the pointer counts it upward, so a centre at 100
    /// in a height of 600 is clicked at 500.
    /// </summary>
    void Press(Rect control) => p.Click(control.Centre with { Y = Display.Height - control.Centre.Y });

    void Stroke(Vector2 from, Vector2 to)
    {
        p.Press(from * Display.Size);
        p.MoveTo(to * Display.Size, .2);
        p.Release();
    }
}
