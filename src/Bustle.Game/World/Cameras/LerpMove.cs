namespace Bustle.Game.World.Cameras;

/// <summary>Scrolls its node along the street with drags, which coast on, and with the wheel, within the camera's range.</summary>
public sealed class LerpMove : Component
{
    private const float UnitsPerPixel = 0.025f;
    private const float UnitsPerNotch = 6.3f;

    /// <summary>Coasting ends below this many units a second.</summary>
    private const float LeastSpeed = 1;

    private const float GlideDampening = 12;

    /// <summary>The share of its speed that the node keeps after a second of coasting.</summary>
    public float decelerationRate = 0.1f;

    public MoveMode m_moveMode = MoveMode.obj;

    private readonly Subscriptions messages = new();
    private Vector2 prevMousePos;
    private Vector2 curMousePosition;
    private bool isDrag;
    private Vector3 pos;

    /// <summary>How far the turns of the wheel have yet to carry the node, as a drag would.</summary>
    private float glide;

    public Vector3 Speed { get; private set; }

    public void Move(Vector3 speed)
    {
        if (speed != Vector3.Zero)
            Shift(speed * Clock.Delta);
    }

    /// <summary>Stops dead where the node has been put, with nothing left to coast or glide.</summary>
    public void Halt() => (pos, Speed, glide) = (Node.LocalPosition, Vector3.Zero, 0);

    protected override void OnCreate()
    {
        messages.On(SendType.CtrlDown, CtrlDown);
        messages.On(SendType.CtrlDrag, CtrlDrag);
        messages.On(SendType.CtrlUp, CtrlUp);
        messages.On(SendType.CtrlWheel, Wheel);
    }

    protected override void OnStart() => pos = Node.Position;

    protected override void OnFrame() => HandleMouseInput();

    protected override void OnDestroy() => messages.Clear();

    private void CtrlDown(object[] objs) => prevMousePos = ((PointerEvent)objs[0]).Position;

    private void CtrlDrag(object[] objs) => (isDrag, curMousePosition, glide) = (true, ((PointerEvent)objs[0]).Position, 0);

    private void CtrlUp(object[] objs) => isDrag = false;

    // Rolling the wheel away shows what lies further up the street, as a drag downwards does.
    private void Wheel(object[] objs) => (Speed, glide) = (Vector3.Zero, glide - ((PointerEvent)objs[0]).Wheel * UnitsPerNotch);

    private void HandleMouseInput()
    {
        float dt = Clock.Delta;
        if (dt <= 0)
            return;

        if (isDrag)
        {
            Speed = Vector3.UnitZ * ((curMousePosition.Y - prevMousePos.Y) * UnitsPerPixel / dt);
            prevMousePos = curMousePosition;
        }
        else
        {
            Speed *= MathF.Pow(decelerationRate, dt);
            if (Speed.Length() < LeastSpeed)
                Speed = Vector3.Zero;
        }

        Move(Speed);
        Glide(dt);
    }

    private void Glide(float dt)
    {
        if (glide == 0)
            return;

        float left = ToolMgr.Dampen(glide, 0, GlideDampening, dt, LeastSpeed);
        glide = Shift(Vector3.UnitZ * (glide - left)) ? left : 0;
    }

    /// <returns>False when an end of the street cut the step short.</returns>
    private bool Shift(Vector3 step)
    {
        var camera = CameraProxy.Instance;
        var wanted = m_moveMode == MoveMode.obj ? pos + step : pos - step;
        pos = wanted with { Z = Math.Clamp(wanted.Z, camera.minPosZ, camera.maxPosZ) };
        Node.LocalPosition = pos;
        return pos == wanted;
    }
}
