namespace Bustle.Game.Logic.Tutorial;

/// <summary>Remembers the current step of the tutorial, and moves on when any part of the game reports it done.</summary>
public sealed class TutorialMgr : Singleton<TutorialMgr>
{
    public const string TUTORIAL_INDEX_KEY = "TutorialIndex";
    public const int FinishedIndex = (int)TutorialType.Expedition + 1;
    public const int SkippedIndex = 100;

    public int m_tutorialIndex { get; private set; }

    public int TutorialIndex
    {
        get => m_tutorialIndex;
        set => LocalSave.SetInt(TUTORIAL_INDEX_KEY, m_tutorialIndex = value);
    }

    public void Init()
    {
        m_tutorialIndex = LocalSave.GetInt(TUTORIAL_INDEX_KEY, 0, 0, SkippedIndex);
        Send.RegisterMsg(SendType.NextTutorial, NextTutorialMsg);
    }

    public void Clear() => Send.UnregisterMsg(SendType.NextTutorial, NextTutorialMsg);

    public TutorialType GetTutorialType() => (TutorialType)m_tutorialIndex;

    public bool IsAt(TutorialType step) => GetTutorialType() == step;

    public bool IsPast(TutorialType step) => GetTutorialType() > step;

    /// <summary>The player should hire a first manager and can afford one; the tap hints then keep out of the way.</summary>
    public bool IsUrgingHire(int areaID) =>
        IsAt(TutorialType.HireManager) && ManagerMgr.Instance.GetPostInfo(areaID, ManagerPost.Store)?.CanHire() == true;

    /// <summary>Reports a step as done, if it is the current one.</summary>
    public void Complete(TutorialType step)
    {
        if (IsAt(step))
            Send.SendMsg(SendType.NextTutorial);
    }

    /// <summary>Takes the pointer away, if it is there for this step.</summary>
    public void HidePointer(TutorialType step)
    {
        if (IsAt(step))
            Send.SendMsg(SendType.HideTutorial);
    }

    public void NextTutorialMsg(object[] objs) => NextTutorial();

    public void NextTutorial()
    {
        Send.SendMsg(SendType.HideTutorial);
        if (!IsAt(TutorialType.UnlockStore))
            EventLogMgr.Instance.Log_Event($"tutorial_{GetTutorialType()}_complete");
        if (IsAt(TutorialType.HireManager))
            Send.SendMsg(SendType.UnlockOrder);

        TutorialIndex++;
        Log.Info(GetTutorialType().ToString());
        Send.SendMsg(SendType.TutorialChange);
    }

    public void SkipTutorial()
    {
        TutorialIndex = SkippedIndex;
        Send.SendMsg(SendType.HideTutorial);
        Send.SendMsg(SendType.TutorialChange);
        Send.SendMsg(SendType.SkipTutorial);
        Send.SendMsg(SendType.UnlockOrder);
    }

    public void ShowTutorial(object[] objs) { }
}
