/*
 * Turns the buttons laid out under cheatPlane into calls on the currency and tutorial managers.
 * Each button carries a CheatButton with its kind and argument; InitMsg binds them all to Run,
 * which picks the method to call.
 */
namespace Bustle.Game.UI.Cheats;

/// <summary>A tester's window for adding money and skipping the tutorial.</summary>
public sealed class CheatWindow : BaseWindowWrapper<CheatWindow>
{
    private const double CashMantissa = 100;

    private Button btnClose = null!;
    private Node cheatPlane = null!;

    /// <summary>Adds 100 x 1000 ^ <paramref name="units"/> to the current world's cash.</summary>
    public void AddCash(int units) =>
        CurrencyMgr.Instance.AddCoin(WorldMgr.Instance.m_curWorldID, new BigNumber(CashMantissa, units));

    public void AddSuperCash(int value) => CurrencyMgr.Instance.AddSuperCash(new BigNumber(value));

    public void SkipTutorial() => TutorialMgr.Instance.SkipTutorial();

    protected override void InitCtrl()
    {
        btnClose = Node.Child<Button>("imgBG/btnClose");
        cheatPlane = Node.Child("imgBG/cheatPlane");
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, OnCloseClick);
        // Hidden buttons are bound as well, so one that is shown later already works. Each pass of
        // the loop has its own cheat variable, so each click runs its own button's cheat.
        foreach (var cheat in cheatPlane.GetAllInChildren<CheatButton>(includeHidden: true))
            WhileOpen.On(cheat.Node.Require<Button>(), () => Run(cheat));
    }

    /// <summary>
    /// Kind and Argument are read at the click, not at binding. SkipTutorial ignores the argument.
    /// </summary>
    private void Run(CheatButton cheat)
    {
        switch (cheat.Kind)
        {
            case CheatKind.Cash:
                AddCash(cheat.Argument);
                break;
            case CheatKind.SuperCash:
                AddSuperCash(cheat.Argument);
                break;
            case CheatKind.SkipTutorial:
                SkipTutorial();
                break;
        }
    }

    private void OnCloseClick() => CloseWindow();
}
