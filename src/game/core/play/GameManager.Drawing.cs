/*
 * Turns pointer input into the lines that set an attempt going. OnUpdate passes each frame to
 * OnPress, OnHold or OnLift: a press opens a line, holding extends it or is stopped by a
 * wrong-line mark, and lifting calls BeginPlay and then SetLinePhysics, which hands the line to
 * the physics. The flags lineFinished and drawing tell whether a line is still open and whether it
 * has a segment yet. Dropped lines gather in listLine, which StopAllPhysics walks to freeze them.
 */
namespace Tarvine.Game;

// The line under the finger: it grows by a point and a box collider per frame, and becomes a body when the finger lifts.
public sealed partial class GameManager
{
    /// <summary>The gravity scale of lines and of the seed under the sea.</summary>
    public const float SeaGravity = -0.7f;

    static readonly string[] hudButtons = ["HintBtn", "SettingImg", "BackImg", "RetryImg", "TiltBtn"];

    /// <summary>One for each <see cref="BRUSH_NAME"/>.</summary>
    public Template[] lineTemplates = [];
    public PhysicsMaterial? linePhysics;
    public PenController pen = null!;
    public float lineSize = 0.1f, EditorLineSize = 0.1f;

    readonly List<SceneObject> listLine = [];
    readonly List<Vector2> listPoint = [];
    SceneObject? currentLine, currentColliderObject, wrongLine;
    BoxCollider? currentBoxCollider2D;
    LineRenderer? currentLineRenderer;
    int myLineNum;
    /// <summary>
    /// OnPress sets the first two for the whole stroke, so a press that began on a HUD button draws
    /// nothing even if the finger then slides off it.
    /// </summary>
    bool stopHolding, allowDrawing = true, lineFinished;

    /// <summary>The current line has a segment.</summary>
    bool drawing;

    public enum BRUSH_NAME { basicLine, sharpPencil, crayon, highLighter, brushLine, rainbowLine }

    static bool IsPenOnTrial => Director.currentFreeType == Director.FREE_TRY_TYPE.LINE;

    static int PenInUse => IsPenOnTrial ? Director.Instance.freeTrialItemIndex : Prefs.GetInt(ReferenceBook.USING_LINE);

    static float LineGravity => isReverseGravity ? SeaGravity : 1;

    bool HasOpenLine => Exists(currentLine) && !lineFinished;

    public static float WidthOf(BRUSH_NAME brush) => brush switch
    {
        BRUSH_NAME.sharpPencil => 0.07f,
        BRUSH_NAME.crayon or BRUSH_NAME.brushLine => 0.3f,
        BRUSH_NAME.highLighter => 0.4f,
        BRUSH_NAME.rainbowLine => 0.5f,
        _ => 0.15f,
    };

    public float GetLineSize() => mode == Mode.LevelEditorMode ? EditorLineSize : WidthOf((BRUSH_NAME)PenInUse);

    public Color GetLineColor() => (BRUSH_NAME)PenInUse == BRUSH_NAME.sharpPencil ? Color.FromBytes(208, 244, 255) : Color.White;

    /// <summary>Whether the pointer is on one of the HUD's own buttons.</summary>
    public bool IsTouchingUI() => RaycastUI(Input.PointerPosition, out var hit) && hudButtons.Contains(hit.Target.Name);

    public bool RaycastUI(Vector2 inPos, out UiHit hitInfo)
    {
        var hit = UiHit.At(inPos);
        hitInfo = hit.GetValueOrDefault();
        return hit != null;
    }

    /// <summary>Starts a line without points; they come in the following frames, wherever the press was.</summary>
    public void CreateLine(Vector2 mousePosition)
    {
        SoundController.Play(cues => cues.drawing);
        // Only an unfinished line is replaced, such as the empty one left by a press on a
        // forbidden body; dropped lines stay.
        if (HasOpenLine) currentLine!.Destroy();
        listPoint.Clear();
        (drawing, lineFinished) = (false, false);

        // A pen number outside the array, or an empty slot, falls back to the first template, so
        // there must be at least one.
        var template = lineTemplates.ElementAtOrDefault(myLineNum) ?? lineTemplates[0];
        currentLine = template.Spawn().Tagged(Tags.Line).OnLayer(Layers.Line);
        currentLineRenderer = currentLine.Require<LineRenderer>();
        currentLineRenderer.Emission = GetLineColor();
        currentLineRenderer.Width = lineSize;
    }

    /// <summary>Lets go of the current line, and with it of everything that was held still. A mere dot leaves the seed hanging.</summary>
    public void SetLinePhysics(float gravityScale)
    {
        if (wrongLine != null) DestroyWrongLine();
        if (!HasOpenLine) return;

        // Closes the line first, which makes further calls do nothing until CreateLine opens
        // another.
        lineFinished = true;
        if (drawing) DropLine(currentLine!, gravityScale);
        else currentLine!.Destroy();
        ReleaseObstacles();
        drawing = false;
    }

