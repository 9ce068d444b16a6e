using static Zenmark.World.EpilogueSet;

namespace Zenmark.World;

/// <summary>
/// Far away, Vellis's terminal takes Zenmark's message in the dark, letter by letter, while the camera creeps across
/// the room to it; the screen goes dark, and the game goes home when the music is over.
/// </summary>
public sealed class EpilogueLayout : Layout
{
    public const float Seconds = 36;
    public const float ShowIncoming = 7,
        ShowVellisItsA = 12,
        ShowChiefDouble = 17,
        ShowGraveDanger = 22,
        FadeToBlack = 31,
        SpecialCutsceneEnded = 32;

    protected override void Build()
    {
        var set = Use(new EpilogueSet());
        View(AcrossTheRoom);

        Scenery("Blinds", because: "a room far away, seen only in the film");
        Scenery("Table", because: "a room far away, seen only in the film");
        Scenery("TableLamp", because: "a room far away, seen only in the film");
        var words = Simple(SimpleType.Epilogue_CutsceneSubtitles, null, new SimpleEpilogueCutsceneSubtitles())
            .NoInput();
        var canvas = set.Face.ShowCanvas(FaceWidth, FaceHeight, rows: 300);
        var green = Colour.Hex(0x70f0a0);
        var begin = Line(canvas.Node, "Begin", 120, 28);
        var message = Line(canvas.Node, "Message", 0, 120);
        var end = Line(canvas.Node, "End", -120, 28);
        message.Align = TextAlign.Left;

        UiText Line(Node parent, string name, float y, float height)
        {
            var node = parent.Child(name);
            node.Add(UiRect.At(0, y, 400, height));
            return node.Add(
                new UiText
                {
                    Font = FontRole.Mono,
                    FontSize = 20,
                    Colour = green,
                    Wrap = true,
                }
            );
        }

        var epilogue = new SceneEpilogue
        {
            simpleEpilogueCutsceneSubtitles = words,
            audioCutscene = Sound(new Sfx("music/Epilogue"), 1),
            audioDigitalTyping = Sound(new Sfx("epilogue/Typing", Loops: true), .5),
            textBegin = begin,
            textMessage = message,
            textEnd = end,
            canvas = canvas.Node,
            ambientLight = Colour.Hex(0x2c2c48),
        };
        var at = TerminalAt + V(0, .28, 0);
        Cutscene(
                SceneEpilogue.EpilogueCutscene,
                Seconds,
                [
                    // The room is held whole, the window's blinds well clear of the picture's edge, while the camera
                    // drifts in; then it swings across to the terminal, and the blinds and the lamp go by at speed.
                    new(0, AcrossTheRoom.Eye, at + V(-1, .3, 0), 46),
                    new(4.5, AcrossTheRoom.Eye + V(.3, -.03, .55), at + V(-1, .27, 0), 45),
                    new(5.8, AcrossTheRoom.Eye + V(1.17, -.2, 1.68), at + V(0, .2, 0), 41),
                    // Near enough by the first message for its words to be read, and creeping in as they come.
                    new(ShowIncoming, at + V(-.35, .12, -1.05), at, 40),
                    new(ShowGraveDanger, at + V(-.2, .07, -.85), at, 40),
                    new(Seconds, at + V(-.05, .02, -.62), at, 40),
                ],
                ends: false
            )
            .Show(begin.Node, ShowIncoming - 1)
            .Show(end.Node, ShowGraveDanger + 4)
            .Do(ShowIncoming, epilogue.ShowIncoming)
            .Do(ShowVellisItsA, epilogue.ShowVellisItsA)
            .Do(ShowChiefDouble, epilogue.ShowChiefDouble)
            .Do(ShowGraveDanger, epilogue.ShowGraveDanger)
            .Do(FadeToBlack, epilogue.FadeToBlack)
            .Do(SpecialCutsceneEnded, epilogue.SpecialCutsceneEnded);
        RunBy(epilogue);
    }
}
