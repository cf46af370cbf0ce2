using Bustle.Game.Logic.Tasks;

namespace Bustle.Game.Features.SignIn;

/// <summary>The sign-in calendar: on each new date the player may sign its next day, however many dates were missed.</summary>
public sealed class SignMgr : Singleton<SignMgr>
{
    public const string SIGN_DAY_KEY = nameof(TaskType.SignInDay);
    public const string LAST_SIGNED_TIME = "LastSignedTime";

    private DateTime m_lastSignedTime;

    public List<SignInfo> signInfoList { get; } = [];

    /// <summary>How many days have been signed.</summary>
    public int SignDay
    {
        get => LocalSave.GetInt(SIGN_DAY_KEY);
        set
        {
            TaskMgr.Instance.TaskValueChange(TaskType.SignInDay, value);
            Send.SendMsg(SendType.SignDayChange, value);
        }
    }

    /// <summary>The local date of the last signing.</summary>
    public DateTime LastSignedTime
    {
        get => m_lastSignedTime;
        set => LocalSave.SetDate(LAST_SIGNED_TIME, m_lastSignedTime = value);
    }

    /// <summary>Whole days from the last signing to today; negative if the clock was set back.</summary>
    public int dayInterval => (Clock.Now.Date - LastSignedTime).Days;

    public void Init()
    {
        m_lastSignedTime = LocalSave.GetDate(LAST_SIGNED_TIME, Clock.Now.Date.AddDays(-1)).Date;
        int sound = Math.Clamp(SignDay, 0, RefSign.cacheMap.Count);
        if (sound != SignDay)
            Saved.Replace(SIGN_DAY_KEY, SignDay, sound);
        InitList();
    }

    public void Clear() { }

    public void InitList()
    {
        signInfoList.Clear();
        signInfoList.AddRange(RefSign.cacheMap.Values.Select(row => new SignInfo(row)));
    }

    /// <summary>Brings every day up to date. A full calendar starts over on the date after its last signing.</summary>
    public void RefreshList()
    {
        RefreshDays();
        if (dayInterval > 0 && SignDay > 0 && IsMax())
            ResetSignList();
    }

    public bool HasCanSign()
    {
        RefreshList();
        return signInfoList.Exists(static info => info.signState == SignState.CanSign);
    }

    public bool IsMax() => signInfoList.TrueForAll(static info => info.signState == SignState.Signed);

    public SignInfo? GetSignInfo(int day) => signInfoList.Find(info => info.refSign.Day == day);

    /// <summary>Signs a day and pays its reward, if it can be signed now.</summary>
    public bool TrySign(int day)
    {
        if (GetSignInfo(day) is not { } info)
        {
            Log.Error("signInfo is null:" + day);
            return false;
        }

        RefreshList();
        if (info.signState != SignState.CanSign)
            return false;

        // The date goes first, or those who hear of the new count would find yet another day to sign.
        LastSignedTime = Clock.Now.Date;
        SignDay++;
        info.Refresh();
        info.Pay();
        Send.SendMsg(SendType.SignDayChange, SignDay);
        return true;
    }

    /// <summary>The timestamp of the midnight after the last signing.</summary>
    public long GetNextTime() => TimeMgr.GetNextMidnight(LastSignedTime);

    public void ResetSignList()
    {
        SignDay = 0;
        RefreshDays();
    }

    private void RefreshDays()
    {
        foreach (var info in signInfoList)
            info.Refresh();
    }
}
