namespace Bustle.Game.Logic.Transport;

/// <summary>The vehicle that shuttles between the final stock and the station where its load is banked.</summary>
public sealed class Transporter
{
    public const string LOAD_KEY = "TransporterLoad_";

    /// <summary>How far one transporter starts behind the one before it.</summary>
    private const float offsetTime = 5;

    private const float maxMoveTime = TransportStation.groundLength;

    private float moveTime;
    private float loadingTime;
    private double maxLoadingTime;

    public Transporter(TransportStation station, int index)
    {
        this.station = station;
        this.index = index;
        curCapacity = new BigNumber($"{LOAD_KEY}{station.areaID}_{index}", 0);
        moveTime = 0 - offsetTime * index;
    }

    public TransportStation station { get; }

    public int index { get; }

    public TransporterState state { get; internal set; }

    /// <summary>The load on board.</summary>
    public BigNumber curCapacity { get; }

    /// <summary>What is being loaded for this trip.</summary>
    public BigNumber change { get; } = new(0);

    public void Update()
    {
        if (state == TransporterState.Idle && station.HasManager)
            state = TransporterState.GoToFinal;
        else if (FinishLeg())
            return;

        if (station.IsThisArea())
        {
            float loaded = maxLoadingTime > 0 ? (float)(loadingTime / maxLoadingTime) : 0;
            float walked = moveTime / maxMoveTime;
            Send.SendMsg(SendType.TransporterMove, index, state, loaded, walked, curCapacity, (float)maxLoadingTime, CanShowTip());
        }
    }

    public bool CanShowTip() =>
        state == TransporterState.Idle
        && !station.HasManager
        && station.curCoin.Number > 0
        && !TutorialMgr.Instance.IsUrgingHire(station.areaID);

    /// <summary>A prestige takes the load too.</summary>
    public void Respawn() => curCapacity.SetNumber(0);

    /// <summary>Goes on with the current leg for one frame, and tells whether that ended it.</summary>
    private bool FinishLeg()
    {
        switch (state)
        {
            case TransporterState.GoToFinal when Walk():
                change.SetNumber(station.LoadingCoin());
                maxLoadingTime = Workplace.Ratio(change, station.loadingSpeed);
                (state, moveTime) = (TransporterState.Loading, maxMoveTime);
                return true;
            case TransporterState.Loading when HandleCoins():
                curCapacity.SetNumber(change);
                station.MinusNum(curCapacity);
                (state, moveTime) = (TransporterState.BackToStation, 0);
                return true;
            case TransporterState.BackToStation when Walk():
                maxLoadingTime = Workplace.Ratio(curCapacity, station.loadingSpeed);
                (state, moveTime) = (TransporterState.Unloading, 0);
                return true;
            case TransporterState.Unloading when HandleCoins():
                Bank();
                return true;
            default:
                return false;
        }
    }

    /// <returns>Whether the end of the road has been reached.</returns>
    private bool Walk()
    {
        moveTime += Clock.Delta * station.transporterSpeed * station.mgrSpeedFactor;
        return moveTime >= maxMoveTime;
    }

    /// <returns>Whether the loading or unloading is done.</returns>
    private bool HandleCoins()
    {
        loadingTime += Clock.Delta * station.mgrLoadingSpeedFactor;
        if (loadingTime < maxLoadingTime)
            return false;

        loadingTime = 0;
        return true;
    }

    private void Bank()
    {
        TutorialMgr.Instance.Complete(TutorialType.TouchTransporter);
        var load = new BigNumber(curCapacity);
        change.SetNumber(0);
        curCapacity.SetNumber(0);
        state = TransporterState.Idle;
        station.AddCoin(load);
        station.TransporterReady();
    }
}
