using System.Globalization;

namespace Bustle.Game.Framework;

/// <summary>The game's one wall clock, which also measures how long the player was away.</summary>
public sealed class TimeMgr : Singleton<TimeMgr>
{
    private const string QuitRecordKey = "QUIT_GAME_RECORD";
    private const string LastDateTimeKey = "LAST_DATE_TIME";

    /// <summary>Seconds between the last loss of focus and the last start or return; negative if the clock was set back.</summary>
    public long m_quitTime;

    public long m_LogInTime;

    private long m_quitRecord;
    private DateTime m_lastDateTime;
    private bool isFocusOut;

    public long QuitRecord
    {
        get => m_quitRecord;
        set => LocalSave.SetSeconds(QuitRecordKey, m_quitRecord = value);
    }

    /// <summary>The last moment at which the previous run is known to have been played; 0 before the first.</summary>
    public long LastSeen { get; private set; }

    public DateTime LastDateTime
    {
        get => m_lastDateTime;
        set => LocalSave.SetDate(LastDateTimeKey, m_lastDateTime = value);
    }

    /// <summary>Local time since 1970-01-01, in seconds when <paramref name="bflag"/> is set, else in milliseconds.</summary>
    public static long GetTimeStamp(bool bflag = true) => StampOf(Clock.Now, bflag);

    /// <summary>The timestamp of today's local midnight.</summary>
    public static long GetDateTimeStamp(bool bflag = true) => StampOf(Clock.Now.Date, bflag);

    /// <summary>The timestamp of the midnight that ends a date.</summary>
    public static long GetNextMidnight(DateTime date) => StampOf(date.Date.AddDays(1), inSeconds: true);

    public static string GetTimeDesc() => Clock.Now.ToString(CultureInfo.CurrentCulture);

    public void Init()
    {
        InitData();
        Send.RegisterMsg(SendType.TimeUpdate, OnTimeUpdate);
    }

    public void Clear() => Send.UnregisterMsg(SendType.TimeUpdate, OnTimeUpdate);

    public void StartBattle() => CheckOffline();

    public void CheckOffline() => Send.SendMsg(SendType.CheckOffline, m_quitTime);

    public long GetOffTime() => m_quitTime;

    /// <summary>Notes that the player is here now, so that the time away is right even if the game ends without a word.</summary>
    public void RecordPresence()
    {
        long now = GetTimeStamp();
        if (!isFocusOut && now != QuitRecord)
            QuitRecord = now;
    }

    public void OnFocus(bool focus)
    {
        if (focus)
            OnFocusOn();
        else
            OnFocusOut();
    }

    public void OnFocusOut()
    {
        QuitRecord = GetTimeStamp();
        isFocusOut = true;
    }

    public void OnFocusOn()
    {
        if (!isFocusOut)
            return;

        m_LogInTime = GetTimeStamp();
        m_quitTime = m_LogInTime - m_quitRecord;
        isFocusOut = false;
    }

    private static long StampOf(DateTime time, bool inSeconds)
    {
        var span = time - DateTime.UnixEpoch;
        return Convert.ToInt64(inSeconds ? span.TotalSeconds : span.TotalMilliseconds);
    }

    private void InitData()
    {
        m_LogInTime = GetTimeStamp();
        LastSeen = LocalSave.GetSeconds(QuitRecordKey);
        m_quitRecord = LastSeen != 0 ? LastSeen : m_LogInTime;
        m_quitTime = m_LogInTime - m_quitRecord;
        m_lastDateTime = LocalSave.GetDate(LastDateTimeKey, Clock.Now.Date.AddDays(-1));
    }

    // The place where a server's time would come in; this game trusts the device's clock.
    private void OnTimeUpdate(object[] objs) => _ = objs[0];
}
