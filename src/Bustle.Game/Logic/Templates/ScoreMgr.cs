/*
 * Holds the current and the best score as separate values: setting Score only sends a message,
 * while setting BestScore goes through TaskMgr, which saves it and refreshes the tasks that count
 * it.
 */
using Bustle.Game.Logic.Tasks;

namespace Bustle.Game.Logic.Templates;

/// <summary>A score and the best one so far. No feature scores yet.</summary>
public sealed class ScoreMgr : Singleton<ScoreMgr>
{
    private int m_score;
    private int m_bestScore;

    public int Score
    {
        get => m_score;
        set
        {
            // Taken before the field is overwritten: going from 30 to 50 sends 20 and 50.
            int change = value - m_score;
            m_score = value;
            Send.SendMsg(SendType.ScoreChange, change, value);
        }
    }

    public int BestScore
    {
        get => m_bestScore;
        set => TaskMgr.Instance.TaskValueChange(TaskType.BestScore, m_bestScore = value);
    }

    public void Init() => m_bestScore = LocalSave.GetInt(nameof(TaskType.BestScore), 0, 0, int.MaxValue);

    public void Clear() { }
}
