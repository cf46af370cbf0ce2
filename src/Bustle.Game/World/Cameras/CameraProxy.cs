using Bustle.Engine.Picking;
using Bustle.Game.World.Screens;
using Bustle.Game.World.Stores;

namespace Bustle.Game.World.Cameras;

/// <summary>
/// Fits the camera to the screen, brings it back to the street's start for another area or a prestige, and turns a tap
/// on the street into whatever the tapped thing does.
/// </summary>
public sealed class CameraProxy : SceneSingleton<CameraProxy>
{
    public const string StorePrefix = "Store_";

    private const string TapLayer = "Ray";
    private const float RayLength = 500;

    // The stretch of ground ahead of the camera that is on screen, with room for a store's depth and a frame of fast scrolling.
    private const float NearestInView = 52, FarthestInView = 128;

    private readonly Subscriptions messages = new();
    private Camera m_camera = null!;
    private bool isClick;

    public float maxPosZ => 63;

    /// <summary>Also where the camera starts.</summary>
    public float minPosZ { get; private set; } = -115;

    private static int CurAreaID => AreaMgr.Instance.m_curAreaID;

    /// <summary>Whether something at this depth of the street is on screen, or about to be.</summary>
    public bool Sees(float z) => z - Node.LocalPosition.Z is > NearestInView and < FarthestInView;

    public void ShotRay(Vector3 pointPos)
    {
        var ray = m_camera.ScreenRay(Aimed(new Vector2(pointPos.X, pointPos.Y)));
        if (Collider.Pick(ray, RayLength, TapLayer) is not { Node: var hit })
            return;

        SettingsMgr.Instance.Vibrate(VibrateType.Little);
        Tap(hit);
    }

    /// <summary>
    /// A tap on the hand of the finger in the street is one on what it points at: the hand stands out of the street, over
    /// whatever lies behind it, and a new player aims at the hand as often as at its tip.
    /// </summary>
    private Vector2 Aimed(Vector2 screen) => PointingHand.Shown is { InStreet: true } finger && finger.Covers(m_camera, screen)
        ? m_camera.WorldToScreen(finger.Node.Position)
        : screen;

    protected override void OnCreate()
    {
        m_camera = Node.Require<Camera>();
        (m_camera.FieldOfView, minPosZ) = ScreenShapes.Current switch
        {
            ScreenShape.Wide => (13, -118),
            ScreenShape.Standard => (16, -115.5f),
            _ => (19, -113),
        };
        ToStart();
        InitMsg();
    }

    /// <summary>Another street, or the same one started again, opens where its first store stands.</summary>
    private void ToStart()
    {
        Node.Position = new Vector3(0, Node.Position.Y, minPosZ);
        Node.Get<LerpMove>()?.Halt();
    }

    protected override void OnDestroy() => ClearMsg();

    private static void Tap(Node hit)
    {
        switch (hit.Tag)
        {
            case TapTag.Store when StoreOf(hit, levelsUp: 1) is var store and not 0:
                Send.SendMsg(SendType.StoreRay, store);
                break;
            case TapTag.StoreBtn when StoreOf(hit, levelsUp: 4) is var store and not 0:
                Send.SendMsg(SendType.StoreRay, store);
                break;
            case TapTag.People when StoreOf(hit, levelsUp: 1) is var store and not 0:
                Send.SendMsg(SendType.StoreClick, CurAreaID, store);
                break;
            case TapTag.Lessor:
                Send.SendMsg(SendType.LessorClick, CurAreaID);
                break;
            case TapTag.Transporter:
                Send.SendMsg(SendType.TransporterClick, CurAreaID);
                break;
            case TapTag.StoreManager when StoreOf(hit, levelsUp: 5) is var store and not 0:
                OpenPost(ManagerPost.Store, store);
                break;
            case TapTag.OfficeManager:
                OpenPost(ManagerPost.Lessor, 0);
                break;
            case TapTag.StationManager:
                OpenPost(ManagerPost.Transport, 0);
                break;
            case TapTag.Office or TapTag.OfficeBtn:
                Open<LessorWindow>();
                break;
            case TapTag.Station or TapTag.StationBtn:
                Open<TransportWindow>();
                break;
            case TapTag.ManagerSkill when hit.Parent?.Get<ManagerSkillPanel>() is { } panel:
                SoundMgr.PlayClick();
                panel.GetRay();
                break;
            case TapTag.TimeLock when hit.Parent?.Get<TimeLockProxy>() is { } timeLock:
                timeLock.PressHinted();
                break;
            case TapTag.TimeLock:
                hit.Parent?.Get<Button>()?.Click();
                break;
            case TapTag.VipCustomer:
                VipCustomerMgr.Instance.GetInfo(CurAreaID)?.Click();
                break;
        }
    }

    /// <summary>The store number in the name of an ancestor; 0 when it has none.</summary>
    private static int StoreOf(Node? node, int levelsUp)
    {
        for (int i = 0; i < levelsUp; i++)
            node = node?.Parent;
        return int.TryParse(node?.Name.Replace(StorePrefix, ""), out int store) ? store : 0;
    }

    private static void OpenPost(ManagerPost post, int storeID)
    {
        SoundMgr.PlayClick();
        ManagerWindow.Instance.SetPost(post, storeID);
    }

    private static void Open<T>() where T : BaseWindow
    {
        SoundMgr.PlayClick();
        WindowMgr.Instance.OpenWindow<T>();
    }

    private void InitMsg()
    {
        messages.On(SendType.CtrlDown, _ => isClick = true);
        messages.On(SendType.CtrlDrag, _ => isClick = false);
        messages.On(SendType.CtrlUp, CtrlUp);
        messages.On(SendType.AreaChange, _ => ToStart());
        messages.On(SendType.AreaRespawn, objs =>
        {
            if ((int)objs[0] == CurAreaID)
                ToStart();
        });
    }

    private void ClearMsg() => messages.Clear();

    private void CtrlUp(object[] objs)
    {
        if (!isClick)
            return;

        isClick = false;
        ShotRay(new Vector3(((PointerEvent)objs[0]).Position, 0));
    }
}
