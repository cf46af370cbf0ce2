using Bustle.Game.Logic.Templates;
using Bustle.Game.UI.Rating;

namespace Bustle.Game.Logic.Battle;

/// <summary>Announces the start of play, and counts how often the player was asked for a rating.</summary>
public sealed class BattleMgr : Singleton<BattleMgr>
{
    public const string RATE_COUNT_KEY = "RateCount";

    private int m_rateCount;

    public int RateCount
    {
        get => m_rateCount;
        set => LocalSave.SetInt(RATE_COUNT_KEY, m_rateCount = value);
    }

    public void Init() => m_rateCount = Saved.Count(RATE_COUNT_KEY);

    public void Clear() { }

    public void StartBattle()
    {
        PlayerMgr.Instance.StartBattle();
        TimeMgr.Instance.StartBattle();
        Send.SendMsg(SendType.BattleStart);
    }

    public void ShowRate()
    {
        RateCount++;
        WindowMgr.Instance.OpenWindow<RateWindow>();
    }
}
