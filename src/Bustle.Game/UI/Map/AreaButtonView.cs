namespace Bustle.Game.UI.Map;

/// <summary>The button that pops up over an owned area and takes the player there.</summary>
internal sealed class AreaButtonView
{
    /// <summary>For <see cref="Show"/>: hides the button at once.</summary>
    public const int NoArea = 0;

    private const float PopSeconds = 0.25f;

    private readonly Node go;
    private readonly Button btnClick;
    private readonly AreaInfo info;
    private readonly Vector3 scaleBtn;
    private Tween? tweener;

    public AreaButtonView(Node go, AreaInfo info)
    {
        (this.go, this.info) = (go, info);
        scaleBtn = go.LocalScale;
        btnClick = go.Require<Button>();
        btnClick.Clicked += OnClick;
        go.Active = false;
    }

    /// <summary>Answers a tap on an area: a shown button pops out, and a hidden one pops in if the area is its own.</summary>
    public void Show(int areaID)
    {
        if (areaID == NoArea)
        {
            tweener?.Kill();
            go.Active = false;
            return;
        }

        bool isOwn = areaID == info.AreaID;
        if ((!go.Active && !isOwn) || tweener is { IsRunning: true })
            return;

        btnClick.Enabled = isOwn;
        if (go.Active)
        {
            tweener = Pop(scaleBtn, Vector3.Zero).OnComplete(() => go.Active = false);
            return;
        }

        go.Active = true;
        tweener = Pop(Vector3.Zero, scaleBtn);
    }

    private Tween Pop(Vector3 from, Vector3 to)
    {
        go.LocalScale = from;
        return go.TweenScale(to, PopSeconds).Eased(Ease.Linear);
    }

    private void OnClick()
    {
        AreaMgr.Instance.ChangeArea(info.AreaID);
        MapWindow.ReturnToHud();
    }
}
