namespace Bustle.Game.World.Carriers;

/// <summary>
/// What the lessor's and the transporter's vehicles both show: the load, the loading bar, the tap hint and flying coins.
/// </summary>
public sealed class CarrierView
{
    private const float perSpawnTime = 0.1f;
    private const float UsualArc = 2;

    private readonly CoinStock load;
    private readonly Image imgFill;
    private readonly Image imgCoinProgress;
    private readonly Node srTip;
    private readonly TutorialType tutorialStep;
    private readonly IntervalTimer spawnTime = new(perSpawnTime);

    /// <param name="signs">The node with the "Canvas" and the "srTip".</param>
    public CarrierView(Node signs, CoinProgressProxy progressProxy, TutorialType tutorialStep)
    {
        this.tutorialStep = tutorialStep;
        load = new CoinStock(signs.Child<Label>("Canvas/txtCoin"), progressProxy);
        imgFill = signs.Child<Image>("Canvas/imgBG/imgFill");
        imgCoinProgress = signs.Child<Image>("Canvas/imgCoinBG/imgProgress");
        srTip = signs.Child("srTip");
        ShowTip(false);
    }

    public Node Pile => load.Pile;

    public void ShowLoad(BigNumber amount, BigNumber capacity) => imgCoinProgress.Fill = load.Show(amount, capacity);

    public void ShowLoading(bool shown, float progress) => (imgFill.Node.Parent!.Active, imgFill.Fill) = (shown, progress);

    /// <summary>The hint gives way to the tutorial's finger, which points at the same spot.</summary>
    public void ShowTip(bool shown) => srTip.Active = shown && !TutorialMgr.Instance.IsAt(tutorialStep);

    /// <summary>Call each frame of loading or unloading: about ten coins a second fly between the two.</summary>
    public void CoinEffect(Node start, Node end, float height_1 = UsualArc, float height_2 = UsualArc)
    {
        if (spawnTime.Tick())
            ObjectPool.Instance.GetObjAuto("Effect/CoinFly")?.Require<CoinEffectProxy>().SetTarget(start, end, height_1, height_2);
    }
}
