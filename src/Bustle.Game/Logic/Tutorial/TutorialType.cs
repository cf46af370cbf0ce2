namespace Bustle.Game.Logic.Tutorial;

/// <summary>The steps of the tutorial, in order.</summary>
public enum TutorialType
{
    UnlockStore = 0,
    Null = UnlockStore,
    TouchCustomer = 1,
    TouchLessor,
    TouchTransporter,
    StoreLvUp,
    HireManager,
    BuyBoost,
    UseBoost,
    LessorLvUp,
    WatchRv,
    Expedition,
}
