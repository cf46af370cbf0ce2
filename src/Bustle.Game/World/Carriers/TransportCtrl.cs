/*
 * Keeps the office and the bank in step with the current area's LessorInfo and TransportStation.
 * Init finds the nodes, InitMsg ties messages to the refresh methods, and OnStart draws everything
 * once. The transporter's wrapper is made on demand: TransporterMove passes each step to it, and
 * creates it first if none exists. Restart and ChangeSkin drop the wrapper, so code that uses it
 * must allow for null. The office's stock is drawn both from here and by the wrapper, with
 * FinalNumChange deciding which of the two prevails.
 */
namespace Bustle.Game.World.Carriers;

/// <summary>Shows the current area's office and bank, their levels and managers, and the transporter between them.</summary>
public sealed class TransportCtrl : SceneCtrl<TransportCtrl>
{
    private static readonly Vector3 PaidTextOffset = new(-1, 1, -2);
    private static readonly Vector3 CollectEffectOffset = new(0, 4, 0);

    private Node office = null!;
    private LevelSign lessorSign = null!;
    private LevelSign transportSign = null!;
    private PostView lessorPost = null!;
    private PostView transportPost = null!;

    public Node bank { get; private set; } = null!;

    /// <summary>The way from the bank to the office.</summary>
    public BezierPath toFinal { get; private set; } = null!;

    public BezierPath toStation { get; private set; } = null!;

    /// <summary>The coins that wait at the office.</summary>
    public CoinStock Stock { get; private set; } = null!;

    /// <summary>Null from a prestige, a change of area or a change of skin until the next move.</summary>
    public TransporterProxy? transporter { get; private set; }

    /// <summary>
    /// Looked up on each use, as is Station, so a change of area takes effect without any cached
    /// reference to renew.
    /// </summary>
    private static LessorInfo Lessor => LessorMgr.Instance.lessorDic[CurAreaID];

    private static TransportStation Station => TransportMgr.Instance.transportDic[CurAreaID];

    /// <summary>
    /// False when there is no transporter, since a null state equals no enum value.
    /// </summary>
    private bool inLoading => transporter?.state == TransporterState.Loading;

    protected override void Init()
    {
        (toFinal, toStation) = (Node.Child<BezierPath>("ToFinal"), Node.Child<BezierPath>("ToStation"));
        (office, bank) = (Node.Child("Office"), Node.Child("bank"));
        Stock = new CoinStock(office.Child<Label>("Canvas/txtCoin"), office.Child<CoinProgressProxy>("progress"));
        (lessorSign, transportSign) = (new LevelSign(office), new LevelSign(bank));
        (lessorPost, transportPost) = (new PostView(office, ManagerPost.Lessor), new PostView(bank, ManagerPost.Transport));
    }

    protected override void InitMsg()
    {
        Messages.On(SendType.TransporterMove, TransporterMove);
        Messages.On(SendType.FinalCoinChange, FinalNumChange);
        Messages.On(SendType.ResetTransport, Restart);
        Messages.On(SendType.AreaChange, Restart);
        Messages.On(SendType.AssignedTransportMgr, _ => SetTransportMgr());
        Messages.On(SendType.AssignedLessorMgr, _ => SetLessorMgr());
        Messages.On(SendType.StationCoinShow, StationCoinShow);
        Messages.On(SendType.GoldChange, _ => RefreshHints());
        Messages.On(SendType.RefreshLessorInfo, _ => RefreshLv());
        Messages.On(SendType.RefreshTransportInfo, _ => RefreshLv());
        Messages.On(SendType.ShowManagerSkillEffect, objs => ShowManagerEffect((ManagerPost)objs[0], (bool)objs[1]));
        Messages.On(SendType.TutorialChange, _ => RefreshHints());
        Messages.On(SendType.ChangeSkin, ChangeSkin);
    }

    protected override void OnStart()
    {
        RefreshAll();
        // A move message may have made the transporter already, and its state must not be
        // overwritten with Idle.
        if (transporter == null)
            AddTransporter(0)?.Move(TransporterState.Idle, 0, 0, new BigNumber(0), showTip: false);
        // Comes after the transporter is made, because Tutorial can reveal or point at it only
        // once it exists.
        Tutorial();
    }

    private void Restart(object[] objs)
    {
        // The wrapper holds the Transporter record of the area it was made for, so it is dropped
        // before the new area is drawn; the next move builds one from the new Station.
        RecliamAll();
        RefreshAll();
    }

