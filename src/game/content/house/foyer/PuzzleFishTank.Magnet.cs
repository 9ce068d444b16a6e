namespace Zenmark.Game;

// The magnet rides on the camera, in a window that just touches the glass.
public sealed partial class PuzzleFishTank
{
    const string MagnetStartPosKey = "PuzzleFishTank_magnetStartPos",
        MagnetPosKey = "PuzzleFishTank_magnetPos",
        MagnetRotKey = "PuzzleFishTank_magnetRot",
        MagnetDistKey = "PuzzleFishTank_magnetDist";
    const string AnchorName = "MagnetDragNull";
    const float WindowHalfHeight = 0.77f;

    /// <summary>How far below the middle of the view the magnet first appears.</summary>
    const float FirstDrop = 0.3f;

    bool dragging;
    Vector3 prevPos;
    Node? prevMagnetParent;

    static Camera camera => AppDelegate.Instance.gameCamera.cam;
    static float magnetDist => UserPrefs.GetFloat(MagnetDistKey);

    /// <summary>Follows the pointer even beyond the window, so the magnet waits at the edge for it to come back.</summary>
    static Node magnetDragNull => camera.Node.FindChild(AnchorName) ?? camera.Node.Child(AnchorName);

    Node magnet => fishTankMagnet.Node;

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (state == State.Locked && col == keyTextCollider)
        {
            StartRoutine(displayOnTapKeyMessage());
            return true;
        }
        // A hand reaching for the key once the magnet is on the glass is told what moves it.
        if (state == State.Normal && closeUpActive && (col == keyTextCollider || col == key))
        {
            Say(CustomEvent.KeyWantsMagnet);
            return true;
        }
        if (state != State.Normal || !closeUpActive || col != fishTankMagnet)
            return false;

        (prevPos, dragging, magnetDragNull.Position) = (worldPos, true, magnet.Position);
        return true;
    }

    public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (dragging && closeUpActive)
            moveMagnet(inputPos);
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos) => dragging = false;

    void moveMagnet(Vector2 inputPos)
    {
        var (anchor, pointer) = (magnetDragNull, camera.ScreenToWorld(inputPos, magnetDist));
        anchor.Position += pointer - prevPos;
        setMagnetPosition(anchor.LocalPosition.X, anchor.LocalPosition.Y);
        prevPos = pointer;
    }

    void setMagnetPosition(float x, float y)
    {
        // 0 on a wide screen, 1 at 4:3.
        float squareness = Maths.Clamp01(((float)ScreenTools.height / ScreenTools.width - 0.56338f) / 0.18662f);
        float halfWidth = 0.81f + 0.14f * (1 - squareness);
        magnet.LocalPosition = new(
            Math.Clamp(x, -halfWidth, halfWidth),
            Math.Clamp(y, -WindowHalfHeight, WindowHalfHeight),
            magnetDist
        );
        magnetDragNull.LocalPosition = new(x, y, magnetDist);
        storeMagnet();
    }

    void measureMagnet()
    {
        var eye = camera.Node;
        var seen = fishTankMagnet.IsHitBy(new Ray(eye.Position, eye.Forward), out var hit)
            ? hit.Point
            : magnet.Position;
        UserPrefs.SetFloat(MagnetDistKey, Vector3.Distance(eye.Position, seen));
        magnet.Position -= FirstDrop * Vector3.UnitY;
        storeMagnet();
    }

    void holdMagnetInView()
    {
        prevMagnetParent = magnet.Parent;
        magnet.SetParent(camera.Node);
        if (!UserPrefs.HasKeyVector(MagnetStartPosKey))
            UserPrefs.SetVector3(MagnetStartPosKey, magnet.LocalPosition + FirstDrop * Vector3.UnitY);
    }

    IEnumerator<Wait> settleMagnet()
    {
        // A relaunch may still be gliding in, and the magnet is stored by its place in the world.
        do yield return Wait.Frame;
        while (CurrentScene.transitionCloseup);
        if (closeUpActive)
            setMagnetPosition(magnet.LocalPosition.X, magnet.LocalPosition.Y);
    }

    void storeMagnet()
    {
        UserPrefs.SetVector3(MagnetPosKey, magnet.Position);
        UserPrefs.SetVector3(MagnetRotKey, magnet.Euler);
    }
}
