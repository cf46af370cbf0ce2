namespace Bustle.Game.Logic.Lessors;

// The trip along the path: out from store to store until full, back to the office, and unload.
public sealed partial class LessorInfo
{
    /// <summary>Seconds that the whole path takes, one way, at speed 1.</summary>
    public const double maxTime = 30;

    /// <summary>Every third point of a Bezier path lies on it.</summary>
    private const int PointsPerAnchor = 3;

    /// <summary>A load that was topped up to the brim may add up to a hair less.</summary>
    private const double FullShare = 1 - 1e-9;

    private double curLoadingTime;
    private double targetTime;

    public LessorState state { get; private set; }

    /// <summary>The load on board.</summary>
    public BigNumber curNum { get; }

    /// <summary>What is being taken at the current store.</summary>
    public BigNumber change { get; } = new(0);

    /// <summary>The index in <see cref="storeList"/> of the store being headed for or loaded at.</summary>
    public int nextStoreIndex { get; private set; }

    /// <summary>The place on the path, from 0 at the office to <see cref="maxTime"/>.</summary>
    public double curTime { get; private set; }

    /// <summary>Seconds that the current loading or unloading takes.</summary>
    public float loadingTime { get; private set; }

    /// <summary>A trip started by a tap is under way.</summary>
    public bool click { get; private set; }

    public BezierPath? path { get; private set; }

    /// <summary>Where on the path (0 to 1) the office and then each store's stop lie.</summary>
    public List<float> timesList { get; } = [];

    public void SetPath(BezierPath path)
    {
        this.path = path;
        timesList.Clear();
        for (int point = 0; point < path.PointCount; point += PointsPerAnchor)
            timesList.Add(path.ClosestTime(path.GetPoint(point)));
        HeadFor(nextStoreIndex);
    }

    public void Update()
    {
        UpdateManager();
        if (Area.IsUnlock && storeList.Count > 0 && path != null)
            Move();
    }

    public void Move()
    {
        if (state == LessorState.Idle && HasManager)
            state = LessorState.GetCoin;
        else if (FinishLeg())
            return;

        if (IsThisArea())
        {
            float travelled = (float)(curTime / maxTime);
            Send.SendMsg(SendType.LessorMove, state, travelled, GetLoadingProgress(), curNum, loadingTime, CanShowTip());
        }
    }

    /// <summary>A tap sends a lessor without a manager on one trip.</summary>
    public void LessorClick()
    {
        if (Area.IsUnlock && !HasManager && state == LessorState.Idle && storeList.Count > 0)
            (state, click) = (LessorState.GetCoin, true);
    }

    public bool CanShowTip() =>
        state == LessorState.Idle
        && !HasManager
        && !TutorialMgr.Instance.IsUrgingHire(areaID)
        && storeList.Exists(static store => store.StoreCoin.Number > 0);

    public float GetLoadingProgress() => loadingTime > 0 ? (float)(curLoadingTime / loadingTime) : 0;

    /// <summary>Decides how much to take at the store just reached, and how long that takes.</summary>
    public void CountLoading()
    {
        if (nextStoreIndex >= storeList.Count)
            return;

        var room = Capacity * mgrCapacityFactor - curNum;
        var stock = storeList[nextStoreIndex].StoreCoin;
        change.SetNumber(stock < room ? stock : room);
        loadingTime = (float)Ratio(change, LoadingSpeed);
    }

    public void Load()
    {
        if (nextStoreIndex >= storeList.Count)
            return;

        curNum.Add(change);
        storeList[nextStoreIndex].MinusCoin(change);
    }

    public void Unload()
    {
        Send.SendMsg(SendType.LessorUnload, areaID, curNum);
        curNum.SetNumber(0);
    }

    /// <summary>Goes on with the current leg for one frame, and tells whether that ended it.</summary>
    private bool FinishLeg()
    {
        double step = Clock.Delta * Speed * mgrSpeedFactor;
        switch (state)
        {
            case LessorState.GetCoin when TravelTo(targetTime, step):
                CountLoading();
                state = LessorState.Loading;
                return true;
            case LessorState.Loading when HandleCoins():
                Load();
                HeadFor(nextStoreIndex + 1);
                bool done = nextStoreIndex >= storeList.Count || Ratio(curNum, Capacity) >= FullShare;
                state = done ? LessorState.Back : LessorState.GetCoin;
                return true;
            case LessorState.Back when TravelTo(0, step):
                HeadFor(0);
                loadingTime = (float)Ratio(curNum, LoadingSpeed);
                state = LessorState.Unload;
                return true;
            case LessorState.Unload when HandleCoins():
                TutorialMgr.Instance.Complete(TutorialType.TouchLessor);
                Unload();
                (state, click) = (LessorState.Idle, false);
                return true;
            default:
                return false;
        }
    }

    /// <returns>Whether the place has been reached.</returns>
    private bool TravelTo(double place, double step)
    {
        bool arrives = Math.Abs(place - curTime) <= step;
        curTime = arrives ? place : curTime + Math.CopySign(step, place - curTime);
        return arrives;
    }

    /// <returns>Whether the loading or unloading is done.</returns>
    private bool HandleCoins()
    {
        curLoadingTime += Clock.Delta * mgrLoadingSpeedFactor;
        if (curLoadingTime < loadingTime)
            return false;

        curLoadingTime = 0;
        return true;
    }

    private void HeadFor(int storeIndex)
    {
        nextStoreIndex = storeIndex;
        if (storeIndex + 1 < timesList.Count)
            targetTime = maxTime * timesList[storeIndex + 1];
    }

    private void DropTrip()
    {
        curNum.SetNumber(0);
        (state, click, curTime, curLoadingTime) = (LessorState.Idle, false, 0, 0);
        HeadFor(0);
    }
}
