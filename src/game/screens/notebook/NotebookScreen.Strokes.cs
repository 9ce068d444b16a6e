/*
 * Turns touches and mouse presses into pencil or eraser lines on the notebook's page. Each awake
 * frame calls readInput, which starts, extends or ends the one stroke there can be. An accepted
 * point draws the whole line afresh on pageWithStroke, and page itself changes only when endStroke
 * copies the result back. savePage calls endStroke too, so page must be loaded whenever
 * currentLine is set.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

// Drawing with one finger or the mouse, whichever began. Points are pixels from the top left.
public sealed partial class NotebookScreen
{
    const float PencilStepPixels = 1,
        EraserStepPixels = 4;

    InputScheme inputBeganWithScheme;
    int fingerId;
    Vector2 currentPos;
    NotebookLine? currentLine;

    /// <summary>What is shown during a stroke, whose whole shape changes as it grows.</summary>
    NotebookPage pageWithStroke = null!;

    static Vector2 fromTop(Vector2 pixel) => pixel with { Y = Display.Height - pixel.Y };

    /// <summary>
    /// Only the scheme and finger that began a stroke can move it, and a second finger is passed
    /// over. Lifting ends the stroke without adding the place of release.
    /// </summary>
    void readInput()
    {
        foreach (var touch in Input.Touches)
            if (inputBeganWithScheme == InputScheme.None && touch.Phase == TouchPhase.Began)
            {
                fingerId = touch.FingerId;
                begin(InputScheme.Touch, fromTop(touch.Position));
            }
            else if (inputBeganWithScheme == InputScheme.Touch && touch.FingerId == fingerId)
            {
                if (touch.IsLifted)
                    endStroke();
                else
                    move(fromTop(touch.Position));
            }

        if (inputBeganWithScheme == InputScheme.None && Input.WentDown(MouseButton.Left))
            begin(InputScheme.Mouse, fromTop(Input.MousePosition));
        else if (inputBeganWithScheme == InputScheme.Mouse)
        {
            if (Input.IsHeld(MouseButton.Left))
                move(fromTop(Input.MousePosition));
            else
                endStroke();
        }
    }

    void begin(InputScheme scheme, Vector2 point)
    {
        if (isOnControl(point))
            return;
        if (instructionsOpen)
        {
            closeInstructions();
            return;
        }
        inputBeganWithScheme = scheme;
        currentLine = new(Mode, reticleEraserRect.Width);
        addPointToLine(point);
    }

    void move(Vector2 point)
    {
        // currentPos is the last point kept, not the last one seen, so slow movement adds up. From
        // (10, 10) the eraser skips (13, 12), about 3.6 away, but takes (13, 14), 5 away.
        if (Vector2.Distance(point, currentPos) > (Mode == NotebookMode.Eraser ? EraserStepPixels : PencilStepPixels))
            addPointToLine(point);
    }

    void addPointToLine(Vector2 point)
    {
        currentPos = point;
        currentLine!.AddPoint(point);
        // Copying the page first wipes the line's former shape, which would otherwise show under
        // the new one.
        pageWithStroke.CopyFrom(page!.Texture);
        currentLine.DrawOn(pageWithStroke);
    }

    void endStroke()
    {
        inputBeganWithScheme = InputScheme.None;
        if (currentLine is null)
            return;
        page!.CopyFrom(pageWithStroke.Texture);
        (currentLine, pageChanged) = (null, true);
    }
}