    public void DestroyWrongLine()
    {
        wrongLine?.Destroy();
        wrongLine = WrongLine.firstWrongTouchObj = null;
    }

    protected override void OnUpdate()
    {
        if (pushHintBtn) return;
        if (isShowingPopup)
        {
            // Runs on each frame under a popup, but only the first call finds an open line: a
            // stroke cut short by the popup drops as if the finger had lifted.
            SetLinePhysics(LineGravity);
            pen.Owner.SetActive(false);
            return;
        }
        if (HasEnded) return;

        // The press is tested before the flags, which still describe the previous stroke until
        // OnPress sets them.
        if (Input.PointerPressed) OnPress();
        else if (stopHolding || !allowDrawing || !HasOpenLine) return;
        else if (Input.PointerHeld) OnHold(Finger.Position);
        else if (Input.PointerReleased) OnLift();
    }

    void OnPress()
    {
        stopHolding = IsTouchingUI();
        allowDrawing = !stopHolding;
        if (stopHolding) return;

        CreateLine(Finger.Position);
        if (mode == Mode.LevelEditorMode) return;
        pen.Owner.SetActive(true);
        pen.Activate();
    }

    void OnHold(Vector2 finger)
    {
        if (wrongLine == null)
        {
            if (ForbiddenBodyAt(finger) is { } body)
            {
                wrongLine = Resources.Template(PiecePaths.WrongLine)!.Spawn(finger.WithZ(-1));
                WrongLine.firstWrongTouchObj = body;
                return;
            }
        }
        else if (wrongLine.Require<WrongLine>().isDrawable)
        {
            DestroyWrongLine();
        }
        else
        {
            // A line that already has a segment stays blocked here while the mark is not drawable.
            // One without starts afresh where the finger leaves the body.
            if (drawing || !HasLeftFirstBody(finger)) return;
            DestroyWrongLine();
            CreateLine(finger);
        }
        AddPoint(finger);
    }

    void OnLift()
    {
        PutPenAway();
        BeginPlay();
        SetLinePhysics(LineGravity);
    }

    void PutPenAway()
    {
        if (pen.Owner.ActiveSelf) pen.SetTransparent();
    }

    /// <summary>
    /// Lines are not among these tags, so a new line may cross an earlier one.
    /// </summary>
    static SceneObject? ForbiddenBodyAt(Vector2 point) =>
        Physics.AllAt(point).Find(collider => collider.Owner.Tag is Tags.Obstacle or Tags.Fan or Tags.Seed or Tags.TarvineBody)?.Owner;

    /// <summary>
    /// With two or more colliders under the finger the answer is no, even if none belongs to the
    /// first body.
    /// </summary>
    static bool HasLeftFirstBody(Vector2 point) => Physics.AllAt(point) switch
    {
        [] => true,
        [var only] => only.Owner != WrongLine.firstWrongTouchObj,
        _ => false,
    };

    static void SetSolid(SceneObject line, bool solid)
    {
        foreach (var segment in line.Children) segment.Require<BoxCollider>().Enabled = solid;
    }

    void AddPoint(Vector2 point)
    {
        // A resting finger repeats its point, which would make a segment of zero length.
        if (listPoint.Contains(point)) return;
        listPoint.Add(point);
        currentLineRenderer!.AddPoint(point);
        if (listPoint is not [.., var previous, _]) return;

        var along = point - previous;
        // From (0, 0) to (3, 4) the box is 5 long and centred on (1.5, 2). It stays disabled until
        // DropLine, so the unfinished line touches nothing.
        currentBoxCollider2D = new BoxCollider { Size = new Vector2(along.Length(), lineSize), Enabled = false };
        currentColliderObject = new SceneObject("Collider", currentBoxCollider2D).At((previous + point) / 2).Turned(Angles.Of(along));
        currentLine!.Add(currentColliderObject.Tagged(Tags.Line).OnLayer(Layers.Line));
        drawing = true;
    }

    void DropLine(SceneObject line, float gravityScale)
    {
        SetSolid(line, true);
        listLine.Add(line);
        // Only the first line sets this time, from which WoodController counts its quiet second.
        if (++lineCount == 1) firstDrawingEndTime = Time.Now;

        var body = line.Require<RigidBody>();
        (body.GravityScale, body.Material, body.Type) = (gravityScale, linePhysics, BodyType.Dynamic);
        // The seed takes the line's gravity scale, but only on its first release; later lines
        // leave it alone.
        ReleaseSeed(gravityScale);
    }
}