    private void RefreshAll()
    {
        RefreshStation();
        RefreshLv();
        SetLessorMgr();
        SetTransportMgr();
    }

    /// <summary>
    /// Draws the station's own count directly, without the loading check that FinalNumChange
    /// applies.
    /// </summary>
    private void RefreshStation() => Stock.Show(Station.curCoin, Station.BoxCapacity());

    private void RefreshLv()
    {
        lessorSign.RefreshLv(Lessor);
        transportSign.RefreshLv(Station);
        ShowUpgradeArrow();
    }

    private void SetLessorMgr() => lessorPost.SetMgr(Lessor);

    private void SetTransportMgr() => transportPost.SetMgr(Station);

    private void RefreshHints()
    {
        ShowUpgradeArrow();
        Tutorial();
        lessorPost.ShowPostTip(Lessor);
        transportPost.ShowPostTip(Station);
    }

    private void ShowUpgradeArrow()
    {
        lessorSign.ShowUpgradeArrow(Lessor);
        transportSign.ShowUpgradeArrow(Station);
    }

    private void ShowManagerEffect(ManagerPost post, bool show)
    {
        // Store posts are passed over, and whatever is neither Store nor Lessor goes to the bank's
        // post.
        if (post != ManagerPost.Store)
            (post == ManagerPost.Lessor ? lessorPost : transportPost).ShowManagerEffect(show);
    }

    private void Tutorial()
    {
        lessorSign.RevealAfter(TutorialType.UseBoost);
        transportSign.RevealAfter(TutorialType.UseBoost);
        lessorPost.Post.RevealAfter(lessorPost.OpensAfter);
        transportPost.Post.RevealAfter(transportPost.OpensAfter);
        // The signs and posts above are updated even without a vehicle; the steps below need one.
        if (transporter == null)
            return;

        transporter.go.RevealAfter(TutorialType.TouchLessor);
        if (TutorialMgr.Instance.IsAt(TutorialType.LessorLvUp) && Lessor.CanLvUp(1))
            TutorialCtrl.PointAt(office.Position + Vector3.UnitX);
        else if (TutorialMgr.Instance.IsAt(TutorialType.TouchTransporter))
            TutorialCtrl.PointAt(transporter.go.Position);
    }

    private TransporterProxy? AddTransporter(int index)
    {
        // The index picks the record in the current station's list. When no vehicle can be had,
        // the field stays as it was, so callers must expect null.
        if (SkinModels.PathOf(SkinType.Transport, "Transporter/") is { } path && ObjectPool.Instance.GetObj(path) is { } go)
            transporter = new TransporterProxy(this, go, Station.transporterList[index]);
        return transporter;
    }

    private void RecliamAll()
    {
        // The vehicle goes back to the pool before the reference is cleared, as nothing else here
        // could reach it afterwards.
        transporter?.Recliam();
        transporter = null;
    }

    /// <summary>
    /// The index in objs[0] counts only when a transporter has to be made; an existing one is moved
    /// whatever the index says. If none can be made, the move is skipped.
    /// </summary>
    private void TransporterMove(object[] objs) => (transporter ?? AddTransporter((int)objs[0]))?.Move(
        (TransporterState)objs[1], (float)objs[2], (float)objs[3], (BigNumber)objs[4], (bool)objs[6]);

    // While the transporter loads, it shows the stock draining, and the lessor's unloading must not fight it for the text.
    private void FinalNumChange(object[] objs)
    {
        // A true third value is shown at any time, a false one only outside loading. So when the
        // lessor unloads with false while the transporter loads, its 65 is dropped and the
        // draining figure stays.
        if ((bool)objs[2] || !inLoading)
            Stock.Show((BigNumber)objs[0], (BigNumber)objs[1]);
    }

    private void StationCoinShow(object[] objs)
    {
        GainCoinCtrl.Instance.ShowStationCoin((BigNumber)objs[0], bank.Position + PaidTextOffset);
        PooledEffect.Play("FX/Collect", bank.Position + CollectEffectOffset);
    }

    private void ChangeSkin(object[] objs)
    {
        // Only the vehicle is dropped; the next TransporterMove fetches one with the new skin.
        if ((SkinType)objs[0] == SkinType.Transport)
            RecliamAll();
    }
}
