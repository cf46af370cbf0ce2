namespace Bustle.Game.Framework.UI;

/// <summary>The base of every window: the order in which it is prepared, shown, animated, dimmed and hidden.</summary>
public abstract class BaseWindow : Component
{
    private Node? emptyClose;
    private Node? mask;
    private WindowInfo? m_windowInfo;
    private Tween? tweener;
    private AlphaGroup canvasGroup = null!;

    public WindowInfo windowInfo => m_windowInfo ??= Node.Require<WindowInfo>();

    /// <summary>Set from the start of an open to the start of the next close.</summary>
    public bool hasOpen { get; private set; }

    /// <summary>What <see cref="InitMsg"/> adds here is dropped by <see cref="ClearMsg"/>.</summary>
    protected Subscriptions WhileOpen { get; } = new();

    public virtual void CloseWindow() => WindowMgr.Instance.CloseWindow(GetType().Name);

    public void OnDestory() => DestroyUI();

    internal void DoOpen()
    {
        if (hasOpen)
            return;

        hasOpen = true;
        ResetWindow();
        OnPreOpen();
        if (!hasOpen)
        {
            // It found nothing to show and closed itself.
            return;
        }

        InitMsg();
        Node.Active = true;
        PlayOpenAnim();
        AddMask();
    }

    internal void DoClose(bool needPlay)
    {
        if (!hasOpen)
            return;

        hasOpen = false;
        ClearMsg();
        OnPreClose();
        if (needPlay)
            PlayCloseAnim();
        else
            OnClose();
    }

    protected sealed override void OnCreate()
    {
        AddClose();
        InitCtrl();
        canvasGroup = Util.AddMissingComponent<AlphaGroup>(Node);
    }

    /// <summary>
    /// How long, from its opening, a window that comes up under a pointer aimed at something else takes no taps: the
    /// balloon's, which flies in under a click meant for the street.
    /// </summary>
    public const double UnderPointerSeconds = Pointer.RepeatSeconds;

    /// <summary>
    /// How long the spot of a tap that closed a window is kept from a second click: long enough for an unhurried second
    /// click of the same, short of the time it takes to aim at something else.
    /// </summary>
    public const double AfterCloseSeconds = Pointer.RepeatSeconds;

    /// <summary>Keeps the window's controls from taps for so many real seconds from now, however long its opening takes.</summary>
    public void HoldTapsFor(double seconds) => canvasGroup.HoldTapsFor(seconds);

    /// <summary>Once, at creation: find the child controls.</summary>
    protected virtual void InitCtrl() { }

    protected virtual void DestroyUI() { }

    /// <summary>Each open, before the window shows.</summary>
    protected virtual void OnPreOpen() { }

    /// <summary>Each open, once the animation has ended.</summary>
    protected virtual void OnOpen() { }

    protected virtual void OnPreClose() { }

    /// <summary>Each close, once the animation has ended. An override calls this first.</summary>
    protected virtual void OnClose()
    {
        mask?.Active = false;
        Node.Active = false;
    }

    /// <summary>Each open: add message handlers and button listeners, through <see cref="WhileOpen"/>.</summary>
    protected virtual void InitMsg() { }

    protected virtual void ClearMsg() => WhileOpen.Clear();

    protected virtual void InitBtn() { }

    private void ResetWindow()
    {
        Node.LocalPosition = windowInfo.openPos;
        Node.LocalScale = Vector3.One;
        canvasGroup.Alpha = 1;
        canvasGroup.ReleaseHold();
        canvasGroup.Interactable = true;
    }

    private void PlayOpenAnim()
    {
        var kind = windowInfo.animType;
        if (kind == OpenAnimType.Position)
            Node.LocalPosition = windowInfo.defaultPos;
        if (kind is OpenAnimType.Alpha or OpenAnimType.ScaleAndAlpha)
            canvasGroup.Alpha = 0;
        if (kind is OpenAnimType.Scale or OpenAnimType.ScaleAndAlpha)
            Node.LocalScale = Vector3.Zero;

        if (Animate(kind, windowInfo.openPos, to: 1) is { } tween)
        {
            // A tap meant for what was there before would otherwise land on whatever grows under the pointer.
            canvasGroup.Interactable = false;
            tween.OnComplete(() =>
            {
                // A slow frame can end the animation in the very frame that opened the window, before the player has seen it.
                canvasGroup.Interactable = true;
                canvasGroup.HoldTapsThroughNextFrame();
                InitBtn();
                OnOpen();
            });
            return;
        }

        OnOpen();
        ReportIfCustom(kind);
        InitBtn();
    }

    private void PlayCloseAnim()
    {
        var kind = windowInfo.closeAnimType;
        if (kind == OpenAnimType.Position)
            Node.LocalPosition = windowInfo.openPos;

        if (Animate(kind, windowInfo.defaultPos, to: 0) is { } tween)
        {
            tween.OnComplete(OnClose);
            return;
        }

        OnClose();
        ReportIfCustom(kind);
    }

    /// <summary>Replaces the running animation; null when the kind has none.</summary>
    private Tween? Animate(OpenAnimType kind, Vector3 position, float to)
    {
        Node.KillTweens();
        float seconds = windowInfo.animTime;
        tweener = kind switch
        {
            OpenAnimType.Position => Node.TweenLocalPosition(position, seconds),
            OpenAnimType.Scale or OpenAnimType.ScaleAndAlpha => Node.TweenScale(to, seconds),
            OpenAnimType.Alpha => canvasGroup.TweenAlpha(to, seconds),
            _ => null,
        };
        if (kind == OpenAnimType.ScaleAndAlpha)
            canvasGroup.TweenAlpha(to, seconds).Unscaled();
        return tweener?.Unscaled();
    }

    private static void ReportIfCustom(OpenAnimType kind)
    {
        if (kind == OpenAnimType.Custom)
            Log.Error("未实现");
    }

    private void AddClose()
    {
        if (!windowInfo.closeOnEmpty || emptyClose != null)
            return;

        emptyClose = MakePart("WindowClose", "EmptyClose", Node);
        if (emptyClose == null)
            return;

        emptyClose.MoveToFirst();
        var button = emptyClose.Require<Button>();
        button.RemoveAllListeners();
        button.Clicked += CloseWindow;
    }

    private void AddMask()
    {
        if (!windowInfo.mask)
            return;

        mask ??= MakePart("WindowMask", "Mask", Node.Parent!);
        if (mask == null)
            return;

        // From the end, inserting at the window's index always lands just behind it.
        mask.MoveToLast();
        mask.SiblingIndex = Node.SiblingIndex;
        mask.Active = true;
    }

    private Node? MakePart(string template, string name, Node parent)
    {
        var part = LocalAssetMgr.Instance.Load_UIPrefab(template)?.Instantiate(parent);
        part?.Layer = Node.Layer;
        part?.Name = name;
        return part;
    }
}
