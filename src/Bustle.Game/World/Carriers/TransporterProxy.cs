/*
 * Turns each step of the transporter's round into a position, a load and flying coins.
 * TransportCtrl creates it around a pooled vehicle, calls Move for each step, and calls Recliam
 * before letting go of it. It reads amounts from the Transporter record and its station but
 * changes neither.
 */
namespace Bustle.Game.World.Carriers;

/// <summary>Shows the transporter, on a pooled vehicle, driving between the office and the bank.</summary>
public sealed class TransporterProxy
{
    // Coins are thrown high and drop into the bank.
    private const float BankArcStart = 4, BankArcEnd = -2;

    private readonly TransportCtrl ctrl;
    private readonly Transporter info;
    private readonly Node model;
    private readonly CarrierView view;

    public TransporterProxy(TransportCtrl ctrl, Node go, Transporter info)
    {
        (this.ctrl, this.go, this.info) = (ctrl, go, info);
        model = go.Child("model");
        view = new CarrierView(go, model.Child<CoinProgressProxy>("progress"), TutorialType.TouchTransporter);
        go.Active = TutorialMgr.Instance.IsPast(TutorialType.TouchLessor);
    }

    public Node go { get; }

    public TransporterState state { get; private set; }

    public void Move(TransporterState state, float loadingProgress, float pathProgress, BigNumber curNum, bool showTip)
    {
        // Must be set before SetPos, which chooses the path by it; TransportCtrl also reads it to
        // tell whether loading is under way.
        this.state = state;
        SetPos(pathProgress);
        view.ShowLoading(state is TransporterState.Loading or TransporterState.Unloading, loadingProgress);
        view.ShowTip(showTip);

        var station = info.station;
        switch (state)
        {
            case TransporterState.Loading:
                // With a change of 80 and progress 0.25, the vehicle shows 20 and an office stock
                // of 200 shows 180.
                var taken = info.change * loadingProgress;
                view.ShowLoad(taken, station.transporterCapacity);
                ctrl.Stock.Show(station.curCoin - taken, station.BoxCapacity());
                view.CoinEffect(ctrl.Stock.Pile, view.Pile);
                break;
            case TransporterState.Unloading:
                view.ShowLoad(info.change * (1 - loadingProgress), station.transporterCapacity);
                view.CoinEffect(view.Pile, ctrl.bank, BankArcStart, BankArcEnd);
                break;
            default:
                view.ShowLoad(curNum, station.transporterCapacity);
                break;
        }
    }

    public void Recliam() => ObjectPool.Instance.Reclaim(go);

    private void SetPos(float pathProgress)
    {
        // Only BackToStation uses toStation, so pathProgress for loading, unloading and idling is
        // measured along toFinal.
        var path = state == TransporterState.BackToStation ? ctrl.toStation : ctrl.toFinal;
        go.Position = path.PointAt(pathProgress);
        model.Rotation = path.RotationAt(pathProgress);
    }
}
